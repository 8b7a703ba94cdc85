/*
 * Checks what the reward dialog does once a show has ended: counting it, awarding the trophy, and
 * charging for the visit on the way out. EndShow stages the moment by setting the counters,
 * loading the theatre and opening the dialog directly, with no dance played. Tests then tap
 * through the dialog and read the outcome from PlayerPrefs, Constants and the hub's needs. The
 * waits matter, because a tap means different things before and after the trophy's zoom has
 * finished.
 */
namespace Zulidance.Tests;

public sealed class ShowRewardTests : GameTest
{
    public ShowRewardTests()
    {
        StoreReturningPlayer();
        StartHub();
    }

    /// <summary>
    /// Looked up again on each use, so a test that checks the dialog after the tap that leaves it
    /// keeps a local copy first.
    /// </summary>
    static CongratulationsDialog Reward => Node.Find<CongratulationsDialog>(CongratulationsDialog.Name)!;

    /// <summary>The theatre with a show just ended: so many shows behind her, and so many invitations.</summary>
    void EndShow(int shows, int invitations = 1)
    {
        // The invitation count lives both in PlayerPrefs and in Constants, so both are set to
        // agree before the theatre loads.
        PlayerPrefs.SetInt(ItemsController.InvitationsKey, invitations);
        Constants.invitations = invitations;
        Constants.currentShow = Constants.completedShow = shows;
        Game.Loop.World.Load(Scenes.Theatre);
        Game.Wait(1);
        Node.Find<MainShowController>("TheatreController")!.TurnOnDialog(MainShowController.RewardDialog);
        Game.Wait(0.4);
    }

    /// <summary>
    /// Row 29 to 30 is the gold trophy that completes the career. From 30 on the count stands
    /// still, no trophy shows and the bow page is up at once.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "theatre/trophies/bronze")]
    [InlineData(12, 13, "theatre/trophies/silver")]
    [InlineData(29, 30, "theatre/trophies/gold")]
    [InlineData(30, 30, null)]
    [InlineData(41, 41, null)]
    public void Each_show_up_to_the_thirtieth_is_counted_and_saved_at_once_with_its_trophy(
        int before,
        int after,
        string? trophy
    )
    {
        EndShow(before);
        // The count before the show is the default, so where the count must rise a missing key
        // fails the check.
        Assert.Equal(after, PlayerPrefs.GetInt(CongratulationsDialog.CurrentShowKey, before));
        Assert.Equal(after, Constants.currentShow);
        Assert.Equal(after, Constants.completedShow);
        Assert.Equal(0, Constants.invitations);
        Assert.Equal(trophy is not null, Reward.miscObj.Shown);
        Assert.Equal(trophy is null, Reward.screenShotDialog.Shown);
        if (trophy is not null)
            Assert.Equal(trophy, Reward.trophy.Picture);
        Assert.Equal(before == 29, Reward.completedTheCareer);
    }

    [Fact]
    public void A_counted_show_advances_the_trophy_mission_and_one_past_the_thirtieth_does_not()
    {
        var missions = Hub.Missions!;
        var trophies = missions.missionList[
            missions.missionsIndex(MissionsMainController.missionName.Mission48_Receive_20_trophies)
        ];
        // The mission is switched on by hand so that the counted show can advance it.
        trophies.activeMission = true;
        EndShow(6);
        Assert.Equal(1, PlayerPrefs.GetInt(trophies.mission_name));

        // This show starts with the count already at the limit, so the stored progress has to stay
        // at 1.
        EndShow(TrophyShows);
        Assert.Equal(1, PlayerPrefs.GetInt(trophies.mission_name));
    }

    const int TrophyShows = CongratulationsDialog.TrophyShows;

    [Fact]
    public void A_show_with_no_invitation_left_spends_none_and_the_theatre_stays_shut()
    {
        EndShow(3, invitations: 0);
        // EndShow stored 0, so -1 here would mean an invitation was taken from an empty stock.
        Assert.Equal(0, PlayerPrefs.GetInt(ItemsController.InvitationsKey, -5));
        Assert.False(Hub.Needs.IsTheatreAvailable());
    }

