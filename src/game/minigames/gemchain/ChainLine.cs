namespace Zulidance.Game;

/// <summary>The line drawn through the chain's gems, a white ribbon with a pink rim.</summary>
public sealed class ChainLine : Node
{
    public readonly List<Vector2> Points = [];

    protected override void Draw(in DrawContext context)
    {
        if (Points.Count < 2)
            return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[0].X, Points[0].Y);
        foreach (var point in Points.Skip(1))
            builder.LineTo(point.X, point.Y);
        using var path = builder.Detach();
        context.Canvas.DrawPath(path, context.Stroke(Palette.Rose, 34));
        context.Canvas.DrawPath(path, context.Stroke(Palette.White, 18));
        foreach (var point in Points)
            context.Canvas.DrawCircle(point.X, point.Y, 16, context.Fill(Palette.Rose));
    }
}
