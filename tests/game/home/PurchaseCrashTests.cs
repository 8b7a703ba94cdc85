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
        CrashAtEveryWrite(
            "BuyUpgradeButton",
            () =>
                (
                    PlayerPrefs.GetInt(CoinsController.CoinsKey),
                    TypedPrefs.GetBoolArray("UpgradeWithTimer0").ElementAtOrDefault(1)
                ),
            (Before, false),
            (After, true)
        );
    }

    [Fact]
    public void A_crash_at_any_write_of_a_wardrobe_purchase_leaves_both_or_neither()
    {
        // The third eye colour, 300 coins from level 3.
        OpenHome(() =>
        {
            PlayerPrefs.SetInt(LevelController.LevelKey, 3);
            PlayerPrefs.SetInt(CoinsController.CoinsKey, Before);
        });
        Game.Tap(HomeScene.Buttons.DressUpButton);
        Game.Wait(1);
        Game.Tap(DressUpRoomController.Buttons.Right);
        Game.Tap(DressUpRoomController.Buttons.Right);
        CrashAtEveryWrite(
            "4.UnlockedButton",
            () =>
                (
                    PlayerPrefs.GetInt(CoinsController.CoinsKey),
                    TypedPrefs.GetBoolArray("boughtCharacter0").ElementAtOrDefault(2)
                ),
            (Before, false),
            (Before - 300, true)
        );
    }

    [Fact]
    public void A_crash_at_any_write_of_a_nail_colour_bought_in_the_salon_leaves_both_or_neither()
    {
        // The big brush's fourth colour, 120 coins.
        OpenHome(() => PlayerPrefs.SetInt(CoinsController.CoinsKey, Before));
        Game.Loop.World.Load(Scenes.BeautySalon);
        Game.Wait(3);
        Game.Tap(SalonScene.Buttons.NailsButton);
        Game.Tap(NailCorner.Buttons.SelectNailsButton);
        Game.Tap(NailCorner.FingerPrefix + 1);
        Game.Wait(2);
        Game.Tap(NailPaintController.ColourPrefix + 3);
        Game.Wait(0.5);
        CrashAtEveryWrite(
            GetItemDialog.Buttons.UnlockForeverButton,
            () =>
                (
                    PlayerPrefs.GetInt(CoinsController.CoinsKey),
                    TypedPrefs.GetBoolArray("UnlockedNailPaint").ElementAtOrDefault(3)
                ),
            (Before, false),
            (Before - 120, true)
        );
    }

    /// <summary>
    /// Taps the button that buys, keeping what lies on disk at each step of each write, then opens a new game on
    /// each of those: every one must find the purchase whole or not at all.
    /// </summary>
    void CrashAtEveryWrite(string buy, Func<(int Coins, bool Owned)> read, (int, bool) before, (int, bool) after)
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
        Game.Tap(buy);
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
            if (found != before && found != after)
                losses.Add($"{Path.GetFileName(moment)}: {found.Coins} coins, owned {found.Owned}");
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
