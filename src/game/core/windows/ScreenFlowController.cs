namespace Zulidance.Game;

/// <summary>The router: every dialog and full screen is opened through it, by name.</summary>
public sealed partial class ScreenFlowController : Component
{
    public Node? specialOfferButton;

    static DialogController Dialogs => UltimateController._instance.dialogController;
    static FullScreens FullScreens => UltimateController._instance.fullScreenController;

    public void TurnOffAllDialogs() => Dialogs.TurnOffAllDialogs();

    public void TurnOnPreviousRoom() => FullScreens.TurnOffFullScreens();

    public void TurnOnSpecialOffer()
    {
        if (!Constants.showVipPlayerOffer)
            Dialog(Constants.highLtvDevice ? DialogSlot.SmartPlayer2 : DialogSlot.SmartPlayer1);
    }

    public void TurnOnVipPlayerDialog()
    {
        if (Constants.showSmartPlayer1Offer)
            EndOffer(ref Constants.showSmartPlayer1Offer, "SmartPlayer1");
        else if (Constants.showSmartPlayer2Offer)
            EndOffer(ref Constants.showSmartPlayer2Offer, "SmartPlayer2");
        Dialog(DialogSlot.VipPlayer);
    }

    void EndOffer(ref bool live, string offer)
    {
        live = false;
        specialOfferButton = Node.FindTagged(offer + "Button");
        specialOfferButton?.Shown = false;
        PlayerPrefs.DeleteKey(offer + "Time");
    }
}
