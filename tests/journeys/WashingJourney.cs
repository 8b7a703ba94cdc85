/*
 * Plays one scripted visit to the bathroom and checks what it leaves behind. The script stores a
 * hygiene of 30, drags sponge and shower over her, steps back out of the tub and quits. The two
 * screen states show which room she is in; the stored values, read after the quit, show what was
 * saved.
 */
namespace Zulidance.Tests;

public sealed class WashingJourney : Journey
{
    [Fact]
    public void A_returning_player_washes_her_in_the_tub_and_her_hygiene_and_coins_are_stored()
    {
        var answers = Play(
            $"""
            {Scripts.Returning}; set UsersAfterUpdate text set
            set CurrentPoints int 0; set KitchenEnergy int 60; set BathroomEnergy int 30; set LivingroomEnergy int 70; set BedroomEnergy float 70
            launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2
            tap ToiletRoomButton; wait 1.5; tap BathtubCollider; wait 1.5; state
            press SpongeCollider; move 500,800 0.5; move 650,900 0.5; move 450,1000 0.5; move 600,1100 0.5; move 500,900 0.5; release; wait 1.5
            press ShowerCollider; move 540,500 0.3; move 420,600 0.8; move 700,650 0.8; move 540,700 0.8
            move 400,500 0.8; move 680,600 0.8; move 540,550 0.8; move 420,700 0.8; move 640,700 0.8; wait 1; release; wait 2
            tap BackBathtubButton; wait 1; state; quit; prefs
            """
        );
        // Each "state" and the closing "prefs" gives one answer, in script order, so an added step
        // of either kind shifts these indexes.
        var (tub, bathroom, prefs) = (answers[0], answers[1], answers[2]);
        Assert.Contains("SpongeCollider", tub.TargetNames());
        Assert.Contains("ShowerCollider", tub.TargetNames());
        Assert.DoesNotContain("SpongeCollider", bathroom.TargetNames());
        Assert.Contains("BathtubCollider", bathroom.TargetNames());

        // Five coins for the full wash; her hygiene filled, and the few seconds since wear nothing off.
        Assert.Equal(2505, prefs.Pref<int>("Coins"));
        // Hygiene rises from the stored 30 to 100, and that rise of 70 equals the points expected
        // below, counted from 0.
        Assert.Equal(100, prefs.Pref<int>("BathroomEnergy"));
        // A point for each blob, then the points of the fill to the top.
        Assert.Equal(70, prefs.Pref<int>("CurrentPoints"));
        Assert.Null(prefs["prefs"]!["AfterShowerVideoTime_Counter"]);
    }
}
