namespace Zulidance.Game;

// The shop's amounts, the chests and the offer products.
public static partial class Constants
{
    /// <summary>Coins of each shop item, test group A.</summary>
    public static readonly int[] dobitakCoinShopA = [25000, 200, 3350, 9850, 18500, 27500, 57500];

    public static readonly string[] dobitakCoinShopFormatedA =
    [
        " 25,000",
        " 200",
        " 3,350",
        " 9,850",
        " 18,500",
        " 27,500",
        " 57,500",
    ];

    /// <summary>Diamonds of each shop item, test group A.</summary>
    public static readonly int[] dobitakDiamondsShopA = [750, 20, 100, 300, 580, 1500, 5000];

    public static readonly string[] dobitakDiamondsShopFormatedA =
    [
        " 1,500",
        " 20",
        " 100",
        " 300",
        " 580",
        " 1,500",
        " 5,000",
    ];

    public static readonly string dobitakDiamondsShopSpecialOfferOldValueA = " 750";

    /// <summary>Coins of each shop item, test group B.</summary>
    public static readonly int[] dobitakCoinShopB = [25000, 200, 1200, 4600, 8200, 20600, 60200];

    public static readonly string[] dobitakCoinShopFormatedB =
    [
        " 25,000",
        " 200",
        " 1,200",
        " 4,600",
        " 8,200",
        " 20,600",
        " 60,200",
    ];

    /// <summary>Diamonds of each shop item, test group B.</summary>
    public static readonly int[] dobitakDiamondsShopB = [1000, 20, 50, 160, 350, 730, 2600];

    public static readonly string[] dobitakDiamondsShopFormatedB =
    [
        " 1,500",
        " 20",
        " 50",
        " 160",
        " 350",
        " 730",
        " 2,600",
    ];

    public static readonly string dobitakDiamondsShopSpecialOfferOldValueB = " 500";

    /// <summary>The shop's amounts in use. Empty until the services hub copies a test group's table in.</summary>
    public static int[] dobitakCoinShop = [],
        dobitakDiamondsShop = [];

    public static string[] dobitakCoinShopFormated = [],
        dobitakDiamondsShopFormated = [];

    public static string dobitakDiamondsShopSpecialOfferOldValue = "";

    /// <summary>Diamond prices of the chests.</summary>
    public static int premiumChestValue = 200,
        luxuryChestValue = 400,
        royalChestValue = 1000;

    /// <summary>Coins that each chest pays.</summary>
    public static int premiumCoinGain = 1000,
        luxuryCoinGain = 2000,
        royalCoinGain = 3500;

    /// <summary>Diamonds that the offer products add.</summary>
    public static int smartPlayer1diamonds = 300,
        smartPlayer2Diamonds = 580,
        vipPlayerDiamonds = 5000;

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
