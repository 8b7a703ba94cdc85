namespace Zulidance.Game;

/// <summary>Short ways to the persistent controllers that nearly every screen calls.</summary>
public static class Hub
{
    public static ScreenFlowController Router => UltimateController._instance.screenFlowController;

    public static RandomSplashGenerator Transition => UltimateController._instance.splashScreen;

    public static SoundController Sound => SoundController._soundControllerInstance;

    public static MusicController Music => MusicController._musicControllerInstance;

    public static CoinsController Wallet => UltimateController._instance.coinsController;

    /// <summary>The mission model, once it is up.</summary>
    public static MissionsMainController? Missions =>
        MissionsMainController.missionControl is { IsAlive: true } missions ? missions : null;

    /// <summary>The services hub, if it is up.</summary>
    public static Communication? Services => Node.Find<Communication>("Communication");

    /// <summary>Logs an analytics event once for each installation, remembering it under a key.</summary>
    public static void LogOnce(string key, string eventName)
    {
        if (PlayerPrefs.SetOnce(key))
            Services?.FirebaseLog(eventName);
    }
}
