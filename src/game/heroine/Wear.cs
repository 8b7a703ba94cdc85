namespace Zulidance.Game;

/// <summary>The places on her where the wardrobe puts things.</summary>
public enum Slot
{
    HairBack,
    HairFront,
    Tiara,
    Upper,
    Lower,
    LowerBack,
    Costume,
    ShoeL,
    ShoeR,
    WarmerL,
    WarmerR,
    GloveL,
    GloveR,
    Bath,
}

/// <summary>One thing to wear: its pictures by slot, and the colours it brings.</summary>
public sealed record WearItem(string Id, Dictionary<Slot, string>? Pictures = null)
{
    /// <summary>Eyes: the light and dark of the iris.</summary>
    public string[]? Iris;

    /// <summary>Lower outfits and costumes: the colour of the tights.</summary>
    public string? Socks;

    /// <summary>Furs: what the fur's colours are multiplied by.</summary>
    public string? Fur;
}

/// <summary>A wardrobe category: the folder that names it, its items, and the one worn before any choice.</summary>
public sealed record WearCategory(string Folder, int Worn, WearItem[] Items);

/// <summary>
/// Dresses her from the stored outfit: "characterActive" and the category number hold the worn item, with no key
/// the catalogue's own choice, and "SavedHairColor" the tint of her hair.
/// </summary>
public sealed class Wear
{
    public const int EyeColours = 0,
        Fur = 1,
        Hair = 2,
        Costumes = 3,
        Tiaras = 4,
        Shoes = 5,
        Warmers = 6,
        Gloves = 7,
        UpperOutfit = 8,
        LowerOutfit = 9,
        None = 1000;

    public static readonly SKColor DefaultHair = new(0xffc27a4e);

    readonly Dictionary<Slot, Sprite> slots = [];

    public static WearCategory[] Catalogue => Engine.Content.Catalogue<WearCategory[]>("zuli-wear");

    public Strand[] Limbs { get; set; } = [];
    public Eye[] Eyes { get; set; } = [];
    public Strand[] Tails { get; set; } = [];

    public Sprite this[Slot slot] => slots[slot];

    public Sprite Slot(Slot slot) =>
        slots[slot] = new Sprite()
            .Named("Wear." + slot)
            .Set(sprite =>
                sprite.Pivot = slot is Game.Slot.Lower or Game.Slot.LowerBack ? new(0.5f, 0.12f) : new(0.5f)
            );

    /// <summary>The index worn in a category, by the stored key or else the catalogue.</summary>
    public static int WornIndex(int category)
    {
        var items = Catalogue[category];
        var index = PlayerPrefs.GetInt("characterActive" + category, items.Worn);
        if (index == None && category <= Hair)
            return None;
        return index >= 0 && index < items.Items.Length ? index : items.Worn;
    }

    public static WearItem? Worn(int category) =>
        WornIndex(category) is var i and not None ? Catalogue[category].Items[i] : null;

    /// <summary>
    /// Turns the slots that have a back, a picture of the same name ending in "-behind", to or from their back.
    /// </summary>
    public void ShowBack(bool back)
    {
        showsBack = back;
        foreach (var sprite in slots.Values)
            if (sprite.Picture is { } picture && picture.EndsWith(Behind) != back)
            {
                var other = back ? picture + Behind : picture[..^Behind.Length];
                if (Engine.Pictures.Exists(other))
                    sprite.Picture = other;
            }
    }

    const string Behind = "-behind";
    bool showsBack;

    /// <summary>Puts on the stored outfit, or the bath outfit while she is in the tub.</summary>
    public void Dress()
    {
        foreach (var sprite in slots.Values)
            sprite.Picture = null;

        var costume = WornIndex(Costumes) is not (0 or None);
        var inTub = Constants.bathtub_ballerina;
        Show(Worn(Hair));
        if (inTub)
            Show(Catalogue[Costumes].Items[0] with { Pictures = new() { [Game.Slot.Bath] = "heroine/wear/bath-cap" } });
        else
        {
            Show(Worn(Tiaras));
            Show(Worn(Shoes));
            if (costume)
            {
                Show(Worn(Costumes));
                Show(Worn(Gloves));
            }
            else
            {
                Show(Worn(Warmers));
                Show(Worn(UpperOutfit));
                Show(Worn(LowerOutfit));
            }
        }

        var hair = PlayerPrefs.HasKey("SavedHairColor")
            ? (SKColor)TypedPrefs.GetColor("SavedHairColor", DefaultHair)
            : DefaultHair;
        slots[Game.Slot.HairBack].Tint = slots[Game.Slot.HairFront].Tint = hair;

        var iris = Worn(EyeColours)?.Iris ?? ["#7ff0dc", "#0e7f8c"];
        var fur = Worn(Fur)?.Fur is { } tint ? SKColor.Parse(tint) : SKColors.White;
        var socks = (costume ? Worn(Costumes) : Worn(LowerOutfit))?.Socks;
        foreach (var eye in Eyes)
        {
            eye.IrisColours = (SKColor.Parse(iris[0]), SKColor.Parse(iris[1]));
            eye.BrowColour = Multiply(hair, new(0xff9a6a52));
        }
        var furLook = Tinted(FurLook.Ginger, fur);
        Limbs[0].Look = Limbs[1].Look = furLook;
        Limbs[2].Look = Limbs[3].Look = socks is null || inTub ? furLook : Tights(SKColor.Parse(socks));
        foreach (var tail in Tails)
            tail.Look = furLook;
        ShowBack(showsBack);
    }

    void Show(WearItem? item)
    {
        foreach (var (slot, picture) in item?.Pictures ?? [])
            slots[slot].Picture = picture;
    }

    static FurLook Tights(SKColor colour) => FurLook.Tights with { Bottom = colour };

    static FurLook Tinted(FurLook look, SKColor tint) =>
        tint == SKColors.White
            ? look
            : look with
            {
                Outline = Multiply(look.Outline, tint),
                Top = Multiply(look.Top, tint),
                Bottom = Multiply(look.Bottom, tint),
            };

    static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), a.Alpha);
}
