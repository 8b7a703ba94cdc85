/*
 * Checks the in-scene ad surfaces and the older ad controller against a started hub. The surface
 * test sets the switch and the variant first, then shows a node holding three surfaces and reads
 * which is visible. The controller test follows one rewarded video from request to payout, then an
 * interstitial that doesn't appear.
 */
namespace Zulidance.Tests;

public sealed class InSceneAdsTests : GameTest
{
    /// <summary>
    /// The test framework builds a new instance for each case, so this start precedes them all.
    /// </summary>
    public InSceneAdsTests()
    {
        StartHub();
        Game.Wait(2);
    }

    /// <summary>
    /// Variant A picks Gadsme and C picks Sayollo. D picks none, and with the ads disabled even A
    /// shows nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "A", "Gadsme")]
    [InlineData(true, "C", "Sayollo")]
    [InlineData(true, "D", null)]
    [InlineData(false, "A", null)]
    public void Only_the_chosen_surface_shows_and_only_while_in_scene_ads_run(
        bool enabled,
        string variant,
        string? shown
    )
    {
        (FirebaseSve.inGameAdsEnabled, Constants.ingame_ads_1) = (enabled, variant);
        var surfaces = new[] { "Sayollo", "Gadsme", "Adinmo" }
            .Select(name => InGameAdController.Surface(name, 400, 300))
            .ToArray();
        var controller = new InGameAdController
        {
            sayollo_ad = surfaces[0],
            gadsme_ad = surfaces[1],
            adinmo_ad = surfaces[2],
        };
        Show(new Node("Sign").Holding(surfaces).With(controller));
        Assert.Equal(
            shown is null ? [] : [shown],
            surfaces.Where(surface => surface.Shown).Select(surface => surface.Name)
        );
    }

    [Fact]
    public void The_older_ad_path_pays_on_the_reward_and_gives_the_sound_back()
    {
        var controller = Show(new Node("Ads").With(new AdController())).Get<AdController>()!;
        var paid = 0;
        Show(new Node("FoodShop")).Listen("WathedVideoAdForFood", _ => paid++);
        // The payout goes to the node named here. It is set by hand because the video is asked for
        // on the controller, not through the hub.
        Zulidance.Game.Hub.Services!.tipVidea = "FoodShop";
        Game.Wait(4);

        controller.ShowRewardedVideo();
        // Unpaid after one second and paid once after six; closing adds nothing and brings the
        // volume back.
        Game.Wait(1);
        Assert.Equal(0, paid);
        Game.Wait(5);
        Assert.Equal(1, paid);
        Game.Tap("OverlayCloseButton");
        Game.Wait(1);
        Assert.Equal(1, paid);
        Assert.Equal(1f, Engine.Audio.MasterVolume);
        // Each paid showing is counted with all five things the network tells of it.
        var logged = File.ReadAllText(Path.Join(DataFolder, "analytics.log"));
        Assert.Matches(
            "event paid_ad_impression valuemicros=0 currency=USD precision=Estimated adunitid=\\S+ network=LocalAds",
            logged
        );

        controller.ShowInterstitial("level_up", 1);
        Game.Wait(0.5);
        Assert.Null(Node.Find("ServicesOverlay"));
        // The location is remembered even though no overlay was shown.
        Assert.Equal("level_up", controller.int_location);
    }
}
