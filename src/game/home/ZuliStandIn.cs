namespace Zulidance.Game;

/// <summary>
/// Where Zuli stands in a room, and the calls that the rooms make on her. Until her puppet arrives a portrait stands
/// here and answers each call with a small movement.
/// </summary>
public sealed class ZuliStandIn : Component
{
    public const string AnchorName = "ModelParent",
        MouthName = "MouthPosition";

    public required Node body;

    /// <summary>The hit shapes that touch and petting answer to.</summary>
    public static readonly string[] HitShapes =
    [
        "HeadCollider",
        "StomachCollider",
        "LeftArmCollider",
        "RightArmCollider",
        "LeftLegCollider",
        "RightLegCollider",
        "TailCollider",
    ];

    public void PlayIdle_SceneSwitch() => Hop(1.04f);

    public void PlayIdle(string idle) => Log.Info("Idle " + idle);

    public void PlayAnimForFingerFollow(int animation) => Log.Info("Follow " + animation);

    /// <summary>Turns her head after the finger: the arguments run from about -1 to 1.</summary>
    public void FollowFingerHor(float amount) => body.Rotation = Math.Clamp(-amount, -1, 1) * 8;

    public void FollowFingerVer(float amount) => body.Pose.Offset = new(0, Math.Clamp(-amount, -1, 1) * 12);

    /// <summary>Holds or lets go her idle waiting; the portrait has none.</summary>
    public void PauseWaiting(bool waiting) { }

    public void EatingFood() => Hop(1.1f);

    public void CantEatFood() => body.Tween().TurnTo(-6, 0.08f).Then().TurnTo(6, 0.12f).Then().TurnTo(0, 0.08f);

    public void NotSleepyAnimation() => CantEatFood();

    void Hop(float scale) => body.Tween().ScaleTo(scale, 0.12f).Then().ScaleTo(1, 0.2f, Ease.Overshoot);
}
