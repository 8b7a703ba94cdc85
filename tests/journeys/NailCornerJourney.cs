/*
 * Takes a returning player to the salon's nail corner and checks painting, the back key and buying
 * a colour. Each test runs one long script through Play and picks the answers apart by position,
 * one for each state or prefs in the script. What is on the screen is judged by target names and
 * labels. What lasts is judged from the data folder after the game has quit: the nail picture
 * pixel by pixel, and the unlocked colours unpacked by Bools from their stored text.
 */
using System.Buffers.Binary;

namespace Zulidance.Tests;

/// <summary>Her nails painted, reset and bought for, through the salon's nail corner, as a player reaches it.</summary>
public sealed class NailCornerJourney : Journey
{
    /// <summary>
    /// Waits for HomeSnapButton as well as for the scene, since the tap after it needs the map's
    /// buttons to be there.
    /// </summary>
    const string ToSalon =
        "launch; until scene 4; until target HomeSnapButton; tap BeautySnapButton; wait 2; tap BeautySalon; until scene 6 10; wait 3";

    /// <summary>Where the zoomed nail stands on screen, and a stroke over it from tip to base.</summary>
    const string Stroke = "press 540,690; move 575,740 0.2; move 505,790 0.2; move 540,840 0.2; release; wait 1";

    /// <summary>
    /// Stops in the middle of a target's name on purpose: the script adds the finger's number
    /// directly, so {ZoomOn}1 ends in tap FingerCollider1.
    /// </summary>
    const string ZoomOn = "tap NailsButton; wait 0.5; tap SelectNailsButton; wait 0.5; tap FingerCollider";

    [Fact]
    public void Nails_painted_stay_after_a_restart_and_a_finger_reset_keeps_the_others()
    {
        // Escape leaves the zoomed nail, which must happen before another finger can be tapped.
        // The reset comes while finger 3 is still zoomed, so it is the one to be wiped.
        var answers = Play(
            $"""
            {Scripts.Returning}
            {ToSalon}
            {ZoomOn}1; wait 2; {Stroke}
            key Escape; wait 2; tap FingerCollider2; wait 2; {Stroke}
            key Escape; wait 2; tap FingerCollider3; wait 2; {Stroke}
            tap ResetButton; wait 1; state; tap YesButton; wait 1; state
            tap MapButton; until scene 4 10; quit; prefs
            """
        );
        var (asked, reset, prefs) = (answers[0], answers[1], answers[2]);
        Assert.Contains("Take the polish off this nail?", asked.Labels());
        Assert.DoesNotContain("YesButton", reset.TargetNames());
        // The key is gone although fingers 1 and 2 keep their polish: one reset is enough to clear
        // it.
        Assert.False(prefs.HasPref("PolishSomeNails"), "A reset says her nails are no longer done.");

        // Read from the file once the game has quit, so this checks what was saved and not what
        // was on the screen.
        using var nails = PixelCanvas.Load(new DataFolder(DataFolder), PaintLayers.NailsFile)!;
        // Looks at the middle pixel of the nail, which counts as painted when at least one channel
        // is below 240. Pure white is bare, while 250, 120, 180 is painted, by its green and blue.
        bool Painted(int nail)
        {
            var rect = NailColoring.NailRect(nail);
            return nails[rect.MidX, rect.MidY] is { Red: < 240 } or { Green: < 240 } or { Blue: < 240 };
        }
        // Fingers 1 and 2 of the left paw and, mirrored, of the right (6 and 5); 3 and its twin 4 were wiped.
        Assert.Equal(
            [false, true, true, false, false, true, true, false],
            Enumerable.Range(0, 8).Select(Painted).ToArray()
        );

        // The next run of the game finds them on her: the map's own paw is drawn from the same picture.
        var again = Play("launch; until scene 4; quit; prefs");
        // The script asks for prefs alone, so they are the first answer.
        Assert.True(again[0].HasPref("SacuvaoOriginale"));
    }

