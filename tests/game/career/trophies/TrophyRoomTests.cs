/*
 * Covers the trophy room: turning its walls, paying each completed wall's prize once, and zooming
 * in on a trophy. Open sets the number of shows and the walls already paid, then lets the hub's
 * router bring the room up. Tests steer it by taps, swipes and waits, and read the pager, the
 * reward dialog and the stored prizes. The last few tests check the career title and the spacing
 * of the diplomas, which depend on the show count and the screen size and not on the room.
 */
namespace Zulidance.Tests;

public sealed class TrophyRoomTests : GameTest
{
    public TrophyRoomTests()
    {
        StoreReturningPlayer();
        StartHub();
    }

    static TrophyRoom Room => Node.Find<TrophyRoom>(TrophyRoom.Name)!;

    static TrophyRewardDialog Dialog =>
        UltimateController._instance.dialogController.Slots[DialogSlot.TrophyReward]!.Get<TrophyRewardDialog>()!;

    /// <summary>
    /// Null when no dialog is open, which is how the tests show that a prize did not come up again.
    /// </summary>
    static int? OpenDialog => UltimateController._instance.dialogController.OpenSlot;

    /// <summary>Opens the room after so many shows, with the walls before <paramref name="collected"/> paid out.</summary>
    void Open(int shows, int collected = 0)
    {
        Constants.currentShow = shows;
        // With zero collected the stored arrays are left as they are, so a second visit in one
        // test sees what the first one paid.
        if (collected > 0)
        {
            // With 2 collected the first two walls are true and the rest false. The same array
            // goes under both keys, so the walls count as completed and as claimed.
            bool[] paid = [.. Enumerable.Range(0, TrophyController.WallCount).Select(w => w < collected)];
            TypedPrefs.SetBoolArray(TrophyController.CompletedWallKey, paid);
            TypedPrefs.SetBoolArray(TrophyRewardDialog.RewardsKey, paid);
        }
        Hub.Router.TurnOnTrophyRoom();
        Game.Frames(2);
    }

    static string Pager => Room.currentScreenTXT.Text;

