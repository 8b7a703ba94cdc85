using System.Text.Json.Nodes;

namespace Zulidance.Tests;

/// <summary>The dress-up corner as a player meets it: paying, unlocking early, looking without buying, and videos.</summary>
public sealed class WardrobeJourney : Journey
{
    /// <summary>A stored array of that many marks, all set, in the game's own encoding.</summary>
    static string AllSet(int count)
    {
        var block = new byte[5 + (count + 7) / 8];
        block[0] = 2;
        BitConverter.TryWriteBytes(block.AsSpan(1), count);
        for (var i = 0; i < count; i++)
            block[5 + i / 8] |= (byte)(1 << (i % 8));
        return Convert.ToBase64String(block);
    }

    /// <summary>A returning player at a level with a purse, every wardrobe item already seen, in the corner.</summary>
    static string InTheCorner(int level, int coins = 2500, int diamonds = 150, string more = "") =>
        $"""
            {Scripts.Shopper(coins, diamonds)}; set CurrentLevel int {level}
            {string.Join("; ", Enumerable.Range(0, 10).Select(c => $"set characterSeen{c} text {AllSet(40)}"))}
            {more}
            launch; until scene 4 40; wait 1; tap ZulisHouse; until target DressUpButton 20; wait 1
            tap DressUpButton; wait 1
            """;

    /// <summary>Steps to costume n: the category button shows costume 1, each right arrow the next.</summary>
    static string ToCostume(int n) =>
        "tap btn_Costumes; wait 0.5; " + string.Concat(Enumerable.Repeat("tap btnRight; wait 0.3; ", n - 1));

    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    public void An_item_costs_exactly_its_price_and_one_coin_short_says_so(int coins, bool bought)
    {
        // The third eye colour costs 300 coins from level 3.
        var answers = Play(
            $"""
            {InTheCorner(3, coins: coins)}
            tap btnRight; wait 0.3; tap btnRight; wait 0.3; state; tap 4.UnlockedButton; wait 1; state; quit; prefs
            """
        );
        Assert.Contains("300", answers[0].Labels());
        var prefs = answers[2];
        if (bought)
        {
            Assert.Contains("2.SelectedButton", answers[1].TargetNames());
            Assert.Equal(2, prefs.Pref<int>("characterActive0"));
        }
        else
        {
            Assert.Equal(DialogSlot.NotEnoughCoins, (int?)answers[1]["dialog"]);
            Assert.False(prefs.HasPref("characterActive0"));
        }
        Assert.Equal(bought ? 0 : 299, prefs.Pref<int>("Coins"));
    }

    [Fact]
    public void A_locked_costume_is_had_at_once_for_its_diamonds_and_a_look_is_undone_on_leaving()
    {
        // At level 1 the first costume waits for level 2: 600 coins are 7 diamonds, and a missing level 6 more.
        var answers = Play(
            $"""
            {InTheCorner(1)}
            {ToCostume(1)}state; tap 1.LockedButton; wait 1; state
            tap btn_Eyes; wait 0.5; tap btnRight; wait 0.5; state; quit; prefs
            """
        );
        Assert.Contains("20", answers[0].Labels());
        Assert.Contains("2.SelectedButton", answers[1].TargetNames());
        var prefs = answers[3];
        Assert.Equal(130, prefs.Pref<int>("Diamonds"));
        Assert.Equal(1, prefs.Pref<int>("characterActive3"));
        // The sky blue eyes were looked at, not worn: leaving put her own back.
        Assert.Equal("Avatar/Eyes/teal", prefs.Pref<string>("EyesMatTexture"));
    }

