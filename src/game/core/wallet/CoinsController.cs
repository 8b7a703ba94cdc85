namespace Zulidance.Game;

/// <summary>The player's coins and diamonds. Only this writes the balances.</summary>
public sealed class CoinsController : Component
{
    public const string CoinsKey = "Coins",
        DiamondsKey = "Diamonds";
    const int Most = 999999;

    public void IncreaseNumberOfCoins(int amount) => Add(ref Constants.brojKoina, CoinsKey, amount);

    public void IncreaseNumberOfDiamonds(int amount) => Add(ref Constants.brojDijamanata, DiamondsKey, amount);

    protected override void OnCreated()
    {
        Constants.brojKoina = PlayerPrefs.GetInt(CoinsKey, 0);
        Constants.brojDijamanata = PlayerPrefs.GetInt(DiamondsKey, 0);
    }

    static void Add(ref int balance, string key, int amount)
    {
        balance = Math.Min(balance + amount, Most);
        PlayerPrefs.SetInt(key, balance);
        PlayerPrefs.Save();
    }
}
