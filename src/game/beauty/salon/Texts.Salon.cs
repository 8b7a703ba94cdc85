/*
 * Declares the text ids for getting an item and resetting nails.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId GetItemTitle = Ui(),
        GetItemTry = Ui(),
        ResetNailsTitle = Ui(),
        ResetNailsOne = Ui(),
        ResetNailsAll = Ui();
}
