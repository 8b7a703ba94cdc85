/*
 * Pets and taps the character with simulated presses and moves, then reads the last animation
 * number, the livingroom energy and the stored counters. Stroke is the usual way to produce a real
 * petting, while tests of sliding, still or interrupted fingers press and move by hand. The energy
 * stands at 70 when these homes open and gains three for each paid second, so the expected values
 * are 70 plus threes.
 */
namespace Zulidance.Tests;

public sealed class PettingTests : HomeTest
{
    static HomeAnimationController Brain => Node.Find<HomeAnimationController>("HomeAnimationController")!;

    static InteractionController Touch => Node.Find<InteractionController>("HomeAnimationController")!;

    /// <summary>Presses on a part of her and strokes it, to and fro, for that long before letting go.</summary>
    void Stroke(string collider, double seconds)
    {
        Game.Press(collider);
        var at = Engine.Input.Pointer;
        // t % 1 is 0 on whole seconds and 0.5 between them, so the pointer swings 15 right and 15
        // left of the pressed point. A stroke of 4.5 seconds makes nine moves, and the checks keep
        // finding movement.
        for (var t = 0.0; t < seconds; t += 0.5)
            Game.Move($"{at.X + (t % 1 == 0 ? 15 : -15)},{at.Y}", 0.5);
        Game.Release();
        Game.Frames(2);
    }

    [Theory]
    [InlineData("HeadCollider", 37)]
    [InlineData("StomachCollider", 38)]
    [InlineData("LeftArmCollider", 45)]
    [InlineData("RightArmCollider", 46)]
    [InlineData("LeftLegCollider", 40)]
    [InlineData("RightLegCollider", 43)]
    [InlineData("TailCollider", 53)]
    public void A_tap_on_each_part_of_her_is_that_parts_reaction(string collider, int reaction)
    {
        OpenHome();
        Game.Tap(collider);
        Game.Wait(0.1);
        Assert.Equal(reaction, Brain.lastPlayedAnim);
    }

    [Fact]
    public void Stroking_her_head_cheers_her_up_three_points_a_second_and_counts_a_cuddle()
    {
        OpenHome();
        var missions = Hub.Missions!;
        var n = missions.missionsIndex(MissionsMainController.missionName.Mission3_Cuddle_your_pet_10_times_today);
        // The mission is made active before the stroke, and its mission_name doubles as the
        // preferences key that holds its count.
        missions.SetActiveMission(n);
        var key = missions.missionList[n].mission_name;
        var cuddles = PlayerPrefs.GetInt(key);
        var points = UltimateController._instance.levelController.points;

        Stroke("HeadCollider", 4.5);

        // Petting began at the first check and paid at 1, 2, 3 and 4 seconds after.
        Assert.Equal(82, Needs.livingroomEnergy);
        // Four payments of three take the energy from 70 to 82 and add the same 12 to the level
        // points.
        Assert.Equal(points + 12, PlayerPrefs.GetInt(LevelController.PointsKey));
        Assert.Equal(cuddles + 1, PlayerPrefs.GetInt(key));
        Assert.Equal(36, Brain.lastPlayedAnim);
        // Two idle seconds after the release show that the payments end with the touch.
        Game.Wait(2);
        Assert.Equal(82, Needs.livingroomEnergy);
        // The energy is looked for in the preferences only after the home has been taken down.
        Home.Node.Parent!.Destroy();
        Game.Frames(2);
        Assert.Equal(82, PlayerPrefs.GetInt("LivingroomEnergy"));
    }

    [Fact]
    public void A_press_slid_off_her_is_neither_petting_nor_a_tap_and_a_finger_held_still_pets_only_at_first()
    {
        OpenHome();
        // Pressed on the head and slid away before the first check.
        Game.Press("HeadCollider");
        Game.Move("540,300", 0.2);
        Game.Wait(0.5);
        Assert.False(Touch.startedPetting);
        Game.Release();
        Game.Frames(2);
        Assert.False(Touch.passedInitialization, "Only a petting that began has been done.");
        Assert.NotEqual(37, Brain.lastPlayedAnim);

        // Held still: the first check counts as movement, the next ones find none and she ends the petting.
        Game.Press("HeadCollider");
        Game.Wait(0.4);
        Assert.True(Touch.startedPetting);
        Game.Wait(1.2);
        Assert.Equal(36, Brain.lastPlayedAnim);
        Game.Release();
        Game.Frames(2);
        Assert.True(Touch.passedInitialization);
        // 37 is the head's reaction to a tap, so a petting that has begun must not count as a tap
        // as well when the finger lifts.
        Assert.NotEqual(37, Brain.lastPlayedAnim);
    }

    [Fact]
    public void In_the_first_lessons_a_press_that_slides_off_her_keeps_her_touchable()
    {
        OpenHome();
        Constants.tutorial = true;
        Game.Press("HeadCollider");
        Game.Move("540,300", 0.2);
        Game.Wait(0.5);
        Game.Release();
        Game.Frames(2);
        Assert.False(Touch.passedInitialization);

        Stroke("HeadCollider", 1.5);
        Assert.True(Touch.passedInitialization);
        // Outside the lessons a stroke of 1.5 seconds pays three points; here the petting
        // completes but the energy stays at 70.
        Assert.Equal(70, Needs.livingroomEnergy);
    }

    [Fact]
    public void A_level_up_stops_the_petting_until_the_finger_comes_down_again()
    {
        OpenHome();
        Game.Press("HeadCollider");
        var at = Engine.Input.Pointer;
        // One slow move of 1.5 seconds is long enough for a single payment, from 70 to 73.
        Game.Move($"{at.X + 15},{at.Y}", 1.5);
        Assert.Equal(73, Needs.livingroomEnergy);
        // The flag goes up and down again while the finger stays pressed. The two seconds of
        // movement after that must pay nothing, because only a new press may start another
        // petting.
        Constants.startedLevelUp = true;
        Game.Move($"{at.X},{at.Y}", 1);
        Constants.startedLevelUp = false;
        Game.Move($"{at.X + 15},{at.Y}", 2);
        Assert.Equal(73, Needs.livingroomEnergy);
        Assert.False(Touch.startedPetting);
        Game.Release();
        Game.Frames(2);

        Stroke("HeadCollider", 1.5);
        Assert.Equal(76, Needs.livingroomEnergy);
    }

    [Fact]
    public void In_the_kitchen_only_her_head_answers_a_tap()
    {
        OpenHome(kitchen: 30);
        Game.Tap("KitchenRoomButton");
        Game.Wait(0.5);
        Game.Tap("TailCollider");
        Game.Wait(0.1);
        Assert.NotEqual(53, Brain.lastPlayedAnim);
        // Stroking is refused here as well as tapping: two seconds on the stomach leave the energy
        // at 70.
        Stroke("StomachCollider", 2);
        Assert.Equal(70, Needs.livingroomEnergy);
        Game.Tap("HeadCollider");
        Game.Wait(0.1);
        Assert.Equal(37, Brain.lastPlayedAnim);
    }
}
