namespace Zulidance.Game;

/// <summary>Shown once, in the home: the sound up, so that Zuli can be heard.</summary>
public sealed class VolumeDialog() : Notice("OkButton")
{
    public static Node Build() =>
        Dialog(
            "28.VolumeDialog",
            new VolumeDialog(),
            Texts.VolumeTitle,
            Row(20, Portrait(Mood.Happy, 340), Icon("speaker", 220).With(Motion.Pulse())),
            Paragraph(Texts.VolumeMessage, lines: 3),
            Button("OkButton", Texts.Ok, Tone.Go)
        );
}
