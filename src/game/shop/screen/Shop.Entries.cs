/*
 * Fills in the shop's labels and decides which entries can be seen. SetShopUI sets the flag of one
 * tab and then calls SetUpShopOffers, which branches on that flag, so only the open tab's prices
 * and amounts are written. A message to the shop's node and a return to the window run the same
 * setup again. Each run ends by restarting the repeating video check, whose job is kept in
 * videoCheck.
 */
namespace Zulidance.Game;

// What each tab shows: prices and amounts, and what is sold out.
public sealed partial class Shop
{
    /// <summary>Writes the open tab's prices and amounts, and hides what is sold out.</summary>
    public void SetUpShopOffers()
    {
        // Entry 1 is the video, by the order of ShopCards.Entries. Its cards stay hidden until the
        // check started below finds a video ready or the window's videos spent.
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
        // The old job goes first, or each tab change would leave one more check running.
        videoCheck?.Cancel();
        videoCheck = Every(1, CheckVideoAds, firstAfter: 0);
    }

    public void Bought_SetShopOffers() => SetUpShopOffers();

    void SetUpCoinEntry(ShopItems entry)
    {
        // The enum's number is the index into the amount tables: handfull is 2, safe is 6, so bag
        // reads slot 4.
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
            // The catalogue counts packs from 0 and the item types from 2, so bag, type 4, takes
            // Catalogue[2]. Both must keep the same order.
            entry.priceTXT!.Text = Price(IAPManager.Catalogue[type - 2].Id);
            entry.valueTextDiamonds!.Text = "+" + Constants.dobitakDiamondsShopFormated[type];
        }
        else if (entry.itemType == ItemType.removeAds)
        {
            entry.priceTXT!.Text = Price(IAPManager.remove_ads);
            if (PlayerPrefs.HasKey("BlockAds"))
            {
                // The items hold this entry's card from each currency tab, so both go together.
                HideAll(entry.items);
                removeAdsBanner.Shown = false;
            }
        }
        else if (entry.itemType == ItemType.special)
        {
            entry.specialOfferItem!.Shown = Constants.showSpecialOffer;
            // Leaving here keeps an offer that has ended from getting a new countdown.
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
        // Reads the three flags set just above, so it has to come after them.
        allChestsOwned.Shown = !(premiumChestOBJ.Shown || luxuryChestOBJ.Shown || royalChestOBJ.Shown);
    }

    static string Decimal(int amount) => amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
