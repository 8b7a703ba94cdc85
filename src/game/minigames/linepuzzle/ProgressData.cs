namespace Zulidance.Game.LinePuzzle;

/// <summary>Stars earned on a level, none to three.</summary>
public enum StarsNumber
{
    ZERO,
    ONE,
    TWO,
    THREE,
}

/// <summary>Where the progress is kept: the object-stream file, the XML file, or the preferences.</summary>
public enum SerilizationMethod
{
    BINARY,
    XML,
    PLAYER_PREFS,
}

/// <summary>A board's progress: its lock and its levels'.</summary>
public sealed class MissionData
{
    public int ID;
    public bool isLocked = true;
    public List<LevelData> levelsData = [];

    public LevelData? FindLevelDataById(int id) => levelsData.Find(level => level.ID == id);

    /// <summary>Stars earned on the board's levels.</summary>
    public int GetIntStarsCount() => levelsData.Sum(level => (int)level.starsNumber);

    /// <summary>"5 / 36": stars earned of all there are to earn.</summary>
    public string GetStarsCount() => GetIntStarsCount() + " / " + levelsData.Count * 3;
}

/// <summary>A level's progress: its lock, its stars and its best score (none yet: positive infinity).</summary>
public sealed class LevelData
{
    public int ID;
    public bool isLocked = true;
    public StarsNumber starsNumber;
    public float bestScore = float.PositiveInfinity;
}

/// <summary>The conversions that the preference kind stores its records through.</summary>
public static class ProgressNumbers
{
    public static int TrueFalseBoolToZeroOne(bool value) => value ? 1 : 0;

    public static bool ZeroOneToTrueFalseBool(int value) => value == 1;

    public static int LevelStarsNumberEnumToIntNumber(StarsNumber stars) =>
        stars is >= StarsNumber.ZERO and <= StarsNumber.THREE ? (int)stars : -1;

    public static StarsNumber IntNumberToLevelStarsNumberEnum(int value) =>
        value is >= 1 and <= 3 ? (StarsNumber)value : StarsNumber.ZERO;
}
