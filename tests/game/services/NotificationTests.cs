/*
 * Checks when local reminders are scheduled, moved, delivered and cancelled. Tests set the room
 * energies and send the game to the background, which fills the pending list; returning empties
 * it. Minimise covers both steps with time passing between them. The game's own clock is used
 * throughout, so due times can be computed exactly.
 */
namespace Zulidance.Tests;

public sealed class NotificationTests : GameTest
{
    /// <summary>
    /// Only the hour is replaced, with minutes and seconds kept: 22:40 becomes 09:40 on the next
    /// day and 08:59:30 becomes 09:59:30. 21:59 is still outside the quiet hours and stays.
    /// </summary>
    [Theory]
    [InlineData("2026-03-03T22:40:00", "2026-03-04T09:40:00")]
    [InlineData("2026-03-03T06:05:00", "2026-03-03T09:05:00")]
    [InlineData("2026-03-03T21:59:00", "2026-03-03T21:59:00")]
    [InlineData("2026-03-03T08:59:30", "2026-03-03T09:59:30")]
    public void Quiet_hours_move_a_reminder_to_nine(string at, string moved) =>
        Assert.Equal(DateTimeOffset.Parse(moved), NotificationController.OutOfQuietHours(DateTimeOffset.Parse(at)));

    /// <summary>
    /// 19.25 hours after noon is 07:15 and 11 hours is 23:00. The kitchen reminder is due 800
    /// seconds later, at 07:28:20 or 23:13:20, and both move to nine itself instead of keeping
    /// their minutes.
    /// </summary>
    [Theory]
    [InlineData(19.25, "2026-03-04T09:00:00Z")]
    [InlineData(11, "2026-03-04T09:00:00Z")]
    public void A_need_reminder_held_back_by_the_night_comes_at_nine_sharp(double hoursAfterNoon, string nine)
    {
        // The frames of the start leave the clock at a part of a second.
        Restart(hoursAfterNoon * 3600);
        StartHub();
        var needs = UltimateController._instance.energyController;
        (needs.livingroomEnergy, needs.kitchenEnergy, needs.bathroomEnergy, needs.bedroomEnergy) = (90, 40, 70, 80);
        needs.secondsForDecreasingLivingroom = needs.secondsForDecreasingKitchen = 20;
        needs.secondsForDecreasingBathroom = needs.secondsForDecreasingBedroom = 20;
        Game.Loop.EnterBackground();
        var hungry = Assert.Single(Engine.Service<INotifications>().Pending, n => n.Id == 2);
        // Allows up to one second late for the fraction left on the clock, but never early.
        Assert.InRange(hungry.FireAt - DateTimeOffset.Parse(nine), TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_ban_window_stored_at_the_end_of_time_holds_nothing_back_and_throws_nothing()
    {
        StoreConsentGiven();
        // Adding any time to the largest date overflows and throws, so this stored value catches
        // arithmetic done on it without a check. It is stored before the start so that the hub
        // finds it.
        PlayerPrefs.SetString("ZabranaNotifikacije", Moments.Encode(DateTimeOffset.MaxValue));
        StartHub();
        Game.Minimise(60);
        Game.Loop.EnterBackground();
        Assert.Contains(Engine.Service<INotifications>().Pending, n => n.Id is >= 2 and <= 13);
    }

    [Fact]
    public void Going_away_schedules_the_reminders_and_coming_back_cancels_them()
    {
        StartHub();
        // A function and not a value, so each call reads the list as it is at that moment.
        var pending = () => Engine.Service<INotifications>().Pending;
        var needs = UltimateController._instance.energyController;
        (needs.livingroomEnergy, needs.kitchenEnergy, needs.bathroomEnergy, needs.bedroomEnergy) = (90, 40, 70, 80);
        // Seconds needed to lose one point of energy. The kitchen's 40 points at 20 seconds each
        // give the 800 seconds expected below.
        needs.secondsForDecreasingLivingroom = needs.secondsForDecreasingKitchen = 20;
        needs.secondsForDecreasingBathroom = needs.secondsForDecreasingBedroom = 20;
        Constants.numberOfCuts = 1;
        Game.Loop.EnterBackground();
        // 604800 seconds is seven days. Comparing for equality works because the clock stands
        // still between entering the background and this check.
        Assert.Contains(pending(), n => n.Id == 0 && n.FireAt == Engine.Clock.GetUtcNow().AddSeconds(604800));
        var hungry = Assert.Single(pending(), n => n.Id == 2);
        Assert.Equal(Engine.Clock.GetUtcNow().AddSeconds(800), hungry.FireAt);
        Assert.StartsWith("\U0001F41F", hungry.Text);
        Assert.Contains(pending(), n => n.Id == 20);
        Assert.DoesNotContain(pending(), n => n.Id is 4 or 10 or 12);
        Assert.Contains(pending(), n => n.Id == 1000);
        Game.Loop.Return();
        Assert.Empty(pending());
    }

    /// <summary>
    /// With 10 points left the kitchen reminder falls due within the two days away, while the
    /// seven-day one does not and is cancelled on return.
    /// </summary>
    [Fact]
    public void One_that_falls_due_while_the_game_is_away_is_delivered_and_the_rest_cancelled()
    {
        StartHub();
        var needs = UltimateController._instance.energyController;
        (needs.livingroomEnergy, needs.kitchenEnergy, needs.bathroomEnergy, needs.bedroomEnergy) = (90, 10, 90, 90);
        Game.Minimise(2 * 86400);
        var delivered = File.ReadAllText(Path.Join(DataFolder, "notifications.log"));
        // The space after the number keeps id 2 from matching 20 or another longer id.
        Assert.Contains("delivered 2 ", delivered);
        Assert.DoesNotContain("delivered 0 ", delivered);
        Assert.Empty(Engine.Service<INotifications>().Pending);
    }

    [Fact]
    public void With_notifications_switched_off_not_even_a_holiday_is_scheduled()
    {
        StartHub();
        Constants.notifDozvojene = false;
        Game.Loop.EnterBackground();
        Assert.Empty(Engine.Service<INotifications>().Pending);
        // Scheduling again with the switch on shows that a holiday was there to schedule, so the
        // empty list above was the switch's doing.
        Constants.notifDozvojene = true;
        HolidayNotificationsManager.instance!.ScheduleAll();
        Assert.Contains(Engine.Service<INotifications>().Pending, n => n.Id == 1000);
    }
}
