namespace Zulidance.Game;

/// <summary>A sticker, sold for coins.</summary>
public sealed class StickerPaint : BeautyItem
{
    public string picture = "";
}

/// <summary>
/// The stickers: one chosen goes on the zoomed finger's nail in a frame, where a drag moves it; the tick bakes it
/// into the nail, the cross takes it off, and so does leaving the screen.
/// </summary>
public sealed class StickerController(IReadOnlyList<StickerPaint> stickers)
    : BeautyList("StickerPaintFirstTime", "UnlockedStickerPaint", stickers)
{
    public const string Prefix = "StickerSprite";

    /// <summary>How wide a sticker stands on a nail of the close up.</summary>
    public const float Size = 58;

    /// <summary>Per finger: what is shown while a sticker is placed there, and what a drag moves.</summary>
    public Node[] stickerHolder = [],
        stickerMask = [];

    /// <summary>The frame of placing, and the list, hidden meanwhile.</summary>
    public Node stickerFrame = null!,
        stickerButtons = null!;

    public IReadOnlyList<StickerPaint> Stickers => stickers;

    /// <summary>The sticker being placed, and on which finger.</summary>
    public (int Sticker, int Finger)? Placing { get; private set; }

    readonly Dictionary<int, PixelCanvas> stamps = [];

    protected override void Stage(int i)
    {
        Constants.stickerSelected = true;
        var picture = stickers[i].picture;
        Constants.getItemDialogMakeUpImage = () => Picture(picture).Fitted(260);
    }

    public void SelectSticker(int sticker, int finger)
    {
        if (sticker < 0 || sticker >= Count || finger < 0 || finger >= stickerMask.Length)
            return;
        if (!IsAvailable(sticker))
        {
            GetItemDialog.Ask(nails: true, BeautyKinds.Sticker, sticker);
            return;
        }
        Hub.Sound.PlaySound(Sounds.Click);
        CancelStickerPlacing();
        var mask = stickerMask[finger];
        mask.Position = default;
        foreach (var sprite in mask.Children.OfType<Sprite>())
            sprite.Picture = stickers[sticker].picture;
        stickerHolder[finger].Shown = true;
        stickerButtons.Shown = false;
        stickerFrame.Shown = true;
        Placing = (sticker, finger);
    }

    public void CancelStickerPlacing()
    {
        stickerFrame?.Shown = false;
        stickerButtons?.Shown = true;
        for (var finger = 0; finger < stickerMask.Length; finger++)
        {
            foreach (var sprite in stickerMask[finger].Children.OfType<Sprite>())
                sprite.Picture = null;
            stickerHolder[finger].Shown = false;
        }
        Placing = null;
    }

    public Node? StickerMaskToMove(int finger) => stickerMask.ElementAtOrDefault(finger);

    /// <summary>Lays the placed sticker into the nail picture where it stands; false when none is placed.</summary>
    public bool Stamp(NailColoring nails)
    {
        if (Placing is not (var sticker, var finger))
            return false;
        var at =
            stickerMask[finger].Position / new Vector2(NailView.NailWidth, NailView.NailHeight) + new Vector2(0.5f);
        var stamp = StampOf(sticker);
        nails.tekturaZaNokti.Stamp(stamp, NailColoring.CanvasPoint(finger, at), mask: nails.FingerMask(finger));
        nails.Changed();
        return true;
    }

    /// <summary>The sticker at the size it has on the nail picture.</summary>
    PixelCanvas StampOf(int sticker)
    {
        if (stamps.TryGetValue(sticker, out var known))
            return known;
        var side = (int)MathF.Round(Size * NailColoring.NailWidth / NailView.NailWidth);
        var image = Engine.Pictures.Image(stickers[sticker].picture, new(side, side));
        return stamps[sticker] = image is null ? new PixelCanvas(1, 1) : PixelCanvas.Of(image);
    }
}
