namespace Zulidance.Game;

/// <summary>What the map asks of the services hub's ads, in one place.</summary>
public static class MapServices
{
    public const AdPlacementSettings.Location FlyingGiftLocation = AdPlacementSettings.Location.ads_rwv_flying_gift,
        HospitalPotionLocation = AdPlacementSettings.Location.ads_rwv_hospital_potion;

    /// <summary>Asks for the videos of the flying gift and the hospital's potion in advance.</summary>
    public static void LoadAds()
    {
        AdsManager.Instance?.LoadOnLocation(FlyingGiftLocation);
        AdsManager.Instance?.LoadOnLocation(HospitalPotionLocation);
    }

    public static bool IsAdReady(AdPlacementSettings.Location location) =>
        AdsManager.Instance?.IsAdReadyOnLocation(location) == true;

    public static void CheckVideoAds() => Constants.imaVideoReklame = IsAdReady(FlyingGiftLocation);

    public static void PlayVideoAds(string kind, string logId) => Hub.Services?.PlayVideoAds(kind, logId);
}
