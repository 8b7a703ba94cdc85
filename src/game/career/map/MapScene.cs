/*
 * Assembles the whole map scene: the sliding town, its camera, the HUD with its own camera, and
 * the components that drive them. Build is the entry point. It has a Town make the street's
 * contents and then the lamp row, and Town keeps the nodes it makes in arrays indexed by place,
 * which Build passes on to the parallax, the tutorial helper and the map controller. Layout is in
 * logical pixels with y growing downwards, while camera stops and layer offsets are in world
 * units; PixelsPerUnit converts between them. Place order and layer order are shared by index
 * throughout, so neither can change in one spot alone.
 */
namespace Zulidance.Game;

/// <summary>
/// The town: a street of five places, side by side, in layers that slide at their own speeds. Layout x runs along
/// the street; place 0 is at the left end.
/// </summary>
public static class MapScene
{
    /// <summary>The names of the buttons that <see cref="MapController"/> answers.</summary>
    public static class Buttons
    {
        /// <summary>
        /// These strings serve as node names and as the cases of MapHud.Leads. AdBalloons is the
        /// exception: it names the balloon over the street, not a HUD button, and Leads answers
        /// false for it.
        /// </summary>
        public const string AdBalloons = "AdBalloons",
            InvitesButton = "InvitesButton",
            SettingsButton = "SettingsButton",
            CameraButton = "CameraButton",
            LevelButton = "LevelButton",
            CoinsButton = "CoinsButton",
            ShopButton = "ShopButton",
            DiamondsButton = "DiamondsButton",
            MissionsButton = "MissionsButton",
            TrophyButton = "TrophyButton",
            WheelOfFortuneButton = "WheelOfFortuneButton",
            SpecialOfferButton = "SpecialOfferButton",
            SmartPlayer1Button = "SmartPlayer1Button",
            SmartPlayer2Button = "SmartPlayer2Button",
            VipPlayerButton = "VipPlayerButton",
            SantaCostumeButton = "SantaCostumeButton";
    }

    /// <summary>Logical pixels between two places, and the world units that stand for them.</summary>
    const float PlaceStep = 1100;

    /// <summary>
    /// World x of the camera at each place, evenly spaced by 8.9875 units. PixelsPerUnit is taken
    /// from the first gap only, so uneven stops would no longer be 1100 pixels apart.
    /// </summary>
    public static readonly float[] CameraSnapPos = [1.72f, 10.7075f, 19.695f, 28.6825f, 37.67f];

    /// <summary>
    /// 1100 / 8.9875 is about 122.39. Static fields are initialised in the order they are written,
    /// so this must stay below CameraSnapPos, which would otherwise still be null here.
    /// </summary>
    public static readonly float PixelsPerUnit = PlaceStep / (CameraSnapPos[1] - CameraSnapPos[0]);

    /// <summary>Where the buildings stand, the lamps and the cars drive, in layout y.</summary>
    const float Ground = 300,
        FarLane = 462,
        NearLane = 606;

    /// <summary>
    /// The square that every building is enlarged to fill, whatever its drawing's size, so that each fills the street
    /// under the sky and the tallest still stands clear of the counters.
    /// </summary>
    const float BuildingBox = 1000;

    /// <summary>
    /// DoorY is measured from the foot of the building in the picture's own pixels, before
    /// enlargement; negative is up.
    /// </summary>
    public sealed record Place(string Lamp, string Building, int Scene, string Art, string Icon, float DoorY);

    /// <summary>
    /// The index is the place number used everywhere: in CameraSnapPos, the FixedAt calls, the
    /// switch in LampButton and the numbers that MapTutorialHelper.NeededPlace returns. Reordering
    /// the rows means changing all of those.
    /// </summary>
    public static readonly Place[] Places =
    [
        new("HomeSnapButton", "ZulisHouse", Scenes.Home, "home", "house", -110),
        new("BeautySnapButton", "BeautySalon", Scenes.BeautySalon, "salon", "lipstick", -110),
        new("HospitalSnapButton", "Hospital", Scenes.Hospital, "hospital", "plaster", -110),
        new("AcademySnapButton", "BalletAcademy", Scenes.Academy, "academy", "slipper", -120),
        new("TheatreSnapButton", "RoyalTheatre", Scenes.Theatre, "theatre", "masks", -125),
    ];

