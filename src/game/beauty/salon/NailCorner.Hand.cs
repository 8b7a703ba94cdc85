namespace Zulidance.Game;

// Her paw close up: the back of it with four fingers and their nails, her palm with its toe beans for the turn,
// the fingers' tap shapes and the stickers' holders.
public sealed partial class NailCorner
{
    /// <summary>What the paw is made of, for the controller.</summary>
    public sealed record Hand(
        Node Position,
        Node Rotation,
        HandModelRotation Turning,
        HandIdle Idle,
        Node[] FingerColliders,
        NailView[] Nails,
        Node[] StickerHolders,
        Node[] StickerMasks,
        Node Ring,
        Node TurnHint
    );

    public static Hand BuildHand(NailColoring nails)
    {
        var glitter = new NailGlitter();
        var fingers = new Node[Fingers];
        var views = new NailView[Fingers];
        var holders = new Node[Fingers];
        var masks = new Node[Fingers];
        var fur = FurOfHerPaw();
        var front = Group("PawFront", Picture($"nails/paws/{fur}-front"));
        for (var f = 0; f < Fingers; f++)
        {
            views[f] = new NailView(f, nails, glitter);
            masks[f] = Group(StickerMaskPrefix + f, new Sprite().Sized(StickerController.Size, StickerController.Size))
                .Sized(StickerController.Size, StickerController.Size)
                .Tappable();
            holders[f] = Group("StickerHolder" + f, masks[f]).Hidden();
            fingers[f] = new Node(FingerPrefix + f).Sized(150, 190).At(0, 50).Tappable(HitShape.Oval);
            front.Add(
                Group("Finger" + f, fingers[f], views[f], holders[f]).At(NailAt[f]).Set(g => g.Rotation = Lean[f])
            );
        }
        nails.views.AddRange(views);
        var ring = Group("Ring", Picture("nails/ring").Fitted(120)).At(-80, -222).Set(g => g.Rotation = -4).Hidden();
        front.Add(ring);
        var back = Group("PawBack", Picture($"nails/paws/{fur}-back")).Hidden();
        var collider = new Node(HandModelRotation.ColliderName).Sized(640, 980).At(0, 110).Tappable();
        var model = Group("HandModel", collider, back, front);
        var idle = new HandIdle();
        var turnHint = Picture("nails/turn-hint").At(0, 330).With(Motion.Sway());
        var rotation = Group("HandRotation", Group("HandBreath", model).With(idle), turnHint);
        var turning = new HandModelRotation
        {
            rotationModel = model,
            front = front,
            back = back,
            tutorialArrow = turnHint,
        };
        var position = Group("HandPosition", rotation).With(turning).At(Constants.upperHandPosition);
        return new(position, rotation, turning, idle, fingers, views, holders, masks, ring, turnHint);
    }

    const int Fingers = NailColoring.Fingers;

    /// <summary>Her paw is drawn in the fur she wears; each fur of the wardrobe has its own paw.</summary>
    public static readonly string[] PawFurs =
    [
        "ginger",
        "silver",
        "midnight",
        "snow",
        "calico",
        "siamese",
        "smoke",
        "cocoa",
    ];

    static string FurOfHerPaw()
    {
        var worn = Wear.StoredOutfit()[Wear.Fur];
        var furs = Wear.Catalogue[Wear.Fur].Elements;
        var name = worn >= 0 && worn < furs.Length ? furs[worn].MaterialID2 : "";
        return PawFurs.Contains(name) ? name : PawFurs[0];
    }

    /// <summary>The rotation and place of the paw that brings a finger's nail to the middle, upright and large.</summary>
    public static (float Roll, Vector2 Position) ZoomOn(int finger)
    {
        var roll = -Lean[finger];
        var turn = Matrix3x2.CreateRotation(roll * MathF.PI / 180);
        return (roll, ZoomedNailAt - Vector2.Transform(NailAt[finger] * Zoom, turn));
    }
}

/// <summary>Her paw breathes while it waits: a slow rise and fall, off while a finger is zoomed.</summary>
public sealed class HandIdle : Component
{
    float time;

    protected override void OnFrame()
    {
        if (!Enabled)
            return;
        time += Engine.Time.Delta;
        Node.Pose.Offset = new(0, MathF.Sin(time * 1.7f) * 6);
        Node.Pose.Spin = MathF.Sin(time * 0.9f) * 1.2f;
    }

    protected override void OnDisabled() => Node.Pose = NodePose.Rest;
}
