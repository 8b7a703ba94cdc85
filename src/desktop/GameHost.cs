/*
 * Assembles one run of the game in its constructor and takes it apart in Dispose. The folder is
 * locked before the log, settings and preferences use it, and unlocked last, so that two runs
 * don't write there together. Launch loads the consent scene and takes the first step; from then
 * on the caller drives Loop.
 */
namespace Zulidance.Desktop;

/// <summary>Puts one run of the game together: its data folder, log, preferences and local services.</summary>
public sealed class GameHost : IDisposable
{
    readonly IDisposable folderLock;
    readonly BoundedLog log;
    readonly IDisposable services;

    public GameHost(
        string dataFolder,
        TimeProvider clock,
        int seed,
        IMicrophone microphone,
        IReadOnlyDictionary<int, Func<Node>>? scenes = null,
        string? locale = null
    )
    {
        NativeHeap.ShareArenas();
        PictureCache.WarmUp();
        var files = new DataFolder(dataFolder);
        folderLock = Claim(files);
        log = new(files, "zulidance.log");
        // The sink is static, so the newest host receives the log lines of the whole process until
        // its Dispose clears it.
        Log.Sink = line => log.Write($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {line}");

        Loop = new(
            new()
            {
                Scenes = scenes ?? Scenes.All,
                Content = ContentFolder.Locate(),
                Files = files,
                Prefs = new(files, Tell),
                Settings = Settings.Load(files, Tell),
                Clock = clock,
                Seed = seed,
                Locale = locale ?? System.Globalization.CultureInfo.CurrentUICulture.Name,
            }
        );
        Loop.Services.Provide(microphone);
        services = LocalServices.Provide(Loop);
        PlayerPrefs.Open();
    }

    public GameLoop Loop { get; }

    /// <summary>
    /// DoNotVerify gives the path even when the folder doesn't exist yet; the default option would
    /// give an empty string, and the joined path would be relative to the working directory.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zulidance"
        );

    public void Launch()
    {
        Loop.World.Load(Scenes.Consent);
        Loop.Step();
    }

    public void Dispose()
    {
        // The loop quits while its services and the log still work, and the sink is cleared before
        // the log behind it closes.
        Loop.Quit();
        services.Dispose();
        Log.Sink = null;
        log.Dispose();
        folderLock.Dispose();
    }

    static IDisposable Claim(DataFolder files)
    {
        try
        {
            // A null lock is taken to mean that another run holds the folder.
            return files.TryLock()
                ?? throw new StartupException($"Zulidance is already running with the data in {files.Root}.");
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            throw new StartupException($"Zulidance can't keep your progress in {files.Root}: {problem.Message}");
        }
    }

    static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        Log.Warning(message);
    }
}

/// <summary>A reason, fit to show the player, why the game cannot start.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>
    /// File problems count as well, since those met after the folder is claimed are not wrapped in
    /// this type.
    /// </summary>
    public static bool Explains(Exception problem) => problem is StartupException || DataFolder.IsFileProblem(problem);
}
