namespace Zulidance.Game;

/// <summary>
/// The medical exam: the player drags six tools from the tray onto Zuli. The ice pack cools her aching legs, the
/// spray soothes three bruises, the swab cleans three cuts, the X-ray finds her broken bones, the bandage wraps
/// each one found, and the vitamins go to her mouth. Each healed bruise or cut pays three coins.
/// </summary>
public sealed partial class MedicalExamManager : Component
{
    /// <summary>One broken-bone site: the bone under the X-ray, its spot on her, its bandage and its hint.</summary>
    public sealed record Site(int Bone, int Spot, int Bandage, int Hint);

    /// <summary>In the order in which the X-ray and the bandage test them.</summary>
    public static readonly Site[] Sites = [new(2, 1, 1, 11), new(1, 0, 0, 9), new(0, 2, 2, 10)];

    /// <summary>How near, in logical pixels, a tool's tip must come to what it treats.</summary>
    const float BruiseReach = 80,
        CutReach = 80,
        XRayReach = 90,
        BandageReach = 80,
        MouthReach = 110;

    static readonly Vector2 LegsReach = new(190, 130);

    public const int CoinValue = 5;

    public required HospitalTutorialHelper tutHelper;
    public required Camera examCamera;
    public required Animator xRayAnimator;
    public required Sprite progressFillImage;
    public required Node watchVideoButtonObj;
    public required HospitalController hospital;

    public required IReadOnlyList<Node> bruiseMaterials,
        cutSprites,
        bandages;

    public required Node[] brokenBoneSpots,
        healthyBones,
        brokenBones;

    /// <summary>The glow of her aching knees, and the point the vitamins are brought to.</summary>
    public required Node[] legs;
    public required Node mouth;

    public required Tool icePack,
        spray,
        stick,
        vitamine,
        xRay,
        bandage;

    public required Node[] animatedCoin;

    public Vector2 stickLastPosition;
    public int bruiseCounter,
        cutCounter,
        brokenBonesCounter,
        brokenSpots;
    public bool blockDrag,
        playedOnce;

    Gesture Finger => finger ??= new(Gesture.Through(examCamera));
    Gesture? finger;

    /// <summary>The shown share of the bar, which glides after the true one.</summary>
    float shownProgress;

    IEnumerable<Tool> Tools => [icePack, spray, stick, vitamine, xRay, bandage];

    Tool? Held => Tools.FirstOrDefault(tool => tool.Selected);

    public bool MedicalExamFinished() =>
        bruiseCounter + cutCounter <= 0
        && Constants.vitaminesTaken
        && !Constants.pulsatingLegs
        && brokenBonesCounter <= 0;

    /// <summary>The share of the five conditions that are met.</summary>
    public float Progress =>
        0.2f
        * (
            (brokenBonesCounter <= 0 ? 1 : 0)
            + (bruiseCounter <= 0 ? 1 : 0)
            + (Constants.pulsatingLegs ? 0 : 1)
            + (Constants.vitaminesTaken ? 1 : 0)
            + (cutCounter <= 0 ? 1 : 0)
        );

    protected override void OnEnabled() => watchVideoButtonObj.Shown = !Constants.blockAllAds;

    protected override void OnStarted()
    {
        // Counts that the exam cannot show would leave marks that nothing heals, or a kind that never heals.
        bruiseCounter = Constants.numberOfBruises > 0 ? bruiseMaterials.Count : 0;
        cutCounter = Constants.numberOfCuts > 0 ? cutSprites.Count : 0;
        brokenBonesCounter = brokenSpots = Math.Clamp(Constants.numberOfBrokenBones, 0, 2);
        foreach (var cut in cutSprites)
            (cut.Shown, cut.Alpha) = (cutCounter > 0, 1);
        foreach (var bruise in bruiseMaterials)
            (bruise.Shown, bruise.Alpha) = (true, bruiseCounter > 0 ? 1 : 0);
        foreach (var wrap in bandages)
            wrap.Shown = false;
        foreach (var leg in legs)
            leg.Shown = Constants.pulsatingLegs;
        PlaceBones();
        ShowTutorial();
        hospital.SetRightAnimation(
            Constants.pulsatingLegs ? 2
            : bruiseCounter > 0 || cutCounter > 0 || brokenBonesCounter > 0 ? 4
            : 0
        );
        foreach (var tool in Tools)
            tool.TakeRest();
        shownProgress = Progress;
    }

    /// <summary>Shows every bone whole, then breaks as many as she has broken, by chance among the sites.</summary>
    void PlaceBones()
    {
        for (var i = 0; i < healthyBones.Length; i++)
        {
            healthyBones[i].Shown = true;
            brokenBones[i].Shown = brokenBoneSpots[i].Shown = false;
        }
        if (brokenBonesCounter < 1)
            return;
        var heads = Engine.Random.Next(2) == 0;
        int[] broken =
            brokenBonesCounter == 1 ? [heads ? 0 : 2]
            : heads ? [0, 2]
            : [1, 2];
        foreach (var bone in broken)
            (brokenBones[bone].Shown, healthyBones[bone].Shown) = (true, false);
    }

