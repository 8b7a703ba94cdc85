namespace Zulidance.Game;

public static partial class Kit
{
    /// <summary>A panel with a ribbon and a cross, as tall as the rows stacked in it, over a shade.</summary>
    public static Node Dialog(string name, Component controller, TextId title, params Node[] rows) =>
        Modal(name, controller, Panel(Text(title, 64, 520, 100), CloseButton(), rows)).AsWindow();

    /// <summary>
    /// Makes a node a window of the <see cref="DialogLayer"/>: open exactly while it is shown. <see cref="Dialog"/> and
    /// <see cref="FullScreen"/> declare theirs; a window built another way says so here.
    /// </summary>
    public static T AsWindow<T>(this T node, WindowKind kind = WindowKind.Dialog)
        where T : Node
    {
        if (node.Get<LayerWindow>() is not { } window)
            node.With(window = new LayerWindow());
        window.kind = kind;
        return node;
    }

    /// <summary>Anything, over a shade that keeps the pointer from the scene.</summary>
    public static Node Modal(string name, Component controller, params Node[] content) =>
        Group(name, [Shade(), .. content]).Modal().With(controller);

    public static Box Shade() => new Box(Palette.Shade).Sized(Engine.Width, Engine.Height).With(Motion.FadeIn());

    /// <summary>The panel of a dialog that writes its own title, or has another close button or none.</summary>
    public static Sprite Panel(Label title, Node? closeButton, params Node[] rows)
    {
        var body = Column(36, rows).At(0, 24);
        var top = -body.Height / 2 - 116;
        return Picture("ui/panel")
            .Named("Panel")
            .Sliced(140, 140)
            .Sized(DialogOpenAnimation.PanelWidth, body.Height + 310)
            .Holding(body, Ribbon(title).At(0, top), (closeButton ?? Group()).At(440, top + 16))
            .With(Motion.Of("dialog"), new DialogOpenAnimation());
    }

    /// <summary>A page over the whole screen. Its content has the room from y = -720 down.</summary>
    public static Node FullScreen(
        string name,
        Component controller,
        TextId title,
        string backButton,
        params Node[] content
    ) =>
        Group(
                name,
                [
                    Picture("ui/backdrop").Covering(),
                    .. content,
                    Ribbon(Text(title, 64, 520, 100)).At(30, -846).With(Motion.PopIn()),
                    BackButton(backButton).At(-450, -850),
                ]
            )
            .Modal()
            .With(controller)
            .AsWindow(WindowKind.FullScreen);

    public static Sprite Ribbon(Label title) => Picture("ui/ribbon").Holding(title.OnTone(Tone.Pink).At(0, -14));

    /// <summary>A flat pink ground for one thing inside a panel.</summary>
    public static Node Well(float width, float height, params Node[] content) =>
        new Box(Palette.Blush, 40).Sized(width, height).Holding(content);

    /// <summary>A raised white ground for one thing on a page or a scene.</summary>
    public static Sprite Card(float width, float height, params Node[] content) =>
        Picture("ui/card").Sliced(70, 70).Sized(width, height).Holding(content);

    /// <summary>A card with a tail beneath it: somebody is speaking.</summary>
    public static Sprite Bubble(float width, float height, params Node[] content) =>
        Card(width, height, [Picture("ui/bubble-tail").At(0, height / 2 + 2), .. content]);
}
