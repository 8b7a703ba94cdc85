/*
 * Checks the dress-up wardrobe against the preferences it loads from and saves to. Most tests
 * write preferences or static Constants first, then call Open, which builds a fresh
 * DressUpCharacter over them, so a second Open in one test plays the part of a later visit. Items
 * are then viewed, worn, priced or given, and the outcome is read from the live arrays, from the
 * stored keys, or from both. The number at the end of a stored key is the category, so
 * "characterActive3" belongs to the costumes.
 */
namespace Zulidance.Tests;

/// <summary>The wardrobe's rules: what is stored and read back, what counts as new, what things cost, what is worn.</summary>
public sealed class WardrobeTests : GameTest
{
    DressUpCharacter Open()
    {
        var wardrobe = new DressUpCharacter();
        Show(new Node(DressUpCharacter.NodeName).With(wardrobe));
        return wardrobe;
    }

    /// <summary>
    /// Reads the levels from the live wardrobe in item order, so they can be compared place by
    /// place with a stored row or with the catalogue.
    /// </summary>
    static int[] Levels(DressUpCharacter wardrobe, int category) =>
        [.. wardrobe.balerinaArray[category].elements.Select(item => item.unlockAtLvl)];

    [Fact]
    public void Stored_marks_come_back_and_damaged_ones_leave_the_catalogue_standing()
    {
        // Taken from a first opening, which also writes the levels to the preferences; the damage
        // below is then done to a store that has already been filled.
        var catalogue = Levels(Open(), Wear.Costumes);
        Assert.Equal("set", PlayerPrefs.GetString("SetUnlockingLevelForItems"));
        Assert.Equal(catalogue, TypedPrefs.GetIntArray("UnlockItemLevels_3"));

        // A short array of levels, a damaged one, a worn index past the list and 1000 for the eyes.
        TypedPrefs.SetIntArray("UnlockItemLevels_3", [0, 1, 1]);
        PlayerPrefs.SetString("UnlockItemLevels_4", "not an array");
        PlayerPrefs.SetInt("characterActive5", 99);
        PlayerPrefs.SetInt("characterActive0", DressUpCharacter.None);
        TypedPrefs.SetBoolArray("boughtCharacter3", [false, false, true]);
        var wardrobe = Open();
        // The three stored levels replace the first three and the catalogue supplies the rest, so
        // a short row neither cuts the list nor shifts it.
        Assert.Equal([0, 1, 1, .. catalogue[3..]], Levels(wardrobe, Wear.Costumes));
        Assert.Equal(WardrobeCatalogue.Categories[4].Elements.Select(item => item.UnlockAtLvl), Levels(wardrobe, 4));
        // 99 lies past the shoes and None is no choice for the eyes, so both fall back to item 0.
        Assert.Equal(0, wardrobe.getActiveElementIndex(Wear.Shoes));
        Assert.Equal(0, wardrobe.getActiveElementIndex(Wear.EyeColours));
        // The stored row has three places: item 2 is marked in it, and item 3, which lies beyond
        // it, counts as not bought.
        Assert.True(wardrobe.IsDressUpElementBought(3, 2) && !wardrobe.IsDressUpElementBought(3, 3));
    }

    /// <summary>
    /// A price already on a ten still moves up: 50 diamonds with no level missing gives 60, and 0
    /// gives 10. Being past the item's level takes nothing off, as the third row shows with level 5
    /// against 2.
    /// </summary>
    [Theory]
    // price, type, the item's level, her level: diamonds to have it now
    [InlineData(500, Constants.DayType.Default, 10, 7, 30)]
    [InlineData(50, Constants.DayType.Diamonds, 3, 3, 60)]
    [InlineData(0, Constants.DayType.Default, 2, 5, 10)]
    [InlineData(400, Constants.DayType.Default, 4, 2, 20)]
    public void The_unlock_now_price_adds_the_missing_levels_and_rounds_up_to_the_next_ten(
        int price,
        Constants.DayType type,
        int itemLevel,
        int level,
        int diamonds
    )
    {
        var wardrobe = Open();
        // The price is asked of the item on view, so one has to be viewed before Current can be
        // given the row's values.
        wardrobe.ViewElement(Wear.Costumes, 1);
        (wardrobe.Current.price, wardrobe.Current.unlockingType, wardrobe.Current.unlockAtLvl) = (
            price,
            type,
            itemLevel
        );
        Constants.level = level;
        Assert.Equal(diamonds, wardrobe.getCurrentElementPriceDiamonds());
    }

