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

    public static readonly string[] NeedKeys = ["LivingroomEnergy", "KitchenEnergy", "BathroomEnergy", "BedroomEnergy"];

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

    protected override void OnCreated()
    {
        // A save asks for the needs by name, so that they are stored before its record is built.
        Node.Listen(nameof(SaveEnergyAndTimeExit), _ => SaveEnergyAndTimeExit());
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
