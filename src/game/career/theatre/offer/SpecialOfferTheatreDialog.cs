/*
 * Lays out the weekend offer and answers its taps, while the base class fills in the price, the
 * pictures and the clock once the dialog is enabled. Build calls MoveCard, BuyButton and Timer on
 * the same instance that it hands to Dialog, because those calls set the labels and the picture
 * list that OnEnabled writes to.
 */
namespace Zulidance.Game;

/// <summary>The weekend offer: every move and every place of the theatre, for the store's price, until Sunday night.</summary>
public sealed class SpecialOfferTheatreDialog : AllMovesOfferDialog
{
    public static Node Build(out StageDialog dialog)
    {
        var self = new SpecialOfferTheatreDialog();
        dialog = self;
        return Dialog(
            "SpecialOfferTheatreDialog",
            self,
            Texts.WeekendOfferTitle,
            Area(
                900,
                330,
                Picture("ui/rays").Fitted(560).Tinted(new(0xffffd65c)).With(Motion.Spin()),
                self.MoveCard(PicturedMoves[3], 190, -12).At(-330, 30),
                self.MoveCard(PicturedMoves[1], 220, -6).At(-170, 0),
                self.MoveCard(PicturedMoves[4], 190, 12).At(330, 30),
                self.MoveCard(PicturedMoves[0], 220, 6).At(170, 0),
                self.MoveCard(PicturedMoves[2], 260).At(0, -20),
                Twinkles(900, 320)
            ),
            Text(Texts.WeekendOfferText, 54, 860, 140),
            self.BuyButton(),
            self.Timer()
        );
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == BuyButtonName)
        {
            BuyAllMoves();
            // The purchase has already been started, so returning here skips only the extra log
            // events.
            if (!Constants.highLtvDevice || Hub.Services is not { } hub)
                return;
            hub.FirebaseLog_InAppBouhgt("Inapp_high_ltv_world__click", "all_dance_moves");
            // A buyer country logs both events, the world one above and this one.
            if (Constants.buyerCountry)
                hub.FirebaseLog_InAppBouhgt("Inapp_high_ltv_buyer__click", "all_dance_moves");
        }
        else if (name == CloseButtonName)
            Hide();
    }
}
