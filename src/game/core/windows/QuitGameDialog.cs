namespace Zulidance.Game;

public sealed class QuitGameDialog : Window
{
    public static Node Build() =>
        Dialog(
            "15.QuitGameDialog",
            new QuitGameDialog(),
            Texts.QuitTitle,
            Portrait(Mood.Sad),
            Paragraph(Texts.QuitQuestion),
            Row(30, Button("NoButton", Texts.Stay, Tone.Go), Button("YesButton", Texts.Quit, Tone.Plain))
        );

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case CloseButtonName or "NoButton":
                Close();
                break;
            case "YesButton":
                Hub.Sound.PlaySound(Sounds.Click);
                Engine.Quit();
                break;
        }
    }
}
