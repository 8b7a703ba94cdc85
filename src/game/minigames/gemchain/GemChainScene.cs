using Zulidance.Game.GemChain;

namespace Zulidance.Game;

/// <summary>
/// The gem chain: a board of gems on a little stage between pink curtains, the target and the moves above it, the
/// score bar with its three stars, the words, banner and tutorial that play over it, and the shared end and pause
/// screens over all.
/// </summary>
public static class GemChainScene
{
    public static class Buttons
    {
        public const string PauseButton = "PauseButton",
            PreCompleteBanner = "PreCompleteBanner";
    }

    /// <summary>From one square's middle to the next: 1.6 world units of the board's camera.</summary>
    public const float Pitch = 150;

    public const float BoardY = 120,
        BarWidth = 720;

    /// <summary>The banner's next-level caption before its language scales it.</summary>
    public const float NextLevelSize = 56;

    public static Node Build()
    {
        var controller = new GemChainController();
        var field = Group("GameField").At(0, BoardY);
        var board = new Camera("BoardCamera", Depths.Stage).Holding(Picture("gemchain/backdrop"), field);

        var stars = new Node[3];
        var bar = Gauge(BarWidth, out var fill).At(40, -700);
        fill.FillAmount = 0;
        for (var i = 0; i < 3; i++)
            bar.Add(stars[i] = Icon("star", 84).At(BarWidth * (GemChainHud.Marks[i] - 0.5f), -4).Faded(0.35f));

        var hud = new Camera("HUDCamera", Depths.Hud).Holding(
            RoundButton(Buttons.PauseButton, "pause", Tone.Plain).At(-450, -860),
            Card(560, 170).Named("TargetPanel").At(-60, -860).As(out var panel),
            Card(
                    220,
                    170,
                    Text("0", 72, 200).Named("Limit").At(0, -16),
                    Text("", GemChainHud.CaptionSize, 200).Named("LimitCaption").At(0, 50)
                )
                .At(400, -860),
            Card(190, 96, Text("0", 44, 170).Named("Score").Colored(Palette.Rose)).At(-430, -700),
            bar,
            Text("", 40, 400).Named("Level").Colored(Palette.White).Outlined(Palette.RimOf(Tone.Pink)).At(0, -760),
            Group(
                    "Praise",
                    Ribbon(Text(Texts.GemChainLovely, 64, 520, 100)).Hidden(),
                    Ribbon(Text(Texts.GemChainWonderful, 64, 520, 100)).Hidden(),
                    Ribbon(Text(Texts.GemChainMagnificent, 64, 520, 100)).Hidden()
                )
                .At(0, -590),
            Bubble(760, 170, Text(Texts.GemChainNoMoreMatches, 48, 700, 140)).Named("NoMoreMatches").At(0, 0).Hidden(),
            Bubble(800, 170, Text("", 48, 740, 140).Named("TargetDescription1")).Named("Goal").At(0, -590).Hidden(),
            Group(
                    "Tutorial",
                    new Box(Palette.Shade).Sized(Engine.Width, Engine.Height),
                    Group("Raised"),
                    Bubble(760, 170, Text(Texts.GemChainHint, 48, 700, 140)).At(0, -590),
                    Hand("TutorialHand")
                )
                .Hidden(),
            Banner(),
            Group("CanvasGlobal", GemChainMenus.LevelCard(controller), GemChainMenus.PagesPanel(controller))
        );

        var windows = MiniGameScreens.Build(controller, out var screens, GemChainMenus.Pager());
        // The hub tells this object when the double-reward video has paid.
        var messages = Group(GemChainController.MessagesName);
        messages.Listen(GemChainController.VideoPaid, _ => screens.PayVideo());

        controller.field = field;
        controller.boardCamera = board;
        controller.hud = new GemChainHud(hud, panel, fill, stars);
        controller.screens = screens;
        return Group("GemChain", board, hud, windows, messages).With(controller);
    }

    /// <summary>The banner after a won level: it stays over the next level until it is tapped.</summary>
    static Node Banner() =>
        Group(
                Buttons.PreCompleteBanner,
                new Box(Palette.Shade).Sized(Engine.Width, Engine.Height),
                Picture("ui/rays").Fitted(900).With(Motion.Spin()).At(0, -60),
                Ribbon(Text(Texts.GemChainComplete, 64, 520, 100)).At(0, -200).With(Motion.PopIn()),
                GemChainMenus.CompletePanel(),
                Text("", NextLevelSize, 800)
                    .Named("NextLevelCounter")
                    .Colored(Palette.White)
                    .Outlined(Palette.RimOf(Tone.Go))
                    .At(0, 220),
                Hand().At(80, 380).With(Motion.Pulse())
            )
            .Sized(Engine.Width, Engine.Height)
            .Tappable()
            .Hidden();
}
