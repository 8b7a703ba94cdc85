/*
 * Measures a player's early days from one stored first-start moment. Enabling the component stores
 * that moment if it is missing, then logs the day and week events when they are due.
 * RegisterWatchedAdd keeps a running count in PlayerPrefs while the three-day window is open, and
 * both paths ask AllowLogging how much time has passed.
 */
namespace Zulidance.Game;

/// <summary>Counts the videos watched in the first three days, and marks the first day and week of play.</summary>
public sealed class WatchedVideoEventHelper : Component
{
    const string FirstOpened = "FirstOpenedTime",
        Count = "NumOfWatchedVideos";

    static readonly int[] Milestones = [2, 6, 10];

    static Communication? Hub => Game.Hub.Services;

    /// <summary>Whole hours since the first start, against a limit of 24, 72 or 168 hours.</summary>
    public static bool AllowLogging(int timeLimit)
    {
        var hours = (int)Moments.Since(FirstOpened).TotalHours;
        // The limits 24 and 168 open once reached, while 72 closes: 72 h 59 min is cut to 72 and
        // still passes, 73 h does not.
        return timeLimit switch
        {
            24 => hours > 23,
            168 => hours > 167,
            72 => hours < 73,
            _ => false,
        };
    }

    protected override void OnEnabled()
    {
        if (!PlayerPrefs.HasKey(FirstOpened))
            Moments.SetNow(FirstOpened);
        // SetOnce stands second so that its mark is not stored before the day has passed.
        if (AllowLogging(24) && PlayerPrefs.SetOnce("FirstDayRetention", "retention"))
            Hub?.FirebaseLog("retention_1_day");
        if (AllowLogging(168) && PlayerPrefs.SetOnce("OneWeekRetention", "retention"))
            Hub?.FirebaseLog("retention_7_days");
    }

    public void RegisterWatchedAdd()
    {
        if (!AllowLogging(72))
            return;
        var watched = PlayerPrefs.GetInt(Count) + 1;
        PlayerPrefs.SetInt(Count, watched);
        if (watched == 1)
        {
            if (Constants.highLtvDevice && Constants.buyerCountry)
                Hub?.LogToBoth("device_high_ltv_buyer_rv_watched");
            if (Constants.highLtvDevice)
                Hub?.LogToBoth("device_high_ltv_world_rv_watched");
            Hub?.LogToBoth("rw_watched_1_under_3_days");
        }
        else if (Milestones.Contains(watched))
            Hub?.LogToBoth($"rw_watched_{watched}_under_3_days");
    }
}
