namespace Zulidance.Platform;

/// <summary>What went wrong with the stored progress, for the game to tell the player.</summary>
public enum PreferenceTrouble
{
    /// <summary>The progress was damaged and the last good copy was loaded in its place.</summary>
    Restored,

    /// <summary>The progress and its copy were both damaged: the game starts anew.</summary>
    Lost,

    /// <summary>The progress can't be written at the moment.</summary>
    NotSaved,
}