    [Fact]
    public void New_items_are_those_reached_by_level_or_arrived_as_gifts_until_they_are_seen()
    {
        Constants.level = 1;
        var wardrobe = Open();
        var costumes = wardrobe.balerinaArray[Wear.Costumes].elements;
        // Some costumes may already be new at level 1, so the test measures the rise from this
        // count and not a fixed total.
        var before = wardrobe.GetCategoryIndecesAndElementsNumberForUnseenElements()[Wear.Costumes];
        Constants.level = 3; // costumes 1 and 2 unlock at levels 2 and 3
        Assert.Equal(before + 2, wardrobe.GetCategoryIndecesAndElementsNumberForUnseenElements()[Wear.Costumes]);

        // A prize counts once it has arrived; the badge shows the total and the notifications get it.
        var badge = new Node();
        wardrobe.MainDressUpBadge = badge;
        // The Day30 reward is costume 25; giving it marks it bought and lights the badge set just
        // above.
        wardrobe.SetItemsUnlocked_DailyReward(Constants.DayType.Day30);
        Assert.True(costumes[25].bought && badge.Shown);
        Assert.Contains(25, wardrobe.getUnseenElements(Wear.Costumes));
        Assert.Equal(wardrobe.CountNewElements(), Constants.numberOfUnseenElementsForNotif);

        // Shown, it is seen for good; a prize not yet had is shown without being marked seen.
        wardrobe.ViewElement(Wear.Costumes, 25);
        // Costume 13 has not been had, so viewing it must leave its mark alone; otherwise it would
        // not count as new on the day it arrives.
        wardrobe.ViewElement(Wear.Costumes, 13);
        Assert.DoesNotContain(25, wardrobe.getUnseenElements(Wear.Costumes));
        Assert.False(costumes[13].seen);
        // SetOnEnd is called before the stored row is read, so the seen marks must have reached
        // the preferences by then.
        wardrobe.SetOnEnd();
        Assert.True(TypedPrefs.GetBoolArray("characterSeen3")[25]);
    }

    [Fact]
    public void A_costume_and_the_outfits_take_each_other_off_and_the_stored_outfit_comes_back()
    {
        var wardrobe = Open();
        // Wears an item in the order used throughout this test: view it, make it the active one,
        // then store the category. ViewElement alone changes only what is shown.
        void PutOn(int category, int item)
        {
            wardrobe.ViewElement(category, item);
            wardrobe.SetActiveProp(category, item);
            wardrobe.SetActiveDataForCategory(category);
        }
        PutOn(Zulidance.Game.Wear.Tiaras, 2);
        PutOn(Zulidance.Game.Wear.Costumes, 4);
        Assert.Equal(4, PlayerPrefs.GetInt("characterActive3"));
        // The costume clears the stored choice of these categories to 0, although the tiara was
        // stored as 2 a moment ago.
        Assert.All(new[] { 2, 4, 5, 6, 8, 9 }, c => Assert.Equal(0, PlayerPrefs.GetInt("characterActive" + c)));
        Assert.Equal(DressUpCharacter.None, wardrobe.Shown[Zulidance.Game.Wear.UpperOutfit]);
        // The tiara stays on for this visit only; the costume hides it while it is on view.
        Assert.Equal(2, wardrobe.getActiveElementIndex(Zulidance.Game.Wear.Tiaras));

        PutOn(Zulidance.Game.Wear.UpperOutfit, 3);
        // Now the other way round: the upper outfit clears the costume, category 3, in the store,
        // and the next line checks the same in memory.
        Assert.All(new[] { 3, 5, 7 }, c => Assert.Equal(0, PlayerPrefs.GetInt("characterActive" + c)));
        Assert.Equal(0, wardrobe.getActiveElementIndex(Zulidance.Game.Wear.Costumes));

        // Viewing without wearing is undone when the stored outfit is put back on.
        wardrobe.ViewElement(Zulidance.Game.Wear.LowerOutfit, 5);
        // Puts back what is stored, not what was last on view: the lower outfit returns from 5 to
        // 0 and the upper one stays at 3. The tiara comes back as 0, because the costume had
        // cleared its stored choice.
        wardrobe.GetActiveData();
        Assert.Equal(0, wardrobe.Shown[Zulidance.Game.Wear.LowerOutfit]);
        Assert.Equal(3, wardrobe.Shown[Zulidance.Game.Wear.UpperOutfit]);
        Assert.Equal(0, wardrobe.Shown[Zulidance.Game.Wear.Tiaras]);
    }