    /// <summary>
    /// Back to front: how far each layer travels with the camera. 1 would stand still on screen, 0 is the street
    /// itself, and the layers in front of it run the other way.
    /// </summary>
    static readonly (string Name, float Follows)[] Layers =
    [
        ("Sky", 0.95f),
        ("Clouds", 0.85f),
        ("Hills", 0.7f),
        ("Trees", 0.45f),
        ("Buildings", 0),
        ("Street", 0),
        ("Lamps", -0.12f),
        ("Foreground", -0.4f),
    ];

    /// <summary>
    /// Place 0 comes out at about 210.5 and place 4 at about 4610.5.
    /// </summary>
    static float PlaceX(int place) => CameraSnapPos[place] * PixelsPerUnit;

    /// <summary>A layer's offset, in world units, while the camera is at that place.</summary>
    static float LayerAt(int layer, int place) => Layers[layer].Follows * (CameraSnapPos[place] - CameraSnapPos[0]);

    /// <summary>
    /// Call once for each scene wanted: every call makes a fresh Town and fresh nodes.
    /// </summary>
    public static Node Build()
    {
        var camera = new Camera("MainCamera", Depths.Stage) { PixelsPerUnit = PixelsPerUnit }.With(
            new Animator("map/camera")
        );
        // Camera and target start together at place 0, so the follow component has no distance to
        // make up at first.
        var target = Group("CameraTarget").At(PlaceX(0), 0);
        camera.Position = target.Position;
        camera.With(new SmoothCameraFollow { target = target });

        // One anchor for each layer: the parallax is given the anchors, and each layer follows its
        // own with the same smoothing component that the camera uses.
        var anchors = Layers.Select(layer => Group(layer.Name + "Anchor")).ToArray();
        var town = new Town();
        // Must list the contents in the order of Layers, one for one, because names and anchors
        // are matched by index below. An extra entry would run past the end of Layers.
        Node[] contents =
        [
            Sky(),
            Clouds(),
            Tiled("map/hills", -500, 2300, 1380, 200),
            Tiled("map/trees", -420, 3400, 860, Ground - 10),
            town.Buildings(),
            town.Street(),
            Town.Lamps(),
            Tiled("map/front", -500, 7100, 1090, 960),
        ];
        var layers = contents
            .Select((content, i) => content.Named(Layers[i].Name).With(new SmoothCameraFollow { target = anchors[i] }))
            .ToArray();
        camera.Holding([target, .. anchors, .. layers]);

        // LampRow has to come after Buildings, which ran for the contents above: the theatre's
        // lamp takes the marquee nodes that Buildings creates, and theatreLit is still null before
        // that. LampRow also fills LampButtons and PlaceHints, used below.
        var hud = MapHud.Build(town.LampRow().At(0, 806), out var buttons);
        var hudCamera = new Camera("HUDCamera", Depths.Hud).Holding(hud);

        // IsOpen replaces the helper's default, which treats every place as open, so that no
        // pointer leads to a place whose scene is absent.
        var helper = new MapTutorialHelper
        {
            mapHandPointers = town.PlaceHints,
            houseHandPointers = town.HousePointers,
            isOpen = IsOpen,
        };
        // Both speeds start from one screen width per frame, turned into world units per second.
        // Each layer's speed is that times its Follows, the same factor that sets its distance, so
        // layers and camera keep in proportion; the layers in front get negative speeds. The
        // furthest offsets are those at the last place: 0.95 * 35.95, about 34.15 units, for the
        // sky and -14.38 for the foreground.
        var parallax = new ParallaxScrolling
        {
            mainCamera = camera,
            target = target,
            camScrollSpeed = Engine.Width / PixelsPerUnit * GameTime.FramesPerSecond,
            sceneLayers = anchors,
            sceneLayersObj = layers,
            maxLayerMovement = [.. Layers.Select((_, i) => LayerAt(i, Places.Length - 1))],
            layersScrollingSpeed =
            [
                .. Layers.Select(layer => layer.Follows * Engine.Width / PixelsPerUnit * GameTime.FramesPerSecond),
            ],
            cameraSnapPos = CameraSnapPos,
            homeFixedPos = FixedAt(0),
            beautySalonFixedPos = FixedAt(1),
            hospitalFixedPos = FixedAt(2),
            academyFixedPos = FixedAt(3),
            theatreFixedPos = FixedAt(4),
            snapButtons = town.LampButtons,
            tutorialHelper = helper,
        };

        // The controller gets the same node instances that the town and HUD hold. TutorialHands is
        // not indexed by place: 0, 1 and 2 are home, academy and theatre.
        return Group("Map", Group("ParallaxScrolling").With(parallax, helper), camera, hudCamera)
            .With(
                new MapController
                {
                    parallaxScript = parallax,
                    mainCamera = camera,
                    hudCamera = hudCamera,
                    HUD = hud,
                    buttons = buttons,
                    trophyRoomNotif = buttons.TrophyBadge,
                    trophyCount = buttons.TrophyCount,
                    handTutorial_home = town.TutorialHands[0],
                    handTutorial_academy = town.TutorialHands[1],
                    handTutorial_theatre = town.TutorialHands[2],
                    balloonsAdOBJ = town.Balloon,
                    closedSigns = town.ClosedSigns,
                },
                new SceneStartup(),
                new UIScreenController { hudCamera = hudCamera }
            );
    }

