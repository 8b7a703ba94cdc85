namespace Zulidance.Platform;

// Who lies on top of whom: the order of drawing, of the pointer and of the back key.
public sealed partial class World
{
    /// <summary>The topmost shape of any camera at a screen point: what a finger there would touch.</summary>
    public Hit Pick(Vector2 point)
    {
        var cameras = Cameras();
        for (var i = cameras.Count - 1; i >= 0; i--)
            if (cameras[i].Pick(point) is { Node: not null } hit)
                return hit;
        return default;
    }

    /// <summary>Every active node that a camera shows, topmost first.</summary>
    public IEnumerable<Node> TopDown() => Enumerable.Reverse(Cameras()).SelectMany(Downwards);

    /// <summary>Fills a list with the active cameras, lowest first.</summary>
    internal List<Camera> Cameras(List<Camera>? into = null)
    {
        into ??= [];
        into.Clear();
        Collect(Root, into);
        return into;
    }

    internal bool IsCovered(Camera camera) => TopModal(Root) > camera.Depth;

    /// <summary>
    /// Of the active cameras, lowest first, the first whose picture shows: the topmost that holds an opaque node over
    /// the whole screen, or the lowest if none does. What lies beneath it would be painted over.
    /// </summary>
    internal int FirstSeen(List<Camera> cameras)
    {
        for (var i = cameras.Count - 1; i > 0; i--)
            if (cameras[i].Draws && HoldsCover(cameras[i]))
                return i;
        return 0;
    }

    static bool HoldsCover(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { IsActive: true } child and not Camera)
                if (child.Opaque && CoversScreen(child) || !child.ClipsChildren && HoldsCover(child))
                    return true;
        return false;
    }

    /// <summary>Whether an opaque node lies over the whole screen, upright and fully shown.</summary>
    static bool CoversScreen(Node node)
    {
        if (
            node is Sprite { FillAmount: < 1 } or Sprite { Blend: not SKBlendMode.SrcOver }
            || node is Sprite sprite && sprite.Tint.Alpha < 255
        )
            return false;
        var alpha = 1f;
        for (Node? up = node; up is not null; up = up is Camera ? null : up.Parent)
            alpha *= up.Alpha * up.Pose.Fade;
        var m = node.ScreenMatrix;
        if (alpha < 0.996f || MathF.Abs(m.M12) > 1e-4f || MathF.Abs(m.M21) > 1e-4f)
            return false;
        var box = node.Bounds;
        var (a, b) = (Vector2.Transform(new(box.Left, box.Top), m), Vector2.Transform(new(box.Right, box.Bottom), m));
        const float Slack = 0.01f;
        return Math.Min(a.X, b.X) <= Slack
            && Math.Min(a.Y, b.Y) <= Slack
            && Math.Max(a.X, b.X) >= Engine.Width - Slack
            && Math.Max(a.Y, b.Y) >= Engine.Height - Slack;
    }

    internal IBackHandler? TopBackHandler()
    {
        // Controllers that no camera shows belong to the scene, beneath every window.
        foreach (var node in TopDown().Concat(Downwards(Root)))
        {
            if (node.Components.FirstOrDefault(c => c is IBackHandler && c.IsRunning) is IBackHandler handler)
                return handler;
            if (node.IsModal)
                return null;
        }
        return null;
    }

    static IEnumerable<Node> Downwards(Node node) =>
        node
            .Children.Reverse()
            .Where(child => child.IsActive && child is not Camera)
            .SelectMany(Downwards)
            .Append(node);

    static int TopModal(Node node)
    {
        var depth = node.IsModal ? node.Camera?.Depth ?? int.MinValue : int.MinValue;
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsActive)
                depth = Math.Max(depth, TopModal(node.Children[i]));
        return depth;
    }

    static void Collect(Node node, List<Camera> cameras)
    {
        if (node is Camera camera)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsActive)
                Collect(node.Children[i], cameras);
    }
}
