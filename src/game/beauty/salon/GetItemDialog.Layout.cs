/*
 * Builds the dialog's node tree and stores in fields the nodes that change from one opening to the
 * next. Windows calls Build twice, once with the video button and once without, and hands both
 * dialogs to a Keeper, through which Show can reach them. Fill and Content later only switch,
 * tint, label or refill the stored nodes, so Build must have set these fields before a dialog
 * opens.
 */
namespace Zulidance.Game;

// The dialog's look: the item in a well, its price and the video's offer, and a pointer towards the mirror's row.
public sealed partial class GetItemDialog
{
    /// <summary>
    /// The twinkles get 40 less each way, 580 by 400, so that they stay within the well's edge.
    /// </summary>
    const float WellWidth = 620,
        WellHeight = 440;

    /// <summary>One holder a kind of item, shown alone.</summary>
    Node brushHolder = null!,
        lipstickHolder = null!,
        mascaraHolder = null!,
        facePaintHolder = null!,
        fullSetNailHolder = null!,
        stickerHolder = null!,
        nailPolishHolder = null!,
        nailPaintHolder = null!;

    /// <summary>The brush's two looks, and where its pictures go.</summary>
    Node shadowBrush_type = null!,
        blushBrush_type = null!,
        brushImage = null!,
        shadowBrushTip = null!,
        blushBrushTip = null!,
        lipstickImage = null!,
        mascaraImage = null!,
        facePaintImage = null!,
        fullSetImage = null!,
        stickerImage = null!;

    Node lipstickGlitter = null!,
        nailPolishGlitter = null!,
        nailPaintGlitter = null!;

    /// <summary>
    /// Sprites and not picture slots: Content tints the bottle in place and puts no picture there.
    /// </summary>
    Sprite nailPolishImage = null!,
        nailPaintImage = null!;

    Node coinIco = null!,
        diamondIco = null!;

    Label valueTXT = null!;

    /// <summary>The bubble's pointer, towards an item on the left, in the middle or on the right.</summary>
    Node[] bubblePieces = [];

    /// <summary>
    /// Fill hides all of these before it shows one, so a holder missing here would, once shown,
    /// stay visible in later openings.
    /// </summary>
    Node[] Holders =>
        [
            brushHolder,
            lipstickHolder,
            mascaraHolder,
            facePaintHolder,
            fullSetNailHolder,
            stickerHolder,
            nailPolishHolder,
            nailPaintHolder,
        ];

    /// <summary>A camera of the salon's own windows with both dialogs, hidden; the salon places it.</summary>
    public static Node Windows()
    {
        // These locals hide the static fields of the same names, which are set only when the
        // Keeper is created.
        var main = Build(NodeName, video: true, out var withVideo);
        var noVideo = Build(BuyerNodeName, video: false, out var buyer);
        return new Camera("GetItemDialogs", Depths.SceneWindows)
            .Holding(main, noVideo)
            .With(new Keeper(withVideo, buyer));
    }

    static Node Build(string name, bool video, out GetItemDialog dialog)
    {
        var d = dialog = new GetItemDialog();
        Node Glitter() => Icon("sparkle", 110).At(150, -120);
        // Left empty, because Put destroys whatever a slot holds before it adds a picture; fixed
        // parts such as the glitter sit beside it.
        Node Slot() => Group("Picture");
        var holders = Group(
            "Holders",
            Group(
                    "BrushHolder",
                    Slot().As(out d.brushImage).At(-70, 0),
                    // The colour the brush lays, beside it as a swatch.
                    Group("ShadowLook", Slot().As(out d.shadowBrushTip)).At(150, 90).As(out d.shadowBrush_type),
                    Group("BlushLook", Slot().As(out d.blushBrushTip)).At(150, 90).As(out d.blushBrush_type)
                )
                .As(out d.brushHolder),
            Group("LipstickHolder", Slot().As(out d.lipstickImage), Glitter().As(out d.lipstickGlitter))
                .As(out d.lipstickHolder),
            Group("MascaraHolder", Slot().As(out d.mascaraImage)).As(out d.mascaraHolder),
            Group("FacePaintHolder", Slot().As(out d.facePaintImage)).As(out d.facePaintHolder),
            Group("FullSetNailHolder", Slot().As(out d.fullSetImage)).As(out d.fullSetNailHolder),
            Group("StickerHolder", Slot().As(out d.stickerImage)).As(out d.stickerHolder),
            Group(
                    "NailPolishHolder",
                    NailArt.Bottle(small: true, out d.nailPolishImage),
                    Glitter().As(out d.nailPolishGlitter)
                )
                .As(out d.nailPolishHolder),
            Group(
                    "NailPaintHolder",
                    NailArt.Bottle(small: false, out d.nailPaintImage),
                    Glitter().As(out d.nailPaintGlitter)
                )
                .As(out d.nailPaintHolder)
        );
        // Coin and diamond share one spot, as Fill shows just one of them. The button narrows from
        // 440 to 300 where the video button shares its row.
        var price = Button(
            Buttons.UnlockForeverButton,
            Tone.Cost,
            video ? 300 : 440,
            Icon("coin", 84).At(-90, 0).As(out d.coinIco),
            Icon("diamond", 84).At(-90, 0).As(out d.diamondIco),
            Text("", 64, 180).At(40, 0).As(out d.valueTXT)
        );
        var buttons = video
            ? Row(30, price, Button(Buttons.WatchVideoButton, "video", Texts.GetItemTry, Tone.Go, 540))
            : Row(0, price);
        var panel = Panel(
            Text(Texts.GetItemTitle, 64, 520, 100),
            CloseButton(Buttons.CloseDialogButton),
            Well(WellWidth, WellHeight, Twinkles(WellWidth - 40, WellHeight - 40), holders),
            buttons
        );
        // Taken once the panel exists, since the pointers hang from its height: at a height of
        // 800, bottom is 392 and they sit at 378. Their order must match PointerPiece: an item at
        // x -0.8 gives 0, the pointer at -300.
        var bottom = panel.Size.Y / 2 - 8;
        d.bubblePieces =
        [
            .. new[] { -300f, 0, 300 }.Select(
                (x, i) => Picture("ui/bubble-tail").Named("Pointer" + i).At(x, bottom - 14)
            ),
        ];
        panel.Holding(d.bubblePieces);
        // The shade bears a name that ClickOn2DObject answers, so a tap on it dismisses the dialog
        // as the close button does.
        return Group(name, Shade().Named(Buttons.Blockade_GetItemDialog).Tappable(), panel.At(0, -80))
            .Modal()
            .With(dialog)
            .AsWindow()
            .Hidden();
    }
}
