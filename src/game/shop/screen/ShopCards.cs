/*
 * Builds the shop's cards and wires them to the Shop it is given. ShopPage calls PremiumTab once
 * and CurrencyTab twice, for diamonds and for coins, and each card stores its labels and nodes
 * either in the shop's fields or in one of the entries kept here. Both currency tabs share the
 * same entry objects, so an entry gathers the cards of both. Most prices and amounts start as
 * empty text, and Shop writes them when a tab opens. The tabs must be built before the shop is
 * first enabled, since it uses these fields without checking them.
 */
using Buttons = Zulidance.Game.ShopPage.Buttons;

namespace Zulidance.Game;

/// <summary>
/// The shop's cards, each drawn as what it sells, with its amount under the picture and its price on a gold button.
/// Building one hands its labels and objects to the shop's entries.
/// </summary>
public sealed class ShopCards(Shop shop)
{
    /// <summary>
    /// Two packs and the gap of 24 between them make the wide width: 490 + 24 + 490 = 1004. Change
    /// them together, or the wide cards no longer line up with the tiles.
    /// </summary>
    const float PackWidth = 490,
        PackHeight = 580,
        WideWidth = 1004;

    /// <summary>
    /// Indexed by a pack's place from 0, not by its item type: the bag is item type 4 but picture
    /// 2. DiamondPictures follows the same order.
    /// </summary>
    static readonly string[] CoinPictures =
    [
        "shop/coins-handful",
        "shop/coins-pile",
        "shop/coins-bag",
        "shop/coins-chest",
        "shop/coins-safe",
    ];

    static readonly string[] DiamondPictures =
    [
        "shop/diamonds-handful",
        "shop/diamonds-pile",
        "shop/diamonds-sack",
        "shop/diamonds-chest",
        "shop/diamonds-big-chest",
    ];

    /// <summary>
    /// One object per entry for the life of the builder. Cards write into these same objects, which
    /// Entries later hands to the shop.
    /// </summary>
    readonly Shop.ShopItems special = new() { itemType = Shop.ItemType.special },
        video = new() { itemType = Shop.ItemType.video },
        share = new() { itemType = Shop.ItemType.share },
        follow = new() { itemType = Shop.ItemType.follow },
        removeAds = new() { itemType = Shop.ItemType.removeAds };

    /// <summary>
    /// Place i becomes item type i + 2, so i = 3 gives type 5, the chest. The spread into an array
    /// creates the five packs once; a lazy query would make new ones on each pass, and the labels
    /// stored by one tab would be lost to the other. The price list needs at least five values.
    /// </summary>
    readonly Shop.ShopItems[] packs =
    [
        .. Enumerable
            .Range(0, 5)
            .Select(i => new Shop.ShopItems
            {
                itemType = (Shop.ItemType)(i + 2),
                coinsPriceForDiamonds = ShopCatalogue.Current.groups["A"].coinPackPrices[i],
            }),
    ];

    /// <summary>The entries in the shop's order: the special pack, the video, the packs, then the rest.</summary>
    public List<Shop.ShopItems> Entries() => [special, video, .. packs, share, follow, removeAds];

    /// <summary>A tab's button: lit while its tab is open, plain otherwise.</summary>
    public Node TabButton(string name, string picture, TextId caption, int tab) =>
        Area(
                330,
                Kit.ButtonHeight,
                Face(Tone.Pink, picture, caption).As(out shop.activeNavButtons[tab]),
                Face(Tone.Plain, picture, caption).As(out shop.disabledNavButtons[tab])
            )
            .Pressable(name);

    static Node Face(Tone tone, string picture, TextId caption) =>
        Pill(tone, 330, Picture(picture).Fitted(80).At(-100, 0), Text(caption, 44, 190, 90).OnTone(tone).At(40, 0));

    /// <summary>
    /// The three chests and the message that all are owned share one column. SetPremiumOffers shows
    /// each chest that is not yet bought, and the message only when none is left.
    /// </summary>
    public Node PremiumTab() =>
        Column(
            30,
            ChestCard(
                    TreasureChest.Premium,
                    Texts.PremiumChestTitle,
                    Buttons.BuyGreenChestButton,
                    out shop.premiumChestPriceTXT,
                    out shop.premiumRewardTXT
                )
                .As(out shop.premiumChestOBJ),
            ChestCard(
                    TreasureChest.Luxury,
                    Texts.LuxuryChestTitle,
                    Buttons.BuyRedChestButton,
                    out shop.luxuryChestPriceTXT,
                    out shop.luxuryRewardTXT
                )
                .As(out shop.luxuryChestOBJ),
            ChestCard(
                    TreasureChest.Royal,
                    Texts.RoyalChestTitle,
                    Buttons.BuyBlueChestButton,
                    out shop.royalChestPriceTXT,
                    out shop.royalRewardTXT
                )
                .As(out shop.royalChestOBJ),
            Group("", Celebrated(Icon("tiara", 300)).At(0, -80), Text(Texts.AllChestsOwned, 56, 860, 180).At(0, 200))
                .Sized(WideWidth, 600)
                .As(out shop.allChestsOwned),
            Area(WideWidth, 80)
        );

