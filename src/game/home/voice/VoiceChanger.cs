namespace Zulidance.Game;

/// <summary>Turns the player's voice into Zuli's: higher, and just as long, so that her mouth keeps time with it.</summary>
public static class VoiceChanger
{
    /// <summary>How much higher she speaks than the player: a little over a fifth.</summary>
    public const float ZuliRatio = 1.55f;

    /// <summary>The length of the two crossfading read heads' sweep, in seconds.</summary>
    const float Sweep = 0.05f;

    /// <summary>
    /// The same sound a ratio higher, at the same length. Two read heads run faster than the sound, each falling back
    /// by a sweep when it catches up, and fade into each other so that the jumps are never heard.
    /// </summary>
    public static float[] PitchUp(ReadOnlySpan<float> samples, float ratio)
    {
        var output = new float[samples.Length];
        var sweep = Sweep * SoundClip.SampleRate;
        var step = (ratio - 1) / sweep;
        for (var i = 0; i < output.Length; i++)
        {
            var phase = i * step;
            output[i] = Head(samples, i, sweep, phase) + Head(samples, i, sweep, phase + 0.5f);
        }
        return output;
    }

    static float Head(ReadOnlySpan<float> samples, int at, float sweep, float phase)
    {
        phase -= MathF.Floor(phase);
        var position = at - (1 - phase) * sweep;
        if (position < 0)
            return 0;
        var index = (int)position;
        var next = index + 1 < samples.Length ? samples[index + 1] : samples[index];
        var fade = MathF.Sin(MathF.PI * phase);
        return float.Lerp(samples[index], next, position - index) * fade * fade;
    }
}
