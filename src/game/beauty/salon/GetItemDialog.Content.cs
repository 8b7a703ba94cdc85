namespace Zulidance.Game;

// What the dialog shows when it opens: the first content flag set, in rank, which it then clears.
public sealed partial class GetItemDialog
{
    void Fill(Request request)
    {
        foreach (var holder in Holders)
            holder.Shown = false;
        shadowBrush_type.Shown = blushBrush_type.Shown = false;
        Point(request);
        Content()?.Shown = true;
        coinIco.Shown = !request.Price.InDiamonds;
        diamondIco.Shown = request.Price.InDiamonds;
        valueTXT.Text = request.Price.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The holder of the first flag set, filled; flags of a later rank stay for a later opening.</summary>
    Node? Content()
    {
        if (Constants.blushAndShadowSelected)
        {
            Constants.blushAndShadowSelected = false;
            Put(brushImage, Constants.getItemDialogMakeUpImage);
            if (Constants.shadowSelected)
            {
                Constants.shadowSelected = false;
                Put(shadowBrushTip, Constants.getItemDialogMakeUpImage_shadowAndBlush);
                shadowBrush_type.Shown = true;
            }
            else if (Constants.blushSelected)
            {
                Constants.blushSelected = false;
                Put(blushBrushTip, Constants.getItemDialogMakeUpImage_shadowAndBlush);
                blushBrush_type.Shown = true;
            }
            return brushHolder;
        }
        if (Constants.lipstickSelected)
        {
            Constants.lipstickSelected = false;
            Put(lipstickImage, Constants.getItemDialogMakeUpImage);
            lipstickGlitter.Shown = Constants.lipstickHasGlitter;
            Constants.lipstickHasGlitter = false;
            return lipstickHolder;
        }
        if (Take(ref Constants.mascaraSelected, mascaraImage) is not null)
            return mascaraHolder;
        if (Take(ref Constants.facePaintSelected, facePaintImage) is not null)
            return facePaintHolder;
        if (Take(ref Constants.fullSetSelected, fullSetImage) is not null)
            return fullSetNailHolder;
        if (Take(ref Constants.stickerSelected, stickerImage) is not null)
            return stickerHolder;
        if (Constants.smallNailColoringSelected)
        {
            Constants.smallNailColoringSelected = false;
            nailPolishGlitter.Shown = Constants.nailPolishHasGlitter;
            Constants.nailPolishHasGlitter = false;
            nailPolishImage.Tint = Constants.getItemDialogNailPolishImage;
            return nailPolishHolder;
        }
        if (Constants.largeNailColoringSelected)
        {
            Constants.largeNailColoringSelected = false;
            nailPaintGlitter.Shown = Constants.nailPaintHasGlitter;
            Constants.nailPaintHasGlitter = false;
            nailPaintImage.Tint = Constants.getItemDialogNailPolishImage;
            return nailPaintHolder;
        }
        return null;
    }

    /// <summary>Clears a flag that is set, and puts the item's picture where it goes.</summary>
    static Node? Take(ref bool flag, Node slot)
    {
        if (!flag)
            return null;
        flag = false;
        Put(slot, Constants.getItemDialogMakeUpImage);
        return slot;
    }

    static void Put(Node slot, Func<Node>? picture)
    {
        foreach (var old in slot.Children.ToArray())
            old.Destroy();
        if (picture?.Invoke() is { } node)
            slot.Add(node);
    }

    /// <summary>
    /// The pointer towards the item's "get" marker: left, middle or right of the row, none between them, and none
    /// for a nail, whose lists lie beside the paw.
    /// </summary>
    void Point(Request request)
    {
        foreach (var each in bubblePieces)
            each.Shown = false;
        if (request.Nails)
            return;
        if (PointerPiece(request.X) is { } piece)
            bubblePieces[piece].Shown = true;
    }

    public static int? PointerPiece(float x) =>
        x <= -0.7f ? 0
        : x is >= -0.3f and <= 0.3f ? 1
        : x >= 0.6f ? 2
        : null;
}
