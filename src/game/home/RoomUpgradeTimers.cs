namespace Zulidance.Game;

/// <summary>The countdown of a room's build, shown on the panel's speed-up button with its diamond price.</summary>
public abstract class RoomUpgradeTimer : Component
{
    public required Label timer,
        priceDiamondsText;
    public float timeLeft;
    public bool timerON;
    public int counterIndex;

    protected abstract int Room { get; }

    RoomUpgradeController Controller => Node.Find<RoomUpgradeController>(RoomUpgradeController.NodeName)!;

    public void SetTimeForIndex(int index)
    {
        timerON = false;
        counterIndex = index;
        var left = Controller.GetRemainingTime(Room, index);
        if (left != -1)
            (timeLeft, timerON) = (left, true);
        else
            TimesUp(index);
    }

    public void TimesUp(int index)
    {
        Controller.SetCurrentUpgradeBought(Room, index);
        timerON = false;
    }

    public void StopTimer() => timerON = false;

    protected override void OnFrame()
    {
        if (!timerON)
            return;
        timeLeft -= Engine.Time.Delta;
        if (timeLeft < 0)
        {
            timeLeft = 0;
            timerON = false;
            TimesUp(counterIndex);
        }
        if (Constants.currentRoom != Room)
            return;
        timer.Text = Format((int)Math.Ceiling(timeLeft));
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
