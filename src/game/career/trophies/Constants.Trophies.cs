namespace Zulidance.Game;

public static partial class Constants
{
    /// <summary>A wall has just been completed, or the reward button was pressed on one whose prize waits.</summary>
    public static bool haveUnlockedWall;

    /// <summary>The wall that <see cref="haveUnlockedWall"/> speaks of.</summary>
    public static int unlockedWall;

    /// <summary>The wall on view when the reward button was pressed.</summary>
    public static int currentWall;
}
