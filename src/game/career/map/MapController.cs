/*
 * Runs one visit to the map. OnEnabled resets the visit's state and picks a tutorial glide or the
 * normal buttons; OnStarted sets the street by the arrival flags and then lets sleep or a
 * notification overrule that. From there OnFrame turns the finger into a press, a drag or a tap,
 * and Release hands a tap to MapTap or HudTap. A tapped building goes through BuildingTap and
 * EnterScene, which ends in Gate or Leave. Much of the state lives in Constants and outlasts the
 * map, so OnDisabled clears the flags that belong to one visit.
 */
using Buttons = Zulidance.Game.MapScene.Buttons;

namespace Zulidance.Game;

/// <summary>
/// The town map's rules: where the street stands on arrival, what a tap on a lamp, a building or the HUD does, the
/// gates of the academy, the theatre and the hospital, and the tutorial's glides.
/// </summary>
public sealed class MapController : Component, IBackHandler
{
    /// <summary>The object of the photo taker, which answers "TakeScreenShot".</summary>
    public const string PhotoTakerName = "ScreenShotController";

    /// <summary>Frames that a press must last, having travelled, to be a drag.</summary>
    const int SliderFrames = 6;

    public required ParallaxScrolling parallaxScript;

    public required Camera mainCamera,
        hudCamera;

    /// <summary>What the HUD camera and the map camera had under the finger when it went down.</summary>
    public string res2dCamera = "",
        res3dCamera = "";

    /// <summary>
    /// OnReturn does nothing until OnStarted has set this, so the first ResumeCheck comes after
    /// PlaceByArrival.
    /// </summary>
    public bool pause;

    public required Node trophyRoomNotif;

    public required Label trophyCount;

    public required Node HUD;

    public required MapHud.Buttons buttons;

    public required Node handTutorial_home,
        handTutorial_academy,
        handTutorial_theatre;

    public required Node balloonsAdOBJ;

    /// <summary>A sign on each building whose inside is not in this game.</summary>
    public required Node[] closedSigns;

    /// <summary>
    /// While clickedOnHouse is set, taps on buildings are ignored, so a second tap can't start a
    /// second departure. OnEnabled and Gate clear it. activeSlider marks the present press as a
    /// drag, whose release is not a tap.
    /// </summary>
    public bool clickedOnHouse,
        activeSlider;

    public string pom = "";

    /// <summary>The press, over the HUD and the street beneath it.</summary>
    Gesture Finger => gesture ??= new(Gesture.Through(hudCamera), Gesture.Through(mainCamera));
    /// <summary>
    /// Made at the first read of Finger, because a field initializer can't reach the instance's
    /// cameras.
    /// </summary>
    Gesture? gesture;
    /// <summary>
    /// These are the positions of the two cameras in the Gesture that Finger makes; change the
    /// order there and here together.
    /// </summary>
    const int Hud = 0,
        Street = 1;
    long pressFrame;

    static EnergyController Energy => UltimateController._instance.energyController;

    /// <summary>The first show is still to be danced: the next map visit glides to the stage and lets her in.</summary>
    public static bool StageLessonAhead =>
        !PlayerPrefs.HasKey(MainShowController.TutorialKey) && !Constants.skipTest && MapScene.IsOpen(4);

    static bool DialogOrScreenOpen
    {
        get
        {
            Log.Info("Dialog active ====>> " + Constants.dialogActive + " " + Constants.fullScreenActive);
            return Constants.dialogActive || Constants.fullScreenActive;
        }
    }

    /// <summary>The balloon's video has paid out.</summary>
    public void TurnOffBalloons_VideoWatched() => balloonsAdOBJ.Shown = false;

    /// <summary>
    /// The quit window opens only over a bare map outside the tutorial; with a window open, or
    /// during the lessons, this does nothing.
    /// </summary>
    public void OnBack()
    {
        if (!Constants.dialogActive && !Constants.fullScreenActive && !Constants.tutorial)
            Hub.Router.TurnOnQuitGameDialog();
    }

