/*
 * Runs the academy scene around a practice, from arrival through the start countdown to exit, and
 * turns the mistakes of a practice into stored injuries. On start it sets up the screen and either
 * pops the welcome or offers the start button; a press on that button runs a countdown that ends
 * by showing the training object. Clicks and the back action do nothing while a dialog is active.
 * The injury path runs separately through SetInjuries: BandOf grades the mistakes, Hurt writes the
 * result into Constants, and SaveInjuries stores it. Constants is shared state, so its flags and
 * counts outlast this scene until something resets them.
 */
using Buttons = Zulidance.Game.AcademyScene.Buttons;

namespace Zulidance.Game;

/// <summary>
/// The academy's rules: the welcome on a first visit, the start button and its countdown, the upper buttons, the
/// academy's own dialogs, and the injuries that a clumsy practice may bring.
/// </summary>
public sealed class AcademyController : ClickHandler, IBackHandler
{
    /// <summary>
    /// These numbers are indexes into allDialogs, so the array must hold its dialogs in this order.
    /// </summary>
    public const int WelcomeDialog = 0,
        PoorDialog = 1,
        GoodDialog = 2,
        PerfectDialog = 3,
        PauseDialog = 4;

    public const string FirstTimeKey = "AcademyFirstTime",
        ExperienceKey = "TreningExperience",
        ExitsKey = "InterstitialsSkipped";

    /// <summary>Experience and food that the first-run lesson gives, however it ends.</summary>
    const int TutorialExperience = 150,
        TutorialFood = 100;

    public enum Injury
    {
        None,
        Light,
        Medium,
        Heavy,
    }

    /// <summary>
    /// Must carry a TreningController: the Trening property looks it up here on each use and does
    /// not check for its absence.
    /// </summary>
    public required Node treningObj;
    public required Node[] allDialogs;
    public required Node progressBar;
    public required Node startButton;
    public required Node startHandPointer;
    public required Node[] upperButtonGroup;
    public required Node skipButton;
    public required Camera hudCamera;
    public required Puppet zuli;

    /// <summary>
    /// When false, the mistake count is ignored and injuryProbability alone picks the band.
    /// </summary>
    public bool affectedByMistakes = true;
    public int injuryProbability = 5;
    /// <summary>
    /// Upper limits of the bands, each exclusive. They must rise from one to the next, because
    /// BandOf tests them in this order and stops at the first that fits.
    /// </summary>
    public int noInjuryOffset = 30,
        lightInjuryOffset = 50,
        mediumInjuryOffset = 75;

    /// <summary>
    /// Both running jobs are kept so that a new start can cancel the old one.
    /// </summary>
    Job? countdown;
    Job? blink;

    protected override Node Scope => hudCamera;

    TreningController Trening => treningObj.Get<TreningController>()!;

    protected override void OnEnabled() => Hub.Services?.FirebaseLog("map_academy_ulaz");

    protected override void OnStarted()
    {
        zuli.Dress();
        SetUpperButtons();
        progressBar.Shown = false;
        Trening.SetProgress(0, 0);
        // A missing key reads as 1, so a player with nothing stored counts as a first visit. On
        // that path the start button stays hidden until ShowStartButton is called with true.
        if (PlayerPrefs.GetInt(FirstTimeKey, 1) == 1)
        {
            ShowStartButton(false);
            Run(PopDialogAferTime());
        }
        else
            ShowStartButton(true);
        Constants.academy = true;
        Hub.Transition.ScreenTransition(Scenes.Loader, inverse: true);
        Hub.Music.PlayBackgroundMusicOnSceneStart(0);
    }

    /// <summary>
    /// The time scale belongs to the engine, not to this scene, so a changed one would otherwise
    /// carry over into the next.
    /// </summary>
    protected override void OnDisabled() => Engine.Time.Scale = 1;

    public void OnBack()
    {
        // Keeps the pause dialog from replacing one that is already open, since ShowDialog shows a
        // single dialog at a time.
        if (Constants.dialogActive)
            return;
        Hub.Sound.PlaySound(Sounds.WindowOpens);
        ShowDialog(PauseDialog);
    }

    public void ShowDialog(int dialog) => DialogLayer.ShowOnly(allDialogs, dialog);

