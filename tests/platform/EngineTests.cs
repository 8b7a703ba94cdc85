/*
 * Runs a real game frame by frame and checks when the engine calls components, routines, input
 * handlers and drawing code. Most tests of the first class hang small components on nodes, let
 * them write into one shared list, and compare that list with the expected order after a chosen
 * number of frames or seconds. The second class draws nodes and looks at what was drawn: a count
 * of draw calls or the colour of single pixels.
 */
namespace Zulidance.Tests;

/// <summary>The promises that game rules lean on: life cycle, routines, time, the pointer and the back key.</summary>
public sealed class EngineTests : GameTest
{
    /// <summary>
    /// Writes each life cycle call into the list, with a name in front where several nodes share
    /// it.
    /// </summary>
    sealed class Recorder(List<string> log, string name = "") : Component
    {
        protected override void OnCreated() => log.Add(name + "created");

        protected override void OnEnabled() => log.Add(name + "enabled");

        protected override void OnStarted() => log.Add(name + "started");

        protected override void OnFrame() => log.Add(name + "frame");

        protected override void OnDisabled() => log.Add(name + "disabled");

        protected override void OnDestroyed() => log.Add(name + "destroyed");
    }

    sealed class Back(List<string> log, string name) : Component, IBackHandler
    {
        public void OnBack() => log.Add(name);
    }

    /// <summary>
    /// Has no behaviour of its own; it serves as the owner on which routines and timed calls are
    /// started.
    /// </summary>
    sealed class Plain : Component;

    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> log = [];

    [Fact]
    public void Created_and_enabled_run_inside_the_showing_call_and_started_before_the_first_frame()
    {
        var node = new Node("Thing").With(new Recorder(log)).Hidden();
        Show(node);
        Assert.Empty(log);

        node.Shown = true;
        Assert.Equal(["created", "enabled"], log);

        Game.Frames(1);
        Assert.Equal(["created", "enabled", "started", "frame"], log);

        log.Clear();
        // Hidden and shown again with no frame between, the node still gets both calls at once,
        // while created and started are not repeated.
        node.Shown = false;
        node.Shown = true;
        Game.Frames(1);
        Assert.Equal(["disabled", "enabled", "frame"], log);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_quitting_disables_everything_first()
    {
        var doomed = Show(new Node("Doomed").With(new Recorder(log, "doomed ")));
        Game.Loop.World.Persistent.Add(new Node("Survivor").With(new Recorder(log, "survivor ")));
        Game.Frames(1);
        log.Clear();

        doomed.Destroy();
        // Destroy takes effect at the end of the frame, so until then the node can still be found.
        Assert.NotNull(Node.Find("Doomed"));
        Game.Frames(1);
        Assert.Null(Node.Find("Doomed"));
        Assert.Contains("doomed disabled", log);
        // The other node writes its frames into the same list, so the entries are filtered before
        // the last one is taken.
        Assert.Equal("doomed destroyed", log.Last(entry => entry.StartsWith("doomed")));

        log.Clear();
        Game.Loop.Quit();
        Assert.Equal(["survivor disabled", "survivor destroyed"], log);
    }

    [Fact]
    public void Look_ups_see_active_objects_only()
    {
        var parent = Show(new Node("Parent").Holding(new Node("Child").Tagged("Kid")));
        Assert.NotNull(Node.Find("Child"));
        Assert.NotNull(Node.FindTagged("Kid"));
        parent.Shown = false;
        Assert.Null(Node.Find("Child"));
        Assert.Null(Node.FindTagged("Kid"));
        // Going through the parent finds the child even while it is hidden, unlike the look-ups by
        // name and tag.
        Assert.Equal("Child", parent.Child("Child").Name);
    }

    [Fact]
    public void Routines_end_when_hidden_but_timed_calls_outlive_hiding()
    {
        var owner = new Plain();
        var node = Show(new Node("Owner").With(owner));
        Game.Frames(1);

        // Run goes on to the first yield before it returns, so "first" is in the list before
        // another frame passes.
        owner.Run(Steps());
        owner.After(1, () => log.Add("timed"));
        Assert.Equal(["first"], log);

        node.Shown = false;
        // Two seconds pass both due times, 0.5 for the routine and 1 for the timed call, so a
        // missing "second" means that hiding ended the routine.
        Game.Wait(2);
        Assert.Equal(["first", "timed"], log);

        IEnumerable<Wait> Steps()
        {
            log.Add("first");
            yield return 0.5f;
            log.Add("second");
        }
    }

    [Fact]
    public void Time_scale_acts_on_waits_and_timed_calls_but_not_on_unscaled_waits()
    {
        var owner = new Plain();
        Show(new Node("Owner").With(owner));
        Game.Frames(1);
        owner.After(1, () => log.Add("scaled"));
        owner.Run(Unscaled());
        // Set after both were started, so it must also act on calls already waiting. After 1.2
        // real seconds scaled time is at 0.6, and after 2.2 it is at 1.1, past the timed call's 1.
        Game.Loop.Time.Scale = 0.5f;
        Game.Wait(1.2);
        Assert.Equal(["unscaled"], log);
        Game.Wait(1);
        Assert.Equal(["unscaled", "scaled"], log);

        IEnumerable<Wait> Unscaled()
        {
            yield return Wait.Unscaled(1);
            log.Add("unscaled");
        }
    }

    [Fact]
    public void A_quick_click_still_arrives_as_a_press_and_a_release_in_different_frames()
    {
        var input = Game.Loop.Input;
        input.SendMove(new(100, 100));
        input.SendPress();
        input.SendRelease();
        // All three events are waiting by now. This frame takes the press and leaves the release
        // for the next, so that code polling once a frame sees both.
        Game.Frames(1);
        Assert.True(input.Held);
        Assert.False(input.Released);
        Game.Frames(1);
        Assert.True(input.Released);
        Assert.False(input.Dragged);
    }

    [Fact]
    public void The_back_key_reaches_only_the_topmost_window_and_a_modal_shields_the_rest()
    {
        Show(new Camera("Low", 0).Holding(new Node("Scene").With(new Back(log, "scene"))));
        Show(new Camera("High", 10).Holding(new Node("Window").Modal().With(new Back(log, "window"))));
        Game.Frames(1);
        Game.Key(Input.Escape);
        Assert.Equal(["window"], log);

        Node.Find("Window")!.Shown = false;
        Game.Key(Input.Escape);
        Assert.Equal(["window", "scene"], log);
    }

    /// <summary>
    /// The point 25 below the centre of the 100 high oval gives (50 + 25) / 100 = 0.75. The second
    /// point is 95 left and 45 above that centre: 0.95² + 0.9² is about 1.71, over 1, so it is
    /// inside the rectangle but outside the oval.
    /// </summary>
    [Fact]
    public void The_pointer_hits_the_topmost_shape_with_its_texture_coordinate()
    {
        Show(
            new Camera("Cam", 0).Holding(
                new Node("Under").Sized(400, 400).At(0, 0).Tappable(),
                new Node("Over").Sized(200, 100).At(100, 0).Tappable(HitShape.Oval)
            )
        );
        var hit = Engine.World.Pick(new(Engine.Width / 2f + 100, Engine.Height / 2f + 25));
        Assert.Equal("Over", hit.Name);
        Assert.Equal(0.75f, hit.Uv.Y, 3);

        // The oval's corner lets the pointer through to what lies beneath.
        Assert.Equal("Under", Engine.World.Pick(new(Engine.Width / 2f + 5, Engine.Height / 2f - 45)).Name);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_game()
    {
        // ToList draws the numbers now; left lazy, they would be drawn after the restart and prove
        // nothing.
        var first = Enumerable.Range(0, 5).Select(_ => Engine.Random.Next()).ToList();
        Restart();
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => Engine.Random.Next()));
    }
}

