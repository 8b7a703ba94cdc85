namespace Zulidance.Platform;

/// <summary>A square of a board: columns from the left, rows from the top.</summary>
public readonly record struct Cell(int Column, int Row)
{
    /// <summary>The four steps to the side, up and down.</summary>
    public static readonly Cell[] Sides = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    /// <summary>The eight steps to the sides and the corners, clockwise from above.</summary>
    public static readonly Cell[] Around =
    [
        new(0, -1),
        new(1, -1),
        new(1, 0),
        new(1, 1),
        new(0, 1),
        new(-1, 1),
        new(-1, 0),
        new(-1, -1),
    ];

    public static Cell operator +(Cell a, Cell b) => new(a.Column + b.Column, a.Row + b.Row);

    public static Cell operator -(Cell a, Cell b) => new(a.Column - b.Column, a.Row - b.Row);
}

/// <summary>
/// The cells of a game played on a grid, one value to a cell, with no nodes: a view draws them. Cells are counted
/// in reading order, so that cell i of a board of three columns is the one a player reads as i.
/// </summary>
public sealed class Board<T>
{
    readonly T[] cells;

    public Board(int columns, int rows, T fill = default!)
    {
        if (columns < 1 || rows < 1)
            throw new ArgumentOutOfRangeException(nameof(columns), $"A board of {columns} x {rows} has no cell.");
        (Columns, Rows) = (columns, rows);
        cells = new T[columns * rows];
        Array.Fill(cells, fill);
    }

    public int Columns { get; }
    public int Rows { get; }
    public int Count => cells.Length;

    public T this[Cell cell]
    {
        get => cells[IndexOf(cell)];
        set => cells[IndexOf(cell)] = value;
    }

    public T this[int index]
    {
        get => cells[index];
        set => cells[index] = value;
    }

    public bool Contains(Cell cell) => (uint)cell.Column < Columns && (uint)cell.Row < Rows;

    public int IndexOf(Cell cell) =>
        Contains(cell)
            ? cell.Row * Columns + cell.Column
            : throw new ArgumentOutOfRangeException(nameof(cell), $"{cell} lies outside {Columns} x {Rows}.");

    public Cell CellAt(int index) =>
        (uint)index < Count
            ? new(index % Columns, index / Columns)
            : throw new ArgumentOutOfRangeException(nameof(index), $"Cell {index} lies outside {Columns} x {Rows}.");

    /// <summary>Every cell, in reading order.</summary>
    public IEnumerable<Cell> Cells => Enumerable.Range(0, Count).Select(CellAt);

    /// <summary>The cells beside one that lie on the board: four, or eight with the corners.</summary>
    public IEnumerable<Cell> Neighbours(Cell cell, bool corners = false) =>
        (corners ? Cell.Around : Cell.Sides).Select(step => cell + step).Where(Contains);

    public bool AreNeighbours(Cell a, Cell b, bool corners = false) =>
        Contains(a) && Contains(b) && (corners ? Cell.Around : Cell.Sides).Contains(b - a);

    public void Swap(Cell a, Cell b) => (this[a], this[b]) = (this[b], this[a]);

    /// <summary>
    /// Lets everything fall down its column into the holes beneath it, keeping its order, so that the holes end up
    /// on top. Returns each move from the cell where a value was to the cell where it lies now, from the bottom up.
    /// </summary>
    public List<(Cell From, Cell To)> Fall(Func<T, bool> isHole)
    {
        var moves = new List<(Cell From, Cell To)>();
        for (var column = 0; column < Columns; column++)
        {
            var landing = Rows - 1;
            for (var row = Rows - 1; row >= 0; row--)
            {
                var from = new Cell(column, row);
                if (isHole(this[from]))
                    continue;
                var to = new Cell(column, landing--);
                if (to == from)
                    continue;
                Swap(from, to);
                moves.Add((from, to));
            }
        }
        return moves;
    }
}
