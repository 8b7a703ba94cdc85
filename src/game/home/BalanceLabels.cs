namespace Zulidance.Game;

public static class BalanceLabels
{
    /// <summary>Lets the wallet write these two labels as it steps the balances, as every counter of the game does.</summary>
    public static T ShowingBalances<T>(this T node, Label coins, Label diamonds)
        where T : Node
    {
        coins.With(new CoinTextListener());
        diamonds.With(new DiamondTextListener());
        return node;
    }
}
