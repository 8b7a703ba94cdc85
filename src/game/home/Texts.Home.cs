namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId SleepWakesIn = Ui(),
        SleepWakeFree = Ui();

    public static readonly TextId FridgeTitle = Ui(),
        FoodDrinks = Ui(),
        FoodFruits = Ui(),
        FoodVeggies = Ui(),
        FoodHealthy = Ui(),
        FoodFastFood = Ui(),
        FoodSweets = Ui(),
        FoodLockedAt = Ui(at: 191),
        UnlockNowTitle = Ui(),
        UnlockAtLevel = Ui(at: 230),
        UnlockNowQuestion = Ui(at: 221),
        UnlockNowOffer = Ui(at: 188),
        UpgradesTitle = Ui(),
        UpgradeChosen = Ui(),
        UpgradeChoose = Ui(),
        UpgradeLocked = Ui(),
        UpgradeReady = Ui(),
        LivingRoomLook0 = Ui(),
        LivingRoomLook1 = Ui(),
        LivingRoomLook2 = Ui(),
        LivingRoomLook3 = Ui(),
        KitchenLook0 = Ui(),
        KitchenLook1 = Ui(),
        KitchenLook2 = Ui(),
        KitchenLook3 = Ui(),
        BathroomLook0 = Ui(),
        BathroomLook1 = Ui(),
        BathroomLook2 = Ui(),
        BathroomLook3 = Ui(),
        BedroomLook0 = Ui(),
        BedroomLook1 = Ui(),
        BedroomLook2 = Ui(),
        BedroomLook3 = Ui(),
        WinterCostumeOffer = Ui(),
        WinterCostumeClaim = Ui();

    public static readonly TextId WinterCostumeTitle = Item(at: 155);

    public static TextId[] FoodCategories =>
        [FoodDrinks, FoodFruits, FoodVeggies, FoodHealthy, FoodFastFood, FoodSweets];

    /// <summary>The names of the rooms' looks, by room and upgrade.</summary>
    public static TextId[][] RoomLooks =>
        [
            [LivingRoomLook0, LivingRoomLook1, LivingRoomLook2, LivingRoomLook3],
            [KitchenLook0, KitchenLook1, KitchenLook2, KitchenLook3],
            [BathroomLook0, BathroomLook1, BathroomLook2, BathroomLook3],
            [BedroomLook0, BedroomLook1, BedroomLook2, BedroomLook3],
        ];
}
