namespace Zulidance.Game.LinePuzzle;

// The run's countdown, the hint and its count, the pause and the end.
public sealed partial class LinePuzzleController
{
    /// <summary>The stored count of hints left.</summary>
    public const string HelpCountKey = "HelpCount";

    public const int FreshHints = 3;

    /// <summary>A bar holds this many seconds when full; more show as a full bar.</summary>
    const float FullBarSeconds = 15;

    /// <summary>Hints left, for every visit.</summary>
    public static int helpCount;

    void Tick()
    {
        if (!RunState.tajmerUpaljen || timeUp)
            return;
        RunState.sekundeDoKraja -= Engine.Time.Delta;
        if (RunState.sekundeDoKraja < 0)
        {
            timeText.Text = "0";
            timeFill.FillAmount = 0;
            KrajIgre();
            return;
        }
        ShowTime();
    }

    void ShowTime()
    {
        timeText.Text = Math.Max(0, Maths.Nearest(RunState.sekundeDoKraja)).ToString();
        timeFill.FillAmount = Math.Clamp(RunState.sekundeDoKraja / FullBarSeconds, 0, 1);
    }

    /// <summary>The points and coins of a run that has ended, as its end screens show them.</summary>
    int runScore,
        runCoins;

    /// <summary>The scene loads again for the next board of the run; any other way out ends the run.</summary>
    bool movingOn;

    /// <summary>
    /// Time is up: the board stops, the HUD goes, and the end of the run is shown. The run is set back at once, so
    /// that whichever way the player leaves the end screen, the next visit is a fresh run with a waiting clock.
    /// </summary>
    void KrajIgre()
    {
        timeUp = true;
        (runScore, runCoins) = (RunState.brojOsvojenihPoena, RunState.brojOsvojenihNovcica);
        RunState.Reset();
        grid!.isRunning = false;
        grid.Release(grid.currentLine);
        hud.Shown = false;
        Hub.Sound.PlaySound(Sounds.LineTimeUp);
        EndRun();
    }

    /// <summary>Reads the hints left; a first visit gets three, stored at once.</summary>
    void LoadHelpCount()
    {
        if (PlayerPrefs.HasKey(HelpCountKey))
            helpCount = Math.Max(0, PlayerPrefs.GetInt(HelpCountKey));
        else
            SaveHelpCount(FreshHints);
        ShowHelpCount();
    }

    /// <summary>
    /// Three hints again, stored; with a text, the reward dialog says so. Nothing in this game refills the hints:
    /// a refill that a video paid would be paid as the run's double reward.
    /// </summary>
    public void ResetHelpCount(string text)
    {
        SaveHelpCount(FreshHints);
        ShowHelpCount();
        if (text.Length > 0)
            events?.RewaradsDialog();
    }

    /// <summary>The kit's events, where a scene binds them.</summary>
    public UIEvents? events;

    static void SaveHelpCount(int count)
    {
        helpCount = count;
        PlayerPrefs.SetInt(HelpCountKey, count);
        PlayerPrefs.Save();
    }

    void ShowHelpCount()
    {
        helpCountText.Text = helpCount.ToString();
        helpButton.Alpha = helpCount > 0 ? 1 : 0.5f;
    }

    /// <summary>Connects an untouched pair, when online and a hint is left; a hint that finds none is not spent.</summary>
    void Help()
    {
        if (grid is null || !Constants.ImaNet || helpCount <= 0)
        {
            Hub.Sound.PlaySound(Sounds.LineLocked);
            return;
        }
        if (!grid.Help(Engine.Random))
            return;
        SaveHelpCount(helpCount - 1);
        ShowHelpCount();
    }

    /// <summary>Going to the background pauses the run, as the pause button does.</summary>
    protected override void OnBackground() => OpenPause(sound: false);

    /// <summary>Halts the board and the clock, remembering whether the clock ran, so that the resume restores just that.</summary>
    public void Pause()
    {
        if (paused || timeUp)
            return;
        paused = true;
        clockBeforePause = RunState.tajmerUpaljen;
        RunState.tajmerUpaljen = false;
        if (grid is not null)
        {
            grid.Release(grid.currentLine);
            grid.isRunning = false;
        }
        finger?.Forget();
    }

    public void Resume()
    {
        if (!paused)
            return;
        paused = false;
        RunState.tajmerUpaljen = clockBeforePause;
        if (grid is not null && !grid.IsSolved)
            grid.isRunning = true;
    }

    /// <summary>Leaving the scene other than for the next board, by any button or key, ends the run.</summary>
    protected override void OnDisabled()
    {
        if (!movingOn)
            RunState.Reset();
    }
}
