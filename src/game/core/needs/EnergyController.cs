namespace Zulidance.Game;

/// <summary>
/// Zuli's needs as the places of the town see them: the five care scores, their eased display values, and the
/// gates of the academy, the theatre and the hospital.
/// </summary>
public sealed class EnergyController : Component
{
    public const float lerpSpeed = 0.1f;

    public const int maxLevel = 30;

    /// <summary>Training points needed for the next show, by shows completed.</summary>
    public static readonly float[] maxTreningPoints =
    [
        100,
        110,
        110,
        120,
        120,
        120,
        120,
        130,
        130,
        130,
        140,
        140,
        140,
        150,
        150,
        150,
        180,
        180,
        180,
        180,
        180,
        200,
        200,
        200,
        200,
        210,
        210,
        210,
        250,
        250,
    ];

    /// <summary>Hygiene, food and sleep, 0 to 100.</summary>
    public int bathroomEnergy = 100,
        kitchenEnergy = 100;

    public float bedroomEnergy = 100;

    /// <summary>The scores as the lamps show them, eased towards the scores each frame.</summary>
    public float currentGlobal_homeEnergy = -1,
        currentGlobal_beautyEnergy = -1,
        currentGlobal_hospitalEnergy = -1,
        currentGlobal_academyEnergy = -1,
        currentGlobal_experience = -1;

    public int ReturnSumOfHomeEnergies() =>
        (kitchenEnergy > 98 ? 50 : 25 + kitchenEnergy / 4)
        + (bathroomEnergy >= 50 ? 25 : bathroomEnergy / 4)
        + (bedroomEnergy >= 99 ? 25 : Maths.Nearest(bedroomEnergy * 0.25f));

    public int ReturnGlobalHomeEnergy() => ReturnSumOfHomeEnergies();

    public int ReturnBeautyEnergy() => PlayerPrefs.HasKey("PutSomeMakeUp") ? 100 : 0;

    public int ReturnGlobalBeautyEnergy() => ReturnBeautyEnergy();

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

    public int ReturnTreningExperience() => PlayerPrefs.GetInt("TreningExperience");

    public int ReturnGlobalAcademyEnergy() => ReturnTreningExperience();

    public static float GetMaxTreningPoints(int level) => level < maxLevel ? maxTreningPoints[level] : 850;

    public int ReturnGlobalExperience() =>
        ReturnSumOfHomeEnergies() / 4
        + ReturnBeautyEnergy() / 4
        + ReturnHospitalEnergy() / 4
        + Maths.Nearest(ReturnTreningExperience() / GetMaxTreningPoints(Constants.level) * 100 * 0.25f);

    public int ReturnGlobalExp() => ReturnGlobalExperience();

    public float ReturnAcademyProgressMultiplyer() =>
        1 / maxTreningPoints[Math.Clamp(Constants.level, 0, maxLevel - 1)];

    public bool IsBallerinaInjured() =>
        Constants.pulsatingLegs
        || !Constants.vitaminesTaken
        || Constants.numberOfBruises != 0
        || Constants.numberOfBrokenBones != 0
        || Constants.numberOfCuts != 0;

    public bool IsAcademyAvailable() =>
        !IsBallerinaInjured() && bathroomEnergy >= 50 && kitchenEnergy >= 50 && bedroomEnergy >= 50;

    public bool BallerinaHasMakeUp() => ReturnBeautyEnergy() > 98;

    /// <summary>After the last show of the table, the last entry still holds.</summary>
    public bool HasBallerinaTrainedEnough() =>
        maxTreningPoints[Math.Clamp(Constants.currentShow, 0, maxLevel - 1)] <= ReturnTreningExperience();

    public bool IsTheatreAvailable() =>
        IsAcademyAvailable() && BallerinaHasMakeUp() && Constants.invitations != 0 && HasBallerinaTrainedEnough();

    protected override void OnFrame()
    {
        Ease(ref currentGlobal_homeEnergy, ReturnGlobalHomeEnergy());
        Ease(ref currentGlobal_beautyEnergy, ReturnGlobalBeautyEnergy());
        Ease(ref currentGlobal_hospitalEnergy, ReturnGlobalHospitalEnergy());
        Ease(ref currentGlobal_academyEnergy, ReturnGlobalAcademyEnergy());
        Ease(ref currentGlobal_experience, ReturnGlobalExp());
    }

    static void Ease(ref float shown, float score)
    {
        if (Math.Abs(shown - score) > 0.01f)
            shown += (score - shown) * lerpSpeed;
    }
}
