namespace Zulidance.Game;

/// <summary>The story of the first run: five strips, a prompt to go on, and the splash that closes over them.</summary>
public static class IntroScene
{
    /// <summary>The prompt's middle is at (540, 1720) of the screen.</summary>
    const float PromptY = 760;

    public static Node Build() =>
        Group(
                "Intro",
                new Camera("MainCamera", Depths.Stage).Holding(
                    IntroStory.Strips().With(new Animator("intro/story").As(out var story))
                ),
                new Camera("HUDCamera", Depths.Hud)
                    .Holding(Prompt(out var prompt).At(0, PromptY), NewYearToggle(out var tick).At(250, -840))
                    .As(out var hud),
                new Camera("SplashCamera", Depths.Transition).Holding(
                    ClosingSplash().With(new Animator("intro/close").As(out var splash))
                )
            )
            .With(
                new IntroController
                {
                    HUDCamera = hud,
                    introAnimator = story,
                    splashAnimator = splash,
                    continueTXT = prompt,
                    checkMarkOBJ = tick,
                    enableNewYearDecor = Constants.newYearDecorationsActive,
                }
            );

    /// <summary>A big green pill and a tapping hand, for a child who can't read yet.</summary>
    static Node Prompt(out Node face) =>
        Area(
                640,
                170,
                Group(
                        "ContinuePrompt",
                        Picture("ui/button-go").Sliced(80, 0).Sized(620, 160),
                        Text(Texts.TapToContinue, 58, 420, 100).OnTone(Tone.Go).At(-40, -10),
                        Icon("right", 80).At(225, -10).With(Motion.Pulse()),
                        Hand().At(250, 40)
                    )
                    .With(Motion.PopIn())
                    .As(out face)
            )
            .Pressable(IntroController.ContinueButton);

    /// <summary>A switch for testing the winter pictures. Only developers see it.</summary>
    static Node NewYearToggle(out Node tick)
    {
        var box = CheckBox(out var mark).Pressable(IntroController.NewYearToggle).At(-190, 0);
        mark.Shown = Constants.newYearDecorationsActive;
        tick = mark;
        return Picture("ui/pill")
            .Sliced(52, 0)
            .Sized(520, 120)
            .Holding(box, Text(Texts.NewYearDecorations, 40, 360, 90).At(50, -4))
            .Set(toggle => toggle.Shown = Engine.Settings.DeveloperKeys);
    }

    /// <summary>The first-run picture, with a heart-shaped hole that closes at the end, as the loader shows it next.</summary>
    static Node ClosingSplash() =>
        Group(
            "ClosingSplash",
            Group("IntroMask").As(out var mask),
            new HeartOpening(mask).Holding(
                Picture(Splashes.Picture(Splashes.FirstRun)),
                Picture(LoaderScenes.LogoPicture).At(0, LoaderScenes.InBetweenLogoY)
            )
        );
}
