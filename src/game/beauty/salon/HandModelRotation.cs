namespace Zulidance.Game;

/// <summary>
/// Turns her paw round by a drag that begins on it: a degree a pixel, once the finger has gone ten pixels. A turn
/// is drawn as the paw narrowing to its edge and widening again, with her toe beans beyond the quarter turn.
/// </summary>
public sealed class HandModelRotation : Component
{
    public const string ColliderName = "HandModelCollider";

    const float Slack = 10;

    /// <summary>The press went down on a button of the HUD: the paw does not turn for it.</summary>
    public static bool cancelRotate;

    public required Node rotationModel,
        front,
        back;

    /// <summary>The first-time hint that the paw turns.</summary>
    public Node? tutorialArrow;

    /// <summary>The paw's turn about the upright, in degrees: 0 shows its back with the nails, 180 its palm.</summary>
    public float angle;

    float startRotation;
    Vector2 startPosition;
    bool rotateModel;

    public void Press(Hit stage)
    {
        if (Constants.blockHandRotation || stage.Name != ColliderName)
            return;
        RemoveTutorialArrow();
        startPosition = Gesture.Pointer;
        startRotation = angle;
        rotateModel = !cancelRotate;
    }

    public void Held()
    {
        if (!rotateModel || Constants.blockHandRotation)
            return;
        if (Vector2.Distance(Gesture.Pointer, startPosition) >= Slack)
            angle = startRotation + startPosition.X - Gesture.Pointer.X;
    }

    public void Release() => rotateModel = false;

    public void RemoveTutorialArrow() => tutorialArrow?.Shown = false;

    protected override void OnLateFrame()
    {
        var turn = MathF.Cos(angle * MathF.PI / 180);
        // Never quite to nothing: at its edge the paw is still a sliver.
        rotationModel.Scale = new(MathF.Max(MathF.Abs(turn), 0.06f), 1);
        front.Shown = turn >= 0;
        back.Shown = turn < 0;
    }
}

/// <summary>
/// Makes the fingers' tap shapes match the paw as it is posed. A 2D paw's shapes ride it already, so this only
/// gives them back to the fingers once a zoom has settled.
/// </summary>
public sealed class ChangeColl : Component
{
    public Node[] collider = [];

    public void UpdateCollider()
    {
        foreach (var finger in collider)
            finger.Hit ??= HitShape.Oval;
    }
}

/// <summary>The nails button shows a paw drawn facing the other way: its press keeps it so.</summary>
public sealed class NailsButtonAnimationFix : Component
{
    public void AnimateNailsButton(bool pressed)
    {
        var s = pressed ? 0.9f : 1;
        Node.Scale = new(-s, s);
    }
}
