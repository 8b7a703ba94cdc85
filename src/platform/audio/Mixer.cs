namespace Zulidance.Platform;

/// <summary>Sums the playing voices. The game steers it on the main thread; the speakers pull from theirs.</summary>
public sealed class Mixer
{
    /// <summary>Gain moves at most this much a sample, which takes the click out of stops and mutes.</summary>
    const float GainSlope = 1f / 256;

    readonly Lock gate = new();
    readonly List<Voice> playing = [];
    readonly List<Voice> sounding = [];

    public float MasterVolume { get; set; } = 1;

    /// <summary>Set by the program when speakers pull from the mixer. Without them no clip is ever rendered.</summary>
    public bool HasSpeakers { get; set; }

    public IReadOnlyList<Voice> Playing => playing;

    public bool Suspended { get; internal set; }

    /// <summary>Fills a buffer of mono samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        if (Suspended)
            return;
        lock (gate)
            for (var i = sounding.Count - 1; i >= 0; i--)
                if (!MixIn(sounding[i], buffer))
                    sounding.RemoveAt(i);
        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    internal void Start(Voice voice)
    {
        if (!playing.Contains(voice))
            playing.Add(voice);
        if (!HasSpeakers)
            return;
        voice.Clip!.Prepare();
        lock (gate)
        {
            voice.Playhead = 0;
            voice.Gain = GainOf(voice);
            if (!sounding.Contains(voice))
                sounding.Add(voice);
        }
    }

    internal void Advance()
    {
        foreach (var voice in playing)
            voice.Advance();
        playing.RemoveAll(static voice => !voice.IsPlaying);
    }

    /// <summary>Straight up to 0.8, then bends so that a crowd of sounds never clips.</summary>
    static float Limit(float sample) =>
        MathF.Abs(sample) <= 0.8f
            ? sample
            : MathF.CopySign(0.8f + 0.2f * MathF.Tanh((MathF.Abs(sample) - 0.8f) * 5), sample);

    float GainOf(Voice voice) => voice.Muted || !voice.IsPlaying ? 0 : voice.Volume * MasterVolume;

    /// <summary>Adds one voice to the buffer, and tells whether it has more to say.</summary>
    bool MixIn(Voice voice, Span<float> buffer)
    {
        if (voice.Clip?.SamplesIfReady is not { Length: > 0 } samples)
            return voice.IsPlaying;

        var gain = GainOf(voice);
        foreach (ref var output in buffer)
        {
            if (voice.Playhead >= samples.Length)
            {
                if (!voice.Loop)
                    return false;
                voice.Playhead %= samples.Length;
            }
            var index = (int)voice.Playhead;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[voice.Loop ? 0 : index];
            voice.Gain = Maths.MoveTowards(voice.Gain, gain, GainSlope);
            output += float.Lerp(samples[index], next, (float)(voice.Playhead - index)) * voice.Gain;
            voice.Playhead += voice.Pitch;
        }
        return voice.IsPlaying || voice.Gain > 0;
    }
}
