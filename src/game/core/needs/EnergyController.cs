namespace Zulidance.Game;

/// <summary>
/// Zuli's four needs, one for each room of the house: fun, food, hygiene and sleep, from 0 (unmet) to 100 (met).
/// They fall while the game runs and for the time it was away; the home's care fills them and feeds the level.
/// </summary>
public sealed partial class EnergyController : Component
{
    /// <summary>The needs, numbered as the home numbers its rooms.</summary>
    public enum Room
    {
        Livingroom,
        Kitchen,
        Bathroom,
        Bedroom,
    }

    const int Full = 100,
        Low = 10,
        MostPoints = 101;

    const string ExitKey = "OldTimeExit",
        TotalTimeKey = "TotalTimeInApp",
        EntryKey = "NotificationEntryTime",
        SleepingKey = "AvatarSleeping",
        SleepingTimeKey = "CurrentSleepingTime",
        AfterEatingCounterKey = "AfterEatingVideoTime_Counter";

    static readonly string[] NeedKeys = ["LivingroomEnergy", "KitchenEnergy", "BathroomEnergy", "BedroomEnergy"];

    static readonly string[] RoomButtons =
    [
        "LivingRoomButton",
        "KitchenRoomButton",
        "ToiletRoomButton",
        "SleepingRoomButton",
    ];

    static NeedsCatalogue? loaded;

    public int livingroomEnergy = Full,
        kitchenEnergy = Full,
        bathroomEnergy = Full;

    /// <summary>Sleep, which may hold fractions.</summary>
    public float bedroomEnergy = Full;

    /// <summary>The needs as the gauges show them, easing towards the true ones.</summary>
    public float currentLivingroomEnergy = -1,
        currentKitchenEnergy = -1,
        currentBathroomEnergy = -1,
        currentBedroomEnergy = -1;

    /// <summary>Seconds for one point of a need to fall while Zuli is awake.</summary>
    public int secondsForDecreasingLivingroom = Catalogue.SecondsToFall.Livingroom,
        secondsForDecreasingKitchen = Catalogue.SecondsToFall.Kitchen,
        secondsForDecreasingBathroom = Catalogue.SecondsToFall.Bathroom,
        secondsForDecreasingBedroom = Catalogue.SecondsToFall.Bedroom;

    /// <summary>Seconds counted, for each room, since the timer last changed its need.</summary>
    public readonly int[] secondsCounters = new int[4];

    /// <summary>Set once the needs are loaded; until then nothing is stored, and leaving and returning are ignored.</summary>
    public bool pause;

    public float lerpSpeed = Catalogue.LerpSpeed;

    /// <summary>Seconds of play at which the after-meal video was last offered.</summary>
    public float timeSiceLastAdOnEating = -100;

    /// <summary>Offers left in the present frequency window.</summary>
    public int onEatingCounter;

    Job? timer;

    /// <summary>The moment up to which the time that passed has been charged to the needs; none before the load.</summary>
    DateTimeOffset? chargedUntil;

    bool awayTimePending;

    /// <summary>The seconds of play already added to the stored total time in the game.</summary>
    float timeInAppCounted;

    /// <summary>Seconds for one point of sleep to rise while Zuli sleeps: a whole sleep of the bedroom fills it.</summary>
    public int secondsForIncreasingBedroom => Math.Max(1, Constants.remoteConfig_SleepTime / Full);

    static NeedsCatalogue Catalogue => loaded ??= NeedsCatalogue.Load();

    static DateTimeOffset Now => Engine.Clock.GetUtcNow();

    static LevelController? Level => UltimateController.Exists ? UltimateController._instance.levelController : null;

    public float Need(Room room) =>
        room switch
        {
            Room.Livingroom => livingroomEnergy,
            Room.Kitchen => kitchenEnergy,
            Room.Bathroom => bathroomEnergy,
            _ => bedroomEnergy,
        };

