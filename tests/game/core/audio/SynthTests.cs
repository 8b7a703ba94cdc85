/*
 * Renders the game's real sounds and tunes and measures them, then feeds small faulty texts to the
 * parsers and compares their messages. ContentFolder.Locate and SoundList.Load run once, in the
 * static fields, whose order matters because List is built from Content. The measuring tests
 * therefore depend on the content files, while the parser tests need only their inline text.
 */
namespace Zulidance.Tests;

public sealed class SynthTests
{
    static readonly ContentFolder Content = ContentFolder.Locate();

    static readonly SoundEntry?[] List = SoundList.Load(Content);

    [Fact]
    public void Every_listed_sound_renders_audibly_at_one_loudness_without_clipping()
    {
        Assert.True(List.Length >= SoundList.Size);
        // OfType drops the null places of the table. Rendering is spread over threads, but the
        // assertions run afterwards on the finished list.
        var rendered = List.OfType<SoundEntry>()
            .AsParallel()
            .Select(entry => (entry, Samples: entry.Clip(Content).Samples))
            .ToList();
        Assert.All(
            rendered,
            sound =>
            {
                // The peak guards against clipping and the loudest stretch against a sound too
                // faint or too strong; the small additions to the limits allow for float rounding.
                var (peak, loud) = (Loudness.Peak(sound.Samples), Loudness.Loudest(sound.Samples));
                Assert.True(peak <= Loudness.Ceiling + 1e-4f, $"{sound.entry.Number} peaks at {peak}");
                Assert.True(loud is > 0.08f and <= Loudness.Sound + 1e-3f, $"{sound.entry.Number} is {loud} loud");
                // A wave that starts or stops away from zero is heard as a click, so the first and
                // last sample together must stay under 0.01.
                Assert.True(
                    MathF.Abs(sound.Samples[0]) + MathF.Abs(sound.Samples[^1]) < 0.01f,
                    $"{sound.entry.Number} clicks at an end"
                );
                // The length a clip states may fall short of its rendered samples by 0.1 ms at
                // most, and exceed them by 1 ms.
                Assert.InRange(
                    sound.entry.Clip(Content).Seconds - sound.Samples.Length / (float)SoundClip.SampleRate,
                    -1e-4f,
                    1e-3f
                );
            }
        );
    }

    [Fact]
    public void Every_recipe_parses_and_every_list_names_only_recipes_that_exist()
    {
        // Parse throws on a faulty text, so getting through the files is itself the check.
        Assert.All(Content.List("sounds", "*.sound"), file => SoundRecipe.Parse(Content.ReadText(file)!));
        Assert.All(List.OfType<SoundEntry>(), entry => SoundList.Recipe(Content, entry.Recipe));
        Assert.All(Content.List("music", "*.music"), file => Tune.Parse(Content.ReadText(file)!));
    }

    [Fact]
    public void Each_tune_is_sixteen_bars_or_more_and_loops_without_a_seam()
    {
        var tracks = TrackList.Entries(Content);
        Assert.Equal(17, tracks.Count);
        // Distinct names matter because the name alone picks the music file loaded below.
        Assert.Equal(17, tracks.Select(track => track.Name).Distinct().Count());
        Assert.All(
            tracks
                .AsParallel()
                .Select(track => (track.Name, Tune: Content.Load($"music/{track.Name}.music", Tune.Parse)!)),
            track =>
            {
                Assert.True(track.Tune.Bars >= 16, $"{track.Name} has {track.Tune.Bars} bars");
                var samples = track.Tune.Render();
                Assert.True(Loudness.Peak(samples) <= Loudness.Ceiling + 1e-4f);
                // Across the seam the wave moves no more than it does from one sample to the next inside the tune.
                var steps = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Order().ToList();
                // The step that 99.9% of the sorted steps do not exceed: of 1,000,000 steps, about
                // the 999,000th. Taking the largest instead would let one sharp attack in the tune
                // excuse an audible jump at the seam.
                var usual = steps[(int)(steps.Count * 0.999)];
                Assert.True(
                    MathF.Abs(samples[0] - samples[^1]) <= usual,
                    $"{track.Name} jumps {MathF.Abs(samples[0] - samples[^1])} at its seam"
                );
            }
        );
    }

    [Fact]
    public void Themes_come_four_to_a_kind_of_scene_with_the_bed_town_and_games_tunes_after_them()
    {
        var themes = TrackList.Entries(Content).Select(track => track.Theme).ToList();
        // Entries must come in theme order, numbered 0 to 16 without gaps or repeats.
        Assert.Equal(Enumerable.Range(0, 17), themes);
    }

    [Theory]
    [InlineData("trumpet pitch=a4", "Line 1: There is no instrument \"trumpet\".")]
    [InlineData("tone pitch=a4\nvoice colour=red", "Line 2: \"colour\" means nothing to an instrument.")]
    [InlineData("tone pitch=h4 len=0.2", "Line 1: \"h4\" is no note.")]
    [InlineData("tone len=fast", "Line 1: len=fast is no number.")]
    [InlineData("voice vowels=a>y", "Line 1: \"y\" is no vowel.")]
    [InlineData("tone pitch a4", "Line 1: \"pitch\" should read key=value.")]
    [InlineData("# only a comment", "A sound needs at least one instrument.")]
    public void A_faulty_recipe_says_where_it_is_wrong(string recipe, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => SoundRecipe.Parse(recipe)).Message);

    /// <summary>
    /// In the first case 4 + 3 beats fall short of two chords of 4. In the second 3 + 5 does add up
    /// to 8, so only the check of single bars can catch it.
    /// </summary>
    [Theory]
    [InlineData("chords C | G\npart m piano\nnotes m c5:4 | g5:3", "The part \"m\" lasts 7 beats, and the chords 8.")]
    [InlineData("chords C | G\npart m piano\nnotes m c5:3 | g5:5", "A bar of \"m\" near beat 0 holds 3 beats, not 4.")]
    [InlineData("chords C | Gx", "Line 1: \"x\" is no kind of chord.")]
    [InlineData("chords C\npart m piano\nnotes m @tune", "Line 3: No phrase \"tune\".")]
    [InlineData("chords C\npart m piano", "The part \"m\" has no notes.")]
    [InlineData("chords C\nnotes b c5:4", "Notes for \"b\", which is no part.")]
    [InlineData("tempo 90", "A tune needs its chords.")]
    public void A_faulty_tune_says_where_it_is_wrong(string tune, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => Tune.Parse(tune)).Message);

    [Fact]
    public void A_pattern_plays_the_chord_tones_on_its_steps()
    {
        // At tempo 60 a beat lasts one second, so the three steps of the pattern fall on seconds
        // 0, 1 and 2 of a bar, and the dot is a rest. C gives C2 (65 Hz) at 0 and G2 (98 Hz) at 2;
        // Am starts at 3 and gives A2 (110 Hz) at 3 and E3 (165 Hz) at 5.
        var tune = Tune.Parse("tempo 60\nmeter 3\nchords C | Am\npart bass pluck pattern=\"1 . 5\" octave=2");
        var played = tune.Notes.Select(note => (note.At, Hz: MathF.Round(note.Note.Pitches()[0]))).ToList();
        Assert.Equal([(0f, 65f), (2f, 98f), (3f, 110f), (5f, 165f)], played);
    }
}
