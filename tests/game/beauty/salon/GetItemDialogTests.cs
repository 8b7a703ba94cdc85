/*
 * Plays the get-item dialog over a list of three sets: one owned, one for 300 coins, one for 12
 * diamonds. The constructor starts the hub, shows the dialog above a button that fills the screen,
 * and registers the list. Each dialog test then calls Ask, taps a way out, and checks the purse,
 * the list, the stored row and the flags in Constants.
 */
namespace Zulidance.Tests;

/// <summary>The get-item dialog over a small salon: what it shows, what it charges and grants, and what lies under it.</summary>
public sealed class GetItemDialogTests : GameTest
{
    const string Stored = "UnlockedTestSets";

    readonly Sets sets;
    /// <summary>
    /// Presses that got through the dialog to the button beneath; it should stay 0 while the dialog
    /// is being used.
    /// </summary>
    int pressesUnder;

    sealed class Sets(IReadOnlyList<BeautyItem> items) : BeautyList("TestSetsFirstTime", Stored, items)
    {
        /// <summary>
        /// The picture is left as a function, so the dialog can make its own node; the name carries
        /// the index, which lets a test see that the right set is shown.
        /// </summary>
        protected override void Stage(int i)
        {
            Constants.fullSetSelected = true;
            Constants.getItemDialogMakeUpImage = () => new Node("SetPicture" + i);
        }
    }

    /// <summary>A button under the dialog, which counts the presses that reach it.</summary>
    sealed class Under(GetItemDialogTests test) : ClickHandler
    {
        public override void ClickOn2DObject(string name) => test.pressesUnder++;
    }

    public GetItemDialogTests()
    {
        StoreReturningPlayer();
        StartHub();
        (Constants.brojKoina, Constants.brojDijamanata) = (300, 10);
        // The purse holds 300 coins and 10 diamonds, so set 1 costs exactly all the coins and set
        // 2 is two diamonds short.
        sets = new Sets([
            new() { unlocked = true, locked = false },
            new() { itemPrice = 300 },
            new() { itemPrice = 12, buyForDiamonds = true },
        ]);
        Show(
            Kit.Group(
                "Salon",
                new Camera("HUDCamera", Depths.Hud)
                    .Holding(new Box(SKColors.Pink).Sized(1080, 1920).Named("UnderButton").Tappable())
                    .With(new Under(this)),
                GetItemDialog.Windows().As(out var windows)
            )
        );
        Game.Frames(2);
        Dialog = windows.Children[0].Get<GetItemDialog>()!;
        // Start must run before the first Ask, for it reads or creates the stored row that the
        // list's answers rest on.
        sets.Start();
        GetItemDialog.Register(nails: true, BeautyKinds.FullSet, sets);
    }

    GetItemDialog Dialog { get; }

    void Ask(int set)
    {
        // Names the list by the same pair it was registered under, then waits half a second so the
        // dialog can take taps.
        GetItemDialog.Ask(nails: true, BeautyKinds.FullSet, set);
        Game.Wait(0.5);
    }

    [Fact]
    public void Exactly_the_price_buys_it_for_good_and_the_dialog_shows_and_charges_that_price()
    {
        Ask(1);
        Assert.True(Constants.dialogActive && Node.Find("SetPicture1") is not null);
        Assert.Contains("300", Texts(Dialog.Node));

        // A list that writes the record anew meanwhile does not change what is charged.
        Constants.makeUpPieceValue = 1;
        // The shared record now names set 2 at a price of 1; the tap must still charge 300 and
        // unlock set 1, as asked.
        Constants.makeUpToUnlock = 2;
        Game.Tap(GetItemDialog.Buttons.UnlockForeverButton);
        Game.Wait(0.5);

        Assert.Equal(0, Constants.brojKoina);
        Assert.True(sets.IsAvailable(1) && !sets.IsAvailable(2));
        Assert.Equal([true, true, false], TypedPrefs.GetBoolArray(Stored));
        // The dialog has to take its flags down as well, or the salon would go on refusing clicks.
        Assert.False(Dialog.Node.Shown || Constants.dialogActive || Constants.nails_getDialog);
    }

    [Fact]
    public void Short_of_diamonds_nothing_changes_and_the_not_enough_dialog_stays_open_over_the_salon()
    {
        Ask(2);
        Game.Tap(GetItemDialog.Buttons.UnlockForeverButton);
        Game.Wait(0.5);
        Assert.False(Dialog.Node.Shown);
        Assert.Equal((int)DialogSlot.NotEnoughDiamonds, UltimateController._instance.dialogController.OpenSlot);
        Assert.True(Constants.dialogActive, "The not-enough dialog is open, so the salon takes no clicks.");
        Assert.Equal(10, Constants.brojDijamanata);
        Assert.False(sets.IsAvailable(2));
    }

    [Fact]
    public void A_video_watched_lends_the_item_for_the_visit_and_stores_nothing()
    {
        Ask(2);
        Game.Tap(GetItemDialog.Buttons.WatchVideoButton);
        Game.Wait(0.2);
        Assert.True(Dialog.Node.Shown, "The dialog waits for the payout.");
        // Stands for the ad's payout: the message is sent by the name of its handler, and only
        // then is the item lent. The tap before it just leaves the dialog waiting.
        Dialog.Node.Send(nameof(GetItemDialog.WatchedVideoForMakeUp));
        Game.Wait(0.2);
        Assert.True(sets.IsAvailable(2) && sets.Items[2].oneUseOnly);
        Assert.Equal([true, false, false], TypedPrefs.GetBoolArray(Stored));
        Assert.False(Dialog.Node.Shown);
    }

    [Fact]
    public void Closing_in_any_way_grants_nothing_and_an_ad_on_screen_keeps_the_back_key()
    {
        // Three ways out are tried on one dialog in turn, so each round also shows that it opens
        // again after the one before.
        foreach (
            var close in new Action[]
            {
                () => Game.Tap(GetItemDialog.Buttons.CloseDialogButton),
                () => Game.Tap(GetItemDialog.Buttons.Blockade_GetItemDialog),
                () => Game.Key(Input.Escape),
            }
        )
        {
            Ask(1);
            close();
            Game.Wait(0.3);
            Assert.False(Dialog.Node.Shown);
        }
        Ask(1);
        Constants.Chartboost = true;
        Game.Key(Input.Escape);
        Game.Wait(0.3);
        Assert.True(Dialog.Node.Shown);
        // Counted over the whole test, so a tap on the close button or the blockade that fell
        // through to the salon would show here.
        Assert.Equal(0, pressesUnder);
        Assert.Equal(300, Constants.brojKoina);
        Assert.False(sets.IsAvailable(1));
    }

    [Theory]
    [InlineData(-0.8f, 0)]
    [InlineData(0f, 1)]
    [InlineData(0.6f, 2)]
    [InlineData(-0.5f, null)]
    [InlineData(0.45f, null)]
    public void The_pointer_follows_the_marker_across_the_row(float x, int? piece) =>
        Assert.Equal(piece, GetItemDialog.PointerPiece(x));

    /// <summary>
    /// Takes in labels at any depth, but only those whose own Shown is set, so a hidden price does
    /// not count.
    /// </summary>
    static IEnumerable<string> Texts(Node node) =>
        node.Tree().OfType<Label>().Where(label => label.Shown).Select(label => label.Text);
}
