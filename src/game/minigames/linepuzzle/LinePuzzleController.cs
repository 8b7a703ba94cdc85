using Buttons = Zulidance.Game.LinePuzzle.LinePuzzleScene.Buttons;

namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// One board of a run: picks the board and a level, shows the tutorial on a first visit, builds the board, lets the
/// finger draw on it, and moves on to the next board when it is solved; the countdown runs over all of them.
/// </summary>
public sealed partial class LinePuzzleController : ClickHandler
{
    /// <summary>Present once the tutorial has been offered.</summary>
    public const string TutorialKey = "tutorijalLinePuzzle";

    /// <summary>How long a solved board stays dimmed before the next one comes.</summary>
    const float NextBoardDelay = 0.5f;

    /// <summary>Where the progress is kept.</summary>
    public SerilizationMethod storage = SerilizationMethod.BINARY;

    public required Node boardHolder,
        hud,
        startHint,
        tutorial,
        timeGroup;
    public required Camera hudCamera,
        boardCamera;
    public required Label pointsText,
        bestScoreText,
        flowsText,
        stepsText,
        titleText,
        timeText,
        helpCountText;
    public required Sprite timeFill,
        helpButton;

    /// <summary>The level's three stars, lit for those its record holds.</summary>
    public required Sprite[] levelStars;

    public DataManager store = null!;
    public LineGrid? grid;
    public BoardView? view;

    // The node tree owns the painting and frees its pictures; this only points at it.
    Node? painting;
    BoardCatalogue catalogue = null!;

    /// <summary>The board of this scene's load.</summary>
    BoardLevels board = null!;

    /// <summary>The clock had been running when the pause came: the resume sets it going again, and only then.</summary>
    bool clockBeforePause;
    bool paused,
        timeUp;

    Gesture? finger;

    protected override Node Scope => hudCamera;

    Gesture Finger => finger ??= new(Gesture.Through(boardCamera));

    protected override void OnStarted()
    {
        RunState.odgledaoVideoLinePuzzle = false;
        catalogue = BoardCatalogue.Load();
        store = new DataManager(storage);
        store.InitGameData(catalogue.boards);
        board = catalogue.boards[RunState.NextBoard(Engine.Random)];
        store.selectedBoard = board.ID;
        Hub.Missions?.MissionCompleted(
            MissionsMainController.missionName.Mission43_Play_the_game_Line_puzzle_5_times_in_one_day,
            1
        );
        CreateNewLevel(RunState.RandomLevel(board, Engine.Random));
        LoadHelpCount();
        RefreshHud();
        if (PlayerPrefs.HasKey(TutorialKey))
            StartPlay();
        else
        {
            PlayerPrefs.SetString(TutorialKey, "sss");
            ShowTutorial();
        }
    }

    /// <summary>Lays a level of the board on the desk, with its title, its stars and its best score.</summary>
    void CreateNewLevel(int id)
    {
        store.selectedLevel = id;
        ShowBoard(board, board.levels[id - 1]);
        titleText.Text = LocalizationScript.levelText + " " + id + "  ·  " + board.Title;
        var record = DataManager.FindMissionDataById(board.ID, store.filterdMissionsData)?.FindLevelDataById(id);
        var stars = (int)(record?.starsNumber ?? StarsNumber.ZERO);
        for (var k = 0; k < levelStars.Length; k++)
            levelStars[k].Alpha = k < stars ? StarOn : StarOff;
        bestScoreText.Text =
            record is null || float.IsPositiveInfinity(record.bestScore)
                ? "-"
                : Maths.Nearest(record.bestScore).ToString();
        RefreshHud();
    }

    /// <summary>How a star earned and one still to earn look.</summary>
    public const float StarOn = 1,
        StarOff = 0.3f;

    /// <summary>The levels of the board on the desk.</summary>
    public int LevelCount => board.levels.Length;

    /// <summary>The level again from its start, when it is one of the board's: the kit's "next" asks for this.</summary>
    public void NextLevel()
    {
        if (store.selectedLevel >= 1 && store.selectedLevel < board.levels.Length)
            CreateNewLevel(store.selectedLevel);
    }

    /// <summary>The level before this one; the first has none, and says so with a knock.</summary>
    public void PreviousLevel()
    {
        if (store.selectedLevel > 1 && store.selectedLevel <= board.levels.Length)
            CreateNewLevel(store.selectedLevel - 1);
        else
            Hub.Sound.PlaySound(Sounds.LineLocked);
    }

    /// <summary>Lays a level on the desk, in place of any board there.</summary>
    public void ShowBoard(BoardLevels board, Level level)
    {
        foreach (var old in boardHolder.Children.ToList())
            old.Destroy();
        grid = new LineGrid(board.rows, board.columns, level, RunState.kojaTabla, board.allowedMovements);
        var pitch = MathF.Min(240, MathF.Min(920f / board.columns, 1000f / board.rows));
        var colours = catalogue.colours.Select(SKColor.Parse).ToArray();
        view = new BoardView(
            board.columns,
            board.rows,
            new(pitch),
            CellPrefix,
            _ => new Node().Sized(pitch, pitch).Tappable()
        );
        var painted = new BoardPainting(view, colours) { Grid = grid };
        painting = painted;
        boardHolder.Holding(painted, view);
        if (board.numbers)
            for (var k = 0; k < level.pairs.Length; k++)
                foreach (var end in (int[])[level.pairs[k].first, level.pairs[k].second])
                    painted.numbers.Add(
                        end,
                        Text((k + 1).ToString(), pitch * 0.36f, pitch * 0.6f)
                            .Colored(Palette.White)
                            .Outlined(new SKColor(0xa05a3350))
                            .At(view.Centre(new Cell(end % board.columns, end / board.columns)))
                    );
        grid.Stepped += () =>
        {
            Hub.Sound.PlaySound(Sounds.LineStep);
            RefreshHud();
        };
        grid.Connected += line =>
        {
            painted.Pop(line);
            Hub.Sound.PlaySound(Sounds.LineConnected);
            RefreshHud();
        };
        grid.Solved += Solved;
    }

