namespace Zulidance.Tests;

/// <summary>The home's menu of games, in this process with the real home.</summary>
public sealed class MiniGamesMenuTests : HomeTest
{
    static Node Menu => Home.miniGames!;

    [Fact]
    public void The_menu_stays_a_page_on_screen_when_a_page_opened_over_it_closes()
    {
        OpenHome();
        Game.Tap(HomeScene.Buttons.MiniGamesButton);
        Game.Wait(0.5);
        Assert.True(Menu.Shown);
        // A page over the menu, as the shop is, opened and closed.
        var page = Show(Kit.FullScreen("Probe", new Notice("ProbeBack"), Texts.MiniGamesTitle, "ProbeBack"));
        Game.Wait(0.5);
        DialogLayer.Hide(page);
        Game.Wait(0.5);
        Assert.True(Menu.Shown);
        // The level-up and the gift box wait while a page is up.
        Assert.True(Constants.fullScreenActive);
        Game.Key("Escape");
        Game.Wait(0.5);
        Assert.False(Menu.Shown);
        Assert.False(Constants.fullScreenActive);
    }

    [Theory]
    [InlineData(9.9f, true)]
    [InlineData(10f, false)]
    public void Below_ten_of_sleep_the_gate_stands_before_the_game(float sleep, bool gated)
    {
        OpenHome(() => PlayerPrefs.SetFloat("BedroomEnergy", sleep));
        Game.Tap(HomeScene.Buttons.MiniGamesButton);
        Game.Wait(0.5);
        Game.Tap(MiniGamesMenu.PlayPrefix + 3);
        Game.Wait(0.5);
        Assert.Equal(gated, Node.Find(ToTiredDialog.NodeName) is not null);
        Assert.Equal(!gated, Game.Loop.World.Scene == Scenes.ColorFlip);
    }
}
