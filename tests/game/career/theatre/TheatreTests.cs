/*
 * Plays the theatre scene with taps, drags and keys, and checks the programme row, the buying of
 * moves and places, the show's timeline and the camera effects. The constructor starts the hub for
 * a returning player, and most tests then call OpenTheatre and fill the row with Place.
 * Preferences, level and balance are usually set before the scene loads, while Theatre fetches the
 * controller of the scene now loaded. A few checks, such as the early prices and the invitation
 * floor, need no theatre scene.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class TheatreTests : GameTest
{
    public TheatreTests()
    {
        StoreReturningPlayer();
        StartHub();
    }

    static MainShowController Theatre => Node.Find<MainShowController>("TheatreController")!;

    void OpenTheatre()
    {
        Game.Loop.World.Load(Scenes.Theatre);
        Game.Wait(1);
    }

    /// <summary>
    /// Taps the moves in the order given. Each tap fills the first empty place the player owns, and
    /// a tap with no such place left does nothing.
    /// </summary>
    void Place(params int[] moves)
    {
        foreach (var move in moves)
            Game.Tap(MainShowController.MoveName + move);
    }

    /// <summary>
    /// The pointing hand follows the next place to fill: two moves placed bring up hand 2. A
    /// restart with the row half filled begins again at hand 0, while four placed moves end the
    /// lesson for later visits too.
    /// </summary>
    [Fact]
    public void The_first_programme_s_hands_come_back_to_a_player_who_left_before_filling_it()
    {
        OpenTheatre();
        Game.Wait(2);
        Assert.True(Theatre.selectDanceMoveTutorial_handPointer[0].Shown);
        Place(0, 1);
        Assert.True(Theatre.selectDanceMoveTutorial_handPointer[2].Shown);

        // The stored preferences outlive the restart, but the hub has to be started again before
        // the theatre opens.
        Restart(60);
        StartHub();
        OpenTheatre();
        Game.Wait(2);
        Assert.True(Theatre.selectDanceMoveTutorial_handPointer[0].Shown);
        Place(0, 1, 2, 3);
        Assert.All(Theatre.selectDanceMoveTutorial_handPointer, hand => Assert.False(hand.Shown));

        Restart(60);
        StartHub();
        OpenTheatre();
        Game.Wait(2);
        Assert.All(Theatre.selectDanceMoveTutorial_handPointer, hand => Assert.False(hand.Shown));
    }

    /// <summary>
    /// Places count from zero. From 2, 0, 1 the tap on Position1 removes move 0 and leaves a gap;
    /// move 3 fills that gap and not the end, giving 2, 3, 1.
    /// </summary>
    [Fact]
    public void The_show_order_follows_the_places_through_removals_and_refills()
    {
        OpenTheatre();
        Place(2, 0, 1);
        Assert.Equal([2, 0, 1], Theatre.selectedMoves);

        Game.Tap("Position1");
        // The list skips empty places, so it has two entries although the moves stand in places 0
        // and 2.
        Assert.Equal([2, 1], Theatre.selectedMoves);
        Assert.True(Theatre.selectedMovesPanel.slot[1].IsEmpty);

        Place(3);
        Assert.Equal([2, 3, 1], Theatre.selectedMoves);
        Assert.False(Theatre.ShowEnded);

        // The row is full: a fifth tap places nothing.
        Place(0, 0);
        Assert.Equal([2, 3, 1, 0], Theatre.selectedMoves);
    }

    /// <summary>
    /// A drag chooses its own place, unlike a tap: move 1 lands in place 2 while place 0 stays
    /// empty.
    /// </summary>
    [Fact]
    public void A_move_dragged_onto_an_owned_place_lands_there_and_one_dropped_on_a_locked_place_does_not()
    {
        OpenTheatre();
        Game.Press("DanceMove1");
        Game.Move("Position2");
        Game.Release();
        Game.Wait(1);
        var row = Theatre.selectedMovesPanel;
        Assert.False(row.slot[2].IsEmpty);
        Assert.True(row.slot[2].icons[1].Shown);
        Assert.True(row.slot[0].IsEmpty);

        Game.Press("DanceMove3");
        Game.Move("Position5");
        Game.Release();
        Game.Wait(1);
        // The drop on locked place 5 adds nothing to the show, and the next check makes sure it
        // opened no dialog either.
        Assert.Equal([1], Theatre.selectedMoves);
        Assert.False(Constants.dialogActive);
    }

    [Fact]
    public void Moves_go_only_into_owned_places_even_when_a_later_place_is_owned_before_an_earlier_one()
    {
        var flags = new bool[TheatreCatalogue.SlotCount];
        // Place 6 is owned while 4 and 5 stay locked, so the filling has to step over two places.
        flags[6] = true;
        TypedPrefs.SetBoolArray(SelectedMovesPanel.BoughtKey + 6, flags);
        OpenTheatre();
        // Six taps meet five owned places, 0 to 3 and 6. The second move 3 goes to place 6, and
        // the last tap finds no room.
        Place(0, 1, 2, 3, 3, 0);

        var row = Theatre.selectedMovesPanel;
        Assert.Equal(5, Theatre.counter);
        Assert.True(row.slot[4].IsEmpty);
        Assert.True(row.slot[5].IsEmpty);
        Assert.False(row.slot[6].IsEmpty);
        Assert.Equal([0, 1, 2, 3, 3], Theatre.selectedMoves);
    }

    /// <summary>Opens the fifth move's dialog at level two, with a balance, and taps its price.</summary>
    void BuyFifthMove(int coins)
    {
        Constants.level = 2;
        // Adds the difference to the present balance, so the player ends with exactly the wanted
        // coins whatever the start was.
        Hub.Wallet.Coins.Add(coins - Constants.brojKoina);
        OpenTheatre();
        Game.Tap("DanceMove4");
        Game.Wait(0.5);
        // An open dialog holds both flags up; the tests below follow when each one drops.
        Assert.True(Constants.dialogActive && MusicController.alreadyFadedOut);
        Game.Tap("BuyMoveButton");
    }

    /// <summary>
    /// One dialog closes as another opens, so the shared flag must not drop in between. Otherwise
    /// the theatre would count as free while the not-enough dialog is up.
    /// </summary>
    [Fact]
    public void Too_few_coins_hand_over_to_the_not_enough_dialog_and_the_flag_stays_up_until_it_closes()
    {
        BuyFifthMove(10);
        Game.Wait(0.5);
        Assert.Equal(DialogSlot.NotEnoughCoins, UltimateController._instance.dialogController.OpenSlot);
        Assert.True(Constants.dialogActive, "The not-enough dialog is open.");
        Assert.True(MusicController.alreadyFadedOut);

        Game.Key(Input.Escape);
        Assert.Null(UltimateController._instance.dialogController.OpenSlot);
        Assert.False(Constants.dialogActive);
        // The dialog flag drops with the key press, but the music flag is checked after half a
        // second.
        Game.Wait(0.5);
        Assert.False(MusicController.alreadyFadedOut);
    }

    [Fact]
    public void A_balance_equal_to_the_price_buys_a_move_and_opens_one_early()
    {
        // The move costs 300, so this balance is just enough and must end at zero, not be refused.
        BuyFifthMove(300);
        Assert.True(Theatre.availableMovesPanel.IsDanceMoveBought(4));
        Assert.Equal(0, Constants.brojKoina);
        Assert.False(Constants.dialogActive);

        // A level early, a 600 coin move costs 6 diamonds.
        Hub.Wallet.Diamonds.Add(6 - Constants.brojDijamanata);
        // The diamonds are also set to the exact price, so this second purchase tests the same
        // limit in the other currency.
        Game.Wait(0.5);
        Game.Tap("DanceMove7");
        Game.Wait(0.5);
        Game.Tap("UnlockButton");
        Assert.True(Theatre.availableMovesPanel.IsDanceMoveBought(7));
        Assert.Equal(0, Constants.brojDijamanata);
        // The purchase is stored too, under the move's index in the bought array.
        Assert.True(TypedPrefs.GetBoolArray(AvailableMovesPanel.BoughtKey)[7]);
    }

    /// <summary>The theatre's unlock-at-level dialog asks twice a diamond price, the unlock-now dialog half again;
    /// both spread a coin price over the levels still to go.</summary>
    [Theory]
    [InlineData(false, true, 15, 0, 5, 1, 30)]
    [InlineData(false, false, 0, 750, 4, 1, 23)]
    [InlineData(false, false, 0, 1200, 8, 7, 12)]
    [InlineData(true, false, 0, 1000, 8, 5, 30)]
    [InlineData(true, true, 15, 0, 4, 2, 23)]
    public void An_early_unlock_costs_more_diamonds_or_the_coins_spread_over_the_levels(
        bool unlockNow,
        bool diamonds,
        int diamondPrice,
        int coinPrice,
        int unlockLevel,
        int level,
        int expected
    ) =>
        Assert.Equal(
            expected,
            unlockNow
                ? UnlockNowAndSpecialOfferDialog.EarlyPrice(diamonds, diamondPrice, coinPrice, unlockLevel, level)
                : TheatreUnlockAtLevelDialog.EarlyPrice(diamonds, diamondPrice, coinPrice, unlockLevel, level)
        );

    [Fact]
    public void A_slot_offered_early_keeps_the_price_it_was_first_offered_at()
    {
        // With 40 diamonds against a price of 50 the first attempt must be refused, yet the
        // offered price is stored under the place's own key.
        Hub.Wallet.Diamonds.Add(40 - Constants.brojDijamanata);
        OpenTheatre();
        Game.Tap("Position4");
        Game.Wait(0.5);
        Game.Tap("OkButton");
        Assert.Equal(50, PlayerPrefs.GetInt(TheatreReachToUnlockDialog.SlotValueKey + 4));
        Assert.False(Theatre.selectedMovesPanel.IsDanceSlotBought(4));
        // Short of diamonds, the player is taken to the diamond packs.
        Assert.Equal(ScreenSlot.Shop, UltimateController._instance.fullScreenController.OpenSlot);
        Assert.True(Constants.diamondsShop);
        Game.Wait(0.5);
        // The shop covers the theatre, so it has to be left before the place can be tapped again.
        Game.Tap(ShopPage.Buttons.BackFromShopButton);

        // The 40 diamonds were not touched, so 10 more make exactly 50 and the purchase leaves
        // zero.
        Hub.Wallet.Diamonds.Add(10);
        Game.Wait(0.5);
        Game.Tap("Position4");
        Game.Wait(0.5);
        Game.Tap("OkButton");
        Assert.True(Theatre.selectedMovesPanel.IsDanceSlotBought(4));
        Assert.Equal(0, Constants.brojDijamanata);

        // Place 6 has place 5 locked before it: it is not sold early.
        Game.Wait(0.5);
        Game.Tap("Position6");
        Assert.False(Theatre.selectedMovesPanel.allowBuyingSlot);
    }

    [Fact]
    public void The_show_runs_its_timeline_from_the_start_press_to_the_end()
    {
        OpenTheatre();
        Place(0, 1, 2, 3);
        // The length is taken from the four placed moves before the start press, and later sets
        // how long to wait for the closing pose.
        var dance = Theatre.ReturnSumOfAnimationLengths();
        Game.Tap("StartButton");
        Assert.True(Theatre.blockClick);

        // The extra tenth of a second puts the check just inside the first move.
        Game.Wait(MainShowController.DanceStartsAt + 0.1);
        var zuli = Theatre.ballerinaAnimator;
        Assert.Equal("DancePlie", zuli.State!.Name);

        Game.Wait(dance + 1);
        // MoveName is both the prefix of the move buttons' names and the animator's integer
        // parameter, which holds the closing pose once the dances are over.
        Assert.Equal(MainShowController.ClosingPose, zuli.GetInteger(MainShowController.MoveName));
        Assert.False(Theatre.ShowEnded);

        // The earlier waits already ran 1.1 seconds past the dance, which leaves that much slack
        // for the bow and the curtains.
        Game.Wait(MainShowController.BowLasts + MainShowController.CurtainsCloseFor);
        Assert.True(Theatre.ShowEnded);
        Assert.True(Node.Find<Curtains>("TheatreController")!.IsClosed);
    }

    /// <summary>
    /// Five taps on one framing count as one. Names 0 to 4 are accepted, while 5, 12, a negative
    /// number and a name with another prefix leave both the count and the active camera alone.
    /// </summary>
    [Fact]
    public void Cameras_count_five_different_framings_and_names_outside_the_range_do_nothing()
    {
        OpenTheatre();
        var cameras = Theatre.effects.Cameras;
        foreach (
            var name in (string[])
                [
                    "CameraNum0",
                    "CameraNum0",
                    "CameraNum0",
                    "CameraNum0",
                    "CameraNum0",
                    "CameraNum5",
                    "CameraNum12",
                    "XCameraNum1",
                    "CameraNum-1",
                ]
        )
            cameras.TryClick(name);
        Assert.False(Constants.specialEffectsUsed_cameras);
        // The active camera's index is the name's number plus three: CameraNum0 gives 3, and
        // CameraNum4 gives 7 below.
        Assert.Equal(3, Node.Find<ShowCameraController>("TheatreController")!.Active);

        // These four and the earlier CameraNum0 make five different framings, which raises the
        // flag.
        foreach (var i in new[] { 1, 2, 3, 4 })
            Assert.True(cameras.TryClick("CameraNum" + i));
        Assert.True(Constants.specialEffectsUsed_cameras);
        Assert.Equal(7, Node.Find<ShowCameraController>("TheatreController")!.Active);
    }

    [Fact]
    public void Invitations_never_fall_below_none_and_none_keeps_the_theatre_shut()
    {
        var items = UltimateController._instance.itemsController;
        // Starting from zero, the decrease must leave both the live count and the stored one at
        // zero.
        Constants.invitations = 0;
        items.InvitationNumberDecreased();
        Assert.Equal(0, Constants.invitations);
        Assert.Equal(0, PlayerPrefs.GetInt(ItemsController.InvitationsKey));
        Assert.False(Hub.Needs.IsTheatreAvailable());
    }
}
