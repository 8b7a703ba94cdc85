namespace Zulidance.Platform;

/// <summary>What a routine waits for. <c>yield return 1.5f</c> waits that many seconds.</summary>
public readonly struct Wait
{
    internal float Seconds { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Inner { get; private init; }

    public static Wait Frame => default;

    public static implicit operator Wait(float seconds) => new() { Seconds = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new() { Inner = routine };

    /// <summary>Calls <paramref name="apply"/> every frame with the elapsed fraction, the last time with 1.</summary>
    public static Wait Over(float seconds, Action<float> apply) => For(Progress(seconds, apply));

    /// <summary>Waits seconds of play, whatever the time scale.</summary>
    public static Wait Unscaled(float seconds)
    {
        var end = Engine.Time.Frame + Maths.Nearest(seconds * GameTime.FramesPerSecond);
        return Until(() => Engine.Time.Frame >= end);
    }

    static IEnumerable<Wait> Progress(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Engine.Time.Delta)
        {
            apply(elapsed / seconds);
            yield return Frame;
        }
        apply(1);
    }
}
