namespace Zulidance.Game;

/// <summary>
/// The panel over a sleeping Zuli: the time until she wakes by herself, and what waking her now costs.
/// </summary>
public sealed class SkipSleepDialog : Component
{
    public const string SleepingTimeKey = "CurrentSleepingTime";

    public required HomeController homeController;
    public required Label timerTXT,
        diamondNumTXT;
    public required Node simpleButtonHolder,
        tutorialButtonHolder,
        watchVideoButtonOBJ,
        diamondsButtonOBJ;

    public float timeLeft,
        minutes,
        seconds,
        sleepingRoomEnergy;
    public int secondsForIncreasingBedroom;
    public bool stop = true;
    public bool pause_;
    Job? display,
        check;

    static EnergyController Energy => UltimateController._instance.energyController;

    protected override void OnEnabled()
    {
        pause_ = true;
        var tutorial = Constants.tutorial || Constants.tutorialFromSettings;
        tutorialButtonHolder.Shown = tutorial;
        simpleButtonHolder.Shown = !tutorial;
        if (tutorial)
        {
            StartTimer(Constants.remoteConfig_SleepTime - 2);
            return;
        }
        watchVideoButtonOBJ.Shown = false;
        check?.Cancel();
        check = After(0.2f, CheckForTimeRemaining);
        AdsManager.Instance?.LoadOnLocation(AdPlacementSettings.Location.ads_rwv_skip_sleep);
        OfferVideoIfReady();
    }

    /// <summary>The video button shows once a video is loaded, which may be a moment after she lies down.</summary>
    void OfferVideoIfReady() =>
        watchVideoButtonOBJ.Shown =
            AdsManager.Instance?.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_skip_sleep) == true
            && !Constants.blockAllAds;

    protected override void OnDisabled()
    {
        stop = true;
        display?.Cancel();
        check?.Cancel();
    }

    /// <summary>The seconds of sleep still to come: what sleep lacks, less the time the game was away.</summary>
    public static float TimeRemaining(float sleep, int sleepTime, float? stored, int away)
    {
        var perPoint = sleepTime / 100;
        var full = (100 - sleep) * perPoint;
        return (stored ?? full) - away;
    }

    /// <summary>A half diamond goes to the even count; she is never woken for nothing.</summary>
    public static int PriceFor(float secondsLeft)
    {
        var price = (int)Math.Round(secondsLeft / 360f * 2.5f, MidpointRounding.ToEven);
        return price == 0 ? 1 : price;
    }

    public void CheckForTimeRemaining()
    {
        sleepingRoomEnergy = Energy.bedroomEnergy;
        secondsForIncreasingBedroom = Constants.remoteConfig_SleepTime / 100;
        float? stored = PlayerPrefs.HasKey(SleepingTimeKey) ? PlayerPrefs.GetFloat(SleepingTimeKey) : null;
        timeLeft = TimeRemaining(sleepingRoomEnergy, Constants.remoteConfig_SleepTime, stored, Constants.timeToWakeUp);
        StartTimer(timeLeft);
        SetDiamondsForSkipSleep();
        OfferVideoIfReady();
    }

    public void StartTimer(float t)
    {
        stop = false;
        timeLeft = t;
        Step(0);
        display?.Cancel();
        if (stop)
            return;
        Refresh();
        display = Every(0.2f, Refresh);
    }

    void Refresh()
    {
        if (stop)
            return;
        timerTXT.Text = string.Format("{0:0}:{1:00}", minutes, seconds);
        SetDiamondsForSkipSleep();
    }

    protected override void OnFrame()
    {
        if (!stop)
            Step(Engine.Time.Delta);
    }

    void Step(float elapsed)
    {
        timeLeft -= elapsed;
        minutes = MathF.Floor(timeLeft / 60);
        seconds = Math.Min(MathF.Floor(timeLeft - minutes * 60), 59);
        if (minutes >= 0)
            return;
        minutes = seconds = 0;
        stop = true;
        display?.Cancel();
        timerTXT.Text = "0:00";
        // She wakes by herself. In a lesson nothing else would be left to tap, so it goes on as the free skip.
        if (Constants.tutorial || Constants.tutorialFromSettings)
            homeController.ClickOn2DObject("SkipSleepFreeButton");
        else
        {
            Energy.SkipedSleeping(100);
            homeController.SetBedrooom();
        }
    }

    public void SetDiamondsForSkipSleep()
    {
        Constants.diamondsForSkipSleep = PriceFor(timeLeft);
        diamondNumTXT.Text = Constants.diamondsForSkipSleep.ToString();
    }

    protected override void OnBackground()
    {
        if (!pause_ || !Node.IsActive || Constants.tutorialFromSettings)
            return;
        PlayerPrefs.SetFloat(SleepingTimeKey, timeLeft);
    }

    protected override void OnReturn()
    {
        if (!pause_ || !Node.IsActive)
            return;
        if (Constants.tutorialFromSettings)
        {
            StartTimer(3500);
            return;
        }
        check?.Cancel();
        check = After(0.2f, CheckForTimeRemaining);
    }
}
