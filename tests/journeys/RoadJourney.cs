using System.Text.Json.Nodes;

namespace Zulidance.Tests;

/// <summary>
/// A new player's first hour as one road, walked with taps and drags alone from an empty folder: the age gate and
/// consent, the story, the first lessons at home, the first practice, the level-up, the first show and its rating,
/// and the trophy room.
/// </summary>
public sealed class RoadJourney : Journey
{
    const string AgeAndConsent = """
        launch; wait 1; tap AgeUpButton; wait 2.5; tap AgeConfirmButton; wait 1
        tap ConsentAcceptButton; until scene 3 40; wait 1
        """;

    /// <summary>Each strip of the story, and the button that shows the next.</summary>
    const string Strip = "tap 540,1720; wait 1";

    const string Story = $"{Strip}; {Strip}; {Strip}; {Strip}; {Strip}; until scene 4 40";

    /// <summary>The map's slow glide to the one place that opens.</summary>
    const string Glide = "wait 8";

    const string IntoTheHouse = "tap ZulisHouse; until scene 16 20; wait 2.5";

    const string Lessons = $"""
        {LessonsJourney.Pet}
        {LessonsJourney.Feed}
        {LessonsJourney.Wash}
        tap BackBathtubButton; wait 2.5; tap SleepingRoomButton; wait 2; tap LightsCollider; wait 2.5
        tap SkipSleepFreeButton; wait 1; until scene 16 10; wait 3
        """;

    const string ToTown = "tap MapButton; until scene 4 20";

    const string IntoTheAcademy = "tap BalletAcademy; until scene 8 20; wait 2";

    /// <summary>The demonstration's one tap, and the rest of the stars left to fall.</summary>
    const string Practice = "tap StartTrening; wait 3; tap TapSpot2; until target ContinueButton 60; wait 1";

    const string LevelUpShown = "until target DialogCloseButton 20; wait 1";

    const string LevelUp = $"""
        {LevelUpShown}; wait 5.5; tap DialogCloseButton
        until target CloseInstructions 10; wait 1; tap CloseInstructions; wait 1
        """;

    const string IntoTheTheatre = "tap RoyalTheatre; until scene 9 20; wait 3";

    const string Programme =
        "tap DanceMove0; wait 1.5; tap DanceMove1; wait 1.5; tap DanceMove2; wait 1.5; tap DanceMove3; wait 1.5";

    const string Show = "tap StartButton; until target Trophy 90; wait 1";

    const string Rating = "tap NoButton; wait 0.7; tap SendButton; until scene 4 20; wait 3";

    [Fact]
    public void A_new_player_walks_from_the_age_gate_to_her_first_trophy_with_the_mouse_alone()
    {
        using var player = new Session(DataFolder);
        player.Script(AgeAndConsent);
        player.Script(Story);
        Assert.Equal(["ZulisHouse"], Arrive(player).TargetNames());
        player.Script(IntoTheHouse);
        player.Script(Lessons);
        player.Script(ToTown);
        Assert.Equal(["BalletAcademy"], Arrive(player).TargetNames());
        player.Script(IntoTheAcademy);
        player.Script("tap ReadyButton; wait 0.5");
        player.Script(Practice);
        // A demonstration's one tap is no perfect practice, and the words say what happened.
        var result = player.Do("state").Labels().ToList();
        Assert.Contains("First practice done!", result);
        Assert.DoesNotContain("Perfect practice!", result);
        player.Script("tap ContinueButton; until scene 16 20");
        player.Script(LevelUp);
        // The first show waits: the instructions lead straight on to the stage, through the loader.
        var invitation = player.Do("state");
        Assert.Equal(DialogSlot.PerformNow, (int?)invitation["dialog"]);
        Assert.Contains("Perform now", invitation.Labels());
        player.Script("tap PerformNowButton; until scene 9 20; wait 3");
        player.Script(Programme);
        player.Script(Show);
        Assert.Contains("Trophy 1 of 30", player.Do("state").Labels());
        player.Script("tap Trophy; wait 1; tap ContinueButton; wait 1.5; tap ContinueButton; wait 1.5");
        Assert.Equal(DialogSlot.Rate1, (int?)player.Do("state")["dialog"]);
        player.Script(Rating);
        var town = Arrive(player);
        Assert.Contains("TrophyButton", town.TargetNames());
        Assert.Contains("1", town.Labels());
        var room = player.Script("tap TrophyButton; wait 3; state");
        Assert.Equal(ScreenSlot.TrophyRoom, (int?)room["screen"]);
        Assert.Contains("1/7", room.Labels());
        player.Script("tap BackButton; wait 1; quit");

        var prefs = player.Do("prefs");
        Assert.Equal(12, prefs.Pref<int>(GDPRController.userAgePrefsKey));
        Assert.Equal(1, prefs.Pref<int>(GDPRController.prefsKeyCustomGdprFormAccepted));
        Assert.Equal("sss", prefs.Pref<string>("IntroCompleted"));
        foreach (var key in (string[])["TutorialPart1", "TutorialPart2", "MainTutorial"])
            Assert.Equal(0, prefs.Pref<int>(key));
        Assert.Equal(1, prefs.Pref<int>("AcademyTutorialPassed"));
        Assert.Equal("passed", prefs.Pref<string>(MainShowController.TutorialKey));
        // One show danced, its trophy seen in the room; the level-up paid its coins, diamonds and invitation.
        Assert.Equal(1, prefs.Pref<int>(CongratulationsDialog.CurrentShowKey));
        Assert.Equal(0, prefs.Pref<int>(CongratulationsDialog.CompletedShowsKey));
        Assert.Equal(TrophyRoom.Passed, prefs.Pref<string>(TrophyRoom.FirstTimeKey));
        Assert.Equal(2, prefs.Pref<int>(LevelController.LevelKey));
        Assert.Equal(2500 + 200, prefs.Pref<int>("Coins"));
        Assert.Equal(150 + 5, prefs.Pref<int>("Diamonds"));
        Assert.Equal(0, prefs.Pref<int>(ItemsController.InvitationsKey));
        Assert.Equal(0, prefs.Pref<int>("TreningExperience"));
    }

