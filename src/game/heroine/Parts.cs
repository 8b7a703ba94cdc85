namespace Zulidance.Game;

/// <summary>A drawn part that rides on a bone. Its own placement is an offset from the bone.</summary>
public sealed class BoneLayer(Skeleton skeleton, Node bone, string name = "") : Node(name)
{
    public Node Bone => bone;

    /// <summary>
    /// A round part, such as her head or her tummy, which stays almost as wide when she turns: only where it sits
    /// narrows with the view.
    /// </summary>
    public bool Round { get; init; }

    public override Matrix3x2 Matrix
    {
        get
        {
            var matrix = base.Matrix * skeleton.Space(bone);
            if (Round && Parent?.Scale.X is > 0 and < 1 and var across)
            {
                var keep = Strand.Across(across) / across;
                matrix.M11 *= keep;
                matrix.M21 *= keep;
            }
            return matrix;
        }
    }
}

/// <summary>
/// Her shin, from the knee down to the ankle, which the legs' reach sets every frame: what rides on it, a leg warmer,
/// runs along the lower leg whichever way the knee bends. Its +y points from the knee to the ankle.
/// </summary>
public sealed class Shin(Skeleton skeleton, int side) : Node
{
    public override Matrix3x2 Matrix
    {
        get
        {
            var knee = skeleton.Point(skeleton.Knees[side]);
            var along = skeleton.Point(skeleton.Ankles[side]) - knee;
            var angle = MathF.Atan2(-along.X, along.Y);
            return base.Matrix * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(knee);
        }
    }
}

/// <summary>The colours of one soft tube: its outline, its body from top to bottom, and its highlight.</summary>
public sealed record FurLook(SKColor Outline, SKColor Top, SKColor Bottom, SKColor Shine)
{
    public static readonly FurLook Ginger = new(new(0xffb9744a), new(0xfffff1dc), new(0xfff9c48e), new(0xccffffff));
    public static readonly FurLook Tights = new(new(0xffd9779f), new(0xffffffff), new(0xffffd6e6), new(0xddffffff));
}

/// <summary>
/// An arm, a leg or the tail: a soft tube from joint to joint that tapers from one joint's width to the next. Each
/// bone is a tapered capsule rasterised once, since its length never changes; every outline is laid down before any
/// fill, so that where two meet the round ends melt into one another and no seam shows at any angle.
/// </summary>
public sealed class Strand : Node
{
    const float Rim = 5,
        Margin = 2,
        LengthStep = 4;
    static readonly Dictionary<Key, Capsule> Capsules = [];
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    readonly Skeleton skeleton;
    readonly Node[] joints;
    readonly float[] widths;
    readonly Vector2[] points;
    readonly Capsule?[] drawn;

    /// <param name="widths">The width at each joint, or one width for all of them.</param>
    public Strand(Skeleton skeleton, Node[] joints, params float[] widths)
    {
        this.skeleton = skeleton;
        this.joints = joints;
        this.widths = widths.Length == joints.Length ? widths : [.. joints.Select(_ => widths[0])];
        points = new Vector2[joints.Length];
        drawn = new Capsule?[joints.Length - 1];
    }

    public FurLook Look { get; set; } = FurLook.Ginger;

    /// <summary>Bands across the strand, in the outline's colour: the tail's stripes.</summary>
    public bool Striped { get; set; }

    /// <summary>The colour of the last two bones: the tail's tip.</summary>
    public SKColor? Tip { get; set; }

    /// <summary>How wide a round part looks when the view narrows to that much of its width as she turns.</summary>
    public static float Across(float narrowing) => 0.78f + 0.22f * narrowing;

