using Buttons = Zulidance.Game.ShopPage.Buttons;

namespace Zulidance.Game;

/// <summary>
/// The shop, full screen 2: chests for diamonds, diamond packs from the store, coin packs for diamonds, the
/// removal of ads, a video that spins the wheel, and the follow and share offers. Whoever opens it names the tab.
/// </summary>
public sealed partial class Shop : Window
{
    /// <summary>What an entry sells. 0 to 6 also index the shop's amount tables.</summary>
    public enum ItemType
    {
        special,
        video,
        handfull,
        pile,
        bag,
        chest,
        safe,
        share,
        follow,
        removeAds,
    }

    /// <summary>One entry: what it sells, its objects on either tab and its labels.</summary>
    public sealed class ShopItems
    {
        public required ItemType itemType;
        public Node[] items = [];
        public int coinsPriceForDiamonds;
        public Label? priceTXT,
            diamondPriceTXT,
            valueTextCoins,
            valueTextDiamonds,
            specialOfferOldValueTXT,
            timerTXT;
        public Node? specialOfferItem;
    }

    public const int PremiumTab = 0,
        DiamondsTab = 1,
        CoinsTab = 2;

    /// <summary>Per tab: its list, its lit tab button and its plain one.</summary>
    public ScrollView[] shopHolders = [];
    public Node[] activeNavButtons = new Node[3],
        disabledNavButtons = new Node[3];

    /// <summary>The entries: the special pack first, the video second.</summary>
    public List<ShopItems> shopOffers = [];

    public Node premiumChestOBJ = null!,
        luxuryChestOBJ = null!,
        royalChestOBJ = null!,
        allChestsOwned = null!,
        cheapestInAppPackage = null!,
        removeAdsBanner = null!;
    public Label premiumChestPriceTXT = null!,
        luxuryChestPriceTXT = null!,
        royalChestPriceTXT = null!,
        premiumRewardTXT = null!,
        luxuryRewardTXT = null!,
        royalRewardTXT = null!;

    /// <summary>The video's panels above and below the packs, on the coins tab (C) and the diamonds tab (D).</summary>
    public ShopVideoPanel upperRewardedVideoOffer_C = null!,
        upperRewardedVideoOffer_D = null!,
        lowerRewardedVideoOffer_C = null!,
        lowerRewardedVideoOffer_D = null!;

    /// <summary>The analytics names of the products, for the click events.</summary>
    public readonly string[] inAppNames = Communication.inAppNames;

    /// <summary>The special pack's time left: it ends with the week.</summary>
    public readonly Countdown specialOffer = new();

    public readonly ShopVideoCap videoCap = new();

    Job? videoCheck;
    int openTab = -1;

    ShopVideoPanel[] VideoPanels =>
        [upperRewardedVideoOffer_C, upperRewardedVideoOffer_D, lowerRewardedVideoOffer_C, lowerRewardedVideoOffer_D];

    protected override void OnCreated() => Node.Listen(nameof(Bought_SetShopOffers), _ => Bought_SetShopOffers());

    protected override void OnStarted() =>
        AdsManager.Instance?.LoadOnLocation(AdPlacementSettings.Location.ads_rwv_shop_coins);

    protected override void OnEnabled()
    {
        Communication.CheckInternet();
        if (Constants.coinsShop)
            SetShopUI(CoinsTab);
        else if (Constants.diamondsShop)
            SetShopUI(DiamondsTab);
        else if (Constants.premiumShop)
            SetShopUI(PremiumTab);
        else if (openTab < 0)
            SetShopUI(DiamondsTab);
        Hub.Services?.FirebaseLog_ShopClicked("shop_click", Location());
        SetUIForLTVDevices();
    }

    protected override void OnDisabled()
    {
        if (Constants.inBedRoom)
            Node.Find("Bedroom")?.Send("OpenShopFromBedroom", true);
        if (Constants.home && Constants.currentRoom == 4)
            Node.Find<DressUpRoomController>(DressUpLayout.NodeName)?.SetOnEnable();
        Constants.premiumShop = false;
        videoCheck?.Cancel();
        videoCheck = null;
    }

    protected override void OnReturn() => After(0.5f, SetUpShopOffers);

    static string Location() =>
        Constants.home
            ? Constants.currentRoom switch
            {
                0 => "livingroom",
                1 => "kitchen",
                2 => "bathroom",
                3 => "bedroom",
                4 => "dressup",
                _ => "undefined",
            }
        : Constants.beautySalon ? "beauty"
        : Constants.aktivnaMapa ? "map"
        : Constants.theatre ? "theatre"
        : "undefined";

    /// <summary>Opens a tab: its list and its lit button; the flags say which tab is open.</summary>
    public void SetShopUI(int tab)
    {
        openTab = tab;
        for (var i = 0; i < 3; i++)
        {
            shopHolders[i].Shown = i == tab;
            activeNavButtons[i].Shown = i == tab;
            disabledNavButtons[i].Shown = i != tab;
        }
        (Constants.premiumShop, Constants.diamondsShop, Constants.coinsShop) = (
            tab == PremiumTab,
            tab == DiamondsTab,
            tab == CoinsTab
        );
        SetUpShopOffers();
        shopHolders[tab].Offset = 0;
    }

    /// <summary>Writes the open tab's prices and amounts, and hides what is sold out.</summary>
    public void SetUpShopOffers()
    {
        foreach (var item in shopOffers[1].items)
            item.Shown = false;
        videoReady = false;
        foreach (var entry in shopOffers)
            if (Constants.coinsShop)
                SetUpCoinEntry(entry);
            else if (Constants.diamondsShop)
                SetUpDiamondEntry(entry);
        if (Constants.premiumShop)
            SetPremiumOffers();
        videoCheck?.Cancel();
        videoCheck = Every(1, CheckVideoAds, firstAfter: 0);
    }

