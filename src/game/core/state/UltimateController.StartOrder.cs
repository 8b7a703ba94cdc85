namespace Zulidance.Game;

// The order in which the game's state comes up. The key registry opens with the program, and the services hub
// has read the stored flags and given a new player the starting balance before the hub is made. The wallet, the
// level and the missions load as they are made; the needs wait until everything is awake, and what greets the
// player comes last.
public sealed partial class UltimateController
{
    /// <summary>Time for every persistent object to wake before the needs load.</summary>
    public const float NeedsLoadAfter = 0.5f;

    IEnumerable<Wait> StartInOrder()
    {
        yield return NeedsLoadAfter;
        energyController.SetEnergies();
        if (!Constants.checkEverythingOnce)
            screenFlowController.CheckEverythingAgain();
    }
}
