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
}
