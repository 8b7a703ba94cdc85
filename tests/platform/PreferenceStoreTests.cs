namespace Zulidance.Tests;

/// <summary>The preference file is the old state or the new, never half, and damage never costs the last good copy.</summary>
public sealed class PreferenceStoreTests : IDisposable
{
    readonly Scratch folder = new();
    readonly List<string> told = [];

    DataFolder Files => new(folder.Path);

    public void Dispose() => folder.Dispose();

    PreferenceStore Open() => new(Files, told.Add);

    [Fact]
    public void Values_keep_their_type_across_a_restart_and_another_type_reads_as_the_default()
    {
        var store = Open();
        store.Set("Coins", 2500);
        store.Set("Hunger", 0.1f + 0.2f);
        store.Set("Name", "Zuli \"the cat\" ✨");
        Assert.True(store.FlushAndWait());

        var again = Open();
        Assert.Equal(2500, again.Get("Coins", 0));
        Assert.Equal(0.1f + 0.2f, again.Get("Hunger", 0f));
        Assert.Equal("Zuli \"the cat\" ✨", again.Get("Name", ""));
        Assert.Equal("none", again.Get("Coins", "none"));
        Assert.Equal(-1, again.Get("Name", -1));
        Assert.Empty(told);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("zeros")]
    public void A_damaged_file_is_set_aside_untouched_and_the_last_good_copy_is_loaded(string damage)
    {
        var store = Open();
        store.Set("Coins", 2500);
        store.FlushAndWait();
        store.Set("Coins", 3000);
        store.FlushAndWait();

        var good = File.ReadAllBytes(Files.PathOf(PreferenceStore.FileName));
        byte[] broken = damage switch
        {
            "empty" => [],
            "truncated" => good[..(good.Length / 2)],
            _ => new byte[good.Length],
        };
        File.WriteAllBytes(Files.PathOf(PreferenceStore.FileName), broken);

        var recovered = Open();
        Assert.Equal(3000, recovered.Get("Coins", 0));
        Assert.Equal(broken, File.ReadAllBytes(Files.PathOf(PreferenceStore.FileName + ".damaged-1")));
        Assert.Contains(told, message => message.Contains("set aside"));
        Assert.Contains(told, message => message.Contains("last good copy"));

        // The recovered state is written back at the next flush, and a second damage never overwrites the first.
        Assert.True(recovered.FlushAndWait());
        File.WriteAllBytes(Files.PathOf(PreferenceStore.FileName), []);
        Assert.Equal(3000, Open().Get("Coins", 0));
        Assert.Equal(broken, File.ReadAllBytes(Files.PathOf(PreferenceStore.FileName + ".damaged-1")));
        Assert.True(Files.Exists(PreferenceStore.FileName + ".damaged-2"));
    }

    [Fact]
    public void A_write_left_half_done_by_a_crash_changes_nothing()
    {
        var store = Open();
        store.Set("Coins", 2500);
        store.FlushAndWait();
        File.WriteAllText(Files.PathOf(PreferenceStore.FileName + ".new"), "{\"ints\":{\"Coi");

        Assert.Equal(2500, Open().Get("Coins", 0));
        Assert.Empty(told);
    }

    [Fact]
    public void A_flush_is_written_in_the_background()
    {
        var store = Open();
        store.Set("Coins", 2500);
        store.Flush();
        Assert.True(SpinWait.SpinUntil(() => Files.Exists(PreferenceStore.FileName), TimeSpan.FromSeconds(5)));
        Assert.Equal(2500, Open().Get("Coins", 0));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        using var first = Files.TryLock();
        Assert.NotNull(first);
        Assert.Null(Files.TryLock());
        var refusal = Assert.Throws<StartupException>(() =>
            new GameHost(folder.Path, TimeProvider.System, 1, new NoMicrophone())
        );
        Assert.Contains("already running", refusal.Message);
    }
}

public sealed class FullDiskTests : IDisposable
{
    readonly Scratch folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_full_disk_keeps_the_old_file_says_so_once_and_the_next_flush_catches_up()
    {
        if (!File.Exists("/dev/full"))
            return;
        var files = new DataFolder(folder.Path);
        var told = new List<string>();
        var store = new PreferenceStore(files, told.Add);
        store.Set("Coins", 2500);
        Assert.True(store.FlushAndWait());

        // Every write lands on a device that is always full.
        var draft = files.PathOf(PreferenceStore.FileName + ".new");
        File.CreateSymbolicLink(draft, "/dev/full");
        store.Set("Coins", 3000);
        Assert.False(store.FlushAndWait());
        Assert.False(store.FlushAndWait());
        Assert.Single(told);
        Assert.Equal(2500, new PreferenceStore(files, _ => { }).Get("Coins", 0));

        File.Delete(draft);
        Assert.True(store.FlushAndWait());
        Assert.Equal(3000, new PreferenceStore(files, _ => { }).Get("Coins", 0));
    }
}
