namespace Zulidance.Game;

/// <summary>
/// The wardrobe items that a chest opens, as pictures, from the wardrobe's catalogue: each item's pictures on her
/// slots, a costume's top over its skirt, and for eyes their iris.
/// </summary>
public static class ChestContents
{
    const string IrisFolder = "heroine/wear/eyes/";

    /// <summary>The slots whose pictures show an item, the one drawn on top first.</summary>
    static readonly Slot[] Shown =
    [
        Slot.Tiara,
        Slot.Upper,
        Slot.Lower,
        Slot.ShoeL,
        Slot.GloveL,
        Slot.WarmerL,
        Slot.Head,
    ];

    /// <summary>For each item of the chest, the pictures that draw it, the top first.</summary>
    public static IReadOnlyList<string[]> Of(Constants.DayType chest) =>
        [
            .. WardrobeCatalogue
                .Categories.SelectMany(category => category.Elements)
                .Where(item => item.UnlockingType == chest)
                .Select(Pictures),
        ];

    /// <summary>The name of a chest's first item in the stored language, or "" if it opens none with a name.</summary>
    public static string NameOf(Constants.DayType chest) =>
        WardrobeCatalogue
            .Categories.SelectMany(category => category.Elements)
            .FirstOrDefault(item => item.UnlockingType == chest)
            is { LocalizationIndex: >= 0 } first
            ? TextFile.Lookup(Texts.ItemsFolder, first.LocalizationIndex, Languages.Stored).Replace('\n', ' ')
            : "";

    /// <summary>The pictures that draw one item of the wardrobe, the top first.</summary>
    public static string[] OfItem(int category, int element) =>
        Pictures(WardrobeCatalogue.Categories[category].Elements[element]);

    static string[] Pictures(WardrobeElement item)
    {
        var parts = Shown.Where(item.PartsOfCostumes.ContainsKey).Select(slot => item.PartsOfCostumes[slot]).ToArray();
        if (parts.Length > 0)
            return parts;
        var iris = IrisFolder + item.MaterialID;
        return item.MaterialID != "" && Engine.Pictures.Exists(iris)
            ? [iris]
            : [.. item.PartsOfCostumes.Values.Take(1)];
    }

    /// <summary>An item drawn in a square of that size: a costume's top over its skirt, or its one picture.</summary>
    public static Node[] Look(string[] pictures, float size) =>
        pictures.Length switch
        {
            0 => [Icon("sparkle", size * 0.6f)],
            1 => [Picture(pictures[0]).Fitted(size - 30)],
            _ => pictures
                .Take(2)
                .Select(
                    (picture, i) =>
                        (Node)
                            Picture(picture)
                                .Fitted(i == 0 ? size * 0.5f : size * 0.62f)
                                .At(0, i == 0 ? -size * 0.21f : size * 0.176f)
                )
                .ToArray(),
        };
}
