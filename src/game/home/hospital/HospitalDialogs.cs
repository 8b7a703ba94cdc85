namespace Zulidance.Game;

/// <summary>A dialog that the hospital itself opens and closes, over its own scene.</summary>
public abstract class HospitalDialog : Window
{
    protected void Dismiss()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        DialogLayer.Hide(Node);
    }

    /// <summary>Leaves for the town with the music fading away.</summary>
    protected static void Leave(bool log)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Music.PlaySelectedGroup_FadeOut(1, 1, true);
        if (log)
            HospitalController.ToMap();
        else
            LoaderMedium.Route(Scenes.Map);
    }
}

/// <summary>She is not well yet: stay and heal her, or leave anyway.</summary>
public sealed class StillHurtDialog : HospitalDialog
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string CloseDialogButton = "CloseDialogButton",
            NoButton = "NoButton",
            YesButton = "YesButton";
    }

    public static Node Build() =>
        Modal(
                "StillHurtDialog",
                new StillHurtDialog(),
                Panel(
                    Text(Texts.StillHurtTitle, 64, 520, 100),
                    CloseButton(Buttons.CloseDialogButton),
                    Portrait(Mood.Sad),
                    Paragraph(Texts.StillHurtQuestion, lines: 3),
                    Row(
                        30,
                        Button(Buttons.NoButton, Texts.StayAndHeal, Tone.Go),
                        Button(Buttons.YesButton, Texts.LeaveHospital, Tone.Plain)
                    )
                )
            )
            .AsWindow()
            .Hidden();

    public override void ClickOn2DObject(string name)
    {
        if (name is Buttons.NoButton or Buttons.CloseDialogButton)
            Dismiss();
        else if (name == Buttons.YesButton)
            Leave(log: true);
    }

    protected override void Back() => Dismiss();
}

/// <summary>All better: the exam is done, and the player goes back to the town.</summary>
public sealed class BetterNowDialog : HospitalDialog
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string ClickToContinueButton = "ClickToContinueButton";
    }

    /// <summary>Set by the scene, which builds the exam after its dialogs.</summary>
    public MedicalExamManager exam = null!;

    public static Node Build(out BetterNowDialog controller) =>
        Modal(
                "BetterNowDialog",
                controller = new BetterNowDialog(),
                Panel(
                    Text(Texts.BetterNowTitle, 64, 520, 100),
                    null,
                    Celebrated(Portrait(Mood.Happy)),
                    Paragraph(Texts.BetterNowMessage, lines: 2),
                    Button(Buttons.ClickToContinueButton, Texts.Continue, Tone.Go)
                )
            )
            .AsWindow()
            .Hidden();

    public override void ClickOn2DObject(string name)
    {
        if (name == Buttons.ClickToContinueButton)
            Go(log: true);
    }

    protected override void Back() => Go(log: false);

    void Go(bool log)
    {
        exam.SaveCurrentHospitalState();
        Leave(log);
    }
}

/// <summary>The map's note when she is well: no need for the hospital today.</summary>
public sealed class ZuliIsHealthyDialog() : Notice("ClickToContinueButton")
{
    public required Label bubble;

    public static Node Build()
    {
        var dialog = new ZuliIsHealthyDialog { bubble = Text("", 52, 720, 230) };
        return Dialog(
            "22.ZuliIsHealthyDialog",
            dialog,
            Texts.HealthyTitle,
            Celebrated(Portrait(Mood.Happy, 340)),
            Bubble(800, 280, dialog.bubble),
            Button("ClickToContinueButton", Texts.Continue, Tone.Go)
        );
    }

    protected override void OnEnabled() => bubble.Text = Texts.ZuliFeelsGreat.Value + "\n" + Texts.NoDoctorToday.Value;
}
