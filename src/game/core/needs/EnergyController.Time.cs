namespace Zulidance.Game;

// The needs' clock: the load, the one-second timer, the time away, the saves, and leaving and coming back.
public sealed partial class EnergyController
{
    Job? timer;

    /// <summary>The moment up to which the time that passed has been charged to the needs; none before the load.</summary>
    DateTimeOffset? chargedUntil;

    bool awayTimePending;

    /// <summary>The seconds of play already added to the stored total time in the game.</summary>
    float timeInAppCounted;

    /// <summary>Loads the needs and starts their clock. The hub calls it once its objects are all awake.</summary>
    public void SetEnergies()
    {
        livingroomEnergy = PlayerPrefs.GetInt(NeedKeys[0]);
        kitchenEnergy = PlayerPrefs.GetInt(NeedKeys[1]);
        bathroomEnergy = PlayerPrefs.GetInt(NeedKeys[2]);
        bedroomEnergy = PlayerPrefs.GetFloat(NeedKeys[3]);
        chargedUntil = Moments.Get(ExitKey);
        SetLamps();
        pause = true;
        timer?.Cancel();
        timer = Every(1, Timer);
        awayTimePending = true;
        After(0.1f, CheckAfterTimePause);
        Level?.LoadOnAwakeFromEnergyController();
    }

    /// <summary>Stores the needs, the moment they are up to date to and the time in the game. Before the load it stores nothing.</summary>
    public void SaveEnergyAndTimeExit()
    {
        // Needs that were never loaded are the defaults, not the player's.
        if (!pause)
            return;
        var played = Engine.Time.Unscaled;
        PlayerPrefs.SetFloat(TotalTimeKey, PlayerPrefs.GetFloat(TotalTimeKey) + played - timeInAppCounted);
        timeInAppCounted = played;
        Moments.Set(ExitKey, chargedUntil ?? Now);
        foreach (var room in Enum.GetValues<Room>())
            if (room == Room.Bedroom)
                PlayerPrefs.SetFloat(NeedKeys[(int)room], bedroomEnergy);
            else
                PlayerPrefs.SetInt(NeedKeys[(int)room], (int)Need(room));
    }

    /// <summary>Charges the needs with the time since they were last up to date, once.</summary>
    public void CheckAfterTimePause()
    {
        Moments.SetNow(EntryKey);
        CheckLivingroom();
        CheckKitchen();
        CheckBathroom();
        CheckBedroom();
        chargedUntil = Now;
        awayTimePending = false;
        CheckLivingroomEnergy();
        CheckKitchenEnergy();
        CheckBathroomEnergy();
        CheckBedroomEnergy();
    }

    /// <summary>Turns a mini-game's play into fun, or charges fun with the time away.</summary>
    public void CheckLivingroom()
    {
        if (Constants.odigraoMiniIgricu)
        {
            MiniGamePlayed(secondsPerFun: 2);
            return;
        }
        Fall(Room.Livingroom);
        Constants.poceoMiniIgricu = false;
    }

    public void CheckKitchen() => Fall(Room.Kitchen);

    public void CheckBathroom() => Fall(Room.Bathroom);

    /// <summary>Zuli slept all the time away, or grew sleepier.</summary>
    public void CheckBedroom()
    {
        if (!TypedPrefs.GetBool(SleepingKey))
        {
            Fall(Room.Bedroom);
            return;
        }
        var seconds = SecondsAway();
        AddEnergy_Bedroom((float)(seconds / secondsForIncreasingBedroom));
        Constants.timeToWakeUp = (int)Math.Truncate(seconds);
    }

    /// <summary>A room button asks for the gauges; a mini-game's play is turned into needs first.</summary>
    public void SetEnergyOnHomeStart() => After(0.2f, SetEnergyOnHomeStart_Delayed);

    public void SetEnergyOnHomeStart_Delayed()
    {
        if (Constants.odigraoMiniIgricu)
            MiniGamePlayed(secondsPerFun: 5);
        foreach (var room in Enum.GetValues<Room>())
            Node.Find<IProgressGauge>(RoomButtons[(int)room])?.SetProgress(Need(room));
    }

    /// <summary>Saves, schedules the notifications and leaves the game.</summary>
    public void QuiGameSafely()
    {
        SaveEnergyAndTimeExit();
        RegisterAllNotifications();
        PlayerPrefs.Save();
        Engine.Quit();
    }

    protected override void OnBackground()
    {
        if (!pause)
            return;
        // Time from now on is away time; the timer's part-second stays with the timer.
        if (!awayTimePending)
            chargedUntil = Now;
        SaveEnergyAndTimeExit();
        PlayerPrefs.Save();
        RegisterAllNotifications();
    }

    protected override void OnReturn()
    {
        if (!pause)
            return;
        CheckAfterTimePause();
        Constants.poceoMiniIgricu = false;
        Constants.odigraoMiniIgricu = false;
        Constants.moguNotifikacije = true;
        DeleteOldNotifications();
    }

    protected override void OnDisabled()
    {
        SaveEnergyAndTimeExit();
        PlayerPrefs.Save();
    }

    /// <summary>Schedules the local notifications from the saved needs.</summary>
    static void RegisterAllNotifications() =>
        UltimateController._instance.notificationController.RegisterAllNotifications();

    static void DeleteOldNotifications() =>
        UltimateController._instance.notificationController.DeleteOldNotifications();

    void Timer()
    {
        chargedUntil = Now;
        for (var room = Room.Livingroom; room < Room.Bedroom; room++)
            if (++secondsCounters[(int)room] >= SecondsToFall(room))
            {
                secondsCounters[(int)room] = 0;
                SetNeed(room, Need(room) - 1);
            }

        // One counter serves sleep both ways, so falling asleep or waking keeps its count.
        var sleep = ++secondsCounters[(int)Room.Bedroom];
        if (Constants.sleeping && sleep >= secondsForIncreasingBedroom)
        {
            secondsCounters[(int)Room.Bedroom] = 0;
            IncreaseSleepingBy1();
        }
        else if (!Constants.sleeping && sleep >= secondsForDecreasingBedroom)
        {
            secondsCounters[(int)Room.Bedroom] = 0;
            DecreaseSleepingBy1();
        }
    }

    /// <summary>Seconds since the needs were last up to date; none before they are loaded.</summary>
    double SecondsAway() => (Now - (chargedUntil ?? Now)).TotalSeconds;

    void Fall(Room room) => SetNeed(room, Need(room) - (int)Math.Truncate(SecondsAway()) / SecondsToFall(room));

    /// <summary>Play is fun, and it makes Zuli hungry and sleepy.</summary>
    void MiniGamePlayed(int secondsPerFun)
    {
        Constants.odigraoMiniIgricu = false;
        var played = Engine.Time.Now - Constants.vremePaljenjaMiniIgrice;
        AddEnergy_Livingroom(Maths.Nearest(played / secondsPerFun));
        var loss = Maths.Nearest(played / 20);
        Lower(Room.Kitchen, loss);
        Lower(Room.Bedroom, loss);
    }
}
