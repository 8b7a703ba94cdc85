using Buttons = Zulidance.Game.SalonScene.Buttons;

namespace Zulidance.Game;

/// <summary>
/// The salon's screens and ways out. Screen 0 is the make-up mirror; screens 1 to 6 are the nail corner, which the
/// other half of this class builds and runs. Every press and release of the HUD comes here first: what the mirror
/// does not take goes on to the nails.
/// </summary>
public sealed partial class BeautyController : Component, IBackHandler
{
    public const int MirrorScreen = 0;

    public required Camera mainCamera,
        hudCamera;

    /// <summary>The make-up set: the tray, the tabs and their panels; and its part of the HUD.</summary>
    public required Node makeUpAll,
        makeUpHud;

    public required Node headModel,
        makeUpBackground,
        screenZero;

    /// <summary>The mirror's frame and the table's things, shown with the mirror only.</summary>
    public required Node[] mirrorMiscObjects;

    /// <summary>The screen shown: 0 the mirror, 1 to 6 the nail corner.</summary>
    public int screenCounter;

    Gesture? finger;

    /// <summary>The HUD's button on top, and beneath the HUD the stage's own topmost thing.</summary>
    public Gesture Finger => finger ??= new(Gesture.Within(hudCamera), Gesture.Through(mainCamera));

    /// <summary>Builds what the other screens need into the salon, once, when the scene is built.</summary>
    public void Build(Node salonRoot) => BuildNailCorner(salonRoot);

    partial void BuildNailCorner(Node salonRoot);

    partial void NailsStart();

    partial void NailsClick(string name, ref bool taken);

    partial void NailsPress(Gesture gesture, ref bool taken);

    partial void NailsHeld(Gesture gesture);

    partial void NailsRelease(Gesture gesture, ref bool taken);

    partial void NailsBack(ref bool taken);

    partial void ShowNailScreen(int n);

    protected override void OnStarted()
    {
        Hub.Services?.FirebaseLog("map_beautysalon_ulaz");
        Constants.beautySalon = true;
        NailsStart();
        ShowScreen(MirrorScreen);
        Hub.Transition.ScreenTransition(Scenes.Loader, inverse: true);
        Hub.Music.PlayBackgroundMusicOnSceneStart(0);
    }

    /// <summary>Shows one screen: the mirror, or a screen of the nail corner, which then hides the mirror's set.</summary>
    public void ShowScreen(int n)
    {
        var mirror = n <= MirrorScreen;
        screenZero.Shown = mirror;
        makeUpAll.Shown = mirror;
        makeUpHud.Shown = mirror;
        headModel.Shown = mirror;
        makeUpBackground.Shown = mirror || n == 1;
        foreach (var thing in mirrorMiscObjects)
            thing.Shown = mirror;
        screenCounter = Math.Max(n, MirrorScreen);
        ShowNailScreen(screenCounter);
    }

    protected override void OnFrame()
    {
        var gesture = Finger;
        var taken = false;
        switch (gesture.Read())
        {
            case Gesture.Phase.Down:
                gesture.Squash();
                NailsPress(gesture, ref taken);
                break;
            case Gesture.Phase.Held:
                NailsHeld(gesture);
                break;
            case Gesture.Phase.Released:
                var button = gesture.Pressed();
                NailsRelease(gesture, ref taken);
                gesture.Forget();
                if (!taken && button is not null && button == gesture.Under())
                    ClickOn2DObject(button.Name);
                break;
        }
    }

    /// <summary>A click on a HUD button; none while a window is open over the salon.</summary>
    public void ClickOn2DObject(string name)
    {
        if (Constants.dialogActive || Constants.fullScreenActive)
            return;
        switch (name)
        {
            case Buttons.MapButton:
                Hub.Sound.PlaySound(Sounds.Click);
                LeaveToMap();
                return;
            case Buttons.CameraButton:
                Hub.Sound.PlaySound(Sounds.Shutter);
                Node.Find(MapController.PhotoTakerName)?.Send("TakeScreenShot");
                return;
            case Buttons.CoinsButton:
                Constants.coinsShop = true;
                Hub.Router.TurnOnShop(ShopTab.Coins);
                return;
            case Buttons.DiamondsButton:
                Constants.diamondsShop = true;
                Hub.Router.TurnOnShop(ShopTab.Diamonds);
                return;
            case Buttons.NailsButton:
                Hub.Sound.PlaySound(Sounds.Click);
                ShowScreen(1);
                return;
        }
        var taken = false;
        NailsClick(name, ref taken);
    }

    public void OnBack()
    {
        if (Constants.dialogActive || Constants.fullScreenActive)
            return;
        if (screenCounter == MirrorScreen)
        {
            Constants.beautySalonFirstTime = false;
            Hub.Services?.FirebaseLog("map_beautysalon_izlaz");
            LoaderMedium.Route(Scenes.Map);
            return;
        }
        var taken = false;
        NailsBack(ref taken);
        if (!taken)
            ShowScreen(screenCounter - 1);
    }

    /// <summary>To the town, with the scene-exit interstitial once the first four exits have gone without one.</summary>
    void LeaveToMap()
    {
        const string Skipped = "InterstitialsSkipped";
        Constants.beautySalonFirstTime = false;
        var skipped = PlayerPrefs.GetInt(Skipped);
        if (skipped < 4)
            PlayerPrefs.SetInt(Skipped, skipped + 1);
        else
            Hub.Services?.ShowInterstitialAd("exit", "beauty_salon_exit");
        Hub.Services?.FirebaseLog("map_beautysalon_izlaz");
        Hub.Transition.ScreenTransition(Scenes.Map, inverse: false);
    }
}
