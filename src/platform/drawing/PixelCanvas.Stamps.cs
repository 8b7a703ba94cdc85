namespace Zulidance.Platform;

// Brushes: a stamp is a small canvas laid on a big one, scaled, tinted and blended over what is there.
public sealed partial class PixelCanvas
{
    /// <summary>
    /// Lays a stamp with its middle at a point of this canvas (in pixels, rows from the bottom), scaled and tinted:
    /// each of its colours is multiplied by the tint and blended over the pixel beneath. With a mask of this
    /// canvas's size, paint lands only where the mask is clear, as through a stencil whose solid parts cover.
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
        var colour = tint ?? SKColors.White;
        var (tr, tg, tb, ta) = (colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f, colour.Alpha / 255f);
        var half = new Vector2(stamp.Width, stamp.Height) * scale / 2;
        var left = Math.Max(0, (int)MathF.Floor(centre.X - half.X));
        var right = Math.Min(Width - 1, (int)MathF.Ceiling(centre.X + half.X));
        var bottom = Math.Max(0, (int)MathF.Floor(centre.Y - half.Y));
        var top = Math.Min(Height - 1, (int)MathF.Ceiling(centre.Y + half.Y));
        for (var row = bottom; row <= top; row++)
        {
            var line = (Height - 1 - row) * Width;
            var y = (row + 0.5f - centre.Y) / scale + stamp.Height / 2f;
            for (var column = left; column <= right; column++)
            {
                var x = (column + 0.5f - centre.X) / scale + stamp.Width / 2f;
                if (x < 0 || x >= stamp.Width || y < 0 || y >= stamp.Height)
                    continue;
                if (mask is not null && mask.pixels[line + column] >> 24 >= 128)
                    continue;
                var (r, g, b, a) = stamp.Sample(x, y);
                a *= ta;
                if (a > 0)
                    pixels[line + column] = Over(pixels[line + column], r * tr, g * tg, b * tb, a);
            }
        }
        Touched(left, Height - 1 - top, right, Height - 1 - bottom);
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

    /// <summary>A colour of 0 to 1 a channel laid over a pixel, both unpremultiplied.</summary>
    static uint Over(uint under, float r, float g, float b, float a)
    {
        var below = (under >> 24) / 255f * (1 - a);
        var alpha = a + below;
        if (alpha <= 0)
            return 0;
        uint Channel(float over, int shift) =>
            (uint)MathF.Round(Math.Clamp((over * a + (under >> shift & 0xff) / 255f * below) / alpha, 0, 1) * 255)
            << shift;
        return (uint)MathF.Round(alpha * 255) << 24 | Channel(r, 16) | Channel(g, 8) | Channel(b, 0);
    }
}
