/*
 * Drives Zuli through real frames on a stage of her own and checks what she plays, how her body is
 * posed and layered, where touches land, and what she wears. The constructor launches the game for
 * each test case, and the tests then give orders through Brain, let frames run with Game.Wait or
 * Game.Frames, and read the outcome from Clips, the puppet's skeleton or the node tree. Her mood
 * comes from the static flags and room number in Constants, so a test sets these before it asks
 * for an idle. An order is read back only after enough time for it to take hold, except where a
 * test sets the state machine or the pose directly.
 */
namespace Zulidance.Tests;

/// <summary>Zuli on a stage of her own: her brain, her clips and her touch shapes, without a window.</summary>
public sealed class HeroineTests : GameTest
{
    /// <summary>
    /// The second of waiting lets her start idling by herself, so the counters are cleared
    /// afterwards; otherwise those idles would shift which one in a test counts as the third.
    /// </summary>
    public HeroineTests()
    {
        Game.Launch();
        Game.Wait(1);
        Brain.ResetIdleCounters();
    }

    protected override IReadOnlyDictionary<int, Func<Node>> SceneTable => HeroineStage.Table();

    /// <summary>
    /// Looked up in the tree on each use, so it needs a launched stage that holds the node.
    /// </summary>
    static HomeAnimationController Brain => Node.Find<HomeAnimationController>("HomeAnimationController")!;
    static Animator Clips => Brain.avatarAnimator;

    /// <summary>
    /// Each row is a mood, as words for Feel, and the idles expected one after another. In "hungry"
    /// the third, -9, accepts 9 or 10, and the 8 after it shows that the count began again.
    /// Sleeping, bathtub and kitchen repeat one index even in third place, so those states have no
    /// special.
    /// </summary>
    public static TheoryData<string, int[]> Moods =>
        new()
        {
            { "", [0, 0, -1, 0, 0] },
            { "hungry", [8, 8, -9, 8] },
            { "sleepy", [5, 5, -6, 5] },
            { "bored", [11, 11, 12, 11] },
            { "dirty", [0, 0, 25, 0] },
            { "hurt", [13, 13, 14, 13] },
            { "sleeping", [20, 20, 20] },
            { "bathtub", [15, 15, 15] },
            { "dressUp", [54, 54] },
            { "bedroom", [22, 22] },
            { "bedroom sleepy", [18, 18] },
            { "kitchen", [0, 0, 0, 0] },
        };

    /// <param name="expected">Indices in turn; a negative one stands for any special of that mood.</param>
    [Theory]
    [MemberData(nameof(Moods))]
    public void Idles_follow_her_mood_and_every_third_is_special(string mood, int[] expected)
    {
        // The mood has to be set before the first idle, since each idle is chosen from the flags
        // as they stand. The empty mood has no words and sets nothing.
        Feel(mood);
        foreach (var want in expected)
        {
            var played = Idle();
            // Zero is a real index, so only values below zero mean a choice: -6 becomes
            // Specials(6), which is 6 or 7.
            if (want >= 0)
                Assert.Equal(want, played);
            else
                Assert.Contains(played, Specials(-want));
        }
    }

    [Fact]
    public void A_touch_between_idles_starts_the_count_again()
    {
        // With two moods at once the plain idle is the hungry one, 8, while the special may come
        // from either mood: 9 or 10 for hungry, 25 for dirty. Two idles are played before the
        // touch, so without a new count the next one would already be the special.
        Feel("hungry dirty");
        Idle();
        Idle();
        Brain.HitHead();
        Game.Wait(0.1);
        Assert.Equal(8, Idle());
        Assert.Equal(8, Idle());
        Assert.Contains(Idle(), new[] { 9, 10, 25 });
    }

    [Fact]
    public void Every_value_of_her_state_machine_starts_a_clip_of_its_own()
    {
        int[] values =
        [
            .. Brain.animation_array.Select(row => row.number_animation),
            .. Enumerable.Range(1000, 10),
            .. Enumerable.Range(200, 5),
        ];
        // The query is lazy: the values are set one by one only when Distinct and Count run
        // through it below, and it must be run through just once.
        var clips = values.Select(value =>
        {
            // Stepping to -1 first makes the next line a change of value even if the parameter
            // already held it. The state is then read at once, with no frame in between.
            Clips.SetInteger("AnimationID", -1);
            Clips.SetInteger("AnimationID", value);
            return Clips.State!;
        });
        Assert.Equal(values.Length - 2, clips.Distinct().Count()); // 201 and 203 borrow their neighbours' clips
    }

