/*
 * Builds a scene that holds the persistent services and moves straight on to the start scene.
 */
namespace Zulidance.Game;

public static class ConsentScene
{
    public static Node Build() => Group("Consent", PersistentObjects.Services()).With(new PassOn());

    sealed class PassOn : Component
    {
        protected override void OnStarted() => Engine.World.Load(Scenes.Start);
    }
}
