namespace Zulidance.Game;

/// <summary>
/// Keeps a timed offer's flag in line with its clock: when the game comes up and whenever it comes back from the
/// background, and ends the offer once it has been bought. It lives on the hub's "SpecialOfferController".
/// </summary>
/// <param name="boughtMessage">What the purchase's grant sends once the offer is paid for.</param>
/// <param name="purchaseStamp">The moment of the last purchase, which the grant writes.</param>
public abstract class TimedOfferController(TimedOffer offer, string boughtMessage, string purchaseStamp) : Component
{
    /// <summary>The offer button it hid last.</summary>
    public Node? specialOfferButton;

    public bool pause;

    protected TimedOffer Offer => offer;

    protected override void OnCreated() => Node.Listen(boughtMessage, _ => Bought());

    protected override void OnEnabled()
    {
        if (offer.WorksHere())
            CheckSpecialOffer();
    }

    protected override void OnStarted()
    {
        if (offer.WorksHere())
            ForgetOldPurchase(purchaseStamp);
        pause = true;
    }

    protected override void OnReturn()
    {
        if (pause && offer.WorksHere())
            CheckSpecialOffer();
    }

    public bool CheckTimeSinceStartup() => offer.WindowOpen();

    public void CheckSpecialOffer()
    {
        if (CheckTimeSinceStartup())
        {
            offer.Running = true;
            return;
        }
        specialOfferButton = offer.End() ?? specialOfferButton;
        // Only its own dialog, and only if it is the one open: any other keeps the screen.
        UltimateController._instance.dialogController.TurnOffDialog(offer.Slot);
    }

    /// <summary>The purchase went through: the button goes, the dress is given or kept for the home, the offer ends.</summary>
    void Bought()
    {
        specialOfferButton = offer.HideButton() ?? specialOfferButton;
        if (offer.GivesDress && PlayerPrefs.SetOnce(TimedOffer.FireDressKey, "unlocked"))
            if (Constants.home && Node.Find<DressUpCharacter>(DressUpCharacter.NodeName) is { } wardrobe)
                wardrobe.UnlockElementAsGift(TimedOffer.DressCategory, TimedOffer.FireDress);
        if (!offer.GivesDress)
            Hub.Router.TurnOffAllDialogs();
        offer.End();
        if (offer.GivesDress)
            Hub.Router.TurnOffAllDialogs();
    }

    /// <summary>A purchase's stamp is kept for six days.</summary>
    internal static void ForgetOldPurchase(string stamp)
    {
        if (Moments.Since(stamp).TotalDays > 6)
            PlayerPrefs.DeleteKey(stamp);
    }
}

public sealed class SmartPlayer1Controller()
    : TimedOfferController(
        TimedOffer.SmartPlayer1,
        "BoughtSmartPlayer1TurnOffButton",
        "BoughtSmartPlayer1_SpecialOffer"
    );

public sealed class SmartPlayer2Controller()
    : TimedOfferController(
        TimedOffer.SmartPlayer2,
        "BoughtSmartPlayer2TurnOffButton",
        "BoughtSmartPlayer2_SpecialOffer"
    );

public sealed class VipPlayerController()
    : TimedOfferController(TimedOffer.VipPlayer, "BoughtVipPlayerTurnOffButton", "VipPlayer_SpecialOffer");
