namespace Zulidance.Platform;

/// <summary>
/// Shows a board: one node to a cell, laid out in rows from its middle and named by a prefix and the cell's number
/// ("Polje0" … "Polje8"), so that handlers can dispatch on the name. It tells which cell lies under a point.
/// </summary>
public sealed class BoardView : Node
{
    readonly Node[] cells;

    /// <param name="pitch">From one cell's middle to the next one's, across and down.</param>
    /// <param name="cell">Makes the node of a cell; the view names and places it.</param>
    public BoardView(int columns, int rows, Vector2 pitch, string prefix, Func<Cell, Node> cell)
    {
        (Columns, Rows, Pitch, Prefix) = (columns, rows, pitch, prefix);
        Size = new Vector2(columns, rows) * pitch;
        cells = new Node[columns * rows];
        for (var i = 0; i < cells.Length; i++)
        {
            var place = new Cell(i % columns, i / columns);
            cells[i] = Add(cell(place).Named(prefix + i).At(Centre(place)));
        }
    }

    public int Columns { get; }
    public int Rows { get; }
    public Vector2 Pitch { get; }
    public string Prefix { get; }

    public Node this[Cell cell] => cells[cell.Row * Columns + cell.Column];

    /// <summary>The middle of a cell, from the view's middle, y down.</summary>
    public Vector2 Centre(Cell cell) => (new Vector2(cell.Column, cell.Row) + new Vector2(0.5f)) * Pitch - Size / 2;

    /// <summary>The cell under a point of the screen, or nothing off the board.</summary>
    public Cell? CellAt(Vector2 screen)
    {
        var local = (FromScreen(screen) + Size / 2) / Pitch;
        var cell = new Cell((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
        return (uint)cell.Column < Columns && (uint)cell.Row < Rows ? cell : null;
    }

    /// <summary>The cell that a node of this view is named for, as a handler reads a name; or nothing.</summary>
    public Cell? CellNamed(string name) =>
        name.StartsWith(Prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(Prefix.Length), out var i)
        && (uint)i < cells.Length
        && name == Prefix + i
            ? new Cell(i % Columns, i / Columns)
            : null;
}
