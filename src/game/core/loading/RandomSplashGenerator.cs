/*
 * Covers a scene change with an animated heart cut in a splash picture. ScreenTransition starts
 * the animation and one of two routines: Leave waits for the heart to close and then routes
 * through LoaderMedium, while Arrive waits and then uncovers the new scene. Arrive also draws the
 * splash number that the next closing and the loader share through Constants.randomSplash.
 */
namespace Zulidance.Game;

/// <summary>The transition: a heart-shaped opening in a splash picture closes on one scene and opens on the next.</summary>
public sealed class RandomSplashGenerator : Component
{
    const string Close = "ScreenTransition",
        Open = "ScreenTransition2";

    public required Sprite splash;
    public required Animator anim;
    public required Node alphaMask,
        curtain;

    /// <summary>
    /// Both routines wait for the length of this closing clip, so changing it also moves the moment
    /// when Arrive hides the curtain.
    /// </summary>
    Clip transitionAnim => anim.Clips[Close];

    public static Node Build() =>
        new Camera("TransitionCamera", Depths.Transition)
            .Holding(
                Group(
                        "Transition",
                        Group("AlphaMask").As(out var mask),
                        new HeartOpening(mask).Holding(Picture(Splashes.Picture(Splashes.FirstRun)).As(out var splash))
                    )
                    .With(new Animator("loading/transition").As(out var anim))
                    .Hidden()
                    .As(out var curtain)
            )
            .With(
                new RandomSplashGenerator
                {
                    splash = splash,
                    anim = anim,
                    alphaMask = mask,
                    curtain = curtain,
                }
            );

    /// <param name="inverse">False closes the mask and goes to the scene; true opens it on the one just loaded.</param>
    public void ScreenTransition(int sceneToLoad, bool inverse)
    {
        // An earlier routine still waiting could otherwise load its scene or hide the curtain in
        // the middle of this transition.
        StopRoutines();
        curtain.Shown = true;
        curtain.IsModal = !inverse;
        // HeartOpening multiplies this by the pose's stretch: at stretch 1 its reach is 72 * 0.15
        // + 4 = 14.8.
        alphaMask.Scale = new(0.15f);
        anim.SetTrigger(inverse ? Open : Close);
        Run(inverse ? Arrive() : Leave(sceneToLoad));
    }

    IEnumerable<Wait> Leave(int scene)
    {
        yield return transitionAnim.Seconds;
        LoaderMedium.Route(scene);
        // The curtain stays up for one more frame after the load is requested.
        yield return Wait.Frame;
        curtain.Shown = false;
    }

    IEnumerable<Wait> Arrive()
    {
        yield return transitionAnim.Seconds;
        curtain.Shown = false;
        // Drawn once the curtain is hidden, so the picture does not change in view.
        Constants.randomSplash = Splashes.Draw();
        splash.Picture = Splashes.Picture(Constants.randomSplash);
        if (!Constants.dialogActive && !Constants.fullScreenActive && !Constants.home)
            Log.Info("This is called when scene is loaded and transition is over!");
    }
}
