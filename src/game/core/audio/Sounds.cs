namespace Zulidance.Game;

/// <summary>Positions in the sound list. Each feature names its own in its own folder.</summary>
public static partial class Sounds
{
    public const int Click = 0,
        Refuse = 1,
        Swish = 2,
        WindowOpens = 4,
        CoinLands = 5,
        Collect = 6,
        Shutter = 7;
}
