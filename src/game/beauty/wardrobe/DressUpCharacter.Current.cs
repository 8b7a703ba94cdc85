namespace Zulidance.Game;

/// <summary>Questions and changes about the item on view in the current category, as the dress-up corner asks them.</summary>
public partial class DressUpCharacter
{
    public int getCurrentCategoryIndex() => currentCategoryIndex;

    /// <summary>The item on view: the one marked current in the current category, or its default.</summary>
    public Element Current
    {
        get => Elements(currentCategoryIndex)[OnView(currentCategoryIndex)];
    }

    static int Level => Constants.level;

    public bool IsCurrentElementSelected() => Current.active;

    public bool IsCurrentElementLocked()
    {
        var item = Current;
        if (Level >= item.unlockAtLvl || item.premium && !item.bought || item.price < 0)
            return false;
        return !item.bought;
    }

    /// <summary>The item may simply be worn: a free one from its level, or one she owns.</summary>
    public bool IsCurrentElementSelect()
    {
        var item = Current;
        if (Level >= item.unlockAtLvl && item.unlockAtLvl != 0 && item.unlockingType != Constants.DayType.Video)
            return !item.premium && (item.price <= 0 || item.bought);
        return item.bought;
    }

    public bool IsCurrentElementPremium() =>
        Current.unlockingType
            is Constants.DayType.LuxuryChest
                or Constants.DayType.RoyalChest
                or Constants.DayType.PremiumChest
        && !Current.bought;

    public bool IsCurrentElementPremium_PremiumChest() => Is(Constants.DayType.PremiumChest);

    public bool IsCurrentElementPremium_LuxuryChest() => Is(Constants.DayType.LuxuryChest);

    public bool IsCurrentElementPremium_RoyalChest() => Is(Constants.DayType.RoyalChest);

    bool Is(Constants.DayType type) => Current.unlockingType == type && !Current.bought;

    public bool IsCurrentElementForDialyBonus() =>
        Current.unlockingType is >= Constants.DayType.Day0 and <= Constants.DayType.Day30 && !Current.bought;

    public bool IsCurrentElementForVideo() => Is(Constants.DayType.Video) && Level >= Current.unlockAtLvl;

    public bool DoesCurrentElementHasTwoOptions() => Current.Item.HasVideoOption && !Current.bought;

    public bool IsCurrentElementBuyable() =>
        Current is { price: > 0, bought: false } item
        && Level >= item.unlockAtLvl
        && item.unlockingType is not (Constants.DayType.Diamonds or Constants.DayType.Video);

    public bool IsCurrentElementBuyableForDiamonds() =>
        Current is { price: > 0, bought: false } item
        && Level >= item.unlockAtLvl
        && item.unlockingType == Constants.DayType.Diamonds;

    public bool IsCurrentElementForTrophyWall() =>
        Current.unlockingType is >= Constants.DayType.TrophyWall and <= Constants.DayType.TrophyWall_7
        && !Current.bought;

    public int getCurrentElementPrice() => Current.price;

    public int getCurrentElementUnlockLvl() => Current.unlockAtLvl;

    /// <summary>
    /// Diamonds to have the item at once: its price in diamonds (a coin price at 80 coins a diamond) and 6 for each
    /// level still missing, rounded down to ten, and ten more.
    /// </summary>
    public int getCurrentElementPriceDiamonds()
    {
        var item = Current;
        var missing = Math.Max(0, item.unlockAtLvl - Level);
        var basePrice =
            item.unlockingType == Constants.DayType.Diamonds
                ? item.price
                : (int)((float)item.price / Constants.cenaDijamantaUKoinima);
        var sum = basePrice + missing * Constants.cenaNivoaUDijamantima;
        return sum / 10 * 10 + 10;
    }

    public bool HasBestLookReward() => Current.Item.BestLookReward;

    /// <summary>The item's name in the stored language, or "None" for an item without one.</summary>
    public string GetCurrentElementName() =>
        Current.localizationIndex == -1
            ? "None"
            : TextFile.Lookup(Texts.ItemsFolder, Current.localizationIndex, Languages.Stored).Replace('\n', ' ');

    /// <summary>The item becomes hers and is written to disk; bought hair also becomes her current hair.</summary>
    public void SetCurrentElementBought()
    {
        Current.bought = true;
        SetOnEnd();
        if (currentCategoryIndex == Wear.Hair)
            PlayerPrefs.SetInt(CurrentHairKey, getCurrentElementIndex(Wear.Hair));
    }

    /// <summary>The unlock-now dialog's payout: the item's level becomes 1, for good.</summary>
    public void setCurrentElementUnlockedNow()
    {
        Current.unlockAtLvl = 1;
        SetUnlockingLevelForItems();
        SetCurrentElementSeen();
    }

    public void SetCurrentElementSeen()
    {
        Current.seen = true;
        SetNotSeenObj();
    }
}
