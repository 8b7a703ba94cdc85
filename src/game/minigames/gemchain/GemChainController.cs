using Zulidance.Game.GemChain;
using Buttons = Zulidance.Game.GemChainScene.Buttons;

namespace Zulidance.Game;

/// <summary>
/// The gem chain's scene: it reads the finger into chains, shows what the rules report as it happens, and plays the
/// level's flow of entrance, win, loss and pause.
/// </summary>
public sealed partial class GemChainController : ClickHandler, IBackHandler, IMiniGame
{
    /// <summary>A timed level counts down only once a banner has been tapped in this run of the program.</summary>
    public static bool allowTimer;

    /// <summary>The object that the hub tells when the double-reward video has paid, and its message.</summary>
    public const string MessagesName = "MenuFailed",
        VideoPaid = "OdgledaoVideoConncet";

    /// <summary>The rules of the visit under way.</summary>
    public static LevelManager? Current { get; private set; }

    public Node field = null!;
    public Camera boardCamera = null!;
    public GemChainHud hud = null!;
    public MiniGameScreens screens = null!;

    LevelManager game = null!;
    GemBoardView board = null!;
    GemViews gems = null!;
    GemEffects effects = null!;
    ExplosionPool explosions = null!;
    ChainLine line = null!;
    Gesture? finger;
    bool pressing;
    double now,
        busyUntil,
        lastSecond;
    readonly Dictionary<int, double> lastSounds = [];

    protected override Node Scope => hud.Camera;

    Gesture Finger => finger ??= new(Gesture.Within(boardCamera));

    Node? banner;

    Node Banner => banner ??= hud.Camera.Child(Buttons.PreCompleteBanner);

    /// <summary>Gems are falling or bursting, or pieces and flowers flying: no chain can be drawn meanwhile.</summary>
    public bool Busy => now < busyUntil || gems.Moving || gems.Popping || effects.Flying > 0;

    protected override void OnStarted()
    {
        game = new LevelManager(new SceneHost(), LevelShelf.Shipped(Engine.Content), Engine.Random);
        Current = game;
        game.OnLevelLoaded += LevelLoaded;
        game.OnStartPlay += DisableTutorial;
        game.StartVisit();
    }

    protected override void OnDisabled()
    {
        // Every visit starts from the first level, with no score.
        PlayerPrefs.DeleteKey(SceneHost.OpenLevelKey);
        game.GlobalScore = 0;
        if (Current == game)
            Current = null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var dt = Engine.Time.Delta;
        now += dt;
        explosions.Step(now);
        ReadFinger();
        var happened = Show(game.TakeEvents());
        gems.Step(now, dt);
        if (happened || game.destroyAnyway.Count != line.Points.Count)
            board.Refresh();
        line.Points.Clear();
        foreach (var gem in game.destroyAnyway)
            if (!gem.destroyed)
                line.Points.Add(board.Centre(gem.square!));
        hud.Refresh(game, Banner.Shown);
        Flow(dt);
    }

    void ReadFinger()
    {
        var phase = Finger.Read();
        if (phase == Gesture.Phase.Down)
            pressing = Finger.Pressed() is not null;
        if (!pressing || phase == Gesture.Phase.Up)
            return;
        // While the board settles the rules refuse new gems, though the first one touched still fixes the colour.
        game.dragBlocked = Busy;
        if (game.GameStatus == GameState.Playing && !Banner.Shown)
            foreach (var point in Gesture.Path(GemBoardView.Pitch / 4))
                if (board.SquareAt(point)?.item is { } gem)
                    game.Touch(gem);
        if (phase != Gesture.Phase.Released)
            return;
        pressing = false;
        game.Release();
        game.dragBlocked = false;
    }

