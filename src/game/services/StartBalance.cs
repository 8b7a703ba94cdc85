namespace Zulidance.Game;

/// <summary>
/// The first start's balance. It is written once, whichever path gets there first: the remote values, or the
/// fixed amounts when the remote settings can't be read or the game starts offline. It goes through the wallet
/// when the wallet is up, so that the wallet never stores its own older balance over it.
/// </summary>
public static class StartBalance
{
    public const string TestGroupKey = "SelectedTest";
    public const int Coins = 2500,
        Diamonds = 150;

    /// <summary>Whether this installation has had its start balance.</summary>
    public static bool IsSettled => PlayerPrefs.HasKey(TestGroupKey);

    /// <summary>Gives the start balance unless it was given before; tells whether it was given now.</summary>
    public static bool Apply(int coins, int diamonds, string group = "atest")
    {
        if (IsSettled)
            return false;
        (coins, diamonds) = (Held(coins, Coins), Held(diamonds, Diamonds));
        PlayerPrefs.SetString(TestGroupKey, group);
        if (UltimateController.Exists)
        {
            var wallet = UltimateController._instance.coinsController;
            wallet.IncreaseNumberOfCoins(coins - Constants.brojKoina);
            wallet.IncreaseNumberOfDiamonds(diamonds - Constants.brojDijamanata);
        }
        else
        {
            PlayerPrefs.SetInt("Coins", coins);
            PlayerPrefs.SetInt("Diamonds", diamonds);
        }
        PlayerPrefs.Save();
        Hub.Services?.FirebaseLog(group == "btest" ? "User_B" : "User_A");
        Log.Info($"Start balance: {coins} coins and {diamonds} diamonds");
        return true;
    }

    /// <summary>A balance can't be below nothing: a negative amount gives the built-in one; a huge one the cap.</summary>
    static int Held(int amount, int builtIn) => amount < 0 ? builtIn : Math.Min(amount, CoinsController.Cap);
}
