namespace Zulidance.Game;

/// <summary>
/// What the map asks of the services hub's ads and game services, in one place. This game has no ad service yet,
/// so no video is ready: the balloon stays hidden and the requests are only logged.
/// </summary>
public static class MapServices
{
    public const int FlyingGiftLocation = 1,
        HospitalPotionLocation = 15;

    /// <summary>Asks for the videos of the flying gift and the hospital's potion in advance.</summary>
    public static void LoadAds() =>
        Log.Info($"Loading the ads of locations {FlyingGiftLocation} and {HospitalPotionLocation}");

    public static bool IsAdReady(int location) => false;

    public static void CheckVideoAds() => Constants.imaVideoReklame = IsAdReady(FlyingGiftLocation);

    public static void PlayVideoAds(string kind, string logId)
    {
        Hub.Services?.FirebaseLog("rw_" + logId + "_start");
        Log.Info("No rewarded video to play for " + kind);
    }
}
