namespace Zulidance.Game;

/// <summary>The pet's four needs, from 0 (unmet) to 100, and the seconds each takes to move one point.</summary>
public sealed class EnergyController : Component
{
    public int livingroomEnergy,
        kitchenEnergy,
        bathroomEnergy;
    public float bedroomEnergy;

    public int secondsForDecreasingLivingroom = 80,
        secondsForDecreasingKitchen = 70,
        secondsForDecreasingBathroom = 100,
        secondsForDecreasingBedroom = 90,
        secondsForIncreasingBedroom = 9;

    public int ReturnLivingroomEnergy() => livingroomEnergy;

    public int ReturnKitchenEnergy() => kitchenEnergy;

    public int ReturnBathroomEnergy() => bathroomEnergy;

    public float ReturnBedroomEnergy() => bedroomEnergy;

    public int ReturnSecondsForDecreasingLivingRoom() => secondsForDecreasingLivingroom;

    public int ReturnSecondsForDecreasingKitchen() => secondsForDecreasingKitchen;

    public int ReturnSecondsForDecreasingBathroom() => secondsForDecreasingBathroom;

    public int ReturnSecondsForDecreasingSleepingRoom() => secondsForDecreasingBedroom;

    public int ReturnSecondsForIncreasingBedroom() => secondsForIncreasingBedroom;

    public bool IsBallerinaInjured() =>
        Constants.pulsatingLegs
        || !Constants.vitaminesTaken
        || Constants.numberOfBruises > 0
        || Constants.numberOfBrokenBones > 0
        || Constants.numberOfCuts > 0;

    public bool IsTheatreAvailable() => false;

    public int ReturnAcademyEnergyForNotification() => 0;

    protected override void OnBackground() =>
        UltimateController._instance.notificationController.RegisterAllNotifications();

    protected override void OnReturn() => UltimateController._instance.notificationController.DeleteOldNotifications();
}
