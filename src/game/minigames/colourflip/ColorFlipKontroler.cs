namespace Zulidance.Game;

/// <summary>
/// The colour flip: a pond of frogs in two colours, and a tap flips one. When all match, a bigger pond comes and
/// the countdown gets a second back. Every tap pays a coin and scores more the more time is left.
/// </summary>
public sealed partial class ColorFlipKontroler : ClickHandler, IBackHandler, IMiniGame
{
    public const string NodeName = "HolderColorFlip",
        TilePrefix = "Zaba";

    public static class Buttons
    {
        public const string PauseDugme = "PauseDugme";
    }

    public int tezina = 1,
        brojRunde,
        sirina = 3,
        visina = 4;
    public float timer = 10,
        faktorUbrzanja = 1,
        korakLoadera;
    public bool radiTimer,
        krajIgre,
        poginuoJeFinal,
        pauza;
    public int score,
        brojKoinaNOVO,
        brojNovcica;
    public SKColor[] boje = [],
        finalBojaMasna = [];

    public required StanjeElementa[] holder;
    public required Node[] columnNodes;
    public required Label timerText,
        timerTextShadow,
        scoreHudTXT,
        roundLabel;
    public required Sprite timerSkale;
    public required Node tajmerGame,
        scope;
    public MiniGameScreens screens = null!;

    protected override Node Scope => scope;

    protected override void OnEnabled()
    {
        brojRunde = 0;
        IzaberiBoje();
        PodesiElementeIBoje();
        UkljuciTimer();
    }

    protected override void OnStarted()
    {
        Node.Listen(nameof(Odpauziraj), _ => Odpauziraj());
        Node.Listen(nameof(OdgledaoColorFlipVideo), _ => OdgledaoColorFlipVideo());
        // The first pond waits: the countdown runs once it is solved, or once the pause is resumed.
        radiTimer = false;
        scoreHudTXT.Text = "0";
        roundLabel.Text = "1";
        brojKoinaNOVO = 0;
        pauza = true;
        var on = MiniGamesSoundButton.SoundOn;
        Engine.Audio.MasterVolume = on ? 1 : 0;
        Constants.muzika = on;
        Hub.Services?.CheckVideoAds("minigames");
        Hub.Missions?.MissionCompleted(
            MissionsMainController
                .missionName
                .Mission46_How_fast_are_you_Play_the_game_Color_Flip_10_times_today_and_see_for_yourself,
            1
        );
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (radiTimer)
            StelujTimer();
    }

    protected override void OnPress(string name)
    {
        if (NumberIn(name, TilePrefix, holder.Length) is { } k)
            KlikNaElement(holder[k]);
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == Buttons.PauseDugme)
            ClickOnPauseButton();
    }

    public void OnBack()
    {
        if (Window.BackClosesAd())
            return;
        if (!screens.AnyShown && radiTimer)
            ClickOnPauseButton(sound: false);
    }

    protected override void OnReturn()
    {
        if (pauza && !screens.OfferOrEndShown && !screens.pauseScreen.Shown)
            ClickOnPauseButton(sound: false);
    }

    void ClickOnPauseButton(bool sound = true)
    {
        if (krajIgre)
            return;
        if (sound)
            Hub.Sound.PlaySound(Sounds.Click);
        radiTimer = false;
        screens.Pause();
    }

    void KlikNaElement(StanjeElementa tile)
    {
        if (krajIgre || !tile.aktivanElement)
            return;
        tile.Tapped();
        Flip(tile);
        Hub.Sound.PlaySound(Sounds.FrogFlip);
        score = (int)(score + 1 + timer / 3f);
        scoreHudTXT.Text = score.ToString();
        brojKoinaNOVO++;
        Hub.Wallet.IncreaseNumberOfCoins(1);
        ProveriKraj(tile);
    }

    /// <summary>The pause was closed: the countdown runs on.</summary>
    public void Odpauziraj() => radiTimer = true;

    /// <summary>The video paid: the shared screens multiply the tapped coins and show the end.</summary>
    public void OdgledaoColorFlipVideo() => screens.PayVideo();

    // What the shared end screens read.
    public string GameName => "color_flip";

    public int RunCoins => brojKoinaNOVO;

    public bool EarnedOffer => brojNovcica >= 30;

    public int Score => score;

    public string HighScoreKey => "scoreColorFlip";

    public string Leaderboard => GooglePlayScript.Ids.Leaderboards.ColorFlip;

    public string VideoLogId => "color_flip_double_rwrd";

    public bool CountsOffers => false;

    public bool SecondOfferAfterRefusal(int counter) => true;

    public void PostScore(Communication hub, int score, int highScore) => hub.ColorFlipScore(score);

    public void Resume() => Odpauziraj();
}
