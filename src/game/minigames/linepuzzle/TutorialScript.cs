/*
 * Runs the tutorial as one long strip of slides that moves sideways behind fixed buttons. Build
 * lays out the strip and hands its nodes to the script; OnEnabled rewinds to the first slide. A
 * press reaches ClickOn2DObject, which calls Move to change counter and currentPosition, and
 * OnFrame then glides the strip towards that position. The button on the last slide hides the
 * hands and passes control to the controller, which has to be set by then, since Build leaves it
 * null.
 */
using Buttons = Zulidance.Game.LinePuzzle.LinePuzzleScene.Buttons;

namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// The four slides a first visit shows before its first board: join a pair, fill every cell, a solved board buys
/// two seconds, and a hint joins a pair. They slide by on the arrows; the last one's button starts the game.
/// </summary>
public sealed class TutorialScript : ClickHandler
{
    /// <summary>
    /// Slide n sits at n * 1200 on the strip, so the strip stands at -2400 to show slide 2.
    /// </summary>
    public const float SlideStep = 1200;
    /// <summary>
    /// Has to match the slides and hands made in Build: Move indexes handTutorial up to Slides - 1.
    /// </summary>
    const int Slides = 4;

    /// <summary>How quickly the strip glides to its slide.</summary>
    public float sliderSpeed = 8;

    public LinePuzzleController controller = null!;
    public required Node tutorialHolder,
        leftArrowObj,
        rightArrowObj,
        closeTXT;
    public required Node[] handTutorial;

    /// <summary>
    /// The x the strip is heading for, not where it is now; OnFrame closes the gap.
    /// </summary>
    public float currentPosition;
    public int counter;

    /// <summary>A button may act; each press shuts the others out for half a second.</summary>
    bool mozePoziv = true;

    protected override void OnEnabled()
    {
        currentPosition = 0;
        counter = 0;
        // Set directly, so a reopened tutorial starts on the first slide instead of gliding back
        // to it.
        tutorialHolder.Position = new(0, 0);
        foreach (var hand in handTutorial)
            hand.Shown = false;
        After(0.2f, () => handTutorial[0].Shown = true);
        Arrows();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var x = tutorialHolder.Position.X;
        // Covers a share of the remaining way each frame: at 60 frames a second 8/60 of it, so the
        // first step of 1200 is 160. The cap of 1 keeps a frame longer than an eighth of a second
        // from overshooting.
        tutorialHolder.Position = new(x + (currentPosition - x) * Math.Min(1, sliderSpeed * Engine.Time.Delta), 0);
    }

    /// <summary>
    /// The right arrow and the close button share one place on screen, so exactly one of them is
    /// shown for any counter.
    /// </summary>
    void Arrows()
    {
        leftArrowObj.Shown = counter > 0;
        rightArrowObj.Shown = counter < Slides - 1;
        closeTXT.Shown = counter == Slides - 1;
    }

    public override void ClickOn2DObject(string name)
    {
        if (!mozePoziv)
            return;
        mozePoziv = false;
        After(0.5f, () => mozePoziv = true);
        switch (name)
        {
            case Buttons.RightArrow:
                Move(+1);
                break;
            case Buttons.LeftArrow:
                Move(-1);
                break;
            // The guarded case has to come first; on an earlier slide the same button falls to the
            // next case and only steps forward.
            case Buttons.CloseTutorial when counter == Slides - 1:
                Hub.Sound.PlaySound(Sounds.Click);
                foreach (var hand in handTutorial)
                    hand.Shown = false;
                controller.CloseTutorial();
                break;
            case Buttons.CloseTutorial:
                Move(+1);
                break;
            default:
                // A name that is no button of the tutorial gives the turn straight back, so it
                // doesn't block a real press.
                mozePoziv = true;
                break;
        }
    }

    void Move(int by)
    {
        // Clamping makes a step past either end a silent no-op: from slide 3, +1 stays 3 and
        // returns before the click sounds.
        var next = Math.Clamp(counter + by, 0, Slides - 1);
        if (next == counter)
            return;
        Hub.Sound.PlaySound(Sounds.Click);
        handTutorial[counter].Shown = false;
        counter = next;
        currentPosition = -SlideStep * counter;
        // The delayed call needs its own copy: it compares this slide with the counter of that
        // later moment, so a hand stays hidden if the player has moved on.
        var slide = counter;
        After(0.5f, () => handTutorial[slide].Shown = counter == slide);
        Arrows();
    }

