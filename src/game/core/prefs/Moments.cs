namespace Zulidance.Game;

/// <summary>Moments in time as stored text: UTC ticks with the top bit set, so that they survive a change of zone.</summary>
public static class Moments
{
    const long TicksMask = (1L << 62) - 1;

    public static string Encode(DateTimeOffset moment) => (moment.UtcTicks | long.MinValue).ToString();

    /// <summary>The moment in the player's zone; now if the text is not a moment, or not one the zone can hold.</summary>
    public static DateTimeOffset Decode(string text)
    {
        if (!long.TryParse(text, out var packed) || (packed & TicksMask) > DateTime.MaxValue.Ticks)
            return Engine.Clock.GetLocalNow();
        try
        {
            return TimeZoneInfo.ConvertTime(
                new DateTimeOffset(packed & TicksMask, TimeSpan.Zero),
                Engine.Clock.LocalTimeZone
            );
        }
        catch (ArgumentOutOfRangeException)
        {
            return Engine.Clock.GetLocalNow();
        }
    }

    public static void Set(string key, DateTimeOffset moment) => PlayerPrefs.SetString(key, Encode(moment));

    public static void SetNow(string key) => Set(key, Engine.Clock.GetUtcNow());

    /// <summary>The stored moment; now if there is none.</summary>
    public static DateTimeOffset Get(string key) => Decode(PlayerPrefs.GetString(key));

    public static TimeSpan Since(string key)
    {
        var then = Get(key);
        return Engine.Clock.GetUtcNow() - then;
    }
}
