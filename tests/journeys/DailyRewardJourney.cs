/*
 * Takes the daily reward calendar through launches at chosen clock times, then opens the living
 * room's gift box to reach the wheel. Runs within a test share DataFolder, so the later launch
 * finds what the earlier one stored, and the earlier one has to quit first. Prefs are asked for
 * after the quit, which checks what was really kept. Bits unpacks the stored marks of passed,
 * collected and bought things, and ItemOf finds in the catalogue the item that a day unlocks.
 */
using System.Text.Json.Nodes;

namespace Zulidance.Tests;

public sealed class DailyRewardJourney : Journey
{
    static string Player => Scripts.Shopper(1000, 100);

    /// <summary>
    /// Gives a target's place as "x,y", so that a later tap can hit the same spot after the target
    /// itself has gone. Single throws when the name is missing or there twice, so a wrong screen
    /// fails here and not at the tap.
    /// </summary>
    static string At(JsonNode state, string name) =>
        state["targets"]!.AsArray().Single(t => (string?)t!["name"] == name) is { } t ? $"{t["x"]},{t["y"]}" : "";

    [Fact]
    public void A_day_is_paid_once_a_missed_day_moves_the_calendar_on_and_items_won_on_the_map_reach_the_home()
    {
        // Written before the session is opened, so that its launch finds the setting.
        File.WriteAllText(
            Path.Join(DataFolder, "settings.json"),
            """{ "remote": { "ads_show_rv_onDailyReward": true } }"""
        );
        using (var first = new Session(DataFolder, "2026-03-03T12:00:00"))
        {
            // The first reward ever: day 1, whatever the clock says.
            var opened = first.Script(
                $"{Player}; unset ShowFirstTimeDailyReward; launch; until scene 4 40; until target ClosedChest 5; state"
            );
            Assert.Equal(DialogSlot.DailyReward, (int?)opened["dialog"]);
            // There is no way to close the dialog before the claim; the close button is expected
            // further down, once the reward is taken.
            Assert.DoesNotContain(Kit.CloseButtonName, opened.TargetNames());
            var closedAt = At(opened, DailyRewardDialog.Buttons.ClosedChest);
            var openedAt = At(first.Script("tap ClosedChest; until target OpenedChest 5; state"), "OpenedChest");
            var claimAt = At(
                first.Script("tap OpenedChest; until target ClaimDailyRewardButton 5; state"),
                DailyRewardDialog.Buttons.ClaimDailyRewardButton
            );
            // Claimed with a double click, then the chest tapped again: no claim button grows back.
            var claimed = first.Script(
                $"tap ClaimDailyRewardButton; tap {claimAt}; wait 0.3; tap {openedAt}; tap {closedAt}; wait 1.5; state"
            );
            Assert.DoesNotContain(DailyRewardDialog.Buttons.ClaimDailyRewardButton, claimed.TargetNames());
            Assert.Contains(DailyRewardDialog.Buttons.DoubleRewardButon, claimed.TargetNames());
            Assert.Contains(Kit.CloseButtonName, claimed.TargetNames());
            var doubled = first.Script("tap DoubleRewardButon; wait 6; tap OverlayConfirmButton; wait 1.5; state");
            // The cast to int? lets an empty dialog slot through as null, which here means that
            // the doubled reward closed the dialog.
            Assert.Null((int?)doubled["dialog"]);
            first.Do("quit");
            var prefs = first.Do("prefs");
            // Day 1's 100 coins and 3 diamonds, once by the claim and once by the video; its items wait for the home.
            Assert.Equal((1000 + 2 * 100, 100 + 2 * 3), (prefs.Pref<int>("Coins"), prefs.Pref<int>("Diamonds")));
            // Days are stored counted from 0, so day 1 is Day0.
            Assert.Equal("Day0", prefs.Pref<string>(HomeController.DailyRewardKey));
        }

        using var later = new Session(DataFolder, "2026-03-05T14:00:00");
        // Fifty hours on: two days on, so day 2 was missed and day 3 is today.
        var calendar = later.Script("launch; until scene 4 40; until target ClosedChest 5; state");
        Assert.Equal(DialogSlot.DailyReward, (int?)calendar["dialog"]);
        Assert.Contains("Missed", calendar.Labels());
        later.Script(
            $"{RoadJourney.ClaimTheDay}; tap DialogCloseButton; wait 1; tap ZulisHouse; until target MapButton 20; wait 2; quit"
        );
        var home = later.Do("prefs");
        // Index 2 is day 3, counted from 0.
        Assert.Equal(2, home.Pref<int>(DailyRewardCalendar.IndexKey));
        // Day 3 adds 140 coins and 2 diamonds to the 1200 and 106 that the first session left.
        Assert.Equal((1200 + 140, 106 + 2), (home.Pref<int>("Coins"), home.Pref<int>("Diamonds")));
        // Days 1 and 2 lie behind her and day 3 is still today, hence two marks. Collected differs
        // from passed at day 2, which went by unclaimed, and at day 3, claimed but not yet over.
        Assert.Equal([true, true, false], Bits(home.Pref<string>(DailyRewardCalendar.PassedKey), 3));
        Assert.Equal([true, false, true], Bits(home.Pref<string>(DailyRewardCalendar.CollectedKey), 3));
        // The home handed out day 1's items and let the key go.
        Assert.False(home.HasPref(HomeController.DailyRewardKey));
        var (category, element) = ItemOf(Constants.DayType.Day0);
        // Bought items are one bit each under their category's key. Reading element + 1 marks
        // makes the wanted one the last of them.
        Assert.True(Bits(home.Pref<string>("boughtCharacter" + category), element + 1)[element]);
    }