    [Fact]
    public void Asked_again_she_passes_through_her_rest_and_starts_over_then_returns_to_idle()
    {
        // Subscribed after the launch, so the list starts with the first tap and holds nothing of
        // the idles before it.
        var entered = new List<string>();
        Clips.StateEntered += clip => entered.Add(clip.Name);
        Brain.HitHead();
        Game.Wait(0.2);
        Brain.HitHead();
        Game.Wait(0.2);
        Assert.Equal(["HeadTap", "Rest", "HeadTap"], entered);
        Assert.True(Constants.zabranaKlika);

        // The second tap has already played for 0.2 seconds, so waiting its clip's full length
        // takes her past the end and back to idle, which also lifts the block on clicks.
        Game.Wait(Clips.State!.Seconds);
        Assert.Equal("Idle", entered[^1]);
        Assert.False(Constants.zabranaKlika);
    }

    [Fact]
    public void Petting_holds_until_it_ends_and_clothes_react_once_in_three_seconds()
    {
        // Five seconds pass without an end being given, to show that petting does not run out by
        // itself.
        Brain.StartedPetting();
        Game.Wait(5);
        Assert.Equal("Petting", Clips.State!.Name);
        Brain.EndedPetting();
        Game.Wait(0.1);
        Assert.True(Node.Find("AfterPettingHeart") is not null);
        Game.Wait(3.5);
        Assert.Null(Node.Find("AfterPettingHeart"));

        Brain.ChangeClothes("Shoes");
        Game.Wait(0.1);
        // The idle moves lastPlayedAnim away from the clothes reaction, so that the check for 32
        // below can tell whether the gloves started one.
        Brain.PlayIdle("test");
        Brain.ChangeClothes("Gloves");
        Game.Wait(0.1);
        Assert.NotEqual(32, Brain.lastPlayedAnim);
        // Counted from the shoes, the first gloves come after 0.1 seconds and are ignored, the
        // second after 3.2 seconds and are answered.
        Game.Wait(3);
        Brain.ChangeClothes("Gloves");
        Game.Wait(0.1);
        Assert.Equal(32, Brain.lastPlayedAnim);
    }

    [Fact]
    public void The_listening_marker_goes_when_she_stops_listening()
    {
        Brain.PlayListeningAnimation();
        Game.Wait(0.1);
        Assert.NotNull(Node.Find("Listening"));
        Brain.PlayTalikngAnimation();
        Game.Wait(0.1);
        Assert.Null(Node.Find("Listening"));
    }

    [Fact]
    public void Clip_events_fire_without_a_window_and_reactions_answer_by_name()
    {
        var heard = new List<string>();
        // The listener is added before the clip starts so that no early event is missed. The
        // comparison below is exact: these two events, in this order, and no other within four
        // seconds.
        Clips.EventFired += heard.Add;
        Brain.PlayAnimation(1);
        Game.Wait(4);
        Assert.Equal(["Poceo", "Zavrsio"], heard);

        // Send finds the reaction by its name as text, so renaming the method breaks this without
        // a compile error.
        Node.Find("HomeAnimationController")!.Send("LevelUpAnimation");
        Game.Wait(0.1);
        Assert.Equal("LevelUp", Clips.State!.Name);
    }

    [Fact]
    public void Her_touch_shapes_go_where_her_bones_go()
    {
        var zuli = Node.Find<Puppet>("Zuli")!;
        var bones = zuli.Skeleton;
        // Takes a point in a bone's own space through the skeleton to the screen, where Pick
        // expects it.
        Vector2 Screen(Node bone, Vector2 local = default) => zuli.View.ToScreen(bones.Point(bone, local));
        string Under(Vector2 point) => Game.Loop.World.Pick(point).Name;

        // Kept as a fixed point on the screen. After the jump this old point must miss the arm,
        // while the same spot worked out anew from the wrist must hit it.
        var hand = Screen(bones.Wrists[0], new(0, 20));
        Assert.Equal("LeftArmCollider", Under(hand));
        Assert.Equal("TailCollider", Under(Screen(bones.Tail[4])));

        Brain.RoomUpgradedAnimation(); // arms up, and a jump
        Game.Wait(0.75);
        Assert.NotEqual("LeftArmCollider", Under(hand));
        Assert.Equal("LeftArmCollider", Under(Screen(bones.Wrists[0], new(0, 20))));
        Assert.Equal("HeadCollider", Under(Screen(bones.Head, new(0, -250))));
        Assert.Equal("LeftLegCollider", Under(Screen(bones.Knees[0])));
    }

