/*
 * Builds the theatre's node tree and wires its parts together, all through Build. It starts from
 * the catalogue's moves and places, whose indexes name the buttons and order the arrays given to
 * the controller. Stage, HUD and windows hang under cameras of their own; the helper methods make
 * single pieces and hand back the nodes to be switched later, through out parameters or fields of
 * the move or place. Order counts, because some parts need one another: the effects panel and the
 * dialogs are made before MainShowController and get their link to it afterwards. Once started,
 * PosePictures draws the move pictures that the sprites made here wait for.
 */
namespace Zulidance.Game;

/// <summary>
/// The theatre: a stage with its curtains, lights and audience, where Zuli stands; over it the programme that the
/// player fills, and, once the show begins, its progress and the effects panel. Layout y runs down.
/// </summary>
public static class TheatreScene
{
    /// <summary>The names of the buttons that <see cref="MainShowController"/> answers.</summary>
    public static class Buttons
    {
        /// <summary>
        /// The scene gives its nodes these same constants as names, so a button and the handler
        /// that compares names can't drift apart. The offer's name is borrowed from the button that
        /// builds itself.
        /// </summary>
        public const string MapButton = "MapButton",
            StartButton = "StartButton",
            SpecialOfferButton = WeekendOfferButton.Name;
    }

    /// <summary>Where Zuli's feet stand on the stage, and her size there.</summary>
    const float FeetY = 600,
        ZuliSize = 0.62f;

    /// <summary>The programme panel: its top, the places' row, and the catalogue's first row and pitch.</summary>
    const float PanelTop = -150,
        SlotsY = -10,
        SlotSize = 118,
        CardSize = 164,
        CardPitch = 190,
        CardRowPitch = 174,
        FirstCardRow = 196,
        StartY = 884,
        OfferX = 400,
        OfferY = -560;

