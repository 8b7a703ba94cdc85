using Buttons = Zulidance.Game.Puppet.Buttons;

namespace Zulidance.Game;

/// <summary>
/// A finger on Zuli in the living room, kitchen and bathroom: a tap on a part of her body is her reaction to it, a
/// finger that keeps moving over her head or belly pets her, which cheers her up, and a swipe over nothing makes her
/// head follow the finger.
/// </summary>
public sealed class InteractionController : Component
{
    public const float TapReach = 20,
        Stirred = 0.5f;
    public const int FunEachSecond = 3;

    /// <summary>Her answer to a tap on each part of her, the line it logs, and the event it counts under.</summary>
    static readonly Dictionary<string, (string Line, Action<HomeAnimationController> React, string? Event)> Taps = new()
    {
        [Buttons.HeadCollider] = ("Hit Head!", zuli => zuli.HitHead(), "tap_head"),
        [Buttons.StomachCollider] = ("Hit Stomach!", zuli => zuli.HitStomach(), null),
        [Buttons.LeftArmCollider] = ("Touched Left Arm!", zuli => zuli.TouchLeftArm(), null),
        [Buttons.RightArmCollider] = ("Touched Right Arm!", zuli => zuli.TouchRightArm(), null),
        [Buttons.LeftLegCollider] = ("Touched Left Leg!", zuli => zuli.TouchLeftLeg(), "tap_legs"),
        [Buttons.RightLegCollider] = ("Touched Right Leg!", zuli => zuli.TouchRightLeg(), "tap_legs"),
        [Buttons.TailCollider] = ("Touched Tail!", zuli => zuli.TouchTail(), null),
    };

    /// <summary>The camera that her rooms are seen through, and the one of the interface over them.</summary>
    public required Camera mainModelCamera,
        hudCamera;
    public required HomeAnimationController modelAnimator;

    /// <summary>The first walk through the home, whose first lesson is a stroke.</summary>
    public HomeTutorialController? tutorialController;

    /// <summary>Her places in the rooms: the level-up finds the one on screen by its name, and stops petting there.</summary>
    public required Node[] modelParents;

    public string res3dCamera = "",
        res2dCamera = "";
    public Vector2 startFingerPosition,
        endFingerPosition;
    public Vector2 lastPosition = new(float.MaxValue, float.MaxValue);
    public bool draggingFinger,
        activePetting,
        emptySwipe,
        startedPetting,
        clickOnHead,
        clickOnStomach;

    /// <summary>The first petting of the visit is over; in the first-run lessons that ends touching for the visit.</summary>
    public bool passedInitialization;

    /// <summary>The finger, on her and on the interface over her.</summary>
    Gesture Finger =>
        gesture ??= new(
            point => HasRoomCamera ? Gesture.Topmost(point, mainModelCamera) : null,
            Gesture.Within(hudCamera)
        );
    Gesture? gesture;
    const int Her = 0,
        Hud = 1;

    Job? pettingCheck,
        pettingGain,
        swipeCheck;

    static bool InKitchen => Constants.currentRoom == 1;

    static bool InTutorial => Constants.tutorial || Constants.tutorialFromSettings;

    protected override void OnCreated()
    {
        foreach (var parent in modelParents)
            parent.Listen(nameof(StopPettingForLevelUp), _ => StopPettingForLevelUp());
    }

    protected override void OnDisabled()
    {
        CancelPetting();
        swipeCheck?.Cancel();
        draggingFinger = emptySwipe = activePetting = startedPetting = false;
    }

    public void StopPettingForLevelUp() => pettingCheck?.Cancel();

    protected override void OnFrame()
    {
        if (
            Constants.currentRoom is 3 or 4
            || Constants.bathtub_ballerina
            || Constants.dialogActive
            || Constants.fullScreenActive
            || (Constants.tutorial && passedInitialization)
        )
            return;
        if (Constants.startedLevelUp)
        {
            if (startedPetting)
            {
                activePetting = startedPetting = false;
                CancelPetting();
            }
            return;
        }
        switch (Finger.Read())
        {
            case Gesture.Phase.Down:
                FingerDown(Gesture.Pointer);
                break;
            case Gesture.Phase.Released:
                FingerUp(Gesture.Pointer);
                break;
        }
        if (draggingFinger && !Constants.tutorial)
        {
            modelAnimator.LookAt(hudCamera.ScreenToWorld(Gesture.Pointer));
        }
    }

    /// <summary>The names under the finger: of her body and of the interface over it, each empty when nothing.</summary>
    (string Res3D, string Res2D) Rays() => (Finger.Under(Her)?.Name ?? "", Finger.Under(Hud)?.Name ?? "");

