/*
 * Assembles the whole home as one tree of nodes and links the controllers that run it. Build makes
 * the rooms first, then the panels, buttons and dialogs, then the controllers, and finally hangs
 * the rooms under the main camera and the rest of the interface under the HUD camera. Rooms are
 * known by index throughout: 0 living room, 1 kitchen, 2 bathroom, 3 bedroom, and 4 for the
 * dress-up corner. Where two objects need each other, one is created with a null field that Build
 * fills before it returns. Rooms, panels and offers start hidden, and showing them is left to the
 * controllers.
 */
namespace Zulidance.Game;

/// <summary>The home: four furnished rooms in four looks each, the dress-up corner, and their panels.</summary>
public static partial class HomeScene
{
    /// <summary>The names of the buttons that <see cref="HomeController"/> and <see cref="KitchenController"/> answer.</summary>
    public static class Buttons
    {
        /// <summary>
        /// Each value repeats its identifier. The names also serve as node names, and some are
        /// looked up with Child, as the fridge and the tub's back button are, so a button must keep
        /// the constant that its lookup uses.
        /// </summary>
        public const string MoveLeftButton = "MoveLeftButton",
            MoveRightButton = "MoveRightButton",
            BackBathtubButton = "BackBathtubButton",
            BackButton = "BackButton",
            BathtubCollider = "BathtubCollider",
            BubbleNeedButton = "BubbleNeedButton",
            BuyUpgradeButton = "BuyUpgradeButton",
            CoinsButton = "CoinsButton",
            CurrentUpgradeButton = "CurrentUpgradeButton",
            DiamondsButton = "DiamondsButton",
            FridgeButton = "FridgeButton",
            KitchenRoomButton = "KitchenRoomButton",
            LeftArrowButton = "LeftArrowButton",
            LightsCollider = "LightsCollider",
            LivingRoomButton = "LivingRoomButton",
            LockedUpgradeButton = "LockedUpgradeButton",
            MapButton = "MapButton",
            RightArrowButton = "RightArrowButton",
            SelectUpgradeButton = "SelectUpgradeButton",
            SkipSleepDiamondsButton = "SkipSleepDiamondsButton",
            SkipSleepFreeButton = "SkipSleepFreeButton",
            SkipSleepWatchVideoButton = "SkipSleepWatchVideoButton",
            SkipTutorialButton = "SkipTutorialButton",
            SleepingRoomButton = "SleepingRoomButton",
            SpeedUpTimeButton = "SpeedUpTimeButton",
            ToiletRoomButton = "ToiletRoomButton",
            UpgradeBackButton = "UpgradeBackButton",
            UpgradeButton = "UpgradeButton",
            MicrophoneButton = "MicrophoneButton",
            SpinTheWheelButton = "SpinTheWheelButton",
            SpecialOffer_HomeButton = "SpecialOffer_HomeButton",
            SmartPlayer1Button = "SmartPlayer1Button",
            SmartPlayer2Button = "SmartPlayer2Button",
            VipPlayerButton = "VipPlayerButton",
            DisplayNativeButton = "DisplayNativeButton",
            DressUpButton = "DressUpButton",
            SantaCostumeButton = "SantaCostumeButton",
            MiniGamesButton = "MiniGamesButton",
            SpongeCollider = "SpongeCollider",
            ShowerCollider = "ShowerCollider",
            CameraButton = "CameraButton",
            SettingsButton = "SettingsButton";
    }

    /// <summary>What the photo taker hides while it takes a photo of the home: every button over the room.</summary>
    public const string LayoutTag = "mainRoomLayout";

    /// <summary>
    /// The order defines the room index, and RoomButtonNames, RoomIcons, Stands and the looks must
    /// follow it. The name is also part of a picture's path: room 2 with look 3 loads
    /// home/bathroom-3.
    /// </summary>
    public static readonly string[] RoomPictures = ["living", "kitchen", "bathroom", "bedroom"];
    /// <summary>
    /// Read by RoomRing with the same index as RoomIcons, so an entry out of order would give a
    /// room's icon the button of another room.
    /// </summary>
    static readonly string[] RoomButtonNames =
    [
        Buttons.LivingRoomButton,
        Buttons.KitchenRoomButton,
        Buttons.ToiletRoomButton,
        Buttons.SleepingRoomButton,
    ];
    static readonly string[] RoomIcons = ["heart", "fish", "drop", "moon"];

