namespace Zulidance.Game;

public static partial class Kit
{
    /// <summary>A white pill with an icon at its end, and a number that the controller writes.</summary>
    public static Sprite Counter(string icon, out Label amount, float width = 300) =>
        Picture("ui/pill")
            .Sliced(52, 0)
            .Sized(width, 104)
            .Holding(Text("0", 46, width - 130).At(16, -4).As(out amount), Icon(icon, 100).At(20 - width / 2, -4));

    /// <summary>
    /// The coin and diamond counters along the top of a room. A window over the room that counts the balances up
    /// places its own with this too, so that they cover the room's exactly.
    /// </summary>
    public static Node RoomCounters(out Sprite coin, out Label coins, out Sprite diamond, out Label diamonds) =>
        Row(20, Counter("coin", out coins, 290).As(out coin), Counter("diamond", out diamonds, 230).As(out diamond))
            .At(90, -850);

    /// <summary>A red dot with a number on it.</summary>
    public static Sprite Badge(out Label number) =>
        Picture("ui/badge")
            .Holding(Text("", 38, 48).Colored(Palette.White).At(0, -3).As(out number))
            .With(Motion.Pulse());

    /// <summary>A bar. The controller sets the fill's <see cref="Sprite.FillAmount"/>.</summary>
    public static Sprite Gauge(float width, out Sprite fill) =>
        Picture("ui/gauge-track")
            .Sliced(30, 0)
            .Sized(width, 60)
            .Holding(Picture("ui/gauge-fill").Sliced(24, 0).Sized(width - 12, 48).As(out fill));

    /// <summary>A white disc with an icon, and a ring that fills clockwise in its tint.</summary>
    public static Sprite RingGauge(string icon, out Sprite fill, float size = 200) =>
        Picture("ui/ring-track")
            .Fitted(size)
            .Holding(
                Picture("ui/ring-fill")
                    .Fitted(size)
                    .Tinted(Palette.Green)
                    .Set(ring => ring.FillStyle = FillStyle.Clockwise)
                    .As(out fill),
                Icon(icon, size * 0.48f)
            );

    /// <summary>A tick box. The controller shows or hides the tick.</summary>
    public static Sprite CheckBox(out Sprite tick) =>
        Picture("ui/checkbox").Holding(Icon("tick", 84).At(6, -8).As(out tick));

    /// <summary>A tapping hand whose fingertip is at the node's position.</summary>
    public static Node Hand(string name = "") =>
        Group(name, Picture("ui/tap-ring").Named("Ring"), Picture("ui/hand").Named("Hand").Pivoted(0.27f, 0.06f))
            .With(Motion.Of("hand"));

    /// <summary>Zuli's face with that mood, swaying gently: the picture at the top of a dialog that she speaks.</summary>
    public static Node Portrait(Mood mood, float size = 400) =>
        Picture("portraits/" + mood.ToString().ToLowerInvariant()).Fitted(size).With(Motion.Sway());

    /// <summary>Turning rays and twinkles behind a prize.</summary>
    public static Node Celebrated(Node prize) =>
        Area(
            prize.Width,
            prize.Height,
            Picture("ui/rays").Fitted(prize.Height * 1.5f).With(Motion.Spin()),
            prize,
            Twinkles(prize.Width * 1.4f, prize.Height)
        );

    /// <summary>Sparkles that come and go over the whole box, more of them the larger it is.</summary>
    public static Particles Twinkles(float width, float height) =>
        new Particles(
            new("icons/sparkle")
            {
                Rate = 2 + width * height / 90000,
                Speed = (0, 25),
                Scale = (0.25f, 0.6f),
                Spin = (-60, 60),
            }
        ).Sized(width, height);

    /// <summary>A clock on a pill, with the time left that the controller writes beside it.</summary>
    public static Sprite TimerPill(float width, float size, out Label time) => IconPill("clock", width, size, out time);

    /// <summary>An icon on a pill, with a figure that the controller writes beside it.</summary>
    public static Sprite IconPill(string icon, float width, float size, out Label figure) =>
        Picture("ui/pill")
            .Sliced(52, 0)
            .Sized(width, size * 2)
            .Holding(
                Icon(icon, size * 1.5f).At(-width / 2 + size * 0.9f, 0),
                Text("", size, width - size * 2.2f).Colored(Palette.Rose).At(size * 0.8f, -2).As(out figure)
            );

    /// <summary>Bursts of drawn sparkles that fly out, slow, fall and fade.</summary>
    public static Particles Fireworks() =>
        new Particles(
            new("icons/sparkle")
            {
                Life = (0.9f, 1.5f),
                Speed = (200, 460),
                Drag = 1.6f,
                Gravity = new(0, 240),
                Scale = (0.35f, 0.75f),
                Growth = 0.2f,
                Spin = (-180, 180),
                Tints = [Palette.Pink, Palette.Gold, Palette.Sky, Palette.Mint, Palette.Lilac],
            }
        )
        {
            Emitting = false,
        }.Sized(40, 40);
}
