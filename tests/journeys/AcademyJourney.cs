/*
 * Plays whole practices through text commands, from launch to quit, and then reads the stored
 * preferences. One journey is a fixed script that leaves the stars alone after the demonstration.
 * The other sends its commands one by one, because it has to see where the stars are before it
 * knows when to tap. Both begin from the same healthy player, so any change in energy or injuries
 * comes from the practice.
 */
using System.Text.Json.Nodes;

namespace Zulidance.Tests;

/// <summary>Practices at the academy, played through drive by a player who watches the stars fall.</summary>
public sealed class AcademyJourney : Journey
{
    /// <summary>A returning player whom the academy lets in: clean, fed, rested and healthy.</summary>
    const string Ready =
        Scripts.Returning
        + "; set LivingroomEnergy int 100; set KitchenEnergy int 100; set BathroomEnergy int 100"
        + "; set BedroomEnergy float 100; set Bruises int 0; set Cuts int 0; set BrokenBones int 0"
        + "; set PulsatingLegs int 0; set VitaminesTaken int 1";

    /// <summary>
    /// Scene 4 is where the practice is entered from and where ContinueButton leads back to; scene
    /// 8 is the academy.
    /// </summary>
    const string ToTheAcademy =
        "launch; until scene 4 30; wait 2; tap AcademySnapButton; wait 1.5; tap BalletAcademy; until scene 8 20; wait 2";

    [Fact]
    public void A_first_practice_that_misses_every_star_after_the_demonstration_is_poor_and_hurts_her()
    {
        // The answers hold the three state commands in order, then prefs. TapSpot2 is tapped once,
        // for the demonstration, and nothing more until the result shows.
        var answers = Play(
            Ready
                + "; "
                + ToTheAcademy
                + "; state; tap ReadyButton; wait 0.5; tap StartTrening; wait 3; state; tap TapSpot2"
                + "; until target RestartButton 60; wait 1; state; tap ContinueButton; until scene 4 20; quit; prefs"
        );
        Assert.Contains("Ballet academy", answers[0].Labels());
        Assert.Contains("TapSpot2", answers[1].TargetNames());
        Assert.Contains("Tap the spot when the star is on it!", answers[1].Labels());
        // The demonstration's perfect tap is 5 of the 50 points of a first practice of ten stars.
        Assert.Contains("10%", answers[2].Labels());
        Assert.Contains("Oops, a wobbly one", answers[2].Labels());
        // Ready stored 0 for PulsatingLegs and 1 for VitaminesTaken, so a change in either one is
        // the light injury.
        var prefs = answers[3];
        Assert.Equal(1, prefs.Pref<int>("AcademyTutorialPassed"));
        Assert.Equal("tutorial", prefs.Pref<string>("TutorialTrening"));
        Assert.Equal(1, prefs.Pref<int>("TreningsCompleted"));
        Assert.Equal(0, prefs.Pref<int>("AcademyFirstTime"));
        // The same 10 as the percentage on the result: 5 of 50 points.
        Assert.Equal(10, prefs.Pref<int>("TreningExperience"));
        // Down from 100, so a practice costs about 30.
        Assert.InRange(prefs.Pref<int>("KitchenEnergy"), 65, 75);
        // Nine misses at a risk of 5 each score 45: a light injury, which leaves the counts alone.
        Assert.True(prefs.Pref<int>("PulsatingLegs") == 1 || prefs.Pref<int>("VitaminesTaken") == 0);
        Assert.Equal(0, prefs.Pref<int>("BrokenBones"));
    }

