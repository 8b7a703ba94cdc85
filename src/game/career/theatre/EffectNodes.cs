/*
 * Builds the theatre's particle and light effects and turns them into the categories that the
 * effects panel fires. Build comes first: it makes the emitters, wraps each finished node in a
 * StageEffect and gathers the nodes into four layers, which the returned object holds beside the
 * arrays. Effects then attaches a category to each layer, and one to the panel's node for the
 * camera shots, and ties them to the used-up flags in Constants. Y grows downwards, and the
 * closures given to effects and categories run later, when one is played, stopped or fired.
 */
namespace Zulidance.Game;

/// <summary>
/// The twenty-five stage effects, drawn: ovations of the audience, sparkles that trail Zuli, effects on the floor,
/// effects on the backdrop, and five framings of the camera.
/// </summary>
public sealed class EffectNodes
{
    static readonly SKColor[] Party =
    [
        new(0xffff8fb8),
        new(0xffb99af0),
        new(0xff8fe3d2),
        new(0xfff5a623),
        new(0xff36a9ee),
        new(0xff5cc45a),
    ];

    /// <summary>
    /// The four layers are separate nodes, so each can be placed at its own depth. The effects'
    /// nodes are already inside, and are seen only once their layer is in the scene.
    /// </summary>
    public required Node BackgroundLayer { get; init; }
    public required Node FloorLayer { get; init; }
    public required Node FollowLayer { get; init; }
    public required Node OvationLayer { get; init; }
    /// <summary>
    /// Each array keeps the order of the nodes in its layer. The order matters: the show's ending
    /// plays the first ovation as applause.
    /// </summary>
    public required StageEffect[] Ovations { get; init; }
    public required StageEffect[] Follow { get; init; }
    public required StageEffect[] Floor { get; init; }
    public required StageEffect[] Background { get; init; }
    /// <summary>
    /// May be set after Effects has run, since the camera category reads it only when a shot is
    /// fired. While it is null, a shot turns on no rig.
    /// </summary>
    public ShowCameraController? Cameras { get; set; }

