namespace Zulidance.Game;

/// <summary>The stage's eight framings. A new one blends from the last: the camera pans, zooms and tilts to it.</summary>
public sealed class ShowCameraController(Camera camera) : Component
{
    /// <summary>Where a framing looks, in the stage's layout, how far it zooms, and its tilt in degrees.</summary>
    public readonly record struct Rig(Vector2 Look, float Zoom, float Tilt);

    public const float BlendSeconds = 1.4f;

    public static readonly Rig[] allCameraRigs =
    [
        new(new(0, 990), 0.72f, 0), // the stage above the programme
        new(new(0, 130), 0.8f, 0), // the closed curtains
        new(new(0, 220), 0.86f, 0), // the curtains opening
        new(new(0, 300), 0.96f, 0), // the dance
        new(new(0, 320), 1.3f, 0), // close to her
        new(new(-170, 400), 1.22f, -5), // from the left, low
        new(new(170, 240), 1.22f, 5), // from the right, high
        new(new(0, 470), 0.84f, 0), // over the audience's heads
    ];

    /// <summary>Something that shows only with its framing, such as a spotlight; entries may be null.</summary>
    public Node?[] allActiveStates = new Node?[allCameraRigs.Length];

    public int Active { get; private set; } = -1;

    public void TurnOnCameraRig(int n)
    {
        if (n == Active || n < 0 || n >= allCameraRigs.Length)
            return;
        foreach (var state in allActiveStates)
            state?.Set(node => node.Shown = false);
        allActiveStates[n]?.Set(node => node.Shown = true);
        var first = Active < 0;
        Active = n;
        var rig = allCameraRigs[n];
        if (first)
        {
            Frame(rig);
            return;
        }
        var (look, zoom, tilt) = (camera.Position, camera.Scale.X, camera.Rotation);
        camera
            .Tween()
            .Over(
                BlendSeconds,
                t =>
                {
                    camera.Position = Vector2.Lerp(look, rig.Look, t);
                    camera.Scale = new(float.Lerp(zoom, rig.Zoom, t));
                    camera.Rotation = float.Lerp(tilt, rig.Tilt, t);
                }
            );
    }

    void Frame(Rig rig)
    {
        camera.Position = rig.Look;
        camera.Scale = new(rig.Zoom);
        camera.Rotation = rig.Tilt;
    }
}
