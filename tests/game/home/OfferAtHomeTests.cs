/*
 * Buys a timed offer from its button at home, with the clock set to the offer's start, and checks
 * straight after the purchase, without reopening the home, that wardrobe, button, dialog flags and
 * diamonds agree.
 */
namespace Zulidance.Tests;

public sealed class OfferAtHomeTests : HomeTest
{
    [Fact]
    public void An_offer_bought_at_home_puts_the_fire_dress_in_the_wardrobe_at_once_and_takes_its_button_away()
    {
        OpenHome(() => Moments.SetNow(TimedOffer.SmartPlayer1.StartKey));
        Assert.True(IsOn(HomeScene.Buttons.SmartPlayer1Button));
        // Read before the purchase because the last check is relative: the balance must end
        // exactly 300 higher.
        var diamonds = Constants.brojDijamanata;
        Game.Tap(HomeScene.Buttons.SmartPlayer1Button);
        Game.Wait(1);
        Game.Tap(TimedOfferDialog.Buttons.BuySmartPlayer1Button);
        Game.Wait(1);
        Game.Tap("OverlayConfirmButton");
        Game.Wait(1);

        var wardrobe = Node.Find<DressUpCharacter>(DressUpCharacter.NodeName)!;
        Assert.True(wardrobe.IsDressUpElementBought(TimedOffer.DressCategory, TimedOffer.FireDress));
        Assert.False(IsOn(HomeScene.Buttons.SmartPlayer1Button));
        Assert.False(Constants.dialogActive || Constants.showSmartPlayer1Offer);
        Assert.Equal(diamonds + 300, Constants.brojDijamanata);
    }
}
