/*
 * Shows the open missions in a scrolling list and pays out the reward of a completed one. Build
 * makes the window before its list exists, so the list and the all-done panel are handed to it
 * last. While the window is enabled, the shared mission controller fills the list, and its event
 * keeps the panel up to date. A click on a collect button runs a short timed sequence that blocks
 * further clicks.
 */
namespace Zulidance.Game;

/// <summary>The missions screen: the three open missions, and the collecting of their rewards.</summary>
public sealed class MissionsDialog : Window
{
    const string BackButtonName = "BackFromMissionsButton";

    public required Node list,
        allDone;

    /// <summary>
    /// True while Collect runs, so that a second click cannot collect again and Back cannot leave
    /// before the payout.
    /// </summary>
    bool blockClick;

    static MissionController Missions => UltimateController._instance.missionController;

    public static Node Build() =>
        FullScreen(
                "5.MissionsScreen",
                new MissionsDialog { list = null!, allDone = null! }.As(out var screen),
                Texts.MissionsTitle,
                BackButtonName,
                Text(Texts.MissionsHint, 50, 860).At(0, -690),
                new ScrollView(Area(1000, MissionController.OpenAtOnce * 530 + 20).As(out var list))
                    .Sized(1080, 1590)
                    .At(0, 155),
                Group(
                        "AllMissionsDone",
                        Celebrated(Icon("trophy", 380)).At(0, -120),
                        Text(Texts.MissionsAllDone, 60, 860, 180).At(0, 200)
                    )
                    .Hidden()
                    .As(out var allDone)
            )
            .Set(_ => (screen.list, screen.allDone) = (list, allDone));

    public override void ClickOn2DObject(string name)
    {
        if (name == BackButtonName)
            Back();
        else if (
            !blockClick
            && NumberIn(
                name,
                SetButtonForMissions.CollectPrefix,
                MissionsMainController.missionControl.TotalNumberOfMissions()
            )
                is { } n
            && MissionController.IsMissionCompleted(n)
            && !MissionController.IsRewardCollected(n)
        )
            Run(Collect(n));
    }

    protected override void Back()
    {
        if (blockClick)
            return;
        Hub.Sound.PlaySound(Sounds.Click);
        // The flag set by the opener tells the way back, the profile page first; it is cleared so
        // that a later visit does not follow it.
        if (Constants.missionsFromProfilePage)
        {
            Constants.missionsFromProfilePage = false;
            Hub.Router.TurnOnProfilePage();
        }
        else if (Constants.missionsFromSettings)
        {
            Constants.missionsFromSettings = false;
            Hub.Router.TurnOnPreviousRoom();
            Hub.Router.TurnOnSettingsDialog();
        }
        else
        {
            Constants.missionsFromMap = false;
            Hub.Router.TurnOnPreviousRoom();
        }
    }

    protected override void OnEnabled()
    {
        Missions.sliderHolder = list;
        // For three missions the list is 3 * 530 + 20 = 1610 high and yPos is -805 + 260 = -545: a
        // 480-high card centred there starts 20 below the top edge.
        Missions.yPos = -list.Height / 2 + 260;
        Missions.SetAllMissions();
        blockClick = false;
        Missions.missionsCompletedChange += ShowWhetherAllAreDone;
        // The event only reports later changes, so the first state is set by hand.
        ShowWhetherAllAreDone();
    }

    protected override void OnDisabled()
    {
        Missions.missionsCompletedChange -= ShowWhetherAllAreDone;
        Missions.DestroyAllElements();
        Missions.sliderHolder = null;
    }

    void ShowWhetherAllAreDone() =>
        allDone.Shown = Enumerable
            .Range(0, MissionsMainController.missionControl.TotalNumberOfMissions())
            .All(MissionController.IsRewardCollected);

    IEnumerable<Wait> Collect(int n)
    {
        blockClick = true;
        Hub.Sound.PlaySound(Sounds.Collect);
        yield return 0.1f;
        Missions.CollectRewardForMission(n);
        yield return 1f;
        blockClick = false;
    }
}
