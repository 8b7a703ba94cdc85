namespace Zulidance.Game;

/// <summary>
/// Zuli herself: the bones, the parts drawn on them in order from back to front, her face, her touch shapes and her
/// wardrobe slots. Every scene that shows her builds her here.
/// </summary>
public sealed class Puppet : Component
{
    /// <summary>The names of her touch shapes, which the home and the stage answer.</summary>
    public static class Buttons
    {
        public const string HeadCollider = "HeadCollider",
            StomachCollider = "StomachCollider",
            LeftArmCollider = "LeftArmCollider",
            RightArmCollider = "RightArmCollider",
            LeftLegCollider = "LeftLegCollider",
            RightLegCollider = "RightLegCollider",
            TailCollider = "TailCollider";
    }

    public const string Clips = "heroine/zuli";

    public static readonly string[] Touches =
    [
        Buttons.HeadCollider,
        Buttons.StomachCollider,
        Buttons.LeftArmCollider,
        Buttons.RightArmCollider,
        Buttons.LeftLegCollider,
        Buttons.RightLegCollider,
        Buttons.TailCollider,
    ];

    // Her build: the widths of her limbs at each joint, from the body outwards, and how much rounder than their
    // pictures her tummy, her tutu and her paws are drawn.
    static readonly float[] ArmWidths = [66, 56, 46],
        LegWidths = [78, 62, 46];
    static readonly Vector2 Tummy = new(1.18f, 1.04f),
        Tutu = new(1.12f, 1.06f),
        Paw = new(1.22f);

    /// <summary>How far from the middle of her face her eyes and cheeks sit.</summary>
    public const float EyesApart = 82,
        CheeksApart = 128;

    public required Skeleton Skeleton { get; init; }
    public required FaceState Face { get; init; }
    public required Node View { get; init; }
    public required Node FaceGroup { get; init; }
    public required Node BackOfHead { get; init; }
    public required Strand[] Tails { get; init; }
    public required Wear Wear { get; init; }

    /// <summary>Degrees of a turn about her own upright: 180 shows her back.</summary>
    public float Turn { get; set; }

    /// <summary>Degrees that the player has turned her by, on top of her clip's turn.</summary>
    public float Spin { get; set; }

    public Animator Animator => Node.Get<Animator>()!;

    /// <summary>Dresses her anew from the stored outfit, as the wardrobe leaves it.</summary>
    public void Dress() => Wear.Dress();

    protected override void OnEnabled() => Wear.Dress();

    /// <summary>The point that food is brought to, on the mouth.</summary>
    public Node MouthPoint => Node.Child("MouthPoint");

    /// <summary>A whole heroine, dressed from the stored outfit and moving.</summary>
    public static Node Build(string name = "Zuli")
    {
        var bones = new Skeleton();
        var face = new FaceState();
        var wear = new Wear();
        Strand Limb(Node[] joints, params float[] widths) => new(bones, joints, widths);
        BoneLayer On(Node bone, params Node[] parts) => new BoneLayer(bones, bone).Holding(parts);
        BoneLayer Round(Node bone, params Node[] parts) => new BoneLayer(bones, bone) { Round = true }.Holding(parts);
        Node[] Arm(int side) => [bones.Shoulders[side], bones.Elbows[side], bones.Wrists[side]];
        Node[] Leg(int side) => [bones.HipJoints[side], bones.Knees[side], bones.Ankles[side]];
        Node[] tail = [.. bones.Tail, bones.TailTip];
        var tailLook = new SKColor(0xfffff6ea);
        // One tail behind her and one in front, for when she shows her back.
        float[] tailWidths = [40, 46, 48, 46, 44, 42, 38];
        Strand[] tails =
        [
            new(bones, tail, tailWidths) { Striped = true, Tip = tailLook },
            new(bones, tail, tailWidths) { Striped = true, Tip = tailLook },
        ];
        tails[1].Shown = false;

        var eyes = new[] { new Eye(face, 1).At(EyesApart, -195), new Eye(face, -1).At(-EyesApart, -195).Scaled(-1, 1) };
        var faceGroup = Group(
            "Face",
            Picture("heroine/cheek").At(CheeksApart, -100).Named("CheekL"),
            Picture("heroine/cheek").At(-CheeksApart, -100).Named("CheekR"),
            eyes[0],
            eyes[1],
            Picture("heroine/nose").At(0, -116),
            new Mouth(face).At(0, -80),
            new Node("MouthPoint").At(0, -80)
        );
        var backOfHead = wear.Slot(Slot.HeadBack, "BackOfHead").At(0, -200).Hidden();

        var view = Group(
            "View",
            Picture("heroine/shadow").Named("Shadow"),
            tails[0].Named("TailBehind"),
            Round(bones.Hips, wear.Slot(Slot.LowerBack)).Scaled(Tutu.X, Tutu.Y),
            On(bones.Ankles[1], wear.Slot(Slot.ShoeR).At(0, 22)),
            On(bones.Ankles[0], wear.Slot(Slot.ShoeL).At(0, 22)),
            Limb(Leg(1), LegWidths).Named("LegR").As(out var legR),
            Limb(Leg(0), LegWidths).Named("LegL").As(out var legL),
            new Shin(bones, 1).Holding(wear.Slot(Slot.WarmerR).At(0, 74)),
            new Shin(bones, 0).Holding(wear.Slot(Slot.WarmerL).At(0, 74)),
            Limb([bones.Chest, bones.Neck, bones.Head], 84).Named("Neck"),
            Round(bones.Spine, wear.Slot(Slot.Torso, "Torso").At(0, -66), wear.Slot(Slot.Upper).At(0, -66))
                .Scaled(Tummy.X, Tummy.Y),
            Round(bones.Hips, wear.Slot(Slot.Lower), wear.Slot(Slot.Costume)).Scaled(Tutu.X, Tutu.Y),
            Limb(Arm(1), ArmWidths).Named("ArmR").As(out var armR),
            Limb(Arm(0), ArmWidths).Named("ArmL").As(out var armL),
            Round(
                    bones.Wrists[1],
                    wear.Slot(Slot.PawR, "PawR").At(0, 26).Scaled(-1, 1),
                    new PaintLayer(PaintLayer.NailsRight).Scaled(-1, 1),
                    wear.Slot(Slot.GloveR).At(0, 26).Scaled(-1, 1)
                )
                .Scaled(Paw.X, Paw.Y),
            Round(
                    bones.Wrists[0],
                    wear.Slot(Slot.PawL, "PawL").At(0, 26),
                    new PaintLayer(PaintLayer.NailsLeft),
                    wear.Slot(Slot.GloveL).At(0, 26)
                )
                .Scaled(Paw.X, Paw.Y),
            new Node("Marks"),
            On(bones.Ears[1], wear.Slot(Slot.EarR, "EarPictureR").Pivoted(0.5f, 0.92f).Scaled(-1, 1)),
            On(bones.Ears[0], wear.Slot(Slot.EarL, "EarPictureL").Pivoted(0.5f, 0.92f)),
            Round(
                bones.Head,
                wear.Slot(Slot.HairBack).At(0, -190),
                wear.Slot(Slot.Head, "HeadPicture").At(0, -190),
                faceGroup,
                new PaintLayer(PaintLayer.MakeUp, face).At(0, -237),
                backOfHead,
                wear.Slot(Slot.HairFront).At(0, -190),
                wear.Slot(Slot.Bath).At(0, -346),
                wear.Slot(Slot.Tiara).At(0, -350)
            ),
            tails[1].Named("TailInFront"),
            new Node("Touch")
        );
        wear.Limbs = [armL, armR, legL, legR];
        wear.Eyes = eyes;
        wear.Tails = tails;

        var puppet = new Puppet
        {
            Skeleton = bones,
            Face = face,
            View = view,
            FaceGroup = faceGroup,
            BackOfHead = backOfHead,
            Tails = tails,
            Wear = wear,
        };
        var root = Group(name, bones.Root.Hidden(), view);
        var animator = new Animator(Clips) { Bind = puppet.Bind };
        AddTouches(bones, view.Child("Touch"));
        return root.With(
            puppet,
            animator,
            new FolowObject(animator, wear[Slot.Tiara]),
            new PuppetLife(puppet),
            new Injuries(bones, view.Child("Marks")),
            new SrediBlendOko(face),
            new MenjajColl2(bones, view.Child("Touch")),
            new ReturnToIdlePatch(),
            new EventhandlerZubi()
        );
    }

