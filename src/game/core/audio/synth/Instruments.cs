/*
 * Turns a layer's settings into samples, with one synthesis method for each instrument name. Has
 * checks a name, Duration tells how many seconds the layer sounds, and Render looks the name up in
 * the table and runs its method over the span. The methods add to what the span already holds, so
 * layers can be mixed in one buffer. Level shapes the volume and Vibrato the pitch, while Bell,
 * MusicBox, Piano and Wood share Partials, and Sparkle scatters notes made by Bell. Random numbers
 * come from the caller's generator, so the order of the draws is part of the result.
 */
namespace Zulidance.Game;

/// <summary>
/// What a layer can sound like. Each instrument fills a span that starts at the layer's start and runs on for its
/// ring after the layer's length.
/// </summary>
public static class Instruments
{
    /// <summary>
    /// An implementation adds to the span and never clears it; index 0 is the layer's start.
    /// </summary>
    delegate void Play(Layer layer, Span<float> into, Random random);

    /// <param name="Ring">How long it sounds on after its length, at most.</param>
    /// <param name="Rings">Struck or plucked: it rings on by its decay, and only a piano's damper stops it.</param>
    sealed record Instrument(Play Play, float Ring = 0.05f, bool Rings = false);

    /// <summary>Every setting that some instrument or the renderer reads.</summary>
    public static readonly string[] Known = (
        "at len vol pitch shift attack decay sustain release wave cutoff q band low color vib rate vowels tract breath "
        + "cycle bright kind count repeat every step fade jitter detune octave"
    ).Split(' ');

    /// <summary>
    /// The key is the name that a layer gives as its instrument. Ring is added to the layer's
    /// duration, and Rings lets a decay setting shorten it.
    /// </summary>
    static readonly Dictionary<string, Instrument> instruments = new()
    {
        ["tone"] = new(Tone),
        ["noise"] = new(Noise),
        ["voice"] = new(Voice, 0.02f),
        ["purr"] = new(Purr),
        ["pluck"] = new(Pluck, 0.6f, Rings: true),
        ["bell"] = new(Bell, 2.5f, Rings: true),
        ["musicbox"] = new(MusicBox, 1.6f, Rings: true),
        ["piano"] = new(Piano, 1.2f, Rings: true),
        ["strings"] = new(Strings, 0.45f),
        ["flute"] = new(Flute, 0.25f),
        ["wood"] = new(Wood, 0.4f, Rings: true),
        ["sparkle"] = new(Sparkle, 0.8f, Rings: true),
    };

    /// <summary>
    /// Duration and Render index the table directly and throw on an unknown name, so this is the
    /// check to make before them.
    /// </summary>
    public static bool Has(string instrument) => instruments.ContainsKey(instrument);

    /// <summary>How long the layer sounds, with its ring.</summary>
    public static float Duration(Layer layer)
    {
        // A bell with len 0.3, decay 0.25 and no release lasts 0.3 + min(2.5, 0.25 * 4.5) = 1.425
        // s.
        var instrument = instruments[layer.Instrument];
        // A struck or plucked sound rings on until it has faded by some 40 dB.
        return layer.Length + layer.Number("release", 0) + RingOf(layer, instrument);
    }

    /// <summary>
    /// After 4.5 time constants a fading partial is down to about 1 % of its loudness, so more ring
    /// would be near silence. A missing or zero decay keeps the instrument's full ring, and its
    /// Ring is the upper limit in either case.
    /// </summary>
    static float RingOf(Layer layer, Instrument instrument) =>
        instrument.Rings && layer.Number("decay", 0) is > 0 and var decay
            ? Math.Min(instrument.Ring, decay * 4.5f)
            : instrument.Ring;

    /// <summary>How long a struck sound lasts before its envelope closes: a piano's until the key is let go.</summary>
    static float Undamped(Layer layer) => layer.Length + RingOf(layer, instruments[layer.Instrument]) - 0.1f;

