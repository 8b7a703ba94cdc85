namespace Zulidance.Game;

/// <summary>
/// A frog's layers, its body, spots, face and bow, drawn as one picture: composed from their pictures, pixel on
/// pixel, again only when one of their colours changes, so that a pond of breathing and hopping frogs blends one
/// picture a frog instead of four.
/// </summary>
public sealed class FrogPicture : Node
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Sprite[] layers;
    readonly SKColor[] composedTints;
    SKImage? picture;
    SKSizeI pixels;
    float composedScale;
    GRRecordingContext? composedOn;

    /// <param name="side">The square that the layers fill, about the frog's middle.</param>
    /// <param name="layers">The layers from the bottom up, each filling the square; they are drawn here, not as children.</param>
    public FrogPicture(float side, params Sprite[] layers)
    {
        Size = new(side, side);
        this.layers = layers;
        composedTints = new SKColor[layers.Length];
    }

    /// <summary>Its layers' pictures and colours; the composed picture may reach a pixel past its box.</summary>
    protected override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        foreach (var layer in layers)
        {
            look.Add(layer.Picture);
            look.AddObject(layer.Image);
            look.Add(layer.Tint);
        }
        ink = SKRect.Inflate(Bounds, 2, 2);
        return LookKind.Known;
    }

    protected override void Draw(in DrawContext context)
    {
        // Composed at the pixels that the layers rasterise to, as a sprite is drawn at them however it is squashed.
        var scale = context.Density * Sprite.Detail(context.Zoom);
        var device = context.Canvas.Context;
        if (picture is null || device != composedOn || scale != composedScale || TintsChanged())
            Compose(context, scale, device);
        var box = Bounds;
        var shown = SKRect.Create(box.Left, box.Top, pixels.Width / scale, pixels.Height / scale);
        context.Canvas.DrawImage(picture, shown, Smooth, context.Fill(SKColors.White));
    }

    bool TintsChanged()
    {
        for (var i = 0; i < layers.Length; i++)
            if (layers[i].Tint != composedTints[i])
                return true;
        return false;
    }

    void Compose(DrawContext context, float scale, GRRecordingContext? device)
    {
        var box = Bounds;
        pixels = new((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        for (var i = 0; i < layers.Length; i++)
            composedTints[i] = layers[i].Tint;
        var outer = context with { Alpha = 1 };
        picture?.Dispose();
        picture = Offscreen.Draw(
            pixels,
            new(-box.Left * scale, -box.Top * scale),
            scale,
            inside =>
            {
                foreach (var layer in layers)
                    Renderer.DrawTree(layer, outer with { Canvas = inside.Canvas });
            },
            device
        );
        (composedScale, composedOn) = (scale, device);
    }
}
