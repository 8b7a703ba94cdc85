namespace Zulidance.Game;

// Saves.
public static partial class Constants
{
    /// <summary>
    /// A save is being put in place of the game. While it is set no controller may store anything: what it holds
    /// in memory is the game that is going away.
    /// </summary>
    public static bool restoringSave;

    /// <summary>The save-load screen opens on its save list rather than its load list.</summary>
    public static bool turnOnSaveGameScreen;
}
