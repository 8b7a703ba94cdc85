/*
 * Names the positions in the two window tables, which are separate arrays in DialogController and
 * FullScreens. The openers pass these numbers on, and WindowSlots uses them as array indexes, so
 * each must stay unique within its class and below the size of its table.
 */
namespace Zulidance.Game;

/// <summary>The numbers of the dialogs in the window table.</summary>
public static class DialogSlot
{
    /// <summary>
    /// DialogController has 44 places, so 43 is the last that fits; a higher number needs a larger
    /// count there. No name stands for 21.
    /// </summary>
    public const int TrophyReward = 0,
        Instructions = 1,
        ShareScreen = 2,
        Performance = 3,
        Rate1 = 4,
        Rate2 = 5,
        Rate3 = 6,
        Settings = 7,
        LegalAndSupport = 8,
        Language = 9,
        NotEnoughDiamonds = 10,
        Exchange = 11,
        ShareOffers = 12,
        FollowOffers = 13,
        Reward = 14,
        QuitGame = 15,
        NoInternet = 16,
        NotEnoughCoins = 17,
        PremiumChest = 18,
        LuxuryChest = 19,
        RoyalChest = 20,
        ZuliIsHealthy = 22,
        GameCompleted = 23,
        WatchAndWin = 24,
        TreningConditions = 25,
        TheatreConditions = 26,
        Notifications = 27,
        Volume = 28,
        WelcomeBack = 29,
        LevelUp = 30,
        DailyReward = 31,
        SmartPlayer1 = 32,
        SmartPlayer2 = 33,
        VipPlayer = 34,
        TreningConditionsBuyer = 35,
        ProgressSync = 36,
        SantaCostume = 37,
        PerformNow = 38,
        OverwriteSave = 39,
        LoadProgress = 40,
        CloudError = 41,
        SuccessfulSave = 42,
        AfterShowerVideo = 43;
}

/// <summary>The numbers of the pages over the whole screen in the window table.</summary>
public static class ScreenSlot
{
    /// <summary>
    /// Counts from 0 again, since the pages have their own table of 8 places.
    /// </summary>
    public const int TrophyRoom = 0,
        ProfilePage = 1,
        Shop = 2,
        AboutDeveloper = 3,
        SpinTheWheel = 4,
        Missions = 5,
        Credits = 6,
        SaveLoad = 7;
}
