/*
 * Checks the dialogs shown when coins or diamonds run short, and the special offer that follows
 * the diamonds one. Opening the diamonds dialog sets specialOfferNoDiamonds; closing it clears the
 * flag and puts the offer in its place if one can be shown, while going to the shop keeps the flag
 * set. The tests open a dialog through the router, leave it by button or back key, and then read
 * the open slot and the flags. The offer's slot is filled by hand, so its presence is under the
 * test's control.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class NotEnoughDialogTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every way out starts from its own hub.
    /// </summary>
    public NotEnoughDialogTests() => StartHub();

    static DialogController Dialogs => UltimateController._instance.dialogController;

    /// <summary>
    /// Null means that no dialog is open.
    /// </summary>
    static int? OpenDialog => Dialogs.OpenSlot;

    /// <summary>Puts a stand-in window into a slot that the game has not filled yet.</summary>
    static void Plant(WindowSlots windows, string holder, int slot) =>
        windows.Slots[slot] = Node.Find(holder)!.Add(new Node($"{slot}.Stand-in").Modal().Hidden());

    static void PlantOffer() => Plant(Dialogs, "Dialogs", DialogSlot.SmartPlayer1);

    void Open(Action opener)
    {
        opener();
        Game.Wait(0.5);
    }

    /// <summary>
    /// Takes either the word Escape, sent as a key, or the name of a button to tap. The two frames
    /// let the closing take effect before anything is read.
    /// </summary>
    void Leave(string how)
    {
        if (how == "Escape")
            Game.Key(Input.Escape);
        else
            Game.Tap(how);
        Game.Frames(2);
    }

    public static TheoryData<string> WaysOut => ["DialogCloseButton", "OkButton", "Escape"];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_way_out_of_the_coins_dialog_closes_it_and_leaves_the_offer_alone(string how)
    {
        // The offer is available here on purpose: without it, an empty slot after leaving would
        // not show that the coins dialog leaves it alone.
        PlantOffer();
        Open(Hub.Router.TurnOnNotEnoughCoinsDialog);
        Assert.Equal(DialogSlot.NotEnoughCoins, OpenDialog);
        Assert.False(Constants.specialOfferNoDiamonds);

        Leave(how);
        Assert.Null(OpenDialog);
        Assert.False(Constants.dialogActive);
    }

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Leaving_the_diamonds_dialog_shows_the_special_offer_once_in_its_place(string how)
    {
        PlantOffer();
        Open(Hub.Router.TurnOnNotEnoughDiamondsDialog);
        Assert.True(Constants.specialOfferNoDiamonds);

        // While an advert is on screen the back key only asks for it to go.
        Constants.Chartboost = true;
        // The back key must neither close the dialog nor use up the offer, so the slot and the
        // flag are both read again after the advert flag is cleared.
        Game.Key(Input.Escape);
        Constants.Chartboost = false;
        Assert.Equal(DialogSlot.NotEnoughDiamonds, OpenDialog);
        Assert.True(Constants.specialOfferNoDiamonds);

        Leave(how);
        // The offer takes the slot and the flag drops in the same step, so one opening of the
        // dialog leads to one offer.
        Assert.Equal(DialogSlot.SmartPlayer1, OpenDialog);
        Assert.False(Constants.specialOfferNoDiamonds);

        // Shown again, the dialog arms the offer again.
        Open(Hub.Router.TurnOnNotEnoughDiamondsDialog);
        Assert.True(Constants.specialOfferNoDiamonds);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_diamonds_dialog_closes_at_once_when_no_offer_can_take_its_place(bool gameHasOffer, bool vipShowing)
    {
        // An empty slot stands for a game without the offer, and showVipPlayerOffer holds back one
        // that exists. Of the three cases, just the one with an offer and no VIP offer ends on
        // SmartPlayer1; the other two end with no dialog.
        if (gameHasOffer)
            PlantOffer();
        else
            Dialogs.Slots[DialogSlot.SmartPlayer1] = null;
        Constants.showVipPlayerOffer = vipShowing;
        Open(Hub.Router.TurnOnNotEnoughDiamondsDialog);

        Leave("DialogCloseButton");
        Assert.Equal(gameHasOffer && !vipShowing ? DialogSlot.SmartPlayer1 : null, OpenDialog);
        // The flag is cleared even when no offer could be opened, so it does not linger after the
        // dialog has gone.
        Assert.False(Constants.specialOfferNoDiamonds);
    }

    [Fact]
    public void The_way_to_the_shop_opens_it_on_the_missing_currency()
    {
        Open(Hub.Router.TurnOnNotEnoughCoinsDialog);
        Game.Tap(ShortOfCurrencyDialog.ShopButton);
        Assert.Equal((null, ScreenSlot.Shop), (OpenDialog, UltimateController._instance.fullScreenController.OpenSlot));
        Assert.True(Constants.coinsShop && !Constants.diamondsShop);

        // The offer waits for the player to leave the shop.
        (Constants.coinsShop, Constants.diamondsShop) = (false, false);
        // Both tab flags were reset above, so the diamonds flag read below must come from this
        // second visit.
        Open(Hub.Router.TurnOnNotEnoughDiamondsDialog);
        Game.Tap(ShortOfCurrencyDialog.ShopButton);
        Assert.Null(OpenDialog);
        Assert.True(Constants.diamondsShop && !Constants.coinsShop);
        Assert.True(Constants.specialOfferNoDiamonds);
    }
}
