namespace Zulidance.Game;

/// <summary>
/// The camera of the tower: it rises with her highest point and never comes down, so a fall leaves the tower's top
/// in view. It follows sideways slowly, and only when she has moved off the middle.
/// </summary>
public sealed class SmoothFollow2DBlockJump : Component
{
    public Node? m_Target;
    public float m_XOffset,
        m_YOffset,
        m_DampTime = 10,
        margin = 0.1f,
        maxHeight = 4;

    public required Camera camera;

    /// <summary>How far to either side the camera may look, in world units, so that the backdrops' edges stay off screen.</summary>
    public float reach = float.MaxValue;

    /// <summary>Where the camera looks, in world units.</summary>
    public Vector2 Looking
    {
        get => camera.LayoutToWorld(camera.Position);
        set => camera.Position = camera.WorldToLayout(value);
    }

    protected override void OnFrame()
    {
        if (m_Target is null)
            return;
        var target = m_Target.WorldPosition + new Vector2(m_XOffset, m_YOffset);
        if (target.Y < maxHeight)
            return;
        maxHeight = target.Y;
        var dt = Engine.Time.Delta;
        var now = Looking;
        var x = MathF.Abs(target.X - now.X) <= margin ? target.X : float.Lerp(now.X, target.X, dt / m_DampTime);
        var y = float.Lerp(now.Y, target.Y, Math.Min(1, m_DampTime * dt));
        Looking = new(Math.Clamp(x, -reach, reach), y);
    }
}