    public void SetUpperButtons()
    {
        foreach (var button in upperButtonGroup)
        {
            // Zero alpha only makes a button invisible; its hit shape is removed as well, so that
            // an unseen button takes no press. Call again if the tutorial flag changes while the
            // scene is open.
            button.Alpha = Constants.tutorial ? 0 : 1;
            button.Hit = Constants.tutorial ? null : HitShape.Box;
        }
        skipButton.Shown = Constants.tutorial;
    }

    /// <summary>Shows or hides the start button, with its pointer while the first-run lesson wants one.</summary>
    public void ShowStartButton(bool shown)
    {
        startButton.Shown = shown;
        // The old blink is cancelled before the pointer is hidden; left running, it would show the
        // pointer again later, even over a hidden button.
        blink?.Cancel();
        startHandPointer.Shown = false;
        if (shown && Constants.tutorial_part_2)
            blink = Run(PointerBlink(startHandPointer));
    }

    /// <summary>A pointer that shows twice, a while after its button appeared, in case the player is lost.</summary>
    public static IEnumerable<Wait> PointerBlink(Node pointer)
    {
        // The waits add up, so the pointer is visible from 5 to 9 and again from 19 to 23.
        yield return 5f;
        pointer.Shown = true;
        yield return 4f;
        pointer.Shown = false;
        yield return 10f;
        pointer.Shown = true;
        yield return 4f;
        pointer.Shown = false;
    }

    IEnumerable<Wait> PopDialogAferTime()
    {
        yield return 1f;
        ShowDialog(WelcomeDialog);
    }

    public override void ClickOn2DObject(string name)
    {
        if (Constants.dialogActive)
            return;
        switch (name)
        {
            case Buttons.StartTrening:
                Hub.Sound.PlaySound(Sounds.Click);
                Hub.Music.PlaySelectedGroup_FadeOut(2, 1, true);
                if (Constants.tutorial)
                {
                    Hub.Services?.FirebaseLog("Tutorial_Step_13_start_academy");
                    Hub.LogOnce("ftu1_42", "ftu1_42_start_click");
                    Hub.LogOnce("ftu1_43", "ftu1_43_training_imp");
                    Hub.LogOnce("ftu1_44", "ftu1_44_training_click");
                }
                // A second press restarts the countdown instead of letting two run side by side.
                countdown?.Cancel();
                countdown = Run(StartCountdown());
                ShowStartButton(false);
                break;
            case Buttons.PauseButton:
                Hub.Sound.PlaySound(Sounds.WindowOpens);
                ShowDialog(PauseDialog);
                break;
            case Buttons.MapButton:
                Hub.Sound.PlaySound(Sounds.Click);
                CountExit("academy_exit");
                Hub.Transition.ScreenTransition(Scenes.Map, inverse: false);
                break;
            case Buttons.CameraButton:
                Hub.Sound.PlaySound(Sounds.Shutter);
                Node.Find(MapController.PhotoTakerName)?.Send("TakeScreenShot");
                break;
            case Buttons.SkipButton:
                EndTutorialWithGifts();
                break;
        }
    }

    /// <summary>A scene exit: the first four of the game skip their interstitial, every later one asks for it.</summary>
    public static void CountExit(string place)
    {
        var skipped = PlayerPrefs.GetInt(ExitsKey);
        // The stored count stops at 4: exits that find 0 to 3 raise it, and the fifth exit finds 4
        // and asks for the ad.
        if (skipped < 4)
            PlayerPrefs.SetInt(ExitsKey, skipped + 1);
        else
            Hub.Services?.ShowInterstitialAd("exit", place);
    }

    IEnumerable<Wait> StartCountdown()
    {
        yield return 1f;
        progressBar.Shown = true;
        progressBar.Scale = new(0.3f);
        progressBar.Tween().ScaleTo(1, 0.4f, Ease.Overshoot);
        yield return 1.5f;
        treningObj.Shown = true;
        if (!Constants.tutorial)
            Hub.Music.PlayBackgroundMusicOnSceneStart(1);
    }

    /// <summary>The first-run lesson is over: experience enough for the first show, a full tummy, and home.</summary>
    public static void EndTutorialWithGifts()
    {
        // Overwrites the stored experience rather than adding to it.
        PlayerPrefs.SetInt(ExperienceKey, TutorialExperience);
        Hub.Needs.AddEnergy_Kitchen(TutorialFood);
        // The lesson flags are cleared before routing, so that the next scene does not open in
        // lesson mode.
        SetConstantsToFalse();
        LoaderMedium.Route(Scenes.All.ContainsKey(Scenes.Home) ? Scenes.Home : Scenes.Map);
    }

