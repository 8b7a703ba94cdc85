/*
 * Runs one interstitial and one rewarded video directly on the IAds service, from a delayed
 * initialisation through showing and reloading to the logging of revenue. The service's callback
 * sets mobileAds_init, and the next OnFrame that sees it makes the first two requests. After that
 * the ads' own reports drive the work: OnInterstitial and OnRewarded ask for a new ad after a
 * failed load or a close, mute and restore the sound, and pass on rewards and earnings.
 * InterstitialAdBlock holds allowInterstitial false for a while after an interstitial closes.
 */
namespace Zulidance.Game;

/// <summary>
/// The older way to ads: one interstitial and one rewarded video of its own units, without placements. Only a
/// scene that carries it uses it. A reward is paid when the video reports it, never before.
/// </summary>
public sealed class AdController : Component
{
    public static AdController? _instance;

    public bool mobileAds_init,
        initAdRequest_started;
    public string int_location = "";
    public bool allowInterstitial = true;

    IAd? interstitial,
        rewardedAd;
    /// <summary>
    /// True from the Loaded report until the next RequestInterstitial clears it, so
    /// ShowInterstitial does not call Show on an ad that is still loading.
    /// </summary>
    bool interstitialLoaded;

    protected override void OnStarted()
    {
        _instance = this;
        InitializeAdsWithDelay();
    }

    /// <summary>
    /// May be called again, as Communication.IDFACheckedLoadAds does: the service is then
    /// initialised again, but initAdRequest_started keeps OnFrame from repeating the first
    /// requests.
    /// </summary>
    public void InitializeAdsWithDelay() => After(3, InitializeAds);

    public void InitializeAds()
    {
        Log.Info("AdController, age " + GDPRController.UserAge);
        Engine.Service<IAds>().Initialize(GDPRController.AdRequest, () => mobileAds_init = true);
    }

    protected override void OnFrame()
    {
        if (!mobileAds_init || initAdRequest_started)
            return;
        initAdRequest_started = true;
        RequestInterstitial();
        RequestRewardedVideo();
    }

    public void RequestInterstitial()
    {
        // Returns before the old ad is touched. A purchase stops new interstitials here, while
        // RequestRewardedVideo has no such test and goes on.
        if (PlayerPrefs.HasKey("InAppBought"))
            return;
        interstitial?.Destroy();
        interstitialLoaded = false;
        interstitial = Create(ServicesSettings.Current.legacyInterstitialUnit, AdFormat.Interstitial, OnInterstitial);
    }

    public void RequestRewardedVideo()
    {
        rewardedAd?.Destroy();
        rewardedAd = Create(ServicesSettings.Current.legacyRewardedUnit, AdFormat.Rewarded, OnRewarded);
    }

    public void ShowInterstitial(string ad_location, int location)
    {
        if (!allowInterstitial)
            return;
        // Remembered even when nothing is shown. The Opened report builds its event name from it:
        // "shop" gives "Int_shopimp".
        int_location = ad_location;
        if (location == 0 && interstitialLoaded)
            interstitial?.Show();
    }

    public void ShowRewardedVideo() => rewardedAd?.Show();

    public static void MuteMusicForAds(bool mute)
    {
        Hub.Music.MuteAllTracks(mute);
        Hub.Sound.MuteAllSounds(mute);
    }

    static IAd Create(string unit, AdFormat format, Action<AdReport> handle)
    {
        var ad = Engine.Service<IAds>().Create(unit, format, handle);
        ad.Load();
        return ad;
    }

    void OnInterstitial(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                interstitialLoaded = true;
                break;
            case AdEvent.FailedToLoad:
                After(10, RequestInterstitial);
                break;
            case AdEvent.Opened:
                Hub.Services?.FirebaseLog("Int_" + int_location + "imp");
                Hub.Services?.FirebaseLog("Int_all_imp");
                MuteMusicForAds(true);
                break;
            case AdEvent.Closed:
                // The replacement is requested at once, so it can load while the block below is
                // still counting down.
                RequestInterstitial();
                MuteMusicForAds(false);
                Run(InterstitialAdBlock());
                break;
            case AdEvent.Paid:
                Paid(report, ServicesSettings.Current.legacyInterstitialUnit);
                break;
        }
    }

    void OnRewarded(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.FailedToLoad:
                After(10, RequestRewardedVideo);
                break;
            case AdEvent.Opened:
                MuteMusicForAds(true);
                break;
            case AdEvent.FailedToShow:
                MuteMusicForAds(false);
                break;
            case AdEvent.Rewarded:
                RewardUser();
                break;
            case AdEvent.Closed:
                // Effects as well as music, so that a video leaves no sound muted.
                MuteMusicForAds(false);
                RequestRewardedVideo();
                break;
            case AdEvent.Paid:
                Paid(report, ServicesSettings.Current.legacyRewardedUnit);
                break;
        }
    }

    static void RewardUser() => Hub.Services?.WatchedVideoAds("arg");

    static void Paid(AdReport report, string unit)
    {
        // The report counts in millionths of a currency unit: 2,500 micros become 0.0025.
        UserEarningsController.addNewUserEarningsEvent?.Invoke(report.ValueMicros / 1_000_000f, true);
        FirebaseSve.LogPaidAdImpressionEvent(report, unit);
        Log.Info($"paid_ad_impression {report.Currency} {unit} {report.Network}");
    }

    /// <summary>
    /// Counts down one step for each wait of 1. With time_between_ads at 3 it logs 3, 2, 1 and
    /// allows interstitials again after the third wait; at 0 the loop is skipped and they are
    /// allowed at once.
    /// </summary>
    IEnumerable<Wait> InterstitialAdBlock()
    {
        allowInterstitial = false;
        for (var counter = Constants.time_between_ads; counter > 0; counter--)
        {
            Log.Info("INTERSITITAL_BLOCKTIME ---> " + counter);
            yield return 1f;
        }
        allowInterstitial = true;
    }
}
