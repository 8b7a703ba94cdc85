namespace Zulidance.Game;

// What the level-up asks of the services hub: analytics, and the offer of a video.
public sealed partial class Communication
{
    /// <summary>Tells the hub that the screen may offer videos, so that it has one loaded.</summary>
    public void CheckVideoAds(string reason) => Log.Info("CheckVideoAds " + reason);

    /// <summary>Shows the rewarded video of a kind; the hub pays the kind's owner when it has been watched.</summary>
    public void PlayVideoAds(string kind, string analyticsWord) => Log.Info($"PlayVideoAds {kind} {analyticsWord}");

    public void ShowInterstitialAd(string text, string place) => Log.Info($"ShowInterstitialAd {text} {place}");

    /// <summary>An analytics event that carries the seconds played since the last level-up.</summary>
    public void FirebaseLog_TimeBetweenLevels(string eventName, int seconds) => Log.Info($"{eventName} {seconds}");

    /// <summary>An attribution event.</summary>
    public void AppsFlyerLog(string eventName) => Log.Info("AppsFlyer " + eventName);
}
