/*
 * Follows a newly consented player through the lessons in the house, once to their end and once
 * with a quit after the bath. ToTheHouse, Pet, Feed and Wash are pieces of script that must run in
 * that order, since each begins in the place where the one before has led. RoomButtons shows how
 * far the lessons have opened the house. Together the tests hold the rule that a finished walk is
 * stored and an unfinished one starts over.
 */
namespace Zulidance.Tests;

public sealed class LessonsJourney : Journey
{
    /// <summary>The story, strip by strip, and the map's glide to Zuli's house, which alone opens.</summary>
    const string ToTheHouse = """
        launch; until scene 3 40; wait 1; tap 540,1720; wait 1; tap 540,1720; wait 1; tap 540,1720
        wait 1; tap 540,1720; wait 1; tap 540,1720; until scene 4 40; wait 6
        tap ZulisHouse; until scene 16 20; wait 2.5
        """;

    /// <summary>
    /// Strokes her between head and stomach in one press of 1.2 seconds. The long wait afterwards
    /// lets the lesson move on until KitchenRoomButton is there for Feed to tap.
    /// </summary>
    internal const string Pet = """
        press HeadCollider; move StomachCollider 0.3; move HeadCollider 0.3; move StomachCollider 0.3
        move HeadCollider 0.3; release; wait 4.5
        """;

    /// <summary>
    /// The first test writes these steps out itself, because it takes a state in the kitchen before
    /// the food is given.
    /// </summary>
    internal const string Feed =
        "tap KitchenRoomButton; wait 2; press TutorialFood; move HeadCollider 0.6; wait 0.2; release; wait 4";

    /// <summary>
    /// Soaps her with the sponge, then moves the shower to and fro over fixed points of the screen
    /// for 3.5 seconds. It ends with her still in the tub; leaving takes a tap on
    /// BackBathtubButton.
    /// </summary>
    internal const string Wash = """
        tap ToiletRoomButton; wait 2; tap BathtubCollider; wait 2
        press SpongeCollider; move StomachCollider 0.3; move HeadCollider 0.3; move StomachCollider 0.3
        move LeftArmCollider 0.3; move HeadCollider 0.3; move StomachCollider 0.3; release; wait 1.5
        press ShowerCollider; move 500,900 0.5; move 700,1000 0.5; move 400,1000 0.5; move 600,900 0.5
        move 450,1000 0.5; move 650,950 0.5; move 550,900 0.5; wait 1; release; wait 1.5
        """;

    /// <summary>
    /// Picks names by their ending, so BackBathtubButton doesn't count as a room button and the
    /// list is empty in the tub.
    /// </summary>
    static IEnumerable<string> RoomButtons(System.Text.Json.Nodes.JsonNode state) =>
        state.TargetNames().Where(name => name.EndsWith("RoomButton", StringComparison.Ordinal));

