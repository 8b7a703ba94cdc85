namespace Zulidance.Game;

/// <summary>Opens a room upgrade before its level, for diamonds.</summary>
public sealed class UnlockNowHomeDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string BuyButton = "BuyButton";
    }

    public const string NodeName = "UnlockNowHomeDialog";

    public required RoomUpgradeController roomUpgradeController;
    public required Label diamondValueTXT,
        levelTXT;
    public bool testEnabled;

    public static Node Build(RoomUpgradeController controller)
    {
        var level = Text("", 48, 760, 260);
        var button = PriceButton(Buttons.BuyButton, "diamond", out var price, 400);
        var dialog = new UnlockNowHomeDialog
        {
            roomUpgradeController = controller,
            diamondValueTXT = price,
            levelTXT = level,
        };
        return Dialog(NodeName, dialog, Texts.UnlockNowTitle, Icon("lock", 200).With(Motion.Float()), level, button)
            .Hidden();
    }

    protected override void OnEnabled()
    {
        Hub.Sound.PlaySound(Sounds.WindowOpens);
        diamondValueTXT.Text = roomUpgradeController.upgradeDiamondValue.ToString();
        var placeholder = Languages.Stored == "Arapski" ? "[]X" : "[X]";
        levelTXT.Text =
            Texts.UnlockAtLevel.Value.Replace(placeholder, roomUpgradeController.unlockAtLevelValue.ToString())
            + "\n"
            + Texts.UnlockNowQuestion.Value
            + "\n"
            + Texts.UnlockNowOffer.Value;
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == CloseButtonName)
            Back();
        else if (name == Buttons.BuyButton)
        {
            var upgrades = roomUpgradeController;
            Hub.Wallet.Pay(
                Price.Diamonds(testEnabled ? 0 : upgrades.upgradeDiamondValue),
                () =>
                {
                    Hub.Sound.PlaySound(Sounds.Click);
                    upgrades.BuyLockedUpgradeWithDiamonds(
                        upgrades.upgradeRoomWithIndex,
                        upgrades.upgradeIndexForBuying
                    );
                    if (Constants.unlockNowFromDressUp)
                        Node.Find(DressUpLayout.NodeName)
                            ?.Get<DressUpRoomController>()
                            ?.UnlockDressUpItemThroughDialog();
                }
            );
            Node.Shown = false;
        }
    }

    protected override void Back()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        DialogLayer.Hide(Node);
    }
}