    /// <summary>
    /// Makes twenty effects, five for each layer; the camera's five need no nodes. The trails
    /// follow hips, and two of the ovations move audience, so both nodes must stay in use as long
    /// as the effects do.
    /// </summary>
    public static EffectNodes Build(Node hips, Node audience)
    {
        // The audience's resting height is read once, here, and the ovations that move it aim at
        // heights counted from it. Reading it at each play could pick up a height from the middle
        // of a bounce and leave the audience there. So Build has to run while the audience is at
        // rest.
        var audienceY = audience.Y;
        StageEffect[] ovations =
        [
            Effect(
                    Emitter(Style("theatre/fx/clap", 16, (0.7f, 1.1f), (60, 140), (-25, 25), (0.5f, 0.9f)), 1300, 60)
                        .At(0, 860)
                )
                .Tuned(e => e.onPlay = () => Bounce(audience, audienceY, 18, 6)),
            Effect(
                Emitter(
                        Style("theatre/fx/rose", 9, (1.2f, 1.6f), (700, 950), (-22, 22), (0.6f, 0.95f)) with
                        {
                            Gravity = new(0, 950),
                            Spin = (-220, 220),
                        },
                        1200,
                        40
                    )
                    .At(0, 920)
            ),
            Effect(
                Group(
                    "",
                    Emitter(Confetti(20, 45), 40, 40).At(-640, 820),
                    Emitter(Confetti(-45, -20), 40, 40).At(640, 820)
                )
            ),
            Effect(
                    Emitter(
                            Style("icons/star", 14, (1.2f, 1.6f), (320, 520), (-30, 30), (0.35f, 0.6f)) with
                            {
                                Gravity = new(0, 380),
                                Spin = (-120, 120),
                            },
                            1200,
                            40
                        )
                        .At(0, 860)
                )
                .Tuned(e =>
                {
                    // The audience rises 70 pixels and stays up until onStop brings it back. Both
                    // targets also set X to 0, so the audience is taken to stand there.
                    e.onPlay = () => audience.Tween().MoveTo(new(0, audienceY - 70), 0.5f, Ease.Overshoot);
                    e.onStop = () => audience.Tween().MoveTo(new(0, audienceY), 0.6f);
                }),
            Effect(
                Emitter(
                        Style("theatre/fx/balloon", 5, (4.5f, 5.5f), (160, 260), (-8, 8), (0.7f, 1.05f)) with
                        {
                            Tints = Party,
                        },
                        1300,
                        40
                    )
                    .At(0, 980)
            ),
        ];

        // Two emitters follow Zuli, one at her hips and one 150 pixels above them. TrailFollow
        // works out the birth point in the coordinates of the emitter's parent and does nothing
        // without one; the group is that parent.
        Node FollowPair(ParticleStyle style, ParticleStyle second) =>
            Group(
                "",
                Emitter(style, 120, 160).With(new TrailFollow { target = hips }),
                Emitter(second, 80, 80).With(new TrailFollow { target = hips, offset = new(0, -150) })
            );
        StageEffect[] follow =
        [
            Effect(
                FollowPair(
                    Style("icons/star", 30, (1, 1.6f), (20, 90), (0, 360), (0.15f, 0.32f)) with
                    {
                        Gravity = new(0, 70),
                        Spin = (-90, 90),
                    },
                    Style("theatre/fx/spark", 24, (0.6f, 1), (10, 50), (0, 360), (0.2f, 0.4f))
                )
            ),
            Effect(
                FollowPair(
                    Style("icons/sparkle", 26, (0.7f, 1.1f), (20, 80), (0, 360), (0.3f, 0.6f)) with
                    {
                        Growth = 0.2f,
                        Spin = (-60, 60),
                    },
                    Style("theatre/fx/burst", 6, (0.5f, 0.8f), (0, 20), (0, 360), (0.3f, 0.5f)) with
                    {
                        Growth = 1.6f,
                    }
                )
            ),
            Effect(
                FollowPair(
                    Style("icons/heart", 14, (1.2f, 1.8f), (80, 160), (-50, 50), (0.3f, 0.55f)) with
                    {
                        Gravity = new(0, -40),
                        Spin = (-30, 30),
                    },
                    Style("icons/heart", 6, (1, 1.4f), (40, 90), (-30, 30), (0.18f, 0.3f))
                )
            ),
            Effect(
                FollowPair(
                    Style("icons/sparkle", 28, (0.7f, 1.1f), (20, 90), (0, 360), (0.3f, 0.6f)) with
                    {
                        Tints = [new(0xff5cc45a), new(0xff8fe3d2)],
                        Growth = 0.3f,
                    },
                    Style("theatre/fx/spark", 16, (0.5f, 0.9f), (10, 40), (0, 360), (0.2f, 0.35f)) with
                    {
                        Tints = [new(0xff8fe3d2)],
                    }
                )
            ),
            Effect(
                FollowPair(
                    Style("theatre/fx/petal", 20, (1.4f, 2), (40, 120), (0, 360), (0.25f, 0.45f)) with
                    {
                        Gravity = new(0, 90),
                        Spin = (-200, 200),
                        Tints = [SKColors.White, new(0xffffe0ec), new(0xffe6dcff)],
                    },
                    Style("theatre/fx/rose", 3, (1.2f, 1.6f), (30, 80), (0, 360), (0.35f, 0.5f)) with
                    {
                        Gravity = new(0, 120),
                        Spin = (-120, 120),
                    }
                )
            ),
        ];

        // These emitters stand near the floor, at Y 610 to 700, except the snow, which starts at
        // -620 and heads down. The two layers of fog drift opposite ways, around headings 90 and
        // 270. The rings have no area and no speed, so they stay at her feet and only grow.
        StageEffect[] floor =
        [
            Effect(
                Group(
                    "",
                    Emitter(
                            Style("theatre/fx/puff", 16, (3, 4), (20, 70), (70, 110), (2, 3.2f)) with
                            {
                                Growth = 1.5f,
                            },
                            1100,
                            60
                        )
                        .At(0, 650),
                    Emitter(
                            Style("theatre/fx/puff", 10, (3, 4), (20, 70), (250, 290), (1.8f, 2.6f)) with
                            {
                                Growth = 1.4f,
                                Tints = [new(0xffe6dcff)],
                            },
                            1100,
                            60
                        )
                        .At(0, 700)
                )
            ),
            Effect(
                Group(
                    "",
                    Emitter(
                            Style("theatre/fx/ring", 2.5f, (1.5f, 1.7f), (0, 0), (0, 0), (1.6f, 1.6f)) with
                            {
                                Growth = 5,
                                Tints = [new(0xffffd65c), new(0xffff8fb8)],
                            },
                            0,
                            0
                        )
                        .At(0, FeetLine),
                    Emitter(Style("theatre/fx/spark", 24, (0.6f, 1), (160, 300), (-70, 70), (0.2f, 0.4f)), 500, 20)
                        .At(0, FeetLine)
                )
            ),
            Effect(
                Emitter(
                        Style("theatre/fx/bubble", 14, (3, 4), (100, 200), (-15, 15), (0.3f, 0.85f)) with
                        {
                            Drag = 0.2f,
                        },
                        1100,
                        40
                    )
                    .At(0, 690)
            ),
            Effect(Group("", Emitter(Fountain(), 30, 10).At(-440, 660), Emitter(Fountain(), 30, 10).At(440, 660))),
            Effect(
                Emitter(
                        Style("theatre/fx/snowflake", 18, (6, 7.5f), (60, 140), (165, 195), (0.25f, 0.5f)) with
                        {
                            Spin = (-60, 60),
                        },
                        1300,
                        20
                    )
                    .At(0, -620)
            ),
        ];

        // Fireworks looks for the StageEffect on its node's parent, hence the group around a
        // single emitter. A width of 1000 and a height of 600 put the bursts up to 500 pixels to
        // either side of the emitter and 300 above or below it, so from Y -720 to -120. The beams
        // have no particles to stop, so their onStop hides the node instead.
        StageEffect[] background =
        [
            Effect(
                Group(
                    "",
                    Emitter(
                            Style("icons/star", 3, (1, 1.3f), (600, 900), (110, 130), (0.35f, 0.5f)) with
                            {
                                Spin = (200, 400),
                            },
                            600,
                            300
                        )
                        .At(-300, -700),
                    Emitter(
                            Style("icons/sparkle", 12, (1, 1.6f), (0, 10), (0, 360), (0.4f, 0.8f)) with
                            {
                                Growth = 0.1f,
                            },
                            1200,
                            900
                        )
                        .At(0, -380)
                )
            ),
            Effect(Sweepers()).Tuned(e => e.onStop = () => e.Node.Shown = false),
            Effect(Group("", Emitter(Sparks(), 0, 0).At(0, -420).With(new Fireworks { width = 1000, height = 600 }))),
            Effect(
                Emitter(
                        Style("theatre/fx/butterfly", 3, (5, 6), (60, 130), (0, 360), (0.45f, 0.8f)) with
                        {
                            Tints = [SKColors.White, new(0xffffd0e2), new(0xffc8f2e8)],
                        },
                        1100,
                        700
                    )
                    .At(0, -330)
            ),
            Effect(
                Emitter(
                        Style("icons/note", 7, (3, 4), (40, 90), (-30, 30), (0.4f, 0.7f)) with
                        {
                            Spin = (-30, 30),
                            Tints = [SKColors.White, new(0xffffd0e2), new(0xfffff0b0)],
                        },
                        1100,
                        600
                    )
                    .At(0, -300)
            ),
        ];

        return new EffectNodes
        {
            BackgroundLayer = Group("BackgroundEffects", [.. background.Select(e => e.Node)]),
            FloorLayer = Group("FloorEffects", [.. floor.Select(e => e.Node)]),
            FollowLayer = Group("FollowEffects", [.. follow.Select(e => e.Node)]),
            OvationLayer = Group("OvationEffects", [.. ovations.Select(e => e.Node)]),
            Ovations = ovations,
            Follow = follow,
            Floor = floor,
            Background = background,
        };
    }