    /// <summary>
    /// The price and coin labels leave through out parameters because each chest has its own fields
    /// in the shop. The note icon appears only for a chest with a Move; otherwise an area of no
    /// size fills its place in the row.
    /// </summary>
    static Node ChestCard(TreasureChest chest, TextId title, string buy, out Label price, out Label coins) =>
        Card(
            WideWidth,
            440,
            Picture("ui/rays").Fitted(400).Faded(0.5f).At(-270, 0),
            Picture(chest.Picture).Fitted(360).At(-270, 10).With(Motion.Float()),
            Text(title, 56, 480, 90).Colored(Palette.Rose).At(200, -140),
            Row(14, Icon("coin", 84), Text("", 58, 260).As(out coins)).At(200, -30),
            Row(14, Icon("dress", 80), Icon("tiara", 80), chest.Move is null ? Area(0, 0) : Icon("note", 80))
                .At(200, 56),
            PriceButton(buy, "diamond", out price, 400).At(200, 150)
        );

    /// <summary>The diamonds tab and the coins tab: the video, six packs, the removal of ads, and the offers.</summary>
    public Node CurrencyTab(bool diamonds)
    {
        var rows = new List<Node>();
        if (diamonds)
            rows.Add(SpecialCard());
        // A panel is built both above and below the packs. SetUIForLTVDevices later places at most
        // one of the two, by country.
        rows.Add(VideoPanel(diamonds, upper: true));
        // Five packs and the removal of ads make six tiles, three rows of two.
        rows.Add(Tiles(2, 24, [.. packs.Select((pack, i) => PackCard(pack, i, diamonds)), RemoveAdsCard(diamonds)]));
        rows.Add(VideoPanel(diamonds, upper: false));
        var shareButton = Button(Buttons.ShareOfferButton, "share", Texts.ShopShare, Tone.Plain, 490);
        var followButton = Button(Buttons.FollowOfferButton, "heart", Texts.ShopFollow, Tone.Plain, 490);
        // Appended, not assigned, because this method runs once per currency tab and the entry
        // must keep the button from the earlier run.
        share.items = [.. share.items, shareButton];
        follow.items = [.. follow.items, followButton];
        rows.Add(Row(24, shareButton, followButton));
        if (diamonds)
            rows.Add(Button(Buttons.RestorePurchasesButton, Texts.ShopRestore, Tone.Plain, 520).Scaled(0.8f));
        rows.Add(Area(WideWidth, 60));
        return Column(28, [.. rows]);
    }

    Node PackCard(Shop.ShopItems pack, int i, bool diamonds)
    {
        var card = Card(
            PackWidth,
            PackHeight,
            Picture(diamonds ? DiamondPictures[i] : CoinPictures[i]).Fitted(330).At(0, -90),
            Row(10, Icon(diamonds ? "diamond" : "coin", 70), Text("", 60, 260).As(out var amount)).At(0, 120),
            diamonds
                ? Button(Buttons.Packs[i], Tone.Cost, 380, Text("", 60, 320).OnTone(Tone.Cost).As(out var price))
                    .At(0, 220)
                : PriceButton(Buttons.Packs[i], "diamond", out price, 380).At(0, 220)
        );
        // The entry has separate label fields for each tab. SetUpDiamondEntry writes the store
        // price into the first pair, SetUpCoinEntry the cost in diamonds into the second.
        if (diamonds)
            (pack.priceTXT, pack.valueTextDiamonds) = (price, amount);
        else
            (pack.diamondPriceTXT, pack.valueTextCoins) = (price, amount);
        pack.items = [.. pack.items, card];
        // Only the handful on the diamonds tab is kept here. SetUIForLTVDevices shows it by this
        // field, so it must be set before the shop is enabled.
        if (diamonds && i == 0)
            shop.cheapestInAppPackage = card;
        return card;
    }

