namespace Zulidance.Game.GemChain;

/// <summary>
/// The gem chain's rules for one visit: the parsed level, the board built from it, the state of play and the score.
/// It draws nothing; the scene reads it and shows what <see cref="TakeEvents"/> reports.
/// </summary>
public sealed partial class LevelManager(IGemChainHost host, LevelShelf shelf, Random random) : LevelFile
{
    public const float squareWidth = 1.6f,
        squareHeight = 1.6f;

    public int currentLevel = 1;
    public int NumIngredients = 4;
    public int scoreForItem = 10;
    public int scoreForBlock = 100,
        scoreForWireBlock = 100,
        scoreForSolidBlock = 100,
        scoreForThrivingBlock = 100;
    public float extraItemEvery = 6;

    /// <summary>The squares of the board, in reading order.</summary>
    public Board<Square> squaresArray = new(1, 1, null!);
    readonly List<Item> items = [];
    readonly List<BoardEvent> events = [];
    int nextItemId;

    public IGemChainHost Host => host;
    public Random Random => random;

    /// <summary>Everything reported since the last call, oldest first.</summary>
    public List<BoardEvent> TakeEvents()
    {
        if (events.Count == 0)
            return None;
        var taken = events.ToList();
        events.Clear();
        return taken;
    }

    static readonly List<BoardEvent> None = [];

    internal void Report(BoardEvent happening) => events.Add(happening);

    internal void Play(GemSound sound, int variant = 0) => events.Add(new SoundPlayed(sound, variant));

    /// <summary>Reads the level of the ladder; the first visit's level 1 is written down.</summary>
    public void LoadLevel()
    {
        var open = host.OpenLevel;
        if (open == 0)
            host.OpenLevel = open = 1;
        currentLevel = open;
        LoadDataFromLocal(currentLevel);
        NumIngredients = ingrTarget.Count;
    }

    /// <summary>Past the last level of the shelf the ladder starts again from the first, while its number counts on.</summary>
    public void LoadDataFromLocal(int level)
    {
        levelLoaded = false;
        ProcessGameDataFromString(shelf.Text(level));
    }

    /// <summary>Builds the squares and their layers from the parsed cells.</summary>
    public void GenerateLevel()
    {
        squaresArray = new Board<Square>(maxCols, maxRows, null!);
        var chess = false;
        for (var row = 0; row < maxRows; row++)
        {
            if (maxCols % 2 == 0)
                chess = !chess;
            for (var col = 0; col < maxCols; col++)
            {
                CreateSquare(col, row, chess);
                chess = !chess;
            }
        }
    }

    void CreateSquare(int col, int row, bool chessColor)
    {
        var square = new Square(this, col, row) { chessColor = chessColor };
        squaresArray[new Cell(col, row)] = square;
        switch (Cell(col, row).block)
        {
            case SquareTypes.NONE:
                square.type = SquareTypes.NONE;
                return;
            case SquareTypes.EMPTY:
                break;
            case SquareTypes.BLOCK:
                AddLayer(square, SquareTypes.BLOCK);
                break;
            case SquareTypes.DOUBLEBLOCK:
                AddLayer(square, SquareTypes.BLOCK);
                AddLayer(square, SquareTypes.BLOCK);
                break;
            default:
                return;
        }
        CreateObstacles(col, row, square, SquareTypes.NONE);
    }

    /// <summary>Adds the obstacle of the cell, or the given one in its place.</summary>
    public void CreateObstacles(int col, int row, Square square, SquareTypes type)
    {
        var obstacle = type == SquareTypes.NONE ? Cell(col, row).obstacle : type;
        switch (obstacle)
        {
            case SquareTypes.WIREBLOCK:
                AddLayer(square, SquareTypes.WIREBLOCK);
                square.SetCage(cageHP);
                break;
            case SquareTypes.SOLIDBLOCK or SquareTypes.UNDESTROYABLE:
                AddLayer(square, obstacle);
                break;
            case SquareTypes.DOUBLESOLIDBLOCK:
                AddLayer(square, SquareTypes.SOLIDBLOCK);
                AddLayer(square, SquareTypes.SOLIDBLOCK);
                break;
            case SquareTypes.THRIVING:
                AddLayer(square, SquareTypes.THRIVING);
                if (square.item is { } gem)
                    RemoveQuietly(gem);
                break;
        }
    }