    public static Node Build()
    {
        // A move's index in this list is its key throughout: card i, flight picture i, icon i of a
        // place and picture i all mean the same move, so the order must not change between them.
        var moves = TheatreCatalogue.Moves();
        var places = TheatreCatalogue.SlotRow();

        // The scale sits on the puppet and the position on the group around her, so the group can
        // be moved as ballerinaModel without touching her size.
        var zuli = Puppet.Build();
        var model = Group("ModelParent", zuli.Scaled(ZuliSize)).At(0, FeetY);
        // A second puppet strikes the poses for the pictures, which leaves the one on the stage
        // alone.
        var poser = Puppet.Build("PoseModel");
        var hips = zuli.Get<Puppet>()!.Skeleton.Hips;

        var audience = Picture("theatre/audience").Sized(1400, 330).Pivoted(0.5f, 0).At(0, 790);
        var stageEffects = EffectNodes.Build(hips, audience);
        // Each half is 720 wide and hangs from its inner edge, so X is where that edge stands.
        // Open, the left half covers -1280 to -560; closed, at X 0, it covers -720 to 0 and meets
        // the right half in the middle.
        var (left, right) = (
            Picture("theatre/curtain").Sized(720, 1760).Pivoted(1, 0).At(-Curtains.OpenX, -1000),
            Picture("theatre/curtain").Sized(720, 1760).Pivoted(0, 0).Scaled(-1, 1).At(Curtains.OpenX, -1000)
        );
        // The right half is the left one mirrored, so its inner edge is its pivot too.
        right.Pivot = new(1, 0);
        // Children are listed from back to front. The curtains come after Zuli and the follow
        // effects and so hide them when closed, while the valance, lamps, audience and ovations
        // stay in front of the curtains.
        var stage = new Camera("MainCamera", Depths.Stage).Holding(
            // The hall is drawn in the stage's own layout: its middle lies 200 below the stage's.
            Picture("theatre/hall").At(0, 200),
            stageEffects.BackgroundLayer,
            Beams(),
            stageEffects.FloorLayer,
            model,
            stageEffects.FollowLayer,
            Picture("theatre/tied-drape").Sized(260, 1500).Pivoted(0, 0).At(-700, -960),
            Picture("theatre/tied-drape").Sized(260, 1500).Pivoted(0, 0).Scaled(-1, 1).At(700, -960),
            left,
            right,
            Picture("theatre/valance").Sized(1400, 330).Pivoted(0.5f, 0).At(0, -1110),
            Lamps(),
            audience,
            stageEffects.OvationLayer
        );
        var curtains = new Curtains(left, right);
        var cameras = new ShowCameraController(stage);

        // ToArray builds the buttons once. A bare Select would make new nodes at each use below,
        // and each pass would overwrite the images stored in the moves, leaving them pointing at
        // cards that are not on screen.
        var buttons = moves.Select((move, i) => MoveButton(move, i)).ToArray();
        var slots = places.Select((place, i) => SlotButton(place, i)).ToArray();
        var flights = moves.Select((_, i) => MovePictureOf(i, 150).Hidden()).ToArray();
        // Hands for the first four moves, so the catalogue needs at least four. A button's
        // Position can be used as it is because the Catalogue and Pointers groups both sit unmoved
        // in the programme: button 0 at (-380, 196) gives a hand at (-364, 206).
        var pointers = new[] { 0, 1, 2, 3 }
            .Select(i => Hand().At(buttons[i].Position + new Vector2(16, 10)).Hidden())
            .ToArray();
        var catalogue = Group("Content_DanceMoves", buttons).With(new Animator("theatre/blink"));
        var start = StartButton(out var startLook);
        var startPointer = Hand().At(60, StartY + 10).Hidden();

        var offerButton = WeekendOfferButton.Build().At(OfferX, OfferY);
        // The panel runs from y -170 to 990. The pointers come last, to lie over the cards and the
        // start button they point at.
        var programme = Group(
            "Programme",
            Picture("ui/panel").Sliced(140, 140).Sized(1060, 1160).Pivoted(0.5f, 0).At(0, PanelTop - 20),
            Ribbon(Text(Texts.TheatreProgramme, 60, 560, 96)).At(0, PanelTop + 4),
            new Box(Palette.Blush, 40).Sized(1010, 150).At(0, SlotsY),
            Group("Slots", slots),
            Text(Texts.TheatreMoves, 46, 600).Colored(Palette.SoftInk).At(0, SlotsY + 96),
            catalogue,
            start,
            offerButton,
            Group("Pointers", [.. pointers, startPointer])
        );

        var progressFill = default(Sprite)!;
        // The handle starts at the gauge's left end, half the width left of its middle. Its
        // picture has no move of its own (-1), so it stays blank until the controller sets one.
        var handle = Card(128, 128, MovePictureOf(-1, 120).As(out var handlePicture))
            .At(-MainShowController.ProgressWidth / 2, 0);
        var progress = Group("ProgressSlider", Gauge(MainShowController.ProgressWidth, out progressFill), handle)
            .At(0, -690);

        var panel = EffectsPanel(out var panelController, out var categoryHand);
        var flightLayer = Group("Flights", flights);
        var ghost = MovePictureOf(-1, 180).Hidden();
        var mapButton = BackButton(Buttons.MapButton).At(-450, -850);
        // The flight layer and the drag ghost follow the programme, so a picture on its way from a
        // card to a place passes over the panel and not under it.
        var hud = new Camera("HUDCamera", Depths.Hud).Holding(
            mapButton,
            CoinCounter().At(-110, -850),
            DiamondCounter().At(230, -850),
            Invitations().At(450, -850),
            programme,
            progress,
            panel,
            flightLayer,
            ghost
        );

        // Filled by the builders as they run, and read once the controller exists to give each
        // dialog its theatre.
        var stageDialogs = new List<StageDialog>();
        var dialogBuilders = new Func<Node>?[]
        {
            Wrap(QuitShowDialog.Build),
            Wrap(BuySlotDialog.Build),
            Wrap(BuyDanceMoveDialog.Build),
            Wrap(SpecialOfferTheatreDialog.Build),
            Wrap(TheatreReachToUnlockDialog.Build),
            Wrap(TheatreUnlockAtLevelDialog.Build),
            Wrap(CongratulationsDialog.Build),
            Wrap(UnlockNowAndSpecialOfferDialog.Build),
            Wrap(SelectBalletMovesDialog.Build),
            Wrap(PremiumMoveNote.Build),
        };
        // Adapts a dialog's Build, whose out parameter no Func can carry, and notes the dialog on
        // the way. The node starts hidden: a dialog's OnEnabled reads the panels through theatre,
        // which is still null here.
        Func<Node>? Wrap(BuildDialog build) =>
            () =>
            {
                var node = build(out var dialog);
                stageDialogs.Add(dialog);
                return node.Hidden();
            };
        // ToArray runs the builders now, exactly once, so stageDialogs is full before the loop
        // that sets theatre. A null builder would keep its index in this array as a null, while
        // OfType leaves it out of the windows.
        var dialogs = dialogBuilders.Select(build => build?.Invoke()).ToArray();
        var windows = new Camera("TheatreWindows", Depths.SceneWindows).Holding([.. dialogs.OfType<Node>()]);

        // Both panels get the very lists whose entries MoveButton and SlotButton have filled with
        // image nodes, so the buttons must be built before the panels are put to use.
        var available = new AvailableMovesPanel { danceMove = moves };
        var row = new SelectedMovesPanel { slot = places, availableMoves = catalogue };
        // The arrays are matched by index: moveButtons and animatedDanceMoveHolder by move,
        // selectedMovesHolder by place. FlightTrail is passed as a method, not called, so each
        // call of followParticles makes a fresh emitter.
        var controller = new MainShowController
        {
            HUDCamera = hud,
            availableMovesPanel = available,
            selectedMovesPanel = row,
            moveButtons = buttons,
            animatedDanceMoveHolder = flights,
            selectedMovesHolder = slots,
            followParticles = FlightTrail,
            flightLayer = flightLayer,
            ballerinaAnimator = zuli.Get<Animator>()!,
            selectDanceMoveTutorial_handPointer = pointers,
            startButtonOBJ = start,
            startButtonTutorial_handPointer = startPointer,
            specialOfferButton = offerButton,
            dialogs = dialogs,
            showCameraController = cameras,
            effects = stageEffects.Effects(panelController),
            curtains = curtains,
            ballerinaModel = model,
            effectsHolder = panel,
            categoryHandTut = categoryHand,
            programme = programme,
            progressBar = progress,
            progressFill = progressFill,
            sliderHandleImage = handlePicture,
            mapButton = mapButton,
            dragGhost = ghost,
            theatreScreenShotController = new TheatreScreenShotController { theatreLayout = hud },
        };
        // Replaces the delegate that throws, now that there is a show to ask. It reads
        // controller.effects at each call, so a later change of that field is seen too.
        panelController.effects = () => controller.effects;
        foreach (var dialog in stageDialogs)
            dialog.theatre = controller;
        // The look goes on the same node that the controller holds as startButtonOBJ.
        start.With(startLook);
        stageEffects.Cameras = cameras;

        // The posing puppet needs a place in the tree but must not be seen, so she stands under a
        // camera that does not draw. The components below share the root node, so they live as
        // long as the scene.
        return Group(
                "Theatre",
                new Camera("PoseStudio", Depths.Stage - 1) { Draws = false }.Holding(poser),
                stage,
                hud,
                windows
            )
            .Named("TheatreController")
            .With(
                available,
                row,
                controller,
                controller.theatreScreenShotController,
                cameras,
                curtains,
                new PosePictures(poser, moves),
                new TheatreSpecialOfferController { specialOfferButton = offerButton },
                new UIScreenController { hudCamera = hud }
            );
    }

