namespace Zulidance.Game;

/// <summary>
/// The first walk through the home: room buttons of its own that appear one at a time and fill as each lesson is
/// done, the hands that show what to touch, the prompt over Zuli, and the walk's one-time events. The rooms run
/// their own steps and tell it what happened.
/// </summary>
public sealed partial class HomeTutorialController : Component
{
    public const float FillSeconds = 3,
        BathFillSeconds = 0.5f;

    /// <summary>The home's usual buttons, and the walk's own layout in their place.</summary>
    public required Node mainButtonLayout,
        tutorialLayout;

    /// <summary>The walk's room buttons (living room, kitchen, bathroom, bedroom), their rings and their labels.</summary>
    public required Sprite[] tutorialButtonLayout;
    public required Sprite[] tutButtonsFillImages;
    public required Label[] tutButtonsLabels;

    /// <summary>The marks of the room that the walk is in, one on each of its buttons.</summary>
    public required Node[] tutButtonsSelected;

    public required Node tutorial_foodHolder,
        tutorial_bathtubCollider,
        tutorial_lightsCollider,
        backFromTubButton,
        mapButtonOBJ;

    /// <summary>The glow around the map button that beckons when the walk to the town begins.</summary>
    public required Node mapButtonPulse;

    /// <summary>Over the kitchen, bathroom and bedroom buttons: the next room to go to.</summary>
    public required Node[] handPointerTutorials;

    public required Node cuddleAvatar_handPointer,
        feedAvatar_handPointer,
        bathtub_handPointer,
        sponge_handPointer,
        shower_handPointer,
        lightsOff_handPointer,
        skipSleep_handPointer,
        map_handPointer,
        backButton_handPointer,
        micHandPointer,
        skipTutButtonOBJ;

    /// <summary>The prompts, shown one at a time inside their bubble.</summary>
    public required Node[] tutorialTexts;
    public required Node tutorialTextHolder;

    /// <summary>The walk's room buttons were hidden once.</summary>
    public bool passedInitialization;

    /// <summary>The room buttons whose fill has begun: each lesson is done once.</summary>
    public readonly bool[] fillStarted = new bool[4];

    readonly List<Job> jobs = [];
    HitShape?[] targets = [];

    /// <summary>The walk through the rooms runs: the first one, or its replay from the settings.</summary>
    public static bool InWalk => Constants.tutorial && Constants.tutorial_part_1;

    protected override void OnCreated()
    {
        targets = [.. tutorialButtonLayout.Select(button => button.Hit)];
        for (var i = 0; i < tutButtonsFillImages.Length; i++)
            ShowFill(i, 0);
    }

    protected override void OnStarted()
    {
        Log.Info("Sound is on or off ===>> " + Constants.muzika);
        if (InWalk || Constants.tutorialFromSettings)
        {
            SkipSleep_Tutorial(true);
            mainButtonLayout.Shown = false;
            tutorialLayout.Shown = true;
            SetTutorialButtonsGraphic(0);
        }
        else
            tutorialLayout.Shown = false;
        if (
            PlayerPrefs.HasKey(CongratulationsDialog.FirstContinueKey)
            && PlayerPrefs.SetOnce("MicPointerShownOnce", "shown")
        )
            micHandPointer.Shown = true;
    }

    /// <summary>The first call hides every room button; then the given one appears.</summary>
    public void SetTutorialButtons(int button)
    {
        if (!passedInitialization)
        {
            for (var i = 0; i < tutorialButtonLayout.Length; i++)
                Reveal(i, false);
            passedInitialization = true;
        }
        if (button == 2)
        {
            SetTutorialText(5, true);
            Log.Info("Bathroom tutorial text activated!");
            Hub.LogOnce("ftu1_19", "ftu1_19_need_bath_imp");
            Hub.LogOnce("ftu1_20", "ftu1_20_need_bath_click");
        }
        Reveal(button, true);
    }

    void Reveal(int button, bool shown)
    {
        var ring = tutorialButtonLayout[button];
        ring.Parent!.Alpha = shown ? 1 : 0;
        ring.Hit = shown ? targets[button] : null;
    }