    /// <summary>
    /// The place must be a valid index into Places; HousePointer checks the range before it asks.
    /// </summary>
    public static bool IsOpen(int place) => Engine.World.HasScene(Places[place].Scene);

    /// <summary>
    /// One offset for each layer, in Layers order. Place 0 gives all zeros; place 1 gives about
    /// 8.54 for the sky, 0 for the street and -1.08 for the lamps.
    /// </summary>
    static float[] FixedAt(int place) => [.. Layers.Select((_, i) => LayerAt(i, place))];

    static Node Sky() =>
        Group(
            "",
            Picture("map/sky").Sized(1900, 1960).At(450, 0),
            Group("Sun", Picture("map/sun-rays").Named("Rays"), Picture("map/sun"))
                .At(-60, -600)
                .With(new Animator("map/sun"))
        );

    static Node Clouds() =>
        Group(
            "",
            [
                .. new (float X, float Y, float Size)[]
                {
                    (-260, -720, 1),
                    (330, -830, 0.7f),
                    (760, -660, 0.85f),
                    (1250, -780, 1.1f),
                    (1700, -680, 0.75f),
                }.Select(
                    (cloud, i) => Picture("map/cloud").Scaled(cloud.Size).At(cloud.X, cloud.Y).With(Motion.Float())
                ),
            ]
        );

    /// <summary>One picture repeated along the street, standing on a line.</summary>
    static Node Tiled(string picture, float from, float to, float step, float baseY)
    {
        // The end is exclusive and the step must be positive, or the loop would not finish. Hills
        // from -500 to 2300 by 1380 stand at -500, 880 and 2260. Far layers need fewer tiles
        // because they travel with the camera: over the 4400 pixels of street the hills pass by
        // only 1320, while the foreground passes by 6160.
        var tiles = Group();
        for (var x = from; x < to; x += step)
            tiles.Add(Picture(picture).Pivoted(0.5f, 1).At(x, baseY));
        return tiles;
    }

