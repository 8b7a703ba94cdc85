namespace Zulidance.Game;

public static partial class Constants
{
    /// <summary>This is the player's first salon visit; cleared when she leaves the salon.</summary>
    public static bool beautySalonFirstTime;

    /// <summary>A row brush may be picked up: closed while a row glides and a moment after.</summary>
    public static bool allowMakeUpControl = true;
}
