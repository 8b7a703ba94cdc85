/*
 * Checks the rules of BeautyList through Stickers, a small subclass that stages one flag and notes
 * what is granted. Started builds a list over new items and runs Start, so each call is a new
 * visit and only the preferences link one visit to the next. The tests compare three things: the
 * items in memory, the stored row of what is owned, and the Constants flags left for the dialog.
 */
namespace Zulidance.Tests;

/// <summary>The salon's lists: what the first visit stores, what later visits read back, and what a locked item leaves for the dialog.</summary>
public sealed class BeautyListTests : GameTest
{
    const string FirstRun = "TestListFirstTime",
        Stored = "UnlockedTestList";

    sealed class Stickers(IReadOnlyList<BeautyItem> items) : BeautyList(FirstRun, Stored, items)
    {
        public readonly List<int> granted = [];

        protected override void Stage(int i) => Constants.stickerSelected = true;

        protected override void Granted(int i) => granted.Add(i);
    }

    /// <summary>
    /// Item 0 is free from the start, item 1 costs 100 coins and has a button to hide, item 2 costs
    /// 5 diamonds. New objects are made each time, because unlocking changes the items themselves.
    /// </summary>
    static BeautyItem[] Scene() =>
        [
            new() { unlocked = true, locked = false },
            new() { itemPrice = 100, getButton = new Node("Get1") },
            new() { itemPrice = 5, buyForDiamonds = true },
        ];

    static Stickers Started(BeautyItem[] items)
    {
        var list = new Stickers(items);
        list.Start();
        return list;
    }

    [Fact]
    public void The_first_visit_stores_the_scene_and_later_visits_keep_what_was_stored()
    {
        Started(Scene());
        Assert.Equal("set", PlayerPrefs.GetString(FirstRun));
        Assert.Equal([true, false, false], TypedPrefs.GetBoolArray(Stored));

        Started(Scene()).UnlockItem(1);
        Assert.Equal([true, true, false], TypedPrefs.GetBoolArray(Stored));

        // A later scene that gives item 1 a lock and item 2 for free: the stored row wins for the first, the scene
        // stands where the row says nothing was bought.
        var later = Scene();
        later[2].unlocked = true;
        var list = Started(later);
        Assert.True(list.Items[1] is { unlocked: true, locked: false, getButton.Shown: false });
        Assert.True(list.IsAvailable(2));
        // Item 2, free in the scene, is usable without being written to the row as bought.
        Assert.Equal([true, true, false], TypedPrefs.GetBoolArray(Stored));
    }

    [Theory]
    [InlineData(new[] { true })]
    [InlineData(new[] { false, true, true, true, true })]
    public void A_row_shorter_or_longer_than_the_list_marks_only_what_it_holds(bool[] row)
    {
        // Without this mark Start would take the visit for the first one and store the scene over
        // the row under test.
        PlayerPrefs.SetString(FirstRun, "set");
        TypedPrefs.SetBoolArray(Stored, row);
        var list = Started(Scene());
        bool[] usable = [.. Enumerable.Range(0, 3).Select(i => list.Items[i].Usable)];
        // Item 0 is usable even where the row says false, since the scene gives it away; places
        // beyond the third are ignored.
        Assert.Equal([true, row.Length > 1, row.Length > 2], usable);
    }

    [Fact]
    public void A_loan_is_usable_and_never_stored_and_the_next_visit_locks_it_again()
    {
        var list = Started(Scene());
        list.UnlockForOneUseOnly(2);
        Assert.True(list.IsAvailable(2) && list.Items[2].oneUseOnly);
        // A loan reports to Granted just as a purchase may, though the stored row stays as it was.
        Assert.Equal([2], list.granted);
        Assert.Equal([true, false, false], TypedPrefs.GetBoolArray(Stored));
        Assert.False(Started(Scene()).IsAvailable(2));
    }

    [Fact]
    public void A_failed_test_leaves_only_its_own_content_for_the_dialog()
    {
        var list = Started(Scene());
        Constants.lipstickSelected = Constants.largeNailColoringSelected = true;
        Assert.False(list.IsAvailable(1));
        Assert.True(Constants.stickerSelected);
        Assert.False(Constants.lipstickSelected || Constants.largeNailColoringSelected);

        // Usable items and places past the list leave nothing, and a place past it is never usable.
        Constants.ClearBeautyContentFlags();
        Assert.True(list.IsAvailable(0));
        Assert.False(list.IsAvailable(7) || list.IsAvailable(-1));
        Assert.False(Constants.stickerSelected);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(2, 2)]
    [InlineData(3, null)]
    [InlineData(-1, null)]
    public void A_stored_choice_outside_the_list_is_no_choice(int? stored, int? read)
    {
        if (stored is { } value)
            PlayerPrefs.SetInt("SelectedNailShape", value);
        // With a count of 3 the valid places are 0 to 2; a missing key gives null and not 0, which
        // would be a real choice.
        Assert.Equal(read, BeautyList.StoredIndex("SelectedNailShape", 3));
    }
}
