namespace Zulidance.Game;

public static partial class SalonScene
{
    /// <summary>How much larger than at home her head is shown in the mirror, and where the middle of her make-up sits.</summary>
    public const float FaceScale = 1.9f;

    public static readonly Vector2 FaceAt = new(0, -250);

    /// <summary>How far below its top edge the table is solid, hiding what stands behind it.</summary>
    const float TableRim = 24;

    /// <summary>The mirror's two halves: what stands in the room, and the make-up set over it.</summary>
    sealed record MirrorParts(Node Stage, Node Hud, MakeUpSet MakeUp);

    static MirrorParts Mirror(BeautyController controller)
    {
        var zuli = Puppet.Build();
        var puppet = zuli.Get<Puppet>()!;
        // Her own touch shapes are the home's; here her face answers a poke in its own places.
        puppet.View.Child("Touch").Shown = false;
        var touches = FaceTouches(puppet);
        puppet.View.Add(touches);
        var animation = new MakeUpAnimationController
        {
            avatarAnimator = puppet.Animator,
            animation_array = [new("Hello", 1010), new("Preen", 1011)],
        };
        zuli.With(animation);
        var head = Group("HeadModel", zuli).At(FaceAt).Scaled(FaceScale);

        var frame = Picture("salon/mirror").At(0, -330);
        var table = Picture("salon/table").Pivoted(0.5f, 0).At(0, 240);
        var background = Picture("salon/room").Named("MakeUpBackground");
        // The table hides all of her below its top: she is drawn only above it.
        var aboveTable = Group("AboveTable", head)
            .Pivoted(0.5f, 1)
            .Sized(Engine.Width, Engine.Height)
            .At(0, 240 + TableRim)
            .Clipping();
        var stage = Group("Mirror", background, frame, aboveTable, table);

        var powder = new Particles(
            new("salon/powder")
            {
                Rate = 50,
                Life = (0.5f, 0.9f),
                Speed = (30, 110),
                Heading = (0, 360),
                Scale = (0.5f, 1.1f),
                Growth = 1.6f,
                Drag = 2f,
            }
        )
        {
            Emitting = false,
        }
            .Named("PowderPuff")
            .Sized(60, 60);
        var set = BuildMakeUpSet(puppet, touches, powder);
        set.Painter.preen = () => animation.PlayAnimation(1);
        set.Root.Tree().First(node => node.Name == FacePainter.PowderName).Child("Brush").Add(powder);
        var makeUpHud = Group("MakeUpHud");
        var screen = Group("MakeUp", set.Root, makeUpHud);
        controller.headModel = head;
        controller.makeUpBackground = background;
        controller.mirrorMiscObjects = [frame, table];
        controller.makeUpAll = set.Root;
        controller.makeUpHud = makeUpHud;
        controller.screenZero = screen;
        controller.painter = set.Painter;
        controller.faceLayer = set.Painter.faceLayer;
        controller.selectedMakeUpImg_background = set.Highlights;
        controller.selectedMakeUpImg_ico = set.Icons;
        controller.makeUpMenus = set.Menus;
        controller.makeUpLists = set.Lists;
        return new(stage, screen, set);
    }

    /// <summary>Her eyes, her head and her teeth, each answering a poke; they ride her head as it moves.</summary>
    static Node FaceTouches(Puppet puppet) =>
        Group(
            "FaceTouches",
            new BoneLayer(puppet.Skeleton, puppet.Skeleton.Head).Holding(
                new Node(FacePainter.Buttons.WholeHead).At(0, -330).Sized(330, 170).Tappable(),
                new Node(FacePainter.Buttons.RightEye).At(-Puppet.EyesApart, -195).Sized(96, 110).Tappable(),
                new Node(FacePainter.Buttons.LeftEye).At(Puppet.EyesApart, -195).Sized(96, 110).Tappable(),
                new Node(FacePainter.Buttons.Teeth).At(0, -78).Sized(120, 70).Tappable()
            )
        );
}
