/*
 * Asks whether the player really wants to leave. Build names the two buttons, and ClickOn2DObject
 * answers by those names: staying closes the dialog, quitting ends the program. Other names fall
 * through the switch without effect.
 */
namespace Zulidance.Game;

public sealed class QuitGameDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string NoButton = "NoButton",
            YesButton = "YesButton";
    }

    public static Node Build() =>
        Dialog(
            "15.QuitGameDialog",
            new QuitGameDialog(),
            Texts.QuitTitle,
            Portrait(Mood.Sad),
            Paragraph(Texts.QuitQuestion),
            Row(30, Button(Buttons.NoButton, Texts.Stay, Tone.Go), Button(Buttons.YesButton, Texts.Quit, Tone.Plain))
        );

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            // The window's own close button counts as a "no", so closing the dialog does not quit.
            case CloseButtonName or Buttons.NoButton:
                Close();
                break;
            case Buttons.YesButton:
                Hub.Sound.PlaySound(Sounds.Click);
                Engine.Quit();
                break;
        }
    }
}
