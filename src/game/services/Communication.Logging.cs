/*
 * Passes events on to FirebaseSve for analytics and to AppsFlyerController for attribution.
 * FirebaseLog and the level timing write to the log first and then respect flurryAndFirebaseTest,
 * while the purchase and shop events go out whatever it says.
 */
namespace Zulidance.Game;

// Analytics: every screen's events pass through here. The test switch silences the plain events only.
public sealed partial class Communication
{
    public void FirebaseLog(string eventName)
    {
        Log.Info("FirebaseLog " + eventName);
        // With the switch on, the event still appears in the log but is not sent.
        if (!flurryAndFirebaseTest)
            FirebaseSve.LogSimpleEvent(eventName);
    }

    public void FirebaseLog_TimeBetweenLevels(string eventName, int seconds)
    {
        Log.Info($"FirebaseLog {eventName} {seconds}");
        if (!flurryAndFirebaseTest)
            FirebaseSve.LogEventWithSingleParam("LogLevels_Firebase", eventName, seconds);
    }

    public void FirebaseLog_InAppBouhgt(string eventName, string product) =>
        FirebaseSve.LogEventWithSingleParam(eventName, "InApp_Name", product);

    public void FirebaseLog_ShopClicked(string eventName, string location) =>
        FirebaseSve.LogEventWithSingleParam(eventName, "location_name", location);

    public void AppsFlyerLog(string eventName) => AppsFlyerController.LogEvent(eventName);

    /// <summary>Logs an event to analytics and to attribution alike.</summary>
    public void LogToBoth(string eventName)
    {
        // The test switch stops only this half; the attribution event below is sent regardless.
        FirebaseLog(eventName);
        AppsFlyerLog(eventName);
    }

    public void OpenAppOnGooglePlayStore(string appId) => AppsFlyerController.AttributeAndOpenAppStore(appId);

    public void AddSomeEvents()
    {
        // Sends twelve events, "notif_1" to "notif_12".
        for (var kind = 1; kind <= 12; kind++)
            FirebaseLog("notif_" + kind);
    }
}
