using System.Formats.Nrbf;

namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// Reads the puzzle's progress file back. It knows its list of boards with their lists of levels, and nothing
/// else: a file that names any other type, or holds more than it claims, is not one of ours.
/// </summary>
public static class ProgressRecordReader
{
    /// <summary>Far more than seven boards of levels need.</summary>
    public const int MaxLength = 1 << 20;

    /// <summary>The boards, or nothing when the bytes are not a whole progress file.</summary>
    public static List<MissionData>? Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length is 0 or > MaxLength)
            return null;
        var most = bytes.Length;
        try
        {
            using var stream = new MemoryStream(bytes.ToArray(), writable: false);
            if (NrbfDecoder.Decode(stream) is not ClassRecord root)
                return null;
            return Items(root, ProgressRecordWriter.BoardListName, ProgressRecordWriter.BoardName, most)
                .Select(board => new MissionData
                {
                    ID = board.GetInt32("ID"),
                    isLocked = board.GetBoolean("isLocked"),
                    levelsData =
                    [
                        .. Items(
                                board.GetClassRecord("levelsData") ?? throw new NotOurs("a board without levels"),
                                ProgressRecordWriter.LevelListName,
                                ProgressRecordWriter.LevelName,
                                most
                            )
                            .Select(Level),
                    ],
                })
                .ToList();
        }
        catch (Exception problem) when (SaveRecordReader.IsRefusal(problem) || problem is NotOurs)
        {
            Log.Warning("Not the line puzzle's progress: " + problem.Message);
            return null;
        }
    }

    static LevelData Level(ClassRecord level)
    {
        var stars = level.GetClassRecord("starsNumber");
        if (stars is null || stars.TypeName.FullName != ProgressRecordWriter.StarsName)
            throw new NotOurs("a level's stars are not stars");
        return new LevelData
        {
            ID = level.GetInt32("ID"),
            isLocked = level.GetBoolean("isLocked"),
            starsNumber = (StarsNumber)stars.GetInt32("value__"),
            bestScore = level.GetSingle("bestScore"),
        };
    }

    /// <summary>The items of a list of the one type it must hold.</summary>
    static IEnumerable<ClassRecord> Items(ClassRecord list, string listName, string itemName, int most)
    {
        if (list.TypeName.FullName != listName)
            throw new NotOurs("not the expected list");
        var size = list.GetInt32("_size");
        if (list.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> items)
            throw new NotOurs("a list without items");
        // A growing list is at most twice as long as its items; a far longer one is not a list this game wrote.
        if (size < 0 || size > items.Length || size > most || items.Length > 2 * size + 4)
            throw new NotOurs("a list of a wrong size");
        var records = items.GetArray();
        for (var i = 0; i < size; i++)
            yield return records[i] is ClassRecord item && item.TypeName.FullName == itemName
                ? item
                : throw new NotOurs("a list item of another kind");
    }

    sealed class NotOurs(string message) : Exception(message);
}
