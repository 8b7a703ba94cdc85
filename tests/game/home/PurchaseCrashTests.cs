using Xunit.Abstractions;

namespace Zulidance.Tests;

/// <summary>A purchase stopped by a crash at any moment of its writing keeps the price and the thing bought, or neither.</summary>
public sealed class PurchaseCrashTests(ITestOutputHelper output) : HomeTest
{
    const int Before = 2500,
        After = 1600;

    [Fact]
    public void A_crash_at_any_write_of_a_room_build_leaves_both_or_neither()
    {
        ShowALookToBuy();
        Engine.Prefs.FlushAndWait();

        // Each step of each write is a moment the process may die at: what lies on disk then is what a new game finds.
        var crashes = new Scratch();
        var moments = new List<string>();
        Engine.Files.BeforeStep = step =>
        {
            if (step.Contains("preferences", StringComparison.Ordinal))
                moments.Add(CopyPrefs(DataFolder, Path.Join(crashes.Path, $"{moments.Count}")));
        };
        Game.Tap("BuyUpgradeButton");
        Game.Wait(0.5);
        Engine.Prefs.FlushAndWait();
        Engine.Files.BeforeStep = null;
        moments.Add(CopyPrefs(DataFolder, Path.Join(crashes.Path, "done")));
        Assert.Equal(After, PlayerPrefs.GetInt(CoinsController.CoinsKey));

        var losses = new List<string>();
        foreach (var moment in moments)
        {
            Restart(whileClosed: () => CopyPrefs(moment, DataFolder));
            StartHub();
            var coins = PlayerPrefs.GetInt(CoinsController.CoinsKey);
            var building = TypedPrefs.GetBoolArray("UpgradeWithTimer0").ElementAtOrDefault(1);
            if ((coins, building) is not ((Before, false) or (After, true)))
                losses.Add($"{Path.GetFileName(moment)}: {coins} coins, building {building}");
        }
        crashes.Dispose();
        output.WriteLine($"{moments.Count} crashes, {losses.Count} losses");
        Assert.True(moments.Count > 4, "The purchase was written.");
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