    [Fact]
    public void Browsing_wraps_past_the_end_and_costumes_skip_the_no_costume_place()
    {
        var wardrobe = Open();
        var last = wardrobe.balerinaArray[Wear.Costumes].elements.Length - 1;
        wardrobe.ViewElement(Wear.Costumes, 27);
        // Item 0 of the costumes means no costume, so going forward from 27 lands on 1, and going
        // back from 1 lands on the last item.
        Assert.Equal(1, wardrobe.getNextElementIndex(Wear.Costumes));
        wardrobe.ViewElement(Wear.Costumes, 1);
        Assert.Equal(last, wardrobe.getPreviousElementIndex(Wear.Costumes));
        var tiaras = wardrobe.balerinaArray[Wear.Tiaras].elements.Length;
        wardrobe.ViewElement(Wear.Tiaras, tiaras - 1);
        // The tiaras keep item 0 in the round, so the same two steps pass through it.
        Assert.Equal(0, wardrobe.getNextElementIndex(Wear.Tiaras));
        wardrobe.ViewElement(Wear.Tiaras, 0);
        Assert.Equal(tiaras - 1, wardrobe.getPreviousElementIndex(Wear.Tiaras));
        // A position that no item holds lands on item 0.
        wardrobe.balerinaArray[Wear.Tiaras].elements[1].sortEl = 40;
        // Item 0 is still on view, so the next position is 1, the one item 1 has just given up.
        Assert.Equal(0, wardrobe.getNextElementIndex(Wear.Tiaras));
    }

    [Theory]
    [InlineData(false, false, Constants.DayType.Video, 0)]
    [InlineData(true, false, Constants.DayType.Video, 0)]
    [InlineData(false, true, Constants.DayType.Diamonds, 12)]
    public void Without_ads_a_video_item_costs_twelve_diamonds(
        bool highValue,
        bool blockAds,
        Constants.DayType type,
        int price
    )
    {
        // Both switches are set before Open, because the item is read straight from the array
        // afterwards, with no further call that could apply them. Only BlockAds changes the item;
        // the high-value mark leaves it a video item at price 0.
        Constants.highLtvDevice = highValue;
        if (blockAds)
            PlayerPrefs.SetString("BlockAds", "sss");
        var video = Open().balerinaArray[Wear.Costumes].elements[9];
        Assert.Equal((type, price), (video.unlockingType, video.price));
    }

    [Fact]
    public void The_holiday_gift_cancels_its_reminder_only_for_players_of_the_update()
    {
        var wardrobe = Open();
        wardrobe.UnlockElementAsGift(3, 27);
        // Two conditions must hold together: the gift is item 27 and usersAfterUpdate is true.
        // This call lacks the second, the next one the first, and only the third sets the key.
        Assert.False(PlayerPrefs.HasKey(DressUpCharacter.HolidayNotifKey));
        Constants.usersAfterUpdate = true;
        wardrobe.UnlockElementAsGift(3, 26);
        Assert.False(PlayerPrefs.HasKey(DressUpCharacter.HolidayNotifKey));
        wardrobe.UnlockElementAsGift(3, 27);
        Assert.Equal("set", PlayerPrefs.GetString(DressUpCharacter.HolidayNotifKey));
        Assert.True(wardrobe.IsDressUpElementBought(3, 27));
        Assert.True(TypedPrefs.GetBoolArray("boughtCharacter3")[27]);
    }

    [Theory]
    [InlineData("EyesMatTexture", "Avatar/Eyes/violet", 0, 4)]
    [InlineData("EyesMatTexture", "Avatar/Eyes/../../../secret", 0, 0)]
    [InlineData("EyesMatTexture", "heroine/wear/eyes/violet", 0, 0)]
    [InlineData("AvatarMatBodyTexture", "Avatar/Furs/midnight", 1, 2)]
    [InlineData("AvatarMatBodyTexture", "Avatar/Furs/", 1, 0)]
    public void A_stored_picture_key_picks_only_one_of_the_wardrobes_own_items(
        string key,
        string value,
        int category,
        int shown
    )
    {
        // The keys come back from save slots and other devices: a name that is none of the items' leaves the worn one.
        PlayerPrefs.SetString(key, value);
        // StoredOutfit works from the preferences alone, so no wardrobe is opened. Only a complete
        // key of a known item changes the result: "violet" gives eyes 4 and "midnight" gives fur
        // 2, while a longer path, a foreign prefix or a missing name gives 0.
        Assert.Equal(shown, Wear.StoredOutfit()[category]);
    }
}
