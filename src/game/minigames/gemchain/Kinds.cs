namespace Zulidance.Game.GemChain;

/// <summary>What a level asks for. The numbers are those written after MODE in a level file.</summary>
public enum Target
{
    SCORE = 0,
    COLLECT = 1,
    ITEMS = 2,
    BLOCKS = 3,
    CAGES = 4,
    BOMBS = 5,
}

/// <summary>Whether a level counts moves or seconds.</summary>
public enum LIMIT
{
    MOVES = 0,
    TIME = 1,
}

/// <summary>What lies on a square; also the layer codes of a level file's cells.</summary>
public enum SquareTypes
{
    NONE = 0,
    EMPTY = 1,
    BLOCK = 2,
    WIREBLOCK = 3,
    SOLIDBLOCK = 4,
    DOUBLESOLIDBLOCK = 5,
    DOUBLEBLOCK = 6,
    UNDESTROYABLE = 7,
    THRIVING = 8,
}

/// <summary>A gem colour to collect, counted from 1; 0 is none.</summary>
public enum CollectItems
{
    None = 0,
    Item1,
    Item2,
    Item3,
    Item4,
    Item5,
    Item6,
}

/// <summary>Which star threshold a score level asks for.</summary>
public enum CollectStars
{
    STAR_1 = 1,
    STARS_2 = 2,
    STARS_3 = 3,
}

/// <summary>The kind of a gem.</summary>
public enum ItemsTypes
{
    NONE = 0,
    VERTICAL_STRIPPED = 1,
    HORIZONTAL_STRIPPED = 2,
    PACKAGE = 3,
    CHOCOBOMB = 4,
    INGREDIENT = 5,
    BOMB = 6,
}

/// <summary>The states of a visit to the gem chain.</summary>
public enum GameState
{
    Map = 0,
    PrepareGame = 1,
    PrepareBoosts = 2,
    Playing = 3,
    Highscore = 4,
    GameOver = 5,
    Pause = 6,
    PreWinAnimations = 7,
    Win = 8,
    WaitForPopup = 9,
    WaitAfterClose = 10,
    BlockedGame = 11,
    Tutorial = 12,
    PreTutorial = 13,
    WaitForPotion = 14,
    PreFailed = 15,
    PreFailedBomb = 16,
    RegenLevel = 17,
}

/// <summary>One cell of a level file: the layer under and the obstacle over.</summary>
public struct SquareBlocks
{
    public SquareTypes block;
    public SquareTypes obstacle;

    public static SquareBlocks Plain => new() { block = SquareTypes.EMPTY, obstacle = SquareTypes.NONE };
}

/// <summary>One target of a level: what to collect, its picture, and how many are still to come.</summary>
public sealed class CollectedIngredients
{
    public string name = "";
    public string sprite = "";
    public bool check;
    public int count;

    public CollectedIngredients Copy() => (CollectedIngredients)MemberwiseClone();
}
