using System.ComponentModel;

namespace Zulidance.Game;

/// <summary>The make-up of the salon, kind by kind, in content/catalogues/salon-makeup.json.</summary>
public sealed class MakeUpCatalogue
{
    public required MakeUpItem[] eyeShadows,
        blushes,
        mascaras,
        lipsticks,
        facePaints;

    public static MakeUpCatalogue Current => Engine.Content.Catalogue<MakeUpCatalogue>("salon-makeup");

    /// <summary>The items of a kind, by the kind codes of the get-item dialog.</summary>
    public MakeUpItem[] Of(int kind) =>
        kind switch
        {
            BeautyKinds.Shadow => eyeShadows,
            BeautyKinds.Blush => blushes,
            BeautyKinds.Mascara => mascaras,
            BeautyKinds.FacePaint => facePaints,
            BeautyKinds.Lipstick => lipsticks,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such kind of make-up."),
        };
}

/// <summary>One brush, lipstick or face paint: its colour and glitter, its price, and whether a new player owns it.</summary>
public sealed class MakeUpItem
{
    public required string name;

    /// <summary>The paint's colour; a face paint has its own picture instead.</summary>
    public string colour = "#ffffff";

    [DefaultValue(false)]
    public bool glitter;

    [DefaultValue(0)]
    public int price;

    /// <summary>The price is in diamonds, else in coins.</summary>
    [DefaultValue(false)]
    public bool diamonds;

    /// <summary>A new player has it from the start.</summary>
    [DefaultValue(false)]
    public bool owned;

    /// <summary>Offered for a video only (kept as data; nothing asks it).</summary>
    [DefaultValue(false)]
    public bool videoOnly;

    public SKColor Paint() => SKColor.Parse(colour);
}

/// <summary>The make-up tools in the painter's own numbering; the kinds of make-up are <see cref="BeautyKinds"/>.</summary>
public static class MakeUpKinds
{
    /// <summary>The tools in the painter's own numbering: the four row brushes, then the remover and the powder.</summary>
    public const int ShadowTool = 0,
        BlushTool = 1,
        LipstickTool = 2,
        MascaraTool = 3,
        RemoverTool = 4,
        PowderTool = 5;
}
