using System.Globalization;

namespace Zulidance.Game;

/// <summary>One line of a recipe: an instrument and its settings, such as <c>voice len=0.5 pitch=a5&gt;e5 vowels=i&gt;a&gt;u</c>.</summary>
public sealed class Layer
{
    readonly Dictionary<string, string> settings;

    public Layer(string instrument, Dictionary<string, string> settings)
    {
        if (!Instruments.Has(instrument))
            throw new FormatException($"There is no instrument \"{instrument}\".");
        Instrument = instrument;
        this.settings = settings;
        foreach (var (key, value) in settings)
            _ = key switch
            {
                _ when !Instruments.Known.Contains(key) => throw new FormatException(
                    $"\"{key}\" means nothing to an instrument."
                ),
                "pitch" => Curve(key, "", Dsp.Pitch),
                "vowels" => Curve(
                    key,
                    "",
                    vowel =>
                        vowel is [var v] && "aeiouhmn".Contains(v)
                            ? 0
                            : throw new FormatException($"\"{vowel}\" is no vowel.")
                ),
                "wave" or "color" or "kind" => [],
                _ => Curve(key, ""),
            };
    }

    public string Instrument { get; }

    public float Start => Number("at", 0);
    public float Length => Number("len", 0.5f);

    /// <summary>The same layer with some settings changed: a note of a tune is a layer too.</summary>
    public Layer With(params (string Key, string Value)[] changes)
    {
        var copy = new Dictionary<string, string>(settings);
        foreach (var (key, value) in changes)
            copy[key] = value;
        return new(Instrument, copy);
    }

    public string Text(string key, string fallback) => settings.GetValueOrDefault(key, fallback);

    public float Number(string key, float fallback) =>
        settings.TryGetValue(key, out var text) ? Parse(key, text) : fallback;

    /// <summary>Values at even steps across the layer, "600&gt;900&gt;500"; read one with <see cref="At"/>.</summary>
    public float[] Curve(string key, string fallback, Func<string, float>? parse = null) =>
        [.. Text(key, fallback).Split('>').Select(point => parse is null ? Parse(key, point) : parse(point))];

    public float[] Pitches(string fallback = "a4") => Curve("pitch", fallback, Dsp.Pitch);

    /// <summary>A curve's value at a fraction of the way, eased between its points.</summary>
    public static float At(float[] curve, float fraction)
    {
        if (curve.Length == 1)
            return curve[0];
        var place = Math.Clamp(fraction, 0, 1) * (curve.Length - 1);
        var index = Math.Min((int)place, curve.Length - 2);
        return float.Lerp(curve[index], curve[index + 1], Dsp.Smooth(place - index));
    }

    /// <summary>Reads a line of a recipe; the first word is the instrument.</summary>
    public static Layer Parse(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var settings = new Dictionary<string, string>();
        foreach (var word in words.Skip(1))
            if (word.Split('=') is [var key, var value] && key != "" && value != "")
                settings[key] = value;
            else
                throw new FormatException($"\"{word}\" should read key=value.");
        return new(words[0], settings);
    }

    static float Parse(string key, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"{key}={text} is no number.");
}
