namespace Zulidance.Game;

/// <summary>How the game writes the time left on an offer: days, hours and minutes, or less as the end nears.</summary>
public static class Countdowns
{
    /// <param name="seconds">Whole seconds left.</param>
    /// <param name="spaced">Dialogs put blanks around the colons; buttons have no room for them.</param>
    public static string Text(int seconds, bool spaced)
    {
        var s = Math.Max(seconds, 0);
        var colon = spaced ? " : " : ":";
        return s >= 86400 ? $"{s / 86400:00}d{colon}{s / 3600 % 24:00}h{colon}{s / 60 % 60:00}m"
            : s >= 3600 ? $"{s / 3600:00}h{colon}{s / 60 % 60:00}m{colon}{s % 60:00}s"
            : $"{s / 60 % 60:00}m{colon}{s % 60:00}s";
    }
}
