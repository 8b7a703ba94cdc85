/*
 * Turns row indices of a table into integers for an Animator and times the way back to idle.
 * PlayAnimation runs PlaySequence as a job, which restarts a repeated row if the row allows it and
 * then lets PlayTheRightAnimation write the value. When a clip that does not loop is entered,
 * ReturnToIdlePatch hands its length to ReturnToIdleWhenNeeded, which starts the Wait job if the
 * current row asks for it. That job ends by calling PlayIdle. Both halves share currentAnimation,
 * so it must name the requested row before the clip starts.
 */
namespace Zulidance.Game;

/// <summary>
/// The pet's animation brain in the home. Every part of the home asks it for a reaction by name; it turns the
/// request into a row of its table, writes that row's value into her state machine, plays the reaction's voice, and
/// when the animation ends picks the next idle from her mood.
/// </summary>
public sealed partial class HomeAnimationController : Component
{
    public List<Animation> animation_array = Table();
    public required Animator avatarAnimator;
    public Node? afterPettingHeartOBJ;
    public Node? listeningObject;
    public string animatorVariableName = "AnimationID";
    public float animation_length;

    public int numberIdleStandard,
        numberIdleSleepy,
        numberIdleHungry,
        numberIdleBored,
        numberIdleHurt,
        numberIdleBathtub,
        numberIdleListening,
        numberIdleDirty;

    /// <summary>
    /// The row last requested, set before its value reaches the animator; lastPlayedAnim follows
    /// 0.03 seconds later, once the value is written. It starts at 0, so a first request for row 0
    /// already counts as a repeat.
    /// </summary>
    public int currentAnimation;
    public int lastPlayedAnim = -1;
    public bool goingBackToIdle;
    public bool blockListening,
        blockListeningWhilePetting;

    public int hitStomach_counter,
        touchLeftLeg_counter,
        touchRightLeg_counter,
        touchLeftArm_counter,
        touchRightArm_counter;

    public bool blockChangingDressAnimation;

    /// <summary>The pending return to idle; any new request cancels it.</summary>
    Job? wait;

    Job? heart;
    float dressBlockEnds;

    /// <summary>
    /// An index into animation_array, not an animator value; Entered looks up the row's
    /// number_animation through it.
    /// </summary>
    const int Listening = 57;

    static bool Tutorial => Constants.tutorial;

    public Animator ReturnMainAnimator() => avatarAnimator;

    public int LastPlayedAnim() => lastPlayedAnim;

    /// <summary>
    /// Records the length without scheduling a return to idle, unlike ReturnToIdleWhenNeeded.
    /// </summary>
    public void ReturnLengthOfTheAnimationOnly(float length)
    {
        Log.Info("Return only animation length: " + length);
        animation_length = length;
    }

    public void PlayAnimation(int index)
    {
        Log.Info($"<color=cyan>Playing animation ==> {index}</color>");
        Run(PlaySequence(index));
    }

    /// <summary>
    /// Writes at once, without the restart and the pauses of PlaySequence, and leaves
    /// currentAnimation alone. The row's blockClick replaces the click lock whether it is true or
    /// false.
    /// </summary>
    public void PlayTheRightAnimation(int index)
    {
        var row = animation_array[index];
        Constants.zabranaKlika = row.blockClick;
        Log.Info("ANIM =====================>>>> " + index);
        avatarAnimator.SetInteger(animatorVariableName, row.number_animation);
        lastPlayedAnim = index;
    }

    /// <summary>
    /// Takes a raw animator value rather than a row index, so the click lock and both records of
    /// the current row stay as they were.
    /// </summary>
    public void PlayAnimForFingerFollow(int value) => avatarAnimator.SetInteger(animatorVariableName, value);

    public void FollowFingerHor(float x) => avatarAnimator.SetFloat("MoveHeadX", x);

    public void FollowFingerVer(float y) => avatarAnimator.SetFloat("MoveHeadY", y);

