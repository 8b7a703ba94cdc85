namespace Zulidance.Platform;

/// <summary>One int, float or text for each key, kept in memory and written out in the background.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json",
        SpareName = "preferences.spare.json";

    readonly DataFolder files;
    readonly Action<string> tell;
    readonly Dictionary<string, object> values;
    readonly System.Collections.Concurrent.ConcurrentQueue<PreferenceTrouble> troubles = new();
    KeyValuePair<string, object>[]? unwritten;
    Task writing = Task.CompletedTask;
    volatile bool changed,
        lastWriteFailed;
    long generation;

    /// <param name="tell">Takes what went wrong, in words for the log; the player learns it from the troubles.</param>
    public PreferenceStore(DataFolder files, Action<string> tell)
    {
        this.files = files;
        this.tell = tell;
        values = LoadNewest() ?? [];
    }

    /// <summary>Takes the oldest trouble that the player has not been told of yet.</summary>
    public bool TryTakeTrouble(out PreferenceTrouble trouble) => troubles.TryDequeue(out trouble);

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

    /// <summary>Flushes, and tells whether the main file now holds the state.</summary>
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
        var bytes = PreferenceFile.Encode(Interlocked.Exchange(ref unwritten, null)!, ++generation);
        // The copy is written even when the main file can't be, so that a session is never lost to one bad file.
        var problem = TryWrite(FileName, bytes);
        var spareProblem = TryWrite(SpareName, bytes);
        if (problem is not null && !lastWriteFailed)
        {
            tell(
                spareProblem is null
                    ? $"{FileName} can't be written, so only its copy is kept: {problem.Message}"
                    : $"Progress can't be saved just now: {problem.Message}"
            );
            troubles.Enqueue(PreferenceTrouble.NotSaved);
        }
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

    /// <summary>
    /// The main file's values, unless its copy is newer: the copy is written also when the main file can't be, and
    /// then holds a session that the main file missed.
    /// </summary>
    Dictionary<string, object>? LoadNewest()
    {
        if (Load(FileName) is not { } main)
            return Recover();
        if (Load(SpareName) is { } spare && spare.Generation > main.Generation)
        {
            tell($"{SpareName} is newer than {FileName}, so it was loaded.");
            troubles.Enqueue(PreferenceTrouble.Restored);
            changed = true;
            main = spare;
        }
        generation = main.Generation;
        return main.Values;
    }

    /// <summary>The file's contents; nothing if it is missing, or damaged, which also sets it aside.</summary>
    PreferenceFile.Contents? Load(string name)
    {
        if (!files.Exists(name))
            return null;
        try
        {
            if (
                files.LengthOf(name) <= PreferenceFile.MaxLength
                && PreferenceFile.Decode(files.Read(name)) is { } loaded
            )
                return loaded;
            tell($"{name} is damaged; it was set aside as {files.SetAside(name)}.");
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            // A file that can't be read is damaged too: the copy is loaded all the same.
            tell($"{name} can't be read: {problem.Message}");
        }
        damaged = true;
        return null;
    }

    Dictionary<string, object>? Recover()
    {
        var spare = Load(SpareName);
        generation = spare?.Generation ?? 0;
        changed = spare is not null;
        if (changed)
            tell("The last good copy of your progress was loaded.");
        // Both files are written together, so a copy without its main file means the main file was lost too.
        if (changed || damaged)
            troubles.Enqueue(changed ? PreferenceTrouble.Restored : PreferenceTrouble.Lost);
        return spare?.Values;
    }

    bool damaged;
}
