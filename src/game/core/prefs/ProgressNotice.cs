namespace Zulidance.Game;

/// <summary>
/// Tells the player, once and kindly, that her saved progress was damaged and brought back from its copy, was lost,
/// or can't be saved. It lies over every window from the very first screen on, so that even a child who has lost
/// everything learns why before she meets the age question again.
/// </summary>
public sealed class ProgressNotice : Window
{
    static readonly (PreferenceTrouble Trouble, TextId Message, Mood Mood)[] Kinds =
    [
        (PreferenceTrouble.Restored, Texts.ProgressRestored, Mood.Smiling),
        (PreferenceTrouble.Lost, Texts.ProgressLost, Mood.Sad),
        (PreferenceTrouble.NotSaved, Texts.ProgressNotSaved, Mood.Sad),
    ];

    public static string NameOf(PreferenceTrouble trouble) => "ProgressNotice" + trouble;

    public static Node Build() =>
        new Camera("ProgressNoticeCamera", Depths.Notices)
            .Holding([
                .. Kinds.Select(kind =>
                    Dialog(
                            NameOf(kind.Trouble),
                            new ProgressNotice(),
                            Texts.ProgressTitle,
                            Portrait(kind.Mood),
                            Paragraph(kind.Message, lines: 4),
                            Button("OkButton", Texts.Ok, Tone.Go)
                        )
                        .Hidden()
                ),
            ])
            .With(new Teller());

    public override void ClickOn2DObject(string name)
    {
        if (name is "OkButton" or CloseButtonName)
            Back();
    }

    protected override void Back()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        Node.Shown = false;
    }

    /// <summary>Shows the store's troubles one at a time, each as it is taken, so each is told once.</summary>
    sealed class Teller : Component
    {
        static Teller current = null!;

        protected override void OnCreated() => this.Claim(ref current);

        protected override void OnFrame()
        {
            if (Node.Children.Any(notice => notice.Shown) || !Engine.Prefs.TryTakeTrouble(out var trouble))
                return;
            Log.Info("Told the player: " + trouble);
            Node.Child(NameOf(trouble)).Shown = true;
        }
    }
}
