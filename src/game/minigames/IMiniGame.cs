namespace Zulidance.Game;

/// <summary>
/// What a game that is paused tells its pause screen, and what the screen asks of it.
/// </summary>
public interface IPausable
{
    /// <summary>The game's name in the events: "minigame_" + name + "_izlaz" when the player leaves.</summary>
    string GameName { get; }

    /// <summary>The pause closed with a resume: the game runs on.</summary>
    void Resume();

    /// <summary>Clears what a restart must not carry into the reloaded scene.</summary>
    void ResetForRestart() { }

    /// <summary>The back key on the pause; most games resume.</summary>
    void PauseBack() => Resume();
}

/// <summary>
/// A game with the shared end screens: it hands over its run and receives the video's payout. A game builds
/// <see cref="MiniGameScreens"/> with itself, calls <see cref="MiniGameScreens.EndRun"/> when a run ends, and passes the
/// hub's payout message to <see cref="MiniGameScreens.PayVideo"/>.
/// </summary>
public interface IMiniGame : IPausable
{
    /// <summary>The coins the run has paid into the wallet. The video multiplies them.</summary>
    int RunCoins { get; }

    /// <summary>Whether the run earned enough for the video offer, by the game's own measure.</summary>
    bool EarnedOffer { get; }

    int Score { get; }

    /// <summary>The preference that keeps the best score.</summary>
    string HighScoreKey { get; }

    /// <summary>The game's board of the game account, opened from the end screen.</summary>
    string Leaderboard { get; }

    /// <summary>The id of the double-reward video in the events.</summary>
    string VideoLogId { get; }

    /// <summary>Whether a first offer counts in <see cref="Constants.doubleCoinsScreenCounter"/>.</summary>
    bool CountsOffers => true;

    /// <summary>Whether refusing the first offer shows the second, by the count of first offers.</summary>
    bool SecondOfferAfterRefusal(int counter) => counter % 3 == 0;

    /// <summary>Posts the run to the hub once the end screen shows: most games send the run's score.</summary>
    void PostScore(Communication hub, int score, int highScore);
}
