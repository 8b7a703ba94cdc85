/*
 * Puts PreferenceStore through restarts, damaged files and failed writes, on real files in a
 * scratch folder. A restart is played by opening a new store on the same folder and reading the
 * values back. The store keeps a main file and a spare copy, and writes the main one by way of a
 * draft ending in ".new"; the tests break one or more of these between a flush and the next
 * opening. Outcomes are read from the values, from the queue of troubles meant for the player and
 * from the messages gathered in told. Two tests check how GameHost refuses a folder it can't lock,
 * and FullDiskTests covers a disk with no room.
 */
namespace Zulidance.Tests;

/// <summary>The preference file is the old state or the new, never half, and damage never costs the last good copy.</summary>
public sealed class PreferenceStoreTests : IDisposable
{
    readonly Scratch folder = new();
    readonly List<string> told = [];

    /// <summary>
    /// Makes a new DataFolder at each use, so a hook set on one instance doesn't reach stores
    /// opened later.
    /// </summary>
    DataFolder Files => new(folder.Path);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Stores opened here share the told list, so an empty list at the end speaks for the whole
    /// test, not just the last store.
    /// </summary>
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

    /// <summary>
    /// Taking a trouble removes it from the store, so this empties the queue and a second call
    /// returns only what came since.
    /// </summary>
    static List<PreferenceTrouble> Troubles(PreferenceStore store)
    {
        var troubles = new List<PreferenceTrouble>();
        while (store.TryTakeTrouble(out var trouble))
            troubles.Add(trouble);
        return troubles;
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("zeros")]
    [InlineData("a flipped digit")]
    [InlineData("a renamed key")]
    [InlineData("a flipped checksum name")]
    [InlineData("far too long")]
    public void A_damaged_file_is_set_aside_untouched_and_the_last_good_copy_is_loaded(string damage)
    {
        var store = Open();
        store.Set("Coins", 2500);
        store.Set("IntroCompleted", "set");
        store.FlushAndWait();
        // The second flush must bring the spare up to date too: recovery is expected to give 3000,
        // not the 2500 of the flush before.
        store.Set("Coins", 3000);
        store.FlushAndWait();

        var main = Files.PathOf(PreferenceStore.FileName);
        var good = File.ReadAllBytes(main);
        var text = System.Text.Encoding.UTF8.GetString(good);
        // A changed digit or key still leaves well-formed JSON, which only the checksum can
        // expose. Renaming the checksum makes the file look like one from before checksums, which
        // is otherwise accepted, so that case must be told apart.
        byte[] broken = damage switch
        {
            "empty" => [],
            "truncated" => good[..(good.Length / 2)],
            "zeros" => new byte[good.Length],
            "a flipped digit" => System.Text.Encoding.UTF8.GetBytes(text.Replace("3000", "3100")),
            "a renamed key" => System.Text.Encoding.UTF8.GetBytes(text.Replace("IntroCompleted", "IntroCompletes")),
            "a flipped checksum name" => System.Text.Encoding.UTF8.GetBytes(text.Replace("check", "chack")),
            _ => good,
        };
        File.WriteAllBytes(main, broken);
        if (damage == "far too long")
            using (var huge = File.OpenWrite(main))
                huge.SetLength(3L << 30);

        var recovered = Open();
        Assert.Equal(3000, recovered.Get("Coins", 0));
        Assert.Equal("set", recovered.Get("IntroCompleted", ""));
        Assert.Equal([PreferenceTrouble.Restored], Troubles(recovered));
        var setAside = Files.PathOf(PreferenceStore.FileName + ".damaged-1");
        // The overlong file is left out because ReadAllBytes can't load it either.
        if (damage != "far too long")
            Assert.Equal(broken, File.ReadAllBytes(setAside));
        Assert.Contains(told, message => message.Contains("set aside"));
        Assert.Contains(told, message => message.Contains("last good copy"));

        // The recovered state is written back at the next flush, and a second damage never overwrites the first.
        Assert.True(recovered.FlushAndWait());
        File.WriteAllBytes(main, []);
        Assert.Equal(3000, Open().Get("Coins", 0));
        Assert.True(Files.Exists(PreferenceStore.FileName + ".damaged-1"));
        Assert.True(Files.Exists(PreferenceStore.FileName + ".damaged-2"));
    }

