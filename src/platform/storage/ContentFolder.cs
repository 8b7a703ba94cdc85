using System.Collections.Concurrent;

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

    /// <summary>A fresh copy of catalogues/NAME.json.</summary>
    public T Catalogue<T>(string name) =>
        Json.Parse<T>(ReadText($"catalogues/{name}.json") ?? throw new FileNotFoundException($"No catalogue {name}."));

    /// <summary>The names of the files in and under a folder, in order.</summary>
    public IEnumerable<string> List(string folder, string pattern = "*") =>
        SafePath.Inside(root, folder) is { } path && Directory.Exists(path)
            ? Directory
                .EnumerateFiles(path, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
