using Zulidance.Game.GemChain;

namespace Zulidance.Game;

// The flow of a level as the player sees it: the board slides in, seconds tick, a board with no move is made anew,
// a bomb goes off, a won level sends its flowers and shows the banner, a lost one ends the run.
public sealed partial class GemChainController
{
    Job? sequence;
    int acted = -1;
    bool tutorialShowed;
    double idleSince;

    void LevelLoaded()
    {
        if (game.GameStatus != GameState.WaitForPopup)
            return;
        board = new GemBoardView(field, game);
        gems = new GemViews(game, board);
        gems.Popped += Popped;
        gems.Landed += () => Sound(Sounds.GemDrops[Engine.Whimsy.Next(2)]);
        effects = new GemEffects(board, hud);
        explosions = new ExplosionPool(board.Effects);
        line = board.Top.Add(new ChainLine());
        hud.ShowTargets(game);
        acted = game.StateChanges;
        Hub.Music.StopAllTracks();
        Hub.Music.PlayMusicTrack(Sounds.GemChainLevelMusic, true);
        sequence?.Cancel();
        if (cardPending)
            ShowCard();
        else
            sequence = Run(Entrance());
    }

    /// <summary>The visit opens on the card of its first level; the board waits off stage until it closes.</summary>
    bool cardPending = true;

    Node Card => hud.Camera.Child(GemChainMenus.MenuPlay);

    Node PagesPanel => hud.Camera.Child(GemChainMenus.Pages);

    void ShowCard()
    {
        field.Position = new(1400, GemChainScene.BoardY);
        ((Label)Card.Child("Level")).Text = Texts.LevelWord.Value + " " + game.currentLevel;
        ((Label)Card.Child("TargetDescription1")).Text = GemChainHud.Description(game);
        var holder = Card.Child("TargetIngr");
        var entries = game.targetEntries;
        for (var j = 0; j < entries.Count; j++)
        {
            var entry = entries[j];
            // The card tells how many are asked for: the stars of a score level, none of the bombs.
            var count =
                game.target == GemChain.Target.SCORE ? ((int)game.starsTargetCount).ToString()
                : game.target == GemChain.Target.BOMBS ? "-"
                : entry.Total.ToString();
            holder.Add(
                Group(
                        "Ingr" + entry.Record,
                        Picture(GemChainHud.PictureOf(game, entry)).Fitted(130).At(0, -30),
                        Text(count, 50, 180).Named("CountIngrForMenu").Colored(Palette.Rose).At(0, 70)
                    )
                    .At((j - (entries.Count - 1) / 2f) * 200, 0)
            );
        }
        DialogLayer.Show(Card);
    }

    /// <summary>The card's way in: the level is prepared anew and slides in.</summary>
    public void PlayFromCard()
    {
        cardPending = false;
        game.gameStatus = GameState.PrepareGame;
    }

    public void ShowPages() => DialogLayer.Show(PagesPanel);

    /// <summary>A panel closed: once neither the card nor the pages show, a level that waited for them begins.</summary>
    public void MenuClosed()
    {
        if (!cardPending || Card.Shown || PagesPanel.Shown)
            return;
        cardPending = false;
        sequence?.Cancel();
        sequence = Run(Entrance());
    }

    /// <summary>The board slides in from the right, overshoots a little and settles; then play begins.</summary>
    IEnumerable<Wait> Entrance()
    {
        var rest = new Vector2(0, GemChainScene.BoardY + (game.target == GemChain.Target.COLLECT ? 30 : 0));
        yield return Wait.Over(
            0.8f,
            t => field.Position = rest + new Vector2(1400 * (1 - Ease(t)) - 20 * MathF.Sin(t * MathF.PI), 0)
        );
        field.Position = rest;
        yield return 0.2f;
        game.EndEntrance();
        // A level that came in behind the banner tells its goal once the banner has gone.
        yield return Wait.Until(() => !Banner.Shown);
        if (game.currentLevel == 1 && !tutorialShowed)
            ShowTutorial();
        else
        {
            ((Label)hud.Camera.Child("TargetDescription1")).Text = GemChainHud.Description(game);
            ShowFor(hud.Camera.Child("Goal"), 2.5f);
        }
    }

