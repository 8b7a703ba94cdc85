namespace Zulidance.Game;

/// <summary>Ends a clip that ends by itself: the pet's brain then picks what comes next, after the clip's length.</summary>
public sealed class ReturnToIdlePatch : Component
{
    Animator? animator;

    protected override void OnEnabled()
    {
        animator = Node.Get<Animator>();
        animator?.StateEntered += Entered;
    }

    protected override void OnDisabled() => animator?.StateEntered -= Entered;

    static void Entered(Clip clip)
    {
        if (!clip.Loops && Node.Find<HomeAnimationController>("HomeAnimationController") is { } brain)
            brain.ReturnToIdleWhenNeeded(clip.Seconds);
    }
}

/// <summary>Hides one part of her while the integer "IntSwitch" is 5, and shows it again when it changes.</summary>
public sealed class FolowObject(Animator anim, Node part) : Component
{
    public bool ugasen;

    protected override void OnLateFrame()
    {
        var off = anim.GetInteger("IntSwitch") == 5;
        if (off == ugasen)
            return;
        ugasen = off;
        part.Shown = !off;
    }
}

/// <summary>Keeps the eyelids between open and shut, however clips add up.</summary>
public sealed class SrediBlendOko(FaceState face) : Component
{
    protected override void OnLateFrame() => face.Lids = Math.Clamp(face.Lids, 0, 0.999f);
}

/// <summary>
/// Keeps the touch shapes of her limbs and tail in the pose of the moment: every tenth of a second each is laid
/// anew along its bone, as a rounded shape from joint to joint.
/// </summary>
public sealed class MenjajColl2(Skeleton bones, Node touch) : Component
{
    public float brzinaPromene = 0.1f;

    public static IEnumerable<(string Name, Node From, Node To)> Segments(Skeleton bones)
    {
        string[] arms = ["LeftArmCollider", "RightArmCollider"],
            legs = ["LeftLegCollider", "RightLegCollider"];
        for (var side = 0; side < 2; side++)
        {
            yield return (arms[side], bones.Shoulders[side], bones.Elbows[side]);
            yield return (arms[side], bones.Elbows[side], bones.Wrists[side]);
            yield return (legs[side], bones.HipJoints[side], bones.Knees[side]);
            yield return (legs[side], bones.Knees[side], bones.Ankles[side]);
        }
        yield return ("TailCollider", bones.Tail[0], bones.Tail[3]);
        yield return ("TailCollider", bones.Tail[3], bones.TailTip);
    }

    readonly (string Name, Node From, Node To)[] ends = [.. Segments(bones)];
    Node[] shapes = [];

    protected override void OnEnabled()
    {
        shapes = [.. touch.Children.Where(node => node.Tag is not null)];
        Refit();
        Every(brzinaPromene, Refit);
    }

    protected override void OnDisabled() => CancelTimedCalls();

    /// <summary>Lays every limb's shapes along its bones as they are now.</summary>
    public void Refit()
    {
        for (var i = 0; i < shapes.Length && i < ends.Length; i++)
        {
            var (_, from, to) = ends[i];
            var a = bones.Point(from);
            var b = bones.Point(to);
            // Hands and feet reach past the last joint.
            var past =
                to == bones.Wrists[0] || to == bones.Wrists[1] ? 60
                : to == bones.Ankles[0] || to == bones.Ankles[1] ? 50
                : 0;
            var along = b - a;
            var length = along.Length();
            if (length > 0)
                b += along / length * past;
            var thick = from.Name.StartsWith("Tail") ? 80 : 96;
            var shape = shapes[i];
            shape.Position = (a + b) / 2;
            shape.Rotation = float.RadiansToDegrees(MathF.Atan2(-(b - a).X, (b - a).Y));
            shape.Size = new(thick, (b - a).Length() + thick * 0.6f);
        }
    }
}

/// <summary>Hears two events of her clips, the start and the end of a movement, and does nothing with them.</summary>
public sealed class EventhandlerZubi : Component
{
    public Node? folow;

    Animator? animator;

    public void Poceo() { }

    public void Zavrsio() { }

    protected override void OnEnabled()
    {
        animator = Node.Get<Animator>();
        animator?.EventFired += Heard;
    }

    protected override void OnDisabled() => animator?.EventFired -= Heard;

    void Heard(string name)
    {
        if (name == nameof(Poceo))
            Poceo();
        else if (name == nameof(Zavrsio))
            Zavrsio();
    }
}
