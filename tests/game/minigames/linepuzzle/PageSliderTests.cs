using Zulidance.Game.LinePuzzle;

namespace Zulidance.Tests;

/// <summary>The level table's pages, which no screen shows: arrows, flicks, wrapping and the page names.</summary>
public sealed class PageSliderTests
{
    [Fact]
    public void The_arrows_answer_only_where_a_page_lies_beyond()
    {
        var one = new PageSlider(1);
        Assert.False(one.PreviousInteractable || one.NextInteractable);
        var three = new PageSlider(3) { currentGroupIndex = 1 };
        Assert.True(three.PreviousInteractable && three.NextInteractable);
        Assert.Equal("2/3", three.PageLabel);
        Assert.Equal([0.3f, 1, 0.3f], Enumerable.Range(0, 3).Select(three.DotAlpha));
    }

    [Theory]
    [InlineData(true, -400f, 0, 0)] // a fast flick left on the last page wraps to the first
    [InlineData(false, -400f, 0, 2)] // without wrapping it stays, and says so again
    [InlineData(true, 400f, 0, 1)] // a flick right goes back a page
    [InlineData(true, -100f, 0, 0)] // a slow drag settles on the page nearest the middle
    public void A_drag_ends_on_the_page_its_speed_or_place_gives(bool loop, float velocity, int nearest, int page)
    {
        var slider = new PageSlider(3, loop) { currentGroupIndex = 2 };
        var told = new List<int>();
        slider.ChangeGroup += told.Add;
        slider.OnDragEnd(velocity, nearest);
        Assert.Equal(page, slider.currentGroupIndex);
        Assert.Equal([page], told);
    }

    [Fact]
    public void Thirteen_levels_take_two_pages_of_twelve_and_one()
    {
        var groups = LevelsTable.Groups(13);
        Assert.Equal(["Group-01", "Group-02"], groups.Select(g => g.Name));
        Assert.Equal([12, 1], groups.Select(g => g.Entries.Count));
        Assert.Equal("Level-13", groups[1].Entries[0]);
    }
}
