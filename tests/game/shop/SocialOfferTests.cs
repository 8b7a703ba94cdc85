/*
 * Checks the rewards for following and sharing, which are paid when the player comes back from the
 * page an offer opened. A tap marks an offer as started; each return to the game pays one started
 * offer that is still unpaid, stores its key and shows the reward popup. Closing the popup leads
 * back to the offers while some are left. The shop tab the dialog was opened from decides between
 * coins and diamonds, so OpenFollowOffers always goes through the shop.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class SocialOfferTests : GameTest
{
    static DialogController Dialogs => UltimateController._instance.dialogController;

    /// <summary>
    /// Looked up anew at each use, and valid only once the hub has filled the slot.
    /// </summary>
    static FollowOffersDialog Follow => Dialogs.Slots[DialogSlot.FollowOffers]!.Get<FollowOffersDialog>()!;

    /// <summary>
    /// The panel's height follows the number of offers still shown, so it serves as a count of
    /// them.
    /// </summary>
    static float PanelHeight => Dialogs.Slots[DialogSlot.FollowOffers]!.Children.Single(n => n.Name == "Panel").Size.Y;

    /// <summary>The shop on one tab, and from it the follow offers, with some of them paid long ago.</summary>
    void OpenFollowOffers(ShopTab tab, params int[] paid)
    {
        StoreReturningPlayer();
        PlayerPrefs.SetString(StartBalance.TestGroupKey, "atest");
        PlayerPrefs.SetInt(CoinsController.CoinsKey, 1000);
        PlayerPrefs.SetInt(CoinsController.DiamondsKey, 100);
        // Offers are numbered from 0 in the keys but from 1 in the field names, so offer 3 is
        // Field4. The keys must be stored before the hub starts.
        foreach (var offer in paid)
            PlayerPrefs.SetString("FollowOffer" + offer, "followed");
        StartHub();
        Hub.Router.TurnOnShop(tab);
        Game.Wait(0.5);
        ShopList.Tap(Game, ShopPage.Buttons.FollowOfferButton);
        Game.Wait(0.5);
    }

    /// <summary>Taps an offer, which opens its page, and comes back from it.</summary>
    void TakeAndComeBack(string field)
    {
        // The close button belongs to the page that the tap opened. Closing it counts as the
        // player's return, and the wait leaves time for the payment.
        Game.Tap(field);
        Game.Wait(0.5);
        Game.Tap("OverlayCloseButton");
        Game.Wait(1);
    }

    [Fact]
    public void A_follow_from_the_coin_tab_pays_coins_once_and_the_popup_leads_back_to_the_offers()
    {
        OpenFollowOffers(ShopTab.Coins, 0, 1, 2);
        Assert.Equal(DialogSlot.FollowOffers, Dialogs.OpenSlot);
        // Three offers are left, at a height of 700 above the fixed 120. After one more is paid
        // the height is 520, so a row takes 180.
        Assert.Equal(700, PanelHeight - 120);
        var coins = Constants.brojKoina;

        TakeAndComeBack("Field4");
        Assert.Equal("followed", PlayerPrefs.GetString("FollowOffer3"));
        Assert.Equal(coins + 400, Constants.brojKoina);
        Assert.Equal(DialogSlot.Reward, Dialogs.OpenSlot);
        Assert.Contains("+ 400", Targets.Labels());

        Game.Tap(RewardDialog.Buttons.ContinueButton);
        Game.Wait(0.5);
        Assert.Equal(DialogSlot.FollowOffers, Dialogs.OpenSlot);
        Assert.Equal(520, PanelHeight - 120);
        Assert.Null(Targets.Find("Field4"));

        // Coming back again, and again, pays nothing more.
        Game.Minimise(5);
        // Offer 3 is still marked by its stored key, so further returns find nothing left to pay.
        Game.Minimise(5);
        Game.Wait(1);
        Assert.Equal(coins + 400, Constants.brojKoina);
        Assert.Equal(DialogSlot.FollowOffers, Dialogs.OpenSlot);
    }

    [Fact]
    public void Offers_started_together_are_paid_one_a_return_in_their_order_in_diamonds_from_the_diamond_tab()
    {
        OpenFollowOffers(ShopTab.Diamonds);
        var diamonds = Constants.brojDijamanata;
        // Both are started before the player comes back.
        Follow.offers[1].started = true;
        // Field6 is offer 5. Offer 1 was started as well, and the return pays it first because it
        // comes earlier in the list.
        TakeAndComeBack("Field6");
        Assert.True(PlayerPrefs.HasKey("FollowOffer1"));
        Assert.False(PlayerPrefs.HasKey("FollowOffer5"));
        // One return pays one offer, 5 diamonds; the second offer has to wait for the next return.
        Assert.Equal(diamonds + 5, Constants.brojDijamanata);

        Game.Tap(RewardDialog.Buttons.ContinueButton);
        Game.Minimise(5);
        Game.Wait(1);
        Assert.True(PlayerPrefs.HasKey("FollowOffer5"));
        Assert.Equal(diamonds + 10, Constants.brojDijamanata);
    }

    [Fact]
    public void Offline_a_tap_starts_nothing()
    {
        OpenFollowOffers(ShopTab.Diamonds);
        Constants.ImaNet = false;
        // Calls the handler directly, so the refusal comes from the dialog itself and not from a
        // tap that missed.
        Follow.ClickOn2DObject("Field1");
        Assert.False(Follow.offers[0].started);
        Assert.False(Constants.rewardDialogIzFollow);
    }

    [Fact]
    public void The_last_offer_closes_everything_and_the_next_diamond_counter_opens_the_diamond_tab()
    {
        // Five of the six offers are already paid, which leaves offer 5, shown as Field6, as the
        // last.
        OpenFollowOffers(ShopTab.Coins, 0, 1, 2, 3, 4);
        TakeAndComeBack("Field6");
        // Despite its name, this is true here, when the last offer has just been paid.
        Assert.True(Follow.AciveOffers());
        Game.Tap(RewardDialog.Buttons.ContinueButton);
        Game.Wait(0.5);
        Assert.Null(Dialogs.OpenSlot);
        // With no offers to go back to, the shop's tab flags are cleared as well, so no earlier
        // tab choice remains.
        Assert.False(Constants.coinsShop || Constants.diamondsShop);
        Assert.False(Constants.rewardDialogIzFollow || Constants.rewardDialogIzShare);

        // Opened again, the dialog thanks the player and offers nothing, however often the player comes back.
        Hub.Router.TurnOnFollowOffersDialog();
        Game.Wait(0.5);
        Assert.Contains(Texts.OffersAllTaken.Value, Targets.Labels());
        Assert.DoesNotContain(
            Targets.All(),
            target => target.Name.StartsWith(SocialOffersDialog.FieldPrefix, StringComparison.Ordinal)
        );
        var coins = Constants.brojKoina;
        // Marks a paid offer as started again. The stored key must outweigh the mark, so the
        // return below pays nothing.
        Follow.offers[5].started = true;
        Game.Minimise(5);
        Game.Wait(1);
        Assert.Equal(coins, Constants.brojKoina);
    }

    [Fact]
    public void A_share_goes_back_to_the_share_offers_while_one_is_left()
    {
        StoreReturningPlayer();
        StartHub();
        Hub.Router.TurnOnShop(ShopTab.Diamonds);
        Game.Wait(0.5);
        ShopList.Tap(Game, ShopPage.Buttons.ShareOfferButton);
        Game.Wait(0.5);
        // Field1 is share offer 0, and it is stored as shared, not followed.
        TakeAndComeBack("Field1");
        Assert.Equal("shared", PlayerPrefs.GetString("ShareOffer0"));
        // Leaves the reward popup by the back key, which must lead to the remaining offers just as
        // the continue button does for follows.
        Game.Key(Input.Escape);
        Game.Wait(0.5);
        Assert.Equal(DialogSlot.ShareOffers, Dialogs.OpenSlot);
        Assert.False(Constants.rewardDialogIzShare);
    }
}
