namespace Zulidance.Game;

/// <summary>
/// Shows the theatre's weekend offer from Friday to Sunday, to players who have been with Zuli for a day or have
/// come back, until they buy it.
/// </summary>
public sealed class TheatreSpecialOfferController : Component
{
    public const string FirstTimeKey = "FirstTimeInGame",
        SessionKey = "Session",
        BackAfterSevenDaysKey = "BackAfterSevenDays";

    public required Node specialOfferButton;

    /// <summary>Shows the button whatever the day and the player, to look at it.</summary>
    public bool testSpecialOffer;

    public bool pause;

    protected override void OnStarted() => pause = true;

    protected override void OnEnabled()
    {
        if (testSpecialOffer)
            specialOfferButton.Shown = true;
        else
            CheckSpecialOffer();
    }

    protected override void OnReturn()
    {
        if (pause && !testSpecialOffer)
            CheckSpecialOffer();
    }

    public void CheckSpecialOffer() => specialOfferButton.Shown = OfferRuns();

    static bool OfferRuns()
    {
        if (PlayerPrefs.HasKey(MainShowController.SpecialOfferKey))
            return false;
        var played = Moments.Since(FirstTimeKey);
        if ((int)played.TotalDays >= 7)
            PlayerPrefs.SetOnce(BackAfterSevenDaysKey, "back");
        if ((int)played.TotalHours < 24 && PlayerPrefs.GetInt(SessionKey) <= 1)
            return false;
        return Engine.Now.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
    }
}
