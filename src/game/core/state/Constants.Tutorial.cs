namespace Zulidance.Game;

// Where the player is in the tutorial.
public static partial class Constants
{
    public static bool tutorial,
        tutorialFromSettings,
        tutorial_part_1,
        tutorial_part_2,
        tutorial_map2;

    /// <summary>The need that the tutorial is teaching.</summary>
    public static bool sad_tutorial,
        hungry_tutorial,
        dirty_tutorial,
        sleepy_tutorial;

    /// <summary>Skips the theatre's tutorial.</summary>
    public static bool skipTest;
}
