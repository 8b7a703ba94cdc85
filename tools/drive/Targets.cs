/*
 * Works out which named nodes can be reached with the pointer, and which labels show, by asking
 * the world as it stands at that moment. All, Find and Resolve rest on PointOn, which tries points
 * inside a node until the world's own picking returns that node. Labels use IsSeen instead, which
 * walks up the parents and does not ask whether something lies on top.
 */
namespace Zulidance.Drive;

/// <summary>What a player could point at and read just now.</summary>
public static class Targets
{
    /// <summary>Places to try within a shape's box, from its middle outwards.</summary>
    static readonly Vector2[] Probes =
    [
        .. Enumerable
            .Range(0, 81)
            .Select(i => new Vector2(i % 9 + 0.5f, i / 9 + 0.5f) / 9)
            .OrderBy(uv => Vector2.Distance(uv, new(0.5f))),
    ];

    public static IEnumerable<(string Name, Vector2 Point)> All() =>
        from node in Engine.World.TopDown()
        where node.Name != ""
        let point = PointOn(node)
        where point is not null
        select (node.Name, point.Value);

    /// <summary>
    /// Names may repeat: a covered node is passed over for a lower one of the same name that can be
    /// reached. Null means that none can.
    /// </summary>
    public static Vector2? Find(string name) =>
        Engine
            .World.TopDown()
            .Where(node => node.Name == name)
            .Select(PointOn)
            .FirstOrDefault(point => point is not null);

    /// <summary>The point that "X,Y" or an object's name stands for.</summary>
    public static Vector2 Resolve(string target) =>
        target.Split(',') is [var x, var y] && float.TryParse(x, out var left) && float.TryParse(y, out var top)
            ? new(left, top)
            : Find(target) ?? throw new DriveException($"{target} is hidden, covered or off screen.");

    /// <summary>The texts on screen, from the top layer down.</summary>
    public static IEnumerable<string> Labels() =>
        Engine
            .World.TopDown()
            .OfType<Label>()
            .Where(label => label.Text != "" && IsSeen(label, label.ScreenPosition))
            .Select(label => label.Text);

    static Vector2? PointOn(Node node)
    {
        if (node.Hit is null)
            return null;
        // The first probe is the middle: i = 40 gives (4.5, 4.5) / 9 = (0.5, 0.5). The others
        // serve nodes whose middle is covered.
        foreach (var uv in Probes)
        {
            // Rounding comes before the tests, so the point returned is the very one that was
            // picked.
            var point = Vector2.Round(node.ToScreen((uv - node.Pivot) * node.Size));
            if (IsOnScreen(point) && Engine.World.Pick(point).Node == node)
                return point;
        }
        return null;
    }

    static bool IsOnScreen(Vector2 point) => point is { X: >= 0 and < Engine.Width, Y: >= 0 and < Engine.Height };

    /// <summary>
    /// The same screen point is carried up to the root, so one faded or clipping ancestor is enough
    /// to hide the node. Past the root only the screen's bounds are left to test.
    /// </summary>
    static bool IsSeen(Node? node, Vector2 point) =>
        node is null
            ? IsOnScreen(point)
            : node.Alpha * node.Pose.Fade > 0
                && node is not Camera { Draws: false }
                && (!node.ClipsChildren || node.Bounds.Contains(node.FromScreen(point).X, node.FromScreen(point).Y))
                && IsSeen(node.Parent, point);
}
