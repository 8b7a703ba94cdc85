namespace Zulidance.Game;

public static partial class SalonScene
{
    /// <summary>How much larger than at home her head is shown in the mirror, and where the middle of her face is.</summary>
    public const float FaceScale = 1.9f;

    public static readonly Vector2 FaceAt = new(0, -250);

    /// <summary>The mirror's two halves: what stands in the room, and the make-up set over it.</summary>
    sealed record MirrorParts(Node Stage, Node Hud);

    static MirrorParts Mirror(BeautyController controller)
    {
        var zuli = Puppet.Build();
        var puppet = zuli.Get<Puppet>()!;
        // Nothing of her here answers a stroke of the hand: the brushes and her face do.
        puppet.View.Child("Touch").Shown = false;
        var head = Group("HeadModel", zuli).At(FaceAt).Scaled(FaceScale);

        var frame = Picture("salon/mirror").At(0, -300);
        var table = Picture("salon/table").Pivoted(0.5f, 0).At(0, 240);
        var background = Picture("salon/room").Named("MakeUpBackground");
        var stage = Group("Mirror", background, frame, head, table);

        var tabs = Group("MakeUpTabs");
        var makeUpAll = Group("MakeUpAll", tabs);
        var makeUpHud = Group("MakeUpHud");
        controller.headModel = head;
        controller.makeUpBackground = background;
        controller.mirrorMiscObjects = [frame, table];
        controller.makeUpAll = makeUpAll;
        controller.makeUpHud = makeUpHud;
        var screen = Group("MakeUp", makeUpAll, makeUpHud);
        controller.screenZero = screen;
        return new(stage, screen);
    }
}