    /// <summary>
    /// Needed because Func has no form with an out parameter.
    /// </summary>
    delegate Node BuildDialog(out StageDialog dialog);

    /// <summary>A move of the catalogue: its picture, the veil and lock of a locked move, or the price of one for sale.</summary>
    static Node MoveButton(DanceMoves move, int i)
    {
        var (column, line) = (i % 5, i / 5);
        var price = move.buyForDiamonds ? move.diamondValue : move.coinValue;
        // The index is part of the name, which is how a tap tells which move it means.
        var card = Card(CardSize, CardSize)
            .Pressable(MainShowController.MoveName + i)
            .At((column - 2) * CardPitch, FirstCardRow + line * CardRowPitch);
        // Order matters: child 1 is taken as the standard image below. The veil and the price pill
        // are both built whatever the move's state and stored in the move, so that one or the
        // other can be shown as the state changes.
        card.Holding(
            Picture("ui/rays").Fitted(230).Tinted(new(0xffffd65c)).Hidden().With(new SelectedDanceMoveAnimation()),
            MovePictureOf(i, CardSize - 14).At(0, -4),
            MovePictureOf(i, 64).Hidden(),
            Group(
                    "Locked",
                    new Box(new SKColor(0xb0fdeaf2), 40).Sized(CardSize - 16, CardSize - 18),
                    Icon("lock", 70).At(0, -14),
                    Text("" + move.unlockedAtLevel, 40, 80).Colored(Palette.Violet).At(34, 50),
                    Icon("star", 44).At(-26, 50)
                )
                .As(out move.lockedImage),
            Picture("ui/pill")
                .Sliced(52, 0)
                .Sized(150, 64)
                .At(0, CardSize / 2 - 14)
                .Holding(
                    Icon(move.buyForDiamonds ? "diamond" : "coin", 50).At(-46, -2),
                    Text(price.ToString(System.Globalization.CultureInfo.InvariantCulture), 34, 84).At(18, -2)
                )
                .As(out move.unlockedImage)
        );
        // The tiara is added after the other children, so it lies on top and does not shift their
        // indexes.
        if (move.premium)
            card.Holding(Icon("tiara", 70).At(CardSize / 2 - 22, -CardSize / 2 + 18).With(Motion.Pulse()));
        // Child 1 is the large move picture, right after the rays; anything put before it above
        // would be taken in its stead.
        move.standardImage = card.Children[1];
        return card;
    }

