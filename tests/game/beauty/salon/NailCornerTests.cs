using Zulidance.Drive;

namespace Zulidance.Tests;

/// <summary>The nail corner's rules, in the salon itself: what is painted where, what a start clears, what a bad key is.</summary>
public sealed class NailCornerTests : GameTest
{
    public NailCornerTests()
    {
        StoreConsentGiven();
        StoreReturningPlayer();
    }

    static BeautyController Salon => Node.Find<BeautyController>("BeautySalon")!;

    void Open(Action? before = null)
    {
        StartHub();
        before?.Invoke();
        Game.Loop.World.Load(Scenes.BeautySalon);
        Game.Wait(3);
    }

    void ZoomOn(int finger)
    {
        Game.Tap(SalonScene.Buttons.NailsButton);
        Game.Tap(NailCorner.Buttons.SelectNailsButton);
        Game.Tap(NailCorner.FingerPrefix + finger);
        Game.Wait(2);
    }

    /// <summary>The colour at the middle of a nail's rectangle, or nothing where it is bare.</summary>
    static SKColor? Middle(PixelCanvas picture, int nail)
    {
        var rect = NailColoring.NailRect(nail);
        var pixel = picture[rect.MidX, rect.MidY];
        return pixel is { Red: > 245, Green: > 245, Blue: > 245 } ? null : pixel;
    }

    [Fact]
    public void A_fast_stroke_is_unbroken_stays_on_its_nail_and_shows_on_her_everywhere()
    {
        Open();
        ZoomOn(1);
        // From the nail's tip to its base in one frame: every row between is painted.
        Game.Press("540,700");
        Game.Frames(2);
        Game.Move("540,860", 1 / 60.0);
        Game.Release();
        Game.Wait(0.5);
        var nails = Salon.Nails.tekturaZaNokti;
        var rect = NailColoring.NailRect(1);
        var painted = Enumerable.Range(rect.Top + 10, 40).Select(row => nails[rect.MidX, row]).ToArray();
        Assert.All(painted, pixel => Assert.True(pixel.Red < 245 || pixel.Green < 245 || pixel.Blue < 245));

        // Nothing spilled over onto the neighbours, and the right paw's twin took the same colour.
        Assert.Null(Middle(nails, 0));
        Assert.Null(Middle(nails, 2));
        Assert.Equal(Middle(nails, 1), Middle(nails, 6));
        Assert.Equal(Middle(nails, 1), PaintLayers.Nails[1]);
        Assert.Equal("set", PlayerPrefs.GetString("PolishSomeNails"));

        // A moment later the stroke is on disk, still in the salon: a crash now would not lose it.
        Game.Wait(1);
        using var written = PixelCanvas.Load(Engine.Files, PaintLayers.NailsFile)!;
        Assert.Equal(Middle(nails, 1), Middle(written, 1));
    }

    [Fact]
    public void A_start_clears_what_a_visit_left_locked_and_bad_stored_choices_count_as_none()
    {
        Open(() =>
        {
            Constants.blockHandRotation = Constants.poceloLakiranjeNoktiju = true;
            PlayerPrefs.SetInt("SelectedNailShape", 7);
            PlayerPrefs.SetInt("ActiveNailPaintItem", 40);
            PlayerPrefs.SetInt("ActiveNailPolishItem", -3);
        });
        Assert.False(Constants.blockHandRotation || Constants.poceloLakiranjeNoktiju);
        Assert.Equal(0, Salon.NailShape);

        // On the corner's first screen a finger is no way in: the paw is too far for its nails.
        Game.Tap(SalonScene.Buttons.NailsButton);
        Game.Tap(NailCorner.FingerPrefix + 2);
        Game.Wait(1);
        Assert.Equal(1, Salon.screenCounter);
        Game.Key(Input.Escape);
        ZoomOn(2);
        Assert.Equal(0, PlayerPrefs.GetInt("ActiveNailPaintItem"));
        Game.Tap(NailCorner.Buttons.PaintButton);
        Assert.Equal(0, PlayerPrefs.GetInt("ActiveNailPolishItem"));

        // The paw turns again once a finger was zoomed and left.
        Game.Key(Input.Escape);
        Game.Wait(2);
        Assert.False(Constants.blockHandRotation);
    }

