namespace Zulidance.Game;

/// <summary>
/// Zuli's bones, in logical pixels from the point between her feet, y down. Clips turn them; the drawn parts follow.
/// The bones are never drawn themselves.
/// </summary>
public sealed class Skeleton
{
    public const float Thigh = 152,
        Shin = 152,
        UpperArm = 118,
        Forearm = 108,
        TailBone = 52;

    public const int TailBones = 6;

    public Skeleton()
    {
        Root = Bone("Bones", 0, 0);
        Body = Bone("Body", 0, 0);
        Root.Add(Body);
        Hips = Body.Add(Bone("Hips", 0, -335));
        Spine = Hips.Add(Bone("Spine", 0, -18));
        Chest = Spine.Add(Bone("Chest", 0, -112));
        Neck = Chest.Add(Bone("Neck", 0, -30));
        Head = Neck.Add(Bone("Head", 0, -20));
        Ears = [Head.Add(Bone("EarL", 112, -284)), Head.Add(Bone("EarR", -112, -284))];
        Shoulders = [Chest.Add(Bone("ShoulderL", 82, -36)), Chest.Add(Bone("ShoulderR", -82, -36))];
        Elbows = [Shoulders[0].Add(Bone("ElbowL", 0, UpperArm)), Shoulders[1].Add(Bone("ElbowR", 0, UpperArm))];
        Wrists = [Elbows[0].Add(Bone("WristL", 0, Forearm)), Elbows[1].Add(Bone("WristR", 0, Forearm))];
        HipJoints = [Hips.Add(Bone("HipL", 44, 6)), Hips.Add(Bone("HipR", -44, 6))];
        Feet = [Body.Add(Bone("FootL", 50, -34)), Body.Add(Bone("FootR", -50, -34))];
        Knees = [Body.Add(Bone("KneeL", 0, 0)), Body.Add(Bone("KneeR", 0, 0))];
        Ankles = [Body.Add(Bone("AnkleL", 0, 0)), Body.Add(Bone("AnkleR", 0, 0))];

        // The tail leaves the small of her back and curls up beside her.
        float[] curl = [-8, -20, -22, -24, -20, -16];
        var parent = Bone("Tail0", 30, -6);
        Hips.Add(parent);
        Tail = new Node[TailBones];
        for (var i = 0; i < TailBones; i++)
        {
            Tail[i] = i == 0 ? parent : parent.Add(Bone($"Tail{i}", TailBone, 0));
            Tail[i].Rotation = curl[i];
            parent = Tail[i];
        }
        TailTip = parent.Add(Bone("TailTip", TailBone * 0.8f, 0));
        Rest = Root.Tree().ToDictionary(bone => bone, bone => bone.Position);
    }

    public Node Root { get; }
    public Node Body { get; }
    public Node Hips { get; }
    public Node Spine { get; }
    public Node Chest { get; }
    public Node Neck { get; }
    public Node Head { get; }
    public Node[] Ears { get; }
    public Node[] Shoulders { get; }
    public Node[] Elbows { get; }
    public Node[] Wrists { get; }
    public Node[] HipJoints { get; }
    public Node[] Feet { get; }
    public Node[] Knees { get; }
    public Node[] Ankles { get; }
    public Node[] Tail { get; }
    public Node TailTip { get; }

    /// <summary>Where each bone sits on its parent when nothing moves it.</summary>
    public IReadOnlyDictionary<Node, Vector2> Rest { get; }

    /// <summary>From a bone's space to the puppet's.</summary>
    public Matrix3x2 Space(Node bone)
    {
        var matrix = Matrix3x2.Identity;
        for (var node = bone; node != Root && node is not null; node = node.Parent)
            matrix *= node.Matrix;
        return matrix;
    }

    public Vector2 Point(Node bone, Vector2 local = default) => Vector2.Transform(local, Space(bone));

    /// <summary>Bends each knee so that the ankle meets its foot: the feet stay where the clip puts them.</summary>
    public void SolveLegs()
    {
        for (var side = 0; side < 2; side++)
        {
            var outward = side == 0 ? 1 : -1;
            var inBody = Matrix3x2.Invert(Space(Body), out var inverse) ? inverse : Matrix3x2.Identity;
            var hip = Vector2.Transform(Point(HipJoints[side]), inBody);
            var foot = Feet[side].Position + Feet[side].Pose.Offset;
            var reach = foot - hip;
            var length = Math.Clamp(reach.Length(), 1, (Thigh + Shin) * 0.999f);
            var along = Vector2.Normalize(reach);
            // The angle at the hip between the reach and the thigh, by the law of cosines.
            var cos = (Thigh * Thigh + length * length - Shin * Shin) / (2 * Thigh * length);
            var bend = MathF.Acos(Math.Clamp(cos, -1, 1)) * outward;
            var (sin, cosBend) = MathF.SinCos(-bend);
            var thigh = new Vector2(along.X * cosBend - along.Y * sin, along.X * sin + along.Y * cosBend) * Thigh;
            Knees[side].Position = hip + thigh;
            Ankles[side].Position = hip + along * length;
            Knees[side].Rotation = Degrees(thigh);
            Ankles[side].Rotation = Degrees(Ankles[side].Position - Knees[side].Position) + Feet[side].Pose.Spin;
        }

        static float Degrees(Vector2 bone) => float.RadiansToDegrees(MathF.Atan2(-bone.X, bone.Y));
    }

    static Node Bone(string name, float x, float y) => new Node(name).At(x, y);
}
