namespace Zulidance.Game;

/// <summary>
/// Calls the player back while the game is away: when Zuli will be hungry, sleepy, dirty or bored, when the daily
/// bonus is ready, and more. Need reminders fall between 09:00 and 21:59.
/// </summary>
public sealed class NotificationController : Component
{
    const string BanEnd = "ZabranaNotifikacije",
        LastTimed = "VremeNotifikacije",
        NewItemsStamp = "VremeKadJeNotifZakazana" + "Stvari",
        prefsKeyForFirstEntry = "SpecialNotificationsFirstEntry";
    const float vremeZabrane = 900;

    /// <summary>The needs and the seconds each takes to move one point, copied at each scheduling.</summary>
    public float energy_bedroom;
    public int energy_livingroom,
        energy_kitchen,
        energy_bathroom;
    public int secondsForDecreasing_bedroom,
        secondsForIncreasing_bedroom,
        secondsForDecreasing_livingroom,
        secondsForDecreasing_kitchen,
        secondsForDecreasing_bathroom;

    int notifCounter,
        firstTime,
        notifCounter2,
        firstNotifTime2;
    DateTimeOffset firstEntryEverTime;

    static DateTimeOffset Now => Engine.Clock.GetLocalNow();

    protected override void OnStarted()
    {
        Engine.Service<INotifications>().RegisterChannel("Zulidance", "Zulidance", "Generic notifications", 4);
        if (PlayerPrefs.HasKey(prefsKeyForFirstEntry))
            firstEntryEverTime = Moments.Get(prefsKeyForFirstEntry);
        else
        {
            firstEntryEverTime = Now;
            Moments.Set(prefsKeyForFirstEntry, firstEntryEverTime);
        }
    }

    void CopyNeeds(EnergyController needs)
    {
        (energy_livingroom, energy_kitchen, energy_bathroom, energy_bedroom) = (
            needs.ReturnLivingroomEnergy(),
            needs.ReturnKitchenEnergy(),
            needs.ReturnBathroomEnergy(),
            needs.ReturnBedroomEnergy()
        );
        (
            secondsForDecreasing_livingroom,
            secondsForDecreasing_kitchen,
            secondsForDecreasing_bathroom,
            secondsForDecreasing_bedroom,
            secondsForIncreasing_bedroom
        ) = (
            needs.ReturnSecondsForDecreasingLivingRoom(),
            needs.ReturnSecondsForDecreasingKitchen(),
            needs.ReturnSecondsForDecreasingBathroom(),
            needs.ReturnSecondsForDecreasingSleepingRoom(),
            needs.ReturnSecondsForIncreasingBedroom()
        );
    }

    public void DeleteOldNotifications() => NotificationsSettup.NotificationController.CancelAllNotif();

    public void RegisterAllNotifications()
    {
        var needs = UltimateController._instance.energyController;
        CopyNeeds(needs);
        DeleteOldNotifications();
        if (!Constants.notifDozvojene || !Constants.moguNotifikacije)
            return;
        RegisterNotifications();
        Plain(0, Constants.notif_1_retention, 604800);
        if (needs.IsBallerinaInjured())
            Plain(20, Constants.notif_11_hurt, 10800);
        if (needs.ReturnAcademyEnergyForNotification() < 96)
            Plain(18, Constants.notif_10_training, 18000);
        if (needs.IsTheatreAvailable())
            Plain(16, Constants.notif_9_theatre, 180);
        if (Constants.numberOfUnseenElementsForNotif > 0)
            Timed(8, Constants.notif_5_newItem, NewItemsDelay());
        var sinceBonus = (int)Moments.Since("OldTimeDailyReward").TotalHours;
        var bonus = (24 - sinceBonus) * 3600 + 20;
        if (bonus >= 0)
            Plain(14, Constants.notif_8_dailyBonus, bonus);
        if (
            Constants.usersAfterUpdate
            && !Constants.disabled_countries_new_year
            && !PlayerPrefs.HasKey("SantaCostumeUnlocked_CancelNotif")
        )
        {
            var id = Constants.notif_12_newYear switch
            {
                1 => 22,
                2 => 23,
                _ => 24,
            };
            Plain(id, 1, SecondsUntilDecember(Constants.new_year_countries_13 ? 13 : 15));
        }
        if (Constants.usersAfterUpdate)
            Plain(
                Engine.Random.Next(100) < 50 ? 25 : 26,
                1,
                SecondsUntilDecember(Constants.christmasDecor_activationDay)
            );
        HolidayNotificationsManager.instance?.ScheduleAll();
    }

    /// <summary>The need that runs out first; ties go to sleep, food, fun, then hygiene.</summary>
    void RegisterNotifications()
    {
        if (Constants.sleeping)
        {
            Timed(6, Constants.notif_4_wokeUp, RoomDelay((100 - (int)energy_bedroom) * secondsForIncreasing_bedroom));
            return;
        }
        var times = new (int Id, int Switch, float Seconds)[]
        {
            (4, Constants.notif_3_sleepy, MathF.Max(0, energy_bedroom * secondsForDecreasing_bedroom)),
            (2, Constants.notif_2_hungry, Math.Max(0, energy_kitchen * secondsForDecreasing_kitchen)),
            (12, Constants.notif_7_miniGames, Math.Max(0, energy_livingroom * secondsForDecreasing_livingroom)),
            (10, Constants.notif_6_dirty, Math.Max(0, energy_bathroom * secondsForDecreasing_bathroom)),
        };
        var first = times.MinBy(time => time.Seconds);
        Timed(first.Id, first.Switch, RoomDelay((int)first.Seconds));
    }

