/*
 * Runs the hospital visit around the exam: entry set-up, the two buttons, the back key and the
 * ways out to the map. Clicks arrive by button name in ClickOn2DObject and do nothing while a
 * dialog or full-screen view is active. Each way out first has the exam save its state, then asks
 * whether she is well, which picks between the StillHurt dialog and leaving. The exam calls back
 * into this class for reactions and dialogs, so the two hold references to each other.
 */
namespace Zulidance.Game;

/// <summary>
/// The hospital's set-up, exits and buttons, and Zuli's six reactions there. Leaving before she is well asks
/// first; the potion's video heals her at once.
/// </summary>
public sealed class HospitalController : ClickHandler, IBackHandler
{
    public const string NodeName = "HospitalController";

    /// <summary>
    /// Positions in allDialogs, which HospitalScene fills in this same order; reorder one and the
    /// wrong dialog opens.
    /// </summary>
    public const int StillHurtDialog = 0,
        BetterNowDialog = 1;

    /// <summary>Her clips by the value of "ModelHospital": well, cheering, aching legs, ice pack, sore, vitamins.</summary>
    static readonly string[] Reactions =
    [
        "HospitalWell",
        "HospitalCheer",
        "HospitalAchingLegs",
        "HospitalIceRelief",
        "HospitalSore",
        "HospitalVitamins",
    ];

    public required Camera hudCamera;
    public required Node ballerinaModel;
    public required Animator modelAnim;
    public required Node[] allDialogs;
    public required MedicalExamManager exam;

    protected override Node Scope => hudCamera;

    /// <summary>
    /// The value is also the index into Reactions, so 3 sets the ice pack state and
    /// ReturnCurrentAnimLength(3) measures "HospitalIceRelief". The animator's states and that list
    /// must keep the same numbering.
    /// </summary>
    public void SetRightAnimation(int value) => modelAnim.SetInteger("ModelHospital", value);

    /// <summary>The length of the reaction that a value of "ModelHospital" plays.</summary>
    public float ReturnCurrentAnimLength(int value) => modelAnim.Clips[Reactions[value]].Seconds;

    public void ShowDialog(int index)
    {
        DialogLayer.ShowOnly(allDialogs, index);
        Hub.Sound.PlaySound(Sounds.WindowOpens);
    }

    /// <summary>Goes back to the town through the loader.</summary>
    public static void ToMap()
    {
        Hub.Services?.FirebaseLog("map_hospital_izlaz");
        LoaderMedium.Route(Scenes.Map);
    }

    /// <summary>
    /// The lambda reads exam only when the message arrives, so the field may be filled in after
    /// construction.
    /// </summary>
    protected override void OnCreated() => Node.Listen(nameof(exam.VideoWatchedFixAll), _ => exam.VideoWatchedFixAll());

    protected override void OnEnabled() => Hub.Services?.FirebaseLog("map_hospital_ulaz");

    protected override void OnStarted()
    {
        Constants.hospital = true;
        ballerinaModel.Shown = true;
        Hub.Transition.ScreenTransition(Scenes.Loader, inverse: true);
        Hub.Music.PlayBackgroundMusicOnSceneStart(0);
        Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission34_Visit_Hospital_15_times, 1);
        AdsManager.Instance?.LoadOnLocation(AdPlacementSettings.Location.ads_rwv_hospital_potion);
    }

    public override void ClickOn2DObject(string name)
    {
        if (Constants.dialogActive || Constants.fullScreenActive)
            return;
        switch (name)
        {
            case HospitalScene.Buttons.MapButton:
                Hub.Sound.PlaySound(Sounds.Click);
                exam.SaveCurrentHospitalState();
                if (!exam.MedicalExamFinished())
                    ShowDialog(StillHurtDialog);
                else
                    LeaveWell();
                break;
            case HospitalScene.Buttons.WatchVideoButton:
                Hub.Sound.PlaySound(Sounds.Click);
                // The click heals nothing by itself; the cure waits for the VideoWatchedFixAll
                // message.
                Hub.Services?.PlayVideoAds("HospitalPotion", "hospital_potion");
                break;
        }
    }

    public void OnBack()
    {
        if (Constants.dialogActive || Constants.fullScreenActive)
            return;
        // Unlike the map button, a well exit from here goes through ToMap and skips the
        // interstitial count.
        exam.SaveCurrentHospitalState();
        if (exam.MedicalExamFinished())
            ToMap();
        else
            ShowDialog(StillHurtDialog);
    }

    /// <summary>Every few well exits, an interstitial.</summary>
    static void LeaveWell()
    {
        const string Skipped = "InterstitialsSkipped";
        var skipped = PlayerPrefs.GetInt(Skipped);
        // From a count of 0, four exits raise it to 4 and the fifth asks for the ad. Leaving does
        // not wait on Services: when it is null, the transition below still runs.
        if (skipped < 4)
            PlayerPrefs.SetInt(Skipped, skipped + 1);
        else
            Hub.Services?.ShowInterstitialAd("exit", "hospital_exit");
        Hub.Services?.FirebaseLog("map_hospital_izlaz");
        Hub.Transition.ScreenTransition(Scenes.Map, inverse: false);
    }
}