    /// <summary>A place of the programme: empty, holding a move's icon, for sale or locked.</summary>
    static Node SlotButton(Slots place, int i)
    {
        // 3.5 is the middle of the indexes 0 to 7, so eight places are centred: the first at -434,
        // the last at 434. Another number of places would need another middle, and at a pitch of
        // 124 a longer row would outgrow its 1010 wide band.
        var x = (i - 3.5f) * 124;
        var price = place.buyForDiamonds ? place.diamondValue : place.coinValue;
        // One hidden picture for each move of the catalogue, in catalogue order, so filling the
        // place with move m comes down to showing icon m.
        var icons = Enumerable
            .Range(0, TheatreCatalogue.MoveCount)
            .Select(m => MovePictureOf(m, SlotSize - 10).Hidden())
            .ToArray();
        place.icons = icons;
        var button = Card(SlotSize, SlotSize).Pressable(MainShowController.SlotName + i).At(x, SlotsY);
        button.Holding(
            Icon("slipper", 64).Faded(0.3f).With(new Animator("theatre/blink")).As(out place.standardImage),
            Group("Icons", icons),
            Group(
                    "Locked",
                    Icon("lock", 56).At(0, -12),
                    Text("" + place.unlockedAtLevel, 34, 60).Colored(Palette.Violet).At(14, 34),
                    Icon("star", 34).At(-14, 34)
                )
                .As(out place.lockedImage),
            Group(
                    "ForSale",
                    Picture("ui/round-go").Fitted(56).Holding(Icon("plus", 32)).At(0, -16),
                    Icon(place.buyForDiamonds ? "diamond" : "coin", 34).At(-26, 30),
                    Text(price.ToString(System.Globalization.CultureInfo.InvariantCulture), 28, 60).At(14, 30)
                )
                .As(out place.unlockedImage),
            Picture("ui/round-pink")
                .Fitted(44)
                .Holding(Icon("cross", 24))
                .At(46, -46)
                .Hidden()
                .As(out place.removeImage)
        );
        return button;
    }

    /// <summary>
    /// A move of 0 or more gives a sprite that looks for its picture every frame until it is made.
    /// A negative one gives a bare sprite, whose image the caller's side sets, as for the slider
    /// handle and the drag ghost.
    /// </summary>
    static Sprite MovePictureOf(int move, float size)
    {
        var sprite = new Sprite().Sized(size, size);
        return move >= 0 ? sprite.With(new MovePicture(move)) : sprite;
    }