    /// <summary>A reminder that would fall outside 09:00 to 21:59 waits for the next nine o'clock.</summary>
    public static int RoomDelay(int delay)
    {
        var now = Now;
        var hour = now.Hour + delay / 3600;
        if (hour is >= 9 and <= 21)
            return delay;
        return SecondsUntil(new DateTimeOffset(now.Date.AddHours(9).AddDays(now.Hour < 9 ? 0 : 1), now.Offset));
    }

    /// <summary>
    /// Whole seconds from now to a moment, rounded up: a part of a second cut off would bring 09:00 back to
    /// 08:59:59, into the quiet hours.
    /// </summary>
    static int SecondsUntil(DateTimeOffset at) => (int)Math.Ceiling((at - Now).TotalSeconds);

    /// <summary>
    /// The game moves the ban window at most a quarter of an hour beyond a reminder, and no reminder lies more than
    /// a day or so ahead: one that ends further off was not written by the game, and holds nothing back.
    /// </summary>
    static bool BanIsOurs() => Moments.Get(BanEnd) < Now.AddDays(BanReach);

    const int BanReach = 7;

    int NewItemsDelay()
    {
        if (PlayerPrefs.HasKey(NewItemsStamp) && Moments.Since(NewItemsStamp).TotalHours <= 23)
            return 87000;
        Moments.Set(NewItemsStamp, Now);
        return 600;
    }

    int SecondsUntilDecember(int day)
    {
        var now = Now;
        var target = new DateTimeOffset(
            now.Year,
            12,
            day,
            firstEntryEverTime.Hour,
            firstEntryEverTime.Minute,
            firstEntryEverTime.Second,
            now.Offset
        );
        if (now > target)
            target = target.AddYears(1);
        return (int)(target - now).TotalSeconds;
    }

    /// <summary>Spaces a notification half an hour from the first of the pass, unless it is that far already.</summary>
    static int Spaced(int delay, ref int counter, ref int first)
    {
        if (delay < 60)
            delay += 60;
        if (counter == 0 || Math.Abs(delay - first) >= 1800)
            first = delay;
        else
            delay += 1800;
        counter++;
        return delay;
    }

    void Plain(int evenId, int remoteSwitch, int delay)
    {
        var id = Pick(evenId, remoteSwitch);
        Send(id, Spaced(delay, ref notifCounter2, ref firstNotifTime2));
    }

    /// <summary>A need reminder: within its ban window of the one before, and never in the quiet hours.</summary>
    void Timed(int evenId, int remoteSwitch, int delay)
    {
        var id = Pick(evenId, remoteSwitch);
        delay = Spaced(delay, ref notifCounter, ref firstTime);
        var at = Now.AddSeconds(delay);
        if (!PlayerPrefs.HasKey(BanEnd) || Moments.Get(LastTimed) > Now || at > Moments.Get(BanEnd) || !BanIsOurs())
            Moments.Set(BanEnd, at.AddSeconds(vremeZabrane));
        else
        {
            at = Moments.Get(BanEnd);
            Moments.Set(BanEnd, at.AddSeconds(vremeZabrane));
        }
        Moments.Set(LastTimed, at);
        at = OutOfQuietHours(at);
        Send(id, SecondsUntil(at));
    }

    /// <summary>22:00 to 08:59 moves to nine o'clock, keeping the minutes and seconds.</summary>
    public static DateTimeOffset OutOfQuietHours(DateTimeOffset at) =>
        at.Hour >= 22 ? at.AddHours(9 - at.Hour).AddDays(1)
        : at.Hour <= 8 ? at.AddHours(9 - at.Hour)
        : at;

    static int Pick(int evenId, int remoteSwitch) => remoteSwitch == 1 || evenId >= 22 ? evenId : evenId + 1;

    void Send(int id, int delay)
    {
        var text = TextFile.Lookup(Texts.NotificationsFolder, id, Languages.Stored);
        if (text == "")
        {
            Log.Warning($"Notification {id} has no text, so it is skipped.");
            return;
        }
        var frame = Node.Get<Emojis>();
        var framed =
            DecodeFromUtf8_Android(frame?.VratiEmotikonePreNotifikacije(id) ?? "")
            + text
            + " "
            + DecodeFromUtf8_Android(frame?.VratiEmotikonePosleNotifikacije(id) ?? "").TrimEnd();
        NotificationsSettup.NotificationController.ScheduleNotification(framed.Trim(), id, delay);
    }

    public static string DecodeFromUtf8_Android(string text) => MiscellaneousHelper.EmojiDecoder(text);
}

/// <summary>Where the way to the system's notifications is kept.</summary>
public static class NotificationsSettup
{
    /// <summary>The way to the system's notifications.</summary>
    public sealed class NotificationController : Component
    {
        public static void ScheduleNotification(string text, int id, int seconds)
        {
            Log.Info($"Notification {id} in {seconds} s: {text}");
            Engine
                .Service<INotifications>()
                .Schedule(new(id, "Zulidance", text, Engine.Clock.GetUtcNow().AddSeconds(seconds)));
        }

        public static void CancelAllNotif() => Engine.Service<INotifications>().CancelAll();

        protected override void OnCreated() => Node.KeepAcrossScenes();
    }
}
