/*
 * Taps the coin and diamond balances in the kitchen, then those in the open fridge. Each tap goes
 * through one helper that checks the shop and backs out again, so the next one starts with no full
 * screen open.
 */
namespace Zulidance.Tests;

public sealed class BalanceTests : HomeTest
{
    /// <summary>Every balance at home and in the fridge leads to the shop, on the page of its currency.</summary>
    [Fact]
    public void The_balances_at_home_and_in_the_fridge_open_the_shop_on_their_currency()
    {
        OpenHome();
        Game.Tap("KitchenRoomButton");
        Game.Wait(1);
        foreach (var (name, coins) in new[] { ("CoinsButton", true), ("DiamondsButton", false) })
            OpensShopOn(name, coins);
        Game.Tap("FridgeButton");
        Game.Wait(0.5);
        foreach (var (name, coins) in new[] { ("CoinsButton_grocery", true), ("DiamondsButton_grocery", false) })
            OpensShopOn(name, coins);
    }

    void OpensShopOn(string balance, bool coins)
    {
        Game.Tap(balance);
        Game.Wait(0.5);
        Assert.Equal(ScreenSlot.Shop, UltimateController._instance.fullScreenController.OpenSlot);
        // Both flags are compared as a pair, so a shop that marks both pages, or neither, fails as
        // well.
        Assert.Equal((coins, !coins), (Constants.coinsShop, Constants.diamondsShop));
        Assert.True(Node.Find(coins ? "BuyHandfulButton" : "BuySafeButton") is { IsActive: true });
        Game.Tap(ShopPage.Buttons.BackFromShopButton);
        Game.Wait(0.5);
        Assert.Null(UltimateController._instance.fullScreenController.OpenSlot);
    }
}
