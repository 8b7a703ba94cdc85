namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// The puzzle's progress: a record for every board, with its levels' locks, stars and best scores, merged with what
/// was stored before and kept in one of three kinds of storage, as the scene's setting says.
/// </summary>
public sealed partial class DataManager(SerilizationMethod serilizationMethod = SerilizationMethod.BINARY)
{
    public const string fileName = "line-puzzle-progress";

    const string missionPrefix = "Mission",
        levelPrefix = "Level",
        seperator = "_";

    public readonly SerilizationMethod serilizationMethod = serilizationMethod;

    /// <summary>The merged records everybody reads.</summary>
    public List<MissionData> filterdMissionsData = [];

    /// <summary>Storage held nothing.</summary>
    public bool isNullOrEmpty;

    /// <summary>The merge took board records that storage lacked.</summary>
    public bool needsToSaveNewData;

    /// <summary>The next preference save writes every record, not only the board and level played.</summary>
    public bool saveAllPlayerPref;

    /// <summary>The board and level being played, whose records a preference save writes.</summary>
    public int selectedBoard = -1,
        selectedLevel = -1;

    List<MissionData> sceneMissionsData = [];

    /// <summary>"line-puzzle-progress.bin" or ".xml", in the data folder.</summary>
    public string GetLinePuzzleFilePath() =>
        serilizationMethod switch
        {
            SerilizationMethod.BINARY => fileName + ".bin",
            SerilizationMethod.XML => fileName + ".xml",
            _ => fileName,
        };

    /// <summary>Fresh records for the boards, in order: the first board open, and each board's level 1.</summary>
    public static List<MissionData> SceneRecords(IReadOnlyList<BoardLevels> boards) =>
        [
            .. boards.Select(
                (board, k) =>
                    new MissionData
                    {
                        ID = board.ID,
                        isLocked = k != 0,
                        levelsData = GetLevelData(board.levels.Length),
                    }
            ),
        ];

    public static List<LevelData> GetLevelData(int count) =>
        [.. Enumerable.Range(1, count).Select(id => new LevelData { ID = id, isLocked = id != 1 })];

    public static MissionData? FindMissionDataById(int id, IEnumerable<MissionData>? list) =>
        list?.FirstOrDefault(board => board.ID == id);

    /// <summary>Builds the boards' records, reads the stored ones and merges them; storage is written when it lacked some.</summary>
    public void InitGameData(IReadOnlyList<BoardLevels> boards)
    {
        isNullOrEmpty = needsToSaveNewData = false;
        sceneMissionsData = SceneRecords(boards);
        if (sceneMissionsData.Count == 0)
        {
            filterdMissionsData = [];
            return;
        }
        var stored = LoadMissions();
        if (stored is null or { Count: 0 })
        {
            isNullOrEmpty = true;
            if (serilizationMethod == SerilizationMethod.PLAYER_PREFS)
                saveAllPlayerPref = true;
            filterdMissionsData = sceneMissionsData;
            SaveMissions(filterdMissionsData);
            return;
        }
        filterdMissionsData =
        [
            .. sceneMissionsData.Select(scene =>
            {
                if (
                    FindMissionDataById(scene.ID, stored) is { } kept
                    && kept.levelsData.Count == scene.levelsData.Count
                )
                    return kept;
                needsToSaveNewData = true;
                return scene;
            }),
        ];
        if (needsToSaveNewData)
        {
            if (serilizationMethod == SerilizationMethod.PLAYER_PREFS)
                saveAllPlayerPref = true;
            SaveMissions(filterdMissionsData);
        }
    }

    /// <summary>Stars earned over every board.</summary>
    public int GetGameStarsCount() => filterdMissionsData.Sum(board => board.GetIntStarsCount());

    public List<MissionData>? LoadMissions() =>
        serilizationMethod switch
        {
            SerilizationMethod.BINARY => ReadFile(bytes => ProgressRecordReader.Read(bytes)),
            SerilizationMethod.XML => ReadFile(bytes => ProgressXml.Read(bytes)),
            SerilizationMethod.PLAYER_PREFS => LoadDataFromPlayerPrefs(),
            _ => null,
        };

    public void SaveMissions(List<MissionData>? boards)
    {
        if (boards is null)
        {
            Log.Warning("Data is Null");
            return;
        }
        switch (serilizationMethod)
        {
            case SerilizationMethod.BINARY:
                WriteFile(ProgressRecordWriter.Write(boards));
                break;
            case SerilizationMethod.XML:
                WriteFile(ProgressXml.Write(boards));
                break;
            case SerilizationMethod.PLAYER_PREFS:
                SaveDataToPlayerPrefs(boards);
                break;
        }
    }

    List<MissionData>? ReadFile(Func<byte[], List<MissionData>?> read)
    {
        var path = GetLinePuzzleFilePath();
        try
        {
            if (!Engine.Files.Exists(path))
            {
                Log.Info(path + " is not exists");
                return null;
            }
            if (Engine.Files.LengthOf(path) > ProgressRecordReader.MaxLength)
                return null;
            return read(Engine.Files.Read(path));
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning("Exception : " + problem.Message);
            return null;
        }
    }

    void WriteFile(byte[] bytes)
    {
        try
        {
            Engine.Files.Write(GetLinePuzzleFilePath(), bytes);
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning("Exception : " + problem.Message);
        }
    }
}
