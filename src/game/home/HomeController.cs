/*
 * Runs the home scene, from choosing the first room to leaving for the map. OnStarted settles the
 * tutorial state and the gifts, then EnterRoom picks the room that another screen asked for. Later
 * room changes mostly go through ChangeRoom, which sets the panel, the room and the button marks,
 * while SetBathroom switches between the bathroom and its tub view. Taps come in through
 * ClickOn2DObject, are sorted by Dispatch, and go on to ClickOnGiftButton when no case fits. Rooms
 * and panels are numbered separately: the kitchen is room 1 but panel 5. Much of the state, such
 * as currentRoom, sleeping and the tutorial flags, lives in static Constants and is shared with
 * other screens.
 */
using Buttons = Zulidance.Game.HomeScene.Buttons;

namespace Zulidance.Game;

/// <summary>
/// The home: it opens a room, switches rooms and their panels, places Zuli, and turns every tap on a named
/// button into its action.
/// </summary>
public sealed partial class HomeController : ClickHandler, IBackHandler
{
    public const string NodeName = "MainHomeController";

    /// <summary>Panels, by number: 0 main, 1 dress-up, 2 upgrades, 3 asleep, 4 the tub, 5 kitchen.</summary>
    public required Node[] commonForRooms;

    /// <summary>Living room, kitchen, bathroom, bedroom, dress-up corner.</summary>
    public required Node[] rooms;

    /// <summary>
    /// Held in room order, because SetButtonGraphics compares the index with the room number. Each
    /// needs a child named "Selected".
    /// </summary>
    public required Node[] homeButtons;
    public required Node mainButtons,
        mapButton,
        micButtonOBJ,
        lightsCollider,
        bathtubCollider,
        bathroomCamera,
        bathtubCamera,
        foodShop,
        micHandPointer;
    /// <summary>
    /// Copies of the same button, shown, hidden and moved together.
    /// </summary>
    public required Node[] spinTheWheelButton;
    public required AllRooms allRooms;
    public required RoomUpgradeController roomUpgradeController;
    public required NeedBubbleController needBubbleController;
    /// <summary>
    /// Indexed by room number, the dress-up corner included, since SetRooms3D reads the model's
    /// position for each room it opens.
    /// </summary>
    public required Node[] models;
    public required HomeAnimationController animationController;

    /// <summary>The menu of the mini-games, a page over the rooms.</summary>
    public Node? miniGames;

    /// <summary>The tub's sponge and shower, told when the tub view opens and closes.</summary>
    public BathroomController? bathroom;

    /// <summary>The first walk through the rooms, and the walk to the town after it.</summary>
    public HomeTutorialController? lessons;

    /// <summary>The gift box of the living room.</summary>
    public VideoPresentController? presents;

    /// <summary>The bubble's place over her head, room by room.</summary>
    public required Node bubbleSpot;
    /// <summary>
    /// Indexed by room number, so it needs an entry for each of the rooms.
    /// </summary>
    public required Vector2[] bubbleSpots;

    /// <summary>A scene setting: the back key in the living room asks to quit rather than leaving for the map.</summary>
    public bool quitGameOnBack;

    /// <summary>
    /// Index of the upgrade on view, from 0 to shownUpgradesCounter - 1. OpenUpgrades and ArrowTail
    /// copy it to Constants.tempUpgradeCounter, and the two must stay equal.
    /// </summary>
    public int upgradeCounter;
    /// <summary>
    /// True from OpenUpgrades to CloseUpgrades; OnBack reads it to close the panel before it thinks
    /// of leaving the room.
    /// </summary>
    public bool roomUpgradeOpened;
    /// <summary>
    /// Name of the last object pressed, written on the press and so even when the click is then
    /// ignored.
    /// </summary>
    public string res2dCamera = "";
    /// <summary>
    /// The one pending need check: a change of room replaces it, and OnDisabled cancels it.
    /// </summary>
    Job? needCheck;