    /// <summary>Shows what the rules did, in order: pops follow the chain, falls wait for the pops of their wave.</summary>
    bool Show(List<BoardEvent> happenings)
    {
        if (happenings.Count == 0)
            return false;
        gems.NewCycle();
        var wave = 0;
        var firstWave = now;
        foreach (var happening in happenings)
            switch (happening)
            {
                case GemPopped pop:
                    var at = now + wave * 0.45 + pop.Order * 0.035;
                    gems.PopAt(pop.Gem, at);
                    if (wave == 0)
                        firstWave = Math.Max(firstWave, at);
                    break;
                case GemAppeared born:
                    gems.Born(born.Gem, born.Falling);
                    break;
                case GemFaded faded:
                    gems.Fade(faded.Gem);
                    break;
                case WaveEnded:
                    wave++;
                    break;
                case StripeFired stripe:
                    effects.Stripe(stripe.Origin, stripe.Horizontal);
                    break;
                case ScorePopup points:
                    effects.Points(points.Value, points.At, points.Color);
                    break;
                case PieceFlies piece:
                    effects.Piece(piece, game);
                    break;
                case CageStruck cage:
                    effects.Ice(cage.Square);
                    Sound(Sounds.GemIceCrack);
                    break;
                case LayerBroken:
                    Sound(Sounds.GemBlock);
                    break;
                case KindChanged changed:
                    effects.Sparkle(board.Gems.FromScreen(gems.ScreenOf(changed.Gem)));
                    break;
                case Praise praise:
                    ShowFor(hud.Camera.Child("Praise").Children[praise.Word], 1.2f);
                    break;
                case NoMoreMatches:
                    ShowFor(hud.Camera.Child("NoMoreMatches"), 1.6f);
                    break;
                case SoundPlayed { Sound: not GemSound.Pop } sound:
                    Sound(Sounds.Of(sound.Sound, sound.Variant));
                    break;
            }
        if (!happenings.Any(h => h is GemPopped or GemAppeared or GemFaded))
            return true;
        gems.MoveFrom = firstWave + 0.1;
        busyUntil = Math.Max(busyUntil, now + wave * 0.45 + 0.2);
        return true;
    }

    void Popped(Item gem, Vector2 screen)
    {
        if (explosions.Take(board.Effects.FromScreen(screen), now, gem.COLOR) is not null)
            Sound(Sounds.GemPops[Engine.Whimsy.Next(Sounds.GemPops.Length)]);
    }

    /// <summary>Plays a sound, at most once in a fifth of a second however many things call for it together.</summary>
    void Sound(int place)
    {
        if (lastSounds.TryGetValue(place, out var last) && now - last < 0.2)
            return;
        lastSounds[place] = now;
        Hub.Sound.PlaySound(place);
    }

    void ShowFor(Node node, float seconds)
    {
        node.Shown = true;
        node.Get<Animator>()?.Play("pop-in");
        After(seconds, () => node.Shown = false);
    }

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.PauseButton:
                Sound(Sounds.GemClick);
                OpenPause();
                break;
            case Buttons.PreCompleteBanner:
                Sound(Sounds.GemClick);
                Banner.Shown = false;
                allowTimer = true;
                // Between two levels is where the next-level interstitial belongs.
                Hub.Services?.ShowInterstitialAd("exit", "mini_game_next_lvl");
                break;
        }
    }

    // The shared pause and end screens cover the game, so the back key reaches it only while it plays.
    public void OnBack()
    {
        if (!Window.BackClosesAd())
            OpenPause();
    }

    void OpenPause()
    {
        if (game.GameStatus != GameState.Playing || Banner.Shown || screens.AnyShown)
            return;
        game.Pause();
        Sound(Sounds.GemSwish[0]);
        screens.Pause();
    }

    public void Resume()
    {
        Sound(Sounds.GemSwish[1]);
        game.Resume();
    }

    /// <summary>A restart begins the visit again from the first level, with no score.</summary>
    public void ResetForRestart() => game.GlobalScore = 0;

    // What the shared end screens read.
    public string GameName => "gem_chain";

    public int RunCoins => game.CoinsWonREAL;

    public bool EarnedOffer => game.CoinsWonREAL != 0;

    public int Score => game.GlobalScore;

    public string HighScoreKey => "ConnectHighScore";

    public string Leaderboard => GooglePlayScript.Ids.Leaderboards.GemChain;

    public string VideoLogId => "gem_chain_double_rwrd";

    // The leaderboard hears the best score kept, not the run's.
    public void PostScore(Communication hub, int score, int highScore) => hub.ConnectScore(highScore);
}
