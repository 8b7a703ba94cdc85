/*
 * Pays out a level-up that LevelController has already stored. OnEnabled fills the window, adds
 * the invitation and marks the reward as owed; the buttons answer only after six seconds. Then
 * continue, close and back lead to Continue, while the message sent for a watched video leads to
 * WatchedVideoForLevelUp. Both clear rewardPending, so only the first of them counts, then show
 * the invitation and let Credit pay 2.5 seconds later. CountAndClose runs the counters up and
 * leaves the window. The creditDue flag outlasts rewardPending, so that OnQuit can still pay
 * between the choice and Credit.
 */
namespace Zulidance.Game;

/// <summary>
/// The level-up: the new level's star, its coins and diamonds, what it unlocks, and one more invitation to the
/// theatre. The rewards are paid once, by the continue button or by the video that triples them.
/// </summary>
public sealed class LevelUpDialog : Window
{
    public const string Name = "30.LevelUpDialog_ver2";
    const string ContinueName = "ContinueButton",
        DoubleName = "DoubleRewardsButton";
    const AdPlacementSettings.Location GiftLocation = AdPlacementSettings.Location.ads_rwv_gift_living_room;
    const float ClickDelay = 6,
        InvitationSeconds = 2.5f,
        CloseDelay = 1;

    public required Node background_black,
        starHolder,
        starGlow,
        secondWrapper,
        invitationAnim,
        doubleRewardButton,
        continueButton,
        counters;
    public required Label levelTXT,
        coinRewardTXT,
        diamondRewardTXT,
        clothesCountTXT,
        coinsShownTXT,
        diamondsShownTXT;
    public required Node food_NewElement,
        roomUpgrade_NewElement,
        dressUp_NewElement,
        danceTime_NewElement,
        danceMove_NewElement;
    public required Sprite danceMoveBackground,
        danceMoveIcon,
        coinWell,
        diamondWell,
        coinCounter,
        diamondCounter;

    /// <summary>
    /// Guards taps and back alike: false for the first six seconds, and again once a choice is
    /// made.
    /// </summary>
    bool clickAllowed;

    Job? enabling;

    /// <summary>The reward of this level-up has not been paid yet.</summary>
    bool rewardPending;

    /// <summary>The level's own coins and diamonds have not reached the wallet yet.</summary>
    bool creditDue;

    (int Coins, int Diamonds) shown;

    static ItemsController Items => UltimateController._instance.itemsController;

    public static Node Build() => LevelUpLayout.Build(Name);

    public void WatchedVideoForLevelUp()
    {
        if (!rewardPending)
            return;
        rewardPending = clickAllowed = false;
        // Taken before the first payment, so that the counters later run over the whole gain. With
        // 100 coins and a reward of 50, shown is 100, two shares make 200 here, and the third
        // share in Credit makes 250.
        shown = (Constants.brojKoina, Constants.brojDijamanata);
        Hub.Wallet.Give(new(2 * Items.ReturnCoinRewardForLevel(), 2 * Items.ReturnDiamondRewardForLevel()));
        ShowInvitation();
        After(InvitationSeconds, Credit);
    }

