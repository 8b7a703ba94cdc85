namespace Zulidance.Game;

public static partial class Texts
{
    // The theatre's early unlock reads the same three places as the home's: the level it opens at, the question, the offer.
    public static TextId ReachLevelToUnlock => UnlockAtLevel;
    public static TextId OrText => UnlockNowQuestion;
    public static TextId UnlockNowFor => UnlockNowOffer;

    public static readonly TextId TheatreProgramme = Ui(),
        TheatreMoves = Ui(),
        TheatreStart = Ui(),
        BuyMoveTitle = Ui(),
        BuyMoveText = Ui(),
        BuySlotTitle = Ui(),
        BuySlotText = Ui(),
        UnlockMoveTitle = Ui(),
        SlotLockedTitle = Ui(),
        SlotNeedsPrevious = Ui(),
        QuitShowTitle = Ui(),
        QuitShowText = Ui(),
        StayHere = Ui(),
        LeaveTheatre = Ui(),
        EmptySlotsTitle = Ui(),
        EmptySlotsText = Ui(),
        BuyText = Ui(),
        PremiumMoveTitle = Ui(),
        PremiumMoveText = Ui(),
        PerformNowTitle = Ui(),
        PerformNowText = Ui(),
        PerformNow = Ui();
}
