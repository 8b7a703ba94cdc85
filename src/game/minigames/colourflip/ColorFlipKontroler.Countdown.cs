namespace Zulidance.Game;

// The colour flip's countdown: ten seconds at most, a second back for every board, and the end when it runs out.
public sealed partial class ColorFlipKontroler
{
    /// <summary>The time bar's length when full.</summary>
    public const float FullBar = 11.55f;

    const float MaxSeconds = 10,
        ResumeDelay = 0.2f;

    /// <summary>The bar's length now, in the units of <see cref="FullBar"/>.</summary>
    public float barScale = FullBar;

    Job? resume;

    void UkljuciTimer()
    {
        barScale = FullBar;
        krajIgre = false;
        radiTimer = true;
        ShowTime(timer.ToString(System.Globalization.CultureInfo.InvariantCulture));
        korakLoadera = barScale / timer;
    }

    void StelujTimer()
    {
        var dt = Engine.Time.Delta;
        timer -= dt * faktorUbrzanja;
        korakLoadera = barScale / timer;
        if (timer < 0 && !poginuoJeFinal)
        {
            Poginuo();
            return;
        }
        ShowTime(Math.Max(0, Maths.Nearest(timer)).ToString());
        barScale = Math.Clamp(barScale - korakLoadera * dt, 0, FullBar);
        ShowBar();
    }

    /// <summary>Adds seconds, up to ten; the countdown waits a moment before it runs on, unless the pause is up.</summary>
    void PovecajVreme(float seconds)
    {
        radiTimer = false;
        timer = Math.Min(timer + seconds, MaxSeconds);
        ShowTime(Math.Max(0, Maths.Nearest(timer)).ToString());
        barScale = Math.Clamp(barScale + korakLoadera * seconds, 0, FullBar);
        ShowBar();
        resume?.Cancel();
        resume = After(ResumeDelay, NastaviTimer);
    }

    void NastaviTimer()
    {
        if (!screens.pauseScreen.Shown && !krajIgre)
            radiTimer = true;
    }

    void ShowTime(string text) => timerText.Text = timerTextShadow.Text = text;

    void ShowBar() => timerSkale.FillAmount = barScale / FullBar;

    /// <summary>The time ran out: the run ends, once, with the offer or the end screen.</summary>
    void Poginuo()
    {
        poginuoJeFinal = true;
        radiTimer = false;
        krajIgre = true;
        tajmerGame.Shown = false;
        Hub.Services?.CheckVideoAds("minigames");
        Hub.Sound.PlaySound(Sounds.TimeUp);
        screens.EndRun();
    }
}
