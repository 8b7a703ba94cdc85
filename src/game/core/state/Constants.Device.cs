namespace Zulidance.Game;

// The device and the player's switches.
public static partial class Constants
{
    /// <summary>The internet is reachable.</summary>
    public static bool ImaNet = true;

    public static bool loggedIntoGPG,
        haveMicPermission,
        iphoneX;

    /// <summary>Going to the background may schedule notifications.</summary>
    public static bool moguNotifikacije = true;

    /// <summary>The player allows notifications.</summary>
    public static bool notifDozvojene = true;

    /// <summary>Sound is on.</summary>
    public static bool muzika = true;

    /// <summary>The player's test group.</summary>
    public static bool ATest,
        BTest;
}
