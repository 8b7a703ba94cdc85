using Zulidance.Game.GemChain;

namespace Zulidance.Game;

/// <summary>
/// The gem chain's little panels: the level card that opens a visit, the picture pages on how to play (also the
/// pause's second page), and the stars and points that count up on the banner after a won level.
/// </summary>
public static partial class GemChainMenus
{
    /// <summary>The panels' names: each behaves by its own.</summary>
    public const string MenuPlay = "MenuPlay",
        MenuComplete = "MenuComplete",
        Pages = "HowToPages";

    /// <summary>The card of the level about to be played: its number, what it asks for, and the way in.</summary>
    public static Node LevelCard(GemChainController game) =>
        Modal(
                MenuPlay,
                new AnimationManager { game = game },
                Panel(
                    Text("", 64, 520, 100).Named("Level"),
                    null,
                    Area(760, 220).Named("TargetIngr"),
                    Text("", 50, 760, 140).Named("TargetDescription1"),
                    Row(
                        40,
                        RoundButton(AnimationManager.Buttons.InfoButton, "book", Tone.Plain, 150),
                        Button(AnimationManager.Buttons.PlayLevelButton, "play", Texts.PlayWord, Tone.Go, 440)
                    )
                )
            )
            .AsWindow()
            .Hidden();

    /// <summary>The pages on a panel of their own, opened from the level card.</summary>
    public static Node PagesPanel(GemChainController game) =>
        Modal(
                Pages,
                new AnimationManager { game = game },
                Panel(
                    Text(Texts.HowToPlayTitle, 64, 520, 100),
                    CloseButton(AnimationManager.Buttons.ClosePagesButton),
                    Pager()
                )
            )
            .AsWindow()
            .Hidden();
}

/// <summary>
/// The level card and the pages' panel: the card's way in and its pages, and the back key that closes either.
/// </summary>
public sealed class AnimationManager : Window
{
    public static class Buttons
    {
        public const string PlayLevelButton = "PlayLevelButton",
            InfoButton = "InfoButton",
            NextPageButton = "NextPageButton",
            PreviousPageButton = "PreviousPageButton",
            ClosePagesButton = "ClosePagesButton";
    }

    public required GemChainController game;

    protected override void OnEnabled() => Hub.Sound.PlaySound(Sounds.GemSwish[0]);

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.PlayLevelButton:
                Hub.Sound.PlaySound(Sounds.GemClick);
                Log.Info("ZOVE OVOOO");
                // The level is prepared anew first, so that closing the card does not also start the one behind it.
                game.PlayFromCard();
                CloseMenu();
                break;
            case Buttons.InfoButton:
                Hub.Sound.PlaySound(Sounds.GemClick);
                game.ShowPages();
                CloseMenu();
                break;
            case Buttons.ClosePagesButton:
                CloseMenu();
                break;
        }
    }

    protected override void Back() => CloseMenu();

    /// <summary>Closes the panel; the level waits for neither the card nor the pages once they are gone.</summary>
    void CloseMenu()
    {
        Hub.Sound.PlaySound(Sounds.GemClick);
        Hub.Sound.PlaySound(Sounds.GemSwish[1]);
        DialogLayer.Hide(Node);
        if (Node.Name == GemChainMenus.MenuPlay)
            foreach (var entry in Node.Child("TargetIngr").Children.ToList())
                entry.Destroy();
        game.MenuClosed();
    }
}
