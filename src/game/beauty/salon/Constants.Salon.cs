namespace Zulidance.Game;

// What a list of the salon hands the get-item dialog, and what the nail corner tells its painters.
public static partial class Constants
{
    /// <summary>The request is for a nail item; cleared when the get-item dialog hides.</summary>
    public static bool nails_getDialog;

    /// <summary>The item's place in its list.</summary>
    public static int makeUpToUnlock;

    /// <summary>The kind of item: see <see cref="BeautyKinds"/>.</summary>
    public static int currentMakeUpPiece;

    /// <summary>The price is in diamonds; cleared when the get-item dialog hides.</summary>
    public static bool makeUpPieceForDiamonds;

    /// <summary>The price shown and charged.</summary>
    public static int makeUpPieceValue;

    /// <summary>Where a make-up item's "get" marker stands across the mirror, which picks the bubble's pointer.</summary>
    public static float activateBubblePiece;

    /// <summary>
    /// What the get-item dialog shows, set by the availability test of a list that answers "not usable"; the dialog
    /// takes the first one set when it opens.
    /// </summary>
    public static bool blushAndShadowSelected,
        shadowSelected,
        blushSelected,
        lipstickSelected,
        lipstickHasGlitter,
        mascaraSelected,
        facePaintSelected,
        fullSetSelected,
        stickerSelected,
        smallNailColoringSelected,
        nailPolishHasGlitter,
        largeNailColoringSelected,
        nailPaintHasGlitter;

    /// <summary>Draws the item for the dialog (a brush, a lipstick, a set of nails, a sticker).</summary>
    public static Func<Node>? getItemDialogMakeUpImage;

    /// <summary>Draws the tip of an eye shadow or blush brush.</summary>
    public static Func<Node>? getItemDialogMakeUpImage_shadowAndBlush;

    /// <summary>The colour of a nail polish that the dialog offers.</summary>
    public static SKColor getItemDialogNailPolishImage = SKColors.White;

    /// <summary>Nail painting is on: the big or the small brush's screen is shown.</summary>
    public static bool poceloLakiranjeNoktiju;

    /// <summary>Which nail brush's screen is open.</summary>
    public static bool smallBrushActive,
        bigBrushActive;

    /// <summary>The finger zoomed onto, handed to the reset dialog.</summary>
    public static int currentFinger;

    /// <summary>Where the paw stands on the nail corner's first screen, and on its second, the one zoomed back to.</summary>
    public static Vector2 upperHandPosition = new(0, -120),
        lowerHandPosition = new(0, -40);

    /// <summary>
    /// Forgets what a list's availability test left for the dialog, so that only the item asked about now is shown.
    /// </summary>
    public static void ClearBeautyContentFlags()
    {
        blushAndShadowSelected = shadowSelected = blushSelected = false;
        lipstickSelected = lipstickHasGlitter = mascaraSelected = facePaintSelected = false;
        fullSetSelected = stickerSelected = false;
        smallNailColoringSelected = nailPolishHasGlitter = false;
        largeNailColoringSelected = nailPaintHasGlitter = false;
        getItemDialogMakeUpImage = getItemDialogMakeUpImage_shadowAndBlush = null;
    }
}

/// <summary>The kind codes of the salon's lists, by the request's family.</summary>
public static class BeautyKinds
{
    /// <summary>With <see cref="Constants.makeUp_getDialog"/>.</summary>
    public const int Shadow = 0,
        Blush = 1,
        Mascara = 2,
        FacePaint = 3,
        Lipstick = 4;

    /// <summary>With <see cref="Constants.nails_getDialog"/>.</summary>
    public const int FullSet = 0,
        NailPaint = 1,
        Sticker = 2,
        NailPolish = 3;
}
