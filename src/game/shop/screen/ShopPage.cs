/*
 * Puts the shop's screen together and connects it to its rules. Build makes the Shop first, then
 * has ShopCards build the three tabs, which fills the shop's label and node fields as a side
 * effect. It then hands over the scroll lists and the entries, and wraps everything in a full
 * screen with the shop attached. The order of the tabs here must match Shop's tab constants.
 */
namespace Zulidance.Game;

/// <summary>
/// The shop's page: the balances, three tabs (chests, diamonds, coins) and a list that scrolls under each. The
/// cards are built by <see cref="ShopCards"/>; <see cref="Shop"/> holds the rules.
/// </summary>
public static class ShopPage
{
    /// <summary>The names of the buttons that the shop answers. The buy buttons' names recur on both currency tabs.</summary>
    public static class Buttons
    {
        /// <summary>
        /// Both the cards and whatever answers a press rely on these names, so a button and its
        /// handler should share the constant.
        /// </summary>
        public const string WatchButtonShop = "WatchButtonShop",
            BuyRemoveAdsButton = "BuyRemoveAdsButton",
            BuySpecialOfferButton = "BuySpecialOfferButton",
            BuyHandfulButton = "BuyHandfulButton",
            BuyPileButton = "BuyPileButton",
            BuyBagButton = "BuyBagButton",
            BuyChestButton = "BuyChestButton",
            BuySafeButton = "BuySafeButton",
            ShareOfferButton = "ShareOfferButton",
            FollowOfferButton = "FollowOfferButton",
            PremiumNavButton = "PremiumNavButton",
            DiamondsNavButton = "DiamondsNavButton",
            CoinsNavButton = "CoinsNavButton",
            CoinsButton = "CoinsButton",
            DiamondsButton = "DiamondsButton",
            BuyGreenChestButton = "BuyGreenChestButton",
            BuyRedChestButton = "BuyRedChestButton",
            BuyBlueChestButton = "BuyBlueChestButton",
            BackFromShopButton = "BackFromShopButton",
            RestorePurchasesButton = "RestorePurchasesButton";

        /// <summary>The pack buttons, the handful first: item types 2 to 6.</summary>
        public static readonly string[] Packs =
        [
            BuyHandfulButton,
            BuyPileButton,
            BuyBagButton,
            BuyChestButton,
            BuySafeButton,
        ];
    }

    public const string ObjectName = "Shop";
    /// <summary>
    /// The list is 950 + 500 = 1450 high and centred at (-500 + 950) / 2 = 225. Negative values lie
    /// towards the top.
    /// </summary>
    const float ListTop = -500,
        ListBottom = 950;

    public static Node Build()
    {
        var shop = new Shop();
        var cards = new ShopCards(shop);
        // The place in this array is the tab number: 0 chests, 1 diamonds, 2 coins. SetShopUI uses
        // it to index the lists and the tab buttons alike.
        var tabs = new[] { cards.PremiumTab(), cards.CurrencyTab(diamonds: true), cards.CurrencyTab(diamonds: false) };
        var holders = tabs.Select(tab =>
                new ScrollView(tab).Sized(1080, ListBottom - ListTop).At(0, (ListTop + ListBottom) / 2)
            )
            .ToArray();
        // Must be set before SetShopUI runs, which reads three lists.
        shop.shopHolders = holders;
        // The shop relies on this order, taking entry 0 as the special pack and entry 1 as the
        // video.
        shop.shopOffers = cards.Entries();
        return FullScreen(
            ObjectName,
            shop,
            Texts.ShopTitle,
            Buttons.BackFromShopButton,
            [
                .. holders,
                new Sprite("ui/list-fade").Sized(1080, 60).At(0, ListTop + 30),
                Row(
                        80,
                        CoinCounter(380).OpensShop(Buttons.CoinsButton),
                        DiamondCounter(340).OpensShop(Buttons.DiamondsButton)
                    )
                    .At(0, -712),
                Row(
                        18,
                        cards.TabButton(Buttons.PremiumNavButton, "shop/chest-green", Texts.ShopPremiumTab, 0),
                        cards.TabButton(Buttons.DiamondsNavButton, "icons/diamond", Texts.ShopDiamondsTab, 1),
                        cards.TabButton(Buttons.CoinsNavButton, "icons/coin", Texts.ShopCoinsTab, 2)
                    )
                    .At(0, -580),
            ]
        );
    }
}
