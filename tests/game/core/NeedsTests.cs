/*
 * Runs the hub on the game's test clock to check how fun, food, hygiene and sleep change through
 * play, sleep, time away and care. Start stores levels and calls Wake, which shows the services
 * and the hub, shortens the paces and waits for loading. Tests then move time with Game.Wait,
 * Game.Minimise or Restart and compare levels through All. State crosses a restart in PlayerPrefs
 * and passes between steps in static Constants flags, so stored levels and the exit time must be
 * in place before the hub loads.
 */
namespace Zulidance.Tests;

/// <summary>Zuli's needs over time, in the game and away from it, and what her care gives.</summary>
public sealed class NeedsTests : GameTest
{
    /// <summary>
    /// Looked up on each use, so after a restart it reaches the new hub's controller, which a
    /// reference kept from before would not.
    /// </summary>
    EnergyController Needs => UltimateController._instance.energyController;

    /// <summary>The level's points, which start at none here.</summary>
    static int Points => UltimateController._instance.levelController.points;

    /// <summary>Stores the needs, starts the hub and lets the needs load.</summary>
    EnergyController Start(int fun = 50, int food = 50, int hygiene = 50, float sleep = 50)
    {
        PlayerPrefs.SetInt("LivingroomEnergy", fun);
        PlayerPrefs.SetInt("KitchenEnergy", food);
        PlayerPrefs.SetInt("BathroomEnergy", hygiene);
        PlayerPrefs.SetFloat("BedroomEnergy", sleep);
        PlayerPrefs.SetInt(LevelController.PointsKey, 0);
        return Wake();
    }

    /// <summary>Starts the hub with the needs falling a point each twenty seconds, so that the rules show in minutes.</summary>
    EnergyController Wake()
    {
        Show(PersistentObjects.Services());
        Game.Frames(2);
        Show(PersistentObjects.Hub());
        // The paces go in once the hub exists but before NeedsLoadAfter has passed, because
        // loading charges the time away at the pace it finds.
        Needs.secondsForDecreasingLivingroom = Needs.secondsForDecreasingKitchen = 20;
        Needs.secondsForDecreasingBathroom = Needs.secondsForDecreasingBedroom = 20;
        Game.Wait(UltimateController.NeedsLoadAfter + 0.2);
        return Needs;
    }

    /// <summary>
    /// Lasting 8 to 10 hours from full means 288 to 360 seconds a point, so an hour away costs 10
    /// to 12.5 points and leaves 87.5 to 90. StartHub is used because Wake would replace the
    /// catalogue's paces.
    /// </summary>
    [Fact]
    public void At_the_games_own_pace_a_full_zuli_empties_over_a_long_day_and_an_hour_away_costs_little()
    {
        var catalogue = NeedsCatalogue.Load().SecondsToFall;
        int[] paces = [catalogue.Livingroom, catalogue.Kitchen, catalogue.Bathroom, catalogue.Bedroom];
        Assert.All(paces, pace => Assert.InRange(100 * pace / 3600.0, 8, 10));

        StartHub();
        (Needs.livingroomEnergy, Needs.kitchenEnergy, Needs.bathroomEnergy, Needs.bedroomEnergy) = (100, 100, 100, 100);
        Needs.SaveEnergyAndTimeExit();
        Restart(secondsLater: 3600);
        StartHub();
        Game.Wait(UltimateController.NeedsLoadAfter + 0.2);
        Assert.All(All(Needs), need => Assert.InRange(need, 87, 90));
    }

    /// <summary>
    /// Expected arrays rely on this order: fun, food, hygiene, sleep.
    /// </summary>
    static float[] All(EnergyController needs) =>
        [needs.livingroomEnergy, needs.kitchenEnergy, needs.bathroomEnergy, needs.bedroomEnergy];

    [Fact]
    public void A_new_player_starts_with_every_need_unmet()
    {
        var needs = Wake();

        Assert.Equal([0, 0, 0, 0], All(needs));
        Assert.True(
            Constants.bored_ballerina
                && Constants.hungry_ballerina
                && Constants.dirty_ballerina
                && Constants.sleepy_ballerina
        );
    }

