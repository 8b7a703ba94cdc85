/*
 * Checks the shop from the player's side: packs, prices, tabs, the rewarded video, the special
 * pack, chests and ad removal, along with the welcome back and exchange dialogs. OpenShop stores
 * the player's state, starts the hub and opens a tab; the tests then tap buttons and compare the
 * live counters in Constants, the saved preferences and the labels on screen. Anything the hub
 * must see at its start has to be stored before it, which is what the before callback is for.
 * ShopList, at the end, scrolls a button into view before tapping it and serves the other shop
 * tests too.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class ShopTests : GameTest
{
    static Shop Shop => Node.Find<Shop>(ShopPage.ObjectName)!;

    void Tap(string name) => ShopList.Tap(Game, name);

    /// <summary>
    /// The balance and the before callback come ahead of StartHub, so the hub starts with them in
    /// place. The callback runs after StoreReturningPlayer and can therefore override what that
    /// stored.
    /// </summary>
    void OpenShop(ShopTab tab, int diamonds = 150, Action? before = null)
    {
        StoreReturningPlayer();
        PlayerPrefs.SetString(StartBalance.TestGroupKey, "atest");
        PlayerPrefs.SetInt(CoinsController.DiamondsKey, diamonds);
        before?.Invoke();
        StartHub();
        Hub.Router.TurnOnShop(tab);
        Game.Wait(0.5);
    }

    [Fact]
    public void A_coin_pack_sells_for_exactly_its_diamonds_and_one_too_few_leads_to_the_diamond_packs()
    {
        // Starting from 0 diamonds keeps the sums exact: each pack is paid with its whole balance,
        // so the next pass begins at 0 again.
        OpenShop(ShopTab.Coins, diamonds: 0);
        var prices = ShopCatalogue.Current.groups["A"].coinPackPrices;
        foreach (var (i, button) in ShopPage.Buttons.Packs.Index())
        {
            var coins = Constants.brojKoina;
            Hub.Wallet.IncreaseNumberOfDiamonds(prices[i] - 1);
            Tap(button);
            // One diamond short, the tap must sell nothing and switch to the diamond packs. The
            // button's name is the message shown on failure.
            Assert.True(Constants.diamondsShop, button);
            Assert.Equal((coins, prices[i] - 1), (Constants.brojKoina, Constants.brojDijamanata));

            Hub.Wallet.IncreaseNumberOfDiamonds(1);
            // The refused tap left the shop on the diamonds tab, so the coins tab has to be opened
            // again before the same pack can be tapped.
            Game.Tap(ShopPage.Buttons.CoinsNavButton);
            Tap(button);
            Assert.Equal(
                (coins + Constants.dobitakCoinShop[i + 2], 0),
                (Constants.brojKoina, Constants.brojDijamanata)
            );
            // The live counter and the saved value must agree after each sale.
            Assert.Equal(Constants.brojKoina, PlayerPrefs.GetInt(CoinsController.CoinsKey));
        }
        // Each pack gives more coins for a diamond than the one before, near 80.
        var perDiamond = prices.Select((price, i) => Constants.dobitakCoinShop[i + 2] / (double)price).ToArray();
        // A list equal to its own ascending sort never falls from one pack to the next.
        Assert.Equal(perDiamond.Order(), perDiamond);
        Assert.All(perDiamond, rate => Assert.InRange(rate, 65, 100));
    }

    [Fact]
    public void Every_tab_shows_the_store_prices_and_the_amounts_of_its_packs()
    {
        OpenShop(ShopTab.Diamonds);
        var (handful, safe) = (Shop.shopOffers[2], Shop.shopOffers[6]);
        Game.Wait(3);
        Hub.Router.TurnOnShop(ShopTab.Diamonds);
        Game.Wait(0.2);
        Assert.Equal(("$1.99", "+ 100"), (handful.priceTXT!.Text, handful.valueTextDiamonds!.Text));
        Assert.Equal(("$49.99", "+ 5,000"), (safe.priceTXT!.Text, safe.valueTextDiamonds!.Text));
        Assert.Contains("$1.99", Targets.Labels());
        Game.Tap(ShopPage.Buttons.CoinsNavButton);
        // The same cards show a store price on one tab and a price in diamonds on the other. 3,350
        // coins for 45 diamonds is about 74 each, and 57,500 for 600 about 96.
        Assert.Equal(("45", "+ 3,350"), (handful.diamondPriceTXT!.Text, handful.valueTextCoins!.Text));
        Assert.Equal(("600", "+ 57,500"), (safe.diamondPriceTXT!.Text, safe.valueTextCoins!.Text));
        Assert.DoesNotContain("$1.99", Targets.Labels());
        Game.Tap(ShopPage.Buttons.PremiumNavButton);
        Assert.True(Constants.premiumShop && !Constants.coinsShop && !Constants.diamondsShop);
        // Subset takes the larger set first, so the three labels must be on screen while others
        // may be there too.
        Assert.Subset(Targets.Labels().ToHashSet(), new HashSet<string> { "200", "400", "+ 1000" });
    }

    [Fact]
    public void Offline_taps_on_the_video_spend_nothing_and_the_cap_refills_half_an_hour_after_the_last()
    {
        OpenShop(ShopTab.Coins);
        var cap = Shop.videoCap;
        Constants.ImaNet = false;
        // As many taps as it takes to use up the videos online, as the second loop shows; offline
        // they must leave the cap untouched.
        for (var i = 0; i < 3; i++)
            Shop.ClickOn2DObject(ShopPage.Buttons.WatchButtonShop);
        Assert.True(cap.VideoAdAvailable());

        Constants.ImaNet = true;
        for (var i = 0; i < 3; i++)
            Shop.ClickOn2DObject(ShopPage.Buttons.WatchButtonShop);
        // The counter runs downwards: 0 means that no video is left in this window.
        Assert.Equal(0, cap.onShopCounter);
        Assert.False(cap.VideoAdAvailable());
        Assert.False(cap.BlokadaReklamaOnShop());
        Assert.InRange(cap.SecondsToRefill, 29 * 60, 30 * 60);

        // Moves the last advert back to one second more than half an hour ago, instead of waiting
        // that long.
        cap.timeSiceLastAdOnShop = Engine.Time.Unscaled - 30 * 60 - 1;
        Assert.True(cap.VideoAdAvailable());
        // The counter is full again because the availability check just above refills it once the
        // half hour is over, so that call must come first.
        Assert.Equal(Constants.ads_frequencycap_rv_onShop_IMP, cap.onShopCounter);
    }

    [Fact]
    public void The_video_spins_a_wheel_above_the_packs_and_once_its_window_is_spent_counts_down_to_the_next()
    {
        OpenShop(ShopTab.Diamonds);
        Game.Wait(1.5);
        var panel = Shop.upperRewardedVideoOffer_D;
        Assert.True(panel.Node.IsActive && !Shop.lowerRewardedVideoOffer_D.Node.IsActive);
        Assert.True(panel.watch.IsActive);

        for (var i = 0; i < 3; i++)
            Shop.ClickOn2DObject(ShopPage.Buttons.WatchButtonShop);
        // The overlays left by the clicks are removed so that the shop is clear again. ToList
        // takes a copy first, because destroying a child while walking the live list would change
        // it, and the empty list covers a missing overlay.
        foreach (var overlay in Node.Find("ServicesOverlay")?.Children.ToList() ?? [])
            overlay.Destroy();
        Game.Wait(1.5);
        Assert.True(panel.Node.IsActive && panel.waiting.IsActive && !panel.watch.IsActive);
        // A few seconds of the half hour have passed, so the text reads 29 minutes and fifty-odd
        // seconds. The last digit is left open.
        Assert.StartsWith("29m:5", panel.wait.Text);
    }

    [Theory]
    [InlineData(5 * 86400 + 11 * 3600, "59m:5")]
    [InlineData(6 * 86400, "06d:11h:59m")]
    public void The_special_pack_counts_down_to_sunday_night_and_then_goes(double fromNoon, string shown)
    {
        // Five days and 11 hours after noon is 23:00 on the last day, so just under an hour
        // remains. Six days after noon is already past that midnight, so the count runs to the one
        // a week later, 6 days and 12 hours away, shown as 11h:59m once a few seconds have gone.
        Restart(fromNoon);
        OpenShop(ShopTab.Diamonds, before: () => Moments.SetNow(SpecialOfferController.StartKey));
        var special = Shop.shopOffers[0];
        Assert.True(special.specialOfferItem!.Shown);
        Assert.StartsWith(shown, special.timerTXT!.Text);
        Assert.Equal("+ 750", special.specialOfferOldValueTXT!.Text);

        // A week away passes the deadline in both cases, so the pack must be gone when the player
        // returns.
        Game.Minimise(7 * 86400);
        Game.Frames(2);
        Assert.False(special.specialOfferItem.Shown);
        Assert.False(Constants.showSpecialOffer);
    }

    [Fact]
    public void A_chest_is_bought_for_exactly_its_price_once_and_the_shop_stops_offering_it()
    {
        OpenShop(ShopTab.Premium, diamonds: 200);
        var coins = Constants.brojKoina;
        Game.Tap(ShopPage.Buttons.BuyGreenChestButton);
        Game.Wait(0.5);
        Assert.Equal(DialogSlot.PremiumChest, UltimateController._instance.dialogController.OpenSlot);
        Game.Tap(ChestDialog.Buttons.BuyPremiumChestButton);
        Game.Wait(0.5);

        // The 200 diamonds are exactly the price, so the balance ends at 0 and the chest's 1000
        // coins are added.
        Assert.Equal((coins + 1000, 0), (Constants.brojKoina, Constants.brojDijamanata));
        Assert.Equal("bought", PlayerPrefs.GetString("PremiumChestBought"));
        // Away from home nothing handed the items out: the home does, from the bought key.
        Assert.False(PlayerPrefs.HasKey("PremiumChestUnlocked"));
        Assert.Equal(ScreenSlot.Shop, UltimateController._instance.fullScreenController.OpenSlot);
        Assert.True(Constants.premiumShop);
        // The bought chest can no longer be tapped while the next one still can, so the purchase
        // has not emptied the whole tab.
        Assert.Null(Targets.Find(ShopPage.Buttons.BuyGreenChestButton));
        Assert.NotNull(Targets.Find(ShopPage.Buttons.BuyRedChestButton));

        // Too few for the next: the diamonds dialog, from the shop.
        Game.Tap(ShopPage.Buttons.BuyRedChestButton);
        Game.Wait(0.5);
        Assert.Equal(DialogSlot.NotEnoughDiamonds, UltimateController._instance.dialogController.OpenSlot);
        Assert.True(Constants.dialogIzShopa);
        // A refused purchase must not leave the bought key, since the home hands out items on the
        // strength of it.
        Assert.False(PlayerPrefs.HasKey("LuxuryChestBought"));
    }

    [Fact]
    public void A_chest_bought_at_home_hands_its_items_to_the_wardrobe_there_and_then()
    {
        OpenShop(ShopTab.Premium, diamonds: 1000);
        // The recording wardrobe is placed under the node name the game looks for, so the chest
        // finds it as it would the real one.
        var wardrobe = new TestWardrobe();
        Show(new Node(DressUpCharacter.NodeName).With(wardrobe));
        Constants.home = true;
        TreasureChest.Royal.Buy(from: null);
        // The list must hold exactly one entry, which rules out both a second hand-out and the
        // items of another chest.
        Assert.Equal(["Royal"], wardrobe.Unlocked);
        Assert.Equal("unlocked", PlayerPrefs.GetString("RoyalChestUnlocked"));
        // The theatre's move waits for the theatre.
        Assert.False(PlayerPrefs.HasKey("UnlockedRoyalDanceMove"));
    }

    [Fact]
    public void Each_chest_shows_every_wardrobe_item_it_opens_as_pictures_that_exist()
    {
        StartHub();
        foreach (var chest in TreasureChest.All)
        {
            // The chest's pictures are counted against the wardrobe catalogue, so an item added
            // there without a place in the chest shows up here.
            var items = ChestContents.Of(chest.Items);
            var inWardrobe = WardrobeCatalogue.Categories.Sum(c =>
                c.Elements.Count(e => e.UnlockingType == chest.Items)
            );
            // Two empty lists would also be equal, so each chest must first be shown to hold
            // something.
            Assert.True(inWardrobe > 0, chest.Name);
            Assert.Equal(inWardrobe, items.Count);
            Assert.All(items, pictures => Assert.NotEmpty(pictures));
            Assert.All(items.SelectMany(p => p), picture => Assert.True(Engine.Pictures.Exists(picture), picture));
        }
    }

    /// <summary>
    /// Records which chest's items were handed out and does nothing else, so a purchase can be
    /// followed without the real wardrobe and its stored state.
    /// </summary>
    sealed class TestWardrobe : DressUpCharacter
    {
        public readonly List<string> Unlocked = [];

        /// <summary>
        /// Nothing counts as owned, so no item can be passed over for being there already.
        /// </summary>
        public override bool IsDressUpElementBought(int category, int item) => false;

        public override void UnlockElementAsGift(int category, int item) { }

        public override void SetItemsUnlocked_DailyReward(Constants.DayType day) { }

        public override void SetItemsUnlocked_TrophyWal(Constants.DayType day) { }

        public override void SetItemsUnlocked_PremiumChest() => Unlocked.Add("Premium");

        public override void SetItemsUnlocked_LuxuryChest() => Unlocked.Add("Luxury");

        public override void SetItemsUnlocked_RoyalChest() => Unlocked.Add("Royal");
    }

    [Fact]
    public void The_welcome_back_dialog_pays_its_gift_once_and_closes()
    {
        OpenShop(ShopTab.Coins);
        // Leaves the shop first, so that the dialog opens over the room and an empty slot at the
        // end means that it closed itself.
        Hub.Router.TurnOffAllDialogs();
        Hub.Router.TurnOnPreviousRoom();
        var (coins, diamonds) = (Constants.brojKoina, Constants.brojDijamanata);
        Hub.Router.TurnOnWelcomeBackDialog();
        Game.Wait(0.5);
        Assert.Subset(Targets.Labels().ToHashSet(), new HashSet<string> { "+ 500", "+ 10" });
        Game.Tap(WelcomeBackDialog.Buttons.ClaimButton);
        Game.Wait(0.5);
        // The exact sums show that the gift was added once: a second payment would give 1000 coins
        // and 20 diamonds.
        Assert.Equal((coins + 500, diamonds + 10), (Constants.brojKoina, Constants.brojDijamanata));
        Assert.Null(UltimateController._instance.dialogController.OpenSlot);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_exchange_dialog_turns_diamonds_into_the_missing_coins_or_says_they_are_short(
        int short_,
        bool exchanged
    )
    {
        OpenShop(ShopTab.Coins);
        Hub.Router.TurnOffAllDialogs();
        Hub.Router.TurnOnPreviousRoom();
        (Constants.brojKoinaKojiFaleDoCene, Constants.brojDijamantaZaTrade) = (240, 3);
        // The wallet is emptied first so that the next line sets it exactly: 3 diamonds meet the
        // price of 3, while 2 are one short.
        Hub.Wallet.DecreaseNumberOfDiamonds(Constants.brojDijamanata);
        Hub.Wallet.IncreaseNumberOfDiamonds(3 - short_);
        var coins = Constants.brojKoina;
        Hub.Router.TurnOnExchangeDialog();
        Game.Wait(0.5);
        Assert.Contains(Texts.ExchangeQuestion.Filled(240), Targets.Labels());
        Game.Tap(CurrencyExchangeDialog.Buttons.BuyWithDiamondsButton);
        Game.Wait(0.5);
        var open = UltimateController._instance.dialogController.OpenSlot;
        if (exchanged)
        {
            Assert.Equal((coins + 240, 0), (Constants.brojKoina, Constants.brojDijamanata));
            // The exchange changes two currencies, so both saved values are checked beside the
            // live ones.
            Assert.Equal((coins + 240, 0), (PlayerPrefs.GetInt("Coins"), PlayerPrefs.GetInt("Diamonds")));
            Assert.Null(open);
        }
        else
        {
            // A refused exchange leaves the coins and the 2 diamonds as they were and leads on to
            // the diamonds dialog.
            Assert.Equal((coins, 2), (Constants.brojKoina, Constants.brojDijamanata));
            Assert.Equal(DialogSlot.NotEnoughDiamonds, open);
        }
    }

    [Fact]
    public void Restoring_purchases_says_that_it_is_not_supported_here()
    {
        OpenShop(ShopTab.Diamonds);
        Game.Wait(3);
        Tap(ShopPage.Buttons.RestorePurchasesButton);
        Game.Wait(0.5);
        Assert.Contains(Texts.StoreRestoreNotSupported.Value, Targets.Labels());
    }

    [Fact]
    public void Removing_the_ads_takes_its_card_and_banner_off_the_shop_while_it_stays_open()
    {
        OpenShop(ShopTab.Diamonds);
        Game.Wait(3);
        Tap(ShopPage.Buttons.BuyRemoveAdsButton);
        Game.Wait(0.5);
        Game.Tap("OverlayConfirmButton");
        Game.Wait(0.5);
        Assert.Equal(ScreenSlot.Shop, UltimateController._instance.fullScreenController.OpenSlot);
        // Looks for the node itself and not for a tappable target, so a card that was merely
        // hidden would fail.
        Assert.Null(Node.Find(ShopPage.Buttons.BuyRemoveAdsButton));
        Assert.False(Shop.removeAdsBanner.IsActive);
        Game.Tap(ShopPage.Buttons.CoinsNavButton);
        // Changing the tab lays out the cards anew, and the removed one must not come back with
        // them.
        Assert.Null(Node.Find(ShopPage.Buttons.BuyRemoveAdsButton));
    }
}

public static class ShopList
{
    /// <summary>Scrolls the open tab's list to a button, as a player would, and taps it.</summary>
    public static void Tap(Player game, string name)
    {
        // Climbs from the button to the nearest ScrollView above it. A button outside any list
        // ends the climb at null and is simply tapped. The two frames let the scrolled position
        // settle, so that the tap lands on the button.
        var button = Node.Find(name)!;
        Node? view = button;
        while (view is not ScrollView && view is not null)
            view = view.Parent;
        (view as ScrollView)?.Reveal(button);
        game.Frames(2);
        game.Tap(name);
    }
}
