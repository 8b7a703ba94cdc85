namespace Zulidance.Game;

/// <summary>Eases its node after a target, so that the camera and the layers glide rather than jump.</summary>
public sealed class SmoothCameraFollow : Component
{
    public required Node target;

    /// <summary>How far above the target the node settles.</summary>
    public float height;

    public float damping = 5;

    public bool lockPositionY = true;

    protected override void OnLateFrame()
    {
        var goal = target.Position + new Vector2(0, -height);
        Node.Position += (goal - Node.Position) * Math.Clamp(Engine.Time.Delta * damping, 0, 1);
        if (lockPositionY)
            Node.Y = 0;
    }
}
