namespace Zulidance.Platform;

// Brushes: a stamp is a small canvas laid on a big one, scaled, tinted and blended over what is there.
public sealed partial class PixelCanvas
{
    /// <summary>
    /// Lays a stamp with its middle at a point of this canvas (in pixels, rows from the bottom), scaled and tinted:
    /// each of its colours is multiplied by the tint and blended over the pixel beneath. With a mask of this
    /// canvas's size, paint lands only where the mask is clear, as through a stencil whose solid parts cover: a
    /// partly solid mask lets that much less of the paint through, so that a stencil with soft edges gives soft edges.
    /// The stamp is scaled and tinted once for each size and tint, and laid on whole pixels from then on.
    /// </summary>
    public void Stamp(
        PixelCanvas stamp,
        Vector2 centre,
        float scale = 1,
        SKColor? tint = null,
        PixelCanvas? mask = null
    )
    {
        if (mask is not null && (mask.Width != Width || mask.Height != Height))
            throw new ArgumentException(
                $"A {mask.Width} x {mask.Height} mask does not fit a {Width} x {Height} canvas."
            );
        if (scale <= 0)
            return;
        var laid = stamp.Laid(scale, tint ?? SKColors.White);
        var side = laid.Side;
        var left0 = (int)MathF.Floor(centre.X - side / 2f + 0.5f);
        var bottom0 = (int)MathF.Floor(centre.Y - side / 2f + 0.5f);
        var left = Math.Max(0, left0);
        var right = Math.Min(Width - 1, left0 + side - 1);
        var bottom = Math.Max(0, bottom0);
        var top = Math.Min(Height - 1, bottom0 + side - 1);
        if (left > right || bottom > top)
            return;
        var colours = laid.Colours;
        for (var row = bottom; row <= top; row++)
        {
            var line = (Height - 1 - row) * Width;
            var from = (row - bottom0) * side - left0;
            for (var column = left; column <= right; column++)
            {
                var over = colours[from + column];
                var a = (int)(over >> 24);
                if (a == 0)
                    continue;
                if (mask is not null)
                {
                    var solid = (int)(mask.pixels[line + column] >> 24);
                    if (solid == 255)
                        continue;
                    a = a * (255 - solid) / 255;
                    if (a == 0)
                        continue;
                }
                pixels[line + column] = Over(pixels[line + column], over, a);
            }
        }
        Touched(left, Height - 1 - top, right, Height - 1 - bottom);
    }

    /// <summary>
    /// A stamp as it is laid at one size and tint: a square of colours, rows from the bottom, and the colours it was
    /// sampled to at that size before the tint, so that a new tint is laid without sampling again.
    /// </summary>
    sealed class LaidStamp
    {
        public float Scale;
        public uint Tint;
        public int Side;
        public float[] Sampled = [];
        public uint[] Colours = [];
        public long Used;
    }

    /// <summary>How many laid copies a stamp keeps: a brush has a size or two, and a change of colour reuses one.</summary>
    const int LaidCopies = 4;

    /// <summary>This stamp's laid copies, the least lately used of them laid again when another is wanted.</summary>
    LaidStamp[]? laid;
    long lays;

    LaidStamp Laid(float scale, SKColor tint)
    {
        laid ??= [.. Enumerable.Range(0, LaidCopies).Select(_ => new LaidStamp { Scale = -1 })];
        lays++;
        var oldest = laid[0];
        LaidStamp? sized = null;
        foreach (var copy in laid)
        {
            if (copy.Scale == scale && copy.Tint == (uint)tint)
            {
                copy.Used = lays;
                return copy;
            }
            if (copy.Used < oldest.Used)
                oldest = copy;
            if (copy.Scale == scale)
                sized = copy;
        }
        // A copy of the same size needs only tinting again.
        var reused = sized ?? oldest;
        if (reused.Scale != scale)
            Lay(reused, scale);
        Tint(reused, tint);
        reused.Used = lays;
        return reused;
    }

    /// <summary>The stamp's colours at a size, each pixel of the laid square sampled between the stamp's own.</summary>
    void Lay(LaidStamp copy, float scale)
    {
        var side = Math.Max(1, (int)MathF.Ceiling(Math.Max(Width, Height) * scale) + 1);
        if (copy.Colours.Length < side * side)
            (copy.Sampled, copy.Colours) = (new float[side * side * 4], new uint[side * side]);
        (copy.Scale, copy.Side) = (scale, side);
        var sampled = copy.Sampled;
        for (var j = 0; j < side; j++)
        {
            var y = (j + 0.5f - side / 2f) / scale + Height / 2f;
            for (var i = 0; i < side; i++)
            {
                var x = (i + 0.5f - side / 2f) / scale + Width / 2f;
                var (r, g, b, a) = x < 0 || x >= Width || y < 0 || y >= Height ? default : Sample(x, y);
                var at = (j * side + i) * 4;
                (sampled[at], sampled[at + 1], sampled[at + 2], sampled[at + 3]) = (r, g, b, a);
            }
        }
    }

