namespace Zulidance.Platform;

/// <summary>A flat, rounded patch of colour: a shade behind a dialog, a flash, the ground of a card.</summary>
public sealed class Box(SKColor color, float radius = 0) : Node
{
    public SKColor Color { get; set; } = color;

    protected internal override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        look.Add(Color);
        look.Add(radius);
        return LookKind.Known;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var paint = context.Fill(Color);
        paint.IsAntialias = radius > 0;
        context.Canvas.DrawRoundRect(Bounds, radius, radius, paint);
    }
}
