namespace Zulidance.Game;

/// <summary>
/// The block jump's garden: a tall sky in two stretches that leapfrog upwards, the lawn and the base she starts on,
/// the tower's blocks, Zuli with her three sensors, the score above, the tutorial over all the first time, and the
/// shared end and pause screens over everything.
/// </summary>
public static class BlockJumpScene
{
    /// <summary>A block's size in world units; consecutive blocks of the tower are a block's height apart.</summary>
    public const float BlockHeight = 0.71f,
        BlockWidth = 1.9f;

    /// <summary>How near the block's edge she must land for it to show as a near miss.</summary>
    public const float NearMiss = 0.3f;

    /// <summary>Logical pixels to a world unit: the view is 5.4 units wide and 9.6 high.</summary>
    public const float PixelsPerUnit = 200;

    /// <summary>Where her feet stand at the start: the base's top, a block's height below the first block.</summary>
    public const float BaseTop = KontrolaBlokova.FirstHeight - BlockHeight / 2;

    /// <summary>Where the camera looks at the start, and how far above her feet it stays as she climbs.</summary>
    const float CameraStart = BaseTop + 2.9f,
        CameraAboveHer = 2.9f;

    const float BaseHeight = 1;

    /// <summary>Half the width of the sky and the garden behind the tower, in pixels.</summary>
    const float BackdropHalfWidth = 700;

    public static Node Build()
    {
        var space = new PhysicsSpace { Gravity = new(0, -20) };
        var camera = new Camera("MainCamera", Depths.Stage) { PixelsPerUnit = PixelsPerUnit };
        var follow = new SmoothFollow2DBlockJump
        {
            camera = camera,
            m_YOffset = CameraAboveHer,
            maxHeight = CameraStart,
            reach = (BackdropHalfWidth - Engine.Width / 2f) / PixelsPerUnit,
        };
        camera.With(follow);
        follow.Looking = new(0, CameraStart);

        var sky1 = Picture("blockjump/sky-1").Named("Pozadina1").At(Layout(0, 0));
        var sky2 = Picture("blockjump/sky-2").Named("Pozadina2").At(Layout(0, KontrolaBlokova.SectorHeight));
        var garden = Picture("blockjump/garden").Pivoted(0.5f, 0).At(Layout(0, BaseTop + 0.9f));
        var baseBlock = Base(space);
        var container = Group("Container");
        var zuli = Heroine(space, out var body, out var squash, out var animator);
        var effect = Picture("blockjump/perfect").Named("PinPoint").With(new PinPointEffect()).Hidden();
        camera.Holding(sky1, sky2, garden, baseBlock, container, zuli, effect);
        follow.m_Target = zuli;

        var score = Counter("star", out var scoreLabel, 300).At(300, -850);
        var pause = RoundButton(KontrolaBlokova.Buttons.PauseDugme, "pause", Tone.Pink).At(-450, -850);
        var coins = CoinCounter().At(-90, -850);
        var tutorial = Tutorial();
        var hud = new Camera("HUDCamera", Depths.Hud).Holding(Group("HUDBlockJump", pause, coins, score), tutorial);

        var controller = new KontrolaBlokova
        {
            Container = container,
            finalObjekat = Block,
            character = body,
            characterNode = zuli,
            animatorModela = animator,
            grupa1Poz = sky1,
            grupa2Poz = sky2,
            GlavnaKamera = follow,
            HudCamera = hud,
            ScoreTXT = scoreLabel,
            TutorijalObjekat = tutorial,
            efekatPinPoint = effect,
            space = space,
        };
        var windows = MiniGameScreens.Build(controller, out var screens);
        controller.screens = screens;
        return Group(
            "BlockJump",
            camera,
            hud,
            windows,
            Group(KontrolaBlokova.NodeName).With(space, controller),
            AudioSources.Build()
        );
    }

    /// <summary>A place in world units, as the camera's layout has it.</summary>
    static Vector2 Layout(float x, float y) => new Vector2(x, -y) * PixelsPerUnit;