    /// <summary>
    /// Where Zuli's feet stand in each room, and her size there. In the bedroom she sits on the bed, turned so
    /// that she lies down with her head on the pillow.
    /// </summary>
    static readonly (Vector2 At, Vector2 Scale)[] Stands =
    [
        (new(-40, 560), new(1)),
        (new(-40, 290), new(0.85f)),
        (new(-230, 430), new(0.82f)),
        (new(-10, 230), new(-0.72f, 0.72f)),
    ];

    /// <summary>
    /// Returns a finished tree with its controllers linked. Steps here depend on earlier ones: the
    /// tub view must exist before Washing, the panels before the code that picks them by index, and
    /// the kitchen and bathroom before the lessons that point at their parts.
    /// </summary>
    public static Node Build()
    {
        var catalogue = UpgradeCatalogue.Load();
        // Both arrays are indexed by room and then by look, and RoomUpgradeController.Room is
        // given the two lists of a room together, so a look and its name must keep the same
        // position.
        var looks = new List<Node>[4];
        var names = new List<Node>[4];
        var models = new List<Node>();

        // The rooms.
        var roomNodes = new Node[5];
        for (var room = 0; room < 4; room++)
        {
            looks[room] =
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(i => Picture($"home/{RoomPictures[room]}-{i}").Named($"Look{i}").Hidden()),
            ];
            // The first look is the only one shown, so a room has furniture even before the
            // upgrade controller picks a look.
            looks[room][0].Shown = true;
        }
        var zuli = Enumerable.Range(0, 4).Select(room => Anchor(Stands[room].At, Stands[room].Scale)).ToArray();
        // The order of this list is a contract: 0 to 3 are the rooms, 4 is the dress-up corner and
        // 5 is the tub. HomeController, InteractionController and ZuliInTheRoom each receive it,
        // so a new anchor belongs at the end.
        models.AddRange(zuli);
        // In the dress-up corner she stands a little smaller, between the arrows and above the wardrobe's buttons.
        var dressUpZuli = Anchor(new(0, 330), new(0.86f));
        models.Add(dressUpZuli);
        var tubZuli = Anchor(new(40, 480), new(0.9f));
        models.Add(tubZuli);
        // There is one heroine for all six anchors. Build gives her no parent itself, but hands
        // her to ZuliInTheRoom together with the anchors.
        var heroine = Heroine(out var brain);
        // The first dialog goes to HomeController and the second to the push-to-talk recorder, as
        // two separate nodes.
        var hearFirst = ZuliNeedsToHearDialog.Build();
        var hearAgain = ZuliNeedsToHearSecondDialog.Build();
        var pushToTalk = new PushToTalkRecorder { animationController = brain, micPermissionDialog = hearAgain };
        heroine.Add(Group(PushToTalkRecorder.NodeName).With(pushToTalk));