    public static void Render(Layer layer, Span<float> into, Random random) =>
        instruments[layer.Instrument].Play(layer, into, random);

    /// <summary>
    /// A frequency ratio from semitones: 12 gives 2, and the default 0 gives 1.
    /// </summary>
    static float Shift(Layer layer) => Dsp.Semitones(layer.Number("shift", 0));

    /// <summary>The layer's volume over time: its envelope, with the settings that every instrument shares.</summary>
    readonly struct Level(Layer layer, float attack, float decay, float sustain, float release, float? length = null)
    {
        /// <summary>
        /// A release setting both lengthens the sound and sets its fade: len 1 with release 0.5
        /// fades from 1 s to 1.5 s. Without the setting, the instrument's default fades inside the
        /// length, as from 0.96 s to 1 s for a tone. The instruments pass a decay of 1e4 s, which
        /// holds the level near 1, so a sustain setting is hardly heard unless decay is set too.
        /// The release is at least 2 ms, which keeps the end from being a hard cut.
        /// </summary>
        readonly float volume = layer.Number("vol", 1),
            length = length ?? layer.Length + layer.Number("release", 0),
            attack = layer.Number("attack", attack),
            decay = layer.Number("decay", decay),
            sustain = layer.Number("sustain", sustain),
            release = Math.Max(layer.Number("release", release), 0.002f);

        /// <summary>
        /// Takes seconds from the layer's start, and gives 0 before it and from the length on.
        /// </summary>
        public float At(float t) => volume * Dsp.Envelope(t, length, attack, decay, sustain, release);
    }

    /// <summary>A slow wobble of pitch that sets in after the first third of a second.</summary>
    readonly struct Vibrato(Layer layer, float depth = 0)
    {
        /// <summary>
        /// Depth is in semitones and rate in wobbles a second. The initialisers read the
        /// constructor's parameter, and At reads the field of the same name.
        /// </summary>
        readonly float depth = layer.Number("vib", depth),
            rate = layer.Number("rate", 5.5f);

        /// <summary>
        /// Returns a factor for the frequency. A depth of 0.25 swings it by about 1.5 % either way
        /// once t reaches a third of a second.
        /// </summary>
        public float At(float t) =>
            depth == 0 ? 1 : Dsp.Semitones(depth * MathF.Sin(MathF.Tau * rate * t) * Math.Min(1, t * 3));
    }

    static void Tone(Layer layer, Span<float> into, Random random)
    {
        // A curve of pitches, read anew for each sample, so a tone can glide.
        var pitches = layer.Pitches();
        // A first value of 0 means no filter, even if the curve rises later.
        var cutoff = layer.Curve("cutoff", "0");
        var wave = layer.Text("wave", "sine");
        var (phase, shift, filter) = (0.0, Shift(layer), new Biquad());
        var level = new Level(layer, 0.005f, 1e4f, 1, 0.04f);
        var vibrato = new Vibrato(layer, 0);
        for (var i = 0; i < into.Length; i++)
        {
            var t = i / Dsp.Rate;
            // The place along the curves: 1 is the end of the length, and it goes past 1 while the
            // ring sounds.
            var x = t / layer.Length;
            // The step is in turns per sample. Adding it up, rather than multiplying time by
            // pitch, keeps the wave unbroken while the pitch moves, and Saw and Square also need
            // it to round their corners.
            var step = Layer.At(pitches, x) * shift * vibrato.At(t) / Dsp.Rate;
            phase += step;
            var sample = wave switch
            {
                "saw" => Dsp.Saw(phase, step),
                "square" => Dsp.Square(phase, step),
                "triangle" => 1 - 4 * MathF.Abs((float)(phase - Math.Floor(phase)) - 0.5f),
                _ => Dsp.Sine(phase),
            };
            if (cutoff[0] > 0)
            {
                // Tuning costs a sine and a cosine, so it is done once in 32 samples. Sample 0 is
                // among them, which matters because an untuned filter puts out only zeros.
                if (i % 32 == 0)
                    filter.Tune(Biquad.Kind.LowPass, Layer.At(cutoff, x), layer.Number("q", 0.8f));
                sample = filter.Step(sample);
            }
            into[i] += sample * level.At(t);
        }
    }

