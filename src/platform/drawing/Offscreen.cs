namespace Zulidance.Platform;

/// <summary>
/// A picture drawn away from the screen: a node and everything under it, or anything drawn by hand. One that is
/// kept draws the next picture into the same pixels, as an eye does each time it blinks.
/// </summary>
public sealed class Offscreen : IDisposable
{
    readonly SKSurface surface;
    readonly Vector2 origin;
    readonly float scale;
    readonly SKColor ground;

    /// <param name="pixels">The picture's size.</param>
    /// <param name="origin">Where the drawing's (0, 0) lands, in pixels from the picture's top left.</param>
    /// <param name="scale">Pixels to one unit of the drawing.</param>
    /// <param name="opaque">
    /// Draws on black and makes a picture without transparency, which is drawn without blending and so costs
    /// far less: for a drawing that covers the whole picture.
    /// </param>
    /// <param name="device">
    /// The screen's device, to draw there and keep the picture there: for one drawn from pictures that live there.
    /// </param>
    public Offscreen(
        SKSizeI pixels,
        Vector2 origin,
        float scale = 1,
        bool opaque = false,
        GRRecordingContext? device = null
    )
    {
        var info = new SKImageInfo(Math.Max(1, pixels.Width), Math.Max(1, pixels.Height));
        if (opaque)
            info = info.WithAlphaType(SKAlphaType.Opaque);
        surface =
            (device is null ? SKSurface.Create(info) : SKSurface.Create(device, false, info))
            ?? throw new ArgumentException($"No picture of {pixels.Width} x {pixels.Height} can be made.");
        (this.origin, this.scale, ground) = (origin, scale, opaque ? SKColors.Black : SKColors.Transparent);
    }

    public SKSizeI Pixels => new(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);

    /// <summary>The node and all under it in its own space, leaving out where it stands in its parent.</summary>
    public SKImage Render(Node node) => Draw(context => Renderer.DrawInOwnSpace(node, context));

    /// <summary>A picture of what the drawing lays on its ground, transparent or black. The caller owns it.</summary>
    public SKImage Draw(Action<DrawContext> paint)
    {
        var canvas = surface.Canvas;
        canvas.Clear(ground);
        var saved = canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(scale);
        paint(new(canvas, 1, scale, scale));
        canvas.RestoreToCount(saved);
        return surface.Snapshot();
    }

    public static SKImage Render(Node node, SKSizeI pixels, Vector2 origin, float scale = 1)
    {
        using var offscreen = new Offscreen(pixels, origin, scale);
        return offscreen.Render(node);
    }

    public static SKImage Draw(
        SKSizeI pixels,
        Vector2 origin,
        float scale,
        Action<DrawContext> paint,
        GRRecordingContext? device = null
    )
    {
        using var offscreen = new Offscreen(pixels, origin, scale, device: device);
        return offscreen.Draw(paint);
    }

    public void Dispose() => surface.Dispose();
}
