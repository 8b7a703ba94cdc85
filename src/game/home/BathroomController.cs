namespace Zulidance.Game;

/// <summary>
/// The tub: the sponge leaves foam on Zuli, each blob a point of hygiene, and the shower washes it off. A full
/// wash (more than ten blobs, all rinsed) fills her hygiene and pays five coins, once a visit.
/// </summary>
public sealed class BathroomController : Component
{
    public const int MaxFoam = 100;
    public const int FullWashFoam = 10;

    /// <summary>Where the sponge waits, by bathroom look.</summary>
    public static readonly Vector2[] SpongePositions = [new(330, 640), new(320, 650), new(340, 640), new(330, 660)];

    public required Node sponge,
        shower,
        foamHolder;
    public required Particles showerParticles,
        bubbleEffects,
        waterSplashEffect;

    /// <summary>The warm wisps over the tub, shown while she is in it.</summary>
    public Node? steamEffect;

    /// <summary>The sponge's own motion: still, or squishing and twisting while it scrubs.</summary>
    public Animator? spongeAnimator;

    /// <summary>The hands that show, after the first lessons, where the sponge and the shower are.</summary>
    public required Node spongeHand,
        showerHand;

    /// <summary>The hand over the tub in the bathroom, while she needs a wash.</summary>
    public Node? bathtubHand;

    /// <summary>The tub's back button, which beckons after a full wash.</summary>
    public Node? backButton;
    public required Node[] coins;
    public required HomeAnimationController animationController;

    /// <summary>The first walk through the home, told of each moment of its wash.</summary>
    public HomeTutorialController? lessons;

    static bool Lesson => Constants.tutorial || Constants.tutorialFromSettings;

    public bool activeSponge,
        activeShower,
        passedOnce,
        startedPuttingSoap,
        startedShowering,
        spawnedSomeFoam,
        coinsGiven,
        coinsGiven_shower,
        showAfterShowerDialog,
        inTub;
    Job? hint,
        blink;
    public int foamCounter,
        bathroomUpgradeNo;
    readonly Gesture finger = new(Gesture.Anywhere);
    Vector2 startSpongePos,
        startShowerPos,
        lastSponge;
    Job? spongeBack,
        showerBack;

    static EnergyController Needs => UltimateController._instance.energyController;

    public int FoamCount => foamHolder.Children.Count(blob => blob.Get<FoamBlob>() is { washing: false });

    /// <summary>Whether the sponge, at a point of the tub view, is on her body for the given bathroom look.</summary>
    public static bool InFoamArea(int upgrade, Vector2 at) =>
        upgrade == 2
            ? at.X is >= -200 and <= 220 && at.Y is >= -150 and <= 380
            : at.X is >= -170 and <= 250 && at.Y is >= -120 and <= 380;

    /// <summary>Opens or closes the tub view's state; asking for the state it is already in does nothing.</summary>
    static DressUpCharacter? Wardrobe => Node.Find<DressUpCharacter>(DressUpCharacter.NodeName);

    /// <summary>Into the tub she is undressed down to her bath outfit; out of it she is dressed again.</summary>
    public void SetItems(bool tub)
    {
        if (tub == inTub)
            return;
        inTub = tub;
        showerParticles.Emitting = false;
        activeSponge = activeShower = passedOnce = startedPuttingSoap = startedShowering = false;
        if (tub)
        {
            var upgrade = PlayerPrefs.GetInt("CurrentBathroomUpgrade");
            if (upgrade >= 0 && upgrade < SpongePositions.Length)
                sponge.Position = SpongePositions[upgrade];
            startSpongePos = sponge.Position;
            startShowerPos = shower.Position;
            Constants.bathtub_ballerina = true;
            Wardrobe?.DisableAllEllements();
            bubbleEffects.Emitting = false;
            spongeAnimator?.SetBool("scrubbing", false);
            steamEffect?.Shown = true;
            Hint(spongeHand);
            lessons?.TubEntered();
            animationController.PlayIdle("HOME_BATHROOM_BATHTUB");
            return;
        }
        sponge.Position = startSpongePos;
        shower.Position = startShowerPos;
        Constants.bathtub_ballerina = false;
        Wardrobe?.GetActiveData();
        bubbleEffects.Emitting = false;
        steamEffect?.Shown = false;
        CancelHints();
        foreach (var blob in foamHolder.Children.ToList())
            blob.Destroy();
        lessons?.TubLeft();
        Hub.Sound.StopAllSounds();
        animationController.PlayIdle("HOME_BATHROOM_BATHTUB");
    }

    // In the bathroom, a hand shows the tub while she is half dirty or worse; the first lessons show it themselves.
    protected override void OnEnabled()
    {
        if (
            bathtubHand is { } hand
            && !Constants.tutorial
            && !Constants.tutorialFromSettings
            && Needs.bathroomEnergy <= 50
        )
            hint = Run(Blink(hand, 2));
    }

