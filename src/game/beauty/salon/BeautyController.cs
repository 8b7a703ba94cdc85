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

    /// <summary>The painter of her make-up, and the layer on her face that it paints.</summary>
    public required FacePainter painter;
    public required Node faceLayer;

    /// <summary>Per make-up tab: its highlight, its icon and its panel of tools.</summary>
    public required Node[] selectedMakeUpImg_background,
        selectedMakeUpImg_ico,
        makeUpMenus;

    /// <summary>The five lists of make-up, by kind code.</summary>
    public required MakeUpList[] makeUpLists;

    Gesture? finger;
    bool heldPress;

    /// <summary>With true, the press under way is a hold and ends in no click; a slider of the salon says so.</summary>
    public void ActiveSlider(bool hold) => heldPress = hold;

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

    protected override void OnCreated()
    {
        foreach (var list in makeUpLists)
        {
            list.Start();
            GetItemDialog.Register(false, list.Kind, list);
        }
        // A face paint lent on an earlier visit comes off as this one starts.
        PaintLayers.TakeOffLentFacePaint();
    }

    protected override void OnEnabled() => Hub.Services?.FirebaseLog("map_beautysalon_ulaz");

    protected override void OnStarted()
    {
        AdsManager.Instance?.LoadOnLocation(AdPlacementSettings.Location.ads_rwv_beauty_salon_make_up);
        if (PlayerPrefs.SetOnce("MakeUpSalonFirstTimeEntered", "passed"))
        {
            Hub.Services?.FirebaseLog("Tutorial_Step_16_click_make_up");
            Constants.beautySalonFirstTime = true;
        }
        Constants.beautySalon = true;
        // A visit cut short while a row moved must not leave the brushes locked on this one.
        Constants.allowMakeUpControl = true;
        FrameHerFace();
        NailsStart();
        HideMakeUpMenus();
        if (Constants.makeUpFromConditionDialog)
        {
            Constants.makeUpFromConditionDialog = false;
            ShowScreen(MirrorScreen);
            SetSelectedMakeUpObjects(0);
            return;
        }
        if (Constants.nailsFromConditionDialog)
        {
            Constants.nailsFromConditionDialog = false;
            ShowScreen(1);
            return;
        }
        ShowScreen(MirrorScreen);
        SetSelectedMakeUpObjects(0);
        Hub.Transition.ScreenTransition(Scenes.Loader, inverse: true);
        Hub.Music.PlayBackgroundMusicOnSceneStart(0);
        Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission30_Visit_Beauty_salon_20_times, 1);
    }

    /// <summary>
    /// The salon writes her make-up when it ends, whichever way it ends, and every scene reads it back. Its stencils,
    /// and the make-up layers if she wears none, are let go: no other scene paints.
    /// </summary>
    protected override void OnDisabled()
    {
        if (PaintLayers.SaveMakeUp())
            PaintLayers.LetGoOfBlankMakeUp();
        FaceRegions.Rebuild();
    }

    /// <summary>Her head in the mirror, its make-up square where the mirror wants it, whatever her pose puts it.</summary>
    void FrameHerFace()
    {
        var parent = headModel.Parent!;
        var shown = parent.FromScreen(faceLayer.ScreenPosition);
        var wanted = parent.FromScreen(mainCamera.ToScreen(SalonScene.FaceAt));
        headModel.Position += wanted - shown;
    }

    void HideMakeUpMenus()
    {
        foreach (var group in new[] { selectedMakeUpImg_background, selectedMakeUpImg_ico, makeUpMenus })
        foreach (var node in group)
            node.Shown = false;
    }

    /// <summary>Shows one make-up tab: its highlight and its panel, and hides the others'.</summary>
    public void SetSelectedMakeUpObjects(int tab)
    {
        if (tab < 0 || tab >= makeUpMenus.Length)
            return;
        HideMakeUpMenus();
        selectedMakeUpImg_background[tab].Shown = true;
        selectedMakeUpImg_ico[tab].Shown = true;
        makeUpMenus[tab].Shown = true;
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
                // A press that moved is a drag, never a click, however it ends.
                var held = heldPress || Gesture.Moved;
                heldPress = false;
                if (!taken && !held && button is not null && button == gesture.Under())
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
                if (Constants.beautySalonFirstTime && PlayerPrefs.SetOnce("NailsFirstTimeEntered", "passed"))
                    Hub.Services?.FirebaseLog("Tutorial_Step_18_click_nail");
                Hub.Sound.PlaySound(Sounds.Click);
                ShowScreen(1);
                return;
        }
        if (ClickHandler.NumberIn(name, SalonScene.MakeUpTabPrefix, makeUpMenus.Length) is { } tab)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            SetSelectedMakeUpObjects(tab);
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