    public void Bought_SetShopOffers() => SetUpShopOffers();

    void SetUpCoinEntry(ShopItems entry)
    {
        var type = (int)entry.itemType;
        if (type is >= 2 and <= 6)
        {
            entry.diamondPriceTXT!.Text = entry.coinsPriceForDiamonds.ToString(
                System.Globalization.CultureInfo.InvariantCulture
            );
            entry.valueTextCoins!.Text = "+" + Constants.dobitakCoinShopFormated[type];
        }
        else if (entry.itemType == ItemType.removeAds)
        {
            entry.diamondPriceTXT!.Text = Price(IAPManager.remove_ads);
            if (PlayerPrefs.HasKey("BlockAds"))
                HideAll(entry.items);
        }
    }

    void SetUpDiamondEntry(ShopItems entry)
    {
        var type = (int)entry.itemType;
        if (type is >= 2 and <= 6)
        {
            entry.priceTXT!.Text = Price(IAPManager.Catalogue[type - 2].Id);
            entry.valueTextDiamonds!.Text = "+" + Constants.dobitakDiamondsShopFormated[type];
        }
        else if (entry.itemType == ItemType.removeAds)
        {
            entry.priceTXT!.Text = Price(IAPManager.remove_ads);
            if (PlayerPrefs.HasKey("BlockAds"))
            {
                HideAll(entry.items);
                removeAdsBanner.Shown = false;
            }
        }
        else if (entry.itemType == ItemType.special)
        {
            entry.specialOfferItem!.Shown = Constants.showSpecialOffer;
            if (!Constants.showSpecialOffer)
                return;
            SetTimer();
            entry.priceTXT!.Text = Price(IAPManager.pack_diamonds_special);
            entry.valueTextDiamonds!.Text = "+" + Constants.dobitakDiamondsShopFormated[0];
            entry.specialOfferOldValueTXT!.Text = "+" + Constants.dobitakDiamondsShopSpecialOfferOldValue;
        }
    }

    static string Price(string product) => IAPManager.PriceText(product);

    static void HideAll(Node[] items)
    {
        foreach (var item in items)
            item.Shown = false;
    }

    /// <summary>Each chest is offered until it is bought.</summary>
    public void SetPremiumOffers()
    {
        premiumChestPriceTXT.Text = Decimal(Constants.premiumChestValue);
        luxuryChestPriceTXT.Text = Decimal(Constants.luxuryChestValue);
        royalChestPriceTXT.Text = Decimal(Constants.royalChestValue);
        premiumRewardTXT.Text = "+ " + Decimal(Constants.premiumCoinGain);
        luxuryRewardTXT.Text = "+ " + Decimal(Constants.luxuryCoinGain);
        royalRewardTXT.Text = "+ " + Decimal(Constants.royalCoinGain);
        premiumChestOBJ.Shown = !PlayerPrefs.HasKey(TreasureChest.Premium.BoughtKey);
        luxuryChestOBJ.Shown = !PlayerPrefs.HasKey(TreasureChest.Luxury.BoughtKey);
        royalChestOBJ.Shown = !PlayerPrefs.HasKey(TreasureChest.Royal.BoughtKey);
        allChestsOwned.Shown = !(premiumChestOBJ.Shown || luxuryChestOBJ.Shown || royalChestOBJ.Shown);
    }

    static string Decimal(int amount) => amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Checks whether a video is ready to play, and shows the video where it is placed.</summary>
    void CheckVideoAds()
    {
        videoReady = AdsManager.Instance?.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_shop_coins) == true;
        ShowVideo();
        Hub.Services?.CheckVideoAds("ostalo");
    }

    bool videoReady;

    /// <summary>The video above the packs in a buyer country, below them elsewhere; none while ads are off.</summary>
    public void SetUIForLTVDevices()
    {
        foreach (var panel in VideoPanels)
            panel.placed = !Constants.blockAllAds && panel.upper != Constants.buyerCountry;
        ShowVideo();
        cheapestInAppPackage.Shown = true;
    }

    /// <summary>
    /// A placed panel offers the video while one is ready, and counts down to the next while the window's videos are
    /// spent. The video spins the wheel, so without a wheel in the game there is none.
    /// </summary>
    void ShowVideo()
    {
        var wheel = UltimateController._instance.fullScreenController.Has(ScreenSlot.SpinTheWheel);
        var spent = videoCap.Spent;
        foreach (var panel in VideoPanels)
        {
            panel.Node.Shown = wheel && panel.placed && (videoReady || spent);
            panel.Waiting(spent ? videoCap.SecondsToRefill : null);
        }
    }
}

// The special pack's week: it counts down to Sunday night and then goes.
public sealed partial class Shop
{
    public void SetTimer()
    {
        specialOffer.To(Engine.Clock.GetUtcNow().AddSeconds(AllMovesOfferDialog.SecondsToWeekEnd(Engine.Now)));
        ShowTime();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!specialOffer.Running)
            return;
        ShowTime();
        if (specialOffer.Ended())
            TimesUp();
    }

    void ShowTime() => shopOffers[0].timerTXT!.Text = specialOffer.Text(spaced: false);

    public void TimesUp()
    {
        Constants.showSpecialOffer = false;
        specialOffer.Stop();
        shopOffers[0].specialOfferItem!.Shown = false;
    }
}