    /// <summary>Turns her head and eyes towards a point of the world, in the floats that her follow clips read.</summary>
    public void LookAt(Vector2 world)
    {
        // X is mirrored around 100 and Y is measured from 1.3: the point (130, 2) gives MoveHeadX
        // -30 and MoveHeadY 0.7.
        FollowFingerHor(100 - world.X);
        FollowFingerVer(world.Y - 1.3f);
    }

    public void ReturnToIdleWhenNeeded(float length)
    {
        Log.Info("Return to idle when needed: " + Constants.dressUp_ballerina);
        animation_length = length;
        // The old countdown goes even when the new row does not return to idle; otherwise it would
        // cut into the new clip.
        CancelWait();
        if (!animation_array[currentAnimation].return_to_idle)
            return;
        goingBackToIdle = true;
        wait = Run(Wait(length));
    }

    public void ResetIdleCounters() =>
        numberIdleStandard =
            numberIdleSleepy =
            numberIdleHungry =
            numberIdleBored =
            numberIdleHurt =
            numberIdleBathtub =
            numberIdleListening =
            numberIdleDirty =
                0;

    /// <summary>The kitchen holds her still while food is in the hand.</summary>
    public void PauseWaiting(bool flag)
    {
        blockListening = true;
        CancelWait();
        // The second cancel catches a return scheduled in the 0.05 seconds after the first one.
        // Listening is blocked for 0.2 seconds whatever the flag says.
        if (flag)
            After(0.05f, CancelWait);
        After(0.2f, () => blockListening = false);
    }

    /// <summary>Other parts of the game reach her reactions by name, as messages to this node.</summary>
    protected override void OnCreated()
    {
        var reactions = new Dictionary<string, Action>
        {
            [nameof(LevelUpAnimation)] = LevelUpAnimation,
            [nameof(LookAtVideoPresent)] = LookAtVideoPresent,
            [nameof(RoomUpgradedAnimation)] = RoomUpgradedAnimation,
            [nameof(ClothesChanged_Global)] = ClothesChanged_Global,
            [nameof(NotSleepyAnimation)] = NotSleepyAnimation,
            [nameof(PlayIdle_SceneSwitch)] = PlayIdle_SceneSwitch,
        };
        // These reactions take no argument, so the message's payload is dropped; the two below
        // read theirs as a string.
        foreach (var (name, react) in reactions)
            Node.Listen(name, _ => react());
        Node.Listen(nameof(ChangeClothes), element => ChangeClothes(element as string ?? ""));
        Node.Listen(nameof(PlayIdle), from => PlayIdle(from as string ?? ""));
    }

    protected override void OnEnabled() => avatarAnimator.StateEntered += Entered;

    protected override void OnDisabled() => avatarAnimator.StateEntered -= Entered;

    IEnumerable<Wait> PlaySequence(int index)
    {
        if (index == currentAnimation)
        {
            var again = animation_array[index].sameAnimationMultipleTimes;
            Log.Info($"<color=green>********************* {index} : {again}</color>");
            if (again)
            {
                // Writing the row's value again would change nothing in the animator, so the idle
                // value goes in first. With no idle value the write is skipped, but the pauses
                // still run.
                if (RetriggerValue() is { } idle)
                    avatarAnimator.SetInteger(animatorVariableName, idle);
                // Gives the state machine a frame to see the idle value before the row's value
                // replaces it. The type needs its namespace here because this class has a method
                // named Wait.
                yield return Platform.Wait.Frame;
                yield return 0.001f;
            }
        }
        // Set before the pause, so a second request for this row within 0.03 seconds is already
        // treated as a repeat.
        currentAnimation = index;
        yield return 0.03f;
        PlayTheRightAnimation(index);
    }

    IEnumerable<Wait> Wait(float length)
    {
        yield return length;
        Log.Info($"<color=yellow>*********** Waiting ******  {Engine.Time.Now}</color>");
        goingBackToIdle = false;
        // Only a countdown that runs out frees clicks here; a cancelled one leaves the lock as the
        // last row set it.
        Constants.zabranaKlika = false;
        PlayIdle("Wait");
    }

