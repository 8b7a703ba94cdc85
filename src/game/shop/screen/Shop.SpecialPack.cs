/*
 * Runs the special pack's countdown: SetTimer sets the deadline, OnFrame redraws it each frame and
 * TimesUp hides the card at zero.
 */
namespace Zulidance.Game;

// The special pack's week: it counts down to Sunday night and then goes.
public sealed partial class Shop
{
    public void SetTimer()
    {
        specialOffer.To(Engine.Clock.GetUtcNow().AddSeconds(AllMovesOfferDialog.SecondsToWeekEnd(Engine.Now)));
        ShowTime();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!specialOffer.Running)
            return;
        ShowTime();
        if (specialOffer.Ended())
            TimesUp();
    }

    void ShowTime() => shopOffers[0].timerTXT!.Text = specialOffer.Text(spaced: false);

    public void TimesUp()
    {
        // Cleared so that the next SetUpDiamondEntry keeps the card hidden and starts no timer.
        Constants.showSpecialOffer = false;
        specialOffer.Stop();
        shopOffers[0].specialOfferItem!.Shown = false;
    }
}
