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

    /// <summary>
    /// A landing: she gives at the knees. On the very edge of the block (side −1 or +1) she gives deeper and teeters
    /// out over it and back, so that a near miss shows as one.
    /// </summary>
    public void Landed(int edge)
    {
        if (edge == 0)
        {
            KretanjeBlokova.Squashing(squash, 0.08f, 0.14f);
            return;
        }
        const float seconds = 0.9f;
        squash
            .Tween()
            .Over(
                seconds,
                f =>
                {
                    var give = MathF.Sin(Math.Min(1, f * seconds / 0.28f) * MathF.PI);
                    squash.Scale = new(1 + 0.12f * give, 1 - 0.2f * give);
                    squash.Rotation = edge * 14 * MathF.Sin(f * MathF.PI * 3) * (1 - f);
                },
                Ease.Linear
            );
    }

    protected override void OnFrame()
    {
        if (jednomPosalji && body.Velocity.Y < -100 && KontrolaBlokova._instanca is { } game)
        {
            jednomPosalji = false;
            game.GameOverBlockJump(fromLeft: false, falling: true);
        }
    }
}
