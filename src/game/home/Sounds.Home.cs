namespace Zulidance.Game;

public static partial class Sounds
{
    /// <summary>A locked food can't be bought.</summary>
    public const int Locked = 3;

    /// <summary>The bedroom's switch goes off, and she wakes.</summary>
    public const int LightsOff = 124,
        Awake = 126;
}
