namespace Zulidance.Game;

// What the town map keeps between its own visits.
public static partial class Constants
{
    /// <summary>The map has glided to the theatre for its tutorial, and lets the player in without the gate.</summary>
    public static bool theatreTutorial;

    /// <summary>The first show is over and the trophy room is the next step.</summary>
    public static bool theatreEnteredFirstTime;
}
