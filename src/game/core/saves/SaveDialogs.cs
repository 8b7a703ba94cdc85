namespace Zulidance.Game;

/// <summary>A question about a slot: yes goes ahead, no and the cross leave everything as it was.</summary>
public abstract class SlotQuestion(Action yes) : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string NoButton = "NoButton",
            YesButton = "YesButton";
    }

    protected static Node Build(string name, SlotQuestion dialog, TextId title, Node picture, TextId question) =>
        Dialog(
            name,
            dialog,
            title,
            picture,
            Paragraph(question, lines: 3),
            Row(30, Button(Buttons.NoButton, Texts.No, Tone.Plain), Button(Buttons.YesButton, Texts.Yes, Tone.Go))
        );

    public override void ClickOn2DObject(string name)
    {
        if (name == Buttons.YesButton)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            Hub.Router.TurnOffAllDialogs();
            yes();
        }
        else if (name is Buttons.NoButton or CloseButtonName)
            Close();
    }
}

/// <summary>Asks before a save replaces the one already in its slot.</summary>
public sealed class OverwriteSaveFileDialog()
    : SlotQuestion(() => Node.Find<SaveGameScreen>("SaveHolder_Holder")?.OverWriteSaveFile())
{
    public static Node Build() =>
        Build(
            "39.OverwriteSaveFileDialog",
            new OverwriteSaveFileDialog(),
            Texts.OverwriteTitle,
            Icon("save-box", 300).With(Motion.Float()),
            Texts.OverwriteQuestion
        );
}

/// <summary>Asks before a saved game takes the place of the present one.</summary>
public sealed class LoadProgressDialog()
    : SlotQuestion(() => Node.Find<SaveGameScreen>("LoadHolder_Holder")?.LoadGameProgress())
{
    public static Node Build() =>
        Build(
            "40.LoadProgressDialog",
            new LoadProgressDialog(),
            Texts.LoadTitle,
            Portrait(Mood.Smiling, 340),
            Texts.LoadQuestion
        );
}

/// <summary>A save or a restore did not work; nothing of the game has changed.</summary>
public sealed class CloudProblemDialog() : Notice("OkButton")
{
    public static Node Build() =>
        Dialog(
            "41.CloudProblemDialog",
            new CloudProblemDialog(),
            Texts.SaveProblemTitle,
            Icon("cloud-sad", 320).With(Motion.Float()),
            Paragraph(Texts.SaveProblemMessage, lines: 3),
            Button("OkButton", Texts.Ok, Tone.Go)
        );
}

/// <summary>The game has been saved.</summary>
public sealed class SuccessfulSaveDialog() : Notice("OkButton")
{
    public static Node Build() =>
        Dialog(
            "42.SuccessfulSaveDialog",
            new SuccessfulSaveDialog(),
            Texts.SavedTitle,
            Celebrated(Icon("save-box", 300)),
            Paragraph(Texts.SavedMessage, lines: 2),
            Button("OkButton", Texts.Ok, Tone.Go)
        );
}
