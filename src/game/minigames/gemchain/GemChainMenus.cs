using Zulidance.Game.GemChain;

namespace Zulidance.Game;

/// <summary>
/// The gem chain's little panels: the level card that opens a visit, the picture pages on how to play (also the
/// pause's second page), and the stars and points that count up on the banner after a won level.
/// </summary>
public static class GemChainMenus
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

    /// <summary>Four drawn pages on how the game is played, turned by two arrows.</summary>
    public static Node Pager()
    {
        var page = Area(780, 560).Named("Page");
        var pages = new[] { ChainPage(), StripePage(), BlastPage(), GoalPage() };
        foreach (var p in pages)
            page.Add(p.Hidden());
        var number = Text("", 44, 160).Colored(Palette.Rose);
        return Column(
                20,
                page,
                Row(
                    60,
                    RoundButton(AnimationManager.Buttons.PreviousPageButton, "left", Tone.Plain, 130),
                    number,
                    RoundButton(AnimationManager.Buttons.NextPageButton, "right", Tone.Plain, 130)
                )
            )
            .With(new Tutorial { sprites = pages, number = number });
    }

    static Node Caption(TextId text) => Text(text, 46, 740, 130).At(0, 205);

    static Sprite Gem(int colour, float x, float y, float size = 130) =>
        Picture("gemchain/gem" + colour).Sized(size, size).At(x, y);

    static Sprite Striped(int colour, float x, float y) =>
        Gem(colour, x, y).Holding(Picture("gemchain/stripe").Sized(130, 130).With(Motion.Pulse()));

    /// <summary>A chain of three, diagonals too, drawn by a finger.</summary>
    static Node ChainPage()
    {
        var at = new Vector2[] { new(-200, -50), new(0, -190), new(200, -50) };
        var line = new ChainLine();
        line.Points.AddRange(at);
        var gems = Group("", at.Select(p => Gem(0, p.X, p.Y)).ToArray<Node>());
        return Area(
            780,
            560,
            Gem(2, -200, -190, 110).Faded(0.6f),
            Gem(3, 200, -190, 110).Faded(0.6f),
            Gem(1, 0, -50, 110).Faded(0.6f),
            line,
            gems,
            Hand().At(215, -40),
            Caption(Texts.GemChainHint)
        );
    }

    /// <summary>Six gems send a flower, and the flower makes a striped gem.</summary>
    static Node StripePage() =>
        Area(
            780,
            560,
            Group("", [.. Enumerable.Range(0, 6).Select(i => Gem(1, -250 + i * 100, -170, 96))]),
            Picture("gemchain/down").Fitted(70).At(0, -80),
            Picture("gemchain/flower").Fitted(120).At(-130, 20).With(Motion.Sway()),
            Picture("gemchain/down").Fitted(60).Turned(-90).At(0, 20),
            Striped(1, 130, 20),
            Caption(Texts.GemChainStripeHint)
        );

    /// <summary>A striped gem in a chain clears its whole row, and pays a coin.</summary>
    static Node BlastPage() =>
        Area(
            780,
            560,
            Picture("gemchain/flash").Sized(760, 150).At(0, -60),
            Group("", [.. Enumerable.Range(0, 5).Where(i => i != 2).Select(i => Gem(4, -280 + i * 140, -60, 110))]),
            Striped(4, 0, -60),
            Icon("coin", 110).At(0, 90).With(Motion.Float()),
            Caption(Texts.GemChainBlastHint)
        );

    /// <summary>The goal above the board, the moves beside it and the stars on the bar.</summary>
    static Node GoalPage() =>
        Area(
            780,
            560,
            Card(
                    360,
                    170,
                    Picture("gemchain/cage").Fitted(90).At(-90, -10),
                    Picture("gemchain/block").Fitted(90).At(60, -10),
                    Icon("tick", 56).At(110, 30)
                )
                .At(-150, -110),
            Card(
                    200,
                    170,
                    Text("5", 72, 160).Colored(Palette.Rose).At(0, -16),
                    Text(Texts.MovesWord, 34, 180).At(0, 50)
                )
                .At(200, -110),
            Row(30, Icon("star", 100), Icon("star", 100), Icon("star", 100).Faded(0.35f)).At(0, 70),
            Caption(Texts.GemChainGoalHint)
        );

    /// <summary>A star of the banner over the faded place it takes when earned.</summary>
    static Node StarSlot(int k) =>
        Area(
            150,
            150,
            Icon("star", 150).Faded(0.3f),
            Icon("star", 150).Named("Star" + k).With(Motion.PopIn()).Hidden()
        );

    /// <summary>The stars and points of a won level, shown on the banner as it comes up.</summary>
    public static Node CompletePanel() =>
        Group(
                MenuComplete,
                Row(40, StarSlot(1), StarSlot(2), StarSlot(3)).Named("Image").At(0, 20),
                Text("0", 60, 500).Named("Score").Colored(Palette.White).Outlined(Palette.RimOf(Tone.Pink)).At(0, 140),
                Kit.Fireworks().Named("Firework0"),
                Kit.Fireworks().Named("Firework1")
            )
            .With(new CompleteCountUp());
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

