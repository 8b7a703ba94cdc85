using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zulidance.Tests;

/// <summary>A test that plays the real game through drive, a process for each run. Journeys run side by side.</summary>
public abstract class Journey : IDisposable
{
    readonly Scratch folder = new();

    protected string DataFolder => folder.Path;

    public void Dispose() => folder.Dispose();

    /// <summary>Plays a script that must succeed, and returns the answers that carry something: states and prefs.</summary>
    /// <param name="script">Commands, parted by line breaks or semicolons.</param>
    /// <param name="locale">The desktop's language; drive's own when none is given.</param>
    protected List<JsonNode> Play(
        string script,
        string now = "2026-03-03T12:00:00",
        int seed = 1,
        string locale = Zulidance.Drive.Player.DefaultLocale
    )
    {
        var commands = script.Split(
            ['\n', ';'],
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        var (exitCode, output, errors) = Run(
            "Drive",
            ["--data", DataFolder, "--now", now, "--seed", $"{seed}", "--locale", locale],
            string.Join('\n', commands)
        );
        var answers = output
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .ToList();
        foreach (var (index, (command, answer)) in commands.Zip(answers).Index())
            Assert.True((bool)answer["ok"]!, $"Command {index + 1}, \"{command}\": {answer["error"]}\n{errors}");
        Assert.True(exitCode == 0, errors);
        return answers.FindAll(answer => answer.AsObject().Count > 1);
    }

    /// <summary>Set in the environment, drive plays the journeys in a window on the display at hand.</summary>
    public const string WindowVariable = "ZULIDANCE_JOURNEY_WINDOW";

    /// <summary>
    /// How one of the built programs starts, its input and output redirected: without a display, unless drive is
    /// asked for its window.
    /// </summary>
    internal static ProcessStartInfo StartInfo(string program, string[] arguments)
    {
        var window = program == "Drive" && Environment.GetEnvironmentVariable(WindowVariable) == "1";
        var start = new ProcessStartInfo(
            "dotnet",
            [
                Path.Join(AppContext.BaseDirectory, program + ".dll"),
                .. arguments,
                .. window ? ["--window"] : (string[])[],
            ]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (!window)
        {
            start.Environment["DISPLAY"] = null;
            start.Environment["WAYLAND_DISPLAY"] = null;
            start.Environment["XDG_RUNTIME_DIR"] = Path.GetTempPath();
        }
        return start;
    }

    /// <summary>Runs one of the built programs to its end.</summary>
    protected static (int ExitCode, string Output, string Errors) Run(
        string program,
        string[] arguments,
        string input = ""
    )
    {
        using var process = Process.Start(StartInfo(program, arguments))!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors.Result);
    }
}

public static class Scripts
{
    /// <summary>Stores the player's age and consent before launch, so that the game passes on from its first screen.</summary>
    public const string Consented = "set userAgePrefsKey int 20; set prefsKeyCustomGdprFormAccepted int 1";

    /// <summary>A player who has played before: consent given, the story, the first lessons, the hints and the map's glide to the theatre behind her.</summary>
    public const string Returning =
        Consented
        + "; set IntroCompleted text sss; set MainTutorial int 0; set TutorialPart1 int 0; set TutorialPart2 int 0"
        + "; set ShowVolumeDialog text showed; set TheatreTutorial text passed; set ShowFirstTimeDailyReward text shown";

    /// <summary>A returning player in the test group that the prices are set for, with that purse.</summary>
    public static string Shopper(int coins, int diamonds) =>
        $"{Returning}; set SelectedTest text atest; set Coins int {coins}; set Diamonds int {diamonds}";
}

public static class Answers
{
    public static T Pref<T>(this JsonNode answer, string key) =>
        (answer["prefs"]![key] ?? throw new KeyNotFoundException($"\"{key}\" is not stored.")).GetValue<T>();

    public static bool HasPref(this JsonNode answer, string key) => answer["prefs"]![key] is not null;

    public static IEnumerable<string> TargetNames(this JsonNode state) =>
        state["targets"]!.AsArray().Select(target => (string)target!["name"]!);

    public static IEnumerable<string> Labels(this JsonNode state) =>
        state["texts"]!.AsArray().Select(text => (string)text!);
}
