namespace Zulidance.Game;

/// <summary>
/// The pictures that the salon paints: her make-up, multiplied over her face, its glitter, the face paint she wears,
/// and the polish of her nails. Each is read once a run from its file in the data folder: the current picture, else
/// the first-run copy, else the picture as the game ships it. The salon paints the very canvases read here, so that
/// a stroke shows on her everywhere at once.
/// </summary>
public static partial class PaintLayers
{
    public const string MakeUpFile = "OriginalPictureMakeUp/makeUpTexure.png",
        MakeUpCopy = "OriginalPictureMakeUp/makeUpTextureOriginal.png",
        GlitterFile = "OriginalPictureMakeUp/makeUpGlitterTexture.png",
        GlitterCopy = "OriginalPictureMakeUp/makeUpGlitterTextureOriginal.png",
        NailsFile = "OriginalPictureNails/nailsTexure.png",
        NailsCopy = "OriginalPictureNails/nailsTextureOriginal.png",
        NailsGlitterFile = "OriginalPictureNails/nailsTexureGlitter.png",
        NailsGlitterCopy = "OriginalPictureNails/nailsTexureGlitterOriginal.png";

    /// <summary>The sides of the face layers and of the nail layers, in pixels.</summary>
    public const int FaceSide = 1024,
        NailsSide = 512;

    /// <summary>The number of face paints, and the key of the one she wears.</summary>
    public const int FacePaints = 18;

    public const string FacePaintKey = "FacePaintSet";

    /// <summary>The row of face paints that are hers for good, as the salon stores it.</summary>
    public const string OwnedFacePaintsKey = "UnlockedFacePaintBrushes";

    /// <summary>Where each nail takes its colour on the nail picture: four a paw, her left paw first.</summary>
    public static readonly Vector2[] NailSpots =
    [
        .. Enumerable.Range(0, 8).Select(i => new Vector2((i + 0.5f) / 8, 0.5f)),
    ];

    static Layers? loaded;
    static GameLoop? loanChecked;

    /// <summary>
    /// Her make-up, a square over her face from the top of her brow to below her chin: her eyes lie at 0.61 of its
    /// height, a quarter of its width from either side, and her mouth in the middle at 0.92. White is no paint.
    /// </summary>
    public static PixelCanvas FaceCanvas => Loaded().Face;

    /// <summary>Where her make-up glitters: black on, white off, over the same square as the make-up.</summary>
    public static PixelCanvas GlitterMask => Loaded().Glitter;

    /// <summary>The glitter as it shows: a scatter of white and pink sparkles wherever the mask is dark, clear elsewhere.</summary>
    public static PixelCanvas Sparkles => Loaded().Sparkles;

    /// <summary>The nail colours, and where their glitter lies.</summary>
    public static PixelCanvas NailsCanvas => Loaded().Nails;

    public static PixelCanvas NailsGlitterMask => Loaded().NailsGlitter;

    /// <summary>Whether any make-up or glitter is on her, without making a picture of it.</summary>
    public static bool FacePainted => Loaded().FacePainted;

    public static bool GlitterShown => Loaded().GlitterShown;

    /// <summary>Her make-up as a picture, or nothing while none has been painted since the files were read.</summary>
    public static SKImage? Face => Loaded() is { FacePainted: true } layers ? layers.Face.Picture : null;

    /// <summary>The glitter as a picture, or nothing while there is none.</summary>
    public static SKImage? Glitter => Loaded() is { GlitterShown: true } layers ? layers.Sparkles.Picture : null;

    /// <summary>The colour of each nail, or nothing where it is bare.</summary>
    public static SKColor?[] Nails => Loaded().NailColours;

    /// <summary>The colour of one nail, or nothing where it is bare.</summary>
    public static SKColor? Nail(int nail) => Loaded().NailColour(nail);

    /// <summary>The face paint she wears, or nothing; a stored number that is no face paint counts as none.</summary>
    public static int? FacePaint =>
        PlayerPrefs.HasKey(FacePaintKey) && PlayerPrefs.GetInt(FacePaintKey) is var paint and >= 0 and < FacePaints
            ? paint
            : null;

    /// <summary>
    /// Takes off the face paint she wears if it is not hers for good: one lent by a video lasts the visit it was lent
    /// in. Until the salon has stored what she owns, nothing could have been lent, and what she wears stays on.
    /// </summary>
    public static void TakeOffLentFacePaint()
    {
        loanChecked = Engine.Loop;
        if (FacePaint is not { } paint || !PlayerPrefs.HasKey(OwnedFacePaintsKey))
            return;
        if (!TypedPrefs.GetBoolArray(OwnedFacePaintsKey).ElementAtOrDefault(paint))
            PlayerPrefs.DeleteKey(FacePaintKey);
    }

