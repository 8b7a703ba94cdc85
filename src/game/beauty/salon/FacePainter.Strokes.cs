namespace Zulidance.Game;

// The strokes: stamps along the tip's path, through the stencil, on the make-up and the glitter.
public sealed partial class FacePainter
{
    /// <summary>The stamps of each tool, and how wide they lay paint, in pixels of the layer.</summary>
    static readonly Lazy<PixelCanvas> Soft = new(() => Stamps.Soft(64, 0.35f)),
        Firm = new(() => Stamps.Soft(64, 0.7f)),
        Wipe = new(() => Stamps.Soft(64, 0.92f)),
        Powdery = new(() => Stamps.Soft(64, 0f)),
        Spark = new(() => Stamps.Soft(64, 0.8f));

    /// <summary>How wide each tool paints, in pixels of the layer: shadow, blush, lipstick, mascara, remover.</summary>
    public static readonly float[] Widths = [64, 112, 40, 44, 96];

    /// <summary>Stamps along the finger's path since the last frame, where the tip follows it.</summary>
    void StrokeAlongPath()
    {
        if (vrhCetke is null || tipCetke == MakeUpKinds.PowderTool)
            return;
        var reach = vrhCetke.ScreenPosition - Gesture.Pointer;
        foreach (var point in Gesture.Path(StampStep))
            StrokeTo(point + reach, refresh: false);
        RefreshGlitter();
    }

    /// <summary>The steps of the finger's path that the stroke follows, in pixels of the screen: finer than any stamp.</summary>
    const float StampStep = 8;

    /// <summary>What the glitter strokes of this frame touched, in pixels of the layer, for the sparkles to follow.</summary>
    SKRectI? glitterTouched;

    /// <summary>Carries the stroke on to a point of the screen; off her face it breaks, and starts again on it.</summary>
    public void StrokeTo(Vector2 screen, bool refresh = true)
    {
        StrokeOn(screen);
        if (refresh)
            RefreshGlitter();
    }

    void StrokeOn(Vector2 screen)
    {
        if (OnFace(screen) is not { } local)
        {
            strokeEnd = null;
            return;
        }
        var pixel = FaceRegions.ToPixel(local);
        var width = Widths[Math.Min(tipCetke, Widths.Length - 1)];
        var spacing = width / 4;
        var from = strokeEnd ?? pixel;
        if (strokeEnd is null)
            sinceLast = spacing;
        var mask = CurrentMask();
        var layers = PaintLayers.FaceCanvas;
        var (stamp, tint) = tipCetke switch
        {
            MakeUpKinds.RemoverTool => (Wipe.Value, SKColors.White),
            // The mascara's lashes are the stencil's: the wand darkens them wherever it passes.
            MakeUpKinds.MascaraTool => (Firm.Value, brushColor),
            MakeUpKinds.LipstickTool => (Firm.Value, brushColor),
            // Blush is dusted on: a wide, soft and light dab that builds up stroke by stroke.
            MakeUpKinds.BlushTool => (Powdery.Value, brushColor.WithAlpha(Math.Min(brushColor.Alpha, (byte)90))),
            _ => (Soft.Value, brushColor),
        };
        var scale = width / stamp.Width * (maskaraAktivna && tipCetke == MakeUpKinds.RemoverTool ? 0.5f : 1);
        var left = layers.StampAlong(stamp, from, pixel, spacing, sinceLast, scale, tint, mask);
        // Shown as it goes on, the very first stroke included.
        PaintLayers.Painted();
        // The remover wipes the face paint off too, wherever it touches her face.
        if (tipCetke == MakeUpKinds.RemoverTool)
            RemoveFacePaint();
        Glitter(from, pixel, spacing, sinceLast, width, mask);
        // Only the first dab after taking a brush is soft.
        brushColor = brushColor.WithAlpha(255);
        sinceLast = left;
        strokeEnd = pixel;
    }

    /// <summary>
    /// Glitter rides with the paint: black lays it, white takes it away, so that paint without glitter, and the
    /// remover, clear the sparkle beneath them.
    /// </summary>
    void Glitter(Vector2 from, Vector2 to, float spacing, float sinceLast, float width, PixelCanvas mask)
    {
        var (tint, scale) =
            tipCetke == MakeUpKinds.RemoverTool ? (SKColors.White, 1.4f)
            : glitterUpaljen ? (SKColors.Black, 0.9f * brushSize)
            : (SKColors.White, brushSize);
        // Paint without glitter on a face without any has nothing to take away.
        if (tint == SKColors.White && !PaintLayers.GlitterShown)
            return;
        if (tint == SKColors.Black)
            PaintLayers.Painted(glitter: true);
        var stamp = Spark.Value;
        PaintLayers.GlitterMask.StampAlong(
            stamp,
            from,
            to,
            spacing,
            sinceLast,
            width * scale / stamp.Width,
            tint,
            mask
        );
        var reach = (int)(width * scale / 2 + 2);
        var touched = new SKRectI(
            (int)MathF.Min(from.X, to.X) - reach,
            (int)MathF.Min(from.Y, to.Y) - reach,
            (int)MathF.Max(from.X, to.X) + reach,
            (int)MathF.Max(from.Y, to.Y) + reach
        );
        glitterTouched = glitterTouched is { } before ? SKRectI.Union(before, touched) : touched;
    }

    /// <summary>The sparkles made again, once, over all that this frame's glitter strokes touched.</summary>
    void RefreshGlitter()
    {
        if (glitterTouched is not { } r)
            return;
        glitterTouched = null;
        PaintLayers.RefreshSparkles(r.Left, r.Top, r.Right, r.Bottom);
    }
}

/// <summary>The stamps that the brushes lay, drawn once.</summary>
public static class Stamps
{
    /// <summary>A round dab, solid within <paramref name="core"/> of its radius and fading to nothing at its edge.</summary>
    public static PixelCanvas Soft(int side, float core)
    {
        var stamp = new PixelCanvas(side, side);
        var half = side / 2f;
        stamp.Map(
            (x, y, _) =>
            {
                var r = Vector2.Distance(new(x + 0.5f, y + 0.5f), new(half)) / half;
                var a = r <= core ? 1 : Math.Clamp(1 - (r - core) / (1 - core), 0, 1);
                return SKColors.White.WithAlpha((byte)(a * a * (3 - 2 * a) * 255));
            }
        );
        return stamp;
    }
}
