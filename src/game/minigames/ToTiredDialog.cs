/*
 * Holds back the game picked in the menu until Zuli has had sleep from a video, or sends her to
 * bed instead. MiniGamesScreen stores the row in selectedGame and shows this window, and OnEnabled
 * picks which of the two buttons to offer. The payout arrives as a message named
 * WatchedToTiredVideo, which adds the sleep, swaps the content and starts a short wait. After the
 * wait, or sooner if the player closes the window, ActivatGameAfterVideo enters the stored game.
 */
namespace Zulidance.Game;

/// <summary>
/// The gate before a game when Zuli is too sleepy: put her to bed, or watch a video that gives her 50 of sleep,
/// after which she wakes with a smile and the game opens by itself.
/// </summary>
public sealed class ToTiredDialog : Window
{
    public const string NodeName = "1.ToTiredDialog";

    const float AwakeSeconds = 3.5f;
    const int SleepFromVideo = 50;

    public static class Buttons
    {
        public const string WatchVideoButton = "WatchVideoButton",
            GoToBedButton = "GoToBedButton";
    }

    public required HomeController homeController;
    /// <summary>
    /// Set by MiniGamesMenu.Build after both exist: the menu's controller requires this gate's
    /// node, so the gate has to be built first.
    /// </summary>
    public MiniGamesScreen miniGameScreen = null!;
    public required Node videoButton,
        goToBedButton,
        staticContentHolder,
        animatedContentHolder;

    /// <summary>The video paid and the game is still to be entered.</summary>
    public bool watchedVideo;

    public static Node Build(HomeController home)
    {
        var video = Button(Buttons.WatchVideoButton, "video", Texts.WatchToWake, Tone.Go, 640);
        var bed = Button(Buttons.GoToBedButton, "moon", Texts.PutToBed, Tone.Plain, 640);
        var still = Column(
            30,
            Portrait(Mood.Sleepy, 360),
            Paragraph(Texts.TooSleepyText, lines: 4),
            Area(640, 150, video, bed)
        );
        // Takes the height of the sleepy content and lies over it in the same area, so the panel
        // keeps its size when the two are swapped.
        var awake = Area(
                800,
                still.Height,
                Celebrated(Portrait(Mood.Happy, 420)).At(0, -120).With(Motion.PopIn()),
                Text(Texts.WideAwake, 60, 760, 160).Colored(Palette.Rose).At(0, 260)
            )
            .Hidden();
        return Modal(
                NodeName,
                new ToTiredDialog
                {
                    homeController = home,
                    videoButton = video,
                    goToBedButton = bed,
                    staticContentHolder = still,
                    animatedContentHolder = awake,
                },
                Panel(Text(Texts.TooSleepyTitle, 64, 520, 100), CloseButton(), Area(800, still.Height, still, awake))
            )
            .AsWindow()
            .Hidden();
    }

    /// <summary>
    /// The message name is taken from the method's name, so renaming the method also changes the
    /// message it answers to.
    /// </summary>
    protected override void OnStarted() => Node.Listen(nameof(WatchedToTiredVideo), _ => WatchedToTiredVideo());

    protected override void OnEnabled()
    {
        Hub.Services?.CheckVideoAds("ads");
        // Comparing with true makes a missing AdsManager count as not ready. The two buttons share
        // one place, so exactly one is shown, chosen anew at each opening.
        var ready = AdsManager.Instance?.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_skip_sleep) == true;
        videoButton.Shown = ready;
        goToBedButton.Shown = !ready;
        staticContentHolder.Shown = true;
        animatedContentHolder.Shown = false;
        watchedVideo = false;
    }

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.WatchVideoButton:
                Hub.Sound.PlaySound(Sounds.Click);
                Hub.Services?.PlayVideoAds("ToTiredDialog", "too_tired");
                break;
            case Buttons.GoToBedButton:
                Hub.Sound.PlaySound(Sounds.Click);
                Hub.Sound.MuteAllAnimationSounds(false);
                homeController.GoToBed_ToTired();
                DialogLayer.Hide(Node);
                break;
            case CloseButtonName:
                // Closing after the payout skips the rest of the wait and enters the game at once.
                // ActivatGameAfterVideo sets selectedGame back to -1, so a later call from the
                // timer finds no game and does nothing.
                if (watchedVideo)
                {
                    watchedVideo = false;
                    miniGameScreen.ActivatGameAfterVideo();
                }
                else
                    Hub.Sound.PlaySound(Sounds.Click);
                DialogLayer.Hide(Node);
                break;
        }
    }

    /// <summary>The video paid: 50 of sleep, her smile, and the game a moment later.</summary>
    public void WatchedToTiredVideo()
    {
        watchedVideo = true;
        Hub.Needs.SkipedSleeping(SleepFromVideo);
        Hub.Sound.MuteAllAnimationSounds(false);
        Hub.Sound.PlaySound(Sounds.WideAwake);
        staticContentHolder.Shown = false;
        animatedContentHolder.Shown = true;
        Run(OpenMiniGameAfterVideo());
    }

    IEnumerable<Wait> OpenMiniGameAfterVideo()
    {
        // Leaves the happy picture up for 3.5 seconds before the game's scene is loaded.
        yield return AwakeSeconds;
        watchedVideo = false;
        miniGameScreen.ActivatGameAfterVideo();
        DialogLayer.Hide(Node);
    }

    /// <summary>The back key closes the gate and the menu with it; the sleep already given stays.</summary>
    protected override void Back()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        DialogLayer.Hide(Node);
        // Forgets the waiting row, so a wait still running after the payout cannot pull the player
        // into a game after leaving the menu.
        miniGameScreen.selectedGame = -1;
        DialogLayer.Hide(miniGameScreen.Node);
    }
}
