namespace Zulidance.Tests;

public sealed class WheelJourney : Journey
{
    /// <summary>Where the collect button stands on the prize panel; tapped a second time after it has gone.</summary>
    const string CollectAt = "540,1310";

    /// <summary>A shopper with 1,000 coins and 100 diamonds, from the shop's coins tab through its video to the wheel.</summary>
    static readonly string ToTheWheel = $"""
        {Scripts.Shopper(1000, 100)}
        launch; until scene 4 40; wait 1
        tap CoinsButton; wait 1; tap WatchButtonShop; wait 6; tap OverlayConfirmButton; wait 1.5
        """;

    [Fact]
    public void A_wheel_from_the_shops_video_pays_the_prize_under_the_pointer_once_however_often_collect_is_clicked()
    {
        var answers = Play(
            $"""
            {ToTheWheel}
            key Escape; wait 0.5; state
            tap StopTheWheelButton; wait 1; state; wait 5; key Escape; wait 0.5; state
            tap CollectPrizeButton; tap {CollectAt}; wait 1; state
            key Escape; wait 1; state; quit; prefs
            """
        );
        var (spinning, slowing, prize) = (answers[0], answers[1], answers[2]);
        var (collected, back, prefs) = (answers[3], answers[4], answers[5]);

        // From the shop's video every field pays coins, and the back key waits for the payout.
        Assert.Equal(ScreenSlot.SpinTheWheel, (int?)spinning["screen"]);
        var fields = spinning.Labels().Where(l => l.StartsWith('+')).ToList();
        Assert.Equal(8, fields.Count);
        Assert.All(fields, f => Assert.InRange(int.Parse(f[1..]), 100, 299));
        Assert.DoesNotContain("CloseSpinTheWheelButton", spinning.TargetNames());
        // Once stop is tapped, its hint goes with its button.
        Assert.Contains("Tap stop to win a prize!", spinning.Labels());
        Assert.DoesNotContain("Tap stop to win a prize!", slowing.Labels());

        Assert.Equal(ScreenSlot.SpinTheWheel, (int?)prize["screen"]);
        var target = prize["targets"]!.AsArray().Single(t => (string?)t!["name"] == "CollectPrizeButton")!;
        Assert.Equal(CollectAt, $"{target["x"]},{target["y"]}");
        var won = int.Parse(prize.Labels().Single(l => l.StartsWith("+ ")).Replace("+ ", ""));
        Assert.Contains("+" + won, fields);

        Assert.Contains("CloseSpinTheWheelButton", collected.TargetNames());
        Assert.Equal(ScreenSlot.Shop, (int?)back["screen"]);
        Assert.Equal((1000 + won, 100), (prefs.Pref<int>("Coins"), prefs.Pref<int>("Diamonds")));
    }

    [Fact]
    public void A_game_closed_over_the_prize_pays_it_once_at_its_next_start()
    {
        var answers = Play(
            $"""
            {ToTheWheel}
            tap StopTheWheelButton; wait 6; state; quit; prefs
            """
        );
        var won = int.Parse(answers[0].Labels().Single(l => l.StartsWith("+ ")).Replace("+ ", ""));
        Assert.Equal(1000, answers[1].Pref<int>("Coins"));

        var next = Play("launch; until scene 4 40; wait 2; quit; prefs");
        Assert.Equal((1000 + won, 100), (next[0].Pref<int>("Coins"), next[0].Pref<int>("Diamonds")));
        Assert.False(next[0].HasPref(WheelController.PrizeWaitingKey));

        var after = Play("launch; until scene 4 40; wait 2; quit; prefs");
        Assert.Equal(1000 + won, after[0].Pref<int>("Coins"));
    }

    /// <summary>The offer, watched from the map with its box ticked or not; with it ticked, the next spin skips it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Watching_with_the_dont_remind_box_ticked_sends_the_next_spin_straight_to_the_video(bool ticked)
    {
        var untick = ticked ? "" : "tap DontRemindToggle; wait 0.5";
        var answers = Play(
            $"""
            {Scripts.Returning}; set SelectedTest text atest
            launch; until scene 4 40; wait 1
            tap WheelOfFortuneButton; wait 1; state; {untick}
            tap WatchButon; wait 6; tap OverlayConfirmButton; wait 1.5; state; quit; prefs
            """
        );
        var (offer, wheel, prefs) = (answers[0], answers[1], answers[2]);
        var again = Play("launch; until scene 4 40; wait 1; tap WheelOfFortuneButton; wait 1; state; quit")[0];
        Assert.Equal(DialogSlot.WatchAndWin, (int?)offer["dialog"]);
        Assert.Equal(ScreenSlot.SpinTheWheel, (int?)wheel["screen"]);
        // An ordinary wheel: four fields of coins and four of diamonds.
        var fields = wheel.Labels().Where(l => l.StartsWith('+')).Select(l => int.Parse(l[1..])).ToList();
        Assert.Equal((4, 4), (fields.Count(f => f >= 100), fields.Count(f => f <= 11)));
        Assert.Equal(ticked, prefs.HasPref(WatchAndWinDialog.DontRemindKey));
        Assert.Equal(ticked ? null : DialogSlot.WatchAndWin, (int?)again["dialog"]);
        Assert.Equal(ticked, (bool)again["overlay"]!);
    }
}
