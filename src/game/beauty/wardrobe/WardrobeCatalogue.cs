namespace Zulidance.Game;

/// <summary>How a category's items are put on her. The category's number, not its type, decides everything else.</summary>
public enum CategoryType
{
    Costumes,
    Furs,
    Tiaras,
    EyeColor,
    Heaters,
    Shoes,
    OutFitsUpper,
    OutFitsLower,
    Hair,
    Gloves,
}

/// <summary>One category of the wardrobe: its items in the order that numbers them.</summary>
public sealed record WardrobeCategory(string CategoryName, CategoryType CategoryType, WardrobeElement[] Elements);

/// <summary>
/// One thing to wear, as the catalogue gives it: how it is had (<see cref="UnlockingType"/>, level and price), the
/// marks it starts with, and what it puts on her: a picture for each of her slots, the iris or fur pictures it names,
/// the colour of the tights it brings, and a fur's colours.
/// </summary>
public sealed record WardrobeElement(
    string ElementName,
    int SortEl,
    bool Bought,
    bool Seen,
    bool BoolNew,
    bool Active,
    bool Premium,
    bool HasVideoOption,
    bool HighLTVusers,
    Constants.DayType UnlockingType,
    int UnlockAtLvl,
    int Price,
    int LocalizationIndex,
    bool BestLookReward,
    int CoinsReward,
    string MaterialID,
    string MaterialID2,
    string MaterialID3,
    bool DifferentSocksColor,
    string SocksColor,
    bool IsLeggings,
    bool IsBody,
    bool IsArabDress,
    Dictionary<Slot, string> PartsOfCostumes,
    string[] Colours
)
{
    /// <summary>A lower outfit or a costume that brings tights.</summary>
    public bool HasSocks => MaterialID2 == "tights";
}

/// <summary>
/// The catalogue of content/catalogues/zuli-wear.json, read strictly once. Nothing changes its records: the
/// wardrobe keeps the marks that change in play beside them.
/// </summary>
public static class WardrobeCatalogue
{
    public const string Name = "zuli-wear";

    static WardrobeCategory[]? read;

    public static WardrobeCategory[] Categories => read ??= Engine.Content.Catalogue<WardrobeCategory[]>(Name);
}
