/*
 * Plays the medical exam in its own scene: a test sets the injuries with Hurt, loads the hospital
 * with Enter, and treats her with dragged tools or a message sent to the hospital's node. The
 * outcome is then read from the exam manager's counters and sprites, from the ModelHospital number
 * on Zuli's animator, and from PlayerPrefs. Hurt has to come before Enter, because the injuries
 * sit in the static Constants that the scene starts from.
 */
namespace Zulidance.Tests;

/// <summary>The hospital's exam, played in this process with the real scene.</summary>
public sealed class HospitalTests : GameTest
{
    public HospitalTests()
    {
        StoreReturningPlayer();
        StartHub();
    }

    /// <summary>
    /// Looked up at each use, so that after another Enter it yields the exam of the scene now
    /// loaded.
    /// </summary>
    static MedicalExamManager Exam => Node.Find<MedicalExamManager>(HospitalController.NodeName)!;

    /// <summary>
    /// Her state as the animator holds it; in these tests 4 goes with untreated bruises, 1 with the
    /// cheer after the last treatment and 0 with being well.
    /// </summary>
    static int ModelHospital => Node.Find<Animator>("Zuli")!.GetInteger("ModelHospital");

    /// <summary>
    /// The defaults set all five ailments at once, untaken vitamins included; a test passes zeros,
    /// legs: false and vitamins: true to leave out what it does not need.
    /// </summary>
    void Hurt(int bruises = 3, int cuts = 3, int bones = 2, bool legs = true, bool vitamins = false)
    {
        (Constants.numberOfBruises, Constants.numberOfCuts, Constants.numberOfBrokenBones) = (bruises, cuts, bones);
        (Constants.pulsatingLegs, Constants.vitaminesTaken) = (legs, vitamins);
    }

    void Enter()
    {
        Game.Loop.World.Load(Scenes.Hospital);
        Game.Wait(2);
    }

    /// <summary>
    /// Holds the tool over its target for the given seconds before letting go, since a treatment
    /// such as the spray takes time; the last second lets the result settle.
    /// </summary>
    void Drag(string tool, string onto, double hold = 0)
    {
        Game.Press(tool);
        Game.Move(onto, 0.3);
        Game.Wait(hold);
        Game.Release();
        Game.Wait(1);
    }

    int[] Broken() => [.. Enumerable.Range(0, 3).Where(bone => Exam.brokenBones[bone].Shown)];

    /// <summary>
    /// Counts outside 0 to 2 are clamped, so 3 behaves as 2, and -1 as none. A single broken bone
    /// is bone 0 or bone 2; a pair is bone 2 with either 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(1, "0|2")]
    [InlineData(2, "0,2|1,2")]
    [InlineData(3, "0,2|1,2")]
    [InlineData(-1, "")]
    public void Broken_bones_fall_on_their_sites_by_chance(int stored, string allowed)
    {
        var seen = new HashSet<string>();
        for (var visit = 0; visit < 8; visit++)
        {
            Hurt(bones: stored);
            Enter();
            seen.Add(string.Join(",", Broken()));
            Assert.Equal(Math.Clamp(stored, 0, 2), Exam.brokenSpots);
        }
        // The sets must match exactly, so each allowed outcome has to turn up within the eight
        // visits, and no other may.
        Assert.Equal(allowed.Split('|').ToHashSet(), seen);
    }

    [Fact]
    public void A_bruise_healed_alone_comes_back_whole_next_time_and_leaving_hurt_asks_first()
    {
        Hurt(cuts: 0, bones: 0, legs: false, vitamins: true);
        Enter();
        Assert.Equal(4, ModelHospital);
        Drag("SprayCollider", "Bruise0", hold: 3.5);
        Assert.Equal(2, Exam.bruiseCounter);
        Assert.Equal(0, Exam.bruiseMaterials[0].Alpha);

        Game.Tap("MapButton");
        Game.Wait(0.5);
        // One of the three bruises is healed, yet 3 is stored: a kind of injury that is partly
        // treated still counts in full.
        Assert.Equal(3, PlayerPrefs.GetInt("Bruises"));
        Assert.True(Constants.dialogActive);
        Game.Tap("NoButton");
        Game.Wait(0.5);
        Assert.False(Constants.dialogActive);
        Assert.Equal(Scenes.Hospital, Game.Loop.World.Scene);

        Game.Key(Input.Escape);
        Game.Wait(0.5);
        Game.Tap("YesButton");
        Game.Wait(3);
        Assert.Equal(Scenes.Map, Game.Loop.World.Scene);
        Enter();
        Assert.All(Exam.bruiseMaterials, bruise => Assert.Equal(1, bruise.Alpha));
    }

