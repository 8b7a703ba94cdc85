using Xunit.Abstractions;

namespace Zulidance.Tests;

/// <summary>
/// A payment or a payout stopped by a crash at any moment of its writing: every game opened on what lay on disk at
/// that moment finds the whole of it or none of it.
/// </summary>
public abstract class CrashTest(ITestOutputHelper output) : HomeTest
{
    /// <summary>
    /// Does what pays, keeping what lies on disk at each step of each write, then opens a new game on each of those:
    /// every one must read as before or as after.
    /// </summary>
    protected void CrashAtEveryWrite<T>(Action pay, Func<T> read, T before, T after)
    {
        Engine.Prefs.FlushAndWait();

        // Each step of each write is a moment the process may die at: what lies on disk then is what a new game finds.
        var crashes = new Scratch();
        var moments = new List<string>();
        Engine.Files.BeforeStep = step =>
        {
            if (step.Contains("preferences", StringComparison.Ordinal))
                moments.Add(CopyPrefs(DataFolder, Path.Join(crashes.Path, $"{moments.Count}")));
        };
        pay();
        Game.Wait(0.5);
        Engine.Prefs.FlushAndWait();
        Engine.Files.BeforeStep = null;
        moments.Add(CopyPrefs(DataFolder, Path.Join(crashes.Path, "done")));
        Assert.Equal(after, read());

        var losses = new List<string>();
        foreach (var moment in moments)
        {
            Restart(whileClosed: () => CopyPrefs(moment, DataFolder));
            StartHub();
            var found = read();
            if (!Equals(found, before) && !Equals(found, after))
                losses.Add($"{Path.GetFileName(moment)}: {found}");
        }
        crashes.Dispose();
        output.WriteLine($"{moments.Count} crashes, {losses.Count} losses");
        Assert.True(moments.Count > 4, "The payment was written.");
        Assert.Empty(losses);
    }

    /// <summary>Puts the preference files of one folder, and only those, in another.</summary>
    static string CopyPrefs(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var old in Directory.GetFiles(to, "preferences*"))
            File.Delete(old);
        foreach (var file in Directory.GetFiles(from, "preferences*"))
            File.Copy(file, Path.Join(to, Path.GetFileName(file)));
        return to;
    }
}