    // A new visit to the bathroom can pay again.
    protected override void OnDisabled()
    {
        SetItems(false);
        CancelHints();
        coinsGiven = coinsGiven_shower = false;
    }

    protected override void OnFrame()
    {
        if (!inTub || Constants.startedLevelUp)
            return;
        switch (finger.Read())
        {
            case Gesture.Phase.Down when !Constants.dialogActive && !Constants.fullScreenActive:
                Press(finger.Pressed()?.Name ?? "");
                break;
            case Gesture.Phase.Released:
                Release();
                break;
        }
        if (activeSponge)
            Scrub();
        else if (activeShower)
            Shower();
    }

    void Press(string name)
    {
        if (name == HomeScene.Buttons.SpongeCollider && !activeSponge)
        {
            activeSponge = true;
            bubbleEffects.Emitting = true;
            spongeBack?.Cancel();
            CancelHints();
            lessons?.SpongeTaken();
        }
        else if (name == HomeScene.Buttons.ShowerCollider && !activeShower && (lessons?.TakeShower() ?? true))
        {
            activeShower = true;
            showerBack?.Cancel();
            CancelHints();
        }
    }

    void Release()
    {
        if (activeSponge)
        {
            activeSponge = passedOnce = false;
            spongeAnimator?.SetBool("scrubbing", false);
            spongeBack = Run(Return(sponge, startSpongePos));
            var soaped = startedPuttingSoap;
            if (startedPuttingSoap)
            {
                startedPuttingSoap = false;
                animationController.PlayIdle("AFTER_PUTTING_SOAP");
            }
            Hint(showerHand);
            lessons?.SpongeReleased(soaped, FoamCount);
            Hub.Sound.StopOneSound(Sounds.SpongeScrub);
        }
        else if (activeShower)
        {
            activeShower = passedOnce = false;
            showerBack = Run(Return(shower, startShowerPos));
            showerParticles.Emitting = false;
            if (startedShowering)
            {
                startedShowering = false;
                animationController.EndedShowering();
                waterSplashEffect.Emit(24);
                Hub.Sound.StopOneSound(Sounds.ShowerWater);
                lessons?.ShowerReleased(FoamCount, spawnedSomeFoam);
                if (FoamCount == 0 && spawnedSomeFoam)
                {
                    spawnedSomeFoam = false;
                    BlinkTubBackButton();
                    if (!Lesson)
                        Needs.AddEnergy_Bathroom((int)MathF.Ceiling(100 - Needs.bathroomEnergy));
                }
                if (FoamCount == 0 && showAfterShowerDialog)
                {
                    showAfterShowerDialog = false;
                    if (Constants.ads_show_rv_onFullEnergy && Hub.Router.HasDialog(DialogSlot.AfterShowerVideo))
                        After(1, ShowAfterShowerVideoDialog);
                }
            }
        }
        else
            return;
        bubbleEffects.Emitting = false;
        foreach (var sound in (int[])[70, 71, 72])
            Hub.Sound.StopOneSound(sound);
    }

    void Scrub()
    {
        if (!passedOnce)
        {
            passedOnce = true;
            bathroomUpgradeNo = PlayerPrefs.GetInt("CurrentBathroomUpgrade");
            Hub.Sound.PlaySound(Sounds.SpongeScrub);
            spongeAnimator?.SetBool("scrubbing", true);
            lastSponge = sponge.Position;
        }
        Draggable.Follow(sponge);
        var moved = Vector2.Distance(sponge.Position, lastSponge);
        lastSponge = sponge.Position;
        if (InFoamArea(bathroomUpgradeNo, sponge.Position))
            SpawnNewFoam(moved);
    }

    /// <summary>Every third step of a moving sponge leaves a blob, up to a hundred; each is a point of hygiene.</summary>
    public void SpawnNewFoam(float speed)
    {
        foamCounter++;
        if (speed <= 0 || foamCounter % 3 != 0 || foamHolder.Children.Count >= MaxFoam)
            return;
        var blob = Picture($"home/foam-{Engine.Random.Next(3)}")
            .With(new FoamBlob())
            .Scaled(0.4f + 0.6f * Engine.Random.NextSingle());
        foamHolder.Add(blob);
        blob.Position = foamHolder.FromScreen(sponge.ScreenPosition);
        var count = foamHolder.Children.Count;
        if (Lesson)
            spawnedSomeFoam |= count > 1;
        else if (count > FullWashFoam && !coinsGiven)
            coinsGiven = spawnedSomeFoam = true;
        if (count > FullWashFoam)
            showAfterShowerDialog = true;
        lessons?.FoamMade(count);
        if (!Lesson)
            Needs.AddEnergy_Bathroom(1);
        if (!startedPuttingSoap)
        {
            startedPuttingSoap = true;
            animationController.StartedPuttingSoap();
        }
    }

