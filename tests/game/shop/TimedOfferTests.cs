/*
 * Follows the limited-time offers from their first opening to their end, by moving the game's
 * clock while the game is in the background. An offer has a stored start time, a countdown the
 * player sees and a somewhat longer window in which it stays alive: 4 and 5 hours for
 * SmartPlayer1, 23 and 24 for SmartPlayer2. Coming back from the background checks the window,
 * while opening the dialog checks the countdown. The stored player group decides which of the two
 * offers is shown.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class TimedOfferTests : GameTest
{
    const int Hour = 3600;

    static DialogController Dialogs => UltimateController._instance.dialogController;

    /// <summary>
    /// Single throws when the name is missing or held twice, so a mistyped row fails here.
    /// </summary>
    static TimedOffer Offer(string name) => TimedOffer.All.Single(offer => offer.Name == name);

    /// <summary>
    /// The group is stored before the hub starts, so the start already sees it.
    /// </summary>
    void Start(bool highValue = false)
    {
        StoreReturningPlayer();
        if (highValue)
            TypedPrefs.SetBool("HighLTVDevices", true);
        StartHub();
    }

    /// <summary>
    /// Both times are in seconds. One minute short of 5 hours counts as 4 whole hours and runs on;
    /// exactly 5 ends it. In the third row the start lies two hours ahead of the clock, and the
    /// negative time gone by must not end the offer.
    /// </summary>
    [Theory]
    [InlineData("SmartPlayer1", 0, 5 * Hour - 60, true)]
    [InlineData("SmartPlayer1", 0, 5 * Hour, false)]
    [InlineData("SmartPlayer1", 2 * Hour, 60, true)]
    [InlineData("SmartPlayer2", 0, 24 * Hour - 60, true)]
    [InlineData("SmartPlayer2", 0, 24 * Hour, false)]
    public void Back_from_the_background_an_offer_runs_for_whole_hours_below_its_window(
        string name,
        int startAhead,
        int away,
        bool running
    )
    {
        var offer = Offer(name);
        Start(highValue: name == "SmartPlayer2");
        // Sets the start by hand, so no dialog or countdown takes part.
        Moments.Set(offer.StartKey, Engine.Clock.GetUtcNow().AddSeconds(startAhead));
        Game.Minimise(away);
        Game.Frames(2);
        // The stored start must go when the offer ends, or a later opening would carry on from the
        // old time.
        Assert.Equal((running, running), (offer.Running, PlayerPrefs.HasKey(offer.StartKey)));
    }

    [Fact]
    public void The_first_opening_starts_the_clock_and_one_after_the_countdown_ends_the_offer_at_once()
    {
        Start();
        Hub.Router.TurnOnSpecialOffer();
        Game.Wait(1);
        Assert.Equal(DialogSlot.SmartPlayer1, Dialogs.OpenSlot);
        // A 4 hour countdown, read one second after it began.
        Assert.Contains("03h : 59m : 59s", Targets.Labels());
        Assert.True(Constants.showSmartPlayer1Offer && PlayerPrefs.HasKey("SmartPlayer1Time"));
        Game.Tap(Kit.CloseButtonName);

        // Inside the window but past the countdown: no new start, the offer ends as the dialog opens.
        Game.Minimise(4.5 * Hour);
        // 4.5 hours count as 4 whole ones, below the window of 5, so the return alone leaves the
        // offer alive.
        Assert.True(Constants.showSmartPlayer1Offer);
        Hub.Router.TurnOnSmartPlayer1Dialog();
        Game.Frames(2);
        Assert.Null(Dialogs.OpenSlot);
        Assert.False(Constants.dialogActive, "A dialog that closed as it opened leaves nothing modal behind.");
        Assert.False(Constants.showSmartPlayer1Offer || PlayerPrefs.HasKey("SmartPlayer1Time"));

        // An ended offer can come round again, with a full countdown.
        Hub.Router.TurnOnSpecialOffer();
        Game.Wait(1);
        Assert.Contains("03h : 59m : 59s", Targets.Labels());
    }

    [Fact]
    public void A_high_value_player_gets_the_second_offer_and_the_royal_one_takes_its_place()
    {
        Start(highValue: true);
        Hub.Router.TurnOnSpecialOffer();
        Game.Wait(1);
        Assert.Equal(DialogSlot.SmartPlayer2, Dialogs.OpenSlot);
        Assert.Contains("22h : 59m : 59s", Targets.Labels());

        // Opening the royal offer must end the running one, both its flag and its stored start.
        Hub.Router.TurnOnVipPlayerDialog();
        Game.Wait(1);
        Assert.Equal(DialogSlot.VipPlayer, Dialogs.OpenSlot);
        Assert.False(Constants.showSmartPlayer2Offer || PlayerPrefs.HasKey("SmartPlayer2Time"));
        Assert.Contains("23h : 59m : 59s", Targets.Labels());
        Assert.Contains("+5,000", Targets.Labels());
        Assert.DoesNotContain("Fire dress", Targets.Labels());

        Game.Tap(Kit.CloseButtonName);
        // While the royal offer stands, asking for the special offer opens nothing.
        Hub.Router.TurnOnSpecialOffer();
        Game.Frames(2);
        Assert.Null(Dialogs.OpenSlot);
    }

    [Fact]
    public void A_dress_already_in_the_wardrobe_is_neither_shown_nor_given_again()
    {
        Start();
        // Set after the start but before the opening, so the dialog has to look at the wardrobe
        // when it opens. The offer's 300 diamonds remain.
        PlayerPrefs.SetString(TimedOffer.FireDressKey, "unlocked");
        Hub.Router.TurnOnSpecialOffer();
        Game.Wait(1);
        Assert.DoesNotContain("Fire dress", Targets.Labels());
        Assert.Contains("+300", Targets.Labels());
    }

    [Fact]
    public void The_remote_settings_answer_which_group_the_player_is_in_and_it_is_kept()
    {
        UseSettings("""{ "remote": { "HighLTVDevices": true, "user_country": "us" } }""");
        Start();
        Game.Wait(1);
        Assert.True(Constants.highLtvDevice && Constants.buyerCountry);
        Assert.True(TypedPrefs.GetBool("HighLTVDevices") && TypedPrefs.GetBool("BuyerCountry"));
        Assert.Equal("complete", PlayerPrefs.GetString("DeviceSegmentationComplete"));

        Restart();
        Start();
        // Checked with no wait after the start, unlike the first run, which gave the settings a
        // second to answer.
        Assert.True(Constants.highLtvDevice);
        Hub.Router.TurnOnSpecialOffer();
        Game.Frames(2);
        Assert.Equal(DialogSlot.SmartPlayer2, Dialogs.OpenSlot);
    }

    /// <summary>
    /// Below an hour the hours are left out; from a whole day on, days come in and the seconds drop
    /// out. The button's form has no spaces and a day of one digit.
    /// </summary>
    [Theory]
    [InlineData(3599, false, "59m : 59s")]
    [InlineData(82800, false, "23h : 00m : 00s")]
    [InlineData(86400, false, "01d : 00h : 00m")]
    [InlineData(86400, true, "1d:00h:00m")]
    public void Countdowns_are_written_as_the_offers_show_them(int seconds, bool button, string text) =>
        Assert.Equal(text, Countdowns.Text(seconds, spaced: !button, oneDigitDays: button));
}
