namespace Zulidance.Tests;

/// <summary>The wardrobe catalogue holds what the wardrobe's rules take for granted.</summary>
public sealed partial class ContentLint
{
    static WardrobeCategory[] Wardrobe => WardrobeCatalogue.Categories;

    static IEnumerable<(int Category, int Index, WardrobeElement Item)> AllItems =>
        Wardrobe.SelectMany((category, c) => category.Elements.Select((item, i) => (c, i, item)));

    static string Where((int Category, int Index, WardrobeElement Item) entry) =>
        $"{entry.Category}/{entry.Index} {entry.Item.ElementName}";

    [Fact]
    public void The_wardrobe_has_ten_categories_in_order_each_browsed_once_round_and_dressed_from_the_start()
    {
        CategoryType[] order =
        [
            CategoryType.EyeColor,
            CategoryType.Furs,
            CategoryType.Hair,
            CategoryType.Costumes,
            CategoryType.Tiaras,
            CategoryType.Shoes,
            CategoryType.Heaters,
            CategoryType.Gloves,
            CategoryType.OutFitsUpper,
            CategoryType.OutFitsLower,
        ];
        Assert.Equal(order, Wardrobe.Select(category => category.CategoryType));
        foreach (var (c, category) in Wardrobe.Index())
        {
            var items = category.Elements;
            Assert.True(items.Length >= (c == Wear.Costumes ? 28 : 8), category.CategoryName);
            // Browsing finds a neighbour by its position: every position once, or a step lands on item 0.
            Assert.Equal(Enumerable.Range(0, items.Length), items.Select(item => item.SortEl).Order());
            // She wears one eye colour, fur and hair from the first start, and one item at most of the rest.
            Assert.Equal(
                c <= Wear.Hair ? 1 : Math.Min(1, items.Count(item => item.Active)),
                items.Count(item => item.Active)
            );
            // The rules put item 0 on her whenever another is taken off: she owns it, or it is nothing.
            if (c >= Wear.Hair)
                Assert.True(items[0].Bought || items[0].PartsOfCostumes.Count == 0, category.CategoryName);
        }
        // The holiday costume comes last, straight after 26 and before the wrap to the first costume, so that the
        // corner can step over it; the fire dress and the holiday costume are real costumes.
        var costumes = Wardrobe[Wear.Costumes].Elements;
        Assert.Equal(costumes.Length - 1, costumes[27].SortEl);
        Assert.Equal(costumes[27].SortEl - 1, costumes[26].SortEl);
        Assert.Equal(1, costumes[1].SortEl);
        Assert.All(new[] { 11, 27 }, index => Assert.NotEmpty(costumes[index].PartsOfCostumes));
    }

