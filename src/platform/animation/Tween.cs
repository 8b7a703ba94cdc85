namespace Zulidance.Platform;

/// <summary>
/// A chain of changes to a node: <c>node.Tween().MoveTo(goal, 0.4f).Then().FadeTo(0, 0.2f)</c>. Steps run together
/// until <see cref="Then"/>. The chain ends when the node is hidden.
/// </summary>
public sealed class Tween
{
    readonly Node node;
    readonly List<Step> steps = [];
    float cursor,
        end;
    bool unscaled;

    internal Tween(Node node) => this.node = node;

    public Tween MoveTo(Vector2 goal, float seconds, Ease ease = Ease.Smooth) =>
        Glide(() => node.Position, value => node.Position = value, goal, seconds, ease);

    public Tween ScaleTo(float goal, float seconds, Ease ease = Ease.Smooth) =>
        Glide(() => node.Scale, value => node.Scale = value, new(goal), seconds, ease);

    public Tween ResizeTo(Vector2 goal, float seconds, Ease ease = Ease.Smooth) =>
        Glide(() => node.Size, value => node.Size = value, goal, seconds, ease);

    public Tween TurnTo(float degrees, float seconds, Ease ease = Ease.Smooth) =>
        Glide(() => new(node.Rotation), value => node.Rotation = value.X, new(degrees), seconds, ease);

    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.Smooth) =>
        Glide(() => new(node.Alpha), value => node.Alpha = value.X, new(alpha), seconds, ease);

    /// <summary>Hands the eased fraction to <paramref name="apply"/> every frame.</summary>
    public Tween Over(float seconds, Action<float> apply, Ease ease = Ease.Smooth)
    {
        steps.Add(new(cursor, seconds, ease, apply));
        end = Math.Max(end, cursor + seconds);
        return this;
    }

    /// <summary>Makes the following steps wait for all so far, and for <paramref name="pause"/> seconds more.</summary>
    public Tween Then(float pause = 0)
    {
        cursor = end += pause;
        return this;
    }

    /// <summary>Calls back once all steps so far are over.</summary>
    public Tween Finally(Action call) => Then().Over(0, _ => call());

    /// <summary>Keeps going while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    internal IEnumerable<Wait> Play()
    {
        var elapsed = 0f;
        do
        {
            yield return Wait.Frame;
            elapsed += unscaled ? GameTime.Step : Engine.Time.Delta;
            for (var i = 0; i < steps.Count && elapsed >= steps[i].Start; i++)
            {
                var step = steps[i];
                var over = elapsed >= step.Start + step.Seconds;
                if (over)
                    steps.RemoveAt(i--);
                step.Apply(over ? 1 : step.Ease.At((elapsed - step.Start) / step.Seconds));
            }
        } while (steps.Count > 0);
    }

    Tween Glide(Func<Vector2> read, Action<Vector2> write, Vector2 goal, float seconds, Ease ease)
    {
        Vector2? from = null;
        return Over(seconds, t => write(Vector2.Lerp(from ??= read(), goal, t)), ease);
    }

    sealed record Step(float Start, float Seconds, Ease Ease, Action<float> Apply);
}

public static class Tweening
{
    /// <summary>Starts a new chain on an active node, in place of the one it was running.</summary>
    public static Tween Tween(this Node node)
    {
        node.StopTween();
        var tween = new Tween(node);
        (node.Get<Runner>() ?? node.Attach(new Runner())).Run(tween.Play());
        return tween;
    }

    public static void StopTween(this Node node) => node.Get<Runner>()?.StopRoutines();

    sealed class Runner : Component;
}
