namespace Zulidance.Game;

// The shop's amounts, the chests and the offer products.
public static partial class Constants
{
    static ShopCatalogue.Group GroupA => ShopCatalogue.Current.groups["A"];

    static ShopCatalogue.Group GroupB => ShopCatalogue.Current.groups["B"];

    /// <summary>Coins of each shop item, test group A.</summary>
    public static int[] dobitakCoinShopA => GroupA.coins;

    public static string[] dobitakCoinShopFormatedA => GroupA.CoinsWritten;

    /// <summary>Diamonds of each shop item, test group A.</summary>
    public static int[] dobitakDiamondsShopA => GroupA.diamonds;

    public static string[] dobitakDiamondsShopFormatedA => GroupA.DiamondsWritten;

    public static string dobitakDiamondsShopSpecialOfferOldValueA => ShopCatalogue.Written(GroupA.specialPack.was);

    /// <summary>Coins of each shop item, test group B.</summary>
    public static int[] dobitakCoinShopB => GroupB.coins;

    public static string[] dobitakCoinShopFormatedB => GroupB.CoinsWritten;

    /// <summary>Diamonds of each shop item, test group B.</summary>
    public static int[] dobitakDiamondsShopB => GroupB.diamonds;

    public static string[] dobitakDiamondsShopFormatedB => GroupB.DiamondsWritten;

    public static string dobitakDiamondsShopSpecialOfferOldValueB => ShopCatalogue.Written(GroupB.specialPack.was);

    /// <summary>The shop's amounts in use. Empty until the services hub copies a test group's table in.</summary>
    public static int[] dobitakCoinShop = [],
        dobitakDiamondsShop = [];

    public static string[] dobitakCoinShopFormated = [],
        dobitakDiamondsShopFormated = [];

    public static string dobitakDiamondsShopSpecialOfferOldValue = "";

    static ShopCatalogue.Chests Chests => ShopCatalogue.Current.chests;

    /// <summary>Diamond prices of the chests.</summary>
    public static int premiumChestValue => Chests.premium.price;

    public static int luxuryChestValue => Chests.luxury.price;

    public static int royalChestValue => Chests.royal.price;

    /// <summary>Coins that each chest pays.</summary>
    public static int premiumCoinGain => Chests.premium.coins;

    public static int luxuryCoinGain => Chests.luxury.coins;

    public static int royalCoinGain => Chests.royal.coins;

    /// <summary>Diamonds that the offer products add.</summary>
    public static int smartPlayer1diamonds => ShopCatalogue.Current.offers.smartPlayer1;

    public static int smartPlayer2Diamonds => ShopCatalogue.Current.offers.smartPlayer2;

    public static int vipPlayerDiamonds => ShopCatalogue.Current.offers.vipPlayer;

    /// <summary>The shop opens on its premium page.</summary>
    public static bool premiumShop;

    /// <summary>The not-enough-diamonds dialog was opened from the shop's chest buttons.</summary>
    public static bool dialogIzShopa;

    /// <summary>Show the smart-player offer when the player leaves the not-enough-diamonds dialog or the shop.</summary>
    public static bool specialOfferNoDiamonds;

    /// <summary>The reward popup was opened by a share or a follow offer.</summary>
    public static bool rewardDialogIzShare,
        rewardDialogIzFollow;

    /// <summary>The coins missing to a price, for the exchange dialog. Nothing sets it.</summary>
    public static int brojKoinaKojiFaleDoCene;

    /// <summary>How an item is unlocked.</summary>
    public enum DayType
    {
        Default,
        Day0,
        Day5,
        Day10,
        Day15,
        Day20,
        Day25,
        Day30,
        LuxuryChest,
        RoyalChest,
        PremiumChest,
        Video,
        Diamonds,
        TrophyWall,
        TrophyWall_1,
        TrophyWall_2,
        TrophyWall_3,
        TrophyWall_4,
        TrophyWall_5,
        TrophyWall_6,
        TrophyWall_7,
    }
}
