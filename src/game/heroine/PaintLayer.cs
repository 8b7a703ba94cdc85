namespace Zulidance.Game;

/// <summary>
/// The pictures that the salon paints: her make-up, multiplied over her face, and the polish of her nails. Each is
/// read once a run from its file in the data folder, the current picture or else the first-run copy.
/// </summary>
public static class PaintLayers
{
    public const string MakeUpFile = "OriginalPictureMakeUp/makeUpTexure.png",
        MakeUpCopy = "OriginalPictureMakeUp/makeUpTextureOriginal.png",
        GlitterFile = "OriginalPictureMakeUp/makeUpGlitterTexture.png",
        GlitterCopy = "OriginalPictureMakeUp/makeUpGlitterTextureOriginal.png",
        NailsFile = "OriginalPictureNails/nailsTexure.png",
        NailsCopy = "OriginalPictureNails/nailsTextureOriginal.png";

    /// <summary>Where each nail takes its colour on the nail picture: four a paw, her left paw first.</summary>
    public static readonly Vector2[] NailSpots =
    [
        .. Enumerable.Range(0, 8).Select(i => new Vector2((i + 0.5f) / 8, 0.5f)),
    ];

    static Layers? loaded;

    /// <summary>
    /// Her make-up, a square over her face from the top of her brow to below her chin: her eyes lie at 0.61 of its
    /// height, a quarter of its width from either side, and her mouth in the middle at 0.92. Or nothing.
    /// </summary>
    public static SKImage? Face => Loaded().Face?.Picture;

    /// <summary>The glitter over her make-up: sparkles wherever the glitter picture is dark; or nothing.</summary>
    public static SKImage? Glitter => Loaded().Glitter?.Picture;

    /// <summary>The colour of each nail, or nothing where it is bare.</summary>
    public static SKColor?[] Nails => Loaded().Nails;

    /// <summary>Reads the files again, after the salon has written them.</summary>
    public static void Reload()
    {
        loaded?.Face?.Dispose();
        loaded?.Glitter?.Dispose();
        loaded = null;
    }

    static Layers Loaded()
    {
        if (loaded is { } known && known.Run == Engine.Loop)
            return known;
        var glitter = Read(GlitterFile, GlitterCopy);
        if (glitter is not null && !Sparkles(glitter))
            glitter = null;
        var nails = new SKColor?[NailSpots.Length];
        if (Read(NailsFile, NailsCopy) is { } polish)
            for (var i = 0; i < nails.Length; i++)
            {
                // The spots are measured from the picture's top, and the canvas counts its rows from the bottom.
                var pixel = polish[
                    (int)(NailSpots[i].X * (polish.Width - 1)),
                    polish.Height - 1 - (int)(NailSpots[i].Y * (polish.Height - 1))
                ];
                nails[i] = pixel.Alpha < 40 || pixel is { Red: > 245, Green: > 245, Blue: > 245 } ? null : pixel;
            }
        return loaded = new(Engine.Loop, Read(MakeUpFile, MakeUpCopy), glitter, nails);
    }

    /// <summary>
    /// Black on the glitter picture marks glitter; it becomes a scatter of white and pink sparkles, and the rest
    /// clear. Tells whether there is any glitter at all.
    /// </summary>
    static bool Sparkles(PixelCanvas mask)
    {
        var any = false;
        mask.Map(
            (x, row, pixel) =>
            {
                var dark = pixel.Alpha > 40 && pixel.Red + pixel.Green + pixel.Blue < 384;
                any |= dark;
                var speck = (x * 7 + (mask.Height - 1 - row) * 13) % 11;
                return !dark ? SKColors.Transparent
                    : speck == 0 ? SKColors.White
                    : speck < 3 ? new(0xb0ffd0e4)
                    : new(0x30ffffff);
            }
        );
        return any;
    }

    /// <summary>The layers of one run of the game.</summary>
    sealed record Layers(GameLoop Run, PixelCanvas? Face, PixelCanvas? Glitter, SKColor?[] Nails);

    static PixelCanvas? Read(string current, string copy)
    {
        var files = Engine.Files;
        return PixelCanvas.Load(files, files.Exists(current) ? current : copy);
    }
}

/// <summary>Draws the make-up over her face, or the polish on one paw's nails.</summary>
public sealed class PaintLayer(int kind) : Node(kind == PaintLayer.MakeUp ? "MakeUp" : "Nails")
{
    public const int MakeUp = 0,
        NailsLeft = 1,
        NailsRight = 2;

    const float Side = 380;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    protected override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        if (kind == MakeUp)
        {
            var face = PaintLayers.Face;
            var glitter = PaintLayers.Glitter;
            if (face is null && glitter is null)
                return;
            canvas.Save();
            canvas.ClipRoundRect(
                new SKRoundRect(new(-Side / 2, -Side / 2 + 20, Side / 2, Side / 2 + 10), Side / 2, Side * 0.46f),
                antialias: true
            );
            var square = new SKRect(-Side / 2, -Side / 2, Side / 2, Side / 2);
            if (face is not null)
            {
                var paint = context.Fill(SKColors.White);
                paint.BlendMode = SKBlendMode.Multiply;
                canvas.DrawImage(face, square, Smooth, paint);
            }
            if (glitter is not null)
                canvas.DrawImage(glitter, square, Smooth, context.Fill(SKColors.White));
            canvas.Restore();
            return;
        }

        var nails = PaintLayers.Nails;
        for (var toe = 0; toe < 4; toe++)
            if (nails[(kind - 1) * 4 + toe] is { } colour)
            {
                var x = (toe - 1.5f) * 17;
                var y = 44 - MathF.Abs(toe - 1.5f) * 5;
                var nail = new SKRect(x - 6, y - 4, x + 6, y + 10);
                canvas.DrawOval(nail, context.Fill(colour));
                canvas.DrawOval(nail, context.Stroke(new(0xff5a3350), 2));
            }
    }
}
