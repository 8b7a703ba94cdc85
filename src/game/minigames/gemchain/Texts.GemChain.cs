namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId GemChainNextLevel = MiniGame(44),
        GemChainBlocksGoal = MiniGame(46),
        GemChainCollectGoal = MiniGame(47),
        GemChainItemsGoal = MiniGame(48),
        GemChainCagesGoal = MiniGame(49),
        GemChainBombsGoal = MiniGame(50),
        GemChainScoreGoal = MiniGame(51),
        GemChainLovely = MiniGame(52),
        GemChainWonderful = MiniGame(53),
        GemChainMagnificent = MiniGame(55),
        GemChainNoMoreMatches = MiniGame(56),
        GemChainComplete = MiniGame(57),
        GemChainLevel = MiniGame(59),
        GemChainHint = MiniGame(60),
        GemChainOneStarGoal = MiniGame(62),
        GemChainMoves = MiniGame(75),
        GemChainTime = MiniGame(76);
}
