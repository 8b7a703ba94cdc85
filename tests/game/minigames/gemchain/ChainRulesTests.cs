/*
 * Checks the rules of drawing a chain on the gem-chain model, without a scene: which gems join,
 * what a release clears and scores, and what stripes, flowers and cages do. Each test builds a
 * level, paints a known board on it, then either draws a whole chain at once or touches gem by gem
 * and releases, to look at the state in between. Positions are (column, row), and each painted
 * string is one row of colour digits.
 */
using Zulidance.Game.GemChain;
using static Zulidance.Tests.GemChainFixture;

namespace Zulidance.Tests;

public sealed class ChainRulesTests
{
    /// <summary>
    /// The three 0s that open the first row are the only ones on the board, so a chain along them
    /// has no other gem of its colour to join.
    /// </summary>
    static readonly string[] Stripes = ["00011", "12323", "23231", "31212", "12123"];

    [Fact]
    public void A_chain_of_two_is_let_go_and_a_chain_of_three_spends_a_move_and_scores()
    {
        var game = Playing(Level(), Stripes);
        game.Chain((0, 0), (1, 0));
        Assert.Equal((10, 0, 0), (game.Limit, game.Score, game.moveID));
        Assert.All(game.AllItems, gem => Assert.False(gem.awaken));

        game.Chain((0, 0), (1, 0), (2, 0));
        Assert.Equal((9, 30, 1), (game.Limit, game.Score, game.moveID));
        Assert.Equal(25, game.GetItems().Count);
        Assert.False(game.dragBlocked);
    }

    [Fact]
    public void A_chain_joins_touching_gems_of_its_colour_diagonals_too_and_backs_up_one_gem_at_a_time()
    {
        var game = Playing(Level(), "01000", "21100", "33322", "10101", "23232");
        game.Touch(game.Gem(0, 0));
        game.Touch(game.Gem(2, 0)); // two squares away
        game.Touch(game.Gem(1, 0)); // another colour
        Assert.Single(game.destroyAnyway);
        game.Touch(game.Gem(1, 1)); // another colour, diagonal
        Assert.Single(game.destroyAnyway);
        // Turns (1, 1) to colour 0 while the chain is still held, so the same touch that was
        // refused above now joins, diagonally from (0, 0).
        Paint(game, "01000", "00100");
        game.Touch(game.Gem(1, 1));
        game.Touch(game.Gem(2, 0));
        game.Touch(game.Gem(3, 0));
        Assert.Equal(4, game.destroyAnyway.Count);
        // Touching the gem before the last takes the last one off: the chain goes from four to
        // three, then to two.
        game.Touch(game.Gem(2, 0));
        Assert.Equal(3, game.destroyAnyway.Count);
        game.Touch(game.Gem(1, 1));
        Assert.Equal(2, game.destroyAnyway.Count);
        Assert.False(game.Gem(2, 0).awaken);
    }

    [Fact]
    public void A_fast_finger_that_visits_every_gem_of_a_frame_in_steps_joins_them_all()
    {
        // Three gems in a row joined within one frame, as a sub-stepped path visits them: none is skipped.
        var game = Playing(Level(), Stripes);
        // The repeats stand for steps that land on the same gem twice; touching the last gem again
        // neither adds nor removes it.
        foreach (var col in new[] { 0, 0, 1, 1, 2 })
            game.Touch(game.Gem(col, 0));
        Assert.Equal(3, game.destroyAnyway.Count);
    }

    [Fact]
    public void A_chain_with_one_striped_gem_clears_the_row_of_its_last_gem_and_the_stripe_pays_a_coin()
    {
        var host = new DetachedHost { OpenLevel = 1 };
        var game = Playing(Level(), host, "01231", "01232", "10313", "23120", "31203");
        game.Gem(0, 0).CurrentType = ItemsTypes.HORIZONTAL_STRIPPED;
        // The gems are taken before the chain, since the squares hold new ones once the board has
        // refilled. The stripe lies in row 0 but the chain ends at (1, 2), so row 2 is the one to
        // go.
        var row2 = game.GetRowSquare(2).Select(s => s.item!).ToList();
        game.Chain((0, 0), (0, 1), (1, 2));
        Assert.All(row2, gem => Assert.True(gem.destroyed));
        Assert.Equal(1, host.Coins);
        Assert.Equal(1, game.CoinsWonREAL);
        // Seven gems: the chain's three and the four left of the row.
        Assert.Equal(70, game.Score);
    }

