namespace Zulidance.Game;

/// <summary>
/// The end of a run: the coins it brought, its score and the best, a card for another game of ours, and the ways
/// on: the leaderboard, a new run, or home.
/// </summary>
public sealed class EndScreen : Window
{
    public static class Buttons
    {
        public const string LeaderboardsButton = "LeaderboardsButton",
            RestartButton = "RestartButton",
            CloseDialogButton = "CloseDialogButton";
    }

    public MiniGameScreens screens = null!;
    public required IMiniGame game;
    public required Label brojKoina,
        score,
        highScore;
    public required PromotionCards promotion;

    public static Node Build(IMiniGame game, out EndScreen controller)
    {
        var promotion = PromotionCards.Build(out var cards);
        controller = new EndScreen
        {
            game = game,
            brojKoina = Text("+ 0", 80, 260).Aligned(TextAlign.Start),
            score = Text("0", 64, 190),
            highScore = Text("0", 64, 190),
            promotion = cards,
        };
        return Modal(
                MiniGameScreens.EndName,
                controller,
                Panel(
                    Text(Texts.WellPlayed, 64, 520, 100),
                    null,
                    Row(
                        12,
                        Icon("coin", 130),
                        controller.brojKoina.Colored(Palette.Gold).Outlined(Palette.RimOf(Tone.Cost))
                    ),
                    // The best scores' button stands by the best score, so that the way on has room for its words.
                    Row(
                        30,
                        Result(Texts.ScoreWord, "star", controller.score),
                        Result(Texts.BestWord, "trophy", controller.highScore),
                        RoundButton(Buttons.LeaderboardsButton, "trophy", Tone.Cost, 150)
                    ),
                    promotion,
                    Row(
                        24,
                        WayOn(Buttons.RestartButton, "again", Texts.RestartWord, Tone.Go, 400),
                        WayOn(Buttons.CloseDialogButton, "house", Texts.ExitWord, Tone.Plain, 400)
                    )
                )
            )
            .AsWindow()
            .Hidden();
    }

    /// <summary>A way on from the end: its word stays on one line, smaller if it must, beside its icon.</summary>
    static Sprite WayOn(string name, string icon, TextId caption, Tone tone, float width) =>
        Button(
            name,
            tone,
            width,
            Icon(icon, 84).At(88 - width / 2, 0),
            Text(caption, 54, width - 190, 70).OnTone(tone).At(46, 0)
        );

    static Node Result(TextId caption, string icon, Label value) =>
        Well(300, 220, Text(caption, 46, 260).At(0, -62), Row(10, Icon(icon, 80), value).At(0, 30));

    protected override void OnCreated()
    {
        // Once for each scene: the home learns that a game was played.
        Constants.odigraoMiniIgricu = true;
        Constants.brojacPartijaMiniGames++;
        Constants.pustenVideoMiniIgre = false;
    }

    protected override void OnEnabled() => promotion.Draw();

    /// <summary>Writes the run: its coins, its score, the best score kept, and the score sent to the hub.</summary>
    public void Fill(int coins)
    {
        brojKoina.Text = "+ " + coins;
        score.Text = game.Score.ToString();
        if (PlayerPrefs.GetInt(game.HighScoreKey) < game.Score)
            PlayerPrefs.SetInt(game.HighScoreKey, game.Score);
        var best = PlayerPrefs.GetInt(game.HighScoreKey);
        highScore.Text = best.ToString();
        if (Hub.Services is { } hub)
            game.PostScore(hub, game.Score, best);
    }

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.LeaderboardsButton:
                Hub.Sound.PlaySound(Sounds.Click);
                Hub.Services?.OpenLeaderboard(game.Leaderboard);
                break;
            case Buttons.RestartButton:
                Hub.Services?.ShowInterstitialAd("exit", "mini_game_exit");
                game.ResetForRestart();
                Hub.Sound.PlaySound(Sounds.Click);
                MiniGameLoader.Restart();
                break;
            case Buttons.CloseDialogButton:
                Hub.Services?.ShowInterstitialAd("exit", "mini_game_exit");
                Hub.Sound.PlaySound(Sounds.Click);
                MiniGameLoader.Leave(game.GameName);
                break;
        }
    }

    protected override void Back() => MiniGameLoader.Leave();
}
