using Zulidance.Game.GemChain;

namespace Zulidance.Game;

// The pages on how to play: four drawn pages and the arrows that turn them.
public static partial class GemChainMenus
{
    /// <summary>Four drawn pages on how the game is played, turned by two arrows.</summary>
    public static Node Pager()
    {
        var page = Area(780, 560).Named("Page");
        var pages = new[] { ChainPage(), StripePage(), BlastPage(), GoalPage() };
        foreach (var p in pages)
            page.Add(p.Hidden());
        var number = Text("", 44, 160).Colored(Palette.Rose);
        var previous = RoundButton(AnimationManager.Buttons.PreviousPageButton, "left", Tone.Plain, 130);
        var next = RoundButton(AnimationManager.Buttons.NextPageButton, "right", Tone.Plain, 130);
        // Each arrow keeps its place when it goes at its end, so that the page number stays still.
        return Column(20, page, Row(60, Area(130, 130, previous), number, Area(130, 130, next)))
            .With(
                new Tutorial
                {
                    sprites = pages,
                    number = number,
                    previous = previous,
                    next = next,
                }
            );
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
}

/// <summary>The picture pages: the arrows turn them, never past the first or the last.</summary>
public sealed class Tutorial : ClickHandler
{
    public required Node[] sprites;
    public required Label number;

    /// <summary>The arrows, each shown only where there is a page to turn to.</summary>
    public required Node previous,
        next;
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
        previous.Shown = i > 0;
        next.Shown = i < sprites.Length - 1;
    }
}