    [Fact]
    public void The_show_that_completes_a_wall_brings_its_prize_which_is_paid_once_and_waits_for_the_home_when_away()
    {
        // Twelve shows complete the third wall, and the first two are already paid. The room opens
        // on wall 1, has turned to wall 3 after 0.9 seconds, and brings the dialog up by itself
        // about 1.3 seconds later.
        Open(12, collected: 2);
        Game.Wait(0.6);
        Assert.Equal("1/7", Pager);
        Game.Wait(0.3);
        Assert.Equal("3/7", Pager);
        Assert.True(Room.activeButton.Shown);
        Assert.Null(OpenDialog);
        Game.Wait(1.3);
        Assert.Equal(DialogSlot.TrophyReward, OpenDialog);

        Game.Tap(TrophyRewardDialog.ClaimName);
        // The key counts walls from zero and the stored value from one, so wall index 2 keeps
        // TrophyWall_3 until the player is home.
        Assert.Equal("TrophyWall_3", PlayerPrefs.GetString(HomeController.TrophyWallKey + 2));
        Assert.Equal([true, true, true], TypedPrefs.GetBoolArray(TrophyRewardDialog.RewardsKey).Take(3));
        Assert.False(Room.activeButton.Shown);
        Game.Tap(TrophyRewardDialog.OkName);
        Assert.Null(OpenDialog);

        // Asking again shows what the wall paid, with nothing more to claim.
        Game.Tap(TrophyRoom.RewardButtonName);
        Game.Wait(0.5);
        var dialog = Dialog;
        Assert.True(dialog.okButton.IsActive);
        Assert.False(dialog.claimButton.IsActive);
        Assert.True(dialog.hoorayText.IsActive);
        Game.Tap(TrophyRewardDialog.OkName);

        // A later visit does not bring the dialog up again.
        Game.Key(Input.Escape);
        Game.Wait(0.5);
        Open(12);
        Game.Wait(3);
        Assert.Null(OpenDialog);
        Assert.Equal("3/7", Pager);
        Assert.False(Room.activeButton.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_home_the_wardrobe_gets_the_items_at_once_and_without_one_they_wait_for_it(bool wardrobeUp)
    {
        // A wardrobe that records what it is given, placed under the name of the real one's node
        // so that it is found in its place.
        var wardrobe = new GiftTests.RecordingWardrobe();
        if (wardrobeUp)
            Show(new Node(DressUpCharacter.NodeName).With(wardrobe));
        Constants.home = true;
        Open(5);
        Game.Wait(0.5);
        // Calls the payment directly for wall index 1. The prize must end in one spot: handed to
        // the wardrobe with nothing stored, or stored with nothing handed over.
        Dialog.SetRewardUnlocked(1);
        Assert.Equal(wardrobeUp ? ["trophy TrophyWall_2"] : [], wardrobe.given);
        Assert.Equal(wardrobeUp ? "" : "TrophyWall_2", PlayerPrefs.GetString(HomeController.TrophyWallKey + 1));
    }

    [Fact]
    public void A_coin_wall_pays_its_coins_and_diamonds_once()
    {
        var (coins, diamonds) = (Constants.brojKoina, Constants.brojDijamanata);
        // Sixteen shows complete the fourth wall, which pays 1500 coins and 25 diamonds.
        Open(16, collected: 3);
        Game.Wait(2.5);
        Game.Tap(TrophyRewardDialog.ClaimName);
        Game.Wait(0.5);
        var dialog = Dialog;
        // A second payment for the same wall must change nothing, so the balances are compared
        // after it.
        dialog.SetRewardUnlocked(3);
        Assert.Equal((coins + 1500, diamonds + 25), (Constants.brojKoina, Constants.brojDijamanata));
        // Coins are paid on the spot, so no item is left waiting for the home.
        Assert.Equal("", PlayerPrefs.GetString(HomeController.TrophyWallKey + 3));
    }

    [Fact]
    public void An_incomplete_wall_tells_what_it_will_pay()
    {
        // Two shows complete no wall, so no prize comes up by itself and the reward button has to
        // ask for it.
        Open(2);
        Game.Wait(1);
        Game.Tap(TrophyRoom.RewardButtonName);
        Game.Wait(0.5);
        var dialog = Dialog;
        Assert.True(dialog.prizeTexts.All(text => text.IsActive));
        Assert.Equal(Texts.TrophyWallSlippers.Value, dialog.prizeTexts[1].Text);
        Assert.False(dialog.hoorayText.IsActive);
        Assert.True(dialog.okButton.IsActive);
    }

    /// <summary>
    /// A travel of 145 leaves the wall and 151 turns it. Moving left goes to the next wall, and the
    /// first and last walls do not wrap round.
    /// </summary>
    [Theory]
    [InlineData(0, -145, "1/7")]
    [InlineData(0, -151, "2/7")]
    [InlineData(0, 151, "1/7")]
    [InlineData(6, -151, "7/7")]
    [InlineData(6, 151, "6/7")]
    public void A_swipe_turns_the_wall_only_past_its_distance_and_within_the_walls(int wall, int travel, string pager)
    {
        Open(0);
        Game.Wait(1);
        for (var i = 0; i < wall; i++)
            Game.Tap(TrophyRoom.RightArrowName);
        Game.Press("540,1500");
        // The target is passed as "x,y" text, so 540 less 151 becomes "389,1500". The move takes a
        // tenth of a second, well short of a press that counts as held.
        Game.Move((540 + travel).ToString(System.Globalization.CultureInfo.InvariantCulture) + ",1500", 0.1);
        Game.Release();
        Game.Frames(1);
        Assert.Equal(pager, Pager);
    }

    [Fact]
    public void A_press_held_for_a_second_neither_clicks_nor_swipes_and_lets_its_button_go()
    {
        Open(0);
        Game.Wait(1);
        var arrow = Node.Find(TrophyRoom.RightArrowName)!.Get<Animator>()!;
        Game.Press(TrophyRoom.RightArrowName);
        Game.Wait(1.1);
        // The arrow stays pressed in its animator for as long as the finger is down, and the
        // release must reset it although no click follows.
        Assert.Equal(1, arrow.GetInteger("dugmePritisnuto"));
        Game.Release();
        Game.Frames(1);
        Assert.Equal("1/7", Pager);
        Assert.Equal(0, arrow.GetInteger("dugmePritisnuto"));
        // An ordinary tap still turns the wall, so the long press left nothing blocked.
        Game.Tap(TrophyRoom.RightArrowName);
        Assert.Equal("2/7", Pager);
    }

    [Fact]
    public void An_earned_prize_zooms_and_back_a_locked_one_does_not_and_leaving_mid_zoom_leaves_the_room_whole()
    {
        // One show earns Trophy1 and leaves Trophy2 locked.
        Open(1);
        Game.Wait(1);
        var trophy = Node.Find("Trophy1")!;
        // The resting position is noted before any zoom, to compare with after each return.
        var home = trophy.Position;
        Game.Tap("Trophy2");
        Game.Wait(1);
        Assert.False(Room.trophyZoomed);

        Game.Tap("Trophy1");
        Game.Wait(0.3);
        Assert.True(Room.lerpingObject);
        // This tap comes while the trophy is still moving and must not turn it back.
        Game.Tap("Trophy1");
        Game.Wait(0.6);
        Assert.True(Room.trophyZoomed);
        Assert.Equal(0, Node.Find("Medal1")!.Alpha);
        Game.Tap("100,1700");
        Game.Wait(1);
        Assert.False(Room.trophyZoomed);
        Assert.Equal(home, trophy.Position);

        // Leave while the prize is on its way up, and come back.
        Game.Tap("Trophy1");
        // A quarter of a second in, the trophy is between its two positions. Position, scale and
        // the medal's alpha must all be restored, or the next visit would start from a half-zoomed
        // room.
        Game.Wait(0.25);
        Game.Key(Input.Escape);
        Game.Wait(0.5);
        Open(1);
        Game.Wait(1);
        Assert.Equal(home, trophy.Position);
        Assert.Equal(System.Numerics.Vector2.One, trophy.Scale);
        Assert.Equal(1, Node.Find("Medal1")!.Alpha);
        // A last zoom shows that no moving state was left over to block taps.
        Game.Tap("Trophy1");
        Game.Wait(1);
        Assert.True(Room.trophyZoomed);
    }

    /// <summary>
    /// Grade 1 begins at exactly 5 shows and grade 4 at 22, each pinned by the row before it. Grade
    /// 5 is the top, so 45 shows give the same as 29.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(14, 2)]
    [InlineData(21, 3)]
    [InlineData(22, 4)]
    [InlineData(29, 5)]
    [InlineData(45, 5)]
    public void The_career_title_follows_the_shows(int shows, int grade) =>
        Assert.Equal(grade, BallerinaTitle.Grade(shows));

    /// <summary>
    /// Both rows fit 1000 times width over height, less 400: 1080 over 1920 is 0.5625, which gives
    /// 162.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1377.78f)]
    [InlineData(1080, 1920, 162.5f)]
    public void Diplomas_are_spaced_to_the_screen(float width, float height, float spacing) =>
        Assert.Equal(spacing, DiplomaSpacingFix.Spacing(width, height), 0.01f);

    [Fact]
    public void The_profile_shows_the_title_earned_and_lights_the_steps_up_to_it()
    {
        Constants.currentShow = 22;
        Hub.Router.TurnOnProfilePage();
        Game.Frames(2);
        var title = Node.Find<BallerinaTitle>("CareerTitle")!;
        // 22 shows are grade 4, so the fifth title alone is shown, and the ladder is lit from step
        // 0 to 4, five steps in all.
        Assert.Equal([false, false, false, false, true, false], title.allBallerinaTitles.Select(t => t.Shown));
        Assert.Equal(5, title.ladder.Count(step => step.Tint == SKColors.White));
    }
}
