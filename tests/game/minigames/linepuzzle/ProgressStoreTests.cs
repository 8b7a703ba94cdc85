/*
 * Checks DataManager over binary, XML and preference storage. Started plays one start-up:
 * InitGameData reads what is stored, merges it with the boards given and, for the two file kinds,
 * writes the file if it was empty or out of date. A second manager of the same kind then stands
 * for the next start-up, so what it holds must have come from storage and not from the first one's
 * memory. The last test drives the same store through UIEvents.
 */
using Zulidance.Game.LinePuzzle;

namespace Zulidance.Tests;

/// <summary>The puzzle's progress in each of its three kinds of storage: written, read back, merged and reset.</summary>
public sealed class ProgressStoreTests : GameTest
{
    /// <summary>
    /// One level serves for all, as progress depends on how many levels a board has and not on
    /// their cells.
    /// </summary>
    static readonly Level OneLevel = new([new Pair(0, 1, [0, 1])]);

    static BoardLevels Board(int id, int levels) => new(id, 1, 2, false, [.. Enumerable.Repeat(OneLevel, levels)]);

    static readonly BoardLevels[] Boards = [Board(1, 3), Board(2, 2), Board(3, 13)];

    /// <summary>
    /// InitGameData must run before the records are used; tests that want only what the file holds
    /// call LoadMissions on a bare manager instead.
    /// </summary>
    static DataManager Started(SerilizationMethod kind, IReadOnlyList<BoardLevels>? boards = null)
    {
        var store = new DataManager(kind);
        store.InitGameData(boards ?? Boards);
        return store;
    }

    /// <summary>Every field of every record, as one text to compare.</summary>
    static string Dump(IEnumerable<MissionData> boards, bool scores = true) =>
        string.Join(
            "; ",
            boards.Select(b =>
                $"{b.ID} {b.isLocked}: "
                + string.Join(
                    ", ",
                    b.levelsData.Select(l => $"{l.ID} {l.isLocked} {l.starsNumber} {(scores ? l.bestScore : 0)}")
                )
            )
        );

    [Theory]
    [InlineData(SerilizationMethod.BINARY)]
    [InlineData(SerilizationMethod.XML)]
    [InlineData(SerilizationMethod.PLAYER_PREFS)]
    public void Each_kind_keeps_what_it_was_given(SerilizationMethod kind)
    {
        var first = Started(kind);
        // The preference kind reads the boards' own records under any keys, so it never finds storage empty.
        Assert.Equal(kind != SerilizationMethod.PLAYER_PREFS, first.isNullOrEmpty);
        // Fresh records open board 1 and its first level only, and a best score of Infinity means
        // none yet.
        Assert.Equal(
            "1 False: 1 False ZERO Infinity, 2 True ZERO Infinity, 3 True ZERO Infinity",
            Dump(first.filterdMissionsData.Take(1))
        );
        // The file is there right after start-up, before a test has saved anything.
        if (kind != SerilizationMethod.PLAYER_PREFS)
            Assert.True(Engine.Files.Exists(first.GetLinePuzzleFilePath()));

        // Board 3 gets 3 stars on its last level and 2 on its first, hence 5 out of 13 x 3 = 39
        // below, and 5 for the whole game as the other boards have none.
        var board = first.filterdMissionsData[2];
        board.isLocked = false;
        board.levelsData[12].isLocked = false;
        board.levelsData[12].starsNumber = StarsNumber.THREE;
        board.levelsData[0].starsNumber = StarsNumber.TWO;
        board.levelsData[0].bestScore = 41.5f;
        first.saveAllPlayerPref = true;
        first.SaveMissions(first.filterdMissionsData);

        var again = Started(kind);
        Assert.False(again.isNullOrEmpty);
        Assert.False(again.needsToSaveNewData);
        // Preferences keep no best scores, so for that kind Dump puts 0 in their place on both
        // sides.
        var keepsScores = kind != SerilizationMethod.PLAYER_PREFS;
        Assert.Equal(Dump(first.filterdMissionsData, keepsScores), Dump(again.filterdMissionsData, keepsScores));
        Assert.Equal("5 / 39", again.filterdMissionsData[2].GetStarsCount());
        Assert.Equal(5, again.GetGameStarsCount());
    }

    [Theory]
    [InlineData(SerilizationMethod.BINARY)]
    [InlineData(SerilizationMethod.XML)]
    public void A_board_whose_levels_changed_starts_afresh_and_the_file_is_written_again(SerilizationMethod kind)
    {
        var first = Started(kind);
        first.filterdMissionsData[0].levelsData[0].starsNumber = StarsNumber.ONE;
        first.filterdMissionsData[1].levelsData[0].starsNumber = StarsNumber.ONE;
        first.SaveMissions(first.filterdMissionsData);

        // Board 2 grows from 2 levels to 5 and loses its star, while board 1, unchanged, keeps its
        // own.
        var grown = Started(kind, [Board(1, 3), Board(2, 5), Board(3, 13)]);
        Assert.True(grown.needsToSaveNewData);
        Assert.Equal(1, grown.filterdMissionsData[0].GetIntStarsCount());
        Assert.Equal(0, grown.filterdMissionsData[1].GetIntStarsCount());
        // Loaded straight from the file with no merge, so the 5 levels show that start-up had
        // already written the new records.
        Assert.Equal(5, new DataManager(kind).LoadMissions()![1].levelsData.Count);
    }

