/*
 * Sends a hurt player from the town to the hospital and treats her until the stored injuries are
 * gone. The injuries are set before the launch, the tools are then used one after another through
 * Treat, and the prefs are read once she is back in town. Treat keeps its tool pressed over all
 * the places given: SprayCollider with Bruise0 and "wait 3.5" becomes press SprayCollider; move
 * Bruise0 0.4; wait 3.5; release; wait 1.
 */
namespace Zulidance.Tests;

public sealed class HospitalJourney : Journey
{
    /// <summary>Drags a tool from the tray onto her, over the places given, and lets it go.</summary>
    static string Treat(string tool, params string[] over) =>
        $"press {tool}; "
        + string.Join("; ", over.Select(place => place.StartsWith("wait") ? place : $"move {place} 0.4"))
        + "; release; wait 1";

    [Fact]
    public void A_hurt_player_walks_in_from_the_town_and_heals_her_with_every_tool()
    {
        // The script is put together from two pieces. The first ends without a separator, so the
        // ";" between them keeps its last `state` apart from the first press. Two bones are
        // broken, but the X-ray and the bandages visit all three sites, so the script needn't know
        // which two.
        var answers = Play(
            Scripts.Returning
                + """
                ; set Bruises int 3; set Cuts int 3; set BrokenBones int 2; set PulsatingLegs int 1
                set VitaminesTaken int 0
                launch; until scene 4; until target HomeSnapButton; tap HospitalSnapButton; wait 2; tap Hospital
                until scene 7 10; wait 3; state
                """
                + ";"
                + string.Join(
                    ";",
                    Treat("IcePackCollider", "AchingKneeL"),
                    "wait 3",
                    Treat("SprayCollider", "Bruise0", "wait 3.5"),
                    Treat("SprayCollider", "Bruise1", "wait 3.5"),
                    Treat("SprayCollider", "Bruise2", "wait 3.5"),
                    // The swab cleans only while it moves: it scrubs to and fro across each cut.
                    Treat("StickCollider", "Cut0", "Bruise0", "Cut0", "BoneSite1", "Bruise0", "BoneSite1", "Bruise0"),
                    Treat("StickCollider", "Cut1", "BoneSite2", "Cut1", "BoneSite2"),
                    Treat("StickCollider", "Cut2", "Bruise2", "Cut2", "Bruise2"),
                    "state",
                    Treat("XrayCollider", "BoneSite0", "wait 0.3", "BoneSite1", "wait 0.3", "BoneSite2", "wait 0.3"),
                    Treat("BandageCollider", "BoneSite0"),
                    Treat("BandageCollider", "BoneSite1"),
                    Treat("BandageCollider", "BoneSite2"),
                    Treat("VitamineCollider", "MouthTarget"),
                    "wait 8; state; tap ClickToContinueButton; until scene 4 10; quit; prefs"
                )
        );
        var (arrived, scrubbed, healed, stored) = (answers[0], answers[1], answers[2], answers[3]);
        Assert.Equal(Scenes.Hospital, (int)arrived["scene"]!);
        Assert.Contains("IcePackCollider", arrived.TargetNames());
        // This state lies between the swab and the X-ray, so the cuts and the aching knee must be
        // gone while the bones are still untreated.
        Assert.DoesNotContain(scrubbed.TargetNames(), name => name.StartsWith("Cut") || name.StartsWith("AchingKnee"));
        Assert.Contains("ClickToContinueButton", healed.TargetNames());
        Assert.Equal(0, stored.Pref<int>("Bruises"));
        Assert.Equal(0, stored.Pref<int>("Cuts"));
        Assert.Equal(0, stored.Pref<int>("BrokenBones"));
        // The one count that goes up: the vitamin given at the end is added to the 0 set at the
        // start.
        Assert.Equal(1, stored.Pref<int>("VitaminesTaken"));
        Assert.Equal(0, stored.Pref<int>("PulsatingLegs"));
    }
}
