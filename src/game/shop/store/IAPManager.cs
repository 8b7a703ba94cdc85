namespace Zulidance.Game;

/// <summary>
/// The game's one way to the store: it declares the products, fills the price labels, starts the purchases that
/// the hub asks for, and hands a finished purchase to the hub to grant. A purchase is confirmed to the store only
/// once its grant is made and kept, so a purchase is never paid for and lost.
/// </summary>
public sealed class IAPManager : Component, IStoreListener
{
    /// <summary>One product: its store id and type, what the hub grants, and the name a screen asks for it by.</summary>
    public sealed record Product(string Id, ProductType Type, string GrantKind, string RequestKind);

    /// <summary>What a price label shows while the store has no price to give.</summary>
    public const string PricePlaceholder = "…";

    const float PriceReportDelay = 2;

    public static IAPManager? _instance;
    static IStoreController? m_StoreController;
    static IStoreExtensions? m_StoreExtensionProvider;

    public static readonly string pack_diamonds_1 = "pack_diamonds_1",
        pack_diamonds_2 = "pack_diamonds_2",
        pack_diamonds_3 = "pack_diamonds_3",
        pack_diamonds_4 = "pack_diamonds_4",
        pack_diamonds_5 = "pack_diamonds_5",
        pack_diamonds_special = "pack_diamonds_special",
        all_moves_special = "all_moves_special",
        remove_ads = "remove_ads",
        smart_player_1 = "smart_player_1",
        smart_player_2 = "smart_player_2",
        vip_player = "vip_player";

    /// <summary>The catalogue, in the order in which it is declared to the store.</summary>
    public static readonly IReadOnlyList<Product> Catalogue =
    [
        new(pack_diamonds_1, ProductType.Consumable, "DiamondsPackage1", "DiamondsPackage1"),
        new(pack_diamonds_2, ProductType.Consumable, "DiamondsPackage2", "DiamondsPackage2"),
        new(pack_diamonds_3, ProductType.Consumable, "DiamondsPackage3", "DiamondsPackage3"),
        new(pack_diamonds_4, ProductType.Consumable, "DiamondsPackage4", "DiamondsPackage4"),
        new(pack_diamonds_5, ProductType.Consumable, "DiamondsPackage5", "DiamondsPackage5"),
        new(pack_diamonds_special, ProductType.Consumable, "SpecialOfferDijamanti", "SpecialOfferDijamanti"),
        new(smart_player_1, ProductType.Consumable, "SmartPlayer1", "SmartPlayer1"),
        new(smart_player_2, ProductType.Consumable, "SmartPlayer2", "SmartPlayer2"),
        new(vip_player, ProductType.Consumable, "VipPlayer", "VipPlayer"),
        new(all_moves_special, ProductType.NonConsumable, "AllMoves", "SpecialOfferAllDanceMoves"),
        new(remove_ads, ProductType.NonConsumable, "RemoveAds", "RemoveAdsInApp"),
    ];

    /// <summary>The grant kind handed to the hub for each product, in catalogue order.</summary>
    public readonly string[] inAppNames = [.. Catalogue.Select(product => product.GrantKind)];

    public List<string> allInAppNames = [];

    /// <summary>The product whose finished purchase is being handed on.</summary>
    public string currentProduct = "";

    /// <summary>The product that a screen asks for by name; none for a name that sells nothing.</summary>
    public static Product? ForRequest(string kind) => Catalogue.FirstOrDefault(product => product.RequestKind == kind);

    public static bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted()
    {
        if (m_StoreController is null)
            InitializePurchasing();
    }

    void InitializePurchasing()
    {
        if (IsInitialized())
            return;
        allInAppNames = [];
        var products = new List<ProductDefinition>();
        foreach (var product in Catalogue)
        {
            products.Add(new(product.Id, product.Type));
            allInAppNames.Add(product.Id);
        }
        Engine.Service<IStore>().Initialize(this, products);
        After(PriceReportDelay, GetPrices);
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Log.Info("OnInitialized: PASS");
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
    }

    public void OnInitializeFailed(InitializationFailureReason reason) =>
        Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    /// <summary>Tells the earnings what each product costs. It runs once: a store not ready by then tells nothing.</summary>
    void GetPrices()
    {
        if (!IsInitialized())
            return;
        foreach (var id in allInAppNames)
        {
            if (m_StoreController!.WithId(id) is not { } product)
            {
                Log.Info("error retreving prices" + $" No product {id} came from the store.");
                return;
            }
            var metadata = product.Metadata;
            UserEarningsController.addNewInAppPriceEvent?.Invoke(
                id,
                ((float)metadata.LocalizedPrice, metadata.IsoCurrencyCode)
            );
        }
    }