    // The slides' little board: pair 1 along the top row, pair 2 the long way round.
    static readonly Level Example = new([new Pair(0, 2, [0, 1, 2]), new Pair(3, 6, [3, 4, 5, 8, 7, 6])]);

    public static Node Build(out TutorialScript script)
    {
        // The same nodes go onto the slides and into handTutorial, so hand n has to be placed on
        // slide n.
        Node[] hands = [Hand(), Hand(), Hand(), Hand()];
        var strip = Group(
            "TutorialStrip",
            Slide(0, Board([0, 1]), hands[0].At(20, -190)),
            Slide(1, Board([0, 1, 2], [3, 4, 5, 8, 7, 6]), Icon("tick", 130).At(250, -250), hands[1].At(0, 130)),
            Slide(
                2,
                Group(
                    "",
                    Board([0, 1, 2], [3, 4, 5, 8, 7, 6]).Scaled(0.6f).At(-200, 0),
                    Icon("right", 90).At(20, 0),
                    Icon("clock", 170).At(210, -20),
                    Text("+2", 80, 200).Colored(Palette.Rose).Outlined(Palette.White).At(210, 110)
                ),
                hands[2].At(210, 60)
            ),
            Slide(3, Group("", Board([0, 1, 2]).At(-120, 0), HintButton().At(250, 180)), hands[3].At(235, 150))
        );
        var left = RoundButton(Buttons.LeftArrow, "left", Tone.Plain).At(-400, 620);
        var right = RoundButton(Buttons.RightArrow, "right", Tone.Go).At(400, 620);
        var close = RoundButton(Buttons.CloseTutorial, "play", Tone.Go, 170).At(400, 620);
        script = new TutorialScript
        {
            tutorialHolder = strip,
            leftArrowObj = left,
            rightArrowObj = right,
            closeTXT = close,
            handTutorial = hands,
        };
        // The full-size tappable box comes first, beneath the strip and buttons, to catch taps
        // meant for what the tutorial covers.
        return Group(
                "TutorialHolder",
                new Box(Palette.Shade).Sized(Engine.Width, Engine.Height).Tappable(),
                strip,
                left,
                right,
                close
            )
            .With(script)
            .Hidden();
    }

    static Node HintButton()
    {
        var button = RoundButton("", "sparkle", Tone.Go, 160);
        button.Add(Badge(out var count).At(56, -56));
        count.Text = LinePuzzleController.FreshHints.ToString();
        return button;
    }

    /// <summary>A slide: the game's sign on top, its picture, and a dot for each slide with its own lit.</summary>
    static Node Slide(int place, params Node[] content)
    {
        var dots = Enumerable
            .Range(0, Slides)
            .Select(i => (Node)new Box(i == place ? Palette.Rose : Palette.Lilac, 16).Sized(32, 32))
            .ToArray();
        return Card(900, 1100, [Icon("linepuzzle", 150).At(0, -400), .. content, Row(28, dots).At(0, 450)])
            .Named("Slide" + place)
            .At(place * SlideStep, -40);
    }

    /// <summary>The example board with some lines drawn, each connected when it reaches its partner.</summary>
    static Node Board(params int[][] lines)
    {
        var grid = new LineGrid(3, 3, Example, 0);
        foreach (var cells in lines)
        {
            // The first cell picks the line: 0 means the first pair, any other the second. Each
            // array therefore needs at least one cell and has to begin at its pair's first cell.
            var line = grid.gridLines[cells[0] == 0 ? 0 : 1];
            foreach (var cell in cells)
            {
                // The path and the cells' own marks are filled in together by hand, as no player
                // draws here.
                line.path.Add(cell);
                grid.gridCells[cell].currentlyUsed = true;
                grid.gridCells[cell].gridLineIndex = line.index;
            }
            // [0, 1, 2] ends on its partner and counts as connected; [0, 1] on the first slide
            // stops a cell short and stays open.
            line.completedLine = cells[^1] == line.secondGridCell.index;
        }
        var view = new BoardView(3, 3, new(170), "", _ => new Node());
        return Group("ExampleBoard", new BoardPainting(view, [Palette.Rose, Palette.Sky]) { Grid = grid });
    }
}
