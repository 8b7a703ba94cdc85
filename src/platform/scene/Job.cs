/*
 * Work spread over frames: Begin makes the first wait or runs up to it, and each later Advance
 * goes on only once that wait is due. Cancel merely clears IsPending, which both kinds test before
 * they run more.
 */
namespace Zulidance.Platform;

/// <summary>A routine or timed call under way.</summary>
public abstract class Job(Component owner)
{
    /// <summary>Keeps rounding from pushing a wait of whole frames into the frame after.</summary>
    const double Slack = 1e-5;

    double due;
    long sleptInFrame;

    public bool IsPending { get; private set; } = true;

    internal Component Owner => owner;

    /// <summary>
    /// Even a wait of zero seconds lasts until a later frame.
    /// </summary>
    private protected bool IsDue => Engine.Time.Frame > sleptInFrame && Engine.Time.Exact + Slack >= due;

    public void Cancel() => IsPending = false;

    internal virtual void Begin() { }

    internal abstract void Advance();

    private protected void Sleep(double seconds, bool keepRhythm = false)
    {
        // Keeping rhythm counts from the old due time, so lateness doesn't add up: due at 1.0, run
        // at 1.1, an interval of 0.5 gives 1.5, not 1.6.
        due = (keepRhythm ? due : Engine.Time.Exact) + seconds;
        sleptInFrame = Engine.Time.Frame;
    }
}

sealed class TimedCall(Component owner, float delay, float interval, Action call) : Job(owner)
{
    internal override void Begin() => Sleep(delay);

    internal override void Advance()
    {
        if (!Owner.IsAlive)
            Cancel();
        if (!IsPending || !IsDue)
            return;
        // Settled before the call, so that a Cancel made inside it ends the repeats.
        if (interval > 0)
            Sleep(interval, keepRhythm: true);
        else
            Cancel();
        call();
    }
}

sealed class Routine(Component owner, IEnumerable<Wait> steps) : Job(owner)
{
    readonly Stack<IEnumerator<Wait>> nesting = new([steps.GetEnumerator()]);
    readonly int showing = owner.Node.Showings;
    Func<bool>? condition;

    bool WasHidden => !Owner.Node.IsActive || Owner.Node.Showings != showing;

    internal override void Begin() => Resume();

    internal override void Advance()
    {
        if (WasHidden)
            Cancel();
        else if (IsDue && condition?.Invoke() != false)
            Resume();
    }

    void Resume()
    {
        // An inner routine runs to its end on top of the stack before the outer one goes on, with
        // no extra frame between.
        while (IsPending && !WasHidden && nesting.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
                nesting.Pop();
            else if (routine.Current.Inner is { } inner)
                nesting.Push(inner.GetEnumerator());
            else
            {
                condition = routine.Current.Condition;
                Sleep(routine.Current.Seconds);
                return;
            }
        }
        Cancel();
    }
}
