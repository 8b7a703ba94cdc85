/*
 * Checks the list of known keys that PlayerPrefs keeps beside its values, and the text forms that
 * TypedPrefs and Moments store through it. Writing a key registers it in memory with a kind
 * number; Save writes the list out as LISTA0, LISTA1 and so on, each holding key###kind, and
 * UcitajListu reads it back. Registry shows the list in memory and StoredRegistry the stored one,
 * so tests can tell where the two differ.
 */
namespace Zulidance.Tests;

/// <summary>The key registry and the stored forms that save slots copy byte for byte.</summary>
public sealed class PreferencesTests : GameTest
{
    static List<string> Registry() => [.. PlayerPrefs.listaItemaPrefs.Select(entry => $"{entry.key}:{entry.tip}")];

    /// <summary>
    /// Stops at the first missing number, so entries stored after a gap do not appear.
    /// </summary>
    static List<string> StoredRegistry() =>
        [
            .. Enumerable
                .Range(0, 1000)
                .TakeWhile(i => PlayerPrefs.HasKey("LISTA" + i))
                .Select(i => PlayerPrefs.GetString("LISTA" + i)),
        ];

    [Fact]
    public void A_key_keeps_the_kind_of_its_first_write_and_stays_registered_when_deleted()
    {
        PlayerPrefs.SetString("AvatarSleeping", "ne");
        TypedPrefs.SetBool("AvatarSleeping", true);
        PlayerPrefs.SetFloat("Hunger", 50);
        PlayerPrefs.DeleteKey("Hunger");

        // Kind 3 comes from SetString and stays although SetBool replaces the value; SetFloat
        // gives 1. After the delete, HasKey looks at the store and ProveriKljuc still finds the
        // registered key.
        Assert.Equal(["AvatarSleeping:3", "Hunger:1"], Registry());
        Assert.True(TypedPrefs.GetBool("AvatarSleeping"));
        Assert.False(PlayerPrefs.HasKey("Hunger"));
        Assert.True(PlayerPrefs.ProveriKljuc("Hunger"));
    }

    [Fact]
    public void Every_flush_stores_the_registry_and_loading_keeps_keys_registered_since()
    {
        PlayerPrefs.SetInt("Coins", 2500);
        PlayerPrefs.Save();
        Assert.Equal(["Coins###2"], StoredRegistry());

        PlayerPrefs.SetString("Language", "Engleski");
        // The stored list holds just Coins at this point, so loading must merge into memory;
        // replacing the list would lose Language.
        PlayerPrefs.UcitajListu();
        Assert.Equal(["Coins:2", "Language:3"], Registry());

        Restart();
        Assert.Equal(["Coins:2", "Language:3"], Registry());
        Assert.Equal(2500, PlayerPrefs.GetInt("Coins"));
    }

    [Fact]
    public void DeleteAll_empties_the_store_but_the_next_flush_puts_the_whole_registry_back()
    {
        PlayerPrefs.SetInt("Coins", 1);
        PlayerPrefs.SetInt("Diamonds", 2);
        PlayerPrefs.Save();
        // The list in memory outlives DeleteAll, which is why the next Save can write both entries
        // again.
        PlayerPrefs.DeleteAll();
        Assert.Empty(StoredRegistry());
        Assert.Equal(2, Registry().Count);
        PlayerPrefs.Save();
        Assert.Equal(["Coins###2", "Diamonds###2"], StoredRegistry());
    }

    [Fact]
    public void A_stored_run_with_a_gap_loads_up_to_the_gap()
    {
        // Written straight to Engine.Prefs so that the LISTA keys do not register themselves.
        // Number 5 is missing, so Key6 is never reached.
        foreach (var i in new[] { 0, 1, 2, 3, 4, 6 })
            Engine.Prefs.Set("LISTA" + i, $"Key{i}###2");
        PlayerPrefs.UcitajListu();
        Assert.Equal(["Key0:2", "Key1:2", "Key2:2", "Key3:2", "Key4:2"], Registry());
    }

