/*
 * Builds the node trees of the corner's HUD and hands them to the controller as one Screens
 * record, with the nodes it has to show, hide or mark later. While a list's buttons are built,
 * their faces are stored on the colour, set or sticker they stand for, and the lists switch those
 * faces afterwards. A button's name is a prefix plus its place in the list, and
 * NailBrushController.Click turns such a name back into an index, so buttons must be built in list
 * order.
 */
namespace Zulidance.Game;

// The corner's HUD: its header and back button, and screens 1 to 6 with their buttons and lists.
public sealed partial class NailCorner
{
    /// <summary>What the HUD of the corner is made of, for the controller.</summary>
    public sealed record Screens(
        Node Hud,
        Node Header,
        Node[] All,
        Node[] ShapeButtons,
        Node FingerHint,
        Node StickerFrame,
        Node StickerButtons
    );

    public const float ListY = 720,
        TabsY = 500;

    /// <summary>
    /// Both brushes must have been through Listing first, as BrushScreen reads brush.list, which is
    /// null until then. The lists should be opened or refreshed after this, because Refresh passes
    /// over faces that are not built yet.
    /// </summary>
    public static Screens BuildScreens(
        NailPaintController big,
        NailPolishController small,
        NailSetController sets,
        StickerController stickers
    )
    {
        // Filled while the button row of screen 2 is built: the spread runs its query on the spot,
        // so each slot is set before the record is made.
        var shapes = new Node[Shapes];
        // NailAt is measured within the paw, so the paw's lower position is added to reach the
        // second finger's nail on the screen. Hand is a helper call here, not the record of that
        // name.
        var fingerHint = Hand("FingerHint").At(NailAt[1] + Constants.lowerHandPosition + new Vector2(0, 20)).Hidden();
        var menu = Card(
            1000,
            320,
            Row(
                60,
                Round(Buttons.SelectNailsButton, Picture("nails/icon-brush").Fitted(150), 240),
                Round(Buttons.CompleteSetButton, NailSetPictures.Swatch(0, 170), 240),
                Round(Buttons.RingButton, Picture("nails/ring").Fitted(140), 240)
            )
        );
        var one = Group("NailScreen1", menu.At(0, ListY));
        var two = Group(
            "NailScreen2",
            Card(1040, 290, List(sets.Sets.Select((set, i) => SetButton(sets, i)), 240, 1000)).At(0, ListY),
            Row(
                    40,
                    [
                        .. Enumerable.Range(0, Shapes).Select(s => ShapeButton(s).As(out shapes[s])),
                        Round(Buttons.ResetButton, Icon("bin", 90), 170),
                    ]
                )
                .At(0, TabsY),
            fingerHint
        );
        var three = Group(
            "NailScreen3",
            Picture("nails/ring-cushion").At(0, ListY),
            Twinkles(700, 240).At(0, ListY - 40)
        );
        // The brush becomes a component of its own screen, so its OnEnabled and OnDisabled follow
        // that screen. Tabs are built anew for screens 4, 5 and 6 under the same names, so a tab's
        // name does not tell which screen it was pressed on.
        var four = BrushScreen("NailScreen4", big, NailPaintController.ColourPrefix);
        // The card of stickers and the placing group are returned apart, so that one can give way
        // to the other. What goes out as StickerFrame is the whole placing group, the cross and
        // tick included. The frame sits at ZoomedNailAt, where ZoomOn brings the chosen nail, and
        // is 80 larger than the zoomed nail, a margin of 40 on each side.
        var five = Group(
            "NailScreen5",
            Tabs(),
            Card(1040, 290, List(stickers.Stickers.Select((s, i) => StickerButton(s, i)), 240, 1000))
                .At(0, ListY)
                .As(out var stickerButtons),
            Group(
                    "Placing",
                    Picture("nails/sticker-frame")
                        .Sized(NailView.NailWidth * Zoom + 80, NailView.NailHeight * Zoom + 80)
                        .Named(Buttons.StickerFrame)
                        .Tappable()
                        .At(ZoomedNailAt),
                    Round(Buttons.RemoveStickerButton, Icon("cross", 90), 160, Tone.Pink).At(-140, 230),
                    Round(Buttons.SetSelectedStickerButton, Icon("tick", 90), 160, Tone.Go).At(140, 230)
                )
                .As(out var frame)
                .Hidden()
        );
        var six = BrushScreen("NailScreen6", small, NailPolishController.ColourPrefix);
        // A screen's place in the array is its number, so the empty screen 0 must stay to keep the
        // others in step.
        Node[] all = [Group("NailScreen0"), one, two, three, four, five, six];
        foreach (var screen in all)
            screen.Shown = false;
        var header = Picture("ui/ribbon")
            .Holding(
                NailArt.Bottle(small: false, out var fill, 110).At(-60, -14),
                Picture("nails/icon-brush").Fitted(90).At(60, -14)
            )
            .At(-40, -690)
            .Named("NailsHeader");
        fill.Tint = new SKColor(0xffe84a7f);
        // Holds the back button alone; the header and the screens are returned without a parent,
        // for the caller to place.
        var hud = Group("NailsHud", RoundButton(Buttons.BackButton, "left", Tone.Plain).At(-450, -690));
        return new(hud, header, all, shapes, fingerHint, frame, stickerButtons);
    }

