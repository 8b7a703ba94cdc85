namespace Zulidance.Game;

/// <summary>
/// One of her nails on the paw close up: the bare nail in its shape, the paint of its rectangle of the nail picture
/// over it, the glitter where the mask has any, and a gloss. Its hit shape is the nail's outline, and a hit's
/// point on it is a point of its rectangle.
/// </summary>
public sealed class NailView : Node
{
    public const float NailWidth = 92,
        NailHeight = 124;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKColor Outline = new(0xffc8708e),
        Bare = new(0xfffff4f6),
        BareEdge = new(0xffffd3dd);

    public const string ColliderName = "ChildCollider";

    /// <summary>The bare nail, paler at its tip.</summary>
    static readonly SKShader BareNail = SKShader.CreateLinearGradient(
        new(0, 0),
        new(0, NailHeight),
        [Bare, BareEdge],
        SKShaderTileMode.Clamp
    );

    readonly int finger;
    readonly Func<PixelCanvas> colour;
    readonly Func<SKImage?> sparkles;
    readonly HitShape outline;

    /// <summary>0 round, 1 square, 2 almond: the corner's shapes.</summary>
    public int shape;

    /// <summary>A nail of the paw, which the brushes paint while their screen is shown.</summary>
    public NailView(int finger, NailColoring nails, NailGlitter glitter)
        : this(ColliderName, finger, () => nails.tekturaZaNokti, () => glitter.Picture(nails)) { }

    /// <summary>A nail drawn from any nail picture, as the buttons of the full sets show them.</summary>
    public NailView(string name, int finger, Func<PixelCanvas> colour, Func<SKImage?> sparkles)
        : base(name)
    {
        this.finger = finger;
        this.colour = colour;
        this.sparkles = sparkles;
        Size = new(NailWidth, NailHeight);
        outline = new HitShape(uv => Outlines[shape].Contains(uv.X * NailWidth, uv.Y * NailHeight));
    }

    public int Finger => finger;

    /// <summary>Whether a press can land on it: only while a brush's screen is shown.</summary>
    public bool Paintable
    {
        get => Hit is not null;
        set => Hit = value ? outline : null;
    }

    public static readonly SKPath[] Outlines =
    [
        Path("M6 118L2 52C2 14 24 0 46 0C68 0 90 14 90 52L86 118Q46 128 6 118Z"),
        Path("M6 118L2 14Q2 2 14 2H78Q90 2 90 14L86 118Q46 128 6 118Z"),
        Path("M6 118L4 62C6 28 26 8 46 -8C66 8 86 28 88 62L86 118Q46 128 6 118Z"),
    ];

    static SKPath Path(string svg) => SKPath.ParseSvgPathData(svg);

    /// <summary>How far past its box a nail's outline, its stroke and its tip reach, in its own pixels.</summary>
    const float Reach = 12;

    static readonly SKRect Drawn = new(
        -NailWidth / 2 - Reach,
        -NailHeight / 2 - Reach,
        NailWidth / 2 + Reach,
        NailHeight / 2 + Reach
    );

    /// <summary>
    /// The nail as last drawn, at the size it shows, and what it was drawn from: drawn again only when one of them
    /// changes, so that a paw turning or breathing shows its nails from pictures.
    /// </summary>
    SKImage? picture;
    (int Shape, uint Colour, uint Sparkles, float Pixels) pictureOf;