    /// <summary>The picture of a face paint, drawn over the same square as the make-up.</summary>
    public static string FacePaintPicture(int paint) => $"salon/facepaint/{paint + 1}";

    /// <summary>Tells the layers that paint, or glitter, has gone on, so that they are drawn from now on.</summary>
    public static void Painted(bool glitter = false)
    {
        var layers = Loaded();
        layers.FacePainted = true;
        layers.GlitterShown |= glitter;
    }

    /// <summary>Makes the sparkles again over a part of the glitter mask (pixels, rows from the bottom, bounds included).</summary>
    public static void RefreshSparkles(int left, int bottom, int right, int top)
    {
        var layers = Loaded();
        SparkleOver(layers.Glitter, layers.Sparkles, left, bottom, right, top);
    }

    /// <summary>
    /// Once the salon has written her make-up, lets go of its layers if nothing is left on them, so that the scenes
    /// after it don't carry them; a brush reads them again.
    /// </summary>
    public static void LetGoOfBlankMakeUp()
    {
        if (loaded is { } layers && layers.Run == Engine.Loop)
            layers.LetGoOfBlanks(polishToo: false);
    }

    /// <summary>Reads the files again, after the salon has written them.</summary>
    public static void Reload()
    {
        loaded?.Dispose();
        loaded = null;
    }

    /// <summary>
    /// The layers of this run, read from their files. A layer with nothing on it is let go at once, so that the
    /// scenes she is in don't carry four blank pictures; a brush that asks for it reads it again.
    /// </summary>
    static Layers Loaded()
    {
        if (loaded is { } known && known.Run == Engine.Loop)
            return known;
        KeepFirstRunCopies();
        // A loan ends with the run of the game it was made in; the salon's own reload after a visit keeps it.
        if (loanChecked != Engine.Loop)
            TakeOffLentFacePaint();
        var layers = new Layers(Engine.Loop);
        _ = (layers.Face, layers.Glitter);
        layers.LetGoOfBlanks(polishToo: true);
        return loaded = layers;
    }

    static bool HasPaint(PixelCanvas canvas)
    {
        for (var row = 0; row < canvas.Height; row += 2)
        for (var column = 0; column < canvas.Width; column += 2)
            if (
                canvas[column, row] is { Alpha: > 8 } pixel
                && (pixel.Red < 250 || pixel.Green < 250 || pixel.Blue < 250)
            )
                return true;
        return false;
    }

    /// <summary>
    /// Black on the glitter mask marks glitter; over it the sparkles lie in a fixed scatter of white and pink, and
    /// clear elsewhere. Tells whether there is any glitter in that part.
    /// </summary>
    static bool SparkleOver(PixelCanvas mask, PixelCanvas sparkles, int left, int bottom, int right, int top)
    {
        var any = false;
        left = Math.Max(0, left);
        bottom = Math.Max(0, bottom);
        right = Math.Min(mask.Width - 1, right);
        top = Math.Min(mask.Height - 1, top);
        for (var row = bottom; row <= top; row++)
        for (var x = left; x <= right; x++)
        {
            var dark = Dark(mask[x, row]);
            any |= dark;
            // A fixed scatter, the same wherever and whenever the glitter is laid: bright specks, pink ones, and
            // a faint sheen between them.
            var speck = Speck(x, row) >> 22;
            sparkles[x, row] =
                !dark ? SKColors.Transparent
                : speck < 22 ? SKColors.White
                : speck < 60 ? new(0xc0ffc4dc)
                : new(0x28ffffff);
        }
        return any;
    }

    /// <summary>
    /// A number for a pixel that shows no pattern across its neighbours, so that the specks are strewn rather than
    /// lined up in hatching.
    /// </summary>
    static uint Speck(int x, int y)
    {
        var h = (uint)x * 0x9e3779b1u + (uint)y * 0x85ebca77u;
        h ^= h >> 15;
        h *= 0x2c1b3c6du;
        h ^= h >> 12;
        h *= 0x297a2d39u;
        return h ^ h >> 15;
    }

    static bool Dark(SKColor pixel) => pixel.Alpha > 40 && pixel.Red + pixel.Green + pixel.Blue < 384;

    static bool AnyGlitter(PixelCanvas mask)
    {
        for (var row = 0; row < mask.Height; row++)
        for (var column = 0; column < mask.Width; column++)
            if (Dark(mask[column, row]))
                return true;
        return false;
    }

