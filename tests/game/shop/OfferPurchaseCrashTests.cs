/*
 * Buys a timed offer while copying the saved files before each relevant write, then starts the
 * game from each copy as if it had crashed there. The copies are kept in the order of the writes,
 * and the store's ledger in each one tells whether the payment had been recorded. Before that
 * point the next start must show the old balance and no dress; from it on, the granted diamonds
 * and the dress, once.
 */
using Xunit.Abstractions;

namespace Zulidance.Tests;

/// <summary>An offer bought at the checkout, with the game stopped by a crash at any moment of the writing that follows.</summary>
public sealed class OfferPurchaseCrashTests(ITestOutputHelper output) : GameTest
{
    /// <summary>
    /// The balance without the offer, and with its 300 diamonds added exactly once. A double grant
    /// would read 750.
    /// </summary>
    const int Before = 150,
        After = 150 + 300;

    const string Ledger = "store.json";

    /// <summary>
    /// Used both on descriptions of write steps and on file names, so the moments recorded and the
    /// files copied follow the same rule.
    /// </summary>
    static bool Kept(string step) =>
        step.Contains("preferences", StringComparison.Ordinal) || step.Contains(Ledger, StringComparison.Ordinal);

    /// <summary>
    /// Runs for the first start and again after each simulated crash, so both go through the same
    /// steps.
    /// </summary>
    void Start()
    {
        StoreReturningPlayer();
        StartHub();
        Game.Wait(3);
    }

    [Fact]
    public void Whatever_moment_the_game_dies_at_a_paid_offer_is_granted_once_at_the_next_start()
    {
        Start();
        Hub.Router.TurnOnSpecialOffer();
        Game.Wait(1);
        Game.Tap(TimedOfferDialog.Buttons.BuySmartPlayer1Button);
        Game.Wait(0.5);
        // Writes still waiting from the start are finished here, so that the moments recorded
        // below belong to the purchase.
        Engine.Prefs.FlushAndWait();

        var crashes = new Scratch();
        var moments = new List<string>();
        // The hook runs before a step, so each copy holds the files as a crash just short of that
        // step would leave them.
        Engine.Files.BeforeStep = step =>
        {
            if (Kept(step))
                moments.Add(CopyFiles(DataFolder, Path.Join(crashes.Path, $"{moments.Count}")));
        };
        Game.Tap("OverlayConfirmButton");
        Game.Wait(0.5);
        Engine.Prefs.FlushAndWait();
        // The list must be complete before the loop below walks it, because adding to a list
        // during a foreach throws.
        Engine.Files.BeforeStep = null;
        // The hook sees the state before each write and never the state after the last, so that
        // one is copied separately.
        moments.Add(CopyFiles(DataFolder, Path.Join(crashes.Path, "done")));
        Assert.Equal(After, PlayerPrefs.GetInt(CoinsController.DiamondsKey));

        // From the moment the store holds the payment, the next start must find the offer granted, and granted once.
        var paid = false;
        var faults = new List<string>();
        foreach (var moment in moments)
        {
            var ledger = Path.Join(moment, Ledger);
            var text = File.Exists(ledger) ? File.ReadAllText(ledger) : "";
            // Once a ledger names the offer, paid stays true for the later moments. Earlier ones
            // expect 150 diamonds and no dress, later ones 450 and the dress.
            paid |= text.Contains("smart_player_1", StringComparison.Ordinal);
            // The files are swapped while the game is closed, so the new start reads the crashed
            // state and not the one in memory.
            Restart(whileClosed: () => CopyFiles(moment, DataFolder));
            Start();
            var found = (PlayerPrefs.GetInt(CoinsController.DiamondsKey), PlayerPrefs.HasKey(TimedOffer.FireDressKey));
            // Mismatches are gathered instead of asserted at once, so one run reports every moment
            // that went wrong.
            if (found != (paid ? (After, true) : (Before, false)))
                faults.Add($"{Path.GetFileName(moment)}: paid {paid}, {found.Item1} diamonds, dress {found.Item2}");
        }
        crashes.Dispose();
        output.WriteLine($"{moments.Count} crashes, {faults.Count} faults");
        // Without at least five recorded moments the loop would prove little, and an empty fault
        // list could pass for success.
        Assert.True(moments.Count > 4, "The purchase was written.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Puts the preference files and the store's ledger of one folder, and only those, in another.</summary>
    static string CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        // Old files go first: one that did not yet exist at the copied moment would otherwise
        // survive from a later state.
        foreach (var old in Directory.GetFiles(to).Where(file => Kept(Path.GetFileName(file))))
            File.Delete(old);
        foreach (var file in Directory.GetFiles(from).Where(file => Kept(Path.GetFileName(file))))
            File.Copy(file, Path.Join(to, Path.GetFileName(file)));
        return to;
    }
}
