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
/// An arm, a leg or the tail: a rounded stroke from joint to joint. Each bone is a capsule rasterised once, since its
/// length never changes; every outline is laid down before any fill, so that where two meet the round ends melt
/// into one another and no seam shows at any angle.
/// </summary>
public sealed class Strand(Skeleton skeleton, Node[] joints, float width) : Node
{
    const float Rim = 5;
    static readonly Dictionary<(float, float, FurLook, int), (SKImage Outline, SKImage Fill)> Capsules = [];
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    readonly Vector2[] points = new Vector2[joints.Length];

    public FurLook Look { get; set; } = FurLook.Ginger;

    /// <summary>Bands across the strand, in the outline's colour: the tail's stripes.</summary>
    public bool Striped { get; init; }

    /// <summary>The colour of the last two bones: the tail's tip.</summary>
    public SKColor? Tip { get; init; }

    protected override void Draw(in DrawContext context)
    {
        for (var i = 0; i < joints.Length; i++)
            points[i] = skeleton.Point(joints[i]);
        var canvas = context.Canvas;
        var paint = context.Fill(SKColors.White);
        for (var pass = 0; pass < 2; pass++)
        for (var i = 0; i < points.Length - 1; i++)
        {
            var along = points[i + 1] - points[i];
            var length = MathF.Round(along.Length());
            var kind =
                Tip is not null && i >= points.Length - 3 ? 2
                : Striped ? 1
                : 0;
            var (outline, fill) = Capsule(length, kind);
            var image = pass == 0 ? outline : fill;
            canvas.Save();
            canvas.Translate(points[i].X, points[i].Y);
            canvas.RotateRadians(MathF.Atan2(along.Y, along.X));
            var half = new Vector2(image.Width, image.Height) / 2;
            canvas.DrawImage(
                image,
                SKRect.Create(length / 2 - half.X, -half.Y, image.Width, image.Height),
                Smooth,
                paint
            );
            canvas.Restore();
        }
    }

    (SKImage, SKImage) Capsule(float length, int kind)
    {
        var key = (length, width, Look, kind);
        if (Capsules.TryGetValue(key, out var made))
            return made;
        var outline = Draw(
            length + width + 2 * Rim + 4,
            width + 2 * Rim + 4,
            canvas =>
                canvas.DrawRoundRect(
                    SKRect.Create(2, 2, length + width + 2 * Rim, width + 2 * Rim),
                    width / 2 + Rim,
                    width / 2 + Rim,
                    Paint(Look.Outline)
                )
        );
        var fill = Draw(
            length + width + 4,
            width + 4,
            canvas =>
            {
                var body = SKRect.Create(2, 2, length + width, width);
                using var paint = Paint(Look.Bottom);
                var top = kind == 2 ? Tip!.Value : Look.Top;
                var bottom = kind == 2 ? Tip!.Value.WithAlpha(255) : Look.Bottom;
                paint.Shader = SKShader.CreateLinearGradient(
                    new(0, 2),
                    new(0, width + 2),
                    [top, bottom],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawRoundRect(body, width / 2, width / 2, paint);
                if (kind == 1)
                {
                    using var band = Paint(Look.Outline.WithAlpha(80));
                    canvas.Save();
                    canvas.ClipRoundRect(new SKRoundRect(body, width / 2, width / 2), antialias: true);
                    for (var x = width * 0.5f + 14; x < length + width * 0.6f; x += 46)
                        canvas.DrawRect(x, 0, 12, width + 4, band);
                    canvas.Restore();
                }
                using var shine = Paint(Look.Shine.WithAlpha((byte)(Look.Shine.Alpha * 0.55f)));
                canvas.DrawRoundRect(
                    SKRect.Create(width * 0.45f, 2 + width * 0.16f, length + width * 0.1f, width * 0.22f),
                    width * 0.11f,
                    width * 0.11f,
                    shine
                );
            }
        );
        return Capsules[key] = (outline, fill);
    }

    static SKImage Draw(float width, float height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(width), (int)MathF.Ceiling(height)));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    static SKPaint Paint(SKColor colour) => new() { Color = colour, IsAntialias = true };
}
