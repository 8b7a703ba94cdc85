/*
 * Turns a line of text into one act on a Player or one report about the game. Run splits the line
 * into words, answers prefs and quit itself, and passes other lines to Prepare before launch and
 * to Play after it, with launched as the switch between them. Prepare and Play match the words
 * against list patterns and throw a DriveException when none fits. Acts go through Done and come
 * back as null, while prefs, bench, idle and state hand back a result.
 */
namespace Zulidance.Drive;

/// <summary>The commands of drive, one to a line. Each returns what it has to tell, or nothing.</summary>
public sealed class Script(Player player)
{
    /// <summary>The node that the outside services show their pages on.</summary>
    const string OverlayName = "ServicesOverlay";

    bool launched;

    public object? Run(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Matched ahead of the HasQuit test, so the preferences can still be read once the game
        // has quit, as well as before launch. Ordinal sorting keeps their order the same under any
        // culture.
        if (words is ["prefs"])
            return new
            {
                prefs = new SortedDictionary<string, object>(Engine.Prefs.All.ToDictionary(), StringComparer.Ordinal),
            };
        if (words is ["quit"])
            return Done(player.Loop.Quit);
        if (player.Loop.HasQuit)
            throw new DriveException("The game has quit.");
        return launched ? Play(words, line) : Prepare(words, line);
    }

    static object? Done(Action action)
    {
        action();
        return null;
    }

    /// <summary>
    /// The range test also turns away NaN, which fails both comparisons, and infinity, so a wait or
    /// a limit is finite and not negative.
    /// </summary>
    static double Seconds(string word) =>
        double.TryParse(word, out var seconds) && seconds is >= 0 and < 1e10
            ? seconds
            : throw new DriveException($"{word} is not a number of seconds.");

    static double Seconds(string[] optional, double fallback) => optional is [var word] ? Seconds(word) : fallback;

    /// <summary>The line from its nth word on, spaces and all.</summary>
    static string Tail(string line, int skipped) =>
        line.Split(' ', skipped + 1, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(skipped) ?? "";

    /// <summary>
    /// The switch only chooses an action and Done runs it, so an unknown command throws before
    /// anything is changed.
    /// </summary>
    object? Prepare(string[] words, string line) =>
        Done(
            words switch
            {
                ["set", var key, "int", var value] => () => PlayerPrefs.SetInt(key, int.Parse(value)),
                ["set", var key, "float", var value] => () => PlayerPrefs.SetFloat(key, float.Parse(value)),
                ["set", var key, "text", ..] => () => PlayerPrefs.SetString(key, Tail(line, 3)),
                ["unset", var key] => () => PlayerPrefs.DeleteKey(key),
                ["launch"] => Launch,
                _ => throw new DriveException($"Before launch there are only set, unset, prefs and quit: {line}"),
            }
        );

    void Launch()
    {
        // Set before the call, so later lines go to Play even if launching throws.
        launched = true;
        player.Launch();
    }

    object? Play(string[] words, string line) =>
        words switch
        {
            ["wait", var seconds] => Done(() => player.Wait(Seconds(seconds))),
            ["until", "scene", var scene, .. var limit] => Done(() =>
                player.UntilScene(int.Parse(scene), Seconds(limit, 30))
            ),
            ["until", "target", var name, .. var limit] => Done(() => player.UntilTarget(name, Seconds(limit, 30))),
            ["tap", var target] => Done(() => player.Tap(target)),
            ["press", var target] => Done(() => player.Press(target)),
            ["move", var target, .. var time] => Done(() => player.Move(target, Seconds(time, 0.25))),
            ["release"] => Done(player.Release),
            ["key", var name] => Done(() => player.Key(name)),
            ["type", _, ..] => Done(() => player.Type(Tail(line, 1))),
            ["minimise", var seconds] => Done(() => player.Minimise(Seconds(seconds))),
            ["shot", _, ..] => Done(() => File.WriteAllBytes(Tail(line, 1), player.Loop.Renderer.Capture())),
            ["bench", var seconds] => Bench.Run(player, Seconds(seconds)),
            ["bench", var seconds, var from, var to] => Bench.Run(
                player,
                Seconds(seconds),
                (Targets.Resolve(from), Targets.Resolve(to))
            ),
            ["idle", var seconds] => Bench.Idle(player, Seconds(seconds)),
            ["state"] => State(),
            _ => throw new DriveException($"Not a command for a running game: {line}"),
        };

    object State()
    {
        // Without a controller, dialog and screen are reported as null and the rest of the state
        // is still given.
        var hub = UltimateController.Exists ? UltimateController._instance : null;
        return new
        {
            scene = Engine.World.Scene,
            dialog = hub?.dialogController.OpenSlot,
            screen = hub?.fullScreenController.OpenSlot,
            overlay = Node.Find(OverlayName) is not null,
            timeScale = Engine.Time.Scale,
            targets = Targets
                .All()
                .Select(target => new
                {
                    name = target.Name,
                    x = target.Point.X,
                    y = target.Point.Y,
                }),
            texts = Targets.Labels(),
            errors = player.Errors,
        };
    }
}