    static EnergyController Energy => UltimateController._instance.energyController;

    /// <summary>The whole home: its rooms' tap targets as well as its panels.</summary>
    protected override Node Scope => Node.Parent ?? Node;

    protected override void OnStarted()
    {
        // The skip after a video arrives as a message bearing this method's name; its argument is
        // ignored.
        Node.Listen(nameof(WatchedVideoForSkipSleep), _ => WatchedVideoForSkipSleep());
        Hub.Services?.CheckVideoAds("sss");
        Hub.Services?.CheckVideoAds("DressUp");
        // Only the second part is left here, the walk to the map, so its button beckons. The other
        // branch does the same once the walk is over and the first show still waits.
        if (Constants.tutorial_part_2 && !Constants.tutorial_part_1 && !Constants.tutorialFromSettings)
        {
            Hub.LogOnce("ftu1_35", "ftu1_35_home_imp");
            lessons?.PulsateMapButton();
            lessons?.Map_Tutorial(true);
            Log.Info("Pulsating map button!");
        }
        else if (!Constants.tutorial && !Constants.tutorial_part_1 && MapController.StageLessonAhead)
            PointToTown(true);
        Constants.home = Constants.home2_ref = true;
        Constants.shownUpgradesCounter = 4;
        mapButton.Shown = Engine.World.HasScene(Scenes.Map) && !HomeTutorialController.InWalk;
        // With part 1 ahead the walk takes over: the living room opens and the method returns
        // before offers, gifts and the other screens' requests are touched, so those wait for a
        // later start.
        if (Constants.tutorial)
        {
            if (Constants.tutorial_part_1)
            {
                // A replay may begin while she sleeps; the walk wakes her for now, storing nothing.
                Constants.sleeping = false;
                SetRooms3D(0);
                Hub.Transition.ScreenTransition(-1, inverse: true);
                return;
            }
            // Must be cleared before EnterRoom, because SetRoomUI does nothing while the flag is
            // up.
            Constants.tutorial = false;
        }
        SetSpecialOffers();
        DisplayNativeAdButton();
        UnlockDressUpElements();
        UnlockPremiumChestItems();
        ActivateSantaCostumeButton();
        EnterRoom();
    }

    void EnterRoom()
    {
        // Sleep goes before a request from another screen. The request flags aren't taken here, so
        // they remain set.
        if (Constants.sleeping)
        {
            ChangeRoom(3, 3);
            return;
        }
        var (room, ui) = TakeHandOver();
        if (room == -2)
        {
            // The room has to come first: SetRooms3D shows the tub's tap target, and SetBathroom
            // then hides it again and chooses panel 4.
            SetRooms3D(2);
            SetBathroom(bathtubCamera);
        }
        else
            ChangeRoom(room, ui);
        // Holds for the living room alone; a request for the kitchen gives (1, 5) and skips the
        // menu.
        if (room == 0 && ui == 0 && Constants.fromMiniGames)
        {
            // Back from a game: the menu is open again, and the play is turned into her needs.
            Constants.fromMiniGames = false;
            if (miniGames is not null)
                DialogLayer.Show(miniGames);
            Energy.CheckLivingroom();
            Log.Info("Back from a mini-game");
            return;
        }
        Hub.Transition.ScreenTransition(-1, inverse: true);
    }

    /// <summary>The room that another screen asked for, clearing its flag; -2 is the tub.</summary>
    static (int Room, int Ui) TakeHandOver()
    {
        // The order of the tests is the priority, and only the flag that wins is cleared. With the
        // kitchen and bedroom notices both set, the result is (1, 5) and the bedroom notice is
        // still there at the next entry.
        if (Take(ref Constants.turnOnLivingRoom_notif))
            return (0, 0);
        if (Take(ref Constants.turnOnKitchen_notif))
            return (1, 5);
        if (Take(ref Constants.turnOnBathroom_notif))
            return (2, 0);
        if (Take(ref Constants.turnOnBedroom_notif))
            return (3, 0);
        if (Take(ref Constants.bathroomFromConditionDialog))
            return (-2, 4);
        if (Take(ref Constants.kitchenFromConditionDialog))
            return (1, 5);
        if (Take(ref Constants.bedroomFromConditionDialog))
            return (3, 0);
        return (0, 0);
    }

