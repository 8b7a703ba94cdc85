/*
 * Builds the whole hospital as one node tree and wires its parts together. Build starts from the
 * puppet, hangs the treatable marks on her bones, then makes the X-ray viewer, the tools and the
 * hints, because each of these needs nodes from the one before. The HUD and dialogs follow, and
 * last the helper, controller and exam, which receive the same node arrays that the hints read.
 * Those arrays are the shared state: showing or hiding a mark changes what the hints point at.
 * Several of them are used by fixed index, so their order is part of the contract.
 */
namespace Zulidance.Game;

/// <summary>
/// The examination room: Zuli on the mat in the middle, the tray of tools in front of her, the wallet, the way
/// back and the bar of her recovery above, and the two dialogs of the hospital over everything.
/// </summary>
public static class HospitalScene
{
    /// <summary>The names of the buttons that <see cref="HospitalController"/> answers.</summary>
    public static class Buttons
    {
        public const string MapButton = "MapButton",
            WatchVideoButton = "WatchVideoButton";
    }

    /// <summary>
    /// Y grows downwards here: the tray lies at 770, while the HUD's top row sits at -850.
    /// </summary>
    const float TrayY = 770,
        MarkSize = 1.35f;

    /// <summary>
    /// The middles of the six places on the tray, 162 apart and even about the centre. The index is
    /// the slot that Tools.Make takes.
    /// </summary>
    static readonly float[] Slots = [-405, -243, -81, 81, 243, 405];

    public static Node Build()
    {
        var zuli = Puppet.Build();
        var puppet = zuli.Get<Puppet>()!;
        var bones = puppet.Skeleton;
        var injuries = zuli.Get<Injuries>()!;
        injuries.Steered = true;
        // No petting here: the touches would stand between the tools and her.
        puppet.View.Child("Touch").Shown = false;
        var marks = puppet.View.Child("Marks");

        // Larger than at home, so that a child sees at once what to treat.
        foreach (var (i, bruise) in injuries.Bruises.Index())
            bruise.Children[0].Named($"Bruise{i}").Scaled(MarkSize).Tappable();
        foreach (var (i, cut) in injuries.Cuts.Index())
            cut.Children[0].Named($"Cut{i}").Scaled(MarkSize).Tappable();
        // Makes a second layer on the same bone as an existing mark, with the picture where that
        // mark's first child sits, so both move with her. The mark must be a BoneLayer with at
        // least one child, or this throws.
        BoneLayer Riding(Node mark, Sprite picture) =>
            new BoneLayer(bones, ((BoneLayer)mark).Bone).Holding(picture.At(mark.Children[0].Position));
        // A site can be found whether or not it shows; its spot, once the X-ray finds it, lets the pointer through.
        var sites = injuries
            .Bandages.Select(
                (mark, i) => Riding(mark, Picture("hospital/spot").Named($"BoneSite{i}").Faded(0).Tappable())
            )
            .ToArray();
        // One spot for each bandage, in the same order, but without Tappable, unlike the sites.
        // Whether a spot is shown tells the hints that its bone has been found.
        var spots = injuries
            .Bandages.Select((mark, i) => Riding(mark, Picture("hospital/spot").Named($"Spot{i}")).With(Motion.Pulse()))
            .ToArray();
        // The throbs hang on the ankle bones and are lifted 150 to sit at the knees. The ice pack
        // is measured against the point midway between the two, so both entries are needed.
        Node[] legs =
        [
            new BoneLayer(bones, bones.Ankles[0])
                .Holding(Picture("hospital/throb").Named("AchingKneeL").At(0, -150).Tappable())
                .With(Motion.Pulse()),
            new BoneLayer(bones, bones.Ankles[1])
                .Holding(Picture("hospital/throb").Named("AchingKneeR").At(0, -150).Tappable())
                .With(Motion.Pulse()),
        ];
        // A pictureless area of 120 by 90 over her mouth, which the vitamin hint aims at. The exam
        // measures the jar against puppet.MouthPoint instead, so moving one does not move the
        // other.
        var mouth = new BoneLayer(bones, bones.Head).Holding(
            new Node("MouthTarget").At(0, -80).Sized(120, 90).Tappable()
        );
        // Index 0 puts the sites ahead of the marks already there, while the legs, spots and mouth
        // are added after them.
        marks.Add(Group("Sites", sites), 0);
        marks.Holding([.. legs, .. spots, mouth]);

        // The healthy and broken bones come out of the viewer because the exam also needs them,
        // and the hints read which broken ones are shown.
        var xRay = XRay(puppet, out var healthy, out var broken, out var xRayAnimator);
        var tools = new Tools(xRay);
        var hints = Hints(tools, injuries, spots, legs, mouth, sites, broken);

        // Later children lie over earlier ones: the room is the backdrop, the tools lie on the
        // tray, and the hint hands pass over everything else.
        var camera = new Camera("MainCamera", Depths.Stage).Holding(
            Picture("hospital/room"),
            Group("ModelParent", zuli).At(0, 500).Scaled(1.02f),
            Picture("hospital/tray").At(0, TrayY),
            tools.Layer,
            Group("Hints", hints)
        );

        // Made ahead of the HUD because the coins need both as holders; the coins themselves are
        // added once they exist.
        var coinHolder = Group("Coins");
        var hud = Group(
            "HUD",
            BackButton(Buttons.MapButton).At(-450, -850),
            CoinCounter().At(-100, -850).As(out var coins),
            DiamondCounter().At(275, -850),
            Icon("heart", 110).At(-330, -700).With(Motion.Pulse()),
            Gauge(560, out var fill).At(20, -700),
            Picture("ui/round-cost")
                .Fitted(150)
                .Pressable(Buttons.WatchVideoButton)
                .At(450, -690)
                .Holding(Picture("hospital/potion").Fitted(92).At(-4, -6), Icon("video", 58).At(46, 44))
                .As(out var video),
            coinHolder
        );
        var coinIcon = coins.Child("CoinCounterIcon");
        Node[] flyingCoins =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(_ =>
                    Icon("coin", 90)
                        .With(
                            new AnimatedCoin
                            {
                                coinValue = MedicalExamManager.CoinValue,
                                targetObject = coinIcon,
                                targetHolder = hud,
                                simpleHolder = coinHolder,
                            }
                        )
                        .Hidden()
                ),
        ];
        coinHolder.Holding(flyingCoins);
        var hudCamera = new Camera("HUDCamera", Depths.Hud).Holding(hud);

