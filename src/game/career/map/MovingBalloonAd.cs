/*
 * Flies its node along the path at a steady speed, turning back near either end. Enabling puts the
 * balloon on the waypoint and heading held in Constants, or on waypoint 0 if that index is out of
 * range, so the path needs at least one point. Each frame then steps towards the current waypoint
 * and picks the next.
 */
namespace Zulidance.Game;

/// <summary>The flying gift: a balloon that drifts to and fro along a path over the rooftops.</summary>
public sealed class MovingBalloonAd : Component
{
    /// <summary>Waypoints in the map camera's world units, y up.</summary>
    public required Vector2[] path;

    /// <summary>World units a second.</summary>
    public float speed = 1.2f;

    public int currentWaypoint;

    public bool forward = true;

    Camera Camera => Node.Camera!;

    Vector2 Here
    {
        get => new(Node.X / Camera.PixelsPerUnit, -Node.Y / Camera.PixelsPerUnit);
        set => Node.Position = new(value.X * Camera.PixelsPerUnit, -value.Y * Camera.PixelsPerUnit);
    }

    protected override void OnEnabled()
    {
        var start = Constants.adBalloonsCurrentWaypointID;
        currentWaypoint = start >= 0 && start < path.Length ? start : 0;
        forward = Constants.moveAdBalloonsForward;
        Here = path[currentWaypoint];
        Hub.Services?.FirebaseLog("Flying_gift_showed");
    }

    protected override void OnFrame()
    {
        var goal = path[currentWaypoint];
        var step = speed * Engine.Time.Delta;
        var towards = goal - Here;
        // Landing on the goal when it is within one step prevents overshoot and normalizing a zero
        // vector.
        Here = towards.Length() <= step ? goal : Here + Vector2.Normalize(towards) * step;
        if (Vector2.Distance(Here, goal) >= 1)
            return;
        // With 8 waypoints the goal climbs to 6, falls to 2, then climbs again.
        currentWaypoint = Math.Clamp(currentWaypoint + (forward ? 1 : -1), 0, path.Length - 1);
        if (forward && currentWaypoint >= path.Length - 2)
            forward = false;
        else if (!forward && currentWaypoint <= 2)
            forward = true;
    }
}
