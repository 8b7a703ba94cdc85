/*
 * Builds slot files that are well formed but carry extreme contents, then loads them through the
 * game's own restore. The first two tests start from SaveLoadControll.BuildRecord, alter its
 * parallel key and value lists, call Count so that the stored counts agree again, and write the
 * slot file directly. The last one makes only an oversized file and measures what refusing it
 * allocates.
 */
namespace Zulidance.Tests;

/// <summary>A restored save is held to what the game would store itself, and a hostile slot costs little.</summary>
public sealed class HostileSaveTests : SaveGameTest
{
    /// <summary>
    /// Out-of-range numbers move to the nearest limit, so KitchenEnergy 250 becomes 100 and level
    /// -5 becomes 1. An unknown language becomes Engleski, while the known Nemacki is kept. NaN has
    /// no nearest limit: the expected null means that the key is absent afterwards.
    /// </summary>
    [Theory]
    [InlineData("Language", "text", "Engleski\0", "Engleski")]
    [InlineData("Language", "text", "Klingonski", "Engleski")]
    [InlineData("Language", "text", "Nemacki", "Nemacki")]
    [InlineData("Coins", "int", -5, 0)]
    [InlineData("Coins", "int", int.MaxValue, CoinsController.Cap)]
    [InlineData("Diamonds", "int", -5, 0)]
    [InlineData(LevelController.LevelKey, "int", -5, 1)]
    [InlineData(LevelController.LevelKey, "int", int.MaxValue, 999)]
    [InlineData("KitchenEnergy", "int", 250, 100)]
    [InlineData("CurrentShow", "int", -3, 0)]
    [InlineData("BedroomEnergy", "float", float.NaN, null)]
    [InlineData("BedroomEnergy", "float", -40f, 0f)]
    public void Each_restored_value_is_held_to_its_range_and_the_game_starts_again_and_again(
        string key,
        string kind,
        object saved,
        object? restored
    )
    {
        var record = SaveLoadControll.BuildRecord();
        switch (kind)
        {
            case "text":
                Put(record.kljuceviString, record.vrednostiString, key, (string)saved);
                break;
            case "int":
                Put(record.kljuceviInt, record.vrednostiInt, key, (int)saved);
                break;
            default:
                Put(record.kljuceviFloat, record.vrednostiFloat, key, (float)saved);
                break;
        }
        record.Count();
        Engine.Files.Write(SaveLoadControll.SlotFile(3), SaveRecordWriter.Write(record));

        SaveLoadControll.control.LoadGame(3);
        Game.UntilScene(Scenes.Map);
        Assert.Equal(restored, Engine.Prefs.All.GetValueOrDefault(key));
        // Play goes on for a while before the restart, so values the game itself stores after the
        // restore are also put through a new start.
        Game.Wait(2);
        Restart();
        Launch();
        Game.UntilScene(Scenes.Map);
    }

    /// <summary>
    /// Keeps the two lists parallel: a known key has its value replaced at the same index, and a
    /// new one is added to both, so no key occurs twice.
    /// </summary>
    static void Put<T>(List<string> keys, List<T> values, string key, T value)
    {
        var at = keys.IndexOf(key);
        if (at >= 0)
            values[at] = value;
        else
        {
            keys.Add(key);
            values.Add(value);
        }
    }

    [Fact]
    public void A_slot_of_two_hundred_thousand_keys_restores_and_starts_in_seconds()
    {
        var record = SaveLoadControll.BuildRecord();
        for (var i = 0; i < 200_000; i++)
        {
            record.kljuceviInt.Add("Junk" + i);
            record.vrednostiInt.Add(i);
        }
        record.Count();
        Engine.Files.Write(SaveLoadControll.SlotFile(4), SaveRecordWriter.Write(record));

        var clock = System.Diagnostics.Stopwatch.StartNew();
        SaveLoadControll.control.LoadGame(4);
        Game.UntilScene(Scenes.Map);
        Restart();
        Launch();
        // The time covers the restore, the restart and the new launch, so work that grows with the
        // square of the key count would show in any of them.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 20);
        Assert.Equal(199_999, PlayerPrefs.GetInt("Junk199999"));
    }

    [Fact]
    public void A_slot_file_far_too_long_is_not_read_at_all()
    {
        // SetLength makes a file of 3 GiB, more than one byte array can hold, without writing its
        // contents. The using block closes it before the read.
        using (var huge = File.Create(Engine.Files.PathOf(SaveLoadControll.SlotFile(5))))
            huge.SetLength(3L << 30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(SaveLoadControll.ReadSlot(5));
        // Allows 16 MiB, far below the file's length, so reading even a small part of it into
        // memory would fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 20);
    }
}
