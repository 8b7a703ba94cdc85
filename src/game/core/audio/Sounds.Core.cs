namespace Zulidance.Game;

// The game's own sounds beyond the buttons and windows.
public static partial class Sounds
{
    public const int Invitation = 92,
        LevelUp = 94,
        CoinFlies = 141,
        StoryPage = 145;
}
