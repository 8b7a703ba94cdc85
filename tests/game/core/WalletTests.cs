/*
 * Follows the wallet from its stored balances to what the player sees. StartWith writes the
 * preferences and starts the hub, after which the live balances are in the static fields of
 * Constants. Changes go back to the preferences, which some tests read after Restart to see what
 * lasts. The number on a counter is a third value, currentlyShownCoins or currentlyShownDiamonds,
 * which trails the balance in steps. StartingBalanceTests and PlayerStateTests cover what the
 * first and later starts of the hub leave in that store.
 */
namespace Zulidance.Tests;

/// <summary>Coins and diamonds: what a price takes, what a reward gives, and what the counters show.</summary>
public sealed class WalletTests : GameTest
{
    static CoinsController Wallet => UltimateController._instance.coinsController;

    /// <summary>
    /// The preferences come before StartHub, since the hub takes its balances from them as it
    /// starts.
    /// </summary>
    void StartWith(int coins, int diamonds)
    {
        PlayerPrefs.SetString("SelectedTest", "atest");
        PlayerPrefs.SetInt("Coins", coins);
        PlayerPrefs.SetInt("Diamonds", diamonds);
        StartHub();
    }

    [Fact]
    public void A_price_is_paid_only_when_the_balance_covers_it()
    {
        StartWith(coins: 100, diamonds: 5);

        // Both Check methods also take the price when they return true: 101 is refused and leaves
        // 100, while 100 is accepted and leaves nothing. A caller must not deduct again.
        Assert.False(Wallet.CheckIfThereIsEnoughCoins(101));
        Assert.Equal(100, Constants.brojKoina);
        Assert.True(Wallet.CheckIfThereIsEnoughCoins(100));
        Assert.False(Wallet.CheckIfThereIsEnoughDiamonds(6));
        Assert.True(Wallet.CheckIfThereIsEnoughDiamonds(5));

        Restart();
        Assert.Equal((0, 0), (PlayerPrefs.GetInt("Coins", -1), PlayerPrefs.GetInt("Diamonds", -1)));
    }

    [Fact]
    public void Balances_stay_between_nothing_and_the_cap()
    {
        // Only 10 more fit below the cap, so adding 100 ends at Cap, and taking 31 of 30 ends at
        // 0. Then 0 plus int.MaxValue is cut to Cap, and Cap less int.MaxValue to 0.
        StartWith(coins: CoinsController.Cap - 10, diamonds: 30);

        Wallet.IncreaseNumberOfCoins(100);
        Wallet.DecreaseNumberOfDiamonds(31);
        Assert.Equal((CoinsController.Cap, 0), (Constants.brojKoina, Constants.brojDijamanata));

        Wallet.IncreaseNumberOfDiamonds(int.MaxValue);
        Wallet.DecreaseNumberOfCoins(int.MaxValue);
        Assert.Equal((0, CoinsController.Cap), (Constants.brojKoina, Constants.brojDijamanata));
    }

    [Fact]
    public void The_counter_steps_towards_the_balance_in_big_steps_while_it_is_far()
    {
        StartWith(coins: 0, diamonds: 0);
        List<int> shown = [];
        Wallet.coinValueChanged += () => shown.Add(Wallet.currentlyShownCoins);

        Wallet.IncreaseNumberOfCoins(1000);
        Game.Wait(2);

        // The step depends on the distance left: 400 with 1000 or 600 to go, 10 from 200, 5 from
        // 100 and 1 for the last 10. That makes 2 + 10 + 18 + 10 = 40 changes, each raising the
        // event once.
        int[] expected =
        [
            400,
            800,
            .. Enumerable.Range(1, 10).Select(i => 800 + 10 * i),
            .. Enumerable.Range(1, 18).Select(i => 900 + 5 * i),
            .. Enumerable.Range(1, 10).Select(i => 990 + i),
        ];
        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData(false, 100, true, 0, null)]
    [InlineData(false, 101, false, 100, DialogSlot.NotEnoughCoins)]
    [InlineData(true, 5, true, 0, null)]
    [InlineData(true, 6, false, 5, DialogSlot.NotEnoughDiamonds)]
    public void A_price_is_paid_and_granted_together_or_the_dialog_of_its_currency_opens(
        bool diamonds,
        int amount,
        bool granted,
        int left,
        int? dialog
    )
    {
        StartWith(coins: 100, diamonds: 5);
        // Counts the runs of the callback, which must stay at zero when the price is refused.
        var grants = 0;

        Assert.Equal(granted, Wallet.Pay(Price.Of(amount, diamonds), () => grants++));

        Assert.Equal((granted ? 1 : 0, left), (grants, diamonds ? Constants.brojDijamanata : Constants.brojKoina));
        Assert.Equal(dialog, UltimateController._instance.dialogController.OpenSlot);
    }

