namespace Zulidance.Game.LinePuzzle;

// The preference kind of storage, and the reset of every kind.
public sealed partial class DataManager
{
    static string BoardKey(int board) => missionPrefix + board + seperator;

    static string LevelKey(int board, int level) => BoardKey(board) + levelPrefix + level + seperator;

    /// <summary>The boards' own records, each field replaced by its key where one is stored. Best scores are not kept.</summary>
    List<MissionData> LoadDataFromPlayerPrefs()
    {
        foreach (var board in sceneMissionsData)
        {
            if (PlayerPrefs.HasKey(BoardKey(board.ID) + "isLocked"))
                board.isLocked = ProgressNumbers.ZeroOneToTrueFalseBool(
                    PlayerPrefs.GetInt(BoardKey(board.ID) + "isLocked")
                );
            foreach (var level in board.levelsData)
            {
                var key = LevelKey(board.ID, level.ID);
                if (PlayerPrefs.HasKey(key + "isLocked"))
                    level.isLocked = ProgressNumbers.ZeroOneToTrueFalseBool(PlayerPrefs.GetInt(key + "isLocked"));
                if (PlayerPrefs.HasKey(key + "starsNumber"))
                    level.starsNumber = ProgressNumbers.IntNumberToLevelStarsNumberEnum(
                        PlayerPrefs.GetInt(key + "starsNumber")
                    );
            }
        }
        return sceneMissionsData;
    }

    /// <summary>
    /// Writes the board and level being played, and the lock of the board and level after them; every record when
    /// <see cref="saveAllPlayerPref"/> is set.
    /// </summary>
    void SaveDataToPlayerPrefs(List<MissionData> boards)
    {
        foreach (var board in boards)
        {
            if (saveAllPlayerPref || board.ID == selectedBoard)
            {
                PlayerPrefs.SetInt(
                    BoardKey(board.ID) + "isLocked",
                    ProgressNumbers.TrueFalseBoolToZeroOne(board.isLocked)
                );
                foreach (var level in board.levelsData)
                {
                    var key = LevelKey(board.ID, level.ID);
                    if (saveAllPlayerPref || level.ID == selectedLevel)
                    {
                        PlayerPrefs.SetInt(key + "isLocked", ProgressNumbers.TrueFalseBoolToZeroOne(level.isLocked));
                        PlayerPrefs.SetInt(
                            key + "starsNumber",
                            ProgressNumbers.LevelStarsNumberEnumToIntNumber(level.starsNumber)
                        );
                    }
                    else if (level.ID == selectedLevel + 1)
                        PlayerPrefs.SetInt(key + "isLocked", ProgressNumbers.TrueFalseBoolToZeroOne(level.isLocked));
                }
            }
            else if (board.ID == selectedBoard + 1)
                PlayerPrefs.SetInt(
                    BoardKey(board.ID) + "isLocked",
                    ProgressNumbers.TrueFalseBoolToZeroOne(board.isLocked)
                );
        }
        PlayerPrefs.Save();
    }

    /// <summary>
    /// Locks everything again but board 1 and each level 1, with no stars and no best scores. The preference kind
    /// removes its own keys and no other.
    /// </summary>
    public void ResetGameData()
    {
        if (serilizationMethod == SerilizationMethod.PLAYER_PREFS)
        {
            foreach (var board in sceneMissionsData)
            {
                PlayerPrefs.DeleteKey(BoardKey(board.ID) + "isLocked");
                foreach (var level in board.levelsData)
                {
                    PlayerPrefs.DeleteKey(LevelKey(board.ID, level.ID) + "isLocked");
                    PlayerPrefs.DeleteKey(LevelKey(board.ID, level.ID) + "starsNumber");
                }
            }
            PlayerPrefs.Save();
        }
        else if (LoadMissions() is { Count: > 0 } stored)
        {
            foreach (var board in stored)
            {
                board.isLocked = board.ID != 1;
                foreach (var level in board.levelsData)
                {
                    level.isLocked = level.ID != 1;
                    level.starsNumber = StarsNumber.ZERO;
                    level.bestScore = float.PositiveInfinity;
                }
            }
            SaveMissions(stored);
        }
        Log.Info("Game Data has been reset successfully");
    }
}
