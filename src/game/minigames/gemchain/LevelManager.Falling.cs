namespace Zulidance.Game.GemChain;

// The falling cycle after a played chain: the chain goes in order, the gems above drop, new ones fall in, gems slide
// past what blocks them, ingredients at the bottom are collected, and the cycle repeats until nothing moves.
public sealed partial class LevelManager
{
    public bool thrivingBlockDestroyed;
    public bool ingredientFly;

    /// <summary>The praise word for a chain of that length, from the smallest; -1 for none.</summary>
    public static int PraiseFor(int combo) =>
        combo switch
        {
            >= 12 => 2,
            >= 9 => 1,
            >= 6 => 0,
            _ => -1,
        };

    /// <summary>Lets the board settle with no chain played: after a bomb goes off and after a win.</summary>
    public void FindMatches() => FallingDown();

    void FallingDown()
    {
        dragBlocked = true;
        extraCageAddItem = 0;
        var combo = 0;
        bool again;
        do
        {
            combo = destroyAnyway.Count;
            DestroyWave();
            Compact();
            var ingredients = GetBottomRow()
                .Where(s => s.item is { CurrentType: ItemsTypes.INGREDIENT })
                .Select(s => s.item!)
                .ToList();
            destroyAnyway.AddRange(ingredients);
            GenerateNewItems(true);
            Report(new WaveEnded());
            again = SlideAll() | destroyAnyway.Count > 0;
            if (again)
                Report(new WaveEnded());
        } while (again);

        if (!thrivingBlockDestroyed)
            GrowThriving();
        thrivingBlockDestroyed = false;
        if (GameStatus == GameState.Playing && !ingredientFly)
            CheckWinLose();
        if (GameStatus == GameState.Playing && PraiseFor(combo) is >= 0 and var word)
            Report(new Praise(word));
        gatheredTypes.Clear();
        dragBlocked = false;
        LaunchFlowers();
        if (GameStatus != GameState.GameOver)
            BombTick();
        bombTimers = items.Where(g => g.CurrentType == ItemsTypes.BOMB).Select(g => g.bombTimer).ToList();
        if (GameStatus == GameState.Playing)
            CheckPossibleCombines();
    }

    void DestroyWave()
    {
        var wave = destroyAnyway.ToList();
        for (var i = 0; i < wave.Count; i++)
        {
            var gem = wave[i];
            var iCounter = i + 1;
            if (gem.NextType != ItemsTypes.NONE || gem.destroyed || gem.destroying)
                continue;
            var last = iCounter == wave.Count;
            if (gem.square!.IsCageGoingToBroke(0))
            {
                if (last)
                    DestroyGatheredExtraItems(gem);
                if (iCounter % extraItemEvery == 0 && GetRandomItems(1).Count > 0)
                {
                    var flower = new Flower(gem.square.col, gem.square.row);
                    flowers.Add(flower);
                    Report(new FlowerSent(flower));
                }
                DestroyItem(gem, true, false, iCounter);
            }
            else
            {
                if (last)
                    DestroyGatheredExtraItems(gem);
                gem.SleepItem();
            }
        }
        destroyAnyway.Clear();
        foreach (var gem in wave)
            gem.SleepItem();
    }

    /// <summary>Moves every gem's link down past holes onto the lowest free square that takes falling gems.</summary>
    void Compact()
    {
        for (var pass = 0; pass < 20; pass++)
        for (var col = 0; col < maxCols; col++)
        for (var row = maxRows - 1; row >= 0; row--)
            FallOut(GetSquare(col, row)!);
    }

    void FallOut(Square square)
    {
        if (square.item is not { } gem || square.type == SquareTypes.WIREBLOCK)
            return;
        var below = square.row + 1;
        while (GetSquare(square.col, below) is { } under && under.IsNone())
            below++;
        if (GetSquare(square.col, below) is { item: null } free && free.CanFallInto())
            MoveTo(gem, free);
    }

    static void MoveTo(Item gem, Square to)
    {
        if (gem.square?.item == gem)
            gem.square.item = null;
        to.item = gem;
        gem.square = to;
    }

    public List<Square> GetBottomRow()
    {
        var bottom = new List<Square>();
        for (var col = 0; col < maxCols; col++)
        {
            var row = maxRows - 1;
            while (row > 0 && GetSquare(col, row, true)!.IsNone())
                row--;
            bottom.Add(GetSquare(col, row, true)!);
        }
        return bottom;
    }

    /// <summary>Every gem with a free square diagonally below slides into it, down-right first; whether any did.</summary>
    bool SlideAll()
    {
        var slid = new HashSet<Item>();
        for (var col = 0; col < maxCols; col++)
        for (var row = maxRows - 1; row >= 0; row--)
            if (GetSquare(col, row) is { item: { } gem } square && !square.IsNone() && !slid.Contains(gem))
                if (square.CanGoOut() && Slide(square) is { } to)
                {
                    MoveTo(gem, to);
                    slid.Add(gem);
                }
        return slid.Count > 0;
    }

    Square? Slide(Square from)
    {
        if (from.row < maxRows - 1 && from.col < maxCols - 1 && Free(GetSquare(from.col + 1, from.row + 1, true)!))
            return GetSquare(from.col + 1, from.row + 1, true);
        if (from.row < maxRows - 1 && from.col > 0 && Free(GetSquare(from.col - 1, from.row + 1, true)!))
            return GetSquare(from.col - 1, from.row + 1, true);
        return null;
    }

    static bool Free(Square square) => square.CanFallInto() && square.item is null;

    /// <summary>A thriving block may spread onto one plain gem next to it, unless one was broken in this cycle.</summary>
    void GrowThriving()
    {
        for (var col = 0; col < maxCols; col++)
        for (var row = maxRows - 1; row >= 0; row--)
        {
            if (GetSquare(col, row)!.type != SquareTypes.THRIVING)
                continue;
            foreach (var near in GetSquaresAround(GetSquare(col, row)!))
            {
                if (!near.CanFallInto() || random.Next(5) != 0)
                    continue;
                if (near.type == SquareTypes.EMPTY && near.item is { CurrentType: ItemsTypes.NONE })
                {
                    CreateObstacles(near.col, near.row, near, SquareTypes.THRIVING);
                    Report(new LayerGrown(near));
                    return;
                }
            }
        }
    }
}
