namespace Zulidance.Game;

// The theatre: the hall, the curtains, the audience and the stage effects.
public static partial class Sounds
{
    public const int TheatreMurmur = 106,
        CurtainsOpen = 107,
        ClosingPose = 108,
        Ovation3 = 109,
        Ovation2 = 110,
        Ovation1 = 111,
        EffectClick = 150,
        Fireworks = 151;

    /// <summary>The audience's cheers, one of which follows a trailing or a floor effect.</summary>
    public static readonly int[] Cheers = [113, 114, 115];
}
