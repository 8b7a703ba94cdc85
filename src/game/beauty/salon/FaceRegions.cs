namespace Zulidance.Game;

/// <summary>The parts of her face that a kind of make-up may reach.</summary>
public enum FaceRegion
{
    /// <summary>All of the face, but the lashes.</summary>
    Face,
    Eyelids,
    Cheeks,
    Lips,

    /// <summary>The lashes only, for the mascara.</summary>
    Lashes,
}

/// <summary>
/// Stencils over the make-up layer: solid where paint may not go, clear where it may. They are drawn from her face's
/// own measures (the make-up square of <see cref="PaintLayer"/>: its middle at 0, 0 and y down), once a run.
/// </summary>
public static class FaceRegions
{
    const float Half = PaintLayer.Side / 2,
        EyeRx = 44,
        EyeRy = 52;

    static readonly Vector2[] Cheeks = [new(Puppet.CheeksApart, 137), new(-Puppet.CheeksApart, 137)];

    /// <summary>The middle of her mouth's line, where it dips under her nose.</summary>
    static readonly Vector2 Mouth = new(0, 157);

    /// <summary>
    /// How many pixels of the layer a stencil's edge fades over, on the inside only: wide on the lids and cheeks,
    /// where powder blends away, narrow on the lips, and barely on the lashes, which are fine lines.
    /// </summary>
    static int Feather(FaceRegion region) =>
        region switch
        {
            FaceRegion.Eyelids or FaceRegion.Cheeks => 10,
            FaceRegion.Lashes => 1,
            _ => 3,
        };

    static readonly Dictionary<FaceRegion, PixelCanvas> Built = [];

    /// <summary>
    /// Lets go of the stencils, to be drawn anew when next asked for: when the salon ends, and as a developer's aid
    /// while their shapes are tuned.
    /// </summary>
    public static void Rebuild()
    {
        foreach (var mask in Built.Values)
            mask.Dispose();
        Built.Clear();
    }

    /// <summary>The stencil of a region, made the first time it is asked for.</summary>
    public static PixelCanvas Mask(FaceRegion region) =>
        Built.TryGetValue(region, out var known) ? known : Built[region] = Build(region);

    static PixelCanvas Build(FaceRegion region)
    {
        var side = PaintLayers.FaceSide;
        var solid = new byte[side * side];
        for (var row = 0; row < side; row++)
        for (var column = 0; column < side; column++)
            solid[row * side + column] = Allows(region, ToLayer(column, row)) ? (byte)0 : (byte)255;
        var soft = Softened(solid, side, Feather(region));
        var mask = new PixelCanvas(side, side);
        mask.Map(
            (column, row, _) =>
                SKColors.White.WithAlpha(Math.Max(solid[row * side + column], soft[row * side + column]))
        );
        return mask;
    }

    /// <summary>
    /// The stencil blurred by two box passes each way, so that paint fades out towards its edge instead of ending on
    /// a cut line; kept solid wherever it was, so that no paint ever lands outside the region.
    /// </summary>
    static byte[] Softened(byte[] solid, int side, int feather)
    {
        var a = (byte[])solid.Clone();
        var b = new byte[a.Length];
        for (var pass = 0; pass < 2; pass++)
        {
            BoxBlur(a, b, side, 1, side, feather);
            BoxBlur(b, a, side, side, 1, feather);
        }
        return a;
    }

    /// <summary>A running mean of as many pixels either side as the feather, along rows or columns.</summary>
    static void BoxBlur(byte[] from, byte[] to, int side, int step, int lineStep, int feather)
    {
        var span = 2 * feather + 1;
        for (var line = 0; line < side; line++)
        {
            var start = line * lineStep;
            var sum = 0;
            for (var i = -feather; i <= feather; i++)
                sum += from[start + Math.Clamp(i, 0, side - 1) * step];
            for (var i = 0; i < side; i++)
            {
                to[start + i * step] = (byte)(sum / span);
                sum += from[start + Math.Min(i + feather + 1, side - 1) * step];
                sum -= from[start + Math.Max(i - feather, 0) * step];
            }
        }
    }

    /// <summary>Draws every stencil now, as the salon starts, so that no stroke waits for one.</summary>
    public static void BuildAll()
    {
        foreach (var region in Enum.GetValues<FaceRegion>())
            Mask(region);
    }

    /// <summary>A pixel of the layer (rows from the bottom) as a point of the make-up square.</summary>
    public static Vector2 ToLayer(float column, float row) =>
        new(
            (column + 0.5f) / PaintLayers.FaceSide * PaintLayer.Side - Half,
            Half - (row + 0.5f) / PaintLayers.FaceSide * PaintLayer.Side
        );

    /// <summary>A point of the make-up square as a pixel of the layer, rows from the bottom.</summary>
    public static Vector2 ToPixel(Vector2 point) =>
        new(
            (point.X + Half) / PaintLayer.Side * PaintLayers.FaceSide,
            (Half - point.Y) / PaintLayer.Side * PaintLayers.FaceSide
        );

