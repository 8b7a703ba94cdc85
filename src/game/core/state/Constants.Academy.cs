namespace Zulidance.Game;

public static partial class Constants
{
    /// <summary>The practice's fill as a whole percentage, which its result pays as training experience.</summary>
    public static int treningPercentage;

    /// <summary>Mistakes since the last injury roll.</summary>
    public static int mistakesMade;

    /// <summary>Seconds of the dance move that was playing when the practice ended.</summary>
    public static float lastTreningAnimDuration;
}