    [Theory]
    [InlineData(2.5f, 1)]
    [InlineData(-2.5f, -1)]
    public void Her_head_and_eyes_follow_the_finger(float fingerX, int side)
    {
        var zuli = Node.Find<Puppet>("Zuli")!;
        Brain.PlayAnimForFingerFollow(200);
        // The finger's place is given around 100, with the sign turned: 2.5 passes 97.5 and
        // expects side 1, -2.5 passes 102.5 and expects side -1.
        Brain.FollowFingerHor(100 - fingerX);
        Brain.FollowFingerVer(2);
        Game.Wait(0.5);
        // Multiplying by the side lets one comparison serve both directions: for side -1 the value
        // itself must be below -0.5.
        Assert.True(zuli.Face.Follow.X * side > 0.5f);
        Assert.True(zuli.Skeleton.Head.Rotation * side > 3);

        Brain.PlayIdle("AFTER_FINGER_FOLLOW");
        Game.Wait(0.5);
        Assert.Equal(Vector2.Zero, zuli.Face.Follow);
    }

    [Fact]
    public void Turned_side_on_her_head_and_tummy_stay_round_while_her_shoulders_draw_together()
    {
        var zuli = Node.Find<Puppet>("Zuli")!;
        var bones = zuli.Skeleton;
        var head = zuli.View.Children.OfType<BoneLayer>().Single(layer => layer.Bone == bones.Head);
        // The width that a part shows on screen, measured between two points on its own x axis:
        // for 400 they are at -200 and 200.
        float Across(Node part, float width) =>
            (part.ToScreen(new(width / 2, 0)) - part.ToScreen(new(-width / 2, 0))).Length();
        float Shoulders() =>
            MathF.Abs(
                (
                    zuli.View.ToScreen(bones.Point(bones.Shoulders[0]))
                    - zuli.View.ToScreen(bones.Point(bones.Shoulders[1]))
                ).X
            );

        // Her ears keep to the rim of the head rather than sinking behind it.
        float Ears() =>
            MathF.Abs(
                (zuli.View.ToScreen(bones.Point(bones.Ears[0])) - zuli.View.ToScreen(bones.Point(bones.Ears[1]))).X
            ) / Across(head, 400);

        // Her eyes draw together on the turned head rather than keep their full width.
        float Eyes() => (zuli.Wear.Eyes[0].ToScreen(default) - zuli.Wear.Eyes[1].ToScreen(default)).Length();

        // Measured face on before the turn, as these functions read the pose of the moment.
        // Comparing ratios keeps the limits free of the stage's scale: a head 200 wide must come
        // out between 150 and 190.
        var (faceOn, shouldersFaceOn, earsFaceOn, eyesFaceOn) = (Across(head, 400), Shoulders(), Ears(), Eyes());
        zuli.Turn = 80;
        // Poses her again at once with no time passing, so no idle movement gets into the
        // measurements.
        zuli.Node.Get<PuppetLife>()!.Pose(0);
        Assert.InRange(Across(head, 400) / faceOn, 0.75f, 0.95f);
        Assert.InRange(Shoulders() / shouldersFaceOn, 0.2f, 0.4f);
        // Ears() is already divided by the head's width, so this asks that they keep their place
        // relative to the narrowed head.
        Assert.InRange(Ears() / earsFaceOn, 0.8f, 1.2f);
        Assert.InRange(Eyes() / eyesFaceOn, 0.45f, 0.75f);
    }

    [Fact]
    public void Seen_from_behind_her_arms_go_behind_her_body_and_come_back_in_front_as_she_turns_on()
    {
        var zuli = Node.Find<Puppet>("Zuli")!;
        var parts = zuli.View.Children;
        // The place in the view's child order of the layer that holds the named node at any depth.
        // A lower place counts as further behind.
        int Place(string name) => parts.ToList().FindIndex(part => part.Tree().Any(node => node.Name == name));
        void TurnTo(float degrees)
        {
            zuli.Turn = degrees;
            zuli.Node.Get<PuppetLife>()!.Pose(0);
        }

        TurnTo(180);
        Assert.True(Place("ArmL") < Place("Torso") && Place("PawR") < Place("Torso"));
        TurnTo(0);
        Assert.True(Place("ArmL") > Place("Torso") && Place("PawR") > Place("Torso"));
        Assert.Equal(Place("Marks") - 1, Place("PawL"));
    }

