namespace Zulidance.Game;

/// <summary>The player's level, and the points that care earns towards the next one.</summary>
public sealed class LevelController : Component
{
    public const string LevelKey = "CurrentLevel",
        PointsKey = "CurrentPoints",
        FirstLevelUpKey = "LevelUpFirstTime";

    /// <summary>Points gathered in the current level.</summary>
    public int points;

    /// <summary>What the level bar shows, from 0 to 1.1.</summary>
    public float levelProgress;

    /// <summary>The eased progress that decides the level-up.</summary>
    public float ratioTemp;

    /// <summary>Seconds between the points running over and Zuli's celebration.</summary>
    public float levelIncDelay = 1;

    /// <summary>Points needed to leave each level; past the last one, every level needs the last figure.</summary>
    public float[] maxPointsPerLevel = [];

    bool loaded;

    /// <summary>Raised whenever the level bar must be drawn again.</summary>
    public event Action? progressValueChanged;

    public bool IsLoaded => loaded;

    public void IncrementPoints(int value)
    {
        // Points that arrive first must add to the stored ones, not replace them.
        if (!loaded)
            LoadOnAwakeFromEnergyController();
        points += value;
        PlayerPrefs.SetInt(PointsKey, points);
    }

    /// <summary>Loads the level and points. The needs model asks for it before it charges the time away.</summary>
    public void LoadOnAwakeFromEnergyController()
    {
        Constants.maksimalniLevel = maxPointsPerLevel.Length;
        points = PlayerPrefs.GetInt(PointsKey, 1);
        // A level below the first can only be a damaged value; it reads as none stored.
        Constants.level = PlayerPrefs.GetInt(LevelKey, 1) is >= 1 and var level ? level : 1;
        loaded = true;
        levelProgress = points / GetMaxPoints(true);
        RaiseProgressChanged();
    }

    /// <summary>The points that the current level needs.</summary>
    public float GetMaxPoints(bool minusOne) =>
        Constants.level > Constants.maksimalniLevel ? maxPointsPerLevel[^1] : maxPointsPerLevel[Constants.level - 1];

    public float ReturnLevelProgress() => levelProgress;

    public void SetLevelProgress() => RaiseProgressChanged();

    public void LevelValueChaged_OnLoad() => RaiseProgressChanged();

    /// <summary>Whether a level-up may play now: in the home, in a room where Zuli is free, with nothing open.</summary>
    public static bool IsLevelUpAllowed() =>
        !Constants.dialogActive
        && !Constants.fullScreenActive
        && Constants.home
        && !Constants.inBedRoom
        && !Constants.fromMiniGames
        && !Constants.bathtub_ballerina
        && !Constants.tutorial
        && Constants.allowLevelUp
        && Constants.currentRoom != 4
        && !Constants.tutorial_part_2;

    public void CheckPoints()
    {
        if (!IsLevelUpAllowed())
            return;
        Constants.allowLevelUp = false;
        if (GetMaxPoints(true) - 1 <= points)
            Run(IncrementLevelInTime());
        levelProgress = 0;
        RaiseProgressChanged();
    }

    public IEnumerable<Wait> IncrementLevelInTime()
    {
        if (PlayerPrefs.SetOnce(FirstLevelUpKey, "first"))
            Constants.firstTimeLevelUp = true;
        Node.Find("ModelParent")?.Send("StopPettingForLevelUp");
        Constants.startedLevelUp = true;
        yield return levelIncDelay;

        Node.Find("HomeAnimationController")?.Send("LevelUpAnimation");
        yield return 3f;

        IncrementLevel();
        if (Constants.firstTimeLevelUp)
        {
            Hub.LogOnce("ftu1_49", "ftu1_49_level_up_imp");
            Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission1_Go_through_the_tutorial, 1, 0);
        }
        else
            Constants.startedLevelUp = false;
    }

    public void IncrementLevel()
    {
        var completed = Constants.level;
        var eventName = $"level_{completed:000}_completed";
        if (Hub.Services is { } services)
        {
            if (completed < 6)
                services.FirebaseLog_TimeBetweenLevels(eventName, Constants.timeBetweenLevelUp);
            else
                services.FirebaseLog(eventName);
            if (completed == 6)
                services.AppsFlyerLog(eventName);
        }
        if (completed < 6)
        {
            Constants.timeBetweenLevelUp = 0;
            PlayerPrefs.SetInt("TimeBetweenLevelUp", 0);
        }

        points = 0;
        Constants.level = completed + 1;
        PlayerPrefs.SetInt(LevelKey, Constants.level);
        PlayerPrefs.SetInt(PointsKey, points);
        ratioTemp = levelProgress = 0;
        RaiseProgressChanged();

        Hub.Router.TurnOnLevelUpDialog();
        Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission2_Level_up_3_times, 1, 0);
        Constants.allowLevelUp = true;
    }

    protected override void OnCreated()
    {
        maxPointsPerLevel = Engine.Content.Catalogue<LevelCatalogue>("levels").thresholds;
        Constants.maksimalniLevel = maxPointsPerLevel.Length;
    }

    protected override void OnStarted()
    {
        if (!loaded)
            LoadOnAwakeFromEnergyController();
    }

    protected override void OnFrame()
    {
        if (!loaded)
            return;
        levelProgress = Math.Clamp(points / GetMaxPoints(true), 0, 1.1f);
        ratioTemp += (levelProgress - ratioTemp) * 0.1f;
        if (ratioTemp > 1)
            CheckPoints();
        if (levelProgress - ratioTemp > 0.001f)
        {
            levelProgress = ratioTemp;
            RaiseProgressChanged();
        }
    }

    /// <summary>Keeps the points; a controller that never loaded has nothing of the player's to keep.</summary>
    protected override void OnDisabled()
    {
        if (loaded)
            PlayerPrefs.SetInt(PointsKey, points);
    }

    void RaiseProgressChanged() => progressValueChanged?.Invoke();
}
