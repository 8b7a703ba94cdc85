/*
 * Builds the node tree of the walk and hands it, already wired, to one HomeTutorialController,
 * which does the showing and hiding afterwards. Nearly everything starts hidden. Some nodes go
 * into the walk's own layout, others are hung on the kitchen panel, the main buttons, the map
 * button and the free skip button that the caller passes in, so those must exist first. The
 * controller finds prompts, rings and hands by array index, which makes the order of building part
 * of the contract. A small component moves the prompt bubble to suit the current room.
 */
namespace Zulidance.Game;

// The first walk's layout: its own room buttons, the prompt over Zuli, the hands, and the targets of its steps.
public static partial class HomeScene
{
    /// <summary>What the walk borrows from the rest of the home.</summary>
    sealed record LessonParts(
        Node MainButtons,
        Node MapButton,
        Node MicPointer,
        Node KitchenPanel,
        Node[] KitchenFurniture,
        Node MouthPoint,
        Node Sponge,
        Node Shower,
        Node FreeSkipButton
    );

    /// <summary>
    /// SetTutorialText picks these by index, and the order is not that of the walk: the bathroom
    /// prompt is 5, though it comes before the bedroom's 3 and 4. Moving an entry means changing
    /// the numbers passed there.
    /// </summary>
    static readonly TextId[] LessonPrompts =
    [
        Texts.LessonPet,
        Texts.LessonToKitchen,
        Texts.LessonFeed,
        Texts.LessonToBedroom,
        Texts.LessonLights,
        Texts.LessonToBathroom,
    ];

