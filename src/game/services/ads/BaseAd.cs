namespace Zulidance.Game;

/// <summary>
/// One ad unit. It loads at most one ad at a time, replaces a closed or hour-old ad on the next load, and tells
/// <see cref="AdsManager"/> of every change of state.
/// </summary>
public abstract class BaseAd(GameAdInfo info)
{
    public enum AdState
    {
        NotLoaded = 1,
        InProcessOfLoading,
        Loaded,
        Expired,
        PresentedToUser,
        Closed,
        Destroyed,
        Hiden,
    }

    /// <summary>Seconds after which a loaded ad is stale.</summary>
    public const float AdExpirationTime = 3600;

    float _adLoadedTime = Now;
    AdState _adState = AdState.NotLoaded;
    Action<bool>? adShownWithSuccessCallback;
    IAd? ad;

    public GameAdInfo GameAdInfo => info;

    /// <summary>Real seconds since the game started.</summary>
    protected static float Now => Engine.Time.Unscaled;

    public AdState AdCurrentState
    {
        get => _adState;
        protected set
        {
            _adState = value;
            if (value == AdState.Loaded)
                _adLoadedTime = Now;
            AdsManager.Instance?.AdStateChanged(info, value);
        }
    }

    public bool IsAdLoaded => _adState == AdState.Loaded;

    protected abstract AdFormat Format { get; }

    /// <summary>Whether this kind of ad reports what it earned.</summary>
    protected virtual bool ReportsRevenue => true;

    public void LoadAd()
    {
        CheckAdExpiration();
        if (_adState is AdState.InProcessOfLoading or AdState.Loaded)
            return;
        if (_adState is AdState.Closed or AdState.Expired)
            DestroyAd();
        LoadAdImplementation();
    }

    public void ShowAd(Action<bool> shownWithSuccess)
    {
        adShownWithSuccessCallback = shownWithSuccess;
        ShowAdImplementation();
    }

    public void DestroyAd() => DestroyAdImplementation();

    public void CheckAdExpiration()
    {
        if (_adState == AdState.Loaded && Now - _adLoadedTime > AdExpirationTime)
            _adState = AdState.Expired;
    }

    protected virtual void LoadAdImplementation()
    {
        AdCurrentState = AdState.InProcessOfLoading;
        IAd? created = null;
        created = Engine.Service<IAds>().Create(info.adUnitID, Format, report => Handle(created!, report));
        ad = created;
        ad.Load();
    }

    protected virtual void ShowAdImplementation() => ad?.Show();

    protected void DestroyAdImplementation()
    {
        AdCurrentState = AdState.Destroyed;
        ad?.Destroy();
        ad = null;
    }

    protected void HideSdkAd() => ad?.Hide();

    protected void CallAdShownWithSuccessCallbackOnMainThread(bool success)
    {
        if (adShownWithSuccessCallback is { } callback)
            Engine.Post(() => callback(success));
    }

    protected virtual void HandleOnAdOpened()
    {
        AdCurrentState = AdState.PresentedToUser;
        CallAdShownWithSuccessCallbackOnMainThread(true);
    }

    protected virtual void HandleOnAdClosed() => AdCurrentState = AdState.Closed;

    void Handle(IAd from, AdReport report)
    {
        // A spent ad that was replaced may still speak; only the present one counts.
        if (from != ad)
            return;
        switch (report.Event)
        {
            case AdEvent.Loaded:
                AdCurrentState = AdState.Loaded;
                break;
            case AdEvent.FailedToLoad:
                AdCurrentState = AdState.NotLoaded;
                break;
            case AdEvent.Opened:
                HandleOnAdOpened();
                break;
            case AdEvent.Closed:
                HandleOnAdClosed();
                break;
            case AdEvent.FailedToShow:
                AdCurrentState = AdState.Closed;
                CallAdShownWithSuccessCallbackOnMainThread(false);
                break;
            case AdEvent.Paid when ReportsRevenue:
                AdsManager.Instance?.AdPaid(info, report);
                break;
            case AdEvent.Rewarded when this is RewardedVideoAdObject or RewardedVideoAdObjectYandex:
                AdsManager.Instance?.RewardEarned(info);
                break;
        }
    }
}

/// <summary>A full-screen ad between two moments of play, at most one in its unit's interval.</summary>
public class InterstitialAdObject(GameAdInfo info) : BaseAd(info)
{
    readonly float timeBetweenAds = info.timeBetweenAds;
    float timeLastInterstitialShown = -1000;

    protected override AdFormat Format => AdFormat.Interstitial;

    protected override void ShowAdImplementation()
    {
        if (Now - timeLastInterstitialShown > timeBetweenAds)
            base.ShowAdImplementation();
        else
            Log.Error("Ad wont show, timeBetweenAds is less than: " + timeBetweenAds);
    }

    protected override void HandleOnAdOpened()
    {
        timeLastInterstitialShown = Now;
        base.HandleOnAdOpened();
    }

    protected override void HandleOnAdClosed()
    {
        timeLastInterstitialShown = Now;
        base.HandleOnAdClosed();
    }
}

/// <summary>An interstitial of the second network, which reports no revenue.</summary>
public sealed class InterstitialAdObjectYandex(GameAdInfo info) : InterstitialAdObject(info)
{
    protected override bool ReportsRevenue => false;
}

/// <summary>A video that pays a reward when it has been watched.</summary>
public class RewardedVideoAdObject(GameAdInfo info) : BaseAd(info)
{
    protected override AdFormat Format => AdFormat.Rewarded;
}

public sealed class RewardedVideoAdObjectYandex(GameAdInfo info) : RewardedVideoAdObject(info)
{
    protected override bool ReportsRevenue => false;
}

/// <summary>A strip at the foot of the screen: hidden once loaded, until it is shown.</summary>
public sealed class BannerAdObject(GameAdInfo info) : BaseAd(info)
{
    protected override AdFormat Format => AdFormat.Banner;

    public void HideAdImplementation() => HideSdkAd();

    protected override void LoadAdImplementation()
    {
        base.LoadAdImplementation();
        HideSdkAd();
    }

    protected override void ShowAdImplementation()
    {
        base.ShowAdImplementation();
        CallAdShownWithSuccessCallbackOnMainThread(true);
    }

    protected override void HandleOnAdOpened() { }
}

/// <summary>A full-screen ad as the game opens.</summary>
public sealed class AppOpenAdObject(GameAdInfo info) : BaseAd(info)
{
    protected override AdFormat Format => AdFormat.AppOpen;
}
