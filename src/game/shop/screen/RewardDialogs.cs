namespace Zulidance.Game;

/// <summary>
/// Dialog 14: the coins or diamonds that an offer has just paid. Continue leads back to the list of offers the
/// player came from, or closes everything once no offer is left.
/// </summary>
public sealed class RewardDialog : Window
{
    public static class Buttons
    {
        public const string ContinueButton = "ContinueButton";
    }

    Label coinValueTXT = null!,
        diamondValueTXT = null!;
    Node coinHolder = null!,
        diamondHolder = null!;

    /// <summary>No offer is left, so the popup closes instead of going back to the list.</summary>
    public bool backToMainScreen;

    public static RewardDialog? Current =>
        UltimateController._instance.dialogController.Slots[DialogSlot.Reward]?.Get<RewardDialog>();

    public static Node Build()
    {
        var dialog = new RewardDialog();
        return Dialog(
            "14.RewardDialog",
            dialog,
            Texts.RewardTitle,
            Group(
                    "",
                    Prize("coin", out dialog.coinValueTXT).As(out dialog.coinHolder),
                    Prize("diamond", out dialog.diamondValueTXT).As(out dialog.diamondHolder)
                )
                .Sized(400, 360),
            Button(Buttons.ContinueButton, Texts.Continue, Tone.Go, 480)
        );
    }

    /// <summary>An amount won, on its pink ground under its currency.</summary>
    public static Node Prize(string icon, out Label amount) =>
        Well(340, 340, Celebrated(Icon(icon, 170)).At(0, -50), Text("", 66, 300).At(0, 110).As(out amount));

    public void SetReward(int coins, bool coinReward, int diamonds, bool lastOption)
    {
        backToMainScreen = lastOption;
        coinValueTXT.Text = "+ " + coins;
        diamondValueTXT.Text = "+ " + diamonds;
        coinHolder.Shown = coinReward;
        diamondHolder.Shown = !coinReward;
        Log.Info("<color=red>No active offers ======> " + (backToMainScreen ? "True" : "False") + "</color>");
    }

    public override void ClickOn2DObject(string name)
    {
        if (name is CloseButtonName or Buttons.ContinueButton)
            Back();
    }

    /// <summary>Back to the offers the player came from while one is left; otherwise everything closes.</summary>
    protected override void Back()
    {
        if (Constants.rewardDialogIzShare && !backToMainScreen)
        {
            Constants.rewardDialogIzShare = false;
            Hub.Router.TurnOnShareOffersDialog();
        }
        else if (Constants.rewardDialogIzFollow && !backToMainScreen)
        {
            Constants.rewardDialogIzFollow = false;
            Hub.Router.TurnOnFollowOffersDialog();
        }
        else
            CloseEverything();
    }

    /// <summary>
    /// Closes every dialog. The shop's tab flags go too: the shop was left for the offers, and the next counter
    /// tapped names its own tab.
    /// </summary>
    static void CloseEverything()
    {
        Constants.rewardDialogIzShare = Constants.rewardDialogIzFollow = false;
        Constants.coinsShop = Constants.diamondsShop = false;
        Close();
    }
}

/// <summary>
/// Dialog 29: a welcome for a player who comes back, with a gift of coins, diamonds or both. Claiming, the cross and
/// the back key all pay it.
/// </summary>
public sealed class WelcomeBackDialog : Window
{
    public static class Buttons
    {
        public const string ClaimButton = "ClaimButton";
    }

    public bool coinReward,
        diamondReward,
        bothRewards = true;
    public int coinValue = ShopCatalogue.Current.welcomeBack.coins,
        diamondValue = ShopCatalogue.Current.welcomeBack.diamonds;

    Label coinRewardTXT = null!,
        diamondRewardTXT = null!;
    Node coinHolder = null!,
        diamondHolder = null!;

    public static Node Build()
    {
        var dialog = new WelcomeBackDialog();
        return Dialog(
            "29.WelcomeBackDialog",
            dialog,
            Texts.WelcomeBackTitle,
            Portrait(Mood.Happy, 300),
            Paragraph(Texts.WelcomeBackText),
            Row(
                30,
                RewardDialog.Prize("coin", out dialog.coinRewardTXT).As(out dialog.coinHolder),
                RewardDialog.Prize("diamond", out dialog.diamondRewardTXT).As(out dialog.diamondHolder)
            ),
            Button(Buttons.ClaimButton, Texts.Claim, Tone.Go, 480)
        );
    }

    protected override void OnEnabled()
    {
        coinHolder.Shown = diamondHolder.Shown = false;
        coinRewardTXT.Text = "+ " + coinValue;
        diamondRewardTXT.Text = "+ " + diamondValue;
        if (coinReward)
            coinHolder.Shown = true;
        else if (diamondReward)
            diamondHolder.Shown = true;
        else if (bothRewards)
            coinHolder.Shown = diamondHolder.Shown = true;
    }

    public override void ClickOn2DObject(string name)
    {
        if (name is CloseButtonName or Buttons.ClaimButton)
            Back();
    }

    protected override void Back()
    {
        var from = coinHolder.Shown ? coinHolder : diamondHolder;
        if (coinReward)
            Hub.Wallet.Give(new(Coins: coinValue), from);
        else if (diamondReward)
            Hub.Wallet.Give(new(Diamonds: diamondValue), from);
        else if (bothRewards)
            Hub.Wallet.Give(new(Coins: coinValue, Diamonds: diamondValue), from);
        Close();
    }
}