        var betterNow = BetterNowDialog.Build(out var betterNowRules);
        // The order must match StillHurtDialog = 0 and BetterNowDialog = 1 in HospitalController,
        // which opens dialogs by index.
        Node[] dialogs = [StillHurtDialog.Build(), betterNow];
        var windows = new Camera("HospitalDialogs", Depths.SceneWindows).Holding(dialogs);

        // The helper takes the same array, so a hint's number is its position in what Hints
        // returns.
        var helper = new HospitalTutorialHelper { hospitalTutorials = hints };
        // The controller and the exam need each other. The controller is made first with a null
        // exam, which is filled in below before the tree is returned; nothing in between may use
        // it.
        var controller = new HospitalController
        {
            hudCamera = hudCamera,
            ballerinaModel = zuli,
            modelAnim = puppet.Animator,
            allDialogs = dialogs,
            exam = null!,
        };
        var exam = new MedicalExamManager
        {
            tutHelper = helper,
            examCamera = camera,
            xRayAnimator = xRayAnimator,
            progressFillImage = fill,
            watchVideoButtonObj = video,
            hospital = controller,
            bruiseMaterials = injuries.Bruises,
            cutSprites = injuries.Cuts,
            bandages = injuries.Bandages,
            brokenBoneSpots = spots,
            healthyBones = healthy,
            brokenBones = broken,
            legs = legs,
            mouth = puppet.MouthPoint,
            icePack = tools.IcePack,
            spray = tools.Spray,
            stick = tools.Stick,
            vitamine = tools.Vitamins,
            xRay = tools.XRay,
            bandage = tools.Bandage,
            animatedCoin = flyingCoins,
        };
        controller.exam = betterNowRules.exam = exam;

