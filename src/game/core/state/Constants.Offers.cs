namespace Zulidance.Game;

// Offers and what the player has bought.
public static partial class Constants
{
    /// <summary>That timed offer is live.</summary>
    public static bool showSpecialOffer,
        showSmartPlayer1Offer,
        showSmartPlayer2Offer,
        showVipPlayerOffer;

    public static bool highLtvDevice,
        buyerCountry;

    public static bool blockAllAds,
        boughtAllDanceMoves_inApp;

    /// <summary>A rewarded video is loaded.</summary>
    public static bool imaVideoReklame,
        imaVideoReklame_DressUp;

    /// <summary>A test switch of the daily bonus. Nothing sets it.</summary>
    public static bool dnevniBonustest;

    /// <summary>Diamonds to exchange for coins. Nothing sets it.</summary>
    public static int brojDijamantaZaTrade;
}