    [Fact]
    public void Needs_fall_a_point_each_twenty_seconds_awake_and_sleep_rises_a_point_each_nine_asleep()
    {
        var needs = Start();
        Game.Wait(60);
        Assert.Equal([47, 47, 47, 47], All(needs));

        Constants.sleeping = true;
        Game.Wait(27);
        // In 27 seconds asleep, sleep gains 27 / 9 = 3 points, while the others lose one for the
        // whole 20 seconds that fit.
        Assert.Equal([46, 46, 46, 50], All(needs));
    }

    [Fact]
    public void Needs_stay_within_nothing_and_full()
    {
        // Each level starts close enough to its limit to overshoot: 100 seconds would take 5
        // points from fun and add 11 to sleep.
        var needs = Start(fun: 1, food: 0, hygiene: 2, sleep: 99.5f);
        Constants.sleeping = true;
        Game.Wait(100);
        Assert.Equal([0, 0, 0, 100], All(needs));

        needs.AddEnergy_Kitchen(1000);
        needs.DecreaseEnergy_Bedroom(1000);
        Assert.Equal([0, 100, 0, 0], All(needs));
        Assert.True(Constants.sleepy_ballerina && !Constants.hungry_ballerina);
    }

    [Fact]
    public void Time_away_is_charged_once_however_often_the_needs_are_checked()
    {
        var needs = Start();
        // 59 seconds hold two whole steps of 20, and the 19 left over are dropped. The later 40
        // seconds cost two more and the last 19 none, giving 46; carried remainders would make 118
        // seconds and cost five.
        Game.Minimise(59);
        Assert.Equal([48, 48, 48, 48], All(needs));

        Game.Wait(40);
        needs.CheckLivingroom();
        needs.CheckAfterTimePause();
        Game.Minimise(19);
        Assert.Equal([46, 46, 46, 46], All(needs));

        Restart(secondsLater: 100);
        Assert.Equal([41, 41, 41, 41], All(Wake()));
    }

    [Fact]
    public void However_long_she_was_left_alone_her_needs_are_empty_and_no_fuller()
    {
        // An exit time in year 1 puts the seconds away far beyond the int range. A wrapped,
        // negative count would raise the needs instead of emptying them.
        Moments.Set("OldTimeExit", new DateTimeOffset(1, 1, 2, 0, 0, 0, TimeSpan.Zero));
        Assert.Equal([0, 0, 0, 0], All(Start(fun: 90, food: 90, hygiene: 90, sleep: 90)));
    }

    [Fact]
    public void A_hub_torn_down_before_its_needs_load_keeps_the_stored_needs_and_their_time()
    {
        PlayerPrefs.SetInt("KitchenEnergy", 50);
        Moments.SetNow("OldTimeExit");
        Show(PersistentObjects.Services());
        Show(PersistentObjects.Hub());
        // The hub goes before loading ends, so saving its unloaded levels would overwrite the
        // stored 50. Kept intact, 50 loses 40 / 20 = 2 points.
        Game.Wait(0.2);

        Restart(secondsLater: 40);
        Assert.Equal(48, Wake().kitchenEnergy);
    }

    [Fact]
    public void Asleep_while_away_she_rests_and_earns_points()
    {
        PlayerPrefs.SetString("FirstTimeCom", "sad");
        TypedPrefs.SetBool("AvatarSleeping", true);
        Moments.Set("OldTimeExit", Engine.Clock.GetUtcNow().AddSeconds(-27));

        // The sleeping flag and exit time are stored first because loading reads them. 27 seconds
        // at nine a point lift sleep from 20 to 23, with one level point for each point of sleep.
        var needs = Start(sleep: 20);

        Assert.Equal(23, needs.bedroomEnergy, 0.1);
        Assert.Equal(27, Constants.timeToWakeUp);
        Assert.Equal(3, Points);
    }

