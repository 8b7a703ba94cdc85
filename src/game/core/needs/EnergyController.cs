namespace Zulidance.Game;

/// <summary>
/// Zuli's four needs, each 0 (unmet) to 100 (met): fun, food, hygiene and sleep. It keeps them, eases the values
/// that the gauges show, stores them when the player leaves, and turns care into level points.
/// </summary>
public sealed class EnergyController : Component
{
    public const string LivingroomKey = "LivingroomEnergy",
        KitchenKey = "KitchenEnergy",
        BathroomKey = "BathroomEnergy",
        BedroomKey = "BedroomEnergy",
        OldTimeExitKey = "OldTimeExit";

    public int livingroomEnergy = 100,
        kitchenEnergy = 100,
        bathroomEnergy = 100;
    public float bedroomEnergy = 100;

    /// <summary>What the gauges show: it eases towards the need.</summary>
    public float currentLivingroomEnergy = -1,
        currentKitchenEnergy = -1,
        currentBathroomEnergy = -1,
        currentBedroomEnergy = -1;

    public float lerpSpeed = 0.1f;

    /// <summary>Written by the beauty salon and the academy; read by the gates.</summary>
    public float beautyScore,
        trainingExperience;

    public void AddEnergy_Kitchen(int amount)
    {
        kitchenEnergy = Clamp(kitchenEnergy + amount);
        Points(
            amount switch
            {
                30 => 20,
                65 => 40,
                100 => 60,
                _ => 0,
            }
        );
        Constants.hungry_ballerina = kitchenEnergy < 10;
    }

    public void DecreaseEnergy_Bathroom(int amount)
    {
        bathroomEnergy = Clamp(bathroomEnergy - amount);
        Constants.dirty_ballerina = bathroomEnergy < 10;
    }

    public void SkipedSleeping(int amount)
    {
        Points(Math.Clamp(amount, 0, 101));
        bedroomEnergy = Math.Min(bedroomEnergy + amount, 100);
        Constants.sleepy_ballerina = bedroomEnergy < 10;
    }

    /// <summary>A room button has come on screen: the gauges take the needs a moment later.</summary>
    public void SetEnergyOnHomeStart() => After(0.2f, SetEnergyOnHomeStart_Delayed);

    public void SaveEnergyAndTimeExit()
    {
        Moments.SetNow(OldTimeExitKey);
        PlayerPrefs.SetInt(LivingroomKey, livingroomEnergy);
        PlayerPrefs.SetInt(KitchenKey, kitchenEnergy);
        PlayerPrefs.SetInt(BathroomKey, bathroomEnergy);
        PlayerPrefs.SetFloat(BedroomKey, bedroomEnergy);
    }

    public bool IsBallerinaInjured() =>
        Constants.pulsatingLegs
        || !Constants.vitaminesTaken
        || Constants.numberOfBruises + Constants.numberOfCuts + Constants.numberOfBrokenBones > 0;

    public bool IsAcademyAvailable() =>
        !IsBallerinaInjured() && bathroomEnergy >= 50 && kitchenEnergy >= 50 && bedroomEnergy >= 50;

    public bool BallerinaHasMakeUp() => beautyScore > 98;

    public bool HasBallerinaTrainedEnough() => trainingExperience >= 100;

    public bool IsTheatreAvailable() =>
        IsAcademyAvailable() && BallerinaHasMakeUp() && Constants.invitations != 0 && HasBallerinaTrainedEnough();

    protected override void OnCreated()
    {
        UltimateController._instance.levelController.LoadOnAwakeFromEnergyController();
        livingroomEnergy = PlayerPrefs.GetInt(LivingroomKey, 0);
        kitchenEnergy = PlayerPrefs.GetInt(KitchenKey, 0);
        bathroomEnergy = PlayerPrefs.GetInt(BathroomKey, 0);
        bedroomEnergy = PlayerPrefs.GetFloat(BedroomKey, 0);
        Constants.bored_ballerina = livingroomEnergy < 10;
        Constants.hungry_ballerina = kitchenEnergy < 10;
        Constants.dirty_ballerina = bathroomEnergy < 10;
        Constants.sleepy_ballerina = bedroomEnergy < 10;
    }

    protected override void OnFrame()
    {
        Ease(ref currentLivingroomEnergy, livingroomEnergy);
        Ease(ref currentKitchenEnergy, kitchenEnergy);
        Ease(ref currentBathroomEnergy, bathroomEnergy);
        Ease(ref currentBedroomEnergy, bedroomEnergy);
    }

    protected override void OnBackground() => SaveEnergyAndTimeExit();

    protected override void OnDisabled() => SaveEnergyAndTimeExit();

    void SetEnergyOnHomeStart_Delayed()
    {
        foreach (
            var (name, need) in new[]
            {
                ("LivingRoomButton", (float)livingroomEnergy),
                ("KitchenRoomButton", kitchenEnergy),
                ("ToiletRoomButton", bathroomEnergy),
                ("SleepingRoomButton", bedroomEnergy),
            }
        )
            Node.Find<RoomButton>(name)?.SetProgress(need);
    }

    void Ease(ref float shown, float need)
    {
        if (Math.Abs(shown - need) > 0.01f)
            shown += (need - shown) * lerpSpeed;
    }

    static void Points(int points) => UltimateController._instance.levelController.IncrementPoints(points);

    static int Clamp(int need) => Math.Clamp(need, 0, 100);
}