    static void Tint(LaidStamp copy, SKColor tint)
    {
        copy.Tint = (uint)tint;
        var (tr, tg, tb, ta) = (tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f, tint.Alpha / 255f);
        var sampled = copy.Sampled;
        for (var p = 0; p < copy.Side * copy.Side; p++)
        {
            var at = p * 4;
            var alpha = (uint)MathF.Round(sampled[at + 3] * ta * 255);
            copy.Colours[p] =
                alpha == 0
                    ? 0
                    : alpha << 24
                        | (uint)MathF.Round(sampled[at] * tr * 255) << 16
                        | (uint)MathF.Round(sampled[at + 1] * tg * 255) << 8
                        | (uint)MathF.Round(sampled[at + 2] * tb * 255);
        }
    }

    /// <summary>
    /// Stamps along a segment of a stroke every <paramref name="spacing"/> pixels, and returns how far its end lies
    /// past the last stamp: hand that to the stroke's next segment, so that the stamps keep an even pace however the
    /// pointer's path is cut into frames. Start a stroke with <paramref name="sinceLast"/> at the spacing, so that
    /// its first stamp lands on its first point.
    /// </summary>
    public float StampAlong(
        PixelCanvas stamp,
        Vector2 from,
        Vector2 to,
        float spacing,
        float sinceLast,
        float scale = 1,
        SKColor? tint = null,
        PixelCanvas? mask = null
    )
    {
        spacing = Math.Max(spacing, 0.5f);
        var length = Vector2.Distance(from, to);
        var at = Math.Max(0, spacing - sinceLast);
        var last = -sinceLast;
        for (; at <= length; at += spacing)
        {
            Stamp(stamp, length > 0 ? Vector2.Lerp(from, to, at / length) : from, scale, tint, mask);
            last = at;
        }
        return length - last;
    }

    /// <summary>Changes every pixel by a rule that is given its column, its row from the bottom and its colour.</summary>
    public void Map(Func<int, int, SKColor, SKColor> change)
    {
        for (var row = 0; row < Height; row++)
        {
            var line = (Height - 1 - row) * Width;
            for (var column = 0; column < Width; column++)
                pixels[line + column] = (uint)change(column, row, pixels[line + column]);
        }
        TouchedAll();
    }

    /// <summary>
    /// The colour at a point of the stamp, between its four nearest pixels, each weighted by its opacity. Its edge
    /// pixels reach to its edge, so that a stamp scaled up keeps a crisp outline.
    /// </summary>
    (float R, float G, float B, float A) Sample(float x, float y)
    {
        x = Math.Clamp(x - 0.5f, 0, Width - 1);
        y = Math.Clamp(y - 0.5f, 0, Height - 1);
        var (x0, y0) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (fx, fy) = (x - x0, y - y0);
        float r = 0,
            g = 0,
            b = 0,
            a = 0;
        for (var j = 0; j < 2; j++)
        for (var i = 0; i < 2; i++)
        {
            var (column, row) = (x0 + i, y0 + j);
            if (!Contains(column, row))
                continue;
            var pixel = pixels[(Height - 1 - row) * Width + column];
            var weight = (i == 0 ? 1 - fx : fx) * (j == 0 ? 1 - fy : fy) * (pixel >> 24) / 255f;
            r += weight * (pixel >> 16 & 0xff);
            g += weight * (pixel >> 8 & 0xff);
            b += weight * (pixel & 0xff);
            a += weight;
        }
        return a <= 0 ? default : (r / a / 255, g / a / 255, b / a / 255, a);
    }

    /// <summary>A colour laid over a pixel with an opacity of 0 to 255, both unpremultiplied.</summary>
    static uint Over(uint under, uint over, int a)
    {
        var below = (int)(under >> 24) * (255 - a);
        var alpha = a * 255 + below;
        if (alpha <= 0)
            return 0;
        var half = alpha / 2;
        uint Channel(int shift) =>
            (uint)((((int)(over >> shift) & 0xff) * a * 255 + ((int)(under >> shift) & 0xff) * below + half) / alpha)
            << shift;
        return (uint)((alpha + 127) / 255) << 24 | Channel(16) | Channel(8) | Channel(0);
    }
}
