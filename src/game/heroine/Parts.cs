namespace Zulidance.Game;

/// <summary>A drawn part that rides on a bone. Its own placement is an offset from the bone.</summary>
public sealed class BoneLayer(Skeleton skeleton, Node bone, string name = "") : Node(name)
{
    public Node Bone => bone;

    public override Matrix3x2 Matrix => base.Matrix * skeleton.Space(bone);
}

/// <summary>The colours of one soft tube: its outline, its body from top to bottom, and its highlight.</summary>
public sealed record FurLook(SKColor Outline, SKColor Top, SKColor Bottom, SKColor Shine)
{
    public static readonly FurLook Ginger = new(new(0xffb9744a), new(0xfffff1dc), new(0xfff9c48e), new(0xccffffff));
    public static readonly FurLook Tights = new(new(0xffd9779f), new(0xffffffff), new(0xffffd6e6), new(0xddffffff));
}

/// <summary>
/// An arm, a leg or the tail: one rounded stroke through its joints, made anew every frame, so that it bends at
/// any angle without a seam. Joints are rounded off with a curve through the middle of each bone.
/// </summary>
public sealed class Strand(Skeleton skeleton, Node[] joints, float width) : Node
{
    readonly Vector2[] points = new Vector2[joints.Length];
    readonly SKPathBuilder builder = new();
    SKShader? shading;
    FurLook? shaded;

    public FurLook Look { get; set; } = FurLook.Ginger;

    /// <summary>Bands across the strand, in the outline's colour: the tail's stripes.</summary>
    public bool Striped { get; init; }

    /// <summary>How much of the far end is drawn in the tip colour.</summary>
    public SKColor? Tip { get; init; }

    protected override void Draw(in DrawContext context)
    {
        for (var i = 0; i < joints.Length; i++)
            points[i] = skeleton.Point(joints[i]);
        using var path = Trace(0);

        var canvas = context.Canvas;
        canvas.DrawPath(path, context.Stroke(Look.Outline, width + 10));
        var paint = context.Stroke(Look.Bottom, width);
        paint.Shader = Shading();
        canvas.DrawPath(path, paint);
        paint.Shader = null;
        if (Striped)
        {
            using var dashes = SKPathEffect.CreateDash([11, 34], 20);
            paint = context.Stroke(Look.Outline.WithAlpha(90), width * 0.92f);
            paint.StrokeCap = SKStrokeCap.Butt;
            paint.PathEffect = dashes;
            canvas.DrawPath(path, paint);
            paint.PathEffect = null;
        }
        if (Tip is { } tip)
        {
            using var end = Trace(points.Length - 3);
            canvas.DrawPath(end, context.Stroke(tip, width * 0.96f));
        }
        canvas.Save();
        canvas.Translate(-width * 0.16f, -width * 0.14f);
        canvas.DrawPath(path, context.Stroke(Look.Shine.WithAlpha((byte)(Look.Shine.Alpha * 0.55f)), width * 0.3f));
        canvas.Restore();
    }

    /// <summary>Straight through the first and last half bone, and curved through every joint between.</summary>
    SKPath Trace(int from)
    {
        from = Math.Max(0, from);
        builder.MoveTo(points[from].X, points[from].Y);
        for (var i = from + 1; i < points.Length - 1; i++)
        {
            var next = (points[i] + points[i + 1]) / 2;
            builder.QuadTo(points[i].X, points[i].Y, next.X, next.Y);
        }
        builder.LineTo(points[^1].X, points[^1].Y);
        return builder.Detach();
    }

    SKShader Shading()
    {
        if (shading is null || shaded != Look)
        {
            shading?.Dispose();
            shaded = Look;
            // One light from above for the whole figure, so that parts that meet share their shade.
            shading = SKShader.CreateLinearGradient(new(0, -700), new(0, 0), [Look.Top, Look.Bottom], SKShaderTileMode.Clamp);
        }
        return shading;
    }
}
