namespace Zulidance.Game;

/// <summary>The countdown of a room's build, shown on the panel's speed-up button with its diamond price.</summary>
public abstract class RoomUpgradeTimer : Component
{
    public required Label timer,
        priceDiamondsText;

    /// <summary>Counts to the end of the build that the panel shows.</summary>
    public readonly Countdown build = new();
    public int counterIndex;

    protected abstract int Room { get; }

    RoomUpgradeController Controller => Node.Find<RoomUpgradeController>(RoomUpgradeController.NodeName)!;

    public void SetTimeForIndex(int index)
    {
        build.Stop();
        counterIndex = index;
        if (Controller.GetRemainingTime(Room, index) != -1)
            build.To(Controller.BuildEnds(Room, index)!.Value);
        else
            TimesUp(index);
    }

    public void TimesUp(int index)
    {
        Controller.SetCurrentUpgradeBought(Room, index);
        build.Stop();
    }

    public void StopTimer() => build.Stop();

    protected override void OnFrame()
    {
        if (!build.Running)
            return;
        var timeLeft = build.SecondsLeft;
        if (build.Ended())
            TimesUp(counterIndex);
        if (Constants.currentRoom != Room)
            return;
        timer.Text = build.Text(spaced: false);
        var time = Controller.ReturnTimeForCompletingUpgrade(Room, Constants.tempUpgradeCounter);
        if (time < 60)
            return;
        var price = (int)Math.Ceiling(timeLeft / (float)(time / (time / 60) * 10));
        priceDiamondsText.Text = price.ToString();
        Controller.SetDiamondPrice(Room, price, Constants.tempUpgradeCounter);
    }

    public static string Format(int s) => Countdowns.Text(s, spaced: false);
}

public sealed class LivingRoomUpgradeTimer : RoomUpgradeTimer
{
    protected override int Room => 0;
}

public sealed class KitchenRoomUpgradeTimer : RoomUpgradeTimer
{
    protected override int Room => 1;
}

public sealed class BathRomUpgradeTimer : RoomUpgradeTimer
{
    protected override int Room => 2;
}

public sealed class BedroomUpgradeTimer : RoomUpgradeTimer
{
    protected override int Room => 3;
}
