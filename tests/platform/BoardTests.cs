/*
 * Checks a grid of cells, and the view that lays nodes out on it, with boards small enough to work
 * out by hand. A tiny game rule judges strings of nine characters turned into boards, using only
 * the board's cell list, bounds test and indexer. The other tests build a board or a view of their
 * own and compare neighbours, indices, falls, names and positions with counted values, so no test
 * depends on another.
 */
namespace Zulidance.Tests;

/// <summary>A board's cells and their neighbours, swaps and falls, and the view that names and finds them.</summary>
public sealed class BoardTests
{
    /// <summary>The rules of noughts and crosses, as the smallest game on a board would write them.</summary>
    static char Winner(Board<char> board)
    {
        // Four ways cover all eight lines, because each cell is tried as a start and a line walked
        // backwards is found from its other end. The way (1, -1) climbs to the right, so that
        // diagonal is found from (0, 2).
        Cell[] ways = [new(1, 0), new(0, 1), new(1, 1), new(1, -1)];
        foreach (var start in board.Cells)
        foreach (var way in ways)
        {
            // The line may run off the board: start (2, 0) with way (1, 0) reaches (4, 0).
            // Contains must therefore be asked before a cell is read, since the indexer throws
            // outside the board.
            Cell[] line = [start, start + way, start + way + way];
            if (line.All(board.Contains) && board[start] != ' ' && line.All(cell => board[cell] == board[start]))
                return board[start];
        }
        // Reached only when no line was found, so a full board that holds a line still returns its
        // winner.
        return board.Cells.All(cell => board[cell] != ' ') ? '=' : ' ';
    }

    /// <summary>
    /// Takes the rows as one string in reading order: character 5 lands in column 2 of row 1. Fewer
    /// than nine characters throw.
    /// </summary>
    static Board<char> Drawn(string rows)
    {
        var board = new Board<char>(3, 3, ' ');
        for (var i = 0; i < 9; i++)
            board[i] = rows[i];
        return board;
    }

    /// <summary>Each of the eight lines, a game still open, and a full board with no line.</summary>
    public static TheoryData<string, char> Positions =>
        new()
        {
            { "XXX      ", 'X' },
            { "   OOO   ", 'O' },
            { "      XXX", 'X' },
            { "O  O  O  ", 'O' },
            { " X  X  X ", 'X' },
            { "  O  O  O", 'O' },
            { "X   X   X", 'X' },
            { "  O O O  ", 'O' },
            { "XX O     ", ' ' },
            { "XO  X  O ", ' ' },
            { "XOXXOOOXX", '=' },
        };

    [Theory]
    [MemberData(nameof(Positions))]
    public void Three_in_a_row_wins_in_any_of_the_eight_lines_and_a_full_board_without_one_is_a_draw(
        string rows,
        char winner
    ) => Assert.Equal(winner, Winner(Drawn(rows)));

    [Fact]
    public void A_cell_has_the_neighbours_that_lie_on_the_board()
    {
        var board = new Board<int>(3, 3);
        // A corner, an edge, the middle, and the other corner: its neighbours at the sides, and with the corners.
        foreach (
            var (cell, sides, around) in new[]
            {
                (new Cell(0, 0), 2, 3),
                (new(1, 0), 3, 5),
                (new(1, 1), 4, 8),
                (new(2, 2), 2, 3),
            }
        )
        {
            Assert.Equal(sides, board.Neighbours(cell).Count());
            Assert.Equal(around, board.Neighbours(cell, corners: true).Count());
            Assert.All(
                board.Neighbours(cell, corners: true),
                other => Assert.True(board.AreNeighbours(cell, other, true))
            );
            Assert.False(board.AreNeighbours(cell, cell, corners: true));
        }
    }

    [Fact]
    public void Cells_count_in_reading_order_and_a_cell_off_the_board_is_refused()
    {
        // Width and height differ so that mixing them up shows: index = row * 4 + column, which
        // makes (3, 1) index 7.
        var board = new Board<int>(4, 2);
        Assert.Equal(new Cell(3, 0), board.CellAt(3));
        Assert.Equal(new Cell(0, 1), board.CellAt(4));
        Assert.Equal(7, board.IndexOf(new(3, 1)));
        Assert.Equal(Enumerable.Range(0, 8), board.Cells.Select(board.IndexOf));

        board[new Cell(0, 0)] = 5;
        board.Swap(new(0, 0), new(3, 1));
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 5], Enumerable.Range(0, 8).Select(i => board[i]));

        // Column 4 of row 0 would compute to index 4, which is a real cell, (0, 1). The column has
        // to be checked by itself, not just the index.
        Assert.Throws<ArgumentOutOfRangeException>(() => board[new Cell(4, 0)]);
        Assert.Throws<ArgumentOutOfRangeException>(() => board[new Cell(0, -1)] = 1);
        Assert.Throws<ArgumentOutOfRangeException>(() => board.CellAt(8));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Board<int>(0, 3));
    }

    [Fact]
    public void Everything_falls_down_its_column_in_order_and_the_holes_rise_to_the_top()
    {
        // Two columns, read from the top: "a . b ." and ". . . c"; 0 is a hole.
        var board = new Board<char>(2, 4, '.');
        (board[new Cell(0, 0)], board[new Cell(0, 2)], board[new Cell(1, 3)]) = ('a', 'b', 'c');

        var moves = board.Fall(value => value == '.');

        Assert.Equal("..ab", string.Concat(Enumerable.Range(0, 4).Select(row => board[new Cell(0, row)])));
        Assert.Equal("...c", string.Concat(Enumerable.Range(0, 4).Select(row => board[new Cell(1, row)])));
        // Moves come from the bottom up: b drops one row first, then a drops two to rest on it.
        // The c already lies at the bottom and gives no move.
        Assert.Equal([(new Cell(0, 2), new Cell(0, 3)), (new Cell(0, 0), new Cell(0, 2))], moves);
        Assert.Empty(board.Fall(value => value == '.'));
    }

    [Fact]
    public void The_view_names_its_cells_in_reading_order_and_finds_the_cell_under_a_point()
    {
        // The doubled holder makes a cell 200 wide on the screen and the board 600, so its edges
        // lie 300 from the centre (540, 960): 299 is inside and 301 outside.
        var holder = new Node().At(540, 960).Scaled(2);
        var view = holder.Add(new BoardView(3, 3, new(100, 100), "Polje", cell => new Node().Sized(90, 90)));

        Assert.Equal(Enumerable.Range(0, 9).Select(i => "Polje" + i), view.Children.Select(child => child.Name));
        Assert.Equal(new Vector2(100, -100), view[new Cell(2, 0)].Position);
        Assert.Equal(new Cell(0, 0), view.CellAt(new(540 - 299, 960 - 299)));
        // 250 on the screen is 125 in the view; the last column spans 50 to 150 from the centre.
        Assert.Equal(new Cell(2, 1), view.CellAt(new(540 + 250, 960)));
        Assert.Null(view.CellAt(new(540 + 301, 960)));
        Assert.Null(view.CellAt(new(540, 960 - 301)));

        // 7 = 2 * 3 + 1, so row 2, column 1. Only a name exactly as the view writes it counts: no
        // leading zero, sign, other case or index past 8.
        Assert.Equal(new Cell(1, 2), view.CellNamed("Polje7"));
        Assert.All(
            ["Polje9", "Polje07", "Polje-1", "Polje", "Zaba3", "polje3"],
            name => Assert.Null(view.CellNamed(name))
        );
    }
}
