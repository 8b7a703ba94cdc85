/*
 * Turns a tune's text into samples for one seamless lap. Tune.Parse first gathers every line, then
 * handles the parts: Write lays out notes that are spelled out, and Accompany derives them from a
 * pattern and the chords. Both go through Add, which turns beats into seconds and fills the list
 * that Render later mixes. The chords fix the tune's length, and written parts must match it.
 * Since lines are read in order, "meter" must precede the "chords" it governs, and a "phrase" the
 * "notes" that use it.
 */
namespace Zulidance.Game;

/// <summary>
/// A piece of music as text. "chords" gives a chord a bar (two or more share the bar), each "part" plays an
/// instrument, either the notes of its "notes" lines or a pattern over the chords: 1, 3, 5, 7 and 8 are chord tones,
/// c the whole chord, - holds the note before and . rests. "phrase" names notes that "notes" lines use as @name.
/// The tune rings over its own start, so it loops without a seam.
/// </summary>
public sealed class Tune
{
    /// <summary>
    /// Each Layer already carries its final pitch, length and volume; At is its start in seconds
    /// from the beginning of the lap.
    /// </summary>
    readonly List<(Layer Note, float At)> notes = [];

    Tune(float tempo, int meter, float room, int bars)
    {
        Tempo = tempo;
        Meter = meter;
        Room = room;
        Bars = bars;
    }

    public float Tempo { get; }
    public int Meter { get; }
    public float Room { get; }
    public int Bars { get; }
    /// <summary>
    /// Eight bars of 4 beats at tempo 120 last 8 * 4 * 0.5 = 16 seconds.
    /// </summary>
    public float Seconds => Bars * Meter * Beat;
    public IReadOnlyList<(Layer Note, float At)> Notes => notes;
    float Beat => 60 / Tempo;

    public static Tune Parse(string text)
    {
        var (tempo, meter, room) = (100f, 4, 0.2f);
        var chords = new List<(Chord Chord, float Beat, float Beats)>();
        var parts = new List<(string Name, Layer Sound, string? Pattern, float Step, int Octave)>();
        var phrases = new Dictionary<string, string>();
        // Note lines by part name, matched to parts only after the whole text is read, so notes
        // may stand before or after their part.
        var written = new Dictionary<string, List<string>>();
        foreach (var (number, line) in SoundRecipe.Lines(text))
            try
            {
                var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
                var rest = words.Length > 1 ? words[1] : "";
                switch (words[0])
                {
                    case "tempo":
                        tempo = SoundRecipe.Number(rest);
                        break;
                    case "meter":
                        meter = (int)SoundRecipe.Number(rest);
                        break;
                    case "room":
                        room = SoundRecipe.Number(rest);
                        break;
                    case "chords":
                        foreach (var bar in BarsOf(rest))
                        {
                            // Each bar starts where the last chord ended, so several "chords"
                            // lines run on from one another. In meter 4, "C | Am F" puts C at beat
                            // 0 for 4 beats, Am at 4 for 2 and F at 6 for 2.
                            var start = (chords.Count == 0 ? 0 : chords[^1].Beat + chords[^1].Beats);
                            var names = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                            foreach (var (i, chord) in names.Index())
                                chords.Add(
                                    (
                                        Chord.Parse(chord),
                                        start + i * (float)meter / names.Length,
                                        (float)meter / names.Length
                                    )
                                );
                        }
                        break;
                    case "part":
                        parts.Add(Part(rest));
                        break;
                    case "phrase":
                        var (name, body) = Split(rest);
                        phrases[name] = body;
                        break;
                    case "notes":
                        // Phrases are filled in right here, so redefining one later changes only
                        // the "notes" lines below it.
                        var (part, tokens) = Split(rest);
                        (written.TryGetValue(part, out var list) ? list : written[part] = []).Add(
                            Expand(tokens, phrases)
                        );
                        break;
                    default:
                        throw new FormatException($"\"{words[0]}\" is no part of a tune.");
                }
            }
            catch (FormatException problem)
            {
                throw new FormatException($"Line {number}: {problem.Message}");
            }

        if (chords.Count == 0)
            throw new FormatException("A tune needs its chords.");
        // Rounding absorbs the error of split bars, such as three chords of 4/3 beats each.
        var bars = (int)MathF.Round((chords[^1].Beat + chords[^1].Beats) / meter);
        var tune = new Tune(tempo, meter, room, bars);
        foreach (var (name, sound, pattern, step, octave) in parts)
        {
            // Joining with "|" makes each "notes" line end at a bar line, which Write then checks.
            if (pattern is null)
                tune.Write(
                    name,
                    sound,
                    string.Join(
                        " | ",
                        written.GetValueOrDefault(name)
                            ?? throw new FormatException($"The part \"{name}\" has no notes.")
                    )
                );
            else
                tune.Accompany(sound, pattern, step, octave, chords);
        }
        // Without this check, notes under a misspelled part name would be silently left out.
        foreach (var name in written.Keys.Except(parts.Select(part => part.Name)))
            throw new FormatException($"Notes for \"{name}\", which is no part.");
        return tune;
    }

