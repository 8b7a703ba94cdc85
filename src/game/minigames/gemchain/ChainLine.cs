/*
 * Draws one continuous line through Points in list order, and nothing while there are fewer than
 * two. Appearance reports the points and the area they cover, Draw paints them.
 */
namespace Zulidance.Game;

/// <summary>The line drawn through the chain's gems, a white ribbon with a pink rim.</summary>
public sealed class ChainLine : Node
{
    public readonly List<Vector2> Points = [];

    protected override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        if (Points.Count < 2)
            return LookKind.Nothing;
        ink = SKRect.Empty;
        foreach (var point in Points)
        {
            look.Add(point);
            // The margin of 19 is half of the 34 wide outer stroke, 17, plus 2 to spare.
            var around = new SKRect(point.X - 19, point.Y - 19, point.X + 19, point.Y + 19);
            ink = ink.IsEmpty ? around : SKRect.Union(ink, around);
        }
        return LookKind.Known;
    }

    protected override void Draw(in DrawContext context)
    {
        if (Points.Count < 2)
            return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[0].X, Points[0].Y);
        foreach (var point in Points.Skip(1))
            builder.LineTo(point.X, point.Y);
        using var path = builder.Detach();
        // Rose goes first and white over it, which leaves a rim of (34 - 18) / 2 = 8 on each side.
        context.Canvas.DrawPath(path, context.Stroke(Palette.Rose, 34));
        context.Canvas.DrawPath(path, context.Stroke(Palette.White, 18));
        foreach (var point in Points)
            context.Canvas.DrawCircle(point.X, point.Y, 16, context.Fill(Palette.Rose));
    }
}
