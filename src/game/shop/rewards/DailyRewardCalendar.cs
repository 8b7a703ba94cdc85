namespace Zulidance.Game;

/// <summary>The thirty days of the daily reward, in content/catalogues/daily-rewards.json, day 1 first.</summary>
public sealed class DailyRewardCatalogue
{
    public required DailyRewards[] days;

    public static DailyRewards[] Days => Engine.Content.Catalogue<DailyRewardCatalogue>("daily-rewards").days;
}

/// <summary>One calendar day: its name, what it pays to each test group, and the wardrobe items it gives.</summary>
public sealed class DailyRewards
{
    public required string dayName;

    /// <summary>The unlock type of the wardrobe items the day gives; none on a day of coins and diamonds only.</summary>
    [System.ComponentModel.DefaultValue(Constants.DayType.Default)]
    public Constants.DayType dressUpElementUnlockDay;
    public int coinsReward,
        diamondsReward,
        coinsReward_ver2,
        diamondsReward_ver2;

    /// <summary>Prizes that fly out of the chest, the items included.</summary>
    public int rewardsNumber;

    public bool receivedDressUpElement => dressUpElementUnlockDay != Constants.DayType.Default;

    /// <summary>The coins and diamonds of the player's test group: A's while A is set, B's when only B is.</summary>
    public (int Coins, int Diamonds) Amounts =>
        !Constants.ATest && Constants.BTest ? (coinsReward_ver2, diamondsReward_ver2) : (coinsReward, diamondsReward);
}

/// <summary>
/// The calendar's rules without its pictures: when a day falls due, which day it is, and what each day's stored marks
/// are (passed, claimed, items given).
/// </summary>
public static class DailyRewardCalendar
{
    public const string StampKey = "OldTimeDailyReward",
        IndexKey = "DayEntered_DailyReward",
        PassedKey = "PassedDailyRewards",
        CollectedKey = "CollectedDailyRewards",
        ItemsGivenKey = "CollectedDressUpElements",
        ItemsWaitingKey = HomeController.DailyRewardKey;

    public const int CycleDays = 30;

    /// <summary>
    /// Once a process: a day falls due at a start at least 24 hours after the previous start, moving on a day for each
    /// whole day between them; the first reward ever is day 1. A due day not yet claimed stays due. Every start stamps
    /// the clock, due or not.
    /// </summary>
    public static void CheckDailyReward()
    {
        var hours = (int)Moments.Since(StampKey).TotalHours;
        var index = PlayerPrefs.GetInt(IndexKey, -1);
        var session = PlayerPrefs.GetInt(ScreenFlowController.SessionKey);
        Log.Info("Session is: " + session);
        if (session >= 1)
        {
            var shownBefore = PlayerPrefs.HasKey(ScreenFlowController.DailyRewardShownKey);
            if (!shownBefore || hours >= 24)
            {
                index = shownBefore ? index + hours / 24 : 0;
                Constants.dailyRewardActive = true;
                PlayerPrefs.SetInt(IndexKey, index);
            }
            // A day shown but never claimed, as when the game was closed over the calendar, is offered again.
            else if (index is >= 0 and < CycleDays && !Marks(CollectedKey, CycleDays)[index])
                Constants.dailyRewardActive = true;
        }
        SaveCurrentTime();
    }

    public static void SaveCurrentTime() => Moments.SetNow(StampKey);

    /// <summary>The current day's index, 0 for day 1; -1 before any reward fell due.</summary>
    public static int GetCurrentDailyReward() => PlayerPrefs.GetInt(IndexKey, -1);

    /// <summary>Past day thirty the cycle starts again at day 1: passed and claimed are cleared, items given are kept.</summary>
    public static bool RestartCycleIfEnded()
    {
        if (PlayerPrefs.GetInt(IndexKey, 0) < CycleDays)
            return false;
        PlayerPrefs.SetInt(IndexKey, 0);
        PlayerPrefs.DeleteKey(PassedKey);
        PlayerPrefs.DeleteKey(CollectedKey);
        Log.Info("Deleted Passed Daily rewards - restarted bools!");
        return true;
    }

    /// <summary>The stored marks of every day under that key; a missing or short array leaves days unmarked.</summary>
    public static bool[] Marks(string key, int days)
    {
        var stored = TypedPrefs.GetBoolArray(key, false, days);
        return [.. Enumerable.Range(0, days).Select(i => i < stored.Length && stored[i])];
    }

    /// <summary>Marks every day before the current one as passed, keeping those marked before.</summary>
    public static bool[] SavePassedDailyRewards(int current, int days)
    {
        var passed = Marks(PassedKey, days);
        for (var i = 0; i < Math.Min(current, days); i++)
            passed[i] = true;
        TypedPrefs.SetBoolArray(PassedKey, passed);
        return passed;
    }

    public static void Mark(string key, int day, int days)
    {
        var marks = Marks(key, days);
        marks[day] = true;
        TypedPrefs.SetBoolArray(key, marks);
    }

    /// <summary>
    /// Items won where no wardrobe is up wait for the home, every day of them: "Day5,Day10". The home reads a single
    /// name as before.
    /// </summary>
    public static void LeaveItemsForHome(Constants.DayType day)
    {
        var waiting = WaitingItems().Append(day.ToString()).Distinct();
        PlayerPrefs.SetString(ItemsWaitingKey, string.Join(",", waiting));
        Log.Info("DailyReward_UnlockedDressUpElement: " + PlayerPrefs.GetString(ItemsWaitingKey));
    }

    /// <summary>The names waiting under the key, in the order they were won.</summary>
    public static string[] WaitingItems() =>
        PlayerPrefs.HasKey(ItemsWaitingKey)
            ? PlayerPrefs
                .GetString(ItemsWaitingKey)
                .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            : [];
}

/// <summary>How a day looks in the strip.</summary>
public enum DayLook
{
    ToCome,
    Due,
    Claimed,
    Missed,
}

public static class DayLooks
{
    /// <summary>A passed day is claimed or missed; the current day is due until claimed; later days are to come.</summary>
    public static DayLook Of(int day, int current, bool passed, bool claimed) =>
        claimed ? DayLook.Claimed
        : passed ? DayLook.Missed
        : day == current ? DayLook.Due
        : DayLook.ToCome;
}
