namespace Zulidance.Platform;

/// <summary>A behaviour carried by a <see cref="Platform.Node"/>. It runs while the node is active.</summary>
public abstract class Component
{
    bool created;

    public Node Node { get; internal set; } = null!;

    /// <summary>Switches this behaviour alone on or off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Sync();
        }
    } = true;

    public bool IsRunning { get; private set; }

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive => !Node.IsDestroyed;

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Once, inside the call that first activates the node.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Inside every call that activates the node.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and timed call of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>When the node is hidden, and before it is destroyed, unloaded or the game quits.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnBackground() { }

    protected internal virtual void OnReturn() { }

    protected internal virtual void OnQuit() { }

    /// <summary>Runs a routine at once up to its first wait. It ends when the node is hidden.</summary>
    public Job Run(IEnumerable<Wait> routine) => Engine.Loop.Scheduler.Add(new Routine(this, routine));

    /// <summary>A timed call. It outlives hiding, and ends only when cancelled or destroyed.</summary>
    public Job After(float seconds, Action call) => Engine.Loop.Scheduler.Add(new TimedCall(this, seconds, 0, call));

    public Job Every(float interval, Action call, float? firstAfter = null) =>
        Engine.Loop.Scheduler.Add(new TimedCall(this, firstAfter ?? interval, interval, call));

    public void StopRoutines() => Engine.Loop.Scheduler.Cancel<Routine>(this);

    public void CancelTimedCalls() => Engine.Loop.Scheduler.Cancel<TimedCall>(this);

    /// <summary>Brings the component in line with its node. Handlers may change the node again meanwhile.</summary>
    internal void Sync()
    {
        if (!created && Node.IsActive)
        {
            created = true;
            Log.Guard(this, static c => c.OnCreated());
        }

        var shouldRun = Node.IsActive && Enabled;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Engine.Loop.Components.Add(this);
            Log.Guard(this, static c => c.OnEnabled());
        }
        else
            Log.Guard(this, static c => c.OnDisabled());
    }

    internal void Finish()
    {
        if (created)
            Log.Guard(this, static c => c.OnDestroyed());
    }
}

/// <summary>A component that answers the back key. Only the topmost one hears a press.</summary>
public interface IBackHandler
{
    void OnBack();
}
