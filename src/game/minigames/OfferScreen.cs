/*
 * Serves both offers of a finished run with one class, told apart by the first flag, and turns
 * their clicks into calls on the shared MiniGameScreens. Opening the window calls OfferOpened,
 * which fills the labels, so screens must be set before it is shown. A refusal goes to Refused,
 * while a watched video is paid through MiniGameScreens.PayVideo.
 */
namespace Zulidance.Game;

/// <summary>
/// The video offer at the end of a run: the first asks, the second ("missing bonus") shows the coins about to be
/// missed. Watching asks the hub for the video, whose payout reaches the game; refusing goes on.
/// </summary>
public sealed class OfferScreen : Window
{
    public static class Buttons
    {
        public const string WatchButton = "WatchButton",
            CloseDialogButton = "CloseDialogButton";
    }

    public const string BonusLabel = "BonusCoins";

    public bool first;
    /// <summary>
    /// Null until MiniGameScreens.Build assigns it: that object needs the finished offer nodes, so
    /// the controllers come first and are linked afterwards.
    /// </summary>
    public MiniGameScreens screens = null!;

    public static Node Build(string name, bool first, out Label multiplier, out OfferScreen controller)
    {
        var prize = Area(
            620,
            260,
            Celebrated(Icon("coin", 220)).At(-120, 0),
            Picture("minigames/multiplier-badge")
                .Holding(Text("× 2", 84, 240).OnTone(Tone.Cost).At(0, -6).As(out multiplier))
                .At(170, 10)
                .With(Motion.Pulse())
        );
        // MiniGameScreens.Build looks up the bonus label by name with First, which throws if the
        // second offer lacks it. The "+ 0" and "× 2" are replaced on opening: 60 coins give
        // floor(200 / 60) = 3, so "× 3" and "+ 180".
        Node[] middle = first
            ? [prize, Paragraph(Texts.MoreCoinsText)]
            :
            [
                Paragraph(Texts.MissingText, lines: 1),
                prize,
                Text("+ 0", 84, 600).Named(BonusLabel).Colored(Palette.Gold).Outlined(Palette.RimOf(Tone.Cost)),
            ];
        return Modal(
                name,
                controller = new OfferScreen { first = first },
                Panel(
                    Text(first ? Texts.MoreCoinsTitle : Texts.WaitTitle, 64, 520, 100),
                    null,
                    [
                        .. middle,
                        Row(
                            30,
                            Button(Buttons.CloseDialogButton, Texts.NoThanks, Tone.Plain, 360),
                            Button(Buttons.WatchButton, "video", Texts.WatchWord, Tone.Go, 400)
                        ),
                    ]
                )
            )
            .AsWindow()
            .Hidden();
    }

    protected override void OnEnabled() => screens.OfferOpened(first);

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.WatchButton:
                Hub.Sound.PlaySound(Sounds.Click);
                // The offer stays open while the video plays, because PayVideo pays nothing unless
                // an offer is shown.
                Hub.Services?.PlayVideoAds("minigame", screens.game.VideoLogId);
                break;
            case Buttons.CloseDialogButton:
                Hub.Sound.PlaySound(Sounds.Click);
                screens.Refused(first);
                break;
        }
    }

    protected override void Back() => screens.Refused(first);
}
