namespace Zulidance.Game;

public static partial class Constants
{
    /// <summary>The level-locked programme slot that the theatre last asked about.</summary>
    public static int unlockSlotAtLevel;

    /// <summary>The programme slot being bought is priced in diamonds.</summary>
    public static bool danceSlotForDiamonds;

    /// <summary>Every effect of a category has been fired since the game started.</summary>
    public static bool specialEffectsUsed_ovations,
        specialEffectsUsed_followEffects,
        specialEffectsUsed_groundEffects,
        specialEffectsUsed_backgroundEffects,
        specialEffectsUsed_cameras;
}
