/*
 * Shows the steps of the game on one panel and holds the player there for a short reading time.
 * Build makes the panel and its handler together. OnEnabled locks the dialog and starts Read,
 * which unlocks it by setting allowCLick and showing the button; until then Back and clicks are
 * ignored. The first close by the button at level 2 may lead on to the perform-now dialog.
 */
namespace Zulidance.Game;

/// <summary>How the game goes round: care earns levels, levels bring invitations, invitations bring shows.</summary>
public sealed class InstructionDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string CloseInstructions = "CloseInstructions";
    }

    /// <summary>
    /// Both are one-time marks in PlayerPrefs: the first shortens later readings, the second is
    /// used up by the first close at level 2.
    /// </summary>
    public const string FirstTimeKey = "InstructionsFirstTime",
        LevelTwoClosedKey = "GoToMapFromIntructions";

    const float FirstReading = 3.5f,
        LaterReading = 0.5f;

    /// <summary>The player may be sent on to the theatre when closing the level-2 instructions.</summary>
    public bool theatreVisitAllowed = true;

    Node closeButton = null!;
    bool allowCLick;

    /// <summary>
    /// The handler has to stand before the panel: arguments are evaluated left to right, and the
    /// panel writes the button's group into dialog.closeButton. The Off pill lies outside that
    /// group, so it keeps the button's place while the group is hidden.
    /// </summary>
    public static Node Build() =>
        Modal(
            "1.InstructionsDialog",
            new InstructionDialog().As(out var dialog),
            Panel(
                    Text(Texts.InstructionsTitle, 64, 520, 100),
                    null,
                    Step(
                        Tiles(2, 10, Icon("heart", 84), Icon("fish", 84), Icon("drop", 84), Icon("moon", 84)),
                        Texts.InstructionsCareTitle,
                        Texts.InstructionsCare
                    ),
                    Step(
                        Area(
                            190,
                            190,
                            Icon("star", 150).With(Motion.Sway()),
                            Icon("coin", 72).At(-62, 58),
                            Icon("diamond", 72).At(62, 58)
                        ),
                        Texts.InstructionsLevelTitle,
                        Texts.InstructionsLevel
                    ),
                    Step(
                        Icon("invitation", 190).With(Motion.Float()),
                        Texts.InstructionsInvitationTitle,
                        Texts.InstructionsInvitation
                    ),
                    Step(
                        Picture("instructions/stage").Fitted(200),
                        Texts.InstructionsShowTitle,
                        Texts.InstructionsShow
                    ),
                    Area(
                        400,
                        ButtonHeight,
                        Pill(Tone.Off, 400, Text(Texts.GotIt, 58, 320, 100).OnTone(Tone.Off)),
                        Group("", Button(Buttons.CloseInstructions, Texts.GotIt, Tone.Go))
                            .With(Motion.PopIn())
                            .As(out dialog.closeButton)
                    )
                )
                .Set(panel => panel.Get<DialogOpenAnimation>()!.instructionsDialog = true)
        );

    /// <summary>
    /// Title and text share the width 510 and the offset 100, so that their start edges line up;
    /// change both together.
    /// </summary>
    static Node Step(Node picture, TextId title, TextId text) =>
        Well(
            770,
            240,
            Area(200, 200, picture).At(-270, 0),
            Text(title, 50, 510, 64).Aligned(TextAlign.Start).Colored(Palette.Rose).At(100, -66),
            Text(text, 40, 510, 136).Aligned(TextAlign.Start).At(100, 32)
        );

    protected override void OnEnabled()
    {
        // The handler keeps its fields between openings, so without this reset an earlier reading
        // would leave the dialog unlocked.
        allowCLick = false;
        closeButton.Shown = false;
        Run(Read());
        Hub.LogOnce("ftu1_51", "ftu1_51_level_up_preview_imp");
    }

    /// <summary>The first time, the player is given a little longer before the button comes.</summary>
    IEnumerable<Wait> Read()
    {
        // SetOnce is true only when it writes the key, so the wait is 3.5 on the first reading and
        // 0.5 afterwards.
        yield return PlayerPrefs.SetOnce(FirstTimeKey, "done") ? FirstReading : LaterReading;
        allowCLick = true;
        closeButton.Shown = true;
    }

    protected override void Back()
    {
        if (allowCLick)
            Close();
    }

    public override void ClickOn2DObject(string name)
    {
        if (name != Buttons.CloseInstructions || !allowCLick)
            return;
        Hub.Sound.PlaySound(Sounds.Click);
        // The order of the tests matters. At level 3 the first test decides and the key stays
        // unwritten; at level 2 the first click writes it, even if theatreVisitAllowed is false,
        // and later clicks just close the dialogs.
        if (Constants.level != 2 || !PlayerPrefs.SetOnce(LevelTwoClosedKey, "go"))
            Hub.Router.TurnOffAllDialogs();
        else if (theatreVisitAllowed && Hub.Router.HasDialog(DialogSlot.PerformNow))
            Hub.Router.TurnOnPerformNowDialog();
        else
            Hub.Router.TurnOffAllDialogs();
        Hub.LogOnce("ftu1_52", "ftu1_52_level_up_preview_click");
    }
}
