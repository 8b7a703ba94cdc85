/*
 * Plays scripted first launches and checks what the age and consent screens show and store. Play
 * answers once for each `state` and `prefs` in a script, in script order, so the indexes into its
 * result must follow the script.
 */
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
        // A single tap on AgeUpButton before the confirm must leave 12 stored.
        Assert.Equal(12, answers[1].Pref<int>(GDPRController.userAgePrefsKey));
        Assert.Equal(1, answers[1].Pref<int>(GDPRController.prefsKeyCustomGdprFormAccepted));
    }

    [Fact]
    public void A_new_player_meets_the_age_question_in_her_desktops_language_and_a_chosen_one_stays()
    {
        var answers = Play("launch; wait 1; state; quit; prefs", locale: "de-DE");
        Assert.Contains("In welchem Jahr bist du geboren?", answers[0].Labels());
        Assert.Equal("Nemacki", answers[1].Pref<string>("Language"));

        // The language is stored before the launch, so the German locale must not replace it.
        var chosen = Play("set Language text Francuski; launch; wait 1; quit; prefs", locale: "de-DE");
        Assert.Equal("Francuski", chosen[0].Pref<string>("Language"));
    }
}
