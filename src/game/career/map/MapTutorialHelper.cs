namespace Zulidance.Game;

/// <summary>
/// Shows the player where to go next: after one snap a pointer over the lamp of the place that needs her, after
/// the next a hand on the building she has come to.
/// </summary>
public sealed class MapTutorialHelper : Component
{
    /// <summary>Set once the player has found her way into a building.</summary>
    public const string PointerPassedKey = "HouseTutorialPointerPassed";

    public float mapTutorialDelay = 3;

    /// <summary>In place order: a pointer over each lamp, and a hand on each building.</summary>
    public required Node[] mapHandPointers,
        houseHandPointers;

    public bool playedOnce;

    /// <summary>Whether a place can be entered in this game; a closed one gets no pointer.</summary>
    public Func<int, bool> isOpen = _ => true;

    static EnergyController Energy => UltimateController._instance.energyController;

    public void PlayMapHandTutorial(int place)
    {
        HidePlaceHints();
        StopRoutines();
        playedOnce = !playedOnce;
        Run(playedOnce ? PlaceHint() : HousePointer(place));
    }

    /// <summary>The place that Zuli needs most: make-up, then healing, then care, then training, then the stage.</summary>
    public static int NeededPlace() =>
        !Energy.BallerinaHasMakeUp() ? 1
        : Energy.IsBallerinaInjured() ? 2
        : !Energy.IsAcademyAvailable() ? 0
        : !Energy.IsTheatreAvailable() ? 3
        : 4;

    IEnumerable<Wait> PlaceHint()
    {
        yield return mapTutorialDelay;
        if (Constants.tutorial || Constants.dialogActive || Constants.fullScreenActive)
            yield break;
        var place = NeededPlace();
        foreach (var (index, pointer) in mapHandPointers.Index())
            pointer.Shown = index == place && isOpen(place);
    }

    IEnumerable<Wait> HousePointer(int place)
    {
        yield return 4f;
        if (Constants.tutorial)
            yield break;
        HidePlaceHints();
        HideHousePointers();
        if (PlayerPrefs.HasKey(PointerPassedKey) || place < 0 || place >= houseHandPointers.Length || !isOpen(place))
            yield break;
        houseHandPointers[place].Shown = true;
        yield return 4f;
        HideHousePointers();
    }

    void HidePlaceHints()
    {
        foreach (var pointer in mapHandPointers)
            pointer.Shown = false;
    }

    void HideHousePointers()
    {
        foreach (var pointer in houseHandPointers)
            pointer.Shown = false;
    }
}