    protected override void OnEnabled()
    {
        MapServices.LoadAds();
        if (Hub.Services is { } services)
        {
            MapServices.CheckVideoAds();
            services.FirebaseLog("map_house_ulaz");
        }
        clickedOnHouse = false;
        Constants.aktivnaMapa = true;
        Hub.Transition.ScreenTransition(Scenes.Loader, inverse: true);
        Hub.Music.PlayBackgroundMusicOnSceneStart(0);
        ShowWhatLeadsSomewhere();

        // No glide for a sleeper: PlaceByArrival sets the street and ResumeCheck sends the player
        // home, so a glide would run against both.
        if (Constants.tutorial && Constants.sleeping)
            return;
        if (!Constants.tutorial_part_1 && Constants.tutorial_part_2 && MapScene.IsOpen(3))
        {
            Glide(1.5f, 3);
            Hub.LogOnce("ftu1_37", "ftu1_37_houses_preview_imp");
        }
        else if (Constants.tutorial && MapScene.IsOpen(0))
        {
            // The street is first put at the far place without a slide, so that the glide to place
            // 0 has the town to pass through.
            parallaxScript.SnapOnClick(4, instant: true);
            Glide(2, 0);
            Hub.LogOnce("ftu1_11", "ftu1_11_houses_imp");
        }
        // The stage's first glide waits for the first lessons: during them a tap on the theatre does nothing.
        else if (!Constants.tutorial && StageLessonAhead)
        {
            // The flag may be set after Glide is called, because the glide waits a second before
            // it moves and reads the flag only at its end, to choose the hand.
            Glide(2, 4);
            Constants.theatreTutorial = true;
        }
        else
            NormalVisit();
    }

    protected override void OnStarted()
    {
        pause = true;
        trophyRoomNotif.Shown = Constants.completedShow > 0;
        // The pointer needs both a first visit to the theatre and a finished show to collect;
        // without the badge there is nothing to point at.
        buttons.TrophyPointer.Shown = Constants.theatreEnteredFirstTime && trophyRoomNotif.Shown;
        trophyCount.Text = Constants.completedShow.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The order matters: ResumeCheck may snap the street again for a notification, and that
        // later call has to win over the place of arrival.
        PlaceByArrival();
        ResumeCheck();
    }

    protected override void OnReturn()
    {
        if (!pause)
            return;
        Log.Info("Logging Map controller on resume");
        ResumeCheck();
    }

    protected override void OnDisabled()
    {
        // These flags are static and would carry over into the next scene or the next visit: a
        // scroll block left by Glide or Leave would still hold when the map opens again.
        Constants.aktivnaMapa = false;
        Constants.blockParallaxScrolling = false;
        Constants.theatreEnteredFirstTime = false;
        // A building entered during a glide must not leave the game in slow motion.
        Engine.Time.Scale = 1;
        Constants.theatreTutorial = false;
    }

    void ShowWhatLeadsSomewhere()
    {
        foreach (var (name, button) in buttons.ByName)
        {
            var leads = MapHud.Leads(name);
            // A display still has something to show when it leads nowhere, so it stays in view and
            // only loses its hit shape; a plain button is hidden.
            if (MapHud.Displays.Contains(name))
                button.Hit = leads ? HitShape.Box : null;
            else if (!leads)
                button.Shown = false;
        }
        foreach (var plus in buttons.Pluses)
            plus.Shown = MapHud.Leads(Buttons.ShopButton);
        // The position of a sign is taken as the number of its place, so closedSigns has to follow
        // the order of MapScene.Places.
        foreach (var (place, sign) in closedSigns.Index())
            sign.Shown = !MapScene.IsOpen(place);
    }

    void NormalVisit()
    {
        Show(buttons[Buttons.WheelOfFortuneButton], !Constants.blockAllAds);
        ShowOfferButton();
        if (Constants.usersAfterUpdate && !Constants.disabled_countries_new_year)
            Show(
                buttons[Buttons.SantaCostumeButton],
                !PlayerPrefs.HasKey("SantaCostumeBought")
                    && (Constants.new_year_countries_13 || Constants.new_year_countries_15)
            );
    }

    /// <summary>
    /// At most one offer is shown, the first live one in the order of the lists, which must match
    /// each other. With live at false, true, false, true, first is 1 and only the second button
    /// shows; with none live it is -1 and all four are hidden.
    /// </summary>
    void ShowOfferButton()
    {
        string[] offers =
        [
            Buttons.SpecialOfferButton,
            Buttons.SmartPlayer1Button,
            Buttons.SmartPlayer2Button,
            Buttons.VipPlayerButton,
        ];
        bool[] live =
        [
            Constants.showSpecialOffer,
            Constants.showSmartPlayer1Offer,
            Constants.showSmartPlayer2Offer,
            Constants.showVipPlayerOffer,
        ];
        var first = Array.IndexOf(live, true);
        foreach (var (i, offer) in offers.Index())
            Show(buttons[offer], i == first);
    }

