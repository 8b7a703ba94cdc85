/*
 * Keeps one BaseAd for each ad unit and lets the rest of the game speak of places instead of
 * units. InitializeAds starts the ad service, attaches the manager's own handlers and schedules
 * the first loads; places asked for earlier wait in heldLoads. Loading goes from a placement
 * through InitGameAdInfo to LoadAd, which creates the ad object when needed, and showing requires
 * that this has happened. The ad objects report back through AdStateChanged, AdPaid and
 * RewardEarned, which raise the public events, and OnStateChanged uses those to reload closed ads
 * and keep isLoaded current.
 */
namespace Zulidance.Game;

/// <summary>
/// Owns the placements: turns each enabled one into an ad object, loads, shows and replaces it, and hands the
/// reward of a watched video to the hub, once for each reward.
/// </summary>
public sealed class AdsManager : Component
{
    static AdsManager instance = null!;

    public List<AdPlacementSettings> placementsSettings = [];

    /// <summary>An app-open ad is on screen.</summary>
    public bool appOpenPresented;

    public event Action<GameAdInfo, BaseAd.AdState>? AdStateChangedClassEvent;
    public event Action<GameAdInfo, AdReport>? adPaidEvent;
    public event Action<GameAdInfo>? userReceivedReward;

    /// <summary>
    /// Keyed by unit id, so placements that name the same unit share one ad object, built from the
    /// record of whichever loaded first.
    /// </summary>
    Dictionary<string, BaseAd>? _allGameAds = [];
    /// <summary>
    /// A set, so asking for the same place several times before initialisation leads to one load.
    /// </summary>
    readonly HashSet<AdPlacementSettings.Location> heldLoads = [];
    bool initialized,
        listening;

    /// <summary>
    /// Gives null for a manager that is no longer alive, so callers that use ?. do nothing instead
    /// of reaching a dead component.
    /// </summary>
    public static AdsManager? Instance => instance is { IsAlive: true } ? instance : null;

    public bool IsInitialized => initialized;

    protected override void OnCreated()
    {
        // An instance that fails to claim the slot keeps an empty list and therefore has no
        // placements to load or show.
        if (this.Claim(ref instance))
            placementsSettings = AdPlacementSettings.Catalogue();
    }

    /// <summary>Once a process: asks for ads as the player's age allows, then loads the ones wanted at start.</summary>
    public void InitializeAds()
    {
        if (initialized)
            return;
        // Set before the delayed first load. From here on LoadOnLocation loads directly instead of
        // adding to heldLoads.
        initialized = true;
        var request = GDPRController.AdRequest;
        Log.Error(
            request switch
            {
                { ChildDirected: true } => "GDPR_TAG MobileAds setting ads for child treatment---> ",
                { MaxContentRating: { } rating } =>
                    "GDPR_TAG MobileAds setting ads for child treatment---> MaxAdContentRating." + rating,
                _ => "GDPR_TAG MobileAds setting ads for regular users---> ",
            }
        );
        Log.Error("GDPR_TAG User is under age---> " + GDPRController.IsUserUnderAge);
        Engine.Service<IAds>().Initialize(request, () => { });
        After(1, LateInitAds);
        if (listening)
            return;
        listening = true;
        // Queues the payout instead of running it inside the ad's report, so the game's screens
        // are changed when the queue is worked off.
        userReceivedReward += info =>
            MainThreadInvoker.instance.AddActionToQueue(() => UserReceivedRewardExecuteInUpdate(info));
        AdStateChangedClassEvent += OnStateChanged;
        adPaidEvent += OnPaid;
    }

    public void LateInitAds() => LoadAdsOnStart();

    public void LoadAdsOnStart()
    {
        foreach (var placement in placementsSettings)
            if ((placement.loadOnStart || heldLoads.Contains(placement.adLocation)) && placement.InitGameAdInfo())
                LoadAd(placement.gameAdInfo);
        heldLoads.Clear();
    }

    /// <summary>Loads the ads of one place. Asked before the ads are ready, the load waits for them.</summary>
    public void LoadOnLocation(AdPlacementSettings.Location location)
    {
        if (!initialized)
        {
            heldLoads.Add(location);
            return;
        }
        foreach (var placement in placementsSettings)
            if (placement.adLocation == location && placement.InitGameAdInfo())
                LoadAd(placement.gameAdInfo);
    }

    /// <summary>
    /// Shows every enabled placement of the place, so two of them would mean two calls of ShowAd.
    /// If none matches, shownWithSuccess is not called at all; do not wait on it.
    /// </summary>
    public void ShowAdOnLocation(AdPlacementSettings.Location location, Action<bool> shownWithSuccess)
    {
        foreach (var placement in placementsSettings)
            if (placement.adLocation == location && placement.isEnabled)
                ShowAd(placement.gameAdInfo, shownWithSuccess);
    }

    public bool IsAdReadyOnLocation(AdPlacementSettings.Location location)
    {
        // Looks at the first placement of the place, enabled or not. OnStateChanged keeps isLoaded
        // up to date for the rewarded types, so ask this about video places.
        var placement = placementsSettings.Find(p => p.adLocation == location);
        Log.Info($"IsAdReadyOnLocation {location} :  {(placement is null ? "FALSE" : placement.isLoaded)}");
        return placement?.isLoaded == true;
    }

