/*
 * Covers gathering points, rising a level, the window that announces it and the reward it pays.
 * StartAtHome stores a level and points before the hub starts, so that the level controller loads
 * them, and the tests then run time forward for the level-up to play. Payment is tried from
 * several sides: pressing on, closing, another window, a video and a restart. Results are read
 * from the running values in Constants and from the stored ones in PlayerPrefs.
 */
namespace Zulidance.Tests;

public sealed class LevelTests : GameTest
{
    static LevelController Level => UltimateController._instance.levelController;

    static int? OpenDialog => UltimateController._instance.dialogController.OpenSlot;

    void StartAtHome(int level, int points)
    {
        // These must be stored before StartHub, as the level controller reads them while it loads.
        PlayerPrefs.SetInt(LevelController.LevelKey, level);
        PlayerPrefs.SetInt(LevelController.PointsKey, points);
        StoreReturningPlayer();
        StartHub();
        Constants.ads_show_rv_onLevelUp = false;
        // An earned level-up waits until this flag is set.
        Constants.home = true;
    }

    /// <summary>A test group with its own rewards, past the first level-up, with the points of the fifth level gathered.</summary>
    void StartWithTheFifthLevelEarned()
    {
        Constants.ATest = true;
        PlayerPrefs.SetString(LevelController.FirstLevelUpKey, "first");
        StartAtHome(4, 401);
    }

    /// <summary>
    /// The table reaches 1500 at level 29 and higher levels keep that figure, while zero and
    /// negative levels read as level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 150)]
    [InlineData(10, 450)]
    [InlineData(28, 1450)]
    [InlineData(29, 1500)]
    [InlineData(30, 1500)]
    [InlineData(75, 1500)]
    [InlineData(0, 100)]
    [InlineData(-3, 100)]
    public void Each_level_needs_its_points_and_a_damaged_level_reads_as_the_first(int stored, int needed)
    {
        StartAtHome(stored, 0);
        Assert.Equal(needed, Level.GetMaxPoints(true));
    }

    [Fact]
    public void Points_above_the_threshold_raise_the_level_once_and_drop_the_surplus()
    {
        // Exactly 100 points at level 1 do not raise it: the threshold has to be passed.
        StartAtHome(1, 100);
        Game.Wait(6);
        Assert.Equal(1, Constants.level);
        Assert.Null(OpenDialog);

        // The 160 points would also pass the 150 that level 2 needs, yet the level rises by one
        // and the 60 left over are lost.
        Level.IncrementPoints(60);
        Game.Wait(6);
        Assert.Equal(2, Constants.level);
        Assert.Equal(0, PlayerPrefs.GetInt(LevelController.PointsKey));
        Assert.Equal(2, PlayerPrefs.GetInt(LevelController.LevelKey));
        Assert.Equal(DialogSlot.LevelUp, OpenDialog);
        Assert.Equal(1, PlayerPrefs.GetInt(MissionsMainController.missionName.Mission2_Level_up_3_times.ToString()));
        Assert.True(MissionsMainController.IsMissionCompleted(1), "The first level-up ends the first lessons.");
    }

    [Fact]
    public void A_level_up_earned_away_from_home_waits_for_the_home()
    {
        StartAtHome(3, 400);
        Constants.home = false;
        Game.Wait(6);
        Assert.Equal(3, Constants.level);

        Constants.home = true;
        Game.Wait(6);
        Assert.Equal(4, Constants.level);
    }

    [Fact]
    public void The_reward_is_paid_once_whatever_is_pressed_after_continue()
    {
        StartWithTheFifthLevelEarned();
        var (coins, diamonds) = (Constants.brojKoina, Constants.brojDijamanata);
        Game.Wait(6);
        Assert.Equal(DialogSlot.LevelUp, OpenDialog);
        // This tap comes early and has paid nothing yet; the later tap and the back key together
        // must bring a single payment.
        Game.Tap("ContinueButton");
        Assert.Equal(coins, Constants.brojKoina);

        Game.Wait(7);
        Game.Tap("ContinueButton");
        Game.Key(Input.Escape);
        Game.Wait(4);
        Assert.Null(OpenDialog);
        Assert.Equal(coins + 350, Constants.brojKoina);
        Assert.Equal(diamonds + 6, Constants.brojDijamanata);
        Assert.Equal(1, Constants.invitations);
    }

