/*
 * Builds the nail corner once into the salon, resets it at the start of a visit and switches its
 * screens. BuildNailCorner makes the controllers first, then the paw and the HUD screens that need
 * them, and hands the built nodes back to the sticker controller. NailsStart has to follow it, and
 * comes before the first ShowScreen. From then on ShowScreen calls ShowNailScreen for every
 * change, which sets the visible nodes, the paw's place and the flags that the taps and the zoom
 * rely on.
 */
namespace Zulidance.Game;

// The nail corner, built and shown: its paw, its brushes, sets and stickers, screens 1 to 6, the ring screen and the
// reset dialog. Its taps and drags, the zoom onto a finger and the nail shapes each have a file of their own.
public sealed partial class BeautyController
{
    /// <summary>
    /// Only the presence of this key is checked; the value stored with it does not matter.
    /// </summary>
    const string FingerHintKey = "FingerHandPointerTut";

    /// <summary>
    /// These fields are null until BuildNailCorner has run, so nothing here may be used before
    /// Build.
    /// </summary>
    NailCorner.Hand hand = null!;
    NailCorner.Screens nailScreens = null!;
    NailColoring nailColoring = null!;
    NailPaintController nailPaintController = null!;
    NailPolishController nailPolishController = null!;
    NailSetController nailSetController = null!;
    StickerController stickerController = null!;
    ChangeColl fixMeshCollider = null!;
    NailsButtonAnimationFix? nailsButton;
    Node nailsBackground = null!,
        resetNailsDialog = null!,
        nailStage = null!,
        nailHud = null!;

    /// <summary>The finger zoomed onto; whether a tap on a finger zooms; whether the press drags a sticker.</summary>
    public int currentFinger;
    bool blockZoom = true,
        moveSticker;
    /// <summary>
    /// Both are taken at the press and stay fixed through the drag, so each frame works from the
    /// start and no error adds up.
    /// </summary>
    Vector2 mouseStartPos,
        startObjectPos;

    public NailColoring Nails => nailColoring;

    partial void BuildNailCorner(Node salonRoot)
    {
        var corner = new NailCorner();
        nailColoring = new NailColoring();
        var fullSet = new FullSetNailsController { nailColoring = nailColoring };
        // The colouring and the full set refer to each other, so this link can be made only once
        // both exist.
        nailColoring.fullSetScreenController = fullSet;
        nailPaintController = new NailPaintController { nails = nailColoring };
        nailPaintController.Listing([.. NailCorner.BigColours.Select(Colour)]);
        nailPolishController = new NailPolishController { nails = nailColoring };
        nailPolishController.Listing([.. NailCorner.SmallColours.Select(Colour)]);
        // A price of 0 makes a set unlocked from the start, and any other price makes it locked.
        // The place in SetPrices also picks the glitters.
        nailSetController = new NailSetController([
            .. NailCorner.SetPrices.Select(
                (price, i) =>
                    new NailSet
                    {
                        itemPrice = price.Price,
                        buyForDiamonds = price.Diamonds,
                        unlocked = price.Price == 0,
                        locked = price.Price != 0,
                        glitters = NailSetPictures.Glitters(i),
                    }
            ),
        ])
        {
            fullSetNailsController = fullSet,
        };
        // Pictures and prices are paired by index, so StickerPrices needs an entry for every
        // picture; a shorter list throws here.
        stickerController = new StickerController([
            .. NailCorner.StickerPictures.Select(
                (picture, i) =>
                    new StickerPaint
                    {
                        picture = picture,
                        itemPrice = NailCorner.StickerPrices[i],
                        unlocked = NailCorner.StickerPrices[i] == 0,
                        locked = NailCorner.StickerPrices[i] != 0,
                    }
            ),
        ]);
        nailColoring.stickerController = stickerController;

        hand = NailCorner.BuildHand(nailColoring);
        // The holders and masks exist only once the paw is built, which is why they are set here
        // and not with the controller.
        stickerController.stickerHolder = hand.StickerHolders;
        stickerController.stickerMask = hand.StickerMasks;
        fixMeshCollider = new ChangeColl { collider = hand.FingerColliders };
        nailsBackground = Picture("nails/room").Named("NailsBackground").Hidden();
        // Stage and HUD parts go to different cameras and both start hidden; ShowNailScreen shows
        // and hides the two together.
        mainCamera.Add(
            Group("NailCorner", nailsBackground, hand.Position)
                .With(nailColoring, fullSet, fixMeshCollider)
                .Hidden()
                .As(out var stage)
        );
        nailStage = stage;

        nailScreens = NailCorner.BuildScreens(
            nailPaintController,
            nailPolishController,
            nailSetController,
            stickerController
        );
        // The frame and buttons come out of BuildScreens, which itself needs the sticker
        // controller, so they are handed back afterwards.
        stickerController.stickerFrame = nailScreens.StickerFrame;
        stickerController.stickerButtons = nailScreens.StickerButtons;
        hudCamera
            .Add(
                Group("NailCornerHud", [nailScreens.Hud, nailScreens.Header, .. nailScreens.All]).With(corner).Hidden()
            )
            .As(out var hud);
        nailHud = hud;

        resetNailsDialog = ResetNailsDialog.Build(nailColoring);
        // The screen is read when the dialog asks, not now, so the answer follows later changes of
        // screen.
        resetNailsDialog.Get<ResetNailsDialog>()!.fingerZoomed = () => screenCounter is >= 4 and <= 6;
        // The dialog goes under the camera named SalonDialogs; if the salon has none, it goes
        // under the root.
        var windows = salonRoot.Tree().FirstOrDefault(node => node.Name == "SalonDialogs" && node is Camera);
        (windows ?? salonRoot).Add(resetNailsDialog);
        salonRoot.Add(GetItemDialog.Windows());

        // The nails button's picture faces the other way, towards the corner; its press keeps it so.
        if (salonRoot.Tree().FirstOrDefault(node => node.Name == SalonScene.Buttons.NailsButton) is { } button)
            nailsButton = (button.Children.Count > 0 ? button.Children[0] : null)
                ?.Set(icon => icon.Scale = new(-1, 1))
                .With(new NailsButtonAnimationFix())
                .Get<NailsButtonAnimationFix>();
    }