    public int SecondsToFall(Room room) =>
        room switch
        {
            Room.Livingroom => secondsForDecreasingLivingroom,
            Room.Kitchen => secondsForDecreasingKitchen,
            Room.Bathroom => secondsForDecreasingBathroom,
            _ => secondsForDecreasingBedroom,
        };

    public void AddEnergy_Livingroom(int amount)
    {
        var sum = livingroomEnergy + amount;
        SetNeed(Room.Livingroom, sum);
        // Fun that was nearly full already earns nothing.
        if (sum < Full)
            AwardPoints(amount);
    }

    public void AddEnergy_Kitchen(int amount)
    {
        SetNeed(Room.Kitchen, kitchenEnergy + amount);
        Level?.IncrementPoints(Catalogue.LevelPointsForFood.GetValueOrDefault(amount));
    }

    public void AddEnergy_Bathroom(int amount)
    {
        SetNeed(Room.Bathroom, bathroomEnergy + amount);
        AwardPoints(amount);
    }

    public void AddEnergy_Bedroom(float amount)
    {
        SetNeed(Room.Bedroom, bedroomEnergy + amount);
        AwardPoints((int)MathF.Truncate(amount));
    }

    public void AddEnergy_Academy(int amount)
    {
        global_academyEnergy += amount;
        AwardPoints(amount);
    }

    public void DecreaseEnergy_Livingroom(int amount) => Lower(Room.Livingroom, amount);

    public void DecreaseEnergy_Kitchen(int amount) => Lower(Room.Kitchen, amount);

    public void DecreaseEnergy_Bathroom(int amount) => Lower(Room.Bathroom, amount);

    public void DecreaseEnergy_Bedroom(int amount) => Lower(Room.Bedroom, amount);

    public void SkipedSleeping(int amount)
    {
        AwardPoints(amount);
        SetNeed(Room.Bedroom, Math.Min(bedroomEnergy + amount, Full));
        if (PlayerPrefs.HasKey(SleepingTimeKey))
            PlayerPrefs.DeleteKey(SleepingTimeKey);
        Log.Info($"SKIPPED SLEEPING, ADDING ENERGY: {amount}, AND ENERGY IS: {bedroomEnergy}");
    }

    public void IncreaseSleepingBy1() => StepByOne(Room.Bedroom, +1);

    public void DecreaseSleepingBy1() => StepByOne(Room.Bedroom, -1);

    public void IncreaseLivingBy1() => StepByOne(Room.Livingroom, +1);

    public void DecreaseLivingBy1() => StepByOne(Room.Livingroom, -1);

    public void DecreaseKitchenBy1() => StepByOne(Room.Kitchen, -1);

    public void DecreaseBathroomBy1() => StepByOne(Room.Bathroom, -1);

    public int ReturnLivingroomEnergy() => livingroomEnergy;

    public int ReturnKitchenEnergy() => kitchenEnergy;

    public int ReturnBathroomEnergy() => bathroomEnergy;

    public float ReturnBedroomEnergy() => bedroomEnergy;

    public float ReturnCurrentLivingroomEnergy() => currentLivingroomEnergy;

    public float ReturnCurrentKitchenEnergy() => currentKitchenEnergy;

    public float ReturnCurrentBathroomEnergy() => currentBathroomEnergy;

    public float ReturnCurrentBedroomEnergy() => currentBedroomEnergy;

    public int ReturnSecondsForDecreasingLivingRoom() => secondsForDecreasingLivingroom;

    public int ReturnSecondsForDecreasingKitchen() => secondsForDecreasingKitchen;

    public int ReturnSecondsForDecreasingBathroom() => secondsForDecreasingBathroom;

    public int ReturnSecondsForDecreasingSleepingRoom() => secondsForDecreasingBedroom;

    public int ReturnSecondsForIncreasingBedroom() => secondsForIncreasingBedroom;

    public void CheckLivingroomEnergy() => Constants.bored_ballerina = livingroomEnergy < Low;

