namespace Zulidance.Game.LinePuzzle;

/// <summary>A level's entry in the level table: its number, its stars and its lock, as its board's record gives them.</summary>
public sealed class TableLevel
{
    /// <summary>An entry's name: "Level-" and its number.</summary>
    public const string Prefix = "Level-";

    public int ID = -1;
    public StarsNumber starsNumber;
    public bool isLocked;

    /// <summary>The entry being played.</summary>
    public static TableLevel? selectedLevel;
}

/// <summary>
/// Where the puzzle's buttons end: the board and level entries, the reset of the progress, and the scenes of the
/// puzzle's menus, which this game does not have (its boards follow one another by the run).
/// </summary>
public sealed class UIEvents(DataManager store)
{
    /// <summary>The reward dialog's name, and its button's.</summary>
    public const string RewardReceived = "RewardReceived",
        OkRewardsButton = "OkRewardsButton";

    /// <summary>The board on the desk, and the kit's dialogs, where the scene has them.</summary>
    public LinePuzzleController? game;

    public WinDialog? winDialog;
    public Dialog? rewardReceived;

    /// <summary>The reward dialog: it stops the board while it is open.</summary>
    public void RewaradsDialog()
    {
        game?.Pause();
        rewardReceived?.Show();
    }

    public void OkRewardsDialog()
    {
        rewardReceived?.Hide();
        game?.Resume();
    }

    public void GameNextButtonEvent() => game?.NextLevel();

    public void GameBackButtonEvent() => game?.PreviousLevel();

    /// <summary>The win dialog's next: the dim and the dialog go, and the board is laid again.</summary>
    public void WinDialogNextButtonEvent()
    {
        Log.Info("LevelsTable.levels.Count: " + (game?.LevelCount ?? 0));
        BlackArea.Hide();
        winDialog?.Hide();
        game?.NextLevel();
    }

    /// <summary>The board being played, by its record.</summary>
    public static MissionData? selectedMission;

    public void MissionButtonEvent(MissionData? board)
    {
        if (board is null)
            Log.Warning("Mission event parameter is undefined");
        else if (!board.isLocked)
            selectedMission = board;
    }

    /// <summary>A locked entry knocks and selects nothing; an open one is played.</summary>
    public void LevelButtonEvent(TableLevel? entry)
    {
        if (entry is null)
        {
            Log.Warning("TableLevel Event parameter is undefined");
            return;
        }
        if (entry.isLocked)
        {
            Hub.Sound?.PlaySound(Sounds.LineLocked);
            return;
        }
        Hub.Sound?.PlaySound(Sounds.Click);
        TableLevel.selectedLevel = entry;
        LoadGameScene();
    }

    public static void LoadGameScene() => Engine.World.Load(Scenes.LinePuzzle);

    /// <summary>The reset dialog's buttons: "YesButton" wipes the progress; any button closes the dialog.</summary>
    public void ResetGameConfirmDialogEvent(string? pressed)
    {
        if (pressed == "YesButton")
            store.ResetGameData();
    }

    /// <summary>The puzzle's own menu scenes are not part of this game: asking for one only says so.</summary>
    public static void LoadScene(string name) => Log.Info("The line puzzle has no scene " + name);
}