    /// <summary>
    /// Turns one row of the colour tables into an item for a brush's list. Price 0 gives unlocked
    /// true and locked false; price 50 gives the reverse.
    /// </summary>
    static NailColour Colour((uint Colour, bool Glitter, int Price, bool Diamonds) colour) =>
        new()
        {
            colour = new SKColor(colour.Colour),
            hasGlitter = colour.Glitter,
            itemPrice = colour.Price,
            buyForDiamonds = colour.Diamonds,
            unlocked = colour.Price == 0,
            locked = colour.Price != 0,
        };

    partial void NailsStart()
    {
        // A visit that ended mid-zoom, or while a brush was up, must not leave the paw or the brushes locked.
        Constants.blockHandRotation = false;
        // These flags are static and outlive the scene, unlike the fields of this class, so they
        // need clearing by hand.
        Constants.poceloLakiranjeNoktiju = false;
        Constants.smallBrushActive = Constants.bigBrushActive = false;
        nailSetController.Start();
        stickerController.Start();
        nailPaintController.list.Start();
        nailPolishController.list.Start();
        GetItemDialog.Register(nails: true, BeautyKinds.FullSet, nailSetController);
        GetItemDialog.Register(nails: true, BeautyKinds.NailPaint, nailPaintController.list);
        GetItemDialog.Register(nails: true, BeautyKinds.Sticker, stickerController);
        GetItemDialog.Register(nails: true, BeautyKinds.NailPolish, nailPolishController.list);
        // Needs the built paw and shape buttons, since it sets the stored shape on each nail and
        // marks its button.
        LoadSelectedNailShape();
    }

    /// <summary>
    /// ShowScreen passes 0 or more, and 0 hides the whole corner.
    /// </summary>
    partial void ShowNailScreen(int n)
    {
        var corner = n >= 1;
        nailStage.Shown = corner;
        nailHud.Shown = corner;
        // Starts at 1 so that an index in All is the screen's number; entry 0 is not touched here.
        for (var i = 1; i < nailScreens.All.Length; i++)
            nailScreens.All[i].Shown = i == n;
        // Only screens 1 and 2 place the paw; 3 to 6 leave it where it is, so a zoomed finger
        // stays zoomed.
        switch (n)
        {
            case 1:
                hand.Position.Position = Constants.upperHandPosition;
                blockZoom = true;
                break;
            case 2:
                hand.Position.Position = Constants.lowerHandPosition;
                blockZoom = false;
                break;
        }
        // The mirror's room stays behind the paw on the first screen; the corner's own table from then on.
        nailsBackground.Shown = n >= 2;
        // Screens 4 and 6 set the flag and 0, 3 and 5 clear it, while 1 and 2 keep it. That is why
        // LerpToOriginalPosition clears it itself before showing screen 2.
        if (n is 4 or 6)
            Constants.poceloLakiranjeNoktiju = true;
        else if (n is not (1 or 2))
            Constants.poceloLakiranjeNoktiju = false;
        hand.Ring.Shown = n == 3;
        // Runs on every change, even when the same screen is shown again, so no half-placed
        // sticker is carried to another screen.
        stickerController.CancelStickerPlacing();
    }
}
