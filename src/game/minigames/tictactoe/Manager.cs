using static Zulidance.Game.TicTacToeRules;

namespace Zulidance.Game;

/// <summary>
/// Tic-tac-toe against the computer: the player's crosses against its noughts, at one of the difficulties of the
/// tabs. A win pays coins and counts for missions; every result is kept in the statistics.
/// </summary>
public sealed partial class Manager : TicTacToeBoard, IPausable
{
    public static new class Buttons
    {
        public const string Easy = "Easy",
            Medium = "Medium",
            Expert = "Expert",
            TwoPlayers = "2PL",
            ExitButton = "ExitButton",
            BackToListDugme = "BackToListDugme";
    }

    const float BotDelay = 0.5f;

    /// <summary>1 easy, 2 medium, 3 hard (no tab chooses it), 4 expert.</summary>
    public int Tezina = 1;
    public bool mozeDaIgra = true,
        BotPobedio;

    public required Node[] tabovi,
        regularTexts,
        whiteTexts;
    public required Node WonCoins,
        Multiplayer,
        GornjiSingle,
        GornjiMulti;
    public required Label porukaCoins;
    public Manager2P multiplayer = null!;

    Job? botMove;

    protected override void OnEnabled() => PostaviTezinu(1);

    protected override void OnDisabled() => WonCoins.Shown = false;

    protected override void OnStarted()
    {
        Engine.Audio.MasterVolume = MiniGamesSoundButton.SoundOn ? 1 : 0;
        UcitajStatistiku();
        ClearBoard();
        if (Engine.Random.Next(100) < 30)
        {
            Tezina = 1;
            BotIgra();
        }
        PostaviTezinu(1);
    }

    public override void ClickOn2DObject(string name)
    {
        if (FreeCell(name) is { } cell && mozeDaIgra)
        {
            Unesi(cell);
            return;
        }
        switch (name)
        {
            case Buttons.Easy when Tezina != 1:
                Choose(1, 1, Sounds.EasyTab);
                break;
            case Buttons.Medium when Tezina != 2:
                Choose(2, 2, Sounds.MediumTab);
                break;
            case Buttons.Expert when Tezina != 4:
                Choose(3, 4, Sounds.HardTab);
                break;
            case TicTacToeBoard.Buttons.OkDugme:
                NastaviIgru();
                break;
            case Buttons.TwoPlayers:
                ToTwoPlayers();
                break;
            case Buttons.ExitButton or Buttons.BackToListDugme:
                Hub.Sound.PlaySound(Sounds.Click);
                MiniGameLoader.Leave(GameName);
                break;
        }
    }

    void Choose(int tab, int difficulty, int sound)
    {
        PostaviTezinu(tab);
        Hub.Sound.PlaySound(sound);
        Resetuj(difficulty);
    }

    /// <summary>Shows the chosen tab bright and the others plain: the first, the second, or the third for any other.</summary>
    public void PostaviTezinu(int tab)
    {
        var chosen = tab switch
        {
            1 => 0,
            2 => 1,
            _ => 2,
        };
        for (var i = 0; i < 3; i++)
        {
            tabovi[i].Shown = i == chosen;
            regularTexts[i].Shown = i != chosen;
            whiteTexts[i].Shown = i == chosen;
        }
    }

    /// <summary>A new game at a difficulty; the computer opens after its own win, or three times in ten.</summary>
    public void Resetuj(int difficulty)
    {
        // A move the computer was about to make belongs to the game that is being left.
        botMove?.Cancel();
        ClearBoard();
        HideResult();
        Tezina = difficulty;
        mozeDaIgra = true;
        if (Engine.Random.Next(100) < 30 || BotPobedio)
            BotIgra();
        BotPobedio = false;
    }

    void Unesi(int cell)
    {
        if (Place(cell, Cross))
            SacekajIResetuj(Cross);
        else if (brojPoteza == 9)
            SacekajIResetuj(null);
        else
            SacekajBotu();
    }

    void SacekajBotu()
    {
        mozeDaIgra = false;
        botMove = After(
            BotDelay,
            () =>
            {
                BotIgra();
                if (!BotPobedio && !Ended)
                    mozeDaIgra = true;
            }
        );
    }

    void BotIgra()
    {
        if (Place(TicTacToeRules.Choose(Stanje, Tezina, Engine.Random), Nought))
        {
            BotPobedio = true;
            SacekajIResetuj(Nought);
        }
        else if (brojPoteza == 9)
            SacekajIResetuj(null);
    }

    void NastaviIgru()
    {
        HideResult();
        WonCoins.Shown = false;
        Hub.Services?.FirebaseLog("minigame_iksoks_endgame");
        Hub.Services?.ShowInterstitialAd("exit", "mini_game_next_lvl");
        Resetuj(Tezina);
        mozeDaIgra = true;
        CountGame();
    }

    void ToTwoPlayers()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        mozeDaIgra = true;
        HideResult();
        Multiplayer.Shown = true;
        GornjiSingle.Shown = false;
        GornjiMulti.Shown = true;
        multiplayer.Resetuj();
        multiplayer.UcitajStatistiku();
        Node.Shown = false;
    }

    public string GameName => "tic_tac_toe";

    public void Resume() { }
}
