/*
 * Declares the text ids that the wheel, the video offer and the daily reward show.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    /// <summary>
    /// Initializers run in the order written, so each Ui call follows the one above it.
    /// </summary>
    public static readonly TextId WheelTitle = Ui(),
        WheelHeader = Ui(),
        WheelStop = Ui(),
        WheelPrize = Ui(),
        WheelCollect = Ui(),
        WheelSpinAgain = Ui(),
        WatchAndWinTitle = Ui(),
        WatchAndWinText = Ui(),
        WatchAndWinDontRemind = Ui(),
        DailyRewardDay = Ui(at: 94),
        DailyRewardTitle = Ui(),
        DailyRewardHint = Ui(),
        DailyRewardMissed = Ui(),
        DailyRewardClaim = Ui(),
        DailyRewardDouble = Ui();
}
