namespace Zulidance.Game.LinePuzzle;

/// <summary>The puzzle's boards, smallest first, each with its levels, as the level tool writes them.</summary>
public sealed record BoardCatalogue(BoardLevels[] boards, string[] colours)
{
    public const string Name = "linepuzzle";

    public static BoardCatalogue Load() => Engine.Content.Catalogue<BoardCatalogue>(Name);
}

/// <summary>How a line may step from a cell: to the four side neighbours, or to the corner ones as well.</summary>
public enum Movements
{
    FOUR_MOVEMENTS,
    EIGHT_MOVEMENTS,
}

/// <summary>One board: its size and its levels. Level n is entry n - 1.</summary>
/// <param name="numbers">Whether the endpoints show their pair's number.</param>
/// <param name="allowedMovements">Whether its lines may also step corner to corner.</param>
public sealed record BoardLevels(
    int ID,
    int rows,
    int columns,
    bool numbers,
    Level[] levels,
    Movements allowedMovements = Movements.FOUR_MOVEMENTS
)
{
    /// <summary>A line may step corner to corner.</summary>
    public bool Diagonal => allowedMovements == Movements.EIGHT_MOVEMENTS;

    /// <summary>"5x5": the board's title.</summary>
    public string Title => rows + "x" + columns;
}

/// <summary>
/// One layout: its pairs in order; a pair's place is its number and its line's. Its bomb cells are kept with it as
/// the level was made; the game lays no bombs.
/// </summary>
public sealed record Level(Pair[] pairs, int[]? bombsIndexes = null)
{
    public int[] Bombs => bombsIndexes ?? [];
}

/// <summary>
/// Two endpoints of one colour and the stored way between them: cell numbers in reading order from the first
/// endpoint to the second, both included, each a side step from the one before.
/// </summary>
public sealed record Pair(int first, int second, int[] helpPath);

/// <summary>
/// What makes a level playable: its ways run end to end in steps the board allows (side steps, and corner steps on a
/// board of eight ways), share no cell and fill the board; its bomb cells lie on the board, each once.
/// </summary>
public static class LevelCheck
{
    /// <summary>Every fault of a level, in words; none for a sound one.</summary>
    public static List<string> Faults(
        Level level,
        int rows,
        int columns,
        Movements movements = Movements.FOUR_MOVEMENTS
    )
    {
        var diagonal = movements == Movements.EIGHT_MOVEMENTS;
        var faults = new List<string>();
        var board = new Board<int>(columns, rows, -1);
        if (level.pairs.Length == 0)
            faults.Add("no pair");
        for (var k = 0; k < level.pairs.Length; k++)
        {
            var pair = level.pairs[k];
            var path = pair.helpPath;
            if (path.Length < 2 || path[0] != pair.first || path[^1] != pair.second)
            {
                faults.Add($"pair {k + 1}: its way does not run from {pair.first} to {pair.second}");
                continue;
            }
            for (var i = 0; i < path.Length; i++)
            {
                if ((uint)path[i] >= board.Count)
                {
                    faults.Add($"pair {k + 1}: cell {path[i]} lies off the board");
                    break;
                }
                if (i > 0 && !board.AreNeighbours(board.CellAt(path[i - 1]), board.CellAt(path[i]), diagonal))
                    faults.Add($"pair {k + 1}: {path[i - 1]} to {path[i]} is no {(diagonal ? "step" : "side step")}");
                if (board[path[i]] >= 0)
                    faults.Add(
                        board[path[i]] == k
                            ? $"pair {k + 1}: cell {path[i]} lies twice on its way"
                            : $"pair {k + 1}: cell {path[i]} lies on pair {board[path[i]] + 1}'s way too"
                    );
                board[path[i]] = k;
            }
        }
        for (var i = 0; i < board.Count; i++)
            if (board[i] < 0)
                faults.Add($"cell {i} lies on no way");
        var bombs = new HashSet<int>();
        foreach (var bomb in level.Bombs)
            if ((uint)bomb >= board.Count)
                faults.Add($"bomb cell {bomb} lies off the board");
            else if (!bombs.Add(bomb))
                faults.Add($"bomb cell {bomb} is listed twice");
        return faults;
    }
}

/// <summary>What the game needs of its level file as a whole.</summary>
public static class BoardCatalogueCheck
{
    public const int Boards = 7,
        LeastLevels = 12;

    public static List<string> Faults(BoardCatalogue catalogue)
    {
        var faults = new List<string>();
        if (catalogue.boards.Length != Boards)
            faults.Add($"{catalogue.boards.Length} boards, not {Boards}");
        for (var b = 0; b < catalogue.boards.Length; b++)
        {
            var board = catalogue.boards[b];
            var name = $"board {b} ({board.Title})";
            // Boards count from 1, the one that a reset of the progress leaves open.
            if (board.ID != b + 1)
                faults.Add($"{name}: its id is {board.ID}, not {b + 1}");
            if (b > 0 && board.rows * board.columns <= catalogue.boards[b - 1].rows * catalogue.boards[b - 1].columns)
                faults.Add($"{name}: no bigger than the board before it");
            if (board.levels.Length < LeastLevels)
                faults.Add($"{name}: {board.levels.Length} levels, fewer than {LeastLevels}");
            for (var l = 0; l < board.levels.Length; l++)
            {
                faults.AddRange(
                    LevelCheck
                        .Faults(board.levels[l], board.rows, board.columns, board.allowedMovements)
                        .Select(f => $"{name}, level {l + 1}: {f}")
                );
                if (board.levels[l].pairs.Length > catalogue.colours.Length)
                    faults.Add($"{name}, level {l + 1}: more pairs than colours");
                if (
                    board.rows * board.columns >= LevelGenerator.BigBoard
                    && board.levels[l].pairs.Any(pair => pair.helpPath.Length == 2)
                )
                    faults.Add($"{name}, level {l + 1}: a pair of neighbours, over at a touch");
            }
        }
        faults.AddRange(
            catalogue.colours.Where(c => !SKColor.TryParse(c, out _)).Select(c => $"colour {c} is no colour")
        );
        return faults;
    }
}