    /// <summary>Her limbs move with every breath: a strand is drawn every frame, about its joints.</summary>
    protected override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        var across = Parent?.Scale.X is > 0 and < 1 and var narrowing ? narrowing : 1;
        var keep = Strand.Across(across) / across;
        var reach = (widths.Max() / 2 + Rim + Margin) * 1.25f + 2;
        ink = SKRect.Empty;
        foreach (var joint in joints)
        {
            var point = skeleton.Point(joint);
            var around = new SKRect(point.X - reach * keep, point.Y - reach, point.X + reach * keep, point.Y + reach);
            ink = ink.IsEmpty ? around : SKRect.Union(ink, around);
        }
        return LookKind.EveryFrame;
    }

    protected override void Draw(in DrawContext context)
    {
        // The view narrows her as she turns. A tube is round, so only where its joints lie narrows, not its width.
        var across = Parent?.Scale.X is > 0 and < 1 and var narrowing ? narrowing : 1;
        var keep = Strand.Across(across) / across;
        for (var i = 0; i < joints.Length; i++)
        {
            var point = skeleton.Point(joints[i]);
            points[i] = new(point.X / keep, point.Y);
        }
        var canvas = context.Canvas;
        var paint = context.Fill(SKColors.White);
        // A capsule's picture has a clear margin all round, so its turned edges need no smoothing of their own.
        paint.IsAntialias = false;
        canvas.Save();
        canvas.Scale(keep, 1);
        for (var pass = 0; pass < 2; pass++)
        for (var i = 0; i < points.Length - 1; i++)
        {
            var along = points[i + 1] - points[i];
            var kind =
                Tip is not null && i >= points.Length - 3 ? Kind.Tip
                : Striped ? Kind.Striped
                : Kind.Plain;
            // A bone looks shorter while she turns. Capsules come in steps of length, each stretched the little way
            // to the bone's, so that a turn makes only a few; the last one drawn mostly serves again.
            var length = along.Length();
            var step = MathF.Round(length / LengthStep) * LengthStep;
            var tip = kind == Kind.Tip ? Tip!.Value : default;
            if (
                drawn[i] is not { } capsule
                || capsule.Key.Length != step
                || capsule.Key.Look != Look
                || capsule.Key.Kind != kind
                || capsule.Key.Tip != tip
            )
                capsule = drawn[i] = Made(new(step, widths[i], widths[i + 1], Look, kind, tip));
            canvas.Save();
            canvas.Translate(points[i].X, points[i].Y);
            canvas.RotateRadians(MathF.Atan2(along.Y, along.X));
            if (step > 0)
                canvas.Scale(length / step, 1);
            canvas.DrawImage(pass == 0 ? capsule.Outline : capsule.Fill, capsule.Place, Smooth, paint);
            canvas.Restore();
        }
        canvas.Restore();
    }

    enum Kind
    {
        Plain,
        Striped,
        Tip,
    }

    readonly record struct Key(float Length, float From, float To, FurLook Look, Kind Kind, SKColor Tip);

    /// <summary>The two pictures of a bone and where they lie, from its first joint along +x.</summary>
    sealed record Capsule(Key Key, SKImage Outline, SKImage Fill, SKRect Place);

    Capsule Made(Key key)
    {
        if (Capsules.TryGetValue(key, out var made))
            return made;
        var (length, from, to) = (key.Length, key.From / 2, key.To / 2);
        var place = SKRect.Create(
            -from - Rim - Margin,
            -Math.Max(from, to) - Rim - Margin,
            length + from + to + 2 * (Rim + Margin),
            2 * (Math.Max(from, to) + Rim + Margin)
        );
        // Both pictures on one surface, with the paints and the pen kept from the last capsule: a turn that makes
        // a few capsules leaves little garbage.
        making = key;
        using var surface = new Offscreen(
            new((int)MathF.Ceiling(place.Width), (int)MathF.Ceiling(place.Height)),
            new(-place.Left, -place.Top)
        );
        var outline = surface.Draw(PaintOutline);
        var fill = surface.Draw(PaintFill);
        return Capsules[key] = new(key, outline, fill, place);
    }

    /// <summary>The capsule whose pictures are being drawn.</summary>
    static Key making;

    static readonly Action<DrawContext> PaintOutline = context =>
    {
        var (length, from, to) = (making.Length, making.From / 2, making.To / 2);
        using var shape = Shape(length, from + Rim, to + Rim);
        context.Canvas.DrawPath(shape, Paint(making.Look.Outline));
    };

    static readonly Action<DrawContext> PaintFill = context =>
    {
        var (key, canvas) = (making, context.Canvas);
        var (length, from, to, look) = (key.Length, key.From / 2, key.To / 2, key.Look);
        using var body = Shape(length, from, to);
        var top = key.Kind == Kind.Tip ? key.Tip : look.Top;
        var bottom = key.Kind == Kind.Tip ? key.Tip : look.Bottom;
        var half = Math.Max(from, to);
        using var gradient = SKShader.CreateLinearGradient(
            new(0, -half),
            new(0, half),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        var paint = Paint(look.Bottom);
        paint.Shader = gradient;
        canvas.DrawPath(body, paint);
        paint.Shader = null;
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        if (key.Kind == Kind.Striped)
        {
            var band = Paint(look.Outline.WithAlpha(80));
            for (var x = from * 0.5f + 14; x < length + to * 0.2f; x += 46)
                canvas.DrawRect(x, -half, 12, 2 * half, band);
        }
        // A soft highlight along the top, thinning with the tube.
        var shine = Paint(look.Shine.WithAlpha((byte)(look.Shine.Alpha * 0.55f)));
        shine.Style = SKPaintStyle.Stroke;
        shine.StrokeCap = SKStrokeCap.Round;
        shine.StrokeWidth = (from + to) * 0.2f;
        canvas.DrawLine(-from * 0.1f, -from * 0.5f, length, -to * 0.5f, shine);
        canvas.Restore();
    };

    /// <summary>Two circles and the band that joins them along their common tangents.</summary>
    static SKPath Shape(float length, float from, float to)
    {
        var builder = Pen;
        builder.AddCircle(0, 0, from);
        builder.AddCircle(length, 0, to);
        if (length > MathF.Abs(from - to))
        {
            // The tangents touch each circle where its radius leans back by the angle of the taper.
            var lean = MathF.Asin((from - to) / length);
            var (sin, cos) = MathF.SinCos(lean);
            builder.MoveTo(-sin * from, -cos * from);
            builder.LineTo(length - sin * to, -cos * to);
            builder.LineTo(length - sin * to, cos * to);
            builder.LineTo(-sin * from, cos * from);
            builder.Close();
        }
        using var parts = builder.Detach();
        return parts.Simplify() ?? new SKPath(parts);
    }

    static readonly SKPathBuilder Pen = new();
    static readonly SKPaint Brush = new();

    /// <summary>The one paint of the capsules' pictures, set afresh to a colour: good until the next call.</summary>
    static SKPaint Paint(SKColor colour)
    {
        Brush.Reset();
        Brush.Color = colour;
        Brush.IsAntialias = true;
        return Brush;
    }
}
