/*
 * Calls the hub's logging methods and the wardrobe event helper, then looks for the resulting
 * lines in the log file under the test's data folder. The helper takes its input from static
 * fields, so a test fills those before it calls.
 */
namespace Zulidance.Tests;

public sealed class AnalyticsTests : GameTest
{
    public AnalyticsTests() => StartHub();

    /// <summary>
    /// Reads the file anew on each use, so an assertion sees what has been logged up to that
    /// moment.
    /// </summary>
    string Logged => File.ReadAllText(Path.Join(DataFolder, "analytics.log"));

    [Fact]
    public void The_test_switch_silences_plain_events_but_not_the_shops()
    {
        var hub = Hub.Services!;
        hub.flurryAndFirebaseTest = true;
        hub.FirebaseLog("silenced_event");
        hub.FirebaseLog_ShopClicked("shop_click", "map");
        // Switched off again before the last call, so the level time is logged in the normal
        // state.
        hub.flurryAndFirebaseTest = false;
        hub.FirebaseLog_TimeBetweenLevels("level_003_completed", 95);
        Assert.DoesNotContain("silenced_event", Logged);
        Assert.Contains("event shop_click location_name=map", Logged);
        Assert.Contains("event LogLevels_Firebase level_003_completed=95", Logged);
    }

    [Theory]
    [InlineData(7, 2, 12, "dress_up_unlock_lvl_007", "Hair_bun_unlock")]
    [InlineData(120, 6, 3, "dress_up_unlock_lvl_120", "Asc_gloves_unlock")]
    [InlineData(5, 2, 4, "dress_up_unlock_lvl_005", "Hair_undefined_unlock")]
    public void Wardrobe_events_name_the_category_and_the_item(
        int level,
        int category,
        int itemLevel,
        string onLevel,
        string item
    )
    {
        // The lists are not indexed by category number throughout: category 6 finds its gloves in
        // list 4. Where two items share level 12, the later one, bun, is named; level 4 matches
        // none and gives "undefined".
        FlurryEventsHelper.eventNames =
        [
            [],
            [],
            [new(12, "ponytail"), new(12, "bun")],
            [],
            [new(3, "gloves")],
        ];
        (Constants.level, Constants.activeDressUpIndex, Constants.dressUpElementUnlockAtLevel) = (
            level,
            category,
            itemLevel
        );
        FlurryEventsHelper.BoughtItemWithDiamondsThroughDialog_FlurryEvent();
        Assert.Contains("event " + onLevel, Logged);
        Assert.Contains("event " + item, Logged);
        // Category 10 has no name, and the check makes sure that no event with a gap in place of
        // the name is written.
        FlurryEventsHelper.UnlockedCategoryName_FlurryEvent(10);
        Assert.DoesNotContain("Category__unlock", Logged);
    }
}
