/*
 * Builds the node tree of the level-up window and hands its parts to a new LevelUpDialog, which
 * fills and switches them later. Three layers lie over the dim background: the panel with rewards
 * and unlocks, the invitation, and the wallet counters. The last two start hidden, because the
 * dialog shows them only after the player has chosen. Fly is called by the dialog once the reward
 * is paid, and makes short-lived icons that travel from the invitation to the counters.
 */
namespace Zulidance.Game;

/// <summary>How the level-up dialog looks, and the rewards that fly from it to the counters.</summary>
public static class LevelUpLayout
{
    /// <summary>
    /// These serve twice: as the pictures the card is built with, and as the fallback in
    /// ShowDanceMove when the level names none of its own.
    /// </summary>
    public const string MoveBackground = "levelup/move-card",
        MoveIcon = "icons/note";

    /// <summary>
    /// Each part is caught in a variable as it is built, so the panel must come before the dialog
    /// that receives them. The names of the two buttons must equal the constants that LevelUpDialog
    /// compares taps with, or the taps do nothing. Both buttons share one area, which works because
    /// the dialog shows just one of them.
    /// </summary>
    public static Node Build(string name)
    {
        var panel = Panel(
            Text(Texts.LevelUpTitle, 64, 520, 100),
            CloseButton(),
            Area(
                520,
                330,
                Picture("ui/rays").Fitted(520).With(Motion.Spin()).As(out var glow),
                Icon("star", 300)
                    .Holding(Text("", 104, 170, 130).OnTone(Tone.Cost).At(0, 18).As(out var level))
                    .With(Motion.PopIn())
                    .As(out var star),
                Twinkles(600, 300)
            ),
            Row(
                40,
                RewardWell("coin", out var coinReward, out var coinWell),
                RewardWell("diamond", out var diamondReward, out var diamondWell)
            ),
            Row(
                12,
                Unlock("food_NewElement", "fish", Texts.LevelUpFood).As(out var food),
                Unlock("roomUpgrade_NewElement", "sofa", Texts.LevelUpRoom).As(out var room),
                Unlock("dressUp_NewElement", "dress", Texts.LevelUpClothes)
                    .Holding(
                        Picture("ui/badge")
                            .Fitted(70)
                            .Holding(Text("", 32, 60).Colored(Palette.White).At(0, -3).As(out var clothes))
                            .At(62, -74)
                    )
                    .As(out var dressUp),
                Unlock("danceTime_NewElement", "clock", Texts.LevelUpDanceTime).As(out var danceTime),
                Well(
                        UnlockWidth,
                        UnlockHeight,
                        Picture(MoveBackground)
                            .Fitted(110)
                            .Holding(Picture(MoveIcon).Scaled(0.8f).As(out var moveIcon))
                            .At(0, -34)
                            .As(out var moveBackground),
                        Caption(Texts.LevelUpMove)
                    )
                    .Named("danceMove_NewElement")
                    .As(out var danceMove)
            ),
            Area(
                600,
                150,
                Button("ContinueButton", Texts.Continue, Tone.Go, 460).As(out var next),
                Button("DoubleRewardsButton", "video", Texts.LevelUpTriple, Tone.Go, 560).As(out var triple)
            )
        );
        // Besides being shown, this node is where the flying rewards start, and its parent is the
        // node they are added to.
        var invitation = Group(
                "InvitationAnim",
                Picture("ui/rays").Fitted(900).With(Motion.Spin()),
                Picture("levelup/invitation").With(Motion.PopIn()),
                Twinkles(700, 500),
                Text(Texts.LevelUpInvitation, 60, 860, 160).OnTone(Tone.Pink).At(0, 330)
            )
            .Hidden();
        // Over the room's own, which the dim beneath would otherwise show beside them.
        var counters = RoomCounters(
                out var coinCounter,
                out var coinsShown,
                out var diamondCounter,
                out var diamondsShown
            )
            .Hidden();
        // The background exists only once Modal has made the root, so the dialog gets it
        // afterwards, in Set. That relies on it being the root's first child; anything put before
        // it would be shown and hidden in its place.
        return Modal(
                name,
                new LevelUpDialog
                {
                    background_black = null!,
                    starHolder = star,
                    starGlow = glow,
                    secondWrapper = panel,
                    invitationAnim = invitation,
                    doubleRewardButton = triple,
                    continueButton = next,
                    counters = counters,
                    levelTXT = level,
                    coinRewardTXT = coinReward,
                    diamondRewardTXT = diamondReward,
                    clothesCountTXT = clothes,
                    coinsShownTXT = coinsShown,
                    diamondsShownTXT = diamondsShown,
                    food_NewElement = food,
                    roomUpgrade_NewElement = room,
                    dressUp_NewElement = dressUp,
                    danceTime_NewElement = danceTime,
                    danceMove_NewElement = danceMove,
                    danceMoveBackground = moveBackground,
                    danceMoveIcon = moveIcon,
                    coinWell = coinWell,
                    diamondWell = diamondWell,
                    coinCounter = coinCounter,
                    diamondCounter = diamondCounter,
                }.As(out var dialog),
                panel,
                invitation,
                counters
            )
            .Set(root => dialog.background_black = root.Children[0]);
    }

