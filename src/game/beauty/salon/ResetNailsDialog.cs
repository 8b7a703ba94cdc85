namespace Zulidance.Game;

/// <summary>Takes the polish off: the zoomed finger's nail alone, or every nail when no finger is zoomed.</summary>
public sealed class ResetNailsDialog : Window
{
    public const string NodeName = "ResetNailsDialog";

    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string YesButton = "YesButton",
            NoButton = "NoButton",
            CloseDialogButton = "CloseDialogButton";
    }

    public required NailColoring nailColoring;

    /// <summary>
    /// Whether a finger is zoomed. The paw's turning lock is no sign of it: that stays on a moment after the zoom
    /// back, when the whole paw is shown and a reset must take every nail.
    /// </summary>
    public Func<bool> fingerZoomed = () => Constants.blockHandRotation;

    Label one = null!,
        all = null!;

    public static Node Build(NailColoring nails)
    {
        var dialog = new ResetNailsDialog { nailColoring = nails };
        return Modal(
                NodeName,
                dialog,
                Panel(
                    Text(Texts.ResetNailsTitle, 64, 520, 100),
                    CloseButton(Buttons.CloseDialogButton),
                    Picture("nails/remover").Fitted(300),
                    Area(
                        800,
                        140,
                        Paragraph(Texts.ResetNailsOne).As(out dialog.one),
                        Paragraph(Texts.ResetNailsAll).As(out dialog.all)
                    ),
                    Row(
                        30,
                        Button(Buttons.NoButton, Texts.No, Tone.Plain),
                        Button(Buttons.YesButton, Texts.Yes, Tone.Go)
                    )
                )
            )
            .AsWindow()
            .Hidden();
    }

    /// <summary>One finger while one is zoomed, else all of them.</summary>
    bool OneFinger => fingerZoomed();

    protected override void OnEnabled()
    {
        one.Shown = OneFinger;
        all.Shown = !OneFinger;
    }

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.YesButton:
                if (OneFinger)
                    nailColoring.ClearAndSavePicture(Constants.currentFinger);
                else
                {
                    nailColoring.ResetWholePicture();
                    nailColoring.SaveOnlyPolishPicture();
                }
                PlayerPrefs.DeleteKey("PolishSomeNails");
                Dismiss();
                break;
            case Buttons.NoButton or Buttons.CloseDialogButton:
                Dismiss();
                break;
        }
    }

    protected override void Back() => Dismiss();

    void Dismiss()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        DialogLayer.Hide(Node);
    }
}
