namespace Zulidance.Tests;

/// <summary>A press that stays put is a tap, one that strays is a drag, and a drag's path has no gaps.</summary>
public sealed class GestureTests : GameTest
{
    sealed class Clicks(List<string> log) : ClickHandler
    {
        public override void ClickOn2DObject(string name) => log.Add(name);
    }

    /// <summary>Writes down the stepped path of every frame the finger is held, as a brush would stamp it.</summary>
    sealed class Stroke(List<Vector2> points, float stride) : Component
    {
        readonly Gesture gesture = new();

        protected override void OnFrame()
        {
            if (gesture.Read() == Gesture.Phase.Held)
                points.AddRange(Gesture.Path(stride));
        }
    }

    readonly List<string> clicks = [];

    void Screen() =>
        Show(
            new Camera("Cam", 0)
                .Holding(
                    new Node("Button").Sized(300, 300).At(0, -400).Tappable(),
                    new ScrollView(
                        new Node("Row").Sized(600, 900).Holding(new Node("InList").Sized(600, 900).Tappable())
                    )
                        .Sized(600, 400)
                        .At(0, 400)
                )
                .With(new Clicks(clicks))
        );

    void PressMoveRelease(Vector2 at, Vector2 travel)
    {
        var input = Game.Loop.Input;
        input.SendMove(at);
        input.SendPress();
        Game.Frames(1);
        input.SendMove(at + travel);
        Game.Frames(1);
        input.SendRelease();
        Game.Frames(1);
    }

    [Theory]
    [InlineData("Button", 0, true)]
    [InlineData("Button", 20, true)]
    [InlineData("Button", 60, true)] // a button that is no list's keeps its click however far it is pulled on it
    [InlineData("InList", 20, true)] // within the tap slack, a press in a list is still a tap
    [InlineData("InList", 60, false)] // beyond it, it scrolls the list and clicks nothing
    [InlineData("Button", 500, false)] // let go off the button
    public void A_release_on_the_pressed_button_clicks_it_unless_it_dragged_a_list(
        string button,
        float travel,
        bool clicked
    )
    {
        Screen();
        Game.Frames(1);
        var at = button == "Button" ? new Vector2(540, 560) : new Vector2(540, 1360);
        PressMoveRelease(at, new(0, travel));
        Assert.Equal(travel > Input.TapSlack, Gesture.Moved);
        Assert.Equal(clicked ? [button] : [], clicks);
    }

    [Fact]
    public void A_fast_drag_is_walked_in_strides_from_the_press_to_the_finger_without_a_gap()
    {
        const float stride = 10;
        var points = new List<Vector2>();
        Show(new Node("Canvas").With(new Stroke(points, stride)));
        var input = Game.Loop.Input;
        input.SendMove(new(100, 100));
        input.SendPress();
        Game.Frames(1);
        // Two long jumps, one frame each, and a frame that stands still.
        foreach (var to in (Vector2[])[new(400, 100), new(400, 505), new(400, 505)])
        {
            input.SendMove(to);
            Game.Frames(1);
        }

        Assert.Equal(new Vector2(400, 505), points[^1]);
        var from = new Vector2(100, 100);
        foreach (var point in points)
        {
            Assert.InRange(Vector2.Distance(from, point), 0, stride + 0.001f);
            from = point;
        }
        // 300 px in 30 strides, 405 px in 41, and the still frame once where the finger rests.
        Assert.Equal(30 + 41 + 1, points.Count);
    }
}
