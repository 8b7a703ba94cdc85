/*
 * Builds the node tree of the tic-tac-toe scene and joins the components that run it. Build makes
 * the two boards first, each with its manager, then the pause, the statistics and the themes, and
 * hangs them under three cameras. The managers, the pages and GlavnaSve refer to one another, so
 * some of their fields start as null! and are filled in before Build returns. Both boards come
 * from the same Board method, whose view hands the marks, strikes and result to the manager that
 * shows and hides them.
 */
using static Zulidance.Game.TicTacToeScreen;

namespace Zulidance.Game;

/// <summary>
/// Tic-tac-toe: a candy board on a desk, played against the computer at a difficulty of the tabs or by two on one
/// screen, with the pause, the statistics and the themes over it.
/// </summary>
public static class TicTacToeScene
{
    /// <summary>
    /// The distance between the centres of neighbouring cells. The strikes are computed from it
    /// too, so they follow the cells when it changes.
    /// </summary>
    const float Pitch = 280;

    public static Node Build()
    {
        // Each board needs nodes of the other, which exist only once both are built: each manager
        // must show the other board and swap the top groups. Hence the cross-links below.
        var single = SingleBoard(out var manager);
        var multi = TwoPlayerBoard(out var twoPlayers).Hidden();
        manager.Multiplayer = multi;
        manager.multiplayer = twoPlayers;
        twoPlayers.Singleplayer = manager;
        manager.GornjiMulti = twoPlayers.GornjiMulti;
        twoPlayers.SingleGornji = manager.GornjiSingle;

        var pause = PauseScreen.Build(manager);
        var stats = Statistics(out var statsController);
        var themes = ThemesPage(out var themesController);
        var play = Group("PlayScreen", single, multi);
        // The order is the numbering of GlavnaSve: 0 the statistics, 1 the board, 2 the themes.
        // The buttons ask for a page by that number.
        var glavna = new GlavnaSve { Ekrani = [stats, play, themes] };
        statsController.glavna = themesController.glavna = glavna;
        // The tabs are looked up by the name that SingleBoard gives their row, so the two must
        // change together. Each page gets a component of its own.
        foreach (var page in new[] { stats, themes })
            page.With(new paliGasiDugmiceEasuMedHard { dugmici = single.Child("Tabs") });

        var scene = Group(
            "TicTacToe",
            new Camera("MainCamera", Depths.Stage).Holding(Picture("minigames/ttt-backdrop")),
            new Camera("HUDCamera", Depths.Hud).Holding(play),
            new Camera("TicTacToeWindows", Depths.SceneWindows).Holding(stats, themes, pause),
            Group("GLAVNI").With(glavna),
            AudioSources.Build()
        );
        // The managers were made before the groups that hold them, so their scope can be set only
        // now. Each is limited to its own board, while GamePlay below takes the whole scene, for
        // both boards have a pause button.
        manager.scope = single;
        twoPlayers.scope = multi;
        scene.With(
            new GamePlay
            {
                Manager = single,
                pauzaEkran = pause,
                glavna = glavna,
                scope = scene,
            }
        );
        return scene;
    }

