/*
 * Turns the track list into looping voices: Load takes the rows that Entries has checked and has
 * Clip parse the tune each row names, so a missing or malformed tune fails while loading. Samples
 * are left to the render delegate handed to the clip.
 */
namespace Zulidance.Game;

/// <summary>The music, from content/music/tracks.list: a line a track, <c>POSITION NAME theme=N volume=V</c>.</summary>
public static class TrackList
{
    public static List<MusicController.MusicTracks> Load(ContentFolder content) =>
        [
            .. Entries(content)
                .Select(entry => new MusicController.MusicTracks
                {
                    trackName = entry.Name,
                    musicTrack = new Voice(Clip(content, entry.Name)) { Loop = true },
                    volume = entry.Volume,
                    themes = entry.Theme,
                }),
        ];

    public static SoundClip Clip(ContentFolder content, string name)
    {
        var tune =
            content.Load($"music/{name}.music", Tune.Parse) ?? throw new FileNotFoundException($"No tune {name}.");
        // The length is cut to whole samples just as Tune.Render sizes its buffer, so the clip's
        // stated length and its samples agree.
        return new SoundClip(name, (float)((int)(tune.Seconds * Dsp.Rate)) / Dsp.Rate, tune.Render);
    }

    public static List<(int Position, string Name, int Theme, float Volume)> Entries(ContentFolder content)
    {
        var entries = new List<(int, string, int, float)>();
        // A missing tracks.list reads as an empty one and yields no tracks.
        foreach (var (number, line) in SoundRecipe.Lines(content.ReadText("music/tracks.list") ?? ""))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Positions must count up from 0 without gaps, so a track's position is also its index
            // in the list.
            if (
                words
                    is not [
                        var position,
                        var name,
                        ['t', 'h', 'e', 'm', 'e', '=', .. var theme],
                        ['v', 'o', 'l', 'u', 'm', 'e', '=', .. var volume],
                    ]
                || int.Parse(position) != entries.Count
            )
                throw new FormatException(
                    $"tracks.list, line {number}: a line reads POSITION NAME theme=N volume=V, in order."
                );
            entries.Add((entries.Count, name, int.Parse(theme), SoundRecipe.Number(volume)));
        }
        return entries;
    }
}
