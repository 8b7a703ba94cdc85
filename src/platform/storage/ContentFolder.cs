using System.Collections.Concurrent;
using System.Text.Json;

namespace Zulidance.Platform;

/// <summary>The game's own art, clips, sounds, catalogues and texts. A name resolves only inside it.</summary>
public sealed class ContentFolder(string root)
{
    readonly ConcurrentDictionary<(string, Type), object?> parsed = new();

    /// <summary>The content beside the program, or above it when the program runs from a checkout.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Join(folder.FullName, "content", "art")))
                return new(Path.Join(folder.FullName, "content"));
        throw new DirectoryNotFoundException("The game's content folder is missing.");
    }

    public bool Exists(string name) => File.Exists(SafePath.Inside(root, name));

    public string? ReadText(string name) => Exists(name) ? File.ReadAllText(SafePath.Inside(root, name)!) : null;

    /// <summary>Parses a file once and shares the result; nothing if the file is missing.</summary>
    public T? Load<T>(string name, Func<string, T> parse)
        where T : class => (T?)parsed.GetOrAdd((name, typeof(T)), _ => ReadText(name) is { } text ? parse(text) : null);

    /// <summary>
    /// A fresh copy of catalogues/NAME.json, read strictly (see <see cref="Json.ParseContent"/>): the file is read
    /// once, and each call gets objects of its own, which a screen may change.
    /// </summary>
    public T Catalogue<T>(string name)
    {
        var file = $"catalogues/{name}.json";
        var document = Load(file, text => new Checked(Json.Document(text, file)));
        return Json.ParseContent<T>(
            (document ?? throw new FileNotFoundException($"No catalogue {name}.")).Document,
            file
        );
    }

    sealed record Checked(JsonElement Document);

    /// <summary>The names of the files in and under a folder, in order.</summary>
    public IEnumerable<string> List(string folder, string pattern = "*") =>
        SafePath.Inside(root, folder) is { } path && Directory.Exists(path)
            ? Directory
                .EnumerateFiles(path, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
