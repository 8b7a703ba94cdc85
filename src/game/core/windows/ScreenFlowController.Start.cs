namespace Zulidance.Game;

// What greets the player when the game starts: at most one window, the first that is due.
public sealed partial class ScreenFlowController
{
    public const string SessionKey = "Session",
        SeasonalGiftKey = "SantaCostumeEnabled",
        DailyRewardShownKey = "ShowFirstTimeDailyReward",
        VolumeHintKey = "ShowVolumeDialog";

    /// <summary>The moments after which a room's video offer waits a day, with their counters.</summary>
    static readonly string[] VideoOfferMoments = ["AfterShowerVideoTime", "AfterEatingVideoTime"];

    /// <summary>The greeting itself waits for the hub's start order, until the wallet and the needs are up.</summary>
    protected override void OnStarted() => CheckAfterShowerDialogAvailability();

    /// <summary>
    /// Once a process, from the second start on: the seasonal gift, else the daily reward, else the timed offer,
    /// else, once ever, the volume hint. A window that the game lacks lets the next one have its turn.
    /// </summary>
    public void CheckEverythingAgain()
    {
        // The program keeps the screen from dimming for as long as the game's window is open.
        Constants.checkEverythingOnce = true;
        Constants.moguNotifikacije = true;
        if (PlayerPrefs.GetInt(SessionKey) <= 0)
            return;
        WheelController.PayPrizeLeftWaiting();
        DailyRewardCalendar.CheckDailyReward();

        if (SeasonalGiftDue && Dialogs.Has(DialogSlot.SantaCostume))
            TurnOnSantaCostumeDialog();
        else if (Constants.dailyRewardActive && Dialogs.Has(DialogSlot.DailyReward))
            DailyReward_ActivateWhenAdIsLoaded();
        else if (Constants.showSpecialOffer && Dialogs.Has(SpecialOfferSlot))
            TurnOnSpecialOffer();
        else if (!PlayerPrefs.HasKey(VolumeHintKey) && Dialogs.Has(DialogSlot.Volume))
        {
            PlayerPrefs.SetString(VolumeHintKey, "showed");
            TurnOnVolumeDialog();
        }
    }

    public void DailyReward_ActivateWhenAdIsLoaded()
    {
        if (
            Constants.tutorial
            || Constants.tutorial_part_1
            || Constants.tutorial_part_2
            || Constants.tutorialFromSettings
        )
            return;
        Log.Info(
            $"Daily reward activated: daily reward available - {Constants.dailyRewardActive}, video ads loaded - {Constants.imaVideoReklame}"
        );
        if (PlayerPrefs.GetInt(SessionKey) > 0 && Constants.dailyRewardActive)
        {
            PlayerPrefs.SetString(DailyRewardShownKey, "shown");
            TurnOnDailyRewardDialog();
            Constants.dailyRewardActive = false;
        }
    }

    /// <summary>A day after a room's video offer was last seen, it may come again.</summary>
    public void CheckAfterShowerDialogAvailability()
    {
        foreach (var key in VideoOfferMoments)
            if (PlayerPrefs.HasKey(key) && (int)Moments.Since(key).TotalHours >= 24)
            {
                PlayerPrefs.DeleteKey(key);
                PlayerPrefs.DeleteKey(key + "_Counter");
            }
    }

    static bool SeasonalGiftDue =>
        (Constants.new_year_countries_13 || Constants.new_year_countries_15)
        && Constants.usersAfterUpdate
        && !PlayerPrefs.HasKey(SeasonalGiftKey)
        && !Constants.disabled_countries_new_year;
}
