/*
 * Offers an early unlock and the all-moves purchase side by side, as two cards of one dialog.
 * Build creates the component first and lets the node tree fill its label and sprite fields. Each
 * time the dialog is enabled, OnEnabled works out the diamond price and keeps it in diamondValue,
 * and a click on the unlock button spends that kept figure. The other card's timer, buy button and
 * purchase come from the base class.
 */
namespace Zulidance.Game;

/// <summary>
/// Two ways to a move that the player's level has not reached: open this one now for diamonds, or buy every move
/// at once in the store while the weekend offer lasts.
/// </summary>
public sealed class UnlockNowAndSpecialOfferDialog : AllMovesOfferDialog
{
    public const string UnlockButtonName = "UnlockButton";

    /// <summary>
    /// DiamondFactor feeds both EarlyPrice and the price shown here, so a change moves the two
    /// together. Widths inside the cards are cut from Half: 450 - 50 gives texts of 400, and 450 -
    /// 110 gives the timer the buy button's 340.
    /// </summary>
    const float DiamondFactor = 1.5f,
        Half = 450,
        HalfHeight = 740;

    /// <summary>
    /// Null only until Build fills them through As(out ...); OnEnabled needs them set.
    /// </summary>
    Label levelTXT = null!,
        valueTXT = null!;
    Sprite tapped = null!;

    public int diamondValue;

    public static Node Build(out StageDialog dialog)
    {
        // Must exist before the tree, because the As(out self...) calls below write into its
        // fields.
        var self = new UnlockNowAndSpecialOfferDialog();
        dialog = self;
        var unlockNow = Column(
            26,
            Well(240, 240, new Sprite().Sized(224, 224).As(out self.tapped), Icon("lock", 90).At(86, 86)),
            Text("", 46, Half - 50, 120).As(out self.levelTXT),
            Text(Texts.UnlockNowFor, 40, Half - 50, 110).Colored(Palette.SoftInk),
            Button(
                UnlockButtonName,
                Tone.Cost,
                340,
                Icon("diamond", 80).At(-100, 0),
                Text("", 60, 180).OnTone(Tone.Cost).At(40, 0).As(out self.valueTXT)
            )
        );
        // Takes PicturedMoves at 0, 1 and 2, so that list needs at least three entries.
        var allMoves = Column(
            26,
            Area(
                Half - 40,
                240,
                Picture("ui/rays").Fitted(360).Tinted(new(0xffffd65c)).With(Motion.Spin()),
                self.MoveCard(PicturedMoves[1], 150, -10).At(-120, 20),
                self.MoveCard(PicturedMoves[0], 150, 10).At(120, 20),
                self.MoveCard(PicturedMoves[2], 190).At(0, 0),
                Twinkles(Half - 40, 220)
            ),
            Text(Texts.AllMovesCaption, 46, Half - 50, 120),
            self.Timer(40, Half - 110),
            self.BuyButton(340)
        );
        return Dialog(
            "UnlockNowAndSpecialOfferDialog",
            self,
            Texts.UnlockNowTitle,
            Row(
                30,
                Card(Half, HalfHeight, unlockNow),
                Card(
                    Half,
                    HalfHeight,
                    Picture("ui/ribbon")
                        .Sized(380, 100)
                        .At(0, -HalfHeight / 2 + 10)
                        .Holding(Text(Texts.WeekendOfferTitle, 34, 290, 60).OnTone(Tone.Pink).At(0, -12)),
                    allMoves
                )
            )
        );
    }

    /// <summary>The diamonds that open a move early: half as much again as a diamond price, or as the theatre's own.</summary>
    public static int EarlyPrice(bool forDiamonds, int diamondPrice, int coinPrice, int unlockLevel, int level) =>
        EarlyPrice(forDiamonds, DiamondFactor, diamondPrice, coinPrice, unlockLevel, level);

    protected override void OnEnabled()
    {
        // Kept for the click, so the charge is the amount worked out at this showing.
        diamondValue = ShowEarlyUnlock(DiamondFactor, levelTXT, valueTXT, tapped);
        Log.Info("<color=red>Diamond value for earlier unlocking ====>> " + diamondValue + "</color>");
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        // Reset here and not in the click handler, so it happens whichever button led to the
        // closing.
        Constants.danceMoveForDiamonds = false;
        base.OnDisabled();
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == UnlockButtonName)
        {
            Buy(Price.Diamonds(diamondValue), Moves.SetCurrentDanceMoveBought);
            Hide(click: false);
        }
        else if (name == BuyButtonName)
            BuyAllMoves();
        else if (name == CloseButtonName)
            Hide();
    }
}
