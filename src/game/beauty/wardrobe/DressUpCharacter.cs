namespace Zulidance.Game;

/// <summary>
/// The wardrobe, on the object "DressUp" of the home: ten categories of things to wear, each item with how it is had,
/// its owned, seen and new marks, and which one she wears. Everything that gives clothes finds it by its name; the
/// dress-up corner browses, buys and wears through it. It dresses the heroine it is given.
/// </summary>
public partial class DressUpCharacter : Component
{
    public const string NodeName = "DressUp";
    public const int Categories = Wear.Count,
        None = Wear.None;

    const string BoughtKey = "boughtCharacter",
        SeenKey = "characterSeen",
        LevelsKey = "UnlockItemLevels_",
        LevelsStoredKey = "SetUnlockingLevelForItems",
        WornKey = "characterActive";
    public const string CurrentHairKey = "CurrentActiveHair",
        HolidayNotifKey = "SantaCostumeUnlocked_CancelNotif";

    /// <summary>One item as the wardrobe holds it: the catalogue's record and the marks that change in play.</summary>
    public sealed class Element(WardrobeElement item)
    {
        public WardrobeElement Item => item;
        public string elementName = item.ElementName;
        public int sortEl = item.SortEl,
            unlockAtLvl = item.UnlockAtLvl,
            price = item.Price;
        public bool unlocked,
            bought = item.Bought,
            seen = item.Seen,
            boolNew = item.BoolNew,
            active = item.Active,
            current,
            premium = item.Premium;
        public Constants.DayType unlockingType = item.UnlockingType;
        public int localizationIndex = item.LocalizationIndex;
    }

    public sealed class Category(WardrobeCategory category)
    {
        public string categoryName = category.CategoryName;
        public CategoryType categoryType = category.CategoryType;
        public Element[] elements = [.. category.Elements.Select(item => new Element(item))];
    }

    public Category[] balerinaArray = Fresh();
    public int currentCategoryIndex;
    public int lastCategoryNext = -1,
        lastCategoryPrev = -1;

    /// <summary>The home's wardrobe badge and its number; either may be absent.</summary>
    public Node? MainDressUpBadge;
    public Label? newElementsCountBadge;

    /// <summary>The heroine whom the wardrobe dresses; absent in a test of its rules alone.</summary>
    public Puppet? model;

    static Category[] Fresh() => [.. WardrobeCatalogue.Categories.Select(category => new Category(category))];

    Element[] Elements(int category) => balerinaArray[category].elements;

    // The level-up dialog asks for a new count by name, as it finds the wardrobe.
    protected override void OnCreated() =>
        Node.Listen(nameof(SetNewElementsBadgeMainInterface), _ => SetNewElementsBadgeMainInterface());

    protected override void OnEnabled()
    {
        Log.Info("****************** on enable dress character Logic *****************");
        balerinaArray = Fresh();
        GetUnlockingLevelForItems();
        GetNotSeenObj();
        GetBoughtElements();
        GetActiveData();
        SetCostumesForHighLTVusers();
    }

    public void GetUnlockingLevelForItems()
    {
        if (!PlayerPrefs.HasKey(LevelsStoredKey))
        {
            SetUnlockingLevelForItems();
            PlayerPrefs.SetString(LevelsStoredKey, "set");
        }
        for (var c = 0; c < Categories; c++)
        {
            var items = Elements(c);
            var levels = TypedPrefs.GetIntArray(LevelsKey + c, 1, items.Length);
            // A short or damaged array leaves the catalogue's levels beyond what it holds.
            for (var j = 0; j < Math.Min(levels.Length, items.Length); j++)
                items[j].unlockAtLvl = levels[j];
        }
    }

    public void GetNotSeenObj()
    {
        for (var c = 0; c < Categories; c++)
        {
            var items = Elements(c);
            var seen = TypedPrefs.GetBoolArray(SeenKey + c, false, items.Length);
            for (var j = 0; j < items.Length; j++)
                if (j >= seen.Length)
                    items[j].seen = false;
                else if (seen[j])
                    items[j].seen = true;
        }
    }

    public void GetBoughtElements()
    {
        for (var c = 0; c < Categories; c++)
        {
            var items = Elements(c);
            var bought = TypedPrefs.GetBoolArray(BoughtKey + c, false, items.Length);
            for (var j = 0; j < Math.Min(bought.Length, items.Length); j++)
                items[j].bought |= bought[j];
        }
    }

    public void SetBoughtElements() => Store(BoughtKey, item => item.bought);

    public void SetNotSeenObj() => Store(SeenKey, item => item.seen);

    public void SetUnlockingLevelForItems()
    {
        for (var c = 0; c < Categories; c++)
            TypedPrefs.SetIntArray(LevelsKey + c, [.. Elements(c).Select(item => item.unlockAtLvl)]);
    }

    void Store(string key, Func<Element, bool> mark)
    {
        for (var c = 0; c < Categories; c++)
            TypedPrefs.SetBoolArray(key + c, [.. Elements(c).Select(mark)]);
    }

    /// <summary>Saves the seen and bought marks and writes the store to disk.</summary>
    public void SetOnEnd()
    {
        ResetIndexes();
        SetNotSeenObj();
        SetBoughtElements();
        PlayerPrefs.Save();
    }

    public void ResetIndexes() => lastCategoryNext = lastCategoryPrev = -1;

    /// <summary>
    /// For high-value players and those who removed the ads, flagged items are sold for diamonds, and without ads
    /// a video item costs 12 diamonds. Held in memory only, from the state at each start.
    /// </summary>
    public void SetCostumesForHighLTVusers()
    {
        var blockAds = PlayerPrefs.HasKey("BlockAds");
        if (!Constants.highLtvDevice && !blockAds)
            return;
        foreach (var item in balerinaArray.SelectMany(category => category.elements))
        {
            if (item.Item.HighLTVusers)
                item.unlockingType = Constants.DayType.Diamonds;
            if (blockAds && item.unlockingType == Constants.DayType.Video)
                (item.price, item.unlockingType) = (12, Constants.DayType.Diamonds);
        }
    }

    /// <summary>
    /// The stored worn index of a category. A stored index that names no item, 1000 among them, counts as no key,
    /// so the catalogue's mark stands: eyes, fur and hair always have one.
    /// </summary>
    public int StoredWorn(int category)
    {
        var fallback = getActiveElementIndex(category);
        var index = PlayerPrefs.GetInt(WornKey + category, fallback);
        return index >= 0 && index < Elements(category).Length ? index : fallback;
    }

    void StoreWorn(int category, int index) => PlayerPrefs.SetInt(WornKey + category, index);
}
