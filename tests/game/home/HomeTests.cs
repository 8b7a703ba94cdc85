/*
 * Drives the home screen as a player would, with taps, drags and the Escape key, and checks the
 * room, panels, gauges, need bubble and level-up counters that result. Most tests start with
 * OpenHome, which stores the needs, starts the hub and shows the scene; the first builds the scene
 * under a hidden holder to see its untouched state. Much of what they check and set lives in
 * static fields of Constants and in PlayerPrefs, so whatever the home reads while opening has to
 * be stored in OpenHome's callback.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class HomeTests : HomeTest
{
    [Fact]
    public void The_scene_comes_up_quiet_and_the_first_looks_are_the_rooms_own()
    {
        StartHub();
        // The holder is hidden, so these checks read Shown, a node's own switch: the need bubble
        // below must be Shown even though its holder is not.
        var scene = Show(new Node("Holder").Hidden()).Add(Scenes.All[Scenes.Home]());
        var home = scene.Child(HomeController.NodeName).Get<HomeController>()!;
        Assert.All(home.rooms, room => Assert.False(room.Shown));
        Assert.All(home.commonForRooms, panel => Assert.False(panel.Shown));
        Assert.False(scene.Child("TutorialLayout").Shown);
        Assert.False(home.quitGameOnBack);
        Assert.False(scene.Child(RoomUpgradeController.NodeName).Get<RoomUpgradeController>()!.testEnabled);
        Assert.True(
            scene.Child("NeedBubble").Shown,
            "The bubble's controller must hear checks while the bubble is hidden."
        );
        Assert.All(
            scene.Tree().Where(node => node is Sprite { Picture: { } p } && p.EndsWith("-back")),
            backdrop => Assert.Null(backdrop.Hit)
        );
        // A lazy query, walked once for the names and once for the count. The count matters
        // because a check over an empty set would pass; with items numbered 0 to 5, 36 targets
        // make six full categories.
        var kitchenTargets = scene
            .Child("KitchenPanel")
            .Tree()
            .Where(node => node.Hit is not null && node.Name.Contains("Food"))
            // The first walk's own meal gives nothing, so it names no food of the catalogue.
            .Where(node => !node.IsWithin(scene.Child("TutorialFoodHolder")));
        Assert.All(kitchenTargets, node => Assert.NotNull(FoodCategories.Parse(node.Name)));
        Assert.Equal(36, kitchenTargets.Count());
        var first = scene.Child(RoomUpgradeController.NodeName).Get<RoomUpgradeController>()!.roomUpgrades;
        // No upgrade was stored before the scene was built, so the first look of each room has to
        // count as owned, seen and in use by default.
        Assert.All(
            first,
            room =>
                Assert.True(
                    room.upgrades[0]
                        is { current: true, bought: true, seen: true, seenFinishedUpgrade: true, locked: false }
                )
        );
    }

    [Fact]
    public void Room_buttons_change_the_room_its_panel_and_its_mark_and_back_leads_home()
    {
        OpenHome();
        // Rooms go by number here: 0 is the living room, 1 the kitchen, 2 the bathroom, 3 the
        // bedroom and 4 the wardrobe. The homeButtons and models arrays follow the same numbers.
        Assert.Equal(0, Constants.currentRoom);
        Assert.True(IsOn("MainPanel"));

        Game.Tap("KitchenRoomButton");
        Game.Wait(0.2);
        Assert.Equal(1, Constants.currentRoom);
        Assert.True(IsOn("KitchenPanel") && IsOn("Kitchen") && !IsOn("LivingRoom"));
        Assert.True(Home.homeButtons[1].Child("Selected").Shown);
        Assert.False(Home.homeButtons[0].Child("Selected").Shown);

        Game.Tap("UpgradeButton");
        Assert.True(IsOn("UpgradePanel"));
        Assert.False(IsOn("MainButtons"));
        // Escape goes back one step at a time: this press only closes the upgrade panel and leaves
        // room 1 open, and the next one leads from the kitchen to room 0.
        Game.Key(Input.Escape);
        Game.Wait(0.1);
        Assert.Equal(1, Constants.currentRoom);
        Assert.True(IsOn("KitchenPanel"));
        Assert.True(Home.models[1].IsActive, "Zuli comes back when the panel closes.");

        Game.Key(Input.Escape);
        Game.Wait(0.1);
        Assert.Equal(0, Constants.currentRoom);
        Assert.True(IsOn("MainPanel"));
    }

    [Fact]
    public void Zuli_steps_into_each_room_on_screen_and_into_the_tub_with_her_touch_shapes()
    {
        OpenHome();
        var zuli = Node.Find("ZuliInHome")!;
        // One and the same Zuli node moves between the holders in models, so her parent tells
        // where she is. The tub has a holder of its own, number 5, apart from the bathroom's.
        Assert.Same(Home.models[0], zuli.Parent);
        Assert.All(Puppet.Touches, touch => Assert.True(IsOn(touch), touch));
        foreach (
            var (button, room) in new[] { ("KitchenRoomButton", 1), ("ToiletRoomButton", 2), ("SleepingRoomButton", 3) }
        )
        {
            Game.Tap(button);
            Game.Frames(2);
            Assert.Same(Home.models[room], zuli.Parent);
        }
        Game.Tap("ToiletRoomButton");
        Game.Tap("BathtubCollider");
        Game.Frames(2);
        Assert.Same(Home.models[5], zuli.Parent);
        Game.Key(Input.Escape);
        Game.Wait(0.2);
        Assert.Same(Home.models[0], zuli.Parent);
        Game.Tap("UpgradeButton");
        Game.Frames(2);
        Assert.False(zuli.IsActive, "The upgrade panel shows the room without her.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_winter_garlands_hang_only_in_their_season(bool season)
    {
        // The winter day is given as seconds counted from Noon. Without this restart the game
        // keeps its usual test time, which has to lie outside the season.
        if (season)
            Restart((new DateTimeOffset(2026, 12, 20, 12, 0, 0, TimeSpan.Zero) - Noon).TotalSeconds);
        OpenHome();
        var garlands = Node.Find<NewYearDecorations>("NewYearDecorations")!.newYearDecorObjects;
        Assert.Equal(4, garlands.Length);
        Assert.All(garlands, garland => Assert.Equal(season, garland.Shown));
        // Shown is only the garland's own switch; this one must also be active, which takes a
        // visible room around it.
        Assert.Equal(season, garlands[0].IsActive);
    }

    [Fact]
    public void The_first_walk_through_the_rooms_has_no_way_to_the_map()
    {
        OpenHome(() =>
        {
            TypedPrefs.SetBool("MainTutorial", true);
            TypedPrefs.SetBool("TutorialPart1", true);
        });
        Assert.False(Home.mapButton.Shown);
    }

    [Fact]
    public void Tutorial_steps_keep_the_player_out_of_the_rooms_they_are_not_about()
    {
        OpenHome();
        Constants.sleepy_tutorial = true;
        Game.Tap("KitchenRoomButton");
        Game.Tap("ToiletRoomButton");
        // One check covers both taps, since either of them, if let through, would have left the
        // room at 1 or 2.
        Assert.Equal(0, Constants.currentRoom);
        Game.Tap("SleepingRoomButton");
        Assert.Equal(3, Constants.currentRoom);
    }

    [Fact]
    public void A_press_that_ends_on_another_button_dispatches_nothing()
    {
        OpenHome();
        // The press starts on the kitchen and is let go over the bathroom. Neither button may act
        // on half a tap, so the room stays 0.
        Game.Press("KitchenRoomButton");
        Game.Move("ToiletRoomButton");
        Game.Release();
        Game.Wait(0.2);
        Assert.Equal(0, Constants.currentRoom);
    }

    [Fact]
    public void Every_way_out_of_the_bathroom_takes_her_out_of_the_tub()
    {
        OpenHome();
        Game.Tap("ToiletRoomButton");
        Game.Tap("BathtubCollider");
        Game.Wait(0.2);
        Assert.True(Constants.bathtub_ballerina);
        Assert.True(IsOn("BathtubPanel") && IsOn("BathtubCamera"));

        Game.Key(Input.Escape);
        Game.Wait(0.2);
        Assert.Equal(0, Constants.currentRoom);
        // The flag is static and would outlive the room, so leaving has to clear it along with the
        // view.
        Assert.False(Constants.bathtub_ballerina);

        Game.Tap("ToiletRoomButton");
        Game.Wait(0.2);
        Assert.True(IsOn("BathroomCamera") && !IsOn("BathtubCamera"), "The bathroom opens on the room, not the tub.");
        Assert.True(IsOn("BathtubCollider"));
    }

    [Fact]
    public void The_lights_put_her_to_bed_only_when_she_is_sleepy()
    {
        // The two values pin the limit: at 95 she still counts as rested, and at 94.9 she goes to
        // sleep.
        OpenHome(() => PlayerPrefs.SetFloat("BedroomEnergy", 95));
        Game.Tap("SleepingRoomButton");
        Game.Tap("LightsCollider");
        Assert.False(Constants.sleeping);

        Needs.bedroomEnergy = 94.9f;
        Game.Tap("LightsCollider");
        Assert.True(Constants.sleeping);
        Assert.True(IsOn("SleepPanel"));
        Assert.True(Node.Find("Bedroom")!.Get<BedroomController>()!.nightLooks.All(look => look.IsActive));
    }

    [Fact]
    public void Coming_home_again_the_needs_model_fills_the_new_room_gauges()
    {
        OpenHome(bathroom: 3);
        // Only the scene is destroyed. The hub and its needs live on, so the new gauges have to be
        // filled from them: the kitchen at its default 50, and the bathroom at 3, low enough to
        // pulse.
        Home.Node.Parent!.Destroy();
        Game.Frames(2);
        Show(Scenes.All[Scenes.NewcomersHome]());
        Game.Wait(0.5);
        Assert.Equal("50%", Node.Find<RoomButton>("KitchenRoomButton")!.percentageTXT.Text);
        Assert.True(Node.Find<RoomButton>("ToiletRoomButton")!.pulsatingButton.Shown);
    }

    /// <summary>
    /// The pulse goes by the unrounded need: 4.6 reads as 5% yet pulses, while 5.0 does not. A half
    /// rounds to the even number, so 62.5 gives 62%, and a need below zero shows as 0%.
    /// </summary>
    [Theory]
    [InlineData(4.6f, "5%", true)]
    [InlineData(5.0f, "5%", false)]
    [InlineData(62.5f, "62%", false)]
    [InlineData(-1f, "0%", true)]
    public void A_gauge_shows_its_need_rounded_and_pulses_when_nearly_empty(float need, string shown, bool pulses)
    {
        OpenHome();
        var gauge = Node.Find<RoomButton>("KitchenRoomButton")!;
        gauge.SetProgress(need);
        Assert.Equal(shown, gauge.percentageTXT.Text);
        Assert.Equal(pulses, gauge.pulsatingButton.Shown);
    }

    [Fact]
    public void The_bubble_points_to_the_first_place_in_town_that_she_needs_and_a_tap_does_nothing_before_it()
    {
        OpenHome();
        var bubble = Home.needBubbleController;
        // The bubble isn't up yet at this point, so the tap has nothing to follow and no need is
        // active.
        Game.Tap("BubbleNeedButton");
        Assert.Equal(NeedType.Null, bubble.GetActiveNeedBubble());

        Game.Wait(3);
        Assert.True(bubble.needBubbleObj.Shown);
        Assert.Equal(NeedType.Academy, bubble.GetActiveNeedBubble()); // fed and washed enough to train, but untrained

        // Make-up, training, legs, vitamins and bones are all settled first, and then a check is
        // raised by hand. With nothing left to ask for, the bubble hides at once, without a wait.
        PlayerPrefs.SetString("PutSomeMakeUp", "set");
        PlayerPrefs.SetInt("TreningExperience", 100);
        Constants.pulsatingLegs = false;
        Constants.vitaminesTaken = true;
        Constants.numberOfBrokenBones = 0;
        NeedBubbleController.checkNeedEvent.Invoke(NeedType.Livingroom, 90);
        Assert.False(bubble.needBubbleObj.Shown);
    }

    [Fact]
    public void The_bubble_asks_for_make_up_until_she_wears_some_and_goes_on_to_what_she_lacks()
    {
        // Full training takes the academy out of the running; the test above shows that it is
        // named ahead of make-up.
        OpenHome(() => PlayerPrefs.SetInt("TreningExperience", 100));
        var bubble = Home.needBubbleController;
        (Constants.pulsatingLegs, Constants.vitaminesTaken, Constants.numberOfBrokenBones) = (false, true, 0);
        NeedBubbleController.checkNeedEvent.Invoke(NeedType.Livingroom, 90);
        Game.Wait(3);
        Assert.Equal(NeedType.Beauty, bubble.GetActiveNeedBubble());

        PlayerPrefs.SetString(FacePainter.MakeUpKey, "set");
        // With make-up on, a single cut is enough to turn the next check to the hospital.
        Constants.numberOfCuts = 1;
        NeedBubbleController.checkNeedEvent.Invoke(NeedType.Livingroom, 90);
        Game.Wait(3);
        Assert.Equal(NeedType.Hospital, bubble.GetActiveNeedBubble());
    }

    /// <summary>
    /// A category of -1 stands for no food at all, a null result. Items run from 0 to 5, so
    /// FoodSweets5 is the last of its kind and FoodDrinks6 is one too many; a negative, missing or
    /// non-numeric item is refused as well.
    /// </summary>
    [Theory]
    [InlineData("FoodDrinks0", 0, 0)]
    [InlineData("FoodSweets5", 5, 5)]
    [InlineData("FoodFast3", 4, 3)]
    [InlineData("FoodDrinks6", -1, -1)]
    [InlineData("FoodFast-1", -1, -1)]
    [InlineData("FoodVeggies", -1, -1)]
    [InlineData("FoodFastX", -1, -1)]
    [InlineData("BackToKitchenButton", -1, -1)]
    public void A_food_is_named_by_its_category_and_a_number_in_range(string name, int category, int item) =>
        Assert.Equal(category < 0 ? null : (category, item), FoodCategories.Parse(name));

    [Fact]
    public void The_level_ups_counters_count_up_over_the_homes_own_and_nowhere_else()
    {
        // Level and points are stored before the home opens, so the level-up dialog comes by
        // itself and the test only waits for its close button.
        OpenHome(() =>
        {
            PlayerPrefs.SetString(LevelController.FirstLevelUpKey, "first");
            PlayerPrefs.SetInt(LevelController.LevelKey, 4);
            PlayerPrefs.SetInt(LevelController.PointsKey, 401);
        });
        Game.Until(() => Targets.Find(Kit.CloseButtonName) is not null, 20);
        Game.Wait(6.5);
        Game.Tap(Kit.CloseButtonName);
        Game.Wait(0.5);
        // An ad may or may not cover the screen here, so it is closed only if its button can be
        // found.
        if (Targets.Find("OverlayCloseButton") is not null)
            Game.Tap("OverlayCloseButton");
        // The wait has to end while the counters are still on screen, as the next check needs them
        // active.
        Game.Wait(2.3);
        var dialog = Node.Find<LevelUpDialog>(LevelUpDialog.Name)!;
        Assert.True(dialog.counters.IsActive, "The dialog counts the balances up.");
        foreach (
            var (shown, own) in new[] { (dialog.coinCounter, "CoinsButton"), (dialog.diamondCounter, "DiamondsButton") }
        )
        {
            var home = Node.Find(own)!;
            // The dialog's counters have to cover the home's own, or two balances would show side
            // by side. Less than one unit of drift is allowed in place, but none in size.
            Assert.True(
                Vector2.Distance(shown.ScreenPosition, home.ScreenPosition) < 1,
                $"{own} at {home.ScreenPosition}, the dialog's at {shown.ScreenPosition}"
            );
            Assert.Equal(home.Size, shown.Size);
        }
    }
}
