namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// The kit's own words, in the player's language: "Level" before a level's number, and the score and best score of
/// a level. They follow the game's language; the kit never chooses one.
/// </summary>
public static class LocalizationScript
{
    public static string levelText => Texts.LevelWord.Value;

    public static string scoreText => Texts.ScoreWord.Value;

    public static string bestScoreText => Texts.BestWord.Value;
}