    /// <summary>The samples of one lap, evened out to the loudness of music.</summary>
    public float[] Render()
    {
        var samples = new float[(int)(Seconds * Dsp.Rate)];
        // One buffer of 8 seconds serves every note in turn, so it must be cleared before each,
        // and a longer note is cut off there.
        var scratch = new float[(int)(8 * Dsp.Rate)];
        foreach (var (index, (note, at)) in notes.Index())
        {
            var length = Math.Min(scratch.Length, (int)(Instruments.Duration(note) * Dsp.Rate));
            var span = scratch.AsSpan(0, length);
            span.Clear();
            // Seeding with the note's index gives each note the same random numbers on every
            // render.
            Instruments.Render(note, span, new Random(index));
            var start = (int)(at * Dsp.Rate);
            for (var i = 0; i < length; i++)
                samples[(start + i) % samples.Length] += span[i];
        }
        Reverb.Apply(samples, Room, ring: true);
        // Passing Loudness.Music also makes Even measure the average rather than the loudest
        // window. Unlike a sound effect, the tune isn't tapered, as a fade at both ends would be
        // heard as a dip at each loop.
        Loudness.Even(samples, Loudness.Music);
        return samples;
    }

    /// <summary>
    /// Overrides the part's own pitch and length, and multiplies its volume by the accent. A note
    /// sounds for 96% of its beats, leaving a small gap before the next: one beat at tempo 120
    /// gives 0.48 of 0.5 seconds.
    /// </summary>
    void Add(Layer sound, float beat, float beats, float hertz, float accent = 1) =>
        notes.Add(
            (
                sound.With(
                    ("pitch", SoundRecipe.Text(hertz)),
                    ("len", SoundRecipe.Text(beats * Beat * 0.96f)),
                    ("vol", SoundRecipe.Text(sound.Number("vol", 1) * accent))
                ),
                beat * Beat
            )
        );

    /// <summary>
    /// A token reads PITCH:BEATS, one beat if no length is given; "+" stacks pitches and "r" rests.
    /// So "c4+e4:2 r g4" plays c4 and e4 at beat 0 for 2 beats, and g4 at beat 3.
    /// </summary>
    void Write(string name, Layer sound, string tokens)
    {
        var beat = 0f;
        var barStart = 0f;
        foreach (var token in tokens.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                // An empty bar is let through, because phrases and joined lines can put two bar
                // lines side by side.
                if (beat - barStart > 0 && Math.Abs(beat - barStart - Meter) > 0.01f)
                    throw new FormatException(
                        $"A bar of \"{name}\" near beat {barStart} holds {beat - barStart} beats, not {Meter}."
                    );
                barStart = beat;
                continue;
            }
            var (pitch, length) = token.Split(':') is [var p, var l] ? (p, SoundRecipe.Number(l)) : (token, 1f);
            if (pitch != "r")
                foreach (var one in pitch.Split('+'))
                    Add(sound, beat, length, Dsp.Pitch(one), beat % Meter == 0 ? 1 : 0.85f);
            beat += length;
        }
        // Notes after the last "|" are checked only by this total, which also keeps the part as
        // long as the chords.
        if (Math.Abs(beat - Bars * Meter) > 0.01f)
            throw new FormatException($"The part \"{name}\" lasts {beat} beats, and the chords {Bars * Meter}.");
    }

    /// <summary>
    /// Each symbol lasts "step" beats. The pattern repeats within a bar and restarts at every bar:
    /// with 8 steps a bar, "1 . 5" plays as 1 . 5 1 . 5 1 . and then begins again at 1. Symbols
    /// beyond a bar's steps are not reached.
    /// </summary>
    void Accompany(
        Layer sound,
        string pattern,
        float step,
        int octave,
        List<(Chord Chord, float Beat, float Beats)> chords
    )
    {
        var steps = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var perBar = (int)MathF.Round(Meter / step);
        for (var n = 0; n < Bars * perBar; n++)
        {
            var symbol = steps[n % perBar % steps.Length];
            // A hold was already counted into the note before it; one that opens a bar is silent,
            // since holds stop at the bar line.
            if (symbol is "-" or ".")
                continue;
            var beat = n * step;
            // The margin lets a chord that starts at a fraction, such as 4/3, match a step that
            // rounding put just before it.
            var chord = chords.Last(c => c.Beat <= beat + 0.001f).Chord;
            var held = 1;
            // With step 1, "1 - - 5" holds the first tone for 3 beats. A chord change under a hold
            // doesn't alter the sounding tones.
            while (
                n + held < Bars * perBar && steps[(n + held) % perBar % steps.Length] == "-" && (n + held) % perBar != 0
            )
                held++;
            var tones = symbol == "c" ? chord.Tones(octave) : [chord.Tone(symbol, octave)];
            foreach (var hertz in tones)
                Add(sound, beat, held * step, hertz, n % perBar == 0 ? 1 : 0.8f);
        }
    }

    static (string Name, Layer Sound, string? Pattern, float Step, int Octave) Part(string text)
    {
        var words = text.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2)
            throw new FormatException("A part reads: part NAME INSTRUMENT [pattern=\"…\" step=… octave=…] settings.");
        var settings = words.Length > 2 ? words[2] : "";
        string? pattern = null;
        // The pattern is lifted out first, because its spaces would break Layer.Parse, which
        // splits on them. The 9 is the length of the opening text up to and including its quote.
        if (settings.IndexOf("pattern=\"", StringComparison.Ordinal) is >= 0 and var from)
        {
            var end = settings.IndexOf('"', from + 9);
            if (end < 0)
                throw new FormatException("A pattern needs its closing quote.");
            pattern = settings[(from + 9)..end];
            settings = settings[..from] + settings[(end + 1)..];
        }
        var sound = Layer.Parse(words[1] + " " + settings);
        var (step, octave) = (sound.Number("step", 1), (int)sound.Number("octave", 4));
        // The line is parsed twice: once to read step and octave, which Layer accepts only if
        // Instruments.Known holds them, and once without them, so the notes copied from this layer
        // don't carry them.
        var clean = Layer.Parse(
            words[1]
                + " "
                + string.Join(
                    ' ',
                    settings
                        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                        .Where(w => !w.StartsWith("step=") && !w.StartsWith("octave="))
                )
        );
        return (words[0], clean, pattern, step, octave);
    }

    static IEnumerable<string> BarsOf(string text) =>
        text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    static (string, string) Split(string text) =>
        text.Split(' ', 2, StringSplitOptions.TrimEntries) is [var head, var tail]
            ? (head, tail)
            : throw new FormatException($"\"{text}\" needs a name and notes.");

    static string Expand(string tokens, Dictionary<string, string> phrases) =>
        string.Join(
            ' ',
            tokens
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(token =>
                    token.StartsWith('@')
                        ? "| "
                            + (
                                phrases.GetValueOrDefault(token[1..])
                                ?? throw new FormatException($"No phrase \"{token[1..]}\".")
                            )
                            + " |"
                        : token
                )
        );
}

