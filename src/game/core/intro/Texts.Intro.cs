/*
 * Adds the wordings of the intro's prompt and new-year switch.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId TapToContinue = Ui(),
        NewYearDecorations = Ui();
}
