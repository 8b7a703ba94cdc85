/*
 * Tests the offer at two depths. OfferShown runs the button's controller alone on a bare node, to
 * try many days and play times cheaply, while OpenTheatre plays the whole scene for the dialogs
 * and purchases. Both move the clock with Restart before anything else, because the weekday, the
 * hours played and the countdown depend on it. The class has no constructor, so each scene test
 * has to call OpenTheatre itself.
 */
namespace Zulidance.Tests;

/// <summary>The theatre's weekend offer of every move. The tests' clock starts on a Tuesday at noon.</summary>
public sealed class WeekendOfferTests : GameTest
{
    /// <summary>
    /// In seconds, as Restart takes them. Fractions of a day work too: 5.5 days from Tuesday noon
    /// is the midnight that ends Sunday.
    /// </summary>
    const double Day = 86400;

    static MainShowController Theatre => Node.Find<MainShowController>("TheatreController")!;

    static Node Dialog(int slot) => Theatre.dialogs[slot]!;

    /// <summary>The offer's check, alone, on a day that many days after the tests' start.</summary>
    bool OfferShown(double days, int hoursPlayed, int session, bool bought = false)
    {
        // The clock moves first because the first start is counted back from the new time.
        Restart(days * Day);
        // A negative number of hours leaves the first start unrecorded.
        if (hoursPlayed >= 0)
            Moments.Set(TheatreSpecialOfferController.FirstTimeKey, Engine.Clock.GetUtcNow().AddHours(-hoursPlayed));
        PlayerPrefs.SetInt(TheatreSpecialOfferController.SessionKey, session);
        if (bought)
            PlayerPrefs.SetString(MainShowController.SpecialOfferKey, "bought");
        // The button starts hidden, so it can be shown here just by the controller's own check.
        var button = new Node("SpecialOfferButton").Hidden();
        Show(new Node().Holding(button).With(new TheatreSpecialOfferController { specialOfferButton = button }));
        Game.Frames(1);
        return button.Shown;
    }

    /// <summary>
    /// The offer needs Friday to Sunday, and either 24 hours since the first start or a second
    /// session. The Thursday and Monday rows meet both player conditions and still get nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 23, 1, false)] // Friday, on the first counted start, 23 hours in
    [InlineData(3, 24, 1, true)]
    [InlineData(4, -1, 2, true)] // Saturday, with no first moment kept, on the second start
    [InlineData(5, 48, 5, true)] // Sunday
    [InlineData(2, 48, 5, false)] // Thursday
    [InlineData(6, 48, 5, false)] // Monday
    public void The_offer_shows_on_weekends_to_players_with_a_day_behind_them_or_a_second_start(
        double days,
        int hoursPlayed,
        int session,
        bool shown
    ) => Assert.Equal(shown, OfferShown(days, hoursPlayed, session));

    /// <summary>
    /// A week is 168 hours: 168 marks the player and 167 does not. A buyer after 240 hours gets
    /// neither the mark nor the button.
    /// </summary>
    [Theory]
    [InlineData(7 * 24, false, true)]
    [InlineData(7 * 24 - 1, false, false)]
    [InlineData(10 * 24, true, false)]
    public void A_check_a_week_after_the_first_start_marks_the_player_as_back_unless_the_offer_is_bought(
        int hoursPlayed,
        bool bought,
        bool marked
    )
    {
        // Day 3 is a Friday, so the weekday cannot be what hides the button.
        var shown = OfferShown(3, hoursPlayed, 1, bought);
        Assert.Equal(!bought, shown);
        Assert.Equal(marked, PlayerPrefs.HasKey(TheatreSpecialOfferController.BackAfterSevenDaysKey));
    }

    /// <summary>
    /// The end is Sunday at 23:59:59, so that second reads zero. The text drops its larger units as
    /// they run out: from Friday midnight it shows days, hours and minutes, in the last day hours
    /// down to seconds, and in the last hour minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData("2026-03-06T00:00:00", "02d : 23h : 59m")]
    [InlineData("2026-03-03T12:00:00", "05d : 11h : 59m")]
    [InlineData("2026-03-08T22:00:00", "01h : 59m : 59s")]
    [InlineData("2026-03-08T23:00:00", "59m : 59s")]
    [InlineData("2026-03-08T23:59:59", "00m : 00s")]
    public void The_countdown_runs_to_sunday_night(string now, string shown) =>
        Assert.Equal(
            shown,
            Countdowns.Text((int)Math.Ceiling(AllMovesOfferDialog.SecondsToWeekEnd(DateTime.Parse(now))), spaced: true)
        );