    /// <summary>The bedroom and the dress-up corner are looked at through no camera that sees her.</summary>
    static bool HasRoomCamera => Constants.currentRoom is 0 or 1 or 2;

    void FingerDown(Vector2 finger)
    {
        (res3dCamera, res2dCamera) = Rays();
        if (InKitchen)
            return;
        startFingerPosition = finger;
        if (res2dCamera != "")
            return;
        switch (res3dCamera)
        {
            case Buttons.HeadCollider:
                clickOnHead = activePetting = true;
                StartPettingCheck();
                break;
            case Buttons.StomachCollider:
                clickOnStomach = activePetting = true;
                StartPettingCheck();
                break;
            case "":
                swipeCheck?.Cancel();
                swipeCheck = After(0.2f, EmptySwipeCheck);
                emptySwipe = draggingFinger = true;
                break;
        }
    }

    void FingerUp(Vector2 finger)
    {
        (var up3d, var up2d) = Rays();
        CancelPetting();
        if (up2d == "")
        {
            if (activePetting)
            {
                var wasPetting = startedPetting;
                activePetting = startedPetting = false;
                if (clickOnHead)
                {
                    clickOnHead = false;
                    TapOrStroke(finger, Buttons.HeadCollider);
                }
                else if (clickOnStomach)
                {
                    clickOnStomach = false;
                    TapOrStroke(finger, Buttons.StomachCollider);
                }
                else
                {
                    modelAnimator.EndedPetting();
                    // A finger that slid off her before she was petted at all has not done the lesson's petting.
                    if (wasPetting)
                        passedInitialization = true;
                }
            }
            else if (emptySwipe)
            {
                emptySwipe = false;
                modelAnimator.PlayIdle("AFTER_FINGER_FOLLOW");
            }
            else if (up3d != "" && up3d == res3dCamera)
                ClickedOn3DObject(up3d);
        }
        draggingFinger = false;
        res3dCamera = up3d;
        res2dCamera = up2d;
    }

    void TapOrStroke(Vector2 finger, string collider)
    {
        endFingerPosition = finger;
        if (Vector2.Distance(endFingerPosition, startFingerPosition) < TapReach)
            ClickedOn3DObject(collider);
    }

    public void ClickedOn3DObject(string name)
    {
        if (draggingFinger || Constants.tutorial)
            return;
        if (InKitchen && name != Buttons.HeadCollider)
            return;
        if (!Taps.TryGetValue(name, out var tap))
            return;
        Log.Info(tap.Line);
        tap.React(modelAnimator);
        if (tap.Event is { } eventName)
            Hub.Services?.FirebaseLog(eventName);
    }

    /// <summary>Her reaction to a tap on a part of her, by the name of its touch shape.</summary>
    public static void React(HomeAnimationController zuli, string collider)
    {
        if (Taps.TryGetValue(collider, out var tap))
            tap.React(zuli);
    }

    void StartPettingCheck()
    {
        pettingCheck?.Cancel();
        pettingCheck = Every(1, PettingCheck, firstAfter: 0.3f);
    }

    void CancelPetting()
    {
        pettingCheck?.Cancel();
        pettingGain?.Cancel();
        pettingCheck = pettingGain = null;
    }

    void PettingCheck()
    {
        clickOnHead = clickOnStomach = false;
        if (InKitchen)
            return;
        if (!IsPetting())
        {
            modelAnimator.EndedPetting();
            return;
        }
        if (startedPetting)
            return;
        startedPetting = true;
        modelAnimator.StartedPetting();
        Hub.Missions?.MissionCompleted(
            MissionsMainController.missionName.Mission3_Cuddle_your_pet_10_times_today,
            1,
            0
        );
        if (!InTutorial)
        {
            pettingGain?.Cancel();
            pettingGain = Every(1, () => Hub.Needs.AddEnergy_Livingroom(FunEachSecond));
        }
        else
        {
            tutorialController?.FillButtonImage_Tutorial(0);
            tutorialController?.CuddleAvatar_Tutorial(false);
        }
    }

    /// <summary>One sample of petting: the finger has moved since the last one, over her head or belly.</summary>
    public bool IsPetting()
    {
        var finger = Engine.Input.Pointer;
        var moved = Vector3.Distance(new(finger, 0), new(lastPosition, 0)) >= Stirred;
        lastPosition = finger;
        var over = Rays().Res3D is Buttons.StomachCollider or Buttons.HeadCollider;
        return moved && HasRoomCamera && over && activePetting;
    }

    void EmptySwipeCheck()
    {
        endFingerPosition = Engine.Input.Pointer;
        if (!Engine.Input.Held || !emptySwipe)
            return;
        modelAnimator.PlayAnimForFingerFollow(
            Constants.sleepy_ballerina ? 202
            : Constants.bored_ballerina ? 204
            : 200
        );
    }
}
