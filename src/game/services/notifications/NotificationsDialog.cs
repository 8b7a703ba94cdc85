/*
 * Builds a dialog of one message and one button, whose taps arrive in ClickOn2DObject as button
 * names; a name it doesn't know does nothing.
 */
namespace Zulidance.Game;

/// <summary>Tells what the game's notifications are for.</summary>
public sealed class NotificationsDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        /// <summary>
        /// Build names the button with this and ClickOn2DObject compares against it, so both must
        /// keep using the constant.
        /// </summary>
        public const string ContinueButton = "ContinueButton";
    }

    public static Node Build() =>
        Dialog(
            "27.NotificationsDialog",
            new NotificationsDialog(),
            Texts.NotificationsTitle,
            Icon("clock", 300).With(Motion.Sway()),
            Paragraph(Texts.NotificationsMessage, lines: 3),
            Button(Buttons.ContinueButton, Texts.Continue, Tone.Go)
        );

    public override void ClickOn2DObject(string name)
    {
        if (name == CloseButtonName)
            Close();
        else if (name == Buttons.ContinueButton)
            Hub.Sound.PlaySound(Sounds.Click);
    }
}
