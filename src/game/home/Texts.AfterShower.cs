namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId AllNiceAndClean = Ui(at: 390),
        WantAnotherSpin = Ui(at: 391),
        AllNiceAndFull = Ui(at: 392);

    public static readonly TextId AfterShowerTitle = Ui(),
        AfterShowerWatch = Ui();
}
