/*
 * Runs LocalGameServices on a scratch folder, with a clock set to a given moment and a queue in
 * place of the game's frames. Account builds an instance that posts its work to the queue, and Ask
 * puts a question, checks that no answer came during the call, empties the queue and returns the
 * single answer. Building a second account on the same folder plays the part of a later run. The
 * test framework makes a new object for each test, so folder and queue start fresh and only the
 * catalogue is shared.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

/// <summary>The game account kept on this computer: what it answers, when, and what it keeps between runs.</summary>
public sealed class LocalGameServicesTests : IDisposable
{
    readonly Scratch folder = new();
    /// <summary>
    /// Work posted by the accounts waits here until Ask runs it; accounts made in the same test
    /// share the queue.
    /// </summary>
    readonly Queue<Action> frame = new();
    static readonly GameServiceCatalogue Catalogue = GameServiceCatalogue.Load(ContentFolder.Locate());

    public void Dispose() => folder.Dispose();

    LocalGameServices Account(Settings? settings = null, bool signIn = true)
    {
        var account = new LocalGameServices(
            new DataFolder(folder.Path),
            Catalogue,
            settings ?? new(),
            new ManualClock(new(2026, 3, 3, 12, 0, 0, TimeSpan.Zero)),
            frame.Enqueue
        );
        // Signing in goes through Ask as well, so the queue is empty again when the account is
        // handed over.
        if (signIn)
            Assert.True(Ask<bool>(done => account.Authenticate(done)));
        return account;
    }

    /// <summary>Asks, checks that nothing is answered inside the call, and runs the next frame.</summary>
    T Ask<T>(Action<Action<T>> question)
    {
        var answers = new List<T>();
        question(answers.Add);
        Assert.Empty(answers);
        // Runs until the queue is empty, so work that is posted by other posted work is done in
        // the same call.
        while (frame.TryDequeue(out var posted))
            posted();
        // Fails on no answer and also on a second one: a callback must be called exactly once.
        return Assert.Single(answers);
    }

    (SavedGameStatus, T) Ask<T>(Action<Action<SavedGameStatus, T>> question) =>
        Ask<(SavedGameStatus, T)>(done => question((status, value) => done((status, value))));

    [Fact]
    public void Signed_out_or_offline_nothing_is_counted_and_saved_games_are_out_of_reach()
    {
        var account = Account(signIn: false);
        Assert.False(Ask<bool>(done => account.Increment("zd_achievement_002", 1, done)));
        Assert.False(Ask<bool>(done => account.ReportScore(5, Catalogue.Leaderboards.BlockJump, done)));
        Assert.Equal(SavedGameStatus.NotSignedIn, Ask<SavedGame?>(done => account.Open("save1", done)).Item1);

        // Being offline and a failing service look the same to the caller: signing in answers
        // false.
        Assert.False(Ask<bool>(done => Account(new() { Online = false }, signIn: false).Authenticate(done)));
        Assert.False(Ask<bool>(done => Account(new() { Fail = ["gameservices"] }, signIn: false).Authenticate(done)));
        // With only "cloud" failing, signing in still succeeds, so the status is Failed and not
        // NotSignedIn.
        var failing = Account(new() { Fail = ["cloud"] });
        Assert.Equal(SavedGameStatus.Failed, Ask<SavedGame?>(done => failing.Open("save1", done)).Item1);
    }

    [Fact]
    public void Achievements_count_their_steps_up_to_the_whole_and_keep_them_across_runs()
    {
        var account = Account();
        Assert.True(Ask<bool>(done => account.Increment("zd_achievement_002", 2, done)));
        // 2 and then 5 steps overshoot a whole of 3: the call still answers true, and the count
        // stops at 3.
        Assert.True(Ask<bool>(done => account.Increment("zd_achievement_002", 5, done)));
        Assert.True(Ask<bool>(done => account.ReportProgress("zd_achievement_000", 100, done)));
        Assert.False(Ask<bool>(done => account.Increment("no_such_achievement", 1, done)));

        // The second account shares no object that holds progress with the first, so what it
        // reports must have come from the folder.
        var later = Account();
        var achievements = Ask<IReadOnlyList<AchievementProgress>>(later.LoadAchievements);
        Assert.Equal(57, achievements.Count);
        // Relies on the answer's order: the achievements numbered 000 and 002 are expected at
        // places 0 and 2.
        Assert.Equal(new AchievementProgress("zd_achievement_002", 3, 3), achievements[2]);
        Assert.True(achievements[0].Unlocked);
        // The two are the one filled by steps and the one reported at 100; the unknown name added
        // nothing.
        Assert.Equal(2, achievements.Count(a => a.Unlocked));
    }

    [Fact]
    public void A_leaderboard_keeps_the_best_score()
    {
        var account = Account();
        var board = Catalogue.Leaderboards.ColorFlip;
        // The 10 comes after the 90 on purpose: a lower score is accepted with true but does not
        // replace the best.
        foreach (var score in new[] { 40, 90, 10 })
            Assert.True(Ask<bool>(done => account.ReportScore(score, board, done)));
        Assert.False(Ask<bool>(done => account.ReportScore(1, "no_such_board", done)));
        Assert.Equal(
            [new(1, LocalGameServices.PlayerName, 90)],
            Ask<IReadOnlyList<LeaderboardEntry>>(done => account.LoadScores(board, done))
        );
        // A board without a score answers with an empty list.
        Assert.Empty(
            Ask<IReadOnlyList<LeaderboardEntry>>(done => account.LoadScores(Catalogue.Leaderboards.GemChain, done))
        );
    }

    [Theory]
    [InlineData(100, 50)]
    [InlineData(50, 100)]
    public void Versions_written_over_the_same_opening_are_settled_by_the_longest_played(int first, int second)
    {
        var account = Account();
        var (_, opened) = Ask<SavedGame?>(done => account.Open("save1", done));
        Assert.Equal(0, opened!.Version);
        // Both commits pass the same opening, version 0, so the second meets a version that it
        // never opened. It answers Success even when it loses, as with 100 and then 50; the two
        // data rows show that the order of writing does not decide.
        foreach (var played in new[] { first, second })
            Assert.Equal(
                SavedGameStatus.Success,
                Ask<SavedGame?>(done =>
                    account.Commit(opened, new(TimeSpan.FromSeconds(played), $"played {played}"), [(byte)played], done)
                ).Item1
            );

        // A new account reads the result from disk. Time, description and bytes must all belong to
        // the save of 100 seconds, with no mixture of the two.
        var (_, settled) = Ask<SavedGame?>(done => Account().Open("save1", done));
        Assert.Equal((TimeSpan.FromSeconds(100), "played 100"), (settled!.PlayedTime, settled.Description));
        Assert.Equal([100], Ask<byte[]?>(done => account.Read(settled, done)).Item2);
        // Settling the conflict must leave one data file, not one for each version.
        Assert.Single(Directory.GetFiles(Path.Join(folder.Path, "services", "saves"), "*.dat"));

        // Written over the version it opened, a save simply replaces it, however short its time.
        Ask<SavedGame?>(done => account.Commit(settled, new(TimeSpan.FromSeconds(1), "short"), [1], done));
        var (_, listed) = Ask<IReadOnlyList<SavedGame>>(account.ListSavedGames);
        Assert.Equal("short", Assert.Single(listed).Description);
    }

    /// <summary>
    /// A step up, a separator and an empty name are answered with Failed, not with an exception.
    /// The account is signed in, so it is the name that is refused.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("save/one")]
    [InlineData("")]
    public void Names_that_are_not_the_games_own_are_refused(string name) =>
        Assert.Equal(SavedGameStatus.Failed, Ask<SavedGame?>(done => Account().Open(name, done)).Item1);
}
