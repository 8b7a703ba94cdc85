namespace Zulidance.Tests;

/// <summary>The gem chain, reached from the home's menu of games as a player would.</summary>
public sealed class GemChainJourney : Journey
{
    const string Player =
        Scripts.Returning
        + "; set UsersAfterUpdate text set; set LivingroomEnergy int 40; set KitchenEnergy int 80"
        + "; set BathroomEnergy int 80; set BedroomEnergy float 80";

    const string ToTheGame =
        "launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2; tap MiniGamesButton; wait 1"
        + "; tap Play0; until scene 12 10; until target PlayLevelButton 5; wait 0.5; tap PlayLevelButton"
        + "; until target PauseButton 5; wait 1.5";

    [Fact]
    public void A_visit_paused_and_left_mid_level_goes_home_and_forgets_its_level()
    {
        var answers = Play(
            $"""
            {Player}; {ToTheGame}; state
            tap PauseButton; wait 0.5; state; tap ExitButton; until scene 16 20; wait 1; quit; prefs
            """
        );
        var (playing, paused, stored) = (answers[0], answers[1], answers[2]);
        Assert.Contains("PauseButton", playing.TargetNames());
        Assert.Contains(playing.TargetNames(), name => name.StartsWith("Gem", StringComparison.Ordinal));
        Assert.Contains("ResumeButton", paused.TargetNames());
        Assert.False(stored.HasPref("OpenLevel"));
    }
}
