namespace Zulidance.Game;

/// <summary>The other half of <see cref="MicController"/>: while its node is shown she listens, then says it back.</summary>
public sealed class ListeningAndTalking : Component
{
    public required HomeAnimationController animationController;
    public required MicController micController;

    public bool talking;

    protected override void OnEnabled() => micController.StartListening();

    protected override void OnDisabled() => animationController.PlayIdle("PLAY IDLE FROM LISTENING ON DISABLE");

    protected override void OnBackground() => Away();

    protected override void OnReturn() => Away();

    /// <summary>Says the take back, moving her mouth for as long as it lasted.</summary>
    public void Talk(float seconds)
    {
        Log.Info("Recorded " + seconds + " seconds!");
        talking = true;
        animationController.PlayTalikngAnimation();
        After(
            seconds,
            () =>
            {
                talking = false;
                animationController.PlayIdle("FROM LISTENING");
                Node.Shown = false;
            }
        );
    }

    void Away()
    {
        animationController.PlayIdle("FROM LISTENING ON APPLICATION PAUSE");
        Node.Shown = false;
    }
}
