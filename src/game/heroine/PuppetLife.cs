namespace Zulidance.Game;

/// <summary>
/// What moves under every clip: she breathes, blinks, follows a finger with her head and eyes, bends her knees to
/// keep her feet where they stand, lets her ears, tail and tutu trail her, and turns about her upright.
/// </summary>
public sealed class PuppetLife(Puppet puppet) : Component
{
    readonly Spring[] ears = new Spring[2];
    readonly Spring[] tail = new Spring[Skeleton.TailBones];
    readonly float[] tailRest = [.. puppet.Skeleton.Tail.Select(bone => bone.Rotation)];
    Spring tutuSwing,
        tutuFlare;
    Vector2 lastHead,
        lastHips,
        headVelocity,
        hipsVelocity;
    float time,
        nextBlink = 2,
        blinkAt = -1,
        follow;
    bool moved,
        showingBack;
    readonly Node[] cheeks = [puppet.FaceGroup.Child("CheekL"), puppet.FaceGroup.Child("CheekR")];
    readonly Node[] eyes = puppet.Wear.Eyes;
    readonly Node shadow = puppet.View.Child("Shadow"),
        makeUp = puppet.View.Child("MakeUp");
    static readonly Slot[] Skirts = [Slot.Lower, Slot.LowerBack, Slot.Costume];

    // Her arms and paws, which she holds in front of her: seen from behind they go behind her body.
    readonly Node[] arms = ArmsOf(puppet.View);
    readonly Node marks = puppet.View.Child("Marks");

    static Node[] ArmsOf(Node view)
    {
        var from = view.Children.ToList().IndexOf(view.Child("ArmR"));
        return [.. view.Children.Skip(from).Take(4)];
    }

    /// <summary>Whether the head follows the floats "MoveHeadX" and "MoveHeadY" now.</summary>
    public bool Following => puppet.Animator.State?.Name.StartsWith("Follow", StringComparison.Ordinal) == true;

    protected override void OnLateFrame() => Pose(Engine.Time.Delta);

    /// <summary>Lays everything that the clips leave alone over the clip's pose of this moment.</summary>
    public void Pose(float seconds)
    {
        var bones = puppet.Skeleton;
        var face = puppet.Face;
        time += seconds;

        var asleep = puppet.Animator.State?.Name.Contains("Asleep") == true;
        var breath = MathF.Sin(time * MathF.Tau / (asleep ? 4.6f : 3.2f));
        bones.Spine.Scale = new(1 + 0.012f * breath, 1 + 0.022f * breath);

        Blink(face);
        foreach (var cheek in cheeks)
            cheek.Alpha = Math.Clamp(face.Blush, 0, 1);
        Follow(seconds, face);
        bones.SolveLegs();
        Trail(seconds);
        TurnAbout();
        var lift = bones.Body.Pose.Offset.Y;
        shadow.Scale = new(Math.Clamp(1 + lift * 0.0016f, 0.45f, 1.2f));
        // Lying down she rests on the bed, not on the floor under her feet.
        shadow.Alpha = Math.Clamp(1 - (MathF.Abs(bones.Body.Rotation) - 20) / 30, 0, 1);
    }

    void Blink(FaceState face)
    {
        if (time >= nextBlink)
        {
            blinkAt = time;
            var random = Engine.Whimsy;
            // Now and then a quick double blink.
            nextBlink = time + (random.NextSingle() < 0.2f ? 0.32f : random.Between(2.2f, 5.2f));
        }
        var since = time - blinkAt;
        face.Blink = since is >= 0 and < 0.18f ? 1 - MathF.Abs(since / 0.09f - 1) : 0;
    }

