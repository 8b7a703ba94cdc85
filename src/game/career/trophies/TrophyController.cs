namespace Zulidance.Game;

/// <summary>The three kinds of prize that hang and stand on the walls.</summary>
public enum PrizeKind
{
    Trophy,
    Medal,
    Diploma,
}

/// <summary>One prize: its tap target (what moves when it is zoomed), its picture, and the show that earns it.</summary>
public sealed class Prize
{
    public required string name;
    public required PrizeKind kind;
    public required int unlockAfterShow;
    public required Sprite image;
    public required Node target;

    /// <summary>Twinkles over an earned prize.</summary>
    public Node? gleam;
    public bool unlocked;
}

/// <summary>One wall of the room, with its prizes by kind.</summary>
public sealed class TrophyWalls
{
    public required TextId wallName;
    public required int wallNum;
    public List<Prize> trophies = [],
        medals = [],
        diplomas = [];

    /// <summary>Every prize is unlocked: the wall is complete. Saved under "CompletedWall".</summary>
    public bool rewardUnlocked;

    public IEnumerable<Prize> All => trophies.Concat(medals).Concat(diplomas);

    public List<Prize> Of(PrizeKind kind) =>
        kind switch
        {
            PrizeKind.Trophy => trophies,
            PrizeKind.Medal => medals,
            _ => diplomas,
        };
}

/// <summary>The room's seven walls: which prizes the shows have earned, and which walls they have completed.</summary>
public sealed class TrophyController : Component
{
    public const string CompletedWallKey = "CompletedWall";
    public const int WallCount = 7;

    public static readonly SKColor unlockedColor = SKColors.White,
        trophyLockedColor = new(0xff5a4a66),
        diplomaLockedColor = new(0xff8a7a96);

    public required IReadOnlyList<Node> walls;
    public required IReadOnlyList<TrophyWalls> trophyWalls;

    IEnumerable<Prize> AllPrizes => trophyWalls.SelectMany(wall => wall.All);

    /// <summary>Unlocks what the shows have earned, never locking a prize again, and tints each picture.</summary>
    public void SetTrophyRoom()
    {
        foreach (var wall in walls)
            wall.Shown = true;
        foreach (var prize in AllPrizes)
        {
            prize.unlocked |= prize.unlockAfterShow <= Constants.currentShow;
            prize.gleam?.Shown = prize.unlocked;
            prize.image.Tint =
                prize.unlocked ? unlockedColor
                : prize.kind == PrizeKind.Diploma ? diplomaLockedColor
                : trophyLockedColor;
        }
    }

    /// <summary>Marks the walls that have just been filled, remembering the last of them for the reward.</summary>
    public void CheckUnlockedWalls()
    {
        var stored = TypedPrefs.GetBoolArray(CompletedWallKey, false, WallCount);
        foreach (var wall in trophyWalls)
            wall.rewardUnlocked = stored.ElementAtOrDefault(wall.wallNum);
        foreach (var wall in trophyWalls)
            GetUnlockedWalls(wall);
        TypedPrefs.SetBoolArray(CompletedWallKey, [.. trophyWalls.Select(wall => wall.rewardUnlocked)]);
    }

    static void GetUnlockedWalls(TrophyWalls wall)
    {
        if (!wall.All.All(prize => prize.unlocked) || wall.rewardUnlocked)
            return;
        wall.rewardUnlocked = true;
        Constants.haveUnlockedWall = true;
        Constants.unlockedWall = wall.wallNum;
    }

    /// <summary>Whether the wall is complete.</summary>
    public bool RewardNotCollected(int wall) => trophyWalls[wall].rewardUnlocked;

    /// <summary>The wall of the prize that the last show earned, or the first wall.</summary>
    public int ReturnLatestUnlockedTrophy() =>
        trophyWalls
            .FirstOrDefault(wall => wall.All.Any(prize => prize.unlockAfterShow == Constants.currentShow))
            ?.wallNum
        ?? 0;

    public bool CheckUnlocked(PrizeKind kind, string name) =>
        trophyWalls.Any(wall => wall.Of(kind).Any(prize => prize.name == name && prize.unlocked));

    public bool CheckUnlockedTrophy(string name) => CheckUnlocked(PrizeKind.Trophy, name);

    public bool CheckUnlockedMedal(string name) => CheckUnlocked(PrizeKind.Medal, name);

    public bool CheckUnlockedDiploma(string name) => CheckUnlocked(PrizeKind.Diploma, name);
}
