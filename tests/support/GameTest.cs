using Zulidance.Drive;

namespace Zulidance.Tests;

/// <summary>A test with a game of its own, in this process. It fails if any handler throws.</summary>
[Collection("One game at a time")]
public abstract class GameTest : IDisposable
{
    protected static readonly DateTimeOffset Noon = new(2026, 3, 3, 12, 0, 0, TimeSpan.Zero);

    readonly Scratch folder = new();

    protected GameTest() => Game = Open(Noon);

    /// <summary>The game, not yet launched: store what the test needs first.</summary>
    protected Player Game { get; private set; }

    protected string DataFolder => folder.Path;

    protected virtual IMicrophone? Microphone => null;

    /// <summary>The scene table; a test of one part can put plain scenes in place of those it does not need.</summary>
    protected virtual IReadOnlyDictionary<int, Func<Node>> SceneTable => Scenes.All;

    public void Dispose()
    {
        Close();
        folder.Dispose();
    }

    /// <summary>Wakes the persistent objects with no scene around them, and lets them load.</summary>
    protected void StartHub()
    {
        Show(PersistentObjects.Services());
        Game.Frames(2);
        Show(PersistentObjects.Hub());
        Game.Wait(1);
    }

    /// <summary>Stores the player's age and consent, so that the game passes straight on from its first screen.</summary>
    public static void StoreConsentGiven()
    {
        PlayerPrefs.SetInt(GDPRController.userAgePrefsKey, 20);
        TypedPrefs.SetBool(GDPRController.prefsKeyCustomGdprFormAccepted, true);
    }

    /// <summary>Stores the player as one who has played before: the first lessons, the one-time hints and the first daily reward are behind her.</summary>
    public static void StoreReturningPlayer()
    {
        foreach (var part in (string[])["MainTutorial", "TutorialPart1", "TutorialPart2"])
            TypedPrefs.SetBool(part, false);
        PlayerPrefs.SetString(ScreenFlowController.VolumeHintKey, "showed");
        PlayerPrefs.SetString(ScreenFlowController.DailyRewardShownKey, "shown");
        PlayerPrefs.SetString("TheatreTutorial", "passed");
    }

    protected T Show<T>(T node)
        where T : Node => Game.Loop.World.Root.Add(node);

    /// <summary>Quits, and opens a new game on the same data folder; <paramref name="whileClosed"/> may change its files.</summary>
    protected void Restart(double secondsLater = 0, Action? whileClosed = null)
    {
        var now = Engine.Clock.GetUtcNow().AddSeconds(secondsLater);
        Close();
        whileClosed?.Invoke();
        Game = Open(now);
    }

    /// <summary>Restarts with that settings.json.</summary>
    protected void UseSettings(string json)
    {
        File.WriteAllText(Engine.Files.PathOf(Settings.FileName), json);
        Restart();
    }

    Player Open(DateTimeOffset now)
    {
        FreshStatics.Restore();
        return new(folder.Path, seed: 1, now, Microphone, SceneTable);
    }

    void Close()
    {
        Game.Dispose();
        Assert.True(Game.Errors.Count == 0, string.Join('\n', Game.Errors));
    }
}

public sealed class Scratch : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zulidance-test").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
