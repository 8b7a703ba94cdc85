/*
 * Checks that payouts are saved whole or not at all. Each test brings the game to the step just
 * before a payment and hands CrashAtEveryWrite four things: the action that pays, a reader of the
 * saved state, and the state expected before and after. Whatever is prepared outside that action
 * is not part of the crash being tested, so the split between the two matters. Returning sets the
 * common starting balance, and Balance reads it back from the preferences.
 */
using Xunit.Abstractions;
using Zulidance.Drive;
using Zulidance.Game.LinePuzzle;

namespace Zulidance.Tests;

/// <summary>
/// The shop's packs and chests, the chest's clothes handed out at home, the wheel's prize and a mini-game's coins:
/// a crash at any moment of their writing loses nothing that was paid for or paid out.
/// </summary>
public sealed class PayoutCrashTests(ITestOutputHelper output) : CrashTest(output)
{
    /// <summary>
    /// The defaults are the 1000 coins and 200 diamonds that the expected states below are written
    /// against. They are stored before the hub starts.
    /// </summary>
    void Returning(int coins = 1000, int diamonds = 200)
    {
        StoreReturningPlayer();
        PlayerPrefs.SetString(StartBalance.TestGroupKey, "atest");
        PlayerPrefs.SetInt(CoinsController.CoinsKey, coins);
        PlayerPrefs.SetInt(CoinsController.DiamondsKey, diamonds);
        StartHub();
    }

    /// <summary>Draws a line of the puzzle through those cells and lets go.</summary>
    void Stroke(int[] cells)
    {
        // The cells are passed in path order, with a short move to each, so the line grows cell by
        // cell. Two frames after the release let the puzzle take the line in.
        Game.Press(LinePuzzleController.CellPrefix + cells[0]);
        foreach (var cell in cells.Skip(1))
            Game.Move(LinePuzzleController.CellPrefix + cell, 0.02);
        Game.Release();
        Game.Frames(2);
    }

    /// <summary>
    /// Reads the saved preferences and not the live counters, since only what was saved outlives a
    /// crash.
    /// </summary>
    static (int Coins, int Diamonds) Balance() =>
        (PlayerPrefs.GetInt(CoinsController.CoinsKey), PlayerPrefs.GetInt(CoinsController.DiamondsKey));

    [Fact]
    public void A_coin_pack_keeps_its_diamonds_and_its_coins_together()
    {
        Returning();
        Hub.Router.TurnOnShop(ShopTab.Coins);
        Game.Wait(0.5);
        var price = ShopCatalogue.Current.groups["A"].coinPackPrices[0];
        // The amounts are offset by two from the prices: the first pack has price 0 and amount 2.
        var coins = Constants.dobitakCoinShop[2];
        // Coins without the price taken, or the price taken without the coins, match neither of
        // the two allowed states.
        CrashAtEveryWrite(
            () => ShopList.Tap(Game, ShopPage.Buttons.Packs[0]),
            Balance,
            (1000, 200),
            (1000 + coins, 200 - price)
        );
    }

    [Fact]
    public void A_chest_bought_away_from_home_keeps_its_price_with_its_coins_and_its_promise_of_clothes()
    {
        Returning();
        Hub.Router.TurnOnShop(ShopTab.Premium);
        Game.Wait(0.5);
        Game.Tap(ShopPage.Buttons.BuyGreenChestButton);
        Game.Wait(0.5);
        // The chest costs all 200 diamonds and brings 1000 coins. The bought key is read with the
        // balance because it is what later gets the clothes handed out at home.
        CrashAtEveryWrite(
            () => Game.Tap(ChestDialog.Buttons.BuyPremiumChestButton),
            () => (Balance(), PlayerPrefs.HasKey("PremiumChestBought")),
            ((1000, 200), false),
            ((2000, 0), true)
        );
    }

