/*
 * Follows a room upgrade from purchase through its countdown to being chosen, and covers the
 * panel's paging, early opening for diamonds and level-ups. The stored arrays end in the room's
 * index: UpgradeWithTimer marks running builds, BoughtUpgrades finished ones, and CurrentUpgrade
 * holds the chosen look. A build moves from the first array to the second by itself, but only a
 * choice in the panel changes the third. The tests compare these arrays with the panel's buttons
 * and the room objects on show.
 */
namespace Zulidance.Tests;

public sealed class UpgradeTests : HomeTest
{
    /// <summary>
    /// Each entry belongs to the upgrade at that index, so [1] is the room's second look.
    /// </summary>
    static bool[] Flags(string key) => TypedPrefs.GetBoolArray(key);

    void OpenPanel()
    {
        Game.Tap("UpgradeButton");
        Game.Wait(0.2);
    }

    [Fact]
    public void A_build_that_ends_while_the_game_is_closed_is_done_after_the_restart()
    {
        ShowALookToBuy();
        Assert.True(IsOn("BuyUpgradeButton"));
        Game.Tap("BuyUpgradeButton");
        Assert.Equal(1600, PlayerPrefs.GetInt(CoinsController.CoinsKey));
        Assert.True(IsOn("SpeedUpTimeButton"));
        Assert.Equal([false, true, false, false], Flags("UpgradeWithTimer0"));

        // The build takes 600 seconds. After 590 it must still be running, and the next restart
        // adds 20, which makes 610 and passes the end; time away adds up over restarts.
        Restart(secondsLater: 590);
        OpenHome();
        Assert.Equal([false, true, false, false], Flags("UpgradeWithTimer0"));
        Assert.True(Upgrades.timerBadge.Shown);

        Restart(secondsLater: 20);
        OpenHome();
        Assert.Equal([false, false, false, false], Flags("UpgradeWithTimer0"));
        Assert.True(Flags("BoughtUpgrades0")[1]);
        Assert.False(Upgrades.timerBadge.Shown);
        Assert.True(
            Upgrades.roomUpgrades[0].roomObjects[0].Shown,
            "Finishing does not change the look; choosing does."
        );

        OpenPanel();
        Assert.True(IsOn("SelectUpgradeButton"), "The panel opens on the finished build.");
        Game.Tap("SelectUpgradeButton");
        Assert.Equal([0, 1], TypedPrefs.GetIntArray("CurrentUpgrade0"));
        Game.Tap("UpgradeBackButton");
        // Checked after the panel has closed, so that the look is the chosen one and not the
        // panel's preview.
        Assert.True(Upgrades.roomUpgrades[0].roomObjects[1].IsActive);
    }

    [Fact]
    public void A_build_counts_on_while_the_game_is_in_the_background()
    {
        ShowALookToBuy();
        Game.Tap("BuyUpgradeButton");
        var timer = Upgrades.timers[0].timer;
        Game.Wait(5);
        Assert.Equal("09m:55s", timer.Text);

        // Of 600 seconds, 5 have passed in play and 300 go by in the background, leaving 295, or
        // 04m:55s. A second absence of 300 oversteps the end. The frame after each return lets the
        // timer catch up before it is read.
        Game.Minimise(300);
        Game.Frames(1);
        Assert.Equal("04m:55s", timer.Text);

        Game.Minimise(300);
        Game.Frames(1);
        Assert.True(Flags("BoughtUpgrades0")[1], "The build ended while the game was away.");
        Assert.True(IsOn("SelectUpgradeButton"));
    }

