/*
 * Judges a level's text in two stages that share one list of problems, where an empty list means
 * the level is accepted. Format looks at the raw lines, parses them into a new LevelFile and
 * checks the values against each other. Check plays the level only when Format found nothing, once
 * for each seed, and adds a problem if too few games are won.
 */
using Zulidance.Game.GemChain;

namespace Zulidance.Tests;

/// <summary>
/// Holds a gem-chain level to the file format and to what the game needs of its content, and plays it: a level that
/// the automatic player cannot win in most seeds is refused.
/// </summary>
public static class LevelLint
{
    /// <summary>
    /// With 12 seeds and a share of 0.6, a level needs 8 wins: 7 of 12 is about 0.58, 8 of 12 about
    /// 0.67.
    /// </summary>
    public const int Seeds = 12;

    /// <summary>The share of seeds a level must be won in.</summary>
    public const double WinsNeeded = 0.6;

    /// <summary>
    /// Each must begin some line. They are required because LevelFile keeps the last level's value
    /// for a keyword left out, so such a level would depend on the one before it.
    /// </summary>
    static readonly string[] Keywords =
    [
        "MODE",
        "SIZE ",
        "LIMIT",
        "COLOR LIMIT ",
        "STARS",
        "CAGE ",
        "BOMBS ",
        "GETSTARS ",
    ];

    /// <summary>What is wrong with a level's text, without playing it.</summary>
    public static List<string> Format(string text)
    {
        var problems = new List<string>();
        if (text.Contains('\r'))
            problems.Add("lines must end in a line feed alone");
        // Empty lines are dropped, so every line has a first character for the l[0] tests below.
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        foreach (var keyword in Keywords)
            if (!lines.Any(l => l.StartsWith(keyword)))
                problems.Add($"no {keyword.Trim()} line");
        int Index(string keyword) => Array.FindIndex(lines, l => l.StartsWith(keyword));
        // Index gives -1 for a missing keyword, so nothing is reported here when either line is
        // absent; a missing MODE is already on the list.
        if (Index("COLLECT COUNT ") is >= 0 and var count && count < Index("MODE"))
            problems.Add("MODE must come before COLLECT COUNT");
        var file = new LevelFile();
        try
        {
            file.ProcessGameDataFromString(text);
        }
        catch (FormatException fault)
        {
            problems.Add(fault.Message);
            // The parser stopped at the fault and the fields may be half filled, so the checks on
            // values are skipped.
            return problems;
        }
        var firstRow = Array.FindIndex(lines, l => char.IsAsciiDigit(l[0]));
        if (firstRow >= 0 && firstRow < Index("SIZE "))
            problems.Add("SIZE must come before the rows");
        if (lines.Count(l => char.IsAsciiDigit(l[0])) != file.maxRows)
            problems.Add($"{file.maxRows} rows are announced");
        if (file.maxCols is < 3 or > 7 || file.maxRows is < 3 or > 9)
            problems.Add("the board must fit 7 columns and 9 rows");
        if (!(file.star1 > 0 && file.star1 < file.star2 && file.star2 < file.star3))
            problems.Add("stars must be positive and rising");
        if (file.colorLimit is < 3 or > 6)
            problems.Add("3 to 6 colours");
        if (file.target == Target.SCORE && file.starsTargetCount is < CollectStars.STAR_1 or > CollectStars.STARS_3)
            problems.Add("a score level needs GETSTARS 1, 2 or 3");
        if (file.target is Target.COLLECT or Target.ITEMS)
        {
            if (file.ingrTarget.Count is 0 or > 6)
                problems.Add("1 to 6 targets");
            if (file.ingrTarget.Any(r => r.count <= 0))
                problems.Add("every target needs a count above 0");
        }
        // The item's value less 1 is its colour: number 4 in the text is Item5, colour 4, which
        // needs a COLOR LIMIT of 5 or more.
        if (file.target == Target.ITEMS)
            for (var i = 0; i < file.ingrTarget.Count; i++)
                if ((int)file.collectItems[i] - 1 is var colour && (colour < 0 || colour >= file.colorLimit))
                    problems.Add($"target {i} asks for a colour that is not in play");
        if (file.target == Target.COLLECT && file.levelSquaresFile.Any(c => c.obstacle == SquareTypes.WIREBLOCK))
            problems.Add("no cages in a collect level: an ingredient born in one could never leave");
        // The parser takes a cage on a hole, such as 03, and counts it as a target, so it has to
        // be refused here.
        if (
            file.levelSquaresFile.Any(c =>
                c.obstacle == SquareTypes.WIREBLOCK
                && c.block is not (SquareTypes.EMPTY or SquareTypes.BLOCK or SquareTypes.DOUBLEBLOCK)
            )
        )
            problems.Add("a cage stands only on a square");
        if (file.target == Target.BOMBS && (file.bombsCollect <= 0 || file.bombTimer <= 0))
            problems.Add("a bomb level needs bombs with a timer");
        if (file.target == Target.BLOCKS && file.targetBlocks == 0)
            problems.Add("a block level needs blocks");
        if (file.target == Target.CAGES && file.TargetCages == 0)
            problems.Add("a cage level needs cages");
        return problems;
    }

    /// <summary>
    /// The share of seeds in which the automatic player wins the level, the moves its wins took on average, and the
    /// level's problems if it fails.
    /// </summary>
    public static (double Rate, double Moves, List<string> Problems) Check(string text)
    {
        var problems = Format(text);
        if (problems.Count > 0)
            return (0, 0, problems);
        var shelf = new LevelShelf(1, _ => text);
        // Where plays the game, so Moves is read after it has ended. ToList makes each seed play
        // once, though the result is used several times.
        var won = Enumerable
            .Range(0, Seeds)
            .Select(seed => new AutoPlayer(shelf, 1, seed))
            .Where(player => player.Play())
            .Select(player => player.Moves)
            .ToList();
        var rate = (double)won.Count / Seeds;
        if (rate < WinsNeeded)
            problems.Add($"won in only {won.Count} of {Seeds} seeds");
        // Average throws on an empty list, so a level with no win reports 0 moves.
        return (rate, won.Count > 0 ? won.Average() : 0, problems);
    }
}
