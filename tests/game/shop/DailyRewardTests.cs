/*
 * Checks the daily reward calendar across restarts, at home and away from it, and how its dialog
 * lays itself out. The restart tests drive DailyRewardCalendar alone: they store an index and
 * claim marks, move the clock with Restart, then let CheckDailyReward decide whether a day is due.
 * The dialog tests open the home first, then the dialog through the router, and read wallet,
 * wardrobe and card positions. State passes through PlayerPrefs and the static Constants, so
 * preferences must be written before the check or the screen that reads them.
 */
namespace Zulidance.Tests;

public sealed class DailyRewardTests : HomeTest
{
    /// <summary>Starts of the game that many hours apart, from a calendar on day 4 whose first reward was shown.</summary>
    [Theory]
    [InlineData(new[] { 30 }, true, 4)]
    [InlineData(new[] { 50 }, true, 5)]
    [InlineData(new[] { 24, 23 }, false, 4)]
    // Each start stamps the clock, so starts less than a day apart keep pushing the reward on.
    [InlineData(new[] { 20, 20, 20 }, false, 3)]
    public void A_day_falls_due_a_whole_day_after_the_previous_start_and_moves_on_a_day_for_each(
        int[] hoursApart,
        bool dueAtTheLast,
        int index
    )
    {
        // The stored index counts from 0, so 3 is day 4. With that day marked as collected, the
        // first check has nothing to offer, and a reward seen later can come from elapsed time
        // alone.
        PlayerPrefs.SetInt(ScreenFlowController.SessionKey, 1);
        PlayerPrefs.SetString(ScreenFlowController.DailyRewardShownKey, "shown");
        PlayerPrefs.SetInt(DailyRewardCalendar.IndexKey, 3);
        DailyRewardCalendar.Mark(DailyRewardCalendar.CollectedKey, 3, DailyRewardCalendar.CycleDays);
        DailyRewardCalendar.CheckDailyReward();
        Assert.False(Constants.dailyRewardActive);
        // A gap of 30 hours holds one whole day and moves index 3 to 4; 50 hours holds two and
        // moves it to 5. With 24 then 23, the first start makes index 4 due, it is claimed here,
        // and the second start falls an hour short, so the index stays at 4 with nothing due.
        foreach (var hours in hoursApart)
        {
            // Each day that falls due on the way is claimed, as a player would.
            if (Constants.dailyRewardActive)
                DailyRewardCalendar.Mark(
                    DailyRewardCalendar.CollectedKey,
                    PlayerPrefs.GetInt(DailyRewardCalendar.IndexKey),
                    DailyRewardCalendar.CycleDays
                );
            // Restart takes seconds, so 30 hours become 108,000.
            Restart(hours * 3600.0);
            DailyRewardCalendar.CheckDailyReward();
        }
        Assert.Equal(dueAtTheLast, Constants.dailyRewardActive);
        Assert.Equal(index, PlayerPrefs.GetInt(DailyRewardCalendar.IndexKey));
    }

    [Fact]
    public void A_day_shown_and_left_unclaimed_by_a_quit_is_offered_again_at_the_next_start_until_it_is_claimed()
    {
        PlayerPrefs.SetInt(ScreenFlowController.SessionKey, 1);
        PlayerPrefs.SetString(ScreenFlowController.DailyRewardShownKey, "shown");
        PlayerPrefs.SetInt(DailyRewardCalendar.IndexKey, 3);
        DailyRewardCalendar.Mark(DailyRewardCalendar.CollectedKey, 3, DailyRewardCalendar.CycleDays);
        DailyRewardCalendar.CheckDailyReward();
        // Thirty hours bring index 4 due. It is left unmarked here, which is what the next start
        // has to notice.
        Restart(30 * 3600.0);
        DailyRewardCalendar.CheckDailyReward();
        Assert.True(Constants.dailyRewardActive);

        // The game closes over the calendar; an hour later the same day is due again, on the same place.
        Restart(3600.0);
        DailyRewardCalendar.CheckDailyReward();
        Assert.True(Constants.dailyRewardActive);
        Assert.Equal(4, PlayerPrefs.GetInt(DailyRewardCalendar.IndexKey));

        // One hour is too short for a new day, so this mark is the difference between being
        // offered the day again and being offered nothing.
        DailyRewardCalendar.Mark(DailyRewardCalendar.CollectedKey, 4, DailyRewardCalendar.CycleDays);
        Restart(3600.0);
        DailyRewardCalendar.CheckDailyReward();
        Assert.False(Constants.dailyRewardActive);
    }

    [Fact]
    public void Items_of_two_days_won_away_from_home_both_reach_the_wardrobe_at_the_next_home_start()
    {
        // Each call adds a day to a comma-separated list under one key, so the second win must not
        // overwrite the first.
        DailyRewardCalendar.LeaveItemsForHome(Constants.DayType.Day0);
        DailyRewardCalendar.LeaveItemsForHome(Constants.DayType.Day5);
        Assert.Equal("Day0,Day5", PlayerPrefs.GetString(HomeController.DailyRewardKey));
        OpenHome();
        var wardrobe = Node.Find<DressUpCharacter>(DressUpCharacter.NodeName)!;
        foreach (var day in new[] { Constants.DayType.Day0, Constants.DayType.Day5 })
        {
            var (category, element) = ItemOf(day);
            Assert.True(wardrobe.IsDressUpElementBought(category, element), $"The item of {day} is given.");
        }
        // The key has to go once the items are given, or the list would still be waiting at a
        // later home start.
        Assert.False(PlayerPrefs.HasKey(HomeController.DailyRewardKey));
    }

