namespace Zulidance.Platform;

/// <summary>
/// The player's game account: signing in, achievements, leaderboards and saved games. Every answer comes on a
/// later frame, on the main thread, never inside the call that asked.
/// </summary>
public interface IGameServices
{
    /// <summary>Signs the player in; the answer tells whether it worked.</summary>
    void Authenticate(Action<bool> done);

    /// <summary>Sets an achievement's progress in percent; 100 unlocks it.</summary>
    void ReportProgress(string achievement, double percent, Action<bool> done);

    /// <summary>Adds steps to a stepped achievement, which unlocks when they are all taken.</summary>
    void Increment(string achievement, int steps, Action<bool> done);

    /// <summary>Posts a score; a leaderboard keeps each player's best.</summary>
    void ReportScore(long score, string leaderboard, Action<bool> done);

    void LoadAchievements(Action<IReadOnlyList<AchievementProgress>> done);

    /// <summary>A leaderboard's entries, best first.</summary>
    void LoadScores(string leaderboard, Action<IReadOnlyList<LeaderboardEntry>> done);

    /// <summary>The saved games, the most recently written first.</summary>
    void ListSavedGames(Action<SavedGameStatus, IReadOnlyList<SavedGame>> done);

    /// <summary>
    /// Opens a saved game by name, making it if there is none. Where versions of it are in conflict, the one
    /// played longest is kept and the others are dropped.
    /// </summary>
    void Open(string name, Action<SavedGameStatus, SavedGame?> done);

    void Read(SavedGame game, Action<SavedGameStatus, byte[]?> done);

    /// <summary>Writes new data over the version that was opened. Had another write come between, both are kept, in conflict.</summary>
    void Commit(SavedGame game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus, SavedGame?> done);

    void Delete(SavedGame game, Action<SavedGameStatus> done);
}

public enum SavedGameStatus
{
    Success,
    Cancelled,
    NotSignedIn,
    Failed,
}

public sealed record AchievementProgress(string Id, int Steps, int TotalSteps)
{
    public bool Unlocked => Steps >= TotalSteps;
}

public sealed record LeaderboardEntry(int Rank, string Player, long Score);

/// <summary>A saved game as the account describes it. <see cref="Version"/> is the version that was opened.</summary>
public sealed record SavedGame(
    string Name,
    string Description,
    TimeSpan PlayedTime,
    DateTimeOffset Written,
    long Version
);

public sealed record SavedGameUpdate(TimeSpan PlayedTime, string Description);