    /// <summary>The things that stand at each place, in the layers that carry them.</summary>
    sealed class Town
    {
        /// <summary>
        /// Filled by LampRow, as is PlaceHints; HousePointers and ClosedSigns are filled by
        /// Buildings. Until then the entries are null.
        /// </summary>
        public Node[] LampButtons { get; } = new Node[Places.Length];
        public Node[] PlaceHints { get; } = new Node[Places.Length];
        public Node[] HousePointers { get; } = new Node[Places.Length];
        public Node[] ClosedSigns { get; } = new Node[Places.Length];
        /// <summary>
        /// Home, academy and theatre only, in that order.
        /// </summary>
        public Node[] TutorialHands { get; } = new Node[3];
        public Node Balloon { get; private set; } = null!;
        /// <summary>
        /// Set by TheatreLights while Buildings runs, and read by LampButton for the last place.
        /// </summary>
        Node theatreLit = null!,
            theatreDark = null!;

        /// <summary>
        /// Fills the signs, hands, balloon and marquee nodes as it goes, so it must run before
        /// anything reads them.
        /// </summary>
        public Node Buildings()
        {
            var layer = Group();
            var sizes = new float[Places.Length];
            foreach (var (i, place) in Places.Index())
            {
                var building = Picture("map/" + place.Art)
                    .Pivoted(0.5f, 1)
                    .At(PlaceX(i), Ground)
                    .Named(place.Building)
                    .Tappable();
                // The smaller ratio wins, so neither side exceeds the box: a 500 by 800 picture
                // gets min(2, 1.25) = 1.25. The scale is kept in sizes for things placed beside
                // the building rather than inside it.
                building.Scaled(sizes[i] = MathF.Min(BuildingBox / building.Width, BuildingBox / building.Height));
                // Children are enlarged with the building, so their offsets stay in picture
                // pixels. At a scale of 1.25 the home's sign, at -110 - 40 = -150, stands 187.5
                // above the ground. The sign starts shown and the hand hidden.
                building.Holding(
                    Picture("map/closed-sign")
                        .Scaled(0.85f)
                        .At(0, place.DoorY - 40)
                        .With(Motion.Of("shake"))
                        .As(out ClosedSigns[i]),
                    Hand().At(26, place.DoorY).Hidden().As(out HousePointers[i])
                );
                // The marquee belongs to the theatre alone, so this index must stay that of the
                // theatre in Places.
                if (i == 4)
                    building.Holding(TheatreLights());
                // The home's roof and the salon's sign carry the town's in-scene ads.
                if (i == 0)
                    building.Holding(
                        InGameAdController.Place(InGameEventHelper.AdPositions.MapHomeSign, 330, 100).At(0, -425)
                    );
                if (i == 1)
                    building.Holding(
                        InGameAdController.Place(InGameEventHelper.AdPositions.MapBeautySalon, 370, 115).At(0, -517)
                    );
                // Added before the building so that it lies behind it. It belongs to the layer,
                // not the building, so the scale is multiplied in by hand.
                layer.Add(Picture("map/shadow").Sized(building.Width * sizes[i] * 1.05f, 80).At(PlaceX(i), Ground - 6));
                layer.Add(building);
            }
            // These hands belong to the layer and do not grow with the buildings, so their height
            // is multiplied by the building's scale: at 1.25 the home hand is at 300 - 187.5 =
            // 112.5. They join the layer last, in front of all the buildings.
            TutorialHands[0] = Hand("HandTutorialHome").At(PlaceX(0) + 30, Ground - 150 * sizes[0]).Hidden();
            TutorialHands[1] = Hand("HandTutorialAcademy").At(PlaceX(3) + 30, Ground - 160 * sizes[3]).Hidden();
            TutorialHands[2] = Hand("HandTutorialTheatre").At(PlaceX(4) + 30, Ground - 170 * sizes[4]).Hidden();
            // Rides in the buildings' layer, which does not slide, so its path lies along the
            // street itself. It starts hidden.
            Balloon = Picture("map/balloon")
                .Named(Buttons.AdBalloons)
                .Scaled(0.85f)
                .Tappable(HitShape.Oval)
                .With(Motion.Sway(), new MovingBalloonAd { path = BalloonPath() })
                .Hidden();
            return layer.Holding([.. TutorialHands, Balloon]);
        }

