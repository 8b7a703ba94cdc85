namespace Zulidance.Game;

/// <summary>
/// The way back from every game: it drops what the games kept alive across their scenes and goes home through the
/// in-between loader. The home then opens the menu again and turns the time played into her needs.
/// </summary>
public static class MiniGameLoader
{
    /// <summary>The objects that live through a visit's scenes, each destroyed where it exists.</summary>
    public static readonly string[] KeptForTheVisit = ["HUD", "DataManager", AudioSources.NodeName];

    public static void Leave()
    {
        Engine.Time.Scale = 1;
        foreach (var name in KeptForTheVisit)
            Node.Find(name)?.DestroyAtOnce();
        LoaderMedium.Route(Scenes.Home);
        Log.Info("Loading complete!");
    }

    /// <summary>Logs the leave event of a game, then leaves.</summary>
    public static void Leave(string gameName)
    {
        Hub.Services?.FirebaseLog("minigame_" + gameName + "_izlaz");
        Leave();
    }

    /// <summary>Reloads the game's own scene: a restart.</summary>
    public static void Restart()
    {
        Engine.Time.Scale = 1;
        Engine.World.Load(Engine.World.Scene);
    }
}
