/*
 * Plays commands from standard input on a Player and writes one line of JSON for each to standard
 * output. Main parses the options and builds the player, Converse reads the lines, and Answer
 * turns each result or exception into JSON. The exit code is 0 when all went well, 1 when a
 * command, a handler or the start failed, and 2 for bad arguments.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zulidance.Drive;

static class Program
{
    const string Usage =
        "usage: drive --data DIR [--seed N] [--now 2026-03-03T12:00:00] [--locale de-DE] [--window] < script";

    /// <summary>
    /// Letters beyond ASCII are written as themselves instead of as escapes, and NaN or infinity as
    /// a string, where the serialiser would otherwise throw.
    /// </summary>
    static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    static int Main(string[] args)
    {
        // Both a failed parse, which gives null, and a missing --data end here.
        if (
            Parse(args, new(null, 1, DateTimeOffset.Now, false, Player.DefaultLocale)) is not { Data: not null } options
        )
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            using var player = new Player(options.Data, options.Seed, options.Now, locale: options.Locale);
            if (options.Window)
                player.Window = new(player.Loop, waitsForDisplay: false) { IgnoresInput = true };
            return Converse(player) ? 0 : 1;
        }
        catch (Exception problem) when (StartupException.Explains(problem))
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    /// <summary>
    /// Takes one option off the front and recurses on the rest, so a repeated option overrides the
    /// earlier one. An unknown option, a missing value or an unreadable number or time gives null.
    /// A time without an offset is read as universal time.
    /// </summary>
    static Options? Parse(ReadOnlySpan<string> args, Options options) =>
        args switch
        {
            [] => options,
            ["--window", .. var rest] => Parse(rest, options with { Window = true }),
            ["--data", var folder, .. var rest] => Parse(rest, options with { Data = folder }),
            ["--locale", var tag, .. var rest] => Parse(rest, options with { Locale = tag }),
            ["--seed", var text, .. var rest] when int.TryParse(text, out var seed) => Parse(
                rest,
                options with
                {
                    Seed = seed,
                }
            ),
            ["--now", var text, .. var rest]
                when DateTimeOffset.TryParse(
                    text,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.AssumeUniversal,
                    out var now
                ) => Parse(rest, options with { Now = now }),
            _ => null,
        };

    /// <summary>Answers every line, and tells whether all went well.</summary>
    static bool Converse(Player player)
    {
        var script = new Script(player);
        var allWell = true;
        // A failed command does not stop the reading; only the end of the input does.
        while (Console.ReadLine()?.Trim() is { } line)
        {
            if (line == "" || line.StartsWith('#'))
                continue;
            var answer = Answer(script, line);
            allWell &= (bool)answer["ok"]!;
            Console.WriteLine(answer.ToJsonString(Readable));
        }
        // Quits before looking at the errors, so that those recorded while quitting count too.
        player.Loop.Quit();
        player.Errors.ForEach(Console.Error.WriteLine);
        return allWell && player.Errors.Count == 0;
    }

    static JsonObject Answer(Script script, string line)
    {
        try
        {
            // A command without a result gives just "ok". A result that is not a JSON object makes
            // AsObject throw, and so becomes a failed answer.
            var answer = JsonSerializer.SerializeToNode(script.Run(line), Readable)?.AsObject() ?? [];
            answer.Insert(0, "ok", true);
            return answer;
        }
        catch (Exception problem)
        {
            return new() { ["ok"] = false, ["error"] = problem.Message };
        }
    }

    sealed record Options(string? Data, int Seed, DateTimeOffset Now, bool Window, string Locale);
}