        /// <summary>
        /// Both roofs occupy the same spot, with the dark one shown at first. The theatre's lamp
        /// receives both, along with the lit roof's animator.
        /// </summary>
        Node TheatreLights() =>
            Group(
                "Marquee",
                Picture("map/marquee-off").At(0, -555).Named("InactiveTheatreRoof").As(out theatreDark),
                Picture("map/marquee-on")
                    .At(0, -555)
                    .Named("ActiveTheatreRoof")
                    .With(new Animator("map/marquee"))
                    .Hidden()
                    .As(out theatreLit)
            );

        public Node Street()
        {
            // Starting at -1 puts one item left of the first place, at about -339.5, and the last
            // one at about 5160.5, right of the theatre. Even numbers get a bench; -1 % 2 is -1 in
            // C#, so it rightly counts as odd and gets a planter.
            var layer = Tiled("map/street", -600, 5600, 1100, Ground + 660);
            // Between two places, something to sit on or to look at.
            for (var i = -1; i < Places.Length; i++)
                layer.Add(
                    Picture(i % 2 == 0 ? "map/bench" : "map/planter")
                        .Pivoted(0.5f, 1)
                        .At(PlaceX(0) + 550 + i * PlaceStep, Ground + 62)
                );
            // The first row drives west in the far lane and the second east in the near one. The
            // last argument is the seconds for the whole street, so the van at 21 covers 300
            // pixels a second.
            Node[] firstRow =
            [
                Car("CarVan", "map/van", west: true, 21),
                Car("CarBlue", "map/car-blue", west: true, 17),
            ];
            Node[] secondRow =
            [
                Car("CarPink", "map/car-pink", west: false, 15),
                Car("CarBus", "map/bus", west: false, 23),
            ];
            return layer
                .Holding([.. firstRow, .. secondRow])
                .With(new MovingCarsOnMap { firstRowCars = firstRow, secondRowCars = secondRow });
        }

        /// <summary>A car that drives the length of the street whenever it is shown.</summary>
        static Node Car(string name, string body, bool west, float seconds)
        {
            // Both ends lie beyond the outer places: a westbound car goes from 5500 by -6300 to
            // -800, an eastbound one from -700 to 5600. Changing a start means checking the
            // distance passed to DriveClip.
            var (x, y) = west ? (5500f, FarLane) : (-700f, NearLane);
            return Group(
                    name,
                    Picture("map/shadow").Sized(300, 44).At(0, 62),
                    Picture(body).Named("Body").With(new Animator("map/car-bob")),
                    Picture("map/wheel").Named("WheelBack").At(-88, 52),
                    Picture("map/wheel").Named("WheelFront").At(92, 52)
                )
                .At(x, y)
                .Scaled(west ? -1 : 1, 1)
                .With(new Animator(ClipSet.Parse(DriveClip(west ? -6300 : 6300, seconds))))
                .Hidden();
        }

        /// <summary>
        /// Invariant formatting keeps the decimal point a point whatever the player's language, as
        /// the text is parsed again. The wheels turn 540 for each second, 11340 for the van, and
        /// the turn is positive both ways because a westbound car is mirrored as a whole.
        /// </summary>
        static string DriveClip(float distance, float seconds) =>
            FormattableString.Invariant(
                $"""
                clip Drive {seconds} start
                  0 x=0 WheelBack.rot=0 WheelFront.rot=0
                  {seconds} x={distance} WheelBack.rot={seconds * 540} WheelFront.rot={seconds * 540} ~Linear
                """
            );

        /// <summary>The street's lamp posts, one before each place.</summary>
        public static Node Lamps()
        {
            var layer = Group();
            foreach (var i in Enumerable.Range(0, Places.Length))
            {
                // The lamp layer runs ahead of the street, so each lamp stands where it meets its place: at the
                // right of it, below the column of round buttons, where it hides none of them.
                var x = PlaceX(i) + 440 - LayerAt(6, i) * PixelsPerUnit;
                // For place 1, LayerAt gives -132 pixels, so the lamp is laid out 572 right of the
                // place; once the camera arrives and the layer has slid by -132, it stands at the
                // intended 440.
                layer.Add(Picture("map/shadow").Sized(150, 34).At(x, Ground + 32));
                layer.Add(Picture("map/lamp-post").Pivoted(0.5f, 1).At(x, Ground + 40));
            }
            return layer;
        }

