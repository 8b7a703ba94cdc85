namespace Zulidance.Game;

/// <summary>Cuts a heart out of its children. The heart takes the scale and turn of another node.</summary>
public sealed class HeartOpening(Node mask) : Node
{
    static readonly SKPath Heart = SKPath.ParseSvgPathData("M0 34C-62 -6 -28 -52 0 -18C28 -52 62 -6 0 34Z");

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
