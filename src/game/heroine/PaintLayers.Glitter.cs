namespace Zulidance.Game;

// The glitter: a fixed scatter of sparkles wherever its mask is dark.
public static partial class PaintLayers
{
    /// <summary>Makes the sparkles again over a part of the glitter mask (pixels, rows from the bottom, bounds included).</summary>
    public static void RefreshSparkles(int left, int bottom, int right, int top)
    {
        var layers = Loaded();
        SparkleOver(layers.Glitter, layers.Sparkles, left, bottom, right, top);
    }

    /// <summary>
    /// Black on the glitter mask marks glitter; over it the sparkles lie in a fixed scatter of white and pink, and
    /// clear elsewhere. Tells whether there is any glitter in that part.
    /// </summary>
    static bool SparkleOver(PixelCanvas mask, PixelCanvas sparkles, int left, int bottom, int right, int top)
    {
        var any = false;
        left = Math.Max(0, left);
        bottom = Math.Max(0, bottom);
        right = Math.Min(mask.Width - 1, right);
        top = Math.Min(mask.Height - 1, top);
        for (var row = bottom; row <= top; row++)
        for (var x = left; x <= right; x++)
        {
            var dark = Dark(mask[x, row]);
            any |= dark;
            // A fixed scatter, the same wherever and whenever the glitter is laid: bright specks, pink ones, and
            // a faint sheen between them.
            var speck = Speck(x, row) >> 22;
            sparkles[x, row] =
                !dark ? SKColors.Transparent
                : speck < 22 ? SKColors.White
                : speck < 60 ? new(0xc0ffc4dc)
                : new(0x28ffffff);
        }
        return any;
    }

    /// <summary>
    /// A number for a pixel that shows no pattern across its neighbours, so that the specks are strewn rather than
    /// lined up in hatching.
    /// </summary>
    static uint Speck(int x, int y)
    {
        var h = (uint)x * 0x9e3779b1u + (uint)y * 0x85ebca77u;
        h ^= h >> 15;
        h *= 0x2c1b3c6du;
        h ^= h >> 12;
        h *= 0x297a2d39u;
        return h ^ h >> 15;
    }

    static bool Dark(SKColor pixel) => pixel.Alpha > 40 && pixel.Red + pixel.Green + pixel.Blue < 384;

    static bool AnyGlitter(PixelCanvas mask)
    {
        for (var row = 0; row < mask.Height; row++)
        for (var column = 0; column < mask.Width; column++)
            if (Dark(mask[column, row]))
                return true;
        return false;
    }
}
