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

public static partial class Constants
{
    /// <summary>The days of the daily reward, by whose names the wardrobe's rewards are stored.</summary>
    public enum DayType
    {
        Day1,
        Day2,
        Day3,
        Day4,
        Day5,
        Day6,
        Day7,
    }
}
