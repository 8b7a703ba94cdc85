namespace Zulidance.Game;

// How the home ends its first walk: stored as done the first time, forgotten after a replay, and the walk to town.
public sealed partial class HomeController
{
    public const float FinishAfterWaking = 2;

    /// <summary>The walk's free wake-up is its last step: a moment later the walk is over.</summary>
    void FreeSkipInLesson()
    {
        if (!HomeTutorialController.InWalk)
            return;
        if (Constants.tutorial)
            Hub.LogOnce("ftu1_34", "ftu1_34_skipsleep_click");
        After(
            FinishAfterWaking,
            () =>
            {
                if (Constants.tutorialFromSettings)
                    FinishTutorialSecondTime();
                else
                    FinishTutorialPart_1();
            }
        );
    }

    void SkipTutorial()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        if (Constants.tutorialFromSettings)
            FinishTutorialSecondTime();
        else if (Constants.tutorial && Constants.tutorial_part_1 && Constants.tutorial_part_2)
            FinishTutorialPart_1();
    }

    /// <summary>The first walk is over: every need is full, that is stored, and the home opens again.</summary>
    public void FinishTutorialPart_1()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        if (Constants.sleeping)
        {
            WatchedVideoForSkipSleep();
            Constants.sleeping = false;
        }
        Energy.AddEnergy_Livingroom(100);
        Energy.AddEnergy_Bathroom(100);
        Energy.AddEnergy_Kitchen(100);
        Energy.AddEnergy_Bedroom(100);
        Constants.tutorial_part_1 = false;
        TypedPrefs.SetBool("TutorialPart1", false);
        Constants.tutorial = false;
        ClearLessonSteps();
        Hub.Transition.ScreenTransition(Scenes.Home, inverse: false);
    }

    /// <summary>The replay is over, or skipped: nothing of it is stored, and the player goes on in town.</summary>
    public void FinishTutorialSecondTime()
    {
        ClearLessonSteps();
        Constants.tutorial =
            Constants.tutorial_part_1 =
            Constants.tutorial_part_2 =
            Constants.tutorialFromSettings =
                false;
        Hub.Transition.ScreenTransition(Scenes.Map, inverse: false);
    }

    /// <summary>The walk to town: the map's own lessons begin.</summary>
    public void EndHomeTutorial()
    {
        lessons?.Microphone_Tutorial(false);
        lessons?.Map_Tutorial(false);
        if (Constants.tutorial_part_2 && !Constants.tutorial_part_1 && !Constants.tutorialFromSettings)
        {
            lessons?.StopPulsatingMapButton();
            Log.Info("Pulsating map stoped");
        }
        Hub.Services?.FirebaseLog("Tutorial_Step_10_klik_mapa");
        Constants.tutorial = true;
        Hub.Transition.ScreenTransition(Scenes.Map, inverse: false);
    }

    /// <summary>The microphone tried on the way to town, counted once a visit.</summary>
    public bool loggedOnce_listening;

    void LogMicrophoneOnTheWayToTown()
    {
        if (!Constants.tutorial_part_2 || Constants.tutorial_part_1 || loggedOnce_listening)
            return;
        loggedOnce_listening = true;
        Hub.Services?.FirebaseLog("Tutorial_Step_09_klik_microphone");
    }

    static void ClearLessonSteps() =>
        Constants.sad_tutorial =
            Constants.hungry_tutorial =
            Constants.dirty_tutorial =
            Constants.sleepy_tutorial =
            Constants.bathtub_ballerina =
            Constants.sleeping =
                false;
}