    /// <summary>Shows a button only if the window it opens is in the game.</summary>
    static void Show(Node button, bool wanted) => button.Shown = wanted && MapHud.Leads(button.Name);

    /// <summary>Where the player has come from decides the place, and where the balloon sets off.</summary>
    void PlaceByArrival()
    {
        // If several flags are set the topmost wins, and with none set the result is null, which
        // means the player did not come out of a building.
        int? arrived =
            Constants.home2_ref ? 0
            : Constants.beautySalon ? 1
            : Constants.hospital ? 2
            : Constants.academy ? 3
            : Constants.theatre ? 4
            : null;
        // All of them, so that a stale one never decides the next arrival.
        Constants.home2_ref =
            Constants.beautySalon =
            Constants.hospital =
            Constants.academy =
            Constants.theatre =
                false;

        if (arrived is { } place)
        {
            parallaxScript.SnapOnClick(place, instant: true);
            // From places 0 to 2 the balloon flies forward, from 3 and 4 backward. Coming out of
            // place 2 it starts forward at waypoint 5, out of place 4 backward at 12.
            PlaceBalloon(place < 3, BalloonStarts[place]);
        }
        else if (
            Constants.tutorial
            || Constants.theatreTutorial
            || Constants.tutorial_part_1
            || Constants.tutorial_part_2
        )
        {
            // In a lesson the street is left where it is, since the glide begun in OnEnabled moves
            // it; only a sleeper, who gets no glide, is put at place 0.
            if (Constants.tutorial && Constants.sleeping)
                parallaxScript.SnapOnClick(0, instant: true);
        }
        else
        {
            parallaxScript.SnapOnClick(0, instant: true);
            PlaceBalloon(true, 1);
        }
    }

    /// <summary>
    /// One waypoint for each place, by its number. ResumeCheck passes the same waypoints for places
    /// 2, 3 and 4 as plain numbers, so a change here is needed there too.
    /// </summary>
    static readonly int[] BalloonStarts = [1, 3, 5, 11, 12];

    /// <summary>
    /// Runs on arrival and on each later return to the game. One branch at most is taken: sleep
    /// comes before any notification, and the rooms of the home before the other buildings. The
    /// four room flags are only read here, while the other three are cleared as they are used.
    /// </summary>
    void ResumeCheck()
    {
        if (Constants.sleeping)
        {
            ReturnHome();
            return;
        }
        Log.Info("Opened game from notification while the game was active in background.");
        if (
            Constants.turnOnLivingRoom_notif
            || Constants.turnOnKitchen_notif
            || Constants.turnOnBathroom_notif
            || Constants.turnOnBedroom_notif
        )
        {
            ReturnHome();
            Log.Info("Loading home scene from notifications");
        }
        else if (Constants.academy_notif)
            ArriveByNotification(ref Constants.academy_notif, 3, 11);
        else if (Constants.hospital_notif)
            ArriveByNotification(ref Constants.hospital_notif, 2, 5);
        else if (Constants.theatre_notif)
            ArriveByNotification(ref Constants.theatre_notif, 4, 12);
    }

    /// <summary>
    /// The flag comes by reference so that the static field itself is cleared; left set, it would
    /// snap the street back to this place at the next return.
    /// </summary>
    void ArriveByNotification(ref bool flag, int place, int waypoint)
    {
        flag = false;
        parallaxScript.SnapOnClick(place, instant: true);
        PlaceBalloon(true, waypoint);
    }

    /// <summary>
    /// Does nothing if the home is not open. Otherwise the HUD and the drag go at once, while the
    /// change of scene waits a second in ReturnHomeSoon.
    /// </summary>
    void ReturnHome()
    {
        if (!MapScene.IsOpen(0))
            return;
        Run(ReturnHomeSoon());
        Constants.blockParallaxScrolling = true;
        HUD.Shown = false;
        Hub.Music.PlaySelectedGroup_FadeOut(1, 0, true);
    }

