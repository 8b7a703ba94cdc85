using System.Globalization;

namespace Zulidance.Game;

/// <summary>
/// A sound as a few lines of text: one instrument a line, with "room" for an echo and "length" to fix the clip's
/// length. A line may repeat itself: <c>repeat=4 every=0.1 step=-1 fade=0.8</c>.
/// </summary>
public sealed partial class SoundRecipe
{
    readonly float? fixedLength;

    SoundRecipe(List<Layer> layers, float room, float? length)
    {
        fixedLength = length;
        Layers = layers;
        Room = room;
        Seconds = length ?? (layers.Count == 0 ? 0 : layers.Max(layer => layer.Start + Instruments.Duration(layer)));
    }

    public IReadOnlyList<Layer> Layers { get; }
    public float Room { get; }
    public float Seconds { get; }

    /// <summary>The same sound, slower or quicker by the factor, for a variant of it.</summary>
    public SoundRecipe Stretched(float factor) =>
        factor == 1
            ? this
            : new(
                [
                    .. Layers.Select(layer =>
                        layer.With(("at", Text(layer.Start * factor)), ("len", Text(layer.Length * factor)))
                    ),
                ],
                Room,
                fixedLength * factor
            );

    public static SoundRecipe Parse(string text)
    {
        var (layers, room, length) = (new List<Layer>(), 0f, (float?)null);
        foreach (var (number, line) in Lines(text))
            try
            {
                switch (line.Split(' ', 2, StringSplitOptions.TrimEntries))
                {
                    case ["room", var wet]:
                        room = Number(wet);
                        break;
                    case ["length", var seconds]:
                        length = Number(seconds);
                        break;
                    default:
                        layers.AddRange(Repeated(Layer.Parse(line), layers.Count));
                        break;
                }
            }
            catch (FormatException problem)
            {
                throw new FormatException($"Line {number}: {problem.Message}");
            }
        if (layers.Count == 0)
            throw new FormatException("A sound needs at least one instrument.");
        return new(layers, room, length);
    }

    /// <summary>The recipe's samples, evened out to the loudness that every sound shares.</summary>
    /// <param name="shift">Semitones by which the whole sound is raised, for a variant of it.</param>
    public float[] Render(int seed = 0, float shift = 0, float loudness = Loudness.Sound)
    {
        var samples = new float[Math.Max(1, (int)(Seconds * Dsp.Rate))];
        foreach (var (index, original) in Layers.Index())
        {
            var layer = shift == 0 ? original : original.With(("shift", Text(original.Number("shift", 0) + shift)));
            var start = (int)(layer.Start * Dsp.Rate);
            if (start >= samples.Length)
                continue;
            var end = Math.Min(samples.Length, start + (int)(Instruments.Duration(layer) * Dsp.Rate));
            Instruments.Render(layer, samples.AsSpan(start, end - start), new Random(seed * 7919 + index));
        }
        Reverb.Apply(samples, Room, ring: false);
        Loudness.Even(samples, loudness);
        Loudness.Taper(samples);
        return samples;
    }

    /// <summary>The lines that say something, with their numbers. A "#" that begins a word begins a comment; f#5 is a note.</summary>
    public static IEnumerable<(int Number, string Line)> Lines(string text) =>
        text.Split('\n')
            .Select((line, index) => (index + 1, Comment().Replace(line, "").Trim()))
            .Where(line => line.Item2 != "");

    [System.Text.RegularExpressions.GeneratedRegex(@"(^|\s)#.*$")]
    private static partial System.Text.RegularExpressions.Regex Comment();

    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is no number.");

    static IEnumerable<Layer> Repeated(Layer layer, int seed)
    {
        var count = (int)layer.Number("repeat", 1);
        var random = new Random(seed);
        for (var n = 0; n < count; n++)
        {
            var jitter = layer.Number("jitter", 0) * (random.NextSingle() * 2 - 1);
            var detune = layer.Number("detune", 0) * (random.NextSingle() * 2 - 1);
            yield return count == 1
                ? layer
                : layer.With(
                    ("at", Text(layer.Start + n * layer.Number("every", 0.2f) + Math.Max(0, jitter))),
                    ("shift", Text(layer.Number("shift", 0) + n * layer.Number("step", 0) + detune)),
                    ("vol", Text(layer.Number("vol", 1) * MathF.Pow(layer.Number("fade", 1), n)))
                );
        }
    }

    public static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