    void Follow(float seconds, FaceState face)
    {
        follow = Maths.MoveTowards(follow, Following ? 1 : 0, seconds * 4);
        var bones = puppet.Skeleton;
        var look = Vector2.Zero;
        if (follow > 0 && Node.Camera is { } camera)
        {
            // The floats hold the finger's place as the home's rules write it: 100 - x and y - 1.3.
            var finger = new Vector2(
                100 - puppet.Animator.GetFloat("MoveHeadX"),
                puppet.Animator.GetFloat("MoveHeadY") + 1.3f
            );
            var head = camera.ScreenToWorld(puppet.View.ToScreen(bones.Point(bones.Head, new(0, -190))));
            look = (finger - head) / 2.2f;
            look = new Vector2(look.X, -look.Y);
            if (look.LengthSquared() > 1)
                look = Vector2.Normalize(look);
        }
        face.Follow = look * follow;
        bones.Head.Rotation = face.Follow.X * 9 + face.Follow.Y * -3;
        // Turning, her features slide towards the side she faces and draw together round her muzzle, as on a
        // round head, rather than keep their full width; the far eye narrows more than the near one.
        var side = MathF.Sin(float.DegreesToRadians(puppet.Turn + puppet.Spin));
        puppet.FaceGroup.Position = new(face.Follow.X * 16 + side * 64, face.Follow.Y * 10);
        var together = 1 - 0.3f * MathF.Abs(side);
        for (var i = 0; i < 2; i++)
        {
            var outward = i == 0 ? 1 : -1;
            var far = outward * side < 0;
            eyes[i].Position = new(outward * Puppet.EyesApart * together, eyes[i].Position.Y);
            eyes[i].Scale = new(outward * (1 - (far ? 0.3f : 0.1f) * MathF.Abs(side)), 1);
            cheeks[i].Position = new(outward * Puppet.CheeksApart * together, cheeks[i].Position.Y);
        }
    }

    void Trail(float seconds)
    {
        if (seconds <= 0)
            return;
        var bones = puppet.Skeleton;
        var head = bones.Point(bones.Head, new(0, -200));
        var hips = bones.Point(bones.Hips);
        if (moved)
        {
            headVelocity = Vector2.Lerp(headVelocity, (head - lastHead) / seconds, 0.5f);
            hipsVelocity = Vector2.Lerp(hipsVelocity, (hips - lastHips) / seconds, 0.5f);
        }
        (lastHead, lastHips, moved) = (head, hips, true);

        for (var side = 0; side < 2; side++)
        {
            var outward = side == 0 ? 1 : -1;
            var goal = Math.Clamp(-headVelocity.X * 0.035f + headVelocity.Y * 0.03f * outward, -28, 28);
            bones.Ears[side].Rotation = ears[side].Step(goal, seconds, 140, 9);
        }
        for (var i = 0; i < tail.Length; i++)
        {
            var reach = (i + 1f) / tail.Length;
            var sway = MathF.Sin(time * 1.4f - i * 0.7f) * 4 * reach;
            var goal = Math.Clamp(-hipsVelocity.X * 0.02f - hipsVelocity.Y * 0.012f, -20, 20) * reach;
            bones.Tail[i].Rotation = tailRest[i] + sway + tail[i].Step(goal, seconds, 90 - 50 * reach, 7);
        }

        var swing = tutuSwing.Step(Math.Clamp(-hipsVelocity.X * 0.012f, -9, 9), seconds, 160, 8);
        var flare = tutuFlare.Step(Math.Clamp(hipsVelocity.Y * -0.00035f, -0.12f, 0.18f), seconds, 180, 7);
        foreach (var slot in Skirts)
        {
            var tutu = puppet.Wear[slot];
            tutu.Rotation = swing;
            tutu.Scale = new(1 + flare * 0.4f, 1 - flare);
        }
    }

    void TurnAbout()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(puppet.Turn + puppet.Spin));
        var back = cos < 0;
        var narrowing = Math.Max(MathF.Abs(cos), 0.3f);
        puppet.View.Scale = new(narrowing, 1);
        puppet.FaceGroup.Shown = !back;
        puppet.BackOfHead.Shown = back;
        puppet.Tails[0].Shown = !back;
        puppet.Tails[1].Shown = back;
        makeUp.Shown = !back;
        if (back != showingBack)
        {
            showingBack = back;
            puppet.Wear.ShowBack(back);
            var view = puppet.View;
            for (var i = 0; i < arms.Length; i++)
                view.Add(arms[i], back ? 1 + i : view.Children.ToList().IndexOf(marks) - 1);
        }
        // The head stays round as she turns, so the ears keep to its rim and swing round with it.
        var rim = Strand.Across(narrowing) / narrowing;
        foreach (var ear in puppet.Skeleton.Ears)
            ear.Position = puppet.Skeleton.Rest[ear] * new Vector2(rim, 1) + new Vector2(-sin * 22, 0);
    }

    /// <summary>A damped spring that chases its goal, for parts that lag behind.</summary>
    struct Spring
    {
        float value,
            speed;

        public float Step(float goal, float seconds, float stiffness, float damping)
        {
            speed += ((goal - value) * stiffness - speed * damping) * seconds;
            value += speed * seconds;
            return value;
        }
    }
}