    /// <summary>The cells' names: "GridCell-" and the cell's number, as the board's objects are called.</summary>
    public const string CellPrefix = "GridCell-";

    void ShowTutorial()
    {
        tutorial.Shown = true;
        timeGroup.Shown = hud.Shown = false;
    }

    /// <summary>The tutorial's last slide was closed: the first board begins.</summary>
    public void CloseTutorial() => StartPlay();

    void StartPlay()
    {
        tutorial.Shown = false;
        timeGroup.Shown = hud.Shown = true;
        // The run's first board waits for the first touch; later ones count down from the moment they appear.
        startHint.Shown = !RunState.tajmerUpaljen;
        // The hand points at the first pair's bead, where a line may begin.
        if (grid is { gridLines.Length: > 0 } && view is not null)
            startHint.Position =
                boardHolder.Position
                + view.Centre(view.CellNamed(CellPrefix + grid.gridLines[0].firstGridCell.index)!.Value);
        ShowTime();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (grid is null || view is null || tutorial.Shown || paused)
            return;
        Draw();
        Tick();
    }

    /// <summary>The finger on the board: a press starts or takes away a line, its path leads it, the release ends it.</summary>
    void Draw()
    {
        switch (Finger.Read())
        {
            case Gesture.Phase.Down:
                if (view!.CellAt(Gesture.Pointer) is not { } cell)
                    break;
                // The run's clock starts with its first touch of the board, not of the pause or the hint.
                if (startHint.Shown)
                {
                    startHint.Shown = false;
                    RunState.tajmerUpaljen = true;
                }
                grid!.GridCellClickBegan(grid.gridCells[cell]);
                RefreshHud();
                break;
            case Gesture.Phase.Held or Gesture.Phase.Released:
                if (grid!.clickMoving)
                    foreach (var point in Gesture.Path(view!.Pitch.X / 4))
                        if (Over(point) is { } over && grid.clickMoving)
                            grid.GridCellClickMoved(grid.gridCells[over]);
                if (Engine.Input.Released)
                {
                    grid.Release(grid.currentLine);
                    RefreshHud();
                }
                break;
        }
        ((BoardPainting)painting!).Pulsing = grid!.clickMoving ? null : grid.SuggestedLine;
    }

    /// <summary>
    /// The cell a point of the drag is over. Where lines may step corner to corner, only a cell's middle counts, so
    /// that a finger cutting across a corner makes the corner step and not two side steps past it.
    /// </summary>
    Cell? Over(Vector2 point)
    {
        if (view!.CellAt(point) is not { } cell)
            return null;
        if (!grid!.diagonal)
            return cell;
        return Vector2.Distance(view.FromScreen(point), view.Centre(cell)) <= view.Pitch.X * CornerStepReach
            ? cell
            : null;
    }

    /// <summary>How far from its middle, in cells, a cell takes the finger on a board of eight ways.</summary>
    const float CornerStepReach = 0.4f;

    void RefreshHud()
    {
        pointsText.Text = RunState.brojOsvojenihPoena.ToString();
        if (grid is null)
            return;
        flowsText.Text = grid.ConnectedLines + "/" + grid.gridLines.Length;
        stepsText.Text = grid.movements.ToString();
    }

    void Solved()
    {
        BlackArea.Show();
        var coins = grid!.CoinsPerBoard;
        Hub.Wallet.Give(new Reward(Coins: coins), from: boardHolder);
        foreach (
            var mission in (MissionsMainController.missionName[])
                [
                    MissionsMainController.missionName.Mission16_Earn_20_coins_in_Line_puzzle_game,
                    MissionsMainController.missionName.Mission21_Keep_yourself_busy_Earn_50_coins_in_Line_puzzle_game,
                    MissionsMainController
                        .missionName
                        .Mission27_Its_time_for_some_brain_exercise_Earn_200_coins_in_the_game_Line_puzzle,
                ]
        )
            Hub.Missions?.MissionCompleted(mission, coins);
        After(
            NextBoardDelay,
            () =>
            {
                movingOn = true;
                Engine.World.Load(Scenes.LinePuzzle);
            }
        );
    }

    public override void ClickOn2DObject(string name)
    {
        if (paused || timeUp || tutorial.Shown)
            return;
        switch (name)
        {
            case Buttons.PauseDugme:
                OpenPause(sound: true);
                break;
            case Buttons.HelpButton:
                Help();
                break;
            case Buttons.RefreshButton:
                Hub.Sound.PlaySound(Sounds.Click);
                grid?.RefreshGrid();
                RefreshHud();
                break;
        }
    }
}