    /// <summary>
    /// Noise passes through up to three filters in a row: the band, the cutoff, and a high-pass
    /// that is always on.
    /// </summary>
    static void Noise(Layer layer, Span<float> into, Random random)
    {
        var band = layer.Curve("band", "0");
        var cutoff = layer.Curve("cutoff", "0");
        var low = layer.Number("low", 0);
        var color = layer.Text("color", "white");
        var (filter, high, shaped, brown) = (new Biquad(), new Biquad(), new Biquad(), 0f);
        // Even with no low setting, everything under 20 Hz is weakened, which holds back the slow
        // drift of brown noise.
        high.Tune(Biquad.Kind.HighPass, Math.Max(low, 20), 0.7f);
        var level = new Level(layer, 0.01f, 1e4f, 1, 0.05f);
        for (var i = 0; i < into.Length; i++)
        {
            var t = i / Dsp.Rate;
            var x = t / layer.Length;
            var white = random.NextSingle() * 2 - 1;
            // A leaky sum of the white noise: it wanders slowly, and the leak keeps it within 0.15
            // / 0.015 = 10.
            brown = brown * 0.985f + white * 0.15f;
            var sample = color == "brown" ? brown * 3 : white;
            if (i % 32 == 0)
            {
                // The shift setting moves the band but not the cutoff.
                if (band[0] > 0)
                    filter.Tune(Biquad.Kind.BandPass, Layer.At(band, x) * Shift(layer), layer.Number("q", 2));
                if (cutoff[0] > 0)
                    shaped.Tune(Biquad.Kind.LowPass, Layer.At(cutoff, x), 0.7f);
            }
            // A narrower band lets less noise through, in proportion to 1 / q, so the root of q
            // evens out the loudness: q 2 gives 1.41 and q 8 gives 2.83.
            if (band[0] > 0)
                sample = filter.Step(sample) * MathF.Sqrt(layer.Number("q", 2));
            if (cutoff[0] > 0)
                sample = shaped.Step(sample);
            into[i] += high.Step(sample) * level.At(t);
        }
    }

    /// <summary>Where the first three resonances of the mouth lie for each vowel, in a small child's voice.</summary>
    static readonly Dictionary<char, (float F1, float F2, float F3, float Loud)> vowels = new()
    {
        ['a'] = (950, 1550, 3200, 1),
        ['e'] = (620, 2300, 3300, 0.9f),
        ['i'] = (380, 2900, 3700, 0.7f),
        ['o'] = (620, 1050, 3100, 0.95f),
        ['u'] = (420, 880, 2900, 0.8f),
        ['m'] = (300, 1250, 2500, 0.35f),
        ['n'] = (320, 1700, 2700, 0.35f),
        ['h'] = (800, 1700, 3200, 0.25f),
    };

    /// <summary>
    /// Spreads the vowels evenly over x from 0 to 1 and blends neighbours. With a, o, u and x 0.75
    /// the place is 1.5, halfway from o to u, so F1 is 520.
    /// </summary>
    static (float F1, float F2, float F3, float Loud) VowelAt(char[] sequence, float x)
    {
        var place = Math.Clamp(x, 0, 1) * (sequence.Length - 1);
        // Stops at the last pair, so that x = 1 blends fully into the last vowel. A single vowel
        // is paired with itself.
        var index = Math.Min((int)place, Math.Max(sequence.Length - 2, 0));
        var a = vowels[sequence[index]];
        var b = vowels[sequence[Math.Min(index + 1, sequence.Length - 1)]];
        var f = Dsp.Smooth(Math.Clamp(place - index, 0, 1));
        return (
            float.Lerp(a.F1, b.F1, f),
            float.Lerp(a.F2, b.F2, f),
            float.Lerp(a.F3, b.F3, f),
            float.Lerp(a.Loud, b.Loud, f)
        );
    }