    IEnumerable<Wait> ReturnHomeSoon()
    {
        yield return 1f;
        Hub.Transition.ScreenTransition(Scenes.Home, inverse: false);
    }

    void PlaceBalloon(bool forward, int waypoint)
    {
        if (Constants.tutorial)
            return;
        Constants.moveAdBalloonsForward = forward;
        Constants.adBalloonsCurrentWaypointID = waypoint;
        // Shown anew, so that it sets off from the new waypoint.
        balloonsAdOBJ.Shown = false;
        // The balloon flies only if its video is ready, ads are not blocked and the wheel's screen
        // is in the game. Direction and waypoint are set before this line, because showing it is
        // what sets it off.
        balloonsAdOBJ.Shown =
            MapServices.IsAdReady(MapServices.FlyingGiftLocation)
            && !Constants.blockAllAds
            && UltimateController._instance.fullScreenController.Has(ScreenSlot.SpinTheWheel);
    }

    protected override void OnFrame()
    {
        switch (Finger.Read())
        {
            case Gesture.Phase.Down:
                Press();
                break;
            case Gesture.Phase.Held when !activeSlider:
                // A press at frame 100 can become a drag from frame 106 on, if the finger has
                // moved. Once set it holds until the release, even if the finger comes to rest.
                activeSlider = Engine.Time.Frame - pressFrame >= SliderFrames && Gesture.Moved;
                break;
            case Gesture.Phase.Released:
                Release();
                break;
        }
    }

    void Press()
    {
        // The names are kept even under an open window, because Release compares them with what
        // lies under the finger when it lifts.
        res2dCamera = Finger.Pressed(Hud)?.Name ?? "";
        res3dCamera = Finger.Pressed(Street)?.Name ?? "";
        activeSlider = false;
        pressFrame = Engine.Time.Frame;
        var windowOpen = DialogOrScreenOpen;
        if (!windowOpen)
        {
            pom = res2dCamera;
            Finger.Squash();
        }
        if (res2dCamera != "" || windowOpen)
            Constants.zabranaSkrola = true;
    }

    /// <summary>
    /// A tap counts only if the finger lifts from the thing it went down on. Pressing a building
    /// and lifting over a HUD button does neither: the HUD covers the building, and the button was
    /// not the one pressed.
    /// </summary>
    void Release()
    {
        var hud = Finger.Under(Hud)?.Name ?? "";
        var map = Finger.Under(Street)?.Name ?? "";
        // The drag is ended before the window check, so that a window opened meanwhile can't leave
        // activeSlider set.
        if (activeSlider)
        {
            activeSlider = false;
            return;
        }
        if (DialogOrScreenOpen)
            return;
        if (map != "" && map == res3dCamera && hud == "")
            MapTap(map);
        if (hud != "" && hud == res2dCamera)
            HudTap(hud);
    }

    void MapTap(string name)
    {
        if (name == Buttons.AdBalloons)
        {
            MapServices.PlayVideoAds("BalloonAds", "balloon_ad");
            return;
        }
        // FindIndex gives -1 for a name that is no building, and the pattern lets such a tap pass
        // without effect.
        if (Array.FindIndex(MapScene.Places, place => place.Building == name) is >= 0 and var building)
            BuildingTap(building);
    }

    /// <summary>
    /// The checks run from the strictest down: a departure under way, a closed place, the tutorial,
    /// the stage lesson, then free play. A closed place refuses even during the tutorial.
    /// </summary>
    void BuildingTap(int place)
    {
        var scene = MapScene.Places[place].Scene;
        if (clickedOnHouse)
            return;
        if (!MapScene.IsOpen(place))
        {
            // A place that is not open yet says so: its sign shakes its head.
            closedSigns[place].Get<Animator>()?.Play("Shake");
            Refuse();
            return;
        }
        // Only the building of the present lesson answers: the home in part 1, the academy once
        // part 1 is over and part 2 is on. EnterScene has no gate for either during the tutorial,
        // so clickedOnHouse can be set after it.
        if (Constants.tutorial)
        {
            if (scene == Scenes.Academy && !Constants.tutorial_part_1 && Constants.tutorial_part_2)
            {
                parallaxScript.SnapOnClick(3, instant: false);
                EnterScene(scene);
                Hub.Services?.FirebaseLog("Tutorial_Step_11_klik_academy");
                Hub.LogOnce("ftu1_38", "ftu1_38_academy_click");
                clickedOnHouse = true;
            }
            else if (scene == Scenes.Home && Constants.tutorial_part_1)
            {
                parallaxScript.SnapOnClick(0, instant: false);
                EnterScene(scene);
                Hub.Services?.FirebaseLog("Tutorial_Step_01_klik_kucica");
                Hub.LogOnce("ftu1_12", "ftu1_12_houses_click");
                clickedOnHouse = true;
            }
            return;
        }
        // The theatre's gate is passed because theatreTutorial is still set when EnterScene looks
        // at it; Leave clears it afterwards.
        if (scene == Scenes.Theatre && Constants.theatreTutorial)
        {
            parallaxScript.SnapOnClick(4, instant: false);
            EnterScene(scene);
            clickedOnHouse = true;
            return;
        }
        if (Constants.theatreTutorial || activeSlider)
            return;
        // Set before EnterScene, because Gate clears it again when the place is shut. The other
        // way round, a closed gate would leave the map deaf to further taps on buildings.
        clickedOnHouse = true;
        EnterScene(scene);
    }

