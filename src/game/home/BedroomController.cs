namespace Zulidance.Game;

/// <summary>The bedroom by day and by night: the light switch puts Zuli to bed and wakes her.</summary>
public sealed class BedroomController : Component
{
    public const string SleepingKey = "AvatarSleeping";
    public const int Lullaby = 12;

    /// <summary>Each look's night: the dark window, the lamp's glow.</summary>
    public required Node[] nightLooks;

    public required Node[] dayLooks;

    public required HomeAnimationController animationController;

    /// <summary>The panel over her while she sleeps, and its countdown.</summary>
    public required Node skipSleepDialogOBJ;
    public required SkipSleepDialog skipSleepDialog;

    /// <summary>The hand that shows a sleepy player the switch.</summary>
    public required Node lightsHandPointerTutorial;

    /// <summary>The switch on the wall, which shows whether the light is on.</summary>
    public Node? lightSwitch;

    /// <summary>The first walk through the home, told when she falls asleep and wakes.</summary>
    public HomeTutorialController? lessons;

    public bool clickEnabled = true,
        paused;

    /// <summary>The light is off although she is awake: she isn't sleepy, and the player is playing with the switch.</summary>
    public bool lightState;
    Job? hint,
        panel;

    static EnergyController Energy => UltimateController._instance.energyController;

    static bool Lesson => Constants.tutorial || Constants.tutorialFromSettings;

    protected override void OnEnabled()
    {
        Constants.inBedRoom = true;
        paused = true;
        SetBedroomOnStart();
        StopHint();
        if (!Lesson && Energy.bedroomEnergy <= 90 && !Constants.sleeping)
            hint = After(
                3,
                () =>
                {
                    lightsHandPointerTutorial.Shown = true;
                    hint = After(2, () => lightsHandPointerTutorial.Shown = false);
                }
            );
        clickEnabled = true;
    }

    protected override void OnDisabled()
    {
        Constants.inBedRoom = false;
        StopHint();
    }

    void StopHint()
    {
        hint?.Cancel();
        lightsHandPointerTutorial.Shown = false;
    }

    /// <summary>Puts her to sleep, or wakes her.</summary>
    public void GoToSleep()
    {
        if (!Constants.sleeping)
        {
            StopHint();
            Hub.Sound.PlaySound(Sounds.LightsOff);
            Hub.Music.PlayMusicTrack(Lullaby, true);
            Hub.Music.PlaySpecialGroup_FadeOut(0.5f, 0);
            Constants.sleeping = true;
            Panel(1, open: true);
            animationController.WhenLightsTurnOff();
            lessons?.FellAsleep();
        }
        else
        {
            Hub.Music.PlayMusicTrack(Lullaby, false);
            Hub.Music.PlaySpecialGroup_FadeIn(0.5f, 0.3f);
            Constants.sleeping = false;
            // A sleep that is over leaves no time behind to shorten the next one.
            Constants.timeToWakeUp = 0;
            PlayerPrefs.DeleteKey(SkipSleepDialog.SleepingTimeKey);
            Panel(0.1f, open: false);
            animationController.FinishedSleeping();
            lessons?.WokeUp();
        }
        SetBedroomWindows(Constants.sleeping);
        if (!Lesson)
            TypedPrefs.SetBool(SleepingKey, Constants.sleeping);
        if (!Constants.sleeping)
            Hub.Sound.PlaySound(Sounds.Awake);
    }

    void Panel(float delay, bool open)
    {
        panel?.Cancel();
        panel = After(
            delay,
            () =>
            {
                if (open)
                {
                    skipSleepDialogOBJ.Shown = true;
                    PanelMotion(Opening);
                    return;
                }
                skipSleepDialog.stop = true;
                PanelMotion(Closing);
                panel = After(1, () => skipSleepDialogOBJ.Shown = Constants.sleeping);
            }
        );
    }

    public void SetBedroomOnStart()
    {
        lightState = false;
        SetBedroomWindows(Constants.sleeping);
        if (Constants.sleeping)
        {
            skipSleepDialogOBJ.Shown = true;
            PanelMotion(Open);
            Hub.Music.PlayMusicTrack(Lullaby, true);
        }
        else
            Hub.Music.PlayMusicTrack(Lullaby, false);
        animationController.PlayIdle_SceneSwitch();
    }

    /// <summary>The switch for a Zuli who isn't sleepy: the light goes out, and the next tap brings it back.</summary>
    public void NotSleepy_BedroomLights()
    {
        if (!clickEnabled)
            return;
        clickEnabled = false;
        var switchingOff = !lightState;
        lightState = switchingOff;
        Hub.Sound.PlaySound(Sounds.LightsOff);
        if (switchingOff)
            SetBedroomWindows(night: true);
        After(
            0.75f,
            () =>
            {
                if (!switchingOff)
                {
                    SetBedroomWindows(night: false);
                    lightState = false;
                }
                clickEnabled = true;
            }
        );
    }

    /// <summary>The panel's motion: at rest open, rising open, sinking away.</summary>
    const int Open = 0,
        Opening = 1,
        Closing = 2;

    void PanelMotion(int motion) => skipSleepDialogOBJ.Get<Animator>()?.SetInteger("SkipSleep", motion);

    public void SetBedroomWindows(bool night)
    {
        lightSwitch?.Scale = new(1, night ? -1 : 1);
        foreach (var look in nightLooks)
            look.Shown = night;
        foreach (var look in dayLooks)
            look.Shown = !night;
    }
}

/// <summary>The rooms' own controllers.</summary>
public sealed class AllRooms : Component
{
    public required LivingroomController livingRoom;
    public required KitchenController kitchen;
    public required BedroomController bedRoom;

    public LivingroomController LivingRoom => livingRoom;
    public KitchenController Kitchen => kitchen;
    public BedroomController BedRoom => bedRoom;
}
