/*
 * Drives the level table, the board list, the win dialog and the reward dialog over a live puzzle
 * scene, by simulated taps, drags and arrow keys. The constructor loads the scene, and xUnit runs
 * it before each test. Most tests then call Fixture, which alters the first board's record, builds
 * the screens from it and returns the objects that the assertions read; the board list test builds
 * its own page, and the theories call the name and star functions directly. Selections and the
 * last page are static, so a test clears or sets them before it relies on them. Waits let slides
 * and fades finish before the next input or check.
 */
using Zulidance.Game.LinePuzzle;

namespace Zulidance.Tests;

/// <summary>
/// The puzzle kit's screens that the run never opens (its level table, its win dialog and its reward dialog), laid
/// over the puzzle's scene by a small fixture and played with the mouse.
/// </summary>
public sealed class PuzzleKitTests : GameTest
{
    /// <summary>
    /// The tutorial key is stored before the scene loads, so it is already there when the puzzle is
    /// built. The wait gives the load time to put the LinePuzzle node in place, without which
    /// Puzzle would be null.
    /// </summary>
    public PuzzleKitTests()
    {
        StoreReturningPlayer();
        StartHub();
        PlayerPrefs.SetString(LinePuzzleController.TutorialKey, "sss");
        Game.Loop.World.Load(Scenes.LinePuzzle);
        Game.Wait(1);
    }

    /// <summary>
    /// Looks the controller up on each use, so it follows whichever scene is loaded; the
    /// null-forgiving mark holds only once the constructor has loaded the puzzle.
    /// </summary>
    static LinePuzzleController Puzzle => Node.Find<LinePuzzleController>("LinePuzzle")!;

    /// <summary>The kit's screens over the scene, bound to its events; the first board's record as given.</summary>
    (UIEvents Events, ScrollSlider Table, WinDialog Win, Dialog Reward) Fixture(Action<MissionData> record)
    {
        // The record comes out of the puzzle's own store, and the callback changes it before
        // LevelsTable.Build takes it, so a test sets locks and stars there rather than after
        // Fixture returns.
        var puzzle = Puzzle;
        var board = BoardCatalogue.Load().boards[0];
        var data = DataManager.FindMissionDataById(board.ID, puzzle.store.filterdMissionsData)!;
        record(data);
        // The events object and the controller must point at each other: buttons act on the puzzle
        // through game, and the puzzle reaches the dialogs through events. Leave one link out and
        // the matching half of the tests has nothing to act on.
        var events = new UIEvents(puzzle.store) { game = puzzle };
        puzzle.events = events;
        var table = LevelsTable.Build(board, data, events, out var slider);
        var win = WinDialog.Build(out var winDialog);
        var reward = Dialog.RewardReceived(out var rewardDialog);
        (events.winDialog, events.rewardReceived, winDialog.events) = (winDialog, rewardDialog, events);
        // The dialog reports a pressed button by name, and only the OK button has an effect here;
        // another name is ignored.
        rewardDialog.buttons = name =>
        {
            if (name == UIEvents.OkRewardsButton)
                events.OkRewardsDialog();
        };
        Show(
            new Camera("KitFixture", Depths.SceneWindows).Holding(
                Kit.Group("Page", Kit.Picture("ui/backdrop").Covering().Tappable(), table).Named("LevelsPage"),
                win,
                reward
            )
        );
        Game.Wait(0.5);
        return (events, slider, winDialog, rewardDialog);
    }

    /// <summary>
    /// Saves the current frame as a PNG only if LINEPUZZLE_SHOTS is set, so ordinary runs write
    /// nothing. The folder must already exist, and a file of the same name is overwritten.
    /// </summary>
    void Shot(string name)
    {
        if (Environment.GetEnvironmentVariable("LINEPUZZLE_SHOTS") is { } folder)
            File.WriteAllBytes(Path.Join(folder, name + ".png"), Game.Loop.Renderer.Capture());
    }

    /// <summary>
    /// Fails with the missing node's name, which tells more than a null reference further along the
    /// assertion.
    /// </summary>
    static Node Named(string name) => Node.Find(name) ?? throw new InvalidOperationException(name + " is not shown");