    [Fact]
    public void The_back_key_walks_from_every_nail_screen_to_the_map()
    {
        // Nine states, numbered 0 to 8 below. One Escape from the stickers or the paints skips the
        // polish and lands on the screen with NailShape0, hence the new tap on FingerCollider1 in
        // between. The rings lead back to that same screen, from which two more presses reach the
        // salon and a third the map.
        var answers = Play(
            $"""
            {Scripts.Returning}
            {ToSalon}
            {ZoomOn}1; wait 2; state
            tap StickerButton; wait 0.5; state; key Escape; wait 2; state
            tap FingerCollider1; wait 2; tap PaintButton; wait 0.5; state; key Escape; wait 2
            key Escape; wait 0.5; state; tap RingButton; wait 0.5; state; key Escape; wait 0.5; state
            key Escape; wait 0.5; key Escape; wait 0.5; state; key Escape; until scene 4 10; state
            """
        );
        string[] Shows(int at) => [.. answers[at].TargetNames()];
        Assert.Contains("NailPolish0", Shows(0));
        Assert.Contains("StickerSprite0", Shows(1));
        Assert.Contains("NailShape0", Shows(2));
        Assert.Contains("Paint0", Shows(3));
        Assert.Contains("SelectNailsButton", Shows(4));
        Assert.DoesNotContain("SelectNailsButton", Shows(5));
        Assert.Contains("BackButton", Shows(5));
        Assert.Contains("NailShape0", Shows(6));
        Assert.DoesNotContain("BackButton", Shows(7));
        Assert.Contains("NailsButton", Shows(7));
        Assert.Equal(Scenes.Map, (int)answers[8]["scene"]!);
    }

    [Fact]
    public void A_locked_colour_is_bought_with_exactly_its_price_and_nothing_under_the_dialog_is_pressed()
    {
        // NailPolish3 is tapped twice because the tap at 281,1680 closes its first dialog. The 120
        // coins are exactly its price, so the purchase empties the wallet and NailPolish4 must
        // then run into the dialog for too few coins.
        var answers = Play(
            $"""
            {Scripts.Returning}; set SelectedTest text atest; set Coins int 120
            {ToSalon}
            {ZoomOn}1; wait 2; tap NailPolish3; wait 1; state
            tap 281,1680; wait 1; state
            tap NailPolish3; wait 1; tap UnlockForeverButton; wait 1; state
            tap NailPolish4; wait 1; tap UnlockForeverButton; wait 1; state
            tap GoToShopButton; wait 2; state; quit; prefs
            """
        );
        var (offered, tappedUnder, bought, shortOf, shop, prefs) = (
            answers[0],
            answers[1],
            answers[2],
            answers[3],
            answers[4],
            answers[5]
        );
        Assert.Contains("UnlockForeverButton", offered.TargetNames());
        Assert.DoesNotContain("NailPolish1", offered.TargetNames());
        Assert.Contains("120", offered.Labels());
        // The tap beneath closed the dialog and chose nothing.
        Assert.DoesNotContain("UnlockForeverButton", tappedUnder.TargetNames());
        Assert.DoesNotContain("UnlockForeverButton", bought.TargetNames());
        Assert.Equal(DialogSlot.NotEnoughCoins, (int?)shortOf["dialog"]);
        Assert.DoesNotContain("UnlockForeverButton", shortOf.TargetNames());
        Assert.NotEqual(DialogSlot.NotEnoughCoins, (int?)shop["dialog"]);
        Assert.Equal(0, prefs.Pref<int>("Coins"));
        // The bought colour is also the chosen one, and the failed try at colour 4 did not replace
        // it.
        Assert.Equal(3, prefs.Pref<int>("ActiveNailPaintItem"));
        Assert.Equal([true, true, true, true, false], Bools(prefs.Pref<string>("UnlockedNailPaint"))[..5]);
    }

    /// <summary>A stored row of booleans: a type byte, a little-endian count, then the bits.</summary>
    static bool[] Bools(string stored)
    {
        var block = Convert.FromBase64String(stored);
        var count = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1));
        return [.. Enumerable.Range(0, count).Select(i => (block[5 + i / 8] >> (i % 8) & 1) == 1)];
    }
}
