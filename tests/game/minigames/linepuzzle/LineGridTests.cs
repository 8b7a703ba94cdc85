using Zulidance.Game.LinePuzzle;

namespace Zulidance.Tests;

/// <summary>Drawing lines on a board: following, backing up, cutting, letting go, connecting and solving.</summary>
[Collection("One game at a time")]
public sealed class LineGridTests
{
    // 0 1 2     pair 1 (A) joins 0 and 2 along the top row;
    // 3 4 5     pair 2 (B) joins 3 and 6 the long way round: 3 4 5 8 7 6.
    // 6 7 8
    static readonly Level Fixture = new([new Pair(0, 2, [0, 1, 2]), new Pair(3, 6, [3, 4, 5, 8, 7, 6])]);

    public LineGridTests() => RunState.Reset();

    static LineGrid Grid(int board = 0) => new(3, 3, Fixture, board);

    /// <summary>A press on the first cell, the finger over each later one, and no release.</summary>
    static void Drag(LineGrid grid, params int[] cells)
    {
        grid.GridCellClickBegan(grid.gridCells[cells[0]]);
        foreach (var cell in cells.Skip(1))
            grid.GridCellClickMoved(grid.gridCells[cell]);
    }

    static void Stroke(LineGrid grid, params int[] cells)
    {
        Drag(grid, cells);
        if (grid.clickMoving)
            grid.Release(grid.currentLine);
    }

    [Fact]
    public void A_line_follows_side_steps_only_and_connects_on_the_partner_at_once()
    {
        var grid = Grid();
        // A cell two steps away, the same cell again and an empty cell as a start add nothing.
        grid.GridCellClickBegan(grid.gridCells[1]);
        Assert.False(grid.clickMoving);
        Drag(grid, 0, 2, 0, 1);
        Assert.Equal([0, 1], grid.gridLines[0].path);
        Assert.Equal(1, grid.movements);

        grid.GridCellClickMoved(grid.gridCells[2]);
        Assert.True(grid.gridLines[0].completedLine);
        Assert.False(grid.clickMoving);
        Assert.Equal(10, RunState.brojOsvojenihPoena);
        // The finger still down and moving on adds nothing to a connected line.
        grid.GridCellClickMoved(grid.gridCells[5]);
        Assert.Equal([0, 1, 2], grid.gridLines[0].path);
    }

    [Fact]
    public void On_a_board_of_eight_ways_a_line_steps_corner_to_corner_and_a_corner_cell_has_three_neighbours()
    {
        // 0 1 2     pair 1 joins 0 and 8 down the diagonal, pair 2 the rest the long way round.
        // 3 4 5
        // 6 7 8
        var level = new Level([new Pair(0, 8, [0, 4, 8]), new Pair(1, 3, [1, 2, 5, 7, 6, 3])]);
        Assert.Empty(LevelCheck.Faults(level, 3, 3, Movements.EIGHT_MOVEMENTS));
        Assert.Contains(
            LevelCheck.Faults(level, 3, 3),
            fault => fault.Contains("0 to 4 is no side step", StringComparison.Ordinal)
        );

        var four = new LineGrid(3, 3, level, 0);
        Drag(four, 0, 4);
        Assert.Equal([0], four.gridLines[0].path);

        var eight = new LineGrid(3, 3, level, 0, Movements.EIGHT_MOVEMENTS);
        Assert.Equal(
            [3, 5, 8],
            new[] { 0, 1, 4 }.Select(cell => eight.Adjacents(eight.gridCells[cell]).Count()).ToArray()
        );
        Stroke(eight, 0, 4, 8);
        Stroke(eight, 1, 2, 5, 7, 6, 3);
        Assert.True(eight.IsSolved);
    }

