namespace Zulidance.Game;

/// <summary>
/// The block jump: Zuli stands on a tower, a block slides in at the next storey, and a tap makes her jump so that
/// it slides under her. Each landing pays a coin (three for one that lines up with the block below), each jump
/// scores 5, and a block that reaches her, or one that she lets go by, knocks her off.
/// </summary>
public sealed partial class KontrolaBlokova : ClickHandler, IBackHandler, IMiniGame
{
    public const string NodeName = "BlockJumpHolder",
        CurrentScoreKey = "BlockJumpCurrentScore";

    public static class Buttons
    {
        public const string PauseDugme = "PauseDugme";
    }

    /// <summary>Names that are buttons: a press on one never jumps.</summary>
    const string ButtonMark = "Dugme";

    public static KontrolaBlokova? _instanca;
    public static bool pauseGameBlockJump,
        gameOverBlockJump;

    public bool grounded = true,
        tutorijal,
        specijalBlokova,
        specijalSmer,
        jednomZoviGameOver = true;
    public float playerJumpHeight = 6,
        rightBounds,
        speedDown;
    public int counter,
        score,
        coinsScore,
        brojSkokova,
        brojacSkokova,
        preskociNaredneSkokove,
        zadnjaGranica;

    public required Node Container;
    public required Func<PhysicsSpace, KretanjeBlokova> finalObjekat;
    public KretanjeBlokova? instanciranObjekat;
    public required Body character;
    public required Node characterNode;
    public required BlockJumpModelAnimator animatorModela;
    public required Node grupa1Poz,
        grupa2Poz;
    public required SmoothFollow2DBlockJump GlavnaKamera;
    public required Camera HudCamera;
    public required Label ScoreTXT;
    public required Node TutorijalObjekat,
        efekatPinPoint;
    public required PhysicsSpace space;
    public MiniGameScreens screens = null!;

    public KontrolaBlokova() => _instanca = this;

    protected override Node Scope => HudCamera;

    /// <summary>The blocks in the order they came, the first at the bottom of the tower.</summary>
    public IEnumerable<KretanjeBlokova> Blocks => Container.Children.Select(node => node.Get<KretanjeBlokova>()!);

    public float HerX => character.Position.X;

    protected override void OnStarted()
    {
        Node.Listen(nameof(OdgledaoVideoBlockJump), _ => OdgledaoVideoBlockJump());
        // The blocks start beyond the edge of the view, whatever its width.
        rightBounds = Engine.Width / 2f / GlavnaKamera.camera.PixelsPerUnit + 3;
        animatorModela.SetAnimationState(0);
        pauseGameBlockJump = gameOverBlockJump = false;
        coinsScore = 0;
        ScoreTXT.Text = "0";
        TutorijalObjekat.Shown = tutorijal = true;
        Hub.Services?.CheckVideoAds("minigames");
        Hub.Missions?.MissionCompleted(
            MissionsMainController.missionName.Mission44_Play_the_game_Block_jump_10_times_in_one_day,
            1
        );
    }

    protected override void OnDestroyed()
    {
        if (_instanca == this)
            _instanca = null;
    }

    /// <summary>Whether the press went down on the game itself, not on a window or an overlay above it.</summary>
    bool pressedOnGame;

    bool OnGame(Node? node) =>
        !screens.AnyShown && (node is null || node.IsWithin(HudCamera) || node.IsWithin(GlavnaKamera.camera));

    protected override void OnPress(string name)
    {
        pressedOnGame = OnGame(Engine.World.Pick(Gesture.Pointer).Node);
        if (pressedOnGame && !name.Contains(ButtonMark, StringComparison.Ordinal))
            Jump();
    }

