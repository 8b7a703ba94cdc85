namespace Zulidance.Platform;

public enum Ease
{
    /// <summary>Gentle at both ends: 3t² − 2t³.</summary>
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Draws back before it goes.</summary>
    Anticipate,

    /// <summary>Passes the goal and returns.</summary>
    Overshoot,
    Elastic,
    Bounce,

    /// <summary>Keeps the old value, then jumps.</summary>
    Hold,
}

public static class Easing
{
    public static float At(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t is 0 or 1
            ? t
            : ease switch
            {
                Ease.Smooth => t * t * (3 - 2 * t),
                Ease.In => t * t,
                Ease.Out => 1 - MathF.Pow(1 - t, 3),
                Ease.Anticipate => t * t * (2.7f * t - 1.7f),
                Ease.Overshoot => 1 - Ease.Anticipate.At(1 - t),
                Ease.Elastic => 1 - MathF.Pow(2, -9 * t) * MathF.Cos(t * 5.5f * MathF.PI),
                Ease.Bounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)),
                Ease.Hold => 0,
                _ => t,
            };
    }
}
