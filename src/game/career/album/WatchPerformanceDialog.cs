namespace Zulidance.Game;

/// <summary>The window of Zuli's shows: her stage in the spotlight, and the way back.</summary>
public sealed class WatchPerformanceDialog : Window
{
    public const string Name = "3.WatchPerformanceDialog";

    public static Node Build() =>
        Dialog(
            Name,
            new WatchPerformanceDialog(),
            Texts.PerformanceTitle,
            Celebrated(Picture("ui/round-pink").Fitted(300).Holding(Icon("stage", 180))),
            Paragraph(Texts.PerformanceNote)
        );

    public override void ClickOn2DObject(string name)
    {
        if (name == CloseButtonName)
            Close();
    }
}
