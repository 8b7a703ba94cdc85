namespace Zulidance.Game;

// What the mini-games keep between their screens.
public static partial class Constants
{
    /// <summary>A mini-game has been entered and not yet turned into needs.</summary>
    public static bool poceoMiniIgricu;

    /// <summary>Kept by the mini-games' end and double-reward screens.</summary>
    public static int doubleCoinsScreenCounter,
        miniGameCoinMultiplyer,
        brojacPartijaMiniGames;
}
