namespace Zulidance.Game.LinePuzzle;

/// <summary>A board's card in the board list: "Mission-" and its number, its title, its stars and its lock.</summary>
public sealed class Mission(Node card, MissionData record)
{
    public const string Prefix = "Mission-";

    public const string InvalidName = "Invalid Mission Name , Run the scene again...";

    public Node card = card;
    public MissionData record = record;

    /// <summary>The number after the only "-" of its card's name: -1 with no or several, 0 for one that is no number.</summary>
    public int ID { get; } = IdOf(card.Name);

    /// <summary>Shown as locked; play doesn't unlock a board, its record does.</summary>
    public bool isLocked;

    public static int IdOf(string name)
    {
        var parts = name.Split('-');
        if (parts.Length != 2)
        {
            Log.Error(InvalidName);
            return -1;
        }
        if (!int.TryParse(parts[1], out var id))
        {
            Log.Error(InvalidName);
            return 0;
        }
        return id;
    }
}

/// <summary>
/// The board list: a page a board, each with its title, its stars of all it holds, or its lock, and a dot a page.
/// The run moves from board to board by itself, so no screen of the game shows it.
/// </summary>
public sealed class Missions : ClickHandler
{
    public bool enableLockFeature = true,
        createGroupsPointers = true,
        saveLastSelectedGroup = true;

    /// <summary>The page the list was left on, for the next time it is made.</summary>
    public static int lastSelectedGroup;

    public required List<Mission> boards;
    public required Node pages,
        pointersParent;
    public required UIEvents events;
    public PageSlider? slider;

    public static Mission? FindMissionById(int id, IEnumerable<Mission> boards) =>
        boards.FirstOrDefault(board => board.ID == id);

    public void OnChangeGroup(int index)
    {
        if (saveLastSelectedGroup)
            lastSelectedGroup = index;
    }

    /// <summary>The boards of the catalogue as cards, laid out a page each, over the records of the store.</summary>
    public static Node Build(
        IReadOnlyList<BoardLevels> catalogue,
        DataManager store,
        UIEvents events,
        out Missions list
    )
    {
        store.InitGameData(catalogue);
        var cards = catalogue
            .Select(
                (board, g) =>
                    new Mission(
                        Card(
                                700,
                                820,
                                Ribbon(Text(board.Title, 64, 420, 80)).Named("Title").At(0, -300),
                                Icon("star", 110).Named("Star").At(0, -40),
                                Group(
                                        "Score",
                                        Text(
                                                DataManager
                                                    .FindMissionDataById(board.ID, store.filterdMissionsData)
                                                    ?.GetStarsCount()
                                                    ?? "",
                                                56,
                                                400
                                            )
                                            .Named("StarsCount")
                                    )
                                    .At(0, 120),
                                Icon("lock", 200).Faded(0.7f).Named("Lock").At(0, 40)
                            )
                            .Pressable(Mission.Prefix + board.ID)
                            .At(g * ScrollSlider.PageWidth, 0),
                        DataManager.FindMissionDataById(board.ID, store.filterdMissionsData) ?? new MissionData()
                    )
            )
            .ToList();
        var pages = Group("Boards", [.. cards.Select(board => board.card)]);
        var dots = Row(0);
        list = new Missions
        {
            boards = cards,
            pages = pages,
            pointersParent = dots,
            events = events,
            slider = new PageSlider(cards.Count),
        };
        list.SetUp(store);
        return Group("Missions", pages, dots.At(0, 520)).With(list);
    }

    /// <summary>Gives each board the lock of its record and a page dot, and opens on the page last left.</summary>
    void SetUp(DataManager store)
    {
        for (var g = 0; g < store.filterdMissionsData.Count; g++)
        {
            if (FindMissionById(store.filterdMissionsData[g].ID, boards) is not { } board)
                continue;
            board.isLocked = enableLockFeature && store.filterdMissionsData[g].isLocked;
            board.card.Child("Lock").Shown = board.isLocked;
            board.card.Child("Star").Shown = !board.isLocked;
            board.card.Child("Score").Shown = !board.isLocked;
            if (createGroupsPointers)
                pointersParent.Add(Pointer.CreatePointer(g));
        }
        if (slider is not null && saveLastSelectedGroup)
            slider.currentGroupIndex = Math.Clamp(lastSelectedGroup, 0, Math.Max(0, boards.Count - 1));
        if (slider is null)
            return;
        slider.ChangeGroup += OnChangeGroup;
        slider.ChangeGroup += _ => Turn();
        Turn();
    }

    /// <summary>The current board in the middle, its dot lit.</summary>
    void Turn()
    {
        var current = slider?.currentGroupIndex ?? 0;
        pages.Position = new(-current * ScrollSlider.PageWidth, pages.Position.Y);
        for (var g = 0; g < pointersParent.Children.Count; g++)
            pointersParent.Children[g].Alpha = slider?.DotAlpha(g) ?? 1;
    }

    public override void ClickOn2DObject(string name)
    {
        if (
            slider is not null
            && name.StartsWith(Pointer.Prefix, StringComparison.Ordinal)
            && int.TryParse(name[Pointer.Prefix.Length..], out var page)
        )
        {
            slider.currentGroupIndex = Math.Clamp(page - 1, 0, Math.Max(0, boards.Count - 1));
            slider.GoToCurrentGroup();
        }
        else if (name.StartsWith(Mission.Prefix, StringComparison.Ordinal))
            events.MissionButtonEvent(FindMissionById(Mission.IdOf(name), boards)?.record);
    }
}
