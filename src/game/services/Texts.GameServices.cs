/*
 * Names the texts of the account's pages; GameServiceCatalogue.Boards chooses among the last four
 * by leaderboard id, and the saved-game picker shows the first three.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId NoSavedGames = Ui(),
        NewSavedGame = Ui(),
        AccountStaysHere = Ui(),
        AchievementsTitle = Ui(),
        AchievementsCount = Ui(),
        MissionNumber = Ui(),
        LeaderboardTitle = Ui(),
        NoScoresYet = Ui(),
        BlockJumpBoard = Ui(),
        ColorFlipBoard = Ui(),
        GemChainBoard = Ui(),
        LinePuzzleBoard = Ui();
}
