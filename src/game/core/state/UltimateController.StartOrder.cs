namespace Zulidance.Game;

// The order in which the game's state comes up. The key registry opens with the program, and the services hub
// has read the stored flags and given a new player the starting balance before the hub is made. The wallet
// loads when it is made.
public sealed partial class UltimateController
{
    /// <summary>Time for every persistent object to wake before the needs load.</summary>
    public const float NeedsLoadAfter = 0.5f;

    IEnumerable<Wait> StartInOrder()
    {
        yield return NeedsLoadAfter;
        // The needs load the level before their away time awards any points.
        energyController.SetEnergies();
        StartMissions();
        // What greets the player comes last, once a process.
        if (!Constants.checkEverythingOnce)
            screenFlowController.CheckEverythingAgain();
    }

    /// <summary>Loads the missions, once the game has them.</summary>
    partial void StartMissions();
}
