using System.Text;

namespace Zulidance.Game;

/// <summary>The emojis before and after the text of each notification, by its id.</summary>
public sealed class Emojis : Component
{
    /// <summary>One notification's frame: the numbers of its emojis in the emoji file.</summary>
    public sealed record Emotikoni(
        string ime_notifikacije,
        int[] nizEmotikonaPreNotifikacije,
        int[] nizEmotikonaPosleNotifikacije
    );

    public List<Emotikoni> notifEmotikoni = [];

    protected override void OnCreated() =>
        notifEmotikoni = Engine.Content.Catalogue<List<Emotikoni>>("notification-emoji");

    public string VratiEmotikonePreNotifikacije(int id) =>
        Frame(notifEmotikoni.ElementAtOrDefault(id)?.nizEmotikonaPreNotifikacije);

    public string VratiEmotikonePosleNotifikacije(int id) =>
        Frame(notifEmotikoni.ElementAtOrDefault(id)?.nizEmotikonaPosleNotifikacije);

    /// <summary>An emoji as the file holds it, its bytes written "\xF0\x9F…", with "%" in place of "\x".</summary>
    public static string VratiEmoji(int number) => (TextFile.Load("Emoji/Emoji")?[number] ?? "").Replace("\\x", "%");

    static string Frame(int[]? emojis) =>
        emojis is { Length: > 0 } ? string.Concat(emojis.Select(VratiEmoji)) + " " : "";

    /// <summary>Turns "%F0%9F%98%81" into the emoji it spells; text that is no such run stays as it is.</summary>
    public static string Decode(string text)
    {
        var bytes = new List<byte>();
        for (var i = 0; i < text.Length; )
        {
            if (
                text[i] == '%'
                && i + 2 < text.Length
                && byte.TryParse(text.AsSpan(i + 1, 2), System.Globalization.NumberStyles.HexNumber, null, out var b)
            )
            {
                bytes.Add(b);
                i += 3;
            }
            else
            {
                bytes.AddRange(Encoding.UTF8.GetBytes(text[i].ToString()));
                i++;
            }
        }
        return Encoding.UTF8.GetString([.. bytes]);
    }
}
