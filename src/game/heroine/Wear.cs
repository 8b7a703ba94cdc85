namespace Zulidance.Game;

/// <summary>The places on her where the wardrobe puts things, her fur's own pictures among them.</summary>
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
    Head,
    HeadBack,
    Torso,
    EarL,
    EarR,
    PawL,
    PawR,
}

/// <summary>
/// The keys under which the wardrobe names the pictures of her eyes and fur for the scenes away from home. They come
/// back from save slots and other devices, so they only ever pick one of the wardrobe's own items.
/// </summary>
public static class WearKeys
{
    public const string Eyes = "EyesMatTexture",
        Body = "AvatarMatBodyTexture",
        Head = "AvatarMatHeadTexture",
        BodyWithoutSocks = "AvatarMatBodyWithoutSocksTexture",
        EyesFolder = "Avatar/Eyes/",
        FursFolder = "Avatar/Furs/";

    /// <summary>The item whose picture a stored key names, or null when the key is absent or names none of them.</summary>
    public static int? Named(string key, string folder, WardrobeElement[] items, Func<WardrobeElement, string> id)
    {
        if (!PlayerPrefs.HasKey(key))
            return null;
        var name = PlayerPrefs.GetString(key);
        var index = Array.FindIndex(items, item => folder + id(item) == name);
        return index >= 0 ? index : null;
    }
}

