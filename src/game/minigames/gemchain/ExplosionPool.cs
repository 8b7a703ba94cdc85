namespace Zulidance.Game;

/// <summary>
/// The bursts that gems go out with: a fixed number, each out for a second. When all are out a gem goes without
/// one, and nothing waits for it.
/// </summary>
public sealed class ExplosionPool(Node layer, int size = ExplosionPool.Size)
{
    public const int Size = 20;
    public const float Out = 1;

    readonly List<(Node Node, double Until)> pool = [];

    /// <summary>A burst placed at a point of the layer, or none while all are out.</summary>
    public Node? Take(Vector2 at, double now, int colour)
    {
        var free = pool.FindIndex(entry => entry.Until <= now);
        if (free < 0 && pool.Count >= size)
            return null;
        Node burst;
        if (free < 0)
        {
            burst = layer.Add(Group("ItemExpl"));
            pool.Add((burst, now + Out));
        }
        else
        {
            burst = pool[free].Node;
            pool[free] = (burst, now + Out);
            foreach (var child in burst.Children.ToList())
                child.Destroy();
        }
        burst.Position = at;
        burst.Shown = true;
        burst.Holding(
            Picture("gemchain/burst").Fitted(190).With(Motion.PopIn()).Turned(Engine.Whimsy.Next(360)),
            new Particles(
                new ParticleStyle("gemchain/gem" + Math.Clamp(colour, 0, 5))
                {
                    Burst = 6,
                    Life = (0.3f, 0.6f),
                    Speed = (250, 520),
                    Scale = (0.15f, 0.3f),
                    Gravity = new(0, 900),
                }
            )
        );
        return burst;
    }

    /// <summary>Hides the bursts whose second is over.</summary>
    public void Step(double now)
    {
        foreach (var (node, until) in pool)
        {
            node.Alpha = (float)Math.Clamp((until - now) / Out * 2, 0, 1);
            if (until <= now && node.Shown)
                node.Shown = false;
        }
    }
}
