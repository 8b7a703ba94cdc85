namespace Zulidance.Game;

public static partial class Sounds
{
    /// <summary>The shower's water, while it runs.</summary>
    public const int ShowerWater = 121;

    /// <summary>The sponge's scrubbing, while it is held.</summary>
    public const int SpongeScrub = 122;
}
