using System.Globalization;

namespace Zulidance.Game;

/// <summary>The shop's amounts and prices, in content/catalogues/shop.json.</summary>
public sealed class ShopCatalogue
{
    public required Dictionary<string, Group> groups;
    public required Chests chests;
    public required Offers offers;
    public required Amount[] follow,
        share;
    public required Amount welcomeBack;

    public static ShopCatalogue Current => Engine.Content.Catalogue<ShopCatalogue>("shop");

    /// <summary>An amount as the shop writes it: a blank before, and a comma between thousands.</summary>
    public static string Written(int amount) => " " + amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The packs of one test group.</summary>
    public sealed class Group
    {
        public required int[] coins,
            diamonds;
        public required SpecialPack specialPack;

        /// <summary>The diamonds that each coin pack costs, the handful first.</summary>
        public required int[] coinPackPrices;

        public string[] CoinsWritten => [.. coins.Select(Written)];

        /// <summary>The diamond packs as shown; the special pack shows its own amount, not the table's.</summary>
        public string[] DiamondsWritten => [Written(specialPack.shows), .. diamonds.Skip(1).Select(Written)];
    }

    public sealed class SpecialPack
    {
        public int shows,
            was;
    }

    public sealed class Chests
    {
        public required Chest premium,
            luxury,
            royal;
    }

    public sealed class Chest
    {
        public int price,
            coins;
    }

    /// <summary>What something pays: coins, or diamonds where it pays in diamonds.</summary>
    public sealed class Amount
    {
        public int coins,
            diamonds;
    }

    public sealed class Offers
    {
        public int smartPlayer1,
            smartPlayer2,
            vipPlayer;
    }
}
