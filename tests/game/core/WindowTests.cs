namespace Zulidance.Tests;

public sealed class WindowTests : GameTest
{
    public WindowTests() => StartHub();

    static int? OpenDialog => UltimateController._instance.dialogController.OpenSlot;

    [Fact]
    public void One_dialog_is_open_at_a_time_and_the_back_key_closes_it()
    {
        Hub.Router.TurnOnQuitGameDialog();
        Hub.Router.TurnOnNoInternetDialog();
        Assert.Null(Node.Find("15.QuitGameDialog"));

        Constants.Chartboost = true;
        Game.Key(Input.Escape);
        Assert.Equal(DialogSlot.NoInternet, OpenDialog);

        Constants.Chartboost = false;
        Game.Key(Input.Escape);
        Assert.Null(OpenDialog);
        Assert.False(Constants.dialogActive);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_button()
    {
        Hub.Router.TurnOnQuitGameDialog();
        Game.Wait(1);
        Game.Press("NoButton");
        Game.Move("YesButton");
        Game.Release();
        Assert.Equal(DialogSlot.QuitGame, OpenDialog);

        Game.Tap("YesButton");
        Assert.True(Game.Loop.HasQuit);
    }

    [Theory]
    [InlineData("Slot7", 7)]
    [InlineData("Slot07", 7)]
    [InlineData("Slot8", null)]
    [InlineData("Slot-1", null)]
    [InlineData("Slot", null)]
    [InlineData("MySlot1", null)]
    public void Only_a_prefix_and_a_number_in_range_is_a_numbered_button(string name, int? number) =>
        Assert.Equal(number, ClickHandler.NumberIn(name, "Slot", count: 8));
}