    protected override void OnFrame()
    {
        shownProgress = Maths.MoveTowards(shownProgress, Progress, Engine.Time.Delta * 0.8f);
        progressFillImage.FillAmount = shownProgress;
        if (blockDrag)
            return;
        // The tool keeps up with the pointer every frame, and treats her at the physics steps.
        Follow();
        switch (Finger.Read())
        {
            case Gesture.Phase.Down:
                PickUp(Finger.Pressed()?.Name ?? "");
                break;
            case Gesture.Phase.Released:
                Release();
                break;
        }
    }

    void PickUp(string name)
    {
        if (name == stick.Collider)
            stickLastPosition = stick.Node.Position;
        if (Tools.FirstOrDefault(tool => tool.Collider == name) is not { Selected: false } tool || !MayPickUp(tool))
            return;
        tool.Selected = true;
        // Held, it lies on top, and lets the pointer through to the places on her beneath it.
        tool.Node.Parent!.Add(tool.Node);
        tool.Node.Hit = null;
        tutHelper.CancelTutorial();
        if (tool == spray)
            Hub.Sound.PlaySound(Sounds.SprayHiss);
        else if (tool == xRay)
            Hub.Sound.PlaySound(Sounds.XRayHum);
    }

    bool MayPickUp(Tool tool) =>
        tool == icePack ? Constants.pulsatingLegs
        : tool == spray ? bruiseCounter > 0
        : tool == stick ? cutCounter > 0
        : tool == vitamine ? !Constants.vitaminesTaken
        : tool == xRay ? brokenSpots > 0
        : brokenBonesCounter > 0 && brokenSpots <= 0;

    protected override void OnPhysicsStep()
    {
        if (Constants.dialogActive || Constants.fullScreenActive || blockDrag || Held is not { } tool)
            return;
        const float dt = GameTime.PhysicsStep;
        var node = tool.Node;
        Follow();
        node.Scale = Vector2.Lerp(node.Scale, new(tool.DragScale), Math.Min(1, 5 * dt));
        if (tool.DragRotation is { } turn)
            node.Rotation = float.Lerp(node.Rotation, turn, 0.1f);
        if (tool == icePack)
            icePack.Node.Children[1].Shown = false;
        else if (tool == spray)
            Spray(dt);
        else if (tool == stick)
            Swab(dt);
        else if (tool == xRay)
            Scan();
    }

    void Follow()
    {
        if (Held is { } tool && !Constants.dialogActive && !Constants.fullScreenActive)
            Draggable.Follow(tool.Node);
    }

    void Spray(float dt)
    {
        spray.Node.Child("Mist").Shown = true;
        foreach (var bruise in bruiseMaterials)
        {
            if (!Near(spray, bruise, BruiseReach))
                continue;
            if (bruise.Alpha < 0.3f && bruise.Alpha > 0)
            {
                SpawnCoins(bruise);
                bruise.Alpha = 0;
                bruiseCounter--;
            }
            else
                bruise.Alpha = float.Lerp(bruise.Alpha, 0, 0.5f * dt);
        }
    }

    void Swab(float dt)
    {
        if (stick.Node.Position == stickLastPosition)
            return;
        foreach (var cut in cutSprites)
        {
            if (!cut.Shown || !Near(stick, cut, CutReach))
                continue;
            if (cut.Alpha < 0.1f)
            {
                cut.Shown = false;
                SpawnCoins(cut);
                cutCounter--;
                return;
            }
            cut.Alpha = float.Lerp(cut.Alpha, 0, 2 * dt);
        }
        stickLastPosition = stick.Node.Position;
    }

    void Scan()
    {
        foreach (var site in Sites)
        {
            if (!Near(xRay, bandages[site.Bandage], XRayReach))
                continue;
            if (!brokenBoneSpots[site.Spot].Shown && brokenBones[site.Bone].Shown)
            {
                xRayAnimator.SetTrigger("SpotFound");
                Hub.Sound.PlaySound(Sounds.BoneFound);
                brokenBoneSpots[site.Spot].Shown = true;
                brokenSpots--;
            }
            return;
        }
    }

    /// <summary>Whether the tool's tip is within reach of the middle of a mark on her.</summary>
    static bool Near(Tool tool, Node mark, float reach) =>
        Vector2.Distance(tool.Node.ScreenPosition, Middle(mark)) <= reach;

    /// <summary>A mark rides her bone as a layer holding its picture; the picture's place is the mark's.</summary>
    static Vector2 Middle(Node mark) => (mark.Children.Count > 0 ? mark.Children[0] : mark).ScreenPosition;

    void SpawnCoins(Node mark) => Run(Coins(Middle(mark)));

    IEnumerable<Wait> Coins(Vector2 at)
    {
        Vector2[] offsets = [Vector2.Zero, new(-25, -30), new(35, -15)];
        for (var i = 0; i < animatedCoin.Length; i++)
        {
            if (i > 0)
                yield return 0.2f;
            var coin = animatedCoin[i];
            coin.Shown = false;
            coin.ScreenPosition = at + offsets[i % offsets.Length] * 2;
            coin.Shown = true;
        }
    }
}
