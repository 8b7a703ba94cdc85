/*
 * Checks the theatre's weekend offer and the early opening of a locked move, with the game's clock
 * set to a Friday noon. The tests share one script prefix that stores the player and walks her
 * into the theatre; each adds its own taps, then reads the screen, the stored values and, for
 * purchases, the store's ledger on disk.
 */
namespace Zulidance.Tests;

public sealed class WeekendOfferJourney : Journey
{
    /// <summary>A returning player on her third start, at level 2, whose theatre is open to her; it is a Friday.</summary>
    const string Friday = "2026-03-06T12:00:00",
        ReadyForTheTheatre =
            Scripts.Returning
            + "; set PutSomeMakeUp text set; set InvitationsNumber int 1; set CurrentLevel int 2; set Session int 2"
            + "; set TreningExperience int 100; set LivingroomEnergy int 100; set KitchenEnergy int 100"
            + "; set BathroomEnergy int 100; set BedroomEnergy float 100"
            + """

                launch; until scene 4 20; wait 2; tap TheatreSnapButton; wait 2; tap RoyalTheatre; until scene 9 20; wait 2
                """;

    /// <summary>
    /// Read from disk at each use, so it shows what the finished run wrote. A missing file reads as
    /// empty text, which lets the cancelled checkout pass whether or not a ledger was written.
    /// </summary>
    string Ledger =>
        File.Exists(Path.Join(DataFolder, "store.json")) ? File.ReadAllText(Path.Join(DataFolder, "store.json")) : "";

    [Fact]
    public void The_weekend_offer_bought_at_the_checkout_opens_every_move_and_place_for_good()
    {
        // The blank line that opens the added text matters: it puts the first tap on a line of its
        // own instead of joining it to the prefix's last "wait 2".
        var answers = Play(
            ReadyForTheTheatre
                + """

                tap SpecialOfferButton; wait 1; state; tap BuySpecialOffer; wait 1; state
                tap OverlayConfirmButton; wait 1; state; quit; prefs
                """,
            Friday
        );
        var offer = answers[0];
        Assert.Contains("$19.99", offer.Labels());
        // From Friday noon to midnight after Sunday is 2 days 12 hours; the seconds already played
        // bring the countdown just under that, to 11h 59m.
        Assert.Contains("02d : 11h : 59m", offer.Labels());
        Assert.Contains(
            "This is a game on a computer: there is no real store here and no money is taken.",
            answers[1].Labels()
        );
        var after = answers[2];
        Assert.DoesNotContain("SpecialOfferButton", after.TargetNames());
        Assert.DoesNotContain("BuySpecialOffer", after.TargetNames());
        var prefs = answers[3];
        Assert.Equal("bought", prefs.Pref<string>(MainShowController.SpecialOfferKey));
        Assert.Equal("sss", prefs.Pref<string>("BlockAds"));
        Assert.False(prefs.HasPref(Communication.PendingAllMovesKey));
        // Matches the ledger's exact text, so it holds only while this product is the sole one
        // owned and the JSON has no spaces.
        Assert.Contains("\"owned\":[\"all_moves_special\"]", Ledger);
    }

    [Fact]
    public void A_cancelled_checkout_leaves_the_offer_open_and_grants_nothing()
    {
        var answers = Play(
            ReadyForTheTheatre
                + """

                tap SpecialOfferButton; wait 1; tap BuySpecialOffer; wait 1; tap OverlayCancelButton; wait 1; state
                quit; prefs
                """,
            Friday
        );
        Assert.Contains("BuySpecialOffer", answers[0].TargetNames());
        var prefs = answers[1];
        Assert.False(prefs.HasPref(MainShowController.SpecialOfferKey));
        Assert.False(prefs.HasPref("BlockAds"));
        Assert.DoesNotContain("all_moves_special", Ledger);
    }

    [Fact]
    public void On_a_weekend_a_locked_move_is_opened_early_for_diamonds()
    {
        // The second tap on the move is the proof: were it still locked, as after the first tap,
        // UnlockButton would be on screen again.
        var answers = Play(
            ReadyForTheTheatre
                + """

                tap DanceMove6; wait 1; state; tap UnlockButton; wait 1; tap DanceMove6; wait 1; state; quit; prefs
                """,
            Friday
        );
        Assert.Contains("This opens at level 3.", answers[0].Labels());
        Assert.Contains("UnlockButton", answers[0].TargetNames());
        // The opened move went straight into the programme.
        Assert.DoesNotContain("UnlockButton", answers[1].TargetNames());
        // The purse starts at 150 diamonds and the move, one level early at level 2, costs 5.
        Assert.Equal(150 - 5, answers[2].Pref<int>("Diamonds"));
    }
}
