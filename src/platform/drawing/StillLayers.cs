namespace Zulidance.Platform;

/// <summary>
/// Layers that stand still over the whole of their box, such as a room's walls, its furniture and what hangs on
/// them, drawn as one opaque picture. The picture is made again only when one of them is shown or hidden, moved,
/// faded, tinted or given another picture, or when the screen's density changes; otherwise a frame draws it with
/// one copy of pixels in place of a blend of each layer.
/// </summary>
public sealed class StillLayers : Node, IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    Offscreen? offscreen;
    SKImage? picture;
    int composedFor;

    /// <summary>Whole-screen layers, by default.</summary>
    public StillLayers()
    {
        Size = new(Engine.Width, Engine.Height);
        this.With(new Forget(this));
    }

    /// <summary>How many times the layers were composed: a check that an unchanged room composes nothing.</summary>
    public int Compositions { get; private set; }

    protected internal override void Draw(in DrawContext context)
    {
        var box = Bounds;
        var pixels = new SKSizeI(
            (int)MathF.Ceiling(box.Width * context.Density * context.Zoom),
            (int)MathF.Ceiling(box.Height * context.Density * context.Zoom)
        );
        var state = HashCode.Combine(pixels, context.Density, context.Zoom, StateOf(this));
        if (picture is null || state != composedFor)
            Compose(context, box, pixels, state);
        context.Canvas.DrawImage(picture, box, Smooth, context.Fill(SKColors.White));
    }

    void Compose(DrawContext context, SKRect box, SKSizeI pixels, int state)
    {
        if (offscreen?.Pixels != pixels)
        {
            offscreen?.Dispose();
            var scale = context.Density * context.Zoom;
            offscreen = new(pixels, new(-box.Left * scale, -box.Top * scale), scale, opaque: true);
        }
        picture?.Dispose();
        // The layers rasterise their pictures at the sizes they would on screen, so that they look the same.
        var outer = context with
        {
            Alpha = 1,
        };
        picture = offscreen.Draw(inside => Renderer.DrawChildren(this, outer with { Canvas = inside.Canvas }));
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
                hash.Add(sprite.Image);
                hash.Add(sprite.Tint);
                hash.Add(sprite.FillAmount);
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
