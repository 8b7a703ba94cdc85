namespace Zulidance.Game;

// What one screen tells the next about why it was opened.
public static partial class Constants
{
    /// <summary>A checklist sent the player to that room or salon.</summary>
    public static bool bathroomFromConditionDialog,
        kitchenFromConditionDialog,
        bedroomFromConditionDialog,
        makeUpFromConditionDialog,
        nailsFromConditionDialog;

    /// <summary>The page that the shop opens on.</summary>
    public static bool coinsShop,
        diamondsShop;

    /// <summary>Where the wheel was reached from.</summary>
    public static bool luckySpinFromCoinShop,
        luckiSpinFromDiamondShop,
        spinFromFlyingGift;

    /// <summary>A daily reward is due.</summary>
    public static bool dailyRewardActive;

    /// <summary>Where a window's back button leads.</summary>
    public static bool missionsFromMap,
        screenShotScreenFromProfilePage,
        trophyRoomFromProfilePage,
        settingsFromProfilePage;

    /// <summary>The level of the dance move that the theatre asked to unlock early.</summary>
    public static int unlockDanceMoveAtLevel;

    public static bool danceMoveForDiamonds,
        makeUp_getDialog,
        santaCostumeFromButton;

    /// <summary>A mini-game asked for a rewarded video.</summary>
    public static bool pustenVideoMiniIgre;

    /// <summary>A restore has just happened.</summary>
    public static bool refreshCloudSaveFile;

    public static int numberOfUnseenElementsForNotif;

    /// <summary>The dress-up corner, hidden while the wheel is up.</summary>
    public static Node? dressUpReference;

    /// <summary>The game was opened from a notification about that place.</summary>
    public static bool turnOnLivingRoom_notif,
        turnOnKitchen_notif,
        turnOnBathroom_notif,
        turnOnBedroom_notif,
        academy_notif,
        hospital_notif,
        theatre_notif;

    public static bool moveAdBalloonsForward = true;

    public static int adBalloonsCurrentWaypointID;

    public static bool spin_afterShower,
        spin_afterEating;
}