    void OpenTheatre(double days)
    {
        Restart(days * Day);
        StoreReturningPlayer();
        // Three sessions satisfy the second-start condition, which leaves the weekday to decide.
        PlayerPrefs.SetInt(TheatreSpecialOfferController.SessionKey, 3);
        StartHub();
        Constants.level = 2;
        Game.Loop.World.Load(Scenes.Theatre);
        Game.Wait(1);
    }

    [Fact]
    public void On_a_weekend_a_locked_move_offers_an_unlock_for_the_exact_diamonds_or_all_the_moves()
    {
        OpenTheatre(3);
        // A level early, a 500 coin move costs 5 diamonds; with 4 nothing is spent.
        Zulidance.Game.Hub.Wallet.Diamonds.Add(4 - Constants.brojDijamanata);
        Game.Tap("DanceMove6");
        Game.Wait(0.5);
        Assert.True(Dialog(MainShowController.UnlockNowOrOfferDialog).Shown);
        Game.Tap("UnlockButton");
        Game.Wait(0.5);
        Assert.False(Theatre.availableMovesPanel.IsDanceMoveBought(6));
        Assert.Equal(4, Constants.brojDijamanata);
        Assert.Equal(DialogSlot.NotEnoughDiamonds, UltimateController._instance.dialogController.OpenSlot);
        Game.Tap(Kit.CloseButtonName);
        // Short of diamonds, the timed offer takes its place as it closes.
        Game.Wait(0.5);
        Assert.Equal(DialogSlot.SmartPlayer1, UltimateController._instance.dialogController.OpenSlot);
        Game.Tap(Kit.CloseButtonName);

        // The refused attempt left the 4 diamonds alone, so one more makes the exact price of 5.
        Zulidance.Game.Hub.Wallet.Diamonds.Add(1);
        Game.Tap("DanceMove6");
        Game.Wait(0.5);
        Game.Tap("UnlockButton");
        Game.Wait(0.5);
        Assert.True(Theatre.availableMovesPanel.IsDanceMoveBought(6));
        Assert.Equal(0, Constants.brojDijamanata);
        Assert.False(Constants.dialogActive);

        // The other half buys everything, and the grant closes the dialog.
        Game.Tap("DanceMove7");
        Game.Wait(0.5);
        Game.Tap("BuySpecialOffer");
        Game.Wait(0.5);
        Game.Tap("OverlayConfirmButton");
        Game.Wait(0.5);
        Assert.False(Dialog(MainShowController.UnlockNowOrOfferDialog).Shown);
        Assert.False(Theatre.specialOfferButton.Shown);
        // Moves that were not tapped are covered as well: the grant reaches indexes 0 to 17.
        Assert.All(Enumerable.Range(0, 18), move => Assert.True(Theatre.availableMovesPanel.IsDanceMoveBought(move)));
        Assert.Equal("bought", PlayerPrefs.GetString(MainShowController.SpecialOfferKey));
    }

    [Fact]
    public void On_a_weekday_a_locked_move_opens_the_plain_unlock_dialog()
    {
        // One day after the start is a Wednesday, so the same tap gives the plain dialog.
        OpenTheatre(1);
        Game.Tap("DanceMove6");
        Game.Wait(0.5);
        Assert.True(Dialog(MainShowController.UnlockAtLevelDialog).Shown);
        Assert.False(Dialog(MainShowController.UnlockNowOrOfferDialog).Shown);
    }

    [Fact]
    public void At_the_last_second_of_sunday_the_offer_closes_itself()
    {
        // Ten seconds before Sunday's midnight. The waits here and in OpenTheatre use 1.5 of them,
        // so under eight seconds remain on the countdown, and the later wait of 8 runs past its
        // end.
        OpenTheatre(5.5 - 10 / Day);
        Game.Tap("SpecialOfferButton");
        Game.Wait(0.5);
        var offer = Dialog(MainShowController.WeekendOfferDialog);
        Assert.True(offer.Shown);
        Assert.Contains(Zulidance.Drive.Targets.Labels(), label => label.StartsWith("00m : 0"));
        Game.Wait(8);
        Assert.False(offer.Shown);
        Assert.False(Constants.dialogActive);
    }
}