    /// <summary>A cat's voice: a buzzing throat whose pitch glides, shaped by a mouth that moves through vowels.</summary>
    static void Voice(Layer layer, Span<float> into, Random random)
    {
        var pitches = layer.Pitches("a5");
        // Vowels are written as single letters with > between them. An unknown letter or an empty
        // part throws before any sample is written.
        var sequence = layer
            .Text("vowels", "a")
            .Split('>')
            .Select(v =>
                v.Length == 1 && vowels.ContainsKey(v[0]) ? v[0] : throw new FormatException($"\"{v}\" is no vowel.")
            )
            .ToArray();
        var (tract, breath, shift) = (layer.Number("tract", 1.2f), layer.Number("breath", 0.15f), Shift(layer));
        var formants = new Biquad[3];
        var (tilt, phase, wobble) = (0f, 0.0, 0f);
        var level = new Level(layer, 0.03f, 1e4f, 1, 0.09f);
        var vibrato = new Vibrato(layer, 0.25f);
        for (var i = 0; i < into.Length; i++)
        {
            var t = i / Dsp.Rate;
            var x = t / layer.Length;
            var vowel = VowelAt(sequence, x);
            if (i % 32 == 0)
            {
                // A random drift that is pulled back by a tenth at each update, so the pitch
                // strays by less than 5 %.
                wobble = wobble * 0.9f + (random.NextSingle() - 0.5f) * 0.01f;
                // Tract scales the three resonances together, as a smaller or larger mouth would:
                // a's 950 Hz becomes 1140 at the default 1.2.
                formants[0].Tune(Biquad.Kind.BandPass, vowel.F1 * tract, 5);
                formants[1].Tune(Biquad.Kind.BandPass, vowel.F2 * tract, 7);
                formants[2].Tune(Biquad.Kind.BandPass, vowel.F3 * tract, 8);
            }
            var step = Layer.At(pitches, x) * shift * vibrato.At(t) * (1 + wobble) / Dsp.Rate;
            phase += step;
            // Moves 35 % of the way towards the sawtooth at each sample, which dulls its buzz
            // before the mouth shapes it.
            tilt += (Dsp.Saw(phase, step) - tilt) * 0.35f;
            // Breath trades the buzz for noise: 0 leaves only the throat and 1 only hiss.
            var source = tilt * (1 - breath) + (random.NextSingle() * 2 - 1) * breath * 1.5f;
            // The resonances run side by side on the same source and are summed; in a row, each
            // would mute the others' peaks.
            var sample =
                formants[0].Step(source) * 1.6f + formants[1].Step(source) * 1.1f + formants[2].Step(source) * 0.55f;
            into[i] += sample * vowel.Loud * level.At(t);
        }
    }