    [Fact]
    public void A_locked_colour_offered_and_refused_leaves_the_brush_painting_with_the_colour_in_hand()
    {
        Open();
        ZoomOn(1);
        Game.Tap(NailPaintController.ColourPrefix + 2);
        Game.Tap(NailPaintController.ColourPrefix + 4);
        Game.Wait(0.5);
        Assert.True(Constants.dialogActive);
        Game.Tap(GetItemDialog.Buttons.CloseDialogButton);
        Game.Wait(0.5);
        Game.Press("540,760");
        Game.Move("560,800", 0.2);
        Game.Release();
        Game.Wait(0.5);
        Assert.Equal(new SKColor(NailCorner.BigColours[2].Colour), Middle(Salon.Nails.tekturaZaNokti, 1));
    }

    [Fact]
    public void Another_shape_starts_the_nails_afresh_and_the_same_one_keeps_them()
    {
        Open();
        ZoomOn(1);
        Game.Press("540,760");
        Game.Move("560,800", 0.2);
        Game.Release();
        Game.Key(Input.Escape);
        Game.Wait(2);
        var nails = Salon.Nails.tekturaZaNokti;
        Game.Tap(NailCorner.ShapePrefix + 0);
        Assert.NotNull(Middle(nails, 1));
        Game.Tap(NailCorner.ShapePrefix + 2);
        Assert.Null(Middle(nails, 1));
        Assert.Equal(2, PlayerPrefs.GetInt("SelectedNailShape"));
        Assert.Equal(2, Salon.NailShape);
    }

    [Fact]
    public void A_sticker_left_unconfirmed_never_reaches_the_nail_and_a_confirmed_one_does()
    {
        Open();
        ZoomOn(1);
        Game.Tap(NailCorner.Buttons.StickerButton);
        Game.Tap(StickerController.Prefix + 0);
        Game.Tap(NailCorner.Buttons.NailPolishButton);
        Assert.Null(Middle(Salon.Nails.tekturaZaNokti, 1));

        Game.Tap(NailCorner.Buttons.StickerButton);
        Game.Tap(StickerController.Prefix + 0);
        // A drag that begins on the sticker moves it in the nail's plane; one that begins beside it does not.
        var mask = Node.Find(NailCorner.StickerMaskPrefix + 1)!;
        Game.Press("540,730");
        Game.Move("565,755", 0.2);
        Game.Release();
        // 25 pixels of the screen are 10 of the nail, zoomed two and a half times.
        Assert.True(Vector2.Distance(new(10, 10), mask.Position) < 0.01, $"{mask.Position}");
        Game.Press("440,560");
        Game.Move("400,500", 0.2);
        Game.Release();
        Assert.True(Vector2.Distance(new(10, 10), mask.Position) < 0.01, $"{mask.Position}");
        Game.Tap(NailCorner.Buttons.SetSelectedStickerButton);
        Game.Wait(0.5);
        Assert.NotNull(Middle(Salon.Nails.tekturaZaNokti, 1));
        Assert.NotNull(Targets.Find(StickerController.Prefix + 0));
    }

    [Fact]
    public void A_reset_right_after_the_zoom_back_takes_every_nail_as_the_whole_paw_shows()
    {
        Open();
        ZoomOn(1);
        Game.Press("540,760");
        Game.Move("560,800", 0.2);
        Game.Release();
        Game.Key(Input.Escape);
        Game.Wait(2);
        Game.Tap(NailCorner.FingerPrefix + 2);
        Game.Wait(2);
        Game.Press("540,760");
        Game.Move("560,800", 0.2);
        Game.Release();

        // Back to the whole paw, and the reset at once, while the paw is still settling.
        Game.Key(Input.Escape);
        Game.Wait(0.3);
        Game.Tap(NailCorner.Buttons.ResetButton);
        Game.Wait(0.5);
        Game.Tap(ResetNailsDialog.Buttons.YesButton);
        Game.Wait(0.5);
        Assert.Null(Middle(Salon.Nails.tekturaZaNokti, 1));
        Assert.Null(Middle(Salon.Nails.tekturaZaNokti, 2));
    }
}
