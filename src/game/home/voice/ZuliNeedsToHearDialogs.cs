namespace Zulidance.Game;

/// <summary>Before the system asks: why Zuli wants the microphone. Closing it, either way, brings up the question.</summary>
public sealed class ZuliNeedsToHearDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string OkButton = "OkButton";
    }

    public const string NodeName = "ZuliNeedsToHearDialog";

    public static Node Build() =>
        Dialog(
                NodeName,
                new ZuliNeedsToHearDialog(),
                Texts.HearTitle,
                Celebrated(Icon("microphone", 240).With(Motion.Float())),
                Paragraph(Texts.HearWhy, 3),
                Button(Buttons.OkButton, Texts.HearOk, Tone.Go)
            )
            .Hidden();

    protected override void OnEnabled() => Hub.Sound.PlaySound(Sounds.WindowOpens);

    public override void ClickOn2DObject(string name)
    {
        if (name is Buttons.OkButton or CloseButtonName)
            Back();
    }

    protected override void Back()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        MicPermission();
    }

    /// <summary>Hides the dialog, and a moment later asks the system for the microphone.</summary>
    void MicPermission()
    {
        Node.Shown = false;
        After(0.2f, () => Hub.Services?.OtherFunctions(PermissionName, false));
    }

    public const string PermissionName = "android.permission.RECORD_AUDIO";
}

/// <summary>For a microphone that was refused: the way to the settings where the answer can be changed.</summary>
public sealed class ZuliNeedsToHearSecondDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string OkButton = "OkButton";
    }

    public const string NodeName = "ZuliNeedsToHearSecondDialog";

    public required Label titleTXT,
        descriptionTXT;

    public static Node Build()
    {
        var title = Text("", 60, 520, 100);
        var description = Text("", 50, 800, 200);
        return Modal(
                NodeName,
                new ZuliNeedsToHearSecondDialog { titleTXT = title, descriptionTXT = description },
                Panel(
                    title,
                    CloseButton(),
                    Celebrated(Icon("microphone", 220).With(Motion.Float())),
                    description,
                    Button(Buttons.OkButton, "gear", Texts.HearSettings, Tone.Go)
                )
            )
            .AsWindow()
            .Hidden();
    }

    protected override void OnEnabled()
    {
        Hub.Sound.PlaySound(Sounds.WindowOpens);
        titleTXT.Text = Texts.HearAgainTitle.Value;
        descriptionTXT.Text = Texts.HearAgainWhy.Value;
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == CloseButtonName)
            Back();
        else if (name == Buttons.OkButton)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            if (Node.Find<PushToTalkRecorder>(PushToTalkRecorder.NodeName) is { } recorder)
                recorder.MicPermission_Settings();
            else
                Node.Shown = false;
        }
    }

    protected override void Back()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        DialogLayer.Hide(Node);
    }
}