    static Node SingleBoard(out Manager manager)
    {
        var board = Board(out var view);
        Node[] tabs = new Node[3],
            regular = new Node[3],
            white = new Node[3];
        (string Name, TextId Caption)[] captions =
        [
            (Manager.Buttons.Easy, Texts.EasyTab),
            (Manager.Buttons.Medium, Texts.MediumTab),
            (Manager.Buttons.Expert, Texts.ExpertTab),
        ];
        // Each tab stacks a pink pill on a plain one and two captions in the same spot, and
        // PostaviTezinu shows one look or the other. The lambda fills the three arrays as it
        // builds, so index i is the tab's place: 0 easy, 1 medium, 2 expert, as PostaviTezinu
        // expects.
        var tabRow = Row(
                20,
                [
                    .. captions.Select(
                        (tab, i) =>
                            (Node)
                                Area(
                                        300,
                                        ButtonHeight,
                                        Pill(Tone.Plain, 300),
                                        tabs[i] = Pill(Tone.Pink, 300),
                                        regular[i] = Text(tab.Caption, 54, 240, 90).OnTone(Tone.Plain).At(0, -8),
                                        white[i] = Text(tab.Caption, 54, 240, 90).OnTone(Tone.Pink).At(0, -8)
                                    )
                                    .Pressable(tab.Name)
                    ),
                ]
            )
            .Named("Tabs")
            .At(0, -640);
        // The text here is only a start: PayWin writes the real sum before it shows the badge,
        // such as "+ 4" for difficulty 3 + 1.
        var badge = Group(
                "WonCoins",
                Picture("minigames/multiplier-badge").Fitted(260),
                Icon("coin", 90).At(-70, -6),
                Text("+ 2", 64, 150).OnTone(Tone.Cost).At(40, -8).As(out var coinsText)
            )
            .At(300, -230)
            .With(Motion.PopIn())
            .Hidden();
        // The badge sits on the result card, so it is seen only while the result is up. It is
        // added here and not in Board because the game for two pays no coins.
        view.Poruka.Child("Card").Add(badge);
        var top = Group(
            "GornjiSingle",
            BackButton(Manager.Buttons.BackToListDugme).At(-450, -850),
            CoinCounter().At(-60, -850),
            RoundButton(GamePlay.Buttons.PauseDugme, "pause", Tone.Pink).At(450, -850),
            tabRow,
            RoundButton(GamePlay.Buttons.Stats, "trophy", Tone.Cost, 150).At(-400, 790),
            Button(Manager.Buttons.TwoPlayers, "gamepad", Texts.TwoPlayers, Tone.Plain, 440).At(0, 790),
            RoundButton(GamePlay.Buttons.Themes, "sparkle", Tone.Plain, 150).At(400, 790)
        );
        // The three null! fields are set in Build; nothing may use them before that.
        manager = new Manager
        {
            view = view,
            scope = null!,
            tabovi = tabs,
            regularTexts = regular,
            whiteTexts = white,
            WonCoins = badge,
            porukaCoins = coinsText,
            Multiplayer = null!,
            GornjiSingle = top,
            GornjiMulti = null!,
        };
        // Hidden until GamePlay shows it in OnStarted.
        return Group("SinglePlayer", top, board).With(manager).Hidden();
    }

    static Node TwoPlayerBoard(out Manager2P manager)
    {
        var board = Board(out var view);
        // Cross wins, nought wins and draws, in the order in which Manager2P counts them; the row
        // below must fill the labels in that order.
        var counts = new Label[3];
        var scores = Row(
                30,
                Mark("cross", 90),
                Text("0", 64, 110).As(out counts[0]),
                Mark("nought", 90),
                Text("0", 64, 110).As(out counts[1]),
                Text(Texts.DrawsWord, 48, 220).Colored(Palette.SoftInk),
                Text("0", 64, 110).As(out counts[2])
            )
            .At(0, -650);
        var turnX = Mark("cross", 110).Named("TurnZnakX");
        var turnO = Mark("nought", 110).Named("TurnZnakY").Hidden();
        var turn = Card(
                420,
                150,
                Text(Texts.TurnWord, 54, 220).Aligned(TextAlign.End).At(-70, -4),
                Group("", turnX, turnO).At(120, 0)
            )
            .At(0, -480);
        // Hidden apart from the board around it, so ToTwoPlayers in Manager has to show both.
        var top = Group(
                "GornjiMulti",
                BackButton(Manager2P.Buttons.ExitDugme).At(-450, -850),
                RoundButton(GamePlay.Buttons.PauseDugme, "pause", Tone.Pink).At(450, -850),
                scores,
                Button(Manager2P.Buttons.OnePlayer, "star", Texts.OnePlayer, Tone.Plain, 440).At(0, 790)
            )
            .Hidden();
        manager = new Manager2P
        {
            view = view,
            scope = null!,
            Rezultati = counts,
            TurnZnakX = turnX,
            TurnZnakY = turnO,
            SingleGornji = null!,
            GornjiMulti = top,
        };
        return Group("Multiplayer", top, turn, board).With(manager);
    }

