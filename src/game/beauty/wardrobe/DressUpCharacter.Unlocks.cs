using System.Globalization;

namespace Zulidance.Game;

/// <summary>How clothes are given, and how many new ones wait to be seen.</summary>
public partial class DressUpCharacter
{
    /// <summary>Every item of the day's unlock type, in every category, becomes hers.</summary>
    public virtual void SetItemsUnlocked_DailyReward(Constants.DayType day) => UnlockAllOf(day);

    /// <summary>Every item of the wall's unlock type becomes hers; each one given is logged.</summary>
    public virtual void SetItemsUnlocked_TrophyWal(Constants.DayType wall) =>
        UnlockAllOf(wall, item => Log.Info("<color=red>DRESSUP CONTROLLER ==>> " + item.elementName + "</color>"));

    public virtual void SetItemsUnlocked_PremiumChest() => UnlockAllOf(Constants.DayType.PremiumChest);

    public virtual void SetItemsUnlocked_LuxuryChest() => UnlockAllOf(Constants.DayType.LuxuryChest);

    public virtual void SetItemsUnlocked_RoyalChest() => UnlockAllOf(Constants.DayType.RoyalChest);

    void UnlockAllOf(Constants.DayType type, Action<Element>? given = null)
    {
        foreach (var item in balerinaArray.SelectMany(category => category.elements))
            if (item.unlockingType == type)
            {
                item.bought = true;
                given?.Invoke(item);
            }
        SetBoughtElements();
        SetNewElementsBadgeMainInterface();
    }

    /// <summary>One item becomes hers for good, written to disk at once.</summary>
    public virtual void UnlockElementAsGift(int category, int element)
    {
        if (
            SetItemUnlocked(category, element)
            && category == Wear.Costumes
            && element == 27
            && Constants.usersAfterUpdate
        )
            PlayerPrefs.SetString(HolidayNotifKey, "set");
    }

    public virtual bool IsDressUpElementBought(int category, int element) => Item(category, element)?.bought == true;

    /// <summary>An item by its place, or nothing for a place that holds none.</summary>
    Element? Item(int category, int element) =>
        category is >= 0 and < Categories && element >= 0 && element < Elements(category).Length
            ? Elements(category)[element]
            : null;

    /// <summary>
    /// A new item is one not yet seen that she can have now: a level-gated one whose level she has reached, or a
    /// prize or gift that has arrived.
    /// </summary>
    bool IsNew(Element item) =>
        !item.seen
        && (Constants.level >= item.unlockAtLvl && item.unlockAtLvl >= 1 || item.unlockAtLvl == 0 && item.bought);

    public List<int> GetCategoryIndecesAndElementsNumberForUnseenElements() =>
        [.. balerinaArray.Select(category => category.elements.Count(IsNew))];

    public int CountNewElements() => GetCategoryIndecesAndElementsNumberForUnseenElements().Sum();

    public List<int> getUnseenElements(int category) =>
        [.. Elements(category).Index().Where(entry => IsNew(entry.Item)).Select(entry => entry.Index)];

    public List<int> getNewElements(int category) =>
        [.. Elements(category).Index().Where(entry => entry.Item.boolNew).Select(entry => entry.Index)];

    /// <summary>Counts the new items for the home's badge and for the notifications.</summary>
    public void SetNewElementsBadgeMainInterface()
    {
        Log.Info("*************** SetNewElementsBadgeMainInterface *******************");
        var total = CountNewElements();
        if (MainDressUpBadge is not null)
            MainDressUpBadge.Shown = total != 0;
        newElementsCountBadge?.Set(label => label.Text = total.ToString(CultureInfo.InvariantCulture));
        Constants.numberOfUnseenElementsForNotif = total;
    }

    // Kept for a developer's console: nothing in play calls these but the gift above.
    public void UnlockAllItems()
    {
        Log.Info("************ Set Items Unlocked ********** ");
        foreach (var item in balerinaArray.SelectMany(category => category.elements))
            item.bought = true;
        SetBoughtElements();
    }

    public void LockAllItems()
    {
        Log.Info("************ SetItemsLocked ********** ");
        foreach (var item in balerinaArray.SelectMany(category => category.elements).Where(item => !item.active))
            item.bought = false;
    }

    /// <summary>The item becomes hers, written to disk at once; false for a place that holds no item.</summary>
    public bool SetItemUnlocked(int category, int element)
    {
        if (Item(category, element) is not { } item)
            return false;
        item.bought = true;
        SetBoughtElements();
        SetNewElementsBadgeMainInterface();
        SetOnEnd();
        return true;
    }

    public void UnlockElement(int category, int element)
    {
        if (Item(category, element) is { } item)
            item.unlocked = true;
    }
}