    void CancelWait()
    {
        wait?.Cancel();
        goingBackToIdle = false;
    }

    /// <summary>The value that sends her state machine to the idle of her present state, so that a clip can start over.</summary>
    public int? RetriggerValue()
    {
        // The first match wins, so order is priority: outside the tutorial, hungry and sleepy
        // together give 1002, but in room 3 they give 1009.
        var sleepy = Constants.sleepy_ballerina;
        if (Constants.sleeping)
            return 1007;
        if (!Tutorial)
        {
            if (Constants.currentRoom == 3)
                return sleepy ? 1009 : 1008;
            if (Constants.dressUp_ballerina)
                return 1006;
            if (Constants.bathtub_ballerina)
                return 1005;
            if (Constants.hungry_ballerina)
                return 1002;
            if (sleepy)
                return 1001;
            if (Constants.hurt_ballerina)
                return 1004;
            if (Constants.bored_ballerina)
                return 1003;
            // Dirty has no value of its own outside the tutorial: it only silences the log line,
            // and 1000 is returned either way.
            if (!Constants.dirty_ballerina)
                Log.Info("Standard idle animation!");
            return 1000;
        }
        if (Constants.sad_tutorial)
            return 1003;
        if (Constants.hungry_tutorial)
            return 1002;
        if (Constants.dirty_tutorial)
            return Constants.bathtub_ballerina ? 1005 : 1000;
        if (Constants.sleepy_tutorial)
            return Constants.inBedRoom ? (sleepy ? 1009 : 1008) : 1001;
        // Reached only in the tutorial with none of its four states set; PlaySequence then leaves
        // the animator's value alone.
        return null;
    }

    /// <summary>The listening marker goes when she stops listening.</summary>
    void Entered(Clip clip)
    {
        // A clip belongs to listening if its cues hold this parameter name with the listening
        // row's value. The marker is only hidden here, never shown.
        var listening = (animatorVariableName, (int?)animation_array[Listening].number_animation);
        if (listeningObject is { Shown: true } marker && !clip.Cues.Contains(listening))
            marker.Shown = false;
    }

    void Sound(int number, float delay = 0)
    {
        // Without a living sound hub the reaction simply plays silently.
        if (Hub.Sound is not { IsAlive: true } sounds)
            return;
        if (delay > 0)
            sounds.PlaySoundWithDelay_Function(number, delay);
        else
            sounds.PlaySound(number);
    }

    /// <summary>One of four sounds, each a quarter of the time.</summary>
    void QuarterDraw(float delay, int a, int b, int c, int d)
    {
        // Draws 0 to 99: 24 gives a, 25 gives b, 75 gives d.
        var r = Engine.Random.Next(100);
        Sound(
            r < 25 ? a
                : r < 50 ? b
                : r < 75 ? c
                : d,
            delay
        );
    }

    /// <summary>One of three sounds, each a third of the time.</summary>
    void ThirdDraw(float delay, int a, int b, int c)
    {
        var r = Engine.Random.Next(90);
        Sound(
            r < 30 ? a
                : r < 60 ? b
                : c,
            delay
        );
    }

    void HalfDraw(float delay, int a, int b) => Sound(Engine.Random.Next(100) < 50 ? a : b, delay);

    void ShowHeart(bool shown, float seconds = 0)
    {
        // Stops an earlier hide from cutting a new heart short: shown for 3 seconds and again 2
        // seconds later, it goes at 5 seconds, not at 3.
        heart?.Cancel();
        if (afterPettingHeartOBJ is not { } marker)
            return;
        marker.Shown = shown;
        if (shown)
            heart = Run(HideAfter(marker, seconds));

        static IEnumerable<Wait> HideAfter(Node marker, float seconds)
        {
            yield return seconds;
            marker.Shown = false;
        }
    }
}