    /// <summary>A new block in one of its three looks, its body already in the space.</summary>
    public static KretanjeBlokova Block(PhysicsSpace space)
    {
        Node[] looks = [.. Enumerable.Range(0, 3).Select(i => Picture("blockjump/block-" + i).Hidden())];
        var look = Group("Look", looks).Pivoted(0.5f, 1).At(0, BlockHeight / 2 * PixelsPerUnit);
        foreach (var picture in looks)
            picture.At(0, -BlockHeight / 2 * PixelsPerUnit);
        var body = space.Add(
            new Body("Blok", BodyKind.Static, new Shape("Blok", Vector2.Zero, new(BlockWidth, BlockHeight)))
        );
        var block = new KretanjeBlokova { body = body, look = look };
        body.Node = Group("Blok", look).With(block, new PodesiGrafikuZaBrod { deloviBroda = looks });
        return block;
    }

    /// <summary>The base: part of the tower from the start, so she can come down on it but never land on it anew.</summary>
    static Node Base(PhysicsSpace space)
    {
        var body = space.Add(
            new Body("Baza", BodyKind.Static, new Shape("Baza", Vector2.Zero, new(BlockWidth + 0.3f, BaseHeight)))
            {
                Position = new(0, BaseTop - BaseHeight / 2),
            }
        );
        var look = Picture("blockjump/base").Pivoted(0.5f, 0).At(0, -BaseHeight / 2 * PixelsPerUnit - 10);
        var node = Group("Baza", look).At(Layout(0, body.Position.Y));
        node.With(
            new KretanjeBlokova
            {
                body = body,
                look = look,
                jednomPosalji = false,
            }
        );
        body.Node = node;
        return node;
    }

    /// <summary>Zuli on the tower: a body at her feet with a solid box and a sensor at each side and below.</summary>
    static Node Heroine(PhysicsSpace space, out Body body, out Node squash, out BlockJumpModelAnimator animator)
    {
        var puppet = Puppet.Build();
        puppet.Scaled(0.36f);
        // Nothing here pets her: a tap anywhere is a jump, so her own touch shapes are out of the way.
        puppet.Get<Puppet>()!.View.Child("Touch").Shown = false;
        squash = Group("Squash", puppet);
        body = space.Add(
            new Body(
                "Zuli",
                BodyKind.Static,
                new Shape("Zuli", new(0, 0.8f), new(0.6f, 1.6f)),
                new Shape("Zuli" + KretanjeBlokova.Levo, new(-0.33f, 0.81f), new(0.1f, 1.38f), Sensor: true),
                new Shape("Zuli" + KretanjeBlokova.Desno, new(0.33f, 0.81f), new(0.1f, 1.38f), Sensor: true),
                new Shape("Zuli" + KretanjeBlokova.Dole, new(0, -0.01f), new(0.3f, 0.04f), Sensor: true)
            )
            {
                Position = new(0, BaseTop),
            }
        );
        animator = new BlockJumpModelAnimator
        {
            animator = puppet.Get<Animator>()!,
            body = body,
            squash = squash,
        };
        var holder = Group("Karakter", squash).At(Layout(0, BaseTop)).With(animator);
        body.Node = holder;
        return holder;
    }

    /// <summary>The first thing a player sees: how to jump, how to earn more, and a hand that says "tap".</summary>
    static Node Tutorial() =>
        Group(
            "Tutorijal",
            new Box(Palette.Shade).Sized(Engine.Width, Engine.Height).Tappable(),
            Card(
                900,
                1100,
                Ribbon(Text(Texts.BlockJumpName, 64, 520, 100)).At(0, -520),
                Picture("blockjump/tutorial").At(0, -210),
                Text(Texts.JumpHint, 52, 780, 150).At(0, 90),
                Text(Texts.LineUpHint, 52, 780, 150).At(0, 240),
                Text(Texts.TapToStart, 64, 700, 100).Colored(Palette.Rose).At(0, 420).With(Motion.Pulse())
            ),
            Hand().At(260, 380)
        );
}

/// <summary>The sparkle of a perfect landing: it bursts, fades and hides itself.</summary>
public sealed class PinPointEffect : Component
{
    protected override void OnEnabled()
    {
        Node.Scale = new(0.4f);
        Node.Alpha = 1;
        Node.Tween().ScaleTo(1.2f, 0.35f, Ease.Out).Then().FadeTo(0, 0.3f).Finally(() => Node.Shown = false);
    }
}
