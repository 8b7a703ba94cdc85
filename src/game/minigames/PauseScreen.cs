/*
 * Builds a game's pause as one window with two pages and routes its buttons to the game or to
 * MiniGameLoader. The menu page and the optional how-to page lie on the same spot, and OnEnabled
 * and the how-to button choose which one shows. Resuming hides the window and then tells the game
 * through IPausable, while restart and exit go through MiniGameLoader, which sets the time scale
 * to 1 before it loads another scene.
 */
namespace Zulidance.Game;

/// <summary>
/// The pause of a game: play on, start again, go home, the sound, and how the game is played. It always opens on
/// its first page, whatever page it was closed on.
/// </summary>
public sealed class PauseScreen : Window
{
    public static class Buttons
    {
        public const string ResumeButton = "ResumeButton",
            CloseDialogButton = "CloseDialogButton",
            RestartButton = "RestartButton",
            ExitButton = "ExitButton",
            HowToDugme = "HowToDugme";
    }

    public required IPausable game;
    public required Node sveMaster;
    /// <summary>
    /// Null when the game gave no how-to node; the button that leads to this page is then not built
    /// either.
    /// </summary>
    public Node? sveMasterTut;

    public static Node Build(IPausable game, Node? howTo = null)
    {
        var main = Column(
            30,
            Button(Buttons.ResumeButton, "play", Texts.ResumeWord, Tone.Go, 560),
            Button(Buttons.RestartButton, "again", Texts.RestartWord, Tone.Plain, 560),
            Button(Buttons.ExitButton, "house", Texts.ExitWord, Tone.Plain, 560),
            howTo is null
                ? MiniGamesSoundButton.Build()
                : Row(60, MiniGamesSoundButton.Build(), RoundButton(Buttons.HowToDugme, "book", Tone.Plain, 150))
        );
        // The resume button here shares its name with the one on the main page, so a single case
        // in ClickOn2DObject serves both.
        var tut = howTo is null
            ? null
            : Column(30, howTo, Button(Buttons.ResumeButton, "play", Texts.ResumeWord, Tone.Go, 560)).Hidden();
        // Both pages share one place; the panel is as tall as the taller.
        var pages = Area(800, Math.Max(main.Height, tut?.Height ?? 0), main, tut ?? Group());
        return Modal(
                MiniGameScreens.PauseName,
                new PauseScreen
                {
                    game = game,
                    sveMaster = main,
                    sveMasterTut = tut,
                },
                Panel(Text(Texts.PausedTitle, 64, 520, 100), CloseButton(Buttons.CloseDialogButton), pages)
            )
            .AsWindow()
            .Hidden();
    }

    protected override void OnEnabled()
    {
        sveMaster.Shown = true;
        sveMasterTut?.Shown = false;
        Hub.Sound.PlaySound(Sounds.PauseChime);
    }

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.ResumeButton or Buttons.CloseDialogButton:
                Hub.Sound.PlaySound(Sounds.Click);
                Resume();
                break;
            case Buttons.RestartButton:
                Hub.Sound.PlaySound(Sounds.Click);
                // Must run before Restart, which loads the scene again: whatever the game keeps
                // outside the scene has to be cleared by then.
                game.ResetForRestart();
                MiniGameLoader.Restart();
                break;
            case Buttons.ExitButton:
                Hub.Sound.PlaySound(Sounds.Click);
                MiniGameLoader.Leave(game.GameName);
                break;
            case MiniGamesSoundButton.ButtonName:
                // No click is played here because Toggle plays it itself, after the volume has
                // changed, so that switching the sound on is heard.
                MiniGamesSoundButton.Toggle();
                break;
            case Buttons.HowToDugme:
                Hub.Sound.PlaySound(Sounds.Click);
                sveMaster.Shown = false;
                sveMasterTut?.Shown = true;
                break;
        }
    }

    void Resume()
    {
        Engine.Time.Scale = 1;
        DialogLayer.Hide(Node);
        game.Resume();
    }

    protected override void Back()
    {
        DialogLayer.Hide(Node);
        // PauseBack falls back to Resume unless the game overrides it, so each game can decide
        // what the back key does.
        game.PauseBack();
    }
}