    [Fact]
    public void A_new_player_walks_through_the_rooms_where_the_hands_point_and_then_to_town()
    {
        // The script gives eleven answers, ten states and the prefs. A `state` added or removed
        // shifts the numbers of those after it.
        var answers = Play(
            $"""
            {Scripts.Consented}
            {ToTheHouse}; state
            {Pet}; state
            tap KitchenRoomButton; wait 2; state; press TutorialFood; move HeadCollider 0.6; wait 0.2; release; wait 4; state
            {Wash}; state
            tap BackBathtubButton; wait 2.5; state
            tap SleepingRoomButton; wait 2; state
            tap LightsCollider; wait 2.5; state
            tap SkipSleepFreeButton; wait 1; until scene 16 10; wait 3; state
            tap MapButton; until scene 4 20; wait 3; state; quit; prefs
            """
        );
        var (living, petted, kitchen, fed, washed, rinsed) = (
            answers[0],
            answers[1],
            answers[2],
            answers[3],
            answers[4],
            answers[5]
        );
        var (bedroom, asleep, home, town, prefs) = (answers[6], answers[7], answers[8], answers[9], answers[10]);

        // The walk has its own room buttons, shown one at a time, and no way out but its skip button.
        Assert.Equal(["LivingRoomButton"], RoomButtons(living));
        Assert.DoesNotContain("MapButton", living.TargetNames());
        Assert.Contains("SkipTutorialButton", living.TargetNames());
        Assert.Contains(living.Labels(), text => text.Contains("Stroke her head"));
        Assert.Contains("KitchenRoomButton", RoomButtons(petted));
        Assert.Contains(petted.Labels(), text => text.Contains("kitchen"));
        Assert.Contains("TutorialFood", kitchen.TargetNames());
        Assert.Contains("ToiletRoomButton", RoomButtons(fed));
        Assert.Contains(fed.Labels(), text => text.Contains("bath"));
        // In the tub the way back out appears only once she is rinsed.
        Assert.Contains("BackBathtubButton", washed.TargetNames());
        Assert.Empty(RoomButtons(washed));
        Assert.Contains("SleepingRoomButton", RoomButtons(rinsed));
        Assert.Contains("LightsCollider", bedroom.TargetNames());
        // The lights are out: sleep can be skipped from here, but the lessons no longer can.
        Assert.Contains("SkipSleepFreeButton", asleep.TargetNames());
        Assert.DoesNotContain("SkipTutorialButton", asleep.TargetNames());

        // The walk is over: the home's own buttons, and the map leads on to town.
        Assert.Contains("MapButton", home.TargetNames());
        Assert.DoesNotContain("SkipTutorialButton", home.TargetNames());
        Assert.Equal(4, (int)town["scene"]!);

        // The finished walk stores a 0 under this key. After an unfinished walk the key is
        // missing, which the other test checks.
        Assert.Equal(0, prefs.Pref<int>("TutorialPart1"));
        // The town's part of the lessons is still to come.
        Assert.False(prefs.HasPref("TutorialPart2"));
        Assert.False(prefs.HasPref("MainTutorial"));
        foreach (var need in (string[])["LivingroomEnergy", "KitchenEnergy", "BathroomEnergy"])
            Assert.Equal(100, prefs.Pref<int>(need));
        // This need is stored as a float, unlike the three above, so it's read apart from them.
        Assert.Equal(100, prefs.Pref<float>("BedroomEnergy"));
        // Just the steps listed are checked; the numbers left out, such as 14 or 20, are neither
        // required nor forbidden.
        foreach (var step in (int[])[13, 16, 17, 18, 19, 21, 22, 24, 26, 27, 28, 29, 31, 32, 34, 35, 36])
            Assert.Equal("set", prefs.Pref<string>("ftu1_" + step));
    }

    [Fact]
    public void A_player_who_quits_in_the_middle_of_the_lessons_begins_them_again_in_the_living_room()
    {
        // Nothing is checked in this run. It is there to leave behind the progress of a walk
        // broken off after the bath.
        Play(
            $"""
            {Scripts.Consented}
            {ToTheHouse}
            {Pet}
            {Feed}
            {Wash}; quit
            """
        );
        // The story isn't played again: this launch waits straight for the map in scene 4, ten
        // minutes past noon.
        var answers = Play(
            $"""
            launch; until scene 4 40; wait 6; tap ZulisHouse; until scene 16 20; wait 2.5; state
            {Pet}; {Feed}; state; quit; prefs
            """,
            now: "2026-03-03T12:10:00"
        );
        var (again, fed, prefs) = (answers[0], answers[1], answers[2]);
        // She had got as far as the bath, yet the living room is the one room on offer again.
        Assert.Equal(["LivingRoomButton"], RoomButtons(again));
        Assert.Contains(again.Labels(), text => text.Contains("Stroke her head"));
        Assert.Contains("ToiletRoomButton", RoomButtons(fed));
        Assert.False(prefs.HasPref("TutorialPart1"));
        // The walk gives nothing on the way: the needs fill only at its end.
        Assert.Equal(0, prefs.Pref<int>("KitchenEnergy"));
    }
}
