/*
 * Adds three text ids for the show's reward, each from its own Ui() call.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId ShowRewardTitle = Ui(),
        ShowRewardNumber = Ui(),
        ShowRewardBow = Ui();
}
