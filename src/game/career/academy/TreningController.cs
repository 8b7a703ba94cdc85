/*
 * Runs one practice from its first star to its result dialog. Enabling it clears the lanes and
 * works out the star interval and total, then either starts the spawning timer or puts up a
 * demonstration whose tap starts it. Each tick opens a lane by showing its spot and star; TapSpot
 * then drops the star, grades it and calls back here for the bar, the stumble and the dancing. The
 * counter of stars ties the two ends together: once it reaches the total and no star is left
 * showing, the timer gives way to the closing sequence.
 */
namespace Zulidance.Game;

/// <summary>
/// The practice: stars fall down five lanes, a press on a lane's spot grades the timing and fills the bar, and
/// when the last star is gone the practice is graded and its result dialog opens. A spot answers the moment it is
/// pressed, not when the finger lifts, so that the grade is the timing the player meant.
/// </summary>
public sealed class TreningController : Component
{
    public const string TutorialPassedKey = "AcademyTutorialPassed",
        FirstPracticeKey = "TutorialTrening",
        CompletedKey = "TreningsCompleted",
        SpotPrefix = "TapSpot",
        StarPrefix = "FallingButton";

    public const int Lanes = 5;

    /// <summary>
    /// Seconds between ticks, shorter as shows add up. SpawningTimeFor picks entries by fixed
    /// position, so the length and order must match its cases: 12 shows take entry 3, 1.7 s.
    /// </summary>
    public static readonly float[] spawningTimes = [2.2f, 2.0f, 1.9f, 1.7f, 1.6f, 1.4f, 1.2f, 1.0f];

    public required AcademyController academyController;
    public required TrainingAnimationController trainingAnim;
    /// <summary>
    /// Index is the lane, shared with fallingTapButtons and with the number OnFrame reads from a
    /// pressed node's name, so the arrays must keep the same order.
    /// </summary>
    public required Node[] tapSpots;
    public required Node[] fallingTapButtons;

    /// <summary>The first practice's demonstration, and the veil behind it.</summary>
    public required Node tutorialAnim,
        animBackground;

    public required Sprite fillImage;

    /// <summary>The panel of the bar, which closes when the practice ends.</summary>
    public required Node progressBar;
    /// <summary>
    /// The rewards on the bar, not the falling stars: entry 0 is shown from a fill of 0.33 and
    /// entry 1 from 0.66.
    /// </summary>
    public required Node[] stars;
    public required Label percantageTXT;

    public float minSpawnPosition = 220,
        maxSpawnPosition = 560;

    /// <summary>
    /// The practice's total, the demonstration's star included. It also sets what a full bar is
    /// worth, at 5 points a star.
    /// </summary>
    public int numberOfFallingTapButtons;
    public int counter;
    public float spawningTime;
    /// <summary>
    /// calledOnce marks that the demonstration was ended in this practice; startDancing keeps later
    /// taps from starting the dance again.
    /// </summary>
    public bool calledOnce,
        startDancing;

    Job? spawning;
    Job? finishing;
    readonly Gesture finger = new(Gesture.Anywhere);

    /// <summary>The interval between stars for the number of shows completed.</summary>
    public static float SpawningTimeFor(int shows) =>
        shows switch
        {
            <= 2 => spawningTimes[0],
            <= 5 => spawningTimes[1],
            <= 10 => spawningTimes[2],
            <= 15 => spawningTimes[3],
            <= 20 => spawningTimes[4],
            <= 30 => spawningTimes[5],
            <= 35 => spawningTimes[6],
            _ => spawningTimes[7],
        };

    static bool TutorialPassed => PlayerPrefs.GetInt(TutorialPassedKey) == 1;

    protected override void OnEnabled()
    {
        TurnOffGameplayObjects();
        SetSpawningTime();
        SetNumberOfFallingButtons();
        if (TutorialPassed)
            SetGameplay();
        else
        {
            tutorialAnim.Shown = animBackground.Shown = true;
            // The demonstration holds the first star on its spot until it is tapped.
            fallingTapButtons[2].Position = new(tapSpots[2].X, tapSpots[2].Y);
            // The star stays put because TapSpot moves none until the tutorial key is 1. Sharing
            // the spot's position makes the distance 0, so this tap grades as perfect.
            fallingTapButtons[2].Shown = tapSpots[2].Shown = true;
        }
    }

