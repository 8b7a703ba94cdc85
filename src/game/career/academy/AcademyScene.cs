/*
 * Builds the academy's whole node tree in code and connects it to its controllers. Build makes the
 * stage with the puppet, the HUD with the practice and its buttons, and the dialogs, each under a
 * camera of its own. Controllers and nodes need each other, so AcademyController and
 * TreningController are created with null placeholders, handed to the parts that refer to them,
 * and completed before With attaches them. Practice returns the training object and passes the
 * progress bar out separately, because the bar belongs to the layout and not to the hidden
 * training object.
 */
namespace Zulidance.Game;

/// <summary>
/// The ballet studio: a mirrored wall with its barre and a sunny window behind Zuli, a bench and a plant in front,
/// and over them the five lanes of the practice, its bar and the upper buttons.
/// </summary>
public static class AcademyScene
{
    /// <summary>The names of the buttons that <see cref="AcademyController"/> answers.</summary>
    public static class Buttons
    {
        public const string CameraButton = "CameraButton",
            MapButton = "MapButton",
            PauseButton = "PauseButton",
            SkipButton = "SkipButton",
            StartTrening = "StartTrening";
    }

    public const string LayoutTag = "academyLayout";

    /// <summary>The lanes stand on the bottom of the screen; heights in them count up from there.</summary>
    const float LanesFoot = 960,
        LaneStep = 200;

    public static Node Build()
    {
        var zuli = Puppet.Build();
        // The dancer drives the same Animator that the puppet carries, so the puppet has to be
        // built first.
        var dancer = new TrainingAnimationController { anim = zuli.Get<Animator>()! };
        zuli.With(dancer);
        var stage = new Camera("MainCamera", Depths.Stage).Holding(
            Picture("academy/studio"),
            Group("ModelParent", zuli).At(0, 330).Scaled(0.85f),
            Picture("academy/front").Pivoted(0.5f, 1).At(0, 960)
        );

        // Created before its parts exist, because the practice and the welcome dialog take a
        // reference to it. Only zuli is real at this point; the other fields are filled further
        // down, and nothing may use them before that.
        var academy = new AcademyController
        {
            treningObj = null!,
            allDialogs = null!,
            progressBar = null!,
            startButton = null!,
            startHandPointer = null!,
            upperButtonGroup = null!,
            skipButton = null!,
            hudCamera = null!,
            zuli = zuli.Get<Puppet>()!,
        };

        var trening = Practice(academy, dancer, out var bar);
        var startHand = Hand().At(150, 40).Hidden();
        var layout = Group(
                "AcademyLayout",
                trening,
                bar,
                Button(Buttons.StartTrening, "play", Texts.StartPractice, Tone.Go, 620).At(0, 560),
                RoundButton(Buttons.PauseButton, "pause", Tone.Plain).At(-440, -850),
                RoundButton(Buttons.MapButton, "map", Tone.Pink).At(290, -850),
                RoundButton(Buttons.CameraButton, "camera", Tone.Plain).At(440, -850),
                Button(Buttons.SkipButton, Texts.SkipLesson, Tone.Plain, 260).At(390, -700)
            )
            .Tagged(LayoutTag);
        // As a child of the start button the hand keeps its place relative to it, so moving the
        // button moves both.
        layout.Child(Buttons.StartTrening).Holding(startHand);
        var hud = new Camera("HUDCamera", Depths.Hud).Holding(layout);

        Node[] dialogs =
        [
            WelcomeToAcademyDialog.Build(academy),
            PoorTreningDialog.Build(),
            GoodTreningDialog.Build(),
            PerfectTreningDialog.Build(),
            AcademyPauseDialog.Build(),
        ];
        // All windows exist from the start and wait hidden.
        foreach (var dialog in dialogs)
            dialog.Shown = false;
        var windows = new Camera("AcademyDialogs", Depths.SceneWindows).Holding(dialogs);

        // From here the placeholders are replaced. A field that is added to the initializer as
        // null has to be set here as well, before the controller is attached at the end.
        academy.treningObj = trening;
        academy.allDialogs = dialogs;
        academy.progressBar = bar;
        academy.startButton = layout.Child(Buttons.StartTrening);
        academy.startHandPointer = startHand;
        // The skip button is kept out of this group and has a field of its own, so the two can be
        // shown independently.
        academy.upperButtonGroup =
        [
            layout.Child(Buttons.PauseButton),
            layout.Child(Buttons.MapButton),
            layout.Child(Buttons.CameraButton),
        ];
        academy.skipButton = layout.Child(Buttons.SkipButton);
        academy.hudCamera = hud;

        return Group("Academy", stage, hud, windows)
            .With(academy, new SceneStartup(), new UIScreenController { hudCamera = hud });
    }