    public override void ClickOn2DObject(string name)
    {
        // The close button passes too and ends in Continue, so closing the window still pays the
        // reward.
        if (!clickAllowed || name is not (ContinueName or DoubleName or CloseButtonName))
            return;
        if (name != CloseButtonName)
            Hub.LogOnce("ftu1_50", "ftu1_50_level_up_click");
        if (name == DoubleName)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            Constants.watchedVideoOnLevelUp = true;
            Hub.Services?.PlayVideoAds("LevelUp", "level_up");
        }
        else
            Continue();
    }

    protected override void Back()
    {
        if (clickAllowed)
            Continue();
    }

    protected override void OnEnabled()
    {
        Hub.Services?.CheckVideoAds("ads");
        levelTXT.Text = Constants.level.ToString();
        // Stored at once but not announced; Credit raises the event after the invitation has been
        // on screen.
        Items.InvitationNumberIncreased();
        invitationAnim.Shown = counters.Shown = false;
        background_black.Shown = secondWrapper.Shown = starHolder.Shown = starGlow.Shown = true;

        // With no ads manager the comparison gives false, so the window falls back to the continue
        // button. Exactly one of the two buttons is shown.
        var video = AdsManager.Instance?.IsAdReadyOnLocation(GiftLocation) == true && Constants.ads_show_rv_onLevelUp;
        doubleRewardButton.Shown = video;
        continueButton.Shown = !video;

        coinRewardTXT.Text = "+ " + Items.ReturnCoinRewardForLevel();
        diamondRewardTXT.Text = "+ " + Items.ReturnDiamondRewardForLevel();
        food_NewElement.Shown = Items.IsNewFoodAvailable();
        roomUpgrade_NewElement.Shown = Items.IsNewRoomUpgradeAvailable();
        dressUp_NewElement.Shown = Items.AreNewClothesAvailable();
        clothesCountTXT.Text = "+" + Items.ReturnNumberOfReceivedClothes();
        danceTime_NewElement.Shown = Items.IsExtraDanceTimeAvailable();
        danceMove_NewElement.Shown = Items.IsNewDanceMoveAvailable();
        if (danceMove_NewElement.Shown)
            ShowDanceMove();

        rewardPending = creditDue = true;
        clickAllowed = false;
        foreach (var button in new[] { continueButton, doubleRewardButton })
            button.Alpha = 0.45f;
        enabling = After(ClickDelay, EnableClick);
        Hub.Sound.PlaySound(Sounds.LevelUpOpens);
    }

    /// <summary>
    /// The method is reached by a message that bears its name, so renaming it also changes what
    /// senders must send.
    /// </summary>
    protected override void OnCreated() => Node.Listen(nameof(WatchedVideoForLevelUp), _ => WatchedVideoForLevelUp());

    /// <summary>
    /// Without this, a window closed early would still turn its clicks on when the six seconds run
    /// out.
    /// </summary>
    protected override void OnDisabled() => enabling?.Cancel();

    /// <summary>The level is stored already; a game closed on this window must not lose what the level brings.</summary>
    protected override void OnQuit()
    {
        if (creditDue)
            PayTheLevel();
    }

    void EnableClick()
    {
        clickAllowed = true;
        // The button on show fades in; the hidden one is set to full at once.
        foreach (var button in new[] { continueButton, doubleRewardButton })
            if (button.IsActive)
                button.Tween().FadeTo(1, 0.3f);
            else
                button.Alpha = 1;
        Node.Find("DressUp")?.Send("SetNewElementsBadgeMainInterface");
        Node.Find("Rooms")?.Send("GetUpgradesOnStart");
    }

    void ShowDanceMove()
    {
        danceMoveBackground.Picture = Items.ReturnUnlockedDanceMoveBackground() ?? LevelUpLayout.MoveBackground;
        danceMoveIcon.Picture = Items.ReturnUnlockedDanceMoveIcon() ?? LevelUpLayout.MoveIcon;
        // The size follows the picture just set, which may differ from the one before; the scale
        // repeats the layout's 0.8.
        danceMoveIcon.Size = danceMoveIcon.NaturalSize;
        danceMoveIcon.Scale = new(0.8f);
    }

    void Continue()
    {
        if (!rewardPending)
            return;
        rewardPending = clickAllowed = false;
        shown = (Constants.brojKoina, Constants.brojDijamanata);
        Hub.Sound.PlaySound(Sounds.Click);
        // The level is already the new one, so the first interstitial can come on reaching level
        // 3. A player who has tapped for the video is spared it.
        if (Constants.level > 2 && !Constants.watchedVideoOnLevelUp)
            Hub.Services?.ShowInterstitialAd("entrance", "level_up");
        Constants.watchedVideoOnLevelUp = false;
        ShowInvitation();
        Hub.Sound.PlaySound(Sounds.LevelUpCredit);
        After(InvitationSeconds, Credit);
    }

    void ShowInvitation()
    {
        invitationAnim.Shown = true;
        background_black.Shown = secondWrapper.Shown = starHolder.Shown = starGlow.Shown = false;
    }

    /// <summary>
    /// The invitation is announced and the rewards are paid, even if another window has taken the screen
    /// meanwhile; if not, they fly to their counters and the dialog closes.
    /// </summary>
    void Credit()
    {
        Items.InvokeInvitationNumberChanged();
        PayTheLevel();
        // If the window is hidden, CountAndClose does not run, so the flags that it would clear on
        // a first level-up are cleared here instead.
        if (Node.IsActive)
            Run(CountAndClose());
        else
            Constants.startedLevelUp = Constants.firstTimeLevelUp = false;
    }

    void PayTheLevel()
    {
        // Cleared before paying, so that OnQuit does not pay the same share again.
        creditDue = false;
        Hub.Wallet.Give(new(Items.ReturnCoinRewardForLevel(), Items.ReturnDiamondRewardForLevel()));
    }

    IEnumerable<Wait> CountAndClose()
    {
        counters.Shown = true;
        coinsShownTXT.Text = shown.Coins.ToString();
        diamondsShownTXT.Text = shown.Diamonds.ToString();
        LevelUpLayout.Fly(invitationAnim, "coin", coinCounter, 6);
        LevelUpLayout.Fly(invitationAnim, "diamond", diamondCounter, 4);
        var (coins, diamonds) = (Constants.brojKoina, Constants.brojDijamanata);
        yield return Wait.Over(
            CloseDelay,
            t =>
            {
                // Holds at 0 until 0.45, when the first flyer lands, and reaches 1 at 0.9, so the
                // final totals stand briefly before closing. Going from 100 to 250 coins, t =
                // 0.675 gives 0.5 and shows 175.
                var counted = Math.Clamp((t - 0.45f) / 0.45f, 0, 1);
                coinsShownTXT.Text = Maths.Nearest(float.Lerp(shown.Coins, coins, counted)).ToString();
                diamondsShownTXT.Text = Maths.Nearest(float.Lerp(shown.Diamonds, diamonds, counted)).ToString();
            }
        );

        // Only the first level-up goes on to the instructions, and only if the dialog controller
        // has that slot.
        if (!Constants.firstTimeLevelUp)
        {
            Hub.Router.TurnOffAllDialogs();
            yield break;
        }
        Constants.startedLevelUp = Constants.firstTimeLevelUp = false;
        if (UltimateController._instance.dialogController.Has(DialogSlot.Instructions))
            Hub.Router.TurnOnInstructions();
        else
            Hub.Router.TurnOffAllDialogs();
    }
}
