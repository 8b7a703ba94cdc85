namespace Zulidance.Game;

public static partial class Sounds
{
    /// <summary>A locked food can't be bought.</summary>
    public const int Locked = 3;
}
