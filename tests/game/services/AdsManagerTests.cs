/*
 * Checks how ad placements load, which network serves them, how remote values change them and when
 * an ad is shown, renewed or counted as earnings. A test passes its settings before it starts the
 * services or the hub, then waits for loading to finish before it asks AdsManager about readiness.
 * Placements are looked up by location, and the ad object behind one is followed through its state
 * events.
 */
namespace Zulidance.Tests;

public sealed class AdsManagerTests : GameTest
{
    /// <summary>
    /// Set only once the services are shown, so a test must start them before it touches Ads.
    /// </summary>
    static AdsManager Ads => AdsManager.Instance!;

    /// <summary>
    /// Find gives null for a location with no settings, which the null-forgiving mark lets through
    /// to the caller.
    /// </summary>
    AdPlacementSettings Placement(AdPlacementSettings.Location location) =>
        Ads.placementsSettings.Find(placement => placement.adLocation == location)!;

    [Fact]
    public void A_load_asked_for_before_the_ads_start_waits_for_them()
    {
        UseSettings("""{ "online": false }""");
        Show(PersistentObjects.Services());
        Game.Frames(1);
        // With loading at start switched off for every placement, the food shop can become ready
        // only through the request below; the dress-up placement, never asked for, stays unready
        // as the control.
        foreach (var placement in Ads.placementsSettings)
            placement.loadOnStart = false;
        Ads.LoadOnLocation(AdPlacementSettings.Location.ads_rwv_food_shop);
        Game.Wait(3);
        Assert.True(Ads.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_food_shop));
        Assert.False(Ads.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_dress_up));
    }

    [Fact]
    public void Videos_of_the_second_network_report_readiness_and_take_its_unit()
    {
        // Must come before StartHub, since the remote value decides which network the placements
        // are set up for.
        UseSettings("""{ "remote": { "DefaultAdsPlacement": false } }""");
        StartHub();
        Game.Wait(2);
        var food = Placement(AdPlacementSettings.Location.ads_rwv_food_shop);
        Assert.Equal(GameAdInfo.AdType.YandexRewardedVideo, food.adType);
        Assert.StartsWith("second/", food.gameAdInfo!.adUnitID);
        Assert.True(Ads.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_food_shop));
        Assert.Equal(
            GameAdInfo.AdType.YandexInterstitial,
            Placement(AdPlacementSettings.Location.ads_int_on_level_up).adType
        );
    }

    [Fact]
    public void A_remote_placement_overwrites_only_what_it_names()
    {
        // Each placement's value is itself JSON held in a string, hence the escaped quotes. The
        // dress-up value names only isEnabled, so its local unit ID has to survive, as asserted
        // below.
        UseSettings(
            """{ "remote": { "placement_ads_rwv_dress_up": "{\"isEnabled\": false}", "placement_ads_rwv_food_shop": "" } }"""
        );
        StartHub();
        Game.Wait(2);
        var dressUp = Placement(AdPlacementSettings.Location.ads_rwv_dress_up);
        Assert.False(dressUp.isEnabled);
        Assert.Equal("local/ads_rwv_dress_up", dressUp.adUnitIDAndroid);
        Assert.False(Ads.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_dress_up));
        Assert.True(Ads.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_food_shop));
    }

    [Fact]
    public void An_interstitial_keeps_its_interval_and_a_stale_ad_is_replaced()
    {
        StartHub();
        Game.Wait(2);
        var info = Placement(AdPlacementSettings.Location.ads_int_on_level_up).gameAdInfo!;
        var states = new List<BaseAd.AdState>();
        // Subscribed after the first load has finished, so the list begins with the showing
        // itself; the handler drops the states of other ads.
        Ads.AdStateChangedClassEvent += (ad, state) =>
        {
            if (ad == info)
                states.Add(state);
        };
        var answers = new List<bool>();
        Ads.ShowAd(info, answers.Add);
        Game.Wait(0.5);
        Game.Tap("OverlayCloseButton");
        // The second request comes 30 seconds after the close and opens nothing; the third comes
        // about 61.5 seconds after it and is shown. Changing these waits may move a request across
        // the interval.
        Game.Wait(30);
        Ads.ShowAd(info, answers.Add);
        Game.Wait(0.5);
        Assert.Null(Node.Find("ServicesOverlay"));
        Game.Wait(31);
        Ads.ShowAd(info, answers.Add);
        Game.Wait(0.5);
        Assert.NotNull(Node.Find("ServicesOverlay"));
        // Three requests have been made but only two answers are in, while the third ad is still
        // open.
        Assert.Equal([true, true], answers);
        // The close reloads the unit at once: the spent ad is destroyed and a new one loaded.
        Assert.Equal(BaseAd.AdState.PresentedToUser, states[0]);
        // Presented comes first and Loaded fifth; the three states between them may come in any
        // order.
        Assert.Superset(
            new HashSet<BaseAd.AdState>
            {
                BaseAd.AdState.Closed,
                BaseAd.AdState.Destroyed,
                BaseAd.AdState.InProcessOfLoading,
            },
            states.Take(4).ToHashSet()
        );
        Assert.Equal(BaseAd.AdState.Loaded, states[4]);

        Game.Tap("OverlayCloseButton");
        Game.Wait(1);
        states.Clear();
        // Asking again for an ad that is loaded and still fresh changes no state. Once the expiry
        // time has passed, the same call starts a new load at once.
        Ads.LoadAd(info);
        Assert.Empty(states);
        Game.Wait(BaseAd.AdExpirationTime + 2);
        Ads.LoadAd(info);
        Assert.Equal(BaseAd.AdState.InProcessOfLoading, states.Last());
    }

    [Fact]
    public void A_paid_showing_counts_in_dollars()
    {
        StartHub();
        Game.Wait(2);
        Ads.adPaidEvent += (_, _) => { };
        // The f makes this a float division giving 2.5; with two integers it would give 2 and lose
        // the half dollar.
        UserEarningsController.addNewUserEarningsEvent!(2_500_000 / 1_000_000f, true);
        Assert.Equal(2.5f, UserEarningsController.UserTotalEarningsInUsDollars);
    }
}
