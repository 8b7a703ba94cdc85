/*
 * Runs the theatre from arrival to the end of the performance. OnEnabled sets the open stage and
 * starts the tutorial; StartShow checks the programme, blocks taps and hands over to CountDown,
 * which closes and opens the curtains and calls DanceAnimations. That method schedules itself
 * again for each move, and once animationCounter has passed the last one it runs SetInTheEnd for
 * the bow, the curtains and the reward. The progress bar, the photo and the dancer's walks run
 * beside this chain as routines of their own.
 */
namespace Zulidance.Game;

public sealed partial class MainShowController : IBackHandler
{
    /// <summary>
    /// These names are saved with the player's progress, so a renamed key would make its first-time
    /// step happen again for players who have passed it.
    /// </summary>
    public const string FirstEntryKey = "TheatreFirstTimeEntered",
        TutorialKey = "TheatreTutorial",
        FirstStartKey = "TheatreStartFirstTimePressed",
        EffectTutorialKey = "EffectTutorialShown";

    /// <summary>Seconds from the start press: the curtains open, the first move, and a photo of the dance.</summary>
    public const float CurtainsOpenAt = 8,
        DanceStartsAt = 14,
        PhotoAt = 34,
        BowLasts = 7,
        CurtainsCloseFor = 4.3f;

    public required ShowCameraController showCameraController;
    public required StageEffects effects;
    public required Curtains curtains;
    public required Node ballerinaModel;
    public required Node effectsHolder;
    public required Node categoryHandTut;
    public required Node programme;
    public required Node progressBar;
    public required Sprite progressFill;
    public required Sprite sliderHandleImage;
    public required Node mapButton;

    public bool blockClick,
        showStarted;
    public int clickOnStartCounter,
        animationCounter;

    /// <summary>Seconds into the show: the timeline's clock, for those who watch it.</summary>
    public float ShowTime { get; private set; } = -1;

    /// <summary>The show has ended and the reward is the next thing.</summary>
    public bool ShowEnded { get; private set; }

    /// <summary>The theatre leaves the back key to its dialogs; on the bare stage it asks about leaving.</summary>
    public void OnBack()
    {
        // blockClick is set from the start press on, so the back key does nothing while she
        // dances. Otherwise it takes the same path as a tap on the map button.
        if (!Constants.dialogActive && !Constants.fullScreenActive && !blockClick)
            ClickOn2DObject("MapButton");
    }

    protected override void OnEnabled()
    {
        Hub.Services?.FirebaseLog("map_theatre_ulaz");
        Constants.theatre = true;
        Constants.home2_ref = false;
        if (PlayerPrefs.SetOnce(FirstEntryKey, "passed"))
        {
            Hub.LogOnce("ftu1_55", "ftu1_55_performance_imp");
            Hub.Services?.FirebaseLog("Tutorial_Step_19_click_theatre");
        }
        TurnOffEffects_FollowEffects();
        TurnOffEffects_Other();
        curtains.ShowOpen();
        MoveModelAround(5, moveToBack: false);
        SetStartButton(false);
        progressBar.Shown = false;
        effectsHolder.Shown = false;
        SelectMoveTutorial();
        if (!PlayerPrefs.HasKey(SpecialOfferKey) && Constants.boughtAllDanceMoves_inApp)
            TheatreSpecialOfferBought();
        Hub.Transition.ScreenTransition(Scenes.Loader, inverse: true);
        Hub.Music.PlaySpecialGroup_FadeIn(2, 0.3f);
        Hub.Sound.FadeInSound(Sounds.TheatreMurmur, 2, backgroundNoise: true);
    }

    // The map clears the theatre's arrival flag when it has placed the street.
    protected override void OnDisabled() => Hub.Sound.StopOneSound(Sounds.TheatreMurmur);

    protected override void OnFrame()
    {
        base.OnFrame();
        // The clock stays at -1 until CountDown sets it to 0, and only then runs.
        if (ShowTime >= 0)
            ShowTime += Engine.Time.Delta;
        DragMoves();
        // The stage's framings, from the keyboard of a developer's machine.
        string[] keys = ["Q", "W", "E", "R", "T"];
        foreach (var (i, key) in keys.Index())
            if (Engine.Input.DeveloperKey(key))
                showCameraController.TurnOnCameraRig(i + 3);
    }

    /// <summary>The hands walk a newcomer through her first programme, again at each visit until she has filled it.</summary>
    void SelectMoveTutorial()
    {
        if (PlayerPrefs.HasKey(ShownSelectTutorialKey) && PlayerPrefs.HasKey(HandTutorialKey))
        {
            foreach (var pointer in selectDanceMoveTutorial_handPointer)
                pointer.Shown = false;
            return;
        }
        // The first key is saved at once, but HandTutorialKey is not, so the hand comes back at
        // the next visit until that one is saved too.
        tutorialOnce = After(2, () => selectDanceMoveTutorial_handPointer[0].Shown = true);
        PlayerPrefs.SetString(ShownSelectTutorialKey, "shown");
    }