    /// <summary>Whether a point of the make-up square lies on her face at all.</summary>
    public static bool OnFace(Vector2 p)
    {
        // The rounded square that the layer is drawn in.
        var (top, bottom) = (-Half + 20, Half + 10);
        if (p.X < -Half || p.X > Half || p.Y < top || p.Y > bottom)
            return false;
        var rx = Half;
        var ry = PaintLayer.Side * 0.46f;
        var cx = Math.Clamp(p.X, -Half + rx, Half - rx);
        var cy = Math.Clamp(p.Y, top + ry, bottom - ry);
        var d = new Vector2((p.X - cx) / rx, (p.Y - cy) / ry);
        return d.LengthSquared() <= 1;
    }

    public static bool Allows(FaceRegion region, Vector2 p)
    {
        if (!OnFace(p))
            return false;
        // Only the line of her lashes is kept from the other make-up; the lashes that grow from it may lie over shadow.
        var lashes = OnLashes(p, strands: false);
        return region switch
        {
            FaceRegion.Lashes => lashes || OnLashes(p, strands: true),
            FaceRegion.Face => !lashes,
            FaceRegion.Eyelids => !lashes && OnLids(p),
            FaceRegion.Cheeks => !lashes && !InEye(p, 1.05f) && OnCheeks(p),
            FaceRegion.Lips => !lashes && OnLips(p - Mouth),
            _ => false,
        };
    }

    // Each test looks at both eyes or both cheeks in a plain loop: they run for every pixel of every stencil.

    /// <summary>
    /// Her upper lash line, and a fan of lashes growing up and out from it, longest at the outer corner: the
    /// mascara darkens and draws them out wherever it is swept.
    /// </summary>
    static bool OnLashes(Vector2 p, bool strands)
    {
        foreach (var eye in PaintLayer.EyesAt)
        {
            var q = new Vector2((p.X - eye.X) / EyeRx, (p.Y - eye.Y) / EyeRy);
            var r = q.Length();
            if (q.Y > -0.2f || r < 0.86f || r > 1.6f)
                continue;
            // The line along the lid.
            if (!strands)
            {
                if (r < 1.08f)
                    return true;
                continue;
            }
            // The lashes: from the inner corner (0) to the outer one (1), each bending outwards as it grows.
            var outward = MathF.Sign(eye.X) * q.X;
            var along = (MathF.Atan2(-q.Y, outward) is var angle ? (MathF.PI - angle) / MathF.PI : 0) * 1.1f - 0.05f;
            var length = 0.22f + 0.3f * Math.Clamp(along, 0, 1);
            var grown = (r - 1.04f) / length;
            if (grown is < 0 or > 1)
                continue;
            const int Count = 7;
            var bent = along - 0.05f * grown;
            var nearest = MathF.Round(bent * (Count - 1)) / (Count - 1);
            var width = 0.028f * (1 - 0.6f * grown);
            if (nearest is >= 0 and <= 1 && MathF.Abs(bent - nearest) * MathF.PI * r < width * 2.2f)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Her lips about the line of her mouth (from its middle): the upper lip's two curves under her nose and the
    /// fuller lower one, to the corners of her smile.
    /// </summary>
    static bool OnLips(Vector2 d)
    {
        const float Corner = 40;
        var x = MathF.Abs(d.X);
        if (x > Corner)
            return false;
        // The line of her smile: from under her nose down and out, and up again to the corner.
        var s = Math.Min(1, (-28 + MathF.Sqrt(784 + 32 * x)) / 16);
        var line = -6 + 36 * s - 32 * s * s;
        var t = x / Corner;
        var swell = MathF.Sqrt(1 - t * t);
        return d.Y > line - 10 * swell && d.Y < line + 14 * swell;
    }

    /// <summary>The lid and the fold above it, up to the brow: an oval standing over the eye.</summary>
    static bool OnLids(Vector2 p)
    {
        foreach (var eye in PaintLayer.EyesAt)
            if (Inside(p - (eye - new Vector2(0, 30)), EyeRx + 12, EyeRy + 26))
                return true;
        return false;
    }

    static bool OnCheeks(Vector2 p)
    {
        foreach (var cheek in Cheeks)
            if (Vector2.DistanceSquared(cheek, p) < 60 * 60)
                return true;
        return false;
    }

    static bool InEye(Vector2 p, float grow)
    {
        foreach (var eye in PaintLayer.EyesAt)
            if (Inside(p - eye, EyeRx * grow, EyeRy * grow))
                return true;
        return false;
    }

    static bool Inside(Vector2 d, float rx, float ry) => d.X * d.X / (rx * rx) + d.Y * d.Y / (ry * ry) <= 1;
}

/// <summary>
/// The stencil of a tool panel: while its panel is shown, the painter lets that panel's make-up reach only its
/// region. The remover lifts it for the length of a stroke.
/// </summary>
public sealed class RegionMask(FaceRegion region) : Node("RegionMask" + region)
{
    public FaceRegion Region => region;
}
