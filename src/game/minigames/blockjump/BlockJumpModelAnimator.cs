namespace Zulidance.Game;

/// <summary>
/// Her side of the game: standing or jumping ("BalerinaJump" 0 and 1), the tumble when she is knocked off, the
/// squash of a landing, and the watch that ends the run when she falls fast.
/// </summary>
public sealed class BlockJumpModelAnimator : Component
{
    public const string Parameter = "BalerinaJump";

    /// <summary>The state of her tumble, beside standing (0) and jumping (1).</summary>
    public const int Tumbling = 2;

    public required Animator animator;
    public required Body body;

    /// <summary>The group that squashes on a landing, about her feet.</summary>
    public required Node squash;

    public bool jednomPosalji = true;

    public void SetAnimationState(int state) => animator.SetInteger(Parameter, state);

    /// <summary>A landing: she gives at the knees, lower the nearer the miss.</summary>
    public void Landed(bool nearMiss) =>
        KretanjeBlokova.Squashing(squash, nearMiss ? 0.12f : 0.08f, nearMiss ? 0.2f : 0.14f);

    protected override void OnFrame()
    {
        if (jednomPosalji && body.Velocity.Y < -100 && KontrolaBlokova._instanca is { } game)
        {
            jednomPosalji = false;
            game.GameOverBlockJump(fromLeft: false, falling: true);
        }
    }
}