public sealed class DrawingTests : GameTest
{
    /// <summary>
    /// Counts its draw calls and paints nothing, so a test can tell whether the renderer reached
    /// it.
    /// </summary>
    sealed class Counted : Node
    {
        public int Draws;

        protected override void Draw(in DrawContext context) => Draws++;
    }

    /// <summary>
    /// Only the first case hides what is beneath. The others each break one condition: the page is
    /// see-through, is smaller than the screen, or belongs to a camera that does not draw.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, false)]
    [InlineData(0.5f, 1f, false, true)]
    [InlineData(1f, 0.9f, false, true)]
    [InlineData(1f, 1f, true, true)]
    public void What_an_opaque_page_hides_from_the_whole_screen_is_not_drawn(
        float alpha,
        float scale,
        bool pageCameraBlank,
        bool beneathDrawn
    )
    {
        var beneath = new Counted().Sized(100, 100);
        Show(new Camera("Scene", 0).Holding(beneath));
        var page = Show(
            new Camera("Page", 10).Holding(
                new Box(SKColors.White).Sized(Engine.Width, Engine.Height).Covering().Faded(alpha).Scaled(scale)
            )
        );
        page.Draws = !pageCameraBlank;
        Game.Frames(1);

        Game.Loop.Renderer.Capture(0.1f);

        Assert.Equal(beneathDrawn, beneath.Draws > 0);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_group_that_fades_as_one_hides_its_own_overlaps(bool asOne, bool overlapLooksTheSame)
    {
        // The boxes span -50 to 10 and -10 to 50, so they overlap for 20 in the middle. Faded one
        // by one, the overlap lets a quarter of the white through instead of half; faded as one,
        // it looks like the rest.
        var group = new Node("Group")
            .Faded(0.5f)
            .Holding(new Box(SKColors.Red).Sized(60, 60).At(-20, 0), new Box(SKColors.Red).Sized(60, 60).At(20, 0));
        group.FadesAsOne = asOne;
        using var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Translate(50, 50);
        Renderer.DrawTree(group, new(canvas, 1, 1, 1));

        var alone = bitmap.GetPixel(50 - 40, 50);
        var overlap = bitmap.GetPixel(50, 50);
        // Without this, a group that drew nothing would pass as having equal pixels.
        Assert.NotEqual(SKColors.White, alone);
        Assert.Equal(overlapLooksTheSame, alone == overlap);
    }
}
