namespace Zulidance.Game;

/// <summary>Zuli's part in a practice: a random ballet move after another, a stumble on a mistake, and an ending.</summary>
public sealed class TrainingAnimationController : Component
{
    public const string Parameter = "Training_Move";

    public const int Idle = 0,
        Moves = 7,
        Mistake = 9,
        GoodEnding = 10,
        PoorEnding = 11;

    /// <summary>The clip of each value of the parameter; entry n (1 to 7) is move n.</summary>
    public static readonly string[] ClipNames =
    [
        "TrainIdle",
        "TrainPlie",
        "TrainTendu",
        "TrainReleve",
        "TrainPortDeBras",
        "TrainArabesque",
        "TrainPirouette",
        "TrainJete",
        "",
        "TrainStumble",
        "TrainGoodEnding",
        "TrainPoorEnding",
    ];

    public required Animator anim;

    public float animationLength;
    public string animName = "";
    public int randomAnimationNum,
        currentAnimationNum = -1;
    public bool trainingCompleted;

    Job? next;

    protected override void OnStarted() => Play(Idle);

    public void AnimateTraining()
    {
        randomAnimationNum = currentAnimationNum = FindNextRandom();
        if (trainingCompleted)
        {
            next?.Cancel();
            return;
        }
        Play(randomAnimationNum);
        animationLength = LengthOf(randomAnimationNum);
        CallAnimation(animationLength);
    }

    public void StartDancingTraining() => AnimateTraining();

    public void CallAnimation(float animLength)
    {
        next?.Cancel();
        next = After(animLength - 0.2f, AnimateTraining);
    }

    public void BallerinaMadeMistake()
    {
        if (trainingCompleted)
            return;
        next?.Cancel();
        Play(Mistake);
        next = After(LengthOf(Moves) - 0.2f, AnimateTraining);
    }

    public void EndTraining(bool goodTraining) => Run(WaitForCurrentAnimationToFinish(goodTraining));

    /// <summary>A move from 1 to 7 other than the one she danced last.</summary>
    public int FindNextRandom()
    {
        int move;
        do move = Engine.Random.Next(1, Moves + 1);
        while (move == currentAnimationNum);
        return move;
    }

    IEnumerable<Wait> WaitForCurrentAnimationToFinish(bool goodTraining)
    {
        trainingCompleted = true;
        next?.Cancel();
        Constants.lastTreningAnimDuration = animationLength;
        yield return animationLength;
        Play(goodTraining ? GoodEnding : PoorEnding);
        if (goodTraining)
            Hub.Sound.PlaySoundWithDelay_Function(Sounds.Bravo, 1);
    }

    float LengthOf(int move) => anim.Clips[ClipNames[move]].Seconds;

    /// <summary>Cues a clip; the same one again starts it over, as a second stumble must.</summary>
    void Play(int move)
    {
        animName = ClipNames[move];
        if (anim.GetInteger(Parameter) == move && anim.State?.Name == animName)
            anim.Play(animName);
        else
            anim.SetInteger(Parameter, move);
    }
}
