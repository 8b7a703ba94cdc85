/*
 * Puts her to bed in the home and checks, on the screen and in the save, that the sleep outlasts a
 * quit and what the button that skips it for diamonds does. The first test calls Play twice, and
 * the second call sets nothing, so it goes on from what the first one stored. The second test taps
 * the same button with no diamonds and expects a refusal that leaves her asleep.
 */
namespace Zulidance.Tests;

public sealed class BedroomJourney : Journey
{
    [Fact]
    public void A_returning_player_puts_her_to_bed_leaves_the_game_and_wakes_her_with_diamonds()
    {
        var answers = Play(
            $"""
            {Scripts.Returning}; set UsersAfterUpdate text set
            set CurrentPoints int 10; set KitchenEnergy int 60; set BathroomEnergy int 60; set LivingroomEnergy int 70; set BedroomEnergy float 60
            launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2
            tap SleepingRoomButton; wait 1; tap LightsCollider; wait 2; state; minimise 60; quit; prefs
            """
        );
        var (asleep, stored) = (answers[0], answers[1]);
        // Forty points of sleep lacked, nine seconds each.
        Assert.Contains("5:58", asleep.Labels());
        Assert.Contains("SkipSleepDiamondsButton", asleep.TargetNames());
        Assert.Equal(1, stored.Pref<int>("AvatarSleeping"));
        // The full sleep is 40 × 9 = 360 seconds. A lower bound of 350 allows for the few seconds
        // played, but would fail if the 60 of `minimise` were taken off the stored time.
        Assert.True(stored.Pref<float>("CurrentSleepingTime") is > 350 and < 360);

        // This start waits for the skip button instead of the map, since she is still asleep when
        // the game opens.
        answers = Play(
            """
            launch; until target SkipSleepDiamondsButton 40; wait 1; state
            tap SkipSleepDiamondsButton; tap SkipSleepDiamondsButton; wait 2; state; quit; prefs
            """
        );
        var (back, awake, after) = (answers[0], answers[1], answers[2]);
        Assert.Contains("SkipSleepDiamondsButton", back.TargetNames());
        Assert.DoesNotContain("SkipSleepDiamondsButton", awake.TargetNames());
        Assert.Contains("SleepingRoomButton", awake.TargetNames());
        Assert.Equal(0, after.Pref<int>("AvatarSleeping"));
        Assert.Equal(100, after.Pref<float>("BedroomEnergy"));
        // Waking sets the flag to 0, lifts the energy from 60 to a full 100 at once, and removes
        // the timer's key instead of leaving a zero in it.
        Assert.False(after.HasPref("CurrentSleepingTime"));
    }

    [Fact]
    public void Without_the_diamonds_to_wake_her_the_player_is_told_so_and_she_sleeps_on()
    {
        // Energy 30 lacks 70 points, 630 seconds at nine each, so the sleep cannot run out by
        // itself during this short script.
        var answers = Play(
            $"""
            {Scripts.Returning}; set UsersAfterUpdate text set; set SelectedTest text atest; set Diamonds int 0; set BedroomEnergy float 30
            launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2
            tap SleepingRoomButton; wait 1; tap LightsCollider; wait 2; tap SkipSleepDiamondsButton; wait 1; state
            quit; prefs
            """
        );
        var (told, stored) = (answers[0], answers[1]);
        Assert.Equal(DialogSlot.NotEnoughDiamonds, (int?)told["dialog"]);
        Assert.Equal(1, stored.Pref<int>("AvatarSleeping"));
        Assert.Equal(0, stored.Pref<int>("Diamonds"));
    }
}
