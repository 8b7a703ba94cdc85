/*
 * Starts store purchases and hands out what a finished one grants. BuyingInApp looks up the
 * product and asks the store for it; the result arrives at InAppBought for consumables or at
 * BoughtNonConsumableInApp for the rest. Consumables are described by the Grants table, while the
 * two lasting products have a case of their own. Both paths store the ad block first, then grant,
 * log and save. Granting goes through Wallet, so UltimateController must exist by then.
 */
namespace Zulidance.Game;

// What a finished purchase grants. Any purchase switches the interstitials off for good.
public sealed partial class Communication
{
    /// <summary>
    /// Present from the purchase of all moves until ApplyPendingAllMoves has told the theatre.
    /// </summary>
    public const string PendingAllMovesKey = "AllMovesPending";

    /// <summary>The products' names in the purchase events.</summary>
    public static readonly string[] inAppNames =
    [
        "handful_of_diamonds",
        "pile_of_diamonds",
        "bag_of_diamonds",
        "chest_of_diamonds",
        "safe_of_diamonds",
        "special_offer",
        "all_dance_moves",
        "remove_ads",
        "smart_player_1",
        "smart_player_2",
        "vip_player",
    ];

    /// <summary>A consumable's grant: its diamonds, the offer it ends, its event and its product.</summary>
    sealed record Grant(Func<int> Diamonds, string? Stamp, string? EndsOffer, string Event, int Product);

    /// <summary>The special pack always grants what its offer shows, whatever the shop's table says.</summary>
    public static int SpecialOfferDiamonds => ShopCatalogue.Current.groups["A"].specialPack.shows;

    /// <summary>
    /// The amounts are functions because this table is built once, while the shop's tables are
    /// filled at start-up; each is read at the moment of purchase. The last number is an index into
    /// inAppNames, so 5 gives "special_offer". Numbers 6 and 7 are missing here because they belong
    /// to the two non-consumables.
    /// </summary>
    static readonly Dictionary<string, Grant> Grants = new()
    {
        ["DiamondsPackage1"] = new(
            () => Constants.dobitakDiamondsShop[2],
            null,
            null,
            "Inapp_100_diamonds_1_99_purchased",
            0
        ),
        ["DiamondsPackage2"] = new(
            () => Constants.dobitakDiamondsShop[3],
            null,
            null,
            "Inapp_300_diamonds_4_99_purchased",
            1
        ),
        ["DiamondsPackage3"] = new(
            () => Constants.dobitakDiamondsShop[4],
            null,
            null,
            "Inapp_580_diamonds_9_99_purchased",
            2
        ),
        ["DiamondsPackage4"] = new(
            () => Constants.dobitakDiamondsShop[5],
            null,
            null,
            "Inapp_1500_diamonds_19_99_purchased",
            3
        ),
        ["DiamondsPackage5"] = new(
            () => Constants.dobitakDiamondsShop[6],
            null,
            null,
            "Inapp_5000_diamonds_49_99_purchased",
            4
        ),
        ["SpecialOfferDijamanti"] = new(
            () => SpecialOfferDiamonds,
            "BoughtSpecialOfferDiamonds",
            "BoughtSpecialOfferTurnOffButton",
            "Inapp_special_offer_4_99_purchased",
            5
        ),
        ["SmartPlayer1"] = new(
            () => Constants.smartPlayer1diamonds,
            "BoughtSmartPlayer1_SpecialOffer",
            "BoughtSmartPlayer1TurnOffButton",
            "Inapp_smart_player_one_1_99_purchased",
            8
        ),
        ["SmartPlayer2"] = new(
            () => Constants.smartPlayer2Diamonds,
            "BoughtSmartPlayer2_SpecialOffer",
            "BoughtSmartPlayer2TurnOffButton",
            "Inapp_smart_player_two_4_99_purchased",
            9
        ),
        ["VipPlayer"] = new(
            () => Constants.vipPlayerDiamonds,
            "VipPlayer_SpecialOffer",
            "BoughtVipPlayerTurnOffButton",
            "Inapp_buyers_special_offer_24_99_purchased",
            10
        ),
    };

