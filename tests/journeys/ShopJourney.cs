/*
 * Buys from the shop in scripted runs and checks both the screen and the stored balance. Each test
 * starts a shopper with 1000 coins and a chosen number of diamonds, taps an offer and reads the
 * answers in the order of the script's "state" and "prefs" steps. The balances are chosen so that
 * a wrong price, or a reward paid twice, shows up in the final sums.
 */
namespace Zulidance.Tests;

public sealed class ShopJourney : Journey
{
    /// <summary>
    /// The coins are always 1000, so the coin totals expected below are 1000 plus what the offer
    /// brings.
    /// </summary>
    static string Player(int diamonds) => Scripts.Shopper(1000, diamonds);

    /// <summary>Drags the open tab's list up by most of a screen.</summary>
    const string ScrollDown = "press 540,1500; move 540,400 0.4; release; wait 1";

    [Fact]
    public void A_chest_bought_on_the_map_for_exactly_its_price_hands_its_items_out_at_the_next_home_start()
    {
        var bought = Play(
            $"""
            {Player(200)}
            launch; until scene 4 40; wait 1
            tap DiamondsButton; wait 1; tap PremiumNavButton; wait 0.5
            tap BuyGreenChestButton; wait 1; tap BuyPremiumChestButton; wait 1; state; quit; prefs
            """
        );
        var (shop, prefs) = (bought[0], bought[1]);
        Assert.Equal(ScreenSlot.Shop, (int?)shop["screen"]);
        // Only the offer that was bought disappears; the red chest stays on sale.
        Assert.DoesNotContain("BuyGreenChestButton", shop.TargetNames());
        Assert.Contains("BuyRedChestButton", shop.TargetNames());
        // The 200 diamonds are spent to the last, and the chest adds 1000 coins to the first 1000.
        Assert.Equal((0, 2000), (prefs.Pref<int>("Diamonds"), prefs.Pref<int>("Coins")));
        Assert.Equal("bought", prefs.Pref<string>("PremiumChestBought"));
        // Bought but not yet unlocked: the items wait until the home starts.
        Assert.False(prefs.HasPref("PremiumChestUnlocked"));

        // No player is set up here, so the purchase has to come from the store. The coins must
        // stay at 2000, which shows that the home doesn't pay them again.
        var home = Play(
            "launch; until scene 4 40; wait 1; tap ZulisHouse; until target DiamondsButton 20; wait 1; quit; prefs"
        );
        // The home hands the items to the wardrobe as it starts, and marks them handed out.
        Assert.Equal("unlocked", home[0].Pref<string>("PremiumChestUnlocked"));
        Assert.Equal(2000, home[0].Pref<int>("Coins"));
    }

    [Fact]
    public void A_coin_pack_sells_for_exactly_its_diamonds_and_then_sends_the_player_to_the_diamond_packs()
    {
        var answers = Play(
            $"""
            {Player(45)}
            launch; until scene 4 40; wait 1; tap ZulisHouse; until target CoinsButton 20; wait 2
            tap CoinsButton; wait 1; tap BuyHandfulButton; wait 2; state
            tap BuyHandfulButton; wait 1; state; quit; prefs
            """
        );
        // The underscore is there because "short" is a C# keyword.
        var (paid, short_, prefs) = (answers[0], answers[1], answers[2]);
        // The gain is written with a comma and the balance without: 1000 + 3350 = 4350.
        Assert.Contains("+ 3,350", paid.Labels());
        Assert.Contains("4350", paid.Labels());
        // The second tap finds 0 diamonds, so a price in money appears and no coins are added.
        Assert.Contains("$1.99", short_.Labels());
        Assert.DoesNotContain("+ 3,350", short_.Labels());
        Assert.Equal((0, 4350), (prefs.Pref<int>("Diamonds"), prefs.Pref<int>("Coins")));
    }

    [Fact]
    public void Removing_the_ads_through_the_store_takes_the_offer_off_the_shop()
    {
        var answers = Play(
            $"""
            {Player(150)}
            launch; until scene 4 40; wait 3
            tap DiamondsButton; wait 1; {ScrollDown}; state
            tap BuyRemoveAdsButton; wait 1; state; tap OverlayConfirmButton; wait 1; state; quit; prefs
            """
        );
        var (offered, sheet, after, prefs) = (answers[0], answers[1], answers[2], answers[3]);
        Assert.Contains("BuyRemoveAdsButton", offered.TargetNames());
        Assert.Contains("No more ads", offered.Labels());
        Assert.True((bool)sheet["overlay"]!);
        Assert.Equal(ScreenSlot.Shop, (int?)after["screen"]);
        Assert.DoesNotContain("BuyRemoveAdsButton", after.TargetNames());
        Assert.DoesNotContain("No more ads", after.Labels());
        Assert.Equal("sss", prefs.Pref<string>("BlockAds"));
        // Removing the ads also brings 1000 coins.
        Assert.Equal(1000 + 1000, prefs.Pref<int>("Coins"));
    }

    [Fact]
    public void A_follow_pays_once_and_never_again()
    {
        // Leaving the game twice after the reward gives it two chances to pay again.
        var answers = Play(
            $"""
            {Player(150)}
            launch; until scene 4 40; wait 1
            tap DiamondsButton; wait 1; {ScrollDown}; {ScrollDown}
            tap FollowOfferButton; wait 1; tap Field4; wait 1; state; tap OverlayCloseButton; wait 1; state
            tap ContinueButton; wait 1; minimise 5; wait 1; minimise 5; wait 1; state; quit; prefs
            """
        );
        var (page, popup, again, prefs) = (answers[0], answers[1], answers[2], answers[3]);
        Assert.True((bool)page["overlay"]!);
        Assert.Equal(DialogSlot.Reward, (int?)popup["dialog"]);
        Assert.Contains("+ 5", popup.Labels());
        Assert.Equal(DialogSlot.FollowOffers, (int?)again["dialog"]);
        Assert.DoesNotContain("Field4", again.TargetNames());
        // Field4 is stored under FollowOffer3, as the keys count from zero.
        Assert.Equal("followed", prefs.Pref<string>("FollowOffer3"));
        // 150 + 5 = 155; a second payment would make it 160.
        Assert.Equal(155, prefs.Pref<int>("Diamonds"));
    }
}
