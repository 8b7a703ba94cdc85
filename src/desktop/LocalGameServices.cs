/*
 * Serves the game's account from JSON and data files. Authenticate comes first: it sets the flag
 * that the other operations check before they touch a file. Each operation does its file work at
 * once, inside Try or Cloud, which turn file and JSON problems into false or a failed status, and
 * then hands the callback with its result to the answer delegate. A saved game is a JSON list of
 * versions plus one data file for each version; Commit adds versions, and Open settles a conflict
 * between them.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zulidance.Desktop;

/// <summary>
/// The game account, kept on this computer in the data folder's "services" folder: a local profile, the
/// achievements' steps, the best scores, and the saved games with their versions. Nothing leaves the machine.
/// </summary>
public sealed partial class LocalGameServices(
    DataFolder files,
    GameServiceCatalogue catalogue,
    Settings settings,
    TimeProvider clock,
    Action<Action> answer
) : IGameServices
{
    const string Folder = "services/",
        ProfileFile = Folder + "profile.json",
        AchievementsFile = Folder + "achievements.json",
        ScoresFile = Folder + "leaderboards.json",
        SavesFolder = Folder + "saves/";

    /// <summary>The name that the local profile goes by.</summary>
    public const string PlayerName = "Player";

    /// <summary>
    /// While this is false, reports answer false, loads answer without stored values, and
    /// saved-game work gives NotSignedIn.
    /// </summary>
    bool signedIn;

    public void Authenticate(Action<bool> done)
    {
        // The settings are asked afresh on each call, so a later call can also sign the player
        // out.
        signedIn = settings.Online && !settings.Fails("gameservices") && Try(() => EnsureProfile());
        Answer(done, signedIn);
    }

    /// <summary>
    /// The percentage becomes whole steps, rounded up: 25 percent of 10 steps is 2.5, so 3 are
    /// recorded. A lower report that comes later leaves the stored count as it is.
    /// </summary>
    public void ReportProgress(string achievement, double percent, Action<bool> done) =>
        Answer(
            done,
            Step(achievement, total => (int)Math.Ceiling(total * Math.Clamp(percent, 0, 100) / 100), keepHigher: true)
        );

    /// <summary>
    /// Adds to the stored count, so calling it twice counts twice, unlike ReportProgress. Zero or
    /// negative steps answer false and leave the file alone.
    /// </summary>
    public void Increment(string achievement, int steps, Action<bool> done) =>
        Answer(done, steps > 0 && Step(achievement, _ => steps, keepHigher: false));

    public void ReportScore(long score, string leaderboard, Action<bool> done) =>
        Answer(
            done,
            signedIn
                && Boards.Contains(leaderboard)
                && Try(() =>
                {
                    var best = ReadOr(ScoresFile, new Dictionary<string, long>());
                    // The lowest long stands in for a missing score, so that a first score of -5
                    // is recorded; a default of 0 would beat it.
                    best[leaderboard] = Math.Max(best.GetValueOrDefault(leaderboard, long.MinValue), score);
                    Write(ScoresFile, best);
                })
        );

    public void LoadAchievements(Action<IReadOnlyList<AchievementProgress>> done)
    {
        // If reading fails this stays empty, and the whole catalogue is still answered, with 0
        // steps taken.
        Dictionary<string, int> taken = [];
        if (signedIn)
            Try(() => taken = ReadOr(AchievementsFile, taken));
        Answer(
            done,
            (IReadOnlyList<AchievementProgress>)
                [
                    .. catalogue.Achievements.Select(a => new AchievementProgress(
                        a.Id,
                        taken.GetValueOrDefault(a.Id),
                        a.Steps
                    )),
                ]
        );
    }

    public void LoadScores(string leaderboard, Action<IReadOnlyList<LeaderboardEntry>> done)
    {
        Dictionary<string, long> best = [];
        if (signedIn)
            Try(() => best = ReadOr(ScoresFile, best));
        // Only the player's own best is stored, so the answer has one entry or none.
        Answer(
            done,
            (IReadOnlyList<LeaderboardEntry>)(
                best.TryGetValue(leaderboard, out var score) ? [new(1, PlayerName, score)] : []
            )
        );
    }

    public void ListSavedGames(Action<SavedGameStatus, IReadOnlyList<SavedGame>> done)
    {
        // Listing settles no conflict: it describes the version with the highest number, while
        // Open keeps the one played longest. With version 3 at 50 seconds and version 4 at 20, the
        // list shows 4 and Open returns 3.
        IReadOnlyList<SavedGame> games = [];
        var status = Cloud(() =>
            games = [
                .. SavedNames()
                    .Where(IsName)
                    .Select(name => (name, versions: Versions(name)))
                    .Where(game => game.versions.Count > 0)
                    .Select(game => Describe(game.name, game.versions.MaxBy(v => v.Number)!))
                    .OrderByDescending(game => game.Written),
            ]
        );
        Answer(() => done(status, games));
    }

    public void Open(string name, Action<SavedGameStatus, SavedGame?> done)
    {
        SavedGame? game = null;
        // The name is checked before a path is built from it, here and in the other calls that
        // take a game.
        var status = IsName(name) ? Cloud(() => game = Resolve(name)) : SavedGameStatus.Failed;
        Answer(() => done(status, game));
    }

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]?> done)
    {
        byte[]? data = null;
        // Version 0 is what Resolve returns for a name without saves. It has no data file, so it
        // reads as empty data instead of failing.
        var status = IsName(game.Name)
            ? Cloud(() => data = game.Version == 0 ? [] : files.Read(DataFile(game.Name, game.Version)))
            : SavedGameStatus.Failed;
        Answer(() => done(status, data));
    }

    public void Commit(SavedGame game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus, SavedGame?> done)
    {
        SavedGame? written = null;
        var status = IsName(game.Name)
            ? Cloud(() =>
            {
                var versions = Versions(game.Name);
                // The number is one above the highest listed, so versions 3 and 5 are followed by
                // 6. The first is 1, which leaves 0 free to mean "not saved yet".
                var next = new Version(
                    versions.Select(v => v.Number).DefaultIfEmpty(0).Max() + 1,
                    update.PlayedTime.TotalSeconds,
                    update.Description,
                    clock.GetUtcNow()
                );
                // The order matters: data first, then the list that names it, then the removal of
                // replaced data. A failure in between can leave a data file that no list names,
                // but not a listed version whose data was never written.
                files.Write(DataFile(game.Name, next.Number), data);
                // Written over the version that was opened, the new one replaces it; over any other, it
                // stands beside the others until the next opening settles the conflict.
                var kept = versions is [var only] && only.Number == game.Version ? [] : versions;
                // If only version 4 is listed, committing a game opened at 4 leaves [5], and one
                // opened at 3 leaves [4, 5]. When several are listed they all stay, even if the
                // opened one is among them.
                WriteVersions(game.Name, [.. kept, next]);
                Forget(game.Name, versions.Except(kept));
                written = Describe(game.Name, next);
            })
            : SavedGameStatus.Failed;
        Answer(() => done(status, written));
    }

    public void Delete(SavedGame game, Action<SavedGameStatus> done)
    {
        var status = IsName(game.Name)
            ? Cloud(() =>
            {
                // The list is deleted last, since it holds the numbers that the data files are
                // found by; if one of those can't be deleted, the list still names it.
                Forget(game.Name, Versions(game.Name));
                files.Delete(MetaFile(game.Name));
            })
            : SavedGameStatus.Failed;
        Answer(() => done(status));
    }

    /// <summary>The saved game as it opens: of versions in conflict, the one played longest, the newest of equals.</summary>
    SavedGame Resolve(string name)
    {
        // A name without versions opens as an empty game at version 0, and nothing is written
        // until Commit.
        var versions = Versions(name);
        if (versions.Count == 0)
            return new(name, "", TimeSpan.Zero, clock.GetUtcNow(), 0);
        var kept = versions.OrderByDescending(v => v.PlayedSeconds).ThenByDescending(v => v.Number).First();
        if (versions.Count > 1)
        {
            // Opening a game in conflict changes the disk: the versions not kept are dropped from
            // the list first, and then their data is deleted for good.
            WriteVersions(name, [kept]);
            Forget(name, versions.Where(v => v != kept));
        }
        return Describe(name, kept);
    }

    /// <summary>
    /// The steps function is given the achievement's total and returns the count to reach, or the
    /// count to add when keepHigher is false. The result stops at the total: 8 taken of 10, plus 5,
    /// is stored as 10. An unknown achievement answers false.
    /// </summary>
    bool Step(string achievement, Func<int, int> steps, bool keepHigher)
    {
        if (!signedIn || catalogue.Achievements.FirstOrDefault(a => a.Id == achievement) is not { } known)
            return false;
        return Try(() =>
        {
            var taken = ReadOr(AchievementsFile, new Dictionary<string, int>());
            var now = taken.GetValueOrDefault(achievement);
            taken[achievement] = Math.Min(
                known.Steps,
                keepHigher ? Math.Max(now, steps(known.Steps)) : now + steps(known.Steps)
            );
            Write(AchievementsFile, taken);
        });
    }

    HashSet<string> Boards =>
        [
            catalogue.Leaderboards.BlockJump,
            catalogue.Leaderboards.ColorFlip,
            catalogue.Leaderboards.GemChain,
            catalogue.Leaderboards.LinePuzzle,
        ];

    void EnsureProfile()
    {
        if (!files.Exists(ProfileFile))
            Write(ProfileFile, new Dictionary<string, string> { ["name"] = PlayerName });
    }

    /// <summary>
    /// Sign-in is checked before the failure setting, so NotSignedIn wins when both apply. The work
    /// passes its results out through variables that it captures.
    /// </summary>
    SavedGameStatus Cloud(Action work)
    {
        if (!signedIn)
            return SavedGameStatus.NotSignedIn;
        if (settings.Fails("cloud"))
            return SavedGameStatus.Failed;
        return Try(work) ? SavedGameStatus.Success : SavedGameStatus.Failed;
    }

    /// <summary>
    /// Other kinds of exception go on to the caller. What the work wrote before it failed is not
    /// undone.
    /// </summary>
    static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem) || problem is JsonException)
        {
            Log.Warning("The game account could not be reached: " + problem.Message);
            return false;
        }
    }

    sealed record Version(long Number, double PlayedSeconds, string Description, DateTimeOffset Written);

    IEnumerable<string> SavedNames()
    {
        // The folder can be missing before the first save, and enumerating it would then throw.
        // The pattern picks the version lists and passes over the data files beside them.
        var folder = files.PathOf(SavesFolder.TrimEnd('/'));
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file))
            : [];
    }

    List<Version> Versions(string name) => ReadOr(MetaFile(name), new List<Version>());

    void WriteVersions(string name, List<Version> versions) => Write(MetaFile(name), versions);

    void Forget(string name, IEnumerable<Version> versions)
    {
        foreach (var version in versions)
            files.Delete(DataFile(name, version.Number));
    }

    static SavedGame Describe(string name, Version version) =>
        new(name, version.Description, Seconds(version.PlayedSeconds), version.Written, version.Number);

    /// <summary>The played time as it was written: to the nearest tick, where a plain conversion can fall one short.</summary>
    static TimeSpan Seconds(double seconds) => TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));

    static string MetaFile(string name) => SavesFolder + name + ".json";

    static string DataFile(string name, long version) => $"{SavesFolder}{name}.{version}.dat";

    /// <summary>Names are the game's own ("save" and a number); anything else could reach outside the folder.</summary>
    static bool IsName(string name) => SafeName().IsMatch(name);

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex SafeName();

    /// <summary>
    /// The fallback covers only a missing file; one that can't be read or parsed throws, which
    /// callers leave to Try.
    /// </summary>
    T ReadOr<T>(string name, T fallback) =>
        files.Exists(name) ? Json.Parse<T>(System.Text.Encoding.UTF8.GetString(files.Read(name))) : fallback;

    void Write<T>(string name, T value) => files.Write(name, System.Text.Encoding.UTF8.GetBytes(Json.Write(value)));

    void Answer<T>(Action<T> done, T result) => answer(() => done(result));

    void Answer(Action done) => answer(done);
}
