/*
 * Holds the weekend offer's text ids, each made by Ui.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId WeekendOfferTitle = Ui(),
        WeekendOfferText = Ui(),
        WeekendOfferBadge = Ui(),
        AllMovesCaption = Ui();
}
