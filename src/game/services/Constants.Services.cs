namespace Zulidance.Game;

// The services' switches: built-in values, until the remote settings are read.
public static partial class Constants
{
    /// <summary>The remote settings service could be used.</summary>
    public static bool firebaseInitializaionPassed;

    public static bool ads_show_int_AllPositions = true,
        ads_show_int_onStart_FirstOpen,
        ads_show_int_onStart = true,
        ads_show_ao_onStart,
        ads_show_int_onMiniGameOver,
        ads_show_int_onSceneExit = true,
        ads_show_int_AfterPerforming,
        ads_show_int_onSleep = true,
        ads_show_int_onLevelUp = true,
        ads_show_nt_Bubble = true,
        ads_show_nt_UIButtons = true,
        ads_show_nt_MiniGames = true,
        ads_show_ao_onResume = true,
        ads_show_rv_onTrainingPass,
        appOpen_onResume = true,
        defaultAdsPlacement = true,
        showChurnAd;

    public static int ads_format_int_onStart = 1,
        ads_format_int_OtherPositions = 1;

    /// <summary>Frequency caps: a text such as "1_imps-2_minutes", and the two numbers read from it.</summary>
    public static string ads_frequencycap_int_onSceneExit = "1_imps-2_minutes",
        ads_frequencycap_rv_onShop = "3_imps-30_minutes",
        ads_frequencycap_rv_onSpinTheWheel = "3_imps-30_minutes";

    public static int ads_frequencycap_int_onSceneExit_IMP = 1,
        ads_frequencycap_int_onSceneExit_MIN = 2,
        ads_frequencycap_rv_onSpinTheWheel_IMP = 3,
        ads_frequencycap_rv_onSpinTheWheel_MIN = 30;

    /// <summary>Seconds between two interstitials of the older ad path.</summary>
    public static int time_between_ads = 60;

    public static int gameplay_economy_SkipTrainingPrice = 20,
        gameplay_economy_TrainAgainPrice = 200,
        gameplay_economy_SkipHospitalPrice = 20;

    public static int start_coins_ballance = 2500,
        start_diamonds_ballance = 100;

    /// <summary>Which in-scene ads run: "A", "B" or "C".</summary>
    public static string ingame_ads_1 = "A",
        ingame_ads_2 = "B",
        ingame_ads_3 = "A";

    public static int christmasDecor_activationDay = 13,
        christmasDecor_deactivationDay = 10;

    /// <summary>Which of its texts each kind of notification uses: 1 the first, anything else the second.</summary>
    public static int notif_1_retention = 1,
        notif_2_hungry = 1,
        notif_3_sleepy = 1,
        notif_4_wokeUp = 1,
        notif_5_newItem = 1,
        notif_6_dirty = 1,
        notif_7_miniGames = 1,
        notif_8_dailyBonus = 1,
        notif_9_theatre = 1,
        notif_10_training = 1,
        notif_11_hurt = 1,
        notif_12_newYear = 1;

    /// <summary>A native interstitial and its texts. Nothing fills them in this game.</summary>
    public static bool imaNativeAdInterstitial;

    public static string adtitleInterstitial = "",
        adCalltoActionInterstitial = "",
        adDescriptionInterstitial = "";

    /// <summary>The game was activated with the volume screen wanted.</summary>
    public static bool upaliVolumeEkran;

    public static int trenutnaVerzijaIgre;

    public static bool notifTest_A,
        notifTest_B;

    /// <summary>The wardrobe category and the level of the item being bought.</summary>
    public static int activeDressUpIndex,
        dressUpElementUnlockAtLevel;
}
