/*
 * Plays the puzzle scene as a player would: a test enters it, presses and glides over cells found
 * by node name, lets time pass, and reads the outcome from the controller, its grid, the
 * preferences and the wallet. The run's clock, points and coins live in static members of
 * RunState, so they can be read even after the scene is left. A board laid anew is a new grid
 * object, so a grid kept in a variable goes on meaning the old board.
 */
using Zulidance.Game.LinePuzzle;

namespace Zulidance.Tests;

/// <summary>The line puzzle's scene played in this process: the tutorial, drawing with the mouse, the clock, the hint.</summary>
public sealed class LinePuzzleSceneTests : GameTest
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each one begins with a returning player stored
    /// and then the hub started.
    /// </summary>
    public LinePuzzleSceneTests()
    {
        StoreReturningPlayer();
        StartHub();
    }

    /// <summary>
    /// Looked up on each use, so it follows the scene now loaded. The ! checks nothing at run time:
    /// where there is no such node, the caller fails on a null.
    /// </summary>
    static LinePuzzleController Puzzle => Node.Find<LinePuzzleController>("LinePuzzle")!;

    /// <summary>
    /// Stores the mark that a first visit leaves behind, so the scene opens without its slides.
    /// With false the preference is left as it is, and the slides come up.
    /// </summary>
    void Enter(bool tutorialSeen = true)
    {
        if (tutorialSeen)
            PlayerPrefs.SetString(LinePuzzleController.TutorialKey, "sss");
        Game.Loop.World.Load(Scenes.LinePuzzle);
        Game.Wait(1);
    }

    /// <summary>
    /// Writes a picture only when LINEPUZZLE_SHOTS names a folder, which must exist; otherwise it
    /// does nothing. No test depends on it.
    /// </summary>
    void Shot(string name)
    {
        if (Environment.GetEnvironmentVariable("LINEPUZZLE_SHOTS") is { } folder)
            File.WriteAllBytes(Path.Join(folder, name + ".png"), Game.Loop.Renderer.Capture());
    }

    /// <summary>Presses on a cell, glides through the others in one fast stroke each, and lets go.</summary>
    void Stroke(params int[] cells)
    {
        Game.Press(LinePuzzleController.CellPrefix + cells[0]);
        foreach (var cell in cells.Skip(1))
            Game.Move(LinePuzzleController.CellPrefix + cell, 0.02);
        // The button is let go even when the last cell has already connected the line; the two
        // frames give the scene time to act on it before a test looks.
        Game.Release();
        Game.Frames(2);
    }

    [Fact]
    public void A_board_is_drawn_by_the_mouse_solved_paid_and_followed_by_the_next()
    {
        Enter();
        Shot("board-fresh");
        var grid = Puzzle.grid!;
        Assert.Equal(0, RunState.kojaTabla);
        // Enter has let a second go by, so a full 15 also shows that the clock has not started.
        Assert.Equal(15, RunState.sekundeDoKraja);
        var coins = Hub.Wallet.Coins.Balance;
        var level = grid.currentLevel;
        // The last pair is left out, so the board can be looked at nearly full but unsolved.
        for (var k = 0; k < level.pairs.Length - 1; k++)
            Stroke(level.pairs[k].helpPath);
        Shot("board-drawn");
        Assert.Equal(level.pairs.Length - 1, grid.ConnectedLines);
        // The clock began with the first touch.
        Assert.True(RunState.tajmerUpaljen);
        Assert.True(RunState.sekundeDoKraja < 15);
        Stroke(level.pairs[^1].helpPath);
        Assert.True(grid.IsSolved);
        Shot("board-solved");
        // Read before the wait, during which the next board is laid and adds its 2 seconds. The
        // clock may have lost up to 1.6 of them by then, the 1.5 waited and a margin: from 14
        // left, anything from 14.4 to 16 passes.
        var left = RunState.sekundeDoKraja;
        Game.Wait(1.5);
        Assert.NotSame(grid, Puzzle.grid);
        Assert.Equal(2, RunState.partijaPoRedu);
        Assert.InRange(RunState.sekundeDoKraja, left + 2 - 1.6f, left + 2);
        Assert.Equal(coins + 1, Hub.Wallet.Coins.Balance);
        Assert.Equal(level.pairs.Length * 10, RunState.brojOsvojenihPoena);
    }

    [Fact]
    public void A_seven_by_seven_board_has_no_pair_over_at_a_touch_and_is_drawn_at_a_childs_pace_within_a_fresh_clock()
    {
        // The biggest board, laid on the desk of a fresh run with the level of most pairs.
        Enter();
        var board = BoardCatalogue.Load().boards[^1];
        RunState.kojaTabla = 6;
        // Most pairs means most pauses to look for an end, which makes this the slowest level of
        // the board to draw at the pace below.
        Puzzle.ShowBoard(board, board.levels.MaxBy(level => level.pairs.Length)!);
        var grid = Puzzle.grid!;
        Assert.Equal((7, 7), (board.rows, board.columns));
        Shot("big-fresh");
        var level = grid.currentLevel;
        Assert.All(level.pairs, pair => Assert.True(pair.helpPath.Length >= 3));
        // A child finds each pair's end in half a second and glides a cell in a tenth.
        foreach (var pair in level.pairs)
        {
            // Over 49 cells, p pairs take about 0.5 p + 0.1 (49 - p) seconds: 10 pairs need 8.9 of
            // the 15. The first half second is free, as the clock waits for a touch.
            Game.Wait(0.5);
            Game.Press(LinePuzzleController.CellPrefix + pair.helpPath[0]);
            foreach (var cell in pair.helpPath.Skip(1))
                Game.Move(LinePuzzleController.CellPrefix + cell, 0.1);
            Game.Release();
            Game.Frames(2);
        }
        Shot("big-solved");
        Assert.True(grid.IsSolved);
        Assert.True(RunState.sekundeDoKraja > 0, $"{RunState.sekundeDoKraja} s left");
    }

    [Fact]
    public void A_first_visit_shows_four_slides_once_before_the_clock_and_a_hint_joins_a_pair()
    {
        // With no count stored, the visit hands out 3 hints; the one used at the end leaves 2.
        PlayerPrefs.DeleteKey(LinePuzzleController.HelpCountKey);
        Enter(tutorialSeen: false);
        // The mark is stored on entry, before a slide is turned or the tutorial closed.
        Assert.Equal("sss", PlayerPrefs.GetString(LinePuzzleController.TutorialKey));
        Assert.Equal(3, PlayerPrefs.GetInt(LinePuzzleController.HelpCountKey));
        Shot("tutorial-1");
        // Two quick taps move one slide.
        Game.Tap(LinePuzzleScene.Buttons.RightArrow);
        Game.Tap(LinePuzzleScene.Buttons.RightArrow);
        Game.Wait(1);
        Assert.Equal(1, Node.Find<TutorialScript>("TutorialHolder")!.counter);
        Shot("tutorial-2");
        for (var i = 0; i < 2; i++)
        {
            // Each tap here gets 0.6 seconds for its slide to finish moving, so unlike the quick
            // second tap above, neither is lost.
            Game.Tap(LinePuzzleScene.Buttons.RightArrow);
            Game.Wait(0.6);
        }
        Shot("tutorial-4");
        Game.Wait(2);
        Assert.False(RunState.tajmerUpaljen);
        Game.Tap(LinePuzzleScene.Buttons.CloseTutorial);
        Game.Frames(2);
        // Passes whether the holder is gone or only hidden.
        Assert.False(Node.Find("TutorialHolder") is { Shown: true });

        Game.Tap(LinePuzzleScene.Buttons.HelpButton);
        Assert.Equal(1, Puzzle.grid!.ConnectedLines);
        Assert.Equal(2, PlayerPrefs.GetInt(LinePuzzleController.HelpCountKey));
        Shot("hint");
    }

    [Fact]
    public void A_pause_before_the_first_touch_leaves_the_clock_waiting_and_one_after_it_lets_it_run_on()
    {
        Enter();
        // A button is no touch of the board: the clock waits on.
        Game.Tap(LinePuzzleScene.Buttons.RefreshButton);
        Assert.False(RunState.tajmerUpaljen);
        // Coming back from the background must bring up the pause screen without a tap on the
        // pause button.
        Game.Minimise(30);
        Game.Wait(0.5);
        Assert.True(Node.Find(MiniGameScreens.PauseName) is { Shown: true });
        Shot("pause");
        Game.Tap(PauseScreen.Buttons.ResumeButton);
        Game.Wait(1);
        Assert.False(RunState.tajmerUpaljen);
        Assert.Equal(15, RunState.sekundeDoKraja);
        Assert.True(Node.Find("StartHint")!.Shown);

        var first = Puzzle.grid!.currentLevel.pairs[0].helpPath;
        Stroke(first);
        Game.Tap(LinePuzzleScene.Buttons.PauseDugme);
        Game.Wait(0.5);
        // Read once the pause screen has had time to open, so that the next second can be checked
        // for no change at all.
        var left = RunState.sekundeDoKraja;
        Game.Wait(1);
        Assert.Equal(left, RunState.sekundeDoKraja);
        Game.Tap(PauseScreen.Buttons.ResumeButton);
        Game.Wait(1);
        Assert.True(RunState.sekundeDoKraja < left - 0.5f);
    }

    [Fact]
    public void A_run_that_times_out_stops_the_board_and_leaves_a_fresh_run_behind()
    {
        Enter();
        var first = Puzzle.grid!.currentLevel.pairs[0].helpPath;
        Stroke(first);
        // Stops about 2 seconds short of the end of the 15; the 3 seconds after it go past.
        Game.Wait(13);
        Shot("before-end");
        Game.Wait(3);
        Shot("end");
        Assert.True(Node.Find(MiniGameScreens.EndName) is { Shown: true });
        Assert.Equal(10, PlayerPrefs.GetInt(Puzzle.HighScoreKey));
        Assert.False(Puzzle.grid!.isRunning);
        Assert.False(Node.Find("HUD") is { Shown: true });
        // Nothing the end screens do can carry the old run into the next visit: its clock waits at the start.
        Assert.Equal(
            (13f, 0, 0, false),
            (RunState.sekundeDoKraja, RunState.partijaPoRedu, RunState.brojOsvojenihPoena, RunState.tajmerUpaljen)
        );
        Game.Wait(2);
        Assert.Equal(13f, RunState.sekundeDoKraja);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_run_ends_it()
    {
        Enter();
        Stroke(Puzzle.grid!.currentLevel.pairs[0].helpPath);
        Assert.True(RunState.brojOsvojenihPoena > 0);
        // Loading another scene skips the end screens, so leaving must itself reset the run; the
        // points checked above show there was something to reset.
        Game.Loop.World.Load(Scenes.Map);
        Game.Wait(1);
        Assert.Equal(
            (13f, 0, 0, false),
            (RunState.sekundeDoKraja, RunState.partijaPoRedu, RunState.brojOsvojenihPoena, RunState.tajmerUpaljen)
        );
    }

    [Fact]
    public void A_run_of_twelve_coins_is_offered_the_video_and_its_payout_shows_them_sixteen_fold()
    {
        Enter();
        Stroke(Puzzle.grid!.currentLevel.pairs[0].helpPath);
        // Set by hand, as one connected pair does not earn it; the wait then outlasts the clock.
        RunState.brojOsvojenihNovcica = 12;
        Game.Wait(16);
        Assert.True(Node.Find(MiniGameScreens.FirstOfferName) is { Shown: true });
        var coins = Hub.Wallet.Coins.Balance;
        Node.Find(LinePuzzleController.MessagesName)!.Send(LinePuzzleController.VideoPaid);
        Game.Wait(1);
        Assert.True(Node.Find(MiniGameScreens.EndName) is { Shown: true });
        // The screen shows 12 x 16 = 192, while the payout adds 180 to the balance read at the
        // offer: the run's own 12 make up the difference.
        Assert.Equal(coins + 180, Hub.Wallet.Coins.Balance);
        Assert.Contains(
            "+ 192",
            Node.Find(MiniGameScreens.EndName)!.Tree().OfType<Label>().Select(label => label.Text)
        );
        // A payout that comes again pays nothing more.
        Node.Find(LinePuzzleController.MessagesName)!.Send(LinePuzzleController.VideoPaid);
        Assert.Equal(coins + 180, Hub.Wallet.Coins.Balance);
    }

    [Fact]
    public void The_level_shows_its_stars_and_best_score_and_the_kits_next_and_previous_lay_it_anew()
    {
        Enter();
        var puzzle = Puzzle;
        Assert.Equal("-", puzzle.bestScoreText.Text);
        Assert.All(puzzle.levelStars, star => Assert.Equal(LinePuzzleController.StarOff, star.Alpha));
        // These are the store's own records, changed in memory only; the controller reads them
        // when it next lays a level.
        var board = DataManager.FindMissionDataById(puzzle.store.selectedBoard, puzzle.store.filterdMissionsData)!;
        foreach (var level in board.levelsData)
            (level.starsNumber, level.bestScore) = (StarsNumber.TWO, 42);

        // The first level has none before it: the board stays as it is.
        puzzle.store.selectedLevel = 1;
        var grid = puzzle.grid!;
        puzzle.PreviousLevel();
        Assert.Same(grid, puzzle.grid);
        // From the second, the first is laid, with its record.
        puzzle.store.selectedLevel = 2;
        puzzle.PreviousLevel();
        Assert.NotSame(grid, puzzle.grid);
        Assert.Equal(1, puzzle.store.selectedLevel);
        Assert.Contains("Level 1 ", puzzle.titleText.Text, StringComparison.Ordinal);
        Assert.Equal("42", puzzle.bestScoreText.Text);
        // Two stars light the first two and leave the third dim.
        Assert.Equal([1, 1, LinePuzzleController.StarOff], puzzle.levelStars.Select(star => star.Alpha));

        // "Next" lays the same level again from its start, up to the board's last level, which stays.
        Stroke(puzzle.grid!.currentLevel.pairs[0].helpPath);
        // One line is connected first, so that the 0 below proves the level was laid from its
        // start.
        Assert.Equal(1, puzzle.grid.ConnectedLines);
        puzzle.NextLevel();
        Assert.Equal((1, 0), (puzzle.store.selectedLevel, puzzle.grid.ConnectedLines));
        puzzle.store.selectedLevel = BoardCatalogue.Load().boards[0].levels.Length;
        grid = puzzle.grid;
        puzzle.NextLevel();
        Assert.Same(grid, puzzle.grid);
    }

    [Fact]
    public void On_a_board_of_eight_ways_the_mouse_cuts_across_a_corner_in_one_step()
    {
        Enter();
        // 0 1 2     pair 1 joins 0 and 8 down the diagonal, past the free cells 1 and 3 at its first corner; pair 2
        // 3 4 5     winds from 2 to 5 through the rest.
        // 6 7 8
        var level = new Level([new Pair(0, 8, [0, 4, 8]), new Pair(2, 5, [2, 1, 3, 6, 7, 5])]);
        var board = new BoardLevels(1, 3, 3, false, [level], Movements.EIGHT_MOVEMENTS);
        // The grid takes its movements from the board. Under four ways the step from 0 to 4 would
        // be refused and the line would stay at [0].
        Puzzle.ShowBoard(board, level);
        Game.Frames(1);
        Stroke(0, 4, 8);
        var grid = Puzzle.grid!;
        Assert.Equal([0, 4, 8], grid.gridLines[0].path);
        Assert.True(grid.gridLines[0].completedLine);
        Stroke(2, 1, 3, 6, 7, 5);
        Shot("eight-ways-solved");
        Assert.True(grid.IsSolved);
    }
}
