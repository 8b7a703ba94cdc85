namespace Zulidance.Game;

// The scores that the town map's lamps show, and the gates of the academy, the theatre and the hospital.
public sealed partial class EnergyController
{
    const string MakeUpKey = "PutSomeMakeUp",
        TrainingKey = "TreningExperience";

    static readonly string[] Lamps =
    [
        "HomeSnapButton",
        "BeautySnapButton",
        "HospitalSnapButton",
        "AcademySnapButton",
        "TheatreSnapButton",
    ];

    /// <summary>The scores as they were when the needs were loaded; the academy's also grows with training.</summary>
    public int global_homeEnergy = Full,
        global_beautyEnergy = Full,
        global_hospitalEnergy = Full,
        global_academyEnergy = Full,
        global_experience = Full;

    /// <summary>The scores as the lamps show them, easing towards the present ones.</summary>
    public float currentGlobal_homeEnergy = -1,
        currentGlobal_beautyEnergy = -1,
        currentGlobal_hospitalEnergy = -1,
        currentGlobal_academyEnergy = -1,
        currentGlobal_experience = -1;

    /// <summary>Training experience that the next show needs, by the number of shows done.</summary>
    public readonly float[] maxTreningPoints = [.. Catalogue.TrainingPoints];

    public int maxLevel => maxTreningPoints.Length;

    /// <summary>The home score, 25 to 100: food counts double, fun not at all.</summary>
    public int ReturnSumOfHomeEnergies()
    {
        var food = kitchenEnergy > 98 ? 50 : 25 + kitchenEnergy / 4;
        var hygiene = bathroomEnergy >= 50 ? 25 : bathroomEnergy / 4;
        var sleep = bedroomEnergy >= 99 ? 25 : Maths.Nearest(bedroomEnergy * 0.25f);
        return food + hygiene + sleep;
    }

    public int ReturnGlobalHomeEnergy() => ReturnSumOfHomeEnergies();

    public int ReturnBeautyEnergy() => PlayerPrefs.HasKey(MakeUpKey) ? Full : 0;

    public int ReturnGlobalBeautyEnergy() => ReturnBeautyEnergy();

    /// <summary>The health score: a fifth for each thing that is well.</summary>
    public int ReturnHospitalEnergy() =>
        20
        * (
            (Constants.numberOfCuts == 0 ? 1 : 0)
            + (Constants.numberOfBruises == 0 ? 1 : 0)
            + (Constants.numberOfBrokenBones == 0 ? 1 : 0)
            + (Constants.pulsatingLegs ? 0 : 1)
            + (Constants.vitaminesTaken ? 1 : 0)
        );

    public int ReturnGlobalHospitalEnergy() => ReturnHospitalEnergy();

    public int ReturnTreningExperience() => PlayerPrefs.GetInt(TrainingKey);

    public int ReturnGlobalAcademyEnergy() => ReturnTreningExperience();

    public float GetMaxTreningPoints(int level) =>
        level >= 0 && level < maxLevel ? maxTreningPoints[level] : Catalogue.TrainingPointsBeyondTable;

    /// <summary>The overall experience: a quarter of each score and of the training that the level needs.</summary>
    public int ReturnGlobalExperience() =>
        ReturnSumOfHomeEnergies() / 4
        + ReturnBeautyEnergy() / 4
        + ReturnHospitalEnergy() / 4
        + Maths.Nearest(ReturnTreningExperience() / GetMaxTreningPoints(Constants.level) * 100 * 0.25f);

    public int ReturnGlobalExp() => ReturnGlobalExperience();

    /// <summary>Training progress in percent, for the notifications.</summary>
    public int ReturnAcademyEnergyForNotification() =>
        Maths.Nearest(ReturnTreningExperience() / GetMaxTreningPoints(Constants.level) * 100);

    /// <summary>The academy lamp's fill for one point of training. Levels past the table use its last entry.</summary>
    public float ReturnAcademyProgressMultiplyer() => 1 / TrainingEntry(Constants.level);

    public bool IsBallerinaInjured() =>
        Constants.pulsatingLegs
        || !Constants.vitaminesTaken
        || Constants.numberOfBruises != 0
        || Constants.numberOfBrokenBones != 0
        || Constants.numberOfCuts != 0;

    /// <summary>She may train when she is well, clean, fed and rested; fun does not count.</summary>
    public bool IsAcademyAvailable() =>
        !IsBallerinaInjured() && bathroomEnergy >= 50 && kitchenEnergy >= 50 && bedroomEnergy >= 50;

    /// <summary>Whether she wears her make-up; while the game has no salon to put it on, none is asked of her.</summary>
    public bool BallerinaHasMakeUp() => ReturnBeautyEnergy() > 98 || !Engine.World.HasScene(Scenes.BeautySalon);

    /// <summary>Whether she has trained enough for the next show. After the last show the last entry holds.</summary>
    public bool HasBallerinaTrainedEnough() => TrainingEntry(Constants.currentShow) <= ReturnTreningExperience();

    public bool IsTheatreAvailable() =>
        IsAcademyAvailable() && BallerinaHasMakeUp() && Constants.invitations > 0 && HasBallerinaTrainedEnough();

    public float ReturnCurrentGlobalHomeEnergy() => currentGlobal_homeEnergy;

    public float ReturnCurrentGlobalBeautyEnergy() => currentGlobal_beautyEnergy;

    public float ReturnCurrentGlobalHospitalEnergy() => currentGlobal_hospitalEnergy;

    public float ReturnCurrentGlobalAcademyEnergy() => currentGlobal_academyEnergy;

    public float ReturnCurrentGlobalExperience() => currentGlobal_experience;

    /// <summary>The table's entry at that index; the first below it and the last beyond it.</summary>
    float TrainingEntry(int index) => maxTreningPoints[Math.Clamp(index, 0, maxLevel - 1)];

    /// <summary>Takes the scores as they are now and shows them on the map's lamps, where it is up.</summary>
    void SetLamps()
    {
        global_homeEnergy = ReturnSumOfHomeEnergies();
        global_beautyEnergy = ReturnBeautyEnergy();
        global_hospitalEnergy = ReturnHospitalEnergy();
        global_academyEnergy = ReturnTreningExperience();
        global_experience = ReturnGlobalExperience();
        int[] scores =
        [
            global_homeEnergy,
            global_beautyEnergy,
            global_hospitalEnergy,
            global_academyEnergy,
            global_experience,
        ];
        foreach (var (lamp, score) in Lamps.Zip(scores))
            Node.Find<IProgressGauge>(lamp)?.SetProgress(score);
    }

    void EaseScores()
    {
        Ease(ref currentGlobal_homeEnergy, ReturnSumOfHomeEnergies());
        Ease(ref currentGlobal_beautyEnergy, ReturnBeautyEnergy());
        Ease(ref currentGlobal_hospitalEnergy, ReturnHospitalEnergy());
        Ease(ref currentGlobal_academyEnergy, ReturnTreningExperience());
        Ease(ref currentGlobal_experience, ReturnGlobalExperience());
    }
}
