using Zulidance.Game.GemChain;

namespace Zulidance.Tests;

/// <summary>
/// Plays a gem-chain level by the rules, through the game's own model: it draws each chain gem by gem as a finger
/// would, and takes the time a timed level would lose to each move. It looks for the chain that serves the level's
/// target best within a small search, as a keen child might.
/// </summary>
public sealed class AutoPlayer(LevelShelf shelf, int level, int seed)
{
    /// <summary>Seconds a timed level loses to a move: finding it, drawing it and the board settling.</summary>
    public const int SecondsPerMove = 3;

    public LevelManager Game { get; } = new(new DetachedHost { OpenLevel = level }, shelf, new Random(seed));
    public int Moves { get; private set; }

    /// <summary>Plays until the level is won or lost; true for a win.</summary>
    public bool Play()
    {
        Game.StartVisit();
        Game.EndEntrance();
        for (var guard = 0; guard < 500; guard++)
        {
            Settle();
            switch (Game.GameStatus)
            {
                case GameState.PreWinAnimations:
                    return true;
                case GameState.GameOver:
                    return false;
            }
            var chain = new ChainChooser(Game).Best();
            if (chain.Count < 3)
                throw new InvalidOperationException($"level {level}: no chain on a board that the game calls playable");
            foreach (var gem in chain)
                Game.Touch(gem);
            Game.Release();
            Moves++;
            Game.LandFlowers();
            if (Game.limitType == LIMIT.TIME)
                for (var s = 0; s < SecondsPerMove; s++)
                    Game.TickSecond();
        }
        throw new InvalidOperationException($"level {level}: the game never ended");
    }

    void Settle()
    {
        Game.TakeEvents();
        if (Game.GameStatus == GameState.RegenLevel)
            Game.ReGenLevel();
        if (Game.GameStatus == GameState.PreFailedBomb)
            Game.FinishBombFailure();
    }
}

/// <summary>Finds, within a small search, the chain that serves the level's target best.</summary>
public sealed class ChainChooser(LevelManager game)
{
    const int SearchBudget = 4000;

    LevelManager Game => game;

    public List<Item> Best()
    {
        var best = new List<Item>();
        var bestValue = double.MinValue;
        var budget = SearchBudget;
        var path = new List<Item>();
        foreach (var start in Game.GetItems().Where(Joinable).OrderBy(_ => Game.Random.Next()))
        {
            path.Add(start);
            Search(path, ref budget, ref best, ref bestValue);
            path.Clear();
            if (budget <= 0)
                break;
        }
        return best;
    }

    void Search(List<Item> path, ref int budget, ref List<Item> best, ref double bestValue)
    {
        if (--budget <= 0)
            return;
        if (path.Count >= 3 && Value(path) is var value && value > bestValue)
        {
            bestValue = value;
            best = path.ToList();
        }
        var last = path[^1].square!;
        foreach (var near in Game.GetSquaresAround(last))
            if (near.item is { } gem && gem.COLOR == path[0].COLOR && Joinable(gem) && !path.Contains(gem))
            {
                path.Add(gem);
                Search(path, ref budget, ref best, ref bestValue);
                path.RemoveAt(path.Count - 1);
            }
    }

    static bool Joinable(Item gem) => !gem.IsIngredient && gem.square is not null;

    double Value(List<Item> path)
    {
        var g = Game;
        double value = path.Count + 2 * (path.Count / 6);
        foreach (var gem in path)
        {
            var square = gem.square!;
            if (gem.IsExtraItem())
                value += 5;
            if (square.type == SquareTypes.WIREBLOCK)
                value += square.cageHP <= path.Count ? 8 : -1;
            switch (g.target)
            {
                case Target.ITEMS:
                    for (var i = 0; i < g.ingrTarget.Count && i < 6; i++)
                        if (g.ingrTarget[i].count > 0 && (int)g.collectItems[i] == gem.COLOR + 1)
                            value += 3;
                    break;
                case Target.BLOCKS:
                    if (square.block.Contains(SquareTypes.BLOCK))
                        value += 4;
                    break;
                case Target.BOMBS:
                    if (gem.CurrentType == ItemsTypes.BOMB)
                        value += 10 + 20.0 / Math.Max(1, gem.bombTimer);
                    break;
                case Target.COLLECT:
                    for (var row = square.row - 1; row >= 0; row--)
                        if (g.GetSquare(square.col, row)?.item is { IsIngredient: true })
                            value += 3 + square.row;
                    break;
            }
            foreach (var near in square.GetAllNeghbors())
                if (near.IsHaveDestroybleObstacle())
                    value += 1;
        }
        return value;
    }
}