    /// <summary>The mark of the room that the walk is in.</summary>
    public void SetTutorialButtonsGraphic(int button)
    {
        foreach (var (i, mark) in tutButtonsSelected.Index())
            mark.Shown = i == button;
    }

    public void TurnOnTutButtons(bool on)
    {
        foreach (var button in tutorialButtonLayout)
            button.Parent!.Shown = on;
    }

    /// <summary>A lesson is done: its button fills, and the next room's button appears.</summary>
    public void FillButtonImage_Tutorial(int button)
    {
        StopJobs();
        fillStarted[button] = true;
        jobs.Add(Run(Fill(button)));
    }

    IEnumerable<Wait> Fill(int button)
    {
        yield return Wait.Over(button == 2 ? BathFillSeconds : FillSeconds, t => ShowFill(button, Ease.Smooth.At(t)));
        if (button == 3)
            yield break;
        SetTutorialButtons(button + 1);
        yield return 1f;
        handPointerTutorials[button].Shown = true;
        if (button == 0)
            SetTutorialText(1, true);
    }

    void ShowFill(int button, float fill)
    {
        tutButtonsFillImages[button].FillAmount = fill;
        tutButtonsLabels[button].Text = (int)Math.Round(fill * 100, MidpointRounding.ToEven) + "%";
    }

    public void TurnOffButtonHandPointer(int pointer)
    {
        StopJobs();
        handPointerTutorials[pointer].Shown = false;
    }

    void StopJobs()
    {
        foreach (var job in jobs)
            job.Cancel();
        jobs.Clear();
    }

    public void SetTutorialText(int number, bool on)
    {
        foreach (var text in tutorialTexts)
            text.Shown = false;
        tutorialTexts[number].Shown = on;
        tutorialTextHolder.Shown = on;
    }

    public void CuddleAvatar_Tutorial(bool on)
    {
        cuddleAvatar_handPointer.Shown = on;
        SetTutorialText(0, on);
    }

    public void FeedAvatar_Tutorial(bool on)
    {
        if (on)
            SetTutorialText(1, false);
        feedAvatar_handPointer.Shown = on;
        SetTutorialText(2, on);
    }

    public void Bathtub_Tutorial(bool on) => bathtub_handPointer.Shown = on;

    public void Sponge_Tutorial(bool on) => sponge_handPointer.Shown = on;

    public void Shower_Tutorial(bool on) => shower_handPointer.Shown = on;

    public void LightsOff_Tutorial(bool on)
    {
        lightsOff_handPointer.Shown = on;
        SetTutorialText(4, on);
        if (on)
            Hub.LogOnce("ftu1_31", "ftu1_31_turnoff_light_imp");
        else
            Hub.LogOnce("ftu1_32", "ftu1_32_turnoff_light_click");
    }

    public void SkipSleep_Tutorial(bool on)
    {
        skipSleep_handPointer.Shown = on;
        if (on)
            Hub.LogOnce("ftu1_32", "ftu1_32_turnoff_light_click");
    }

    public void BackButton_Tutorial(bool on)
    {
        backButton_handPointer.Shown = on;
        if (!on)
            SetTutorialText(3, true);
    }

    public void TurnOnTubCollider(bool on)
    {
        tutorial_bathtubCollider.Shown = on;
        if (on)
            SetTutorialText(5, false);
    }

    public void TurnOnBackFromTubButton(bool on)
    {
        backFromTubButton.Shown = on;
        if (on)
            Hub.LogOnce("ftu1_27", "ftu1_27_back_imp");
    }

    public void TurnOnFoodHolder(bool on) => tutorial_foodHolder.Shown = on;

    public void TurnOnLightsCollider(bool on) => tutorial_lightsCollider.Shown = on;

    public void TurnOnMapButton(bool on) => mapButtonOBJ.Shown = on;

    public void Map_Tutorial(bool on) => map_handPointer.Shown = on;

    public void Microphone_Tutorial(bool on) => micHandPointer.Shown = on;

    public void SkipButton_Tutorial(bool on) => skipTutButtonOBJ.Shown = on;

    /// <summary>The map button beckons until the player takes it.</summary>
    public void PulsateMapButton()
    {
        mapButtonPulse.Shown = true;
        Log.Info("Pulse!");
    }

    public void StopPulsatingMapButton() => mapButtonPulse.Shown = false;
}
