/*
 * Plays the gem-chain scene through the running game, with taps, drags and keys, and checks the
 * outcome both in the rules object behind the scene and in the nodes on the screen. Open takes a
 * test from loading the scene to a level in play; At turns a square into the screen point a finger
 * needs, and Draw drags along a list of gems and waits for the board to settle. Where a test needs
 * a certain board, it paints the gems with GemChainFixture first, then draws or asks the rules to
 * look for moves.
 */
using Zulidance.Drive;
using Zulidance.Game.GemChain;

namespace Zulidance.Tests;

public sealed class GemChainSceneTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts from a freshly started hub,
    /// with consent and a returning player already stored.
    /// </summary>
    public GemChainSceneTests()
    {
        StoreConsentGiven();
        StoreReturningPlayer();
        StartHub();
    }

    /// <summary>
    /// Looked up at each use, not held, so that it follows the controller when the scene is loaded
    /// anew. It must not be used before a level manager exists, which is why Open tests Current for
    /// null instead.
    /// </summary>
    static LevelManager Rules => GemChainController.Current!;

    void Open()
    {
        Game.Loop.World.Load(Scenes.GemChain);
        Game.UntilTarget(AnimationManager.Buttons.PlayLevelButton, 10);
        Game.Tap(AnimationManager.Buttons.PlayLevelButton);
        Game.Until(() => GemChainController.Current?.GameStatus == GameState.Playing, 10, "play to begin");
        Game.Wait(0.5);
    }

    /// <summary>Where a square's middle is on the screen.</summary>
    static string At(Square square)
    {
        // The square's column and row become a centre on the board, then a screen point, written
        // as whole numbers in the "x,y" form that Press and Move are given.
        var view = Node.Find<BoardView>("Tiles") ?? Node.Find("GameField")!.Tree().OfType<BoardView>().First();
        var point = view.ToScreen(view.Centre(new(square.col, square.row)));
        return $"{point.X:0},{point.Y:0}";
    }

    [Fact]
    public void A_chain_drawn_with_the_finger_spends_a_move_and_the_board_fills_again()
    {
        Open();
        Shot("/tmp/gemchain/level1.png");
        var chain = Rules.nextMoveItems.Select(g => g.square!).ToList();
        Assert.Equal(3, chain.Count);
        // The hint lists its gems by distance from the first; a finger goes through the one that touches both others.
        var middle = chain.First(s =>
            chain.All(o => o == s || Math.Max(Math.Abs(o.col - s.col), Math.Abs(o.row - s.row)) == 1)
        );
        // Puts the chain in drawing order: one end, the middle, the other end. With gems at (0,0),
        // (2,0) and (1,1), only the last is one step from both others, so the finger goes (0,0),
        // (1,1), (2,0).
        chain = [chain.First(s => s != middle), middle, chain.Last(s => s != middle)];
        var moves = Rules.Limit;
        // Two gems are no chain: nothing is spent and nothing goes.
        Game.Press(At(chain[0]));
        Game.Move(At(chain[1]), 0.05);
        Game.Release();
        Game.Wait(0.3);
        Assert.Equal((moves, 0), (Rules.Limit, Rules.Score));
        Game.Press(At(chain[0]));
        Game.Move(At(chain[1]), 0.05);
        Game.Move(At(chain[2]), 0.05);
        Shot("/tmp/gemchain/drawing.png");
        // The message lists the squares meant, the squares of the gems the rules have joined and
        // two screen points, so that a failure shows whether the finger missed or a gem was not
        // taken.
        Assert.True(
            3 == Rules.destroyAnyway.Count,
            string.Join(" ", chain)
                + " / "
                + string.Join(" ", Rules.destroyAnyway.Select(g => g.square))
                + " "
                + At(chain[0])
                + " "
                + At(chain[1])
        );
        Game.Release();
        Game.Wait(0.15);
        Shot("/tmp/gemchain/popping.png");
        Game.Until(() => !Node.Find<GemChainController>("GemChain")!.Busy, 5, "the board to settle");
        // The dropped pair cost nothing, so the count is one below the start, and the score is
        // three gems at 10 points each.
        Assert.Equal(moves - 1, Rules.Limit);
        Assert.Equal(30, Rules.Score);
        Assert.All(Rules.GetSquares().Where(s => s.CanGoInto()), s => Assert.NotNull(s.item));
        Shot("/tmp/gemchain/settled.png");
    }

    /// <summary>Draws the best chain the board offers, gem by gem, and lets the board settle.</summary>
    void PlayBestChain() => Draw(new ChainChooser(Rules).Best());

    /// <summary>Three touching gems of a colour that the level does not ask for.</summary>
    static List<Item> UselessChain(params int[] wanted)
    {
        // Goes from a gem to a neighbour of its colour, then to a neighbour of that one, so the
        // list is already in drawing order. The third need not touch the first, but must differ
        // from it, since the first is itself a neighbour of the second. OfType drops squares that
        // hold no gem.
        foreach (var first in Rules.GetItems().Where(g => !wanted.Contains(g.COLOR) && !g.IsIngredient))
        foreach (var second in Rules.GetSquaresAround(first.square!).Select(s => s.item).OfType<Item>())
            if (second != first && second.COLOR == first.COLOR)
                foreach (var third in Rules.GetSquaresAround(second.square!).Select(s => s.item).OfType<Item>())
                    if (third != first && third != second && third.COLOR == first.COLOR)
                        return [first, second, third];
        return [];
    }

    /// <summary>
    /// Needs at least one gem, as the press goes to the first square. It returns once the scene is
    /// no longer busy and two more frames have run, so callers can read the status and score
    /// straight away.
    /// </summary>
    void Draw(List<Item> gems)
    {
        var chain = gems.Select(g => g.square!).ToList();
        Game.Press(At(chain[0]));
        foreach (var square in chain.Skip(1))
            Game.Move(At(square), 0.05);
        Game.Release();
        Game.Until(() => !Node.Find<GemChainController>("GemChain")!.Busy, 10, "the board to settle");
        Game.Frames(2);
    }

    [Fact]
    public void A_won_level_sends_its_flowers_and_its_banner_leads_to_the_next_level()
    {
        Open();
        // Ends as soon as a chain takes the level out of play; the bound of 15 keeps a level that
        // is not won from looping on, and the assert below then fails.
        for (var move = 0; Rules.GameStatus == GameState.Playing && move < 15; move++)
            PlayBestChain();
        Assert.Equal(GameState.PreWinAnimations, Rules.GameStatus);
        // Either sign will do, since the game may already have moved on to level 2 by the time the
        // condition is looked at.
        Game.Until(() => Rules.GameStatus == GameState.WaitForPopup || Rules.currentLevel == 2, 30, "the next level");
        Assert.Equal(2, PlayerPrefs.GetInt(SceneHost.OpenLevelKey));
        Game.UntilTarget(GemChainScene.Buttons.PreCompleteBanner, 5);
        // The banner counts the level's stars up one by one, and then the run's points.
        var complete = Node.Find(GemChainMenus.MenuComplete)!;
        Game.Until(() => complete.Child("Star1").Shown, 3, "the first star");
        Game.Wait(2);
        Assert.Equal(GlobalAtWin(), ((Label)complete.Child("Score")).Text);
        Shot("/tmp/gemchain/banner.png");
        Game.Tap(GemChainScene.Buttons.PreCompleteBanner);
        Assert.True(GemChainController.allowTimer);
        // Its tap asks for the interstitial between levels, which the player closes.
        Game.UntilTarget("OverlayCloseButton", 3);
        Game.Tap("OverlayCloseButton");
        // Level 2 came in behind the banner; its goal shows once the banner has gone.
        var goal = Node.Find("HUDCamera")!.Child("Goal");
        Game.Until(() => goal.Shown, 3, "level 2's goal");
        Assert.Equal(Texts.ItemsTarget.Value, ((Label)goal.Child("TargetDescription1")).Text);
        Game.Until(() => Rules.GameStatus == GameState.Playing, 5, "level 2");
        Shot("/tmp/gemchain/level2.png");

        // Level 2 asks for hearts and green gems: chains of the others only spend its moves, and it is lost.
        var score = Rules.GlobalScore;
        // The list pattern matches when at least one gem was found. If the other colours offer no
        // chain, one of any colour is drawn: it may help the target, but it still spends a move,
        // so the loop comes to an end.
        while (Rules.GameStatus == GameState.Playing)
            Draw(UselessChain(0, 2) is [_, ..] useless ? useless : UselessChain());
        Assert.Equal(GameState.GameOver, Rules.GameStatus);

        // The run paid coins, so the video that multiplies them is offered first; its payout arrives by the hub.
        var (coins, wallet) = (Rules.CoinsWonREAL, Hub.Wallet.Coins.Balance);
        Assert.True(coins > 0);
        Game.Until(() => Node.Find(MiniGameScreens.FirstOfferName) is { Shown: true }, 5, "the offer");
        // Sends the message for a paid video straight to its receiving node, so no video has to
        // play.
        Node.Find(GemChainController.MessagesName)!.Send(GemChainController.VideoPaid);
        Game.UntilTarget(EndScreen.Buttons.RestartButton, 5);
        var m = MiniGameScreens.Multiplier(coins);
        // The wallet was read after the loss, and from there it grows by the extra share alone,
        // while the end screen shows the whole. With 10 coins and a multiplier of 3, the wallet
        // gains 20 and the label says "+ 30".
        Assert.Equal(wallet + coins * (m - 1), Hub.Wallet.Coins.Balance);
        Assert.Contains(
            "+ " + coins * m,
            Node.Find(MiniGameScreens.EndName)!.Tree().OfType<Label>().Select(label => label.Text)
        );
        Shot("/tmp/gemchain/end.png");
        Assert.True(PlayerPrefs.GetInt("ConnectHighScore") > score);
        Assert.Equal(1, PlayerPrefs.GetInt(SceneHost.OpenLevelKey));

        // Again: the scene anew, from level 1, with no score.
        Game.Wait(1);
        Game.Tap(EndScreen.Buttons.RestartButton);
        // The way back in shows the game-over interstitial over the new level's card.
        Game.UntilTarget("OverlayCloseButton", 5);
        Game.Tap("OverlayCloseButton");
        Game.UntilTarget(AnimationManager.Buttons.PlayLevelButton, 10);
        Game.Tap(AnimationManager.Buttons.PlayLevelButton);
        // The pattern is simply false while there is no level manager, so the wait can run across
        // the loading of the scene.
        Game.Until(() => Rules is { GameStatus: GameState.Playing, currentLevel: 1 }, 10, "level 1 again");
        Assert.Equal(0, Rules.GlobalScore);
    }

    /// <summary>
    /// Gives the run's score at the moment of the call. It equals the score at the win only while
    /// no chain of the next level has been drawn.
    /// </summary>
    static string GlobalAtWin() => Rules.GlobalScore.ToString();

    [Fact]
    public void A_visit_opens_on_its_level_card_whose_pages_turn_and_whose_back_key_lets_the_level_begin()
    {
        // Open is not used here, because it would tap the play button and so pass over the card
        // under test.
        Game.Loop.World.Load(Scenes.GemChain);
        Game.UntilTarget(AnimationManager.Buttons.PlayLevelButton, 10);
        Game.Wait(1);
        Assert.Equal(GameState.WaitForPopup, Rules.GameStatus);
        var card = Node.Find(GemChainMenus.MenuPlay)!;
        Assert.Equal("Level 1", ((Label)card.Child("Level")).Text);
        Assert.Equal(Rules.targetEntries.Count, card.Child("TargetIngr").Children.Count);
        Shot("/tmp/gemchain/card.png");

        // The pages: the arrows stop at either end, and there no arrow is offered that would do nothing.
        Game.Tap(AnimationManager.Buttons.InfoButton);
        Game.Wait(0.5);
        Shot("/tmp/gemchain/pages.png");
        var pager = Node.Find(GemChainMenus.Pages)!.Tree().Select(n => n.Get<Tutorial>()).OfType<Tutorial>().First();
        Assert.Equal(0, pager.i);
        Assert.False(pager.previous.Shown);
        // Starts at 1 because the first page is already showing: with 4 pages there are 3 taps,
        // and the next arrow must still be there before each of them.
        for (var page = 1; page < pager.sprites.Length; page++)
        {
            Assert.True(pager.next.Shown);
            Game.Tap(AnimationManager.Buttons.NextPageButton);
            Shot($"/tmp/gemchain/pages{page}.png");
        }
        Assert.Equal(pager.sprites.Length - 1, pager.i);
        Assert.True(pager.sprites[^1].Shown);
        Assert.False(pager.sprites[0].Shown);
        Assert.False(pager.next.Shown);
        Assert.True(pager.previous.Shown);
        Shot("/tmp/gemchain/pages.png");

        // Closed by the back key, the pages let the level slide in and begin, with its tutorial.
        Game.Key("Escape");
        Game.Until(() => Rules.GameStatus == GameState.Playing, 5, "play to begin");
        Assert.Empty(card.Child("TargetIngr").Children);
        Game.Wait(0.5);
        Assert.True(Node.Find("Tutorial")!.Shown);

        // The pause's second page is the same pages, on their first.
        Game.Tap(GemChainScene.Buttons.PauseButton);
        Game.Wait(0.5);
        Game.Tap(PauseScreen.Buttons.HowToDugme);
        Game.Wait(0.3);
        var paused = Node.Find(MiniGameScreens.PauseName)!
            .Tree()
            .Select(n => n.Get<Tutorial>())
            .OfType<Tutorial>()
            .First();
        // The pager on the card was left on its last page, so a 0 here shows that the place is not
        // carried over to the pause.
        Assert.Equal(0, paused.i);
        Game.Tap(AnimationManager.Buttons.NextPageButton);
        Assert.Equal(1, paused.i);
        Shot("/tmp/gemchain/pause-pages.png");
    }

    [Fact]
    public void The_pause_stops_play_and_leaving_forgets_the_ladder()
    {
        Open();
        Game.Tap(GemChainScene.Buttons.PauseButton);
        Assert.Equal(GameState.Pause, Rules.GameStatus);
        Game.Wait(0.5);
        Shot("/tmp/gemchain/pause.png");
        Game.Tap(PauseScreen.Buttons.ResumeButton);
        Assert.Equal(GameState.Playing, Rules.GameStatus);
        Game.Key("Escape");
        Game.Frames(2);
        Assert.Equal(GameState.Pause, Rules.GameStatus);
        Game.Tap(PauseScreen.Buttons.ExitButton);
        Game.UntilScene(Scenes.Home, 10);
        // Leaving removes the key altogether, unlike a loss, which stores level 1 in it.
        Assert.False(PlayerPrefs.HasKey(SceneHost.OpenLevelKey));
    }

    [Fact]
    public void Six_gems_send_a_flower_and_the_stripe_it_makes_pays_a_coin_when_chained()
    {
        Open();
        var coins = Constants.brojKoina;
        // The six 0s at the left of the top row are the chain; the 1 after them ends the run.
        GemChainFixture.Paint(Rules, "0000001", "1212120");
        Draw([.. Enumerable.Range(0, 6).Select(col => Rules.Gem(col, 0))]);
        Game.Until(() => Rules.GetItems().Any(g => g.IsExtraItem()), 5, "the flower to land");
        var striped = Rules.GetItems().First(g => g.IsExtraItem());
        var near = Rules
            .GetSquaresAround(striped.square!)
            .Where(s => s != striped.square && s.item is not null)
            .Take(2)
            .ToList();
        // Any two neighbours are given the striped gem's colour, so that a chain is certain
        // whatever the flower landed on. They may not touch each other, so the striped gem goes in
        // the middle.
        near[0].item!.COLOR = near[1].item!.COLOR = striped.COLOR;
        // The two others touch the striped gem; drawn from one of them, through it, to the other.
        Draw([near[0].item!, striped, near[1].item!]);
        Assert.True(Constants.brojKoina > coins);
        Assert.True(Rules.CoinsWonREAL >= 1);
    }

    [Fact]
    public void A_finger_that_crosses_four_gems_in_one_frame_joins_every_one()
    {
        Open();
        GemChainFixture.Paint(Rules, "0000123", "1231230");
        Game.Press(At(Rules.GetSquare(0, 0)!));
        // A move of no duration jumps from column 0 to column 3, so the gems in columns 1 and 2
        // must be picked up from the path between the two points, not from the finger resting on
        // them.
        Game.Move(At(Rules.GetSquare(3, 0)!), 0);
        Assert.Equal(4, Rules.destroyAnyway.Count);
        Game.Release();
    }

    [Theory]
    [InlineData(3, 0, 0, "Break all the blocks!")]
    [InlineData(1, 0, 0, "Bring the treasures down!")]
    [InlineData(2, 0, 0, "Collect the gems!")]
    [InlineData(0, 2, 600, "Score 600 points for  2  stars!")]
    [InlineData(0, 1, 300, "Score the points for a star!")]
    public void A_level_says_what_it_asks_for(int mode, int stars, int threshold, string said)
    {
        var game = new LevelManager(new DetachedHost(), new LevelShelf(1, _ => ""), new Random(1));
        game.ProcessGameDataFromString($"MODE {mode}\nSTARS 300/{threshold + 1}/900\nGETSTARS {stars}\n");
        // Overwrites the second star that was just parsed, so the text is built from exactly this
        // number: for the case of 600, 601 is read and then replaced by 600.
        game.star2 = threshold;
        Assert.Equal(said, GemChainHud.Description(game));
    }

    [Fact]
    public void A_board_without_a_move_is_made_anew_each_time_it_happens()
    {
        Open();
        // The pattern (col + 2 * row) % 4 differs by 1 to the right, 2 downwards and 1 or 3 on the
        // diagonals, never by a multiple of 4, so no chain can start. The second round shows that
        // a remade board can run out of moves again.
        for (var time = 0; time < 2; time++)
        {
            // No two touching gems share a colour.
            GemChainFixture.Paint(
                Rules,
                [
                    .. Enumerable
                        .Range(0, 8)
                        .Select(row => string.Concat(Enumerable.Range(0, 7).Select(col => (col + 2 * row) % 4))),
                ]
            );
            Rules.CheckPossibleCombines();
            Assert.Equal(GameState.RegenLevel, Rules.GameStatus);
            Game.Until(() => Rules.GameStatus == GameState.Playing, 3, "a new board");
        }
        Assert.NotEmpty(Rules.nextMoveItems);
    }

    [Fact]
    public void When_every_burst_is_out_a_gem_goes_without_one_until_a_second_has_passed()
    {
        var pool = new ExplosionPool(Show(new Node("Effects")));
        // Every burst is taken at time 0. At 0.5 none is back, so Take gives null; at
        // ExplosionPool.Out the first ones are free to be used again.
        Assert.All(Enumerable.Range(0, ExplosionPool.Size), _ => Assert.NotNull(pool.Take(default, 0, 1)));
        Assert.Null(pool.Take(default, 0.5, 1));
        Assert.NotNull(pool.Take(default, ExplosionPool.Out, 1));
    }

    void Shot(string file)
    {
        // Pictures are written when the variable is set; otherwise the call does nothing, and the
        // tests leave no files behind.
        if (Environment.GetEnvironmentVariable("GEMCHAIN_SHOTS") is null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Game.Loop.Renderer.Capture());
    }
}
