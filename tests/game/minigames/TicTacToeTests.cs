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

    [Fact]
    public void A_win_on_the_expert_tab_counts_for_the_hard_mission_while_that_mission_is_open()
    {
        // The first forty missions' rewards are collected, so the hard mission is among the three open ones.
        foreach (var n in Enumerable.Range(0, 40))
            PlayerPrefs.SetInt(MissionController.CollectedPrefix + n, 1);
        new MissionController().SetActiveMissions();
        const string Hard = nameof(
            MissionsMainController.missionName.Mission40_Have_7_victories_in_the_game_Tic_Tac_Toe_in_hard_mode
        );
        Game.Tap(Manager.Buttons.Expert);
        Game.Wait(1);
        // Games on the expert tab until the player wins one, playing for forks.
        for (var turn = 0; turn < 400 && PlayerPrefs.GetInt("brojPobedaXExpert") == 0; turn++)
        {
            // Between games comes the next-game interstitial, which the player closes.
            if (Zulidance.Drive.Targets.Find("OverlayCloseButton") is not null)
                Game.Tap("OverlayCloseButton");
            else if (Zulidance.Drive.Targets.Find(TicTacToeBoard.Buttons.OkDugme) is not null)
                Game.Tap(TicTacToeBoard.Buttons.OkDugme);
            else if (Board.mozeDaIgra && Zulidance.Drive.Targets.Find("Polje" + PlayerMove(Board.Stanje)) is not null)
                Game.Tap("Polje" + PlayerMove(Board.Stanje));
            Game.Wait(1);
        }
        Assert.Equal(4, Board.Tezina);
        Assert.Equal(1, PlayerPrefs.GetInt("brojPobedaXExpert"));
        Assert.Equal(1, PlayerPrefs.GetInt(Hard));
        Assert.False(MissionsMainController.IsMissionCompleted(40));
    }

    /// <summary>A player's cell: a win, a block, a cell that makes two threats at once, a corner, the centre.</summary>
    static int PlayerMove(int[] board)
    {
        var empty = Enumerable.Range(0, 9).Where(cell => board[cell] == TicTacToeRules.Empty).ToList();
        int Threats(int[] b, int mark) =>
            empty.Count(cell =>
            {
                if (b[cell] != TicTacToeRules.Empty)
                    return false;
                b[cell] = mark;
                var wins = TicTacToeRules.LineOf(b, mark) is not null;
                b[cell] = TicTacToeRules.Empty;
                return wins;
            });
        bool Wins(int cell, int mark)
        {
            var b = (int[])board.Clone();
            b[cell] = mark;
            return TicTacToeRules.LineOf(b, mark) is not null;
        }
        int ForkAt(int cell)
        {
            var b = (int[])board.Clone();
            b[cell] = TicTacToeRules.Cross;
            return Threats(b, TicTacToeRules.Cross);
        }
        return empty.FirstOrDefault(cell => Wins(cell, TicTacToeRules.Cross), -1) is var win and >= 0 ? win
            : empty.FirstOrDefault(cell => Wins(cell, TicTacToeRules.Nought), -1) is var block and >= 0 ? block
            : empty.FirstOrDefault(cell => ForkAt(cell) >= 2, -1) is var fork and >= 0 ? fork
            : empty
                .OrderBy(cell =>
                    cell is 0 or 2 or 6 or 8 ? 0
                    : cell == 4 ? 1
                    : 2
                )
                .First();
    }
}