    [Fact]
    public void Past_day_thirty_the_calendar_starts_again_at_day_one_with_nothing_passed()
    {
        // This run starts from a stored 28 and leaves its calendar in DataFolder. The second run
        // sets nothing of its own but the clock, and must come out at index 0 instead of counting
        // on.
        Play($"{Player}; set DayEntered_DailyReward int 28; launch; until scene 4 40; wait 2; quit");
        var answers = Play(
            "launch; until scene 4 40; until target ClosedChest 5; state; quit; prefs",
            now: "2026-03-08T13:00:00"
        );
        var (calendar, prefs) = (answers[0], answers[1]);
        Assert.Equal(DialogSlot.DailyReward, (int?)calendar["dialog"]);
        Assert.DoesNotContain("Missed", calendar.Labels());
        Assert.Equal(0, prefs.Pref<int>(DailyRewardCalendar.IndexKey));
        Assert.DoesNotContain(true, Bits(prefs.Pref<string>(DailyRewardCalendar.PassedKey), 30));
    }

    [Fact]
    public void The_gift_box_in_the_living_room_opens_onto_the_offer_and_its_video_spins_the_wheel()
    {
        // The first state comes after a wait of seven seconds and must already list the gift box,
        // since the next tap aims at it by name. The last one is taken after the video has been
        // confirmed.
        var answers = Play(
            $"""
            {Player}; set CurrentLevel int 2
            launch; until scene 4 40; wait 1; tap ZulisHouse; until target SpinTheWheelButton 20; wait 7; state
            tap {VideoPresentController.BoxName}; wait 2; state
            tap WatchButon; wait 6; tap OverlayConfirmButton; wait 1.5; state; quit
            """
        );
        var (living, offer, wheel) = (answers[0], answers[1], answers[2]);
        Assert.Contains(VideoPresentController.BoxName, living.TargetNames());
        Assert.Equal(DialogSlot.WatchAndWin, (int?)offer["dialog"]);
        Assert.Equal(ScreenSlot.SpinTheWheel, (int?)wheel["screen"]);
    }

    /// <summary>The first marks of a stored array of booleans: a kind byte, a count, then a bit each.</summary>
    static bool[] Bits(string stored, int count)
    {
        // The marks begin at byte 5, after one kind byte and four bytes of count, lowest bit
        // first. Mark 2 is bit 2 of byte 5 and mark 9 is bit 1 of byte 6. The stored count isn't
        // looked at, so the caller must not ask for more marks than were stored.
        var block = Convert.FromBase64String(stored);
        return [.. Enumerable.Range(0, count).Select(i => (block[5 + i / 8] >> (i % 8) & 1) == 1)];
    }

    /// <summary>
    /// Both numbers are positions in the catalogue, counted from 0: the category's among the
    /// categories and the element's within its category. When several items belong to the day the
    /// first in catalogue order is taken, and First throws when there is none.
    /// </summary>
    static (int Category, int Element) ItemOf(Constants.DayType day) =>
        ContentFolder
            .Locate()
            .Catalogue<WardrobeCategory[]>(WardrobeCatalogue.Name)
            .Index()
            .SelectMany(c => c.Item.Elements.Index().Select(e => (c.Index, e.Index, e.Item.UnlockingType)))
            .Where(x => x.UnlockingType == day)
            .Select(x => (x.Item1, x.Item2))
            .First();
}
