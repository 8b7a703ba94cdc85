namespace Zulidance.Game;

/// <summary>
/// The frogs' colours and their bows', in parallel. Any two of a palette differ in lightness by a third of the
/// scale, so that they are told apart without telling hues apart.
/// </summary>
public static class ColorFlipPalettes
{
    /// <summary>Deep violet, coral pink, butter yellow.</summary>
    public static readonly SKColor[] PaletaBoja = [new(0xff6a3fc8), new(0xffff7a9c), new(0xffffe27a)];

    /// <summary>A pale bow on the dark frog, a dark one on the pink, a rosy one on the yellow.</summary>
    public static readonly SKColor[] PaletaBojaMasne = [new(0xfff6eeff), new(0xff5a2d9c), new(0xffe8508d)];
}
