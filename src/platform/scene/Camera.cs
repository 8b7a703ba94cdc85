namespace Zulidance.Platform;

/// <summary>
/// Shows the nodes under it. Its own position is the point it looks at, its scale the zoom and its rotation the
/// tilt, so tweens and clips move it like any node. Cameras of greater depth lie on top.
/// </summary>
public sealed class Camera(string name, int depth) : Node(name)
{
    static readonly Vector2 Middle = new(Engine.Width / 2f, Engine.Height / 2f);

    public int Depth => depth;

    /// <summary>Logical pixels to one world unit. The default makes the screen ten units high.</summary>
    public float PixelsPerUnit { get; init; } = 192;

    /// <summary>The world coordinates of the point that the children's layout calls (0, 0).</summary>
    public Vector2 WorldOrigin { get; init; }

    /// <summary>False blanks the camera while its nodes go on running.</summary>
    public bool Draws { get; set; } = true;

    public override Matrix3x2 Matrix =>
        Matrix3x2.CreateTranslation(-Position - Pose.Offset)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation - Pose.Spin))
        * Matrix3x2.CreateScale(Scale * Pose.Stretch)
        * Matrix3x2.CreateTranslation(Middle);

    public Vector2 ScreenToWorld(Vector2 point) => LayoutToWorld(FromScreen(point));

    public Vector2 WorldToScreen(Vector2 world) => ToScreen(WorldToLayout(world));

    public Vector2 LayoutToWorld(Vector2 layout) => WorldOrigin + new Vector2(layout.X, -layout.Y) / PixelsPerUnit;

    public Vector2 WorldToLayout(Vector2 world) => (world - WorldOrigin) * new Vector2(1, -1) * PixelsPerUnit;

    /// <summary>The topmost shape of this camera at a screen point; nothing while a modal node lies above it.</summary>
    public Hit Ray(Vector2 point) => IsActive && !Engine.World.IsCovered(this) ? Pick(point) : default;

    internal Hit Pick(Vector2 point) => Pick(this, point);

    static Hit Pick(Node node, Vector2 pointInParent)
    {
        // A node squashed to nothing has no inverse; the NaN point then misses every shape.
        Matrix3x2.Invert(node.Matrix, out var inverse);
        var point = Vector2.Transform(pointInParent, inverse);

        if (!node.ClipsChildren || node.Bounds.Contains(point.X, point.Y))
            for (var i = node.Children.Count - 1; i >= 0; i--)
                if (node.Children[i] is { IsActive: true } child and not Platform.Camera)
                    if (Pick(child, point) is { Node: not null } hit)
                        return hit;

        if (node.IsModal)
            return new(node, default);
        if (node.Hit is null)
            return default;
        var uv = point / node.Size + node.Pivot;
        return node.Hit.Contains(uv) ? new(node, uv) : default;
    }
}
