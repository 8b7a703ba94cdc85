namespace Zulidance.Game;

/// <summary>
/// A room for looking at Zuli by herself, outside the game's scenes: the studio and the tests put her here. Taps
/// on her play the touch reactions, and a drag that starts beside her makes her follow the finger.
/// </summary>
public static class HeroineStage
{
    /// <summary>A scene table whose first scene is this room, with her or, to measure what she costs, without.</summary>
    public static IReadOnlyDictionary<int, Func<Node>> Table(bool withHer = true) =>
        new Dictionary<int, Func<Node>> { [Scenes.Consent] = () => Build(withHer) };

    public static Node Build(bool withHer = true)
    {
        var camera = new Camera("MainCamera", Depths.Stage).Holding(Picture("ui/backdrop"));
        if (!withHer)
            return Group("HeroineStage", camera);

        var zuli = Puppet.Build();
        var brain = new HomeAnimationController
        {
            avatarAnimator = zuli.Get<Animator>()!,
            afterPettingHeartOBJ = Icon("heart", 150)
                .Named("AfterPettingHeart")
                .At(250, -470)
                .With(Motion.Float())
                .Hidden(),
            listeningObject = Picture("heroine/listening")
                .Named("Listening")
                .At(-290, -420)
                .With(Motion.Pulse())
                .Hidden(),
        };
        camera.Holding(Group("ModelParent", zuli).At(0, 560), brain.afterPettingHeartOBJ, brain.listeningObject);
        return Group("HeroineStage", camera, Group("HomeAnimationController").With(brain, new StageTouches(brain)));
    }

    /// <summary>Turns taps on her into her reactions, as the home will.</summary>
    sealed class StageTouches(HomeAnimationController brain) : Component
    {
        readonly Gesture finger = new(Gesture.Anywhere);

        protected override void OnStarted() => After(0.5f, () => brain.PlayIdle("stage"));

        protected override void OnFrame()
        {
            var phase = finger.Read();
            var pressed = finger.Pressed()?.Name ?? "";
            if (phase == Gesture.Phase.Down && pressed == "")
                brain.PlayAnimForFingerFollow(200);
            if (
                (phase is Gesture.Phase.Down or Gesture.Phase.Held)
                && pressed == ""
                && Node.Find<Camera>("MainCamera") is { } camera
            )
                brain.LookAt(camera.ScreenToWorld(Gesture.Pointer));
            if (phase != Gesture.Phase.Released)
                return;
            if (pressed == "")
                brain.PlayIdle("AFTER_FINGER_FOLLOW");
            else if (!Gesture.Moved && finger.Under()?.Name == pressed)
                InteractionController.React(brain, pressed);
        }
    }
}
