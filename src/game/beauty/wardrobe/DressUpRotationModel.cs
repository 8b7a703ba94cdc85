namespace Zulidance.Game;

/// <summary>
/// Turns her about her upright while a finger drags on anything that is not a button of the interface: a degree a
/// pixel, once the finger has moved ten pixels, dragging right turning her the other way. Hidden, she faces front.
/// </summary>
public sealed class DressUpRotationModel : Component
{
    public required Puppet rotationModel;
    public required Node rotationArrow;

    public float startRotation;
    public Vector2 startPosition;
    public bool rotateModel;
    public string res2dCamera = "";

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.Pressed)
        {
            var hit = Engine.World.Pick(input.Pointer).Node;
            // Only the interface's buttons stop a turn: her own touch shapes lie under it and turn her too.
            var onInterface = hit is not null && hit.Camera?.Name == "HUDCamera";
            res2dCamera = onInterface ? hit!.Name : "";
            if (!onInterface && !Constants.dialogActive && !Constants.fullScreenActive)
            {
                startPosition = input.Pointer;
                startRotation = rotationModel.Spin;
                rotateModel = true;
            }
        }
        else if (input.Released)
            rotateModel = false;
        if (rotateModel && Vector2.Distance(input.Pointer, startPosition) >= 10)
            rotationModel.Spin = startRotation + startPosition.X - input.Pointer.X;
    }

    protected override void OnDisabled()
    {
        rotateModel = false;
        rotationModel.Spin = 0;
    }
}