    /// <summary>A purr: soft throat clicks some twenty-five times a second, louder as she breathes out.</summary>
    static void Purr(Layer layer, Span<float> into, Random random)
    {
        // Here rate counts clicks a second, not the wobbles of Vibrato, and cycle is one whole
        // breath in seconds.
        var (rate, cycle) = (layer.Number("rate", 25), layer.Number("cycle", 1.7f));
        var (body, air, buzz, next, pulse) = (new Biquad(), new Biquad(), 0f, 0f, 0f);
        body.Tune(Biquad.Kind.LowPass, layer.Number("cutoff", 420), 1.6f);
        air.Tune(Biquad.Kind.BandPass, 1200, 1);
        var level = new Level(layer, 0.15f, 1e4f, 1, 0.3f);
        for (var i = 0; i < into.Length; i++)
        {
            var t = i / Dsp.Rate;
            if (t >= next)
            {
                pulse = 1;
                // The gap varies by about 7 %, so that the clicks do not hum as a steady tone: at
                // rate 25 it lies between 37 and 43 ms.
                next = t + 1 / (rate * (0.93f + random.NextSingle() * 0.14f));
            }
            // The click's noise falls to half in about 198 samples.
            pulse *= 0.9965f;
            buzz = (random.NextSingle() * 2 - 1) * pulse;
            var breathing = t % cycle / cycle;
            // The first 45 % of a breath is the quiet part, with its peak at 0.75; the rest peaks
            // at 1.
            var outward =
                breathing < 0.45f
                    ? 0.55f + 0.2f * MathF.Sin(MathF.PI * breathing / 0.45f)
                    : 0.75f + 0.25f * MathF.Sin(MathF.PI * (breathing - 0.45f) / 0.55f);
            var sample = body.Step(buzz) * 2.2f + air.Step(buzz) * 0.12f;
            into[i] += sample * outward * level.At(t);
        }
    }

    /// <summary>A plucked string: a burst of noise that rings in a delay line as long as its wavelength.</summary>
    static void Pluck(Layer layer, Span<float> into, Random random)
    {
        // Only the first pitch counts, as the delay line keeps one length for the whole note.
        var hertz = layer.Pitches()[0] * Shift(layer);
        // One wavelength in whole samples, so high notes are rounded more coarsely. At least two
        // places are needed, because the loop averages a place with its neighbour.
        var line = new float[Math.Max(2, (int)(Dsp.Rate / hertz))];
        var bright = layer.Number("bright", 0.5f);
        var level = new Level(layer, 0.003f, 1e4f, 1, 0.08f, Undamped(layer));
        for (var i = 0; i < line.Length; i++)
            line[i] = random.NextSingle() * 2 - 1;
        // Smoothing the burst makes the pluck duller: bright 0 gives three passes, the default 0.5
        // gives two, and 1 gives none.
        for (var pass = 0; pass < 3 - bright * 3; pass++)
        for (var i = 1; i < line.Length; i++)
            line[i] = (line[i] + line[i - 1]) * 0.5f;
        var decay = layer.Number("decay", 0.6f);
        // The loss for one trip round the line, chosen so that decay seconds bring the string down
        // to a thousandth. At 440 Hz and decay 0.6 that is 264 trips of about 0.974 each. The
        // averaging takes more from the high partials.
        var loss = MathF.Pow(0.001f, 1 / (decay * hertz));
        var (at, body) = (0, new Biquad());
        // Removes the constant offset that the random burst may leave in the line.
        body.Tune(Biquad.Kind.HighPass, hertz * 0.5f, 0.7f);
        for (var i = 0; i < into.Length; i++)
        {
            var next = (at + 1) % line.Length;
            var sample = line[at];
            line[at] = (line[at] + line[next]) * 0.5f * loss;
            at = next;
            var t = i / Dsp.Rate;
            into[i] += body.Step(sample) * level.At(t);
        }
    }

