namespace Zulidance.Game;

/// <summary>
/// How many of the shop's videos may play: a few in a window, and a new window once enough minutes have passed
/// since the last one began. Times are seconds since the game started; the count starts over with the shop.
/// </summary>
public sealed class ShopVideoCap
{
    public float timeSiceLastAdOnShop = -10000;
    public int onShopCounter;

    static float Now => Engine.Time.Unscaled;

    static float Window => Constants.ads_frequencycap_rv_onShop_MIN * 60f;

    void Refill()
    {
        if (onShopCounter <= 0 && Now - timeSiceLastAdOnShop > Window)
            onShopCounter = Constants.ads_frequencycap_rv_onShop_IMP;
    }

    /// <summary>Whether the window's videos are spent, so that none may play until it opens again.</summary>
    public bool Spent
    {
        get
        {
            Refill();
            return onShopCounter <= 0;
        }
    }

    /// <summary>Whether a video may be offered now.</summary>
    public bool VideoAdAvailable()
    {
        Refill();
        if (onShopCounter <= 0)
        {
            Log.Info("onShopCounter VideoAdAvailable :FALSE");
            return false;
        }
        Log.Info("onShopCounter: " + onShopCounter);
        return true;
    }

    /// <summary>Whether a video may start now; one that may is counted.</summary>
    public bool BlokadaReklamaOnShop()
    {
        Refill();
        if (onShopCounter <= 0)
            return false;
        onShopCounter--;
        return true;
    }

    /// <summary>A video was asked for: the window runs from now.</summary>
    public void PrikazaoInterstitialReklamuOnShop() => timeSiceLastAdOnShop = Now;

    /// <summary>Seconds until the window opens again, while the count is spent.</summary>
    public double SecondsToRefill => Math.Max(0, timeSiceLastAdOnShop + Window - Now);
}
