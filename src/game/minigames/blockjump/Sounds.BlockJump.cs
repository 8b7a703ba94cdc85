namespace Zulidance.Game;

// The block jump's sounds.
public static partial class Sounds
{
    public const int BlockJumpClick = 196,
        BlockJumpOver = 197,
        BlockJumpPerfect = 198,
        BlockJumpJump = 199,
        BlockJumpTwirl = 200,
        BlockJumpLand = 201;
}