        // The living room's television hangs where the picture does, the kitchen's tablet on the fridge door.
        var television = InGameAdController
            .Place(InGameEventHelper.AdPositions.HouseLivingRoomTV, 210, 165)
            .At(220, -480);
        var tablet = InGameAdController.Place(InGameEventHelper.AdPositions.HouseKitchenTablet, 150, 190).At(410, -190);
        var present = VideoPresent(out var presentAnimator);
        // Later children are painted over earlier ones, so Zuli's anchor comes last to keep her in
        // front of the television and the present. The looks stay inside the still picture, whose
        // parent node the garlands use later.
        roomNodes[0] = Group(
            "LivingRoom",
            Still([Picture("home/living-back"), .. looks[0]]),
            television,
            present,
            zuli[0]
        );
        roomNodes[1] = Group("Kitchen", Still([Picture("home/kitchen-back"), .. looks[1]]), tablet, zuli[1]);
        // A bare touch area without a picture. It belongs to the wide bathroom view, so it
        // disappears with that view when the tub view takes its place.
        var bathtubCollider = Area(520, 300).Tappable().Named(Buttons.BathtubCollider).At(230, 330);
        var bathroomView = Group(
            "BathroomCamera",
            Still([Picture("home/bathroom-back"), .. looks[2]]),
            zuli[2],
            bathtubCollider
        );
        // Keep the back picture, the anchor and the front picture as the first three children in
        // this order, since Washing inserts the foam by position.
        var tubView = Group(
                "BathtubCamera",
                Picture("home/tub-view"),
                tubZuli,
                Picture("home/tub-front").At(0, 420),
                new Particles(
                    new("home/bubble")
                    {
                        Rate = 3,
                        Speed = (20, 60),
                        Scale = (0.4f, 1),
                        Spin = (-20, 20),
                    }
                ).Sized(900, 200).At(0, 300)
            )
            .Hidden();
        roomNodes[2] = Group("Bathroom", bathroomView, tubView);
        var bathroom = Washing(tubView, brain);
        // The controller sits on the room node and not on the tub view, which starts hidden.
        roomNodes[2].With(bathroom);
        var nightBack = Picture("home/bedroom-night").Hidden();
        var dayBack = Picture("home/bedroom-back");
        var nightVeil = Picture("home/night-veil").Named("NightVeil").Hidden();
        var lights = Picture("home/light-switch").Pressable(Buttons.LightsCollider).At(440, -120);
        var lightsHint = Hand("LightsHandPointer").At(440, -120).Hidden();
        // The order makes the night work: the veil lies over Zuli and darkens her with the room,
        // while the light switch and its pointer come after it and stay bright.
        roomNodes[3] = Group(
            "Bedroom",
            Still([dayBack, nightBack, .. looks[3]]),
            zuli[3],
            nightVeil,
            lights,
            lightsHint
        );
        // Uses the living room's first look as a fixed picture, so the corner stays the same
        // whichever look the living room has.
        roomNodes[4] = Group(
            "DressUpCorner",
            Still(Picture("home/living-back"), Picture("home/living-0")),
            dressUpZuli
        );
        foreach (var room in roomNodes)
            room.Shown = false;
        // The winter garland hangs over each room's furniture, behind Zuli, in the room's still picture.
        var garlands = Enumerable
            .Range(0, 4)
            .Select(room =>
                looks[room]
                    [3]
                    .Parent!.Add(
                        Picture("home/winter-garland").At(0, -640).Hidden(),
                        looks[room][3].Parent!.Children.ToList().IndexOf(looks[room][3]) + 1
                    )
            )
            .ToArray<Node>();

        // Each room's look names, for the upgrade panel.
        for (var room = 0; room < 4; room++)
            names[room] = [.. Texts.RoomLooks[room].Select(text => (Node)Text(text, 60, 640, 90).Hidden())];

        // The upgrade panel.
        var upgradePrice = Text("", 60, 200);
        // This label and the diamond price are shared: they sit on the speed-up button and are
        // also given to all four room timers.
        var timerText = Text("", 46, 230);
        var diamondPrice = Text("", 50, 90);
        var buyBadge = Picture("ui/badge").Holding(Icon("sparkle", 40)).At(150, -60).With(Motion.Pulse()).Hidden();
        // None of these has a position of its own, so all five lie on the same spot of the card.
        // They are hidden below, and showing two at once would make them overlap.
        Node[] actions =
        [
            Button(
                Buttons.BuyUpgradeButton,
                Tone.Cost,
                420,
                Icon("coin", 84).At(-130, 0),
                upgradePrice.OnTone(Tone.Cost).At(40, 0),
                buyBadge
            ),
            Button(Buttons.CurrentUpgradeButton, "tick", Texts.UpgradeChosen, Tone.Go, 420),
            Button(Buttons.LockedUpgradeButton, "lock", Texts.UpgradeLocked, Tone.Off, 420),
            Button(Buttons.SelectUpgradeButton, "sparkle", Texts.UpgradeChoose, Tone.Plain, 420),
            Button(
                Buttons.SpeedUpTimeButton,
                Tone.Cost,
                560,
                Icon("clock", 76).At(-210, 0),
                timerText.OnTone(Tone.Cost).At(-40, 0),
                Icon("diamond", 70).At(130, 0),
                diamondPrice.OnTone(Tone.Cost).At(215, 0)
            ),
        ];
        foreach (var action in actions)
            action.Shown = false;
        // The names of all the rooms' looks are flattened into one group on a single spot. Each
        // was made hidden, so only the name that is switched on can be read.
        var upgradePanel = Group(
            "UpgradePanel",
            BackButton(Buttons.UpgradeBackButton).At(-450, -700),
            Card(
                    1000,
                    430,
                    Ribbon(Text(Texts.UpgradesTitle, 60, 520, 100)).At(0, -200),
                    Group("", [.. names.SelectMany(n => n)]).At(0, -40),
                    Group("", actions).At(0, 110),
                    RoundButton(Buttons.LeftArrowButton, "left", Tone.Plain, 130).At(-400, -40),
                    RoundButton(Buttons.RightArrowButton, "right", Tone.Plain, 130).At(400, -40)
                )
                .At(0, 640)
        );

