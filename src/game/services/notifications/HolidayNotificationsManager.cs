/*
 * Turns the holiday catalogue into scheduled notifications. OnCreated loads the records and
 * OnStarted fixes the time of day, so ScheduleAll has to come after both. For each record it
 * checks the language, finds the next date with NextDate, applies the monthly limit and looks up
 * the text before handing it to the notification controller.
 */
namespace Zulidance.Game;

/// <summary>A dated event to greet the player on: its dates, its languages and its text.</summary>
public sealed record HolidayNotificationSO(
    string notificationName,
    int xmlIndex,
    bool everyYearSameDate,
    List<HolidayNotificationSO.CustomDate> datesToFire,
    List<string> languagesAllowed
)
{
    /// <summary>
    /// The year is ignored when the record repeats every year.
    /// </summary>
    public sealed record CustomDate(int day, int month, int year);
}

/// <summary>Greetings for holidays, at most two a month, at the time of day the player first came.</summary>
public sealed class HolidayNotificationsManager : Component
{
    const string prefsKeyForFirstEntry = "TimeOfFirstEntryForHolidays";
    public const string AllLanguages = "AllLanguages";

    public static HolidayNotificationsManager? instance;

    public List<HolidayNotificationSO> notificationSos = [];
    public bool notificationsEnabled = true;
    DateTimeOffset firstEntryEverTime;

    protected override void OnCreated()
    {
        instance = this;
        notificationSos = Engine.Content.Catalogue<List<HolidayNotificationSO>>("holidays");
    }

    protected override void OnStarted()
    {
        if (PlayerPrefs.HasKey(prefsKeyForFirstEntry))
            firstEntryEverTime = Moments.Get(prefsKeyForFirstEntry);
        else
        {
            // Stored once and reused on later starts; before this is set, the field's default
            // would put greetings at midnight.
            firstEntryEverTime = Engine.Clock.GetLocalNow();
            Moments.Set(prefsKeyForFirstEntry, firstEntryEverTime);
        }
    }

    public void SetNotificationActive(bool active) => notificationsEnabled = active;

    /// <summary>Schedules the events ahead, only while the player allows notifications.</summary>
    public void ScheduleAll()
    {
        if (!notificationsEnabled || !Constants.notifDozvojene)
            return;
        // Counts by calendar month, January at index 0. Catalogue order, not date, decides which
        // events take a month's two places.
        var perMonth = new int[12];
        var language = Languages.Stored == "Vietnamski" ? "Vijetnamski" : Languages.Named(Languages.Stored).Name;
        foreach (var (index, record) in notificationSos.Index())
        {
            // An empty list means no language at all; a record for everyone must name
            // AllLanguages.
            if (record.languagesAllowed.Count == 0)
                continue;
            if (!record.languagesAllowed.Contains(AllLanguages) && !record.languagesAllowed.Contains(language))
                continue;
            if (NextDate(record) is not { } next || perMonth[next.Month - 1] >= 2)
                continue;
            perMonth[next.Month - 1]++;
            var delay = (int)(next - Engine.Clock.GetLocalNow()).TotalSeconds;
            // Moments less than 100 seconds away, or already past, are not scheduled.
            if (delay < 100)
                continue;
            var text = TextFile.Lookup("HolidayNotifications/", record.xmlIndex, language);
            if (text == "")
            {
                Log.Warning($"The holiday {record.notificationName} has no text, so it is skipped.");
                continue;
            }
            Log.Info($"Holiday {index} {record.notificationName}");
            // The id follows the record's place in the catalogue, skipped records included: the
            // fourth gets 1003.
            NotificationsSettup.NotificationController.ScheduleNotification(text, 1000 + index, delay);
        }
    }

    /// <summary>The next moment of the record, at the time of day of the first entry.</summary>
    DateTimeOffset? NextDate(HolidayNotificationSO record)
    {
        var now = Engine.Clock.GetLocalNow();
        DateTimeOffset At(int year, int month, int day) =>
            new(
                year,
                month,
                day,
                firstEntryEverTime.Hour,
                firstEntryEverTime.Minute,
                firstEntryEverTime.Second,
                now.Offset
            );
        if (record.datesToFire is not [var first, ..])
            return null;
        if (record.everyYearSameDate)
        {
            // Only the first date counts here. On 10 March, an event of 5 March moves to next
            // year.
            var date = At(now.Year, first.month, first.day);
            return date < now ? date.AddYears(1) : date;
        }
        // Takes the first later date in listed order, so dates should be listed earliest first.
        // The cast to a nullable makes an exhausted list give null instead of a default date.
        return record
            .datesToFire.Select(date => At(date.year, date.month, date.day))
            .Where(date => date > now)
            .Cast<DateTimeOffset?>()
            .FirstOrDefault();
    }
}
