namespace Zulidance.Game;

/// <summary>The levels' catalogue: what each level needs, and what reaching it brings.</summary>
public sealed record LevelCatalogue(float[] thresholds, List<ItemsController.LevelElement> levelElements);

/// <summary>The rewards of each level, and the invitations to the theatre that level-ups bring.</summary>
public sealed class ItemsController : Component
{
    public const string InvitationsKey = "InvitationsNumber";
    const int FallbackCoins = 1500,
        FallbackDiamonds = 40;

    public List<LevelElement> levelElements = [];

    /// <summary>Raised when an invitation is spent, or when one earned is announced.</summary>
    public event Action? invitationNumberChanged;

    /// <summary>What one level brings, for each test group, and the clothes it gives.</summary>
    public sealed record LevelElement(
        string levelName,
        int level,
        int coinReward,
        int diamondReward,
        int coinReward_ver2,
        int diamondReward_ver2,
        bool newClothesAvailable = false,
        string? danceMoveBackground = null,
        string? danceMoveIcon = null,
        int numberOfReceivedClothes = 0
    );

    LevelElement? Current => levelElements.Find(element => element.level == Constants.level);

    public int ReturnCoinRewardForLevel() =>
        Current switch
        {
            { } element when Constants.ATest => element.coinReward,
            { } element when Constants.BTest => element.coinReward_ver2,
            _ => FallbackCoins,
        };

    public int ReturnDiamondRewardForLevel() =>
        Current switch
        {
            { } element when Constants.ATest => element.diamondReward,
            { } element when Constants.BTest => element.diamondReward_ver2,
            _ => FallbackDiamonds,
        };

    // What opens at this level is read from the catalogues that open it, so the level-up never announces
    // what the fridge, the rooms or the theatre keep shut.

    public bool IsNewFoodAvailable() =>
        FoodCatalogue.Load().foodType.Exists(category => category.lockedFoodTillLevel == Constants.level);

    public bool IsNewRoomUpgradeAvailable() =>
        UpgradeCatalogue
            .Load()
            .rooms.Exists(room => room.upgrades.Exists(upgrade => upgrade.unlockAtLevel == Constants.level));

    public bool IsExtraDanceTimeAvailable() => OpensNow(TheatreCatalogue.SlotRow());

    public bool IsNewDanceMoveAvailable() => OpensNow(TheatreCatalogue.Moves().Where(move => !move.premium));

    public bool AreNewClothesAvailable() => Unlocks(element => element.newClothesAvailable);

    public string? ReturnUnlockedDanceMoveBackground() => UnlockedMove?.danceMoveBackground;

    public string? ReturnUnlockedDanceMoveIcon() => UnlockedMove?.danceMoveIcon;

    public int ReturnNumberOfReceivedClothes() => Current?.numberOfReceivedClothes ?? 0;

    /// <summary>One more invitation, announced only when the level-up's rewards are counted.</summary>
    public void InvitationNumberIncreased() => StoreInvitations(Constants.invitations + 1);

    /// <summary>A show spends one. There are never fewer than none.</summary>
    public void InvitationNumberDecreased()
    {
        StoreInvitations(Math.Max(Constants.invitations - 1, 0));
        InvokeInvitationNumberChanged();
    }

    public void InvokeInvitationNumberChanged() => invitationNumberChanged?.Invoke();

    protected override void OnCreated() =>
        levelElements = Engine.Content.Catalogue<LevelCatalogue>("levels").levelElements;

    protected override void OnStarted()
    {
        Constants.invitations = PlayerPrefs.GetInt(InvitationsKey, 0);
        InvokeInvitationNumberChanged();
    }

    LevelElement? UnlockedMove => IsNewDanceMoveAvailable() ? Current : null;

    /// <summary>Whether an offer of the theatre that the player does not own from the start opens at this level.</summary>
    static bool OpensNow(IEnumerable<TheatreOffer> offers) =>
        offers.Skip(TheatreCatalogue.OwnedAtStart).Any(offer => offer.unlockedAtLevel == Constants.level);

    bool Unlocks(Predicate<LevelElement> flag) =>
        levelElements.Exists(element => element.level == Constants.level && flag(element));

    static void StoreInvitations(int count)
    {
        Constants.invitations = count;
        PlayerPrefs.SetInt(InvitationsKey, count);
    }
}