    static Node StartButton(out StartButtonLook look)
    {
        // Neither pill is hidden here; StartButtonLook.Show picks one, and only the ready one
        // pulses.
        var ready = Pill(
            Tone.Go,
            560,
            Icon("play", 80).At(-200, 0),
            Text(Texts.TheatreStart, 56, 400, 100).OnTone(Tone.Go).At(40, 0)
        );
        var waiting = Pill(
            Tone.Off,
            560,
            Icon("play", 80).At(-200, 0),
            Text(Texts.TheatreStart, 56, 400, 100).OnTone(Tone.Off).At(40, 0)
        );
        look = new StartButtonLook(ready.With(Motion.Pulse()), waiting);
        // The name and the tap area belong to the group, not to the pills, so a tap arrives under
        // the same name in either look. The waiting button can then still answer, for instance by
        // counting the empty places.
        return Group(Buttons.StartButton, ready, waiting)
            .Sized(560, Kit.ButtonHeight)
            .Tappable()
            .With(Motion.Of("press"))
            .At(0, StartY);
    }

    /// <summary>
    /// The listener must sit on the label itself, since it casts its node to Label to write the
    /// number. The 0 shows until it does.
    /// </summary>
    static Node Invitations() =>
        Picture("ui/round-cost")
            .Fitted(120)
            .Holding(
                Icon("invitation", 70).At(0, -4),
                Picture("ui/badge")
                    .At(40, -40)
                    .Holding(Text("0", 36, 48).Colored(Palette.White).At(0, -3).With(new InvitationListener()))
            );

    /// <summary>Soft beams from the lamps above, always on.</summary>
    static Node Beams() =>
        Group(
            "Beams",
            Picture("theatre/beam").Pivoted(0.5f, 0).At(-330, -900).Turned(-16).Faded(0.55f),
            Picture("theatre/beam").Pivoted(0.5f, 0).At(330, -900).Turned(16).Faded(0.55f),
            Picture("theatre/beam").Pivoted(0.5f, 0).At(0, -900).Sized(300, 1500).Faded(0.7f)
        );

    /// <summary>
    /// The lamps share the beams' x positions and angles, -330, 0 and 330 at 16 degrees to either
    /// side, so a lamp and its beam must be moved together.
    /// </summary>
    static Node Lamps() =>
        Group(
            "Lamps",
            Picture("theatre/lamp").At(-330, -740).Turned(-16),
            Picture("theatre/lamp").At(0, -740),
            Picture("theatre/lamp").At(330, -740).Turned(16)
        );

    /// <summary>
    /// Makes a new emitter at each call, with nothing shared between flights.
    /// </summary>
    static Particles FlightTrail() =>
        new(
            new ParticleStyle("icons/sparkle", "icons/star")
            {
                Rate = 40,
                Life = (0.4f, 0.8f),
                Speed = (20, 80),
                Scale = (0.2f, 0.45f),
                Growth = 0.3f,
                Spin = (-90, 90),
            }
        );

