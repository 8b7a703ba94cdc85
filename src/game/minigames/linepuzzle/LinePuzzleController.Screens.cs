namespace Zulidance.Game.LinePuzzle;

// The run's hand-over to the shared end, offer and pause screens, and the back key.
public sealed partial class LinePuzzleController : IMiniGame, IBackHandler
{
    /// <summary>The object that the hub tells when the double-reward video has paid.</summary>
    public const string MessagesName = "SelectLevelManualy",
        VideoPaid = "OdgledaoVideoLinePuzzle";

    /// <summary>A run earns the video offer with this many coins.</summary>
    const int OfferCoins = 10;

    public MiniGameScreens screens = null!;
    public required Node messages;

    protected override void OnCreated() => messages.Listen(VideoPaid, _ => OdgledaoVideoLinePuzzle());

    /// <summary>The double-reward video paid: the shared screens multiply the run's coins and show the end.</summary>
    void OdgledaoVideoLinePuzzle()
    {
        Log.Info("Player video ad and won double reward!");
        RunState.odgledaoVideoLinePuzzle = true;
        screens.PayVideo();
    }

    /// <summary>The pause button, the back key and the return from the background open the pause, unless a screen is up.</summary>
    void OpenPause(bool sound)
    {
        if (timeUp || paused || screens.AnyShown)
            return;
        if (sound)
            Hub.Sound.PlaySound(Sounds.Click);
        Pause();
        screens.Pause();
    }

    public void OnBack()
    {
        if (!Window.BackClosesAd())
            OpenPause(sound: false);
    }

    void EndRun() => screens.EndRun();

    public string GameName => "line_puzzle";

    public int RunCoins => runCoins;

    public bool EarnedOffer => runCoins >= OfferCoins;

    public int Score => runScore;

    public string HighScoreKey => "scoreLinePuzzle";

    public string Leaderboard => GooglePlayScript.Ids.Leaderboards.LinePuzzle;

    public string VideoLogId => "line_puzzle_double_rwrd";

    public void PostScore(Communication hub, int score, int highScore) => hub.LinePuzzleScore(score);

    public void ResetForRestart() => RunState.Reset();
}
