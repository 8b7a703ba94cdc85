namespace Zulidance.Game;

// The home's shared state.
public static partial class Constants
{
    /// <summary>How many upgrades of a room the upgrade panel cycles through.</summary>
    public static int shownUpgradesCounter;

    /// <summary>The upgrade that the upgrade panel shows.</summary>
    public static int tempUpgradeCounter;

    /// <summary>Zuli is repeating what the player said.</summary>
    public static bool avatarIsTalking;

    public static bool buttonNativeAd;

    public static int diamondsForSkipSleep = 10;
}