    public void CheckKitchenEnergy()
    {
        Constants.hungry_ballerina = kitchenEnergy < Low;
        if (!Constants.allowDialogAfterEating || kitchenEnergy <= 98)
            return;
        Constants.allowDialogAfterEating = false;
        if (Constants.ads_show_rv_onFullEnergy)
            After(1, ShowAfterShowerVideoDialog);
    }

    public void CheckBathroomEnergy() => Constants.dirty_ballerina = bathroomEnergy < Low;

    public void CheckBedroomEnergy() => Constants.sleepy_ballerina = bedroomEnergy < Low;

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

    /// <summary>A full tummy may bring the video offer: at the first and third meal that fills it, if the cap allows.</summary>
    public void ShowAfterShowerVideoDialog()
    {
        if (Constants.tutorial_part_1)
            return;
        var count = PlayerPrefs.GetInt(AfterEatingCounterKey);
        if (count > 3)
            return;
        if (count % 2 == 0 && BlokadaReklamaOnEating())
        {
            Hub.Router.TurnOnAfterShowerVideoDialog();
            timeSiceLastAdOnEating = Engine.Time.Unscaled;
        }
        PlayerPrefs.SetInt(AfterEatingCounterKey, count + 1);
    }

    /// <summary>Whether the frequency cap allows one more after-meal offer; an allowed offer counts against it.</summary>
    public bool BlokadaReklamaOnEating()
    {
        if (onEatingCounter > 0)
        {
            onEatingCounter--;
            return true;
        }
        if (Engine.Time.Unscaled - timeSiceLastAdOnEating <= Constants.ads_frequencycap_rv_onFullEnergy_MIN * 60)
            return false;
        onEatingCounter = Constants.ads_frequencycap_rv_onFullEnergy_IMP - 1;
        return true;
    }

    public void PrikazaoVideoReklamuOnEating() => timeSiceLastAdOnEating = Engine.Time.Unscaled;

    protected override void OnCreated()
    {
        // The first run's tutorial fills every need once its first part is over.
        if (Constants.tutorial && !Constants.tutorial_part_1)
            After(
                1,
                () =>
                {
                    AddEnergy_Bedroom(Full);
                    AddEnergy_Kitchen(Full);
                    AddEnergy_Bathroom(Full);
                    AddEnergy_Livingroom(Full);
                }
            );
    }

    protected override void OnFrame()
    {
        Ease(ref currentLivingroomEnergy, livingroomEnergy);
        Ease(ref currentKitchenEnergy, kitchenEnergy);
        Ease(ref currentBathroomEnergy, bathroomEnergy);
        Ease(ref currentBedroomEnergy, bedroomEnergy);
        EaseScores();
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

    /// <summary>Schedules the local notifications from the saved needs, once the game has them.</summary>
    partial void RegisterAllNotifications();

    partial void DeleteOldNotifications();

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

    void Lower(Room room, int amount) => SetNeed(room, Need(room) - amount);

    void StepByOne(Room room, int step)
    {
        var need = Need(room);
        if (step > 0 ? need < Full : need > 0)
            SetNeed(room, need + step);
    }

    /// <summary>Sets a need within 0 to 100, and what Zuli lacks with it.</summary>
    void SetNeed(Room room, float value)
    {
        value = Math.Clamp(value, 0, Full);
        switch (room)
        {
            case Room.Livingroom:
                livingroomEnergy = (int)value;
                CheckLivingroomEnergy();
                break;
            case Room.Kitchen:
                kitchenEnergy = (int)value;
                CheckKitchenEnergy();
                break;
            case Room.Bathroom:
                bathroomEnergy = (int)value;
                CheckBathroomEnergy();
                break;
            default:
                bedroomEnergy = value;
                CheckBedroomEnergy();
                break;
        }
    }

    static void AwardPoints(int amount) => Level?.IncrementPoints(Math.Clamp(amount, 0, MostPoints));

    void Ease(ref float shown, float value)
    {
        if (MathF.Abs(shown - value) > 0.01f)
            shown += (value - shown) * lerpSpeed;
    }
}
