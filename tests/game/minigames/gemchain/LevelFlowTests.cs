/*
 * Plays LevelManager with no scene, on boards painted by GemChainFixture, and follows a level from
 * its first chain to being won, lost or made anew. Most tests draw the three 0s at the top left,
 * worth 30 points, and set the limit and stars around that sum. Chain settles everything before it
 * returns, so the status and score can be read on the next line. The fixture empties the event
 * queue before play, so TakeEvents gives what the test itself caused.
 */
using Zulidance.Game.GemChain;
using static Zulidance.Tests.GemChainFixture;

namespace Zulidance.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Settings, despite the name: a score level whose goal is the second star at 20 points, which
    /// one chain of three passes. Tests swap the limit, or raise the 20 to 60 so that one chain
    /// falls short.
    /// </summary>
    const string Rows = "MODE 0\nLIMIT 0/10\nCOLOR LIMIT 4\nSTARS 10/20/3000\nGETSTARS 2";
    static readonly string[] Board = ["00011", "12323", "23231", "31212", "12123"];

    [Fact]
    public void A_winning_last_move_that_defuses_two_bombs_at_once_is_a_win()
    {
        var game = Playing(Level("MODE 5\nLIMIT 0/1\nCOLOR LIMIT 4\nSTARS 10/20/30\nBOMBS 2/5\nGETSTARS 1"), Board);
        // Clears the bombs the level placed by itself, so that the two set next are the only ones
        // and both lie on the chain.
        foreach (var bomb in game.AllItems.Where(g => g.CurrentType == ItemsTypes.BOMB))
            bomb.CurrentType = ItemsTypes.NONE;
        game.Gem(0, 0).CurrentType = game.Gem(2, 0).CurrentType = ItemsTypes.BOMB;
        game.Chain((0, 0), (1, 0), (2, 0));
        Assert.Equal(2, game.TargetBombs);
        Assert.Equal(GameState.PreWinAnimations, game.GameStatus);
    }

    [Theory]
    [InlineData(1, GameState.GameOver)]
    [InlineData(2, GameState.PreWinAnimations)]
    public void The_target_with_a_star_wins_and_a_limit_used_up_without_them_loses(int moves, GameState after)
    {
        // A score level whose goal is the second star at 60 points: two chains of three reach it.
        var game = Playing(Level(Rows.Replace("LIMIT 0/10", $"LIMIT 0/{moves}").Replace("20/", "60/")), Board);
        // The first chain gives 30 of the 60 points. With one move the level is lost here, and the
        // second chain is skipped; with two, 30 + 30 just reaches the star.
        game.Chain((0, 0), (1, 0), (2, 0));
        if (game.GameStatus == GameState.Playing)
        {
            Paint(game, "00011");
            game.Chain((0, 0), (1, 0), (2, 0));
        }
        Assert.Equal(after, game.GameStatus);
    }

    [Fact]
    public void A_lost_level_starts_the_ladder_again_and_a_new_visit_begins_with_no_score()
    {
        var host = new DetachedHost { OpenLevel = 4 };
        var game = Playing(Level(Rows.Replace("LIMIT 0/10", "LIMIT 0/1").Replace("20/", "60/")), host, Board);
        game.Chain((0, 0), (1, 0), (2, 0));
        Assert.Equal((GameState.GameOver, 1, 30), (game.GameStatus, host.OpenLevel, game.GlobalScore));
        // The score outlives the loss, since it is still 30 above; it is the new visit that clears
        // it.
        game.StartVisit();
        Assert.Equal(0, game.GlobalScore);
    }

    [Fact]
    public void Nothing_is_played_under_the_pause_and_the_level_is_judged_on_resuming()
    {
        var game = Playing(Level(Rows.Replace("MODE 0\nLIMIT 0/10", "MODE 0\nLIMIT 1/5")), Board);
        game.Pause();
        game.Chain((0, 0), (1, 0), (2, 0));
        game.TickSecond();
        Assert.Equal((0, 5), (game.Score, game.Limit));
        // Setting the limit by hand settles nothing under the pause. Resume makes the judgement:
        // no time left and no star, so the level is lost.
        game.Limit = 0;
        game.Resume();
        Assert.Equal(GameState.GameOver, game.GameStatus);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(12, 8)]
    public void After_a_win_one_flower_flies_for_each_move_left_up_to_eight(int left, int flowers)
    {
        var game = Playing(Level(Rows.Replace("LIMIT 0/10", $"LIMIT 0/{left + 1}")), Board);
        game.Chain((0, 0), (1, 0), (2, 0));
        Assert.Equal(GameState.PreWinAnimations, game.GameStatus);
        var sent = 0;
        // The limit was set one higher for the chain that wins. With 12 moves left, eight flowers
        // fly, yet the limit still ends at 0, so the other four moves are used up too.
        while (game.NextPreWinFlower() is not null)
            sent++;
        Assert.Equal((flowers, 0), (sent, game.Limit));
        while (game.PreWinBlast()) { }
        Assert.Empty(game.GetAllExtraItems());
        Assert.True(game.Score > 30);
        var host = (DetachedHost)game.Host;
        game.Win();
        Assert.Equal((2, GameState.WaitForPopup), (host.OpenLevel, game.GameStatus));
    }

    [Fact]
    public void A_bomb_whose_timer_runs_out_fails_the_level()
    {
        var game = Playing(Level("MODE 5\nLIMIT 0/9\nCOLOR LIMIT 4\nSTARS 10/20/30\nBOMBS 1/1\nGETSTARS 1"), Board);
        // A timer of 1 runs out on this first move. The chain must not go through the bomb, since
        // a chained bomb counts towards the target.
        game.Chain((0, 0), (1, 0), (2, 0));
        Assert.Equal(GameState.PreFailedBomb, game.GameStatus);
        Assert.Contains(game.TakeEvents(), e => e is BombRanOut);
        // The failure has two steps: the level first waits in PreFailedBomb, and this call clears
        // the bombs and ends the game.
        game.FinishBombFailure();
        Assert.Equal(GameState.GameOver, game.GameStatus);
        Assert.DoesNotContain(game.AllItems, g => g.CurrentType == ItemsTypes.BOMB);
    }

    [Fact]
    public void A_colour_target_after_one_of_no_count_shows_the_colour_it_counts()
    {
        var game = Playing(
            Level("MODE 2\nLIMIT 0/9\nCOLOR LIMIT 5\nSTARS 10/20/30\nCOLLECT COUNT 0/15\nCOLLECT ITEMS 2/4\nGETSTARS 1")
        );
        var entry = Assert.Single(game.targetEntries);
        // The target with a count of 0 gets no entry, but the one left keeps its own place in the
        // list, 1, and so its own colour, 4, not the 2 of the dropped target.
        Assert.Equal((1, 4, 15), (entry.Record, entry.Color, entry.Total));
    }

    [Fact]
    public void A_destroyed_gem_of_a_wanted_colour_moves_its_counter_at_once()
    {
        var game = Playing(
            Level(
                "MODE 2\nLIMIT 0/9\nCOLOR LIMIT 4\nSTARS 10/20/30\nCOLLECT COUNT 20/15\nCOLLECT ITEMS 0/2\nGETSTARS 1"
            ),
            Board
        );
        game.Chain((0, 0), (1, 0), (2, 0));
        // Three gems of colour 0 bring 20 down to 17; colour 2 is untouched. Each gem also sends
        // one PieceFlies event.
        Assert.Equal([17, 15], game.ingrTarget.Select(r => r.count));
        Assert.Equal(3, game.TakeEvents().OfType<PieceFlies>().Count());
    }

    [Fact]
    public void A_board_without_a_move_is_made_anew_and_keeps_its_ingredients()
    {
        var game = Playing(Level(cols: 4, rows: 4), "0123", "2301", "0123", "2301");
        var ingredient = game.Gem(1, 1);
        ingredient.CurrentType = ItemsTypes.INGREDIENT;
        // A colour no gem has, so the ingredient cannot complete a chain on this board.
        ingredient.COLOR = 1000;
        game.CheckPossibleCombines();
        Assert.Equal(GameState.RegenLevel, game.GameStatus);
        game.ReGenLevel();
        Assert.Same(ingredient, game.Gem(1, 1));
        Assert.Equal(GameState.Playing, game.GameStatus);
        Assert.NotEmpty(game.nextMoveItems);
    }

    [Fact]
    public void Three_gems_on_a_diagonal_are_found_as_the_hint()
    {
        // The 0s run down the whole diagonal, and no other colour has a chain. The hint is the
        // first three of the four, counted from the top left.
        var game = Playing(Level(cols: 4, rows: 4), "0123", "2031", "3102", "1230");
        game.CheckPossibleCombines();
        Assert.Equal([game.Gem(0, 0), game.Gem(1, 1), game.Gem(2, 2)], game.nextMoveItems);
    }

    [Fact]
    public void A_gem_above_a_hole_falls_through_it_and_a_gem_slides_into_the_square_under_a_stone()
    {
        var text = Level(cells: ["11 11 11", "11 11 11", "01 14 11", "11 11 11"], cols: 3, rows: 4);
        var game = Playing(text, "012", "120", "..1", "000");
        // Column 0 has its hole in row 2, so this gem must pass it to reach row 3. It is kept to
        // show that the same gem arrives there, not a new one.
        var overHole = game.Gem(0, 1);
        game.Chain((0, 3), (1, 3), (2, 3));
        Assert.Same(overHole, game.Gem(0, 3));
        Assert.All(game.GetSquares().Where(s => s.CanGoInto()), s => Assert.NotNull(s.item));
        Assert.Contains(game.TakeEvents(), e => e is WaveEnded);
    }

    [Theory]
    [InlineData("14", SquareTypes.EMPTY, 100)]
    [InlineData("15", SquareTypes.SOLIDBLOCK, 100)]
    [InlineData("17", SquareTypes.UNDESTROYABLE, 0)]
    [InlineData("18", SquareTypes.EMPTY, 100)]
    [InlineData("21", SquareTypes.BLOCK, 0)]
    public void A_gem_destroyed_beside_a_stone_or_a_thicket_strikes_it_once(string cell, SquareTypes left, int points)
    {
        var text = Level(cells: ["11 11 11", $"11 {cell} 11", "11 11 11"], cols: 3, rows: 3);
        var game = Playing(text, "000", "1.2", "121");
        var stone = game.GetSquare(1, 1)!;
        var layers = stone.block.Count;
        // The middle gem of the chain lies right above the cell. One strike takes one layer and
        // pays 100 on top of the chain's 30, so a 15 is left as a SOLIDBLOCK where a 14 is gone.
        game.Chain((0, 0), (1, 0), (2, 0));
        // A block under a gem is no obstacle: only the gem on it strikes it.
        Assert.Equal(left, stone.type);
        Assert.Equal(points == 0 ? layers : layers - 1, stone.block.Count);
        Assert.Equal(30 + points, game.Score);
    }

    [Fact]
    public void A_thicket_left_alone_spreads_onto_the_gems_beside_it_one_a_cycle()
    {
        var text = Level(
            cells: ["11 11 11 11 11", "11 11 11 11 11", "11 11 11 11 11", "11 11 11 11 11", "18 11 11 11 11"]
        );
        var game = Playing(text, Board);
        var thickets = new List<int>();
        // The chains stay in the top row, far from the thicket's corner, and eight of them make
        // 240 points, short of the first star at 1000, so the level stays in play.
        for (var move = 0; move < 8 && game.GameStatus == GameState.Playing; move++)
        {
            Paint(game, "00011");
            game.Chain((0, 0), (1, 0), (2, 0));
            thickets.Add(game.GetSquares().Count(s => s.type == SquareTypes.THRIVING));
        }
        Assert.True(thickets[^1] > 1, "the thicket never spread");
        // Compares each count with the next: 1, 2, 2, 3 gives steps of 1, 0 and 1. A step of -1 is
        // allowed too, as a chain beside a thicket removes it.
        Assert.All(thickets.Zip(thickets.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -1, 1));
    }
}