    /// <summary>The board: nine cells with a cross and a nought each, eight strikes, and the result over them.</summary>
    static Node Board(out TicTacToeView view)
    {
        var crosses = new Node[9];
        var noughts = new Node[9];
        var cells = new BoardView(
            3,
            3,
            new(Pitch),
            TicTacToeBoard.CellPrefix,
            place =>
            {
                // The cell number of TicTacToeRules, so that node, click and board state agree:
                // row 1, column 2 gives 5.
                var cell = place.Row * 3 + place.Column;
                return Group(
                        "",
                        crosses[cell] = Mark("cross", 210).With(Motion.PopIn()).Hidden(),
                        noughts[cell] = Mark("nought", 210).With(Motion.PopIn()).Hidden()
                    )
                    .Sized(Pitch - 10, Pitch - 10)
                    .Tappable();
            }
        );
        // The order of Lines is kept, because Place shows the strike at the index that LineOf
        // returns. ToArray builds the nodes once, so the view and the "Strikes" group hold the
        // same ones.
        var lines = TicTacToeRules
            .Lines.Select(line =>
            {
                var (first, last) = (line[0], line[2]);
                var from = new Vector2(first % 3 - 1, first / 3 - 1) * Pitch;
                var to = new Vector2(last % 3 - 1, last / 3 - 1) * Pitch;
                // The extra 200 carries the strike 100 past the centre of each end cell.
                var length = Vector2.Distance(from, to) + 200;
                var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;
                return (Node)
                    Picture("minigames/ttt-strike")
                        .Sliced(40, 0)
                        .Sized(length, 70)
                        .Turned(angle)
                        .At((from + to) / 2)
                        .Hidden();
            })
            .ToArray();
        // Cross first, then nought: the view below picks them by child index.
        var winsSign = Area(170, 170, Mark("cross", 170).Named("PorukaX"), Mark("nought", 170).Named("PorukaY"));
        var winsWord = Text(Texts.WinsText, 80, 300).Colored(Palette.Rose);
        // The winner's mark begins the sentence: on the right where lines are read from the right.
        var wins = (
            Bidi.WritesRightToLeft(Fonts.Language) ? Row(20, winsWord, winsSign) : Row(20, winsSign, winsWord)
        ).Named("PobedioText");
        var draw = Text(Texts.DrawText, 80, 680).Colored(Palette.Violet).Named("NereshenoText");
        // Its visibility is also game state: Ended reads it, and FreeCell refuses cells while it
        // is shown. It must start hidden, or the first game would take no mark.
        var message = Group(
                "Poruka",
                // Over the whole screen, so that no cell takes a tap while the result is up.
                new Box(Palette.Shade)
                    .Sized(Engine.Width, Engine.Height)
                    .Tappable()
                    .With(Motion.FadeIn()),
                // Beneath the board, so that the line struck through stays in sight.
                Card(
                        860,
                        440,
                        Group("", wins, draw).At(0, -70),
                        Button(TicTacToeBoard.Buttons.OkDugme, "again", Texts.PlayAgain, Tone.Go, 480).At(0, 110)
                    )
                    .Named("Card")
                    .At(0, 700)
                    .With(Motion.PopIn())
            )
            .Hidden();
        view = new TicTacToeView(
            crosses,
            noughts,
            lines,
            message,
            wins,
            draw,
            winsSign.Children[0],
            winsSign.Children[1]
        );
        // The picture, the cells and the strikes share the offset of 60, so they must be moved
        // together to stay aligned.
        return Group(
            "Board",
            Picture("minigames/ttt-board").Fitted(900).At(0, 60),
            cells.Named("Cells").At(0, 60),
            Group("Strikes", lines).At(0, 60),
            message
        );
    }
}
