/*
 * Paints the six full-set nail patterns with Skia and hands them out as pixel canvases. Picture is
 * the way in: the first request for a set runs Draw, which calls Pattern once for each finger's
 * rectangle, and later requests get the kept canvas. DrawInto copies those rectangles onto the
 * nail picture and, for glittering sets, its glitter mask, while Swatch shows the same canvas
 * through small NailViews. Canvas rows count from the bottom and Skia's from the top, so Draw
 * flips each rectangle.
 */
namespace Zulidance.Game;

/// <summary>
/// The pictures of the full sets, drawn here: one pattern a set on each nail of her left paw (the bake copies them
/// onto her right). Each is drawn once a run.
/// </summary>
public static class NailSetPictures
{
    /// <summary>
    /// Sizes the cache. Pattern has cases for 0 to 4 and leaves 5 to its default, so raising this
    /// alone would give a new set the lilac heart.
    /// </summary>
    public const int Count = 6;

    /// <summary>The sets whose glitter mask is their own colour.</summary>
    public static bool Glitters(int set) => set is 2 or 5;

    /// <summary>
    /// Callers share these canvases, so painting on one would change its set for the rest of the
    /// run.
    /// </summary>
    static readonly PixelCanvas?[] drawn = new PixelCanvas?[Count];

    /// <summary>
    /// A set outside 0 to 5 throws at the array, before Pattern's default could draw it.
    /// </summary>
    public static PixelCanvas Picture(int set) => drawn[set] ??= Draw(set);

    /// <summary>Lays the set over the nails' rectangles of both pictures.</summary>
    public static void DrawInto(int set, PixelCanvas colour, PixelCanvas glitter)
    {
        // Sets that don't glitter leave the mask untouched, so old glitter must be cleared
        // beforehand.
        var picture = Picture(set);
        for (var finger = 0; finger < NailColoring.Fingers; finger++)
        {
            var nail = NailColoring.NailRect(finger);
            for (var row = nail.Top; row < nail.Bottom; row++)
            for (var column = nail.Left; column < nail.Right; column++)
            {
                colour[column, row] = picture[column, row];
                if (Glitters(set))
                    glitter[column, row] = picture[column, row];
            }
        }
    }

    /// <summary>Four nails of the set in a fan, as its button and the get-item dialog show it.</summary>
    public static Node Swatch(int set, float width)
    {
        var scale = width / 400;
        var fan = Group("Set" + set);
        for (var finger = 0; finger < NailColoring.Fingers; finger++)
        {
            // Runs -1.5, -0.5, 0.5, 1.5. At width 520 the scale is 1.3, so the outer nails stand
            // 187.2 to each side, 42.9 lower than the fan's origin and turned 13.5 degrees.
            var spread = finger - 1.5f;
            fan.Add(
                new NailView("SetNail" + finger, finger, () => Picture(set), () => null)
                    .At(spread * 96 * scale, MathF.Abs(spread) * 22 * scale)
                    .Scaled(scale * 0.95f)
                    .Set(nail => nail.Rotation = spread * 9)
            );
        }
        return fan;
    }

    static PixelCanvas Draw(int set)
    {
        var info = new SKImageInfo(NailColoring.Side, NailColoring.Side);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        // NailView multiplies the paint over the bare nail, so white adds no colour.
        canvas.Clear(SKColors.White);
        using var paint = new SKPaint { IsAntialias = true };
        for (var finger = 0; finger < NailColoring.Fingers; finger++)
        {
            var nail = NailColoring.NailRect(finger);
            // The picture's rows run from the bottom; the surface's from the top.
            var box = SKRect.Create(nail.Left, NailColoring.Side - nail.Bottom, nail.Width, nail.Height);
            // Stripes, ovals and dots run past the box; without the clip they could spill into a
            // neighbouring nail's rectangle.
            canvas.Save();
            canvas.ClipRect(box);
            Pattern(set, finger, canvas, box, paint);
            canvas.Restore();
        }
        using var image = surface.Snapshot();
        return PixelCanvas.Of(image);
    }

