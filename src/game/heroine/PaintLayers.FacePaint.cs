namespace Zulidance.Game;

// The face paint she wears, and the taking off of one only lent to her.
public static partial class PaintLayers
{
    /// <summary>The face paint she wears, or nothing; a stored number that is no face paint counts as none.</summary>
    public static int? FacePaint =>
        PlayerPrefs.HasKey(FacePaintKey) && PlayerPrefs.GetInt(FacePaintKey) is var paint and >= 0 and < FacePaints
            ? paint
            : null;

    /// <summary>
    /// Takes off the face paint she wears if it is not hers for good: one lent by a video lasts the visit it was lent
    /// in. Until the salon has stored what she owns, nothing could have been lent, and what she wears stays on.
    /// </summary>
    public static void TakeOffLentFacePaint()
    {
        loanChecked = Engine.Loop;
        if (FacePaint is not { } paint || !PlayerPrefs.HasKey(OwnedFacePaintsKey))
            return;
        if (!TypedPrefs.GetBoolArray(OwnedFacePaintsKey).ElementAtOrDefault(paint))
            PlayerPrefs.DeleteKey(FacePaintKey);
    }

    /// <summary>The picture of a face paint, drawn over the same square as the make-up.</summary>
    public static string FacePaintPicture(int paint) => $"salon/facepaint/{paint + 1}";
}
