namespace Zulidance.Game;

/// <summary>
/// The wheel of fortune: it spins from the moment the page opens until stop is tapped, slows down, creeps on a little
/// and pays the field under the pointer once, when the prize is collected. Another spin costs another video.
/// </summary>
public sealed partial class WheelController : Window
{
    /// <summary>Top playback speed, and degrees a second at playback speed 1.</summary>
    const float TopSpeed = 10,
        DegreesPerSpeed = 72,
        CreepSeconds = 1,
        CreepDegreesPerSecond = 2,
        HandDelay = 3,
        CameraSeconds = 2;

    /// <summary>How near the camera comes to the wheel.</summary>
    public const float FocusZoom = 1.12f;

    /// <summary>The speed-up and slow-down factors: the slow-down lasts 50 / (acceleration x speed) seconds.</summary>
    public float speed = 2,
        acceleration = 10;

    public readonly WheelRules rules = new();
    public readonly (Node coin, Label coins, Node diamond, Label diamonds)[] fieldLabels = new (
        Node,
        Label,
        Node,
        Label
    )[WheelRules.FieldCount];
    public (Node on, Node off)[] bulbs = [];

    public Node rotator = null!,
        wheel = null!,
        spinCamera = null!,
        headerHolder = null!,
        stopSpinButton = null!,
        handTutorial = null!,
        spinAgainButton = null!,
        rewardDialog = null!,
        collectButton = null!,
        quitSpinTheWheelButton = null!,
        coinCounter = null!,
        pageBackdrop = null!,
        stillStage = null!,
        movingStage = null!,
        coinIco = null!,
        diamondIco = null!;
    public Label rewardTXT = null!;

    /// <summary>The curtains: the first while it spins, the second once it has stopped.</summary>
    public Node[] courtains = [];

    /// <summary>Where the wheel is in its turn.</summary>
    public enum Phase
    {
        Spinning,
        Slowing,
        Creeping,
        Settling,
        Prize,
        Collected,
    }

    public Phase phase { get; private set; }

    /// <summary>The spin's playback speed, and the time spent in the current phase.</summary>
    float playback,
        inPhase;

    /// <summary>How far the camera has come from its rest towards the wheel, 0 to 1.</summary>
    public float cameraTravel { get; private set; }

    public bool allowedToSpin;

    /// <summary>Leaving waits for the payout, so no prize is lost on the way out.</summary>
    public bool allowQuit => rules.Paid;

    protected override void OnCreated() => Node.Listen("ResetStateAndWatchAgain", _ => Open());

    protected override void OnEnabled() => Open();

    /// <summary>Every visit and every spin again: fresh fields, a clean stop request, no close button until paid.</summary>
    void Open()
    {
        rules.Fill(Constants.luckySpinFromCoinShop, Constants.luckiSpinFromDiamondShop);
        for (var i = 0; i < WheelRules.FieldCount; i++)
        {
            var field = rules.Fields[i];
            var (coin, coins, diamond, diamonds) = fieldLabels[i];
            coin.Shown = !field.Diamonds;
            diamond.Shown = field.Diamonds;
            (field.Diamonds ? diamonds : coins).Text = "+" + field.Amount;
        }
        rewardDialog.Shown = false;
        spinAgainButton.Shown = false;
        quitSpinTheWheelButton.Shown = false;
        headerHolder.Shown = true;
        stopSpinButton.Shown = true;
        handTutorial.Shown = false;
        allowedToSpin = false;
        cameraTravel = 0;
        ShowCurtain(0);
        (phase, playback, inPhase) = (Phase.Spinning, 1, 0);
    }

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case WheelOfFortune.Buttons.StopTheWheelButton when phase == Phase.Spinning:
                Hub.Sound.PlaySound(Sounds.Click);
                stopSpinButton.Shown = handTutorial.Shown = headerHolder.Shown = false;
                Enter(Phase.Slowing);
                break;
            case WheelOfFortune.Buttons.CollectPrizeButton when phase == Phase.Prize:
                Collect();
                break;
            case WheelOfFortune.Buttons.SpinAgainButton when phase == Phase.Collected && allowedToSpin:
                Hub.Sound.PlaySound(Sounds.Click);
                Hub.Services?.PlayVideoAds("WheelOfFortune", "spin_again");
                break;
            case WheelOfFortune.Buttons.CloseSpinTheWheelButton when allowQuit:
                QuitScreen();
                break;
        }
    }

    protected override void Back()
    {
        if (allowQuit)
            QuitScreen();
    }

    void Enter(Phase next) => (phase, inPhase) = (next, 0);

    void ShowCurtain(int shown)
    {
        foreach (var (i, curtain) in courtains.Index())
            curtain.Shown = i == shown;
        ShowStage();
    }

    /// <summary>The drawn curtains are one picture with the page's ground only while the camera stands at the wheel.</summary>
    void ShowStage()
    {
        var still = cameraTravel >= 1;
        (stillStage.Shown, movingStage.Shown) = (still, !still);
        pageBackdrop.Shown = !still || !courtains[0].Shown;
    }
}
