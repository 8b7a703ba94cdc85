namespace Zulidance.Game;

/// <summary>
/// The nail pictures of the salon: the colour of her nails and the glitter mask, each one 512 x 512 picture with a
/// rectangle for every nail, four a paw, her left paw first. The corner shows her left paw, and each nail painted
/// there is copied, mirrored, onto her right paw, so that both paws match in every scene. Painting goes straight
/// into the pictures; a bake at the end of each stroke, set or sticker copies it across and writes the files soon
/// after, so that nothing painted is lost to a crash.
/// </summary>
public sealed class NailColoring : Component
{
    public const int Fingers = 4,
        Side = PaintLayers.NailsSide,
        NailWidth = Side / 8,
        NailHeight = 96,
        NailBottom = Side / 2 - NailHeight / 2;

    /// <summary>Written whenever the nail files are; nothing reads it.</summary>
    const string SavedKey = "SacuvaoOriginale";

    /// <summary>How long after a bake the files are written: strokes in quick succession share one write.</summary>
    const float WriteDelay = 0.6f;

    /// <summary>The colour of her nails, and where they glitter (any colour but white).</summary>
    public PixelCanvas tekturaZaNokti = null!,
        tekturaMaskaZaGlitter = null!;

    /// <summary>The chosen colour glitters.</summary>
    public static bool glitterUkljucen = true;

    /// <summary>A confirmed sticker ends its placing when its bake is done.</summary>
    public bool cancelSticker;

    public StickerController? stickerController;

    public FullSetNailsController? fullSetScreenController;

    /// <summary>One stencil a finger: paint lands inside its nail's rectangle only.</summary>
    PixelCanvas[] fingerMasks = [];

    Job? write;

    /// <summary>Her nails on the paw close up.</summary>
    public readonly List<NailView> views = [];

    /// <summary>Tells the nails on screen that a picture changed.</summary>
    public int Version { get; private set; }

    /// <summary>The nail's rectangle: its left column and bottom row, rows counted from the bottom.</summary>
    public static SKRectI NailRect(int nail) => SKRectI.Create(nail * NailWidth, NailBottom, NailWidth, NailHeight);

    /// <summary>Where a point of a nail lies on the pictures: (0, 0) its top left, (1, 1) its bottom right.</summary>
    public static Vector2 CanvasPoint(int finger, Vector2 uv) =>
        new(finger * NailWidth + uv.X * NailWidth, NailBottom + NailHeight - uv.Y * NailHeight);

    public PixelCanvas FingerMask(int finger) => fingerMasks[Math.Clamp(finger, 0, Fingers - 1)];

    protected override void OnCreated()
    {
        // The very pictures that every scene draws her nails from: what is painted here shows on her everywhere.
        tekturaZaNokti = PaintLayers.NailsCanvas;
        tekturaMaskaZaGlitter = PaintLayers.NailsGlitterMask;
        fingerMasks = [.. Enumerable.Range(0, Fingers).Select(Stencil)];
    }

    protected override void OnDisabled()
    {
        write?.Cancel();
        Write();
    }

    protected override void OnBackground() => Write();

    /// <summary>
    /// Ends a stroke, a set or a sticker: both paws take what was painted, the placed sticker and the set's panel
    /// go, and the files are written a moment later.
    /// </summary>
    public void SaveOnlyPolishPicture()
    {
        Mirror(tekturaZaNokti);
        Mirror(tekturaMaskaZaGlitter);
        Version++;
        if (cancelSticker)
        {
            cancelSticker = false;
            stickerController?.CancelStickerPlacing();
        }
        fullSetScreenController?.ClearTextures();
        write?.Cancel();
        write = After(WriteDelay, Write);
    }

    /// <summary>Takes the paint off one finger, on both paws.</summary>
    public void ClearAndSavePicture(int finger)
    {
        var nail = NailRect(finger);
        foreach (var picture in (PixelCanvas[])[tekturaZaNokti, tekturaMaskaZaGlitter])
            picture.Erase(nail.Left, nail.Top, nail.Right - 1, nail.Bottom - 1);
        SaveOnlyPolishPicture();
    }

    /// <summary>Puts both pictures back as they were on the first run; bare nails where there is no copy.</summary>
    public void ResetWholePicture()
    {
        Restore(tekturaZaNokti, PaintLayers.NailsCopy);
        Restore(tekturaMaskaZaGlitter, PaintLayers.NailsGlitterCopy);
        Version++;
    }

    /// <summary>Bakes the sticker placed on a nail, and writes that her nails are done.</summary>
    public void SaveSticker()
    {
        if (stickerController?.Stamp(this) != true)
            return;
        cancelSticker = true;
        SaveOnlyPolishPicture();
        After(0.2f, NailsDone);
    }

    /// <summary>Her nails have been done: the theatre's checklist reads it.</summary>
    public static void NailsDone() => PlayerPrefs.SetOnce("PolishSomeNails");

    public void Changed() => Version++;

    /// <summary>The nails take a brush's press while its screen is shown, and let presses through to the fingers otherwise.</summary>
    public void Paintable(bool on)
    {
        foreach (var view in views)
            view.Paintable = on;
    }

    void Write()
    {
        write = null;
        if (tekturaZaNokti is null)
            return;
        if (
            PaintLayers.Save(PaintLayers.NailsFile, tekturaZaNokti)
            & PaintLayers.Save(PaintLayers.NailsGlitterFile, tekturaMaskaZaGlitter)
        )
            PlayerPrefs.SetString(SavedKey, "aaa");
    }

    static void Restore(PixelCanvas picture, string copy)
    {
        if (PixelCanvas.Load(Engine.Files, copy) is { Width: Side, Height: Side } original)
            picture.CopyFrom(original);
        else
            picture.Erase();
    }

    /// <summary>Her right paw's nails, from the left paw's: the outer finger of one is the outer finger of the other.</summary>
    static void Mirror(PixelCanvas picture)
    {
        for (var finger = 0; finger < Fingers; finger++)
        {
            var from = NailRect(finger);
            var to = NailRect(2 * Fingers - 1 - finger);
            for (var row = from.Top; row < from.Bottom; row++)
            for (var column = 0; column < NailWidth; column++)
                picture[to.Right - 1 - column, row] = picture[from.Left + column, row];
        }
    }

    /// <summary>Solid everywhere but on the finger's nail.</summary>
    static PixelCanvas Stencil(int finger)
    {
        var nail = NailRect(finger);
        var stencil = new PixelCanvas(Side, Side);
        for (var row = nail.Top; row < nail.Bottom; row++)
        for (var column = nail.Left; column < nail.Right; column++)
            stencil[column, row] = SKColors.Transparent;
        return stencil;
    }
}