    /// <summary>
    /// The layers of one run of the game, each read from its file when first asked for, and kept from then on.
    /// </summary>
    sealed class Layers(GameLoop run) : IDisposable
    {
        PixelCanvas? face,
            glitter,
            sparkles,
            nails,
            nailsGlitter;
        SKColor?[]? nailColours;

        public GameLoop Run => run;

        public PixelCanvas Face => face ??= Read(MakeUpFile, MakeUpCopy, FaceSide);

        public PixelCanvas Glitter => glitter ??= Read(GlitterFile, GlitterCopy, FaceSide);

        public PixelCanvas Sparkles
        {
            get
            {
                if (sparkles is null)
                {
                    sparkles = new PixelCanvas(FaceSide, FaceSide);
                    SparkleOver(Glitter, sparkles, 0, 0, FaceSide - 1, FaceSide - 1);
                }
                return sparkles;
            }
        }

        public PixelCanvas Nails => nails ??= Read(NailsFile, NailsCopy, NailsSide);

        public PixelCanvas NailsGlitter => nailsGlitter ??= Read(NailsGlitterFile, NailsGlitterCopy, NailsSide);

        /// <summary>The colour of each nail: read off the polish while it is kept, else as it was when let go.</summary>
        public SKColor?[] NailColours => nails is null && nailColours is not null ? nailColours : ColoursOf(Nails);

        public bool FacePainted { get; set; }
        public bool GlitterShown { get; set; }

        /// <summary>Lets go of the layers that hold nothing, and if asked of the polish once its colours are known.</summary>
        public void LetGoOfBlanks(bool polishToo)
        {
            if (face is not null)
                FacePainted = HasPaint(face);
            if (glitter is not null)
                GlitterShown = AnyGlitter(glitter);
            if (!FacePainted)
                Drop(ref face);
            if (!GlitterShown)
            {
                Drop(ref glitter);
                Drop(ref sparkles);
            }
            if (!polishToo)
                return;
            nailColours = ColoursOf(Nails);
            Drop(ref nails);
            Drop(ref nailsGlitter);
        }

        public void Dispose()
        {
            foreach (var canvas in new[] { face, glitter, sparkles, nails, nailsGlitter })
                canvas?.Dispose();
            (face, glitter, sparkles, nails, nailsGlitter) = (null, null, null, null, null);
        }

        static void Drop(ref PixelCanvas? canvas)
        {
            canvas?.Dispose();
            canvas = null;
        }

        /// <summary>The colour of one nail: read off the polish while it is kept, else as it was when let go.</summary>
        public SKColor? NailColour(int nail) =>
            nails is null && nailColours is not null ? nailColours[nail] : ColourOf(Nails, nail);

        static SKColor?[] ColoursOf(PixelCanvas polish)
        {
            var colours = new SKColor?[NailSpots.Length];
            for (var i = 0; i < colours.Length; i++)
                colours[i] = ColourOf(polish, i);
            return colours;
        }

        static SKColor? ColourOf(PixelCanvas polish, int nail)
        {
            // The spots are measured from the picture's top, and the canvas counts its rows from the bottom.
            var pixel = polish[
                (int)(NailSpots[nail].X * (polish.Width - 1)),
                polish.Height - 1 - (int)(NailSpots[nail].Y * (polish.Height - 1))
            ];
            return pixel.Alpha < 40 || pixel is { Red: > 245, Green: > 245, Blue: > 245 } ? null : pixel;
        }
    }
}

/// <summary>Draws the make-up and face paint over her face, or the polish on one paw's nails.</summary>
public sealed class PaintLayer(int kind, FaceState? face = null) : Node(kind == PaintLayer.MakeUp ? "MakeUp" : "Nails")
{
    public const int MakeUp = 0,
        NailsLeft = 1,
        NailsRight = 2;

    /// <summary>The side of the make-up square on her head, and where her eyes lie in it.</summary>
    public const float Side = 380;

    public static readonly Vector2[] EyesAt = [new(Puppet.EyesApart, 42), new(-Puppet.EyesApart, 42)];

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKRect Square = new(-Side / 2, -Side / 2, Side / 2, Side / 2);

    /// <summary>Where her make-up may show: her face, from brow to chin.</summary>
    static readonly SKRoundRect FaceShape = new(
        new(-Side / 2, -Side / 2 + 20, Side / 2, Side / 2 + 10),
        Side / 2,
        Side * 0.46f
    );

