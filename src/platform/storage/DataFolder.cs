namespace Zulidance.Platform;

/// <summary>The folder of the player's files. Names are relative to it and cannot leave it.</summary>
public sealed class DataFolder
{
    public DataFolder(string path) => Root = Directory.CreateDirectory(path).FullName;

    public string Root { get; }

    /// <summary>
    /// Runs before each step of a read or a write with the step and the file's name ("rename playerInfo2.dat"):
    /// a test throws from it to see what a failing disk leaves behind.
    /// </summary>
    public Action<string>? BeforeStep { get; set; }

    public static bool IsFileProblem(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) =>
        SafePath.Inside(Root, name) ?? throw new ArgumentException($"\"{name}\" lies outside the data folder.");

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long LengthOf(string name) => new FileInfo(PathOf(name)).Length;

    public byte[] Read(string name)
    {
        BeforeStep?.Invoke("read " + name);
        return File.ReadAllBytes(PathOf(name));
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>Writes beside the target, flushes and renames: the file is the old one or the new, never half.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var target = PathOf(name);
        var draft = target + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        BeforeStep?.Invoke("create " + name);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            BeforeStep?.Invoke("write " + name);
            stream.Write(bytes);
            BeforeStep?.Invoke("flush " + name);
            stream.Flush(flushToDisk: true);
        }
        BeforeStep?.Invoke("rename " + name);
        File.Move(draft, target, overwrite: true);
    }

    /// <summary>Moves a damaged file out of the way without ever replacing another, and returns its new name.</summary>
    public string SetAside(string name)
    {
        var spare = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(n => !Exists(n));
        File.Move(PathOf(name), PathOf(spare));
        return spare;
    }

    /// <summary>
    /// Claims the folder for this process, or returns nothing if another holds it. A folder that can't be written
    /// throws, with the system's reason.
    /// </summary>
    public IDisposable? TryLock()
    {
        try
        {
            return new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        // The system answers "would block" only when another process holds the lock.
        catch (IOException problem) when (problem.HResult == WouldBlock)
        {
            return null;
        }
    }

    const int WouldBlock = 11;
}

static class SafePath
{
    /// <summary>The full path of a name under the root; nothing for a name that leaves it or can't be a path.</summary>
    public static string? Inside(string root, string name)
    {
        if (name.Contains('\0'))
            return null;
        var path = Path.GetFullPath(Path.Join(root, name));
        return path.StartsWith(Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar) ? path : null;
    }
}
