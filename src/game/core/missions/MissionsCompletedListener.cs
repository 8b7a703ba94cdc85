/*
 * Shows the stored count of waiting rewards and redraws it whenever MissionController raises
 * missionsCompletedChange. It subscribes one second after being enabled and unsubscribes when
 * disabled.
 */
namespace Zulidance.Game;

/// <summary>A badge with the number of completed missions whose reward waits to be collected.</summary>
public sealed class MissionsCompletedListener(Node notificationOBJ, Label number) : Component
{
    bool controllerActive;

    protected override void OnEnabled()
    {
        notificationOBJ.Shown = false;
        Run(Register());
    }

    protected override void OnDisabled()
    {
        // Disabled before Register subscribed, so there is nothing to detach.
        if (!controllerActive)
            return;
        MissionController.instanceMissionController.missionsCompletedChange -= Draw;
        controllerActive = false;
    }

    IEnumerable<Wait> Register()
    {
        yield return 1f;
        if (!UltimateController.Exists)
            yield break;
        MissionController.instanceMissionController.missionsCompletedChange += Draw;
        controllerActive = true;
        // Shows the current count at once, since changes before the subscription were not heard.
        Draw();
    }

    void Draw()
    {
        // The event carries no number; CheckCompletedMissions stores the count before raising it.
        var waiting = PlayerPrefs.GetInt(MissionController.WaitingCountKey);
        notificationOBJ.Shown = waiting > 0;
        number.Text = waiting.ToString();
    }
}
