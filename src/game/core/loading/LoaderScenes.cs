/*
 * Builds the node trees of the loading screens and attaches the component that drives each one.
 * Start, InBetween and RestoreSplash share Screen, which supplies the camera and the row of
 * waiting hearts. The pictures a component changes later are captured with As and handed to it as
 * the tree is built.
 */
namespace Zulidance.Game;

/// <summary>The loading screens: the first one at the start, and the one between scenes.</summary>
public static class LoaderScenes
{
    /// <summary>Where the in-between loader shows the logo, above its picture.</summary>
    public const float InBetweenLogoY = -660;

    /// <summary>
    /// Worked out on each read, so a language change shows the next time a loader sets its logo.
    /// </summary>
    public static string LogoPicture => "Logo/" + Languages.Named(Languages.Stored).LogoCode;

    /// <summary>
    /// The hub is added only while no UltimateController exists, so returning to this scene does
    /// not build a second one.
    /// </summary>
    public static Node Start() =>
        Group(
            "StartLoader",
            UltimateController.Exists ? Group() : PersistentObjects.Hub(),
            Screen(
                    Picture("ui/backdrop"),
                    Twinkles(1000, 1000),
                    IntroStory.Shadow(320).At(0, 660),
                    IntroStory.Zuli("dance", 0.95f).At(0, 660).With(IntroStory.Clips("hop")),
                    Picture(LogoPicture).At(0, -560).With(Motion.PopIn()).As(out var logo)
                )
                .With(new LoaderStart { logo = logo })
        );

    public static Node InBetween() =>
        Screen(
                Splash().As(out var splash),
                Picture(LogoPicture).At(0, InBetweenLogoY).With(Motion.PopIn()).As(out var logo)
            )
            .With(new LoaderMedium { splash = splash, logo = logo });

    public static Node RestoreSplash() => Screen(Splash().As(out var splash)).With(new SaveLoadSplash(splash));

    static Sprite Splash() => Picture(Splashes.Picture(Constants.randomSplash));

    static Camera Screen(params Node[] pictures) =>
        new Camera("LoaderCamera", Depths.Stage).Holding([.. pictures, Waiting().At(0, 830)]);

    /// <summary>
    /// The range starts at 1, so the icons are named Heart1, Heart2 and Heart3.
    /// </summary>
    static Node Waiting() =>
        Row(26, [.. Enumerable.Range(1, 3).Select(n => Icon("heart", 76).Named("Heart" + n))])
            .With(new Animator("loading/waiting"));
}