    [Fact]
    public void Backing_up_frees_the_cells_after_the_one_returned_to_even_to_the_start()
    {
        var grid = Grid();
        Drag(grid, 3, 4, 5, 8, 5);
        Assert.Equal([3, 4, 5], grid.gridLines[1].path);
        Assert.False(grid.gridCells[8].currentlyUsed);
        grid.GridCellClickMoved(grid.gridCells[4]);
        grid.GridCellClickMoved(grid.gridCells[3]);
        Assert.Equal([3], grid.gridLines[1].path);
        // The freed cells are anybody's again: the line may go the other way.
        grid.GridCellClickMoved(grid.gridCells[6]);
        Assert.True(grid.gridLines[1].completedLine);
    }

    [Fact]
    public void Cutting_another_line_erases_it_and_another_pairs_endpoint_stops_the_line()
    {
        var grid = Grid();
        Stroke(grid, 0, 1, 2);
        Drag(grid, 3, 4, 1);
        Assert.Empty(grid.gridLines[0].path);
        Assert.False(grid.gridLines[0].completedLine);
        Assert.Equal([3, 4, 1], grid.gridLines[1].path);

        // Onto pair A's endpoint, which A's new line holds: A is erased and B stays where it was.
        grid.Release(grid.currentLine);
        Stroke(grid, 2, 1, 0);
        Drag(grid, 3, 4, 1);
        Assert.Empty(grid.gridLines[0].path);
        grid.GridCellClickMoved(grid.gridCells[0]);
        Assert.Equal([3, 4, 1], grid.gridLines[1].path);
        Assert.False(grid.gridCells[0].currentlyUsed);
    }

    [Fact]
    public void Letting_go_short_of_the_partner_or_tapping_a_connected_line_erases_it_and_counts_an_action()
    {
        var grid = Grid();
        Stroke(grid, 3, 4, 5);
        Assert.Empty(grid.gridLines[1].path);
        Assert.All(grid.gridCells.Cells, cell => Assert.False(grid.gridCells[cell].currentlyUsed));
        Assert.Equal(1, grid.currentLevelScore);

        Stroke(grid, 0, 1, 2);
        Assert.Equal(2, grid.currentLevelScore);
        grid.GridCellClickBegan(grid.gridCells[1]);
        Assert.Empty(grid.gridLines[0].path);
        Assert.Equal(3, grid.currentLevelScore);
        // The points of a connection stay with the run.
        Assert.Equal(10, RunState.brojOsvojenihPoena);
    }

    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(6, 190, 7)]
    public void A_board_is_solved_only_when_every_cell_is_covered(int board, int perPair, int coins)
    {
        var grid = Grid(board);
        var solved = 0;
        grid.Solved += () => solved++;
        Stroke(grid, 0, 1, 2);
        Stroke(grid, 3, 6);
        Assert.Equal(2, grid.ConnectedLines);
        Assert.Equal(0, solved);
        Assert.True(grid.isRunning);

        // A tap takes the short line away; the long one fills the board.
        grid.GridCellClickBegan(grid.gridCells[3]);
        Stroke(grid, 3, 4, 5, 8, 7, 6);
        Assert.Equal(1, solved);
        Assert.False(grid.isRunning);
        Assert.Equal(3 * perPair, RunState.brojOsvojenihPoena);
        Assert.Equal(coins, RunState.brojOsvojenihNovcica);
        // A solved board takes no more touches.
        grid.GridCellClickBegan(grid.gridCells[1]);
        Assert.True(grid.gridLines[0].completedLine);
    }

    [Fact]
    public void The_hint_draws_an_untouched_pair_along_its_way_and_refuses_when_none_is_left()
    {
        var grid = Grid();
        Stroke(grid, 3, 6);
        // B's way is touched, so only A may be shown; it counts no step.
        Assert.True(grid.Help(new Random(1)));
        Assert.Equal([0, 1, 2], grid.gridLines[0].path);
        Assert.True(grid.gridLines[0].completedLine);
        Assert.Equal(1, grid.movements);
        Assert.Equal(20, RunState.brojOsvojenihPoena);
        Assert.False(grid.Help(new Random(1)));

        grid.RefreshGrid();
        Assert.Empty(grid.gridLines[0].path);
        Assert.Equal(0, grid.movements);
    }
}
