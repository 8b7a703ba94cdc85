using System.Text.Json.Serialization;

namespace Zulidance.Game;

/// <summary>
/// Counts the progress that the game reports on each mission, and marks a mission completed at its target. Only
/// the open missions count; every report also goes to the mission's achievement.
/// </summary>
public sealed partial class MissionsMainController : Component
{
    public const string CompletedPrefix = "zadatak",
        CompletedValue = "ispunjen",
        CompletedCountKey = "NumberOfMissionsCompleted";

    public static MissionsMainController missionControl = null!;

    public List<Missions> missionList = [];

    public sealed record Catalogue(List<Missions> missionList);

    /// <summary>One mission: its key, its text, how reports count and what it pays.</summary>
    public sealed record Missions(
        string mission_name,
        missionName missionID,
        int xmlNumberForMission,
        bool onlyOneMission,
        bool multipleSameMissions,
        bool multipleDiffMissions,
        int missionNumberToComplete,
        missionRewardType rewardType,
        int rewardAmount,
        string icon,
        StoredCount? countFrom = null,
        string achievementID_IOS = ""
    )
    {
        /// <summary>Open for progress. Worked out as the game runs, never stored.</summary>
        [JsonIgnore]
        public bool activeMission;
    }

    /// <summary>How to read from the game's own records what a once-only event would have counted.</summary>
    public sealed record StoredCount(string key, StoredCount.Kind reads, int? atLeast = null)
    {
        public enum Kind
        {
            Present,
            Number,
            TrueFlags,
        }

        public int Read() =>
            reads switch
            {
                Kind.Present => PlayerPrefs.HasKey(key) ? 1 : 0,
                Kind.TrueFlags => TypedPrefs.GetBoolArray(key).Count(flag => flag),
                _ when atLeast is { } floor => PlayerPrefs.GetInt(key) >= floor ? 1 : 0,
                _ => PlayerPrefs.GetInt(key),
            };
    }

    public static bool IsMissionCompleted(int n) => PlayerPrefs.HasKey(CompletedPrefix + n);

    public void MissionCompleted(missionName mission, int amount, int part = 0)
    {
        var n = missionsIndex(mission);
        if (missionList.ElementAtOrDefault(n) is not { } record || IsMissionCompleted(n))
            return;
        if (!record.activeMission)
            AchievementCompleted(mission, 0, amount);
        else if (record.multipleDiffMissions && PlayerPrefs.SetOnce(record.mission_name + part, "mission"))
            Count(n, amount);
        else if (record.multipleSameMissions)
            Count(n, amount);
        else if (record.onlyOneMission)
        {
            PlayerPrefs.SetInt(record.mission_name, 1);
            AchievementCompleted(mission, 0, amount);
            SetMissionCompleted(n);
        }
    }

    public void SetMissionCompleted(int n)
    {
        PlayerPrefs.SetString(CompletedPrefix + n, CompletedValue);
        Node.Find<MissionController>(MissionController.NodeName)?.CheckCompletedMissions();
        PlayerPrefs.SetInt(CompletedCountKey, PlayerPrefs.GetInt(CompletedCountKey) + 1);
    }

    /// <summary>
    /// Takes a report to the mission's achievement in the player's game account: a once-only mission unlocks it
    /// whole, any other adds the steps.
    /// </summary>
    public void AchievementCompleted(missionName mission, int ignored, int steps)
    {
        var id = GooglePlayScript.Ids.AchievementOf((int)mission);
        if (missionList.ElementAtOrDefault(missionsIndex(mission)) is { onlyOneMission: true })
            GooglePlayScript.UnlockSimpleAchievement(id);
        else
            GooglePlayScript.UnlockIncrementalAchievement(id, steps);
    }

    public int missionsIndex(missionName mission) =>
        Math.Max(0, missionList.FindIndex(record => record.missionID == mission));

    public void ResetAllMisions() => missionList.ForEach(record => record.activeMission = false);

    /// <summary>
    /// Opens a mission. One whose events come only once takes its count from what the game has stored, since
    /// those events may all have passed while it waited for its turn.
    /// </summary>
    public void SetActiveMission(int position)
    {
        var record = missionList[position];
        record.activeMission = true;
        if (record.countFrom is not { } source || IsMissionCompleted(position))
            return;
        var stored = PlayerPrefs.GetInt(record.mission_name);
        var count = Math.Min(source.Read(), record.missionNumberToComplete);
        if (count <= stored)
            return;
        PlayerPrefs.SetInt(record.mission_name, count);
        if (count >= record.missionNumberToComplete)
            SetMissionCompleted(position);
    }

    public int TotalNumberOfMissions() => missionList.Count;

    public MissionElement ReturnMissionElements(int position)
    {
        var record = missionList[position];
        return new(
            record.mission_name,
            record.xmlNumberForMission,
            record.missionNumberToComplete,
            PlayerPrefs.GetInt(record.mission_name),
            record.rewardAmount,
            record.rewardType,
            record.icon
        );
    }

    protected override void OnCreated()
    {
        if (this.Claim(ref missionControl))
            missionList = Engine.Content.Catalogue<Catalogue>("missions").missionList;
    }

    void Count(int n, int amount)
    {
        var record = missionList[n];
        var count = Math.Min(PlayerPrefs.GetInt(record.mission_name) + amount, record.missionNumberToComplete);
        PlayerPrefs.SetInt(record.mission_name, count);
        AchievementCompleted(record.missionID, 0, amount);
        if (count >= record.missionNumberToComplete)
            SetMissionCompleted(n);
    }
}

/// <summary>What a mission's button shows.</summary>
public sealed record MissionElement(
    string missionName,
    int xmlNumber,
    int numberOfMissionsToComplete,
    int numberOfCompletedMissions,
    int numberOfDiamonds,
    MissionsMainController.missionRewardType rewardType,
    string icon
);
