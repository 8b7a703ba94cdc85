/*
 * Checks that both halves of a purchase reach the preferences together. Each test brings the game
 * to the point where one action buys the item, then hands CrashAtEveryWrite that action, a probe
 * of the stored state and the two results it accepts, before and after. For a paid item the probe
 * returns balance and ownership as one tuple, so coins gone with nothing bought matches neither
 * result. The buy button must already be on screen when the crashes begin, since the action starts
 * by tapping it.
 */
using Xunit.Abstractions;

namespace Zulidance.Tests;

/// <summary>A purchase stopped by a crash at any moment of its writing keeps the price and the thing bought, or neither.</summary>
public sealed class PurchaseCrashTests(ITestOutputHelper output) : CrashTest(output)
{
    /// <summary>
    /// Coin balances around the room build, which therefore costs 900. ShowALookToBuy has to leave
    /// 2500 coins for them to hold.
    /// </summary>
    const int Before = 2500,
        After = 1600;

    [Fact]
    public void A_crash_at_any_write_of_a_room_build_leaves_both_or_neither()
    {
        ShowALookToBuy();
        // ElementAtOrDefault reads an array that is too short as false, so flags not yet written
        // count as not bought instead of making the probe throw. The flag at index 1 marks the
        // build as running, not as finished.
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
        OpenWardrobe();
        // Two steps to the right lead from index 0 to index 2, the entry that the probe reads.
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

    [Fact]
    public void A_crash_at_any_write_of_a_nail_colour_bought_in_the_salon_leaves_both_or_neither()
    {
        // The big brush's fourth colour, 120 coins.
        OpenHome(() => PlayerPrefs.SetInt(CoinsController.CoinsKey, Before));
        Game.Loop.World.Load(Scenes.BeautySalon);
        Game.Wait(3);
        Game.Tap(SalonScene.Buttons.NailsButton);
        Game.Tap(NailCorner.Buttons.SelectNailsButton);
        Game.Tap(NailCorner.FingerPrefix + 1);
        Game.Wait(2);
        // The colour buttons count from zero, so 3 is the fourth colour and matches index 3 of
        // UnlockedNailPaint. Tapping a locked colour opens the dialog and charges nothing yet,
        // which is why the crashes start only at the dialog's button.
        Game.Tap(NailPaintController.ColourPrefix + 3);
        Game.Wait(0.5);
        CrashAtEveryWrite(
            () => Game.Tap(GetItemDialog.Buttons.UnlockForeverButton),
            () =>
                (
                    PlayerPrefs.GetInt(CoinsController.CoinsKey),
                    TypedPrefs.GetBoolArray("UnlockedNailPaint").ElementAtOrDefault(3)
                ),
            (Before, false),
            (Before - 120, true)
        );
    }

    [Fact]
    public void A_crash_at_any_write_of_a_wardrobe_purchase_for_diamonds_leaves_both_or_neither()
    {
        // Without ads the video costume is sold for twelve diamonds.
        OpenHome(() =>
        {
            PlayerPrefs.SetInt(LevelController.LevelKey, 6);
            PlayerPrefs.SetInt(CoinsController.DiamondsKey, 150);
            PlayerPrefs.SetString("BlockAds", "sss");
        });
        // Item 9 is the index read by the probe, and its price takes the diamonds from 150 to 138.
        ViewCostume(9);
        CrashAtEveryWrite(
            () => Game.Tap("11.UnlockedDiamondsButton"),
            () =>
                (
                    PlayerPrefs.GetInt(CoinsController.DiamondsKey),
                    TypedPrefs.GetBoolArray("boughtCharacter" + Wear.Costumes).ElementAtOrDefault(9)
                ),
            (150, false),
            (138, true)
        );
    }

    [Fact]
    public void A_crash_at_any_write_of_a_wardrobe_item_won_by_a_video_keeps_it_whole_or_offers_it_again()
    {
        OpenHome(() => PlayerPrefs.SetInt(LevelController.LevelKey, 1));
        ViewCostume(27);
        // Nothing is paid here, so the probe is the ownership flag alone. The action covers the
        // tap, six seconds for the video and the confirmation, so a write in any of these is a
        // possible crash point; false means that the item can still be won.
        CrashAtEveryWrite(
            () =>
            {
                Game.Tap("10.VideoButton");
                Game.Wait(6);
                Game.Tap("OverlayConfirmButton");
            },
            () => TypedPrefs.GetBoolArray("boughtCharacter" + Wear.Costumes).ElementAtOrDefault(27),
            false,
            true
        );
    }

    /// <summary>Opens the wardrobe on that costume, its select button showing how it is had.</summary>
    void ViewCostume(int item)
    {
        OpenWardrobe();
        View(Wear.Costumes, item);
    }
}
