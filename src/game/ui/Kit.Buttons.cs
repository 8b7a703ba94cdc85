namespace Zulidance.Game;

public static partial class Kit
{
    public const string CloseButtonName = "DialogCloseButton";

    public const float ButtonHeight = 150;

    /// <summary>Makes any node a button: it can be hit, and it squashes under a press.</summary>
    public static T Pressable<T>(this T node, string name, HitShape? shape = null)
        where T : Node => node.Named(name).Tappable(shape).With(Motion.Of("press"));

    /// <summary>A pill with anything on it.</summary>
    public static Sprite Button(string name, Tone tone, float width, params Node[] face) =>
        Pill(tone, width, face).Pressable(name);

    /// <summary>A button's look alone, for a button that changes between looks.</summary>
    public static Sprite Pill(Tone tone, float width, params Node[] face) =>
        Picture("ui/button-" + Look(tone)).Sliced(80, 0).Sized(width, ButtonHeight).Holding(Group("", face).At(0, -8));

    /// <summary>A pill with a caption in the player's language.</summary>
    public static Sprite Button(string name, TextId caption, Tone tone, float width = 400) =>
        Button(name, tone, width, Text(caption, 58, width - 80, 100).OnTone(tone));

    /// <summary>A pill with an icon before its caption.</summary>
    public static Sprite Button(string name, string icon, TextId caption, Tone tone, float width = 520) =>
        IconButton(name, icon, Text(caption, 54, width - 190, 100), tone, width);

    /// <summary>A gold pill with a currency's icon, and a price that the controller writes.</summary>
    public static Sprite PriceButton(string name, string icon, out Label price, float width = 360) =>
        IconButton(name, icon, Text("", 60, width - 190).As(out price), Tone.Cost, width);

    /// <summary>A disc with an icon: the buttons of a scene's corners and of a dialog's cross.</summary>
    public static Sprite RoundButton(string name, string icon, Tone tone = Tone.Plain, float size = 136) =>
        Picture("ui/round-" + Look(tone))
            .Fitted(size)
            .Pressable(name)
            .Holding(Icon(icon, size * 0.52f).At(0, -size * 0.03f));

    public static Sprite CloseButton(string name = CloseButtonName) => RoundButton(name, "cross", size: 124);

    public static Sprite BackButton(string name) => RoundButton(name, "back", Tone.Pink);

    static Sprite IconButton(string name, string icon, Label caption, Tone tone, float width) =>
        Button(name, tone, width, Icon(icon, 84).At(88 - width / 2, 0), caption.OnTone(tone).At(46, 0));

    static string Look(Tone tone) => tone.ToString().ToLowerInvariant();
}
