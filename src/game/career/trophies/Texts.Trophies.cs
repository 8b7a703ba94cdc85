/*
 * Declares the text ids of the trophy room, its wall prizes and the career titles.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    /// <summary>
    /// The reward dialog joins these three into one line for a money prize, in the order coins,
    /// and, diamonds.
    /// </summary>
    public static readonly TextId TrophyDiamonds = Ui(at: 342),
        TrophyCoins = Ui(at: 343),
        TrophyAnd = Ui(at: 366);

    public static readonly TextId TrophyRoomTitle = Ui(),
        WallPrizeButton = Ui(),
        WallPrizeTitle = Ui(),
        WallPrizeWillPay = Ui(),
        WallPrizeHowTo = Ui(),
        WallPrizeHooray = Ui(),
        WallPrizeClaim = Ui(),
        WallName0 = Ui(),
        WallName1 = Ui(),
        WallName2 = Ui(),
        WallName3 = Ui(),
        WallName4 = Ui(),
        WallName5 = Ui(),
        WallName6 = Ui(),
        CareerTitleCaption = Ui(),
        BallerinaTitle0 = Ui(),
        BallerinaTitle1 = Ui(),
        BallerinaTitle2 = Ui(),
        BallerinaTitle3 = Ui(),
        BallerinaTitle4 = Ui(),
        BallerinaTitle5 = Ui();

    /// <summary>
    /// Each names the wardrobe prize of one wall in the reward dialog's Prizes table; the money
    /// walls use TrophyCoins there.
    /// </summary>
    public static readonly TextId TrophyWallSlippers = Item(),
        TrophyWallTiara = Item(),
        TrophyWallWarmers = Item(),
        TrophyWallShoes = Item(),
        TrophyWallGown = Item();
}
