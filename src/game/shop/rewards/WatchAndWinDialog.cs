/*
 * Shows the offer and handles its three taps: close, tick and watch. Opening the gift box at home
 * switched off its taps, so both closing and watching send the box a message that switches them on
 * again.
 */
namespace Zulidance.Game;

/// <summary>
/// The offer of a spin of the wheel for a video, with a box, ticked at first, that asks not to show this again: once
/// the player watches with it ticked, the spin buttons play the video straight away.
/// </summary>
public sealed class WatchAndWinDialog : Window
{
    public const string DontRemindKey = "SpinTheWheelVideo_DontRemind";

    public static class Buttons
    {
        public const string WatchButon = "WatchButon",
            DontRemindToggle = "DontRemindToggle";
    }

    public bool checkMarkActive = true;
    public Node checkmark = null!;
    Grid dontRemind = null!;

    public static Node Build()
    {
        var dialog = new WatchAndWinDialog();
        return Dialog(
                "24.WatchAndWinDialog",
                dialog,
                Texts.WatchAndWinTitle,
                Celebrated(Icon("wheel", 260)),
                Paragraph(Texts.WatchAndWinText),
                Row(
                        24,
                        CheckBox(out var tick).Pressable(Buttons.DontRemindToggle),
                        Text(Texts.WatchAndWinDontRemind, 44, 560, 110)
                    )
                    .As(out dialog.dontRemind),
                Button(Buttons.WatchButon, "video", Texts.ShopWatch, Tone.Go)
            )
            .Set(_ => dialog.checkmark = tick);
    }

    protected override void OnEnabled() => InReadingOrder(dontRemind);

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case CloseButtonName:
                Back();
                break;
            case Buttons.DontRemindToggle:
                Hub.Sound.PlaySound(Sounds.Click);
                SetCheckMark();
                break;
            case Buttons.WatchButon:
                Hub.Sound.PlaySound(Sounds.Click);
                // The choice is stored only here, so closing with the box ticked saves nothing.
                if (checkMarkActive)
                    PlayerPrefs.SetString(DontRemindKey, "set");
                Hub.Services?.PlayVideoAds("SpinTheWheel", "spin_again");
                // The order counts: the first message hides the box and cancels its timers, the
                // second makes it tappable for its next showing. SpawnPresent does not do that
                // itself, so without the second message the next box would ignore taps.
                if (Constants.home)
                {
                    GiftBox?.Send(nameof(VideoPresentController.CancelVideoPresent));
                    GiftBox?.Send(nameof(VideoPresentController.ActivateBoxCollider), true);
                }
                break;
        }
    }

    /// <summary>Closing leaves the home's gift box tappable again.</summary>
    protected override void Back()
    {
        // The box is still on the floor here, so it only goes back to its resting pose and hops
        // again.
        if (Constants.home)
            GiftBox?.Send(nameof(VideoPresentController.ActivateBoxCollider), true);
        Close();
    }

    /// <summary>
    /// Looked up at each use; where there is no such node, nothing is sent.
    /// </summary>
    static Node? GiftBox => Node.Find(HomeController.NodeName);

    /// <summary>
    /// Flips the flag and the visible tick together, so what the player sees is what watching will
    /// store.
    /// </summary>
    public void SetCheckMark()
    {
        checkMarkActive = !checkMarkActive;
        checkmark.Shown = checkMarkActive;
    }
}
