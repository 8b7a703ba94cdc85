using static Zulidance.Game.RecordKinds;

namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// Writes the puzzle's progress as the object stream that its file has always held: a list of board records, each with
/// a list of level records, named as the game's library names them.
/// </summary>
public sealed class ProgressRecordWriter
{
    public const string BoardName = "DataManager+MissionData",
        LevelName = "DataManager+LevelData",
        StarsName = "TableLevel+StarsNumber";

    public static readonly string BoardListName = ListOf(BoardName),
        LevelListName = ListOf(LevelName);

    static string ListOf(string item) => $"System.Collections.Generic.List`1[[{item}, {SaveRecordWriter.LibraryName}]]";

    readonly RecordStream s = new();
    int nextId = 3;

    // The first record of each class describes its members; later ones point back to it.
    int? boardShape,
        levelShape,
        starsShape,
        levelListShape;

    public static byte[] Write(IReadOnlyList<MissionData> boards) => new ProgressRecordWriter().All(boards);

    byte[] All(IReadOnlyList<MissionData> boards)
    {
        s.Begin(SaveRecordWriter.LibraryName);

        // The list of boards and its item array, the boards in it; each board's level list follows.
        var boardsArray = nextId++;
        List(RootId, BoardListName, BoardName, boardsArray, boards.Count);
        Array(boardsArray, BoardName, boards.Count);
        var levelLists = new List<(int Id, MissionData Board)>();
        foreach (var board in boards)
        {
            Shape(
                ref boardShape,
                BoardName,
                ["ID", "isLocked", "levelsData"],
                () =>
                    s.Byte(Primitive)
                        .Byte(Primitive)
                        .Byte(SystemClass)
                        .Byte(Int32Type)
                        .Byte(BooleanType)
                        .Text(LevelListName)
            );
            var listId = nextId++;
            levelLists.Add((listId, board));
            s.Int(board.ID).Byte(Bool(board.isLocked)).Byte(MemberReference).Int(listId);
        }
        Nulls(boards.Count);

        foreach (var (listId, board) in levelLists)
        {
            var arrayId = nextId++;
            List(listId, LevelListName, LevelName, arrayId, board.levelsData.Count);
            Array(arrayId, LevelName, board.levelsData.Count);
            foreach (var level in board.levelsData)
                Level(level);
            Nulls(board.levelsData.Count);
        }
        s.Byte(MessageEnd);
        return s.Bytes;
    }

    /// <summary>A class record's start: its members the first time, a pointer to them later.</summary>
    void Shape(ref int? shape, string name, string[] members, Action kinds)
    {
        var id = nextId++;
        if (shape is { } first)
            s.Byte(ClassWithId).Int(id).Int(first);
        else
        {
            shape = id;
            s.Byte(ClassWithMembersAndTypes).Int(id).Text(name).Int(members.Length);
            foreach (var member in members)
                s.Text(member);
            kinds();
            s.Int(LibraryId);
        }
    }

    void List(int id, string name, string item, int arrayId, int count)
    {
        var shape = name == LevelListName ? levelListShape : null;
        if (shape is { } first)
            s.Byte(ClassWithId).Int(id).Int(first);
        else
        {
            if (name == LevelListName)
                levelListShape = id;
            s.Byte(SystemClassWithMembersAndTypes).Int(id).Text(name).Int(3);
            s.Text("_items").Text("_size").Text("_version");
            s.Byte(Class)
                .Byte(Primitive)
                .Byte(Primitive)
                .Text(item + "[]")
                .Int(LibraryId)
                .Byte(Int32Type)
                .Byte(Int32Type);
        }
        s.Byte(MemberReference).Int(arrayId).Int(count).Int(count);
    }

    void Array(int id, string item, int count)
    {
        s.Byte(BinaryArray).Int(id).Byte(0).Int(1).Int(SaveRecordWriter.Capacity(count));
        s.Byte(Class).Text(item).Int(LibraryId);
    }

    void Level(LevelData level)
    {
        Shape(
            ref levelShape,
            LevelName,
            ["ID", "isLocked", "starsNumber", "bestScore"],
            () =>
            {
                s.Byte(Primitive).Byte(Primitive).Byte(Class).Byte(Primitive);
                s.Byte(Int32Type).Byte(BooleanType).Text(StarsName).Int(LibraryId).Byte(SingleType);
            }
        );
        s.Int(level.ID).Byte(Bool(level.isLocked));
        Shape(ref starsShape, StarsName, ["value__"], () => s.Byte(Primitive).Byte(Int32Type));
        s.Int((int)level.starsNumber).Int(BitConverter.SingleToInt32Bits(level.bestScore));
    }

    static byte Bool(bool value) => value ? (byte)1 : (byte)0;

    /// <summary>The empty places of a list's item array beyond its items.</summary>
    void Nulls(int count) => s.Nulls(SaveRecordWriter.Capacity(count) - count);
}
