namespace Zulidance.Game;

/// <summary>State that screens share. It lives for the process; owners load and store their own fields.</summary>
public static partial class Constants
{
    /// <summary>An ad is on screen; the back key then does nothing.</summary>
    public static bool Chartboost;

    /// <summary>A dialog, or a full screen, is open.</summary>
    public static bool dialogActive,
        fullScreenActive;

    /// <summary>The present touch must not drag the map.</summary>
    public static bool zabranaSkrola;

    /// <summary>Input locks.</summary>
    public static bool blockPlateScroll,
        blockHandRotation,
        blockParallaxScrolling;

    /// <summary>The home is up.</summary>
    public static bool home;

    /// <summary>That place is up, or is where the player has just come from.</summary>
    public static bool home2_ref,
        beautySalon,
        hospital,
        academy,
        theatre;

    /// <summary>The town map is up.</summary>
    public static bool aktivnaMapa;

    /// <summary>0 living room, 1 kitchen, 2 bathroom, 3 bedroom, 4 dress-up corner.</summary>
    public static int currentRoom;

    public static bool inBedRoom,
        fromMiniGames;

    /// <summary>The player's first run happened on this version.</summary>
    public static bool usersAfterUpdate;

    /// <summary>The loader still shows the first-run picture.</summary>
    public static bool mediumSceneFirstTime = true;

    public static bool fromIntro;

    /// <summary>The number of the next everyday splash picture.</summary>
    public static int randomSplash;

    /// <summary>The dialogs of the game's start have had their turn.</summary>
    public static bool checkEverythingOnce;

    public static string gameVersionNumber = "1.0.0";
}