    /// <summary>Sends a handful of coins or diamonds from one node to another, one after the other.</summary>
    public static void Fly(Node from, string icon, Node to, int count)
    {
        // The starting node must have a parent. Flyers become its siblings, not its children, so
        // they do not depend on its own visibility.
        var root = from.Parent!;
        for (var i = 0; i < count; i++)
        {
            var flyer = root.Add(Icon(icon, 110));
            // Each one starts at a random spot around the source, up to about 160 sideways and 120
            // up or down, so that they do not lie in one pile.
            flyer.ScreenPosition =
                from.ScreenPosition + new Vector2(Engine.Whimsy.Next(-160, 160), Engine.Whimsy.Next(-120, 120));
            // Each flyer waits 0.06 seconds longer than the one before. With six coins the last
            // leaves at 0.3 and lands at 0.75, within the dialog's one-second count. The target is
            // 20 in from the counter's left end, going by its width: for a width of 300, x is
            // -130. It passes through screen coordinates because the two nodes may have different
            // parents. Each flyer destroys itself at the end.
            flyer
                .Tween()
                .Then(i * 0.06f)
                .MoveTo(root.FromScreen(to.ToScreen(new(-to.Width / 2 + 20, 0))), 0.45f, Ease.In)
                .ScaleTo(0.7f, 0.45f)
                .Finally(flyer.Destroy);
        }
    }

    /// <summary>
    /// The amount starts empty; the dialog writes it each time it opens, since it depends on the
    /// level.
    /// </summary>
    static Node RewardWell(string icon, out Label amount, out Sprite picture) =>
        Well(
            320,
            290,
            Icon(icon, 150).At(0, -46).With(Motion.Float()).As(out picture),
            Icon("sparkle", 56).At(92, -110).With(Motion.Pulse()),
            Text("", 66, 280).At(0, 90).As(out amount)
        );

    /// <summary>Five unlock badges fit side by side, each with room for a two-line caption.</summary>
    const float UnlockWidth = 160,
        UnlockHeight = 210;

    /// <summary>
    /// Five wells take 5 × 160 = 800 across before any gaps, so a wider well widens the whole row.
    /// </summary>
    static Node Unlock(string name, string icon, TextId caption) =>
        Well(UnlockWidth, UnlockHeight, Icon(icon, 100).At(0, -40), Caption(caption)).Named(name);

    /// <summary>
    /// The text is 8 narrower than the well, 152 of 160, which leaves 4 free on either side.
    /// </summary>
    static Label Caption(TextId caption) => Text(caption, 36, UnlockWidth - 8, 88).At(0, 56);
}