    [Fact]
    public void A_tap_waits_for_the_trophy_but_continue_ends_the_visit_at_any_time_and_the_needs_stop_at_zero()
    {
        // With this mark stored, continue leaves the theatre; without it the rating dialog comes
        // first.
        PlayerPrefs.SetString(CongratulationsDialog.FirstContinueKey, "passed");
        PlayerPrefs.SetInt(AcademyController.ExperienceKey, 400);
        EndShow(4);
        // Lowers the kitchen need so far that the 50 taken on leaving must stop at zero.
        Hub.Needs.DecreaseEnergy_Kitchen(70);

        // Within the zoom, continue does not turn the page: it leaves.
        Game.Wait(1.2);
        // About 1.6 seconds after opening, taps are still held back; the next test finds them
        // allowed at about 2.2.
        Assert.False(Reward.allowClick);
        // Needs and dialog are kept here because the tap starts the change to the map.
        var (needs, reward) = (Hub.Needs, Reward);
        var (bath, sleep) = (needs.bathroomEnergy, needs.bedroomEnergy);
        Game.Tap("ContinueButton");
        Game.Wait(0.5);
        Assert.True(reward.miscObj.Shown);
        Assert.Equal(0, PlayerPrefs.GetInt(AcademyController.ExperienceKey));
        Assert.Equal(0, needs.kitchenEnergy);
        Assert.Equal((Math.Max(bath - 50, 0), Math.Max(sleep - 50, 0)), (needs.bathroomEnergy, needs.bedroomEnergy));
        Game.Wait(3);
        Assert.Equal(Scenes.Map, Engine.World.Scene);
    }

    [Theory]
    [InlineData("Trophy")]
    [InlineData("ContinueButton")]
    public void Once_the_trophy_shows_any_tap_turns_to_the_bow_and_only_then_continue_leaves(string tapped)
    {
        PlayerPrefs.SetString(CongratulationsDialog.FirstContinueKey, "passed");
        PlayerPrefs.SetInt(AcademyController.ExperienceKey, 400);
        EndShow(2);
        Game.Wait(1.8);
        Assert.True(Reward.allowClick);
        Assert.True(Reward.tapToContinue.Shown);

        Game.Tap(tapped);
        Game.Wait(0.6);
        Assert.True(Reward.screenShotDialog.Shown);
        Assert.False(Reward.miscObj.Shown);
        Assert.Equal("passed", PlayerPrefs.GetString(CongratulationsDialog.FirstAwardKey));
        // Turning the page costs nothing: the experience is cleared by the second tap, the one
        // that leaves.
        Assert.Equal(400, PlayerPrefs.GetInt(AcademyController.ExperienceKey));

        Game.Tap("ContinueButton");
        Game.Wait(0.5);
        // The default of -1 proves that a zero was really stored, not that the key is missing.
        Assert.Equal(0, PlayerPrefs.GetInt(AcademyController.ExperienceKey, -1));
    }

    /// <summary>
    /// The stored exits go from 2 to 3 and from 3 to 4, then stay at 4.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void Later_shows_count_their_exit_up_to_four(int skipped, int after)
    {
        PlayerPrefs.SetString(CongratulationsDialog.FirstContinueKey, "passed");
        PlayerPrefs.SetInt(AcademyController.ExitsKey, skipped);
        EndShow(5);
        Game.Tap("ContinueButton");
        Game.Wait(0.5);
        Assert.Equal(after, PlayerPrefs.GetInt(AcademyController.ExitsKey));
    }

    [Fact]
    public void The_first_show_asks_for_a_rating_and_counts_no_exit()
    {
        // No first-continue mark is stored here, so continue opens the rating dialog and the scene
        // stays the theatre. That same tap stores the mark which the other tests set up in
        // advance.
        EndShow(0);
        var reward = Reward;
        Game.Tap("ContinueButton");
        Game.Wait(0.5);
        Assert.Equal(DialogSlot.Rate1, UltimateController._instance.dialogController.OpenSlot);
        Assert.False(reward.Node.Shown);
        Assert.Equal(Scenes.Theatre, Engine.World.Scene);
        Assert.True(Constants.theatreEnteredFirstTime);
        Assert.False(PlayerPrefs.HasKey(AcademyController.ExitsKey));
        Assert.Equal("passed", PlayerPrefs.GetString(CongratulationsDialog.FirstContinueKey));
    }
}
