/*
 * Plays the game to the point where a rewarded video is offered, watches it, and checks the stored
 * result. A table maps a payout kind to a walk: one action that reaches the video and one
 * condition that must hold afterwards. The theory runs a single walk by its key, and the same key
 * looks up the owner and message in the hub's payout table. A last test compares the walks with
 * the owners found in the built scenes and windows, so the table can't fall behind unnoticed.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

/// <summary>
/// Every rewarded video the game offers, watched to its end through the hub, pays the screen that asked for it, and
/// the payout is stored. A screen that the hub pays by name must hear its name, not merely exist.
/// </summary>
public sealed class RewardedPayoutTests : HomeTest
{
    /// <summary>A kind: how its screen is reached and its video asked for, and what must be stored once it is watched.</summary>
    sealed record Walk(Action Reach, Func<bool> Paid);

    /// <summary>
    /// Building the table only creates the delegates; nothing is played until Reach is called. That
    /// lets the last test use the keys without starting anything. A key must equal a key of
    /// Communication.Payouts.
    /// </summary>
    Dictionary<string, Walk> Walks() =>
        new()
        {
            ["LevelUp"] = new(
                () =>
                {
                    Constants.ATest = true;
                    OpenHome(() =>
                    {
                        // The stored values are written in the callback passed to OpenHome, so the
                        // home starts with a player about to level up: level 4, 401 points and a
                        // round 1000 coins to count from.
                        PlayerPrefs.SetString(LevelController.FirstLevelUpKey, "first");
                        PlayerPrefs.SetInt(LevelController.LevelKey, 4);
                        PlayerPrefs.SetInt(LevelController.PointsKey, 401);
                        PlayerPrefs.SetInt(CoinsController.CoinsKey, 1000);
                    });
                    Constants.ads_show_rv_onLevelUp = true;
                    // The button appears only after the level-up window has opened by itself,
                    // hence the long limit.
                    Game.Until(() => Targets.Find("DoubleRewardsButton") is not null, 20);
                    Game.Wait(6.5);
                    Game.Tap("DoubleRewardsButton");
                },
                // Twice the level's 350 coins from the video, and the level's own at the credit.
                () => PlayerPrefs.GetInt(CoinsController.CoinsKey) == 1000 + 3 * 350
            ),
            ["WheelOfFortune"] = new(
                () =>
                {
                    OpenHome();
                    // The extra spin is offered only after a full round: stop the wheel, collect
                    // the prize, then ask for another.
                    Hub.Router.TurnOnSpinTheWheel();
                    Game.Wait(1);
                    Game.Tap(WheelOfFortune.Buttons.StopTheWheelButton);
                    Game.Until(() => Targets.Find(WheelOfFortune.Buttons.CollectPrizeButton) is not null, 10);
                    Game.Wait(0.5);
                    Game.Tap(WheelOfFortune.Buttons.CollectPrizeButton);
                    Game.Wait(0.5);
                    Game.Tap(WheelOfFortune.Buttons.SpinAgainButton);
                },
                // The wheel spins again, with its close button hidden until the next payout.
                () =>
                    Node.Find(WheelOfFortune.NodeName)!.Get<WheelController>()
                        is { phase: WheelController.Phase.Spinning } wheel
                    && !wheel.quitSpinTheWheelButton.Shown
            ),
            ["SkipSleep"] = new(
                () =>
                {
                    // A bedroom energy of 40 leaves room to see the payout, which must end the
                    // sleep and fill the energy to 100.
                    OpenHome(() => PlayerPrefs.SetFloat("BedroomEnergy", 40));
                    Game.Tap("SleepingRoomButton");
                    Game.Tap("LightsCollider");
                    Game.Wait(2);
                    Game.Tap(HomeScene.Buttons.SkipSleepWatchVideoButton);
                },
                () => !TypedPrefs.GetBool(BedroomController.SleepingKey) && Needs.bedroomEnergy == 100
            ),
            ["FoodShop"] = new(
                () =>
                {
                    OpenHome();
                    Game.Tap("KitchenRoomButton");
                    Game.Wait(0.5);
                    Game.Tap("FridgeButton");
                    Game.Wait(1);
                    // The number in the button's name is the food's index, and the same index is
                    // read back from the stock.
                    Game.Tap("BuyFoodVideoButton2");
                },
                () => Stock(0)[2] == 1
            ),
            ["HospitalPotion"] = new(
                () =>
                {
                    OpenHome();
                    (Constants.numberOfBruises, Constants.numberOfCuts, Constants.numberOfBrokenBones) = (2, 1, 1);
                    // The injuries are set before the hospital loads: two bruises, a cut and a
                    // broken bone, four in all. One potion must bring their stored sum to zero.
                    Game.Loop.World.Load(Scenes.Hospital);
                    Game.Wait(2);
                    Game.Tap(HospitalScene.Buttons.WatchVideoButton);
                },
                () =>
                    PlayerPrefs.GetInt("Bruises") + PlayerPrefs.GetInt("Cuts") + PlayerPrefs.GetInt("BrokenBones") == 0
            ),
            ["GetItemMakeUp"] = new(
                () =>
                {
                    OpenHome();
                    Game.Loop.World.Load(Scenes.BeautySalon);
                    Game.Wait(3);
                    Game.Tap(SalonScene.Buttons.NailsButton);
                    Game.Tap(NailCorner.Buttons.SelectNailsButton);
                    // The prefix and the number join into a node name, here finger 1 and below it
                    // colour 3. Tapping a colour that isn't owned opens the dialog offering the
                    // video.
                    Game.Tap(NailCorner.FingerPrefix + 1);
                    Game.Wait(2);
                    Game.Tap(NailPaintController.ColourPrefix + 3);
                    Game.Wait(0.5);
                    Game.Tap(GetItemDialog.Buttons.WatchVideoButton);
                },
                // Lent for the visit: usable now, and never stored as bought.
                () =>
                    GetItemDialog.ListOf(nails: true, BeautyKinds.NailPaint)?.IsAvailable(3) == true
                    && !TypedPrefs.GetBoolArray("UnlockedNailPaint")[3]
            ),
            ["ResetTrening"] = new(
                () =>
                {
                    // Both needs start at 20, and the video must lift each of them to 60.
                    OpenHome(kitchen: 20, bathroom: 20);
                    UltimateController._instance.dialogController.ShowDialog(DialogSlot.TreningConditions);
                    Game.Wait(1.5);
                    Game.Tap("WatchButon");
                },
                () => (Needs.kitchenEnergy, Needs.bathroomEnergy) == (60, 60)
            ),
            ["DressUp"] = new(
                () =>
                {
                    // The level is stored before the home opens, since the wardrobe is reached
                    // from there.
                    OpenHome(() => PlayerPrefs.SetInt(LevelController.LevelKey, 6));
                    OpenWardrobe();
                    View(Wear.Costumes, 9);
                    // Buttons count from one and items from zero, so costume 9 has the button
                    // starting with 10.
                    Game.Tap("10.VideoButton");
                },
                () => Node.Find<DressUpCharacter>(DressUpCharacter.NodeName)!.IsDressUpElementBought(Wear.Costumes, 9)
            ),
            ["ToTiredDialog"] = new(
                () =>
                {
                    // At 5 points she is too tired to play, so choosing the mini game opens the
                    // dialog instead of the scene.
                    OpenHome(() => PlayerPrefs.SetFloat("BedroomEnergy", 5));
                    Game.Tap(HomeScene.Buttons.MiniGamesButton);
                    Game.Wait(0.5);
                    Game.Tap(MiniGamesMenu.PlayPrefix + 3);
                    Game.Wait(1);
                    Game.Tap(ToTiredDialog.Buttons.WatchVideoButton);
                },
                // The video's sleep, and the game it kept her from.
                () => Needs.bedroomEnergy >= 50 && Game.Loop.World.Scene == Scenes.ColorFlip
            ),
            ["DailyRewardVideo"] = new(
                () =>
                {
                    Constants.ATest = true;
                    // A known sum of coins makes the claim and its doubling countable in the
                    // condition below.
                    OpenHome(() => PlayerPrefs.SetInt(CoinsController.CoinsKey, 1000));
                    Constants.ads_show_rv_onDailyReward = true;
                    Hub.Router.TurnOnDailyRewardDialog();
                    Game.Wait(1.6);
                    // The steps must keep this order: open the chest, take what is inside, claim
                    // it, and only then is doubling offered. The waits let one stage finish before
                    // the next tap.
                    Game.Tap(DailyRewardDialog.Buttons.ClosedChest);
                    Game.Wait(1.5);
                    Game.Tap(DailyRewardDialog.Buttons.OpenedChest);
                    Game.Wait(1.5);
                    Game.Tap(DailyRewardDialog.Buttons.ClaimDailyRewardButton);
                    Game.Wait(1.5);
                    Game.Tap(DailyRewardDialog.Buttons.DoubleRewardButon);
                },
                // Day 1's coins by the claim, and once more by the video, which closes the calendar.
                () =>
                    PlayerPrefs.GetInt(CoinsController.CoinsKey) == 1000 + 2 * DailyRewardCatalogue.Days[0].coinsReward
                    && UltimateController._instance.dialogController.OpenSlot is null
            ),
            ["SantaCostume"] = new(
                () =>
                {
                    OpenHome();
                    // The dialog is opened directly by its slot instead of waiting for the game to
                    // offer it.
                    UltimateController._instance.dialogController.ShowDialog(DialogSlot.SantaCostume);
                    Game.Wait(1);
                    Game.Tap(SantaCostumeDialog.Buttons.ClaimForFreeButton);
                },
                () =>
                    Node.Find<DressUpCharacter>(DressUpCharacter.NodeName) is { } wardrobe
                        ? wardrobe.IsDressUpElementBought(3, 27)
                        : PlayerPrefs.HasKey(HomeController.SantaBoughtKey)
            ),
        };

    [Theory]
    [InlineData("LevelUp")]
    [InlineData("SkipSleep")]
    [InlineData("WheelOfFortune")]
    [InlineData("FoodShop")]
    [InlineData("HospitalPotion")]
    [InlineData("ResetTrening")]
    [InlineData("SantaCostume")]
    [InlineData("DressUp")]
    [InlineData("ToTiredDialog")]
    [InlineData("DailyRewardVideo")]
    [InlineData("GetItemMakeUp")]
    public void A_video_watched_to_its_end_pays_its_owner_and_the_payout_is_stored(string kind)
    {
        // An unknown kind throws here, before anything is played.
        var walk = Walks()[kind];
        walk.Reach();
        // The close button is the sign that the video's overlay is up. It has to come within three
        // seconds of the request.
        Game.Until(() => Targets.Find("OverlayCloseButton") is not null, 3);
        // Checked while the video is still running, so a screen that exists but doesn't listen is
        // told apart from a payout that went wrong later.
        var owner = Communication.Payouts[kind].Owner;
        Assert.True(
            Node.Find(owner) is { } node && node.Hears(Communication.Payouts[kind].Operation),
            $"{owner} hears its payout."
        );
        // Past the five seconds a video needs to pay. The longer wait after closing gives the
        // screen time to apply and store its payout.
        Game.Wait(5.5);
        Game.Tap("OverlayCloseButton");
        Game.Wait(4);
        Assert.True(walk.Paid(), $"The video of {kind} is paid and stored.");
    }

    /// <summary>
    /// A payout whose owner is built somewhere but has no walk fails this test, and so does a walk
    /// whose owner is built nowhere. A new walk also needs its own InlineData above, since this
    /// compares only the table.
    /// </summary>
    [Fact]
    public void Every_owner_the_game_builds_has_its_payout_walked()
    {
        // Each factory is run and its tree flattened to names. The set drops names that occur in
        // several windows.
        var built = Scenes
            .All.Values.Concat(WindowTable.Dialogs.Values)
            .Concat(WindowTable.Screens.Values)
            .SelectMany(build => build().Tree())
            .Select(node => node.Name)
            .ToHashSet();
        var owned = Communication.Payouts.Where(payout => built.Contains(payout.Value.Owner)).Select(p => p.Key);
        // Both sides are sorted because the two tables keep their own order.
        Assert.Equal(Walks().Keys.Order(), owned.Order());
    }
}
