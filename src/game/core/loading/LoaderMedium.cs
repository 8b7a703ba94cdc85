namespace Zulidance.Game;

/// <summary>The in-between loader, through which every move between scenes goes.</summary>
public sealed class LoaderMedium : Component
{
    public const string NewcomerKey = "UsersAfterUpdate";

    /// <summary>The scene that the loader loads next.</summary>
    public static int sceneForLoadMedjuscena = Scenes.GemChain;

    public required Sprite splash,
        logo;

    /// <summary>Goes to a scene through the loader, without the closing mask.</summary>
    public static void Route(int scene)
    {
        sceneForLoadMedjuscena = scene;
        Engine.World.Load(Scenes.Loader);
    }

    protected override void OnEnabled()
    {
        splash.Picture = Splashes.Picture(Constants.mediumSceneFirstTime ? Splashes.FirstRun : Constants.randomSplash);
        if (Constants.mediumSceneFirstTime)
            (Constants.mediumSceneFirstTime, Constants.fromIntro) = (Constants.fromIntro, false);
        logo.Picture = LoaderScenes.LogoPicture;
        Engine.Pictures.UnloadUnused();
    }

    protected override void OnStarted()
    {
        if (sceneForLoadMedjuscena == Scenes.Home && PlayerPrefs.HasKey(NewcomerKey))
            sceneForLoadMedjuscena = Scenes.NewcomersHome;
        Log.Info("Loading scene ------>> " + sceneForLoadMedjuscena);
        Engine.World.LoadInBackground(sceneForLoadMedjuscena, () => Log.Info("Loading complete"));
    }
}
