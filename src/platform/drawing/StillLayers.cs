namespace Zulidance.Platform;

/// <summary>
/// Layers that stand still over the whole of their box, such as a room's walls, its furniture and what hangs on
/// them, drawn as one opaque picture. The picture is made again only when one of them is shown or hidden, moved,
/// faded, tinted or given another picture or text, or when the screen's density or the zoom it rests at changes;
/// otherwise a frame draws it with one copy of pixels in place of a blend of each layer.
/// </summary>
public sealed class StillLayers : Node, IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    Offscreen? offscreen;
    SKImage? picture;
    int composedFor,
        composedZoom,
        lastZoom,
        zoomBefore;
    long zoomFrame;
    float composedScale;
    GRRecordingContext? composedOn;
    readonly bool opaque;

    /// <summary>Whole-screen layers, by default.</summary>
    /// <param name="opaque">
    /// Whether the layers cover every pixel of their box; layers with gaps, such as a wheel's face that turns as one,
    /// are composed on a transparent ground and blended.
    /// </param>
    public StillLayers(bool opaque = true)
    {
        Size = new(Engine.Width, Engine.Height);
        this.opaque = opaque;
        this.With(new Forget(this));
    }

    /// <summary>How many times the layers were composed: a check that an unchanged room composes nothing.</summary>
    public int Compositions { get; private set; }

    /// <summary>
    /// Its look is that of its layers; and a zoom that has just come to rest composes them again, sharper, with
    /// nothing else changed.
    /// </summary>
    protected internal override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        look.Add(StateOf(this));
        look.Add(lastZoom);
        look.Add(composedZoom);
        look.Add(picture is null);
        return LookKind.Known;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var box = Bounds;
        // The zoom of layers under a turn wavers in its last digits from frame to frame; that is not a change. While
        // a camera zooms in or out, the layers are composed into the pixels they had, drawn scaled, and composed again
        // at the size the zoom comes to rest at.
        var zoom = (int)MathF.Round(context.Zoom * 1000);
        // Draws of one frame, the window's and a picture of the screen, agree on whether the zoom is at rest.
        if (context.Frame == 0 || context.Frame != zoomFrame)
            (zoomBefore, lastZoom, zoomFrame) = (lastZoom, zoom, context.Frame);
        var zooming = picture is not null && zoom != zoomBefore;
        // The picture is composed on the device that draws it, so that it is neither kept in memory nor sent there.
        var device = context.Canvas.Context;
        var state = HashCode.Combine(context.Density, device, StateOf(this));
        if (picture is null || state != composedFor || zoom != composedZoom && !zooming)
            Compose(context, box, state, device, fresh: !zooming || offscreen is null || composedOn != device);
        context.Canvas.DrawImage(picture, box, Smooth, context.Fill(SKColors.White));
    }

    void Compose(DrawContext context, SKRect box, int state, GRRecordingContext? device, bool fresh)
    {
        var scale = context.Density * context.Zoom;
        var pixels = new SKSizeI((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        if (
            fresh
            && (offscreen?.Pixels != pixels || MathF.Abs(composedScale - scale) > 1e-4f * scale || composedOn != device)
        )
        {
            offscreen?.Dispose();
            offscreen = new(pixels, new(-box.Left * scale, -box.Top * scale), scale, opaque, device);
            (composedScale, composedOn, composedZoom) = (scale, device, (int)MathF.Round(context.Zoom * 1000));
        }
        picture?.Dispose();
        // The layers rasterise their pictures at the sizes they would on screen, so that they look the same.
        var outer = context with
        {
            Alpha = 1,
            Cull = null,
        };
        picture = offscreen!.Draw(inside => Renderer.DrawChildren(this, outer with { Canvas = inside.Canvas }));
        composedFor = state;
        Compositions++;
    }

    /// <summary>All that the layers' look depends on, folded into one number.</summary>
    static int StateOf(Node node)
    {
        var hash = new HashCode();
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            hash.Add(child.Shown);
            if (!child.Shown)
                continue;
            hash.Add(child.Matrix);
            hash.Add(child.Alpha * child.Pose.Fade);
            hash.Add(child.Size);
            if (child is Sprite sprite)
            {
                hash.Add(sprite.Picture);
                hash.AddObject(sprite.Image);
                hash.Add(sprite.Tint);
                hash.Add(sprite.FillAmount);
            }
            if (child is Label label)
            {
                hash.Add(label.Text);
                hash.Add(label.Color);
                hash.Add(label.Outline);
            }
            hash.Add(StateOf(child));
        }
        return hash.ToHashCode();
    }

    /// <summary>Frees the picture and its pixels; they are composed again if the layers are drawn again.</summary>
    public void Dispose()
    {
        picture?.Dispose();
        offscreen?.Dispose();
        (picture, offscreen) = (null, null);
    }

    /// <summary>A hidden room keeps no picture: it is composed again when it is next shown.</summary>
    sealed class Forget(StillLayers layers) : Component
    {
        protected override void OnDisabled() => layers.Dispose();
    }
}
