using System.Text.Json;

namespace Zulidance.Game;

/// <summary>
/// The wardrobe items that a chest opens, as pictures: read from the wardrobe's catalogue, whose items say how they
/// are unlocked and which pictures put them on her. A costume shows its top over its skirt.
/// </summary>
public static class ChestContents
{
    const string WardrobeFile = "catalogues/zuli-wear.json";

    /// <summary>For each item of the chest, the pictures that draw it, the top first.</summary>
    public static IReadOnlyList<string[]> Of(Constants.DayType chest) =>
        Engine.Content.Load(WardrobeFile, text => new Items(Read(text))) is { } items
            ? [.. items.All.Where(item => item.Unlock == chest.ToString()).Select(item => item.Pictures)]
            : [];

    sealed record Item(string Unlock, string[] Pictures);

    sealed record Items(List<Item> All);

    static List<Item> Read(string text)
    {
        var found = new List<Item>();
        using var document = JsonDocument.Parse(
            text,
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        Walk(document.RootElement, found);
        return found;
    }

    static readonly string[] Order = ["Tiara", "Upper", "Lower", "ShoeL", "Gloves", "Warmers"];

    static void Walk(JsonElement element, List<Item> found)
    {
        if (element.ValueKind == JsonValueKind.Array)
            foreach (var child in element.EnumerateArray())
                Walk(child, found);
        if (element.ValueKind != JsonValueKind.Object)
            return;
        string? unlock = null;
        var pictures = new List<(string Slot, string Picture)>();
        foreach (var property in element.EnumerateObject())
        {
            if (property.NameEquals("unlockingType") && property.Value.ValueKind == JsonValueKind.String)
                unlock = property.Value.GetString();
            else if (property.NameEquals("partsOfCostumes") && property.Value.ValueKind == JsonValueKind.Object)
            {
                foreach (var part in property.Value.EnumerateObject())
                    if (part.Value.ValueKind == JsonValueKind.String)
                        pictures.Add((part.Name, part.Value.GetString()!));
            }
            else
                Walk(property.Value, found);
        }
        if (unlock is null)
            return;
        var front = pictures
            .Where(part => Order.Contains(part.Slot))
            .OrderBy(part => Array.IndexOf(Order, part.Slot))
            .Select(part => part.Picture);
        found.Add(new(unlock, [.. front.DefaultIfEmpty(pictures.FirstOrDefault().Picture ?? "").Where(p => p != "")]));
    }
}
