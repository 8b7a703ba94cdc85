using System.Globalization;

namespace Zulidance.Game;

/// <summary>
/// The time left until a moment. It is read from the wall clock at every look, never counted down frame by frame,
/// so it is right again on the first frame after the game comes back from the background, and after a restart.
/// </summary>
public sealed class Countdown
{
    DateTimeOffset? end;

    public bool Running => end is not null;

    public double SecondsLeft => end is { } moment ? Math.Max(0, (moment - Engine.Clock.GetUtcNow()).TotalSeconds) : 0;

    /// <summary>Whole seconds left, rounded up: a countdown shows 00m:01s until it is over.</summary>
    public int WholeSecondsLeft => (int)Math.Ceiling(SecondsLeft);

    public void To(DateTimeOffset moment) => end = moment;

    public void Stop() => end = null;

    /// <summary>True once, at the first look after the moment has come; the countdown stops then.</summary>
    public bool Ended()
    {
        if (end is null || SecondsLeft > 0)
            return false;
        end = null;
        return true;
    }

    /// <summary>The time left as the game writes it (see <see cref="Countdowns.Text"/>).</summary>
    public string Text(bool spaced) => Countdowns.Text(WholeSecondsLeft, spaced);
}

/// <summary>How the game writes the time left on an offer: days, hours and minutes, or less as the end nears.</summary>
public static class Countdowns
{
    /// <param name="seconds">Whole seconds left.</param>
    /// <param name="spaced">Dialogs put blanks around the colons; buttons have no room for them.</param>
    /// <param name="oneDigitDays">The offer buttons write "1d", where the rest write "01d".</param>
    public static string Text(int seconds, bool spaced, bool oneDigitDays = false)
    {
        var s = Math.Max(seconds, 0);
        var colon = spaced ? " : " : ":";
        return s >= 86400
                ? $"{(s / 86400).ToString(oneDigitDays ? "0" : "00", CultureInfo.InvariantCulture)}d{colon}{s / 3600 % 24:00}h{colon}{s / 60 % 60:00}m"
            : s >= 3600 ? $"{s / 3600:00}h{colon}{s / 60 % 60:00}m{colon}{s % 60:00}s"
            : $"{s / 60 % 60:00}m{colon}{s % 60:00}s";
    }
}
