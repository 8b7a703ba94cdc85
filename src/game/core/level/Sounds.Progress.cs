/*
 * Adds the two numeric constants for level-up sounds to the shared Sounds class.
 */
namespace Zulidance.Game;

public static partial class Sounds
{
    public const int LevelUpCredit = 92,
        LevelUpOpens = 94;
}
