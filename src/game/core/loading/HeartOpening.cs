namespace Zulidance.Game;

/// <summary>Cuts a heart out of its children. The heart takes the scale and turn of another node.</summary>
public sealed class HeartOpening(Node mask) : Node
{
    static readonly SKPath Heart = SKPath.ParseSvgPathData("M0 34C-62 -6 -28 -52 0 -18C28 -52 62 -6 0 34Z");

    /// <summary>Its heart's rim, and the hole that it cuts in the children, lie within the heart's reach.</summary>
    protected override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        var scale = mask.Scale.X * mask.Pose.Stretch.X;
        if (scale <= 0)
            return LookKind.Nothing;
        look.Add(scale);
        look.Add(mask.Pose.Spin);
        var reach = 72 * scale + 4;
        ink = new(-reach, -reach, reach, reach);
        return LookKind.Known;
    }

    protected override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        var scale = mask.Scale.X * mask.Pose.Stretch.X;
        if (scale <= 0)
            return;
        var upright = canvas.TotalMatrix;
        canvas.RotateDegrees(mask.Pose.Spin);
        canvas.Scale(scale);
        canvas.DrawPath(Heart, context.Stroke(SKColors.White, 4));
        canvas.ClipPath(Heart, SKClipOperation.Difference);
        canvas.SetMatrix(upright);
    }
}
