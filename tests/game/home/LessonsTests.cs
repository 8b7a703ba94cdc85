/*
 * Walks through the home's tutorial as a newcomer, as a replay from the settings and across
 * restarts. Pet, Feed, Wash and Sleep perform one step each with the pointer, and they run in that
 * order, as a step begins in the state the one before has left. Their closing waits leave time for
 * the animations and for the hand that points to the next room. Progress is read from the static
 * flags in Constants and from TypedPrefs, where TutorialPart1 stored as false means that the walk
 * is done. After the home, the tutorial goes on in town.
 */
namespace Zulidance.Tests;

public sealed class LessonsTests : HomeTest
{
    static HomeTutorialController Lessons => Node.Find<HomeTutorialController>(HomeController.NodeName)!;

    /// <summary>A first run's walk: nothing of the lessons done yet, every need at nothing.</summary>
    void OpenWalk()
    {
        // The prefs are stored before StartHub, so the hub already finds them when it starts.
        StoreConsentGiven();
        PlayerPrefs.SetString("IntroCompleted", "sss");
        PlayerPrefs.SetString(StartBalance.TestGroupKey, "atest");
        StartHub();
        Game.Loop.World.Load(Scenes.NewcomersHome);
        Game.Wait(2);
    }

    void Pet()
    {
        // One unbroken stroke back and forth, without lifting the pointer between the moves.
        Game.Press("HeadCollider");
        Game.Move("StomachCollider", 0.3);
        Game.Move("HeadCollider", 0.3);
        Game.Move("StomachCollider", 0.3);
        Game.Move("HeadCollider", 0.3);
        Game.Release();
        Game.Wait(4.5);
    }

    void Feed()
    {
        Game.Tap("KitchenRoomButton");
        Game.Wait(2);
        Game.Press("TutorialFood");
        Game.Move("HeadCollider", 0.6);
        Game.Release();
        Game.Wait(4.5);
    }

    void Wash()
    {
        Game.Tap("ToiletRoomButton");
        Game.Wait(2);
        Game.Tap("BathtubCollider");
        Game.Wait(1);
        Scrub();
    }

    /// <summary>
    /// Begins with her already in the tub, apart from Wash, so that a test can look at the tub
    /// before the scrubbing. The sponge has to come before the shower, which stays off until the
    /// sponge has been used.
    /// </summary>
    void Scrub()
    {
        Game.Press("SpongeCollider");
        foreach (var part in (string[])["StomachCollider", "HeadCollider", "StomachCollider", "LeftArmCollider"])
            Game.Move(part, 0.3);
        Game.Release();
        Game.Wait(1.5);
        Game.Press("ShowerCollider");
        // Six half-second moves keep the shower in use for three seconds.
        foreach (var point in (string[])["500,900", "700,1000", "400,1000", "600,900", "450,1000", "650,950"])
            Game.Move(point, 0.5);
        Game.Release();
        Game.Wait(1.5);
        Game.Tap("BackBathtubButton");
        Game.Wait(2);
    }

    /// <summary>The smudges drawn on her now.</summary>
    int Smudges =>
        Game.Loop.World.Root.Tree().Count(node => node is Sprite { Picture: "heroine/marks/smudge" } && node.IsActive);

    /// <summary>
    /// Either scene counts as the home, because the newcomer's walk has a scene of its own.
    /// </summary>
    void UntilHome() => Game.Until(() => Game.Loop.World.Scene is Scenes.Home or Scenes.NewcomersHome, 20, "the home");

    void Sleep()
    {
        Game.Tap("SleepingRoomButton");
        Game.Wait(2);
        Game.Tap("LightsCollider");
        Game.Wait(2.5);
    }