    protected override void OnFrame()
    {
        // The gesture is read first so that it is read on every frame, even while a dialog or a
        // stopped clock makes the press count for nothing.
        if (finger.Read() != Gesture.Phase.Down || Constants.dialogActive || Engine.Time.Scale == 0)
            return;
        var pressed = finger.Pressed();
        // A star over its spot covers it, and a press on it is a press on the spot.
        if (
            pressed is not null
            && (
                ClickHandler.NumberIn(pressed.Name, SpotPrefix, Lanes)
                ?? ClickHandler.NumberIn(pressed.Name, StarPrefix, Lanes)
            )
                is { } lane
        )
            tapSpots[lane].Get<TapSpot>()!.OnTapSpotPressed();
    }

    public void TurnOffGameplayObjects()
    {
        foreach (var node in tapSpots.Concat(fallingTapButtons).Concat(stars))
            node.Shown = false;
        tutorialAnim.Shown = animBackground.Shown = false;
    }

    public void SetSpawningTime() => spawningTime = SpawningTimeFor(Constants.currentShow);

    /// <summary>
    /// With 4 shows completed a practice has 24 stars. The very first has 10, and its key is stored
    /// at once, so the short count is given only once even if that practice is left early.
    /// </summary>
    public void SetNumberOfFallingButtons()
    {
        numberOfFallingTapButtons = Constants.currentShow + 20;
        if (!PlayerPrefs.HasKey(FirstPracticeKey))
        {
            PlayerPrefs.SetString(FirstPracticeKey, "tutorial");
            numberOfFallingTapButtons = 10;
        }
    }

    public void SetGameplay()
    {
        // A timer still running would open lanes alongside the new one.
        spawning?.Cancel();
        spawning = Every(spawningTime, SetGameplayLogic, firstAfter: 0.5f);
    }

    public void SetGameplayLogic()
    {
        if (counter >= numberOfFallingTapButtons)
        {
            // The last stars may still be falling, so the timer keeps ticking and checks again. It
            // is cancelled only when they are gone, which lets the ending start once.
            if (fallingTapButtons.Any(button => button.Shown))
                return;
            spawning?.Cancel();
            finishing?.Cancel();
            finishing = Run(FinishTrening());
            return;
        }
        var height = minSpawnPosition + Engine.Random.NextSingle() * (maxSpawnPosition - minSpawnPosition);
        var lane = Engine.Random.Next(Lanes);
        for (var draws = 1; tapSpots[lane].Shown; draws++)
        {
            // Four draws without a free lane give up this tick. The counter has not moved yet, so
            // the star comes later and is not lost.
            if (draws == 4)
                return;
            lane = Engine.Random.Next(Lanes);
        }
        counter++;
        // Heights count upwards while Y grows downwards, hence the minus. Only the spot is placed
        // here; TapSpot.OnDisabled has already sent the star back to its start height.
        tapSpots[lane].Position = new(tapSpots[lane].X, -height);
        fallingTapButtons[lane].Shown = true;
        tapSpots[lane].Shown = true;
    }

    public void SetTutorialForTrening() => counter++;

    /// <summary>The fill after adding points to one: the whole practice of perfect taps fills the bar.</summary>
    public static float FillAfter(float fill, float num, int buttons) => Math.Clamp(fill + num / (buttons * 5), 0, 1);

    public void SetProgress(float num, int score)
    {
        // The floor of 1 keeps the division in FillAfter from being by zero. With 24 stars a full
        // bar is 120 points, so a good tap's 3 points add 0.025.
        fillImage.FillAmount = FillAfter(fillImage.FillAmount, num, Math.Max(numberOfFallingTapButtons, 1));
        var fill = fillImage.FillAmount;
        Constants.treningPercentage = (int)Math.Round(fill * 100, MidpointRounding.ToEven);
        percantageTXT.Text = Constants.treningPercentage + "%";
        ShowStar(0, fill >= 0.33f);
        ShowStar(1, fill >= 0.66f);
    }

    void ShowStar(int index, bool earned)
    {
        var star = stars[index];
        // Runs after every graded star, so the pop is played only when the reward goes from hidden
        // to shown.
        if (earned && !star.Shown)
        {
            star.Shown = true;
            star.Scale = new(0.3f);
            star.Tween().ScaleTo(1, 0.4f, Ease.Overshoot);
        }
        else if (!earned)
            star.Shown = false;
    }

