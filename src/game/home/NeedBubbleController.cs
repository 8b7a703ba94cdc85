namespace Zulidance.Game;

/// <summary>What a hint points to: a room of the home or a place in town. The rooms' order is its own.</summary>
public enum NeedType
{
    Kitchen,
    Bathroom,
    Bedroom,
    Livingroom,
    Academy,
    Beauty,
    Theatre,
    Hospital,
    Null,
}

/// <summary>The thought bubble over Zuli: a picture of what she needs most, and a tap takes her there.</summary>
public sealed class NeedBubbleController : Component
{
    public sealed class CheckNeedEvent
    {
        event Action<NeedType, int>? raised;

        public void AddListener(Action<NeedType, int> listener) => raised += listener;

        public void RemoveAllListeners() => raised = null;

        public void Invoke(NeedType need, int value) => raised?.Invoke(need, value);
    }

    public sealed record Needs(string needName, NeedType needType, Node needImageObj)
    {
        public bool activeNeed;
    }

    public static readonly CheckNeedEvent checkNeedEvent = new();

    public required Node needBubbleObj;
    public required List<Needs> needs;
    Job? pendingShow;

    static EnergyController Energy => UltimateController._instance.energyController;

    protected override void OnEnabled() => checkNeedEvent.AddListener(CheckNeed);

    protected override void OnDisabled() => checkNeedEvent.RemoveAllListeners();

    public void CheckNeed(NeedType needType, int value)
    {
        var low = needType switch
        {
            NeedType.Kitchen => value < 50,
            NeedType.Bathroom => value < 40,
            NeedType.Bedroom => value <= 24,
            NeedType.Livingroom => value <= 64,
            _ => false,
        };
        if (low && Constants.currentRoom != RoomOf(needType))
        {
            Show(needType);
            return;
        }
        var town =
            Energy.IsAcademyAvailable() && !Energy.HasBallerinaTrainedEnough() ? NeedType.Academy
            // Make-up is asked for only where the game has a salon to put it on.
            : !Energy.BallerinaHasMakeUp() && Engine.World.HasScene(Scenes.BeautySalon) ? NeedType.Beauty
            : Energy.IsTheatreAvailable() ? NeedType.Theatre
            : Energy.IsBallerinaInjured() ? NeedType.Hospital
            : NeedType.Null;
        if (town == NeedType.Null)
            needBubbleObj.Shown = false;
        else
            Show(town);
    }

    void Show(NeedType need)
    {
        needBubbleObj.Shown = true;
        ShowBubbleNeed(need);
    }

    public void ShowBubbleNeed(NeedType needType)
    {
        pendingShow?.Cancel();
        pendingShow = After(2, () => SetActiveNeed(needType));
    }

    public void SetActiveNeed(NeedType needType)
    {
        foreach (var need in needs)
        {
            need.activeNeed = need.needType == needType;
            need.needImageObj.Shown = need.activeNeed;
        }
        if (needBubbleObj.Shown)
            needBubbleObj.Tween().ScaleTo(1.12f, 0.1f).Then().ScaleTo(1, 0.25f, Ease.Overshoot);
    }

    public NeedType GetActiveNeedBubble() => needs.FirstOrDefault(need => need.activeNeed)?.needType ?? NeedType.Null;

    /// <summary>The room of a need, in the numbering of the home; -1 for a place in town.</summary>
    public static int RoomOf(NeedType need) =>
        need switch
        {
            NeedType.Kitchen => 1,
            NeedType.Bathroom => 2,
            NeedType.Bedroom => 3,
            NeedType.Livingroom => 0,
            _ => -1,
        };
}

/// <summary>A room button's gauge: a ring and a percentage of the room's need, pulsing when it is nearly empty.</summary>
public sealed class RoomButton : Component, IProgressGauge
{
    public required Node pulsatingButton;
    public required Sprite progress;
    public required Label percentageTXT;

    protected override void OnEnabled()
    {
        if (!Constants.tutorialFromSettings)
            UltimateController._instance.energyController.SetEnergyOnHomeStart();
    }

    public void SetProgress(float value)
    {
        if (Constants.tutorialFromSettings)
            return;
        var n = Math.Clamp((int)Math.Round(value, MidpointRounding.ToEven), 0, 100);
        progress.FillAmount = n * 0.01f;
        progress.Tint =
            n < 25 ? Palette.Red
            : n < 60 ? Palette.Gold
            : Palette.Green;
        percentageTXT.Text = n + "%";
        pulsatingButton.Shown = value < 5;
    }
}

/// <summary>Keeps the four gauges on the needs' eased values.</summary>
public sealed class RoomButtonsController : Component
{
    public required RoomButton livingroomButton,
        kitchenButton,
        bathroomButton,
        bedroomButton;

    protected override void OnFrame()
    {
        var e = UltimateController._instance.energyController;
        Follow(livingroomButton, e.currentLivingroomEnergy, e.livingroomEnergy);
        Follow(kitchenButton, e.currentKitchenEnergy, e.kitchenEnergy);
        Follow(bathroomButton, e.currentBathroomEnergy, e.bathroomEnergy);
        Follow(bedroomButton, e.currentBedroomEnergy, e.bedroomEnergy);
    }

    static void Follow(RoomButton button, float shown, float need)
    {
        if (Math.Abs(shown - need) > 0.01f)
            button.SetProgress(shown);
    }
}