    /// <summary>Where Zuli's feet meet the stage, for the rings that spread from them.</summary>
    const float FeetLine = 610;

    /// <summary>The categories, on the nodes of their effects, with their words and rules.</summary>
    public StageEffects Effects(EffectPanelController panel)
    {
        // The categories need the whole set, and the set is made of the categories. So each All
        // reads this variable when it is called, not when it is made, and must not be called
        // before the assignment below is done; until then it is null.
        var all = default(StageEffects)!;
        // Attaches a new category to the node, so a second call of Effects would add five more.
        // The flag is a static field that outlives the scene, and the two functions read and write
        // its present value.
        EffectCategory Category(Node on, string word, string log, Func<bool> used, Action mark) =>
            on.Attach(
                new EffectCategory
                {
                    word = word,
                    logName = log,
                    usedUp = used,
                    markUsedUp = mark,
                    All = () => all.All,
                }
            );
        // Taken by position: ovations, follow, floor, background, cameras, the same order as
        // EffectPanelController.CategoryButtons. Reordering the words would give a category the
        // word of another.
        var words = TheatreScene.EffectWords;
        all = new StageEffects
        {
            Panel = panel,
            Ovations = Category(
                    OvationLayer,
                    words[0],
                    "Ovation",
                    () => Constants.specialEffectsUsed_ovations,
                    () => Constants.specialEffectsUsed_ovations = true
                )
                .Tuned(c =>
                {
                    c.effects = Ovations;
                    // Five rows for the five ovations of Build, so an ovation added there calls
                    // for a row here. A row may hold more than one sound, as the last does.
                    c.sounds =
                    [
                        [Sounds.CurtainsOpen],
                        [Sounds.Ovation1],
                        [Sounds.Ovation2],
                        [Sounds.Ovation3],
                        [Sounds.CurtainsOpen, Sounds.Ovation1],
                    ];
                }),
            Follow = Category(
                    FollowLayer,
                    words[1],
                    "FollowEffect",
                    () => Constants.specialEffectsUsed_followEffects,
                    () => Constants.specialEffectsUsed_followEffects = true
                )
                .Tuned(c => (c.effects, c.cheers) = (Follow, true)),
            Floor = Category(
                    FloorLayer,
                    words[2],
                    "FloorEffect",
                    () => Constants.specialEffectsUsed_groundEffects,
                    () => Constants.specialEffectsUsed_groundEffects = true
                )
                .Tuned(c => (c.effects, c.cheers, c.oneAtATime) = (Floor, true, true)),
            Background = Category(
                    BackgroundLayer,
                    words[3],
                    "BackgroundEffect",
                    () => Constants.specialEffectsUsed_backgroundEffects,
                    () => Constants.specialEffectsUsed_backgroundEffects = true
                )
                .Tuned(c => (c.effects, c.oneAtATime) = (Background, true)),
            Cameras = Category(
                    panel.Node,
                    words[4],
                    "Camera",
                    () => Constants.specialEffectsUsed_cameras,
                    () => Constants.specialEffectsUsed_cameras = true
                )
                .Tuned(c =>
                {
                    // Choices 0 to 4 turn on rigs 3 to 7, the same five as the developer keys in
                    // MainShowController. The show itself uses rigs 0 to 3, so choice 0 returns to
                    // the framing in which the dancing starts.
                    c.fire = i => Cameras?.TurnOnCameraRig(i + 3);
                    // Only the cameras name a mission of their own. They get no effects array, as
                    // a shot has no node to play.
                    c.ownMission = MissionsMainController.missionName.Mission7_Use_all_cameras_during_one_performance;
                }),
        };
        return all;
    }

