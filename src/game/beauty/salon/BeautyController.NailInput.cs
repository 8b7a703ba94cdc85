/*
 * Turns the gestures that OnFrame reads into actions of the nail corner. A press goes to the
 * sticker, the paw and the brush at once, holding moves whichever of them took it, and release
 * ends them all. Release may set taken, which keeps OnFrame from also making a click of the press;
 * otherwise a HUD click reaches NailsClick through ClickOn2DObject. A tap on the stage ends in
 * ClickOn3DObject instead. The screen number decides which brush or list answers.
 */
using Nail = Zulidance.Game.NailCorner.Buttons;

namespace Zulidance.Game;

// The nail corner's taps and drags: its buttons, the paw turned, the sticker moved on its nail, a finger tapped.
public sealed partial class BeautyController
{
    partial void NailsClick(string name, ref bool taken)
    {
        // Set first so that every early return below counts as taken; only the last statement can
        // turn it back to false.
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
                // Screens 4 to 6 all go back to screen 2, since the zoom has to be undone; the
                // others step down by one, so 3 gives 2 and 1 gives the mirror.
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
                // The hint returns on each visit to this screen until a finger has been tapped
                // once, which stores the key.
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
            // The names cross over: this button opens screen 4, whose brush is
            // nailPaintController, while PaintButton opens screen 6, whose brush is
            // nailPolishController.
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
                // Each ShowScreen cancels sticker placing, so the sticker has to be saved while
                // this screen is still up.
                nailColoring.SaveSticker();
                return;
        }
        if (ClickHandler.NumberIn(name, StickerController.Prefix, stickerController.Count) is { } sticker)
        {
            stickerController.SelectSticker(sticker, currentFinger);
            return;
        }
        // A controller is asked only while its own screen is shown; on any other screen the name
        // stays untaken.
        taken =
            (screenCounter == 4 && nailPaintController.Click(name))
            || (screenCounter == 6 && nailPolishController.Click(name))
            || (screenCounter == 2 && nailSetController.Click(name));
    }

    partial void NailsPress(Gesture gesture, ref bool taken)
    {
        if (screenCounter < 1)
            return;
        // Index 0 is the HUD's layer and index 1 the stage's, in the order Finger lists them. An
        // empty name means that the press met no HUD thing.
        var interfaceName = gesture.Pressed(0)?.Name ?? "";
        var stage = mainCamera.Ray(Gesture.Pointer);
        if (interfaceName == SalonScene.Buttons.NailsButton)
            nailsButton?.AnimateNailsButton(true);
        if (
            stage.Name.Contains(NailCorner.StickerMaskPrefix, StringComparison.Ordinal)
            && interfaceName == Nail.StickerFrame
        )
        {
            // With no mask to move on this finger, moveSticker becomes false and the press drags
            // nothing.
            var mask = stickerController.StickerMaskToMove(currentFinger);
            moveSticker = mask is not null;
            mouseStartPos = Gesture.Pointer;
            startObjectPos = mask?.Position ?? default;
        }
        HandModelRotation.cancelRotate = interfaceName.Length > 0;
        hand.Turning.Press(stage);
        // A press on a HUD thing must not also paint the nail behind it.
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
            // Both pointer places are converted before subtracting, so the zoom drops out. A mask
            // that began at (10, 0), with the pointer going from (100, 50) to (130, 40) in the
            // plane, lands at (40, -10).
            var local = startObjectPos + plane.FromScreen(Gesture.Pointer) - plane.FromScreen(mouseStartPos);
            // The limit holds the mask's position on the nail, not its edges, which may reach past
            // it.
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
        // A stroke under way is finished here and taken, so lifting the finger over a button does
        // not click it.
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
            // The stage thing under the release must be the one pressed: going down on one finger
            // and up on another zooms onto neither.
            var name = mainCamera.Ray(Gesture.Pointer).Name;
            if (gesture.Pressed(1)?.Name == name)
                ClickOn3DObject(name);
        }
    }

    partial void NailsBack(ref bool taken)
    {
        // Other screens leave taken false, and OnBack then steps down one screen itself.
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
        // Screen 1 blocks the zoom and screen 2 allows it; later screens keep what they found.
        if (blockZoom || ClickHandler.NumberIn(name, NailCorner.FingerPrefix, NailColoring.Fingers) is not { } finger)
            return;
        currentFinger = finger;
        // The glide runs over the coming frames, while screen 4 is shown at once.
        Run(LerpToSelectedFingerAndZoom(finger));
        (Constants.smallBrushActive, Constants.bigBrushActive) = (false, true);
        // The idle movement stays off until LerpToOriginalPosition turns it on again.
        hand.Idle.Enabled = false;
        ShowScreen(4);
        nailScreens.FingerHint.Shown = false;
        PlayerPrefs.SetString(FingerHintKey, "set");
    }
}
