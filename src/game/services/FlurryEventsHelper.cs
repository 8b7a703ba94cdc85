namespace Zulidance.Game;

/// <summary>The wardrobe's events, for the second analytics service.</summary>
public static class FlurryEventsHelper
{
    /// <summary>An item of a wardrobe category, by the level that unlocks it.</summary>
    public sealed record DressUpItems(int unlockOnLevel, string itemName);

    /// <summary>An item that a video unlocks.</summary>
    public sealed record VideoItems(string itemName, int category, int itemIndex);

    static readonly string[] Categories =
    [
        "Eyes",
        "Fur",
        "Hair",
        "Costume",
        "Asc",
        "Shoes",
        "Heater",
        "Gloves",
        "Upper",
        "Lower",
    ];

    /// <summary>The items of each category, indexed by category; the wardrobe fills them in.</summary>
    public static List<List<DressUpItems>> eventNames = [];

    public static List<VideoItems> videoItems = [];

    /// <summary>Accessories share one name. Null for a category the wardrobe lacks.</summary>
    public static string? ReturnCategoryName(int category) =>
        category is 4 or 6 or 7 ? "Asc" : Categories.ElementAtOrDefault(category);

    public static void UnlockNowDialogOpened_FlurryEvent() => LogSimpleEventOnFlurry("dress_up_unlock_all");

    public static void BoughtItemWithDiamondsThroughDialog_FlurryEvent()
    {
        LogSimpleEventOnFlurry("dress_up_diamond_unlock");
        UnlockedCategoryName_FlurryEvent(Constants.activeDressUpIndex);
        DressUpElementBought_FlurryEvent(Constants.activeDressUpIndex, Constants.dressUpElementUnlockAtLevel);
        BoughtItemOnLevel_FlurryEvent();
    }

    public static void UnlockedCategoryName_FlurryEvent(int category)
    {
        if (ReturnCategoryName(category) is { } name)
            LogSimpleEventOnFlurry($"Category_{name}_unlock");
    }

    /// <summary>The last item of the category that the level unlocks, or "undefined".</summary>
    public static void DressUpElementBought_FlurryEvent(int category, int level)
    {
        if (ReturnCategoryName(category) is not { } name)
            return;
        var items = eventNames.ElementAtOrDefault(category is 6 or 7 ? 4 : category) ?? [];
        var item = items.LastOrDefault(entry => entry.unlockOnLevel == level)?.itemName ?? "undefined";
        LogSimpleEventOnFlurry($"{name}_{item}_unlock");
    }

    public static void BoughtItemOnLevel_FlurryEvent() =>
        LogSimpleEventOnFlurry("dress_up_unlock_lvl_" + Constants.level.ToString("000"));

    public static void DressUpVideoStarted_FlurryEvent(int category, int itemIndex, bool finished, int logCategory)
    {
        if (ReturnCategoryName(category is 4 or 6 or 7 ? category : logCategory) is not { } name)
            return;
        var item =
            videoItems.Find(entry => entry.category == category && entry.itemIndex == itemIndex)?.itemName
            ?? "undefined";
        LogSimpleEventOnFlurry($"rw_{name}_{item}_{(finished ? "done" : "started")}");
    }

    static void LogSimpleEventOnFlurry(string name)
    {
        Log.Info("Second analytics: " + name);
        Engine.Service<IAnalytics>().LogEvent(name, ("service", "second"));
    }
}
