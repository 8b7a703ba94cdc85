/*
 * Builds the node tree of one puzzle board and wires it to its controller. The stage camera takes
 * the desk, the board holder and the dimming shade; the HUD camera takes the counters, buttons,
 * start hint and tutorial. Labels and sprites that change in play are caught in locals as they are
 * built, then handed to the controller, which fills them once the scene starts. The controller
 * ends up attached to the root node, beside the shared screens that were built from it.
 */
namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// The line puzzle's room: a desk under a window, the board on it, the countdown and the run's points above, the hint
/// and restart below, the tutorial over all on a first visit. The board itself is laid when the scene starts.
/// </summary>
public static class LinePuzzleScene
{
    /// <summary>The names of the buttons that <see cref="LinePuzzleController"/> and the tutorial answer.</summary>
    public static class Buttons
    {
        /// <summary>
        /// Each name is both given to a button node and matched in the controller's
        /// ClickOn2DObject, so a button built with a literal instead could drift from its case and
        /// do nothing.
        /// </summary>
        public const string PauseDugme = "PauseDugme",
            HelpButton = "HelpButton",
            RefreshButton = "RefreshButton",
            LeftArrow = "TutorialLeft",
            RightArrow = "TutorialRight",
            CloseTutorial = "TutorialClose";
    }

    public static Node Build()
    {
        // Stays empty here: ShowBoard destroys all its children before it lays a level, so nothing
        // lasting may be put inside.
        var boardHolder = Group("Grid").At(0, 70);
        // Shares the holder's centre and outsizes the largest board: ShowBoard keeps the cells
        // within 920 by 1000, so a 5 by 5 board gets a pitch of 184 and covers 920 by 920.
        var shade = BlackArea.Build(1000, 1080).At(0, 70);
        var stage = new Camera("MainCamera", Depths.Stage).Holding(
            Still(Picture("linepuzzle/desk")),
            boardHolder,
            shade
        );

        var timeGroup = TimeBar(out var timeText, out var timeFill).At(0, -690);
        var points = Counter("star", out var pointsText, 320).At(280, -850);
        var title = Group(
                "Titles",
                Ribbon(Text("", 64, 420, 80).As(out var titleText)).Scaled(0.7f).At(-170, 0),
                Pill(
                        Tone.Plain,
                        220,
                        Icon("linepuzzle", 64).At(-60, 0),
                        Text("0/0", 48, 120).OnTone(Tone.Plain).At(30, -2).As(out var flowsText)
                    )
                    .At(300, 0)
            )
            .At(0, -540);
        // The row and the controller share these sprites, and the order counts: a record of two
        // stars lights indexes 0 and 1 and leaves index 2 faint.
        Sprite[] stars = [Icon("star", 76), Icon("star", 76), Icon("star", 76)];
        // The level's record: its stars and its best score, on a white pill under the board.
        var record = Picture("ui/pill")
            .Sliced(52, 0)
            .Sized(500, 104)
            .Holding(
                Row(4, stars).At(-120, -4),
                Text(Texts.BestWord, 40, 130, 60).At(75, -4),
                Text("-", 46, 80).At(180, -4).As(out var bestScoreText)
            )
            .Named("LevelRecord")
            .At(0, 655);
        var help = RoundButton(Buttons.HelpButton, "sparkle", Tone.Go, 160).As(out var helpButton);
        help.Add(Badge(out var helpCount).At(56, -56));
        var hud = Group(
            "HUD",
            RoundButton(Buttons.PauseDugme, "pause", Tone.Pink).At(-450, -850),
            CoinCounter().At(-110, -850),
            points,
            timeGroup,
            title,
            record,
            RoundButton(Buttons.RefreshButton, "again", Tone.Plain, 160).At(-260, 820),
            Pill(
                    Tone.Plain,
                    220,
                    Icon("pencil", 60).At(-55, 0),
                    Text("0", 48, 110).OnTone(Tone.Plain).At(35, -2).As(out var stepsText)
                )
                .At(0, 820),
            help.At(260, 820)
        );
        // Begins hidden, and StartPlay moves it to the holder's position plus a cell's centre.
        // That sum fits only while hint and holder each hang directly under their camera.
        var startHint = Group("StartHint", Picture("ui/tap-ring").Fitted(220).With(Motion.Pulse()), Hand().At(10, 20))
            .At(0, 70)
            .Hidden();
        var tutorial = TutorialScript.Build(out var slides);
        // The tutorial and the hint sit beside the HUD, not in it, because ShowTutorial hides the
        // HUD while the slides are up.
        var hudCamera = new Camera("HUDCamera", Depths.Hud).Holding(hud, startHint, tutorial);

        var messages = Group(LinePuzzleController.MessagesName);
        var controller = new LinePuzzleController
        {
            messages = messages,
            boardHolder = boardHolder,
            hud = hud,
            startHint = startHint,
            tutorial = tutorial,
            timeGroup = timeGroup,
            hudCamera = hudCamera,
            boardCamera = stage,
            pointsText = pointsText,
            bestScoreText = bestScoreText,
            levelStars = stars,
            flowsText = flowsText,
            stepsText = stepsText,
            titleText = titleText,
            timeText = timeText,
            timeFill = timeFill,
            helpCountText = helpCount,
            helpButton = helpButton,
        };
        slides.controller = controller;
        // The screens need a finished controller and the controller needs the screens, so its
        // field is set afterwards. It isn't a required member, so the compiler wouldn't notice if
        // the assignment were dropped, and OpenPause would meet a null.
        var windows = MiniGameScreens.Build(controller, out var screens);
        controller.screens = screens;
        return Group("LinePuzzle", stage, hudCamera, windows, messages, AudioSources.Build()).With(controller);
    }

    /// <summary>The clock and its bar, which empties as the run's seconds go.</summary>
    static Node TimeBar(out Label seconds, out Sprite fill) =>
        Group(
            "Tajmer",
            Gauge(640, out fill).At(50, 0),
            Picture("ui/round-pink").Fitted(130).At(-330, 0),
            Icon("clock", 70).At(-330, -4),
            Text("15", 56, 120).OnTone(Tone.Pink).At(50, -4).As(out seconds)
        );
}