    public static void SetConstantsToFalse()
    {
        Constants.tutorial =
            Constants.sad_tutorial =
            Constants.hungry_tutorial =
            Constants.dirty_tutorial =
            Constants.sleepy_tutorial =
            Constants.academy =
            Constants.tutorial_part_2 =
                false;
        PlayerPrefs.SetInt("TutorialPart2", 0);
        PlayerPrefs.SetInt("MainTutorial", 0);
    }

    /// <summary>How bad an injury the practice risks.</summary>
    public static Injury BandOf(
        bool affectedByMistakes,
        int probability,
        int mistakes,
        int noInjury = 30,
        int light = 50,
        int medium = 75
    )
    {
        // Here the probability is itself the grade: the field's default of 5 gives a medium
        // injury.
        if (!affectedByMistakes)
            return probability switch
            {
                < 3 => Injury.None,
                < 5 => Injury.Light,
                < 7 => Injury.Medium,
                _ => Injury.Heavy,
            };
        // With probability 5 and the default limits, 5 mistakes score 25 and do no harm, 6 score
        // 30 for a light injury, 10 score 50 for a medium one and 15 score 75 for a heavy one.
        var score = probability * mistakes;
        return score < noInjury ? Injury.None
            : score < light ? Injury.Light
            : score < medium ? Injury.Medium
            : Injury.Heavy;
    }

    /// <summary>Hurts her as the band and the draw say. Counts are set, not added; no flag is ever cleared.</summary>
    public static void Hurt(Injury band, int r)
    {
        switch (band)
        {
            case Injury.Light:
                // Draw 0 gives pulsating legs, 1 takes the vitamins away, and 2 does both.
                if (r != 1)
                    Constants.pulsatingLegs = true;
                if (r != 0)
                    Constants.vitaminesTaken = false;
                break;
            case Injury.Medium:
                // Draw 0 brings bruises and pulsating legs, 1 cuts and pulsating legs; 2 and 3
                // both bring bruises with cuts, which makes that pair twice as likely as either
                // other outcome.
                if (r != 1)
                    Constants.numberOfBruises = 3;
                if (r != 0)
                    Constants.numberOfCuts = 3;
                if (r < 2)
                    Constants.pulsatingLegs = true;
                Constants.vitaminesTaken = false;
                break;
            case Injury.Heavy:
                // Draw 0 breaks two bones without bruises or cuts. The others break one: 1 adds
                // bruises, 2 adds cuts, and 3 and 4 add both but spare the legs.
                Constants.numberOfBrokenBones = r == 0 ? 2 : 1;
                if (r is 1 or 3 or 4)
                    Constants.numberOfBruises = 3;
                if (r is 2 or 3 or 4)
                    Constants.numberOfCuts = 3;
                if (r < 3)
                    Constants.pulsatingLegs = true;
                Constants.vitaminesTaken = false;
                break;
        }
    }

    /// <summary>How many ways each band has to hurt her.</summary>
    static int Draws(Injury band) =>
        band switch
        {
            Injury.Light => 3,
            Injury.Medium => 4,
            _ => 5,
        };

    public void SetInjuries()
    {
        var band = BandOf(
            affectedByMistakes,
            injuryProbability,
            Constants.mistakesMade,
            noInjuryOffset,
            lightInjuryOffset,
            mediumInjuryOffset
        );
        // The draw runs from 0 to one below the band's number of ways, so Draws must keep step
        // with the cases in Hurt.
        if (band != Injury.None)
            Hurt(band, Engine.Random.Next(Draws(band)));
        SaveInjuries();
        // Reset only after the band has been worked out, so that the next practice starts its
        // count from zero.
        Constants.mistakesMade = 0;
        // She wears her new bruises and bandages at once.
        zuli.Node.Get<Injuries>()?.Refresh();
    }

    /// <summary>Stores the five injury fields and writes them to disk at once.</summary>
    public static void SaveInjuries()
    {
        PlayerPrefs.SetInt("Bruises", Constants.numberOfBruises);
        PlayerPrefs.SetInt("Cuts", Constants.numberOfCuts);
        PlayerPrefs.SetInt("VitaminesTaken", Constants.vitaminesTaken ? 1 : 0);
        PlayerPrefs.SetInt("PulsatingLegs", Constants.pulsatingLegs ? 1 : 0);
        PlayerPrefs.SetInt("BrokenBones", Constants.numberOfBrokenBones);
        PlayerPrefs.Save();
    }
}