    [Fact]
    public void A_mini_game_is_fun_and_tiring()
    {
        var needs = Start();
        Constants.vremePaljenjaMiniIgrice = Engine.Time.Now;
        Game.Wait(43);
        Constants.odigraoMiniIgricu = true;

        needs.CheckLivingroom();

        // Each need first loses two points for the 43 seconds. The game then adds 22 fun and takes
        // two more from food and sleep, and the check clears its flag so that the game counts
        // once.
        Assert.Equal([50 - 2 + 22, 50 - 2 - 2, 48, 50 - 2 - 2], All(needs));
        Assert.False(Constants.odigraoMiniIgricu);
    }

    [Fact]
    public void The_time_in_the_game_is_counted_once_however_often_it_is_saved()
    {
        Start();
        Game.Wait(10);
        Game.Minimise(1000);
        Game.Wait(5);
        Needs.SaveEnergyAndTimeExit();
        var played = Engine.Time.Unscaled;

        Restart();
        Assert.Equal(played, PlayerPrefs.GetFloat("TotalTimeInApp"), 0.001);
    }

    [Fact]
    public void A_full_tummy_brings_the_video_offer_at_the_first_and_third_meal_only()
    {
        var needs = Start();
        (Constants.allowDialogAfterEating, Constants.ads_show_rv_onFullEnergy, Constants.tutorial_part_1) = (
            true,
            true,
            false
        );
        List<bool> offered = [];

        // An impossible marker: if the field no longer holds -10000 afterwards, the offer was
        // made. The first meal goes through the kitchen, where 50 + 60 is capped at full, and
        // needs a wait of just over a second; later meals call the dialog directly and are read at
        // once.
        needs.timeSiceLastAdOnEating = -10000;
        needs.AddEnergy_Kitchen(60);
        Game.Wait(1.1);
        offered.Add(needs.timeSiceLastAdOnEating != -10000);
        for (var meal = 2; meal <= 5; meal++)
        {
            needs.timeSiceLastAdOnEating = -10000;
            needs.ShowAfterShowerVideoDialog();
            offered.Add(needs.timeSiceLastAdOnEating != -10000);
        }

        Assert.Equal([true, false, true, false, false], offered);
        Assert.Equal(4, PlayerPrefs.GetInt("AfterEatingVideoTime_Counter"));
        Assert.False(Constants.allowDialogAfterEating);
    }

    /// <summary>
    /// Columns are the care, level before, amount, level after and points awarded. The award does
    /// not follow the level gained: fun earns nothing when 95 + 10 passes full, food given at 100
    /// still earns 40, and 250 of sleep earns 101.
    /// </summary>
    [Theory]
    [InlineData("fun", 95, 10, 100, 0)]
    [InlineData("fun", 85, 10, 95, 10)]
    [InlineData("food", 20, 50, 70, 0)]
    [InlineData("food", 100, 65, 100, 40)]
    [InlineData("food", 40, 30, 70, 20)]
    [InlineData("hygiene", 30, 20, 50, 20)]
    [InlineData("sleep", 10, 250, 100, 101)]
    [InlineData("skip sleep", 80, 50, 100, 50)]
    [InlineData("training", 0, 30, 0, 30)]
    public void Care_fills_a_need_and_feeds_the_level(string care, int before, int amount, int after, int awarded)
    {
        // All four needs start equal, so care that spills into another need shows up.
        var needs = Start(before, before, before, before);
        Assert.Equal(0, Points);
        Action<int> give = care switch
        {
            "fun" => needs.AddEnergy_Livingroom,
            "food" => needs.AddEnergy_Kitchen,
            "hygiene" => needs.AddEnergy_Bathroom,
            "sleep" => amount => needs.AddEnergy_Bedroom(amount),
            "skip sleep" => needs.SkipedSleeping,
            _ => needs.AddEnergy_Academy,
        };
        give(amount);

        // Indexes follow the order of All; -1 matches none, so training must leave all four levels
        // unchanged.
        var room = care switch
        {
            "fun" => 0,
            "food" => 1,
            "hygiene" => 2,
            "training" => -1,
            _ => 3,
        };
        Assert.Equal([.. Enumerable.Range(0, 4).Select(i => i == room ? after : before)], All(needs));
        Assert.Equal(awarded, Points);
    }
}