    /// <summary>
    /// Make-up lies on her moving face and is drawn every frame where there is any; polish changes only with its
    /// colours.
    /// </summary>
    protected override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        if (kind == MakeUp)
        {
            if (!PaintLayers.FacePainted && !PaintLayers.GlitterShown && PaintLayers.FacePaint is null)
                return LookKind.Nothing;
            ink = SKRect.Inflate(Square, 2, 12);
            return LookKind.EveryFrame;
        }
        var any = false;
        for (var toe = 0; toe < 4; toe++)
        {
            var nail = PaintLayers.Nail((kind - 1) * 4 + toe);
            look.Add(nail);
            any |= nail is not null;
        }
        ink = new(-36, 26, 36, 58);
        return any ? LookKind.Known : LookKind.Nothing;
    }

    protected override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        if (kind == MakeUp)
        {
            var paint = PaintLayers.FacePaint;
            var painted = PaintLayers.FacePainted;
            var glitter = PaintLayers.GlitterShown;
            if (!painted && !glitter && paint is null)
                return;
            canvas.Save();
            canvas.ClipRoundRect(FaceShape, antialias: true);
            ClipOutEyeballs(canvas);
            if (paint is { } number)
                DrawFacePaint(context, number);
            if (painted)
            {
                var multiply = context.Fill(SKColors.White);
                multiply.BlendMode = SKBlendMode.Multiply;
                // Tiles meet at fractions of a pixel; smoothed edges would let the fur show through their seams.
                multiply.IsAntialias = false;
                PaintLayers.FaceCanvas.DrawInto(canvas, Square, multiply);
            }
            if (glitter)
            {
                var over = context.Fill(SKColors.White);
                over.IsAntialias = false;
                PaintLayers.Sparkles.DrawInto(canvas, Square, over);
            }
            canvas.Restore();
            return;
        }

        // Read a nail at a time: a frame that draws her paws makes no garbage.
        for (var toe = 0; toe < 4; toe++)
            if (PaintLayers.Nail((kind - 1) * 4 + toe) is { } colour)
            {
                var x = (toe - 1.5f) * 17;
                var y = 44 - MathF.Abs(toe - 1.5f) * 5;
                var nail = new SKRect(x - 6, y - 4, x + 6, y + 10);
                canvas.DrawOval(nail, context.Fill(colour));
                canvas.DrawOval(nail, context.Stroke(new(0xff5a3350), 2));
            }
    }

    /// <summary>
    /// The make-up lies over her lids and lashes too, so that shadow shows on shut eyes; but never over the
    /// eyeball that an open lid lets show.
    /// </summary>
    void ClipOutEyeballs(SKCanvas canvas)
    {
        if (face is null)
            return;
        var shut = face.ShownLids;
        if (shut > 0.93f || (face.Joy > 0.5f && shut > 0.8f))
            return;
        canvas.ClipPath(Eyeballs(-Ry + 2 * Ry * shut + 6), SKClipOperation.Difference, antialias: true);
    }

    const float Rx = 44,
        Ry = 52;

    /// <summary>The eyeballs that the lids let show, made again only when the lids move: she holds them still mostly.</summary>
    static (float Edge, SKPath Path)? eyeballs;

    static SKPath Eyeballs(float edge)
    {
        if (eyeballs is { } known && known.Edge == edge)
            return known.Path;
        using var both = new SKPathBuilder();
        foreach (var eye in EyesAt)
        {
            using var oval = new SKPathBuilder();
            oval.AddOval(new SKRect(eye.X - Rx + 3, eye.Y - Ry + 3, eye.X + Rx - 3, eye.Y + Ry - 3));
            using var ball = oval.Detach();
            using var box = new SKPathBuilder();
            box.AddRect(new SKRect(eye.X - Rx, eye.Y + edge, eye.X + Rx, eye.Y + Ry));
            using var below = box.Detach();
            using var shown = ball.Op(below, SKPathOp.Intersect);
            if (shown is not null)
                both.AddPath(shown);
        }
        eyeballs?.Path.Dispose();
        eyeballs = (edge, both.Detach());
        return eyeballs.Value.Path;
    }

    static void DrawFacePaint(in DrawContext context, int paint)
    {
        var pixels = (int)Math.Min(PaintLayers.FaceSide, MathF.Ceiling(Side * context.Density * context.Zoom));
        if (Engine.Pictures.Image(PaintLayers.FacePaintPicture(paint), new(pixels, pixels)) is { } picture)
            context.Canvas.DrawImage(picture, Square, Smooth, context.Fill(SKColors.White));
    }
}
