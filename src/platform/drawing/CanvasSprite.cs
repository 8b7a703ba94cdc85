namespace Zulidance.Platform;

/// <summary>Shows a canvas that is being painted: its newest pixels, copied out once a frame where they changed.</summary>
public sealed class CanvasSprite : Node
{
    public CanvasSprite(PixelCanvas canvas)
    {
        Canvas = canvas;
        Size = new(canvas.Width, canvas.Height);
    }

    public PixelCanvas Canvas { get; }

    public SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    protected internal override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        look.AddObject(Canvas);
        look.Add(Canvas.Version);
        look.Add(Blend);
        return LookKind.Known;
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (context.Canvas.QuickReject(Bounds))
            return;
        var paint = context.Fill(SKColors.White);
        // Tiles meet at fractions of a pixel; smoothed edges would let the ground show through their seams.
        paint.IsAntialias = false;
        paint.BlendMode = Blend;
        Canvas.DrawInto(context.Canvas, Bounds, paint);
    }
}