    static void AddLayer(Square square, SquareTypes layer)
    {
        square.block.Add(layer);
        square.type = layer;
    }

    /// <summary>Gives every empty square that takes gems a new one; while falling, only where nothing solid is above.</summary>
    public void GenerateNewItems(bool falling)
    {
        for (var col = 0; col < maxCols; col++)
        for (var row = maxRows - 1; row >= 0; row--)
            if (GetSquare(col, row) is { item: null } square && !square.IsNone() && square.CanGoInto())
                if (!falling || !square.IsHaveSolidAbove())
                    GenItem(square, falling);
    }

    internal Item GenItem(Square square, bool falling, ItemsTypes pending = ItemsTypes.NONE, int color = -1)
    {
        var gem = new Item(nextItemId++)
        {
            square = square,
            justCreatedItem = falling,
            NextType = pending,
            COLOR = color,
        };
        square.item = gem;
        items.Add(gem);
        GenColor(gem);
        Report(new GemAppeared(gem, falling));
        return gem;
    }

    public Square? GetSquare(int col, int row, bool safe = false)
    {
        if (safe)
        {
            col = Math.Clamp(col, 0, maxCols - 1);
            row = Math.Clamp(row, 0, maxRows - 1);
        }
        else if (col < 0 || row < 0 || col >= maxCols || row >= maxRows)
            return null;
        return squaresArray[new Cell(col, row)];
    }

    /// <summary>Every gem still in play, held by a square or on its way out.</summary>
    public IReadOnlyList<Item> AllItems => items;

    /// <summary>Every square, in reading order, holes included; none before a board is built.</summary>
    public IEnumerable<Square> GetSquares() =>
        squaresArray.Cells.Select(cell => squaresArray[cell]).Where(s => s is not null);

    public List<Square> GetRowSquare(int row) =>
        Enumerable.Range(0, maxCols).Select(col => GetSquare(col, row, true)!).ToList();

    public List<Square> GetColumnSquare(int col) =>
        Enumerable.Range(0, maxRows).Select(row => GetSquare(col, row, true)!).ToList();

    public List<Item> GetItems() => GetSquares().Where(s => s.item is not null).Select(s => s.item!).ToList();

    public List<Square> GetSquaresAround(Square square)
    {
        var around = new List<Square>(9);
        for (var row = square.row - 1; row <= square.row + 1; row++)
        for (var col = square.col - 1; col <= square.col + 1; col++)
            around.Add(GetSquare(col, row, true)!);
        return around;
    }

    public List<Item> GetAllExtraItems() => items.Where(i => i.CurrentType != ItemsTypes.NONE).ToList();

    public List<Item> GetIngredients(int k) =>
        items.Where(i => i.CurrentType == ItemsTypes.INGREDIENT && (k < 0 || i.COLOR == 1000 + k)).ToList();

    /// <summary>Up to that many distinct plain gems outside cages, at random; fewer when fewer are there.</summary>
    public List<Item> GetRandomItems(int count)
    {
        if (count <= 0)
            return [];
        var candidates = items
            .Where(i =>
                !i.destroying
                && i.CurrentType == ItemsTypes.NONE
                && i.NextType == ItemsTypes.NONE
                && i.square is { type: not SquareTypes.WIREBLOCK }
                && i.square.item == i
            )
            .ToList();
        var chosen = new List<Item>();
        while (chosen.Count < count && candidates.Count > 0)
        {
            var pick = random.Next(candidates.Count);
            chosen.Add(candidates[pick]);
            candidates.RemoveAt(pick);
        }
        return chosen;
    }

    void RemoveQuietly(Item gem)
    {
        if (gem.square?.item == gem)
            gem.square.item = null;
        Gone(gem);
        Report(new GemFaded(gem));
    }

    void Gone(Item gem)
    {
        gem.destroyed = true;
        items.Remove(gem);
    }
}
