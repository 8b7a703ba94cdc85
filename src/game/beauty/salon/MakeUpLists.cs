namespace Zulidance.Game;

/// <summary>One make-up item of the salon: its record in the catalogue and how the get-item dialog shows it.</summary>
public sealed class MakeUpEntry : BeautyItem
{
    public required MakeUpItem item;

    /// <summary>The item's picture for the dialog, and for brushes the tip as well.</summary>
    public Func<Node>? picture,
        tip;
}

/// <summary>
/// A list of one kind of make-up: eye shadows, blushes, mascaras, face paints or lipsticks. The first visit stores
/// what a new player owns; a loan by video lasts the visit; a face paint that becomes hers is put on at once.
/// </summary>
public sealed class MakeUpList(int kind, string firstRunKey, string storedKey, MakeUpEntry[] entries)
    : BeautyList(firstRunKey, storedKey, entries)
{
    public int Kind => kind;

    public MakeUpEntry this[int i] => entries[i];

    /// <summary>Puts a face paint on when one becomes hers.</summary>
    public Action<int>? putOn;

    /// <summary>The lists of the salon, each with its keys, built from the catalogue with their "get" markers.</summary>
    public static MakeUpList Of(int kind, MakeUpCatalogue catalogue, Func<int, MakeUpItem, MakeUpEntry> entry)
    {
        var (first, stored) = kind switch
        {
            BeautyKinds.Shadow => ("ShadowBrushFirstTime", "UnlockedShadowBrushes"),
            BeautyKinds.Blush => ("BlushBrushFirstTime", "UnlockedBlushBrushes"),
            BeautyKinds.Mascara => ("MascaraBrushFirstTime", "UnlockedMascaraBrushes"),
            BeautyKinds.FacePaint => ("FacePaintFirstTime", PaintLayers.OwnedFacePaintsKey),
            _ => ("LipstickFirstTime", "UnlockedLipsticks"),
        };
        return new(kind, first, stored, [.. catalogue.Of(kind).Select((item, i) => entry(i, item))]);
    }

    protected override void Stage(int i)
    {
        var entry = entries[i];
        switch (kind)
        {
            case BeautyKinds.Shadow:
                Constants.blushAndShadowSelected = Constants.shadowSelected = true;
                break;
            case BeautyKinds.Blush:
                Constants.blushAndShadowSelected = Constants.blushSelected = true;
                break;
            case BeautyKinds.Mascara:
                Constants.mascaraSelected = true;
                break;
            case BeautyKinds.FacePaint:
                Constants.facePaintSelected = true;
                break;
            case BeautyKinds.Lipstick:
                Constants.lipstickHasGlitter = i % 2 == 0;
                Constants.lipstickSelected = true;
                break;
        }
        Constants.getItemDialogMakeUpImage = entry.picture;
        Constants.getItemDialogMakeUpImage_shadowAndBlush = kind is BeautyKinds.Shadow or BeautyKinds.Blush
            ? entry.tip
            : null;
    }

    protected override void Granted(int i)
    {
        if (kind == BeautyKinds.FacePaint)
            putOn?.Invoke(i);
    }

    /// <summary>Offered for a video only: kept as data, for the blushes.</summary>
    public bool IsBlushBrushForVideo(int i) => entries.ElementAtOrDefault(i)?.item.videoOnly ?? false;
}
