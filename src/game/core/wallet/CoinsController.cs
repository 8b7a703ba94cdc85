namespace Zulidance.Game;

/// <summary>The player's coins and diamonds. Only this writes the balances.</summary>
public sealed class CoinsController : Component
{
    public const string CoinsKey = "Coins",
        DiamondsKey = "Diamonds";
    const int Most = 999999;

    public void IncreaseNumberOfCoins(int amount) => Add(ref Constants.brojKoina, CoinsKey, amount);

    public void IncreaseNumberOfDiamonds(int amount) => Add(ref Constants.brojDijamanata, DiamondsKey, amount);

    public void DecreaseNumberOfCoins(int amount) => Add(ref Constants.brojKoina, CoinsKey, -amount);

    public void DecreaseNumberOfDiamonds(int amount) => Add(ref Constants.brojDijamanata, DiamondsKey, -amount);

    /// <summary>Takes the price if the balance covers it.</summary>
    public bool CheckIfThereIsEnoughCoins(int price) => Spend(ref Constants.brojKoina, CoinsKey, price);

    public bool CheckIfThereIsEnoughDiamonds(int price) => Spend(ref Constants.brojDijamanata, DiamondsKey, price);

    protected override void OnCreated()
    {
        Constants.brojKoina = PlayerPrefs.GetInt(CoinsKey, 0);
        Constants.brojDijamanata = PlayerPrefs.GetInt(DiamondsKey, 0);
    }

    static bool Spend(ref int balance, string key, int price)
    {
        if (balance < price)
            return false;
        Add(ref balance, key, -price);
        return true;
    }

    static void Add(ref int balance, string key, int amount)
    {
        balance = Math.Clamp(balance + amount, 0, Most);
        PlayerPrefs.SetInt(key, balance);
        PlayerPrefs.Save();
    }
}