    /// <summary>The price as the player's store writes it; nothing while the store has none to give.</summary>
    public static string GetLocalizedPrice(string id) =>
        m_StoreController?.WithId(id)?.Metadata.LocalizedPriceString ?? "";

    /// <summary>A price label's text: the store's price, or the placeholder while there is none.</summary>
    public static string PriceText(string id) =>
        GetLocalizedPrice(id) is { Length: > 0 } price ? price : PricePlaceholder;

    public void BuyConsumable(string id) => BuyProductID(id);

    public void BuyNonConsumable(string id) => BuyProductID(id);

    void BuyProductID(string id)
    {
        if (!IsInitialized())
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }
        if (m_StoreController!.WithId(id) is not { AvailableToPurchase: true } product)
        {
            Log.Info(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            return;
        }
        Log.Info($"Purchasing product asychronously: '{product.Id}'");
        m_StoreController.InitiatePurchase(product);
    }

    /// <summary>
    /// Grants and keeps a finished purchase, and only then tells the store it is complete. One that finishes
    /// before the game can grant it, as at the start, waits here and stays pending with the store meanwhile.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(StoreProduct purchase)
    {
        if (Grantor() is { } hub)
            return Grant(purchase, hub);
        Log.Info($"The purchase of '{purchase.Id}' waits for the game to grant it.");
        waiting.Add(purchase);
        return PurchaseProcessingResult.Pending;
    }

    readonly List<StoreProduct> waiting = [];

    /// <summary>The hub, once it and the wallet it pays into are up.</summary>
    static Communication? Grantor() =>
        UltimateController.Exists ? Node.Find(Communication.ObjectName)?.Get<Communication>() : null;

    protected override void OnFrame()
    {
        if (waiting.Count == 0 || Grantor() is not { } hub)
            return;
        foreach (var purchase in waiting.ToList())
        {
            waiting.Remove(purchase);
            Grant(purchase, hub);
            m_StoreController?.ConfirmPendingPurchase(purchase);
        }
    }

    /// <summary>The transactions granted last, kept in the grant's own write so that one handed over again pays once.</summary>
    public const string GrantedKey = "GrantedStoreTransactions";

    const int GrantsRemembered = 40;

    PurchaseProcessingResult Grant(StoreProduct purchase, Communication hub)
    {
        currentProduct = purchase.Id;
        var granted = PlayerPrefs.GetString(GrantedKey).Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        if (purchase.TransactionId is { } transaction && granted.Contains(transaction))
        {
            Log.Info($"ProcessPurchase: '{currentProduct}' was granted already; the store is told again.");
            return PurchaseProcessingResult.Complete;
        }
        var index = allInAppNames.IndexOf(currentProduct);
        PlayerPrefs.AsOneWrite(() =>
        {
            if (index < 0)
                Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{currentProduct}'");
            else if (Catalogue[index].Type == ProductType.Consumable)
            {
                Log.Info($"ProcessPurchase: PASS. Product: '{currentProduct}'");
                hub.InAppBought(inAppNames[index]);
            }
            else
                hub.BoughtNonConsumableInApp(inAppNames[index]);
            if (purchase.TransactionId is { } done)
                PlayerPrefs.SetString(GrantedKey, string.Join(',', granted.Append(done).TakeLast(GrantsRemembered)));
        });
        // The store forgets a purchase once told it is complete: by then the grant must be on disk, not on its way.
        PlayerPrefs.SaveAndWait();
        UserEarningsController.addNewInappToEarnings?.Invoke(currentProduct);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");

    /// <summary>Asks the store for earlier purchases, where it can hand them back.</summary>
    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
            MiscellaneousHelper.ShowToastMessage(Texts.StoreRestoreNotSupported.Value);
            return;
        }
        if (!m_StoreExtensionProvider!.CanRestore)
        {
            Log.Info(
                "RestorePurchases FAIL. Not supported on this platform. Current = " + Environment.OSVersion.Platform
            );
            MiscellaneousHelper.ShowToastMessage(Texts.StoreRestoreNotSupported.Value);
            return;
        }
        Log.Info("RestorePurchases started ...");
        m_StoreExtensionProvider.RestoreTransactions(result =>
            Log.Info(
                "RestorePurchases continuing: "
                    + (result ? "True" : "False")
                    + ". If no further messages, no purchases available to restore."
            )
        );
    }
}