    [Fact]
    public void Every_wardrobe_item_can_be_had_and_every_prize_has_an_item()
    {
        var given = new[]
        {
            Constants.DayType.Day0,
            Constants.DayType.Day5,
            Constants.DayType.Day10,
            Constants.DayType.Day15,
            Constants.DayType.Day20,
            Constants.DayType.Day25,
            Constants.DayType.Day30,
            Constants.DayType.LuxuryChest,
            Constants.DayType.RoyalChest,
            Constants.DayType.PremiumChest,
        };
        // The walls that pay in clothes; the fourth and fifth pay coins, and nothing grants the other wall types.
        var walls = new[]
        {
            Constants.DayType.TrophyWall_1,
            Constants.DayType.TrophyWall_2,
            Constants.DayType.TrophyWall_3,
            Constants.DayType.TrophyWall_6,
            Constants.DayType.TrophyWall_7,
        };
        var types = AllItems.Select(entry => entry.Item.UnlockingType).ToHashSet();
        Assert.Superset(
            new HashSet<Constants.DayType>([
                .. given,
                .. walls,
                Constants.DayType.Video,
                Constants.DayType.Diamonds,
                Constants.DayType.Default,
            ]),
            types
        );
        Assert.Empty(
            given.Concat(walls).Append(Constants.DayType.Video).Append(Constants.DayType.Diamonds).Except(types)
        );

        var gifts = new[] { (Wear.Costumes, 11), (Wear.Costumes, 27) };
        Assert.All(
            AllItems,
            entry =>
            {
                var item = entry.Item;
                var prize = given.Contains(item.UnlockingType) || walls.Contains(item.UnlockingType);
                // A prize or a gift with a level would be sold for diamonds below it, free from it, and stay "new"
                // for ever: it has none, and a prize has no price.
                if (prize || gifts.Contains((entry.Category, entry.Index)))
                    Assert.True(item.UnlockAtLvl == 0 && !item.Premium, Where(entry));
                if (prize)
                    Assert.True(item.Price == 0, Where(entry));
                // An item of the room that is not owned needs a way to be had: a level, a price or a video.
                if (item.UnlockingType == Constants.DayType.Default && !item.Bought)
                    Assert.True(item.UnlockAtLvl >= 1 || item.Price > 0, Where(entry));
                if (item.UnlockingType == Constants.DayType.Diamonds || item.HasVideoOption)
                    Assert.True(item.Price > 0, Where(entry));
                // Prices that a new player's 2500 coins and 150 diamonds can reach; a diamond price for the
                // items that turn into diamond items for the players who pay.
                var diamonds = item.UnlockingType == Constants.DayType.Diamonds || item.HighLTVusers;
                Assert.InRange(item.Price, 0, diamonds ? 150 : 2500);
                Assert.False(item.BestLookReward, Where(entry));
            }
        );
        Assert.Contains(
            AllItems,
            entry =>
                entry.Item is { UnlockingType: Constants.DayType.Default, Price: > 0 and <= 600, UnlockAtLvl: <= 3 }
        );
    }

    [Fact]
    public void Every_wardrobe_item_has_its_pictures_its_colours_and_a_name_in_every_language()
    {
        var english = TextFile.Load(Texts.ItemsFolder + Languages.Default)!.Entries;
        Assert.All(
            AllItems,
            entry =>
            {
                var item = entry.Item;
                Assert.All(
                    item.PartsOfCostumes.Values,
                    picture => Assert.True(Engine.Pictures.Exists(picture), Where(entry) + ": " + picture)
                );
                Assert.True(
                    item.LocalizationIndex is >= 0 and not 155 && item.LocalizationIndex < english.Count,
                    Where(entry)
                );
                Assert.NotEqual("", english[item.LocalizationIndex].Value);
                if (item.HasSocks && item.DifferentSocksColor)
                    Assert.True(SKColor.TryParse(item.SocksColor, out _), Where(entry));
            }
        );
        Assert.Equal(AllItems.Count(), AllItems.Select(entry => entry.Item.LocalizationIndex).Distinct().Count());

        // Eyes name their iris; a fur names the textures that other scenes store, draws every part of her that
        // it covers, and brings the colours of her limbs, tail and lids.
        Assert.All(
            Wardrobe[Wear.EyeColours].Elements,
            item => Assert.True(Engine.Pictures.Exists(Wear.IrisFolder + item.MaterialID))
        );
        Slot[] furParts = [Slot.Head, Slot.HeadBack, Slot.Torso, Slot.EarL, Slot.EarR, Slot.PawL, Slot.PawR];
        foreach (var fur in Wardrobe[Wear.Fur].Elements)
        {
            Assert.Equal(furParts.Order(), fur.PartsOfCostumes.Keys.Order());
            Assert.NotEqual("", fur.MaterialID2);
            Assert.Equal(6, fur.Colours.Length);
            Assert.All(fur.Colours[..5], colour => Assert.True(SKColor.TryParse(colour, out _)));
        }
        // From behind she shows the back of her hair and of her bodice.
        Assert.All(
            Wardrobe[Wear.Hair].Elements,
            item => Assert.True(Engine.Pictures.Exists(item.PartsOfCostumes[Slot.HairFront] + "-behind"))
        );
    }
}
