/*
 * Checks the trophy room from its two entrances, the map's trophy button and the profile's shows
 * card. The first test stores the counters of a player whose first wall is full, claims the prize,
 * then enters the room again in the same run. The second only follows the way in.
 */
namespace Zulidance.Tests;

public sealed class TrophyRoomJourney : Journey
{
    [Fact]
    public void The_fourth_show_fills_the_first_wall_whose_prize_is_claimed_once_and_waits_for_the_home()
    {
        // The two visits give two states each, so the "prefs" is the fifth answer.
        var answers = Play(
            Scripts.Returning
                + "; set CurrentShow int 4; set CompletedShows int 1"
                + """

                launch; until scene 4 20; wait 2; tap TrophyButton; wait 3; state
                tap ClaimButton; wait 0.5; state; tap OkButton; wait 0.5; tap BackButton; wait 0.5
                tap TrophyButton; wait 3; state; tap RewardButton; wait 1; state
                quit; prefs
                """
        );
        var offered = answers[0];
        Assert.Equal(DialogSlot.TrophyReward, (int?)offered["dialog"]);
        Assert.Contains("ClaimButton", offered.TargetNames());
        Assert.Contains("Satin pointe shoes", offered.Labels());
        var claimed = answers[1];
        // OkButton takes the place of ClaimButton in the open dialog, so the prize can't be
        // claimed twice there.
        Assert.Contains("OkButton", claimed.TargetNames());
        Assert.DoesNotContain("ClaimButton", claimed.TargetNames());
        // Back in the room later, nothing pops up; the button shows what the wall paid.
        Assert.Null((int?)answers[2]["dialog"]);
        Assert.Contains("Hooray! The wall is complete!", answers[3].Labels());
        Assert.DoesNotContain("ClaimButton", answers[3].TargetNames());

        var prefs = answers[4];
        // The key counts walls from 0 and the value from 1.
        Assert.Equal("TrophyWall_1", prefs.Pref<string>(HomeController.TrophyWallKey + 0));
        // The script never enters the home, so the prize is still waiting in the store.
        Assert.True(prefs.HasPref(TrophyRewardDialog.RewardsKey));
        // Claiming takes the counter from 1 back to 0.
        Assert.Equal(0, prefs.Pref<int>(CongratulationsDialog.CompletedShowsKey));
    }

    [Fact]
    public void The_profiles_shows_card_leads_to_the_trophies_that_the_shows_bring()
    {
        var answers = Play(
            $"""
            {Scripts.Returning}; launch; until scene 4 40; wait 2
            tap LevelButton; wait 1; tap MyPerformanceButton; wait 2; state; quit
            """
        );
        Assert.Equal(ScreenSlot.TrophyRoom, (int?)answers[0]["screen"]);
    }
}
