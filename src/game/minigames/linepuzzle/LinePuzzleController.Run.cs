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
            RunState.sekundeDoKraja = 0;
            KrajIgre();
        }
        ShowTime();
    }

    void ShowTime()
    {
        timeText.Text = Math.Max(0, Maths.Nearest(RunState.sekundeDoKraja)).ToString();
        timeFill.FillAmount = Math.Clamp(RunState.sekundeDoKraja / FullBarSeconds, 0, 1);
    }

    /// <summary>Time is up: the board stops, the HUD goes, and the end of the run is shown.</summary>
    void KrajIgre()
    {
        timeUp = true;
        RunState.tajmerUpaljen = false;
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

    /// <summary>The run is over; until the shared end screens come, the run starts afresh on the next visit.</summary>
    void EndRun() => RunState.Reset();
}