    [Fact]
    public void Each_step_shows_its_hand_and_the_next_room_only_once_the_step_is_done()
    {
        OpenWalk();
        Assert.False(Node.Find<Communication>(Communication.ObjectName)!.skipTutorial_test);
        Assert.True(IsOn("cuddleAvatar_handPointer"));
        Assert.False(IsOn("MainButtons"));
        // The button exists but is transparent, so the check is on its parent's Alpha.
        Assert.Equal(0, Node.Find("KitchenRoomButton")!.Parent!.Alpha);

        Pet();
        Assert.False(IsOn("cuddleAvatar_handPointer"));
        // The number is that of the room pointed to: 1 for the kitchen, 2 for the bathroom, 3 for
        // the bedroom.
        Assert.True(IsOn("RoomHandPointer1"));
        Feed();
        Assert.False(IsOn("RoomHandPointer1"));
        Assert.True(IsOn("RoomHandPointer2"));
        Game.Tap("ToiletRoomButton");
        Game.Wait(1);
        Assert.True(IsOn("bathtub_handPointer"));
        Assert.NotEqual(0, Smudges);
        Game.Tap("BathtubCollider");
        Game.Wait(1);
        Assert.True(IsOn("SpongeLessonHand"));
        // The shower waits for the sponge.
        Game.Press("ShowerCollider");
        Game.Move("500,900", 0.5);
        Game.Release();
        Assert.False(Node.Find<BathroomController>("Bathroom")!.activeShower);
        Scrub();
        // Out of the tub she looks as the bath has left her, though her hygiene waits for the end of the walk.
        Assert.Equal(0, Smudges);
        Assert.True(IsOn("RoomHandPointer3"));
        Sleep();
        Assert.True(Constants.sleeping);
        Assert.True(IsOn("skipSleep_handPointer"));
        Assert.False(IsOn("SkipTutorialButton"));

        // The steps give nothing: the needs fill only when the walk is over.
        Assert.Equal([0, 0, 0], new[] { Needs.livingroomEnergy, Needs.kitchenEnergy, Needs.bathroomEnergy });
        Game.Tap("SkipSleepFreeButton");
        Game.Wait(4);
        // The default of true stands in for a missing key, so the check passes only if false was
        // really stored.
        Assert.False(TypedPrefs.GetBool("TutorialPart1", true));
        Assert.Equal([100, 100, 100], new[] { Needs.livingroomEnergy, Needs.kitchenEnergy, Needs.bathroomEnergy });
        Assert.False(Constants.tutorial || Constants.sleeping || Constants.sleepy_tutorial);
    }

    [Fact]
    public void A_walk_whose_sleep_runs_out_ends_as_the_free_button_would()
    {
        OpenWalk();
        Pet();
        Feed();
        Wash();
        Sleep();
        // Restarts the timer of her sleep with a tenth of a second to go, so that it ends by
        // itself with no button tapped.
        Node.Find<SkipSleepDialog>("SleepPanel")!.StartTimer(0.1f);
        Game.Wait(0.5);
        Assert.False(Constants.sleeping);
        Game.Wait(HomeController.FinishAfterWaking);
        Assert.False(TypedPrefs.GetBool("TutorialPart1", true));
    }

    [Fact]
    public void A_room_button_fills_in_its_time_and_a_new_fill_cancels_the_one_before()
    {
        OpenWalk();
        var lessons = Lessons;
        lessons.FillButtonImage_Tutorial(2);
        // The bath has a fill time of its own. Once its button is full, the next room's button,
        // number 3, must be visible.
        Game.Wait(HomeTutorialController.BathFillSeconds + 0.05);
        Assert.Equal(1, lessons.tutButtonsFillImages[2].FillAmount);
        Assert.Equal(1, lessons.tutorialButtonLayout[3].Parent!.Alpha);

        lessons.FillButtonImage_Tutorial(0);
        Game.Wait(HomeTutorialController.FillSeconds / 2);
        // Halfway through, a steady fill stands near 0.5; the margin leaves room for the length of
        // a frame.
        Assert.InRange(lessons.tutButtonsFillImages[0].FillAmount, 0.4f, 0.6f);
        Game.Wait(HomeTutorialController.FillSeconds / 2 + 0.1);
        Assert.Equal("100%", lessons.tutButtonsLabels[0].Text);
        // The next room's hand comes a second after the fill, unless another fill begins first.
        lessons.FillButtonImage_Tutorial(3);
        // The fill of button 3 began about 0.1 seconds after that of button 0 ended. Had it not
        // cancelled the pending hand, the hand would have come up within these 1.5 seconds.
        Game.Wait(1.5);
        Assert.False(lessons.handPointerTutorials[0].Shown);
        Game.Wait(HomeTutorialController.FillSeconds);
        Assert.Equal(1, lessons.tutButtonsFillImages[3].FillAmount);
        // The bedroom is the last room of the walk, so its own fill brings no hand either.
        Assert.All(lessons.handPointerTutorials, hand => Assert.False(hand.Shown));
    }

    [Fact]
    public void Skipping_the_first_walk_stores_it_as_done_and_the_home_beckons_to_town_at_every_entry()
    {
        OpenWalk();
        Game.Tap("SkipTutorialButton");
        UntilHome();
        Game.Wait(2);
        Assert.False(TypedPrefs.GetBool("TutorialPart1", true));
        Assert.True(IsOn("map_handPointer"));
        Assert.True(Lessons.mapButtonPulse.Shown);
        Assert.False(IsOn("TutorialLayout"));
        Assert.Equal("set", PlayerPrefs.GetString("ftu1_35"));

        // Back in the home before taking the map, it beckons again.
        PlayerPrefs.DeleteKey("ftu1_36");
        Game.Tap("KitchenRoomButton");
        Game.Loop.World.Load(Scenes.Home);
        Game.Wait(2);
        Assert.True(Lessons.mapButtonPulse.Shown);
        Game.Tap("MapButton");
        Game.UntilScene(Scenes.Map);
        Assert.True(Constants.tutorial);
        // The key was deleted before the second entry, so finding it set here shows that it has
        // been stored again since.
        Assert.Equal("set", PlayerPrefs.GetString("ftu1_36"));
    }

