namespace Zulidance.Game;

/// <summary>The fridge's catalogue: six categories of six foods, in content/catalogues/foods.json.</summary>
public sealed record FoodCatalogue(List<FoodShop.FoodType> foodType)
{
    public static FoodCatalogue Load() => Engine.Content.Catalogue<FoodCatalogue>("foods");
}

/// <summary>The six food categories, in the order that stock arrays, names and ids use.</summary>
public static class FoodCategories
{
    public const int Count = 6,
        ItemsEach = 6;

    public static readonly string[] StockKeys =
    [
        "numberOfDrinks",
        "numberOfFruits",
        "numberOfVeggies",
        "numberOfHealthyFood",
        "numberOfFastFood",
        "numberOfDesserts",
    ];

    /// <summary>The names of the kitchen's food objects: the prefix, then the item's number.</summary>
    public static readonly string[] KitchenPrefixes =
    [
        "FoodDrinks",
        "FoodFruits",
        "FoodVeggies",
        "FoodHealthy",
        "FoodFast",
        "FoodSweets",
    ];

    public static readonly string[] ScreenNames =
    [
        "DrinksButton",
        "FruitsButton",
        "VeggiesButton",
        "HealthyButton",
        "FastFoodButton",
        "SweetsButton",
    ];

    /// <summary>The category and item of a kitchen food's name, if it is a prefix and an item number.</summary>
    public static (int Category, int Item)? Parse(string name)
    {
        for (var category = 0; category < Count; category++)
            if (ClickHandler.NumberIn(name, KitchenPrefixes[category], ItemsEach) is { } item)
                return (category, item);
        return null;
    }

    /// <summary>The stored stock: per category the count of each item.</summary>
    public static int[][] LoadStock() =>
        [
            .. StockKeys.Select(key =>
                TypedPrefs.GetIntArray(key, 0, ItemsEach) is { Length: ItemsEach } counts ? counts : new int[ItemsEach]
            ),
        ];

    public static void SaveStock(int[][] stock)
    {
        for (var category = 0; category < Count; category++)
            TypedPrefs.SetIntArray(StockKeys[category], stock[category]);
    }
}

/// <summary>One food in stock on the kitchen's carousel.</summary>
public sealed class OneFood(int foodType, int foodNumber, int foodAmount)
{
    public readonly int foodType = foodType,
        foodNumber = foodNumber;
    public int foodAmount = foodAmount;

    public int foodID => foodType * 100 + foodNumber;

    public bool TheyAreEqual(OneFood other) => foodType == other.foodType && foodNumber == other.foodNumber;

    public void DecreaseFoodAmountBy1() => foodAmount--;
}