    [Fact]
    public void A_purchase_and_what_it_grants_are_written_in_one_flush_and_a_reward_in_one()
    {
        StartWith(coins: 100, diamonds: 5);
        // Writes left over from the start go out first, so that they are not counted.
        Engine.Prefs.FlushAndWait();
        var writes = 0;
        // Each rename onto the store's file name counts as one write of the store.
        Engine.Files.BeforeStep = step => writes += step == "rename " + PreferenceStore.FileName ? 1 : 0;

        Wallet.Pay(
            Price.Coins(40),
            () =>
            {
                PlayerPrefs.SetInt("Bought", 1);
                // Save in the middle of a grant must not write by itself, or a crash could leave
                // the price paid and the goods incomplete. "Placed", set after it, has to land in
                // the same write.
                PlayerPrefs.Save();
                PlayerPrefs.SetInt("Placed", 1);
            }
        );
        Engine.Prefs.FlushAndWait();
        Wallet.Give(new(Coins: 7, Diamonds: 2, Items: () => PlayerPrefs.SetInt("Prize", 1)));
        Engine.Prefs.FlushAndWait();
        Engine.Files.BeforeStep = null;

        Assert.Equal(2, writes);
        Restart();
        Assert.Equal(
            (67, 7, 1, 1),
            (
                PlayerPrefs.GetInt("Coins"),
                PlayerPrefs.GetInt("Diamonds"),
                PlayerPrefs.GetInt("Placed"),
                PlayerPrefs.GetInt("Prize")
            )
        );
    }

