/*
 * Builds the daily reward window once and keeps hold of the pieces that change while it is open.
 * Build makes a card for each catalogue day, lays the cards in a scrolling strip above the chest
 * and the buttons, and fills the dialog's fields through out arguments as the tree is composed.
 * Texts start empty and the changeable pieces mostly hidden: OnEnabled writes the amounts, gives
 * each day its look and starts the scroll, so it needs the fields Build has set. Taps come back to
 * ClickOn2DObject under the names in Buttons.
 */
namespace Zulidance.Game;

/// <summary>
/// The daily reward: thirty days in a strip that scrolls to today, the chest to tap twice, and the claim of the day's
/// coins, diamonds and, on seven days, wardrobe items; where the remote settings allow, a video pays them once more.
/// </summary>
public sealed partial class DailyRewardDialog : Window
{
    public const string NodeName = "31.DailyRewardDialog";
    /// <summary>
    /// CardWidth and CardGap also make scrollDistanceX, so the scroll to today follows when either
    /// changes. The strip shows four whole cards: 4 × 210 + 3 × 18 = 894 of its 900.
    /// </summary>
    const float CardWidth = 210,
        CardHeight = 310,
        CardGap = 18,
        StripWidth = 900,
        ChestSize = 380;

    /// <summary>
    /// Build gives these names to the pressable nodes and ClickOn2DObject switches on them, so a
    /// node with another name gets no answer there.
    /// </summary>
    public static class Buttons
    {
        public const string ClosedChest = "ClosedChest",
            OpenedChest = "OpenedChest",
            ClaimDailyRewardButton = "ClaimDailyRewardButton",
            DoubleRewardButon = "DoubleRewardButon";
    }

    /// <summary>The pieces of one day's card that its look switches.</summary>
    public sealed record DayCard(
        Node Card,
        Node collectedRewardOBJ,
        Node claimedMark,
        Node missedTextOBJ,
        Label dayTextOBJ,
        Node checkOBJ,
        Node includedDressUpElementOBJ,
        Node withoutDressUpElementOBJ,
        Node dueGlow,
        Label coinsText,
        Label diamondsText
    );

    /// <summary>
    /// Runs parallel to cards: index i is day i + 1 in both, and LocalizieTexts and ShowLook read
    /// the two with one index.
    /// </summary>
    public DailyRewards[] dailyRewards = [];
    public DayCard[] cards = [];

    /// <summary>
    /// Null until Build fills them; a dialog created without Build would fail at the first line of
    /// OnEnabled.
    /// </summary>
    public Node handPointerTutorial = null!,
        closedChest = null!,
        openedChest = null!,
        itemsNumHolder = null!,
        greatButton = null!,
        doubleRewardButton = null!,
        closeButton = null!,
        prizes = null!,
        coinPrize = null!,
        diamondPrize = null!,
        itemPrize = null!;
    public Label rewardsNumberTXT = null!,
        coinsRewardTXT = null!,
        diamondsRewardTXT = null!;
    public ScrollView rewardHolder = null!;
    /// <summary>
    /// The same object is attached to the closed chest, so playing "Shake" on it in TapOnChest
    /// moves that chest.
    /// </summary>
    public Animator dailyRewardAnimator = null!;

    /// <summary>The distance from one day's card to the next.</summary>
    public const float scrollDistanceX = CardWidth + CardGap;

    public static Node Build()
    {
        var dialog = new DailyRewardDialog { dailyRewards = DailyRewardCatalogue.Days };
        // The array is needed because a lazy Select would build the cards anew at each reading:
        // the strip would hold one set and dialog.cards another, and ShowLook would switch nodes
        // that are not on screen.
        var cards = dialog.dailyRewards.Select(DayCardOf).ToArray();
        dialog.cards = cards;
        var window = Dialog(
            NodeName,
            dialog,
            Texts.DailyRewardTitle,
            Text(Texts.DailyRewardHint, 48, 860, 70),
            Well(
                StripWidth + 20,
                CardHeight + 30,
                new ScrollView(Row(CardGap, [.. cards.Select(c => c.Card)]), horizontal: true)
                    .Sized(StripWidth, CardHeight + 20)
                    .As(out dialog.rewardHolder)
            ),
            Area(
                StripWidth,
                620,
                Picture("rewards/chest-closed")
                    .Fitted(ChestSize)
                    .Pressable(Buttons.ClosedChest)
                    .With(dialog.dailyRewardAnimator = Motion.Of("shake"))
                    .At(0, 110)
                    .As(out dialog.closedChest),
                Picture("rewards/chest-open")
                    .Fitted(ChestSize * 1.1f)
                    .Pressable(Buttons.OpenedChest)
                    .At(0, 90)
                    .Hidden()
                    .As(out dialog.openedChest),
                Prizes(dialog).At(0, -225).As(out dialog.prizes),
                Badge(out dialog.rewardsNumberTXT).Scaled(1.5f, 1.5f).At(160, -30).As(out dialog.itemsNumHolder),
                Hand().At(60, 160).Hidden().As(out dialog.handPointerTutorial)
            ),
            Area(
                StripWidth,
                ButtonHeight,
                Button(Buttons.ClaimDailyRewardButton, Texts.DailyRewardClaim, Tone.Go, 460)
                    .Hidden()
                    .As(out dialog.greatButton),
                Button(Buttons.DoubleRewardButon, "video", Texts.DailyRewardDouble, Tone.Go, 560)
                    .Hidden()
                    .As(out dialog.doubleRewardButton)
            )
        );
        // No out argument yields this button, so it is looked up by name once the window exists.
        // ResetChest then shows it only if today is already claimed.
        dialog.closeButton = window.Child(CloseButtonName);
        return window;
    }

