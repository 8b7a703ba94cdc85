namespace Zulidance.Game;

/// <summary>An entry of the key registry: a key and the kind of its first value (1 float, 2 int, 3 text).</summary>
public sealed record PrefsPodatak(string key, int tip)
{
    public const int Float = 1,
        Int = 2,
        Text = 3;
}

/// <summary>The only way to the preference store. It lists every key written, so that saves can copy them all.</summary>
public static class PlayerPrefs
{
    const string EntryPrefix = "LISTA",
        Separator = "###";

    static readonly List<PrefsPodatak> registry = [];

    /// <summary>The keys of the registry, so that a write finds its key at once however many there are.</summary>
    static readonly HashSet<string> registered = new(StringComparer.Ordinal);

    /// <summary>The key registry, in order of first writing.</summary>
    public static IReadOnlyList<PrefsPodatak> listaItemaPrefs => registry;

    static PreferenceStore Store => Engine.Prefs;

    /// <summary>Loads the registry, and has every flush store it from now on.</summary>
    public static void Open()
    {
        UcitajListu();
        Store.BeforeFlush = SacuvajCeluListu;
    }

    public static bool HasKey(string key) => Store.Has(key);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static void SetString(string key, string value)
    {
        if (Accepts(key))
            Store.Set(Register(key, PrefsPodatak.Text), value);
    }

    public static void SetInt(string key, int value)
    {
        if (Accepts(key))
            Store.Set(Register(key, PrefsPodatak.Int), value);
    }

    public static void SetFloat(string key, float value)
    {
        if (Accepts(key))
            Store.Set(Register(key, PrefsPodatak.Float), value);
    }

    /// <summary>Writes a one-time flag, and tells whether this was the first time.</summary>
    public static bool SetOnce(string key, string value = "set")
    {
        if (HasKey(key))
            return false;
        SetString(key, value);
        return true;
    }

    public static void DeleteKey(string key)
    {
        if (Accepts(key))
            Store.Delete(key);
    }

    public static void DeleteAll()
    {
        if (Accepts("every key"))
            Store.Clear();
    }

    /// <summary>Hands the store to the writer; inside <see cref="AsOneWrite"/> it waits for the end of it.</summary>
    public static void Save()
    {
        if (held == 0 && Accepts("the store"))
            Store.Flush();
    }

    /// <summary>Writes the store and returns once it is on disk: for what must be kept before anyone is told of it.</summary>
    public static void SaveAndWait()
    {
        if (held == 0 && Accepts("the store"))
            Store.FlushAndWait();
    }

    /// <summary>
    /// Makes the changes and writes them in one flush: a crash keeps all of them or none. A price and what it buys
    /// go through here, so that no file ever holds the one without the other.
    /// </summary>
    public static void AsOneWrite(Action changes)
    {
        held++;
        try
        {
            changes();
        }
        finally
        {
            held--;
        }
        Save();
    }

    static int held;

    /// <summary>
    /// Puts a save in place of the store. While a save is being restored, this is the only way to change the
    /// store: whatever else would store something then is the game that is going away.
    /// </summary>
    public static void Restore(Action write)
    {
        restoring = true;
        try
        {
            write();
        }
        finally
        {
            restoring = false;
        }
    }

    static bool restoring;

    static bool Accepts(string key)
    {
        if (!Constants.restoringSave || restoring)
            return true;
        Log.Info($"Not stored while a save is restored: {key}");
        return false;
    }

    /// <summary>Whether the registry lists the key.</summary>
    public static bool ProveriKljuc(string key) => registered.Contains(key);

    /// <summary>Empties the registry, as a restore does before it writes every saved key again.</summary>
    public static void ForgetRegistry()
    {
        registry.Clear();
        registered.Clear();
    }

    /// <summary>Loads the stored registry, keeping the keys registered since it was written.</summary>
    public static void UcitajListu()
    {
        var newer = registry.ToList();
        ForgetRegistry();
        for (var i = 0; Store.Has(EntryPrefix + i); i++)
            if (
                Store.Get(EntryPrefix + i, "").Split(Separator) is [var key, var kind, ..]
                && int.TryParse(kind, out var tip)
                && registered.Add(key)
            )
                registry.Add(new(key, tip));
        foreach (var entry in newer)
            Register(entry.key, entry.tip);
    }

    /// <summary>Writes the whole registry to the store.</summary>
    public static void SacuvajCeluListu()
    {
        foreach (var (i, entry) in registry.Index())
            Store.Set(EntryPrefix + i, entry.key + Separator + entry.tip);
    }

    /// <summary>Prints the registry to the log.</summary>
    public static void StampajListu()
    {
        Log.Warning("PocetakListe");
        registry.ForEach(entry => Log.Warning($"Lista: {entry.key} ---- {entry.tip}"));
        Log.Warning("KrajListe");
    }

    static string Register(string key, int kind)
    {
        if (registered.Add(key))
            registry.Add(new(key, kind));
        return key;
    }
}
