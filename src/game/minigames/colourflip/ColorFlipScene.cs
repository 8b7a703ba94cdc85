/*
 * Builds the node tree of the colour flip and wires it to its controller. Build makes the twelve
 * frogs and the HUD, hands both to a ColorFlipKontroler on the holder node, and then fills in two
 * references that cannot exist earlier: the shared screens, which are built from the controller,
 * and the scope, which is the finished scene. Frog makes the pond's tiles and also the frog of the
 * start screen, which is not in the controller's holder and so gets its colours from
 * StartFrogColours. The pond starts hidden, and PodesiNaPocetkuColorFlip shows it.
 */
namespace Zulidance.Game;

/// <summary>
/// The colour flip's pond: twelve frogs on lily pads in three columns of four, the countdown and the score above,
/// the start screen over them the first time, and the shared end and pause screens over all.
/// </summary>
public static class ColorFlipScene
{
    /// <summary>
    /// Just above the 290 units of a tile's box, so neighbours in a column stay 10 apart.
    /// </summary>
    const float RowStep = 300;

    public static Node Build()
    {
        var tiles = new StanjeElementa[12];
        var columns = new Node[3];
        for (var column = 0; column < 3; column++)
        {
            // The columns start at x = -324, 0 and 324. PodesiElemente later moves the first two,
            // to -200 and 200 on a two-column board, while the third keeps this place.
            columns[column] = Group("Column" + column).At((column - 1) * 1.62f * ColorFlipKontroler.Unit, 0);
            for (var row = 0; row < 4; row++)
            {
                // k is both the index in tiles and the number in the node's name, because OnPress
                // reads that number to find the tile in holder: column 2, row 3 gives 11.
                var k = ColorFlipKontroler.TileAt(column, row);
                columns[column].Add(Frog(k, out tiles[k]).At(0, (row - 1.5f) * RowStep));
            }
        }

        var timerText = Text("10", 64, 140).OnTone(Tone.Pink);
        var shadow = Text("10", 64, 140).Colored(Palette.Shade).At(3, 5);
        var bar = Gauge(620, out var fill).At(40, 0);
        var timerGroup = Group(
                "TajmerGame",
                bar,
                Picture("ui/round-pink").Fitted(130).At(-330, 0),
                Icon("clock", 70).At(-330, -4),
                Group("", shadow, timerText).At(40, -4)
            )
            .At(0, -700);
        var score = Counter("star", out var scoreLabel, 300).At(300, -850);
        var round = Group(
                "Round",
                Ribbon(Text(Texts.LevelWord, 50, 300, 80)).Scaled(0.8f).At(-40, 0),
                Text("1", 60, 100).OnTone(Tone.Pink).At(150, -12).As(out var roundLabel)
            )
            .At(0, -560);
        var pause = RoundButton(ColorFlipKontroler.Buttons.PauseDugme, "pause", Tone.Pink).At(-450, -850);
        var coins = CoinCounter().At(-90, -850);
        var hud = Group("HUDColorFlip", pause, coins, score, timerGroup, round);

        var holder = Group(ColorFlipKontroler.NodeName, columns).At(0, 260);
        var pond = Group("Pond", holder);
        var controller = new ColorFlipKontroler
        {
            holder = tiles,
            columnNodes = columns,
            timerText = timerText,
            timerTextShadow = shadow,
            scoreHudTXT = scoreLabel,
            roundLabel = roundLabel,
            timerSkale = fill,
            tajmerGame = timerGroup,
            scope = null!,
        };
        holder.With(controller);
        var windows = MiniGameScreens.Build(controller, out var screens, HowTo());
        controller.screens = screens;

        var start = StartScreen().With(new PodesiNaPocetkuColorFlip { glavniEkran = pond, UIObjects = [hud] });
        // Hidden until Open runs: at the player's first tap, or straight away when prikazaoTut is
        // already set.
        pond.Shown = false;

        var scene = Group(
            "ColorFlip",
            new Camera("MainCamera", Depths.Stage).Holding(Picture("minigames/pond"), pond),
            new Camera("HUDCamera", Depths.Hud).Holding(hud, start),
            windows,
            AudioSources.Build()
        );
        controller.scope = scene;
        return scene;
    }

