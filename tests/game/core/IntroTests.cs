namespace Zulidance.Tests;

public sealed class IntroTests : GameTest
{
    readonly List<string> events = [];

    public IntroTests() => Hear();

    /// <summary>The map is built elsewhere; here it only has to be somewhere to arrive.</summary>
    protected override IReadOnlyDictionary<int, Func<Node>> SceneTable =>
        new Dictionary<int, Func<Node>>(Scenes.All) { [Scenes.Map] = () => new Node("Map") };

    static IntroController Intro => Node.Find<IntroController>("Intro")!;

    static int StripShown => Node.Find("Story")!.Get<Animator>()!.GetInteger("IntroAnimation");

    [Fact]
    public void A_first_run_tells_the_story_strip_by_strip_and_then_goes_to_the_map()
    {
        Game.Launch();
        Game.UntilScene(Scenes.Intro);
        Assert.Equal("set", PlayerPrefs.GetString("UsersAfterUpdate"));
        Assert.Equal("sss", PlayerPrefs.GetString("IntroCompleted"));

        // Scripts that play the first run tap the prompt at this point.
        const string prompt = "540,1720";
        Assert.Equal(new Vector2(540, 1720), Drive.Targets.Find(IntroController.ContinueButton));

        foreach (var strip in new[] { 2, 3, 4, 5 })
        {
            Game.Wait(1);
            Game.Tap(prompt);
            Assert.Equal(strip, StripShown);
        }
        Game.Wait(1);
        Game.Tap(prompt);

        Assert.Equal(
            [
                "ftu1_1_strip1_imp",
                "ftu1_2_strip1_click",
                "Intro_click_1",
                "ftu1_3_strip2_imp",
                "ftu1_4_strip2_click",
                "Intro_click_2",
                "ftu1_5_strip3_imp",
                "ftu1_6_strip3_click",
                "Intro_click_3",
                "ftu1_7_strip4_imp",
                "ftu1_8_strip4_click",
                "Intro_click_4",
                "ftu1_9_strip5_imp",
                "ftu1_10_strip5_click",
                "Intro_click_5",
            ],
            events
        );

        // The loader after the story shows the first-run picture again, the one that closed over it.
        Game.UntilScene(Scenes.Loader, 2);
        Assert.Equal("SplashScreen/2", Node.Find<LoaderMedium>("LoaderCamera")!.splash.Picture);
        Game.UntilScene(Scenes.Map);
    }

    [Fact]
    public void Only_a_whole_click_after_the_pause_brings_the_next_strip()
    {
        Game.Launch();
        Game.UntilScene(Scenes.Intro);
        Game.Tap(IntroController.ContinueButton);
        Assert.Equal(3, events.Count);

        // Tapped again while the strip comes in: the prompt is away and the tap is ignored.
        Game.Tap("540,1720");
        Assert.Equal((3, 2), (events.Count, StripShown));

        // Pressed, then let go somewhere else.
        Game.Wait(1);
        Game.Press(IntroController.ContinueButton);
        Game.Move("540,600");
        Game.Release();
        Assert.Equal((3, 2), (events.Count, StripShown));

        // The back key leaves the story where it is.
        Game.Key(Input.Escape);
        Assert.Equal(Scenes.Intro, Game.Loop.World.Scene);

        Game.Tap(IntroController.ContinueButton);
        Assert.Equal((6, 3, 4), (events.Count, StripShown, Intro.counter));
    }

    [Fact]
    public void The_new_year_switch_is_there_only_for_developers()
    {
        Game.Launch();
        Game.UntilScene(Scenes.Intro);
        Assert.Null(Drive.Targets.Find(IntroController.NewYearToggle));

        UseSettings("""{ "developerKeys": true }""");
        Hear();
        PlayerPrefs.DeleteKey("IntroCompleted");
        Game.Launch();
        Game.UntilScene(Scenes.Intro);
        Game.Tap(IntroController.NewYearToggle);
        Assert.True(Constants.newYearDecorationsActive);
        Assert.True(Intro.checkMarkOBJ.Shown);

        Game.Tap(IntroController.NewYearToggle);
        Assert.False(Constants.newYearDecorationsActive);
        Assert.False(Intro.checkMarkOBJ.Shown);
    }

    /// <summary>Collects the analytics events, which the services hub writes to the log.</summary>
    void Hear()
    {
        var log = Log.Sink;
        Log.Sink = line =>
        {
            if (line.StartsWith("ftu1_") || line.StartsWith("Intro_click_"))
                events.Add(line);
            log?.Invoke(line);
        };
    }
}
