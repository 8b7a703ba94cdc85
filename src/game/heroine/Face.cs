// What brow, lid and lashes show: the lids, their tilt, the brow and its tilt in steps, a laugh, and two colours.
using LidLook = (float, float, float, float, bool, SkiaSharp.SKColor, SkiaSharp.SKColor);

namespace Zulidance.Game;

/// <summary>What her face is doing. Clips set these through channels named "Face.lids" and so on.</summary>
public sealed class FaceState
{
    public static readonly string[] Mouths =
    [
        "smile",
        "grin",
        "open",
        "o",
        "flat",
        "frown",
        "wail",
        "yawn",
        "munch",
        "blep",
    ];

    /// <summary>The picture of each shape in <see cref="Mouths"/>.</summary>
    public static readonly string[] MouthPictures = [.. Mouths.Select(mouth => "heroine/mouth/" + mouth)];

    /// <summary>0 open, 1 shut.</summary>
    public float Lids;

    /// <summary>Positive droops the outer corners: sleepy or sad.</summary>
    public float LidTilt;

    /// <summary>Positive raises the brows, negative lowers them.</summary>
    public float Brow;

    /// <summary>Positive lifts their inner ends: worry. Negative frowns.</summary>
    public float BrowTilt;

    /// <summary>The number of a shape in <see cref="Mouths"/>.</summary>
    public float Mouth;

    /// <summary>Where the pupils look, -1 to 1 each way; y down.</summary>
    public float LookX,
        LookY;

    /// <summary>How pink her cheeks glow.</summary>
    public float Blush;

    /// <summary>Above a half, shut eyes smile upwards.</summary>
    public float Joy;

    /// <summary>A blink, on top of whatever the clip does with the lids.</summary>
    public float Blink;

    /// <summary>The head's own look, added to the clip's: the finger she follows.</summary>
    public Vector2 Follow;

    void SetMouth(float value)
    {
        Mouth = value;
        var nearest = MathF.Round(value);
        if (MathF.Abs(value - nearest) < 0.01f)
            MouthShape = Math.Clamp((int)nearest, 0, Mouths.Length - 1);
    }

    public float ShownLids => Math.Clamp(Math.Max(Lids, Blink), 0, 1);

    /// <summary>The shape shown. It changes only when the mouth arrives at a shape, never on the way between two.</summary>
    public int MouthShape { get; private set; }

    /// <summary>The channel of a face value, for the clips.</summary>
    public Channel Channel(string name) =>
        name switch
        {
            "lids" => new(0, value => Lids = value),
            "lidTilt" => new(0, value => LidTilt = value),
            "brow" => new(0, value => Brow = value),
            "browTilt" => new(0, value => BrowTilt = value),
            "mouth" => new(0, SetMouth),
            "lookX" => new(0, value => LookX = value),
            "lookY" => new(0, value => LookY = value),
            "blush" => new(0.35f, value => Blush = value),
            "joy" => new(0, value => Joy = value),
            _ => throw new ArgumentException($"A face has no channel \"{name}\"."),
        };
}

/// <summary>One eye with its lid and brow, drawn anew each frame. The right one is the left one mirrored.</summary>
public sealed class Eye(FaceState face, float side) : Node, IDisposable
{
    const float Rx = 44,
        Ry = 52,
        Iris = 35;

    static readonly SKColor Ink = new(0xff5a3350);
    readonly SKPathBuilder pen = new();
    SKShader? irisPattern;
    SKShader? whiteShade;
    string? irisFor;

    public SKColor LidColour { get; set; } = new(0xfffbe3c4);
    public SKColor BrowColour { get; set; } = new(0xff86432c);

    /// <summary>The picture of the iris with its pupil and glints: the eye colour of the wardrobe.</summary>
    public string IrisPicture { get; set; } = "heroine/wear/eyes/teal";

    const float Detail = 1.5f;
    static readonly SKRect Area = new(-72, -130, 72, 72);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKRoundRect LidEdge = new(new(-Rx - 4, -Ry - 4, Rx + 4, Ry + 4), Rx + 4, Ry + 4);

    /// <summary>How many pictures of brow, lid and lashes an eye keeps: enough for a blink there and back.</summary>
    const int KeptLids = 16;

    Offscreen? lidPicture;
    float lidDetail;
    Action<DrawContext>? paintLids;
    SKImage? lids;
    LidLook? lidsFor;
    readonly Dictionary<LidLook, SKImage> keptLids = [];
    readonly Queue<LidLook> lidsKeptSince = new(KeptLids);