/// <summary>The picture pages: the arrows turn them, never past the first or the last.</summary>
public sealed class Tutorial : ClickHandler
{
    public required Node[] sprites;
    public required Label number;
    public int i;

    protected override void OnEnabled()
    {
        i = 0;
        SetImage();
    }

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case AnimationManager.Buttons.NextPageButton:
                Next();
                break;
            case AnimationManager.Buttons.PreviousPageButton:
                Back();
                break;
        }
    }

    public void Next()
    {
        Hub.Sound.PlaySound(Sounds.GemClick);
        i = Math.Min(i + 1, sprites.Length - 1);
        SetImage();
    }

    public void Back()
    {
        Hub.Sound.PlaySound(Sounds.GemClick);
        i = Math.Max(i - 1, 0);
        SetImage();
    }

    void SetImage()
    {
        for (var k = 0; k < sprites.Length; k++)
            sprites[k].Shown = k == i;
        number.Text = i + 1 + "/" + sprites.Length;
    }
}

/// <summary>
/// The won level's stars come one by one with their notes, the points count up by 500 a frame to the level's score
/// and then show the run's, and fireworks go off when the stars are done.
/// </summary>
public sealed class CompleteCountUp : Component
{
    int stars,
        score,
        globalScore;

    protected override void OnEnabled()
    {
        var game = GemChainController.Current;
        (stars, score, globalScore) = game is null ? (0, 0, 0) : (game.stars, game.Score, game.GlobalScore);
        for (var k = 1; k <= 3; k++)
            Node.Child("Star" + k).Shown = false;
        ((Label)Node.Child("Score")).Text = "0";
        // The banner's own entrance takes a moment; the count begins when it has come up.
        After(0.4f, OnFinished);
    }

    void OnFinished()
    {
        Run(StarCount());
        Run(Scoring());
    }

    IEnumerable<Wait> StarCount()
    {
        for (var k = 1; k <= 3; k++)
        {
            if (k > stars)
                break;
            var star = Node.Child("Star" + k);
            star.Shown = true;
            Hub.Sound.PlaySound(Sounds.GemStars[k - 1]);
            yield return 0.5f;
        }
        Run(FireworkParticles());
    }

    IEnumerable<Wait> Scoring()
    {
        var label = (Label)Node.Child("Score");
        for (var shown = 0; shown <= score; shown += 500)
        {
            label.Text = shown.ToString();
            yield return Wait.Frame;
        }
        label.Text = globalScore.ToString();
    }

    IEnumerable<Wait> FireworkParticles()
    {
        var rockets = new[] { (Particles)Node.Child("Firework0"), (Particles)Node.Child("Firework1") };
        var random = Engine.Whimsy;
        Hub.Sound.PlaySound(Sounds.Fireworks);
        for (var n = 0; n < 10; n++)
        {
            foreach (var rocket in rockets)
            {
                rocket.Source = new(random.Between(-420, 420), random.Between(-600, 300));
                rocket.Emit(26);
            }
            yield return 0.5f;
        }
    }
}
