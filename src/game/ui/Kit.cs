namespace Zulidance.Game;

/// <summary>The pieces that every screen is built from. All of the game sees them without the class's name.</summary>
public static partial class Kit
{
    public static Node Group(string name = "", params Node[] children) => new Node(name).Holding(children);

    /// <summary>Whole-screen layers that stand still, such as a room's back and furniture, drawn as one picture.</summary>
    public static Node Still(params Node[] layers) => new StillLayers().Holding(layers);

    public static Sprite Picture(string picture) => new(picture);

    /// <summary>A picture of content/art/icons, fitted into a square.</summary>
    public static Sprite Icon(string icon, float size = 96) => Picture("icons/" + icon).Fitted(size);

    public static Grid Row(float spacing, params Node[] children) =>
        new Grid(int.MaxValue, new(spacing, 0)).Holding(children);

    public static Grid Column(float spacing, params Node[] children) => new Grid(1, new(0, spacing)).Holding(children);

    /// <summary>
    /// Sets a row out again in the reading direction of the player's language: in Arabic and Farsi its first child
    /// stands at the right. For a row built before the language may have changed, at each opening.
    /// </summary>
    public static void InReadingOrder(Grid row)
    {
        row.Arrange();
        if (!Bidi.WritesRightToLeft(Fonts.Language))
            return;
        foreach (var child in row.Children)
            child.Position = child.Position with { X = 2 * row.Bounds.MidX - child.Position.X };
    }

    /// <summary>Rows of that many children each, the spacing between them both ways.</summary>
    public static Grid Tiles(int columns, float spacing, params Node[] children) =>
        new Grid(columns, new(spacing)).Holding(children);

    /// <summary>An invisible box, to give loosely placed children a size in a row or column.</summary>
    public static Node Area(float width, float height, params Node[] children) =>
        Group("", children).Sized(width, height);

    /// <summary>A label whose text the controller writes. The text wraps and shrinks to fit the box.</summary>
    public static Label Text(string text, float size, float width, float? height = null) =>
        new Label(text, size).Colored(Palette.Ink).Sized(width, height ?? size * 1.3f);

    /// <summary>A label that follows the player's language.</summary>
    public static Label Text(TextId text, float size, float width, float? height = null) =>
        Text("", size, width, height).With(new TextToLocalize(ScriptableText.Of(text)));

    /// <summary>The body text of a dialog: as wide as its panel, and as tall as that many lines.</summary>
    public static Label Paragraph(TextId text, int lines = 2) => Text(text, 52, 800, lines * 66);

    /// <summary>White letters with a rim, for coloured grounds and pictures.</summary>
    public static Label OnTone(this Label label, Tone tone) =>
        label.Colored(Palette.White).Outlined(Palette.RimOf(tone));
}
