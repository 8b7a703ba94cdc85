namespace Zulidance.Game;

/// <summary>What something costs: an amount of coins or of diamonds.</summary>
public readonly record struct Price(int Amount, bool InDiamonds)
{
    public static Price Coins(int amount) => new(amount, InDiamonds: false);

    public static Price Diamonds(int amount) => new(amount, InDiamonds: true);

    /// <summary>The price in the currency the flag names: the shape of every "for coins or diamonds" button.</summary>
    public static Price Of(int amount, bool diamonds) => new(amount, diamonds);

    /// <summary>The shop's page that sells this currency.</summary>
    public ShopTab Tab => InDiamonds ? ShopTab.Diamonds : ShopTab.Coins;
}

/// <summary>What a win pays: coins, diamonds, and whatever else it grants, stored in the same write.</summary>
public readonly record struct Reward(int Coins = 0, int Diamonds = 0, Action? Items = null);

/// <summary>The pages of the shop: the chests, and the two currencies.</summary>
public enum ShopTab
{
    Coins,
    Diamonds,
    Premium,
}
