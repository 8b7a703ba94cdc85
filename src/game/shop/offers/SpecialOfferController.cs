namespace Zulidance.Game;

/// <summary>
/// The shop's special diamond pack runs for five hours from the moment stored under its key, and ends once bought.
/// Nothing in the game starts it: the key comes from outside.
/// </summary>
public sealed class SpecialOfferController : Component
{
    public const string StartKey = "EnteredGameTimeSpecialOffer",
        PurchaseStamp = "BoughtSpecialOfferDiamonds",
        ButtonTag = "SpecialOfferButton";

    const int WindowHours = 5,
        // The special pack has no dialog of its own; its slot stays empty.
        Slot = 21;

    public bool pause;

    protected override void OnCreated() =>
        Node.Listen(nameof(BoughtSpecialOfferTurnOffButton), _ => BoughtSpecialOfferTurnOffButton());

    protected override void OnEnabled() => CheckSpecialOffer();

    protected override void OnStarted()
    {
        TimedOfferController.ForgetOldPurchase(PurchaseStamp);
        pause = true;
    }

    protected override void OnReturn()
    {
        if (pause)
            CheckSpecialOffer();
    }

    public void CheckSpecialOffer()
    {
        Constants.showSpecialOffer =
            PlayerPrefs.HasKey(StartKey) && (int)Moments.Since(StartKey).TotalHours < WindowHours;
        if (Constants.showSpecialOffer)
            return;
        HideButton();
        UltimateController._instance.dialogController.TurnOffDialog(Slot);
    }

    public void BoughtSpecialOfferTurnOffButton()
    {
        HideButton();
        PlayerPrefs.DeleteKey(StartKey);
    }

    static void HideButton() => Node.FindTagged(ButtonTag)?.Shown = false;
}