        // Controller, exam and helper sit on one node, the one on which the controller listens for
        // the video message.
        return Group("Hospital", camera, hudCamera, windows)
            .With(new UIScreenController { hudCamera = hudCamera })
            .Holding(Group(HospitalController.NodeName).With(controller, exam, helper));
    }

    /// <summary>The six tools on the tray, in the order of the treatment.</summary>
    sealed class Tools
    {
        /// <summary>
        /// Each call gives a slot, a scale and a node. Where turn is left out, DragRotation is null
        /// and the flight home leaves the tool's rotation alone.
        /// </summary>
        public Tools(Node xRay)
        {
            IcePack = Make(
                0,
                0.8f,
                Tool.Held(
                    "IcePackCollider",
                    Picture("hospital/icepack"),
                    Vector2.Zero,
                    more: Picture("map/shadow").Sized(130, 28).At(0, 64)
                ),
                drag: 1.35f
            );
            // The release code finds the "Mist" child by name to hide it, so the name must stay.
            // The offset passed as middle equals the one given to Tool.Held.
            Spray = Make(
                1,
                0.8f,
                Tool.Held("SprayCollider", Picture("hospital/spray"), new(-60, 86), new(150, 190), new Particles(
                        new("hospital/mist")
                        {
                            Rate = 40,
                            Life = (0.35f, 0.6f),
                            Speed = (60, 180),
                            // From the nozzle, just left of the tip, across the tip.
                            Heading = (50, 110),
                            Scale = (0.4f, 0.8f),
                            Growth = 2.2f,
                            Drag = 1.5f,
                        }
                    ).Named("Mist").Sized(16, 16).At(-24, 4).Hidden()),
                drag: 1.15f,
                turn: -20,
                middle: new(-60, 86)
            );
            Stick = Make(
                2,
                0.72f,
                Tool.Held("StickCollider", Picture("hospital/swab"), new(0, 76), new(130, 200)),
                drag: 1.1f,
                middle: new(0, 76)
            );
            // Rests tilted by -8. A turn of 0 is not the same as none: it is a set rotation, so
            // the flight home also brings the tilt back.
            XRay = Make(3, 0.62f, xRay, drag: 1.5f, turn: 0, rest: -8);
            Bandage = Make(
                4,
                0.8f,
                Tool.Held("BandageCollider", Picture("hospital/bandage-roll"), Vector2.Zero),
                drag: 1.05f
            );
            // No turn here, which leaves the jar's rotation to the exam's Tilt while it gives her
            // the vitamins.
            Vitamins = Make(
                5,
                0.85f,
                Tool.Held("VitamineCollider", Picture("hospital/vitamins"), new(0, 62), new(130, 150)),
                drag: 0.95f,
                middle: new(0, 62)
            );
        }

        /// <summary>
        /// The initializer runs before the constructor's body, so the layer is there when the first
        /// Make adds to it.
        /// </summary>
        public Node Layer { get; } = Group("Tools");
        public Tool IcePack { get; }
        public Tool Spray { get; }
        public Tool Stick { get; }
        public Tool XRay { get; }
        public Tool Bandage { get; }
        public Tool Vitamins { get; }

        /// <summary>Lays a tool on the tray, its picture in the middle of its place.</summary>
        Tool Make(
            int slot,
            float scale,
            Node node,
            float drag,
            float? turn = null,
            float rest = 0,
            Vector2 middle = default
        )
        {
            // Subtracting the scaled middle puts the picture, not the node's origin, in the slot.
            // For the spray, (-243, 730) less (-60, 86) * 0.8 gives a node at (-195, 661.2), with
            // its picture centred on (-243, 730).
            Layer.Add(node.At(new Vector2(Slots[slot], TrayY - 40) - middle * scale).Scaled(scale).Turned(rest));
            return new()
            {
                Collider = node.Name,
                Node = node,
                DragScale = drag,
                DragRotation = turn,
            };
        }
    }

    /// <summary>The X-ray viewer, whose screen shows her bones where it is held over her.</summary>
    static Node XRay(Puppet puppet, out Node[] healthy, out Node[] broken, out Animator animator)
    {
        var bones = puppet.Skeleton;
        // Lays a bone picture along a joint, centred at the given distance from it. Negative runs
        // up, as for a shin above its ankle; positive runs down, as for a forearm below its elbow.
        BoneLayer On(Node bone, string picture, float along, float width, float length) =>
            new BoneLayer(bones, bone).Holding(Picture(picture).At(0, along).Sized(width, length));
        BoneLayer Shin(int side, string picture) => On(bones.Ankles[side], picture, -78, 46, 168);
        BoneLayer Forearm(int side, string picture) => On(bones.Elbows[side], picture, 54, 42, 124);

        // The sites' bones, whole and broken: her left shin, her right shin, her left forearm.
        healthy = [Shin(0, "hospital/bone"), Shin(1, "hospital/bone"), Forearm(0, "hospital/bone")];
        // Must keep the order of healthy: a site's Bone number indexes this list.
        broken = [Shin(0, "hospital/bone-broken"), Shin(1, "hospital/bone-broken"), Forearm(0, "hospital/bone-broken")];
        var skeleton = new XRayMirror(puppet.View).Holding([
            On(bones.Spine, "hospital/ribs", -70, 150, 170),
            On(bones.Hips, "hospital/pelvis", 14, 150, 94),
            On(bones.Knees[0], "hospital/bone", -78, 48, 170),
            On(bones.Knees[1], "hospital/bone", -78, 48, 170),
            .. healthy,
            .. broken,
            On(bones.Shoulders[0], "hospital/bone", 60, 42, 134),
            On(bones.Shoulders[1], "hospital/bone", 60, 42, 134),
            Forearm(1, "hospital/bone"),
            On(bones.Head, "hospital/skull", -190, 300, 272),
        ]);
        var frame = Picture("hospital/xray").With(new Animator("hospital/xray").As(out animator));
        // The screen clips the skeleton to 164 by 164, so only the bones behind the viewer's
        // window are seen.
        return Tool.Held(
            "XrayCollider",
            frame,
            Vector2.Zero,
            more: new Node("XRayScreen").Sized(164, 164).Clipping().Holding(skeleton)
        );
    }

    /// <summary>The twelve hints: a hand carries each tool to the place it treats.</summary>
    static Node[] Hints(
        Tools tools,
        Injuries injuries,
        Node[] spots,
        Node[] legs,
        Node mouth,
        Node[] sites,
        Node[] broken
    )
    {
        // The target is a function, not a node, because HintPath asks for it while the hand glides
        // and so follows marks that move or change. Each hint starts hidden; the helper shows one
        // at a time.
        Node Hint(Tool tool, Func<Node> to) => Group("", Hand().At(40, 30)).With(new HintPath(tool.Node, to)).Hidden();
        // Looks for the first site whose broken bone is shown but whose spot is not, and aims at
        // its transparent site node. With nothing left to find it falls back on the first site,
        // since a target is always needed.
        Node Unfound()
        {
            foreach (var site in MedicalExamManager.Sites)
                if (broken[site.Bone].Shown && !spots[site.Spot].Shown)
                    return sites[site.Bandage];
            return sites[0];
        }
        // NextHint relies on these positions: 0 ice pack, 1 vitamins, 2 X-ray, 3 to 5 bruises, 6
        // to 8 cuts, then 9, 10 and 11 for spots 0, 2 and 1. This holds only with three bruises
        // and three cuts.
        return
        [
            Hint(tools.IcePack, () => legs[0]),
            Hint(tools.Vitamins, () => mouth),
            Hint(tools.XRay, Unfound),
            .. injuries.Bruises.Select(bruise => Hint(tools.Spray, () => bruise)),
            .. injuries.Cuts.Select(cut => Hint(tools.Stick, () => cut)),
            Hint(tools.Bandage, () => spots[0]),
            Hint(tools.Bandage, () => spots[2]),
            Hint(tools.Bandage, () => spots[1]),
        ];
    }
}

/// <summary>Lays its children over a node elsewhere in the scene, however both are placed: the X-ray's view of her.</summary>
public sealed class XRayMirror(Node model) : Node("XRayBones")
{
    /// <summary>
    /// Undoing the parent's screen matrix leaves the model's own, so the bones stay over her while
    /// the viewer moves. With the viewer 100 to the right of her, the local shift is -100 and they
    /// land back on her. Without a parent, or with one whose matrix cannot be inverted, such as at
    /// zero scale, it falls back to the identity.
    /// </summary>
    public override Matrix3x2 Matrix =>
        Parent is { } parent && Matrix3x2.Invert(parent.ScreenMatrix, out var inverse)
            ? model.ScreenMatrix * inverse
            : Matrix3x2.Identity;
}
