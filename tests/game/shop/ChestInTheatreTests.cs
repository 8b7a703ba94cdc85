/*
 * Buys the royal chest from the theatre's move list and checks what is granted on the spot and
 * what is left for the home. The purchase runs from the move's button to the chest dialog and ends
 * on the shop screen.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class ChestInTheatreTests : GameTest
{
    [Fact]
    public void The_royal_chest_bought_in_the_theatre_brings_its_move_at_once_and_leaves_the_items_to_the_home()
    {
        // Player, test group and balance are stored before the hub starts, so it finds them as
        // saved state.
        StoreReturningPlayer();
        PlayerPrefs.SetString(StartBalance.TestGroupKey, "atest");
        PlayerPrefs.SetInt(CoinsController.CoinsKey, 100);
        PlayerPrefs.SetInt(CoinsController.DiamondsKey, 1000);
        StartHub();
        Game.Loop.World.Load(Scenes.Theatre);
        Game.Wait(1.5);
        // The panel is taken before the purchase and asked again after it, so the move must reach
        // the one already open.
        var moves = Node.Find<MainShowController>("TheatreController")!.availableMovesPanel;
        Assert.False(moves.IsDanceMoveBought(TheatreCatalogue.RoyalMove));

        ShopList.Tap(Game, MainShowController.MoveName + TheatreCatalogue.RoyalMove);
        Game.Wait(0.5);
        Assert.Equal(DialogSlot.RoyalChest, UltimateController._instance.dialogController.OpenSlot);
        Game.Tap(ChestDialog.Buttons.BuyRoyalChestButton);
        Game.Wait(0.5);

        Assert.True(moves.IsDanceMoveBought(TheatreCatalogue.RoyalMove));
        Assert.Equal("unlocked", PlayerPrefs.GetString("UnlockedRoyalDanceMove"));
        Assert.False(PlayerPrefs.HasKey("RoyalChestUnlocked"));
        // The chest costs the whole 1000 diamonds and adds 3500 coins to the 100.
        Assert.Equal((3600, 0), (Constants.brojKoina, Constants.brojDijamanata));
        Assert.True(Constants.premiumShop);
        Assert.Equal(ScreenSlot.Shop, UltimateController._instance.fullScreenController.OpenSlot);
    }
}
