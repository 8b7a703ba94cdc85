namespace Zulidance.Platform;

/// <summary>
/// Finds the part of the screen that changed since the last frame. Each node drawn leaves a record of what it looked
/// like: where it lay on the surface, its opacity, its place in the drawing order and the look it tells; where a
/// record differs from the last frame's, or a node came or went, the pixels under its old and its new ink changed.
/// </summary>
sealed class Damage
{
    /// <summary>Soft edges reach a little beyond a box; a redrawn rectangle takes them in.</summary>
    const int Edge = 2;

    /// <summary>
    /// Rectangles begin and end on this grid from the screen's corner: a group that fades as one is drawn in a layer
    /// that begins where the redrawn part does, and its dithered shades then fall as they do in a whole frame.
    /// </summary>
    const int Grid = 8;

    /// <summary>More rectangles than this are merged, as each costs a walk of the tree.</summary>
    const int MostRectangles = 4;

    Dictionary<Node, Record> last = [],
        next = [];
    readonly List<SKRectI> changed = [];
    bool whole;
    SKPointI corner;

    /// <summary>The frame being looked at, so that a node knows whether its drawn extent is this frame's.</summary>
    public long Frame { get; private set; }

    /// <summary>Where the surface must be drawn again; empty when nothing changed.</summary>
    public IReadOnlyList<SKRectI> Changed => changed;

    /// <summary>Whether the whole surface must be drawn again.</summary>
    public bool Whole => whole;

    /// <summary>Forgets the last frame, so that the next is drawn whole.</summary>
    public void Forget() => last.Clear();

    /// <summary>Looks at the trees the renderer is about to draw on a surface of that size, through that matrix.</summary>
    public void Look(List<Camera> cameras, int first, Predicate<Camera>? only, SKMatrix toSurface, SKSizeI size)
    {
        corner = new((int)toSurface.TransX, (int)toSurface.TransY);
        Frame++;
        changed.Clear();
        whole = last.Count == 0;
        var matrix = new Matrix3x2(
            toSurface.ScaleX,
            toSurface.SkewY,
            toSurface.SkewX,
            toSurface.ScaleY,
            toSurface.TransX,
            toSurface.TransY
        );
        var order = 17;
        for (var i = first; i < cameras.Count; i++)
            if (cameras[i] is { Draws: true } camera && only?.Invoke(camera) != false)
                Walk(camera, matrix, 1, 1, HashCode.Combine(order, camera.Depth, i));
        foreach (var (node, record) in last)
            if (!next.ContainsKey(node))
                Add(record.Ink);
        (last, next) = (next, last);
        next.Clear();
        if (whole)
        {
            changed.Clear();
            changed.Add(SKRectI.Create(size));
            return;
        }
        Merge(SKRectI.Create(size));
    }

    /// <summary>Walks a node as the renderer draws it, and returns where it and all under it lie on the surface.</summary>
    SKRectI Walk(Node node, Matrix3x2 parent, float drawnAlpha, float alpha, int order)
    {
        var local = node.Matrix;
        var matrix = local * parent;
        // The renderer leaves out what is too faint or too small to see, judged just as it is here.
        var ownAlpha = node.Alpha * node.Pose.Fade;
        var zoom = MathF.Sqrt(
            Math.Max(local.M11 * local.M11 + local.M12 * local.M12, local.M21 * local.M21 + local.M22 * local.M22)
        );
        if (drawnAlpha * ownAlpha < 0.004f || zoom < 0.001f)
            return SKRectI.Empty;
        var layered = node.FadesAsOne && drawnAlpha * ownAlpha < 0.996f;
        alpha *= ownAlpha;

        var look = new HashCode();
        var ink = node.Bounds;
        var kind = node.TellsAppearance ? node.Appearance(ref look, ref ink) : LookKind.Unknown;
        look.Add(layered);
        look.Add(node.ClipsChildren);
        // A clip that moves shows or hides the children along its edges: the box counts as ink.
        if (node.ClipsChildren)
            ink = kind == LookKind.Nothing ? node.Bounds : SKRect.Union(ink, node.Bounds);
        if (kind == LookKind.Unknown)
            whole = true;
        var drawsInk = kind != LookKind.Nothing || node.ClipsChildren;
        var record = new Record(matrix, alpha, look.ToHashCode(), order, drawsInk ? OnSurface(ink, matrix) : default);
        next[node] = record;
        if (!last.TryGetValue(node, out var before))
            Add(record.Ink);
        else if (kind == LookKind.EveryFrame || before != record)
        {
            Add(before.Ink);
            Add(record.Ink);
        }

        var extent = record.Ink;
        if (node is not StillLayers)
            for (var i = 0; i < node.Children.Count; i++)
                if (node.Children[i] is { Shown: true } child and not Camera)
                    extent = Union(
                        extent,
                        Walk(child, matrix, layered ? 1 : drawnAlpha * ownAlpha, alpha, HashCode.Combine(order, i))
                    );
        node.Drawn = (Frame, extent);
        return extent;
    }