    /// <summary>
    /// Turns a finished node into an effect and switches off the emitters in its tree, so that they
    /// give out nothing before the first play. Emitters have to be in the tree by now: one added
    /// later would not be switched off here.
    /// </summary>
    static StageEffect Effect(Node node)
    {
        var effect = new StageEffect();
        node.With(effect);
        foreach (var particles in node.Tree().OfType<Particles>())
            particles.Emitting = false;
        return effect;
    }

    static Particles Emitter(ParticleStyle style, float width, float height) =>
        new Particles(style).Sized(width, height);

    /// <summary>
    /// Each pair runs from its lowest to its highest value. Headings are degrees clockwise with 0
    /// pointing up: claps rise within -25 to 25, and snow falls within 165 to 195. Gravity, spin,
    /// drag, growth and tints keep their defaults unless the caller adds them in a with expression,
    /// which changes a copy.
    /// </summary>
    static ParticleStyle Style(
        string picture,
        float rate,
        (float, float) life,
        (float, float) speed,
        (float, float) heading,
        (float, float) scale
    ) =>
        new(picture)
        {
            Rate = rate,
            Life = life,
            Speed = speed,
            Heading = heading,
            Scale = scale,
        };

    /// <summary>
    /// The two cannons mirror each other: the left one shoots at 20 to 45 degrees, towards the
    /// right, and the right one at -45 to -20, so their paper crosses over the stage.
    /// </summary>
    static ParticleStyle Confetti(float from, float to) =>
        Style("theatre/fx/confetti", 26, (2.2f, 3), (900, 1300), (from, to), (0.3f, 0.5f)) with
        {
            Gravity = new(0, 520),
            Drag = 0.9f,
            Spin = (-320, 320),
            Tints = Party,
            Burst = 30,
        };

