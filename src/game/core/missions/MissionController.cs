namespace Zulidance.Game;

/// <summary>
/// Keeps three missions open, counts the completed ones whose reward waits, and lays out the missions screen:
/// a button for each open mission, which slides in, and slides out when its reward is collected.
/// </summary>
public sealed class MissionController : Component
{
    public const string NodeName = "MissionController",
        ButtonPrefix = "MissionButton",
        CollectedPrefix = "MissionRewardCollected",
        WaitingCountKey = "MissionsCompletedNumber";
    public const int OpenAtOnce = 3;
    const float Spacing = 530,
        Aside = 1500,
        SlideSeconds = 0.5f;

    public static MissionController instanceMissionController = null!;

    public XmlParserKojiVracaText xmlParser = null!;

    /// <summary>The missions screen's list, while the screen is open.</summary>
    public Node? sliderHolder;

    /// <summary>Where the first button sits.</summary>
    public float yPos = -Spacing;

    /// <summary>The next mission to look at when a button is added.</summary>
    public int newMissionNumber;

    /// <summary>Raised when the count of completed missions waiting for collection may have changed.</summary>
    public event Action? missionsCompletedChange;

    static MissionsMainController Main => MissionsMainController.missionControl;

    static int Total => Main.TotalNumberOfMissions();

    public static bool IsMissionCompleted(int n) => MissionsMainController.IsMissionCompleted(n);

    public static bool IsRewardCollected(int n) => PlayerPrefs.HasKey(CollectedPrefix + n);

    public void SetMissions()
    {
        SetActiveMissions();
        CheckCompletedMissions();
    }

    /// <summary>Opens the first three missions whose reward has not been collected.</summary>
    public void SetActiveMissions()
    {
        Main.ResetAllMisions();
        foreach (var n in Enumerable.Range(0, Total).Where(n => !IsRewardCollected(n)).Take(OpenAtOnce))
            Main.SetActiveMission(n);
    }

    public void CheckCompletedMissions()
    {
        var waiting = Enumerable.Range(0, Total).Count(n => IsMissionCompleted(n) && !IsRewardCollected(n));
        PlayerPrefs.SetInt(WaitingCountKey, waiting);
        missionsCompletedChange?.Invoke();
    }

    public void SetAllMissions()
    {
        newMissionNumber = 0;
        var uncollected = Enumerable.Range(0, Total).Count(n => !IsRewardCollected(n));
        for (var i = 0; i < Math.Min(uncollected, OpenAtOnce); i++)
            AddOneButton();
        SortMissions();
    }

    public void AddOneButton()
    {
        while (newMissionNumber < Total && IsRewardCollected(newMissionNumber))
            newMissionNumber++;
        if (newMissionNumber < Total && Button(newMissionNumber) is null)
            AddButton(newMissionNumber);
        newMissionNumber = newMissionNumber + 1 >= Total ? 0 : newMissionNumber + 1;
    }

    public void AddButton(int n)
    {
        if (sliderHolder is null)
            return;
        var mission = Main.ReturnMissionElements(n);
        var button = sliderHolder.Add(SetButtonForMissions.Build(n).At(-Aside, 0));
        var face = button.Get<SetButtonForMissions>()!;
        face.SetMissionName(xmlParser.VratiMiTekstMisijeNOVO(mission.xmlNumber), mission.icon);
        face.SetRewards(mission.rewardType, mission.numberOfDiamonds);
        face.SetCollectButton(SetButtonForMissions.CollectPrefix + n);
        face.SetGraphics(
            IsMissionCompleted(n)
                && !IsRewardCollected(n)
                && mission.numberOfCompletedMissions == mission.numberOfMissionsToComplete
        );
        face.SetLoaderPercentageText($"{mission.numberOfCompletedMissions}/{mission.numberOfMissionsToComplete}");
        face.SetLoaderBar((float)mission.numberOfCompletedMissions / mission.numberOfMissionsToComplete);

        // The new button slides in from the left; the others, if the list has shifted, glide to their places.
        foreach (var (place, other) in Buttons().Index())
        {
            var goal = new Vector2(0, SlotY(place));
            if (other == button)
            {
                other.Y = goal.Y;
                other.Tween().MoveTo(goal, SlideSeconds);
            }
            else if (other.X == 0 && other.Y != goal.Y)
                other.Tween().MoveTo(goal, SlideSeconds * 0.6f);
        }
    }

    /// <summary>Puts every button in its row, leaving those that are sliding in to arrive.</summary>
    public void SortMissions()
    {
        foreach (var (place, button) in Buttons().Index())
            (button.Y, button.Scale) = (SlotY(place), Vector2.One);
    }

    public void CollectRewardForMission(int n)
    {
        var mission = Main.ReturnMissionElements(n);
        var diamonds = mission.rewardType == MissionsMainController.missionRewardType.Diamonds;
        // The mission is collected in the same write that pays it: a crash neither loses it nor pays it twice.
        Hub.Wallet.Give(
            new(
                Diamonds: diamonds ? mission.numberOfDiamonds : 0,
                Items: () => PlayerPrefs.SetString(CollectedPrefix + n, "miss")
            ),
            from: Button(n)
        );
        if (Button(n) is { } button)
            button
                .Tween()
                .MoveTo(button.Position with { X = Aside }, SlideSeconds)
                .Finally(() =>
                {
                    button.Shown = false;
                    Run(ReplaceButton(button));
                });
    }

    public void DestroyAllElements()
    {
        StopRoutines();
        CheckCompletedMissions();
        foreach (var button in Buttons())
            button.Destroy();
    }

    protected override void OnCreated()
    {
        instanceMissionController = this;
        xmlParser = UltimateController._instance.xmlParser;
    }

    protected override void OnStarted()
    {
        SetActiveMissions();
        CheckCompletedMissions();
    }

    IEnumerable<Wait> ReplaceButton(Node gone)
    {
        gone.Destroy();
        yield return 0.001f;
        AddOneButton();
        SetActiveMissions();
        CheckCompletedMissions();
    }

    float SlotY(int place) => yPos + Spacing * place;

    Node? Button(int n) => Buttons().FirstOrDefault(button => button.Name == ButtonPrefix + n);

    List<Node> Buttons() =>
        sliderHolder is null
            ? []
            : [.. sliderHolder.Children.Where(child => child.Name.StartsWith(ButtonPrefix) && !child.IsDestroyed)];
}
