namespace Zulidance.Platform;

/// <summary>One int, float or text for each key, kept in memory and written out in the background.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json",
        SpareName = "preferences.spare.json";

    readonly DataFolder files;
    readonly Action<string> tell;
    readonly Dictionary<string, object> values;
    KeyValuePair<string, object>[]? unwritten;
    Task writing = Task.CompletedTask;
    volatile bool changed,
        lastWriteFailed;

    /// <param name="tell">Takes the messages that the player should see.</param>
    public PreferenceStore(DataFolder files, Action<string> tell)
    {
        this.files = files;
        this.tell = tell;
        values = Load(FileName) ?? Recover() ?? [];
    }

    /// <summary>Runs before each flush, for whoever has something to add.</summary>
    public Action? BeforeFlush { get; set; }

    public IReadOnlyDictionary<string, object> All => values;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored value, or the default when the key is missing or holds another type.</summary>
    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Hands the present state to the writer and returns at once.</summary>
    public void Flush()
    {
        BeforeFlush?.Invoke();
        if (!changed && !lastWriteFailed)
            return;
        changed = false;
        if (Interlocked.Exchange(ref unwritten, [.. values]) is null)
            writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    /// <summary>Flushes, and tells whether the state is now on disk.</summary>
    public bool FlushAndWait()
    {
        Flush();
        writing.Wait();
        return !lastWriteFailed;
    }

    void Put(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changed = true;
    }

    void WriteNewest()
    {
        var bytes = PreferenceFile.Encode(Interlocked.Exchange(ref unwritten, null)!);
        var problem = TryWrite(FileName, bytes);
        if (problem is null)
            TryWrite(SpareName, bytes);
        else if (!lastWriteFailed)
            tell($"Progress can't be saved just now: {problem.Message}");
        lastWriteFailed = problem is not null;
    }

    Exception? TryWrite(string name, byte[] bytes)
    {
        try
        {
            files.Write(name, bytes);
            return null;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            return problem;
        }
    }

    Dictionary<string, object>? Load(string name)
    {
        if (!files.Exists(name))
            return null;
        var loaded = PreferenceFile.Decode(files.Read(name));
        if (loaded is null)
            tell($"{name} is damaged; it was set aside as {files.SetAside(name)}.");
        return loaded;
    }

    Dictionary<string, object>? Recover()
    {
        var spare = Load(SpareName);
        changed = spare is not null;
        if (changed)
            tell("The last good copy of your progress was loaded.");
        return spare;
    }
}