    /// <summary>
    /// Where a new player may stop, leg by leg. The story is behind her once it has begun; the lessons begin again
    /// where they began; the practice may be left in its middle; the level-up before its reward is counted; the
    /// theatre before the show, whose first glide then leads there again; and the show's trophy, with the show
    /// counted.
    /// </summary>
    static readonly (string Place, string Script)[] Legs =
    [
        ("ZulisHouse", $"{IntoTheHouse}; {LessonsJourney.Pet}; {LessonsJourney.Feed}"),
        ("ZulisHouse", $"{IntoTheHouse}; {Lessons}"),
        ("BalletAcademy", $"{IntoTheAcademy}; tap ReadyButton; wait 0.5; tap StartTrening; wait 4"),
        ("BalletAcademy", $"{IntoTheAcademy}; {Practice}; tap ContinueButton; until scene 16 20; {LevelUpShown}"),
        ("RoyalTheatre", $"{IntoTheTheatre}; tap DanceMove0; wait 1.5; tap DanceMove1; wait 1.5"),
        ("RoyalTheatre", $"{IntoTheTheatre}; {Programme}; {Show}"),
    ];

    [Fact]
    public void A_player_who_quits_after_any_leg_or_in_the_middle_of_one_comes_back_to_a_road_that_goes_on()
    {
        // Her age is stored, her consent not yet: the consent asks again.
        Restart(0, "launch; wait 1; tap AgeUpButton; wait 2.5; tap AgeConfirmButton; wait 1; quit");
        Restart(
            1,
            player =>
            {
                Assert.Contains("ConsentAcceptButton", player.Script("launch; wait 1; state").TargetNames());
                player.Script($"tap ConsentAcceptButton; until scene 3 40; wait 1; {Strip}; {Strip}; quit");
            }
        );
        // Each leg from the map, quitting at its end or in its middle, and the one place that the map then leads to.
        foreach (var (run, (place, script)) in Legs.Index())
            Restart(
                run + 2,
                player =>
                {
                    Assert.Equal([place], Town(player).TargetNames());
                    player.Script($"{script}; quit");
                }
            );
        Restart(
            Legs.Length + 2,
            player =>
            {
                var town = Town(player);
                Assert.Contains("TrophyButton", town.TargetNames());
                Assert.Contains("HomeSnapButton", town.TargetNames());
                Assert.Contains("1/7", player.Script("tap TrophyButton; wait 3; state").Labels());
                player.Script("tap BackButton; wait 1; quit");
                var prefs = player.Do("prefs");
                Assert.Equal(1, prefs.Pref<int>(CongratulationsDialog.CurrentShowKey));
                Assert.Equal(2, prefs.Pref<int>(LevelController.LevelKey));
                // The show's prize, and the first daily reward, claimed at the first start after the lessons.
                Assert.Equal((2500 + 200 + 100, 150 + 5 + 3), (prefs.Pref<int>("Coins"), prefs.Pref<int>("Diamonds")));
                Assert.Equal("passed", prefs.Pref<string>(MainShowController.TutorialKey));
                Assert.Equal(0, prefs.Pref<int>(ItemsController.InvitationsKey));
            }
        );
    }

    /// <summary>The day's chest opened and its prizes claimed.</summary>
    public const string ClaimTheDay =
        "until target ClosedChest 5; tap ClosedChest; until target OpenedChest 5; tap OpenedChest"
        + "; until target ClaimDailyRewardButton 5; tap ClaimDailyRewardButton; wait 1";

    /// <summary>Another run of the game on the same folder, five minutes after the one before.</summary>
    void Restart(int run, Action<Session> play)
    {
        using var player = new Session(DataFolder, $"2026-03-03T12:{run * 5:00}:00");
        play(player);
    }

    void Restart(int run, string script) => Restart(run, player => player.Script(script));

    /// <summary>A restart: the game opens on the map.</summary>
    static JsonNode Town(Session player)
    {
        player.Script("launch; until scene 4 40");
        return Arrive(player);
    }

    /// <summary>
    /// On the map: puts away what a start of the game may show first (the sound hint, the question whether she likes
    /// the game, a card standing in for an ad, the daily reward) as a player would, and waits for the map's glide to end.
    /// </summary>
    /// <param name="claimTheDay">False to leave the daily reward open, for the player to claim herself.</param>
    internal static JsonNode Arrive(Session player, bool claimTheDay = true)
    {
        player.Do("wait 1");
        for (var tries = 0; tries < 6; tries++)
        {
            var state = player.Do("state");
            if ((int?)state["dialog"] == DialogSlot.DailyReward)
            {
                if (!claimTheDay)
                    break;
                player.Script(ClaimTheDay);
                continue;
            }
            var closer = state
                .TargetNames()
                .FirstOrDefault(name => name is "OverlayCloseButton" or "OkButton" or "DialogCloseButton");
            if (closer is null)
                break;
            player.Script($"tap {closer}; wait 1");
        }
        return player.Script($"{Glide}; state");
    }
}
