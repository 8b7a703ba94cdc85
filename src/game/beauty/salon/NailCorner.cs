namespace Zulidance.Game;

/// <summary>
/// The nail corner's things, built into the salon: her paw close up on the stage, and on the HUD the corner's six
/// screens with their buttons, lists and hints.
/// </summary>
public sealed partial class NailCorner : Component
{
    /// <summary>The names of the buttons that <see cref="BeautyController"/> answers on screens 1 to 6.</summary>
    public static class Buttons
    {
        public const string BackButton = "BackButton",
            SelectNailsButton = "SelectNailsButton",
            CompleteSetButton = "CompleteSetButton",
            RingButton = "RingButton",
            NailPolishButton = "NailPolishButton",
            StickerButton = "StickerButton",
            PaintButton = "PaintButton",
            ResetButton = "ResetButton",
            FullNailSetButton = "FullNailSetButton",
            RemoveStickerButton = "RemoveStickerButton",
            SetSelectedStickerButton = "SetSelectedStickerButton",
            StickerFrame = "StickerFrame";
    }

    /// <summary>Names that carry a number, from 0.</summary>
    public const string ShapePrefix = "NailShape",
        FingerPrefix = "FingerCollider",
        StickerMaskPrefix = "StickerMask";

    public const int Shapes = 3;

    /// <summary>Where the zoomed nail comes to stand, and how much larger the paw is then.</summary>
    public static readonly Vector2 ZoomedNailAt = new(0, -230);

    public const float Zoom = 2.5f;

    /// <summary>Where each nail sits on the paw, and how its finger leans (degrees, clockwise).</summary>
    public static readonly Vector2[] NailAt = [new(-228, -274), new(-82, -350), new(82, -350), new(228, -274)];

    public static readonly float[] Lean = [-14, -4, 4, 14];

    /// <summary>The colours of the two brushes: the big brush's first, each with whether it glitters.</summary>
    public static readonly (uint Colour, bool Glitter, int Price, bool Diamonds)[] BigColours =
    [
        (0xffe84a7f, false, 0, false),
        (0xffff8fb3, true, 0, false),
        (0xffc0392b, false, 0, false),
        (0xff9b6ad8, false, 120, false),
        (0xff53b8e8, false, 120, false),
        (0xff5cc98a, false, 150, false),
        (0xffffc94a, true, 200, false),
        (0xffff9248, false, 150, false),
        (0xfffde7f0, true, 250, false),
        (0xff3a2f7a, true, 8, true),
        (0xffd4af37, true, 10, true),
        (0xff5a3350, false, 12, true),
    ];

    public static readonly (uint Colour, bool Glitter, int Price, bool Diamonds)[] SmallColours =
    [
        (0xff5a3350, false, 0, false),
        (0xffe84a7f, false, 0, false),
        (0xff3fa7d6, false, 0, false),
        (0xffffd65c, true, 100, false),
        (0xff5cc98a, false, 100, false),
        (0xffb57bc9, true, 150, false),
        (0xffffb3cf, false, 100, false),
        (0xffff6f61, false, 120, false),
        (0xffc0c0c8, true, 180, false),
        (0xff2e7d5b, false, 6, true),
        (0xffff4fa3, true, 8, true),
        (0xff1e3a8a, true, 10, true),
    ];

    /// <summary>The full sets: price, and whether in diamonds; set 0 comes free.</summary>
    public static readonly (int Price, bool Diamonds)[] SetPrices =
    [
        (0, false),
        (300, false),
        (15, true),
        (350, false),
        (400, false),
        (20, true),
    ];

    public static readonly string[] StickerPictures =
    [
        "nails/stickers/heart",
        "nails/stickers/star",
        "nails/stickers/flower",
        "nails/stickers/bow",
        "nails/stickers/butterfly",
        "nails/stickers/cherry",
        "nails/stickers/crown",
        "nails/stickers/moon",
    ];

    public static readonly int[] StickerPrices = [0, 0, 80, 80, 120, 120, 150, 200];
}