    /// <summary>The effects panel: a tray of effects over five category buttons.</summary>
    static Node EffectsPanel(out EffectPanelController controller, out Node categoryHand)
    {
        // Indexed by category, then by effect. The categories keep one order here, in the tints,
        // in categoryIcons, in EffectWords and in CategoryButtons; changing one alone would put
        // the wrong face on a button.
        string[][] icons =
        [
            ["theatre/fx/clap", "theatre/fx/rose", "theatre/fx/confetti", "icons/star", "theatre/fx/balloon"],
            ["icons/star", "icons/sparkle", "icons/heart", "icons/sparkle", "theatre/fx/petal"],
            ["icons/cloud", "theatre/fx/ring", "theatre/fx/bubble", "theatre/fx/spark", "theatre/fx/snowflake"],
            ["icons/star", "theatre/lamp", "theatre/fx/burst", "theatre/fx/butterfly", "icons/note"],
            ["icons/camera", "icons/camera", "icons/camera", "icons/camera", "icons/camera"],
        ];
        // Null leaves a picture in its own colours. A tint also tells apart effects that share a
        // picture, such as the two sparkles in the second row.
        SKColor?[][] tints =
        [
            [null, null, new SKColor(0xffff8fb8), null, new SKColor(0xffff8fb8)],
            [null, null, null, new SKColor(0xff5cc45a), null],
            [null, new SKColor(0xfff5a623), null, null, null],
            [null, null, new SKColor(0xfff5a623), null, null],
            [null, null, null, null, null],
        ];
        string[] categoryIcons =
        [
            "theatre/fx/clap",
            "icons/sparkle",
            "theatre/fx/bubble",
            "icons/moon",
            "icons/camera",
        ];
        var groups = new Node[5];
        var hands = new Node[5];
        var highlights = new Node[5];
        // The tray starts in its lowered position.
        var tray = Card(1000, 220).At(0, EffectPanelController.TrayDown);
        for (var c = 0; c < 5; c++)
        {
            var effects = new Node[5];
            for (var i = 0; i < 5; i++)
            {
                var face = Picture(icons[c][i]).Fitted(84);
                if (tints[c][i] is { } tint)
                    face.Tint = tint;
                // The name is the category's word and the effect's index from 0, such as
                // FloorEffectNum2, which EffectCategory.TryClick reads back. Five buttons at a
                // pitch of 190 run from x -380 to 380, within the 1000 wide tray.
                var button = Picture("ui/round-plain")
                    .Fitted(150)
                    .Pressable(EffectWords[c] + i)
                    .Holding(face)
                    .At((i - 2) * 190, 0);
                // The five cameras share one picture, so they are numbered. The badge counts from
                // 1 while the name keeps counting from 0: CameraNum0 shows a 1.
                if (c == 4)
                    button.Holding(
                        Picture("ui/badge")
                            .At(48, -48)
                            .Holding(Text("" + (i + 1), 36, 48).Colored(Palette.White).At(0, -3))
                    );
                effects[i] = button;
            }
            // All five groups lie in the same spot on the tray, so they start hidden and must be
            // shown one at a time.
            groups[c] = Group("Category" + c, effects).Hidden();
            hands[c] = Hand().At(20, 40).Hidden();
            tray.Holding(groups[c], hands[c]);
        }
        var row = Group("Categories");
        for (var c = 0; c < 5; c++)
        {
            var x = (c - 2) * 196;
            // Added before its button and wider than it, 230 against 164, so the rays show as a
            // rim around the chosen category.
            highlights[c] = Picture("ui/rays")
                .Fitted(230)
                .Tinted(new(0xffffd65c))
                .At(x, 0)
                .With(Motion.Spin())
                .Hidden();
            row.Holding(
                highlights[c],
                Picture("ui/round-pink")
                    .Fitted(164)
                    .Pressable(EffectPanelController.CategoryButtons[c])
                    .Holding(Picture(categoryIcons[c]).Fitted(96))
                    .At(x, 0)
            );
        }
        // Joins the row after the loop, to lie over the buttons; at x 20 it points at the middle
        // category.
        categoryHand = Hand().At(20, 40).Hidden();
        row.Holding(categoryHand);
        // The controller of the show doesn't exist yet, so effects throws until Build replaces it;
        // a call made too early fails with a clear message.
        controller = new EffectPanelController
        {
            tray = tray,
            category = groups,
            activeEffectsIMG = highlights,
            categoryHandTut = categoryHand,
            effectsHandTut = hands,
            effects = () => throw new InvalidOperationException("The panel has no show."),
        };
        // The tray comes before the row, so the category buttons cover it where the two overlap.
        return Group("EffectsPanel", Group("Body", tray, row.At(0, 100)).At(0, 760)).With(controller);
    }

    /// <summary>
    /// The order is that of StageEffects.All: ovations, follow, floor, background, cameras.
    /// </summary>
    public static readonly string[] EffectWords =
    [
        "OvationNum",
        "FollowEffectNum",
        "FloorEffectNum",
        "BackgroundEffectNum",
        "CameraNum",
    ];

    /// <summary>Draws the move pictures from the posing puppet, once her clothes are on.</summary>
    sealed class PosePictures(Node poser, List<DanceMoves> moves) : Component
    {
        protected override void OnStarted()
        {
            // The puppet is hidden only after Render has been called with her, as she is its
            // model; the MovePicture sprites pick up the results by themselves.
            MovePictures.Render(poser, moves);
            poser.Shown = false;
        }
    }
}