    [Fact]
    public void A_main_file_that_cannot_be_read_is_damage_and_the_copy_is_loaded()
    {
        var store = Open();
        store.Set("Coins", 3000);
        store.FlushAndWait();

        var files = Files;
        // The hook runs before each named file step. Throwing only for the main file's read leaves
        // the spare readable, as with one bad spot on a disk.
        files.BeforeStep = step =>
        {
            if (step == "read " + PreferenceStore.FileName)
                throw new IOException("Input/output error");
        };
        var recovered = new PreferenceStore(files, told.Add);
        Assert.Equal(3000, recovered.Get("Coins", 0));
        Assert.Equal([PreferenceTrouble.Restored], Troubles(recovered));
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_anew_and_says_so()
    {
        var store = Open();
        store.Set("Coins", 3000);
        store.FlushAndWait();
        foreach (var name in (string[])[PreferenceStore.FileName, PreferenceStore.SpareName])
            File.WriteAllBytes(Files.PathOf(name), new byte[100]);

        var anew = Open();
        // With nothing good to load, the store starts empty instead of throwing, and reports Lost
        // rather than Restored. The damaged spare is kept as well, under its own name.
        Assert.Empty(anew.All);
        Assert.Equal([PreferenceTrouble.Lost], Troubles(anew));
        Assert.True(Files.Exists(PreferenceStore.SpareName + ".damaged-1"));
    }

    [Fact]
    public void A_file_written_before_files_carried_a_checksum_still_loads()
    {
        // There is no checksum here, and floats are written as text. Such a file must load without
        // being reported as damaged.
        File.WriteAllText(
            Files.PathOf(PreferenceStore.FileName),
            """{"ints":{"Coins":2500},"floats":{"Hunger":"0.5"},"texts":{"Name":"Zuli"}}"""
        );
        var store = Open();
        Assert.Equal((2500, 0.5f, "Zuli"), (store.Get("Coins", 0), store.Get("Hunger", 0f), store.Get("Name", "")));
        Assert.Empty(Troubles(store));
    }

    [Theory]
    [InlineData("a folder in its place")]
    [InlineData("a folder where its draft goes, the old file kept")]
    public void A_main_file_that_cannot_be_written_still_has_its_copy_written_and_the_player_is_told_once(
        string obstacle
    )
    {
        var store = Open();
        store.Set("Coins", 2500);
        store.FlushAndWait();
        var main = Files.PathOf(PreferenceStore.FileName);
        // The first obstacle removes the main file altogether; the second leaves a valid one with
        // 2500 that can't be replaced.
        if (obstacle == "a folder in its place")
        {
            File.Delete(main);
            Directory.CreateDirectory(main);
        }
        else
            Directory.CreateDirectory(main + ".new");

        store.Set("Coins", 3000);
        // False means the main file wasn't written, even though the spare was. A second failure
        // gives false again but adds no second NotSaved.
        Assert.False(store.FlushAndWait());
        store.Set("Coins", 3500);
        Assert.False(store.FlushAndWait());
        Assert.Equal([PreferenceTrouble.NotSaved], Troubles(store));

        var next = Open();
        // In the second case the main file is whole but older, so the store has to prefer the
        // spare with 3500, and this too counts as Restored.
        Assert.Equal(3500, next.Get("Coins", 0));
        Assert.Equal([PreferenceTrouble.Restored], Troubles(next));
    }

    [Fact]
    public void A_write_left_half_done_by_a_crash_changes_nothing()
    {
        var store = Open();
        store.Set("Coins", 2500);
        store.FlushAndWait();
        // An unfinished draft isn't damage: the main file was never touched, so the draft is
        // passed over without a message.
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
        // Flush gives nothing to wait on, so the test polls for the spare file; the 30 seconds are
        // only a limit for slow machines.
        Assert.True(SpinWait.SpinUntil(() => Files.Exists(PreferenceStore.SpareName), TimeSpan.FromSeconds(30)));
        Assert.Equal(2500, Open().Get("Coins", 0));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        // The lock must stay held until the end of the test, as GameHost tries for the same one
        // while being built.
        using var first = Files.TryLock();
        Assert.NotNull(first);
        Assert.Null(Files.TryLock());
        var refusal = Assert.Throws<StartupException>(() =>
            new GameHost(folder.Path, TimeProvider.System, 1, new NoMicrophone())
        );
        Assert.Contains("already running", refusal.Message);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_not_taken_for_a_second_game()
    {
        // Running as any user, a directory where the lock file belongs can't be opened, as a read-only folder can't.
        Directory.CreateDirectory(Path.Join(folder.Path, "lock"));
        var refusal = Assert.Throws<StartupException>(() =>
            new GameHost(folder.Path, TimeProvider.System, 1, new NoMicrophone())
        );
        // The player needs a different answer in each case: close the other game, or mend the
        // folder.
        Assert.DoesNotContain("already running", refusal.Message);
        Assert.Contains("can't keep your progress", refusal.Message);
    }
}

/// <summary>
/// Uses the Linux device /dev/full, which fails each write for lack of space, to check that a
/// failed flush costs nothing and is made good later.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    readonly Scratch folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_full_disk_keeps_the_old_file_says_so_once_and_the_next_flush_catches_up()
    {
        // Systems without this device end the test here, and it counts as passed.
        if (!File.Exists("/dev/full"))
            return;
        var files = new DataFolder(folder.Path);
        var told = new List<string>();
        var store = new PreferenceStore(files, told.Add);
        store.Set("Coins", 2500);
        Assert.True(store.FlushAndWait());

        // Every write of the main file lands on a device that is always full.
        var draft = files.PathOf(PreferenceStore.FileName + ".new");
        // Opening the draft for writing follows the link, so the write fails before the draft can
        // take the main file's place.
        File.CreateSymbolicLink(draft, "/dev/full");
        store.Set("Coins", 3000);
        Assert.False(store.FlushAndWait());
        // Nothing was set in between, yet this flush fails too: after a failure the store still
        // owes the write and tries again, without a second message.
        Assert.False(store.FlushAndWait());
        Assert.Single(told);
        // The main file is the old one, whole; the copy beside it holds the newer state, and a start takes that.
        Assert.Contains("\"Coins\": 2500", File.ReadAllText(files.PathOf(PreferenceStore.FileName)));
        // This store gets a callback that ignores messages, so what it says on loading doesn't mix
        // with told.
        Assert.Equal(3000, new PreferenceStore(files, _ => { }).Get("Coins", 0));

        // Removes the link, not the device. The flush after it has no new value to save and
        // succeeds by writing what was still owed.
        File.Delete(draft);
        Assert.True(store.FlushAndWait());
        Assert.Equal(3000, new PreferenceStore(files, _ => { }).Get("Coins", 0));
    }
}
