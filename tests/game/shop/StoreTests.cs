/*
 * Plays purchases through the running game: a test starts the hub, asks it to sell a product,
 * answers the checkout sheet, then reads what came of it. The results are read from the static
 * balances, the stored preferences, the log and the store's ledger, the last two being files in
 * the test's data folder. That folder outlives a restart, which is how ownership and pending
 * purchases are followed from one start to the next. Start has to run before Buy, because the
 * purchase goes through the hub's services.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class StoreTests : GameTest
{
    const string Ledger = "store.json";

    static Communication Hub => Zulidance.Game.Hub.Services!;

    static bool SheetOpen => Targets.Find("OverlayConfirmButton") is not null;

    string Logged => File.ReadAllText(Path.Join(DataFolder, "zulidance.log"));

    /// <summary>
    /// Settings must be in place before the hub starts. The three seconds let the store become
    /// ready: prices that are still missing after one frame can be read after this wait.
    /// </summary>
    void Start(string? settings = null)
    {
        if (settings is not null)
            UseSettings(settings);
        StartHub();
        Game.Wait(3);
    }

    /// <summary>
    /// Insists that the sheet opens, so a test that expects a refusal calls Hub.BuyingInApp itself.
    /// </summary>
    void Buy(string kind, string answer = "OverlayConfirmButton")
    {
        Hub.BuyingInApp(kind);
        Game.Wait(0.5);
        Assert.True(SheetOpen, "The checkout sheet did not open for " + kind);
        Game.Tap(answer);
        Game.Wait(0.5);
    }

    [Theory]
    [InlineData("DiamondsPackage1", 100, 0, 1.99)]
    [InlineData("DiamondsPackage2", 300, 0, 4.99)]
    [InlineData("DiamondsPackage3", 580, 0, 9.99)]
    [InlineData("DiamondsPackage4", 1500, 0, 19.99)]
    [InlineData("DiamondsPackage5", 5000, 0, 49.99)]
    [InlineData("SmartPlayer1", 300, 0, 1.99)]
    [InlineData("SmartPlayer2", 580, 0, 4.99)]
    [InlineData("SpecialOfferAllDanceMoves", 0, 0, 19.99)]
    [InlineData("SpecialOfferDijamanti", 1500, 0, 4.99)]
    [InlineData("VipPlayer", 5000, 0, 24.99)]
    [InlineData("RemoveAdsInApp", 0, 1000, 1.99)]
    public void A_confirmed_purchase_reaches_its_grant_and_its_price_the_earnings(
        string kind,
        int diamonds,
        int coins,
        double dollars
    )
    {
        Start();
        // The rows state growth, not totals, so the balances are read first: DiamondsPackage2 must
        // take 150 diamonds to 450 and leave the coins alone.
        var (coinsBefore, diamondsBefore) = (Constants.brojKoina, Constants.brojDijamanata);
        Buy(kind);
        Assert.Equal((coinsBefore + coins, diamondsBefore + diamonds), (Constants.brojKoina, Constants.brojDijamanata));
        // Expected after every kind in the table, not just RemoveAdsInApp.
        Assert.Equal("sss", PlayerPrefs.GetString("BlockAds"));
        Assert.Equal(dollars, UserEarningsController.UserTotalEarningsInUsDollars, 0.01);
        // An empty pending list shows the purchase was closed after its grant, so a later start
        // has nothing to grant again.
        Assert.Contains("\"pending\":[]", File.ReadAllText(Path.Join(DataFolder, Ledger)));
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_is_told_as_cancelled()
    {
        Start();
        Buy("DiamondsPackage1", answer: "OverlayCancelButton");
        Assert.False(SheetOpen);
        // 150 is the untouched starting balance.
        Assert.Equal(150, Constants.brojDijamanata);
        Assert.False(PlayerPrefs.HasKey("BlockAds"));
        Assert.Contains(
            "OnPurchaseFailed: FAIL. Product: 'pack_diamonds_1', PurchaseFailureReason: UserCancelled",
            Logged
        );
    }

    [Theory]
    [InlineData("""{ "fail": ["store"] }""")]
    [InlineData("""{ "online": false }""")]
    public void Without_a_store_prices_are_a_placeholder_and_nothing_is_sold(string settings)
    {
        Start(settings);
        Assert.Equal("", IAPManager.GetLocalizedPrice(IAPManager.all_moves_special));
        // The two calls differ without a store: PriceText puts in the placeholder that
        // GetLocalizedPrice leaves to its caller.
        Assert.Equal(IAPManager.PricePlaceholder, IAPManager.PriceText(IAPManager.all_moves_special));
        Hub.BuyingInApp("DiamondsPackage1");
        Game.Wait(0.5);
        Assert.False(SheetOpen);
        Assert.Contains("OnInitializeFailed InitializationFailureReason:PurchasingUnavailable", Logged);
        Assert.Contains("BuyProductID FAIL. Not initialized.", Logged);
    }

    [Fact]
    public void Prices_come_from_the_store_once_it_is_ready_and_a_placeholder_stands_for_an_unknown_product()
    {
        Game.Frames(1);
        Assert.Equal("", IAPManager.GetLocalizedPrice(IAPManager.all_moves_special));
        Start();
        Assert.Equal("$19.99", IAPManager.GetLocalizedPrice(IAPManager.all_moves_special));
        // Product ids are matched by case, so a capital A makes this one unknown even with the
        // store ready.
        Assert.Equal("", IAPManager.GetLocalizedPrice("All_moves_special"));
    }

    [Fact]
    public void All_the_moves_sell_only_once_even_after_a_restart()
    {
        Start();
        Buy("SpecialOfferAllDanceMoves");
        Assert.True(Constants.boughtAllDanceMoves_inApp);
        Restart();
        Start();
        // Buy would fail here, since an owned product must be refused before a sheet opens.
        Hub.BuyingInApp("SpecialOfferAllDanceMoves");
        Game.Wait(0.5);
        Assert.False(SheetOpen);
        Assert.Contains("This is already yours.", Targets.Labels());
        Assert.Contains("PurchaseFailureReason: DuplicateTransaction", Logged);
        // Diamonds, by contrast, can be bought again and again.
        Buy("DiamondsPackage1");
        Buy("DiamondsPackage1");
        // 150 at the start plus twice 100; the dance moves brought no diamonds.
        Assert.Equal(350, Constants.brojDijamanata);
    }

    [Fact]
    public void A_purchase_made_while_the_game_could_not_grant_it_is_granted_once_at_the_next_start()
    {
        // Written before anything runs, so the store finds the purchase waiting when it starts.
        File.WriteAllText(Path.Join(DataFolder, Ledger), """{ "owned": [], "pending": ["pack_diamonds_2"] }""");
        // A player of an earlier start, with the store alone and no hub to grant: the purchase stays pending.
        StartBalance.Apply(StartBalance.Coins, StartBalance.Diamonds);
        Show(new Node("IAPManager").With(new IAPManager()));
        Game.Wait(1);
        Assert.Contains("pack_diamonds_2", File.ReadAllText(Path.Join(DataFolder, Ledger)));

        Restart();
        Start();
        Assert.Equal(150 + 300, Constants.brojDijamanata);
        Restart();
        Start();
        // The second restart catches a grant that was not struck off the ledger: that would give
        // 750.
        Assert.Equal(450, Constants.brojDijamanata);
    }

    [Theory]
    [InlineData("pack_diamonds_9")]
    [InlineData("Pack_diamonds_1")]
    public void A_finished_purchase_of_an_unknown_product_grants_nothing(string id)
    {
        Start();
        // Handed straight to ProcessPurchase, past the sheet, as a finished purchase would arrive.
        // Complete is still expected, so that an id nobody can grant does not stay pending.
        var product = new StoreProduct(new(id, ProductType.Consumable), new("$1", 1, "USD", ""), true);
        Assert.Equal(PurchaseProcessingResult.Complete, IAPManager._instance!.ProcessPurchase(product));
        Assert.Equal(150, Constants.brojDijamanata);
        Assert.False(PlayerPrefs.HasKey("BlockAds"));
        Assert.Contains($"ProcessPurchase: FAIL. Unrecognized product: '{id}'", Logged);
    }
}