    void Shower()
    {
        if (FoamCount == 0 && !coinsGiven_shower && spawnedSomeFoam && !Constants.tutorial)
        {
            coinsGiven_shower = true;
            Run(PayCoins());
        }
        if (!passedOnce)
        {
            passedOnce = true;
            showerParticles.Emitting = true;
            if (!startedShowering)
            {
                startedShowering = true;
                animationController.StartedPuttingSoap();
                Hub.Sound.PlaySound(Sounds.ShowerWater);
            }
        }
        var at = Draggable.PointerIn(shower);
        shower.Position = new(Math.Clamp(at.X, -300, 320), Math.Min(at.Y, 150));
    }

    /// <summary>A water drop that lands on a blob: its second drop washes it off.</summary>
    public bool Splash(Vector2 screen)
    {
        foreach (var blob in foamHolder.Children)
            if (blob.Get<FoamBlob>() is { washing: false } foam && Vector2.Distance(blob.ScreenPosition, screen) < 60)
            {
                foam.Hit();
                return true;
            }
        return false;
    }

    /// <summary>Seconds of play at which the after-wash video was last offered.</summary>
    public float timeSiceLastAdOnShower = -100;
    public int onShowerCounter;

    /// <summary>A full wash may bring the video offer: at the first and third wash of a day, if the cap allows.</summary>
    public void ShowAfterShowerVideoDialog()
    {
        if (Constants.tutorial_part_1)
            return;
        var count = PlayerPrefs.GetInt("AfterShowerVideoTime_Counter");
        if (count > 3)
            return;
        if (count % 2 == 0 && BlokadaReklamaOnShower())
        {
            Hub.Router.TurnOnAfterShowerVideoDialog();
            timeSiceLastAdOnShower = Engine.Time.Unscaled;
        }
        PlayerPrefs.SetInt("AfterShowerVideoTime_Counter", count + 1);
    }

    /// <summary>Whether the frequency cap allows one more after-wash offer; an allowed offer counts against it.</summary>
    public bool BlokadaReklamaOnShower()
    {
        if (onShowerCounter <= 0)
        {
            if (Engine.Time.Unscaled - timeSiceLastAdOnShower <= Constants.ads_frequencycap_rv_onFullEnergy_MIN * 60)
                return false;
            onShowerCounter = Constants.ads_frequencycap_rv_onFullEnergy_IMP;
        }
        onShowerCounter--;
        return true;
    }

    /// <summary>A hint hand over a tool: shown a while, then again after a pause, and again less and less often.</summary>
    void Hint(Node hand)
    {
        CancelHints();
        // In the first walk the lesson's own hands show the tools, and stay.
        if (Lesson)
            return;
        hint = Run(Blink(hand));
    }

    static IEnumerable<Wait> Blink(Node hand, float shown = 4)
    {
        foreach (var pause in (float[])[6, 60, 60, 0])
        {
            hand.Shown = true;
            yield return shown;
            hand.Shown = false;
            yield return pause;
        }
    }

    /// <summary>Two seconds after a full wash the back button beckons for four.</summary>
    public void BlinkTubBackButton()
    {
        blink?.Cancel();
        if (backButton is { } button)
            blink = Run(Beckon(button));
    }

    static IEnumerable<Wait> Beckon(Node button)
    {
        yield return 2f;
        yield return Wait.Over(4, t => button.Scale = new(1 + 0.12f * MathF.Abs(MathF.Sin(t * 4 * MathF.Tau))));
        button.Scale = Vector2.One;
    }

    void CancelHints()
    {
        hint?.Cancel();
        blink?.Cancel();
        if (backButton is not null)
            backButton.Scale = Vector2.One;
        spongeHand.Shown = showerHand.Shown = false;
        if (bathtubHand is not null && !Constants.tutorial && !Constants.tutorialFromSettings)
            bathtubHand.Shown = false;
    }

    /// <summary>Marks the present moment as the last after-wash offer.</summary>
    public void PrikazaoVideoReklamuOnShower() => timeSiceLastAdOnShower = Engine.Time.Unscaled;

    IEnumerable<Wait> PayCoins()
    {
        foreach (var coin in coins)
        {
            coin.Shown = true;
            yield return 0.1f;
        }
    }

    IEnumerable<Wait> Return(Node tool, Vector2 home)
    {
        var from = tool.Position;
        for (var t = 0f; t < 1; t += Engine.Time.Delta)
        {
            var k = Math.Clamp(t * t * (3 - 2 * t), 0, 1);
            tool.Position = Vector2.Lerp(from, home, k);
            yield return Wait.Frame;
        }
        tool.Position = home;
    }
}

/// <summary>A blob of foam on Zuli: a second drop of water shrinks it away.</summary>
public sealed class FoamBlob : Component
{
    public int brojKolizija;
    public bool washing;

    public void Hit()
    {
        if (++brojKolizija < 2)
            return;
        washing = true;
        var from = Node.Scale;
        Run(Shrink(from));
    }

    IEnumerable<Wait> Shrink(Vector2 from)
    {
        for (var t = 0f; t < 0.1f; t += Engine.Time.Delta)
        {
            Node.Scale = from * (1 - t / 0.1f);
            yield return Wait.Frame;
        }
        Node.Destroy();
    }
}
