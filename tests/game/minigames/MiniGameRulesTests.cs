namespace Zulidance.Tests;

/// <summary>The rules of the games' shell and of tic-tac-toe that need no scene.</summary>
public sealed class MiniGameRulesTests
{
    [Theory]
    [InlineData(6, 33)]
    [InlineData(7, 28)]
    [InlineData(10, 20)]
    [InlineData(30, 6)]
    [InlineData(100, 2)]
    [InlineData(101, 1)]
    [InlineData(201, 0)]
    [InlineData(0, 0)]
    public void The_video_multiplies_a_small_run_most(int coins, int multiplier) =>
        Assert.Equal(multiplier, MiniGameScreens.Multiplier(coins));

    [Theory]
    [InlineData("MiniGamesButton3", 3)]
    [InlineData("Play4", 4)]
    [InlineData("Install2", 2)]
    [InlineData("Download0", 0)]
    [InlineData("BuySmartPlayer1Button", null)]
    [InlineData("VipPlayerButton", null)]
    [InlineData("MiniGamesButton", null)]
    [InlineData("Play", null)]
    [InlineData("Play5", null)]
    [InlineData("Play-1", null)]
    [InlineData("Play 3", null)]
    [InlineData("PlayX", null)]
    public void Only_a_prefix_and_the_number_of_a_row_open_a_game(string name, int? row) =>
        Assert.Equal(row, MiniGamesScreen.RowOf(name));

    /// <summary>A die that answers the draws it is given, in their order.</summary>
    sealed class Draws(params int[] values) : Random
    {
        int next;

        public override int Next(int maxValue) => values[next++ % values.Length];
    }

    static int[] Board(string cells) =>
        [
            .. cells.Select(c =>
                c == 'x' ? 0
                : c == 'o' ? 1
                : -1
            ),
        ];

    [Theory]
    // Both a win and a block: attack comes first.
    [InlineData("oo.xx....", 4, new[] { 50 }, 2)]
    // The easy computer's attack is skipped by a low draw, and it blocks instead.
    [InlineData("oo.xx....", 1, new[] { 10, 50 }, 5)]
    // Against two opposite corners: a draw of 30 takes a corner, 31 the first free edge.
    [InlineData("x...o...x", 4, new[] { 50, 50, 50, 30 }, 2)]
    [InlineData("x.o.o...x", 4, new[] { 50, 50, 50, 30 }, 6)]
    [InlineData("x...o...x", 4, new[] { 50, 50, 50, 31 }, 1)]
    // The far corner, unless the player holds the cell beside it.
    [InlineData("x...o....", 4, new[] { 50, 50, 50, 50 }, 8)]
    [InlineData("x...ox...", 4, new[] { 50, 50, 50, 50 }, 2)]
    // The centre is the second try of a medium game, and the easy game never thinks of it.
    [InlineData("x........", 2, new[] { 50, 50, 50 }, 4)]
    [InlineData("x........", 1, new[] { 50, 50, 0 }, 1)]
    public void The_computer_wins_blocks_and_answers_corners_by_its_draws(
        string cells,
        int difficulty,
        int[] draws,
        int cell
    ) => Assert.Equal(cell, TicTacToeRules.Choose(Board(cells), difficulty, new Draws(draws)));

    [Fact]
    public void A_mark_holding_two_lines_strikes_the_first_in_order_and_a_full_board_without_one_is_none()
    {
        Assert.Equal(0, TicTacToeRules.LineOf(Board("xxxx..x.."), 0));
        Assert.Equal(7, TicTacToeRules.LineOf(Board("..o.o.o.."), 1));
        Assert.Null(TicTacToeRules.LineOf(Board("xoxxoooxx"), 0));
        Assert.Null(TicTacToeRules.LineOf(Board("xoxxoooxx"), 1));
    }
}
