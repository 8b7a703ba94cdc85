/*
 * Two windows of the gem chain, the pause and the end of a run, each built by its own Build and
 * answering taps by button name in ClickOn2DObject. The pause hands resuming to the controller,
 * but restarts and exits through GemChainEnd's static Restart and Leave, so both windows leave the
 * scene by way of MiniGameLoader. The end dialog is built hidden, and Open later finds it in the
 * tree by name, fills its labels and shows it.
 */
using Zulidance.Game.GemChain;

namespace Zulidance.Game;

/// <summary>The gem chain's pause: go on, start the visit again from the first level, or leave the game.</summary>
public sealed class GemChainPause(GemChainController controller) : Window
{
    public static class Buttons
    {
        public const string ResumeButton = "ResumeButton",
            RestartButton = "RestartButton",
            ExitButton = "ExitButton";
    }

    public static Node Build(GemChainController controller) =>
        Dialog(
            "DijalogCeoPause",
            new GemChainPause(controller),
            Texts.PauseTitle,
            Portrait(Mood.Smiling, 300),
            Button(Buttons.ResumeButton, "play", Texts.Resume, Tone.Go, 560),
            Row(
                60,
                Column(
                    10,
                    RoundButton(Buttons.RestartButton, "again", Tone.Plain, 150),
                    Text(Texts.Restart, 36, 240, 90)
                ),
                Column(10, RoundButton(Buttons.ExitButton, "back", Tone.Pink, 150), Text(Texts.Quit, 36, 240, 90))
            )
        );

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            // The dialog's own close button, the resume button and the back key all end in Back,
            // which plays the click itself, so none is played here.
            case CloseButtonName or Buttons.ResumeButton:
                Back();
                break;
            case Buttons.RestartButton:
                Hub.Sound.PlaySound(Sounds.GemClick);
                // The time scale belongs to the engine and not to this dialog. Restart and exit do
                // not pass through ClosePause, so each puts the scale back to 1 before the loader
                // takes over.
                Engine.Time.Scale = 1;
                GemChainEnd.Restart();
                break;
            case Buttons.ExitButton:
                Hub.Sound.PlaySound(Sounds.GemClick);
                Engine.Time.Scale = 1;
                GemChainEnd.Leave();
                break;
        }
    }

    protected override void Back()
    {
        Hub.Sound.PlaySound(Sounds.GemClick);
        controller.ClosePause();
    }
}

/// <summary>The end of a run: its coins, score and best score, and the way to play again or to leave.</summary>
public sealed class GemChainEnd : Window
{
    /// <summary>
    /// The best score is kept in PlayerPrefs under this key; with another key the kept score would
    /// no longer be found and would read as 0.
    /// </summary>
    public const string HighScoreKey = "ConnectHighScore";

    public static class Buttons
    {
        public const string RestartButton = "RestartButton",
            CloseDialogButton = "CloseDialogButton";
    }

    /// <summary>
    /// The three value labels start empty. Open looks them up by the names given here, so a name
    /// must change in both places.
    /// </summary>
    public static Node Build() =>
        Dialog(
                "KrajIgriceConnect",
                new GemChainEnd(),
                Texts.LeaderboardTitle,
                Row(30, Icon("coin", 90), Text("", 60, 260).Named("brojKoina")),
                Row(30, Icon("star", 90), Text("", 60, 260).Named("score")),
                Row(30, Icon("trophy", 90), Text("", 60, 260).Named("highScore")),
                Row(
                    40,
                    Button(Buttons.RestartButton, "again", Texts.TrainAgain, Tone.Go, 380),
                    Button(Buttons.CloseDialogButton, "back", Texts.Quit, Tone.Pink, 380)
                )
            )
            .Hidden();

    /// <summary>Shows the run's coins and score, and keeps the best score.</summary>
    public static void Open(LevelManager game)
    {
        // These checks come before anything is written, so a call that finds no dialog in the tree
        // leaves the best score and the leaderboard untouched. The pattern also gives the found
        // node the name screen for the lines below.
        if (
            Node.FindTagged(Tag) is not null
            || Engine.World.Root.Tree().FirstOrDefault(n => n.Name == "KrajIgriceConnect") is not { } screen
        )
            return;
        Constants.odigraoMiniIgricu = true;
        // The best score only rises: with 1200 kept, a run of 900 writes nothing, and 1200 is both
        // shown and sent. It is stored before the label and the leaderboard read it back, so a new
        // record appears at once.
        if (PlayerPrefs.GetInt(HighScoreKey, 0) < game.GlobalScore)
            PlayerPrefs.SetInt(HighScoreKey, game.GlobalScore);
        ((Label)screen.Child("brojKoina")).Text = "+ " + game.CoinsWonREAL;
        ((Label)screen.Child("score")).Text = game.GlobalScore.ToString();
        ((Label)screen.Child("highScore")).Text = PlayerPrefs.GetInt(HighScoreKey, 0).ToString();
        // The leaderboard hears the best score kept, not the run's.
        Hub.Services?.ConnectScore(PlayerPrefs.GetInt(HighScoreKey, 0));
        Hub.Sound.PlaySound(Sounds.GemSwish[0]);
        DialogLayer.Show(screen);
    }

    const string Tag = "GemChainEndOpen";

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.RestartButton:
                Hub.Sound.PlaySound(Sounds.GemClick);
                Restart();
                break;
            case CloseButtonName or Buttons.CloseDialogButton:
                Hub.Sound.PlaySound(Sounds.GemClick);
                Leave();
                break;
        }
    }

    protected override void Back() => Leave();

    /// <summary>The scene again, from the first level, with the run's score gone.</summary>
    public static void Restart()
    {
        // The score is cleared on the running controller before the loader restarts the scene;
        // with no current controller only the restart happens.
        if (GemChainController.Current is { } game)
            game.GlobalScore = 0;
        MiniGameLoader.Restart();
    }

    /// <summary>Back to the home and its menu of games, through the mini-games' loader.</summary>
    public static void Leave() => MiniGameLoader.Leave("gem_chain");
}
