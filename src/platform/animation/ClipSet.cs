/*
 * Turns the text of a clip file into clips that share one numbering of channels. Parse hands each
 * line's words to Read, which stores a pose, opens a clip or adds a key to the clip opened last.
 * The order of lines therefore matters: a pose, or a clip named by "like", must stand above the
 * line that uses it. Values resolves poses and channel names for both pose lines and key lines.
 */
using System.Globalization;

namespace Zulidance.Platform;

/// <summary>
/// The clips and state machine of one file in content/clips:
/// <code>
/// pose squashed sx=1.1 sy=0.9 Glow.alpha=0
/// clip Down 0.1 when pressed=1 fade 0.05 then Held     # also: loop, start, when SomeTrigger, like OtherClip
///   0.1 squashed rot=3 ~Overshoot !SomeEvent
/// </code>
/// A key is a time followed by poses and channel values, an easing into it, and events.
/// </summary>
public sealed class ClipSet
{
    readonly Dictionary<string, Dictionary<int, float>> poses = [];
    /// <summary>
    /// A name's index here is the channel number used in poses and in every clip's Tracks, so
    /// entries are only ever appended.
    /// </summary>
    readonly List<string> channels = [];
    readonly List<Clip> clips = [];

    public IReadOnlyList<string> Channels => channels;
    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The clip that plays whenever the animator is enabled.</summary>
    public Clip? Start { get; private set; }

    public Clip this[string name] =>
        clips.Find(clip => clip.Name == name) ?? throw new KeyNotFoundException($"There is no clip \"{name}\".");

    public static ClipSet Load(string name) =>
        Engine.Content.Load($"clips/{name}.clips", Parse) ?? throw new FileNotFoundException($"No clips \"{name}\".");

    public static ClipSet Parse(string text)
    {
        var set = new ClipSet();
        foreach (var line in text.Split('\n'))
        {
            // Splitting on a null array breaks at any whitespace, which also drops the '\r' of
            // Windows line ends.
            var words = new Queue<string>(
                line.Split('#')[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)
            );
            try
            {
                set.Read(words);
            }
            catch (Exception problem) when (problem is SystemException)
            {
                throw new FormatException($"{problem.Message} In: {line.Trim()}");
            }
        }
        return set;
    }

    /// <summary>
    /// The first match in file order wins, and a null value matches only a cue written without "=".
    /// </summary>
    internal Clip? Cued(string parameter, int? value) => clips.Find(clip => clip.Cues.Contains((parameter, value)));

    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    void Read(Queue<string> words)
    {
        if (!words.TryDequeue(out var first))
            return;
        if (first == "pose")
            poses[words.Dequeue()] = Values(words);
        else if (first == "clip")
            ReadHeading(words);
        else
            ReadKey(clips[^1], Number(first), words);
    }

    void ReadHeading(Queue<string> words)
    {
        var clip = new Clip(words.Dequeue(), Number(words.Dequeue()));
        clips.Add(clip);
        while (words.TryDequeue(out var option))
            switch (option)
            {
                case "loop":
                    clip.Loops = true;
                    break;
                case "start":
                    Start = clip;
                    break;
                case "fade":
                    clip.Fade = Number(words.Dequeue());
                    break;
                case "then":
                    clip.Next = words.Dequeue();
                    break;
                // Copies what the model holds so far; its fade, next clip and cues stay behind.
                // Loops is overwritten, so a "loop" meant for this clip has to follow "like". The
                // key lists are copied so that keys added here leave the model alone.
                case "like":
                    // Another state with the same motion, so that moving between the two starts it again.
                    var model = this[words.Dequeue()];
                    clip.Loops = model.Loops;
                    clip.Events.AddRange(model.Events);
                    foreach (var (channel, keys) in model.Tracks)
                        clip.Tracks[channel] = [.. keys];
                    break;
                case "when":
                    var cue = words.Dequeue().Split('=');
                    clip.Cues.Add((cue[0], cue.Length > 1 ? int.Parse(cue[1]) : null));
                    break;
                default:
                    throw new FormatException($"\"{option}\" is not an option of a clip.");
            }
    }

    void ReadKey(Clip clip, float time, IReadOnlyCollection<string> words)
    {
        // One easing serves all channels of the line; without one, default is Smooth, the enum's
        // zero.
        var ease = words.FirstOrDefault(word => word[0] == '~') is { } name
            ? Enum.Parse<Ease>(name[1..], true)
            : default;
        clip.Events.AddRange(words.Where(word => word[0] == '!').Select(word => (time, word[1..])));
        foreach (var (channel, value) in Values(words.Where(word => word[0] is not ('~' or '!'))))
        {
            if (!clip.Tracks.TryGetValue(channel, out var keys))
                clip.Tracks[channel] = keys = [];
            // A key at the same time is replaced, which lets a clip made with "like" override
            // single keys. Inserting after the last earlier key keeps times ascending and
            // distinct, as Clip.Sample needs: 0.1 going into 0, 0.2 lands at index 1.
            keys.RemoveAll(key => key.Time == time);
            keys.Insert(keys.FindLastIndex(key => key.Time < time) + 1, new(time, value, ease));
        }
    }

    Dictionary<int, float> Values(IEnumerable<string> words)
    {
        // Later words win: with squashed holding sx=1.1, "squashed sx=1.3" gives 1.3, but "sx=1.3
        // squashed" gives 1.1.
        var values = new Dictionary<int, float>();
        foreach (var word in words)
            if (word.Split('=') is [var channel, var value])
                values[ChannelNumber(channel)] = Number(value);
            else
                foreach (var entry in poses[word])
                    values[entry.Key] = entry.Value;
        return values;
    }

    int ChannelNumber(string name)
    {
        if (!channels.Contains(name))
            channels.Add(name);
        return channels.IndexOf(name);
    }
}