/// <summary>
/// Dresses her: from the stored outfit ("characterActive" and the category number hold the worn item, with no key
/// the catalogue's own mark) or from what the wardrobe shows, and tints her hair with "SavedHairColor".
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
        Count = 10,
        None = 1000;

    public const string BathCap = "heroine/wear/bath-cap",
        IrisFolder = "heroine/wear/eyes/";

    public static readonly SKColor DefaultHair = new(0xffc27a4e);

    readonly Dictionary<Slot, Sprite> slots = [];
    int[]? shown;

    public static WardrobeCategory[] Catalogue => WardrobeCatalogue.Categories;

    public Strand[] Limbs { get; set; } = [];
    public Eye[] Eyes { get; set; } = [];
    public Strand[] Tails { get; set; } = [];

    /// <summary>The hair colour she shows while the picker moves; the stored one when null.</summary>
    public SKColor? HairTint { get; set; }

    public Sprite this[Slot slot] => slots[slot];

    public Sprite Slot(Slot slot, string? name = null) =>
        slots[slot] = new Sprite()
            .Named(name ?? "Wear." + slot)
            .Set(sprite =>
                sprite.Pivot = slot is Game.Slot.Lower or Game.Slot.LowerBack ? new(0.5f, 0.12f) : new(0.5f)
            );

    /// <summary>
    /// The index worn in a category, by the stored key or else the catalogue's mark. A stored index that names no
    /// item counts as no key: eyes, fur and hair are never left without one.
    /// </summary>
    public static int WornIndex(int category)
    {
        var items = Catalogue[category].Elements;
        var marked = Array.FindIndex(items, item => item.Active);
        var fallback =
            marked >= 0 ? marked
            : category <= Hair ? None
            : 0;
        var index = PlayerPrefs.GetInt("characterActive" + category, fallback);
        return index >= 0 && index < items.Length ? index : fallback;
    }

    /// <summary>
    /// What the stored outfit shows of each category: hair, tiara and shoes always, then a costume with its gloves or
    /// the leg warmers and both outfits; eyes and fur always.
    /// </summary>
    public static int[] StoredOutfit()
    {
        var worn = Enumerable.Range(0, Count).Select(WornIndex).ToArray();
        worn[EyeColours] =
            WearKeys.Named(WearKeys.Eyes, WearKeys.EyesFolder, Catalogue[EyeColours].Elements, item => item.MaterialID)
            ?? worn[EyeColours];
        worn[Fur] =
            WearKeys.Named(WearKeys.Body, WearKeys.FursFolder, Catalogue[Fur].Elements, item => item.MaterialID2)
            ?? worn[Fur];
        var costume = worn[Costumes] is not (0 or None);
        foreach (var category in costume ? [Warmers, UpperOutfit, LowerOutfit] : new[] { Costumes, Gloves })
            worn[category] = None;
        return worn;
    }

    static WardrobeElement? ItemOf(int category, int index) =>
        index is not None && index >= 0 && index < Catalogue[category].Elements.Length
            ? Catalogue[category].Elements[index]
            : null;

    /// <summary>Puts on the stored outfit, or the bath outfit while she is in the tub.</summary>
    public void Dress() => Dress(StoredOutfit());

    /// <summary>Puts on the given item of each category, <see cref="None"/> for none; in the tub only her cap.</summary>
    public void Dress(int[] outfit)
    {
        shown = outfit;
        foreach (var sprite in slots.Values)
            sprite.Picture = null;

        var inTub = Constants.bathtub_ballerina;
        // Eyes and fur are never bare: without a choice she has the catalogue's first.
        var fur = ItemOf(Fur, outfit[Fur]) ?? Catalogue[Fur].Elements[0];
        var eyes = ItemOf(EyeColours, outfit[EyeColours]) ?? Catalogue[EyeColours].Elements[0];
        Show(fur);
        Show(ItemOf(Hair, outfit[Hair]));
        if (inTub)
            slots[Game.Slot.Bath].Picture = BathCap;
        else
            for (var category = Costumes; category < Count; category++)
                Show(ItemOf(category, outfit[category]));

        TintHair();

        var colours = fur.Colours.Select(colour => colour == "" ? (SKColor?)null : SKColor.Parse(colour)).ToArray();
        var look = new FurLook(colours[0]!.Value, colours[1]!.Value, colours[2]!.Value, FurLook.Ginger.Shine);
        var costume = ItemOf(Costumes, outfit[Costumes]) is { PartsOfCostumes.Count: > 0 } worn ? worn : null;
        var tights = inTub ? null : (costume ?? ItemOf(LowerOutfit, outfit[LowerOutfit]));
        foreach (var eye in Eyes)
        {
            eye.IrisPicture = IrisFolder + eyes.MaterialID;
            eye.LidColour = colours[4]!.Value;
        }
        Limbs[0].Look = Limbs[1].Look = look;
        Limbs[2].Look = Limbs[3].Look = tights is { HasSocks: true } ? Tights(tights) : look;
        foreach (var tail in Tails)
        {
            tail.Look = look;
            tail.Tip = colours[3];
            tail.Striped = colours[5] is not null;
        }
        ShowBack(showsBack);
    }

    /// <summary>Her hair and brows in the picker's colour, or in the stored one.</summary>
    public void TintHair()
    {
        var hair = HairTint ?? StoredHairColour();
        slots[Game.Slot.HairBack].Tint = slots[Game.Slot.HairFront].Tint = hair;
        foreach (var eye in Eyes)
            eye.BrowColour = Multiply(hair, new(0xff9a6a52));
    }

    /// <summary>The hair colour stored by the picker, or her own.</summary>
    public static SKColor StoredHairColour() =>
        PlayerPrefs.HasKey("SavedHairColor")
            ? (SKColor)TypedPrefs.GetColor("SavedHairColor", DefaultHair)
            : DefaultHair;

    void Show(WardrobeElement? item)
    {
        foreach (var (slot, picture) in item?.PartsOfCostumes ?? [])
            slots[slot].Picture = picture;
    }

    /// <summary>
    /// Turns the slots that have a back, a picture of the same name ending in "-behind", to or from their back. From
    /// behind, the hair's back view shows all of it, so the part behind her face is put away.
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
        slots[Game.Slot.HairBack].Shown = !back;
    }

    const string Behind = "-behind";
    bool showsBack;

    /// <summary>What the slots show now, by category: the stored outfit, or the wardrobe's preview.</summary>
    public int[] Shown => shown ?? StoredOutfit();

    /// <summary>Tights in their colour, outlined in a deeper shade of it that leans to the plum of her ink.</summary>
    static FurLook Tights(WardrobeElement item)
    {
        var colour = item.DifferentSocksColor ? SKColor.Parse(item.SocksColor) : SKColors.White;
        var outline = Mix(Multiply(colour, new(0xffb8b8b8)), new(0xff9a4a78), 0.35f);
        return new(outline, Mix(colour, SKColors.White, 0.6f), colour, FurLook.Tights.Shine);
    }

    static SKColor Mix(SKColor a, SKColor b, float t) =>
        new(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            a.Alpha
        );

    static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), a.Alpha);
}