    /// <summary>
    /// TapSpot calls this after each graded star, tapped or fallen past. If the demonstration is
    /// still up, the call ends it and starts the spawning; otherwise the first call starts the
    /// dance and later ones do nothing.
    /// </summary>
    public void TurnOffTutorialAnimator()
    {
        if (calledOnce || TutorialPassed)
        {
            if (startDancing)
                return;
            startDancing = true;
            trainingAnim.AnimateTraining();
            return;
        }
        tutorialAnim.Shown = false;
        // Storing the key is also what lets stars fall, since TapSpot.OnFrame waits for it.
        PlayerPrefs.SetInt(TutorialPassedKey, 1);
        animBackground.Shown = false;
        SetGameplay();
        calledOnce = true;
        // The demonstration's star counts towards the total: of 10, nine are left to spawn.
        counter++;
        Hub.Music.PlayBackgroundMusicOnSceneStart(1);
    }

    public void MissedTapSpotAnimation()
    {
        trainingAnim.BallerinaMadeMistake();
        // Whole division turns 0 to 89 into 0, 1 or 2 with equal odds, one for each stumble sound;
        // 64 gives 2.
        var r = Engine.Random.Next(90);
        Hub.Sound.PlaySoundWithDelay_Function(Sounds.Stumble[r / 30], 1);
    }

    /// <summary>The score from which a practice is perfect.</summary>
    public const int PerfectPercentage = 71;

    /// <summary>The dialog that a practice earns: 3 perfect, 2 good, 1 poor.</summary>
    public static int DialogFor(float fill) =>
        Constants.tutorial || fill >= PerfectPercentage / 100f ? AcademyController.PerfectDialog
        : fill >= 0.2f ? AcademyController.GoodDialog
        : AcademyController.PoorDialog;

    public IEnumerable<Wait> FinishTrening()
    {
        var completed = PlayerPrefs.GetInt(CompletedKey) + 1;
        // Stored before the first wait, so the practice counts even if the closing sequence is cut
        // short.
        PlayerPrefs.SetInt(CompletedKey, completed);
        Hub.Services?.FirebaseLog("trening_done_" + completed);
        yield return 1f;
        progressBar.Tween().ScaleTo(0, 0.5f, Ease.Anticipate);
        // The lanes make way for her ending.
        tapSpots[0].Parent!.Tween().FadeTo(0, 0.6f);
        yield return 1f;
        progressBar.Shown = false;
        yield return 0.5f;
        Hub.Music.PlaySelectedGroup_FadeOut(2, 1, true);
        var fill = fillImage.FillAmount;
        var dialog = DialogFor(fill);
        var good = dialog != AcademyController.PoorDialog;
        // Must come before the wait below: its routine stores the length of the current move in
        // Constants.lastTreningAnimDuration. A 2 s move with a good ending makes that wait 5.07 s.
        trainingAnim.EndTraining(good);
        yield return Constants.lastTreningAnimDuration + (good ? 3.07f : 3f);
        Hub.Music.PlayBackgroundMusicOnSceneStart(0);
        yield return 0.5f;
        academyController.ShowDialog(dialog);
        ReportMissions(dialog == AcademyController.PerfectDialog);
        if (!Constants.tutorial)
            academyController.SetInjuries();
    }

    static void ReportMissions(bool perfect)
    {
        if (Hub.Missions is not { } missions)
            return;
        var tutorial = Constants.tutorial;
        // DialogFor gives a tutorial the perfect dialog whatever its fill, so tutorials are kept
        // out of the excellent practices. They still count towards the plain practice missions
        // below.
        if (perfect && !tutorial)
        {
            missions.MissionCompleted(MissionsMainController.missionName.Mission33_Have_20_excellent_practices, 1);
            missions.MissionCompleted(MissionsMainController.missionName.Mission56_Have_40_excellent_practices, 1);
        }
        missions.MissionCompleted(MissionsMainController.missionName.Mission0_Time_to_start_Have_the_first_practice, 1);
        missions.MissionCompleted(
            MissionsMainController.missionName.Mission5_Improve_your_dance_skills_have_5_practices,
            1
        );
        missions.MissionCompleted(MissionsMainController.missionName.Mission23_Have_10_practices, 1);
        // TapSpot raises mistakesMade for near misses too, so a single one rules this mission out.
        if (!tutorial && Constants.mistakesMade == 0)
            missions.MissionCompleted(
                MissionsMainController.missionName.Mission51_Make_no_mistakes_during_the_practice,
                1
            );
    }
}