    /// <summary>Sums partials, each with its own ratio, loudness and time to fade.</summary>
    static void Partials(
        Layer layer,
        Span<float> into,
        ReadOnlySpan<(float Ratio, float Loud, float Fade)> partials,
        float strike,
        float detune = 0,
        bool damped = false
    )
    {
        var hertz = layer.Pitches()[0] * Shift(layer);
        var decay = layer.Number("decay", 1);
        var bright = layer.Number("bright", 0.5f);
        // A damped sound closes at the layer's length plus any release; the others stay open
        // through their ring.
        var level = new Level(layer, 0.0005f, 1e4f, 1, 0.12f, damped ? null : Undamped(layer));
        // Worked out once and shared by the partials, as it does not depend on them. The strike,
        // in seconds, is a short linear rise that softens the onset.
        var envelope = new float[into.Length];
        for (var i = 0; i < envelope.Length; i++)
            envelope[i] = level.At(i / Dsp.Rate) * Math.Min(1, i / (strike * Dsp.Rate));
        for (var p = 0; p < partials.Length; p++)
        {
            var (ratio, loud, fade) = partials[p];
            var f = hertz * ratio;
            // Partials near or above half the sample rate would fold back as false tones, so they
            // are left out.
            if (f > Dsp.Rate * 0.42f)
                continue;
            // Brightness spares the first partial. For the others 0.5 changes nothing, 1 raises
            // them by about 1.62, and 0 silences them.
            loud *= p == 0 ? 1 : MathF.Pow(bright * 2, 0.7f);
            // Multiplied in at each sample, this makes the partial fall to 1/e in decay * fade
            // seconds.
            var fading = MathF.Exp(-1 / (decay * fade * Dsp.Rate));
            // With a detune, a second, slightly sharper copy beats against the first: 0.0008 at
            // 440 Hz is about 0.35 Hz apart.
            for (var s = 0; s < (detune > 0 ? 2 : 1); s++)
            {
                var (step, phase, ring) = (f * (1 + s * detune) / Dsp.Rate, 0.0, loud);
                // Stops early once the partial is too faint to hear, which saves work on the
                // short-lived high ones.
                for (var i = 0; i < into.Length && ring > 1e-4f; i++, ring *= fading)
                {
                    phase += step;
                    into[i] += Dsp.Sine(phase) * ring * envelope[i];
                }
            }
        }
    }

    /// <summary>
    /// Any kind other than chime gets the second set. The chime also has a partial at half the
    /// pitch.
    /// </summary>
    static void Bell(Layer layer, Span<float> into, Random random) =>
        Partials(
            layer,
            into,
            layer.Text("kind", "glock") == "chime"
                ?
                [
                    (1, 1, 1),
                    (2.0f, 0.6f, 0.7f),
                    (2.99f, 0.4f, 0.5f),
                    (4.2f, 0.3f, 0.3f),
                    (5.4f, 0.2f, 0.2f),
                    (0.5f, 0.3f, 1.2f),
                ]
                : [(1, 1, 1), (2.76f, 0.45f, 0.4f), (5.40f, 0.25f, 0.2f), (8.93f, 0.12f, 0.1f)],
            0.001f
        );

    static void MusicBox(Layer layer, Span<float> into, Random random) =>
        Partials(layer, into, [(1, 1, 1), (2, 0.25f, 0.45f), (5.93f, 0.22f, 0.12f), (11.4f, 0.06f, 0.05f)], 0.0008f);

    static void Piano(Layer layer, Span<float> into, Random random)
    {
        Span<(float, float, float)> partials = stackalloc (float, float, float)[8];
        // The partials are stretched, weaker and shorter as n grows, as on a stiff string: the
        // eighth lies at 8.10 times the pitch, with loudness 0.067 and fade 0.29.
        for (var n = 1; n <= partials.Length; n++)
            partials[n - 1] = (n * MathF.Sqrt(1 + 0.0004f * n * n), MathF.Pow(n, -1.3f), 1 / (1 + 0.35f * (n - 1)));
        Partials(layer, into, partials, 0.002f, detune: 0.0008f, damped: true);
    }

    static void Wood(Layer layer, Span<float> into, Random random) =>
        Partials(layer, into, [(1, 1, 1), (3.93f, 0.35f, 0.25f), (9.2f, 0.12f, 0.1f)], 0.0007f);

