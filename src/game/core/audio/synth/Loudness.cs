namespace Zulidance.Game;

/// <summary>Brings every clip to one loudness, so that no sound shouts over another and none clips.</summary>
public static class Loudness
{
    /// <summary>The loudest tenth of a second of a sound effect, as a root mean square.</summary>
    public const float Sound = 0.16f;

    /// <summary>The average of a tune, which plays under the sounds.</summary>
    public const float Music = 0.09f;

    /// <summary>No sample goes above this, so that a few sounds at once stay below the mixer's bend.</summary>
    public const float Ceiling = 0.5f;

    const int Window = SoundClip.SampleRate / 10;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square of the loudest window.</summary>
    public static float Loudest(ReadOnlySpan<float> samples)
    {
        var loudest = 0.0;
        for (var start = 0; start < samples.Length; start += Window / 2)
        {
            var window = samples.Slice(start, Math.Min(Window, samples.Length - start));
            var sum = 0.0;
            foreach (var sample in window)
                sum += sample * sample;
            loudest = Math.Max(loudest, Math.Sqrt(sum / Window));
        }
        return (float)loudest;
    }

    public static float Average(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>Scales a sound to the loudness, or a tune to its average, unless that would pass the ceiling.</summary>
    public static void Even(Span<float> samples, float target)
    {
        var measured = target == Music ? Average(samples) : Loudest(samples);
        var peak = Peak(samples);
        if (measured <= 0 || peak <= 0)
            return;
        var gain = Math.Min(target / measured, Ceiling / peak);
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>Fades the first and last few milliseconds, so that a clip starts and ends without a click.</summary>
    public static void Taper(Span<float> samples)
    {
        var (rise, fall) = (Math.Min(samples.Length / 2, 88), Math.Min(samples.Length / 2, 441));
        for (var i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)i / fall;
    }
}
