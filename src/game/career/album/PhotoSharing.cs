namespace Zulidance.Game;

/// <summary>
/// Hands a photo to the services hub, which stamps a copy for sharing, and tells the player where that copy is, or
/// that there is none.
/// </summary>
public static class PhotoSharing
{
    public sealed record Way(string Button, string Icon, Tone Tone, string Event, Action<Communication, string> Send);

    public static readonly Way Anywhere = new(
        "DefaultButton",
        "share",
        Tone.Go,
        "Screen_Shot_Default_Share",
        (hub, path) => hub.DefaultSharePicture(path)
    );

    /// <summary>The album's ways, in the order of its buttons.</summary>
    public static readonly Way[] Ways =
    [
        new("FaceButton", "heart", Tone.Pink, "Screen_Shot_Facebook_Share", (hub, path) => hub.FaceSharePicture(path)),
        new(
            "InstagramButton",
            "camera",
            Tone.Plain,
            "Screen_Shot_Instagram_Share",
            (hub, path) => hub.InstagramSharePicture(path)
        ),
        new(
            "TwitterButton",
            "letter",
            Tone.Plain,
            "Screen_Shot_Twitter_Share",
            (hub, path) => hub.TwitterSharePicture(path)
        ),
        Anywhere,
    ];

    /// <summary>How long the note of a share stays.</summary>
    const float NoteSeconds = 6;

    public static Way? Of(string button) => Ways.FirstOrDefault(way => way.Button == button);

    /// <summary>The round buttons of the ways given.</summary>
    public static Node[] Buttons(IEnumerable<Way> ways, float size) =>
        [.. ways.Select(way => RoundButton(way.Button, way.Icon, way.Tone, size))];

    /// <summary>The name of the copy kept for the photo app's share: the photo's own, ending in ".igo".</summary>
    public static string CopyOf(int number) => Path.ChangeExtension(PhotoFiles.NameOf(number), ".igo");

    /// <summary>Shares a photo a half second after the tap, and writes the outcome into the note.</summary>
    public static IEnumerable<Wait> Share(Way way, int number, Label note)
    {
        Hub.Services?.FirebaseLog(way.Event);
        Hub.Sound.PlaySound(Sounds.Click);
        var name = PhotoFiles.NameOf(number);
        if (way.Button == "InstagramButton")
            CopyOnce(number);
        yield return Wait.Unscaled(0.5f);
        if (Hub.Services is not { } hub)
            yield break;
        // Gone first, so that a copy there afterwards is this photo's.
        Engine.Files.Delete(Communication.SharedPhoto);
        way.Send(hub, Engine.Files.PathOf(name));
        note.Text = ScriptableText
            .Of(Engine.Files.Exists(Communication.SharedPhoto) ? Texts.AlbumShareSaved : Texts.AlbumShareFailed)
            .textData;
        var bubble = note.Parent!;
        bubble.Shown = true;
        bubble.Tween().Unscaled().Then(NoteSeconds).Finally(() => bubble.Shown = false);
    }

    /// <summary>The note of a share: a speech bubble, hidden until a share tells its outcome.</summary>
    public static Sprite Note(out Label note, float width = 820) =>
        Bubble(width, 190, Text("", 38, width - 80, 150).As(out note)).Named("ShareNote").Hidden();

    static void CopyOnce(int number)
    {
        if (Engine.Files.Exists(CopyOf(number)))
            return;
        try
        {
            Engine.Files.Write(CopyOf(number), Engine.Files.Read(PhotoFiles.NameOf(number)));
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning("The photo could not be copied: " + problem.Message);
        }
    }
}
