/*
 * Tests level data with no scene loaded. Hand-made pairs go through LevelCheck.Faults, which
 * returns a list of fault texts that is empty for a sound level, and the same check then judges
 * what LevelGenerator builds. The run's random choices are sampled into sets large enough to show
 * a missing or a forbidden value, from seeds that are fixed so the draws repeat.
 */
using Zulidance.Game.LinePuzzle;

namespace Zulidance.Tests;

/// <summary>The levels: what the check refuses, what the generator makes, and the run that draws from them.</summary>
public sealed class LinePuzzleLevelTests
{
    /// <summary>
    /// Each row holds a label that the test ignores, the pairs, and a fragment of the expected
    /// fault; an empty fragment means the level is sound.
    /// </summary>
    public static TheoryData<string, Pair[], string> Faulty =>
        new()
        {
            // 2 x 2 boards: 0 1 / 2 3.
            { "sound", [new(0, 1, [0, 1]), new(2, 3, [2, 3])], "" },
            { "a cell on two ways", [new(0, 3, [0, 1, 3]), new(2, 1, [2, 3, 1])], "on pair 1's way too" },
            { "a cell twice on one", [new(0, 2, [0, 1, 3, 1, 0, 2])], "twice on its way" },
            { "a corner step", [new(0, 3, [0, 3]), new(1, 2, [1, 2])], "no side step" },
            { "a way that stands still", [new(0, 1, [0, 1]), new(2, 2, [2, 2])], "twice" },
            { "an uncovered cell", [new(0, 1, [0, 1])], "cell 2 lies on no way" },
            { "a way that misses its end", [new(0, 1, [0, 2]), new(3, 1, [3, 1])], "does not run from 0 to 1" },
            { "off the board", [new(0, 4, [0, 4])], "off the board" },
        };

    [Theory]
    [MemberData(nameof(Faulty))]
    public void The_check_refuses_ways_that_overlap_break_a_step_or_leave_a_cell(string _, Pair[] pairs, string fault)
    {
        // One matching fault is enough, as a row may break several rules: the way that stands
        // still on cell 2 also leaves cell 3 uncovered.
        var faults = LevelCheck.Faults(new Level(pairs), 2, 2);
        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new[] { 3 }, "")]
    [InlineData(new[] { 4 }, "bomb cell 4 lies off the board")]
    [InlineData(new[] { 1, 1 }, "bomb cell 1 is listed twice")]
    public void The_check_keeps_a_levels_bomb_cells_on_the_board(int[] bombs, string fault)
    {
        // The two pairs cover the board soundly, so only the bombs can raise a fault; its cells
        // run from 0 to 3.
        var faults = LevelCheck.Faults(new Level([new(0, 1, [0, 1]), new(2, 3, [2, 3])], bombs), 2, 2);
        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_generator_makes_sound_levels_on_every_size_and_a_seven_by_seven_in_well_under_a_second()
    {
        var random = new Random(5);
        var cornerSteps = 0;
        foreach (
            var (rows, columns, movements) in new[]
            {
                (3, 3, Movements.FOUR_MOVEMENTS),
                (4, 4, Movements.FOUR_MOVEMENTS),
                (5, 4, Movements.FOUR_MOVEMENTS),
                (6, 5, Movements.FOUR_MOVEMENTS),
                (7, 7, Movements.FOUR_MOVEMENTS),
                (4, 4, Movements.EIGHT_MOVEMENTS),
                (7, 7, Movements.EIGHT_MOVEMENTS),
            }
        )
            for (var i = 0; i < 20; i++)
            {
                var made = new LevelGenerator(rows, columns, random, movements).Generate();
                // The check gets the same movements as the generator, so a corner step on a board
                // of four ways fails here and cannot add to the count below.
                Assert.Empty(LevelCheck.Faults(made, rows, columns, movements));
                // Zipping a way with itself shifted by one yields its steps. A step goes corner to
                // corner when column and row both change: on 7 columns, 8 to 16 leads from column
                // 1, row 1 to column 2, row 2.
                cornerSteps += made
                    .pairs.SelectMany(pair => pair.helpPath.Zip(pair.helpPath.Skip(1)))
                    .Count(step =>
                        step.First % columns != step.Second % columns && step.First / columns != step.Second / columns
                    );
                // A big board holds no pair of neighbours, which a touch would join.
                if (rows * columns >= LevelGenerator.BigBoard)
                    Assert.All(made.pairs, pair => Assert.True(pair.helpPath.Length >= 3));
            }
        // Only the boards of eight ways, and they do, step corner to corner.
        Assert.True(cornerSteps > 0);
        // The watch starts after 140 levels have been made, so the cost of first calls is left
        // out; the check is timed too.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var level = new LevelGenerator(7, 7, random).Generate();
        Assert.Empty(LevelCheck.Faults(level, 7, 7));
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(1), $"{watch.Elapsed.TotalMilliseconds} ms");
    }

    [Fact]
    public void A_stretch_that_would_run_over_another_way_spoils_the_attempt()
    {
        //  0  1  2  3    pair 1 holds 0 and 4, pair 2 runs down from 1 to 9. Cell 6 is nearest to pair 1's end
        //  4  5  6  7    at 4, and free cells lead there round the bottom, but the stretch along row 1 would
        //  8  9 10 11    cross pair 2 at 5.
        // 12 13 14 15
        var generator = Placed();
        Assert.False(generator.Stretch(6));
        // Cell 8, just below 4, stretches pair 1 cleanly.
        var clean = Placed();
        Assert.True(clean.Stretch(8));
        Assert.Equal([0, 4, 8], clean.Paths[0]);

        // Builds the board drawn above anew for each case, so nothing a refused stretch leaves
        // behind reaches the next.
        static LevelGenerator Placed()
        {
            var generator = new LevelGenerator(4, 4, new Random(1));
            generator.Place([0, 4]);
            generator.Place([1, 5, 9]);
            return generator;
        }
    }

    [Fact]
    public void The_run_climbs_the_ladder_and_draws_every_level_of_a_board()
    {
        var random = new Random(3);
        foreach (
            var (before, least, most) in new[]
            {
                (0, 0, 0),
                (1, 0, 1),
                (5, 0, 3),
                (10, 2, 3),
                (15, 3, 4),
                (20, 4, 6),
                (90, 4, 6),
            }
        )
        {
            // Comparing with the whole range catches a value never drawn as well as one out of
            // bounds: for 20, Range(4, 3) asks for exactly 4, 5 and 6.
            var picks = Enumerable.Range(0, 200).Select(_ => RunState.Ladder(before, random)).ToHashSet();
            Assert.Equal(Enumerable.Range(least, most - least + 1), picks.Order());
        }
        var level = new Level([new Pair(0, 1, [0, 1])]);
        var board = new BoardLevels(0, 1, 2, false, [.. Enumerable.Repeat(level, 12)]);
        // Levels are drawn by number, counted from 1; the 12 entries are one and the same Level,
        // so only the number tells them apart.
        var drawn = Enumerable.Range(0, 2000).Select(_ => RunState.RandomLevel(board, random)).ToHashSet();
        Assert.Equal(Enumerable.Range(1, board.levels.Length), drawn.Order());
    }
}
