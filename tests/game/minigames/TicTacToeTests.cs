namespace Zulidance.Tests;

/// <summary>Tic-tac-toe in this process with the real scene.</summary>
public sealed class TicTacToeTests : GameTest
{
    public TicTacToeTests()
    {
        StoreReturningPlayer();
        StartHub();
        Game.Loop.World.Load(Scenes.TicTacToe);
        Game.Wait(0.5);
    }

    static Manager Board => Node.Find<Manager>("SinglePlayer")!;

    string FreeCell() => "Polje" + Array.IndexOf(Board.Stanje, TicTacToeRules.Empty);

    [Fact]
    public void A_new_difficulty_chosen_while_the_computer_thinks_starts_a_clean_game()
    {
        Game.Tap(FreeCell());
        Game.Tap(Manager.Buttons.Expert);
        int[] opened = [.. Board.Stanje];
        Game.Wait(1);
        Assert.Equal(4, Board.Tezina);
        // The move it was thinking of belonged to the game left behind: the new board keeps only its own opening.
        Assert.Equal(opened, Board.Stanje);
        Assert.DoesNotContain(TicTacToeRules.Cross, Board.Stanje);
        Assert.True(Board.mozeDaIgra);
    }

    [Fact]
    public void The_pause_opens_from_either_board_and_plays_on()
    {
        Game.Tap(GamePlay.Buttons.PauseDugme);
        Game.Wait(0.3);
        Assert.True(Node.Find(MiniGameScreens.PauseName)?.Shown);
        Game.Tap(PauseScreen.Buttons.ResumeButton);
        Game.Tap(Manager.Buttons.TwoPlayers);
        Game.Wait(0.3);
        Game.Tap(GamePlay.Buttons.PauseDugme);
        Game.Wait(0.3);
        Assert.True(Node.Find(MiniGameScreens.PauseName)?.Shown);
        Game.Key("Escape");
        Game.Wait(0.3);
        Assert.Null(Node.Find(MiniGameScreens.PauseName));
    }
}
