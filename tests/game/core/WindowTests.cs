/*
 * Opens and closes windows through Hub.Router and checks which slot is open afterwards. Dialogs
 * and full screens are kept by two controllers, each reporting one open slot or null, and flags in
 * Constants mirror that state. Plain nodes are placed in some slots as windows, which is enough
 * because the checks look at the slot. Frames matter here: a window hears a key only if it was on
 * top before the frame of the press.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class WindowTests : GameTest
{
    public WindowTests() => StartHub();

    static DialogController Dialogs => UltimateController._instance.dialogController;

    static int? OpenDialog => Dialogs.OpenSlot;

    /// <summary>Puts a stand-in window into a slot that the game has not filled yet.</summary>
    static void Plant(int slot, Component? controller = null) =>
        Node.Find("Dialogs")!
            .Add(
                Dialogs.Place(slot, new Node($"{slot}.Stand-in").Modal().With(controller is null ? [] : [controller]))
            );

    static FullScreens Screens => UltimateController._instance.fullScreenController;

    [Fact]
    public void A_full_screen_and_a_dialog_stand_apart_and_the_wheels_video_opens_the_wheel()
    {
        Node.Find("FullScreens")!.Add(Screens.Place(ScreenSlot.SpinTheWheel, new Node("4.Wheel")));
        Hub.Router.TurnOnQuitGameDialog();
        // The watched video closes the quit dialog and opens the wheel, whereas a dialog opened
        // later leaves the full screen alone.
        Hub.Router.VideoWatched_SpinTheWheel();
        Assert.Equal((null, ScreenSlot.SpinTheWheel), (OpenDialog, Screens.OpenSlot));

        Hub.Router.TurnOnNoInternetDialog();
        Assert.Equal(ScreenSlot.SpinTheWheel, Screens.OpenSlot);
        Assert.True(Constants.dialogActive && Constants.fullScreenActive);

        // From the shop the wheel takes the shop's place, and remembers where it came from.
        Constants.coinsShop = true;
        // Unlike the first call, this one leaves the open dialog standing, and going back then
        // closes the full screen alone.
        Hub.Router.VideoWatched_SpinTheWheel();
        Assert.True(Constants.luckySpinFromCoinShop && !Constants.coinsShop);
        Assert.Equal((DialogSlot.NoInternet, ScreenSlot.SpinTheWheel), (OpenDialog, Screens.OpenSlot));

        Hub.Router.TurnOnPreviousRoom();
        Assert.Equal(DialogSlot.NoInternet, OpenDialog);
        Assert.False(Constants.fullScreenActive);
    }

    [Fact]
    public void One_dialog_is_open_at_a_time_and_the_back_key_closes_it()
    {
        Hub.Router.TurnOnQuitGameDialog();
        Hub.Router.TurnOnNoInternetDialog();
        // Opening the second dialog takes the first out of the node tree, not merely out of sight,
        // so Find returns null.
        Assert.Null(Node.Find("15.QuitGameDialog"));

        // While this flag is set, the back key does nothing and the dialog stays.
        Constants.Chartboost = true;
        Game.Key(Input.Escape);
        Assert.Equal(DialogSlot.NoInternet, OpenDialog);

        Constants.Chartboost = false;
        Game.Key(Input.Escape);
        Assert.Null(OpenDialog);
        Assert.False(Constants.dialogActive);
    }

    [Fact]
    public void The_back_key_reaches_only_the_window_that_was_on_top_before_the_frame()
    {
        // The language dialog's back leads to the settings, which must not hear the same press.
        Plant(DialogSlot.Settings, new Notice("Stand-in"));
        Hub.Router.TurnOnLanguageDialog();
        Game.Frames(1);
        // If the settings heard this press as well, they would close and the open slot would be
        // null.
        Game.Key(Input.Escape);
        Assert.Equal(DialogSlot.Settings, OpenDialog);

        // A window that an answer from outside opens in the frame of the press stays open.
        Hub.Router.TurnOnQuitGameDialog();
        Game.Frames(1);
        // The posted call runs in the frame of the press, when the quit dialog is still the window
        // the key belongs to.
        Engine.Post(Hub.Router.TurnOnNoInternetDialog);
        Game.Key(Input.Escape);
        Assert.Equal(DialogSlot.NoInternet, OpenDialog);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_button()
    {
        Hub.Router.TurnOnQuitGameDialog();
        Game.Wait(1);
        // Pressing No and releasing on Yes triggers neither, so the dialog stays open. Only the
        // full tap on Yes below quits the loop.
        Game.Press("NoButton");
        Game.Move("YesButton");
        Game.Release();
        Assert.Equal(DialogSlot.QuitGame, OpenDialog);

        Game.Tap("YesButton");
        Assert.True(Game.Loop.HasQuit);
    }

    /// <summary>
    /// A count of 8 allows 0 to 7. A leading zero is accepted; a minus sign, nothing after the
    /// prefix, or text before it gives null.
    /// </summary>
    [Theory]
    [InlineData("Slot7", 7)]
    [InlineData("Slot07", 7)]
    [InlineData("Slot8", null)]
    [InlineData("Slot-1", null)]
    [InlineData("Slot", null)]
    [InlineData("MySlot1", null)]
    public void Only_a_prefix_and_a_number_in_range_is_a_numbered_button(string name, int? number) =>
        Assert.Equal(number, ClickHandler.NumberIn(name, "Slot", count: 8));

    /// <summary>Everything is due; the slots listed are the windows that the game has.</summary>
    [Theory]
    [InlineData(new[] { 37, 31, 32, 28 }, 37)]
    [InlineData(new[] { 31, 32, 28 }, 31)]
    [InlineData(new[] { 32, 28 }, 32)]
    [InlineData(new[] { 28 }, 28)]
    [InlineData(new int[0], null)]
    public void At_the_start_the_first_window_that_is_due_and_exists_opens(int[] slots, int? opened)
    {
        // Slots that a row does not list are emptied, even if the game fills them, so these four
        // offer just the windows it names.
        foreach (var slot in new[] { 37, 31, 32, 28 })
            if (slots.Contains(slot))
                Plant(slot);
            else
                Dialogs.Slots[slot] = null;
        Hub.Router.TurnOffAllDialogs();
        // The count must be above 0, since the first run greets nobody. The flags below make the
        // windows due together, so the order 37, 31, 32, 28 alone decides.
        PlayerPrefs.SetInt(ScreenFlowController.SessionKey, 1);
        Constants.new_year_countries_13 = Constants.usersAfterUpdate = true;
        Constants.dailyRewardActive = Constants.showSpecialOffer = true;
        Constants.tutorial = Constants.tutorial_part_1 = Constants.tutorial_part_2 = false;

        Hub.Router.CheckEverythingAgain();
        Assert.Equal(opened, OpenDialog);
        // Opening slot 31 stores its key and uses up dailyRewardActive; opening 28 stores the
        // volume hint's key. A window that is passed over leaves its marks untouched and can still
        // come later.
        Assert.Equal(opened == 31, PlayerPrefs.HasKey(ScreenFlowController.DailyRewardShownKey));
        Assert.Equal(opened != 31, Constants.dailyRewardActive);
        Assert.Equal(opened == 28, PlayerPrefs.HasKey(ScreenFlowController.VolumeHintKey));
    }

    [Fact]
    public void The_start_greets_nobody_on_the_first_run_or_in_the_tutorial_and_the_volume_hint_comes_once()
    {
        Plant(DialogSlot.DailyReward);
        Plant(DialogSlot.Volume);
        Constants.dailyRewardActive = true;
        // The session count is still 0, which holds back even a daily reward that is due. Below,
        // with a count of 2, the tutorial does the same.
        Hub.Router.CheckEverythingAgain();
        Assert.Null(OpenDialog);

        PlayerPrefs.SetInt(ScreenFlowController.SessionKey, 2);
        Constants.tutorial = true;
        Hub.Router.CheckEverythingAgain();
        Assert.Null(OpenDialog);

        // The first daily reward was shown and claimed, and no day has passed since.
        PlayerPrefs.SetString(ScreenFlowController.DailyRewardShownKey, "shown");
        DailyRewardCalendar.Mark(DailyRewardCalendar.CollectedKey, 0, DailyRewardCalendar.CycleDays);
        Constants.dailyRewardActive = Constants.tutorial = false;
        Hub.Router.CheckEverythingAgain();
        Assert.Equal(DialogSlot.Volume, OpenDialog);
        Hub.Router.TurnOffAllDialogs();
        Hub.Router.CheckEverythingAgain();
        Assert.Null(OpenDialog);
    }

    [Fact]
    public void A_rooms_video_offer_comes_back_a_whole_day_after_it_was_seen()
    {
        var now = Engine.Clock.GetUtcNow();
        // An age of exactly 24 hours is enough, and the offer's counter goes along with its time.
        // The other time is one minute short and has to stay.
        Moments.Set("AfterShowerVideoTime", now - TimeSpan.FromHours(24));
        PlayerPrefs.SetInt("AfterShowerVideoTime_Counter", 3);
        Moments.Set("AfterEatingVideoTime", now - TimeSpan.FromHours(24) + TimeSpan.FromMinutes(1));

        Hub.Router.CheckAfterShowerDialogAvailability();
        Assert.False(PlayerPrefs.HasKey("AfterShowerVideoTime"));
        Assert.False(PlayerPrefs.HasKey("AfterShowerVideoTime_Counter"));
        Assert.True(PlayerPrefs.HasKey("AfterEatingVideoTime"));
    }

    [Fact]
    public void The_instructions_can_be_closed_once_read_and_at_level_two_lead_on_to_the_theatre()
    {
        Constants.level = 2;
        Hub.Router.TurnOnInstructions();
        // After 3.3 seconds neither the button nor the back key works; after 3.8 the button does,
        // and closing stores LevelTwoClosedKey. On the second opening 0.6 seconds are enough,
        // though the level is still 2.
        Game.Wait(3.3);
        Assert.Null(Targets.Find("CloseInstructions"));
        Game.Key(Input.Escape);
        Assert.Equal(DialogSlot.Instructions, OpenDialog);

        Game.Wait(0.5);
        Game.Tap("CloseInstructions");
        Assert.Equal(DialogSlot.PerformNow, OpenDialog);
        Assert.True(PlayerPrefs.HasKey(InstructionDialog.LevelTwoClosedKey));

        // Later the button comes sooner, and the instructions simply close.
        Hub.Router.TurnOnInstructions();
        Game.Wait(0.6);
        Game.Tap("CloseInstructions");
        Assert.Null(OpenDialog);
    }
}