    public void TurnOffEffects_FollowEffects() => effects.Follow.StopAll();

    public void TurnOffEffects_Other()
    {
        effects.Floor.StopAll();
        effects.Background.StopAll();
        effects.Ovations.StopAll();
    }

    void StartShow()
    {
        if (!ProgrammeComplete)
        {
            // An incomplete programme is refused with a sound; every second refusal also opens the
            // dialog and begins the count again.
            if (++clickOnStartCounter == 2)
            {
                clickOnStartCounter = 0;
                TurnOnDialog(SelectMovesDialog);
            }
            Hub.Sound.PlaySound(Sounds.Refuse);
            return;
        }
        Hub.Sound.PlaySound(Sounds.Click);
        var bought = selectedMovesPanel.ReturnNumberOfBoughtSlots();
        // Bought places are compared exactly: 6 or 8 completes a mission, and 7 completes neither.
        if (bought == 6)
            Hub.Missions?.MissionCompleted(
                MissionsMainController.missionName.Mission35_Show_6_moves_in_a_performance,
                1
            );
        if (bought == 8)
            Hub.Missions?.MissionCompleted(
                MissionsMainController.missionName.Mission50_Show_8_moves_in_a_performance,
                1
            );
        if (PlayerPrefs.SetOnce(FirstStartKey, "passed"))
            Hub.Services?.FirebaseLog("Tutorial_Step_24_click_start");
        foreach (var copy in animatedDanceMoveHolder)
            copy.Shown = false;
        blockClick = showStarted = true;
        dragging = null;
        // Clears what the visit left running: the tutorial's timed hand, and the arrival walk,
        // which lasts 6.5 seconds and would pull her scale against the walk back. Both calls must
        // come before Run(CountDown()), or they would stop the show itself.
        StopRoutines();
        CancelTimedCalls();
        selectedMovesPanel.CancelAnimatingSlots();
        startButtonTutorial_handPointer.Shown = false;
        Run(CountDown());
        programme.Tween().MoveTo(programme.Position + new Vector2(0, 1300), 0.9f, Ease.Anticipate);
        // Gone for the show: a button that fades may not still take a tap.
        mapButton.Hit = null;
        mapButton.Tween().FadeTo(0, 0.4f).Finally(() => mapButton.Shown = false);
        SetStartButton(false);
        Hub.LogOnce("ftu1_65", "ftu1_65_tut_performance_start_click");
    }

    IEnumerable<Wait> CountDown()
    {
        ShowTime = 0;
        // This walk is a wait of 1 second and 5 seconds of movement, so she is at the back with
        // her animation frozen before the curtains open at 8.
        MoveModelAround(5, moveToBack: true);
        curtains.Close();
        showCameraController.TurnOnCameraRig(1);
        Hub.Music.PlaySpecialGroup_FadeOut(2, 0);
        yield return CurtainsOpenAt;

        ballerinaAnimator.SetInteger(MoveName, CurtainPose);
        MoveModelAround(5, moveToBack: false);
        // Has to follow MoveModelAround, which turns on rig 0 whenever she comes forward.
        showCameraController.TurnOnCameraRig(2);
        curtains.Open();
        progressBar.Shown = true;
        progressFill.FillAmount = 0;
        effectsHolder.Shown = true;
        if (PlayerPrefs.SetOnce(EffectTutorialKey, "shown"))
            ShowEffectTutorialFirstTime(1, categoryHandTut);
        SetHandlePicture(0);
        Hub.Sound.PlaySound(Sounds.CurtainsOpen);
        // The constants count from the start press, so the wait is the difference, 14 - 8 = 6
        // seconds. The photo's wait is reckoned the same way: 34 - 14 = 20.
        yield return DanceStartsAt - CurtainsOpenAt;

        DanceAnimations();
        Hub.Music.PlayBackgroundMusicOnSceneStart(2);
        showCameraController.TurnOnCameraRig(3);
        Run(AnimateProgressFill());
        Run(TakeShowScreenshotWithDelay());
    }

    /// <summary>The next move of the show order, or the ending once they are all danced.</summary>
    void DanceAnimations()
    {
        if (animationCounter >= selectedMoves.Count)
        {
            Run(SetInTheEnd());
            return;
        }
        var move = selectedMoves[animationCounter];
        var d = ReturnAnimDuration(move);
        // The animator's dances are numbered from 1, as in DanceMoves.animationID, while moves are
        // numbered from 0.
        ballerinaAnimator.SetInteger(MoveName, move + 1);
        // Trails stop a second before the dance ends, or at once if it lasts less than a second.
        // This call and the next are timed from the same moment, so the next move still starts
        // after the full d seconds.
        After(Math.Max(d - 1, 0), TurnOffEffects_FollowEffects);
        After(d, DanceAnimations);
        SetHandlePicture(animationCounter);
        animationCounter++;
    }