    void EnterScene(int scene)
    {
        // The academy and the theatre ask for enough progress, and their lessons are let through
        // without it. The hospital's test is the reverse: it turns away a ballerina who is not
        // injured. A scene with no gate goes straight to Leave.
        if (scene == Scenes.Academy && !Energy.IsAcademyAvailable() && !Constants.tutorial)
            Gate(
                Constants.blockAllAds ? DialogSlot.TreningConditionsBuyer : DialogSlot.TreningConditions,
                Hub.Router.TurnOnTreningConditionsDialog
            );
        else if (scene == Scenes.Theatre && !Energy.IsTheatreAvailable() && !Constants.theatreTutorial)
            Gate(DialogSlot.TheatreConditions, Hub.Router.TurnOnTheatreConditionsDialog);
        else if (scene == Scenes.Hospital && !Energy.IsBallerinaInjured())
            Gate(DialogSlot.ZuliIsHealthy, Hub.Router.TurnOnZuliIsHealthyDialog);
        else
            Leave(scene);
    }

    /// <summary>A closed gate opens its checklist or note, and the map stays usable.</summary>
    void Gate(int dialog, Action open)
    {
        clickedOnHouse = false;
        // Without the window in its slot there is nothing to open, so the player hears the refusal
        // instead.
        if (UltimateController._instance.dialogController.Has(dialog))
            open();
        else
            Refuse();
    }

    void Refuse()
    {
        Hub.Sound.PlaySound(Sounds.Refuse);
        Log.Info("That place is closed for now");
    }

    void Leave(int scene)
    {
        // In the tutorial the hands are put away; outside it, leaving for any building is what
        // records that the pointer has been passed.
        if (Constants.tutorial)
            handTutorial_home.Shown = handTutorial_academy.Shown = handTutorial_theatre.Shown = false;
        else
            PlayerPrefs.SetOnce(MapTutorialHelper.PointerPassedKey);
        Constants.theatreTutorial = false;
        Hub.Services?.FirebaseLog("map_house_izlaz");
        HUD.Shown = false;
        Constants.blockParallaxScrolling = true;
        // The follow script is switched off before the zoom starts, so that the two don't both
        // move the camera. The main camera must carry both components.
        mainCamera.Get<SmoothCameraFollow>()!.Enabled = false;
        mainCamera.Get<Animator>()!.SetTrigger("CameraZoom");
        Hub.Transition.ScreenTransition(scene, inverse: false);
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Music.PlaySelectedGroup_FadeOut(1, 0, true);
    }

    /// <summary>Glides the street to a place in slow motion that wears off, with the HUD and the drag away.</summary>
    void Glide(float seconds, int place)
    {
        // The glide's end brings back neither of these; the scroll block is lifted in OnDisabled.
        HUD.Shown = false;
        Constants.blockParallaxScrolling = true;
        Run(TutorialGlide(seconds, place));
    }

