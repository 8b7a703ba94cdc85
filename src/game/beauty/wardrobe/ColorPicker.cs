namespace Zulidance.Game;

/// <summary>
/// The hair colour picker of the dress-up corner: a slider along a band of colours, a swatch of the one picked and a
/// marker over the handle. Moving it tints her hair at once; hidden, it stores the slider's place as "HairColor" and
/// the colour as "SavedHairColor", which every scene reads when it dresses her.
/// </summary>
public sealed class ColorPicker : Component
{
    public const string HairColorKey = "HairColor",
        SavedHairColorKey = "SavedHairColor";

    /// <summary>The band's colours, evenly spaced; the first is her own hair, so opening the picker changes nothing.</summary>
    public static readonly SKColor[] Gradient =
    [
        Wear.DefaultHair,
        new(0xfff2c46a),
        new(0xffe8603c),
        new(0xff6a4030),
        new(0xff3a3040),
        new(0xffff8fb8),
        new(0xff9a7fd6),
        new(0xff5cb8f0),
        new(0xff7fdcc4),
        new(0xfff4f0f8),
    ];

    /// <summary>Half the length of the band that the handle runs along.</summary>
    public const float Reach = 270;

    public required Node handleImage;
    public required Node colorSLider;
    public required Sprite colorChaser;
    public required Node colorPickerHolder;
    public required Wear hairMaterials;

    public float value;
    bool dragging;

    public static SKColor Evaluate(float t)
    {
        var place = Math.Clamp(t, 0, 1) * (Gradient.Length - 1);
        var i = Math.Min((int)place, Gradient.Length - 2);
        var f = place - i;
        var (a, b) = (Gradient[i], Gradient[i + 1]);
        return new(
            (byte)MathF.Round(a.Red + (b.Red - a.Red) * f),
            (byte)MathF.Round(a.Green + (b.Green - a.Green) * f),
            (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * f)
        );
    }

    protected override void OnEnabled() => RetrieveHairColorValue();

    protected override void OnDisabled()
    {
        dragging = false;
        PlayerPrefs.SetFloat(HairColorKey, value);
        TypedPrefs.SetColor(SavedHairColorKey, (SKColorF)Evaluate(value));
        hairMaterials.HairTint = null;
        hairMaterials.TintHair();
    }

    public void RetrieveHairColorValue()
    {
        value = Math.Clamp(PlayerPrefs.GetFloat(HairColorKey, 0), 0, 1);
        ValueChangeCheck();
    }

    /// <summary>The slider moved: the swatch, the marker and her hair follow it.</summary>
    public void ValueChangeCheck()
    {
        var colour = Evaluate(value);
        colorChaser.Tint = colour;
        handleImage.X = (value * 2 - 1) * Reach;
        colorPickerHolder.X = handleImage.X;
        hairMaterials.HairTint = colour;
        hairMaterials.TintHair();
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.Pressed)
            dragging = Engine.World.Pick(input.Pointer).Node is { } hit && hit.IsWithin(colorSLider);
        else if (input.Released)
            dragging = false;
        if (!dragging)
            return;
        var along = colorSLider.FromScreen(input.Pointer).X;
        var next = Math.Clamp((along / Reach + 1) / 2, 0, 1);
        if (next != value)
        {
            value = next;
            ValueChangeCheck();
        }
    }
}
