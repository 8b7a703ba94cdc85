namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// The level table of a board: its levels twelve to a page, three across, each with its number and stars or its
/// lock, the last one open ringed; a dot for each page, arrows either side and the page's number beneath. The
/// pages glide to the one chosen. A tap on an open level plays it; on a locked one it knocks.
/// </summary>
public sealed class ScrollSlider : ClickHandler
{
    public const float PageWidth = 1080,
        lerpSpeed = 8;

    public const string NextButton = "NextGroup",
        PreviousButton = "PreviousGroup";

    public required PageSlider slider;
    public required Node scrollContent;
    public required Node nextButton,
        previousButton;
    public required Node[] pointers;
    public required Label currentGroupText;
    public required List<TableLevel> levels;
    public required UIEvents events;

    /// <summary>Where the pages glide to: the current one in the middle.</summary>
    float TargetX => -slider.currentGroupIndex * PageWidth;

    protected override void OnStarted()
    {
        slider.ChangeGroup += _ => Refresh();
        Refresh();
        scrollContent.Position = new(TargetX, scrollContent.Position.Y);
    }

    // A drag of the pages: they follow the finger, and the release turns or settles them.
    bool dragging;
    float pressedAt,
        startX;

    float Travel => Gesture.Pointer.X - startX;

    protected override void OnPress(string name)
    {
        if (name.Length == 0)
            return;
        (dragging, pressedAt, startX) = (true, Engine.Time.Now, Gesture.Pointer.X);
    }

    /// <summary>A drag that let go: a flick turns a page, a slow one settles on the page nearest the middle.</summary>
    protected override void OnRelease()
    {
        if (!dragging)
            return;
        dragging = false;
        if (!Gesture.Moved)
            return;
        var velocity = Travel / Math.Max(Engine.Time.Now - pressedAt, 1f / 60);
        slider.OnDragEnd(velocity, (int)MathF.Round(-scrollContent.Position.X / PageWidth));
    }

    /// <summary>A press that moved is a drag of the pages, not a tap on what it began on.</summary>
    protected override bool Clicks(Node button) => !Gesture.Moved;

    protected override void OnFrame()
    {
        base.OnFrame();
        var x = scrollContent.Position.X;
        if (dragging && Gesture.Moved)
            x = TargetX + Travel;
        else if (MathF.Abs(TargetX - x) > 5)
            x += (TargetX - x) * Math.Min(1, lerpSpeed * Engine.Time.Delta);
        else
        {
            x = TargetX;
            // At rest, the arrow keys turn the pages as the arrows do, round from the last to the first.
            if (Engine.Input.KeyReleased("Right"))
                slider.NextGroup();
            else if (Engine.Input.KeyReleased("Left"))
                slider.PreviousGroup();
        }
        scrollContent.Position = new(x, scrollContent.Position.Y);
    }

    void Refresh()
    {
        for (var g = 0; g < pointers.Length; g++)
            pointers[g].Alpha = slider.DotAlpha(g);
        nextButton.Alpha = slider.NextInteractable ? 1 : 0.4f;
        previousButton.Alpha = slider.PreviousInteractable ? 1 : 0.4f;
        currentGroupText.Text = slider.PageLabel;
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == NextButton && slider.NextInteractable)
            slider.NextGroup();
        else if (name == PreviousButton && slider.PreviousInteractable)
            slider.PreviousGroup();
        else if (NumberIn(name, Pointer.Prefix, pointers.Length + 1) is { } dot and > 0)
        {
            slider.currentGroupIndex = dot - 1;
            slider.GoToCurrentGroup();
        }
        else if (NumberIn(name, TableLevel.Prefix, levels.Count + 1) is { } id and > 0)
            events.LevelButtonEvent(levels[id - 1]);
    }
}

/// <summary>A page's dot: "Pointer-" and the page's number; a tap on it turns to that page.</summary>
public static class Pointer
{
    public const string Prefix = "Pointer-";

    /// <summary>A small dot, with room around it for a finger.</summary>
    public static Node CreatePointer(int index) =>
        new Node().Sized(110, 110).Pressable(Prefix + (index + 1)).Holding(new Box(Palette.Rose, 20).Sized(40, 40));
}

