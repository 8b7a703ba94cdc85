namespace Zulidance.Game;

/// <summary>
/// The bristles of a brush, which sway as it is swept and lean against the way it moves, then come to rest. They
/// bend about their foot, where they leave the ferrule.
/// </summary>
public sealed class Bristles : Component
{
    /// <summary>How lively the sway is, 0 to 1: the brush's speed.</summary>
    public float TimeScale { get; set; }

    /// <summary>Degrees the tuft leans, against the brush's motion.</summary>
    public float Lean { get; set; }

    float phase,
        lean,
        rest;

    public void Restart() => (phase, TimeScale, Lean) = (0, 0, 0);

    public void Clear() => (TimeScale, Lean) = (0, 0);

    protected override void OnCreated() => rest = Node.Rotation;

    protected override void OnFrame()
    {
        phase += Engine.Time.Delta * 14 * (0.3f + TimeScale);
        lean += (Lean - lean) * Math.Min(1, Engine.Time.Delta * 12);
        var sway = MathF.Sin(phase) * 7 * TimeScale;
        // Only turned, never stretched: a picture drawn at another size each frame would be drawn anew each frame.
        Node.Rotation = rest + lean + sway;
    }
}

/// <summary>The salon's brushes, lipsticks, face paints, remover and puff, each drawn as what it is.</summary>
public static class BrushArt
{
    /// <summary>The part of a mascara or a lipstick that stays behind while it is out: the tube, the cap.</summary>
    public const string HiddenWhileOut = "HiddenWhileOut";

    public const string TipName = "Tip";

    /// <summary>The size of a row item's touch box.</summary>
    public static readonly Vector2 ItemSize = new(200, 430);

    /// <summary>A brush of a row, by its kind and colour, with its tip where it paints.</summary>
    public static Node Brush(RowKind kind, MakeUpItem item, out Node tip)
    {
        var colour = item.Paint();
        var tuft = kind switch
        {
            RowKind.EyeShadow => Group(
                "Brush",
                Picture("salon/shadow-handle").Sized(80, 320).At(0, 40),
                Tuft("salon/shadow-tuft", 80, 104, -120, colour),
                new Node(TipName).At(0, -205)
            ),
            RowKind.Blush => Group(
                "Brush",
                Picture("salon/blush-handle").Sized(120, 260).At(0, 70),
                Tuft("salon/blush-tuft", 160, 144, -58, colour),
                new Node(TipName).At(0, -150)
            ),
            RowKind.Mascara => Group(
                "Brush",
                Picture("salon/mascara-wand").Sized(80, 320).At(0, 40),
                Tuft("salon/mascara-spiral", 60, 108, -120, colour),
                Picture("salon/mascara-tube").Sized(80, 270).At(0, -88).Named(HiddenWhileOut),
                new Node(TipName).At(0, -180)
            ),
            RowKind.Lipstick => Group(
                "Brush",
                Picture("salon/lipstick-case").Sized(100, 250).At(0, 60),
                Picture("salon/lipstick-bullet").Sized(60, 94).Pivoted(0.5f, 0.96f).At(0, -65).Tinted(colour),
                Picture("salon/lipstick-cap").Sized(80, 114).Pivoted(0.5f, 0.96f).At(0, -60).Named(HiddenWhileOut),
                new Node(TipName).At(0, -140)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Face paints are no brushes."),
        };
        if (item.glitter)
            tuft.Add(Icon("sparkle", 56).At(kind == RowKind.Lipstick ? 26 : 30, kind == RowKind.Blush ? -150 : -170));
        tip = tuft.Child(TipName);
        return tuft;
    }

    /// <summary>The bristles, tinted with the paint they carry, bending about their foot.</summary>
    static Node Tuft(string picture, float width, float height, float foot, SKColor colour) =>
        Picture(picture).Sized(width, height).Pivoted(0.5f, 0.96f).At(0, foot).Tinted(colour).With(new Bristles());

    /// <summary>The remover: a soft wet brush for taking the make-up off.</summary>
    public static Node Remover(out Node tip)
    {
        var brush = Group(
            "Brush",
            Picture("salon/remover-handle").Sized(160, 220).At(0, 70),
            Picture("salon/remover-bristles").Sized(152, 74).Pivoted(0.5f, 0.95f).At(0, -36).With(new Bristles()),
            new Node(TipName).At(0, -80)
        );
        tip = brush.Child(TipName);
        return brush;
    }

    /// <summary>The powder puff, with its ribbon.</summary>
    public static Node Puff(out Node tip)
    {
        var puff = Group("Brush", Picture("salon/puff").Sized(200, 200), new Node(TipName).At(0, 10));
        tip = puff.Child(TipName);
        return puff;
    }

    /// <summary>A face paint on a small round face, as its button shows it.</summary>
    public static Node FacePaint(int paint, float size = 190) =>
        Group(
            "FacePaint",
            Picture("ui/round-plain").Fitted(size + 24),
            Picture("salon/facepaint-face").Fitted(size),
            Picture(PaintLayers.FacePaintPicture(paint)).Fitted(size * 0.92f)
        );
}
