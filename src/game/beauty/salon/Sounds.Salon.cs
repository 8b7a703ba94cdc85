namespace Zulidance.Game;

// The make-up mirror: the brush on her fur, and her delight at what she sees.
public static partial class Sounds
{
    public const int MakeUpAdmired = 97,
        BrushStrokes = 98,
        MakeUpKiss = 99,
        MakeUpPurr = 62;
}