    static SKRectI OnSurface(SKRect ink, Matrix3x2 m)
    {
        if (ink.IsEmpty)
            return SKRectI.Empty;
        Span<Vector2> corners =
        [
            Vector2.Transform(new(ink.Left, ink.Top), m),
            Vector2.Transform(new(ink.Right, ink.Top), m),
            Vector2.Transform(new(ink.Left, ink.Bottom), m),
            Vector2.Transform(new(ink.Right, ink.Bottom), m),
        ];
        var (least, most) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
        if (!float.IsFinite(least.X + least.Y + most.X + most.Y))
            return new(int.MinValue / 4, int.MinValue / 4, int.MaxValue / 4, int.MaxValue / 4);
        return new(
            (int)MathF.Floor(Math.Max(least.X, int.MinValue / 4)) - Edge,
            (int)MathF.Floor(Math.Max(least.Y, int.MinValue / 4)) - Edge,
            (int)MathF.Ceiling(Math.Min(most.X, int.MaxValue / 4)) + Edge,
            (int)MathF.Ceiling(Math.Min(most.Y, int.MaxValue / 4)) + Edge
        );
    }

    static SKRectI Union(SKRectI a, SKRectI b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : SKRectI.Union(a, b);

    void Add(SKRectI rectangle)
    {
        if (!rectangle.IsEmpty)
            changed.Add(rectangle);
    }

    /// <summary>
    /// Cuts the changed rectangles to the surface and merges those that overlap or lie so close that one box costs
    /// little more than two, and then the cheapest pairs until few are left.
    /// </summary>
    void Merge(SKRectI surface)
    {
        var boxes = changed;
        for (var i = boxes.Count - 1; i >= 0; i--)
        {
            var cut = SKRectI.Intersect(OnGrid(boxes[i]), surface);
            if (cut.IsEmpty)
                boxes.RemoveAt(i);
            else
                boxes[i] = cut;
        }
        for (var merged = true; merged; )
        {
            merged = false;
            for (var i = 0; i < boxes.Count && !merged; i++)
            for (var j = i + 1; j < boxes.Count && !merged; j++)
                if (boxes[i].IntersectsWith(boxes[j]) || Waste(boxes[i], boxes[j]) <= 0)
                {
                    boxes[i] = SKRectI.Union(boxes[i], boxes[j]);
                    boxes.RemoveAt(j);
                    merged = true;
                }
        }
        while (boxes.Count > MostRectangles)
        {
            var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
            for (var i = 0; i < boxes.Count; i++)
            for (var j = i + 1; j < boxes.Count; j++)
                if (Waste(boxes[i], boxes[j]) is var waste && waste < best)
                    (best, bestI, bestJ) = (waste, i, j);
            boxes[bestI] = SKRectI.Union(boxes[bestI], boxes[bestJ]);
            boxes.RemoveAt(bestJ);
        }
        if (boxes.Count == 1 && boxes[0] == surface)
            whole = true;
    }

    SKRectI OnGrid(SKRectI box) =>
        new(
            corner.X + (int)Math.Floor((box.Left - corner.X) / (double)Grid) * Grid,
            corner.Y + (int)Math.Floor((box.Top - corner.Y) / (double)Grid) * Grid,
            corner.X + (int)Math.Ceiling((box.Right - corner.X) / (double)Grid) * Grid,
            corner.Y + (int)Math.Ceiling((box.Bottom - corner.Y) / (double)Grid) * Grid
        );

    /// <summary>The pixels that one box round both draws beyond the two apart, less what a walk of the tree costs.</summary>
    static long Waste(SKRectI a, SKRectI b)
    {
        const long WalkCost = 64 * 64;
        var union = SKRectI.Union(a, b);
        var overlap = SKRectI.Intersect(a, b);
        return Area(union) - Area(a) - Area(b) + Area(overlap) - WalkCost;
    }

    static long Area(SKRectI r) => r.IsEmpty ? 0 : (long)r.Width * r.Height;

    readonly record struct Record(Matrix3x2 Matrix, float Alpha, int Look, int Order, SKRectI Ink);
}