    /// <summary>A brush's screen: the tabs, and its colours in a row.</summary>
    static Node BrushScreen(string name, NailBrushController brush, string prefix) =>
        Group(
                name,
                Tabs(),
                Card(
                        1040,
                        290,
                        List(
                            brush.list.Colours.Select((c, i) => ColourButton(c, prefix + i, brush.Values.Small)),
                            240,
                            1000
                        )
                    )
                    .At(0, ListY)
            )
            .With(brush);

    /// <summary>The tabs of the zoomed screens: the two brushes, stickers, the reset, and the way back to the sets.</summary>
    static Node Tabs() =>
        Row(
                26,
                Round(Buttons.NailPolishButton, Picture("nails/icon-brush").Fitted(110), 170),
                Round(Buttons.PaintButton, Picture("nails/icon-fine").Fitted(110), 170),
                Round(Buttons.StickerButton, Picture("nails/stickers/heart").Fitted(100), 170),
                Round(Buttons.FullNailSetButton, NailSetPictures.Swatch(3, 120), 170),
                Round(Buttons.ResetButton, Icon("bin", 90), 170)
            )
            .At(0, TabsY);

    /// <summary>A round button with a drawn face.</summary>
    static Sprite Round(string name, Node face, float size, Tone tone = Tone.Plain) =>
        Picture("ui/round-" + tone.ToString().ToLowerInvariant()).Fitted(size).Pressable(name).Holding(face);

    /// <summary>A row of buttons that scrolls sideways when it is wider than the card.</summary>
    static ScrollView List(IEnumerable<Node> buttons, float height, float width)
    {
        // The query is run once, here: running it again would build a second set of buttons and
        // point the entries' faces at those. The area is at least as wide as the card: six slots
        // of 150 with gaps of 16 take 980 and fit in 1000, seven take 1146 and scroll.
        var row = Row(16, [.. buttons]);
        return new ScrollView(Area(Math.Max(row.Width, width), height, row), horizontal: true).Sized(width, height);
    }

    /// <summary>
    /// The select face is an empty group, so a usable colour shows just its bottle. The price tag
    /// and the sparkle start out shown whatever the colour, until NailColourList.Refresh sets them
    /// by Usable and hasGlitter.
    /// </summary>
    static Node ColourButton(NailColour colour, string name, bool small)
    {
        var slot = new Node(name).Sized(150, 230).Tappable().With(Motion.Of("press"));
        slot.Add(Picture("nails/chosen").Sized(150, 230).As(out var current).Hidden());
        slot.Add(NailArt.Bottle(small, out var fill, 180).At(0, -12));
        fill.Tint = colour.colour;
        slot.Add(Icon("sparkle", 60).At(44, -70).As(out var mark));
        slot.Add(Group("Select").As(out var select));
        // 115 is half the slot's height of 230, which puts the lock at -75 and the price at 75.
        slot.Add(PriceTag(colour, 115).As(out var get));
        (colour.getButton, colour.selectButton, colour.currentButton, colour.glitterMark) = (
            get,
            select,
            current,
            mark
        );
        return slot;
    }

    /// <summary>The get face: a lock and what it costs.</summary>
    static Node PriceTag(BeautyItem item, float bottom) =>
        Group(
            "Get",
            Icon("lock", 56).At(48, -bottom + 40),
            Pill(
                    Tone.Cost,
                    170,
                    Icon(item.buyForDiamonds ? "diamond" : "coin", 56).At(-46, 0),
                    Text(item.itemPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), 50, 90).At(26, 0)
                )
                .Scaled(0.7f)
                .At(0, bottom - 40)
        );

    /// <summary>
    /// The index picks the set, its swatch and its name alike, so all three must keep the same
    /// order.
    /// </summary>
    static Node SetButton(NailSetController sets, int i)
    {
        var set = sets.Sets[i];
        var slot = new Node(NailSetController.Prefix + i).Sized(200, 210).Tappable().With(Motion.Of("press"));
        slot.Add(Picture("ui/card").Sliced(70, 70).Sized(196, 206));
        slot.Add(NailSetPictures.Swatch(i, 160).At(0, -20));
        slot.Add(PriceTag(set, 105).As(out var get));
        set.getButton = get;
        return slot;
    }

    static Node StickerButton(StickerPaint sticker, int i)
    {
        var slot = new Node(StickerController.Prefix + i).Sized(150, 230).Tappable().With(Motion.Of("press"));
        slot.Add(Picture("ui/swatch").Fitted(150).At(0, -20));
        slot.Add(Picture(sticker.picture).Fitted(100).At(0, -20));
        slot.Add(PriceTag(sticker, 115).As(out var get));
        sticker.getButton = get;
        return slot;
    }

    static Node ShapeButton(int shape)
    {
        var button = Picture("ui/round-plain").Fitted(150).Pressable(ShapePrefix + shape);
        button.Add(Picture("ui/tap-ring").Fitted(170).Named("Mark0").Hidden());
        // Every shape button wears the picture of set 0, so the buttons differ in the nail's
        // outline alone. The nail goes in between the two marks, over the ring and under the tick.
        button.Add(
            new NailView("Shape", 1, () => NailSetPictures.Picture(0), () => null) { shape = shape }.Scaled(0.8f)
        );
        button.Add(Icon("tick", 56).At(48, 48).Named("Mark2").Hidden());
        return button;
    }
}
