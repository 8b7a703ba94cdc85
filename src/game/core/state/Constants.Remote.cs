namespace Zulidance.Game;

// Built-in defaults that the remote settings overwrite at start.
public static partial class Constants
{
    /// <summary>Seconds of a whole sleep.</summary>
    public static int remoteConfig_SleepTime = 900;

    public static bool disabled_countries_new_year,
        new_year_countries_13,
        new_year_countries_15,
        newYearDecorationsActive;

    public static bool ads_show_rv_onLevelUp = true;

    public static bool ads_show_rv_onFullEnergy,
        ads_show_rv_onDailyReward;

    public static string ads_frequencycap_rv_onFullEnergy = "1_imps-30_minutes";

    public static int ads_frequencycap_rv_onFullEnergy_IMP = 3,
        ads_frequencycap_rv_onFullEnergy_MIN = 30;

    public static int trainAgain_priceInDiamonds = 5;

    /// <summary>Coins that come with the removal of interstitials.</summary>
    public static int gameplay_economy_NoAdsPurchaseGift = 1000;

    /// <summary>The shop's rewarded-video cap: impressions within minutes.</summary>
    public static int ads_frequencycap_rv_onShop_IMP = 3,
        ads_frequencycap_rv_onShop_MIN = 30;

    /// <summary>Leaving a mini-game shows an interstitial.</summary>
    public static bool ads_show_int_onMiniGameExit = true;
}