    /// <summary>Frog k on its lily pad: its body and spots in its colour, its face, and its bow.</summary>
    static Node Frog(int k, out StanjeElementa tile)
    {
        Sprite Part(string name) => Picture("minigames/frog-" + name).Fitted(270);
        var (body, spots, bow) = (Part("body"), Part("spots"), Part("bow"));
        // FrogPicture draws these layers itself instead of holding them as children, and composes
        // them again when a Tint changes, so the tile only has to set tints. Its side must match
        // the 270 that the parts are fitted to.
        var breath = Group("Breath", new FrogPicture(270, body, spots, Part("face"), bow))
            .Pivoted(0.5f, 1)
            .With(new Animator("minigames/frog").As(out var idle));
        var frog = Group("Frog", breath).With(new Animator("minigames/frog-hop").As(out var hop));
        tile = new StanjeElementa
        {
            body = body,
            spots = spots,
            bow = bow,
            idle = idle,
            hop = hop,
        };
        return Group(ColorFlipKontroler.TilePrefix + k, Picture("minigames/lily-pad").Fitted(290).At(0, 110), frog)
            .Sized(290, 290)
            .Tappable()
            .With(tile);
    }

    /// <summary>What the pause's second page shows: the rules in pictures and words.</summary>
    static Node HowTo() =>
        Column(
            24,
            Text(Texts.HowToPlayTitle, 60, 760, 90).Colored(Palette.Rose),
            Line("colorflip", Texts.FlipHint),
            Line("tick", Texts.MatchHint),
            Line("coin", Texts.CoinPerTap),
            Line("clock", Texts.SolveForTime)
        );

    static Node Line(string icon, TextId text) =>
        Row(24, Icon(icon, 96), Text(text, 44, 620, 120).Aligned(TextAlign.Start));

    /// <summary>The first thing a player sees: a frog, what to do, and a hand that says "tap".</summary>
    static Node StartScreen()
    {
        var frog = Frog(0, out var tile);
        // Frog(0) comes with the name Zaba0 and a tap area. Both are taken away, so that a press
        // here is not read as a tap on tile 0 of the pond.
        frog.Named("StartFrog").Hit = null;
        return Group(
                "StartScreen",
                new Box(Palette.Shade).Sized(Engine.Width, Engine.Height).Tappable(),
                Card(
                    900,
                    1100,
                    Ribbon(Text(Texts.ColourFlipName, 64, 520, 100)).At(0, -520),
                    frog.At(0, -220).Scaled(1.3f),
                    Text(Texts.FlipHint, 56, 780, 150).At(0, 80),
                    Text(Texts.MatchHint, 56, 780, 150).At(0, 230),
                    Text(Texts.TapToStart, 64, 700, 100).Colored(Palette.Rose).At(0, 420).With(Motion.Pulse())
                ),
                Hand().At(260, 380)
            )
            .With(new StartFrogColours(tile));
    }
}

/// <summary>Dresses the start screen's frog in the pink of the palette.</summary>
public sealed class StartFrogColours(StanjeElementa tile) : Component
{
    /// <summary>
    /// Index 1 is used in both palettes because they run in parallel, which keeps the bow that
    /// belongs to the body. Body and spots are tinted together, without the delay of a flip.
    /// </summary>
    protected override void OnEnabled()
    {
        tile.PodesiBojuElemntaNaPocetku(ColorFlipPalettes.PaletaBoja[1]);
        tile.PodesiBojuMasne(ColorFlipPalettes.PaletaBojaMasne[1]);
    }
}