        // The count of new looks and the timer mark sit on opposite upper corners of the upgrade
        // button, at x 56 and -56, so both can be shown together.
        var badgeNew = Badge(out var newCount).At(56, -56);
        var timerBadge = Picture("ui/round-cost").Fitted(70).Holding(Icon("clock", 44)).At(-56, -56).Hidden();
        var banner = Group(
                "UpgradeCompletedBanner",
                Celebrated(Ribbon(Text(Texts.UpgradeReady, 54, 520, 100))).With(Motion.PopIn())
            )
            .At(0, -300)
            .Hidden();

        // One timer for each room, in room order. All write to the same two labels, so the panel
        // shows the text of whichever wrote last.
        var timers = new RoomUpgradeTimer[]
        {
            new LivingRoomUpgradeTimer { timer = timerText, priceDiamondsText = diamondPrice },
            new KitchenRoomUpgradeTimer { timer = timerText, priceDiamondsText = diamondPrice },
            new BathRomUpgradeTimer { timer = timerText, priceDiamondsText = diamondPrice },
            new BedroomUpgradeTimer { timer = timerText, priceDiamondsText = diamondPrice },
        };
        // Pairs each room's catalogue entry with its look and name nodes by index. The dialog is
        // left null here because it is built from this controller.
        var upgrades = new RoomUpgradeController
        {
            roomUpgrades =
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(room => RoomUpgradeController.Room(catalogue.rooms[room], looks[room], names[room])),
            ],
            badgeNew = badgeNew,
            unlockedUpgradesNum = newCount,
            timerBadge = timerBadge,
            buttonBadgeNew = buyBadge,
            upgradeCompletedBanner = banner,
            buyUpgradeDialog = null!,
            upgradePrice = upgradePrice,
            upgradeButtons = actions,
            timers = timers,
        };
        var unlockDialog = UnlockNowHomeDialog.Build(upgrades);
        // Closes the circle between the controller and its dialog; nothing may open the dialog
        // before this assignment.
        upgrades.buyUpgradeDialog = unlockDialog;

        // The kitchen's shelf and foods.
        // As big as the foods on the shelf.
        var hand = Group("FoodInHand").Scaled(1.25f);
        // The order is forced: Kitchen yields the food controller, the shop is built from it, and
        // the shop is then put back into the kitchen controller, which was created without one.
        var kitchen = Kitchen(brain, heroine, hand, out var foodController);
        var shop = FoodShop.Build(foodController).Hidden();
        var kitchenController = kitchen.Get<KitchenController>()!;
        kitchenController.foodShop = shop.Get<FoodShop>()!;

        // The room buttons and their gauges.
        var gauges = new RoomButton[4];
        // The lambda also fills gauges, which works because ToArray runs it at once; the gauges
        // are read further down. The buttons stand 260 apart, at x -390, -130, 130 and 390.
        var homeButtons = Enumerable
            .Range(0, 4)
            .Select(room => RoomButtonOf(room, out gauges[room]).At(-390 + 260 * room, 800))
            .ToArray();

        var micPointer = Hand("MicHandPointer").At(-400, 600).Hidden();
        var mapButton = RoundButton(Buttons.MapButton, "map", Tone.Pink, 150).At(440, 595);
        var mic = RoundButton(Buttons.MicrophoneButton, "mic", Tone.Pink, 150).At(-440, 595);
        var settings = RoundButton(Buttons.SettingsButton, "gear", Tone.Plain, 150).At(456, -836);
        var camera = RoundButton(Buttons.CameraButton, "camera", Tone.Plain, 150).At(456, -686);
        var miniGamesButton = RoundButton(Buttons.MiniGamesButton, "gamepad", Tone.Go, 150).At(-440, 420);
        // Takes the puppet out of the heroine herself, so what is put on in the dress-up corner is
        // worn in the rooms as well.
        var wardrobe = new DressUpCharacter { model = heroine.Child("Zuli").Get<Puppet>() };
        // The badge and its count only come into being inside this chain, so the wardrobe, made
        // before it, receives them in the next statement.
        var dressUpButton = RoundButton(Buttons.DressUpButton, "dress", Tone.Pink, 150)
            .Holding(Badge(out var wardrobeCount).At(56, -56).As(out var wardrobeBadge))
            .At(440, 420);
        (wardrobe.MainDressUpBadge, wardrobe.newElementsCountBadge) = (wardrobeBadge, wardrobeCount);
        var upgradeButton = RoundButton(Buttons.UpgradeButton, "sofa", Tone.Plain, 150)
            .Holding(badgeNew, timerBadge)
            .At(456, -536);
        // HomeController receives these by index, from the special offer at 0 to the VIP offer at
        // 3, so reordering them would swap which button it shows for an offer.
        Node[] offers =
        [
            RoundButton(Buttons.SpecialOffer_HomeButton, "star", Tone.Cost, 140)
                .Tagged(SpecialOfferController.ButtonTag),
            OfferButtonTimer.Build(TimedOffer.SmartPlayer1, "gift", 140, 16),
            OfferButtonTimer.Build(TimedOffer.SmartPlayer2, "gift", 140, 16),
            OfferButtonTimer.Build(TimedOffer.VipPlayer, "tiara", 140, 16),
        ];
        var offerColumn = Group("", offers).At(-440, -560);
        var santa = RoundButton(Buttons.SantaCostumeButton, "dress", Tone.Go, 140).At(-440, -400).Hidden();
        var wheel = RoundButton(Buttons.SpinTheWheelButton, "sparkle", Tone.Cost, 140).Hidden();
        // Two empty holders with the same name, one of them for the kitchen. HomeController keeps
        // each by reference, which tells them apart.
        var nativeAd = Group(Buttons.DisplayNativeButton).Hidden();
        var nativeAdKitchen = Group(Buttons.DisplayNativeButton).Hidden();

        // The need bubble floats over her, and goes with the main buttons.
        var bubbleSpot = Group("BubbleSpot").At(330, -470);
        // Hiding this one group takes away the room buttons, the round buttons beside them, the
        // microphone pointer and the bubble's spot. The wheel has a positioned group of its own,
        // so the button inside it can stay at that group's centre.
        var mainButtons = Group(
                "MainButtons",
                [
                    .. homeButtons,
                    mapButton,
                    mic,
                    settings,
                    camera,
                    miniGamesButton,
                    upgradeButton,
                    dressUpButton,
                    Group("", wheel).At(456, -236),
                    micPointer,
                    bubbleSpot,
                ]
            )
            .With(
                new RoomButtonsController
                {
                    livingroomButton = gauges[0],
                    kitchenButton = gauges[1],
                    bathroomButton = gauges[2],
                    bedroomButton = gauges[3],
                }
            );

        // The need bubble, on a parent that stays up so that it always hears the checks.
        var bubbleNeeds = new (NeedType Type, string Icon)[]
        {
            (NeedType.Kitchen, "fish"),
            (NeedType.Bathroom, "drop"),
            (NeedType.Bedroom, "moon"),
            (NeedType.Livingroom, "heart"),
            (NeedType.Academy, "shoe"),
            (NeedType.Beauty, "lipstick"),
            (NeedType.Theatre, "stage"),
            (NeedType.Hospital, "bandage"),
        };
        // ToArray matters here: the bubble holds these nodes and the controller's needs refer to
        // them by index. A lazy query would run again for each use and give the controller
        // pictures that are not in the bubble.
        var pictures = bubbleNeeds.Select(need => Icon(need.Icon, 150).Named(need.Type.ToString()).Hidden()).ToArray();
        var bubbleObj = Picture("home/thought-bubble")
            .Pressable(Buttons.BubbleNeedButton)
            .Holding([.. pictures.Select(p => (Node)p.At(10, -14))])
            .With(Motion.Float())
            .Hidden();
        bubbleSpot.Add(bubbleObj);
        var bubble = new NeedBubbleController
        {
            needBubbleObj = bubbleObj,
            needs =
            [
                .. bubbleNeeds.Select((need, i) => new NeedBubbleController.Needs(need.Icon, need.Type, pictures[i])),
            ],
        };

        // The index of a panel has a meaning: 0 main, 1 dress-up, 2 upgrades, 3 sleep, 4 bathtub,
        // 5 kitchen. Code below uses 3 and 4 directly, and HomeController receives the array as it
        // stands. The out variables of SleepPanel are declared here and used for the skip-sleep
        // dialog.
        Node[] panels =
        [
            Group("MainPanel"),
            Group(
                "DressUpPanel",
                BackButton(Buttons.BackButton).At(-450, -700),
                DressUpLayout.Build(wardrobe, brain, wardrobe.model!)
            ),
            upgradePanel,
            SleepPanel(
                out var sleepTimer,
                out var sleepPrice,
                out var simpleButtons,
                out var freeButtons,
                out var video,
                out var gems
            ),
            Group("BathtubPanel", BackButton(Buttons.BackBathtubButton).At(-450, -700)),
            kitchen,
        ];
        foreach (var panel in panels)
            panel.Shown = false;

        var top = Group(
            "TopBar",
            LevelProgressListener.Build(150).Scaled(0.75f).At(-380, -850),
            RoomCounters(out var coinCounter, out var coins, out var diamondCounter, out var diamonds)
                .ShowingBalances(coins, diamonds)
        );

        coinCounter.OpensShop(Buttons.CoinsButton);
        diamondCounter.OpensShop(Buttons.DiamondsButton);

        // Created before HomeController, which needs the bedroom that holds this dialog, so
        // homeController stays null until home exists.
        var skipSleep = new SkipSleepDialog
        {
            homeController = null!,
            timerTXT = sleepTimer,
            diamondNumTXT = sleepPrice,
            simpleButtonHolder = simpleButtons,
            tutorialButtonHolder = freeButtons,
            watchVideoButtonOBJ = video,
            diamondsButtonOBJ = gems,
        };
        panels[3].With(skipSleep);

        // The coins start in the bathtub panel, but this separate node is the holder for their
        // flight. It follows the top bar among the HUD's children, so what is put there is painted
        // over the counters.
        var washCoinSpot = Group("WashCoinsFlight");
        bathroom.coins = WashCoins(panels[4], coinCounter, washCoinSpot);
        bathroom.backButton = panels[4].Child(Buttons.BackBathtubButton);

        // Day and night each have their own back picture, and the night adds the veil. The
        // furniture looks are in neither list, so they are common to both.
        var bedroom = new BedroomController
        {
            dayLooks = [dayBack],
            nightLooks = [nightBack, nightVeil],
            lightSwitch = lights,
            animationController = brain,
            skipSleepDialogOBJ = panels[3],
            skipSleepDialog = skipSleep,
            lightsHandPointerTutorial = lightsHint,
        };
        roomNodes[3].With(bedroom);
        // Both cameras are created empty so that controllers can refer to them; their contents are
        // added when the scene is put together.
        var mainCamera = new Camera("MainCamera", Depths.Stage);
        var hudCamera = new Camera("HUDCamera", Depths.Hud);
        var livingRoom = new LivingroomController { animationController = brain, livingRoom_cam = mainCamera };
        roomNodes[0].With(livingRoom);
        // Holds three of the room controllers; the bathroom's goes straight to HomeController.
        var allRooms = new AllRooms
        {
            livingRoom = livingRoom,
            kitchen = kitchenController,
            bedRoom = bedroom,
        };

        // Gathers nearly everything built so far. The rooms and panels are passed as the arrays
        // themselves, so their order is part of the agreement. There are five bubble spots, as
        // many as room nodes, and the first equals the place where bubbleSpot already stands.
        var home = new HomeController
        {
            commonForRooms = panels,
            rooms = roomNodes,
            homeButtons = homeButtons,
            mainButtons = mainButtons,
            mapButton = mapButton,
            micButtonOBJ = mic,
            lightsCollider = lights,
            bathtubCollider = bathtubCollider,
            bathroomCamera = bathroomView,
            bathtubCamera = tubView,
            bathroom = bathroom,
            foodShop = shop,
            micHandPointer = micPointer,
            pushToTalk = pushToTalk,
            micPermissionDialog = hearFirst,
            spinTheWheelButton = [wheel],
            allRooms = allRooms,
            roomUpgradeController = upgrades,
            needBubbleController = bubble,
            models = [.. models],
            animationController = brain,
            bubbleSpot = bubbleSpot,
            bubbleSpots = [new(330, -470), new(320, -400), new(130, -200), new(-170, -300), new(250, -300)],
            specialOfferButtonOBJ = offers[0],
            smartPlayer1ButtonOBJ = offers[1],
            smartPlayer2ButtonOBJ = offers[2],
            vipPLayerButtonOBJ = offers[3],
            nativeAdButton = nativeAd,
            nativeAdButton_Kitchen = nativeAdKitchen,
            santaCostumeButtons = [santa],
        };
        foreach (var offer in offers)
            offer.Shown = false;
        // Completes the skip-sleep dialog made earlier, now that the home controller exists.
        skipSleep.homeController = home;
        // The menu is built from the home controller, and the controller then gets the menu's
        // object back, so neither can be complete before this point.
        var miniGamesCamera = MiniGamesMenu.Build(home, out var miniGames);
        home.miniGames = miniGames;

        var touch = new InteractionController
        {
            mainModelCamera = mainCamera,
            hudCamera = hudCamera,
            modelAnimator = brain,
            modelParents = [.. models],
        };
        // The parts are passed by position, so their order must match LessonParts. The kitchen's
        // shelf, arrows and fridge go in as one list, and the shelf and fridge are found by node
        // name: renaming either node breaks the lookup.
        var lessons = Lessons(
            new LessonParts(
                mainButtons,
                mapButton,
                micPointer,
                kitchen,
                [kitchen.Child("Shelf"), .. foodController.arrows, kitchen.Child(Buttons.FridgeButton)],
                kitchenController.mouthPosition,
                bathroom.sponge,
                bathroom.shower,
                freeButtons
            ),
            out var lessonLayout,
            out var lessonHands
        );
        home.lessons = lessons;
        home.presents = new VideoPresentController
        {
            videoPresentOBJ = present,
            mainModelCamera = mainCamera,
            presentAnimator = presentAnimator,
            mainAvatarAnimations = brain,
        };
        // One shared lessons object is given to all four controllers, so they see the same
        // progress. It has to follow their creation.
        kitchenController.lessons = bathroom.lessons = bedroom.lessons = touch.tutorialController = lessons;
        // Stops at 4 on purpose of the index: the dress-up corner, roomNodes[4], gets no lesson.
        for (var room = 0; room < 4; room++)
            roomNodes[room].With(new RoomLesson(lessons, room));

        // Order decides what covers what on the HUD: panels and buttons first, then the top bar,
        // the lesson hands, the shop and the dialogs, and the food in her hand over them all. The
        // main controllers sit on nodes beside the cameras, so hiding a room or a panel does not
        // hide them.
        var scene = Group(
            "Home",
            mainCamera.Holding(
                Group(RoomUpgradeController.NodeName, roomNodes).With(upgrades).With(timers),
                Group("AllRooms").With(allRooms),
                Group("NewYearDecorations").With(new NewYearDecorations { newYearDecorObjects = garlands })
            ),
            hudCamera
                .Tagged(LayoutTag)
                .Holding([
                    .. panels,
                    mainButtons,
                    Group("NeedBubble").With(bubble),
                    offerColumn,
                    santa,
                    nativeAd,
                    nativeAdKitchen,
                    top,
                    washCoinSpot,
                    lessonHands,
                    lessonLayout,
                    banner,
                    shop,
                    unlockDialog,
                    hearFirst,
                    hearAgain,
                    hand,
                ]),
            miniGamesCamera,
            Group(HomeController.NodeName).With(home, lessons, home.presents),
            Group(DressUpCharacter.NodeName).With(wardrobe),
            Group("HomeAnimationController")
                .With(brain, new ZuliInTheRoom { zuli = heroine, anchors = [.. models] }, touch)
        );
        // Found by name from the root, so it can only be done once the whole tree is joined.
        // Renaming that pointer node would break the lookup.
        bathroom.bathtubHand = scene.Child("bathtub_handPointer");
        return scene;
    }

    /// <summary>The gift box on the living room's floor, beside her: hidden until a video is ready for it.</summary>
    static Node VideoPresent(out Animator animator) =>
        Area(
                250,
                330,
                Picture("ui/rays").Fitted(300).At(0, 40).Named("Glow"),
                Group(
                        "Box",
                        Picture("rewards/gift-box").At(0, -80),
                        Group("Lid", Picture("rewards/gift-lid").At(0, -170))
                    )
                    .At(0, 160)
            )
            .Named(VideoPresentController.BoxName)
            .Tappable()
            .With(animator = new Animator("rewards/gift-box"))
            .At(215, 500)
            .Hidden();

    /// <summary>Zuli's place in a room: where her feet stand and how big she is there.</summary>
    static Node Anchor(Vector2 at, Vector2 scale) => Group(ZuliInTheRoom.AnchorName).At(at).Scaled(scale.X, scale.Y);

    /// <summary>Zuli herself, with the hearts and the ear of her reactions, and the brain that moves her.</summary>
    static Node Heroine(out HomeAnimationController brain)
    {
        // The brain drives the puppet's own animator, and creates the heart and the ear that
        // become the puppet's siblings below. Their places are measured from her feet and scale
        // with her anchor: the heart at (260, -1000) comes to about (221, -850) in the kitchen,
        // and in the bedroom the negative x scale moves it to her other side.
        var puppet = Puppet.Build();
        brain = new HomeAnimationController
        {
            avatarAnimator = puppet.Get<Animator>()!,
            afterPettingHeartOBJ = Icon("heart", 150)
                .Named("AfterPettingHeart")
                .At(260, -1000)
                .With(Motion.Float())
                .Hidden(),
            listeningObject = Picture("heroine/listening")
                .Named("Listening")
                .At(-300, -960)
                .With(Motion.Pulse())
                .Hidden(),
        };
        return Group("ZuliInHome", puppet, brain.afterPettingHeartOBJ, brain.listeningObject);
    }

    /// <summary>
    /// Returns the outer group, which the caller positions, while the gauge component sits on the
    /// ring inside it. The mark for a selected room is not needed here, so it is discarded and
    /// stays hidden.
    /// </summary>
    static Node RoomButtonOf(int room, out RoomButton gauge)
    {
        var button = RoomRing(room, out var ring, out var fill, out var label, out _);
        var pulse = Picture("ui/ring-track").Fitted(190).Tinted(Palette.Red).Faded(0.5f).With(Motion.Pulse()).Hidden();
        // Inserted at index 2 among the ring's children, not on top, so a change to what RingGauge
        // builds can alter what the red pulse covers.
        ring.Add(pulse, 2);
        gauge = new RoomButton
        {
            pulsatingButton = pulse,
            progress = fill,
            percentageTXT = label,
        };
        ring.With(gauge);
        return button;
    }

    /// <summary>A room's button: a ring that fills round its icon, a label under it, and the mark of the room on screen.</summary>
    static Node RoomRing(int room, out Sprite ring, out Sprite fill, out Label label, out Node selected)
    {
        // The room must be 0 to 3, or the array lookups throw. The ring itself is the pressable
        // node, named after the room's button, and not the group that is returned.
        ring = RingGauge(RoomIcons[room], out fill, 190).Pressable(RoomButtonNames[room]);
        label = Text("", 34, 110).Colored(Palette.Ink);
        ring.Holding(Picture("ui/pill").Sliced(30, 0).Sized(110, 50).Holding(label.At(0, -2)).At(0, 92));
        // At 230 against the ring's 190, the mark shows 20 beyond it on each side. It comes first
        // in the group, so the ring is painted over its middle.
        selected = Picture("ui/ring-fill").Fitted(230).Tinted(Palette.Pink).Named("Selected").Hidden();
        return Group("", selected, ring);
    }
}