    Node RemoveAdsCard(bool diamonds)
    {
        // The coin gift is written once, while the card is built; the price label is filled later
        // by the shop.
        var card = Card(
            PackWidth,
            PackHeight,
            Picture("shop/no-ads").Fitted(300).At(0, -100),
            Row(
                    10,
                    Icon("coin", 70),
                    Text("+" + ShopCatalogue.Written(Constants.gameplay_economy_NoAdsPurchaseGift), 60, 260)
                )
                .At(0, 120),
            Button(Buttons.BuyRemoveAdsButton, Tone.Cost, 380, Text("", 60, 320).OnTone(Tone.Cost).As(out var price))
                .At(0, 220)
        );
        // Only the diamonds card has the ribbon, which the shop hides along with the card once ads
        // are blocked. Its centre sits at -580 / 2 + 30 = -260, which is 30 inside the card's top
        // edge.
        if (diamonds)
        {
            removeAds.priceTXT = price;
            card.Add(
                Ribbon(Text(Texts.ShopNoAds, 50, 420, 80))
                    .Scaled(0.8f)
                    .At(0, -PackHeight / 2 + 30)
                    .As(out shop.removeAdsBanner)
            );
        }
        else
            removeAds.diamondPriceTXT = price;
        removeAds.items = [.. removeAds.items, card];
        return card;
    }

    Node SpecialCard()
    {
        Label amount,
            was,
            timer,
            price;
        // The red bar, turned by 8 degrees, strikes through the old amount.
        var card = Card(
            WideWidth,
            460,
            Picture("ui/rays").Fitted(420).Faded(0.6f).At(-280, 0),
            Picture("shop/diamonds-special").Fitted(380).At(-280, 0).With(Motion.Float()),
            Row(12, Icon("diamond", 90), Text("", 80, 340).Colored(Palette.Rose).As(out amount)).At(190, -150),
            Group(
                    "",
                    Text("", 52, 240).Colored(Palette.SoftInk).As(out was),
                    new Box(Palette.Red, 4).Sized(200, 8).Turned(-8)
                )
                .At(190, -60),
            Picture("ui/pill")
                .Sliced(52, 0)
                .Sized(420, 90)
                .Holding(
                    Icon("clock", 70).At(-170, 0),
                    Text("", 48, 300).Colored(Palette.Rose).At(30, -2).As(out timer)
                )
                .At(190, 30),
            Button(Buttons.BuySpecialOfferButton, Tone.Cost, 400, Text("", 60, 340).OnTone(Tone.Cost).As(out price))
                .At(190, 150)
        );
        (special.valueTextDiamonds, special.specialOfferOldValueTXT, special.timerTXT, special.priceTXT) = (
            amount,
            was,
            timer,
            price
        );
        // Holding the whole card here lets the shop hide picture, timer and button in one step.
        special.specialOfferItem = card;
        // A plain assignment is enough, as only the diamonds tab builds this card.
        special.items = [card];
        return card;
    }

    Node VideoPanel(bool diamonds, bool upper)
    {
        var panel = new ShopVideoPanel { upper = upper };
        // The watch button and the clock pill take nearly the same spot, at 320 and 330.
        // ShopVideoPanel.Waiting shows one and hides the other.
        var card = Card(
                WideWidth,
                250,
                Icon("wheel", 170).At(-390, 0).With(Motion.Spin()),
                Icon("video", 90).At(-320, 60),
                Text(Texts.ShopVideo, 48, 390, 170).At(-60, 0),
                // The wheel's video mark says what is watched: the button's width goes to its word.
                Button(Buttons.WatchButtonShop, Texts.ShopWatch, Tone.Go, 340).At(320, 0).As(out panel.watch),
                Picture("ui/pill")
                    .Sliced(52, 0)
                    .Sized(300, 96)
                    .Holding(
                        Icon("clock", 70).At(-110, 0),
                        Text("", 44, 200).Colored(Palette.Rose).At(30, -2).As(out panel.wait)
                    )
                    .At(330, 0)
                    .As(out panel.waiting)
            )
            .With(panel);
        // The conditional ref picks which field of the shop receives the panel, so each of the
        // four calls fills a different one. VideoPanels reads all four.
        if (diamonds)
            (upper ? ref shop.upperRewardedVideoOffer_D : ref shop.lowerRewardedVideoOffer_D) = panel;
        else
            (upper ? ref shop.upperRewardedVideoOffer_C : ref shop.lowerRewardedVideoOffer_C) = panel;
        // Ends up with four cards, two per currency tab, which SetUpShopOffers hides together.
        video.items = [.. video.items, card];
        return card;
    }
}
