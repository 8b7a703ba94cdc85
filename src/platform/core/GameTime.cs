namespace Zulidance.Platform;

/// <summary>The game's clock. It moves in fixed steps, and stands still in the background.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float Step = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>Speed of waits, timed calls and animation; 0 pauses them.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Scaled seconds that this frame stands for.</summary>
    public float Delta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public float Now => (float)Exact;

    /// <summary>Seconds played since the start, whatever the scale.</summary>
    public float Unscaled => (float)((double)Frame / FramesPerSecond);

    internal double Exact { get; private set; }

    internal void Advance()
    {
        Frame++;
        Delta = Step * Scale;
        Exact += (double)Scale / FramesPerSecond;
    }
}
