using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class BalanceTests : HomeTest
{
    /// <summary>The game has no shop yet: its balances show, and a tap on them opens nothing that is missing.</summary>
    [Fact]
    public void Until_there_is_a_shop_the_balances_at_home_and_in_the_fridge_only_show()
    {
        var missing = new List<string>();
        OpenHome();
        var sink = Log.Sink;
        Log.Sink = line =>
        {
            sink?.Invoke(line);
            if (line.Contains("is missing!", StringComparison.Ordinal))
                missing.Add(line);
        };
        Game.Tap("KitchenRoomButton");
        Game.Wait(1);
        var home = Node.Find("CoinsButton")!;
        Game.Tap($"{home.ScreenPosition.X},{home.ScreenPosition.Y}");
        Game.Tap("FridgeButton");
        Game.Wait(0.5);
        foreach (var name in (string[])["CoinsButton_grocery", "DiamondsButton_grocery"])
        {
            var balance = Node.Find(name)!;
            Assert.True(balance.IsActive);
            Assert.Null(Targets.Find(name));
            Game.Tap($"{balance.ScreenPosition.X},{balance.ScreenPosition.Y}");
        }
        Assert.Null(Targets.Find("CoinsButton"));
        Assert.Null(Targets.Find("DiamondsButton"));
        Assert.Empty(missing);
        Assert.Null(UltimateController._instance.fullScreenController.OpenSlot);
    }
}
