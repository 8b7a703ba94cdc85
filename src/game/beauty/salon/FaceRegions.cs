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
    static readonly Vector2 Mouth = new(0, 160);

    static readonly Dictionary<FaceRegion, PixelCanvas> Built = [];

    /// <summary>Draws the stencils anew when next asked for: a developer's aid while their shapes are tuned.</summary>
    public static void Rebuild()
    {
        foreach (var mask in Built.Values)
            mask.Dispose();
        Built.Clear();
    }

    /// <summary>The stencil of a region, made the first time it is asked for.</summary>
    public static PixelCanvas Mask(FaceRegion region)
    {
        if (Built.TryGetValue(region, out var known))
            return known;
        var mask = new PixelCanvas(PaintLayers.FaceSide, PaintLayers.FaceSide);
        var solid = new SKColor(0xffffffff);
        mask.Map((column, row, _) => Allows(region, ToLayer(column, row)) ? SKColors.Transparent : solid);
        Built[region] = mask;
        return mask;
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
        var lashes = OnLashes(p);
        return region switch
        {
            FaceRegion.Lashes => lashes,
            FaceRegion.Face => !lashes,
            FaceRegion.Eyelids => !lashes && OnLids(p),
            FaceRegion.Cheeks => !lashes && !InEye(p, 1.05f) && OnCheeks(p),
            FaceRegion.Lips => !lashes && Inside(p - Mouth, 50, 30),
            _ => false,
        };
    }

    // Each test looks at both eyes or both cheeks in a plain loop: they run for every pixel of every stencil.

    /// <summary>A band along the top of each eye, where her lashes grow, with the flick at the outer corner.</summary>
    static bool OnLashes(Vector2 p)
    {
        foreach (var eye in PaintLayer.EyesAt)
        {
            var q = new Vector2((p.X - eye.X) / EyeRx, (p.Y - eye.Y) / EyeRy);
            var r = q.Length();
            var outer = MathF.Sign(eye.X) * q.X;
            if (q.Y < -0.25f && r > 0.88f && r < (outer > 0.5f ? 1.42f : 1.24f))
                return true;
        }
        return false;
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