    /// <summary>Face values, the turn and mirrored limbs, beside the ordinary channels of the bones.</summary>
    Channel Bind(Node owner, string name)
    {
        if (name.StartsWith("Face.", StringComparison.Ordinal))
            return Face.Channel(name["Face.".Length..]);
        if (name == "View.turn")
            return new(0, value => Turn = value);
        var channel = Channel.OfNode(owner, name);
        // On either side a positive angle lifts a limb away from the body, so that poses read alike for both.
        var dot = name.LastIndexOf('.');
        var bone = name[..Math.Max(0, dot)];
        var outward =
            bone.EndsWith('L') ? -1
            : bone.EndsWith('R') ? 1
            : 0;
        if (outward == 0 || bone.StartsWith("Ear", StringComparison.Ordinal))
            return channel;
        return name[(dot + 1)..] switch
        {
            "rot" => channel with { Write = value => channel.Write(value * outward) },
            "x" => channel with { Write = value => channel.Write(-value * outward) },
            _ => channel,
        };
    }

    /// <summary>The seven shapes that a finger can touch. Head and belly ride their bones; limbs are refitted.</summary>
    static void AddTouches(Skeleton bones, Node touch)
    {
        touch.Add(
            new BoneLayer(bones, bones.Head, Buttons.HeadCollider).At(0, -200).Sized(400, 340).Tappable(HitShape.Oval)
        );
        touch.Add(
            new BoneLayer(bones, bones.Spine, Buttons.StomachCollider)
                .At(0, -40)
                .Sized(170, 190)
                .Tappable(HitShape.Oval)
        );
        foreach (var (name, from, to) in MenjajColl2.Segments(bones))
            touch.Add(new Node(name).Tappable(HitShape.Oval).Set(node => node.Tag = $"{from.Name}-{to.Name}"));
    }
}

/// <summary>
/// Her mouth, which takes the shape that the face asks for. Each shape is a hidden picture of its own, which the
/// mouth draws when it is the one: the scene reads them all as it loads.
/// </summary>
public sealed class Mouth : Node
{
    readonly FaceState face;

    public Mouth(FaceState face)
        : base("Mouth")
    {
        this.face = face;
        foreach (var picture in FaceState.MouthPictures)
            Add(new Sprite(picture).Named(picture).Hidden());
    }

    /// <summary>The shape she shows, drawn where that shape's picture lies.</summary>
    protected override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        var shape = (Sprite)Children[face.MouthShape];
        look.Add(face.MouthShape);
        look.Add(shape.Picture);
        ink = SKRect.Inflate(shape.Bounds, 2, 2);
        return LookKind.Known;
    }

    protected override void Draw(in DrawContext context)
    {
        Renderer.DrawTree(Children[face.MouthShape], context);
    }
}