    /// <summary>
    /// The walk's controller, its layout for the interface camera, and the hands that the home shows after it too.
    /// </summary>
    static HomeTutorialController Lessons(LessonParts parts, out Node layout, out Node sharedHands)
    {
        // These four arrays are filled by index inside the lambda below, as a side effect of
        // building each ring, and later go to the controller.
        var rings = new Sprite[4];
        var fills = new Sprite[4];
        var labels = new Label[4];
        var marks = new Node[4];
        // Rooms 0 to 3 land at x = -390, -130, 130 and 390. ToArray runs the lazy query here and
        // once only, so the arrays above are full before the controller receives them.
        var buttons = Enumerable
            .Range(0, 4)
            .Select(room =>
                RoomRing(room, out rings[room], out fills[room], out labels[room], out marks[room])
                    .At(-390 + 260 * room, 800)
            )
            .ToArray();
        // Index 0 points to room 1, so when room n's fill ends the controller shows entry n, the
        // hand over room n + 1. The last one is mirrored and set at 360 instead of the 420 that
        // the formula would give, which keeps it off the right edge.
        var nextRoomHands = Enumerable
            .Range(1, 3)
            .Select(room =>
                room == 3
                    ? Hand("RoomHandPointer3").Scaled(-1, 1).At(360, 790).Hidden()
                    : Hand("RoomHandPointer" + room).At(-360 + 260 * room, 790).Hidden()
            )
            .ToArray();

        var prompts = LessonPrompts.Select(prompt => (Node)Text(prompt, 48, 640, 180).Hidden()).ToArray();
        var bubble = Bubble(720, 220, prompts).With(new TutorialBubblePositionFix()).Hidden();

        // Her head, from one ear to the other: where a stroke cheers her up.
        var strokeFrom = Group("").At(-120, -250);
        var strokeTo = Group("").At(110, -230);
        var cuddleHand = Group("cuddleAvatar_handPointer", Hand().At(20, 10))
            .With(new HintPath(strokeFrom, () => strokeTo))
            .Hidden();

        var count = Text("1", 34, 70).Colored(Palette.White).Outlined(Palette.RimOf(Tone.Plain));
        // The holder's scale of 1.25 applies here too: the 160 box becomes 200 wide, and its
        // middle sits at 470 - 50 * 1.25 = 407.5 in the panel.
        var food = Group(
                "TutorialFood",
                Picture("food/fish-dinner").Fitted(150),
                Picture("home/food-shadow").Sized(130, 26).At(0, 66)
            )
            .Sized(160, 160)
            .Tappable()
            .At(0, -50);
        var foodHolder = Group(
                "TutorialFoodHolder",
                Picture("home/plate").At(0, 10),
                food,
                Picture("ui/round-plain").Fitted(70).Holding(count).At(70, 30)
            )
            .Scaled(1.25f)
            .At(0, 470)
            .Hidden();
        // The plate belongs to the kitchen panel and not to the walk's layout, so it needs the
        // panel open as well as its own Shown; KitchenShown sets both.
        parts.KitchenPanel.Add(foodHolder);
        var feedHand = Group("feedAvatar_handPointer", Hand().At(20, 10))
            .With(new HintPath(food, () => parts.MouthPoint))
            .Hidden();

        // In the tub each tool is carried over her, as a finger would drag it.
        var belly = Group("").At(40, 230);
        var spongeHand = Group("SpongeLessonHand", Hand().At(20, 10))
            .With(new HintPath(parts.Sponge, () => belly))
            .Hidden();
        var showerHand = Group("ShowerLessonHand", Hand().At(20, 10))
            .With(new HintPath(parts.Shower, () => belly))
            .Hidden();

        var skipSleepHand = Hand("skipSleep_handPointer").At(170, 20).Hidden();
        // As a child of the free skip button this hand appears only along with it, so the
        // controller can switch it on at the very start of the walk.
        parts.FreeSkipButton.Add(skipSleepHand);
        // Near the right edge a hand points from the left, so that it stays on screen.
        var mapHand = Hand("map_handPointer").Scaled(-1, 1).At(395, 590).Hidden();
        parts.MainButtons.Add(mapHand);
        var mapPulse = Picture("ui/ring-track")
            .Fitted(190)
            .Tinted(Palette.Pink)
            .Faded(0.6f)
            .With(Motion.Pulse())
            .Hidden();
        parts.MapButton.Add(mapPulse);

        // Invisible tap areas over the room's picture; the controller shows each only while its
        // room's lesson wants the tap.
        var tubTarget = Area(520, 300).Tappable().Named(Buttons.BathtubCollider).At(230, 330).Hidden();
        var lightsTarget = Area(200, 240).Tappable().Named(Buttons.LightsCollider).At(440, -120).Hidden();
        var backFromTub = BackButton(Buttons.BackBathtubButton).At(-450, -700).Hidden();
        var skip = Button(Buttons.SkipTutorialButton, Texts.LessonSkip, Tone.Plain, 220).At(410, -740);
        // Read by position below: 2 goes to the shared hands, 3 and 4 into the layout. Inserting
        // an entry before them would swap the hands.
        var pointers = new Node[]
        {
            cuddleHand,
            feedHand,
            Hand("bathtub_handPointer").At(250, 330).Hidden(),
            Hand("lightsOff_handPointer").Scaled(-1, 1).At(420, -100).Hidden(),
            Hand("backButton_handPointer").At(-420, -680).Hidden(),
        };

        // Later children lie on top, so the tap areas come first, beneath the buttons, and the
        // hands come last, above the bubble.
        layout = Group(
                "TutorialLayout",
                [
                    tubTarget,
                    lightsTarget,
                    Group("", strokeFrom, strokeTo, belly),
                    .. buttons,
                    bubble,
                    backFromTub,
                    skip,
                    .. nextRoomHands,
                    cuddleHand,
                    feedHand,
                    spongeHand,
                    showerHand,
                    pointers[3],
                    pointers[4],
                ]
            )
            .Hidden();
        // Kept outside the layout, which is hidden once the walk is over, so that the bathtub hand
        // can still be shown then.
        sharedHands = Group("TutorialPointers", pointers[2]);

        // The four ring arrays share one index, the room number: 0 living room, 1 kitchen, 2
        // bathroom, 3 bedroom.
        return new HomeTutorialController
        {
            mainButtonLayout = parts.MainButtons,
            tutorialLayout = layout,
            tutorialButtonLayout = rings,
            tutButtonsFillImages = fills,
            tutButtonsLabels = labels,
            tutButtonsSelected = marks,
            tutorial_foodHolder = foodHolder,
            tutorial_bathtubCollider = tubTarget,
            tutorial_lightsCollider = lightsTarget,
            backFromTubButton = backFromTub,
            mapButtonOBJ = parts.MapButton,
            mapButtonPulse = mapPulse,
            handPointerTutorials = nextRoomHands,
            cuddleAvatar_handPointer = cuddleHand,
            feedAvatar_handPointer = feedHand,
            bathtub_handPointer = pointers[2],
            sponge_handPointer = spongeHand,
            shower_handPointer = showerHand,
            lightsOff_handPointer = pointers[3],
            skipSleep_handPointer = skipSleepHand,
            map_handPointer = mapHand,
            backButton_handPointer = pointers[4],
            micHandPointer = parts.MicPointer,
            skipTutButtonOBJ = skip,
            tutorialTexts = prompts,
            tutorialTextHolder = bubble,
            kitchenPanel = parts.KitchenPanel,
            kitchenFurniture = parts.KitchenFurniture,
            tutAmountTXT = count,
        };
    }
}

/// <summary>Places the walk's prompt over Zuli, wherever she stands in the room on screen.</summary>
public sealed class TutorialBubblePositionFix : Component
{
    /// <summary>
    /// One place for each room number, so the bedroom, 3, gives (-120, -520).
    /// </summary>
    public static readonly Vector2[] Spots = [new(-90, -560), new(-90, -640), new(-90, -600), new(-120, -520)];

    protected override void OnEnabled()
    {
        // A room number outside 0 to 3 leaves the bubble where it last was. The room is read only
        // on enabling, so currentRoom must be set before the bubble is shown.
        if (Constants.currentRoom >= 0 && Constants.currentRoom < Spots.Length)
            Node.Position = Spots[Constants.currentRoom];
    }
}