    [Fact]
    public void Standing_in_any_clip_she_keeps_a_foot_on_the_floor_and_her_feet_apart()
    {
        var zuli = Node.Find<Puppet>("Zuli")!;
        var bones = zuli.Skeleton;
        // With her brain off, nothing but this loop chooses the clip, so each one is judged on its
        // own.
        Brain.Enabled = false;
        var faults = new List<string>();
        foreach (var clip in Clips.Clips.Clips)
        {
            Clips.Play(clip.Name);
            var floating = 0;
            for (var frame = 0; frame < clip.Seconds * GameTime.FramesPerSecond; frame += 6)
            {
                Game.Frames(6);
                var body = bones.Body;
                // Lying, sitting in the tub or in bed, leaping: her feet go where those poses put them. A small lift
                // of her whole body is no leap, though.
                if (body.Pose.Offset is not { X: 0, Y: <= 0 and > -40 } || body.Pose.Spin != 0 || body.Rotation != 0)
                {
                    floating = 0;
                    continue;
                }
                // A foot's height and place include the body's own offset, so a lift of the whole
                // body counts as a lift of both feet.
                var feet = bones.Feet.Select(foot => foot.Position + foot.Pose.Offset + body.Pose.Offset).ToArray();
                // Y grows downwards, so a raised foot gives a positive lift. Both feet are
                // measured against the resting height of the first.
                var lifts = feet.Select(foot => bones.Rest[bones.Feet[0]].Y - foot.Y).ToArray();
                // A leap passes through a small lift on its way up and down; a third of a second of it is floating.
                floating = lifts.Min() > 4 ? floating + 1 : 0;
                // Needs three samples in a row, six frames apart, with even the lower foot more
                // than 4 up; one grounded sample starts the count again.
                if (floating >= 3)
                    faults.Add($"{clip.Name} at {Clips.Time:0.0} s stands on nothing");
                // Judged only while both feet are within 10 of the floor, as a raised leg may
                // cross. The first foot must stay at least 60 to the right: at 100 and 50 the gap
                // is 50, a fault.
                if (lifts.Max() < 10 && feet[0].X - feet[1].X < 60)
                    faults.Add($"{clip.Name} at {Clips.Time:0.0} s crosses her feet");
            }
        }
        // Faults are gathered over all clips, so one failing run lists every one of them.
        Assert.Empty(faults);
    }

