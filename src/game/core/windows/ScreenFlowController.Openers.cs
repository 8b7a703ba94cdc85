/*
 * Gives the rest of the game one named call for opening each window, so that callers need no slot
 * numbers. Most calls pass a slot to the helpers Dialog or Screen, which open the window through
 * its controller and then play the opening sound. Both controllers are reached through
 * UltimateController._instance, which must exist before the first call. A few openers also choose
 * between slots, set flags or leave the sound out.
 */
namespace Zulidance.Game;

public sealed partial class ScreenFlowController
{
    public void TurnOnTrophyRewardDialog() => Dialog(DialogSlot.TrophyReward);

    public void TurnOnInstructions() => Dialog(DialogSlot.Instructions);

    /// <summary>
    /// Goes straight to the controller, past the Dialog helper, so no opening sound is played here.
    /// </summary>
    public void TurnOnShareScreenDialog() => Dialogs.ShowDialog(DialogSlot.ShareScreen);

    public void TurnOnPerformanceDialog() => Dialog(DialogSlot.Performance);

    public void TurnOnRate1Dialog() => Dialog(DialogSlot.Rate1);

    public void TurnOnRate2Dialog() => Dialog(DialogSlot.Rate2);

    public void TurnOnRate3Dialog() => Dialog(DialogSlot.Rate3);

    public void TurnOnSettingsDialog() => Dialog(DialogSlot.Settings);

    public void TurnOnLegalAndSupportDialog() => Dialog(DialogSlot.LegalAndSupport);

    public void TurnOnLanguageDialog() => Dialog(DialogSlot.Language);

    public void TurnOnNotEnoughDiamondsDialog() => Dialog(DialogSlot.NotEnoughDiamonds);

    public void TurnOnExchangeDialog() => Dialog(DialogSlot.Exchange);

    public void TurnOnShareOffersDialog() => Dialog(DialogSlot.ShareOffers);

    public void TurnOnFollowOffersDialog() => Dialog(DialogSlot.FollowOffers);

    public void TurnOnRewardDialog() => Dialog(DialogSlot.Reward);

    public void TurnOnQuitGameDialog() => Dialog(DialogSlot.QuitGame);

    public void TurnOnNoInternetDialog() => Dialog(DialogSlot.NoInternet);

    public void TurnOnNotEnoughCoinsDialog() => Dialog(DialogSlot.NotEnoughCoins);

    public void TurnOnPremiumChestDialog() => Dialog(DialogSlot.PremiumChest);

    public void TurnOnLuxuryChestDialog() => Dialog(DialogSlot.LuxuryChest);

    public void TurnOnRoyalChestDialog() => Dialog(DialogSlot.RoyalChest);

    public void TurnOnZuliIsHealthyDialog() => Dialog(DialogSlot.ZuliIsHealthy);

    public void TurnOnGameCompletedDialog() => Dialog(DialogSlot.GameCompleted);

    public void TurnOnWatchAndWinDialog() => Dialog(DialogSlot.WatchAndWin);

    /// <summary>
    /// The blockAllAds flag picks the variant at the moment of the call: true opens slot 35, false
    /// slot 25.
    /// </summary>
    public void TurnOnTreningConditionsDialog() =>
        Dialog(Constants.blockAllAds ? DialogSlot.TreningConditionsBuyer : DialogSlot.TreningConditions);

    public void TurnOnTheatreConditionsDialog() => Dialog(DialogSlot.TheatreConditions);

    public void TurnOnNotificationsDialog() => Dialog(DialogSlot.Notifications);

    public void TurnOnVolumeDialog() => Dialog(DialogSlot.Volume);

    public void TurnOnWelcomeBackDialog() => Dialog(DialogSlot.WelcomeBack);

    /// <summary>
    /// Skips the Dialog helper as well, and with it the opening sound.
    /// </summary>
    public void TurnOnLevelUpDialog() => Dialogs.ShowDialog(DialogSlot.LevelUp);

    /// <summary>
    /// Opens the dialog without conditions. The greeting comes here through
    /// DailyReward_ActivateWhenAdIsLoaded, which first rules out the tutorials and then clears
    /// dailyRewardActive.
    /// </summary>
    public void TurnOnDailyRewardDialog() => Dialog(DialogSlot.DailyReward);

    /// <summary>
    /// This opener and the next ignore the kind of device; TurnOnSpecialOffer is the one that picks
    /// by highLtvDevice and holds back during the VIP offer.
    /// </summary>
    public void TurnOnSmartPlayer1Dialog() => Dialog(DialogSlot.SmartPlayer1);

    public void TurnOnSmartPlayer2Dialog() => Dialog(DialogSlot.SmartPlayer2);

    public void TurnOnTreningConditionsBuyerDialog() => Dialog(DialogSlot.TreningConditionsBuyer);

    public void TurnOnProgressSyncDialog() => Dialog(DialogSlot.ProgressSync);

    public void TurnOnSantaCostumeDialog() => Dialog(DialogSlot.SantaCostume);

    public void TurnOnPerformNowDialog() => Dialog(DialogSlot.PerformNow);

    public void TurnOnOverwriteSaveDialog() => Dialog(DialogSlot.OverwriteSave);

    public void TurnOnLoadProgressDialog() => Dialog(DialogSlot.LoadProgress);

    public void TurnOnCloudErrorDialog() => Dialog(DialogSlot.CloudError);

    public void TurnOnSuccessfulSaveDialog() => Dialog(DialogSlot.SuccessfulSave);

    public void TurnOnAfterShowerVideoDialog() => Dialog(DialogSlot.AfterShowerVideo);

    public void TurnOnTrophyRoom() => Screen(ScreenSlot.TrophyRoom);

    public void TurnOnProfilePage() => Screen(ScreenSlot.ProfilePage);

    /// <summary>Opens the shop on that page; the flags tell the shop and the wheel which page it shows.</summary>
    public void TurnOnShop(ShopTab tab)
    {
        (Constants.coinsShop, Constants.diamondsShop, Constants.premiumShop) = (
            tab == ShopTab.Coins,
            tab == ShopTab.Diamonds,
            tab == ShopTab.Premium
        );
        // The flags are set first, so that the page finds them when it opens. Just one is true:
        // ShopTab.Diamonds gives false, true, false. VideoWatched_SpinTheWheel reads the coins and
        // diamonds flags later to learn which page asked for the wheel.
        Screen(ScreenSlot.Shop);
    }

    public void TurnOnAboutDeveloper() => Screen(ScreenSlot.AboutDeveloper);

    public void TurnOnSpinTheWheel() => Screen(ScreenSlot.SpinTheWheel);

    public void TurnOnMissions() => Screen(ScreenSlot.Missions);

    public void TurnOnCredits() => Screen(ScreenSlot.Credits);

    public void TurnOnSaveLoad() => Screen(ScreenSlot.SaveLoad);

    /// <summary>
    /// ShowDialog returns nothing and only logs an empty slot, so the sound plays either way.
    /// Callers that need to know beforehand ask HasDialog.
    /// </summary>
    static void Dialog(int slot)
    {
        Dialogs.ShowDialog(slot);
        Hub.Sound.PlaySound(Sounds.WindowOpens);
    }

    /// <summary>
    /// Takes a ScreenSlot, not a DialogSlot: both are plain integers, and 2 means the shop here but
    /// the share screen in Dialog.
    /// </summary>
    static void Screen(int slot)
    {
        FullScreens.TurnOnScreen(slot);
        Hub.Sound.PlaySound(Sounds.WindowOpens);
    }
}