    [Fact]
    public void The_preview_lights_the_line_the_stripes_would_clear_and_a_crossed_stripe_lights_its_own()
    {
        var game = Playing(Level(), "00123", "12301", "23012", "30123", "01230");
        game.Gem(1, 0).CurrentType = ItemsTypes.HORIZONTAL_STRIPPED;
        game.Gem(4, 0).CurrentType = ItemsTypes.VERTICAL_STRIPPED;
        game.Touch(game.Gem(0, 0));
        game.Touch(game.Gem(1, 0));
        var lit = game.GetSquares().Where(s => s.hightlighted).Select(s => (s.col, s.row)).ToHashSet();
        // The first set must lie within the second. Row 0 is lit by the chain's own stripe, and
        // (4, 4) only because that row crosses the vertical stripe at (4, 0).
        Assert.Superset(game.GetRowSquare(0).Select(s => (s.col, s.row)).ToHashSet(), lit);
        Assert.Contains((4, 4), lit);
        game.Release();
        Assert.DoesNotContain(game.GetSquares(), s => s.hightlighted);
    }

    [Fact]
    public void Six_gems_send_a_flower_that_turns_a_plain_gem_striped_and_a_gem_drawn_meanwhile_is_passed_over()
    {
        var game = Playing(Level(cols: 6), "000000", "123123", "231231", "312312", "123123");
        game.Chain((0, 0), (1, 0), (2, 0), (3, 0), (4, 0), (5, 0));
        var flower = Assert.Single(game.FlyingFlowers);
        var chosen = flower.item!;
        Assert.NotEqual(ItemsTypes.NONE, chosen.NextType);
        // The flower is still in the air, so its gem can be drawn. That gem must lose its promised
        // type and the flower must pick another before it lands.
        game.Touch(chosen);
        Assert.Equal(ItemsTypes.NONE, chosen.NextType);
        Assert.NotSame(chosen, flower.item);
        game.Release();
        game.LandFlowers();
        Assert.True(flower.item!.IsExtraItem());
        Assert.False(chosen.IsExtraItem());
    }

    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(8, false, 3)]
    public void A_blast_breaks_a_weak_cage_with_its_gem_and_only_weakens_a_strong_one(int hp, bool gemGoes, int left)
    {
        var text = Level(
            $"MODE 4\nLIMIT 0/10\nCOLOR LIMIT 4\nSTARS 10/20/30\nCAGE {hp}\nGETSTARS 1",
            5,
            5,
            "11 11 11 11 11",
            "11 11 11 11 11",
            "11 11 11 11 13",
            "11 11 11 11 11",
            "11 11 11 11 11"
        );
        var game = Playing(text, "01231", "01232", "10313", "23120", "31203");
        game.Gem(0, 0).CurrentType = ItemsTypes.HORIZONTAL_STRIPPED;
        // The caged gem is outside the chain and is reached only by the blast along row 2. The
        // blast takes five from the cage: 8 leaves 3, while 3 is used up and the gem goes too.
        var caged = game.Gem(4, 2);
        game.Chain((0, 0), (0, 1), (1, 2));
        Assert.Equal(gemGoes, caged.destroyed);
        Assert.Equal(left, game.GetSquare(4, 2)!.cageHP);
        Assert.Equal(gemGoes ? 0 : 1, game.TargetCages);
    }

    [Fact]
    public void Asking_for_more_random_gems_than_there_are_gives_those_there_are()
    {
        // Nine gems with seven made striped leave two plain ones, the only kind handed out, so a
        // request for five must stop at two.
        var game = Playing(Level(cols: 3, rows: 3));
        foreach (var gem in game.AllItems.Skip(2))
            gem.CurrentType = ItemsTypes.HORIZONTAL_STRIPPED;
        Assert.Equal(2, game.GetRandomItems(5).Count);
        Assert.Empty(game.GetRandomItems(0));
    }

    [Fact]
    public void A_chain_longer_than_the_bursts_there_are_still_ends_and_frees_the_board()
    {
        // Twenty-eight gems of one colour, drawn as a snake: more than the twenty bursts of the scene.
        var game = Playing(Level(cols: 7, rows: 4), "0000000", "0000000", "0000000", "0000000");
        // Odd rows run backwards so that each gem touches the next, as (6, 0) does (6, 1).
        // Twenty-eight gems at ten points make 280, and one flower for every full six makes four.
        var snake = Enumerable
            .Range(0, 4)
            .SelectMany(row => Enumerable.Range(0, 7).Select(col => (row % 2 == 0 ? col : 6 - col, row)));
        game.Chain(snake.ToArray());
        Assert.False(game.dragBlocked);
        Assert.True(game.Score >= 280);
        Assert.Equal(4, game.FlyingFlowers.Count);
        Assert.All(game.GetSquares(), s => Assert.NotNull(s.item));
    }
}
