namespace Zulidance.Platform;

/// <summary>Plays the clips of a <see cref="ClipSet"/> as its parameters cue them, cross-fading between them.</summary>
public sealed class Animator(ClipSet clips) : Component
{
    readonly Dictionary<string, float> parameters = [];
    readonly float[] values = new float[clips.Channels.Count];
    readonly float[] fadeFrom = new float[clips.Channels.Count];
    Channel[]? channels;
    float sinceEntered;
    bool settled;

    public Animator(string clipSet)
        : this(ClipSet.Load(clipSet)) { }

    public ClipSet Clips => clips;
    public Clip? State { get; private set; }

    /// <summary>Seconds into the present clip.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Finds what a channel's name stands for. By default that is the pose of a node.</summary>
    public Func<Node, string, Channel> Bind { get; init; } = Channel.OfNode;

    public event Action<Clip>? StateEntered;
    public event Action<string>? EventFired;

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public int GetInteger(string parameter) => (int)GetFloat(parameter);

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    /// <summary>A change of value starts the clip that it cues, unless that is playing already.</summary>
    public void SetInteger(string parameter, int value)
    {
        if (parameters.TryGetValue(parameter, out var old) && old == value)
            return;
        parameters[parameter] = value;
        if (clips.Cued(parameter, value) is { } clip && clip != State)
            Enter(clip);
    }

    public void SetTrigger(string trigger)
    {
        if (clips.Cued(trigger, null) is { } clip)
            Enter(clip);
    }

    public void Play(string clip) => Enter(clips[clip]);

    /// <summary>Moves the present clip on by some seconds. Each frame does this by itself.</summary>
    public void Advance(float seconds)
    {
        if (State is not { } clip || settled || seconds <= 0)
            return;
        var from = Time;
        sinceEntered += seconds;
        Time += seconds;
        var ended = Time >= clip.Seconds;
        Fire(clip, from, ended ? float.MaxValue : Time);
        if (State != clip)
            return;

        if (ended && clip.Loops)
            Fire(clip, 0, Time %= clip.Seconds);
        else if (ended)
            Time = clip.Seconds;
        Apply(clip);
        settled = ended && !clip.Loops && sinceEntered >= clip.Fade;
        if (settled && clip.Next is { } next)
            Play(next);
    }

    protected override void OnEnabled()
    {
        if (State is null && clips.Start is { } start)
            Enter(start);
    }

    protected internal override void OnFrame() => Advance((Unscaled ? GameTime.Step : Engine.Time.Delta) * Speed);

    protected override void OnDisabled()
    {
        // Switched off alone, it holds its pose. Hidden, it forgets everything.
        if (Node.IsActive)
            return;
        State = null;
        parameters.Clear();
        foreach (var channel in channels ?? [])
            channel.Write(channel.Rest);
    }

    void Enter(Clip clip)
    {
        channels ??= [.. clips.Channels.Select(name => Bind(Node, name))];
        values.CopyTo(fadeFrom, 0);
        sinceEntered = State is null ? clip.Fade : 0;
        State = clip;
        Time = 0;
        settled = false;
        Apply(clip);
        StateEntered?.Invoke(clip);
    }

    void Fire(Clip clip, float from, float until)
    {
        foreach (var (time, name) in clip.Events)
            if (time >= from && time < until && from < clip.Seconds)
                EventFired?.Invoke(name);
    }

    void Apply(Clip clip)
    {
        var weight = sinceEntered >= clip.Fade ? 1 : Ease.Smooth.At(sinceEntered / clip.Fade);
        for (var i = 0; i < channels!.Length; i++)
            channels[i].Write(values[i] = float.Lerp(fadeFrom[i], clip.Sample(i, Time, channels[i].Rest), weight));
    }
}