    [Fact]
    public void A_replay_from_the_settings_gives_no_sleep_and_ends_in_town_with_nothing_stored()
    {
        OpenHome();
        // The flags a replay runs with; tutorialFromSettings is what sets it apart from a first
        // walk.
        Constants.tutorial = Constants.tutorial_part_1 = Constants.tutorial_part_2 = true;
        Constants.tutorialFromSettings = true;
        // She may be asleep when the replay is asked for: the walk must still reach its bedroom step.
        Constants.sleeping = true;
        Game.Loop.World.Load(Scenes.Home);
        Game.Wait(2);
        Assert.True(IsOn("TutorialLayout"));
        Pet();
        Feed();
        Wash();
        Sleep();
        var sleep = Needs.bedroomEnergy;
        Game.Tap("SkipSleepFreeButton");
        Game.Wait(0.5);
        Assert.Equal(sleep, Needs.bedroomEnergy);
        Game.UntilScene(Scenes.Map, 10);
        Assert.False(
            Constants.tutorial
                || Constants.tutorial_part_1
                || Constants.tutorial_part_2
                || Constants.tutorialFromSettings
        );
        Assert.False(TypedPrefs.GetBool("TutorialPart1", true) || TypedPrefs.GetBool("MainTutorial", true));
        // A first walk ends with this need at 100, so a value of 70 or less shows that the replay
        // has not filled it.
        Assert.True(Needs.livingroomEnergy <= 70);
    }

    // The last is the moment between her waking and the end of the walk.
    public static TheoryData<int> StepsDone => new() { 0, 1, 2, 3, 4, 5 };

    [Theory]
    [MemberData(nameof(StepsDone))]
    public void A_restart_in_the_middle_of_the_walk_begins_it_again_in_the_living_room(int stepsDone)
    {
        OpenWalk();
        // The fifth step has no wait after its tap, unlike the four before it, which is what lets
        // the restart of case 5 come before the walk has ended.
        var steps = new Action[] { Pet, Feed, Wash, Sleep, () => Game.Tap("SkipSleepFreeButton") };
        foreach (var step in steps.Take(stepsDone))
            step();
        Restart(60);
        Game.Launch();
        Game.UntilScene(Scenes.Map, 40);
        Game.Until(() => IsOn("HandTutorialHome"), 20);
        Game.Tap("ZulisHouse");
        UntilHome();
        Game.Wait(2.5);
        Assert.False(Constants.sleeping);
        Assert.True(IsOn("cuddleAvatar_handPointer"));
        Assert.Equal(0, Node.Find("KitchenRoomButton")!.Parent!.Alpha);
        // Whatever was done before the restart, the walk asks for the five steps again from the
        // first.
        foreach (var step in steps)
            step();
        Game.Until(() => !Constants.tutorial_part_1, 10, "the end of the walk");
        Game.Wait(5);
        Assert.True(IsOn("MapButton"));
    }

    [Fact]
    public void A_restart_after_the_walk_but_before_the_town_goes_on_with_the_town()
    {
        OpenWalk();
        Game.Tap("SkipTutorialButton");
        UntilHome();
        Game.Wait(2);
        Restart(60);
        Game.Launch();
        Game.UntilScene(Scenes.Map, 40);
        Game.Wait(6);
        Assert.True(Constants.tutorial && Constants.tutorial_part_2 && !Constants.tutorial_part_1);
        Assert.True(IsOn("HandTutorialAcademy"));
        // The needs that the end of the walk filled have lasted through the restart.
        Assert.Equal(100, Needs.kitchenEnergy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_first_practice_the_home_beckons_to_town_until_the_first_show_is_danced(bool danced)
    {
        // OpenHome leaves the key in place for the danced case; deleting it makes the first show
        // count as not yet danced.
        OpenHome(before: danced ? null : () => PlayerPrefs.DeleteKey(MainShowController.TutorialKey));
        Assert.Equal(!danced, IsOn("map_handPointer"));
        Assert.Equal(!danced, Lessons.mapButtonPulse.Shown);

        Game.Tap("MapButton");
        // Checked with no wait after the tap, so the hand and the pulse must go at once.
        Assert.False(IsOn("map_handPointer"));
        Assert.False(Lessons.mapButtonPulse.Shown);
    }
}
