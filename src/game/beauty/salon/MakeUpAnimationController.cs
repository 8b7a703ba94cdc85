namespace Zulidance.Game;

/// <summary>
/// Her body in the salon: numbered entries of the salon's list, each through "AnimationID", passing through her
/// mood's idle when the entry already playing is asked for again, and a wait of the clip's length after each.
/// The salon asks for its first entry when it starts; each entry's clip reports its own length as it begins.
/// </summary>
public sealed class MakeUpAnimationController : Component
{
    /// <summary>One entry of the list.</summary>
    public sealed record Animation(
        string name_animation,
        int number_animation,
        bool sameAnimationMultipleTimes = true,
        bool return_to_idle = true
    );

    public required Animation[] animation_array;
    public required Animator avatarAnimator;
    public string animatorVariableName = "AnimationID";

    public float animation_length;
    public int currentAnimation;
    public int lastPlayedAnim = -1;

    Job? waiting;

    /// <summary>Her idle for her mood: the first of her states that holds, else the standard idle.</summary>
    public static int MoodIdle() =>
        Constants.dressUp_ballerina ? 1006
        : Constants.hurt_ballerina ? 1004
        : Constants.hungry_ballerina ? 1002
        : Constants.sleepy_ballerina ? 1001
        : Constants.bored_ballerina ? 1003
        : Constants.bathtub_ballerina ? 1005
        : 1000;

    protected override void OnCreated() =>
        avatarAnimator.StateEntered += clip =>
        {
            if (
                Array.Exists(
                    animation_array,
                    entry => clip.Cues.Contains((animatorVariableName, entry.number_animation))
                )
            )
                ReturnToIdleWhenNeeded(clip.Seconds);
        };

    protected override void OnStarted() => PlayAnimation(0);

    public void PlayAnimation(int index) => Run(PlayTheAnimation(index));

    IEnumerable<Wait> PlayTheAnimation(int index)
    {
        if (index == currentAnimation && animation_array[currentAnimation].sameAnimationMultipleTimes)
        {
            avatarAnimator.SetInteger(animatorVariableName, MoodIdle());
            yield return Wait.Frame;
            yield return 0.001f;
        }
        currentAnimation = index;
        yield return 0.03f;
        PlayTheRightAnimation(index);
    }

    public void PlayTheRightAnimation(int index)
    {
        avatarAnimator.SetInteger(animatorVariableName, animation_array[index].number_animation);
        lastPlayedAnim = index;
    }

    public void ReturnToIdleWhenNeeded(float length)
    {
        animation_length = length;
        waiting?.Cancel();
        if (animation_array[currentAnimation].return_to_idle)
            waiting = Run(WaitFor(length));
    }

    public void ReturnLengthOfTheAnimationOnly(float length) => animation_length = length;

    public void PauseWaiting(bool again)
    {
        waiting?.Cancel();
        if (again)
            After(0.05f, () => waiting?.Cancel());
    }

    public int LastPlayedAnim() => lastPlayedAnim;

    public Animator ReturnMainAnimator() => avatarAnimator;

    IEnumerable<Wait> WaitFor(float length)
    {
        yield return length;
        PlayIdle("Wait");
    }

    /// <summary>Does nothing in the salon: her idle comes back with her head's own.</summary>
    public void PlayIdle(string caller) { }
}