    /// <summary>
    /// The balance decides on shortening, not the number shown: 99600 on its way to 200000 reads
    /// 99K, yet 99999 at rest reads in full. Thousands are cut, not rounded, and 900 stays as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(900, 200000, "900")]
    [InlineData(99600, 200000, "99K")]
    [InlineData(99999, 99999, "99999")]
    [InlineData(999999, 999999, "999K")]
    public void A_large_balance_is_shortened_on_its_label(int shown, int balance, string text)
    {
        StartWith(coins: shown, diamonds: 0);
        var counter = Show(new Camera("HUD", Depths.Hud).Holding(Kit.CoinCounter()));
        var label = counter.Tree().OfType<Label>().Single();

        Wallet.IncreaseNumberOfCoins(balance - shown);
        // Called before a frame passes, while the counter still shows its old number and the
        // balance is already the new one.
        label.Get<CoinTextListener>()!.ChangeText();

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void The_plus_leads_to_the_shop_on_its_page()
    {
        StartWith(coins: 100, diamonds: 0);
        Show(
            new Camera("HUD", Depths.Hud).Holding(Kit.CoinCounter().At(-160, -850), Kit.DiamondCounter().At(200, -850))
        );
        var screens = UltimateController._instance.fullScreenController;
        // Diamonds come first, then coins, so the second round also shows that the flag of the
        // first page is cleared.
        foreach (var (plus, coins) in new[] { (Kit.DiamondsPlusButton, false), (Kit.CoinsPlusButton, true) })
        {
            Game.Tap(plus);
            Assert.Equal(ScreenSlot.Shop, screens.OpenSlot);
            Assert.Equal((coins, !coins), (Constants.coinsShop, Constants.diamondsShop));
            Hub.Router.TurnOnPreviousRoom();
            Game.Frames(2);
        }
    }

    [Fact]
    public void A_buyer_who_spends_a_hundred_diamonds_is_offered_the_vip_pack_once()
    {
        StartWith(coins: 0, diamonds: 500);
        PlayerPrefs.SetString("BuyerCountryBoughtInApp", "bought");

        // Both ways of spending add to one sum: 60 + 50 = 110 passes a hundred and removes the
        // key. The last 50 no longer count, so the sum stays at 110 and not 160.
        Wallet.CheckIfThereIsEnoughDiamonds(60);
        Assert.True(PlayerPrefs.HasKey("BuyerCountryBoughtInApp"));
        Wallet.DecreaseNumberOfDiamonds(50);
        Assert.False(PlayerPrefs.HasKey("BuyerCountryBoughtInApp"));

        Wallet.DecreaseNumberOfDiamonds(50);
        Assert.Equal(110, PlayerPrefs.GetInt("SpentDiamonds_Diff"));
    }

    [Fact]
    public void A_flying_coin_pays_when_it_reaches_the_counter()
    {
        StartWith(coins: 10, diamonds: 0);
        var hud = Show(
            new Camera("HUD", Depths.Hud).Holding(
                Kit.CoinCounter().At(-160, -850).As(out var counter),
                Kit.Group("Flying").As(out var flying),
                Kit.Group("Landed").As(out var landed)
            )
        );
        var coin = hud.Add(
            Kit.Icon("coin")
                .At(0, 500)
                .Hidden()
                .With(
                    new AnimatedCoin
                    {
                        coinValue = 25,
                        targetObject = counter,
                        targetHolder = flying,
                        simpleHolder = landed,
                    }
                )
        );

        // Showing the coin starts its flight. Under way it hangs below targetHolder and has paid
        // nothing; on landing it moves to simpleHolder, hides and adds its coinValue, 10 + 25 =
        // 35.
        coin.Shown = true;
        Game.Wait(0.6);
        Assert.Equal((10, flying), (Constants.brojKoina, coin.Parent));

        Game.Wait(0.5);
        Assert.Equal((35, landed, false), (Constants.brojKoina, coin.Parent, coin.Shown));
        Assert.True(Vector2.Distance(counter.ScreenPosition, coin.ScreenPosition) < 1);
    }

    [Fact]
    public void A_reward_is_stored_at_once_and_its_counter_counts_when_the_coins_have_flown_in()
    {
        StartWith(coins: 10, diamonds: 0);
        var hud = Show(
            new Camera("HUD", Depths.Hud).Holding(Kit.CoinCounter().At(-160, -850), Kit.Group("Prize").At(0, 500))
        );
        Game.Frames(1);

        // The store holds 40 right away, so leaving during the flight does not cost the reward.
        // Three sprites stand for the 30 coins, and the shown number waits at 10 for them.
        Wallet.Give(new(Coins: 30), from: hud.Child("Prize"));
        Assert.Equal(40, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(3, hud.Children.Count(node => node is Sprite { Picture: "icons/coin" }));
        Game.Wait(0.5);
        Assert.Equal(10, Wallet.currentlyShownCoins);

        Game.Wait(1);
        Assert.Equal(40, Wallet.currentlyShownCoins);
        Assert.DoesNotContain(hud.Children, node => node is Sprite { Picture: "icons/coin" });
    }

    [Fact]
    public void A_return_reloads_the_balances_and_a_missing_one_reads_as_one()
    {
        StartWith(coins: 70, diamonds: 3);
        // The deleted key reads as 1 after the return, not as 0 or the old 70, and the stored 9
        // replaces the 3 in memory.
        PlayerPrefs.DeleteKey("Coins");
        PlayerPrefs.SetInt("Diamonds", 9);

        Game.Minimise(5);

        Assert.Equal((1, 9), (Wallet.currentlyShownCoins, Wallet.currentlyShownDiamonds));
    }
}

/// <summary>A new player's first balance: given once, online or not, and never lost to a wallet that was up first.</summary>
public sealed class StartingBalanceTests : GameTest
{
    static (int, int) Balance => (Constants.brojKoina, Constants.brojDijamanata);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_gets_it_once_online_or_not(bool online)
    {
        // The settings must be in place before the hub starts. The literal is spelled out because
        // a C# bool prints as "True", which is not JSON.
        UseSettings($$"""{ "online": {{(online ? "true" : "false")}} }""");
        StartHub();
        Assert.Equal((2500, 150), Balance);

        Hub.Wallet.DecreaseNumberOfCoins(500);
        Restart();
        StartHub();
        Assert.Equal((2000, 150), Balance);
    }

    [Fact]
    public void A_balance_that_comes_once_the_wallet_is_up_goes_through_it()
    {
        StartHub();
        // As if the remote settings answered only now.
        PlayerPrefs.DeleteKey(StartBalance.TestGroupKey);

        // The start already gave 2500 and 150. The first Apply replaces them rather than adding to
        // them, and the second returns false and changes nothing.
        Assert.True(StartBalance.Apply(4000, 200));
        Assert.False(StartBalance.Apply(100, 1));
        Assert.Equal((4000, 200), Balance);

        Restart();
        Assert.Equal((4000, 200), (PlayerPrefs.GetInt("Coins"), PlayerPrefs.GetInt("Diamonds")));
    }
}

/// <summary>What the services hub reads when it starts, before any controller needs it.</summary>
public sealed class PlayerStateTests : GameTest
{
    [Fact]
    public void Starts_are_counted_outside_the_tutorial_and_a_new_player_is_healthy()
    {
        StartHub();
        Assert.Equal(0, PlayerPrefs.GetInt(ScreenFlowController.SessionKey));
        Assert.False(UltimateController._instance.energyController.IsBallerinaInjured());
        var firstStart = PlayerPrefs.GetString("FirstTimeInGame");

        TypedPrefs.SetBool("MainTutorial", false);
        // The clock moves on a minute at each restart, so a first-start value taken from it anew
        // would differ from the one remembered above. These two starts, outside the tutorial, make
        // the count 2.
        Restart(secondsLater: 60);
        StartHub();
        Restart(secondsLater: 60);
        StartHub();

        Assert.False(Constants.tutorial);
        Assert.Equal(2, PlayerPrefs.GetInt(ScreenFlowController.SessionKey));
        Assert.Equal(firstStart, PlayerPrefs.GetString("FirstTimeInGame"));
    }
}
