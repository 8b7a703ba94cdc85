namespace Zulidance.Game;

/// <summary>The small pieces that every instrument is made of. They work on mono samples at the clip rate.</summary>
static class Dsp
{
    public const float Rate = SoundClip.SampleRate;
    const int TableSize = 4096;
    static readonly float[] sines =
    [
        .. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];

    /// <summary>A sine of a phase counted in turns, from a table: the partials of a chord add up to millions a second.</summary>
    public static float Sine(double turns)
    {
        var place = (turns - Math.Floor(turns)) * TableSize;
        var index = Math.Min((int)place, TableSize - 1);
        return float.Lerp(sines[index], sines[index + 1], (float)(place - index));
    }

    /// <summary>A sawtooth without the aliasing whistle of a bare ramp.</summary>
    public static float Saw(double turns, float step)
    {
        var t = (float)(turns - Math.Floor(turns));
        return 2 * t - 1 - Blep(t, step);
    }

    public static float Square(double turns, float step)
    {
        var t = (float)(turns - Math.Floor(turns));
        var half = t + 0.5f - MathF.Floor(t + 0.5f);
        return (t < 0.5f ? 1 : -1) + Blep(t, step) - Blep(half, step);
    }

    static float Blep(float t, float step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1;
        }
        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }

    /// <summary>The frequency of a note such as "a4", "c#5" or "eb3", or a plain number of hertz.</summary>
    public static float Pitch(string text)
    {
        if (float.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var hertz))
            return hertz;
        var steps = "c d ef g a b".IndexOf(char.ToLowerInvariant(text[0]));
        if (steps < 0 || text.Length < 2)
            throw new FormatException($"\"{text}\" is no note.");
        var rest = text.AsSpan(1);
        for (; rest.Length > 0 && rest[0] is '#' or 'b'; rest = rest[1..])
            steps += rest[0] == '#' ? 1 : -1;
        if (!int.TryParse(rest, out var octave))
            throw new FormatException($"\"{text}\" is no note.");
        return Midi(steps + 12 * (octave + 1));
    }

    public static float Midi(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static float Semitones(float steps) => MathF.Pow(2, steps / 12);

    /// <summary>Attack, an optional decay to a sustain level, and a release that ends at the layer's end.</summary>
    public static float Envelope(float t, float length, float attack, float decay, float sustain, float release)
    {
        if (t < 0 || t >= length)
            return 0;
        var level =
            t < attack
                ? Smooth(t / attack)
                : sustain + (1 - sustain) * MathF.Exp(-(t - attack) / Math.Max(decay, 1e-4f));
        var left = length - t;
        return left < release ? level * Smooth(left / release) : level;
    }

    public static float Smooth(float x) => x * x * (3 - 2 * x);
}

/// <summary>A two-pole filter whose frequency may move while it runs.</summary>
struct Biquad
{
    float b0,
        b1,
        b2,
        a1,
        a2,
        x1,
        x2,
        y1,
        y2;

    public enum Kind
    {
        LowPass,
        HighPass,
        BandPass,
    }

    public void Tune(Kind kind, float hertz, float q)
    {
        var w = MathF.Tau * Math.Clamp(hertz, 10, Dsp.Rate * 0.45f) / Dsp.Rate;
        var alpha = MathF.Sin(w) / (2 * Math.Max(q, 0.1f));
        var cos = MathF.Cos(w);
        var a0 = 1 + alpha;
        (b0, b1, b2) = kind switch
        {
            Kind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            Kind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0, -alpha),
        };
        (b0, b1, b2, a1, a2) = (b0 / a0, b1 / a0, b2 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    public float Step(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}

/// <summary>A small room: a few combs and allpasses. It runs over the clip in a ring when the clip loops.</summary>
static class Reverb
{
    static readonly int[] CombLengths = [1116, 1188, 1277, 1356],
        PassLengths = [556, 441];

    public static void Apply(float[] samples, float wet, bool ring)
    {
        if (wet <= 0 || samples.Length == 0)
            return;
        var combs = CombLengths.Select(length => (Line: new float[length], Store: 0f)).ToArray();
        var passes = PassLengths.Select(length => new float[length]).ToArray();
        var position = 0;
        var dry = (float[])samples.Clone();
        // A loop is played through once to fill the room, so that its start hears the end of the lap before.
        for (var lap = ring ? 0 : 1; lap < 2; lap++)
        for (var i = 0; i < dry.Length; i++, position++)
        {
            var input = dry[i] * 0.3f;
            var output = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                ref var comb = ref combs[c];
                var at = position % comb.Line.Length;
                var echo = comb.Line[at];
                comb.Store = echo * 0.75f + comb.Store * 0.25f;
                comb.Line[at] = input + comb.Store * 0.8f;
                output += echo;
            }
            foreach (var line in passes)
            {
                var at = position % line.Length;
                var echo = line[at];
                line[at] = output + echo * 0.5f;
                output = echo - output;
            }
            if (lap == 1)
                samples[i] = dry[i] * (1 - wet * 0.5f) + output * wet * 0.25f;
        }
    }
}
