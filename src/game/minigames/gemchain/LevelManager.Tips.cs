namespace Zulidance.Game.GemChain;

// The hint search: a fixed set of shapes of three gems that always make a chain. A board where none is found has no
// move, and is made anew.
public sealed partial class LevelManager
{
    /// <summary>Three squares relative to a square, the first the one that moves, and how far from each edge it must be.</summary>
    readonly record struct Pattern(
        (int Row, int Col) Moving,
        (int Row, int Col) First,
        (int Row, int Col) Second,
        int ColFrom,
        int ColToEdge,
        int RowFrom,
        int RowToEdge
    );

    const int HintColours = 6;

    static readonly Pattern[] Patterns =
    [
        new((1, 0), (0, -1), (0, -2), 2, 0, 0, 2),
        new((-1, 0), (0, -1), (0, -2), 2, 0, 1, 0),
        new((1, 0), (0, 1), (0, 2), 0, 3, 0, 2),
        new((-1, 0), (0, 1), (0, 2), 0, 3, 1, 0),
        new((0, 1), (-1, 0), (-2, 0), 0, 2, 2, 0),
        new((0, 1), (1, 0), (2, 0), 0, 2, 0, 3),
        new((0, -1), (-1, 0), (-2, 0), 1, 0, 2, 0),
        new((0, -1), (1, 0), (2, 0), 1, 0, 0, 3),
        new((0, 0), (0, 1), (0, 2), 0, 2, 0, 0),
        new((0, 0), (0, -1), (0, -2), 2, 0, 0, 0),
        new((0, 0), (1, 0), (2, 0), 0, 0, 0, 2),
        new((0, 0), (-1, 0), (-2, 0), 0, 0, 2, 0),
        new((1, 0), (0, 0), (0, -1), 1, 0, 0, 2),
        new((-1, 0), (0, 0), (0, -1), 1, 0, 2, 0),
        new((1, 0), (0, 0), (0, 1), 0, 3, 0, 2),
        new((-1, 0), (0, 0), (0, 1), 0, 3, 1, 0),
        new((0, 1), (0, 0), (-1, 0), 0, 2, 2, 0),
        new((0, 1), (0, 0), (1, 0), 0, 2, 0, 3),
        new((0, -1), (0, 0), (-1, 0), 1, 0, 2, 0),
        new((0, -1), (0, 0), (1, 0), 1, 0, 0, 3),
        new((0, 0), (1, 1), (2, 2), 0, 3, 0, 3),
        new((0, 0), (-1, 1), (-2, 2), 0, 3, 2, 0),
    ];

    /// <summary>The chain of three that the last search proposed; empty when it found none.</summary>
    public List<Item> nextMoveItems = [];

    /// <summary>Looks for a chain to hint at; a board without one has no move and is made anew.</summary>
    public void CheckPossibleCombines()
    {
        if (dragBlocked || GameStatus != GameState.Playing)
            return;
        nextMoveItems = FindCombine();
        if (nextMoveItems.Count == 0)
            NoMatches();
    }

    List<Item> FindCombine()
    {
        for (var k = 0; k < HintColours; k++)
        for (var c = 0; c < maxCols; c++)
        for (var r = 0; r < maxRows; r++)
        {
            var square = GetSquare(c, r)!;
            if (square.type == SquareTypes.WIREBLOCK || square.item is null)
                continue;
            foreach (var pattern in Patterns)
                if (Applies(pattern, r, c) && Try(pattern, r, c, k) is { } found)
                    return found;
            if (Cross(r, c, k) is { } cross)
                return cross;
        }
        return [];
    }

    bool Applies(Pattern p, int r, int c) =>
        c >= p.ColFrom
        && (p.ColToEdge == 0 || c <= maxCols - p.ColToEdge)
        && r >= p.RowFrom
        && (p.RowToEdge == 0 || r <= maxRows - p.RowToEdge);

    List<Item>? Try(Pattern p, int r, int c, int k)
    {
        var found = new List<Item>(3);
        Check(found, r + p.Moving.Row, c + p.Moving.Col, k, moving: true);
        Check(found, r + p.First.Row, c + p.First.Col, k, moving: false);
        Check(found, r + p.Second.Row, c + p.Second.Col, k, moving: false);
        return found.Count == 3 && GetSquare(c, r)!.CanGoInto() ? found : null;
    }

    void Check(List<Item> found, int row, int col, int k, bool moving)
    {
        if (GetSquare(col, row) is { item: { } gem } square && gem.COLOR == k)
            if (!moving || square.type != SquareTypes.WIREBLOCK)
                found.Add(gem);
    }

    /// <summary>Three gems of a colour around a square, two on one axis and one on the other.</summary>
    List<Item>? Cross(int r, int c, int k)
    {
        var found = new List<Item>(4);
        var vertical = 0;
        if (r <= maxRows - 2)
            vertical += Add(found, r + 1, c, k);
        if (r >= 1)
            vertical += Add(found, r - 1, c, k);
        if (c >= 1)
            Add(found, r, c - 1, k);
        if (c <= maxCols - 2)
            Add(found, r, c + 1, k);
        var centre = GetSquare(c, r)!;
        if (found.Count != 3 || !centre.CanGoInto() || centre.type == SquareTypes.WIREBLOCK)
            return null;
        var single = vertical == 2 ? found[2] : found[0];
        return single.square!.type == SquareTypes.WIREBLOCK ? null : found;
    }

    int Add(List<Item> found, int row, int col, int k)
    {
        if (GetSquare(col, row) is { item: { } gem } && gem.COLOR == k)
        {
            found.Add(gem);
            return 1;
        }
        return 0;
    }

    void NoMatches()
    {
        if (GameStatus != GameState.Playing)
            return;
        Play(GemSound.NoMatch);
        Report(new NoMoreMatches());
        gameStatus = GameState.RegenLevel;
    }

    /// <summary>A board without a move: the gems fade out and new ones stand at once; ingredients stay.</summary>
    public void ReGenLevel()
    {
        if (GameStatus != GameState.RegenLevel)
            return;
        dragBlocked = true;
        foreach (var gem in items.Where(g => !g.IsIngredient).ToList())
            SmoothDestroy(gem);
        GenerateNewItems(false);
        InitBombs();
        dragBlocked = false;
        gameStatus = GameState.Playing;
        OnLevelLoaded?.Invoke();
    }
}
