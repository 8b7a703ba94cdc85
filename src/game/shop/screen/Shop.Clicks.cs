/*
 * Turns taps on the shop page into purchases, tab changes, chests, videos or a way out.
 * ClickOn2DObject takes the button's name, settles the pack buttons first and sends the rest
 * through a switch. Store purchases and videos both stop with a toast while Constants.ImaNet is
 * false. Coin packs and chests compare the diamond balance with the price first, and a short
 * balance leads to the diamonds tab or to a dialog. The tab flags in Constants, above all
 * coinsShop, decide what a shared button means, so they must match the tab on show.
 */
using Buttons = Zulidance.Game.ShopPage.Buttons;

namespace Zulidance.Game;

// What the shop's buttons do.
public sealed partial class Shop
{
    public override void ClickOn2DObject(string name)
    {
        // IndexOf gives -1 for a name outside Packs, which fails the pattern and falls through to
        // the switch; otherwise pack is the zero-based position.
        if (Array.IndexOf(Buttons.Packs, name) is >= 0 and var pack)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            // The same buttons sell both currencies. The first one, pack 0, buys ItemType 2 on the
            // coins tab and "DiamondsPackage1" elsewhere, so the order of Packs and the numbers of
            // ItemType must stay in step.
            if (Constants.coinsShop)
                BuyCoins((ItemType)(pack + 2));
            else
                BuyInStore("DiamondsPackage" + (pack + 1), pack);
            return;
        }
        switch (name)
        {
            case Buttons.WatchButtonShop:
                WatchVideo();
                break;
            case Buttons.BuyRemoveAdsButton:
                Hub.Sound.PlaySound(Sounds.Click);
                // The number is only an index into inAppNames for the extra log events; the string
                // picks the product.
                BuyInStore("RemoveAdsInApp", 7);
                break;
            case Buttons.BuySpecialOfferButton:
                Hub.Sound.PlaySound(Sounds.Click);
                // With the coins flag set, the tap makes its sound and buys nothing.
                if (!Constants.coinsShop)
                    BuyInStore("SpecialOfferDijamanti", 5);
                break;
            case Buttons.ShareOfferButton:
                // Leaves without Back, so neither its clearing of the tab flags nor its special
                // offer happens here.
                Hub.Router.TurnOnShareOffersDialog();
                Hub.Router.TurnOnPreviousRoom();
                break;
            case Buttons.FollowOfferButton:
                Hub.Router.TurnOnFollowOffersDialog();
                Hub.Router.TurnOnPreviousRoom();
                break;
            case Buttons.PremiumNavButton or Buttons.DiamondsNavButton or Buttons.CoinsNavButton:
                Hub.Sound.PlaySound(Sounds.Click);
                SetShopUI(
                    name switch
                    {
                        Buttons.PremiumNavButton => PremiumTab,
                        Buttons.DiamondsNavButton => DiamondsTab,
                        _ => CoinsTab,
                    }
                );
                break;
            case Buttons.CoinsButton or Buttons.DiamondsButton:
                Hub.Sound.PlaySound(Sounds.Click);
                SetShopUI(name == Buttons.CoinsButton ? CoinsTab : DiamondsTab);
                Log.Info(
                    $"<color=red>{(name == Buttons.CoinsButton ? "Coin" : "Diamond")} shop opened. Coins shop: {Constants.coinsShop}, Diamond shop: {Constants.diamondsShop}, Dialog active: {Constants.dialogActive}, Full screen active: {Constants.fullScreenActive}</color>"
                );
                break;
            case Buttons.BuyGreenChestButton:
                OpenChest(TreasureChest.Premium);
                break;
            case Buttons.BuyRedChestButton:
                OpenChest(TreasureChest.Luxury);
                break;
            case Buttons.BuyBlueChestButton:
                OpenChest(TreasureChest.Royal);
                break;
            case Buttons.BackFromShopButton:
                Back();
                break;
            case Buttons.RestorePurchasesButton:
                Hub.Sound.PlaySound(Sounds.Click);
                IAPManager._instance?.RestorePurchases();
                break;
        }
    }

    protected override void Back()
    {
        Constants.coinsShop = Constants.diamondsShop = Constants.premiumShop = false;
        Hub.Sound.PlaySound(Sounds.Click);
        // NotEnoughDiamondsDialog sets this flag when it opens. Whichever closes first, that
        // dialog or the shop, clears it, so one shortage brings one offer.
        if (Constants.specialOfferNoDiamonds)
        {
            Constants.specialOfferNoDiamonds = false;
            Hub.Router.TurnOnSpecialOffer();
        }
        Hub.Router.TurnOnPreviousRoom();
    }

    /// <summary>A store purchase, which needs the internet; without it the hub tests the connection again.</summary>
    void BuyInStore(string kind, int product)
    {
        if (!Constants.ImaNet)
        {
            Hub.Services?.OtherFunctions("NemaNetToast", true);
            return;
        }
        Hub.Services?.BuyingInApp(kind);
        // Logged whatever becomes of the purchase. "DiamondsPackage5" has no case of its own in
        // ClickEvent and lands in the default, as would any new kind added without one.
        Hub.Services?.FirebaseLog(ClickEvent(kind));
        if (!Constants.highLtvDevice)
            return;
        Hub.Services?.FirebaseLog_InAppBouhgt("Inapp_high_ltv_world__click", inAppNames[product]);
        if (Constants.buyerCountry)
            Hub.Services?.FirebaseLog_InAppBouhgt("Inapp_high_ltv_buyer__click", inAppNames[product]);
    }

    /// <summary>The click event of a buy button: the product's purchase event, as clicked.</summary>
    static string ClickEvent(string kind) =>
        kind switch
        {
            "RemoveAdsInApp" => "Inapp_remove_ads_1_99_click",
            "SpecialOfferDijamanti" => "Inapp_special_offer_4_99_click",
            "DiamondsPackage1" => "Inapp_100_diamonds_1_99_click",
            "DiamondsPackage2" => "Inapp_300_diamonds_4_99_click",
            "DiamondsPackage3" => "Inapp_580_diamonds_9_99_click",
            "DiamondsPackage4" => "Inapp_1500_diamonds_19_99_click",
            _ => "Inapp_5000_diamonds_49_99_click",
        };

    /// <summary>A coin pack for diamonds. Too few diamonds lead to the diamond packs.</summary>
    void BuyCoins(ItemType type)
    {
        var price = ReturnCoinsPriceForDiamonds(type);
        // A balance equal to the price is enough.
        if (Constants.brojDijamanata < price)
        {
            Log.Info("<color=red>Not enough diamonds to buy coins!");
            SetShopUI(DiamondsTab);
            return;
        }
        // No matching offer leaves node null, whereas the price lookup falls back to the first
        // offer.
        var node = shopOffers.Find(entry => entry.itemType == type)?.valueTextCoins;
        // The coins are granted only in Pay's callback. The amount is indexed by the ItemType
        // number, so the first pack reads entry 2.
        Hub.Wallet.Pay(
            Game.Price.Diamonds(price),
            () => Hub.Wallet.Give(new(Coins: Constants.dobitakCoinShop[(int)type]), from: node)
        );
    }

    /// <summary>
    /// The fallback needs at least one entry in shopOffers.
    /// </summary>
    public int ReturnCoinsPriceForDiamonds(ItemType type) =>
        (shopOffers.Find(entry => entry.itemType == type) ?? shopOffers[0]).coinsPriceForDiamonds;

    void OpenChest(TreasureChest chest)
    {
        if (Constants.brojDijamanata >= chest.Price)
        {
            chest.Open();
            Hub.Router.TurnOnPreviousRoom();
        }
        else
        {
            // The shop stays open beneath, since only the paying branch returns to the previous
            // room.
            Hub.Router.TurnOnNotEnoughDiamondsDialog();
            Constants.dialogIzShopa = true;
        }
    }

    /// <summary>The video that spins the wheel, under its cap. Only a video really asked for counts.</summary>
    void WatchVideo()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        if (!Constants.ImaNet)
        {
            Hub.Services?.OtherFunctions("NemaNetToast", true);
            return;
        }
        // False means the cap is reached: the tap ends with a log line and no toast.
        if (!videoCap.BlokadaReklamaOnShop())
        {
            Log.Info("BlokadaReklamaOnShop false");
            return;
        }
        // Any tab other than coins is reported as "shop_diamonds".
        Hub.Services?.PlayVideoAds("shop", Constants.coinsShop ? "shop_coins" : "shop_diamonds");
        if (Constants.home && Node.Find("MainHomeController") is { } home)
        {
            home.Send("CancelVideoPresent");
            home.Send("ActivateBoxCollider", true);
        }
        // Counted after the early returns, so a tap without internet or over the cap uses nothing
        // up; the buttons are refreshed after the count has changed.
        videoCap.PrikazaoInterstitialReklamuOnShop();
        SetUIForLTVDevices();
    }
}