    [Fact]
    public void The_level_table_pages_by_arrow_and_dot_shows_stars_and_locks_and_plays_only_an_open_level()
    {
        var (_, table, _, _) = Fixture(data =>
        {
            // Levels 1 to 14 are open, 15 and 16 locked, so the last open level is on page two.
            // Three stars and one star then make the 4 of 16 × 3 = 48 that the counter shows.
            foreach (var level in data.levelsData)
                level.isLocked = level.ID > 14;
            (data.levelsData[0].starsNumber, data.levelsData[1].starsNumber) = (StarsNumber.THREE, StarsNumber.ONE);
        });
        Shot("kit-table-first");
        // Sixteen levels: two pages, the second with four; the table opens where the last open level is.
        Assert.Equal(12, Named("Group-01").Children.Count);
        Assert.Equal(4, Named("Group-02").Children.Count);
        Assert.Equal("2/2", table.currentGroupText.Text);
        Assert.NotNull(Named("Level-14").Child("LevelBright"));
        Assert.NotNull(Named("Level-15").Child("Lock"));
        Assert.Equal("4 / 48", ((Label)Named("StarsCount")).Text);

        Game.Tap(ScrollSlider.PreviousButton);
        Game.Wait(1);
        Assert.Equal("1/2", table.currentGroupText.Text);
        // The dots stand in page order, so on page one the first is lit and the second dim.
        Assert.Equal([PageSlider.DotOn, PageSlider.DotOff], table.pointers.Select(dot => dot.Alpha));
        var stars = Named("Level-1").Child("Stars")!.Children.Select(star => star.Alpha);
        Assert.Equal([1, 1, 1], stars);
        Shot("kit-table-page1");
        Game.Tap("Pointer-2");
        Game.Wait(1);
        Assert.Equal("2/2", table.currentGroupText.Text);
        // At rest the arrow keys turn the pages too, the right one round from the last to the first.
        Game.Key("Right");
        Game.Wait(1);
        Assert.Equal("1/2", table.currentGroupText.Text);
        // Left from the first page wraps to the last, so the keys go round in both directions.
        Game.Key("Left");
        Game.Wait(1);
        Assert.Equal("2/2", table.currentGroupText.Text);

        // A quick drag to the left on the last page goes round to the first, and plays nothing.
        TableLevel.selectedLevel = null;
        // The drag starts on an open level, so a drag mistaken for a tap would select it and fail
        // the null check below. The distance is only one level's step; its speed of 0.1 seconds is
        // what turns the page.
        Game.Press("Level-14");
        Game.Move("Level-13", 0.1);
        Game.Release();
        Game.Wait(1);
        Assert.Equal("1/2", table.currentGroupText.Text);
        Assert.Null(TableLevel.selectedLevel);
        // A slow drag of a little way settles back on its page.
        Game.Press("Level-2");
        Game.Move("540,900", 1.5);
        Game.Release();
        Game.Wait(1);
        Assert.Equal("1/2", table.currentGroupText.Text);
        // Levels 13 and 15 are on page two, so the table has to be turned back there before they
        // can be tapped.
        Game.Tap("Pointer-2");
        Game.Wait(1);

        // A locked level knocks and selects nothing; an open one is played.
        TableLevel.selectedLevel = null;
        Game.Tap("Level-15");
        Assert.Null(TableLevel.selectedLevel);
        Game.Tap("Level-13");
        Assert.Equal(13, TableLevel.selectedLevel?.ID);
    }

    [Fact]
    public void The_board_list_shows_each_board_with_its_lock_or_its_stars_and_opens_on_the_page_last_left()
    {
        var puzzle = Puzzle;
        var boards = BoardCatalogue.Load().boards;
        var records = puzzle.store.filterdMissionsData;
        (records[0].isLocked, records[1].isLocked) = (false, true);
        records[0].levelsData[0].starsNumber = StarsNumber.TWO;
        // The list reads the store again as it is made: what it shows is what was stored.
        puzzle.store.SaveMissions(records);
        // The remembered page counts from zero while the dots are named from one, so 1 means the
        // second page. Starting away from zero shows that the list really used the stored value.
        Missions.lastSelectedGroup = 1;
        var events = new UIEvents(puzzle.store) { game = puzzle };
        var page = Missions.Build(boards, puzzle.store, events, out var list);
        Show(
            new Camera("KitFixture", Depths.SceneWindows).Holding(
                Kit.Picture("ui/backdrop").Covering().Tappable(),
                page
            )
        );
        Game.Wait(0.5);
        Shot("kit-boards");

        var (open, locked) = (Missions.FindMissionById(boards[0].ID, list.boards)!, list.boards[1]);
        Assert.Equal(boards.Length, list.boards.Count);
        Assert.Equal((false, true), (open.isLocked, locked.isLocked));
        // Three flags for each board, in the order Lock, Star, Score: the open one hides its lock
        // and shows the other two, the locked one the reverse.
        Assert.Equal(
            [false, true, true, true, false, false],
            new[] { open, locked }.SelectMany(board =>
                new[] { "Lock", "Star", "Score" }.Select(part => board.card.Child(part).Shown)
            )
        );
        Assert.Equal("2 / " + boards[0].levels.Length * 3, ((Label)open.card.Child("StarsCount")).Text);
        // There is one dot for each board, so each page of the list holds a single board.
        Assert.Equal(boards.Length, list.pointersParent.Children.Count);
        Assert.Equal(1, list.slider!.currentGroupIndex);

        // A locked board selects nothing; the first page's dot turns to it, which the list remembers.
        UIEvents.selectedMission = null;
        Game.Tap(Mission.Prefix + boards[1].ID);
        Assert.Null(UIEvents.selectedMission);
        // The first board can be tapped only after its page is turned to. The page is checked with
        // no further wait.
        Game.Tap("Pointer-1");
        Assert.Equal(0, Missions.lastSelectedGroup);
        Game.Tap(Mission.Prefix + boards[0].ID);
        // The selection has to be the very record held by the store, not an equal copy; it is read
        // from the store again because Build has reloaded it since records was taken.
        Assert.Same(puzzle.store.filterdMissionsData[0], UIEvents.selectedMission);
    }

