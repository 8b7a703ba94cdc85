namespace Zulidance.Game;

/// <summary>
/// The time left on a timed offer, under its button on the map and in the home. When it runs out the button goes;
/// the offer's start stays for its dialog or its controller to clear.
/// </summary>
public sealed class OfferButtonTimer(TimedOffer offer) : Component
{
    public required Label timerTXT;

    public bool pause;

    readonly Countdown timeLeftSpecialOffer = new();
    int shownSeconds = -1;

    const float PillWidth = 190;

    /// <summary>A round offer button with its countdown on a pill beneath it, moved inwards from the screen's edge.</summary>
    public static Sprite Build(TimedOffer offer, string icon, float size, float inwards)
    {
        var button = RoundButton(offer.ButtonTag, icon, Tone.Cost, size).Tagged(offer.ButtonTag);
        button.Add(
            Picture("ui/pill")
                .Sliced(40, 0)
                .Sized(PillWidth, 58)
                .Holding(Text("", 30, PillWidth - 20).Colored(Palette.Rose).At(0, -2).As(out var time))
                .At(inwards, size * 0.56f)
        );
        return button.With(new OfferButtonTimer(offer) { timerTXT = time });
    }

    protected override void OnEnabled() => SetTimer();

    protected override void OnStarted() => pause = true;

    protected override void OnReturn()
    {
        if (pause)
            SetTimer();
    }

    public void SetTimer()
    {
        var left = offer.SecondsLeft();
        if (left <= 0)
        {
            TimesUp();
            return;
        }
        timeLeftSpecialOffer.To(Engine.Clock.GetUtcNow().AddSeconds(left));
        TimerButtonSpecialOffer();
    }

    protected override void OnFrame()
    {
        if (timeLeftSpecialOffer.Running)
            TimerButtonSpecialOffer();
    }

    /// <summary>Writes the time left when its second changes, and ends the button when none is left.</summary>
    public void TimerButtonSpecialOffer()
    {
        if (timeLeftSpecialOffer.Ended())
        {
            TimesUp();
            return;
        }
        var seconds = timeLeftSpecialOffer.WholeSecondsLeft;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        timerTXT.Text = Countdowns.Text(seconds, spaced: false, oneDigitDays: true);
    }

    public void TimesUp()
    {
        offer.Running = false;
        timeLeftSpecialOffer.Stop();
        Node.Shown = false;
    }
}
