/*
 * Tests the mission board's rules: which missions are open, how they count, what completes them
 * and what collecting does. Progress is kept in PlayerPrefs, with a count under the mission's name
 * and a mark for a collected reward. The tests store such state first where they need it, start
 * the hub, which opens missions accordingly, and then report events through MissionCompleted or
 * use the board. Three missions stand open while enough remain, and collecting one lets the next
 * in.
 */
using static Zulidance.Game.MissionsMainController.missionName;

namespace Zulidance.Tests;

public sealed class MissionTests : GameTest
{
    static MissionsMainController Missions => MissionsMainController.missionControl;

    /// <summary>
    /// The enum name is itself the PlayerPrefs key, so renaming a mission cuts it off from its
    /// stored count.
    /// </summary>
    static int Count(MissionsMainController.missionName mission) => PlayerPrefs.GetInt(mission.ToString());

    static bool Completed(MissionsMainController.missionName mission) =>
        MissionsMainController.IsMissionCompleted((int)mission);

    static void Collected(int first, int last)
    {
        // Both ends are included. The marks must be stored before the hub starts, as they decide
        // which missions it opens.
        for (var n = first; n <= last; n++)
            PlayerPrefs.SetString(MissionController.CollectedPrefix + n, "miss");
    }

    [Fact]
    public void Only_open_missions_count_up_to_their_target_and_then_stop()
    {
        StartHub();
        for (var i = 0; i < 3; i++)
            Missions.MissionCompleted(Mission2_Level_up_3_times, 1);
        // The fourth report finds the mission full and changes nothing.
        Missions.MissionCompleted(Mission2_Level_up_3_times, 1);
        Assert.Equal(3, Count(Mission2_Level_up_3_times));
        Assert.True(Completed(Mission2_Level_up_3_times));

        // Mission 12 is not open yet, so its event is not counted.
        Missions.MissionCompleted(Mission12_Have_30_meals, 1);
        Assert.Equal(0, Count(Mission12_Have_30_meals));

        // Five reported against a target of 1 are stored as 1.
        Missions.MissionCompleted(Mission0_Time_to_start_Have_the_first_practice, 5);
        Assert.Equal(1, Count(Mission0_Time_to_start_Have_the_first_practice));
        Assert.Equal(2, PlayerPrefs.GetInt(MissionsMainController.CompletedCountKey));
        Assert.Equal(2, PlayerPrefs.GetInt(MissionController.WaitingCountKey));
    }

    [Fact]
    public void A_mission_counted_by_parts_counts_each_part_once()
    {
        StartHub();
        // The with expression makes a copy, so the changed record has to be put back into the
        // list. It is opened by hand because mission 3 is still closed on a fresh board.
        var record = Missions.missionList[3] with { multipleDiffMissions = true, multipleSameMissions = false };
        record.activeMission = true;
        Missions.missionList[3] = record;
        Missions.MissionCompleted(Mission3_Cuddle_your_pet_10_times_today, 1, part: 0);
        // Part 0 again adds nothing, while part 4 is new, which makes 2.
        Missions.MissionCompleted(Mission3_Cuddle_your_pet_10_times_today, 1, part: 0);
        Missions.MissionCompleted(Mission3_Cuddle_your_pet_10_times_today, 1, part: 4);
        Assert.Equal(2, Count(Mission3_Cuddle_your_pet_10_times_today));
    }

    [Fact]
    public void Collecting_pays_the_diamonds_once_and_opens_the_next_mission()
    {
        StartHub();
        Missions.MissionCompleted(Mission0_Time_to_start_Have_the_first_practice, 1);
        var diamonds = Constants.brojDijamanata;
        Hub.Router.TurnOnMissions();
        Game.Wait(1);
        Game.Tap("CollectDugme0");
        // The second tap must not pay again: the diamonds rise by 5, not 10.
        Game.Tap("CollectDugme0");
        Game.Wait(2);

        Assert.Equal(diamonds + 5, Constants.brojDijamanata);
        Assert.True(MissionController.IsRewardCollected(0));
        Assert.Equal(0, PlayerPrefs.GetInt(MissionController.WaitingCountKey));
        Assert.Equal([1, 2, 3], Missions.missionList.Index().Where(m => m.Item.activeMission).Select(m => m.Index));
        Assert.NotNull(Node.Find("MissionButton3"));
        Assert.Null(Node.Find("MissionButton0"));
    }

    [Fact]
    public void Collecting_the_last_mission_leaves_the_praise_of_an_empty_list()
    {
        Collected(0, 55);
        StartHub();
        Missions.MissionCompleted(Mission56_Have_40_excellent_practices, 40);
        Hub.Router.TurnOnMissions();
        Game.Wait(1);
        // A finished mission whose reward still waits keeps the list from counting as empty.
        Assert.Null(Node.Find("AllMissionsDone"));
        Game.Tap("CollectDugme56");
        Game.Wait(2);
        Assert.NotNull(Node.Find("AllMissionsDone"));
        Assert.Null(Node.Find("MissionButton56"));
    }