    /// <summary>
    /// A name must split into exactly two parts at the dash, or the answer is -1; a second part
    /// that is no number gives 0 instead.
    /// </summary>
    [Theory]
    [InlineData("Mission-3", 3)]
    [InlineData("Mission-12", 12)]
    [InlineData("Mission", -1)]
    [InlineData("Mission-3-4", -1)]
    [InlineData("Mission-x", 0)]
    public void A_board_takes_its_number_from_its_name(string name, int id) => Assert.Equal(id, Mission.IdOf(name));

    [Fact]
    public void The_win_dialog_fades_in_its_stars_and_its_next_lays_the_level_again_and_lifts_the_dim()
    {
        var (_, _, win, _) = Fixture(_ => { });
        // Kept from before the dialog opens, so that the last assertion can tell a newly laid grid
        // from the old one.
        var grid = Puzzle.grid;
        // Five seconds and ten steps on nine cells: within twice the board's cells, two stars.
        win.Show(3, 57, float.PositiveInfinity, StarsRating.GetWinDialogStarsRating(5, 10, 9));
        // After 0.2 seconds the first star is still at its dim alpha; by 1.7 seconds the two
        // earned stars are full and the third stays dim.
        Game.Wait(0.2);
        Assert.Equal(LinePuzzleController.StarOff, win.stars[0].Alpha);
        Game.Wait(1.5);
        Shot("kit-win");
        Assert.Equal([1, 1, LinePuzzleController.StarOff], win.stars.Select(star => star.Alpha));
        // A best score of positive infinity stands for no record yet and is written as a dash.
        Assert.Equal(
            ["Level 3", "Score: 57", "Best: -"],
            new[] { win.level, win.score, win.bestScore }.Select(l => l.Text)
        );
        Assert.True(BlackArea.Running);
        Assert.True(Constants.dialogActive);

        Game.Tap(WinDialog.NextButton);
        Assert.False(win.Node.Shown);
        Assert.False(BlackArea.Running);
        Assert.NotSame(grid, Puzzle.grid);
    }

    [Fact]
    public void Three_hints_given_with_a_word_open_the_reward_dialog_which_holds_the_board_until_it_closes()
    {
        var (_, _, _, reward) = Fixture(_ => { });
        // Zeroed first, so the 3 read below can only have come from ResetHelpCount.
        PlayerPrefs.SetInt(LinePuzzleController.HelpCountKey, 0);
        Puzzle.ResetHelpCount("");
        // The dialog must still be closed here, so that its later appearance is owed to the second
        // call.
        Assert.False(reward.visible);
        Puzzle.ResetHelpCount("refill");
        Game.Wait(0.5);
        Shot("kit-reward");
        Assert.True(reward.visible);
        Assert.Equal(3, PlayerPrefs.GetInt(LinePuzzleController.HelpCountKey));
        Assert.False(Puzzle.grid!.isRunning);
        Game.Tap(UIEvents.OkRewardsButton);
        Assert.False(reward.visible);
        Assert.True(Puzzle.grid.isRunning);
    }

    /// <summary>
    /// Steps and cells stay at 10 and 9 while the time grows from 5 to 10 to 17, and each grade
    /// drops by one. The dialog's count runs one below the level's grade: 2 goes with THREE, 0 with
    /// ONE.
    /// </summary>
    [Theory]
    [InlineData(5f, 10, 9, 2, StarsNumber.THREE)]
    [InlineData(10f, 10, 9, 1, StarsNumber.TWO)]
    [InlineData(17f, 10, 9, 0, StarsNumber.ONE)]
    public void Stars_are_graded_by_time_and_steps_against_the_boards_cells(
        float time,
        int movements,
        int cells,
        int winStars,
        StarsNumber levelStars
    )
    {
        Assert.Equal(winStars, StarsRating.GetWinDialogStarsRating(time, movements, cells));
        // Grading a level also adds its stars to a stored total, so calling it twice would count
        // them twice. The check compares with the total just before, whatever that was.
        var before = PlayerPrefs.GetInt(StarsRating.LevelStarsKey);
        Assert.Equal(levelStars, StarsRating.GetLevelStarsRating(time, movements, cells));
        Assert.Equal(before + (int)levelStars, PlayerPrefs.GetInt(StarsRating.LevelStarsKey));
    }
}