    /// <summary>Its shape, its paint and its glitter; its rim and gloss reach a little beyond its box.</summary>
    protected override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        var paint = colour();
        look.Add(shape);
        look.AddObject(paint);
        look.Add(paint.Version);
        look.AddObject(sparkles());
        ink = SKRect.Union(Drawn, SKRect.Inflate(Bounds, 6, 14));
        return LookKind.Known;
    }

    protected override void Draw(in DrawContext context)
    {
        var painted = colour().Picture;
        var glitter = sparkles();
        var pixels = context.Density * context.Zoom;
        var of = (shape, painted.UniqueId, glitter?.UniqueId ?? 0, pixels);
        var size = new SKSizeI((int)MathF.Ceiling(Drawn.Width * pixels), (int)MathF.Ceiling(Drawn.Height * pixels));
        if (picture is null || pictureOf != of)
        {
            picture?.Dispose();
            pictureOf = of;
            picture = Picture(context.Canvas.Context, size, pixels, painted, glitter);
        }
        var box = SKRect.Create(Drawn.Left, Drawn.Top, size.Width / pixels, size.Height / pixels);
        context.Canvas.DrawImage(picture, box, Smooth, context.Fill(SKColors.White));
    }

    SKImage Picture(GRRecordingContext? device, SKSizeI size, float pixels, SKImage painted, SKImage? glitter) =>
        Offscreen.Draw(
            size,
            new Vector2(-Drawn.Left, -Drawn.Top) * pixels,
            pixels,
            inside => DrawNail(inside, painted, glitter),
            device
        );

    void DrawNail(in DrawContext context, SKImage painted, SKImage? glitter)
    {
        var canvas = context.Canvas;
        var outline = Outlines[Math.Clamp(shape, 0, Outlines.Length - 1)];
        canvas.Save();
        canvas.Translate(-NailWidth / 2, -NailHeight / 2);
        var fill = context.Fill(SKColors.White);
        fill.Shader = BareNail;
        canvas.DrawPath(outline, fill);
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        var rect = NailColoring.NailRect(finger);
        // The picture's rows run from the bottom; an image's from the top.
        var source = SKRect.Create(rect.Left, NailColoring.Side - rect.Bottom, rect.Width, rect.Height);
        var box = SKRect.Create(0, -8, NailWidth, NailHeight + 8);
        var paint = context.Fill(SKColors.White);
        paint.BlendMode = SKBlendMode.Multiply;
        canvas.DrawImage(painted, source, box, Smooth, paint);
        if (glitter is not null)
            canvas.DrawImage(glitter, source, box, Smooth, context.Fill(SKColors.White));
        canvas.Restore();
        canvas.DrawPath(outline, context.Stroke(Outline, 5));
        var gloss = context.Stroke(SKColors.White.WithAlpha(150), 7);
        canvas.DrawLine(20, 30, 18, 70, gloss);
        canvas.DrawPoint(24, 16, context.Stroke(SKColors.White.WithAlpha(190), 7));
        canvas.Restore();
    }
}

/// <summary>The glitter of the nails as sparkles, made again only when the mask has changed.</summary>
public sealed class NailGlitter
{
    PixelCanvas? sparkles;
    int version = -1;
    bool any;

    public SKImage? Picture(NailColoring nails)
    {
        if (version != nails.Version || sparkles is null)
        {
            version = nails.Version;
            sparkles ??= new PixelCanvas(NailColoring.Side, NailColoring.Side);
            any = Sparkle(nails.tekturaMaskaZaGlitter, sparkles);
        }
        return any ? sparkles.Picture : null;
    }

    /// <summary>Any colour but white on the mask glitters: a scatter of white and gold specks over the rest clear.</summary>
    static bool Sparkle(PixelCanvas mask, PixelCanvas into)
    {
        var found = false;
        for (var finger = 0; finger < NailColoring.Fingers; finger++)
        {
            var nail = NailColoring.NailRect(finger);
            for (var row = nail.Top; row < nail.Bottom; row++)
            for (var column = nail.Left; column < nail.Right; column++)
            {
                var pixel = mask[column, row];
                var lit = pixel.Alpha > 40 && (pixel.Red < 235 || pixel.Green < 235 || pixel.Blue < 235);
                found |= lit;
                var speck = (column * 7 + row * 13) % 9;
                into[column, row] =
                    !lit ? SKColors.Transparent
                    : speck == 0 ? SKColors.White
                    : speck == 4 ? new(0xd0ffe9a0)
                    : speck < 3 ? new(0x60ffffff)
                    : SKColors.Transparent;
            }
        }
        return found;
    }
}
