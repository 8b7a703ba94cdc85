namespace Zulidance.Game.GemChain;

/// <summary>The pieces a collect level asks the player to bring down to the bottom row.</summary>
public static class IngredientCatalogue
{
    public static readonly IReadOnlyList<CollectedIngredients> All =
    [
        new() { name = "Cupcake", sprite = "gemchain/cupcake" },
        new() { name = "Ribbon", sprite = "gemchain/ribbon" },
    ];
}
