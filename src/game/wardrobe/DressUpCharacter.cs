namespace Zulidance.Game;

/// <summary>The wardrobe, on the object "DressUp": what the home hands it of the rewards won elsewhere.</summary>
public abstract class DressUpCharacter : Component
{
    public const string NodeName = "DressUp";

    public abstract bool IsDressUpElementBought(int category, int item);

    public abstract void UnlockElementAsGift(int category, int item);

    public abstract void SetItemsUnlocked_DailyReward(Constants.DayType day);

    public abstract void SetItemsUnlocked_TrophyWal(Constants.DayType day);

    public abstract void SetItemsUnlocked_PremiumChest();

    public abstract void SetItemsUnlocked_LuxuryChest();

    public abstract void SetItemsUnlocked_RoyalChest();
}