    static float Ease(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    void Flow(float dt)
    {
        if (game.GameStatus == GameState.Playing && game.limitType == LIMIT.TIME && allowTimer && !Banner.Shown)
        {
            lastSecond += dt;
            if (lastSecond >= 1)
            {
                lastSecond -= 1;
                game.TickSecond();
            }
        }
        if (game.GameStatus == GameState.Playing)
            Hint();
        if (game.StateChanges == acted || Busy)
            return;
        acted = game.StateChanges;
        switch (game.GameStatus)
        {
            case GameState.RegenLevel:
                After(1, game.ReGenLevel);
                break;
            case GameState.PreFailedBomb:
                sequence = Run(BombGoesOff());
                break;
            case GameState.PreWinAnimations:
                Hub.Music.StopAllTracks();
                sequence = Run(AfterTheWin());
                break;
            case GameState.GameOver:
                // The run is over: the waltz between levels plays under its screen.
                Hub.Music.StopAllTracks();
                Hub.Music.PlayMusicTrack(Sounds.GemChainMapMusic, true);
                screens.EndRun();
                break;
        }
    }

    IEnumerable<Wait> BombGoesOff()
    {
        var bomb = game.AllItems.FirstOrDefault(g => g.CurrentType == ItemsTypes.BOMB && g.bombTimer <= 0);
        if (bomb is not null)
        {
            var flash = Picture("gemchain/burst").Fitted(300).At(board.Gems.FromScreen(gems.ScreenOf(bomb)));
            board.Top.Add(flash);
            yield return Wait.Over(1.5f, t => flash.Scale = new(1 + 6 * t));
            flash.Destroy();
        }
        game.FinishBombFailure();
    }

    IEnumerable<Wait> AfterTheWin()
    {
        yield return 1f;
        while (game.NextPreWinFlower() is { } flower)
        {
            var from = board.Top.FromScreen(hud.LimitPosition);
            effects.Flower(from, () => FlowerTarget(flower), () => game.Land(flower));
            yield return 0.5f;
        }
        yield return Wait.Until(() => effects.Flying == 0);
        while (game.PreWinBlast())
        {
            yield return 0.3f;
            yield return Wait.Until(() => !Busy);
        }
        yield return 1f;
        var next = (Label)Banner.Child("NextLevelCounter");
        next.Text = Texts.NextLevel.Value + " " + (game.Host.OpenLevel + 1);
        next.FontSize = GemChainScene.NextLevelSize * Texts.NextLevel.Size;
        Banner.Shown = true;
        yield return 1.2f;
        game.Win();
    }

    Vector2 FlowerTarget(Flower flower) =>
        flower.item is { } gem ? board.Top.FromScreen(gems.ScreenOf(gem)) : board.Top.FromScreen(hud.LimitPosition);

    /// <summary>Sends the flowers of the last cycle once the board has settled.</summary>
    void SendFlowers()
    {
        if (game.FlyingFlowers.Count == 0)
            return;
        foreach (var flower in game.FlyingFlowers.Where(f => f.item is not null && f.FromCol >= 0).ToList())
        {
            var from = board.Centre(flower.FromCol, flower.FromRow);
            flower.FromCol = -1;
            effects.Flower(from, () => FlowerTarget(flower), () => game.Land(flower));
        }
    }

    /// <summary>While the board is left alone the hinted gems wiggle every few seconds.</summary>
    void Hint()
    {
        if (Busy || pressing || game.destroyAnyway.Count > 0)
        {
            idleSince = now;
            if (!Busy)
                SendFlowers();
            return;
        }
        SendFlowers();
        var t = now - idleSince;
        var wiggle = t > 3 && t % 3 < 0.6 ? MathF.Sin((float)(t % 3) * 30) * 8 : 0;
        gems.Wiggle(game.nextMoveItems, wiggle);
    }

    void ShowTutorial()
    {
        if (game.currentLevel != 1 || tutorialShowed || game.nextMoveItems.Count == 0)
            return;
        var tutorial = hud.Camera.Child("Tutorial");
        tutorial.Shown = true;
        // The hinted chain stands above the shade, on its own squares; the shade lets the finger through.
        var raised = tutorial.Child("Raised");
        foreach (var gem in game.nextMoveItems)
        {
            var at = hud.Camera.FromScreen(gems.ScreenOf(gem));
            raised.Add(
                Picture(gem.square!.chessColor ? "gemchain/tile-b" : "gemchain/tile-a")
                    .Sized(GemBoardView.Pitch, GemBoardView.Pitch)
                    .At(at)
            );
            raised.Add(Picture("gemchain/gem" + Math.Clamp(gem.COLOR, 0, 5)).Sized(132, 132).At(at));
        }
        var hand = tutorial.Child("TutorialHand");
        var points = game
            .nextMoveItems.Select(g => hud.Camera.FromScreen(gems.ScreenOf(g)) + new Vector2(40, 50))
            .ToList();
        tutorial.Get<HandPath>()?.Stop();
        tutorial.With(new HandPath(hand, points));
    }

    void DisableTutorial()
    {
        var tutorial = hud.Camera.Child("Tutorial");
        if (!tutorial.Shown)
            return;
        tutorial.Shown = false;
        tutorialShowed = true;
        foreach (var copy in tutorial.Child("Raised").Children.ToList())
            copy.Destroy();
    }

    /// <summary>The hand of the tutorial travels along the hinted chain, again and again.</summary>
    sealed class HandPath(Node hand, List<Vector2> points) : Component
    {
        float t;
        bool stopped;

        public void Stop() => stopped = true;

        protected override void OnFrame()
        {
            if (stopped || points.Count < 2)
                return;
            t = (t + Engine.Time.Delta / 0.7f) % (points.Count - 1 + 0.8f);
            var i = Math.Min((int)t, points.Count - 2);
            hand.Position = Vector2.Lerp(points[i], points[i + 1], Math.Min(1, t - i));
        }
    }
}
