namespace Zulidance.Game.LinePuzzle;

/// <summary>One square of the board: whether a line passes, and for an endpoint, its pair for good.</summary>
public sealed class GridCell
{
    public int index;
    public bool currentlyUsed;

    /// <summary>False for an endpoint.</summary>
    public bool isEmpty = true;

    /// <summary>The endpoint that a line passing here must end on.</summary>
    public int tragetIndex = -1;

    /// <summary>The line that owns the cell; an endpoint keeps its own.</summary>
    public int gridLineIndex = -1;

    public int elementPairIndex = -1;

    /// <summary>Frees the cell; an endpoint keeps its pair and target.</summary>
    public void Reset()
    {
        currentlyUsed = false;
        if (isEmpty)
            tragetIndex = gridLineIndex = -1;
    }
}

/// <summary>One pair's line: the cells in drawing order from the endpoint where the drag began.</summary>
public sealed class Line
{
    public required int index;
    public required GridCell firstGridCell,
        secondGridCell;
    public readonly List<int> path = [];
    public bool completedLine;

    public int GetFirstPathElement() => path.Count > 0 ? path[0] : -1;

    public int GetLastPathElement() => path.Count > 0 ? path[^1] : -1;
}

/// <summary>
/// The board of the line puzzle, with no nodes: its cells and lines and the drawing rules. A drag starts on a free
/// endpoint, follows the finger a side step at a time, backs up along itself, erases any other line it cuts, and
/// connects when it reaches the partner; a board is solved when every pair is connected and every cell covered.
/// </summary>
public sealed partial class LineGrid
{
    public readonly Board<GridCell> gridCells;
    public readonly Line[] gridLines;
    public readonly Level currentLevel;

    /// <summary>The board's place in the size ladder: it sets what a pair and a board pay.</summary>
    public readonly int kojaTabla;

    /// <summary>Steps drawn on this board, as the counter shows them.</summary>
    public int movements;

    /// <summary>The player's actions on this board: connections, erasures and lines let go unfinished.</summary>
    public int currentLevelScore;

    /// <summary>Touches count; cleared by the clock's end, a solved board and the pause.</summary>
    public bool isRunning = true;

    public Line? currentLine;
    public GridCell? currentGridCell,
        previousGridCell;
    public bool clickMoving;

    /// <summary>A cell was added to a line by the finger.</summary>
    public event Action? Stepped;

    /// <summary>A pair was connected, by the finger or the hint; its points are in the run.</summary>
    public event Action<Line>? Connected;

    /// <summary>Every pair is connected and every cell covered.</summary>
    public event Action? Solved;

    /// <summary>A line may also step corner to corner.</summary>
    public readonly bool diagonal;

    public LineGrid(
        int rows,
        int columns,
        Level level,
        int board,
        Movements allowedMovements = Movements.FOUR_MOVEMENTS
    )
    {
        (currentLevel, kojaTabla) = (level, board);
        diagonal = allowedMovements == Movements.EIGHT_MOVEMENTS;
        gridCells = new Board<GridCell>(columns, rows);
        for (var n = 0; n < gridCells.Count; n++)
            gridCells[n] = new GridCell { index = n };
        gridLines = new Line[level.pairs.Length];
        for (var k = 0; k < level.pairs.Length; k++)
        {
            var pair = level.pairs[k];
            SetEndpoint(pair.first, pair.second, k);
            SetEndpoint(pair.second, pair.first, k);
            gridLines[k] = new Line
            {
                index = k,
                firstGridCell = gridCells[pair.first],
                secondGridCell = gridCells[pair.second],
            };
        }
    }

    void SetEndpoint(int at, int partner, int k)
    {
        var cell = gridCells[at];
        cell.gridLineIndex = cell.elementPairIndex = k;
        cell.isEmpty = false;
        cell.tragetIndex = partner;
    }

    public int ConnectedLines => gridLines.Count(line => line.completedLine);

    /// <summary>Points a connected pair adds to the run: 10 on the smallest board, 190 on the biggest.</summary>
    public int PointsPerPair => kojaTabla * 30 + 10;

    /// <summary>Coins a solved board pays.</summary>
    public int CoinsPerBoard => kojaTabla + 1;

    public bool OneOfAdjacents(GridCell from, GridCell to) =>
        gridCells.AreNeighbours(gridCells.CellAt(from.index), gridCells.CellAt(to.index), diagonal);

    /// <summary>The cells a line may step to from a cell: three to eight of them on a board of eight ways.</summary>
    public IEnumerable<int> Adjacents(GridCell cell) =>
        gridCells.Neighbours(gridCells.CellAt(cell.index), diagonal).Select(gridCells.IndexOf);

    /// <summary>The first line not yet connected: the one the hint pulse shows.</summary>
    public Line? SuggestedLine => gridLines.FirstOrDefault(line => !line.completedLine);

    public bool IsSolved =>
        gridLines.All(line => line.completedLine) && gridCells.Cells.All(c => gridCells[c].currentlyUsed);
}