    protected override void OnRelease()
    {
        var name = RaycastFunct2DCamera()?.Name ?? "";
        if (tutorijal && pressedOnGame && !name.Contains(ButtonMark, StringComparison.Ordinal))
        {
            TutorijalObjekat.Shown = tutorijal = false;
            After(2, InstancirajObjekat);
        }
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == Buttons.PauseDugme && !gameOverBlockJump && !pauseGameBlockJump)
        {
            Hub.Sound.PlaySound(Sounds.BlockJumpClick);
            PaliGasiPauzu(true);
        }
    }

    public void OnBack()
    {
        if (Window.BackClosesAd())
            return;
        if (!pauseGameBlockJump && !gameOverBlockJump && !tutorijal)
            PaliGasiPauzu(true);
    }

    /// <summary>Pauses or resumes: the game's clock stands still while the pause is open.</summary>
    public void PaliGasiPauzu(bool on)
    {
        pauseGameBlockJump = on;
        Engine.Time.Scale = on ? 0 : 1;
        if (on)
        {
            TutorijalObjekat.Shown = false;
            screens.Pause();
        }
        else if (screens.pauseScreen.Shown)
            DialogLayer.Hide(screens.pauseScreen);
    }

    /// <summary>A press: she jumps at once if she stands and a block is on its way.</summary>
    public void Jump()
    {
        if (pauseGameBlockJump || gameOverBlockJump || counter == 0 || !grounded)
            return;
        grounded = false;
        character.Kind = BodyKind.Dynamic;
        character.ApplyImpulse(new(0, playerJumpHeight));
        instanciranObjekat?.SetSpeed(speedDown);
        brojSkokova++;
        animatorModela.SetAnimationState(1);
        Hub.Sound.PlaySound(Sounds.BlockJumpJump);
        if (brojSkokova % 3 == 0)
            Hub.Sound.PlaySound(Sounds.BlockJumpTwirl);
        score += 5;
        ScoreTXT.Text = score.ToString();
        PodesiPozadinu();
    }

    /// <summary>Her feet met a sliding block: it stops, she stands on it, and the next one comes.</summary>
    public void KarakterNaZemlji(KretanjeBlokova block)
    {
        grounded = true;
        character.Kind = BodyKind.Static;
        // She stands on its top, however deep her feet had reached into it.
        character.Position = character.Position with
        {
            Y = block.body.Position.Y + BlockJumpScene.BlockHeight / 2,
        };
        characterNode.WorldPosition = character.Position;
        characterNode.Rotation = 0;
        animatorModela.SetAnimationState(0);
        var off = HerX - block.body.Position.X;
        animatorModela.Landed(
            MathF.Abs(off) > BlockJumpScene.BlockWidth / 2 - BlockJumpScene.NearMiss ? Math.Sign(off) : 0
        );
        block.Squash();
        if (specijalBlokova && ++brojacSkokova >= preskociNaredneSkokove)
            (brojacSkokova, specijalBlokova) = (0, false);
        var blocks = Container.Children;
        if (blocks.Count >= 2)
            ProveriZaPinPointEfekat(blocks[^2].Get<KretanjeBlokova>()!, blocks[^1].Get<KretanjeBlokova>()!);
        else
            Award(1, block.Node);
        if (!gameOverBlockJump && !specijalBlokova)
        {
            if (Engine.Random.Next(100) < 70)
                InstancirajObjekat();
            else
                InstancirajObjekatKor(fromLeft: Engine.Random.Next(100) < 50);
        }
        Hub.Sound.PlaySound(Sounds.BlockJumpLand);
    }

    /// <summary>Pays a landing into the wallet at once, where the coin flies from.</summary>
    void Award(int coins, Node from)
    {
        coinsScore += coins;
        Hub.Wallet.Give(new Reward(Coins: coins), from);
        if (Hub.Missions is { } missions)
            foreach (
                var mission in (MissionsMainController.missionName[])
                    [
                        MissionsMainController.missionName.Mission17_Earn_50_coins_in_Block_jump_game,
                        MissionsMainController.missionName.Mission22_Earn_200_coins_in_Block_jump_game,
                        MissionsMainController.missionName.Mission28_Earn_1000_coins_in_Block_jump_game,
                    ]
            )
                missions.MissionCompleted(mission, coins);
    }

    /// <summary>The run is over, once, whichever comes first: a block's knock or a fast fall.</summary>
    public void GameOverBlockJump(bool fromLeft, bool falling)
    {
        if (!jednomZoviGameOver)
            return;
        jednomZoviGameOver = false;
        gameOverBlockJump = true;
        PlayerPrefs.SetInt(CurrentScoreKey, score);
        character.Kind = BodyKind.Dynamic;
        character.ApplyImpulse(new((fromLeft ? 1 : -1) * 0.4f * playerJumpHeight, 0));
        animatorModela.SetAnimationState(BlockJumpModelAnimator.Tumbling);
        characterNode.Tween().TurnTo(fromLeft ? 100 : -100, 0.7f, Ease.In);
        Hub.Sound.PlaySound(Sounds.BlockJumpOver);
        After(0.5f, UpaliEkranuZaGameOver);
    }

    void UpaliEkranuZaGameOver() => screens.EndRun();

    /// <summary>The video paid: the shared screens multiply the run's coins and show the end.</summary>
    public void OdgledaoVideoBlockJump() => screens.PayVideo();

    // What the shared end screens read.
    public string GameName => "block_jump";

    public int RunCoins => coinsScore;

    public bool EarnedOffer => coinsScore >= 6;

    public int Score => PlayerPrefs.GetInt(CurrentScoreKey);

    public string HighScoreKey => "BlockJumpHighScore";

    public string Leaderboard => GooglePlayScript.Ids.Leaderboards.BlockJump;

    public string VideoLogId => "jump_game_double_rwrd";

    public bool SecondOfferAfterRefusal(int counter) => counter % 3 == 0 || counter == 1;

    public void PostScore(Communication hub, int score, int highScore) => hub.BlockJumpScore(score);

    public void Resume() => PaliGasiPauzu(false);

    public void ResetForRestart() => coinsScore = 0;
}
