namespace Zulidance.Tests;

/// <summary>The block jump, played through drive from the home's menu: a landing, the end, and a restart.</summary>
public sealed class BlockJumpJourney : Journey
{
    const string ToTheGame =
        Scripts.Returning
        + "; set UsersAfterUpdate text set; set LivingroomEnergy int 40; set KitchenEnergy int 80"
        + "; set BathroomEnergy int 80; set BedroomEnergy float 80"
        + "; launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2; tap MiniGamesButton; wait 1"
        + "; tap Play2; until scene 11 10; wait 0.5";

    // The first block comes 2 s after the tutorial is let go, from beyond the edge at 2.8 to 3 units a second: it
    // reaches her some 1.5 s later, so a jump 1.2 s after it comes carries her over it.
    const string DismissTutorial = "tap 540,1700";

    [Fact]
    public void One_jump_and_landing_pays_a_coin_and_the_run_ends_with_its_score_kept_as_the_best()
    {
        var answers = Play(
            $"""
            {ToTheGame}; state; {DismissTutorial}; wait 3.2; tap 540,1000; wait 1; state; prefs
            until target RestartButton 15; wait 1; state; quit; prefs
            """
        );
        var (tutorial, landed, paid, end, stored) = (answers[0], answers[1], answers[2], answers[3], answers[4]);
        Assert.Contains("Tap to start", tutorial.Labels());
        // A tap anywhere is a jump: none of her petting shapes stands in its way.
        Assert.DoesNotContain(landed.TargetNames(), name => Puppet.Touches.Contains(name));
        Assert.Contains("5", landed.Labels());
        Assert.Equal(2501, paid.Pref<int>("Coins"));
        Assert.Contains("+ 1", end.Labels());
        Assert.Equal(5, stored.Pref<int>("BlockJumpCurrentScore"));
        Assert.Equal(5, stored.Pref<int>("BlockJumpHighScore"));
        Assert.Equal(2501, stored.Pref<int>("Coins"));
    }

    [Fact]
    public void Standing_still_the_first_block_knocks_her_off_and_the_end_comes_half_a_second_later()
    {
        // The block reaches her between 1.46 and 1.56 s after it comes.
        var answers = Play(
            $"""
            {ToTheGame}; {DismissTutorial}; wait 3.85; state; wait 0.3; state; quit; prefs
            """
        );
        var (knocked, end, stored) = (answers[0], answers[1], answers[2]);
        Assert.DoesNotContain("RestartButton", knocked.TargetNames());
        Assert.Contains("RestartButton", end.TargetNames());
        Assert.Equal(0, stored.Pref<int>("BlockJumpCurrentScore"));
        Assert.Equal(2500, stored.Pref<int>("Coins"));
    }

    [Fact]
    public void A_restart_that_never_jumps_keeps_the_high_score()
    {
        var answers = Play(
            $"""
            set BlockJumpHighScore int 40; {ToTheGame}; {DismissTutorial}; until target RestartButton 15; wait 1
            tap RestartButton; wait 1; tap OverlayCloseButton; wait 0.5; state; {DismissTutorial}
            until target RestartButton 15; wait 1; state; quit; prefs
            """
        );
        var (restarted, end, stored) = (answers[0], answers[1], answers[2]);
        Assert.Contains("Tap to start", restarted.Labels());
        Assert.Contains("40", end.Labels());
        Assert.Equal(0, stored.Pref<int>("BlockJumpCurrentScore"));
        Assert.Equal(40, stored.Pref<int>("BlockJumpHighScore"));
    }
}
