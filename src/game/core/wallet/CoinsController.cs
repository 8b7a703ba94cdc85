namespace Zulidance.Game;

/// <summary>The wallet: coins and diamonds, stored under "Coins" and "Diamonds".</summary>
public sealed class CoinsController : Component
{
    const int Most = 999999;

    public void IncreaseNumberOfCoins(int amount) =>
        Store(ref Constants.brojKoina, "Coins", Constants.brojKoina + amount);

    public void IncreaseNumberOfDiamonds(int amount) =>
        Store(ref Constants.brojDijamanata, "Diamonds", Constants.brojDijamanata + amount);

    protected override void OnCreated()
    {
        Constants.brojKoina = PlayerPrefs.GetInt("Coins");
        Constants.brojDijamanata = PlayerPrefs.GetInt("Diamonds");
    }

    protected override void OnDisabled()
    {
        PlayerPrefs.SetInt("Coins", Constants.brojKoina);
        PlayerPrefs.SetInt("Diamonds", Constants.brojDijamanata);
    }

    static void Store(ref int balance, string key, int value)
    {
        balance = Math.Clamp(value, 0, Most);
        PlayerPrefs.SetInt(key, balance);
        PlayerPrefs.Save();
    }
}
