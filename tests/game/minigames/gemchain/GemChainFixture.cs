using Zulidance.Game.GemChain;

namespace Zulidance.Tests;

/// <summary>A gem-chain level made from a few lines, with its gems painted by hand.</summary>
static class GemChainFixture
{
    /// <summary>A level text: the settings, then the cells (a row of "11" cells when none are given).</summary>
    public static string Level(
        string settings = "MODE 0\nLIMIT 0/10\nCOLOR LIMIT 4\nSTARS 1000/2000/3000\nGETSTARS 1",
        int cols = 5,
        int rows = 5,
        params string[] cells
    )
    {
        var grid = cells.Length > 0 ? cells : Enumerable.Repeat(string.Join(' ', Enumerable.Repeat("11", cols)), rows);
        return $"{settings}\nSIZE {cols}/{rows}\n{string.Join('\n', grid)}\n";
    }

    /// <summary>Starts the level in play, with the given colours painted over the gems, row by row.</summary>
    public static LevelManager Playing(string text, params string[] colours) =>
        Playing(text, new DetachedHost { OpenLevel = 1 }, colours);

    public static LevelManager Playing(string text, DetachedHost host, params string[] colours)
    {
        var game = new LevelManager(host, new LevelShelf(1, _ => text), new Random(7));
        game.StartVisit();
        game.EndEntrance();
        if (game.GameStatus == GameState.RegenLevel)
            game.ReGenLevel();
        Paint(game, colours);
        game.TakeEvents();
        return game;
    }

    public static void Paint(LevelManager game, params string[] colours)
    {
        for (var row = 0; row < colours.Length; row++)
        for (var col = 0; col < colours[row].Length; col++)
            if (char.IsAsciiDigit(colours[row][col]) && game.GetSquare(col, row)?.item is { IsIngredient: false } gem)
                gem.COLOR = colours[row][col] - '0';
    }

    public static Item Gem(this LevelManager game, int col, int row) => game.GetSquare(col, row)!.item!;

    /// <summary>Draws a chain through the squares given as (col, row) pairs and lets go.</summary>
    public static void Chain(this LevelManager game, params (int Col, int Row)[] squares)
    {
        foreach (var (col, row) in squares)
            game.Touch(game.Gem(col, row));
        game.Release();
    }
}
