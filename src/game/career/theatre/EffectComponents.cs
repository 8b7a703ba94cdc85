namespace Zulidance.Game;

/// <summary>Keeps a trailing effect's particles born where its target is: Zuli's hips, or above them.</summary>
public sealed class TrailFollow : Component
{
    public required Node target;
    public Vector2 offset;

    protected override void OnFrame()
    {
        if (Node is Particles particles && particles.Parent is { } parent)
            particles.Source = parent.FromScreen(target.ToScreen(Vector2.Zero)) - particles.Position + offset;
    }
}

/// <summary>Swings a beam to and fro while it shows.</summary>
public sealed class Sweep : Component
{
    public float phase;

    protected override void OnFrame() => Node.Rotation = 28 * MathF.Sin(Engine.Time.Now * 1.4f + phase);
}

/// <summary>Sets off a firework at a random spot of the backdrop every so often, while its effect plays.</summary>
public sealed class Fireworks : Component
{
    public float width,
        height;
    float next;

    protected override void OnFrame()
    {
        var particles = (Particles)Node;
        if (Node.Parent?.Get<StageEffect>() is not { Playing: true } || (next -= Engine.Time.Delta) > 0)
            return;
        next = 0.55f;
        var whimsy = Engine.Whimsy;
        particles.Source = new((whimsy.NextSingle() - 0.5f) * width, (whimsy.NextSingle() - 0.5f) * height);
        particles.Emit(44);
        if (whimsy.NextSingle() < 0.5f)
            Hub.Sound.PlaySound(Sounds.Fireworks);
    }
}

/// <summary>Lets the stage's effects be set up where they are made.</summary>
static class ComponentTuning
{
    /// <summary>Sets up a component where it is made, as a node's <c>Set</c> does.</summary>
    public static T Tuned<T>(this T component, Action<T> change)
        where T : Component
    {
        change(component);
        return component;
    }
}
