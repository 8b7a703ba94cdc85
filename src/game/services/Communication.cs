namespace Zulidance.Game;

/// <summary>The services hub: ads, purchases, analytics and shares.</summary>
public sealed partial class Communication : Component
{
    static Communication instance = null!;

    public void FirebaseLog(string eventName) => Log.Info(eventName);

    public void RemoveChartboost() => Log.Info("RemoveChartboost");

    protected override void OnCreated()
    {
        if (this.Claim(ref instance))
            LoadPlayerState();
    }
}
