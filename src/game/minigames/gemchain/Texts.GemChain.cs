/*
 * Gives the gem chain's messages their text ids through MiniGame; the numbers skip 62, 68 and 70
 * to 72, so they cannot be counted through.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId GemChainLovely = MiniGame(60),
        GemChainWonderful = MiniGame(61),
        GemChainMagnificent = MiniGame(63),
        GemChainNoMoreMatches = MiniGame(64),
        GemChainComplete = MiniGame(65),
        GemChainHint = MiniGame(66),
        GemChainStripeHint = MiniGame(67),
        GemChainBlastHint = MiniGame(69),
        GemChainGoalHint = MiniGame(73);
}
