/*
 * Numbers the block jump's sounds from 180 to 185 as compile-time constants.
 */
namespace Zulidance.Game;

// The block jump's sounds.
public static partial class Sounds
{
    public const int BlockJumpClick = 180,
        BlockJumpOver = 181,
        BlockJumpPerfect = 182,
        BlockJumpJump = 183,
        BlockJumpTwirl = 184,
        BlockJumpLand = 185;
}