    public void LoadAd(GameAdInfo? info)
    {
        if (info is null)
            return;
        Log.Info($"AdsManager, LoadAd : {info.adType} : {info.adUnitID}");
        if (_allGameAds is null)
            return;
        if (!_allGameAds.TryGetValue(info.adUnitID, out var ad))
        {
            // A type without an ad class, such as None, gives null here and leaves no entry
            // behind.
            if (CreateAdInstance(info) is not { } created)
                return;
            _allGameAds[info.adUnitID] = ad = created;
        }
        // Harmless to repeat: BaseAd ignores the call while it is loading or holds an ad no older
        // than an hour, and first destroys one that is closed or expired.
        ad.LoadAd();
    }

    /// <summary>
    /// The two early returns leave the callback uncalled, while a missing or unloaded ad answers
    /// false at once. Otherwise the ad object answers later: true when it opens, false when it
    /// fails to show, and nothing when an interstitial is still inside its interval.
    /// </summary>
    public void ShowAd(GameAdInfo? info, Action<bool> shownWithSuccess)
    {
        if (_allGameAds is null)
        {
            Log.Info("AdsManager, ShowAd _allGameAds je null");
            return;
        }
        if (info is null)
        {
            Log.Info("AdsManager, ShowAd gameAdInfo je null");
            return;
        }
        if (!_allGameAds.TryGetValue(info.adUnitID, out var ad))
        {
            shownWithSuccess(false);
            Log.Error("Ad not found in dictionary, it was either destroyed or load was not called");
        }
        else if (!ad.IsAdLoaded)
        {
            shownWithSuccess(false);
            Log.Error("Ad was not loaded, so we couldn't show it");
        }
        else
        {
            Log.Info("AdsManager, ShowAd " + info.adUnitID);
            ad.ShowAd(shownWithSuccess);
        }
    }

    /// <summary>
    /// Both banner types share one class. The Yandex classes differ from their bases in reporting
    /// no revenue.
    /// </summary>
    public static BaseAd? CreateAdInstance(GameAdInfo info) =>
        info.adType switch
        {
            GameAdInfo.AdType.Interstitial => new InterstitialAdObject(info),
            GameAdInfo.AdType.RewardedVideo => new RewardedVideoAdObject(info),
            GameAdInfo.AdType.AppOpenAd => new AppOpenAdObject(info),
            GameAdInfo.AdType.YandexInterstitial => new InterstitialAdObjectYandex(info),
            GameAdInfo.AdType.YandexRewardedVideo => new RewardedVideoAdObjectYandex(info),
            GameAdInfo.AdType.RegularBanner or GameAdInfo.AdType.AdaptiveBanner => new BannerAdObject(info),
            _ => null,
        };

    public void DestroyAd(GameAdInfo info)
    {
        // Removed before it is destroyed, so the next LoadAd for this unit builds a new object.
        if (_allGameAds?.Remove(info.adUnitID, out var ad) == true)
            ad.DestroyAd();
    }

    public void DestroyAllAds()
    {
        // Works on a copy, because DestroyAd reports a change of state, and a handler of that
        // event which loaded another ad would alter the dictionary during the loop.
        foreach (var ad in _allGameAds?.Values.ToList() ?? [])
            ad.DestroyAd();
        _allGameAds = [];
    }

    public void HideBannerAd(GameAdInfo info)
    {
        if (_allGameAds?.GetValueOrDefault(info.adUnitID) is BannerAdObject banner)
            banner.HideAdImplementation();
    }

    /// <summary>
    /// The unit is used for the log alone. What gets paid depends on the kind of video that
    /// Communication remembered when it was asked for.
    /// </summary>
    public void UserReceivedRewardExecuteInUpdate(GameAdInfo info)
    {
        Log.Info("AdsManager, userReceivedRewrad fired for gameAdInfo--> " + info.adUnitID);
        Hub.Services?.WatchedVideoAds("arg");
    }

    internal void AdStateChanged(GameAdInfo info, BaseAd.AdState state) =>
        AdStateChangedClassEvent?.Invoke(info, state);

    internal void AdPaid(GameAdInfo info, AdReport report) => adPaidEvent?.Invoke(info, report);

    internal void RewardEarned(GameAdInfo info) => userReceivedReward?.Invoke(info);

    void OnStateChanged(GameAdInfo info, BaseAd.AdState state)
    {
        // Records compare by value, so all placements with the same unit, type and interval are
        // found, not just the one that caused the load.
        var own = placementsSettings.Where(placement => placement.gameAdInfo == info).ToList();
        // BaseAd also reports Closed when an ad fails to show, so both a finished and a failed ad
        // are replaced straight away.
        if (state == BaseAd.AdState.Closed)
        {
            own.ForEach(placement => LoadAd(placement.gameAdInfo));
            Log.Info("AdsManager, adClosedEvent fired for gameAdInfo--> " + info.adUnitID);
        }
        if (info.adType is GameAdInfo.AdType.RewardedVideo or GameAdInfo.AdType.YandexRewardedVideo)
            own.ForEach(placement => placement.isLoaded = state == BaseAd.AdState.Loaded);
        if (info.adType == GameAdInfo.AdType.AppOpenAd)
            appOpenPresented = state == BaseAd.AdState.PresentedToUser;
    }

    static void OnPaid(GameAdInfo info, AdReport report)
    {
        Log.Info($"AdsManager, adPaidEvent fired for gameAdInfo--> {info.adUnitID}with value--> {report.ValueMicros}");
        // Micros are millionths: 1,500,000 are passed on as 1.5.
        UserEarningsController.addNewUserEarningsEvent?.Invoke(report.ValueMicros / 1_000_000f, true);
    }
}
