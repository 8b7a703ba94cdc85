using Nail = Zulidance.Game.NailCorner.Buttons;

namespace Zulidance.Game;

// The nail corner: screens 1 to 6, the paw turned by a drag, a finger zoomed by a tap and back, the nail shapes,
// the sticker moved on its nail, the ring screen and the reset dialog.
public sealed partial class BeautyController
{
    const string FingerHintKey = "FingerHandPointerTut",
        ShapeKey = "SelectedNailShape";

    const float ZoomSeconds = 0.5f,
        Settle = 1;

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
    Vector2 mouseStartPos,
        startObjectPos;

    /// <summary>The shape her nails have: 0 round, 1 square, 2 almond.</summary>
    public int NailShape { get; private set; }

    public NailColoring Nails => nailColoring;

    partial void BuildNailCorner(Node salonRoot)
    {
        var corner = new NailCorner();
        nailColoring = new NailColoring();
        var fullSet = new FullSetNailsController { nailColoring = nailColoring };
        nailColoring.fullSetScreenController = fullSet;
        nailPaintController = new NailPaintController { nails = nailColoring };
        nailPaintController.Listing([.. NailCorner.BigColours.Select(Colour)]);
        nailPolishController = new NailPolishController { nails = nailColoring };
        nailPolishController.Listing([.. NailCorner.SmallColours.Select(Colour)]);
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
        stickerController.stickerHolder = hand.StickerHolders;
        stickerController.stickerMask = hand.StickerMasks;
        fixMeshCollider = new ChangeColl { collider = hand.FingerColliders };
        nailsBackground = Picture("nails/room").Named("NailsBackground").Hidden();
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
        stickerController.stickerFrame = nailScreens.StickerFrame;
        stickerController.stickerButtons = nailScreens.StickerButtons;
        hudCamera
            .Add(
                Group("NailCornerHud", [nailScreens.Hud, nailScreens.Header, .. nailScreens.All]).With(corner).Hidden()
            )
            .As(out var hud);
        nailHud = hud;

        resetNailsDialog = ResetNailsDialog.Build(nailColoring);
        resetNailsDialog.Get<ResetNailsDialog>()!.fingerZoomed = () => screenCounter is >= 4 and <= 6;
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
        LoadSelectedNailShape();
    }

    partial void ShowNailScreen(int n)
    {
        var corner = n >= 1;
        nailStage.Shown = corner;
        nailHud.Shown = corner;
        for (var i = 1; i < nailScreens.All.Length; i++)
            nailScreens.All[i].Shown = i == n;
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
        if (n is 4 or 6)
            Constants.poceloLakiranjeNoktiju = true;
        else if (n is not (1 or 2))
            Constants.poceloLakiranjeNoktiju = false;
        hand.Ring.Shown = n == 3;
        stickerController.CancelStickerPlacing();
    }

