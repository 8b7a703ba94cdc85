/*
 * Plays whole theatre visits, from the map through the programme and the show to the trophy and
 * back. ReadyForTheShow stores all that the theatre asks for before the game is launched, and each
 * test adds its own show counters or purchases. The first test follows a first show with all its
 * extra windows, the second the thirtieth and last one. Both read the screen through numbered
 * answers, one for each "state", and end with the stored values.
 */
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
        // The empty first line of the raw text matters: its line break separates the "set" steps
        // from "launch". Five places are open after the purchase but only four moves are put in,
        // so the start brings up the reminder. DanceMove3 then fills the gap and the show can
        // begin. The ten answers are nine states and the closing "prefs".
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
                until target ContinueButton 90; wait 1; state; wait 1; tap Trophy; wait 1; state
                tap ContinueButton; wait 1; state; tap NoButton; wait 0.5; tap SendButton; until scene 4 20; wait 1; state
                tap TrophyButton; wait 3; state; tap Trophy1; wait 1.2; state; tap Trophy1; wait 1; tap BackButton; wait 0.5; state
                quit; prefs
                """
        );
        var reminder = answers[0];
        Assert.Contains("ContinueButton", reminder.TargetNames());
        Assert.Contains("Places still empty:", reminder.Labels());
        var dancing = answers[1];
        // The effect buttons replace the moves while she dances, and they are gone again once the
        // trophy appears.
        Assert.Contains("FloorEffectsButton", dancing.TargetNames());
        Assert.DoesNotContain("DanceMove0", dancing.TargetNames());
        // The way out has faded for the show, and it takes no tap while it is gone.
        Assert.DoesNotContain("MapButton", dancing.TargetNames());
        var trophy = answers[2];
        Assert.Contains("Trophy 1 of 30", trophy.Labels());
        Assert.DoesNotContain("FloorEffectsButton", trophy.TargetNames());
        Assert.Contains("What a show! The whole theatre is on its feet for Zuli.", answers[3].Labels());
        // The first show asks whether the player likes the game, and that flow ends on the map.
        Assert.Equal(DialogSlot.Rate1, (int?)answers[4]["dialog"]);
        // Back on the map, no dialog is left open from the question about the game.
        Assert.Null((int?)answers[5]["dialog"]);

        // The map's trophy button shows the new trophy on its wall, and it comes up close at a tap.
        var room = answers[6];
        Assert.Equal(ScreenSlot.TrophyRoom, (int?)room["screen"]);
        Assert.Contains("1/7", room.Labels());
        Assert.Contains("First steps", room.Labels());
        Assert.Contains("Medal1", room.TargetNames());
        // The close-up takes the wall's other targets away, so Medal1 can't be tapped behind it.
        var zoomed = answers[7];
        Assert.Contains("Trophy1", zoomed.TargetNames());
        Assert.DoesNotContain("Medal1", zoomed.TargetNames());
        // A null screen means that nothing covers the map once the room is closed.
        Assert.Equal((Scenes.Map, null), ((int?)answers[8]["scene"], (int?)answers[8]["screen"]));

        var prefs = answers[9];
        // The two counters don't move together: the first show raises this one to 1 and leaves the
        // other at 0, while the thirtieth takes both from 29 to 30.
        Assert.Equal(1, prefs.Pref<int>(CongratulationsDialog.CurrentShowKey));
        Assert.Equal(0, prefs.Pref<int>(CongratulationsDialog.CompletedShowsKey));
        Assert.Equal(TrophyRoom.Passed, prefs.Pref<string>(TrophyRoom.FirstTimeKey));
        Assert.True(prefs.HasPref(TrophyController.CompletedWallKey));
        // Adding 0 appends a digit to the key, giving the key of the first wall, which one show
        // does not complete.
        Assert.False(prefs.HasPref(HomeController.TrophyWallKey + 0));
        // The show uses up its one invitation, and the training, set to 100, starts over from 0.
        Assert.Equal(0, prefs.Pref<int>(ItemsController.InvitationsKey));
        Assert.Equal(0, prefs.Pref<int>("TreningExperience"));
        Assert.Equal("passed", prefs.Pref<string>(CongratulationsDialog.FirstContinueKey));
        // The move and the place cost 800 together, which leaves 1700 of the returning player's
        // 2500 coins.
        Assert.Equal(2500 - 300 - 500, prefs.Pref<int>("Coins"));
        Assert.Equal("passed", prefs.Pref<string>(MainShowController.ProgrammeDoneKey));
        Assert.Equal("passed", prefs.Pref<string>(MainShowController.FirstStartKey));
        Assert.True(prefs.HasPref(AvailableMovesPanel.PreviewedKey));
    }

    [Fact]
    public void The_thirtieth_show_earns_the_last_trophy_and_the_game_completed_window_before_the_map()
    {
        // The later "set" steps win over those in ReadyForTheShow, so the training becomes 100000
        // here. Both counters start at 29, one show short of the end. The congratulation window is
        // marked as already entered, and Continue leads to the game completed window.
        var answers = Play(
            ReadyForTheShow
                + "; set CurrentShow int 29; set CompletedShows int 29; set TreningExperience int 100000"
                + "; set TheatreCongratDialogFirstTimeEntered text passed"
                + """

                launch; until scene 4 20; wait 2; tap TheatreSnapButton; wait 2; tap RoyalTheatre; until scene 9 20; wait 2
                tap DanceMove0; tap DanceMove1; tap DanceMove2; tap DanceMove3; wait 0.5; tap StartButton
                until target ContinueButton 90; wait 1; state; tap ContinueButton; wait 1; state; tap ContinueButton; until scene 4 20
                wait 1; state; quit; prefs
                """
        );
        // 29 shows before this one make it the thirtieth trophy.
        Assert.Contains("Trophy 30 of 30", answers[0].Labels());
        Assert.Equal(DialogSlot.GameCompleted, (int?)answers[1]["dialog"]);
        // The second Continue closes the window, and the map comes up with no dialog over it.
        Assert.Equal((Scenes.Map, null), ((int?)answers[2]["scene"], (int?)answers[2]["dialog"]));
        var prefs = answers[3];
        Assert.Equal(30, prefs.Pref<int>(CongratulationsDialog.CurrentShowKey));
        Assert.Equal(30, prefs.Pref<int>(CongratulationsDialog.CompletedShowsKey));
        Assert.Equal(0, prefs.Pref<int>(ItemsController.InvitationsKey));
    }
}
