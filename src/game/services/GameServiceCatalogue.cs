namespace Zulidance.Game;

/// <summary>The game account's achievements, one for each mission in mission order, and its four leaderboards.</summary>
public sealed record GameServiceCatalogue(
    GameServiceCatalogue.Achievement[] Achievements,
    GameServiceCatalogue.Boards Leaderboards
)
{
    public const string Name = "game-services";

    public sealed record Achievement(string Id, int Steps);

    public sealed record Boards(string BlockJump, string ColorFlip, string GemChain, string LinePuzzle)
    {
        /// <summary>The game whose scores a leaderboard keeps, as the player reads it; none for an unknown id.</summary>
        public TextId? GameOf(string id) =>
            id == BlockJump ? Texts.BlockJumpBoard
            : id == ColorFlip ? Texts.ColorFlipBoard
            : id == GemChain ? Texts.GemChainBoard
            : id == LinePuzzle ? Texts.LinePuzzleBoard
            : null;
    }

    public static GameServiceCatalogue Load(ContentFolder content) => content.Catalogue<GameServiceCatalogue>(Name);

    /// <summary>The achievement of a mission, by the mission's number.</summary>
    public string AchievementOf(int mission) => Achievements[mission].Id;
}