    /// <summary>Soft strings: three bowed voices, a little apart in pitch, behind a gentle filter.</summary>
    static void Strings(Layer layer, Span<float> into, Random random)
    {
        var hertz = layer.Pitches()[0] * Shift(layer);
        // Random starting phases keep the three voices from beginning in step.
        double[] phases = [random.NextDouble(), random.NextDouble(), random.NextDouble()];
        // The outer voices lie about 6 hundredths of a semitone above and below the middle one.
        float[] spread = [1, 1.0035f, 0.9966f];
        var filter = new Biquad();
        // The filter follows the note, at four times its pitch for the default bright, but stays
        // at or under 4500 Hz.
        filter.Tune(Biquad.Kind.LowPass, Math.Min(hertz * 4 * (0.5f + layer.Number("bright", 0.5f)), 4500), 0.6f);
        var level = new Level(layer, 0.18f, 1e4f, 1, 0.35f);
        var vibrato = new Vibrato(layer, 0.12f);
        for (var i = 0; i < into.Length; i++)
        {
            var t = i / Dsp.Rate;
            // A time of 0 gives a factor of 1, so the pitch is steady for the first 0.3 s.
            var wobble = vibrato.At(t > 0.3f ? t : 0);
            var sample = 0f;
            for (var v = 0; v < 3; v++)
            {
                var step = hertz * spread[v] * wobble / Dsp.Rate;
                phases[v] += step;
                sample += Dsp.Saw(phases[v], step);
            }
            into[i] += filter.Step(sample / 3) * level.At(t);
        }
    }

    static void Flute(Layer layer, Span<float> into, Random random)
    {
        var hertz = layer.Pitches()[0] * Shift(layer);
        var (phase, air) = (0.0, new Biquad());
        // The breath noise is centred on the second harmonic, so it is heard as part of the note.
        air.Tune(Biquad.Kind.BandPass, hertz * 2, 3);
        var level = new Level(layer, 0.06f, 1e4f, 1, 0.15f);
        var vibrato = new Vibrato(layer, 0.1f);
        for (var i = 0; i < into.Length; i++)
        {
            var t = i / Dsp.Rate;
            phase += hertz * vibrato.At(t > 0.25f ? t : 0) / Dsp.Rate;
            var sample =
                Dsp.Sine(phase)
                + 0.18f * Dsp.Sine(2 * phase)
                + 0.05f * Dsp.Sine(3 * phase)
                + air.Step(random.NextSingle() - 0.5f) * 0.6f;
            into[i] += sample * level.At(t);
        }
    }

    /// <summary>Twinkles: little bells at random moments and pitches across the layer.</summary>
    static void Sparkle(Layer layer, Span<float> into, Random random)
    {
        var count = (int)layer.Number("count", 8);
        // The first and last notes are the range; a single note serves as both.
        var (low, high) = (
            Dsp.Pitch(layer.Text("pitch", "c6>c8").Split('>')[0]),
            Dsp.Pitch(layer.Text("pitch", "c6>c8").Split('>')[^1])
        );
        for (var n = 0; n < count; n++)
        {
            var at = (int)(random.NextSingle() * layer.Length * Dsp.Rate);
            // The range is climbed by ratio, 70 % by the bell's number and 30 % by chance. From c6
            // to c8 the first bell lies between 1 and about 1.52 times c6. A lone bell takes the
            // low note, which also avoids dividing zero by zero.
            var hertz =
                low
                * MathF.Pow(high / low, count == 1 ? 0 : (float)n / (count - 1) * 0.7f + random.NextSingle() * 0.3f);
            // Numbers go in as text in the invariant culture, which is how Dsp.Pitch reads a plain
            // number of hertz.
            var ping = layer.With(
                ("pitch", hertz.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                ("len", "0.3"),
                ("decay", "0.25"),
                (
                    "vol",
                    (layer.Number("vol", 1) * (0.5f + random.NextSingle() * 0.5f)).ToString(
                        System.Globalization.CultureInfo.InvariantCulture
                    )
                )
            );
            // A slice that starts past the end would throw, so such a bell is dropped; one near
            // the end is cut off by the span.
            if (at < into.Length)
                Bell(ping, into[at..], random);
        }
    }
}