    /// <summary>What the chest gives, in a row above it: each flies out of the chest when it opens.</summary>
    static Node Prizes(DailyRewardDialog dialog) =>
        Group(
            "Prizes",
            Prize("CoinPrize", Picture("shop/coins-pile").Fitted(170), out dialog.coinsRewardTXT)
                .At(-260, 0)
                .As(out dialog.coinPrize),
            Prize("DiamondPrize", Picture("shop/diamonds-pile").Fitted(170), out dialog.diamondsRewardTXT)
                .At(0, 0)
                .As(out dialog.diamondPrize),
            Group("ItemPrize").At(260, -10).As(out dialog.itemPrize)
        );

    /// <summary>
    /// Starts hidden with an empty amount. SetNumberOfRewardsForCurrentDailyReward writes the
    /// amount, and TapOnOpenedChest shows the prize only when it is above zero and centres those
    /// that fly: two end at -130 and 130, three at -260, 0 and 260.
    /// </summary>
    static Node Prize(string name, Node picture, out Label amount) =>
        Group(name, picture, Text("", 56, 220).OnTone(Tone.Cost).At(0, 100).As(out amount)).Hidden();

    /// <summary>
    /// A day's card: its label on a ribbon, the item it gives or its coins and diamonds, and the covers of a claimed
    /// and a missed day.
    /// </summary>
    static DayCard DayCardOf(DailyRewards day, int index)
    {
        // Empty on a day without items; a day whose items come back empty gets the gift icon
        // below.
        var items = day.receivedDressUpElement ? ChestContents.Of(day.dressUpElementUnlockDay) : [];
        // The larger of the two versions decides only the picture and whether diamonds are shown;
        // the written numbers come from Amounts in LocalizieTexts. With 300 and 450 coins and no
        // diamonds, 450 picks the pile.
        var (coins, diamonds) = (
            Math.Max(day.coinsReward, day.coinsReward_ver2),
            Math.Max(day.diamondsReward, day.diamondsReward_ver2)
        );
        // Diamonds win over coins, whatever the sums; without diamonds, 400 coins already get the
        // pile and 399 the handful.
        Node Money() =>
            Picture(
                    diamonds > 0 ? "shop/diamonds-handful"
                    : coins >= 400 ? "shop/coins-pile"
                    : "shop/coins-handful"
                )
                .Fitted(140);
        // Joins the card only on a day that gives an item; other days get an empty group in its
        // place, and ShowLook leaves both pictures alone there.
        var withItem = Group(
            "WithItem",
            Card(170, 170, items.Count > 0 ? ChestContents.Look(items[0], 160) : [Icon("gift", 110)]).At(0, -10)
        );
        // The picture of a day without items, and of an item day whose item was given before.
        var withoutItem = Group("WithoutItem", Money().At(0, -10));
        // Holds both the tick and the missed text; ShowLook shows the cover for either look and
        // just one of the two on it.
        var cover = new Box(Palette.Shade, 30)
            .Sized(CardWidth, CardHeight)
            .Holding(
                Icon("tick", 130).As(out var claimed),
                Text(Texts.DailyRewardMissed, 44, 190, 70)
                    .OnTone(Tone.Pink)
                    .Set(l => l.Rotation = -12)
                    .As(out var missed)
            )
            .Named("Cover")
            .Hidden();
        // The cover comes last so that it lies over the rest. The name counts from 0: "Day0" is
        // day 1.
        var card = Area(
                CardWidth,
                CardHeight,
                Picture("ui/card").Sliced(70, 70).Sized(CardWidth, CardHeight),
                Picture("ui/rays").Fitted(CardWidth * 1.2f).With(Motion.Spin()).Hidden().As(out var glow),
                day.receivedDressUpElement ? withItem : Group(),
                withoutItem.Set(w => w.Shown = !day.receivedDressUpElement),
                Row(
                        4,
                        Icon("coin", 38),
                        Text("", 32, 64).As(out var coinsText),
                        Icon("diamond", 38).Set(d => d.Shown = diamonds > 0),
                        Text("", 32, 34).As(out var diamondsText).Set(d => d.Shown = diamonds > 0)
                    )
                    .At(0, 104),
                Picture("ui/ribbon").Sized(200, 78).At(0, -134).As(out var mark),
                Text("", 38, 180, 54).OnTone(Tone.Pink).At(0, -134).As(out var label),
                cover
            )
            .Named("Day" + index);
        // Order matters here: many of the parameters are plain Nodes, so two swapped arguments
        // would still compile and ShowLook would switch the wrong piece. The ribbon goes in as
        // checkOBJ, the cover as collectedRewardOBJ.
        return new(card, cover, claimed, missed, label, mark, withItem, withoutItem, glow, coinsText, diamondsText);
    }
}
