namespace Zulidance.Tests;

public sealed class TheatreJourney : Journey
{
    /// <summary>A returning player whose Zuli is rested, made up, trained and invited: the theatre's gate is open.</summary>
    const string ReadyForTheShow =
        Scripts.Returning
        + "; set PutSomeMakeUp text set; set InvitationsNumber int 1"
        + "; set TreningExperience int 100; set LivingroomEnergy int 100; set KitchenEnergy int 100"
        + "; set BathroomEnergy int 100; set BedroomEnergy float 100; set CurrentLevel int 2";

    [Fact]
    public void From_the_map_the_player_buys_a_move_and_a_place_fills_the_programme_and_watches_the_show_to_its_end()
    {
        var answers = Play(
            ReadyForTheShow
                + """

                launch; until scene 4 20; wait 2; tap TheatreSnapButton; wait 2; tap RoyalTheatre; until scene 9 20; wait 2
                tap DanceMove4; wait 0.5; tap BuyMoveButton; wait 0.5
                tap Position4; wait 0.5; tap BuySlotButton; wait 0.5
                tap DanceMove0; tap DanceMove4; tap DanceMove2; tap DanceMove1; wait 0.5
                tap StartButton; wait 0.5; tap StartButton; wait 0.5; state; tap ContinueButton; wait 0.5
                tap DanceMove3; wait 1; tap StartButton; wait 16
                tap FollowEffectsButton; wait 0.5; tap FollowEffectNum2; wait 1; state
                wait 60; state; tap MapButton; wait 0.5; tap YesButton; until scene 4 20; quit; prefs
                """
        );
        var reminder = answers[0];
        Assert.Contains("ContinueButton", reminder.TargetNames());
        Assert.Contains("Places still empty:", reminder.Labels());
        var dancing = answers[1];
        Assert.Contains("FloorEffectsButton", dancing.TargetNames());
        Assert.DoesNotContain("DanceMove0", dancing.TargetNames());
        var after = answers[2];
        Assert.Contains("MapButton", after.TargetNames());
        Assert.DoesNotContain("FloorEffectsButton", after.TargetNames());

        var prefs = answers[3];
        Assert.Equal(2500 - 300 - 500, prefs.Pref<int>("Coins"));
        Assert.Equal("passed", prefs.Pref<string>(MainShowController.ProgrammeDoneKey));
        Assert.Equal("passed", prefs.Pref<string>(MainShowController.FirstStartKey));
        Assert.True(prefs.HasPref(AvailableMovesPanel.PreviewedKey));
    }
}
