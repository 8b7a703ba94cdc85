using System.Runtime.CompilerServices;

namespace Zulidance.Game;

/// <summary>One text of one group. Its position is where the English file has the element of that name.</summary>
/// <param name="At">The position that the game relies on, if any: the element takes the place of its Free one.</param>
public readonly record struct TextId(string Folder, string Name, int? At = null)
{
    public int Position => TextFile.Load(Folder + Languages.Default)?.PositionOf(Name) ?? -1;

    /// <summary>The text in the player's language.</summary>
    public string Value => TextFile.Lookup(Folder, Position, Languages.Stored);

    /// <summary>How much larger or smaller the player's language shows the text than its label's own size.</summary>
    public float Size => ScriptableText.TextSize(Folder, Position, Languages.Stored);

    /// <summary>The text with a value in place of its "[X]".</summary>
    public string Filled(object value) => Value.Replace("[X]", value.ToString());
}

/// <summary>The game's texts by name. Each feature lists its own in its own folder.</summary>
public static partial class Texts
{
    public const string InterfaceFolder = "Lokalizacija/Interfejs/",
        ItemsFolder = "Lokalizacija/Items/",
        MiniGamesFolder = "Lokalizacija/MiniIgrice/",
        MissionsFolder = "Lokalizacija/Misije/",
        NotificationsFolder = "Lokalizacija/Notifikacije/";

    /// <summary>An interface text; <paramref name="at"/> pins one whose position other code reads by number.</summary>
    static TextId Ui(int? at = null, [CallerMemberName] string name = "") => new(InterfaceFolder, name, at);

    /// <summary>The name of a thing in a catalogue.</summary>
    public static TextId Item([CallerMemberName] string name = "") => new(ItemsFolder, name);

    public static TextId Item(int at, [CallerMemberName] string name = "") => new(ItemsFolder, name, at);

    public static TextId MiniGame(int? at = null, [CallerMemberName] string name = "") =>
        new(MiniGamesFolder, name, at);

    public static TextId Mission(int? at = null, [CallerMemberName] string name = "") => new(MissionsFolder, name, at);

    /// <summary>A notification's text, whose position is the notification's number.</summary>
    public static TextId Notification(int at, [CallerMemberName] string name = "") =>
        new(NotificationsFolder, name, at);
}
