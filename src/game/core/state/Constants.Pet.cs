namespace Zulidance.Game;

// How Zuli is.
public static partial class Constants
{
    public static bool sleeping;

    /// <summary>That need is low.</summary>
    public static bool bored_ballerina,
        hungry_ballerina,
        sleepy_ballerina,
        dirty_ballerina;

    /// <summary>Chooses the hurt idles. Nothing sets it.</summary>
    public static bool hurt_ballerina;

    /// <summary>She is in the tub, or in the dress-up corner.</summary>
    public static bool bathtub_ballerina,
        dressUp_ballerina;

    public static int numberOfBruises,
        numberOfCuts;

    public static int numberOfBrokenBones = 2;

    public static bool pulsatingLegs = true;

    public static bool vitaminesTaken;

    /// <summary>Seconds of sleep already done.</summary>
    public static int timeToWakeUp;

    /// <summary>She has just eaten, so a full tummy may bring the video offer.</summary>
    public static bool allowDialogAfterEating;
}
