namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId UnlockNowFor = Ui(at: 188),
        OrText = Ui(at: 221),
        ReachLevelToUnlock = Ui(at: 230);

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
        PremiumMoveText = Ui();
}