    [Fact]
    public void A_costume_and_an_outfit_take_each_other_off_and_stay_so_after_a_restart()
    {
        var costume = Play(
            $"""
            {InTheCorner(3)}
            {ToCostume(2)}tap 0.UnselectedButton; wait 1; tap BackButton; wait 1; quit; prefs
            """
        );
        Assert.Equal(2, costume[0].Pref<int>("characterActive3"));
        Assert.All(new[] { 8, 9 }, c => Assert.Equal(0, costume[0].Pref<int>("characterActive" + c)));

        var outfit = Play(
            """
            launch; until scene 4 40; wait 1; prefs; tap ZulisHouse; until target DressUpButton 20; wait 1
            tap DressUpButton; wait 1; tap btn_UpperOutfit; wait 0.5; tap 0.UnselectedButton; wait 1; quit; prefs
            """
        );
        // The costume is still hers after the restart, until the upper outfit takes it off.
        Assert.Equal(2, outfit[0].Pref<int>("characterActive3"));
        Assert.Equal(0, outfit[1].Pref<int>("characterActive3"));
        Assert.Equal(1, outfit[1].Pref<int>("characterActive8"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_item_is_had_for_a_video_or_for_twelve_diamonds_without_ads(bool noAds)
    {
        // The ninth costume is a video item from level 6.
        var pay = noAds
            ? "tap 11.UnlockedDiamondsButton; wait 1"
            : "tap 10.VideoButton; wait 6; tap OverlayCloseButton; wait 1";
        var answers = Play(
            $"""
            {InTheCorner(6, more: noAds ? "set BlockAds text sss" : "")}
            {ToCostume(9)}state; {pay}; state; quit; prefs
            """
        );
        Assert.Equal(noAds, answers[0].Labels().Contains("12"));
        Assert.Equal(!noAds, answers[0].TargetNames().Contains("10.VideoButton"));
        Assert.Contains("2.SelectedButton", answers[1].TargetNames());
        Assert.Equal(9, answers[2].Pref<int>("characterActive3"));
        Assert.Equal(noAds ? 138 : 150, answers[2].Pref<int>("Diamonds"));
    }

    [Fact]
    public void A_turn_that_ends_over_the_buy_button_buys_nothing()
    {
        // Pressed on her, dragged across and let go over the price: a turn, not a purchase.
        var answers = Play(
            $"""
            {InTheCorner(3)}
            tap btnRight; wait 0.3; tap btnRight; wait 0.3
            press 540,800; move 200,800; move 4.UnlockedButton; release; wait 1; state; quit; prefs
            """
        );
        Assert.Contains("4.UnlockedButton", answers[0].TargetNames());
        Assert.Equal(2500, answers[1].Pref<int>("Coins"));
        Assert.False(answers[1].HasPref("characterActive0"));
    }

    [Fact]
    public void A_won_item_says_where_it_is_won_and_the_lower_row_closes_up_round_the_gloves()
    {
        // The sixth eye colour is a daily gift, the seventeenth costume a trophy wall's prize: neither is sold here.
        var answers = Play(
            $"""
            {InTheCorner(3)}
            tap btn_Eyes; wait 0.5; state; {string.Concat(
                Enumerable.Repeat("tap btnRight; wait 0.3; ", 5)
            )}tap 5.DailyBonusButton; wait 0.5; state
            wait 3.5; state; {ToCostume(17)}state; tap 9.TrophyWallButton; wait 0.5; state; quit; prefs
            """
        );
        var (daily, later, trophy, prefs) = (answers[1], answers[2], answers[4], answers[5]);
        Assert.Contains("A daily gift! Come back every day to win it.", daily.Labels());
        Assert.DoesNotContain("A daily gift! Come back every day to win it.", later.Labels());
        Assert.Contains("Fill a wall in the trophy room to win this!", trophy.Labels());
        Assert.Equal((2500, 150), (prefs.Pref<int>("Coins"), prefs.Pref<int>("Diamonds")));

        // Without the gloves the four lower buttons stand round the middle; with them, five do.
        static IEnumerable<int> LowerRow(JsonNode state) =>
            from target in state["targets"]!.AsArray()
            where ((string)target!["name"]!).StartsWith("btn_", StringComparison.Ordinal) && (int)target["y"]! > 1700
            orderby (int)target["x"]!
            select (int)target["x"]!;
        Assert.Equal([240, 440, 640, 840], LowerRow(answers[0]));
        Assert.Equal([140, 340, 540, 740, 940], LowerRow(answers[3]));
    }
}
