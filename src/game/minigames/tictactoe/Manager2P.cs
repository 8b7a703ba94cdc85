/*
 * Runs the two-player game and keeps its three totals. A click on a free cell goes to Unesi, which
 * flips the turn, places the mark and hands a win or a full board to End; OkDugme then leads
 * through Resetuj to the next game. Setup runs once, from OnStarted or from the first Resetuj,
 * whichever comes first. This class and Manager hold each other and change places by showing and
 * hiding their nodes.
 */
using static Zulidance.Game.TicTacToeRules;

namespace Zulidance.Game;

/// <summary>
/// Tic-tac-toe for two on one screen: crosses and noughts take turns, and the turn passes on into the next game, so
/// that the player who did not place the last mark begins.
/// </summary>
public sealed class Manager2P : TicTacToeBoard
{
    public static new class Buttons
    {
        public const string ExitDugme = "ExitDugme",
            OnePlayer = "1PL";
    }

    /// <summary>
    /// In the order of counts and Rezultati, which are read with the same index.
    /// </summary>
    public static readonly string[] Keys = ["brojPobedaXMulti", "brojPobedaOMulti", "brojNeresenoMulti"];

    /// <summary>It is the cross player's turn.</summary>
    public bool Igrac1;

    /// <summary>Cross wins, nought wins, draws.</summary>
    public readonly int[] counts = new int[3];

    public required Label[] Rezultati;
    public required Node TurnZnakX,
        TurnZnakY,
        SingleGornji,
        GornjiMulti;
    public Manager Singleplayer = null!;

    bool started;

    protected override void OnStarted()
    {
        // Resetuj may have done the setup already, when Manager calls it on the way to two
        // players; a second run would draw the first turn again.
        if (started)
            return;
        FirstRun();
    }

    void FirstRun()
    {
        // Set before the call to Resetuj below, which would otherwise come back here without end.
        started = true;
        UcitajStatistiku();
        Igrac1 = Engine.Random.Next(100) < 50;
        Resetuj();
    }

    public void UcitajStatistiku()
    {
        Load(Keys, counts);
        ShowCounts();
    }

    public void SacuvajStatistiku() => Save(Keys, counts);

    /// <summary>A new game; the turn is kept.</summary>
    public void Resetuj()
    {
        if (!started)
        {
            FirstRun();
            return;
        }
        ClearBoard();
        HideResult();
        ShowCounts();
        ShowTurn();
    }

    public override void ClickOn2DObject(string name)
    {
        if (FreeCell(name) is { } cell)
        {
            Unesi(cell);
            return;
        }
        switch (name)
        {
            case TicTacToeBoard.Buttons.OkDugme:
                HideResult();
                Resetuj();
                CountGame();
                break;
            case Buttons.ExitDugme:
                Hub.Sound.PlaySound(Sounds.Click);
                MiniGameLoader.Leave();
                break;
            case Buttons.OnePlayer:
                Hub.Sound.PlaySound(Sounds.Click);
                HideResult();
                GornjiMulti.Shown = false;
                Singleplayer.Node.Shown = true;
                SingleGornji.Shown = true;
                Singleplayer.Resetuj(1);
                Singleplayer.UcitajStatistiku();
                Node.Shown = false;
                break;
        }
    }

    void Unesi(int cell)
    {
        var mark = Igrac1 ? Cross : Nought;
        // Flipped before Place, because Place redraws the marks and so calls ShowTurn. It stays
        // flipped when the game ends: if cross wins with the fifth mark, Igrac1 is already false
        // and nought begins the next game.
        Igrac1 = mark == Nought;
        Place(cell, mark);
        // Both lines are tested before the full board, so a ninth mark that completes a line
        // counts as a win, not a draw.
        if (LineOf(Stanje, Cross) is not null)
            End(Cross);
        else if (LineOf(Stanje, Nought) is not null)
            End(Nought);
        else if (brojPoteza == 9)
            End(null);
    }

    protected override void PromeniPolja()
    {
        base.PromeniPolja();
        ShowTurn();
    }

    void ShowTurn()
    {
        TurnZnakX.Shown = Igrac1;
        TurnZnakY.Shown = !Igrac1;
    }

    void End(int? winner)
    {
        counts[
            winner switch
            {
                Cross => 0,
                Nought => 1,
                _ => 2,
            }
        ]++;
        ShowCounts();
        SacuvajStatistiku();
        ShowResult(winner);
    }

    void ShowCounts()
    {
        for (var i = 0; i < 3; i++)
            Rezultati[i].Text = counts[i].ToString();
    }
}