    partial void NailsClick(string name, ref bool taken)
    {
        taken = true;
        if (ClickHandler.NumberIn(name, NailCorner.ShapePrefix, NailCorner.Shapes) is { } shape)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            ChooseNailShape(shape);
            return;
        }
        switch (name)
        {
            case Nail.BackButton:
                Hub.Sound.PlaySound(Sounds.Click);
                if (screenCounter is >= 4 and <= 6)
                    LerpToOriginalPosition();
                else
                    ShowScreen(screenCounter - 1);
                return;
            case Nail.FullNailSetButton:
                Hub.Sound.PlaySound(Sounds.Click);
                if (screenCounter is >= 4 and <= 6)
                    LerpToOriginalPosition();
                else
                    ShowScreen(screenCounter);
                return;
            case Nail.SelectNailsButton:
                Hub.Sound.PlaySound(Sounds.Click);
                ShowScreen(2);
                hand.Turning.RemoveTutorialArrow();
                nailScreens.FingerHint.Shown = !PlayerPrefs.HasKey(FingerHintKey);
                return;
            case Nail.CompleteSetButton:
                Hub.Sound.PlaySound(Sounds.Click);
                ShowScreen(2);
                return;
            case Nail.RingButton:
                Hub.Sound.PlaySound(Sounds.Click);
                ShowScreen(3);
                return;
            case Nail.NailPolishButton:
                Hub.Sound.PlaySound(Sounds.Click);
                (Constants.smallBrushActive, Constants.bigBrushActive) = (false, true);
                ShowScreen(4);
                return;
            case Nail.StickerButton:
                Hub.Sound.PlaySound(Sounds.Click);
                ShowScreen(5);
                return;
            case Nail.PaintButton:
                Hub.Sound.PlaySound(Sounds.Click);
                (Constants.smallBrushActive, Constants.bigBrushActive) = (true, false);
                ShowScreen(6);
                return;
            case Nail.ResetButton:
                Hub.Sound.PlaySound(Sounds.WindowOpens);
                Constants.currentFinger = currentFinger;
                DialogLayer.Show(resetNailsDialog);
                return;
            case Nail.RemoveStickerButton:
                Hub.Sound.PlaySound(Sounds.Click);
                stickerController.CancelStickerPlacing();
                return;
            case Nail.SetSelectedStickerButton:
                Hub.Sound.PlaySound(Sounds.Click);
                nailColoring.SaveSticker();
                return;
        }
        if (ClickHandler.NumberIn(name, StickerController.Prefix, stickerController.Count) is { } sticker)
        {
            stickerController.SelectSticker(sticker, currentFinger);
            return;
        }
        taken =
            (screenCounter == 4 && nailPaintController.Click(name))
            || (screenCounter == 6 && nailPolishController.Click(name))
            || (screenCounter == 2 && nailSetController.Click(name));
    }

    partial void NailsPress(Gesture gesture, ref bool taken)
    {
        if (screenCounter < 1)
            return;
        var interfaceName = gesture.Pressed(0)?.Name ?? "";
        var stage = mainCamera.Ray(Gesture.Pointer);
        if (interfaceName == SalonScene.Buttons.NailsButton)
            nailsButton?.AnimateNailsButton(true);
        if (
            stage.Name.Contains(NailCorner.StickerMaskPrefix, StringComparison.Ordinal)
            && interfaceName == Nail.StickerFrame
        )
        {
            var mask = stickerController.StickerMaskToMove(currentFinger);
            moveSticker = mask is not null;
            mouseStartPos = Gesture.Pointer;
            startObjectPos = mask?.Position ?? default;
        }
        HandModelRotation.cancelRotate = interfaceName.Length > 0;
        hand.Turning.Press(stage);
        if (interfaceName.Length == 0)
            Painter()?.Press(stage);
    }

    partial void NailsHeld(Gesture gesture)
    {
        if (screenCounter < 1)
            return;
        if (moveSticker && stickerController.StickerMaskToMove(currentFinger) is { } mask)
        {
            // The finger's movement, in the plane of the nail as the zoom shows it.
            var plane = mask.Parent!;
            var local = startObjectPos + plane.FromScreen(Gesture.Pointer) - plane.FromScreen(mouseStartPos);
            mask.Position = Vector2.Clamp(
                local,
                new(-NailView.NailWidth / 2, -NailView.NailHeight / 2),
                new(NailView.NailWidth / 2, NailView.NailHeight / 2)
            );
        }
        hand.Turning.Held();
        Painter()?.Held(mainCamera);
    }

    partial void NailsRelease(Gesture gesture, ref bool taken)
    {
        nailsButton?.AnimateNailsButton(false);
        if (screenCounter < 1)
            return;
        moveSticker = false;
        hand.Turning.Release();
        if (Painter() is { poceoLakiranje: true } painter)
        {
            painter.Release(mainCamera);
            taken = true;
            return;
        }
        // A row of colours, sets or stickers dragged sideways is no tap on the one it began on.
        if (Gesture.Moved && gesture.Pressed(0) is { } pressed && InScrollingList(pressed))
        {
            taken = true;
            return;
        }
        if (gesture.Pressed(0) is null && !Gesture.Moved && !Constants.dialogActive && !Constants.fullScreenActive)
        {
            var name = mainCamera.Ray(Gesture.Pointer).Name;
            if (gesture.Pressed(1)?.Name == name)
                ClickOn3DObject(name);
        }
    }

    partial void NailsBack(ref bool taken)
    {
        if (screenCounter is >= 4 and <= 6)
        {
            LerpToOriginalPosition();
            taken = true;
        }
    }

    /// <summary>The brush whose screen is shown, if one is.</summary>
    NailBrushController? Painter() =>
        screenCounter == 4 ? nailPaintController
        : screenCounter == 6 ? nailPolishController
        : null;

    static bool InScrollingList(Node node) => node is ScrollView || (node.Parent is { } up && InScrollingList(up));

    void ClickOn3DObject(string name)
    {
        if (blockZoom || ClickHandler.NumberIn(name, NailCorner.FingerPrefix, NailColoring.Fingers) is not { } finger)
            return;
        currentFinger = finger;
        Run(LerpToSelectedFingerAndZoom(finger));
        (Constants.smallBrushActive, Constants.bigBrushActive) = (false, true);
        hand.Idle.Enabled = false;
        ShowScreen(4);
        nailScreens.FingerHint.Shown = false;
        PlayerPrefs.SetString(FingerHintKey, "set");
    }

    IEnumerable<Wait> LerpToSelectedFingerAndZoom(int finger)
    {
        Constants.blockHandRotation = true;
        foreach (var collider in hand.FingerColliders)
            collider.Hit = null;
        var (roll, position) = NailCorner.ZoomOn(finger);
        yield return Wait.For(Glide(roll, position, NailCorner.Zoom));
        yield return Settle;
        fixMeshCollider.UpdateCollider();
    }

    /// <summary>Back to the whole paw on screen 2.</summary>
    void LerpToOriginalPosition()
    {
        hand.Idle.Enabled = true;
        Run(ZoomBack());
        Constants.poceloLakiranjeNoktiju = false;
        ShowScreen(2);
    }

    IEnumerable<Wait> ZoomBack()
    {
        yield return Wait.For(Glide(0, Constants.lowerHandPosition, 1));
        yield return Settle;
        Constants.blockHandRotation = false;
        foreach (var collider in hand.FingerColliders)
            collider.Hit = HitShape.Oval;
    }

    /// <summary>Eases the paw's roll, place and size to a pose, and turns it to face the mirror again.</summary>
    IEnumerable<Wait> Glide(float roll, Vector2 position, float zoom)
    {
        var (fromRoll, fromPosition, fromZoom) = (
            hand.Rotation.Rotation,
            hand.Position.Position,
            hand.Rotation.Scale.X
        );
        var fromTurn = hand.Turning.angle;
        var toTurn = MathF.Round(fromTurn / 360) * 360;
        yield return Wait.Over(
            ZoomSeconds,
            t =>
            {
                var s = t * t * (3 - 2 * t);
                hand.Rotation.Rotation = fromRoll + (roll - fromRoll) * s;
                hand.Position.Position = Vector2.Lerp(fromPosition, position, s);
                hand.Rotation.Scale = new(fromZoom + (zoom - fromZoom) * s);
                hand.Turning.angle = fromTurn + (toTurn - fromTurn) * s;
            }
        );
    }

    void LoadSelectedNailShape()
    {
        NailShape = BeautyList.StoredIndex(ShapeKey, NailCorner.Shapes) ?? 0;
        ShowShape();
    }

    void ChooseNailShape(int shape)
    {
        var changed = shape != NailShape;
        NailShape = shape;
        ShowShape();
        if (!changed)
            return;
        nailColoring.ResetWholePicture();
        nailColoring.SaveOnlyPolishPicture();
        PlayerPrefs.SetInt(ShapeKey, shape);
    }

    void ShowShape()
    {
        foreach (var nail in hand.Nails)
            nail.shape = NailShape;
        for (var s = 0; s < nailScreens.ShapeButtons.Length; s++)
        {
            var marks = nailScreens.ShapeButtons[s].Children;
            marks[0].Shown = marks[2].Shown = s == NailShape;
        }
    }
}
