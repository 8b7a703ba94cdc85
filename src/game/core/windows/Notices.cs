/*
 * Builds two plain messages with one button each, for the end of the game and for a lost
 * connection. Neither handles clicks here; that is left to the Notice base.
 */
namespace Zulidance.Game;

/// <summary>
/// The button name passed to Notice has to match the one that Build gives its button.
/// </summary>
public sealed class GameCompletedDialog() : Notice("ContinueButton")
{
    public static Node Build() =>
        Dialog(
            "23.GameCompletedDialog",
            new GameCompletedDialog(),
            Texts.GameCompletedTitle,
            Celebrated(Portrait(Mood.Happy)),
            Paragraph(Texts.GameCompletedMessage, lines: 3),
            Button("ContinueButton", Texts.Continue, Tone.Go)
        );
}

public sealed class NoInternetDialog() : Notice("OkButton")
{
    public static Node Build() =>
        Dialog(
            "16.NoInternetDialog",
            new NoInternetDialog(),
            Texts.NoInternetTitle,
            Icon("offline", 340).With(Motion.Float()),
            Paragraph(Texts.NoInternetMessage, lines: 3),
            Button("OkButton", Texts.Ok, Tone.Go)
        );
}
