namespace Zulidance.Tests;

public sealed class ConsentJourney : Journey
{
    [Fact]
    public void A_first_player_gives_an_age_agrees_and_goes_on_to_the_start()
    {
        var answers = Play(
            """
            launch; wait 1; tap AgeUpButton; wait 2.5; tap AgeConfirmButton; wait 1
            tap terms_of_services_id; wait 0.5; state; tap OverlayCloseButton; wait 0.5
            tap ConsentAcceptButton; until scene 1 5; quit; prefs
            """
        );
        Assert.True((bool)answers[0]["overlay"]!);
        Assert.Contains("Terms of use", answers[0].Labels());
        Assert.Equal(12, answers[1].Pref<int>(GDPRController.userAgePrefsKey));
        Assert.Equal(1, answers[1].Pref<int>(GDPRController.prefsKeyCustomGdprFormAccepted));
    }
}