    [Theory]
    [InlineData("int", new[] { 5, -1 }, "AQUAAAD/////")]
    [InlineData("int", new int[0], "AQ==")]
    [InlineData("bool", new[] { 1, 0, 1 }, "AgMAAAAF")]
    [InlineData("bool", new int[0], "AgAAAAA=")]
    public void Arrays_are_stored_as_the_exact_base64_of_their_typed_block(string type, int[] values, string text)
    {
        if (type == "int")
        {
            TypedPrefs.SetIntArray("A", values);
            Assert.Equal(values, TypedPrefs.GetIntArray("A"));
        }
        else
        {
            // Both kinds share one int[] parameter in the test data, so booleans arrive as 1 and
            // 0.
            TypedPrefs.SetBoolArray("A", [.. values.Select(v => v == 1)]);
            Assert.Equal(values.Select(v => v == 1), TypedPrefs.GetBoolArray("A"));
        }
        Assert.Equal(text, PlayerPrefs.GetString("A"));
    }

    /// <summary>
    /// Text that cannot be read as an array must give an empty one, not an exception.
    /// </summary>
    [Theory]
    [InlineData("AgUAAAAF", new[] { true, false, true, false, false })]
    [InlineData("AgEAAAAF", new[] { true })]
    [InlineData("not base64!", new bool[0])]
    [InlineData("AQUAAAA=", new bool[0])]
    [InlineData("AgAAAIAF", new bool[0])]
    public void Boolean_arrays_read_their_count_and_damage_reads_as_empty(string stored, bool[] expected)
    {
        PlayerPrefs.SetString("B", stored);
        Assert.Equal(expected, TypedPrefs.GetBoolArray("B"));
    }

    [Fact]
    public void Defaults_are_read_without_being_written()
    {
        PlayerPrefs.SetInt("Two", 2);
        // A stored 2 reads as false, so a boolean is not simply any nonzero number.
        Assert.False(TypedPrefs.GetBool("Two"));
        Assert.True(TypedPrefs.GetBool("Missing", true));
        Assert.Equal([-1, -1], TypedPrefs.GetIntArray("MissingArray", -1, 2));
        // The default colour serves missing keys only: Two exists but holds no colour, so it reads
        // as all zeros, not red.
        Assert.Equal([0f, 0, 0, 0], Components(TypedPrefs.GetColor("Two", SKColors.Red)));
        Assert.False(PlayerPrefs.HasKey("MissingArray"));
        Assert.Equal(SKColors.Red, (SKColor)TypedPrefs.GetColor("MissingColour", SKColors.Red));

        // 0.25 is not a whole step of 255, so rounding to 8-bit channels would fail the exact
        // comparison.
        TypedPrefs.SetColor("Colour", new SKColorF(0.25f, 0.5f, 0.75f, 1));
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], Components(TypedPrefs.GetColor("Colour", default)));

        static float[] Components(SKColorF c) => [c.Red, c.Green, c.Blue, c.Alpha];
    }

    [Fact]
    public void Moments_are_stored_as_marked_utc_ticks_and_read_back_in_the_local_zone()
    {
        // The date's 638396640000000000 ticks with the top bit set, which lowers the number by
        // 2^63 and makes it negative.
        Assert.Equal("-8584975396854775808", Moments.Encode(new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero)));

        var then = new DateTimeOffset(2026, 3, 3, 14, 0, 0, TimeSpan.FromHours(2));
        Moments.Set("Exit", then);
        // Compared in UTC, 12:00 here, so the machine's own time zone cannot affect the result.
        Assert.Equal(then.UtcDateTime, Moments.Get("Exit").UtcDateTime);

        // Unreadable text gives the current time, so no time seems to have passed since.
        PlayerPrefs.SetString("Exit", "yesterday");
        Assert.Equal(Engine.Clock.GetUtcNow(), Moments.Get("Exit"));
    }
}