    public void InAppBought(string kind)
    {
        // Comes before the lookup, so a kind that is not in the table blocks the interstitials as
        // well.
        PlayerPrefs.SetString("BlockAds", "sss");
        Log.Info("InAppBought ----------->> " + kind);
        // Only when both flags are set is the stronger BlockAllAds stored too, which
        // LoadPlayerState reads at a start.
        if (Constants.highLtvDevice && Constants.buyerCountry)
        {
            PlayerPrefs.SetString("BuyerCountryBoughtInApp", "bought");
            PlayerPrefs.SetString("BlockAllAds", "bought");
        }
        // An unknown kind ends here, with no diamonds and no events.
        if (!Grants.TryGetValue(kind, out var grant))
            return;
        // Read once, so that the amount given and the amount logged are the same.
        var diamonds = grant.Diamonds();
        Wallet.Give(
            new(
                Diamonds: diamonds,
                Items: () =>
                {
                    // Runs as part of the wallet's grant. Diamond packages have neither a stamp
                    // nor an offer to end, so for them it does nothing.
                    if (grant.Stamp is { } stamp)
                        Moments.SetNow(stamp);
                    // The offer's button is told only if its controller is in the scene; otherwise
                    // the message is dropped.
                    if (grant.EndsOffer is { } ending)
                        Node.Find("SpecialOfferController")?.Send(ending);
                }
            )
        );
        FirebaseLog(grant.Event);
        Log.Info("Adding diamonds --------> " + diamonds);
        LogHighValuePurchase(grant.Product);
        PlayerPrefs.Save();
    }

    public void BoughtNonConsumableInApp(string kind)
    {
        PlayerPrefs.SetString("BlockAds", "sss");
        switch (kind)
        {
            case "AllMoves":
                // Kept until the theatre has unlocked them, wherever the purchase finished.
                PlayerPrefs.SetString(PendingAllMovesKey, "bought");
                // Tries at once. If the theatre is not up, the key written above stays for a later
                // call.
                ApplyPendingAllMoves();
                FirebaseLog("Inapp_dance_moves_19_99_purchased");
                Constants.boughtAllDanceMoves_inApp = true;
                // 6 is the index of "all_dance_moves" in inAppNames, and 7 below that of
                // "remove_ads".
                LogHighValuePurchase(6);
                break;
            case "RemoveAds":
                FirebaseLog("Inapp_remove_ads_1_99_purchased");
                // Gives the gift of coins and writes the ad block again, which changes nothing the
                // second time.
                BoughtRemoveAds("arg");
                Node.Find("Shop")?.Send("Bought_SetShopOffers");
                LogHighValuePurchase(7);
                break;
        }
        PlayerPrefs.Save();
    }

    /// <summary>Unlocks the bought dance moves once the theatre is up; the theatre's own key marks them done.</summary>
    public static void ApplyPendingAllMoves()
    {
        // Without a pending purchase or without the theatre nothing changes, so this can be called
        // at any time.
        if (!PlayerPrefs.HasKey(PendingAllMovesKey) || Node.Find("TheatreController") is not { } theatre)
            return;
        theatre.Send("TheatreSpecialOfferBought");
        // Deleted only after the message went out, so a failure in Send leaves the purchase
        // pending.
        PlayerPrefs.DeleteKey(PendingAllMovesKey);
    }

    public void BoughtRemoveAds(string arg)
    {
        Wallet.IncreaseNumberOfCoins(Constants.gameplay_economy_NoAdsPurchaseGift);
        PlayerPrefs.SetString("BlockAds", "sss");
    }

    /// <summary>Starts the store purchase of an offer by its kind; a kind that sells nothing starts none.</summary>
    public void BuyingInApp(string kind)
    {
        // These two are set before the product is looked up, so they change even when no purchase
        // starts.
        Constants.moguNotifikacije = false;
        calledInApp = true;
        Log.Info("BuyingInApp " + kind);
        if (IAPManager.ForRequest(kind) is not { } product || IAPManager._instance is not { } store)
            return;
        // The product's type picks the store call.
        if (product.Type == ProductType.Consumable)
            store.BuyConsumable(product.Id);
        else
            store.BuyNonConsumable(product.Id);
    }

    void LogHighValuePurchase(int product)
    {
        // The device flag gates both events. A high value device logs the first, and the second as
        // well if the buyer country flag is set; the country flag alone logs nothing.
        if (!Constants.highLtvDevice)
            return;
        FirebaseLog_InAppBouhgt("Inapp_high_ltv_world__purchased", inAppNames[product]);
        if (Constants.buyerCountry)
            FirebaseLog_InAppBouhgt("Inapp_high_ltv_buyer__purchased", inAppNames[product]);
    }

    /// <summary>
    /// Looked up at each use instead of being kept, so it follows the current UltimateController.
    /// </summary>
    static CoinsController Wallet => UltimateController._instance.coinsController;
}