    IEnumerable<Wait> SetInTheEnd()
    {
        // Comes first because it also stops the ovations, and would cut off the applause that is
        // started below.
        TurnOffEffects_Other();
        effects.Panel.Remove();
        ballerinaAnimator.SetInteger(MoveName, ClosingPose);
        showCameraController.TurnOnCameraRig(3);
        Hub.Sound.PlaySound(Sounds.ClosingPose);
        // The audience claps for her bow.
        Hub.Sound.PlaySound(Sounds.Ovation1);
        var applause = effects.Ovations.effects[0];
        applause.Play();
        After(EffectCategory.EffectSeconds, applause.Stop);
        Hub.Music.PlaySelectedGroup_FadeOut(2, 1, true);
        yield return BowLasts;

        Hub.Music.PlayBackgroundMusicOnSceneStart(0);
        MoveModelAround(5, moveToBack: true);
        curtains.Close();
        showCameraController.TurnOnCameraRig(1);
        yield return CurtainsCloseFor;

        effectsHolder.Shown = false;
        progressBar.Shown = false;
        ShowEnded = true;
        // Reached only when the show has run to its end, so leaving earlier counts for none of
        // these. One performance passes 1 to each of the five.
        Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission4_Perform_for_the_first_time, 1);
        Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission9_Perform_3_times, 1);
        Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission10_Perform_5_times, 1);
        Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission29_Perform_10_times, 1);
        Hub.Missions?.MissionCompleted(MissionsMainController.missionName.Mission55_Perform_50_times, 1);
        if (dialogs.ElementAtOrDefault(RewardDialog) is not null)
            TurnOnDialog(RewardDialog);
        else
        {
            // Until the show has its reward, the way out is the map button, as before the show.
            blockClick = false;
            mapButton.Tween().FadeTo(1, 0.4f);
        }
    }

    /// <summary>The sum of the show order's dances, in seconds.</summary>
    public float ReturnSumOfAnimationLengths() => selectedMoves.Sum(ReturnAnimDuration);

    IEnumerable<Wait> AnimateProgressFill()
    {
        // The share of the bar that one second is worth: dances of 80 seconds in all give 0.0125,
        // so t reaches 0.5 after 40 seconds. A sum of zero gives infinity, and the loop ends after
        // a single frame.
        var rate = 1 / ReturnSumOfAnimationLengths();
        for (var t = 0f; t < 1; t += Engine.Time.Delta * rate)
        {
            progressFill.FillAmount = Ease.Smooth.At(t);
            sliderHandleImage.Parent!.X = float.Lerp(-ProgressWidth / 2, ProgressWidth / 2, progressFill.FillAmount);
            yield return Wait.Frame;
        }
        progressFill.FillAmount = 1;
    }

    /// <summary>Pixels of the progress bar's track.</summary>
    public const float ProgressWidth = 640;

    void SetHandlePicture(int i)
    {
        // Past the end of the list the old picture stays. The index check is needed because
        // ElementAtOrDefault gives 0 there, which is also the number of a real move.
        if (selectedMoves.ElementAtOrDefault(i) is var move && i < selectedMoves.Count)
            sliderHandleImage.Image = MovePictures.Of(move);
    }

    IEnumerable<Wait> TakeShowScreenshotWithDelay()
    {
        yield return PhotoAt - DanceStartsAt;
        theatreScreenShotController?.TakeScreenShot();
    }

    /// <summary>She steps back into the dark (smaller, and still at the end) or forward into the light.</summary>
    void MoveModelAround(float time, bool moveToBack)
    {
        if (!moveToBack)
        {
            showCameraController.TurnOnCameraRig(0);
            ballerinaAnimator.Speed = 1;
        }
        Run(Moving());

        IEnumerable<Wait> Moving()
        {
            yield return moveToBack ? 1f : 1.5f;
            var target = moveToBack ? BackScale : FrontScale;
            for (var t = 0f; t < 1; t += Engine.Time.Delta / time)
            {
                // Coming forward uses only the first half of the ease, so its steps stay gentler
                // than those of the walk back.
                var s = moveToBack ? t : t / 2;
                var scale = ballerinaModel.Scale.X;
                // The scale is read afresh each frame, so a step closes a share of the gap that is
                // left, not of the first gap: with a share of 0.1, a gap of 0.14 shrinks to 0.126.
                // She therefore nears the target sooner than the ease alone suggests.
                ballerinaModel.Scale = new(scale + (target - scale) * Math.Clamp(Ease.Smooth.At(s), 0, 1));
                yield return Wait.Frame;
            }
            // She freezes only once the walk back is over. The next walk forward sets the speed to
            // 1 at once, before its own wait.
            if (moveToBack)
                ballerinaAnimator.Speed = 0;
        }
    }

    /// <summary>Her size at the front of the stage and far back in the dark.</summary>
    public const float FrontScale = 1,
        BackScale = 0.86f;

    void ShowEffectTutorialFirstTime(float delay, Node pointer) =>
        After(
            delay,
            () =>
            {
                pointer.Shown = true;
                Hub.LogOnce("ftu1_66", "ftu1_66_tut_performance_stars1_imp");
                Hub.LogOnce("ftu1_67", "ftu1_67_tut_performance_stars1_click");
            }
        );
}
