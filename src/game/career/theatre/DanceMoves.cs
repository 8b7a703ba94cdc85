namespace Zulidance.Game;

/// <summary>
/// Something the theatre sells: a dance move or a place in the programme. It is locked below its level, then for
/// sale, then owned; an early unlock, a chest or the all-moves purchase can own it straight from locked.
/// </summary>
public class TheatreOffer
{
    public bool locked = true,
        unlocked,
        bought;

    public int unlockedAtLevel = 1,
        coinValue,
        diamondValue;

    public bool buyForDiamonds;

    /// <summary>Its button's pictures: always, while locked, and while for sale.</summary>
    public Node standardImage = null!,
        lockedImage = null!,
        unlockedImage = null!;

    public void SetBought() => (unlocked, bought, locked) = (false, true, false);

    /// <summary>Once the player's level reaches it, a locked offer goes on sale.</summary>
    public void UnlockByLevel()
    {
        if (!bought && Constants.level >= unlockedAtLevel)
            (locked, unlocked) = (false, true);
    }
}

/// <summary>A dance move: the dance that Zuli performs for it, and whether the player has seen it yet.</summary>
public sealed class DanceMoves : TheatreOffer
{
    public required string clip;
    public int animationID;
    public bool premium,
        danceMovePreviewed;
}

/// <summary>A place in the programme, which holds one move while it is filled.</summary>
public sealed class Slots : TheatreOffer
{
    public Node removeImage = null!;

    /// <summary>One icon for each move, of which at most one shows.</summary>
    public Node[] icons = [];

    public bool IsEmpty => !removeImage.Shown;
}

/// <summary>The stage's catalogue of moves and row of places: their prices, levels and what the player starts with.</summary>
public static class TheatreCatalogue
{
    public const int MoveCount = 20,
        SlotCount = 8,
        LuxuryMove = 18,
        RoyalMove = 19;

    /// <summary>The dance of each move, its level and its price (diamonds where marked).</summary>
    static readonly (string Clip, int Level, int Price, bool Diamonds)[] MoveData =
    [
        ("DancePlie", 1, 0, false),
        ("DancePortDeBras", 1, 0, false),
        ("DanceCurtsey", 1, 0, false),
        ("DancePasse", 1, 0, false),
        ("DanceSoubresaut", 2, 300, false),
        ("DanceArabesque", 2, 400, false),
        ("DanceChasse", 3, 500, false),
        ("DancePirouette", 3, 600, false),
        ("DanceAttitude", 4, 700, false),
        ("DancePasDeChat", 4, 10, true),
        ("DanceDeveloppe", 5, 800, false),
        ("DanceSwan", 5, 900, false),
        ("DanceJete", 6, 1000, false),
        ("DanceKitten", 6, 15, true),
        ("DanceTour", 7, 1100, false),
        ("DanceGrandPlie", 8, 1200, false),
        ("DanceDoubleArabesque", 9, 20, true),
        ("DanceFouette", 10, 1500, false),
        ("DanceStarlight", 12, 30, true),
        ("DanceRoyal", 15, 40, true),
    ];

    static readonly (int Level, int Price, bool Diamonds)[] SlotData =
    [
        (1, 0, false),
        (1, 0, false),
        (1, 0, false),
        (1, 0, false),
        (2, 500, false),
        (3, 800, false),
        (5, 10, true),
        (7, 20, true),
    ];

    public const int OwnedAtStart = 4;

    public static List<DanceMoves> Moves() =>
        [
            .. MoveData.Select(
                (move, i) =>
                    Priced(
                        new DanceMoves
                        {
                            clip = move.Clip,
                            animationID = i + 1,
                            premium = i is LuxuryMove or RoyalMove,
                        },
                        i,
                        move.Level,
                        move.Price,
                        move.Diamonds
                    )
            ),
        ];

    public static List<Slots> SlotRow() =>
        [.. SlotData.Select((slot, i) => Priced(new Slots(), i, slot.Level, slot.Price, slot.Diamonds))];

    static T Priced<T>(T offer, int index, int level, int price, bool diamonds)
        where T : TheatreOffer
    {
        offer.unlockedAtLevel = level;
        offer.buyForDiamonds = diamonds;
        (diamonds ? ref offer.diamondValue : ref offer.coinValue) = price;
        if (index < OwnedAtStart)
            offer.SetBought();
        return offer;
    }
}