/// <summary>Builds the level entries of a board from its record, and the table that holds them.</summary>
public static partial class LevelsTable
{
    public const int columnsPerGroup = 3;

    const float EntrySize = 250;

    /// <summary>The entries of a board, in level order, as its record gives their locks and stars.</summary>
    public static List<TableLevel> Entries(MissionData record) =>
        [
            .. record.levelsData.Select(level => new TableLevel
            {
                ID = level.ID,
                isLocked = level.isLocked,
                starsNumber = level.starsNumber,
            }),
        ];

    /// <summary>The last level that can be played: an open one whose next is locked, or the board's last.</summary>
    public static int LastLevel(List<TableLevel> entries) => entries.LastOrDefault(entry => !entry.isLocked)?.ID ?? -1;

    public static Node Build(BoardLevels board, MissionData record, UIEvents events, out ScrollSlider table)
    {
        var entries = Entries(record);
        var last = LastLevel(entries);
        var groups = Groups(entries.Count);
        var slider = new PageSlider(groups.Count)
        {
            // The table opens on the page of the last level that can be played.
            currentGroupIndex = Math.Max(0, (last - 1) / levelsPerGroup),
        };
        var pages = Group(
            "Groups",
            [
                .. groups.Select(
                    (group, g) =>
                        (Node)
                            Tiles(
                                    columnsPerGroup,
                                    30,
                                    [.. group.Entries.Select((_, k) => Entry(entries[g * levelsPerGroup + k], last))]
                                )
                                .Named(group.Name)
                                .At(g * ScrollSlider.PageWidth, 0)
                ),
            ]
        );
        var dots = groups.Select((_, g) => Pointer.CreatePointer(g)).ToArray();
        table = new ScrollSlider
        {
            slider = slider,
            scrollContent = pages,
            nextButton = RoundButton(ScrollSlider.NextButton, "right", Tone.Go).At(380, 620),
            previousButton = RoundButton(ScrollSlider.PreviousButton, "left", Tone.Plain).At(-380, 620),
            pointers = dots,
            currentGroupText = Text("", 48, 200).At(0, 690),
            levels = entries,
            events = events,
        };
        return Group(
                "LevelsTable",
                // Where a drag of the pages may begin between the entries.
                new Node("Pages")
                    .Sized(ScrollSlider.PageWidth, 1100)
                    .Tappable()
                    .At(0, -10),
                Ribbon(Text(board.Title, 64, 420, 80)).At(0, -700),
                Text(record.GetStarsCount(), 48, 300).Named("StarsCount").At(0, -590),
                Icon("star", 70).At(-130, -592),
                pages.At(0, -10),
                Row(0, dots).At(0, 620),
                table.nextButton,
                table.previousButton,
                table.currentGroupText
            )
            .With(table);
    }

    /// <summary>A level's entry: its number and stars when open, a lock when not; the last open one ringed.</summary>
    static Node Entry(TableLevel entry, int last)
    {
        var card = Card(EntrySize, EntrySize).Pressable(TableLevel.Prefix + entry.ID);
        if (entry.isLocked)
            return card.Holding(Icon("lock", 110).Faded(0.7f).Named("Lock"));
        var stars = (int)entry.starsNumber;
        card.Add(
            new TextOutline(entry.ID.ToString(), 90) { m_EffectColor = Palette.Blush, m_EffectDistance = new(4, 4) }
                .Colored(Palette.Ink)
                .Sized(180, 117)
                .Named("LevelTitle")
                .At(0, -30)
        );
        card.Add(
            Row(
                    2,
                    [
                        .. Enumerable
                            .Range(0, 3)
                            .Select(k =>
                                (Node)
                                    Icon("star", 56)
                                        .Named(
                                            k switch
                                            {
                                                0 => "FirstStar",
                                                1 => "SecondStar",
                                                _ => "ThirdStar",
                                            }
                                        )
                                        .Faded(k < stars ? LinePuzzleController.StarOn : LinePuzzleController.StarOff)
                            ),
                    ]
                )
                .Named("Stars")
                .At(0, 70)
        );
        if (entry.ID == last)
            card.Add(Picture("ui/tap-ring").Fitted(EntrySize + 40).With(Motion.Pulse()).Named("LevelBright"));
        return card;
    }
}