    /// <summary>
    /// The paint is shared by all fingers, so a case that changes its style or shader must put it
    /// back.
    /// </summary>
    static void Pattern(int set, int finger, SKCanvas canvas, SKRect box, SKPaint paint)
    {
        void Fill(uint colour)
        {
            paint.Color = new SKColor(colour);
            canvas.DrawRect(box, paint);
        }
        // The centre is a fraction of the box, but the radius is in pixels and doesn't grow with
        // it.
        void Dot(float x, float y, float r, uint colour)
        {
            paint.Color = new SKColor(colour);
            canvas.DrawCircle(box.Left + x * box.Width, box.Top + y * box.Height, r, paint);
        }
        switch (set)
        {
            case 0: // rose with berry tips
                Fill(0xfff8a5c2);
                paint.Color = new SKColor(0xffc2185b);
                // Only the oval's lowest 26 pixels fall inside the box, which gives the tip its
                // curved edge.
                canvas.DrawOval(SKRect.Create(box.Left - 14, box.Top - 46, box.Width + 28, 72), paint);
                break;
            case 1: // candy stripes
                Fill(0xffffffff);
                paint.Color = new SKColor(0xffec407a);
                paint.StrokeWidth = 10;
                paint.Style = SKPaintStyle.Stroke;
                // Each stripe leans 100 pixels right on its way up, so they start 100 left of the
                // box to fill its upper left corner.
                for (var x = -100f; x < 100; x += 26)
                    canvas.DrawLine(box.Left + x, box.Bottom, box.Left + x + 100, box.Top, paint);
                // Left on Stroke, the next nail's Fill would only outline its box.
                paint.Style = SKPaintStyle.Fill;
                break;
            case 2: // a starry night, glittering
                Fill(0xff3a2f7a);
                Dot(0.3f, 0.3f, 5, 0xffffd65c);
                Dot(0.7f, 0.55f, 4, 0xffffd65c);
                Dot(0.4f, 0.78f, 3, 0xfffff3c0);
                Dot(0.75f, 0.2f, 2.5f, 0xfffff3c0);
                break;
            case 3: // mint with white dots
                Fill(0xff7fdcc4);
                // Rows fall at 0.15, 0.43, 0.71 and 0.99. The second gets dots at 0.25 and 0.75,
                // the others one at 0.5, and the clip cuts the last row.
                for (var y = 0.15f; y < 1; y += 0.28f)
                for (var x = (y * 10 % 2 < 1) ? 0.25f : 0.5f; x < 1; x += 0.5f)
                    Dot(x, y, 6, 0xffffffff);
                break;
            case 4: // a rainbow, one colour a nail
                // Each nail fades down into the next one's colour; the remainder wraps finger 3
                // back to the first.
                uint[] rainbow = [0xffff8a80, 0xffffd180, 0xffa5d6a7, 0xff90caf9];
                using (
                    var shade = SKShader.CreateLinearGradient(
                        new(box.Left, box.Top),
                        new(box.Left, box.Bottom),
                        [new SKColor(rainbow[finger]), new SKColor(rainbow[(finger + 1) % 4])],
                        SKShaderTileMode.Clamp
                    )
                )
                {
                    paint.Shader = shade;
                    canvas.DrawRect(box, paint);
                    // A shader overrides the paint's colour, so it is taken off before it is
                    // disposed.
                    paint.Shader = null;
                }
                break;
            default: // lilac with a heart, glittering
                Fill(0xffc39be8);
                using (
                    var heart = SKPath.ParseSvgPathData(
                        "M0 6C-10 -4 -16 -12 -8 -18C-4 -21 0 -18 0 -14C0 -18 4 -21 8 -18C16 -12 10 -4 0 6Z"
                    )
                )
                {
                    canvas.Save();
                    canvas.Translate(box.MidX, box.MidY + 6);
                    canvas.Scale(1.3f);
                    paint.Color = new SKColor(0xffe53970);
                    canvas.DrawPath(heart, paint);
                    canvas.Restore();
                }
                break;
        }
    }
}