    [Fact]
    public void Posing_and_drawing_her_frame_after_frame_makes_next_to_no_garbage()
    {
        var zuli = Node.Find<Puppet>("Zuli")!.Node;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        // Average bytes allocated per frame on this thread, rounded down, for stepping the game
        // and drawing it.
        long Frames(int count)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < count; i++)
            {
                Game.Frames(1);
                Game.Loop.Renderer.Draw(surface.Canvas, 540, 960);
            }
            return (GC.GetAllocatedBytesForCurrentThread() - before) / count;
        }
        // A warm-up whose result is dropped; counted in, the one-time pictures would swamp the
        // average.
        Frames(600); // every picture and capsule of her idles made once
        // Most of what is left is the first parse of a mouth or two, which a scene in a window readies as it loads.
        Assert.InRange(Frames(600), 0, 400);
    }

    [Fact]
    public void A_picture_mostly_margin_knows_the_box_of_its_pixels_that_show()
    {
        var hair = Node.Find<Puppet>("Zuli")!.Wear[Slot.HairFront];
        var size = new SKSizeI((int)MathF.Ceiling(hair.Size.X), (int)MathF.Ceiling(hair.Size.Y));
        // The picture is made for a canvas, so a single pixel of surface is enough to supply one.
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        using var pixels = Engine.Pictures.Image(hair.Picture!, size, surface.Canvas, out var shows)!.PeekPixels();
        Assert.InRange(shows.Width * shows.Height, 1, size.Width * size.Height / 4);
        // Every pixel outside the box is clear, and each of its four edges holds one that is not.
        var edges = new bool[4];
        for (var y = 0; y < size.Height; y++)
        for (var x = 0; x < size.Width; x++)
        {
            if (pixels.GetPixelColor(x, y).Alpha == 0)
                continue;
            Assert.True(shows.Contains(x, y), $"({x}, {y}) shows outside {shows}");
            // Right and Bottom lie just past the box, hence the -1 on those two edges. All four
            // flags must end up set, or the box is larger than the pixels need.
            edges[0] |= x == shows.Left;
            edges[1] |= y == shows.Top;
            edges[2] |= x == shows.Right - 1;
            edges[3] |= y == shows.Bottom - 1;
        }
        Assert.All(edges, Assert.True);
    }

    [Fact]
    public void She_wears_the_stored_outfit_or_the_default_and_in_the_tub_her_bath_cap()
    {
        var wear = Node.Find<Puppet>("Zuli")!.Wear;
        Assert.Equal("heroine/wear/tiara-gold", wear[Slot.Tiara].Picture);
        Assert.Equal("heroine/wear/tutu-pink", wear[Slot.Lower].Picture);

        PlayerPrefs.SetInt("characterActive4", 40); // no such tiara
        Constants.bathtub_ballerina = true;
        // Dress reads the stored outfit and the bathtub flag again, so changes to either show only
        // after it.
        wear.Dress();
        Assert.Equal("heroine/wear/bath-cap", wear[Slot.Bath].Picture);
        Assert.Null(wear[Slot.Lower].Picture);
        Assert.NotNull(wear[Slot.HairFront].Picture);

        Constants.bathtub_ballerina = false;
        wear.Dress();
        Assert.Equal("heroine/wear/tiara-gold", wear[Slot.Tiara].Picture);
    }

    [Fact]
    public void Her_paint_layers_come_from_the_salon_files_or_their_first_run_copies()
    {
        Assert.Null(PaintLayers.Face);
        Assert.All(PaintLayers.Nails, Assert.Null);

        using var nails = new SKBitmap(512, 512);
        nails.Erase(SKColors.White);
        // Nail spots are fractions of the sheet; 511 is the last pixel index of its 512.
        var spot = PaintLayers.NailSpots[2] * 511;
        using (var canvas = new SKCanvas(nails))
            canvas.DrawCircle(spot.X, spot.Y, 20, new SKPaint { Color = SKColors.Red });
        Engine.Files.Write(PaintLayers.NailsCopy, nails.Encode(SKEncodedImageFormat.Png, 100).AsSpan());
        using var face = new SKBitmap(1024, 1024);
        face.Erase(SKColors.White);
        using (var canvas = new SKCanvas(face))
            canvas.DrawCircle(300, 400, 30, new SKPaint { Color = SKColors.HotPink });
        Engine.Files.Write(PaintLayers.MakeUpFile, face.Encode(SKEncodedImageFormat.Png, 100).AsSpan());
        // The files written above are taken up only by this call.
        PaintLayers.Reload();

        Assert.Equal(1024, PaintLayers.Face?.Width);
        // Only the third of eight nails was painted; the ones left white read as null, not as
        // white.
        Assert.Equal([null, null, SKColors.Red, null, null, null, null, null], PaintLayers.Nails);
    }

    static int[] Specials(int first) =>
        first switch
        {
            1 => [1, 2, 3, 4],
            _ => [first, first + 1],
        };

    /// <summary>
    /// Only turns flags on and never off, so words add up: "bedroom sleepy" sets both the room and
    /// the flag. A word without a case is ignored.
    /// </summary>
    static void Feel(string mood)
    {
        foreach (var word in mood.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            switch (word)
            {
                case "hungry":
                    Constants.hungry_ballerina = true;
                    break;
                case "sleepy":
                    Constants.sleepy_ballerina = true;
                    break;
                case "bored":
                    Constants.bored_ballerina = true;
                    break;
                case "dirty":
                    Constants.dirty_ballerina = true;
                    break;
                case "hurt":
                    Constants.hurt_ballerina = true;
                    break;
                case "sleeping":
                    Constants.sleeping = true;
                    break;
                case "bathtub":
                    Constants.bathtub_ballerina = true;
                    break;
                case "dressUp":
                    Constants.dressUp_ballerina = true;
                    break;
                case "bedroom":
                    Constants.currentRoom = 3;
                    break;
                case "kitchen":
                    Constants.currentRoom = 1;
                    break;
            }
    }

    /// <summary>
    /// The short wait lets the order take effect before lastPlayedAnim is read. Each call moves the
    /// count towards the special on by one.
    /// </summary>
    int Idle()
    {
        Brain.PlayIdle("test");
        Game.Wait(0.1);
        return Brain.lastPlayedAnim;
    }
}
