using static Zulidance.Game.TicTacToeRules;

namespace Zulidance.Game;

/// <summary>What a board of noughts and crosses shows: its marks, the line struck through, and the result.</summary>
public sealed record TicTacToeView(
    Node[] PoljaXPolja,
    Node[] PoljaYPolja,
    Node[] Linije,
    Node Poruka,
    Node PobedioText,
    Node NereshenoText,
    Node PorukaX,
    Node PorukaY
);

/// <summary>
/// A board of the tic-tac-toe scene, for one player or two: nine cells, the marks shown, the line struck through, and
/// the result over the board, which holds the cells still until "OkDugme" starts the next game.
/// </summary>
public abstract class TicTacToeBoard : ClickHandler
{
    public const string CellPrefix = "Polje";

    public static class Buttons
    {
        public const string OkDugme = "OkDugme";
    }

    public int[] Stanje = [.. Enumerable.Repeat(Empty, 9)];
    public int brojPoteza;
    public required TicTacToeView view;
    public required Node scope;

    protected override Node Scope => scope;

    /// <summary>Whether the result is up: no cell takes a mark until the next game.</summary>
    public bool Ended => view.Poruka.Shown;

    protected void ClearBoard()
    {
        Array.Fill(Stanje, Empty);
        brojPoteza = 0;
        DialogLayer.HideAll(view.PoljaXPolja);
        DialogLayer.HideAll(view.PoljaYPolja);
        DialogLayer.HideAll(view.Linije);
    }

    /// <summary>Puts a mark on a cell and shows every mark; true when it completed a line, which is struck.</summary>
    protected bool Place(int cell, int mark)
    {
        Stanje[cell] = mark;
        brojPoteza++;
        PromeniPolja();
        if (LineOf(Stanje, mark) is not { } line)
            return false;
        view.Linije[line].Shown = true;
        return true;
    }

    protected virtual void PromeniPolja()
    {
        for (var cell = 0; cell < 9; cell++)
        {
            view.PoljaXPolja[cell].Shown = Stanje[cell] == Cross;
            view.PoljaYPolja[cell].Shown = Stanje[cell] == Nought;
        }
        Hub.Sound.PlaySound(Sounds.MarkPlaced);
    }

    /// <summary>The result: a mark's win, or a draw for null.</summary>
    protected void ShowResult(int? winner)
    {
        view.PobedioText.Shown = winner is not null;
        view.NereshenoText.Shown = winner is null;
        view.PorukaX.Shown = winner == Cross;
        view.PorukaY.Shown = winner == Nought;
        view.Poruka.Shown = true;
    }

    protected void HideResult() => view.Poruka.Shown = false;

    /// <summary>The next game is played: the home learns that a game was played.</summary>
    protected static void CountGame()
    {
        Constants.odigraoMiniIgricu = true;
        Constants.brojacPartijaMiniGames++;
    }

    /// <summary>The empty cell a click stands for, unless the board is still.</summary>
    protected int? FreeCell(string name) =>
        !Ended && NumberIn(name, CellPrefix, 9) is { } cell && Stanje[cell] == Empty ? cell : null;

    /// <summary>Counts under stored keys: the stored value, or 0 written for each when the first key is absent.</summary>
    protected static void Load(string[] keys, int[] counts)
    {
        if (!PlayerPrefs.HasKey(keys[0]))
        {
            foreach (var key in keys)
                PlayerPrefs.SetInt(key, 0);
            return;
        }
        for (var i = 0; i < keys.Length; i++)
            counts[i] = PlayerPrefs.GetInt(keys[i]);
    }

    protected static void Save(string[] keys, int[] counts)
    {
        for (var i = 0; i < keys.Length; i++)
            PlayerPrefs.SetInt(keys[i], counts[i]);
    }
}
