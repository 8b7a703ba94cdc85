namespace Zulidance.Game;

/// <summary>Draws the make-up and face paint over her face, or the polish on one paw's nails.</summary>
public sealed class PaintLayer(int kind, FaceState? face = null) : Node(kind == PaintLayer.MakeUp ? "MakeUp" : "Nails")
{
    public const int MakeUp = 0,
        NailsLeft = 1,
        NailsRight = 2;

    /// <summary>The side of the make-up square on her head, and where her eyes lie in it.</summary>
    public const float Side = 380;

    public static readonly Vector2[] EyesAt = [new(Puppet.EyesApart, 42), new(-Puppet.EyesApart, 42)];

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKRect Square = new(-Side / 2, -Side / 2, Side / 2, Side / 2);

    /// <summary>Where her make-up may show: her face, from brow to chin.</summary>
    static readonly SKRoundRect FaceShape = new(
        new(-Side / 2, -Side / 2 + 20, Side / 2, Side / 2 + 10),
        Side / 2,
        Side * 0.46f
    );

    /// <summary>
    /// Make-up lies on her moving face and is drawn every frame where there is any; polish changes only with its
    /// colours.
    /// </summary>
    protected override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        if (kind == MakeUp)
        {
            if (!PaintLayers.FacePainted && !PaintLayers.GlitterShown && PaintLayers.FacePaint is null)
                return LookKind.Nothing;
            ink = SKRect.Inflate(Square, 2, 12);
            return LookKind.EveryFrame;
        }
        var any = false;
        for (var toe = 0; toe < 4; toe++)
        {
            var nail = PaintLayers.Nail((kind - 1) * 4 + toe);
            look.Add(nail);
            any |= nail is not null;
        }
        ink = new(-36, 26, 36, 58);
        return any ? LookKind.Known : LookKind.Nothing;
    }

    protected override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        if (kind == MakeUp)
        {
            var paint = PaintLayers.FacePaint;
            var painted = PaintLayers.FacePainted;
            var glitter = PaintLayers.GlitterShown;
            if (!painted && !glitter && paint is null)
                return;
            canvas.Save();
            canvas.ClipRoundRect(FaceShape, antialias: true);
            ClipOutEyeballs(canvas);
            if (paint is { } number)
                DrawFacePaint(context, number);
            if (painted)
            {
                var multiply = context.Fill(SKColors.White);
                multiply.BlendMode = SKBlendMode.Multiply;
                // Tiles meet at fractions of a pixel; smoothed edges would let the fur show through their seams.
                multiply.IsAntialias = false;
                PaintLayers.FaceCanvas.DrawInto(canvas, Square, multiply);
            }
            if (glitter)
            {
                var over = context.Fill(SKColors.White);
                over.IsAntialias = false;
                PaintLayers.Sparkles.DrawInto(canvas, Square, over);
            }
            canvas.Restore();
            return;
        }

        // Read a nail at a time: a frame that draws her paws makes no garbage.
        for (var toe = 0; toe < 4; toe++)
            if (PaintLayers.Nail((kind - 1) * 4 + toe) is { } colour)
            {
                var x = (toe - 1.5f) * 17;
                var y = 44 - MathF.Abs(toe - 1.5f) * 5;
                var nail = new SKRect(x - 6, y - 4, x + 6, y + 10);
                canvas.DrawOval(nail, context.Fill(colour));
                canvas.DrawOval(nail, context.Stroke(new(0xff5a3350), 2));
            }
    }

    /// <summary>
    /// The make-up lies over her lids and lashes too, so that shadow shows on shut eyes; but never over the
    /// eyeball that an open lid lets show.
    /// </summary>
    void ClipOutEyeballs(SKCanvas canvas)
    {
        if (face is null)
            return;
        var shut = face.ShownLids;
        if (shut > 0.93f || (face.Joy > 0.5f && shut > 0.8f))
            return;
        canvas.ClipPath(Eyeballs(-Ry + 2 * Ry * shut + 6), SKClipOperation.Difference, antialias: true);
    }

    const float Rx = 44,
        Ry = 52;

    /// <summary>The eyeballs that the lids let show, made again only when the lids move: she holds them still mostly.</summary>
    static (float Edge, SKPath Path)? eyeballs;

    static SKPath Eyeballs(float edge)
    {
        if (eyeballs is { } known && known.Edge == edge)
            return known.Path;
        using var both = new SKPathBuilder();
        foreach (var eye in EyesAt)
        {
            using var oval = new SKPathBuilder();
            oval.AddOval(new SKRect(eye.X - Rx + 3, eye.Y - Ry + 3, eye.X + Rx - 3, eye.Y + Ry - 3));
            using var ball = oval.Detach();
            using var box = new SKPathBuilder();
            box.AddRect(new SKRect(eye.X - Rx, eye.Y + edge, eye.X + Rx, eye.Y + Ry));
            using var below = box.Detach();
            using var shown = ball.Op(below, SKPathOp.Intersect);
            if (shown is not null)
                both.AddPath(shown);
        }
        eyeballs?.Path.Dispose();
        eyeballs = (edge, both.Detach());
        return eyeballs.Value.Path;
    }

    static void DrawFacePaint(in DrawContext context, int paint)
    {
        var pixels = (int)Math.Min(PaintLayers.FaceSide, MathF.Ceiling(Side * context.Density * context.Zoom));
        if (Engine.Pictures.Image(PaintLayers.FacePaintPicture(paint), new(pixels, pixels)) is { } picture)
            context.Canvas.DrawImage(picture, Square, Smooth, context.Fill(SKColors.White));
    }
}
