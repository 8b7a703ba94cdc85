using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class BedroomTests : HomeTest
{
    static SkipSleepDialog Panel => Node.Find<SkipSleepDialog>("SleepPanel")!;

    [Theory]
    // Sleep 0 with the whole sleep time, then a stored countdown less the time away, then a sleep time
    // that does not divide by a hundred.
    [InlineData(0f, 900, null, 0, 900f)]
    [InlineData(60f, 900, 500f, 120, 380f)]
    [InlineData(0f, 950, null, 0, 900f)]
    [InlineData(90f, 900, null, 100, -10f)]
    public void The_time_left_is_what_sleep_lacks_less_the_time_away(
        float sleep,
        int sleepTime,
        float? stored,
        int away,
        float left
    ) => Assert.Equal(left, SkipSleepDialog.TimeRemaining(sleep, sleepTime, stored, away));

    [Theory]
    [InlineData(900f, 6)]
    [InlineData(100f, 1)]
    [InlineData(30f, 1)]
    [InlineData(216f, 2)] // 1.5 goes to the even count
    [InlineData(360f, 2)] // 2.5 too
    public void Waking_her_costs_less_as_the_night_runs_out(float secondsLeft, int diamonds) =>
        Assert.Equal(diamonds, SkipSleepDialog.PriceFor(secondsLeft));

    void PutToBed(float sleep = 60)
    {
        OpenHome(() => PlayerPrefs.SetFloat("BedroomEnergy", sleep));
        Game.Tap("SleepingRoomButton");
        Game.Tap("LightsCollider");
        Game.Wait(0.5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Asleep_in_any_look_of_the_room_she_lies_on_the_bed_with_her_head_at_the_pillow(int look)
    {
        OpenHome(() =>
        {
            PlayerPrefs.SetFloat("BedroomEnergy", 20);
            TypedPrefs.SetIntArray("CurrentUpgrade3", [3, look]);
        });
        Game.Tap("SleepingRoomButton");
        Game.Tap("LightsCollider");
        Game.Wait(4.5);
        var zuli = Node.Find<Puppet>("Zuli")!;
        var bones = zuli.Skeleton;
        Vector2 Screen(Node bone, Vector2 local = default) => zuli.View.ToScreen(bones.Point(bone, local));
        var head = Screen(bones.Head, new(0, -190));
        Node[] limbs = [.. bones.Wrists, .. bones.Knees, .. bones.Ankles, bones.Hips, bones.TailTip];
        // Every bed stands in the middle of the room, clear of both walls, its pillow at the right; nothing of her
        // may hang over the bedside furniture, rise into the air above the bed, or come near the light switch.
        Assert.All(
            limbs.Append(bones.Head),
            bone =>
                Assert.True(Screen(bone) is { X: > 300 and < 830, Y: > 860 and < 1140 }, $"{bone.Name} {Screen(bone)}")
        );
        Assert.True(head is { X: > 590 and < 830, Y: > 880 and < 1060 }, $"her head at {head}");
        var lights = Node.Find(HomeScene.Buttons.LightsCollider)!.ScreenPosition;
        Assert.True(Vector2.Distance(lights, head) > 200, $"the switch at {lights} is clear of her face at {head}");
        Node[] lower = [bones.Hips, .. bones.Knees, .. bones.Ankles];
        Assert.All(lower, bone => Assert.True(Screen(bone).X < head.X - 100, $"{bone.Name} not toward the foot end"));
    }

    [Fact]
    public void The_countdown_agrees_with_her_sleep_and_wakes_her_when_it_runs_out()
    {
        PutToBed(sleep: 94);
        Assert.True(TypedPrefs.GetBool(BedroomController.SleepingKey));
        Game.Wait(0.6);
        var motion = Node.Find("SleepPanel")!.Get<Animator>()!;
        Assert.Equal("Open", motion.State?.Name);
        Assert.InRange(Panel.timeLeft, 52.4f, 53.4f);
        Assert.Equal("1", Panel.diamondNumTXT.Text);
        Game.Wait(52);
        Game.Until(() => !Constants.sleeping, 2, "her waking");
        Assert.False(TypedPrefs.GetBool(BedroomController.SleepingKey));
        Assert.Equal(100, Needs.bedroomEnergy);
        Game.Wait(0.3);
        Assert.Equal("Close", motion.State?.Name);
        Game.Wait(2);
        Assert.False(IsOn("SleepPanel"));
        Assert.True(IsOn("MainButtons"));
    }

    [Fact]
    public void A_double_tap_on_the_diamonds_pays_once_and_leaves_her_awake()
    {
        PutToBed();
        Hub.Wallet.IncreaseNumberOfDiamonds(10);
        var before = PlayerPrefs.GetInt("Diamonds");
        Game.Tap("SkipSleepDiamondsButton");
        Game.Tap("SkipSleepDiamondsButton");
        Assert.False(Constants.sleeping);
        Assert.Equal(before - Constants.diamondsForSkipSleep, PlayerPrefs.GetInt("Diamonds"));
        // A video paid out late changes nothing once she is up.
        Home.WatchedVideoForSkipSleep();
        Game.Wait(1.5);
        Assert.False(Constants.sleeping);
    }

    [Fact]
    public void Too_few_diamonds_say_so_and_she_sleeps_on()
    {
        PutToBed(sleep: 0);
        PlayerPrefs.SetInt("Diamonds", 0);
        Game.Tap("SkipSleepDiamondsButton");
        Game.Wait(0.5);
        Assert.True(Constants.sleeping);
        Assert.Equal(DialogSlot.NotEnoughDiamonds, UltimateController._instance.dialogController.OpenSlot);
    }

    [Fact]
    public void The_countdown_survives_the_background_and_waking_leaves_nothing_for_the_next_sleep()
    {
        PutToBed();
        Game.Minimise(120);
        Game.Wait(0.5);
        // Forty points lacked at nine seconds each, less the time she slept away.
        Assert.InRange(Panel.timeLeft, 360 - 0.5f - 120 - 2, 360 - 120);

        Game.Tap("LightsCollider");
        Assert.False(Constants.sleeping);
        Assert.Equal(0, Constants.timeToWakeUp);
        Assert.False(PlayerPrefs.HasKey(SkipSleepDialog.SleepingTimeKey));
    }

    [Fact]
    public void A_lesson_that_runs_out_of_sleep_wakes_her_as_the_free_button_would()
    {
        PutToBed();
        Constants.tutorialFromSettings = true;
        Panel.StartTimer(0.1f);
        Game.Wait(0.3);
        Assert.False(Constants.sleeping);
        // As the free button: a replayed lesson gives no sleep.
        Assert.True(Needs.bedroomEnergy < 100);
        // A lesson stores nothing of her sleep.
        Assert.True(TypedPrefs.GetBool(BedroomController.SleepingKey));
        Constants.tutorialFromSettings = false;
    }

    [Fact]
    public void For_a_Zuli_who_isnt_sleepy_the_switch_puts_the_light_out_and_the_next_tap_brings_it_back()
    {
        OpenHome(() => PlayerPrefs.SetFloat("BedroomEnergy", 97));
        Game.Tap("SleepingRoomButton");
        Game.Wait(0.5);
        Game.Tap("LightsCollider");
        Game.Wait(0.2);
        Assert.False(Constants.sleeping);
        Assert.True(IsOn("NightVeil"), "Dark at once.");
        Game.Tap("LightsCollider");
        Assert.True(IsOn("NightVeil"), "A tap while the switch still moves is ignored.");
        Game.Wait(1);

        Game.Tap("LightsCollider");
        Game.Wait(1);
        Assert.False(IsOn("NightVeil"));
        Assert.False(Constants.sleeping);
        Assert.False(PlayerPrefs.HasKey(SkipSleepDialog.SleepingTimeKey));
    }

    [Fact]
    public void The_upgrade_button_does_nothing_in_the_wardrobe_even_if_a_wake_up_brings_it_back()
    {
        OpenHome(() => PlayerPrefs.SetFloat("BedroomEnergy", 97));
        Game.Tap("SleepingRoomButton");
        Game.Wait(0.5);
        Game.Tap("LightsCollider");
        Game.Tap(HomeScene.Buttons.DressUpButton);
        Game.Wait(1.5);
        Assert.Equal(4, Constants.currentRoom);
        Assert.False(IsOn(HomeScene.Buttons.UpgradeButton));
        // A long sleep's end once showed the rooms' buttons over the wardrobe, and a tap on the upgrades of a room
        // that has none broke the home.
        Home.ClickOn2DObject(HomeScene.Buttons.UpgradeButton);
        Game.Frames(2);
        Assert.Equal(4, Constants.currentRoom);
    }

    [Fact]
    public void Lights_on_and_off_quickly_keep_her_in_bed_and_a_long_time_away_leaves_the_wardrobe_alone()
    {
        PutToBed();
        // Lights on, which brings an ad, closed at once, and off again before her waking has set out the room's
        // buttons.
        Game.Tap("LightsCollider");
        Game.Wait(0.1);
        if (Targets.Find("OverlayCloseButton") is not null)
            Game.Tap("OverlayCloseButton");
        Game.Tap("LightsCollider");
        Game.Wait(1.5);
        Assert.True(Constants.sleeping);
        Assert.False(IsOn(HomeScene.Buttons.DressUpButton), "Asleep, the bedroom shows only the ways to wake her.");

        // Asleep she stays in bed, however the wardrobe is asked for; a night passes in the background.
        Home.ClickOn2DObject(HomeScene.Buttons.DressUpButton);
        Game.Wait(0.5);
        Assert.Equal(3, Constants.currentRoom);
        Game.Minimise(3600);
        Game.Wait(2);
        Assert.False(Constants.sleeping);
        Assert.True(IsOn(HomeScene.Buttons.DressUpButton));

        // Awake, into the wardrobe: a long time away leaves its buttons where they are.
        Game.Tap(HomeScene.Buttons.DressUpButton);
        Game.Wait(0.5);
        Game.Minimise(3600);
        Game.Wait(2);
        Assert.Equal(4, Constants.currentRoom);
        Assert.True(IsOn("DressUpPanel"), "The wardrobe keeps its buttons.");
        Assert.False(IsOn(HomeScene.Buttons.LightsCollider));
        Game.Tap(HomeScene.Buttons.BackButton);
        Game.Wait(0.5);
        Assert.Equal(0, Constants.currentRoom);
        Assert.True(IsOn(HomeScene.Buttons.DressUpButton));
    }
}
