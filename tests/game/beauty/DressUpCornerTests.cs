using State = Zulidance.Game.DressUpRoomController.SelectButtonType;

namespace Zulidance.Tests;

/// <summary>The dress-up corner: the select button's look for every way a thing is had, and the hair colour picker.</summary>
public sealed class DressUpCornerTests : HomeTest
{
    void OpenCorner(int level, bool noAds = false)
    {
        OpenHome(() =>
        {
            PlayerPrefs.SetInt(LevelController.LevelKey, level);
            PlayerPrefs.SetInt(CoinsController.DiamondsKey, 150);
            if (noAds)
                PlayerPrefs.SetString("BlockAds", "sss");
        });
        OpenWardrobe();
    }

    [Theory]
    // category, item, her level: the look of the select button
    [InlineData(0, 0, 1, State.Selected)]
    [InlineData(3, 1, 1, State.LockedUntil)]
    [InlineData(0, 1, 2, State.Select)]
    [InlineData(3, 13, 1, State.Premium)]
    [InlineData(3, 25, 1, State.DailyBonus)]
    [InlineData(3, 17, 1, State.TrophyWall)]
    [InlineData(0, 2, 3, State.Buy)]
    [InlineData(0, 4, 5, State.Diamonds)]
    [InlineData(3, 11, 1, State.Diamonds)]
    [InlineData(3, 9, 6, State.Video)]
    [InlineData(3, 27, 1, State.Video)]
    [InlineData(3, 5, 5, State.hasVideoOption)]
    [InlineData(3, 7, 8, State.hasVideoOption)]
    public void The_select_button_tells_how_the_item_on_view_is_had(int category, int item, int level, State state)
    {
        OpenCorner(level);
        View(category, item);
        Assert.Equal(state, Corner.State);
        // Exactly one look shows, and the choice of a two-option item is in the currency of its price.
        var select = Node.Find(DressUpRoomController.Buttons.Select)!;
        Assert.Single(select.Children, look => look.Shown);
        if (state == State.hasVideoOption)
        {
            var diamonds = Wardrobe.Current.unlockingType == Constants.DayType.Diamonds;
            Assert.Equal(diamonds, Corner.selectButton.specialDiamondsButton.Shown);
            Assert.Equal(!diamonds, Corner.selectButton.specialCoinsButton.Shown);
        }
    }

    [Fact]
    public void A_prize_item_does_nothing_when_clicked_and_a_video_item_costs_twelve_diamonds_without_ads()
    {
        OpenCorner(6, noAds: true);
        View(Wear.Costumes, 25);
        Game.Tap("5.DailyBonusButton");
        Assert.False(Wardrobe.IsDressUpElementBought(Wear.Costumes, 25));
        Assert.Null(UltimateController._instance.dialogController.OpenSlot);

        View(Wear.Costumes, 9);
        Assert.Equal(State.Diamonds, Corner.State);
        Game.Tap("11.UnlockedDiamondsButton");
        Assert.True(Wardrobe.IsDressUpElementBought(Wear.Costumes, 9));
        Assert.Equal(138, Constants.brojDijamanata);
    }

    [Fact]
    public void The_hair_colour_picker_tints_her_at_once_and_is_stored_when_put_away()
    {
        OpenCorner(1);
        var zuli = Node.Find<Puppet>("Zuli")!;
        Assert.Equal(Wear.DefaultHair, ColorPicker.Evaluate(0));
        Game.Tap(DressUpRoomController.Buttons.Categories[Wear.Hair]);
        Assert.True(Corner.colorPicker.Shown);
        Assert.Equal(Wear.DefaultHair, zuli.Wear[Slot.HairFront].Tint);

        // The handle dragged to the band's end: her hair turns to its last colour there and then.
        var band = Node.Find(DressUpRoomController.Buttons.Slider)!;
        Game.Press(DressUpRoomController.Buttons.Slider);
        Game.Move($"{band.ToScreen(new(400, 0)).X},{band.ToScreen(new(400, 0)).Y}");
        Game.Release();
        var last = ColorPicker.Gradient[^1];
        Assert.Equal(last, zuli.Wear[Slot.HairFront].Tint);

        // Another category puts the picker away, which stores its place and colour; she keeps the colour.
        Game.Tap(DressUpRoomController.Buttons.Categories[Wear.Tiaras]);
        Assert.False(Corner.colorPicker.Shown);
        Assert.Equal(1, PlayerPrefs.GetFloat(ColorPicker.HairColorKey));
        Assert.Equal(last, (SKColor)TypedPrefs.GetColor(ColorPicker.SavedHairColorKey, default));
        Assert.Equal(last, zuli.Wear[Slot.HairFront].Tint);
    }

    [Fact]
    public void Nothing_of_the_interface_lies_behind_her_and_no_name_is_the_homes()
    {
        OpenCorner(1);
        var layout = Node.Find(DressUpLayout.NodeName)!;
        var names = layout.Tree().Select(node => node.Name).ToHashSet();
        // The home's own dispatcher hears the corner's clicks too.
        Assert.Empty(names.Intersect(["LeftArrowButton", "RightArrowButton", "CoinsButton", "DiamondsButton"]));
        Assert.NotNull(Node.Find(DressUpCharacter.NodeName));

        // Anywhere on her, from her ears to her feet, a press turns her rather than pressing a button.
        var zuli = Node.Find<Puppet>("Zuli")!;
        var bones = zuli.Skeleton;
        foreach (var bone in new[] { bones.Head, bones.Spine, bones.Hips, bones.Knees[0], bones.Ankles[1] })
        {
            var point = zuli.View.ToScreen(bones.Point(bone));
            var hit = Engine.World.Pick(point).Node;
            Assert.False(hit?.Camera?.Name == "HUDCamera", $"{bone.Name} lies under {hit?.Name}");
        }
    }

    [Fact]
    public void The_turning_hint_shows_once_the_fire_dress_is_recorded_on_leaving_and_a_return_refreshes_the_button()
    {
        OpenCorner(1);
        Assert.True(Corner.rotationArrow.Shown);
        Assert.Equal("firstTime", PlayerPrefs.GetString(DressUpRoomController.ArrowHintKey));

        // The fire dress, 60 diamonds for anyone, is bought; leaving the corner records it for the offers.
        View(Wear.Costumes, 11);
        Game.Tap("11.UnlockedDiamondsButton");
        Assert.False(PlayerPrefs.HasKey(DressUpRoomController.FireDressKey));
        Game.Tap(HomeScene.Buttons.BackButton);
        Assert.Equal("unlocked", PlayerPrefs.GetString(DressUpRoomController.FireDressKey));

        Game.Tap(HomeScene.Buttons.DressUpButton);
        Game.Wait(0.5);
        Assert.False(Corner.rotationArrow.Shown);

        // Back from the background a moment later, the button answers to what changed meanwhile.
        View(Wear.Costumes, 1);
        Assert.Equal(State.LockedUntil, Corner.State);
        Constants.level = 2;
        Game.Minimise(1);
        Game.Wait(0.2);
        Assert.Equal(State.Buy, Corner.State);
    }
}
