namespace Zulidance.Game;

// What her animations lock.
public static partial class Constants
{
    /// <summary>A reaction is playing that taps must not interrupt.</summary>
    public static bool zabranaKlika;
}