        /// <summary>The row of lamp-post buttons along the bottom of the screen, one for each place.</summary>
        public Grid LampRow()
        {
            // LampButton also stores each place's hint pointer, so this loop completes PlaceHints
            // as well as LampButtons.
            foreach (var (i, place) in Places.Index())
                LampButtons[i] = LampButton(place, i);
            return Row(0, LampButtons).Scaled(0.9f).With(new MainButtonsFix { mapSnapButtons = true });
        }

        /// <summary>
        /// The index decides which progress the lamp shows and where its hint is stored, so it must
        /// be the place's own index in Places.
        /// </summary>
        Node LampButton(Place place, int index)
        {
            var lamp = Group(
                    place.Lamp,
                    Group(
                        "Marks",
                        Picture("map/lamp-halo").Fitted(250).At(0, 6).With(Motion.Pulse()),
                        Twinkles(240, 240)
                    ),
                    Picture("map/lamp-glow")
                        .Fitted(200)
                        .At(0, -108)
                        .With(Motion.Pulse())
                        .Named("PulsatingLights")
                        .Hidden(),
                    Picture("map/lamp-cap").At(0, -104),
                    RingGauge(place.Icon, out var fill, 176).At(0, 6),
                    Picture("ui/pill")
                        .Sliced(52, 0)
                        .Sized(150, 70)
                        .At(0, 110)
                        .Holding(Text("", 38, 116).At(0, -4).As(out var percent)),
                    Picture("map/pointer")
                        .Fitted(120)
                        .With(new MoveObjectUpAndDown { minY = -200, maxMovementY = 26 })
                        .Named(place.Lamp + "Hint")
                        .Hidden()
                        .As(out PlaceHints[index])
                )
                .Sized(270, 300)
                .Tappable()
                .With(Motion.Of("press"));
            // The gauge and label are captured while the lamp is built, so the component can only
            // be made after it. The label is empty until something writes to it.
            var progress = new LampPostProgress { percentageTXT = percent, progress = fill };
            // Exactly one flag is set for each lamp, telling the shared component which place's
            // progress to show.
            switch (index)
            {
                case 0:
                    progress.home = true;
                    break;
                case 1:
                    progress.beauty = true;
                    break;
                case 2:
                    progress.hospital = true;
                    break;
                case 3:
                    progress.academy = true;
                    break;
                // Stands for the theatre, the only index left with five places. A sixth place
                // would fall in here too and share the marquee, so it needs its own case.
                default:
                    progress.mainProgress = true;
                    progress.activeTheatreRoof = theatreLit;
                    progress.inactiveTheatreRoof = theatreDark;
                    progress.blinking = theatreLit.Get<Animator>();
                    break;
            }
            // Found by name, so it must match the name given to the glow above.
            progress.pulstatingLights = lamp.Child("PulsatingLights");
            return lamp.With(progress);
        }

        /// <summary>
        /// Points are laid out in pixels and divided into world units at the end. The height swings
        /// by up to 60 about 600: the first point is (-300, 600), or about (-2.45, 4.90) units, and
        /// the second (200, 657.8), or about (1.63, 5.37).
        /// </summary>
        static Vector2[] BalloonPath() =>
            [
                .. new float[]
                {
                    -300,
                    200,
                    700,
                    1250,
                    1800,
                    2350,
                    2650,
                    2900,
                    3100,
                    3250,
                    3400,
                    3650,
                    4550,
                    5000,
                }.Select((x, i) => new Vector2(x, 600 + 60 * MathF.Sin(i * 1.3f)) / PixelsPerUnit),
            ];
    }
}