    [Fact]
    public void A_mission_of_once_only_events_counts_what_happened_before_it_opened()
    {
        Collected(0, 35);
        TypedPrefs.SetBoolArray("PreviewedDanceMoves", [.. Enumerable.Range(0, 20).Select(move => move < 12)]);
        StartHub();
        // Missions 36 to 38 are open and 39 is still closed, so these reports are not counted; it
        // will read the 12 stored moves on opening instead.
        for (var move = 0; move < 12; move++)
            Missions.MissionCompleted(Mission39_Show_10_different_dance_moves, 1);
        Assert.False(Completed(Mission39_Show_10_different_dance_moves));

        Missions.MissionCompleted(Mission36_Put_on_10_different_pairs_of_ballet_shoes, 10);
        // Collecting 36 makes room for 39, and SetActiveMissions opens it. Its 12 stored moves are
        // cut to the target of 10.
        MissionController.instanceMissionController.CollectRewardForMission(36);
        MissionController.instanceMissionController.SetActiveMissions();
        Assert.True(Completed(Mission39_Show_10_different_dance_moves));
        Assert.Equal(10, Count(Mission39_Show_10_different_dance_moves));
    }

    [Theory]
    [InlineData("CurrentShow", 21, false)]
    [InlineData("CurrentShow", 22, true)]
    public void The_title_mission_reads_the_shows_danced(string key, int shows, bool completed)
    {
        // This brings mission 52 among the open ones, where it reads the stored shows: 21 are too
        // few and 22 complete it.
        Collected(0, 50);
        PlayerPrefs.SetInt(key, shows);
        StartHub();
        Assert.Equal(completed, Completed(Mission52_Receive_prima_ballerina_title));
    }

    [Fact]
    public void The_profile_counts_missions_out_of_all_57_and_keeps_a_short_name()
    {
        PlayerPrefs.SetInt(MissionsMainController.CompletedCountKey, 10);
        StartHub();
        Hub.Router.TurnOnProfilePage();
        Game.Wait(1);
        var page = Node.Find<ProfilePage>("1.ProfilePage")!;
        Assert.Equal("10/57", page.achievementsProgressTXT.Text);
        // The bar is 61.17 wide when empty and 401.3 when full, so 10 of 57 missions give 61.17 +
        // 59.67 = 120.84.
        Assert.Equal(61.17f + (401.3f - 61.17f) / 57 * 10, page.achievementsProgressImage.Width, 3);

        Game.Tap("EditNameButton");
        Game.Type("Princess Snowflake");
        Game.Key(Input.Escape);
        Assert.True(Constants.fullScreenActive);
        Game.Tap("MissionsAndAchievementsButton");
        // Eleven of the 18 typed characters fit after Zuli, which makes 15 in total.
        Assert.Equal("ZuliPrincess Sn", PlayerPrefs.GetString(ProfilePage.NameKey));
        Assert.Equal(ScreenSlot.Missions, UltimateController._instance.fullScreenController.OpenSlot);

        Game.Wait(1);
        Game.Tap("BackFromMissionsButton");
        Assert.Equal(ScreenSlot.ProfilePage, UltimateController._instance.fullScreenController.OpenSlot);
    }

    [Fact]
    public void Every_mission_has_its_text_and_a_target_from_its_name()
    {
        StartHub();
        Assert.Equal(57, Missions.TotalNumberOfMissions());
        Assert.All(
            Missions.missionList.Index(),
            entry =>
            {
                Assert.Equal(entry.Index, (int)entry.Item.missionID);
                // Counts are stored by enum name in some tests and by mission_name in others, so
                // the two have to agree.
                Assert.Equal(entry.Item.missionID.ToString(), entry.Item.mission_name);
                Assert.NotEqual("", Texts.Mission(entry.Item.xmlNumberForMission).Value);
                Assert.Equal(entry.Item.xmlNumberForMission, Texts.Mission(entry.Index).Position);
                // Mission2_Level_up_3_times splits into five words, of which only 3 parses as a
                // number. Names with no figure or with several are passed over.
                var figures = entry.Item.mission_name.Split('_').Where(word => int.TryParse(word, out _)).ToList();
                if (entry.Item.onlyOneMission)
                    Assert.Equal(1, entry.Item.missionNumberToComplete);
                else if (figures is [var figure])
                    Assert.Equal(int.Parse(figure), entry.Item.missionNumberToComplete);
            }
        );
    }
}
