namespace Zulidance.Game;

public static partial class Sounds
{
    /// <summary>Zuli's voice as she stumbles, one chosen at random.</summary>
    public static readonly int[] Stumble = [84, 85, 86];

    public const int Miss = 96,
        GoodStep = 146,
        PerfectStep = 147,
        Bravo = 148;
}
