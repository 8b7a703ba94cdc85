namespace Zulidance.Game.GemChain;

/// <summary>Something that happened on the board, in order, for the scene to show.</summary>
public abstract record BoardEvent;

/// <summary>A gem was destroyed where it stood; <paramref name="Order"/> counts the gems of one chain.</summary>
public sealed record GemPopped(Item Gem, int Col, int Row, int Order) : BoardEvent;

/// <summary>A new gem stands on a square: fallen in from above, or set in place by a regeneration.</summary>
public sealed record GemAppeared(Item Gem, bool Falling) : BoardEvent;

/// <summary>A gem went quietly, faded out by a regeneration.</summary>
public sealed record GemFaded(Item Gem) : BoardEvent;

public sealed record LayerBroken(Square Square, SquareTypes Layer) : BoardEvent;

public sealed record LayerGrown(Square Square) : BoardEvent;

public sealed record CageStruck(Square Square) : BoardEvent;

public sealed record StripeFired(Square Origin, bool Horizontal) : BoardEvent;

/// <summary>A gem changed its kind: a flower landed on it, or it became a bomb.</summary>
public sealed record KindChanged(Item Gem) : BoardEvent;

public sealed record FlowerSent(Flower Flower) : BoardEvent;

public sealed record ScorePopup(int Value, Square At, int Color) : BoardEvent;

/// <summary>A copy of a collected piece flies from a square to target panel entry <paramref name="Target"/>.</summary>
public sealed record PieceFlies(string Picture, int Color, Square From, int Target) : BoardEvent;

public sealed record CoinPaid(Square At) : BoardEvent;

/// <summary>One of the three praise words, from the smallest.</summary>
public sealed record Praise(int Word) : BoardEvent;

/// <summary>The gems settled once more within a falling cycle: the scene lets the falls so far land first.</summary>
public sealed record WaveEnded : BoardEvent;

public sealed record NoMoreMatches : BoardEvent;

public sealed record BombRanOut(Item Bomb) : BoardEvent;

public sealed record SoundPlayed(GemSound Sound, int Variant = 0) : BoardEvent;

/// <summary>The sounds of the gem chain.</summary>
public enum GemSound
{
    Selecting,
    Pop,
    AppearStriped,
    StripedExplosion,
    Drop,
    NoMatch,
    IceCrack,
    Click,
    Complete,
    Star,
    GameOver,
    Alert,
    TimeOut,
    Swish,
    GetStarIngr,
    BlockDestroy,
}

/// <summary>A flower that flies from a played chain, or from the counter after a win, to turn a gem striped.</summary>
public sealed class Flower(float fromCol, float fromRow)
{
    public float FromCol { get; set; } = fromCol;
    public float FromRow { get; set; } = fromRow;
    public Item? item;
    public bool landed;
}