    /// <summary>
    /// At home the claim gives the items at once; closing before the claim is not possible, and a claimed day takes no
    /// second claim.
    /// </summary>
    [Fact]
    public void At_home_a_claim_gives_the_items_at_once_and_pays_once_and_only_the_claim_lets_the_calendar_close()
    {
        Constants.ATest = true;
        OpenHome(() =>
        {
            PlayerPrefs.SetInt(CoinsController.CoinsKey, 1000);
            PlayerPrefs.SetInt(DailyRewardCalendar.IndexKey, 4);
        });
        Constants.ads_show_rv_onDailyReward = true;
        Hub.Router.TurnOnDailyRewardDialog();
        var dialog = Node.Find<DailyRewardDialog>(DailyRewardDialog.NodeName)!;
        Game.Wait(1.6);
        // Escape comes before the claim and must leave the dialog open; the slot checked below
        // covers this and the close button together.
        Game.Key("Escape");
        Game.Tap(DailyRewardDialog.Buttons.ClosedChest);
        Game.Wait(1.5);
        Game.Tap(DailyRewardDialog.Buttons.OpenedChest);
        Game.Wait(0.2);
        // Calling the handler directly asks for the close without needing a button that can be
        // tapped at this moment.
        dialog.ClickOn2DObject(Kit.CloseButtonName);
        Assert.Equal(DialogSlot.DailyReward, UltimateController._instance.dialogController.OpenSlot);
        Game.Wait(1.3);
        Game.Tap(DailyRewardDialog.Buttons.ClaimDailyRewardButton);
        // Claim and chest, however often they are asked, give nothing more.
        dialog.ClickOn2DObject(DailyRewardDialog.Buttons.ClaimDailyRewardButton);
        dialog.ClickOn2DObject(DailyRewardDialog.Buttons.OpenedChest);
        Game.Wait(1.5);
        dialog.ClickOn2DObject(DailyRewardDialog.Buttons.ClaimDailyRewardButton);

        var day = DailyRewardCatalogue.Days[4];
        // The balance started at 1000, so one payment gives exactly 1000 plus the reward of index
        // 4. A second payment from the repeated clicks above would show here.
        Assert.Equal(1000 + day.coinsReward, PlayerPrefs.GetInt(CoinsController.CoinsKey));
        Assert.False(dialog.greatButton.Shown);
        var (category, element) = ItemOf(day.dressUpElementUnlockDay);
        Assert.True(Node.Find<DressUpCharacter>(DressUpCharacter.NodeName)!.IsDressUpElementBought(category, element));
        // At home the items go straight to the wardrobe, so nothing may be left waiting for a
        // later home start.
        Assert.False(PlayerPrefs.HasKey(HomeController.DailyRewardKey));
        // The same close that was refused before the claim must now work.
        Game.Tap(Kit.CloseButtonName);
        Assert.Null(UltimateController._instance.dialogController.OpenSlot);
    }

    [Theory]
    [InlineData("Engleski", false)]
    [InlineData("Arapski", true)]
    [InlineData("Farsi", true)]
    public void The_strip_runs_in_the_direction_of_writing_and_scrolls_today_into_view(string language, bool fromRight)
    {
        OpenHome(() =>
        {
            PlayerPrefs.SetString(Languages.Key, language);
            PlayerPrefs.SetInt(DailyRewardCalendar.IndexKey, 12);
        });
        Hub.Router.TurnOnDailyRewardDialog();
        Game.Wait(1.6);
        var dialog = Node.Find<DailyRewardDialog>(DailyRewardDialog.NodeName)!;
        float X(int day) => dialog.cards[day].Card.WorldPosition.X;
        // Positions grow to the right, so in a language written from the right card 0 lies at a
        // larger X than card 1. The pair 12 and 13 shows that scrolling keeps that order.
        Assert.Equal(fromRight, X(0) > X(1));
        Assert.Equal(fromRight, X(12) > X(13));
        // Today's card stands in the middle of the strip's window.
        var view = dialog.rewardHolder.WorldPosition.X;
        Assert.InRange(X(12), view - 20, view + 20);
    }

    /// <summary>
    /// Finds the first wardrobe item that the given day unlocks, as its category and its place in
    /// that category, both from 0. Both values would take the name Index, so the tuple leaves them
    /// unnamed and they are read as Item1 and Item2. First throws when no item belongs to the day.
    /// </summary>
    static (int Category, int Element) ItemOf(Constants.DayType day) =>
        WardrobeCatalogue
            .Categories.Index()
            .SelectMany(c => c.Item.Elements.Index().Select(e => (c.Index, e.Index, e.Item.UnlockingType)))
            .Where(x => x.UnlockingType == day)
            .Select(x => (x.Item1, x.Item2))
            .First();
}
