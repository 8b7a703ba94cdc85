namespace Zulidance.Game;

// The hospital's tools, and how they sound on her.
public static partial class Sounds
{
    public const int Bandaged = 100,
        IcePackOn = 101,
        VitaminsTaken = 102,
        XRayHum = 103,
        BoneFound = 104,
        SprayHiss = 105;

    /// <summary>Her purr of contentment after the exam, and her "mmm" after the vitamins.</summary>
    public const int AllBetter = 62;
}