    /// <summary>Files that are not the progress: they count as empty and are written over with fresh records.</summary>
    public static TheoryData<SerilizationMethod, string> Unreadable =>
        new()
        {
            { SerilizationMethod.BINARY, "garbage" },
            { SerilizationMethod.BINARY, "a save slot" },
            { SerilizationMethod.BINARY, "cut short" },
            { SerilizationMethod.XML, "a document type" },
            { SerilizationMethod.XML, "a number for stars" },
            { SerilizationMethod.XML, "garbage" },
        };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_counts_as_empty_and_is_written_over(SerilizationMethod kind, string what)
    {
        // Left without InitGameData, which would write a sound file before the bad one is put in
        // place.
        var store = new DataManager(kind);
        // The damaged files are made from a sound one of the same kind, so each differs from it in
        // one known way.
        var good =
            kind == SerilizationMethod.BINARY
                ? ProgressRecordWriter.Write(DataManager.SceneRecords(Boards))
                : ProgressXml.Write(DataManager.SceneRecords(Boards));
        var text = System.Text.Encoding.UTF8.GetString(good);
        // The save slot is a well-formed file of another sort. The document type declares an
        // entity that nothing uses, so its mere presence must be refused. The last arm serves the
        // stars row, where a number stands in place of the name; if its Replace found no match,
        // the file would stay sound and the null check below would fail.
        byte[] bytes = what switch
        {
            "garbage" => [0, 1, 2, 3, 4, 5, 6, 7],
            "a save slot" => SaveRecordWriter.Write(new SaveLoadControll.PlayerPrefsData()),
            "cut short" => good[..(good.Length / 2)],
            "a document type" => System.Text.Encoding.UTF8.GetBytes(
                text.Replace(
                    "<ArrayOfMissionData",
                    "<!DOCTYPE ArrayOfMissionData [<!ENTITY big \"x\">]><ArrayOfMissionData"
                )
            ),
            _ => System.Text.Encoding.UTF8.GetBytes(text.Replace("<starsNumber>ZERO<", "<starsNumber>5<")),
        };
        Engine.Files.Write(store.GetLinePuzzleFilePath(), bytes);
        Assert.Null(store.LoadMissions());
        store.InitGameData(Boards);
        Assert.True(store.isNullOrEmpty);
        // A new manager reads the file again, so the fresh records must have reached storage.
        Assert.NotNull(new DataManager(kind).LoadMissions());
    }

    [Fact]
    public void Preference_keys_override_the_defaults_odd_values_read_as_nothing_and_a_reset_takes_only_them()
    {
        PlayerPrefs.SetInt("Mission2_isLocked", 2);
        PlayerPrefs.SetInt("Mission2_Level1_starsNumber", 5);
        PlayerPrefs.SetInt("Mission2_Level2_starsNumber", 3);
        PlayerPrefs.SetInt("Coins", 77);
        var store = Started(SerilizationMethod.PLAYER_PREFS);
        Assert.False(store.isNullOrEmpty);
        // The stored 2 for the lock is not 1 and reads as false, which opens a board that is
        // locked by default. The 5 is no valid number of stars and gives ZERO, the 3 gives THREE,
        // and level 2 stays locked since no key speaks of it.
        Assert.Equal("2 False: 1 False ZERO 0, 2 True THREE 0", Dump(store.filterdMissionsData.Skip(1).Take(1), false));
        // Start-up wrote nothing of its own.
        Assert.False(PlayerPrefs.HasKey("Mission1_isLocked"));

        // The coins are a preference of the wider game, so clearing all preferences would fail
        // here.
        store.ResetGameData();
        Assert.False(PlayerPrefs.HasKey("Mission2_Level2_starsNumber"));
        Assert.Equal(77, PlayerPrefs.GetInt("Coins"));
    }

    [Theory]
    [InlineData(SerilizationMethod.BINARY)]
    [InlineData(SerilizationMethod.XML)]
    public void A_reset_locks_all_but_board_one_and_each_first_level(SerilizationMethod kind)
    {
        var store = Started(kind);
        // Each value is moved away from its default and saved, so the reset has every field to put
        // back.
        foreach (var board in store.filterdMissionsData)
        foreach (var level in board.levelsData)
            (board.isLocked, level.isLocked, level.starsNumber, level.bestScore) = (false, false, StarsNumber.TWO, 3);
        store.SaveMissions(store.filterdMissionsData);
        store.ResetGameData();
        // Read back from the file, so a reset done only in memory would not pass.
        var reset = new DataManager(kind).LoadMissions()!;
        Assert.Equal(Dump(DataManager.SceneRecords(Boards)), Dump(reset));
    }

    [Fact]
    public void A_locked_entry_or_board_selects_nothing_and_only_yes_resets()
    {
        var store = Started(SerilizationMethod.BINARY);
        var events = new UIEvents(store);
        // Selections are kept in static members of TableLevel and UIEvents, not in this events
        // object. By default the second board is locked and the first open.
        events.LevelButtonEvent(new TableLevel { ID = 2, isLocked = true });
        events.MissionButtonEvent(store.filterdMissionsData[1]);
        Assert.Null(TableLevel.selectedLevel);
        Assert.Null(UIEvents.selectedMission);
        events.MissionButtonEvent(store.filterdMissionsData[0]);
        Assert.Same(store.filterdMissionsData[0], UIEvents.selectedMission);

        store.filterdMissionsData[0].levelsData[0].starsNumber = StarsNumber.THREE;
        // Saved before the dialog is answered, so the 3 stars are in storage for "No" to leave and
        // "Yes" to clear.
        store.SaveMissions(store.filterdMissionsData);
        events.ResetGameConfirmDialogEvent("NoButton");
        // A manager made without a kind reads the same file as the binary one above.
        Assert.Equal(3, new DataManager().LoadMissions()![0].GetIntStarsCount());
        events.ResetGameConfirmDialogEvent("YesButton");
        Assert.Equal(0, new DataManager().LoadMissions()![0].GetIntStarsCount());
    }
}
