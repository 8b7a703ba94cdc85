namespace Zulidance.Game;

/// <summary>The bedroom by day and by night: the light switch puts Zuli to bed and wakes her.</summary>
public sealed class BedroomController : Component
{
    public const string SleepingKey = "AvatarSleeping";

    /// <summary>Each look's night: the dark window, the lamp's glow.</summary>
    public required Node[] nightLooks;

    public required Node[] dayLooks;

    public required HomeAnimationController animationController;

    protected override void OnEnabled()
    {
        Constants.inBedRoom = true;
        SetBedroomOnStart();
    }

    protected override void OnDisabled() => Constants.inBedRoom = false;

    /// <summary>Puts her to sleep, or wakes her.</summary>
    public void GoToSleep()
    {
        Constants.sleeping = !Constants.sleeping;
        TypedPrefs.SetBool(SleepingKey, Constants.sleeping);
        SetBedroomWindows(Constants.sleeping);
        if (Constants.sleeping)
            animationController.WhenLightsTurnOff();
        else
            animationController.FinishedSleeping();
    }

    public void SetBedroomOnStart() => SetBedroomWindows(Constants.sleeping);

    public void SetBedroomWindows(bool night)
    {
        foreach (var look in nightLooks)
            look.Shown = night;
        foreach (var look in dayLooks)
            look.Shown = !night;
    }
}

/// <summary>The rooms' own controllers.</summary>
public sealed class AllRooms : Component
{
    public required LivingroomController livingRoom;
    public required KitchenController kitchen;
    public required BedroomController bedRoom;

    public LivingroomController LivingRoom => livingRoom;
    public KitchenController Kitchen => kitchen;
    public BedroomController BedRoom => bedRoom;
}
