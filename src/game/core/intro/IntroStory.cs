namespace Zulidance.Game;

/// <summary>
/// The pictures of the story: Zuli sees a ballet poster, dreams of dancing, tries and wobbles, finds the town's
/// ballet academy and takes her first bow. The clips of "intro/story" bring one strip after another; what moves
/// inside a strip moves by its own clips, on nodes that the story's clips leave alone.
/// </summary>
static class IntroStory
{
    public static Node Strips() =>
        Group(
            "Story",
            Strip(
                1,
                "intro/street",
                Group("Poster", Picture("intro/poster").With(Motion.Sway())).At(170, -380),
                Shadow(270).At(-200, 590),
                Group("Zuli1", Zuli("cheer", 0.68f).With(Clips("hop"))).At(-200, 590),
                Rising("heart", 3).At(-200, -40)
            ),
            Strip(
                2,
                "intro/bedroom",
                Picture("intro/sleeper").Pivoted(0.5f, 1).At(-170, 470).With(Clips("breathe")),
                Rising("moon", 1.2f).At(-330, 100),
                Group("Dream", Picture("intro/dream").With(Motion.Float())).At(150, -330)
            ),
            Strip(
                3,
                "intro/living-room",
                Shadow(300).At(0, 600),
                Group("Zuli3", Zuli("wobble", 0.78f).With(Clips("wobble"))).At(0, 600),
                Group("Yarn", Group("", Shadow(120).At(0, 52), Picture("intro/yarn").Named("Ball")).With(Clips("roll")))
                    .At(330, 600)
            ),
            Strip(
                4,
                "intro/academy",
                Picture("intro/door-glow").At(0, 170).With(Motion.Pulse()),
                Shadow(220).At(300, 560),
                Group("Zuli4", Zuli("cheer", 0.54f).With(Clips("hop"))).At(300, 560),
                Group("Sparkles4", Twinkles(900, 700)).At(0, -350)
            ),
            Strip(
                5,
                "intro/stage",
                Shadow(340).At(0, 560),
                Group(
                        "Zuli5",
                        Zuli("bow", 0.8f).With(Clips("bow")).Holding(Zuli("bow-blink", 0.8f).With(Clips("blink")))
                    )
                    .At(0, 560),
                Rising("heart", 4).At(0, -330),
                Group("Sparkles5", Twinkles(1000, 900)).At(0, -300)
            )
        );

    static Node Strip(int number, string place, params Node[] things) =>
        Group("Strip" + number, [Picture(place), .. things]);

    /// <summary>Zuli in one of her poses, standing where the node is placed: the point of her toes.</summary>
    public static Sprite Zuli(string pose, float scale) =>
        Picture("zuli/" + pose).Sized(700 * scale, 1060 * scale).Pivoted(ToesX, ToesY);

    // Where her toes are in the 700 x 1060 of her poses.
    const float ToesX = 320f / 700,
        ToesY = 1038f / 1060;

    /// <summary>Where she touches the floor.</summary>
    public static Sprite Shadow(float width) => Picture("zuli/shadow").Sized(width, width * 0.22f);

    public static Animator Clips(string name) => new("intro/" + name);

    /// <summary>Little pictures that float up from a point and fade.</summary>
    static Particles Rising(string icon, float rate) =>
        new Particles(
            new("icons/" + icon)
            {
                Rate = rate,
                Life = (1.6f, 2.4f),
                Speed = (90, 160),
                Heading = (-25, 25),
                Scale = (0.35f, 0.6f),
                Growth = 0.6f,
                Spin = (-30, 30),
            }
        ).Sized(240, 60);
}