    [Fact]
    public void A_practice_tapped_in_time_is_perfect_pays_its_score_and_leaves_her_whole()
    {
        // A session kept open lets the test choose each command from the last answer. The
        // preferences set here mark the demonstration as done, so StartTrening can be tapped
        // straight away.
        using var player = new Session(DataFolder);
        foreach (
            var command in (
                Ready
                + "; set AcademyFirstTime int 0; set AcademyTutorialPassed int 1; set TutorialTrening text tutorial; "
                + ToTheAcademy
                + "; tap StartTrening; wait 2.6"
            ).Split(';', StringSplitOptions.TrimEntries)
        )
            player.Do(command);

        // The height of each lane's spot, kept between turns because a star close by stops it from
        // being noted.
        var spots = new Dictionary<int, float>();
        var taps = 0;
        // The limit of 400 turns ends the loop even if the result never appears.
        for (var turn = 0; turn < 400 && !player.Do("state").TargetNames().Contains("ContinueButton"); turn++)
        {
            // Two looks 0.05 seconds apart give each star's speed. A star that moves from 100 to
            // 120 falls at 400 a second; with its spot at 320 it arrives in 0.5 seconds.
            var before = Stars(player.Do("state"), spots);
            player.Do("wait 0.05");
            var after = Stars(player.Do("state"), spots);
            var arrivals = after
                .Where(star => before.ContainsKey(star.Key) && spots.ContainsKey(star.Key))
                .Select(star =>
                {
                    // A lane whose star stands still or is higher than before, as when a new one
                    // has taken its place, gets the largest value and sorts last.
                    var speed = (star.Value - before[star.Key]) / 0.05f;
                    return (
                        Lane: star.Key,
                        Seconds: speed > 0 ? (spots[star.Key] - star.Value) / speed : float.MaxValue
                    );
                })
                .OrderBy(arrival => arrival.Seconds)
                .ToList();
            // With no star, or the nearest more than 0.6 seconds away, waiting 0.3 cannot miss
            // one, and the next turn measures afresh from closer by.
            if (arrivals is not [var next, ..] || next.Seconds > 0.6f)
            {
                player.Do("wait 0.3");
                continue;
            }
            // Stops a sixtieth of a second early, to leave a frame for the tap: at 0.5 seconds it
            // waits 0.483.
            if (next.Seconds > 1 / 60f)
                player.Do($"wait {next.Seconds - 1 / 60f:0.###}");
            player.Do($"tap TapSpot{next.Lane}");
            taps++;
        }
        // Read before ContinueButton leaves the result, while its labels are still there.
        var result = player.Do("state");
        player.Do("tap ContinueButton");
        player.Do("until scene 4 20");
        player.Do("quit");
        var prefs = player.Do("prefs");

        Assert.Equal(20, taps);
        Assert.Contains("Perfect practice!", result.Labels());
        var percentage = prefs.Pref<int>("TreningExperience");
        // Perfect practice does not ask for 100, so the test takes the stored number and looks for
        // the same one on the result.
        Assert.InRange(percentage, 71, 100);
        Assert.Contains(percentage + "%", result.Labels());
        Assert.InRange(prefs.Pref<int>("BathroomEnergy"), 65, 75);
        Assert.Equal(0, prefs.Pref<int>("PulsatingLegs"));
        Assert.Equal(1, prefs.Pref<int>("VitaminesTaken"));
        Assert.Equal(0, prefs.Pref<int>("Bruises") + prefs.Pref<int>("Cuts") + prefs.Pref<int>("BrokenBones"));
    }

    /// <summary>The height on screen of every falling star; a spot's height is noted while no star is near it.</summary>
    static Dictionary<int, float> Stars(JsonNode state, Dictionary<int, float> spots)
    {
        // Stars are gathered before the spots, since the second loop looks up its lane's star. The
        // lane is the last digit of the name, so FallingButton2 and TapSpot2 share lane 2.
        var stars = new Dictionary<int, float>();
        var targets = state["targets"]!.AsArray().Select(t => ((string)t!["name"]!, (float)t["y"]!)).ToList();
        foreach (var (name, y) in targets)
            if (name.StartsWith("FallingButton", StringComparison.Ordinal))
                stars[name[^1] - '0'] = y;
        // A spot is noted when its lane has no star, or one more than 250 above it. Otherwise the
        // height from an earlier look stands.
        foreach (var (name, y) in targets)
            if (name.StartsWith("TapSpot", StringComparison.Ordinal) && name[^1] - '0' is var lane)
                if (!stars.TryGetValue(lane, out var star) || y - star > 250)
                    spots[lane] = y;
        return stars;
    }
}
