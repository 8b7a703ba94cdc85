namespace Zulidance.Game;

/// <summary>
/// The newcomer's invitation to the stage once her first lessons are done: one button takes her straight to the
/// theatre, through the loader as every trip does.
/// </summary>
public sealed class TutorialFinishedPerformDialog : Window
{
    public static class Buttons
    {
        public const string PerformNowButton = "PerformNowButton";
    }

    public static Node Build() =>
        Dialog(
            "38.TutorialFinishedPerformDialog",
            new TutorialFinishedPerformDialog(),
            Texts.PerformNowTitle,
            Celebrated(Portrait(Mood.Happy, 340)),
            Paragraph(Texts.PerformNowText),
            Button(Buttons.PerformNowButton, Texts.PerformNow, Tone.Go)
        );

    protected override void OnEnabled() => Hub.LogOnce("ftu1_53", "ftu1_53_perform_now_imp");

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case CloseButtonName:
                Close();
                break;
            case Buttons.PerformNowButton:
                Hub.LogOnce("ftu1_54", "ftu1_54_perform_now_click");
                Hub.Sound.PlaySound(Sounds.Click);
                PerformNow();
                break;
        }
    }

    static void PerformNow()
    {
        LoaderMedium.Route(Scenes.Theatre);
        Hub.Router.TurnOffAllDialogs();
    }
}
