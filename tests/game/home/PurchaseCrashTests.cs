using Xunit.Abstractions;

namespace Zulidance.Tests;

/// <summary>A purchase stopped by a crash at any moment of its writing keeps the price and the thing bought, or neither.</summary>
public sealed class PurchaseCrashTests(ITestOutputHelper output) : CrashTest(output)
{
    const int Before = 2500,
        After = 1600;

    [Fact]
    public void A_crash_at_any_write_of_a_room_build_leaves_both_or_neither()
    {
        ShowALookToBuy();
        CrashAtEveryWrite(
            () => Game.Tap("BuyUpgradeButton"),
            () =>
                (
                    PlayerPrefs.GetInt(CoinsController.CoinsKey),
                    TypedPrefs.GetBoolArray("UpgradeWithTimer0").ElementAtOrDefault(1)
                ),
            (Before, false),
            (After, true)
        );
    }

    [Fact]
    public void A_crash_at_any_write_of_a_wardrobe_purchase_leaves_both_or_neither()
    {
        // The third eye colour, 300 coins from level 3.
        OpenHome(() =>
        {
            PlayerPrefs.SetInt(LevelController.LevelKey, 3);
            PlayerPrefs.SetInt(CoinsController.CoinsKey, Before);
        });
        Game.Tap(HomeScene.Buttons.DressUpButton);
        Game.Wait(1);
        Game.Tap(DressUpRoomController.Buttons.Right);
        Game.Tap(DressUpRoomController.Buttons.Right);
        CrashAtEveryWrite(
            () => Game.Tap("4.UnlockedButton"),
            () =>
                (
                    PlayerPrefs.GetInt(CoinsController.CoinsKey),
                    TypedPrefs.GetBoolArray("boughtCharacter0").ElementAtOrDefault(2)
                ),
            (Before, false),
            (Before - 300, true)
        );
    }
}