    IEnumerable<Wait> TutorialGlide(float seconds, int place)
    {
        yield return 1f;
        parallaxScript.SnapOnClick(place, instant: false);
        for (var t = 0f; t < 1; t += Engine.Time.Delta / seconds)
        {
            // The speed rises along a smooth curve: 0.1 at t = 0, 0.55 at t = 0.5, and near 1 at
            // the end. The loop stops before t = 1 is used, so the line after it sets the full
            // speed exactly.
            Engine.Time.Scale = float.Lerp(0.1f, 1, t * t * (3 - 2 * t));
            yield return Wait.Frame;
        }
        Engine.Time.Scale = 1;
        // A building can be tapped while the glide runs; then the player is already leaving and no
        // hand should appear.
        if (!clickedOnHouse)
            handTutorial_home.Shown = true;
        Log.Info("<color=green>Finished scrolling in tutorial!!!</color>");
        if (!clickedOnHouse)
            (Constants.theatreTutorial ? handTutorial_theatre : handTutorial_academy).Shown = true;
    }

    void HudTap(string name)
    {
        Log.Info("Clicked on HUD object with name: " + name);
        Log.Info(Constants.dialogActive + " +++++ " + Constants.fullScreenActive);
        // A lamp only slides the street to its building without entering it, and it leaves the
        // trophy step pending, as NextStep is not called.
        if (Array.FindIndex(MapScene.Places, place => place.Lamp == name) is >= 0 and var lamp)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            parallaxScript.SnapOnClick(lamp, instant: false);
            return;
        }
        var router = Hub.Router;
        switch (name)
        {
            case Buttons.InvitesButton:
                NextStep();
                router.TurnOnInstructions();
                break;
            case Buttons.SettingsButton:
                NextStep();
                router.TurnOnSettingsDialog();
                break;
            case Buttons.CameraButton:
                NextStep();
                Hub.Sound.PlaySound(Sounds.Shutter);
                // The photo taker is found by name and sent a message; with no such object on the
                // map the tap gives only the shutter's sound.
                Node.Find(PhotoTakerName)?.Send("TakeScreenShot");
                break;
            case Buttons.LevelButton:
                NextStep();
                router.TurnOnProfilePage();
                break;
            case Buttons.CoinsButton or Buttons.ShopButton:
                NextStep();
                router.TurnOnShop(ShopTab.Coins);
                break;
            case Buttons.DiamondsButton:
                NextStep();
                router.TurnOnShop(ShopTab.Diamonds);
                break;
            case Buttons.MissionsButton:
                NextStep();
                Constants.missionsFromMap = true;
                router.TurnOnMissions();
                break;
            case Buttons.TrophyButton:
                // NextStep is not called here, so the first-visit flag is still set for this log.
                // The count is then zeroed both in memory and in the stored settings, or the badge
                // would be back at the next visit.
                if (Constants.theatreEnteredFirstTime)
                    Hub.Services?.FirebaseLog("Tutorial_Step_27_click_trophy");
                router.TurnOnTrophyRoom();
                Constants.completedShow = 0;
                PlayerPrefs.SetInt("CompletedShows", 0);
                trophyRoomNotif.Shown = buttons.TrophyPointer.Shown = false;
                break;
            case Buttons.WheelOfFortuneButton:
                NextStep();
                // Until the player has asked not to be reminded, the window comes first; after
                // that the tap goes straight to the video.
                if (!PlayerPrefs.HasKey("SpinTheWheelVideo_DontRemind"))
                    router.TurnOnWatchAndWinDialog();
                else
                    MapServices.PlayVideoAds("SpinTheWheel", "spin_again");
                break;
            case Buttons.SpecialOfferButton:
                NextStep();
                router.TurnOnSpecialOffer();
                break;
            case Buttons.SmartPlayer1Button:
                Hub.Sound.PlaySound(Sounds.Click);
                router.TurnOnSmartPlayer1Dialog();
                break;
            case Buttons.SmartPlayer2Button:
                Hub.Sound.PlaySound(Sounds.Click);
                router.TurnOnSmartPlayer2Dialog();
                break;
            case Buttons.VipPlayerButton:
                Hub.Sound.PlaySound(Sounds.Click);
                router.TurnOnVipPlayerDialog();
                break;
            case Buttons.SantaCostumeButton:
                Constants.santaCostumeFromButton = true;
                Hub.Services?.FirebaseLog("xms_dress_btn_click");
                router.TurnOnSantaCostumeDialog();
                break;
        }
    }

    /// <summary>A tap on the HUD moves the player past the pending trophy step.</summary>
    void NextStep() => Constants.theatreEnteredFirstTime = buttons.TrophyPointer.Shown = false;
}