    /// <summary>
    /// Reads and lowers the flag in one step, so a request is served once.
    /// </summary>
    static bool Take(ref bool flag)
    {
        var was = flag;
        flag = false;
        return was;
    }

    protected override void OnDisabled()
    {
        Constants.home = false;
        Energy.SaveEnergyAndTimeExit();
        // Without this the delayed check could still fire after the home has been switched off.
        needCheck?.Cancel();
    }

    /// <summary>The three steps of a room change, in order.</summary>
    public void ChangeRoom(int room, int ui)
    {
        // During a tutorial this step alone does nothing, while the room and the marks still
        // change.
        SetRoomUI(ui);
        SetRooms3D(room);
        SetButtonGraphics(room);
    }

    public void SetRoomUI(int roomUI)
    {
        // A panel already on view is left alone, and its wheel buttons aren't judged again. The
        // number must be an index into commonForRooms.
        if (Constants.tutorial || commonForRooms[roomUI].Shown)
            return;
        // The kitchen has a panel of its own but keeps the main buttons, hence 0 and 5.
        mainButtons.Shown = roomUI is 0 or 5;
        foreach (var panel in commonForRooms)
            panel.Shown = false;
        // The wheel's button leads to the wheel once the game has it.
        var wheel =
            AdsManager.Instance?.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_spin_again) == true
            && roomUI is 0 or 5
            && UltimateController._instance.fullScreenController.Has(ScreenSlot.SpinTheWheel);
        // The comparison with true makes a missing AdsManager count as no ad ready, so the buttons
        // are then hidden.
        foreach (var button in spinTheWheelButton)
            button.Shown = wheel;
        commonForRooms[roomUI].Shown = true;
    }

    public void SetRooms3D(int room)
    {
        // Both tests are needed: currentRoom is static and can match before this scene's room node
        // has been shown.
        if (rooms[room].Shown && Constants.currentRoom == room)
            return;
        // Every way out of the bathroom closes the tub first, so she never stays in the water.
        if (room != 2 && bathtubCamera.Shown)
            SetBathroom(bathroomCamera);
        Constants.currentRoom = room;
        // The gift box belongs to the living room, so it is taken away on each change and spawned
        // again only for room 0.
        presents?.CancelVideoPresent();
        if (room == 0)
            presents?.SpawnVideoPresent();
        LogNativeAdButtonImp(room);
        // Sixteen furnished looks are big pictures: keep only those seen since the last change of room.
        Engine.Pictures.UnloadUnused();
        // Hiding them all first leaves one room visible, whichever was open before.
        foreach (var each in rooms)
            each.Shown = false;
        rooms[room].Shown = true;
        // Set before the flip below, which compares it with her place: a spot at X 100 with her at
        // 250 gives -1, a spot at 300 gives 1.
        bubbleSpot.Position = bubbleSpots[room];
        // The thought's tail points down at her, on whichever side of her it floats.
        bubbleSpot.Scale = new(bubbleSpot.Position.X < models[room].Position.X ? -1 : 1, 1);
        // The dress-up corner leaves the lights, microphone and badges as the last room had them;
        // the other rooms set them afresh.
        if (room == 4)
            micHandPointer.Shown = false;
        else
        {
            lightsCollider.Shown = room == 3;
            if (room == 3)
                allRooms.BedRoom.SetBedroomOnStart();
            micButtonOBJ.Shown = room != 3;
            // The wheel's buttons sit at 190 in the bedroom and at 0 in the others.
            foreach (var button in spinTheWheelButton)
                button.Y = room == 3 ? 190 : 0;
            roomUpgradeController.SetNewBadge(room);
            roomUpgradeController.SetTimerBadge(room);
            roomUpgradeController.SetWhenChangingRooms();
            if (room != 0)
                micHandPointer.Shown = false;
        }
        // Opens the way to the tub in the bathroom only; SetBathroom hides it again while the tub
        // view is open.
        bathtubCollider.Shown = room == 2;
        if (!(Constants.tutorial || Constants.tutorial_part_1 || Constants.tutorial_part_2))
        {
            // Passing quickly from kitchen to bathroom thus raises the check for the bathroom
            // alone. No check is set up while a tutorial flag is on.
            needCheck?.Cancel();
            needCheck = After(1, () => RaiseNeedCheck(room));
        }
    }

    static void RaiseNeedCheck(int room)
    {
        // Read when the delay is over, so the check uses the energy of that moment. The dress-up
        // corner has no case and raises nothing.
        var e = Energy;
        switch (room)
        {
            case 0:
                NeedBubbleController.checkNeedEvent.Invoke(NeedType.Livingroom, e.livingroomEnergy);
                break;
            case 1:
                NeedBubbleController.checkNeedEvent.Invoke(NeedType.Kitchen, e.kitchenEnergy);
                break;
            case 2:
                NeedBubbleController.checkNeedEvent.Invoke(NeedType.Bathroom, e.bathroomEnergy);
                break;
            // Bedroom energy has a fraction while the event takes a whole number. Halves go to the
            // even neighbour: 94.5 becomes 94 and 95.5 becomes 96.
            case 3:
                NeedBubbleController.checkNeedEvent.Invoke(
                    NeedType.Bedroom,
                    (int)Math.Round(e.bedroomEnergy, MidpointRounding.ToEven)
                );
                break;
        }
    }

    /// <summary>The chosen look of a room button: its three marks.</summary>
    public void SetButtonGraphics(int room)
    {
        // A room without a button matches no index, which clears the marks.
        foreach (var (i, button) in homeButtons.Index())
            button.Child("Selected").Shown = i == room;
    }

    /// <summary>
    /// Expects one of the two bathroom cameras; one other than bathtubCamera is treated as the
    /// plain bathroom view.
    /// </summary>
    public void SetBathroom(Node camera)
    {
        bathroomCamera.Shown = bathtubCamera.Shown = false;
        camera.Shown = true;
        var tub = camera == bathtubCamera;
        Constants.bathtub_ballerina = tub;
        bathroom?.SetItems(tub);
        // Hidden in the tub view, where a tap on the water must not open the tub again.
        bathtubCollider.Shown = !tub;
        SetRoomUI(tub ? 4 : 0);
    }

    public void OnBack()
    {
        // An open dialog, a full screen or a level-up keeps the back key from moving the rooms
        // beneath it.
        if (Constants.startedLevelUp || Constants.dialogActive || Constants.fullScreenActive)
            return;
        if (Constants.tutorial || Constants.sleeping)
            return;
        // Tested before the room, so that in the kitchen with upgrades open the key closes the
        // panel and she stays there. It goes through the button's own click path, so key and
        // button act alike.
        if (roomUpgradeOpened)
            ClickOn2DObject(Buttons.UpgradeBackButton);
        else if (Constants.currentRoom is >= 1 and <= 4)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            // Also leads out of the tub, which is part of room 2: SetRooms3D closes it on the way.
            ChangeRoom(0, 0);
        }
        else if (quitGameOnBack)
            Hub.Router.TurnOnQuitGameDialog();
        else
            ClickedOnMap();
    }

    protected override void OnFrame()
    {
        // Holds back the base class's frame work while a level-up is under way.
        if (!Constants.startedLevelUp)
            base.OnFrame();
    }

    protected override void OnPress(string name)
    {
        res2dCamera = name;
        PressForVoice(name);
    }

    public override void ClickOn2DObject(string name)
    {
        if (Constants.dialogActive || Constants.fullScreenActive)
            return;
        Log.Info("Clicked on THIS object and the object is ===>> " + name);
        // Logged before and after, so a first line without its second points to an action that
        // threw.
        Dispatch(name);
        Log.Info("Clicked on object with name: " + name);
    }

    void Dispatch(string name)
    {
        // When a case's condition fails, the name drops out of the switch and reaches
        // ClickOnGiftButton, which has no case for it, so the tap is ignored.
        switch (name)
        {
            // NeedType.Null means that no bubble is active, and the tap then does nothing.
            case Buttons.BubbleNeedButton:
                if (needBubbleController.GetActiveNeedBubble() is var need and not NeedType.Null)
                    LoadRoomDependingOnNeedType(need);
                return;
            case Buttons.MapButton:
                ClickedOnMap();
                return;
            case Buttons.BackButton:
                Go(0, 0);
                return;
            case Buttons.CoinsButton:
                micHandPointer.Shown = false;
                Hub.Router.TurnOnShop(ShopTab.Coins);
                return;
            case Buttons.DiamondsButton:
                micHandPointer.Shown = false;
                Hub.Router.TurnOnShop(ShopTab.Diamonds);
                return;
            case Buttons.FridgeButton:
                OpenFridge();
                return;
            case Buttons.CameraButton:
                micHandPointer.Shown = false;
                Hub.Sound.PlaySound(Sounds.Shutter);
                Node.Find(ScreenShotController.NodeName)?.Send(nameof(ScreenShotController.TakeScreenShot));
                return;
            case Buttons.SettingsButton:
                micHandPointer.Shown = false;
                Hub.Services?.FirebaseLog("settings_click");
                Hub.Router.TurnOnSettingsDialog();
                return;
            case Buttons.MiniGamesButton when miniGames is not null:
                Hub.Sound.PlaySound(Sounds.WindowOpens);
                micHandPointer.Shown = false;
                Hub.Services?.FirebaseLog("mini_games_click");
                DialogLayer.Show(miniGames);
                return;
            case Buttons.LivingRoomButton when !Constants.tutorial:
                Go(0, 0);
                return;
            // The lessons narrow the choice of rooms: the dirty one closes the kitchen, the sleepy
            // one the kitchen and bathroom, and the bedroom stays open in both.
            case Buttons.KitchenRoomButton when !(Constants.dirty_tutorial || Constants.sleepy_tutorial):
                Go(1, 5);
                return;
            case Buttons.ToiletRoomButton when !Constants.sleepy_tutorial:
                Go(2, 0);
                return;
            case Buttons.SleepingRoomButton:
                Go(3, 0);
                return;
            // Asleep she stays in bed, as the back key has it.
            case Buttons.DressUpButton when !Constants.sleeping:
                micHandPointer.Shown = false;
                Hub.Sound.PlaySound(Sounds.Click);
                Hub.Services?.FirebaseLog("dress_up_click");
                SetRoomUI(1);
                SetRooms3D(4);
                return;
            case Buttons.UpgradeButton:
                OpenUpgrades();
                return;
            case Buttons.UpgradeBackButton:
                CloseUpgrades();
                return;
            case Buttons.LeftArrowButton:
                // Wraps at the start: with 4 upgrades, 0 goes to 3 and 2 goes to 1. The test for 0
                // is needed because the remainder of -1 would be -1 in C#, not 3.
                upgradeCounter = upgradeCounter == 0 ? Constants.shownUpgradesCounter - 1 : upgradeCounter - 1;
                ArrowTail();
                return;
            case Buttons.RightArrowButton:
                // Wraps at the end: with 4 upgrades, 3 + 1 leaves remainder 0.
                upgradeCounter = (upgradeCounter + 1) % Constants.shownUpgradesCounter;
                ArrowTail();
                return;
            case Buttons.BathtubCollider:
                Hub.Sound.PlaySound(Sounds.Click);
                SetBathroom(bathtubCamera);
                return;
            case Buttons.BackBathtubButton:
                Hub.Sound.PlaySound(Sounds.Click);
                if (Constants.tutorial)
                    Hub.LogOnce("ftu1_28", "ftu1_28_back_click");
                SetBathroom(bathroomCamera);
                // Counted when the tub is left by this button; the back key and a change of room
                // don't add to the mission.
                Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission8_Take_a_shower_5_times, 1, 0);
                return;
            case Buttons.LightsCollider:
                Lights();
                return;
            case Buttons.SkipSleepDiamondsButton or Buttons.SkipSleepWatchVideoButton or Buttons.SkipSleepFreeButton:
                SkipSleep(name);
                return;
            case Buttons.SkipTutorialButton:
                SkipTutorial();
                return;
            case Buttons.SelectUpgradeButton or Buttons.BuyUpgradeButton or Buttons.SpeedUpTimeButton:
                Hub.Sound.PlaySound(Sounds.Click);
                roomUpgradeController.ClickOnUpgradeButton(Constants.currentRoom, upgradeCounter);
                return;
            // The same call as for the buttons above, without the click sound.
            case Buttons.CurrentUpgradeButton or Buttons.LockedUpgradeButton:
                roomUpgradeController.ClickOnUpgradeButton(Constants.currentRoom, upgradeCounter);
                return;
        }
        // Plates are matched by the start of their name, so several can share this action.
        if (name.StartsWith(HomeScene.EmptyPlate, StringComparison.Ordinal))
            OpenFridge();
        else
            ClickOnGiftButton(name);
    }

    /// <summary>The gate's way to bed: the menu closes and she goes to the bedroom.</summary>
    public void GoToBed_ToTired()
    {
        // The menu lies over the rooms, so it has to close for the bedroom to be seen.
        if (miniGames is not null)
            DialogLayer.Hide(miniGames);
        ChangeRoom(3, 0);
    }

    void Go(int room, int ui)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        ChangeRoom(room, ui);
    }

    void OpenFridge()
    {
        micHandPointer.Shown = false;
        Hub.Sound.PlaySound(Sounds.Click);
        foodShop.Shown = true;
    }

    void OpenUpgrades()
    {
        // Only the four rooms are furnished: the dress-up corner has nothing to build.
        if (Constants.currentRoom is < 0 or > 3)
            return;
        roomUpgradeOpened = true;
        micHandPointer.Shown = false;
        Hub.Sound.PlaySound(Sounds.Click);
        SetRoomUI(2);
        presents?.CancelVideoPresent();
        // Comes before ShownIndex is read below, so that the counter starts from the upgrade this
        // call has put on view.
        roomUpgradeController.SetToSelectedUpgrade(Constants.currentRoom);
        // The buttons act on the upgrade that the panel shows.
        upgradeCounter = Constants.tempUpgradeCounter = roomUpgradeController.ShownIndex;
        // She is hidden while the upgrades are viewed; CloseUpgrades brings her back.
        ShowModel(false);
    }

    void CloseUpgrades()
    {
        roomUpgradeOpened = false;
        Hub.Sound.PlaySound(Sounds.Click);
        // Turns the room into its panel: 1 gives 5, 2 and 3 give 0, and 0 stays 0. Room 4 can't
        // get here from OpenUpgrades, which turns it away.
        SetRoomUI(
            Constants.currentRoom == 1 ? 5
            : Constants.currentRoom is 2 or 3 ? 0
            : Constants.currentRoom
        );
        roomUpgradeController.SetToCurrentUpgrade(Constants.currentRoom);
        // Opening the panel cancelled the gift box, so it is spawned again if this is the living
        // room.
        if (Constants.currentRoom == 0)
            presents?.SpawnVideoPresent();
        ShowModel(true);
        animationController.PlayIdle_SceneSwitch();
        allRooms.BedRoom.SetBedroomWindows(Constants.sleeping);
    }

    /// <summary>
    /// Shared end of both arrows, called once upgradeCounter has moved: it copies the index and has
    /// the panel show that upgrade.
    /// </summary>
    void ArrowTail()
    {
        Hub.Sound.PlaySound(Sounds.Swish);
        Constants.tempUpgradeCounter = upgradeCounter;
        Log.Info("Upgrade counter: " + upgradeCounter);
        roomUpgradeController.SetButton(Constants.currentRoom, upgradeCounter, false);
        allRooms.BedRoom.SetBedroomWindows(Constants.sleeping);
    }

    void ShowModel(bool shown)
    {
        foreach (var model in models)
            model.Shown = shown;
    }

    /// <summary>
    /// The limit is 95: at 94 she goes to bed, at 95 she refuses with a sound and an animation. A
    /// tutorial passes over the limit.
    /// </summary>
    void Lights()
    {
        // In the walk she always goes to bed: a walk begun again after its free wake-up finds her rested.
        if (Energy.bedroomEnergy < 95 || Constants.tutorialFromSettings || HomeTutorialController.InWalk)
        {
            // The first time stores 1 and shows no ad; from the second on, an ad is asked for.
            // Tutorials neither count nor show one.
            if (!Constants.tutorial && !Constants.tutorialFromSettings)
            {
                var skips = PlayerPrefs.GetInt("SkipSleepFirstTime", 0);
                if (skips < 1)
                    PlayerPrefs.SetInt("SkipSleepFirstTime", skips + 1);
                else
                    Hub.Services?.ShowInterstitialAd("lights", "turn_off_lights");
            }
            SetBedrooom();
            Log.Info("Bedroom energy is ===>> " + Energy.bedroomEnergy);
            Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission11_Go_to_sleep_10_times, 1, 0);
        }
        else
        {
            Log.Info("Not sleepy, Bedroom energy is ===>> " + Energy.bedroomEnergy);
            Hub.Sound.PlaySound(Sounds.Refuse);
            animationController.NotSleepyAnimation();
            allRooms.BedRoom.NotSleepy_BedroomLights();
        }
    }

    /// <summary>
    /// Serves falling asleep and waking alike: Lights calls it for the one and the skips for the
    /// other. After GoToSleep the sleeping flag tells which panel is due.
    /// </summary>
    public void SetBedrooom()
    {
        allRooms.BedRoom.GoToSleep();
        if (Constants.tutorial)
            return;
        // Her waking or falling asleep sets out the bedroom's buttons only in the bedroom: never over the wardrobe.
        if (Constants.currentRoom != 3)
            return;
        // The sleep panel comes at once, the main one 0.7 later through SetBedroomMainUI, which
        // checks again that she is still awake and in the bedroom.
        if (Constants.sleeping)
            SetRoomUI(3);
        else
            After(0.7f, SetBedroomMainUI);
    }

    /// <summary>The panel's ways to wake her now; each acts only while she sleeps, so a second tap costs nothing.</summary>
    void SkipSleep(string button)
    {
        if (!Constants.sleeping)
            return;
        switch (button)
        {
            case Buttons.SkipSleepDiamondsButton:
                // The energy and the waking sit in the callback, so they depend on Pay running it
                // and don't happen merely because the button was tapped.
                Hub.Wallet.Pay(
                    Price.Diamonds(Constants.diamondsForSkipSleep),
                    () =>
                    {
                        Hub.Sound.PlaySound(Sounds.Click);
                        Energy.SkipedSleeping(100);
                        SetBedrooom();
                    }
                );
                return;
            case Buttons.SkipSleepWatchVideoButton:
                Hub.Sound.PlaySound(Sounds.Click);
                // Only starts the video. The waking comes later, through the message that
                // OnStarted listens for.
                Hub.Services?.PlayVideoAds("SkipSleep", "skip_sleep");
                return;
            case Buttons.SkipSleepFreeButton:
                Hub.Sound.PlaySound(Sounds.Click);
                WatchedVideoForSkipSleep();
                FreeSkipInLesson();
                return;
        }
    }

    /// <summary>A whole night's sleep, and she wakes: at once in a lesson, else a moment after the video.</summary>
    public void WatchedVideoForSkipSleep()
    {
        if (!Constants.sleeping)
            return;
        var lesson = Constants.tutorial || Constants.tutorialFromSettings;
        // A replay begun from the settings leaves her stored energy as it was; otherwise she is
        // filled to 100.
        if (!Constants.tutorialFromSettings)
            Energy.SkipedSleeping(100);
        if (lesson)
            SetBedrooom();
        else
            After(
                1,
                () =>
                {
                    // Asked again after the delay, since diamonds may have woken her meanwhile and
                    // SetBedrooom could then send her back to bed.
                    if (Constants.sleeping)
                        SetBedrooom();
                }
            );
    }

    /// <summary>
    /// A moment after she wakes, the room's buttons; not if she fell asleep again meanwhile or went to the wardrobe.
    /// </summary>
    public void SetBedroomMainUI()
    {
        Log.Info("Setting main layout -- main room");
        if (!Constants.tutorial && !Constants.sleeping && Constants.currentRoom == 3)
            SetRoomUI(0);
    }

    /// <summary>After the first practice the map button beckons, for the town has the first show waiting.</summary>
    void PointToTown(bool on)
    {
        // Pulse and map lesson are switched together, so the hint is either wholly on or wholly
        // off.
        if (on)
            lessons?.PulsateMapButton();
        else
            lessons?.StopPulsatingMapButton();
        lessons?.Map_Tutorial(on);
    }

    public void ClickedOnMap()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        // All three flags together mark the end of a replay. This must be tested before part 2
        // alone, which would match as well.
        if (Constants.tutorial && Constants.tutorial_part_1 && Constants.tutorial_part_2)
        {
            FinishTutorialSecondTime();
            return;
        }
        if (Constants.tutorial_part_2)
        {
            lessons?.Map_Tutorial(false);
            Hub.LogOnce("ftu1_36", "ftu1_36_backarrow_click");
            EndHomeTutorial();
            return;
        }
        PointToTown(false);
        // The first four exits are free and store 1 to 4; from the fifth on each asks for an ad,
        // as the count isn't reset here.
        var skipped = PlayerPrefs.GetInt("InterstitialsSkipped", 0);
        if (skipped < 4)
            PlayerPrefs.SetInt("InterstitialsSkipped", skipped + 1);
        else
            Hub.Services?.ShowInterstitialAd("exit", "house_exit");
        Hub.Services?.FirebaseLog("mapa_click");
        if (Engine.World.HasScene(Scenes.Map))
            Hub.Transition.ScreenTransition(Scenes.Map, inverse: false);
    }

    public void LoadRoomDependingOnNeedType(NeedType needType)
    {
        // A negative number means that the need is met outside the home, so a scene is looked up
        // instead.
        var room = NeedBubbleController.RoomOf(needType);
        if (room >= 0)
        {
            ChangeRoom(room, room == 1 ? 5 : 0);
            return;
        }
        var scene = needType switch
        {
            NeedType.Academy => Scenes.Academy,
            NeedType.Beauty => Scenes.BeautySalon,
            NeedType.Theatre => Scenes.Theatre,
            NeedType.Hospital => Scenes.Hospital,
            _ => -1,
        };
        // Needs without a scene give -1, and a scene may be absent from the build; in both cases
        // she stays where she is.
        if (scene < 0 || !Engine.World.HasScene(scene))
            return;
        // The target is written before the loader scene starts, since Load is given only the
        // loader's own number.
        LoaderMedium.sceneForLoadMedjuscena = scene;
        Engine.World.Load(Scenes.Loader);
    }
}