    [Fact]
    public void The_bandage_waits_for_the_x_ray_which_finds_each_broken_bone_once()
    {
        Hurt(bruises: 0, cuts: 0, bones: 1, legs: false, vitamins: true);
        Enter();
        var site = MedicalExamManager.Sites.Single(site => Exam.brokenBones[site.Bone].Shown);
        var place = $"BoneSite{site.Bandage}";
        Drag("BandageCollider", place);
        Assert.Equal(1, Exam.brokenBonesCounter);

        Game.Press("XrayCollider");
        foreach (var other in MedicalExamManager.Sites)
            Game.Move($"BoneSite{other.Bandage}", 0.3);
        Game.Move(place, 0.3);
        // Leaves the site and comes back to it, so a bone counted twice would take brokenSpots
        // from 1 past 0 to -1.
        Game.Move($"BoneSite{MedicalExamManager.Sites.First(other => other != site).Bandage}", 0.3);
        Game.Move(place, 0.3);
        Game.Release();
        Game.Wait(1);
        Assert.Equal(0, Exam.brokenSpots);
        Assert.True(Exam.brokenBoneSpots[site.Spot].Shown);

        Drag("BandageCollider", place);
        Assert.True(Exam.bandages[site.Bandage].Shown);
        Assert.False(Exam.brokenBoneSpots[site.Spot].Shown);
        // The last treatment: she cheers, and then the hospital sends her home well.
        Assert.Equal(1, ModelHospital);
        Game.Wait(4);
        Assert.Equal(0, ModelHospital);
        Game.Tap("ClickToContinueButton");
        Game.Wait(3);
        Assert.Equal(Scenes.Map, Game.Loop.World.Scene);
        Assert.Equal(0, PlayerPrefs.GetInt("BrokenBones"));
    }

    [Fact]
    public void Well_already_she_is_at_ease_no_tool_lifts_and_the_way_out_counts_its_interstitials()
    {
        Hurt(0, 0, 0, legs: false, vitamins: true);
        Enter();
        Assert.Equal(0, ModelHospital);
        Assert.Equal(1, Exam.Progress);
        Assert.All(Exam.tutHelper.hospitalTutorials, hint => Assert.False(hint.Shown));
        foreach (var tool in (string[])["IcePackCollider", "SprayCollider", "VitamineCollider", "XrayCollider"])
        {
            Game.Press(tool);
            Game.Move("540,600", 0.2);
            Game.Release();
        }
        Assert.All(
            new[] { Exam.icePack, Exam.spray, Exam.vitamine, Exam.xRay },
            tool => Assert.Equal(tool.RestPosition, tool.Node.Position)
        );

        // With nothing left to treat no dialog steps in: the single tap leads to the map and moves
        // this count from 3 to 4.
        PlayerPrefs.SetInt("InterstitialsSkipped", 3);
        Game.Tap("MapButton");
        Game.Wait(3);
        Assert.Equal(Scenes.Map, Game.Loop.World.Scene);
        Assert.Equal(4, PlayerPrefs.GetInt("InterstitialsSkipped"));
    }

    [Fact]
    public void The_potion_heals_everything_at_once_and_cheers_only_once()
    {
        Hurt();
        Enter();
        Node.Find(HospitalController.NodeName)!.Send("VideoWatchedFixAll");
        Game.Frames(1);
        Assert.True(Exam.MedicalExamFinished());
        Assert.Equal(1, ModelHospital);
        Assert.False(Exam.watchVideoButtonObj.Shown);
        Assert.Equal(
            (0, 0, 0, 1, 0),
            (
                PlayerPrefs.GetInt("Bruises"),
                PlayerPrefs.GetInt("Cuts"),
                PlayerPrefs.GetInt("BrokenBones"),
                PlayerPrefs.GetInt("VitaminesTaken"),
                PlayerPrefs.GetInt("PulsatingLegs")
            )
        );
        // After four seconds the first cheer is over and the number is back at 0; a second cheer
        // would show as 1 again.
        Game.Wait(4);
        Node.Find(HospitalController.NodeName)!.Send("VideoWatchedFixAll");
        Game.Frames(1);
        Assert.Equal(0, ModelHospital);
    }
}
