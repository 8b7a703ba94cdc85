namespace Zulidance.Platform;

/// <summary>Keyframes for numbered channels, with events; also one state of an <see cref="Animator"/>.</summary>
public sealed class Clip(string name, float seconds)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops { get; internal set; }

    /// <summary>Seconds of cross-fade from whatever played before.</summary>
    public float Fade { get; internal set; }

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; internal set; }

    /// <summary>The parameter values that start this clip. A trigger has no value.</summary>
    public List<(string Parameter, int? Value)> Cues { get; } = [];

    public List<(float Time, string Name)> Events { get; } = [];

    internal Dictionary<int, List<Key>> Tracks { get; } = [];

    /// <summary>A channel's value at a time. It starts from rest unless keyed at 0, and a loop returns to its start.</summary>
    public float Sample(int channel, float time, float rest)
    {
        if (!Tracks.TryGetValue(channel, out var keys))
            return rest;

        var opening = keys[0].Time == 0 ? keys[0] : new(0, rest, Ease.Smooth);
        var before = opening;
        foreach (var key in keys)
        {
            if (time < key.Time)
                return Between(before, key, time);
            before = key;
        }
        return Loops && before.Time < seconds ? Between(before, opening with { Time = seconds }, time) : before.Value;
    }

    static float Between(Key from, Key to, float time) =>
        float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));

    /// <param name="Ease">How the value arrives at this key.</param>
    internal readonly record struct Key(float Time, float Value, Ease Ease);
}