    /// <summary>
    /// Speed and gravity set the height of the jet. Leaving drag aside, a spark climbs its speed
    /// squared over twice the gravity: about 223 pixels at 700 and 410 at 950. It reaches the top
    /// after 0.64 to 0.86 seconds, within its shortest life of 1.1, so it is seen to fall again.
    /// </summary>
    static ParticleStyle Fountain() =>
        Style("theatre/fx/spark", 60, (1.1f, 1.5f), (700, 950), (-12, 12), (0.3f, 0.5f)) with
        {
            Gravity = new(0, 1100),
            Tints = [SKColors.White, new(0xffffe08a)],
        };

    /// <summary>
    /// No rate is set here, because the Fireworks component gives out these sparks itself, 44 at a
    /// time.
    /// </summary>
    static ParticleStyle Sparks() =>
        new ParticleStyle("theatre/fx/spark", "theatre/fx/burst", "icons/sparkle")
        {
            Life = (1, 1.4f),
            Speed = (220, 420),
            Scale = (0.35f, 0.6f),
        } with
        {
            Drag = 1.6f,
            Gravity = new(0, 140),
            Tints = Party,
        };

    /// <summary>Coloured beams that sweep across the stage from above.</summary>
    static Node Sweepers() =>
        Group(
                "Sweepers",
                [
                    .. new[]
                    {
                        (-460f, 0xffff8fb8u),
                        (-160f, 0xffb99af0u),
                        (160f, 0xff8fe3d2u),
                        (460f, 0xfff5d25cu),
                    }.Select(
                        (beam, i) =>
                            Picture("theatre/beam")
                                .Pivoted(0.5f, 0)
                                .Sized(360, 1500)
                                .Tinted(new(beam.Item2))
                                .At(beam.Item1, -900)
                                .With(new Sweep { phase = i * 1.3f })
                    ),
                ]
            )
            .Hidden();

    /// <summary>Shakes the audience with joy, a few times.</summary>
    static void Bounce(Node audience, float restY, float height, int times)
    {
        // A hop takes 0.18 seconds up and 0.2 down, so the six hops of the applause last about 2.3
        // seconds. The Then that closes each hop makes the next one wait for it. Every hop ends at
        // restY, so the audience is left where it stood.
        var tween = audience.Tween();
        for (var i = 0; i < times; i++)
            tween.MoveTo(new(0, restY - height), 0.18f, Ease.Out).Then().MoveTo(new(0, restY), 0.2f, Ease.In).Then();
    }
}
