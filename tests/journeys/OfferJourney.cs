/*
 * Follows the timed offers from their start to their end: by purchase, by a countdown that runs
 * out, and while another dialog is open. Apart from the first test, which earns its offer by
 * running short of diamonds, a script begins with OnTheMap, which stores a start time before the
 * launch. The minimise command then lets hours pass, given in seconds. The outcome is read from
 * the answers, one for each state or prefs in the script, and from the store's ledger.
 */
using System.Text.RegularExpressions;

namespace Zulidance.Tests;

public sealed class OfferJourney : Journey
{
    /// <summary>
    /// Has to agree with the clock that the game starts with under Play, as start times are counted
    /// back from it: zero hours ago must show a countdown still above three hours and fifty
    /// minutes.
    /// </summary>
    static readonly DateTimeOffset Now = new(2026, 3, 3, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A returning player on the map, whose offer of that name began so many hours ago.</summary>
    static string OnTheMap(string key, double hoursAgo) =>
        $"""
            {Scripts.Returning}; set {key} text {Moments.Encode(Now.AddHours(-hoursAgo))}
            launch; until scene 4 40; wait 1
            """;

    /// <summary>
    /// Read from the disk at each use, so it shows the store as the finished run left it.
    /// </summary>
    string Ledger => File.ReadAllText(Path.Join(DataFolder, "store.json"));

    [Fact]
    public void An_offer_starts_when_diamonds_run_short_is_bought_at_the_checkout_and_ends()
    {
        // Closing the dialog for too few diamonds is what brings up the offer, so the first state
        // is taken right after that tap.
        var answers = Play(
            $"""
            {Scripts.Returning}
            launch; until scene 4 40; wait 1; tap ZulisHouse; until target UpgradeButton 20; wait 2
            tap UpgradeButton; wait 1; tap LeftArrowButton; wait 0.5; tap LockedUpgradeButton; wait 1; tap BuyButton
            wait 1; tap DialogCloseButton; wait 1; state
            tap BuySmartPlayer1Button; wait 1; tap OverlayConfirmButton; wait 1; state
            tap UpgradeBackButton; wait 1; tap MapButton; until scene 4 40; wait 1; state; quit; prefs
            """
        );
        var (offer, bought, map, prefs) = (answers[0], answers[1], answers[2], answers[3]);
        Assert.Equal(DialogSlot.SmartPlayer1, (int?)offer["dialog"]);
        Assert.Contains("$1.99", offer.Labels());
        // The countdown lasts four hours and has only just begun. The dialog writes it with spaces
        // around the colons, the button on the map without.
        Assert.Contains("03h : 59m : 59s", offer.Labels());
        Assert.Contains("Fire dress", offer.Labels());

        Assert.Null((int?)bought["dialog"]);
        // The 150 diamonds of the start and the 300 of the offer, shown at once and found again in
        // the prefs below.
        Assert.Contains("450", bought.Labels());
        Assert.DoesNotContain("SmartPlayer1Button", map.TargetNames());
        Assert.Equal(150 + 300, prefs.Pref<int>("Diamonds"));
        Assert.Equal("unlocked", prefs.Pref<string>(TimedOffer.FireDressKey));
        Assert.True(prefs.HasPref("BoughtSmartPlayer1_SpecialOffer"));
        // Buying removes the start time too, so no countdown is left to bring the button back to
        // the map.
        Assert.False(prefs.HasPref("SmartPlayer1Time"));
        Assert.Contains("\"pending\":[]", Ledger);
    }

    [Fact]
    public void An_offer_whose_countdown_ran_out_while_minimised_loses_its_button_and_then_its_start()
    {
        // The added text opens with an empty line on purpose: its line break parts the last wait
        // of OnTheMap from the state that follows. The 14400 seconds are four hours, just the
        // length of the countdown.
        var answers = Play(
            OnTheMap("SmartPlayer1Time", 0)
                + """

                state; minimise 14400; wait 1; state; quit; prefs
                """
        );
        var (running, over, prefs) = (answers[0], answers[1], answers[2]);
        Assert.Contains("SmartPlayer1Button", running.TargetNames());
        Assert.Contains(running.Labels(), label => Regex.IsMatch(label, @"^03h:5\dm:\d\ds$"));
        Assert.DoesNotContain("SmartPlayer1Button", over.TargetNames());
        // The window is an hour longer than the countdown: the start is kept, until the window closes too.
        Assert.True(prefs.HasPref("SmartPlayer1Time"));

        // At the next start the countdown is still over, and an hour later so is the window.
        var later = Play(
            "launch; until scene 4 40; wait 1; state; minimise 3600; wait 1; quit; prefs",
            now: "2026-03-03T16:30:00"
        );
        // The offer began at noon. At 16:30 the four hours of the countdown are over but the five
        // of the window are not; another 3600 seconds make it 17:30, and the start time is
        // removed.
        Assert.DoesNotContain("SmartPlayer1Button", later[0].TargetNames());
        Assert.False(later[1].HasPref("SmartPlayer1Time"));
    }

    [Fact]
    public void The_special_pack_started_by_its_key_is_sold_on_the_diamonds_tab_until_its_hours_are_up()
    {
        // The start lies one hour back, and 14400 seconds minimised make it five. By then the pack
        // must be gone from the map and from the diamonds tab alike.
        var answers = Play(
            OnTheMap(SpecialOfferController.StartKey, 1)
                + """

                state; tap DialogCloseButton; wait 1; state; tap DiamondsButton; wait 1; state
                tap BackFromShopButton; wait 1; minimise 14400; wait 1; state; tap DiamondsButton; wait 1; state
                """
        );
        var (greeting, map, shop, later, laterShop) = (answers[0], answers[1], answers[2], answers[3], answers[4]);
        // The special offer greets the player on the map with the timed offer of the day.
        Assert.Equal(DialogSlot.SmartPlayer1, (int?)greeting["dialog"]);
        // The map's button is looked for only after the greeting is closed, as an open dialog
        // keeps what lies beneath it out of the targets.
        Assert.Contains("SpecialOfferButton", map.TargetNames());
        Assert.Contains("BuySpecialOfferButton", shop.TargetNames());
        Assert.Contains("+ 1,500", shop.Labels());
        Assert.Contains("05d:11h:59m", shop.Labels());
        Assert.DoesNotContain("SpecialOfferButton", later.TargetNames());
        Assert.DoesNotContain("BuySpecialOfferButton", laterShop.TargetNames());
    }

    [Fact]
    public void An_offer_that_ends_while_another_dialog_is_open_leaves_that_dialog_open_and_in_charge()
    {
        // 21600 seconds are six hours, past both the four of the countdown and the five of the
        // window, so the offer ends completely while the settings are open.
        var answers = Play(
            OnTheMap("SmartPlayer1Time", 0)
                + """

                tap SettingsButton; wait 1; state; minimise 21600; wait 1; state; quit; prefs
                """
        );
        var (before, after, prefs) = (answers[0], answers[1], answers[2]);
        Assert.Equal(DialogSlot.Settings, (int?)before["dialog"]);
        Assert.Equal(DialogSlot.Settings, (int?)after["dialog"]);
        // Sorted on both sides, because the order of the targets does not matter here. ZulisHouse
        // staying out of them shows that the map is still covered.
        Assert.Equal(before.TargetNames().Order(), after.TargetNames().Order());
        Assert.DoesNotContain("ZulisHouse", after.TargetNames());
        Assert.False(prefs.HasPref("SmartPlayer1Time"));
    }
}
