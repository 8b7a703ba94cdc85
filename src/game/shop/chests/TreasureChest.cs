namespace Zulidance.Game;

/// <summary>
/// One of the three treasure chests, each sold once for diamonds: the coins it pays, the wardrobe items it opens and,
/// for the luxury and royal chests, a dance move. Its keys record the purchase and each part handed out.
/// </summary>
public sealed record TreasureChest(
    string Name,
    int Slot,
    Constants.DayType Items,
    int? Move,
    string Picture,
    Func<ShopCatalogue.Chest> Terms
)
{
    public static readonly TreasureChest Premium = new(
        "Premium",
        DialogSlot.PremiumChest,
        Constants.DayType.PremiumChest,
        null,
        "shop/chest-green",
        () => ShopCatalogue.Current.chests.premium
    );

    public static readonly TreasureChest Luxury = new(
        "Luxury",
        DialogSlot.LuxuryChest,
        Constants.DayType.LuxuryChest,
        TheatreCatalogue.LuxuryMove,
        "shop/chest-red",
        () => ShopCatalogue.Current.chests.luxury
    );

    public static readonly TreasureChest Royal = new(
        "Royal",
        DialogSlot.RoyalChest,
        Constants.DayType.RoyalChest,
        TheatreCatalogue.RoyalMove,
        "shop/chest-blue",
        () => ShopCatalogue.Current.chests.royal
    );

    public static readonly TreasureChest[] All = [Premium, Luxury, Royal];

    public int Price => Terms().price;

    public int Coins => Terms().coins;

    public string BoughtKey => Name + "ChestBought";

    public string UnlockedKey => Name + "ChestUnlocked";

    /// <summary>The key that says the theatre has its move; none for the premium chest.</summary>
    public string? MoveKey => Move is null ? null : "Unlocked" + Name + "DanceMove";

    public bool Bought => PlayerPrefs.HasKey(BoughtKey);

    /// <summary>Opens the chest's dialog.</summary>
    public void Open()
    {
        if (this == Premium)
            Hub.Router.TurnOnPremiumChestDialog();
        else if (this == Luxury)
            Hub.Router.TurnOnLuxuryChestDialog();
        else
            Hub.Router.TurnOnRoyalChestDialog();
    }

    /// <summary>
    /// Takes the price, records the purchase and pays the coins in one write, then hands out what can be handed out
    /// here: the items at home, the move in the theatre. The rest waits for the next start of those places. A part
    /// is marked handed out only once it was, so nothing is lost when its place is missing.
    /// </summary>
    public bool Buy(Node? from) =>
        Hub.Wallet.Pay(
            Game.Price.Diamonds(Price),
            () =>
            {
                PlayerPrefs.SetString(BoughtKey, "bought");
                Hub.Wallet.Give(new(Coins: Coins), from);
                if (Constants.home)
                    HandOutItems();
                else if (Constants.theatre)
                    HandOutMove();
            },
            whenShort: () =>
            {
                Hub.Router.TurnOnNotEnoughDiamondsDialog();
                Log.Info("<color=red>Skipped Check in shop!</color>");
            }
        );

    void HandOutItems()
    {
        if (Node.Find<DressUpCharacter>(DressUpCharacter.NodeName) is not { } wardrobe)
            return;
        switch (Items)
        {
            case Constants.DayType.PremiumChest:
                wardrobe.SetItemsUnlocked_PremiumChest();
                break;
            case Constants.DayType.LuxuryChest:
                wardrobe.SetItemsUnlocked_LuxuryChest();
                break;
            default:
                wardrobe.SetItemsUnlocked_RoyalChest();
                break;
        }
        PlayerPrefs.SetString(UnlockedKey, "unlocked");
    }

    void HandOutMove()
    {
        if (
            Move is not { } move
            || Node.Find<MainShowController>("TheatreController")?.availableMovesPanel is not { } moves
        )
            return;
        moves.SetPremiumDanceMoveBought(move);
        PlayerPrefs.SetString(MoveKey!, "unlocked");
    }
}
