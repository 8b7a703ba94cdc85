namespace Zulidance.Game;

// A finger zoomed onto by a tap, and the whole paw again.
public sealed partial class BeautyController
{
    const float ZoomSeconds = 0.5f,
        Settle = 1;

    IEnumerable<Wait> LerpToSelectedFingerAndZoom(int finger)
    {
        Constants.blockHandRotation = true;
        foreach (var collider in hand.FingerColliders)
            collider.Hit = null;
        var (roll, position) = NailCorner.ZoomOn(finger);
        yield return Wait.For(Glide(roll, position, NailCorner.Zoom));
        yield return Settle;
        fixMeshCollider.UpdateCollider();
    }

    /// <summary>Back to the whole paw on screen 2.</summary>
    void LerpToOriginalPosition()
    {
        hand.Idle.Enabled = true;
        Run(ZoomBack());
        Constants.poceloLakiranjeNoktiju = false;
        ShowScreen(2);
    }

    IEnumerable<Wait> ZoomBack()
    {
        yield return Wait.For(Glide(0, Constants.lowerHandPosition, 1));
        yield return Settle;
        Constants.blockHandRotation = false;
        foreach (var collider in hand.FingerColliders)
            collider.Hit = HitShape.Oval;
    }

    /// <summary>Eases the paw's roll, place and size to a pose, and turns it to face the mirror again.</summary>
    IEnumerable<Wait> Glide(float roll, Vector2 position, float zoom)
    {
        var (fromRoll, fromPosition, fromZoom) = (
            hand.Rotation.Rotation,
            hand.Position.Position,
            hand.Rotation.Scale.X
        );
        var fromTurn = hand.Turning.angle;
        var toTurn = MathF.Round(fromTurn / 360) * 360;
        yield return Wait.Over(
            ZoomSeconds,
            t =>
            {
                var s = t * t * (3 - 2 * t);
                hand.Rotation.Rotation = fromRoll + (roll - fromRoll) * s;
                hand.Position.Position = Vector2.Lerp(fromPosition, position, s);
                hand.Rotation.Scale = new(fromZoom + (zoom - fromZoom) * s);
                hand.Turning.angle = fromTurn + (toTurn - fromTurn) * s;
            }
        );
    }
}