    [Fact]
    public void The_reward_is_paid_even_when_another_window_takes_the_screen_before_it_is_counted()
    {
        StartWithTheFifthLevelEarned();
        var coins = Constants.brojKoina;
        Game.Wait(13);
        Game.Tap("ContinueButton");
        Game.Wait(1);
        // The quit window takes over after Continue but before the coins are counted, so the
        // payment cannot depend on the count playing to its end.
        Hub.Router.TurnOnQuitGameDialog();
        Game.Wait(3);
        Assert.Equal(coins + 350, Constants.brojKoina);
        Assert.Equal(DialogSlot.QuitGame, OpenDialog);
        Assert.False(Constants.startedLevelUp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_closed_on_the_level_up_keeps_what_the_level_brings(bool continued)
    {
        StartWithTheFifthLevelEarned();
        var (coins, diamonds) = (Constants.brojKoina, Constants.brojDijamanata);
        Game.Wait(13);
        Assert.Equal(DialogSlot.LevelUp, OpenDialog);
        if (continued)
        {
            // Closed while the invitation is announced, before the coins fly.
            Game.Tap("ContinueButton");
            Game.Wait(1);
        }
        Restart();
        // The stored values are read here, because the reward must have reached PlayerPrefs and
        // not just the running wallet.
        Assert.Equal(5, PlayerPrefs.GetInt(LevelController.LevelKey));
        Assert.Equal(coins + 350, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(diamonds + 6, PlayerPrefs.GetInt("Diamonds"));
    }

    [Fact]
    public void The_video_triples_the_reward_and_nothing_pays_it_again()
    {
        StartWithTheFifthLevelEarned();
        var coins = Constants.brojKoina;
        Game.Wait(13);
        var dialog = Node.Find<LevelUpDialog>(LevelUpDialog.Name)!;
        // The video adds twice the 350 at once, and closing the window adds the plain 350: 700 +
        // 350 = 1050. The second call in between adds nothing.
        dialog.WatchedVideoForLevelUp();
        Assert.Equal(coins + 700, Constants.brojKoina);
        dialog.WatchedVideoForLevelUp();
        Game.Key(Input.Escape);
        Game.Wait(4);
        Assert.Equal(coins + 1050, Constants.brojKoina);
    }

    [Theory]
    [InlineData(false, false, 1500, 40)]
    [InlineData(true, false, 300, 6)]
    [InlineData(false, true, 310, 6)]
    public void Each_test_group_has_its_reward_and_neither_gets_the_standard_one(
        bool a,
        bool b,
        int coins,
        int diamonds
    )
    {
        // With no points the level stays at 4, so these are that level's figures; the 350 coins in
        // other tests are paid on reaching 5.
        StartAtHome(4, 0);
        (Constants.ATest, Constants.BTest) = (a, b);
        var items = UltimateController._instance.itemsController;
        Assert.Equal((coins, diamonds), (items.ReturnCoinRewardForLevel(), items.ReturnDiamondRewardForLevel()));
        Assert.True(items.IsNewRoomUpgradeAvailable());
        Assert.Equal(3, items.ReturnNumberOfReceivedClothes());
    }

    [Fact]
    public void A_level_torn_down_before_it_has_loaded_stores_nothing_and_early_points_add_to_the_stored()
    {
        PlayerPrefs.SetInt(LevelController.PointsKey, 50);
        Show(PersistentObjects.Services());
        Game.Frames(2);
        // The hub goes before a frame has run on it, so its level has not loaded; storing at this
        // moment would overwrite the 50.
        Show(PersistentObjects.Hub()).DestroyAtOnce();
        Assert.Equal(50, PlayerPrefs.GetInt(LevelController.PointsKey));

        Show(PersistentObjects.Hub());
        // Again the level has not loaded: the 7 points go on top of the stored 50 straight away,
        // and loading and quitting afterwards must neither lose nor double them.
        Level.IncrementPoints(7);
        Assert.Equal(57, PlayerPrefs.GetInt(LevelController.PointsKey));
        Game.Frames(2);
        Game.Loop.Quit();
        Assert.Equal(57, PlayerPrefs.GetInt(LevelController.PointsKey));
    }

    [Fact]
    public void Every_level_from_two_to_thirty_one_has_a_reward()
    {
        StartHub();
        var levels = UltimateController._instance.itemsController.levelElements.Select(element => element.level);
        // Range(2, 30) yields 2 to 31. Assert.Subset takes the superset first, so further levels
        // in the table are allowed but a missing one fails.
        Assert.Subset(levels.ToHashSet(), Enumerable.Range(2, 30).ToHashSet());
    }
}
