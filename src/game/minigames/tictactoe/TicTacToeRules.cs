namespace Zulidance.Game;

/// <summary>
/// The board of noughts and crosses and the computer's play. A cell holds −1 when empty, 0 a cross, 1 a nought;
/// cell 3 × row + column.
/// </summary>
public static class TicTacToeRules
{
    public const int Empty = -1,
        Cross = 0,
        Nought = 1;

    /// <summary>The lines in the order they are tested and struck: the rows, the columns, then both diagonals.</summary>
    public static readonly int[][] Lines =
    [
        [0, 1, 2],
        [3, 4, 5],
        [6, 7, 8],
        [0, 3, 6],
        [1, 4, 7],
        [2, 5, 8],
        [0, 4, 8],
        [2, 4, 6],
    ];

    /// <summary>The order in which the computer looks for a line to finish or to block.</summary>
    static readonly int[] ScanOrder = [0, 3, 1, 4, 2, 5, 6, 7];

    /// <summary>How often each try is skipped, out of 100, at difficulties 1 to 4: attack, defence, centre, diagonal.</summary>
    static readonly int[,] Skips =
    {
        { 40, 40, 60, 60 },
        { 20, 20, 30, 30 },
        { 10, 10, 10, 10 },
        { 0, 0, 10, 0 },
    };

    /// <summary>The first line that a mark holds whole, or null.</summary>
    public static int? LineOf(int[] board, int mark)
    {
        for (var line = 0; line < Lines.Length; line++)
            if (Lines[line].All(cell => board[cell] == mark))
                return line;
        return null;
    }

    /// <summary>
    /// The computer's cell: it tries to win, to block, to take the centre, to answer at the corners, then anywhere;
    /// each try may be skipped by chance, less the harder the game.
    /// </summary>
    public static int Choose(int[] board, int difficulty, Random random)
    {
        var d = Math.Clamp(difficulty, 1, 4) - 1;
        bool Tries(int kind, out int r)
        {
            r = random.Next(100);
            return r >= Skips[d, kind];
        }
        if (Tries(0, out _) && Finishing(board, Nought) is { } win)
            return win;
        if (Tries(1, out _) && Finishing(board, Cross) is { } block)
            return block;
        if (d >= 1 && Tries(2, out _) && board[4] == Empty)
            return 4;
        if (d >= 2 && Tries(3, out var draw) && Corner(board, draw) is { } corner)
            return corner;
        var empty = Enumerable.Range(0, 9).Where(cell => board[cell] == Empty).ToList();
        return empty[random.Next(empty.Count)];
    }

    /// <summary>The empty cell of the first line, in the scan order, where that mark has two and the other none.</summary>
    static int? Finishing(int[] board, int mark)
    {
        foreach (var line in ScanOrder)
        {
            var cells = Lines[line];
            var score = cells.Sum(cell =>
                board[cell] == mark ? 1
                : board[cell] == Empty ? 0
                : -1
            );
            if (score == 2)
                return cells.First(cell => board[cell] == Empty);
        }
        return null;
    }

    /// <summary>
    /// Against two opposite corners an edge, when the draw is 31 or more; otherwise the far corner, unless the player
    /// holds the cell beside it, or the first free of the other corners.
    /// </summary>
    static int? Corner(int[] board, int draw)
    {
        if (draw >= 31 && (board[0] == Cross && board[8] == Cross || board[2] == Cross && board[6] == Cross))
            return FirstEmpty(board, 1, 3, 5, 7);
        if (board[8] == Empty && board[5] != Cross)
            return 8;
        return FirstEmpty(board, 2, 6, 0);
    }

    static int? FirstEmpty(int[] board, params int[] cells)
    {
        foreach (var cell in cells)
            if (board[cell] == Empty)
                return cell;
        return null;
    }
}
