namespace Zulidance.Game;

public sealed partial class ScreenFlowController
{
    /// <summary>A video that pays with a spin of the wheel has been watched.</summary>
    public void VideoWatched_SpinTheWheel()
    {
        if (Constants.spinFromFlyingGift && Engine.World.Scene == Scenes.Map)
            Node.Find("Map")?.Send("TurnOffBalloons_VideoWatched");
        TurnOnSpinTheWheel();
    }
}
