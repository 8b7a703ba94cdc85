namespace Zulidance.Game;

/// <summary>Keeps a copy of the progress in the player's game account, or takes it back from there.</summary>
public sealed class ProgressSyncDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string LoadProgressButton = "LoadProgressButton",
            SaveProgressButton = "SaveProgressButton";
    }

    public static Node Build() =>
        Dialog(
            "36.ProgressSyncDialog",
            new ProgressSyncDialog(),
            Texts.SyncTitle,
            Icon("cloud", 300).With(Motion.Float()),
            Paragraph(Texts.SyncMessage, lines: 3),
            Row(
                30,
                Button(Buttons.SaveProgressButton, Texts.SyncSave, Tone.Go),
                Button(Buttons.LoadProgressButton, Texts.SyncLoad, Tone.Plain)
            )
        );

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.SaveProgressButton:
                Use(GooglePlayScript._SaveToCloud);
                break;
            case Buttons.LoadProgressButton:
                Use(GooglePlayScript._LoadFromCloud);
                break;
            case CloseButtonName:
                Hub.Sound.PlaySound(Sounds.Click);
                BackToSettings();
                break;
        }
    }

    protected override void Back() => BackToSettings();

    /// <summary>Signed in, the account is used and the dialog stays; otherwise a sign-in starts.</summary>
    static void Use(Action cloud)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        if (Constants.loggedIntoGPG)
            cloud();
        else
        {
            GooglePlayScript.ActivateGooglePlayServices();
            BackToSettings();
        }
    }

    static void BackToSettings()
    {
        if (Hub.Router.HasDialog(DialogSlot.Settings))
            Hub.Router.TurnOnSettingsDialog();
        else
            Hub.Router.TurnOffAllDialogs();
    }
}
