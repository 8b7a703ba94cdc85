/*
 * Gets samples from the game's sound list, recipes and music, and either saves them as a WAV file
 * or prints measurements of them. Render finds one sound by name and its samples can go straight
 * to Save. Report goes through the whole sound list and then the tunes, timing each one and
 * printing it through Line.
 */
using System.Diagnostics;

namespace Zulidance.Studio;

/// <summary>Renders sounds and tunes to WAV files, and reports on the whole sound list and the music.</summary>
static class Listening
{
    /// <summary>A sound by its number in the list, a recipe of content/sounds, or "music/" and a tune.</summary>
    public static float[] Render(string name)
    {
        if (name.StartsWith("music/"))
            return TrackList.Clip(Engine.Content, name[6..]).Samples;
        // A name that parses as a number is taken as a place in the list, never as a recipe. A
        // free place and one outside the list both come back as null and throw.
        if (int.TryParse(name, out var number))
            return (
                SoundList.Load(Engine.Content).ElementAtOrDefault(number)
                ?? throw new ArgumentException($"Sound {number} is free.")
            )
                .Clip(Engine.Content)
                .Samples;
        return SoundList.Recipe(Engine.Content, name).Render();
    }

    public static void Save(string file, float[] samples)
    {
        using var output = new BinaryWriter(File.Create(file));
        // The u8 literals are written as bare bytes; a string would get a length prefix from
        // BinaryWriter and spoil the header.
        output.Write("RIFF"u8);
        // Counts what follows this field: 36 more bytes of header and two for each sample, so 100
        // samples give 236 in a file of 244 bytes.
        output.Write(36 + samples.Length * 2);
        output.Write("WAVEfmt "u8);
        output.Write(16);
        // Format 1 is uncompressed PCM, and the next 1 is a single channel. The byte rate and
        // block size below follow from two bytes a sample, so a change of width or channels must
        // touch them all.
        output.Write((short)1);
        output.Write((short)1);
        output.Write(SoundClip.SampleRate);
        output.Write(SoundClip.SampleRate * 2);
        output.Write((short)2);
        output.Write((short)16);
        output.Write("data"u8);
        output.Write(samples.Length * 2);
        foreach (var sample in samples)
            output.Write((short)Math.Clamp(sample * 32767, -32768, 32767));
    }

    /// <summary>A line for each place of the list and each tune: what it is, how long, how loud, how fast it rendered.</summary>
    public static void Report()
    {
        var total = Stopwatch.StartNew();
        foreach (var (number, entry) in SoundList.Load(Engine.Content).Index())
        {
            if (entry is null)
            {
                Console.WriteLine($"{number, 4}  free");
                continue;
            }
            var watch = Stopwatch.StartNew();
            var samples = entry.Clip(Engine.Content).Samples;
            Line($"{number, 4}  {entry.Recipe, -22}{(entry.Animation ? " zuli" : "     ")}", samples, watch);
        }
        Console.WriteLine($"sound list rendered in {total.ElapsedMilliseconds} ms");
        total.Restart();
        foreach (var (position, name, theme, _) in TrackList.Entries(Engine.Content))
        {
            var watch = Stopwatch.StartNew();
            var samples = TrackList.Clip(Engine.Content, name).Samples;
            Line($"{position, 4}  {name, -22} t{theme, -3}", samples, watch);
            // A tune that loops goes from its last sample to its first. The largest step inside
            // the tune gives the measure for that jump: a seam well above it would stand out as a
            // click.
            Console.WriteLine(
                $"      seam jump {MathF.Abs(samples[^1] - samples[0]):0.0000}, largest step {Steps(samples):0.0000}"
            );
        }
        Console.WriteLine($"music rendered in {total.ElapsedMilliseconds} ms");
    }

    /// <summary>
    /// The watch is still running and is read last, so its figure takes in the three loudness
    /// passes too.
    /// </summary>
    static void Line(string what, float[] samples, Stopwatch watch) =>
        Console.WriteLine(
            $"{what} {samples.Length / (float)SoundClip.SampleRate, 6:0.00} s  peak {Loudness.Peak(samples):0.000}  loud {Loudness.Loudest(samples):0.000}  avg {Loudness.Average(samples):0.000}  {watch.ElapsedMilliseconds, 5} ms"
        );

    /// <summary>
    /// Compares neighbours only: 0, 0.2, -0.1 gives 0.3. Fewer than two samples give 0.
    /// </summary>
    static float Steps(float[] samples)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++)
            largest = Math.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return largest;
    }
}
