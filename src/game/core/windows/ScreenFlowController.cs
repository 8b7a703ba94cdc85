namespace Zulidance.Game;

/// <summary>The router: every dialog and full screen is opened through it, by name.</summary>
public sealed partial class ScreenFlowController : Component
{
    public Node? specialOfferButton;

    static DialogController Dialogs => UltimateController._instance.dialogController;
    static FullScreens FullScreens => UltimateController._instance.fullScreenController;

    /// <summary>Whether the game has that dialog. A button that leads to one it lacks does something else, or hides.</summary>
    public bool HasDialog(int slot) => Dialogs.Has(slot);

    public void TurnOffAllDialogs() => Dialogs.TurnOffAllDialogs();

    public void TurnOnPreviousRoom() => FullScreens.TurnOffFullScreens();

    /// <summary>The smart-player offer for this device, unless the VIP offer is up or the game lacks it.</summary>
    public void TurnOnSpecialOffer()
    {
        if (!Constants.showVipPlayerOffer && HasDialog(SpecialOfferSlot))
            Dialog(SpecialOfferSlot);
    }

    public void TurnOnVipPlayerDialog()
    {
        if (Constants.showSmartPlayer1Offer)
            EndOffer(ref Constants.showSmartPlayer1Offer, "SmartPlayer1");
        else if (Constants.showSmartPlayer2Offer)
            EndOffer(ref Constants.showSmartPlayer2Offer, "SmartPlayer2");
        Dialog(DialogSlot.VipPlayer);
    }

    /// <summary>The wheel's video has paid out: the wheel opens, over the page that asked for it.</summary>
    public void VideoWatched_SpinTheWheel()
    {
        if (Constants.home && Constants.currentRoom == 4 && Node.FindTagged("dressUpLayout") is { } dressUp)
        {
            Constants.dressUpReference = dressUp;
            dressUp.Shown = false;
        }

        if (Constants.coinsShop)
        {
            (Constants.luckySpinFromCoinShop, Constants.coinsShop) = (true, false);
            TurnOnPreviousRoom();
        }
        else if (Constants.diamondsShop)
        {
            (Constants.luckiSpinFromDiamondShop, Constants.diamondsShop) = (true, false);
            TurnOnPreviousRoom();
        }
        else if (!Constants.spinFromFlyingGift)
            TurnOffAllDialogs();
        else
            Node.Find("Map")?.Send("TurnOffBalloons_VideoWatched");
        TurnOnSpinTheWheel();
    }

    static int SpecialOfferSlot => Constants.highLtvDevice ? DialogSlot.SmartPlayer2 : DialogSlot.SmartPlayer1;

    void EndOffer(ref bool live, string offer)
    {
        live = false;
        specialOfferButton = Node.FindTagged(offer + "Button");
        specialOfferButton?.Shown = false;
        PlayerPrefs.DeleteKey(offer + "Time");
    }
}
