namespace Zulidance.Game;

// The mini-games' sounds, and the tune of a visit.
public static partial class Sounds
{
    public const int FrogFlip = 160,
        PondCleared = 161,
        TimeUp = 162,
        PauseChime = 163,
        MarkPlaced = 164,
        GameWon = 165,
        GameLost = 166,
        GameDrawn = 167,
        EasyTab = 168,
        MediumTab = 169,
        HardTab = 170,
        WideAwake = 171;

    /// <summary>The position of the games' tune in the music list.</summary>
    public const int MiniGamesMusic = 14;
}
