namespace Zulidance.Platform;

/// <summary>What a node needs to draw itself.</summary>
/// <param name="Alpha">Its opacity, its ancestors' included.</param>
/// <param name="Density">Pixels of the surface to one logical pixel of the screen.</param>
/// <param name="Zoom">How much the node and its ancestors are scaled.</param>
public readonly record struct DrawContext(SKCanvas Canvas, float Alpha, float Density, float Zoom)
{
    // One paint a thread: pictures drawn at once on two threads must not repaint each other's.
    [ThreadStatic]
    static SKPaint? shared;

    /// <summary>
    /// While only a changed part of the screen is drawn: that part, on the surface, and the frame whose extents of
    /// nodes tell what lies outside it.
    /// </summary>
    internal (SKRectI Box, long Frame)? Cull { get; init; }

    /// <summary>The game's frame that the screen is drawn for, counted from 1; 0 for a drawing of no frame.</summary>
    internal long Frame { get; init; }

    /// <summary>The shared paint, reset to fill with a colour at this node's opacity. Good until the next call.</summary>
    public SKPaint Fill(SKColor color)
    {
        var paint = shared ??= new SKPaint();
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(Alpha, 0, 1)));
        return paint;
    }

    public SKPaint Stroke(SKColor color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }
}
