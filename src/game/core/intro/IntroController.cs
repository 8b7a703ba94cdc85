namespace Zulidance.Game;

/// <summary>The story of the first run: each tap on the prompt brings the next strip, and the last one goes to the map.</summary>
public sealed class IntroController : ClickHandler, IBackHandler
{
    public const string ContinueButton = "ContinueOBJ",
        NewYearToggle = "NewYearToggle";

    const int LastStrip = 5;
    const float PageDelay = 0.8f,
        ReArm = 1;

    public required Camera HUDCamera;

    /// <summary>Shows the strips of the story by the integer "IntroAnimation".</summary>
    public required Animator introAnimator;

    /// <summary>The picture that closes over the story at its end.</summary>
    public required Animator splashAnimator;

    /// <summary>The prompt to continue.</summary>
    public required Node continueTXT;

    /// <summary>The tick of the new-year toggle, a switch for testing.</summary>
    public required Node checkMarkOBJ;

    public bool enableNewYearDecor;

    /// <summary>The strip that the next tap brings.</summary>
    public int counter = 2;

    /// <summary>The number of the next first-run event.</summary>
    public int logCounter = 1;

    public bool blockClick;

    protected override Node Scope => HUDCamera;

    protected override void OnEnabled()
    {
        Hub.Sound.PlaySoundWithDelay_Function(Sounds.StoryPage, PageDelay);
        Hub.Music.PlayBackgroundMusicOnSceneStart(0);
    }

    public void OnBack()
    {
        if (!Window.BackClosesAd())
            Log.Info("What to do on BACK?");
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == NewYearToggle)
            OnToggleButtonClick();
        else if (name == ContinueButton && !blockClick)
            NextStrip();
    }

    public void OnToggleButtonClick()
    {
        enableNewYearDecor = !enableNewYearDecor;
        checkMarkOBJ.Shown = enableNewYearDecor;
        Constants.newYearDecorationsActive = enableNewYearDecor;
    }

    void NextStrip()
    {
        blockClick = true;
        continueTXT.Shown = false;
        Hub.Sound.PlaySound(Sounds.Click);
        var strip = counter - 1;
        LogStep("_strip" + strip + "_imp");
        LogStep("_strip" + strip + "_click");
        Hub.Services?.FirebaseLog("Intro_click_" + strip);

        if (counter > LastStrip)
        {
            Hub.Music.PlaySelectedGroup_FadeOut(1, 1, toZero: true);
            splashAnimator.SetTrigger("CloseIntroSplash");
            After(ReArm, () => LoaderMedium.Route(Scenes.Map));
            return;
        }

        Hub.Sound.PlaySoundWithDelay_Function(Sounds.StoryPage, PageDelay);
        introAnimator.SetInteger("IntroAnimation", counter);
        counter++;
        After(
            ReArm,
            () =>
            {
                blockClick = false;
                continueTXT.Shown = true;
            }
        );
    }

    /// <summary>A first-run event. Its number counts on whether or not the services are up to hear it.</summary>
    void LogStep(string step)
    {
        var eventName = "ftu1_" + logCounter + step;
        logCounter++;
        Hub.Services?.FirebaseLog(eventName);
    }
}
