namespace Zulidance.Game;

/// <summary>
/// A sideways flick that turns a page: a press that ends further than the reach from where it began. Held longer
/// than the hold, it is a look and not a flick.
/// </summary>
public sealed class Swipe(Component owner, float reach, float hold = 1)
{
    Vector2 start;
    Job? timer;

    /// <summary>The present or last press was held too long to be a flick.</summary>
    public bool Cancelled { get; private set; }

    public void Begin()
    {
        start = Gesture.Pointer;
        Cancelled = false;
        timer?.Cancel();
        timer = owner.After(hold, () => Cancelled = true);
    }

    /// <summary>The page to turn by as the finger comes up: 1 when it flicked left, -1 right, else 0.</summary>
    public int End()
    {
        timer?.Cancel();
        return Cancelled ? 0
            : Travel < -reach ? 1
            : Travel > reach ? -1
            : 0;
    }

    /// <summary>The sideways distance from the press to the finger.</summary>
    public float Travel => Gesture.Pointer.X - start.X;

    public void Stop()
    {
        timer?.Cancel();
        Cancelled = false;
    }
}
