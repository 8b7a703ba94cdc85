/*
 * Picks the scene to open at the start and leaves it in LoaderMedium's static field, then loads
 * the in-between loader, which reads that field and loads the scene itself. A first run also
 * pauses and sets the newcomer and intro marks.
 */
namespace Zulidance.Game;

/// <summary>Sends a first-time player to the intro and everyone else to the map.</summary>
public sealed class LoaderStart : Component
{
    public required Sprite logo;

    /// <summary>An object to switch off at once.</summary>
    public Node? Ugasi = null;

    public bool testingEnabled = false;

    protected override void OnEnabled()
    {
        Log.Info("nazivXML/" + Languages.Stored);
        logo.Picture = LoaderScenes.LogoPicture;
        Log.Info("Logo/" + Languages.Stored);
    }

    protected override void OnStarted()
    {
        Ugasi?.Shown = false;
        Run(Route());
    }

    IEnumerable<Wait> Route()
    {
        var firstRun = !PlayerPrefs.HasKey("IntroCompleted") && !testingEnabled;
        if (firstRun)
            PlayerPrefs.SetString(LoaderMedium.NewcomerKey, "set");
        // Read after the write above, so it is also true on a first run.
        Constants.usersAfterUpdate = PlayerPrefs.HasKey(LoaderMedium.NewcomerKey);
        if (firstRun)
        {
            yield return 1.5f;
            // Stored only after the pause: if the app closes earlier, the next start is still a
            // first run.
            PlayerPrefs.SetString("IntroCompleted", "sss");
            Constants.fromIntro = true;
        }

        LoaderMedium.sceneForLoadMedjuscena = firstRun ? Scenes.Intro : Scenes.Map;
        Log.Info("sceneForLoadMedjuscena - " + LoaderMedium.sceneForLoadMedjuscena);
        Engine.World.LoadInBackground(Scenes.Loader, () => Log.Info("Loading complete MedjuScena"));
    }
}