    [Fact]
    public void The_panel_acts_on_the_upgrade_that_it_shows()
    {
        OpenHome(() =>
        {
            // The stored counter of 2 disagrees with the chosen look 0, and the panel must open on
            // the chosen look.
            TypedPrefs.SetIntArray("CurrentUpgrade0", [0, 0]);
            PlayerPrefs.SetInt("TempUpgradeCounter0", 2);
        });
        OpenPanel();
        Assert.True(IsOn("CurrentUpgradeButton"));
        Game.Tap("CurrentUpgradeButton");
        Assert.False(IsOn(UnlockNowHomeDialog.NodeName), "The shown upgrade is the current one; nothing happens.");

        Game.Tap("RightArrowButton");
        Assert.Equal(1, Home.upgradeCounter);
        Assert.True(IsOn("LockedUpgradeButton"));
        Assert.True(Upgrades.roomUpgrades[0].roomObjects[1].IsActive, "The panel previews what it shows.");
        // Paging wraps around: from 1 the first step left gives 0 and the second gives 3, the last
        // of the four looks.
        Game.Tap("LeftArrowButton");
        Game.Tap("LeftArrowButton");
        Assert.Equal(3, Home.upgradeCounter);
    }

    [Fact]
    public void A_locked_upgrade_can_be_opened_early_for_diamonds()
    {
        OpenHome(() =>
        {
            PlayerPrefs.SetInt(LevelController.LevelKey, 2);
            PlayerPrefs.SetInt(CoinsController.DiamondsKey, 50);
        });
        OpenPanel();
        Game.Tap("RightArrowButton");
        Game.Tap("LockedUpgradeButton");
        Assert.True(IsOn(UnlockNowHomeDialog.NodeName));
        // The upgrade opens at level 4, the player is at 2 and its coin price is 900: 2 * 9 / 2
        // gives 9 diamonds, leaving 41 of 50.
        Assert.Equal((4 - 2) * (900 / 100) / 2, Upgrades.upgradeDiamondValue);
        Game.Wait(0.5);
        Game.Tap("BuyButton");
        Game.Wait(0.2);

        Assert.Equal(50 - 9, PlayerPrefs.GetInt(CoinsController.DiamondsKey));
        // Opening for diamonds skips the build and the choosing: the look is current at once.
        Assert.Equal([0, 1], TypedPrefs.GetIntArray("CurrentUpgrade0"));
        Assert.False(IsOn(UnlockNowHomeDialog.NodeName));
    }

    [Fact]
    public void A_level_up_at_home_opens_the_upgrades_of_the_new_level_at_once()
    {
        OpenHome(() => PlayerPrefs.SetInt(LevelController.LevelKey, 3));
        Assert.True(Upgrades.roomUpgrades[0].upgrades[1].locked);
        Assert.False(Upgrades.badgeNew.Shown);

        // The level is set directly and the controller is then told to work out its upgrades
        // again, so the home stays open between the two states.
        Constants.level = 4;
        Node.Find(RoomUpgradeController.NodeName)!.Send(nameof(RoomUpgradeController.GetUpgradesOnStart));
        Assert.True(Upgrades.roomUpgrades[0].upgrades[1] is { availableToBuy: true, locked: false });
        Assert.True(Upgrades.badgeNew.Shown);
        Assert.Equal("1", Upgrades.unlockedUpgradesNum.Text);
    }

    [Fact]
    public void A_stored_look_out_of_range_reads_as_none()
    {
        OpenHome(() =>
        {
            // Look 9 lies beyond the room's last look and the counter is negative. Both must fall
            // back to 0, since the number picks an entry of roomObjects.
            TypedPrefs.SetIntArray("CurrentUpgrade2", [2, 9]);
            PlayerPrefs.SetInt("TempUpgradeCounter2", -4);
        });
        Game.Tap("ToiletRoomButton");
        OpenPanel();
        Assert.Equal(0, Home.upgradeCounter);
        Assert.True(Upgrades.roomUpgrades[2].roomObjects[0].IsActive);
    }

    /// <summary>
    /// Parts of a second round up, so 59.2 becomes 60 and reads as a full minute. 90061 seconds are
    /// one day, one hour, one minute and one second; once days are shown, the seconds are dropped.
    /// </summary>
    [Theory]
    [InlineData(59.2f, "01m:00s")]
    [InlineData(3599.5f, "01h:00m:00s")]
    [InlineData(90061f, "01d:01h:01m")]
    [InlineData(0f, "00m:00s")]
    public void A_countdown_reads_in_days_hours_minutes_and_seconds(float left, string shown) =>
        Assert.Equal(shown, RoomUpgradeTimer.Format((int)Math.Ceiling(left)));
}