/// <summary>A chord by its name: "C", "Am", "G7", "Fmaj7", "Dm7", "Bdim", "Csus4", "C/E".</summary>
public sealed record Chord(int Root, int[] Intervals, int? Bass)
{
    /// <summary>
    /// Root and bass become semitones above c, 0 to 11: "C/E" gives root 0 and bass 4, and "F#m7"
    /// gives root 6 with 0, 3, 7, 10.
    /// </summary>
    public static Chord Parse(string name)
    {
        var (body, bass) = name.Split('/') is [var b, var over] ? (b, (int?)Note(over)) : (name, null);
        var length = body.Length > 1 && body[1] is '#' or 'b' ? 2 : 1;
        // The order matters, as Tone picks by place: second for "3", third for "5", fourth for
        // "7". So "3" of a sus4 is its fourth, and "7" of an add9 its ninth.
        int[] intervals = body[length..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7" => [0, 3, 7, 10],
            "6" => [0, 4, 7, 9],
            "dim" => [0, 3, 6],
            "sus4" => [0, 5, 7],
            "add9" => [0, 4, 7, 14],
            var other => throw new FormatException($"\"{other}\" is no kind of chord."),
        };
        return new(Note(body[..length]), intervals, bass);
    }

    /// <summary>The tone of a pattern's symbol, the root lying in that octave.</summary>
    public float Tone(string symbol, int octave) =>
        symbol switch
        {
            "1" => Dsp.Midi(12 * (octave + 1) + (Bass ?? Root)),
            "3" => Dsp.Midi(12 * (octave + 1) + Root + Intervals[1]),
            "5" => Dsp.Midi(12 * (octave + 1) + Root + Intervals[2]),
            "7" => Dsp.Midi(12 * (octave + 1) + Root + (Intervals.Length > 3 ? Intervals[3] : 12)),
            "8" => Dsp.Midi(12 * (octave + 2) + Root),
            _ => throw new FormatException($"\"{symbol}\" is no chord tone."),
        };

    /// <summary>
    /// Builds on the root and ignores the bass, which only symbol "1" uses: C/E in octave 4 gives
    /// 60, 64 and 67 here.
    /// </summary>
    public float[] Tones(int octave) => [.. Intervals.Select(step => Dsp.Midi(12 * (octave + 1) + Root + step))];

    /// <summary>
    /// Finds the semitone from the frequency ratio to c4. Adding 120 keeps the remainder positive
    /// for a pitch below c4: -1 becomes 119, and so 11.
    /// </summary>
    static int Note(string name) =>
        (int)MathF.Round(12 * MathF.Log2(Dsp.Pitch(name + "4") / Dsp.Pitch("c4")) + 120) % 12;
}