    [Fact]
    public void The_chests_clothes_handed_out_at_home_are_never_marked_given_without_being_had()
    {
        Returning();
        // The purchase is set as already made, so the action below covers only the handing out.
        PlayerPrefs.SetString("PremiumChestBought", "bought");
        var items = WardrobeCatalogue
            .Categories.SelectMany(
                (category, c) =>
                    category
                        .Elements.Select((item, i) => (item, c, i))
                        .Where(e => e.item.UnlockingType == Constants.DayType.PremiumChest)
            )
            .Select(e => (e.c, e.i))
            .ToList();
        // All is true for an empty list, so without this check a catalogue with no chest items
        // would pass unnoticed.
        Assert.NotEmpty(items);
        CrashAtEveryWrite(
            () =>
            {
                // Opening the home is itself the paying action here, as that is where the bought
                // key is turned into clothes.
                Show(Scenes.All[Scenes.Home]());
                Game.Wait(1.5);
            },
            () =>
                (
                    PlayerPrefs.HasKey("PremiumChestUnlocked"),
                    items.All(item => TypedPrefs.GetBoolArray("boughtCharacter" + item.c).ElementAtOrDefault(item.i))
                ),
            (false, false),
            (true, true)
        );
    }

    [Fact]
    public void The_wheels_prize_is_paid_whole_or_waits()
    {
        Returning();
        Hub.Router.TurnOnShop(ShopTab.Coins);
        Game.Wait(1);
        ShopList.Tap(Game, ShopPage.Buttons.WatchButtonShop);
        Game.Wait(6);
        Game.Tap("OverlayConfirmButton");
        Game.Wait(1.5);
        Game.Tap(WheelOfFortune.Buttons.StopTheWheelButton);
        Game.Wait(6);
        // The prize is read from the wheel's label before it is collected: a text of "+ 300" gives
        // 300. The expected balance is therefore fixed before the first write.
        var won = int.Parse(Node.Find<WheelController>(WheelOfFortune.NodeName)!.rewardTXT.Text.Replace("+ ", ""));
        CrashAtEveryWrite(
            () => Game.Tap(WheelOfFortune.Buttons.CollectPrizeButton),
            Balance,
            (1000, 200),
            (1000 + won, 200)
        );
    }

    [Fact]
    public void A_line_puzzle_board_pays_its_coins_whole_or_not_at_all()
    {
        Returning();
        PlayerPrefs.SetString(LinePuzzleController.TutorialKey, "sss");
        Game.Loop.World.Load(Scenes.LinePuzzle);
        Game.Wait(1);
        var puzzle = Node.Find<LinePuzzleController>("LinePuzzle")!;
        var pairs = puzzle.grid!.currentLevel.pairs;
        // All lines but the last are drawn beforehand. The last one completes the board, so the
        // payment falls inside the action that is crashed.
        foreach (var pair in pairs[..^1])
            Stroke(pair.helpPath);
        CrashAtEveryWrite(
            () => Stroke(pairs[^1].helpPath),
            Balance,
            (1000, 200),
            (1000 + puzzle.grid.CoinsPerBoard, 200)
        );
    }

    [Fact]
    public void The_double_coins_video_at_the_end_of_a_run_pays_whole_or_not_at_all()
    {
        Returning();
        PlayerPrefs.SetString(LinePuzzleController.TutorialKey, "sss");
        Game.Loop.World.Load(Scenes.LinePuzzle);
        Game.Wait(1);
        Stroke(Node.Find<LinePuzzleController>("LinePuzzle")!.grid!.currentLevel.pairs[0].helpPath);
        // Sets the coins won in the run directly, so the video's share can be worked out without
        // playing for them.
        RunState.brojOsvojenihNovcica = 12;
        Game.Wait(16);
        // The video pays what the multiplier adds beyond the run's own coins: at a multiplier of 2
        // that would be 12 more, at 3 it would be 24.
        CrashAtEveryWrite(
            () =>
            {
                Game.Tap(OfferScreen.Buttons.WatchButton);
                Game.Wait(6);
                Game.Tap("OverlayConfirmButton");
            },
            Balance,
            (1000, 200),
            (1000 + 12 * (MiniGameScreens.Multiplier(12) - 1), 200)
        );
    }
}