    /// <summary>Frees the eye's pictures, shaders and pen when the eye is destroyed.</summary>
    public void Dispose()
    {
        pen.Dispose();
        ForgetLids();
        lidPicture?.Dispose();
        irisPattern?.Dispose();
        whiteShade?.Dispose();
        (lids, lidPicture, irisPattern, whiteShade, lidsFor) = (null, null, null, null, null);
    }

    /// <summary>
    /// The eyeball is a few circles, drawn afresh each frame as the eye looks about. Brow, lid and lashes change only
    /// with a blink or a mood, and are drawn from a picture of that look: the last few are kept, so that a blink
    /// draws each of its steps once.
    /// </summary>
    /// <summary>Her eyes look about all the time: an eye is drawn every frame, within its lids' picture.</summary>
    protected override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        ink = SKRect.Inflate(Area, 2, 2);
        return LookKind.EveryFrame;
    }

    protected override void Draw(in DrawContext context)
    {
        var state = (
            Step(face.ShownLids),
            Step(face.LidTilt),
            Step(face.Brow),
            Step(face.BrowTilt),
            face.Joy > 0.5f,
            BrowColour,
            LidColour
        );
        if (lids is null || lidsFor != state)
        {
            // Pixels enough for the screen at hand: a small window rasterises and uploads a quarter as many.
            var detail = Detail * Math.Min(1, context.Density);
            if (lidPicture is null || lidDetail != detail)
            {
                ForgetLids();
                lidPicture?.Dispose();
                lidPicture = new(
                    new((int)MathF.Ceiling(Area.Width * detail), (int)MathF.Ceiling(Area.Height * detail)),
                    new(-Area.Left * detail, -Area.Top * detail),
                    detail
                );
                lidDetail = detail;
            }
            lidsFor = state;
            lids = keptLids.TryGetValue(state, out var kept)
                ? kept
                : KeepLids(state, lidPicture.Draw(paintLids ??= PaintLids));
        }
        if (Open)
            PaintBall(context);
        context.Canvas.DrawImage(lids, Area, Smooth, context.Fill(SKColors.White));

        static float Step(float value) => MathF.Round(value * 25) / 25;
    }

    SKImage KeepLids(LidLook state, SKImage picture)
    {
        if (
            lidsKeptSince.Count == KeptLids
            && lidsKeptSince.TryDequeue(out var oldest)
            && keptLids.Remove(oldest, out var old)
        )
            old.Dispose();
        lidsKeptSince.Enqueue(state);
        return keptLids[state] = picture;
    }

    void ForgetLids()
    {
        foreach (var picture in keptLids.Values)
            picture.Dispose();
        keptLids.Clear();
        lidsKeptSince.Clear();
        lids = null;
    }

    /// <summary>Whether the eyeball shows: not while she laughs with her eyes shut, nor with her lids down.</summary>
    bool Open => !(face.Joy > 0.5f && face.ShownLids > 0.8f) && face.ShownLids <= 0.93f;

    void PaintBall(in DrawContext context)
    {
        var canvas = context.Canvas;
        var white = new SKRect(-Rx, -Ry, Rx, Ry);
        var paint = context.Fill(SKColors.White);
        paint.Shader = whiteShade ??= SKShader.CreateLinearGradient(
            new(0, -Ry),
            new(0, Ry),
            [SKColors.White, new(0xffeef0fa)],
            SKShaderTileMode.Clamp
        );
        canvas.DrawOval(white, paint);

        // The iris is a picture laid on the white as a pattern, so that the white's own edge trims it.
        var look = new Vector2(face.LookX * side + face.Follow.X * side, face.LookY + face.Follow.Y);
        look = look.LengthSquared() > 1 ? Vector2.Normalize(look) : look;
        var centre = new SKPoint(look.X * (Rx - Iris * 0.75f), 6 + look.Y * (Ry - Iris * 0.8f));
        paint = context.Fill(SKColors.White);
        paint.Shader = IrisPattern();
        canvas.Save();
        canvas.Translate(centre);
        canvas.DrawOval(new SKRect(-Rx - centre.X, -Ry - centre.Y, Rx - centre.X, Ry - centre.Y), paint);
        canvas.Restore();
        paint.Shader = null;
    }

    /// <summary>The iris picture about its own middle, made again only for other eyes. Its glints sit towards the
    /// same side of her face on both eyes, so the picture is mirrored with the eye.</summary>
    SKShader IrisPattern()
    {
        if (irisPattern is not null && irisFor == IrisPicture)
            return irisPattern;
        irisPattern?.Dispose();
        irisFor = IrisPicture;
        const float Half = Iris + 4;
        var size = (int)MathF.Ceiling(2 * Half * Detail);
        using var image = Offscreen.Draw(new(size, size), new(Half * Detail), Detail, PaintIris);
        irisPattern = image.ToShader(
            SKShaderTileMode.Decal,
            SKShaderTileMode.Decal,
            Smooth,
            SKMatrix.CreateScale(1 / Detail, 1 / Detail).PostConcat(SKMatrix.CreateTranslation(-Half, -Half))
        );
        return irisPattern;
    }

    void PaintIris(DrawContext context)
    {
        const float Half = Iris + 4;
        var canvas = context.Canvas;
        canvas.Scale(side, 1);
        var pixels = (int)MathF.Ceiling(2 * Half * Detail);
        if (Engine.Pictures.Image(IrisPicture, new(pixels, pixels)) is { } picture)
            canvas.DrawImage(picture, new SKRect(-Half, -Half, Half, Half), Smooth);
    }

    void PaintLids(DrawContext context)
    {
        var canvas = context.Canvas;
        DrawBrow(context);
        var shut = face.ShownLids;
        if (face.Joy > 0.5f && shut > 0.8f)
        {
            pen.MoveTo(-Rx * 0.9f, 12);
            pen.QuadTo(0, -34, Rx * 0.9f, 12);
            Lay(canvas, context.Stroke(Ink, 10));
            return;
        }
        if (shut > 0.93f)
        {
            pen.MoveTo(-Rx * 0.95f, 4 + face.LidTilt * -6);
            pen.QuadTo(0, 26, Rx * 0.95f, 4 + face.LidTilt * 10);
            Lashes(new(Rx * 0.95f, 4 + face.LidTilt * 10));
            Lay(canvas, context.Stroke(Ink, 9));
            return;
        }

        // The rim of the eyeball, then the upper lid that comes down from above, over the rim too; its edge tilts
        // with the mood.
        canvas.DrawOval(new SKRect(-Rx, -Ry, Rx, Ry), context.Stroke(Ink, 5));
        var edge = -Ry + 2 * Ry * shut;
        var droop = face.LidTilt * 18;
        // Open, the lid's edge arches with the top of the eye; as it comes down it sags into a soft, heavy curve,
        // which reads as drowsy, where a straight edge across the eye would glare.
        var sag = Math.Clamp((shut - 0.05f) * 5, 0, 1);
        var middle = edge - (10 + droop * 0.5f) * (1 - sag) + 12 * sag;
        pen.MoveTo(-Rx - 6, -Ry - 8);
        pen.LineTo(Rx + 6, -Ry - 8);
        pen.LineTo(Rx + 6, edge + droop);
        pen.QuadTo(0, middle, -Rx - 6, edge - droop * 0.6f);
        pen.Close();
        canvas.Save();
        canvas.ClipRoundRect(LidEdge, antialias: true);
        Lay(canvas, context.Fill(LidColour));
        canvas.Restore();
        // The lash line: open, it hugs the round top of the eye and flicks out only at the outer corner, since a
        // line that overhangs the inner corner too reads as a scowl; lowered, it follows the lid's edge.
        var inner = new Vector2(-Rx * (0.86f + 0.18f * sag), Math.Max(edge - droop * 0.6f, -Ry * 0.55f));
        var outer = new Vector2(Rx + 2, Math.Max(edge + droop, -Ry * 0.55f));
        var hug = 2 * (edge - 1) - (inner.Y + outer.Y) / 2;
        pen.MoveTo(inner.X, inner.Y);
        pen.QuadTo(0, hug + (middle - hug) * sag, outer.X, outer.Y);
        Lashes(outer);
        Lay(canvas, context.Stroke(Ink, 8));
    }

    /// <summary>Adds the lashes at the outer corner to the stroke in the pen.</summary>
    void Lashes(Vector2 corner)
    {
        pen.MoveTo(corner.X - 4, corner.Y);
        pen.LineTo(corner.X + 14, corner.Y - 12);
        pen.MoveTo(corner.X - 14, corner.Y - 6);
        pen.LineTo(corner.X - 2, corner.Y - 22);
    }

    void DrawBrow(in DrawContext context)
    {
        // A soft arc in the gap between the eye and her fringe, whose inner end rises with worry and sinks with a
        // frown; at rest both ends sit alike, so that a calm face never reads cross.
        var y = -Ry - 22 - face.Brow * 9;
        var tilt = face.BrowTilt * 11;
        pen.MoveTo(-24, y + 7 - tilt);
        pen.QuadTo(2, y - 12 - tilt * 0.3f, 28, y + 7 + tilt * 0.35f);
        Lay(context.Canvas, context.Stroke(BrowColour, 7));
    }

    /// <summary>Draws the stroke that the pen holds, and empties it for the next.</summary>
    void Lay(SKCanvas canvas, SKPaint paint)
    {
        using var path = pen.Detach();
        canvas.DrawPath(path, paint);
    }
}
