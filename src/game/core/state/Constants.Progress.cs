namespace Zulidance.Game;

// Mirrors of the player's progress.
public static partial class Constants
{
    /// <summary>Coin balance. Only the wallet writes it.</summary>
    public static int brojKoina = 1000;

    /// <summary>Diamond balance. Only the wallet writes it.</summary>
    public static int brojDijamanata;

    public static int level = 1;

    /// <summary>The levels that have a threshold of their own; above them each level needs the last one.</summary>
    public static int maksimalniLevel;

    public static bool allowLevelUp = true;

    /// <summary>A level-up sequence is running.</summary>
    public static bool startedLevelUp;

    /// <summary>The level-up under way is the player's first.</summary>
    public static bool firstTimeLevelUp;

    /// <summary>The player asked for the level-up video, so no interstitial follows.</summary>
    public static bool watchedVideoOnLevelUp;

    /// <summary>Where the missions screen was opened from, for its back button.</summary>
    public static bool missionsFromProfilePage,
        missionsFromSettings;

    /// <summary>Invitations to the theatre.</summary>
    public static int invitations;

    /// <summary>The number of the next show.</summary>
    public static int currentShow;

    /// <summary>Completed shows not yet seen in the trophy room.</summary>
    public static int completedShow;

    /// <summary>Seconds played since the last level-up, up to level 5.</summary>
    public static int timeBetweenLevelUp;

    public static int currentProfileAvatar;

    /// <summary>A mini-game was played.</summary>
    public static bool odigraoMiniIgricu;

    /// <summary>The game time at which the mini-game started.</summary>
    public static float vremePaljenjaMiniIgrice;
}
