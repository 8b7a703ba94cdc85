namespace Zulidance.Game;

/// <summary>The attribution service: where installs and earnings came from.</summary>
public static class AppsFlyerController
{
    static IAttribution Service => Engine.Service<IAttribution>();

    public static void LogEvent(string eventName) => Service.LogEvent(eventName);

    public static void LogEventWithParam(string eventName, float amount) =>
        Service.LogEvent(
            eventName,
            new Dictionary<string, string>
            {
                ["af_revenue"] = amount.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ["af_currency"] = "USD",
            }
        );

    public static void LogLTVEvent(float amount) => LogEventWithParam("ltv_total", amount);

    /// <summary>Opens another of the makers' games in the store, counted as a click on its promotion.</summary>
    public static void AttributeAndOpenAppStore(string appId) =>
        Service.OpenStorePage(appId, ServicesSettings.Current.crossPromotionCampaign);
}
