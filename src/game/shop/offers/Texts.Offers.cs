/*
 * Text ids the timed offer dialogs show.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    /// <summary>
    /// Both smart player dialogs share the first title.
    /// </summary>
    public static readonly TextId OfferSmartTitle = Ui(),
        OfferVipTitle = Ui(),
        OfferText = Ui(),
        OfferFireDress = Ui();
}
