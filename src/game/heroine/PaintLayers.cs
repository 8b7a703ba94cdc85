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

    /// <summary>Tells the layers that paint, or glitter, has gone on, so that they are drawn from now on.</summary>
    public static void Painted(bool glitter = false)
    {
        var layers = Loaded();
        layers.FacePainted = true;
        layers.GlitterShown |= glitter;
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
