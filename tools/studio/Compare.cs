namespace Zulidance.Studio;

/// <summary>
/// Two pictures of the same scene compared pixel by pixel. A difference on an edge of the first picture, where
/// a neighbouring pixel differs from it more than the two pictures do, is antialiasing; any other is a change
/// of look.
/// </summary>
static class Compare
{
    /// <summary>Channel differences up to this are rounding, not a change.</summary>
    const int Rounding = 2;

    public static int Run(string before, string after)
    {
        using var first = SKBitmap.Decode(before) ?? throw new FileNotFoundException(before);
        using var second = SKBitmap.Decode(after) ?? throw new FileNotFoundException(after);
        if (first.Width != second.Width || first.Height != second.Height)
        {
            Console.WriteLine($"{{\"picture\":\"{Path.GetFileName(after)}\",\"sizesDiffer\":true}}");
            return 1;
        }
        int differing = 0,
            offEdges = 0,
            largest = 0;
        for (var y = 0; y < first.Height; y++)
        for (var x = 0; x < first.Width; x++)
        {
            var difference = Distance(first.GetPixel(x, y), second.GetPixel(x, y));
            if (difference <= Rounding)
                continue;
            differing++;
            largest = Math.Max(largest, difference);
            if (!OnEdge(first, x, y, difference))
                offEdges++;
        }
        var share = 100.0 * differing / (first.Width * first.Height);
        Console.WriteLine(
            $"{{\"picture\":\"{Path.GetFileName(after)}\",\"differing\":{differing},\"percent\":{share:0.###},"
                + $"\"largest\":{largest},\"offEdges\":{offEdges}}}"
        );
        return offEdges == 0 ? 0 : 1;
    }

    static bool OnEdge(SKBitmap picture, int x, int y, int difference)
    {
        var here = picture.GetPixel(x, y);
        for (var dy = -1; dy <= 1; dy++)
        for (var dx = -1; dx <= 1; dx++)
            if (
                (uint)(x + dx) < picture.Width
                && (uint)(y + dy) < picture.Height
                && Distance(here, picture.GetPixel(x + dx, y + dy)) >= difference
            )
                return true;
        return false;
    }

    static int Distance(SKColor a, SKColor b) =>
        Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
        );
}
