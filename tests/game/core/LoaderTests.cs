/*
 * Checks which logo the loaders show, where a player is sent and when the start scene asks for a
 * rating. The loader tests write PlayerPrefs, launch the game and wait for scenes by number. The
 * start tests need no launch: they show a node with SceneStartup and let one frame run.
 */
namespace Zulidance.Tests;

public sealed class LoaderTests : GameTest
{
    /// <summary>Plain scenes where the real ones are built elsewhere.</summary>
    protected override IReadOnlyDictionary<int, Func<Node>> SceneTable =>
        new Dictionary<int, Func<Node>>(Scenes.All)
        {
            [Scenes.Map] = () => new Node("Map"),
            [Scenes.Home] = () => new Node("Home"),
            [Scenes.Academy] = () => new Node("Academy"),
            [Scenes.NewcomersHome] = () => new Node("NewcomersHome"),
        };

    [Theory]
    [InlineData(null, "Logo/EN")]
    [InlineData("Francuski", "Logo/FR")]
    [InlineData("Ukrainski", "Logo/EN")]
    [InlineData("Klingonski", "Logo/EN")]
    public void The_loaders_show_the_logo_of_the_players_language(string? language, string logo)
    {
        // A player with no stored language is a case of its own, so null leaves the key unwritten.
        if (language is not null)
            PlayerPrefs.SetString(Languages.Key, language);
        PlayerPrefs.SetString("IntroCompleted", "sss");
        Game.Launch();
        Game.UntilScene(Scenes.Start);
        Assert.Equal(logo, Node.Find<LoaderStart>("LoaderCamera")!.logo.Picture);
        Game.UntilScene(Scenes.Loader);
        Assert.Equal(logo, Node.Find<LoaderMedium>("LoaderCamera")!.logo.Picture);
        // Guards against a logo name that is set as expected but has no picture behind it.
        Assert.True(Engine.Pictures.Exists(logo));
    }

    /// <summary>
    /// A newcomer's way home leads to a different scene, while her way to the academy stays as
    /// asked.
    /// </summary>
    [Theory]
    [InlineData(true, Scenes.Home, Scenes.NewcomersHome)]
    [InlineData(true, Scenes.Academy, Scenes.Academy)]
    [InlineData(false, Scenes.Home, Scenes.Home)]
    public void A_player_whose_first_run_was_on_this_version_has_a_home_of_her_own(
        bool newcomer,
        int route,
        int arrival
    )
    {
        // A returning player: the intro is behind her, and she may or may not have started on this version.
        PlayerPrefs.SetString("IntroCompleted", "sss");
        if (newcomer)
            PlayerPrefs.SetString(LoaderMedium.NewcomerKey, "set");
        Game.Launch();
        Game.UntilScene(Scenes.Map);
        Assert.Equal(newcomer, Constants.usersAfterUpdate);
        Assert.Equal(newcomer, PlayerPrefs.HasKey(LoaderMedium.NewcomerKey));

        LoaderMedium.Route(route);
        Game.UntilScene(arrival);
    }
}

public sealed class AppStartTests : GameTest
{
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(3, 0, false)]
    [InlineData(4, 0, true)]
    [InlineData(4, 1, false)]
    [InlineData(5, 0, false)]
    public void The_fourth_start_asks_for_a_rating_unless_the_player_has_rated(int start, int rated, bool asks)
    {
        // The key holds the number of the coming start, so a first start finds no key and leaves 2
        // behind.
        if (start > 1)
            PlayerPrefs.SetInt(SceneStartup.StartsKey, start);
        PlayerPrefs.SetInt(SceneStartup.RatedKey, rated);
        var asked = 0;
        Show(new Node().With(new SceneStartup { rate1ekran = () => asked++ }));
        Game.Frames(1);

        // Coming back to the scene in the same run is not another start.
        Show(new Node().With(new SceneStartup { rate1ekran = () => asked++ }));
        Game.Frames(1);

        // Two showings in one run count as a single start: start 4 asks once and leaves 5.
        Assert.Equal(asks ? 1 : 0, asked);
        Assert.Equal(start + 1, PlayerPrefs.GetInt(SceneStartup.StartsKey));
    }
}
