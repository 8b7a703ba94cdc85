namespace Zulidance.Game;

/// <summary>Switches on the one in-scene ad surface that the remote settings chose, when in-scene ads run.</summary>
public sealed class InGameAdController : Component
{
    public Node? sayollo_ad,
        gadsme_ad,
        adinmo_ad;

    /// <summary>0, 1 or 2: how far the surfaces have cycled.</summary>
    public int currentCycle;

    /// <summary>
    /// A surface of our own that stands in for an ad: a ballet tip on a small card, or on a banner when it is
    /// more than twice as wide as it is tall.
    /// </summary>
    public static Node Surface(string name, float width, float height) =>
        (
            width > 2 * height
                ? Card(
                    width,
                    height,
                    Picture("services/ad-tip").Fitted(height * 0.8f).At(-width / 2 + height * 0.55f, 0),
                    Text(Engine.Whimsy.OneOf(Texts.AdTips), height * 0.2f, width - height * 1.3f, height * 0.8f)
                        .At(height * 0.5f, 0)
                )
                : Card(
                    width,
                    height,
                    Picture("services/ad-tip").Fitted(width * 0.5f, height * 0.45f).At(0, -height * 0.18f),
                    Text(Texts.AdStandsIn, height * 0.09f, width * 0.85f)
                        .Colored(Palette.SoftInk)
                        .At(0, height * 0.16f),
                    Text(Engine.Whimsy.OneOf(Texts.AdTips), height * 0.08f, width * 0.85f, height * 0.25f)
                        .At(0, height * 0.32f)
                )
        )
            .Named(name)
            .Hidden();

    /// <summary>
    /// A place for an in-scene ad: the three surfaces, of which the remote settings choose one, each telling
    /// where it hangs when it shows.
    /// </summary>
    public static Node Place(InGameEventHelper.AdPositions position, float width, float height)
    {
        Node Of(string name) => Surface(name, width, height).With(new InGameEventHelper { adPosition = position });
        var (sayollo, gadsme, adinmo) = (Of("Sayollo"), Of("Gadsme"), Of("Adinmo"));
        return Group("InSceneAd" + position, sayollo, gadsme, adinmo)
            .With(
                new InGameAdController
                {
                    sayollo_ad = sayollo,
                    gadsme_ad = gadsme,
                    adinmo_ad = adinmo,
                }
            );
    }

    protected override void OnEnabled()
    {
        if (FirebaseSve.inGameAdsEnabled)
            PlayFirstAds();
    }

    public void PlayFirstAds()
    {
        ShowChosen();
        currentCycle = 1;
    }

    public void PlayNextAds()
    {
        if (currentCycle == 0)
        {
            PlayFirstAds();
            return;
        }
        ShowChosen();
        currentCycle = currentCycle == 1 ? 2 : 0;
    }

    public void DeactivateAllAds()
    {
        foreach (var surface in new[] { sayollo_ad, gadsme_ad, adinmo_ad })
            surface?.Shown = false;
    }

    void ShowChosen()
    {
        DeactivateAllAds();
        var chosen = Constants.ingame_ads_1 switch
        {
            "A" => gadsme_ad,
            "B" => adinmo_ad,
            "C" => sayollo_ad,
            _ => null,
        };
        chosen?.Shown = true;
        if (chosen?.Get<InGameEventHelper>() is { } helper)
            helper.LogPlacementLoadSuccess();
    }
}

/// <summary>Names an ad surface's place, for the event of its first showing.</summary>
public sealed class InGameEventHelper : Component
{
    public enum AdPositions
    {
        MapBeautySalon,
        MapHomeSign,
        HouseLivingRoomTV,
        HouseKitchenTablet,
    }

    public AdPositions adPosition;

    public void LogPlacementLoadSuccess() =>
        Hub.Services?.FirebaseLog(
            adPosition switch
            {
                AdPositions.MapBeautySalon => "map_beauty_sign",
                AdPositions.MapHomeSign => "map_home_sign",
                AdPositions.HouseLivingRoomTV => "hose_livingroom_tv",
                _ => "house_kitchen_tablet",
            }
        );
}

/// <summary>What the in-scene ads are told about the player: the stored consent and age, and never where they are.</summary>
public sealed record InSceneAdsConsent(bool consentGiven, bool underAge, int age, bool reportsLocation = false)
{
    public static InSceneAdsConsent Stored =>
        new(GDPRController.customGdprFormAccepted, GDPRController.IsUserUnderAge, GDPRController.UserAge);
}

/// <summary>Holds the consent that the in-scene ads were set up with, read once at the start.</summary>
public static class SayolloEventsHelper
{
    public static InSceneAdsConsent? configuration;

    public static void InitializeSayolloSDK()
    {
        configuration = InSceneAdsConsent.Stored;
        Log.Info("In-scene ads set up with " + configuration);
    }
}

/// <summary>Starts the in-scene ads and keeps the camera that their surfaces are seen through.</summary>
public sealed class GadsmeController : Component
{
    public static Camera? mainCamera;

    protected override void OnStarted() => SayolloEventsHelper.InitializeSayolloSDK();

    public static void SetMainCamera(Camera camera) => mainCamera = camera;
}

/// <summary>Shows a video button in colour while a video can be watched, and greyed while it can't.</summary>
public sealed class VideoButtonSettings : Component
{
    public Node? activeBackground,
        inactiveBackground;
    public bool dressUpButton;

    protected override void OnEnabled()
    {
        var ready =
            AdsManager.Instance?.IsAdReadyOnLocation(
                dressUpButton
                    ? AdPlacementSettings.Location.ads_rwv_dress_up
                    : AdPlacementSettings.Location.ads_rwv_beauty_salon_make_up
            ) == true;
        activeBackground?.Shown = ready;
        inactiveBackground?.Shown = !ready;
    }
}
