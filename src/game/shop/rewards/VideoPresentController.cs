namespace Zulidance.Game;

/// <summary>
/// The gift box of the living room: from level 2, once a video is ready, it appears on the floor beside her, hops
/// every few seconds, and when tapped opens and offers a spin of the wheel for a video.
/// </summary>
public sealed class VideoPresentController : Component
{
    public const string BoxName = "WatchVideoPresent",
        Anim = "VideoBoxAnim";
    const float SpawnAfter = 5,
        HopEvery = 5,
        DialogAfter = 1.3f;

    public required Node videoPresentOBJ;
    public required Camera mainModelCamera;
    public required Animator presentAnimator;
    public required HomeAnimationController mainAvatarAnimations;

    /// <summary>Whether a tap on the box opens it.</summary>
    public bool boxCollider = true;

    /// <summary>The next hop, 1 to 3.</summary>
    public int counter = 1;

    Gesture Finger => finger ??= new(Gesture.Within(mainModelCamera));
    Gesture? finger;
    Job? hops;

    protected override void OnCreated()
    {
        Node.Listen(nameof(SpawnVideoPresent), _ => SpawnVideoPresent());
        Node.Listen(nameof(CancelVideoPresent), _ => CancelVideoPresent());
        Node.Listen(nameof(ActivateBoxCollider), on => ActivateBoxCollider(on is true));
    }

    /// <summary>A home that opens on the living room looks for the box as entering it does.</summary>
    protected override void OnStarted()
    {
        if (Constants.currentRoom == 0)
            SpawnVideoPresent();
    }

    protected override void OnDisabled() => StopRoutines();

    /// <summary>
    /// From level 2 the box is looked for in 5 s: shown if a video is ready, else looked for again. One look waits at a
    /// time, however often the living room is entered.
    /// </summary>
    public void SpawnVideoPresent()
    {
        CancelTimedCalls();
        if (Constants.level > 1)
            After(SpawnAfter, SpawnPresent);
    }

    public void CancelVideoPresent()
    {
        CancelTimedCalls();
        StopHops();
        videoPresentOBJ.Shown = false;
    }

    public void ActivateBoxCollider(bool on)
    {
        boxCollider = on;
        if (!on)
            return;
        presentAnimator.SetInteger(Anim, 0);
        AnimatePresent();
    }

    void SpawnPresent()
    {
        var ready = AdsManager.Instance?.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_flying_gift) == true;
        if (ready && Constants.currentRoom == 0 && !Constants.tutorial)
        {
            videoPresentOBJ.Shown = true;
            presentAnimator.SetInteger(Anim, 0);
            mainAvatarAnimations.LookAtVideoPresent();
            AnimatePresent();
            return;
        }
        if (!Constants.tutorial)
            Hub.Services?.CheckVideoAds("check");
        SpawnVideoPresent();
    }

    /// <summary>The hops in turn, one every 5 s, for as long as the box is shown.</summary>
    public void AnimatePresent()
    {
        StopHops();
        hops = Every(
            HopEvery,
            () =>
            {
                presentAnimator.SetInteger(Anim, counter);
                counter = counter % 3 + 1;
            }
        );
    }

    void StopHops()
    {
        hops?.Cancel();
        hops = null;
    }

    protected override void OnFrame()
    {
        if (Constants.dialogActive || Constants.fullScreenActive)
        {
            Finger.Forget();
            return;
        }
        if (Finger.Read() != Gesture.Phase.Released)
            return;
        var pressed = Finger.Pressed();
        Finger.Forget();
        if (pressed?.Name == BoxName && pressed == Finger.Under() && boxCollider && videoPresentOBJ.Shown)
            Open();
    }

    /// <summary>Tapped: the box opens, and a moment later the offer of a spin.</summary>
    void Open()
    {
        boxCollider = false;
        StopRoutines();
        StopHops();
        CancelTimedCalls();
        presentAnimator.SetInteger(Anim, 4);
        Hub.Sound.PlaySound(Sounds.ChestOpens);
        After(DialogAfter, OpenWatchVideoDialog);
    }

    void OpenWatchVideoDialog() => Hub.Router.TurnOnWatchAndWinDialog();
}
