namespace Zulidance.Platform;

/// <summary>The part of a node's box that the pointer can hit.</summary>
public sealed class HitShape(Func<Vector2, bool> containsUv)
{
    public static readonly HitShape Box = new(static _ => true);
    public static readonly HitShape Oval = new(static uv => Vector2.DistanceSquared(uv, new(0.5f)) <= 0.25f);

    internal bool Contains(Vector2 uv) => uv is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } && containsUv(uv);
}

/// <summary>What a ray met. <paramref name="Uv"/> runs from (0, 0) at the box's top left to (1, 1).</summary>
public readonly record struct Hit(Node? Node, Vector2 Uv)
{
    /// <summary>The name of the node hit, or "" for none.</summary>
    public string Name => Node?.Name ?? "";
}