    /// <summary>The training object: the lanes with their spots and stars, the demonstration, hidden until it starts.</summary>
    static Node Practice(AcademyController academy, TrainingAnimationController dancer, out Node bar)
    {
        // Built first, because the controller's initializer below needs the fill, the stars and
        // the percentage label.
        bar = ProgressBar(out var fill, out var stars, out var percentage);
        var lanes = Group("Lanes").At(0, LanesFoot);
        // The controller receives these arrays while they are still empty and sees the nodes that
        // the loops put in later. The elements may be filled afterwards, but the arrays must not
        // be replaced.
        var spots = new Node[TreningController.Lanes];
        var buttons = new Node[TreningController.Lanes];
        var controller = new TreningController
        {
            academyController = academy,
            trainingAnim = dancer,
            tapSpots = spots,
            fallingTapButtons = buttons,
            tutorialAnim = null!,
            animBackground = null!,
            fillImage = fill,
            progressBar = bar,
            stars = stars,
            percantageTXT = percentage,
        };
        // The lane pictures are added before everything else in the group, so they lie at the
        // bottom. Each stands on its lower edge, 20 below the foot, and reaches 1210 above it.
        for (var i = 0; i < TreningController.Lanes; i++)
            lanes.Add(Picture("academy/lane").Sized(150, 1230).Pivoted(0.5f, 1).At(X(i), 20));
        for (var i = 0; i < TreningController.Lanes; i++)
        {
            // The lane number is part of the name, which is how a tap on this node can be told
            // from one on another lane. Stars wait hidden at the start height, negative because y
            // grows downwards.
            buttons[i] = Picture("academy/falling")
                .Fitted(150)
                .Named(TreningController.StarPrefix + i)
                .Tappable(HitShape.Oval)
                .At(X(i), -TapSpot.StartHeight)
                .Hidden();
            // Spots are 390 above the foot, which is 960 - 390 = 570 in the training object's own
            // coordinates.
            spots[i] = Picture("academy/tapspot")
                .Fitted(190)
                .Named(TreningController.SpotPrefix + i)
                .Tappable(HitShape.Oval)
                .At(X(i), -390)
                .Hidden();
        }
        // Spots beneath their stars, and every popup above both.
        lanes.Holding(spots);
        // Added after the spots so that a star passing its spot covers it.
        lanes.Holding(buttons);
        for (var i = 0; i < TreningController.Lanes; i++)
        {
            // TapSpot gets the group and not the single popups, so their order, miss, good,
            // perfect, near miss, is part of what it receives.
            var popups = Group(
                "PopUps" + i,
                PopUp(Texts.GradeMiss, Palette.SoftInk),
                PopUp(Texts.GradeGood, Palette.Sky),
                PopUp(Texts.GradePerfect, Palette.Rose),
                PopUp(Texts.GradeNearMiss, Palette.Gold)
            );
            var effect = Group("HitEffect" + i, Picture("ui/rays").Fitted(320).With(Motion.Spin()), Twinkles(260, 260))
                .Hidden();
            lanes.Holding(effect, popups);
            spots[i]
                .With(
                    new TapSpot
                    {
                        treningController = controller,
                        fallingTapButton = buttons[i],
                        popUpTexts = popups,
                        popUpEffect = effect,
                    }
                );
        }
        // SKColor takes the alpha byte first, so 0x60 is 96 of 255 and the studio still shows
        // through the veil.
        var veil = new Box(new SKColor(0x603a2036)).Sized(Engine.Width, Engine.Height).Named("TutorialVeil");
        // The hand points at the middle lane's spot: that spot is at x 0 and y 570, and the hand
        // hangs slightly right of it and 40 lower.
        var demonstration = Group(
            "TutorialAnim",
            Bubble(620, 190, Text(Texts.TapInTime, 50, 540, 150)).At(0, 170),
            Hand().At(30, 960 - 390 + 40)
        );
        controller.tutorialAnim = demonstration;
        controller.animBackground = veil;
        // The order of the children is the drawing order: the veil dims the studio but not the
        // lanes, and the demonstration lies over both.
        return Group("Trening", veil, lanes, demonstration).With(controller).Hidden();
    }

    /// <summary>
    /// Lane 0 is at -400, lane 2 at 0 and lane 4 at 400. The 2 centres exactly five lanes, so it
    /// has to change along with TreningController.Lanes.
    /// </summary>
    static float X(int lane) => (lane - 2) * LaneStep;

    static Node PopUp(TextId grade, SKColor colour) =>
        Picture("academy/popup")
            .Holding(Text(grade, 60, 260, 90).Colored(colour).Outlined(Palette.White).At(0, -2))
            .Hidden();

    /// <summary>The bar that the practice fills, with a star at each third and the percentage.</summary>
    static Node ProgressBar(out Sprite fill, out Node[] stars, out Label percentage)
    {
        // The stars are placed from the gauge's centre: 440 * (0.33 - 0.5) is about -75 and 440 *
        // (0.66 - 0.5) about 70. Both follow the width if it changes.
        const float width = 440;
        var gauge = Gauge(width, out fill);
        // An empty bar, to agree with the "0%" that the label starts with.
        fill.FillAmount = 0;
        stars =
        [
            Icon("star", 80).At(width * (0.33f - 0.5f), -2).Hidden(),
            Icon("star", 80).At(width * (0.66f - 0.5f), -2).Hidden(),
        ];
        return Card(
                620,
                140,
                gauge.At(-70, 0).Holding(stars),
                Text("0%", 52, 140).Colored(Palette.Rose).At(230, 0).As(out percentage)
            )
            .Named("ProgressBar")
            .At(-70, -850);
    }
}
