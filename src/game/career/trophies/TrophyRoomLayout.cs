namespace Zulidance.Game;

/// <summary>The walls of the trophy room: which prize hangs or stands where, and the show that earns it.</summary>
public static class TrophyRoomLayout
{
    public const float WallWidth = 1080;

    /// <summary>The kinds on each wall, in the order the shows fill it.</summary>
    static readonly PrizeKind[][] Plan =
    [
        .. Enumerable.Repeat<PrizeKind[]>([PrizeKind.Trophy, PrizeKind.Medal, PrizeKind.Diploma, PrizeKind.Trophy], 5),
        .. Enumerable.Repeat<PrizeKind[]>(
            [PrizeKind.Trophy, PrizeKind.Medal, PrizeKind.Diploma, PrizeKind.Diploma, PrizeKind.Trophy],
            2
        ),
    ];

    static readonly TextId[] Names =
    [
        Texts.WallName0,
        Texts.WallName1,
        Texts.WallName2,
        Texts.WallName3,
        Texts.WallName4,
        Texts.WallName5,
        Texts.WallName6,
    ];

    /// <summary>The velvet behind each wall's prizes, one colour a wall.</summary>
    static readonly SKColor[] Velvets =
    [
        new(0xffffd6e6),
        new(0xffe3d6ff),
        new(0xffd3ecff),
        new(0xffd8f5ea),
        new(0xffffe1cf),
        new(0xfffff0bd),
        new(0xfff3d0ff),
    ];

    /// <summary>Every prize of the room, in the order of the shows that earn them.</summary>
    public static int PrizeCount => Plan.Sum(wall => wall.Length);

    /// <summary>The picture of each kind's n-th prize (from 1).</summary>
    static string PictureOf(PrizeKind kind, int number) =>
        "trophies/"
        + kind switch
        {
            PrizeKind.Trophy => "cup",
            PrizeKind.Medal => "medal",
            _ => "diploma",
        }
        + number;

    /// <summary>
    /// Builds the walls side by side: their backs (cabinets, lamps, shelves, name plaques) in one layer and their
    /// prizes in another, so that a shade can come between them while a prize is zoomed.
    /// </summary>
    public static (Node backs, Node prizes, List<TrophyWalls> walls) Build()
    {
        var backs = Group("TrophyWallBacks");
        var prizes = Group("trophyWallHolder");
        var walls = new List<TrophyWalls>();
        var counts = new Dictionary<PrizeKind, int>();
        var show = 0;
        foreach (var (w, plan) in Plan.Index())
        {
            var wall = new TrophyWalls { wallName = Names[w], wallNum = w };
            var front = Group("Wall" + w).At(WallWidth * w, 0);
            backs.Add(Back(w, plan).At(WallWidth * w, 0));
            var diplomaCount = plan.Count(kind => kind == PrizeKind.Diploma);
            var diplomaRow = Row(0).At(0, -260).With(new DiplomaSpacingFix());
            var trophySpots = new Queue<float>([-290, 290]);
            foreach (var kind in plan)
            {
                var number = counts[kind] = counts.GetValueOrDefault(kind) + 1;
                var name = kind + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
                var image = Picture(PictureOf(kind, number));
                Node target;
                switch (kind)
                {
                    case PrizeKind.Trophy:
                        target = Group(name, image.Sized(280, 350)).At(trophySpots.Dequeue(), 230);
                        front.Add(target);
                        break;
                    case PrizeKind.Medal:
                        target = Group(name, image.Sized(198, 330)).At(0, 194);
                        front.Add(target);
                        break;
                    default:
                        // A diploma's picture sits in a frame of its own, under its tap target.
                        var width = diplomaCount > 1 ? 320 : 420;
                        image.Named("Diploma picture").Sized(width, width * 230 / 300f);
                        target = Group(name, Group("Frame", image)).Sized(width, width * 230 / 300f);
                        diplomaRow.Add(target);
                        break;
                }
                target.Sized(MathF.Max(target.Width, image.Width), MathF.Max(target.Height, image.Height)).Tappable();
                var gleam = target.Add(Twinkles(image.Width, image.Height).Hidden());
                wall.Of(kind)
                    .Add(
                        new()
                        {
                            name = name,
                            kind = kind,
                            unlockAfterShow = ++show,
                            image = image,
                            target = target,
                            gleam = gleam,
                        }
                    );
            }
            front.Add(diplomaRow, 0);
            prizes.Add(front);
            walls.Add(wall);
        }
        return (backs, prizes, walls);
    }

    static Node Back(int wall, PrizeKind[] plan) =>
        Group(
            "WallBack" + wall,
            Picture("trophies/velvet").Sized(860, 1260).Tinted(Velvets[wall]).At(0, -10),
            Picture("trophies/lamp").At(-290, -95),
            Picture("trophies/lamp").At(290, -95),
            Picture("trophies/glow").Sized(560, 560).At(0, 190),
            Picture("trophies/shelf").Sized(880, 80).At(0, 410),
            plan.Contains(PrizeKind.Medal) ? Picture("trophies/stand").Sized(176, 374).At(0, 199) : Group(),
            Picture("trophies/cabinet").Sized(960, 1400),
            Picture("trophies/plaque").Sized(520, 120).At(0, -600).Holding(Text(Names[wall], 50, 420).At(0, -2))
        );
}

/// <summary>Spaces the diplomas of a row to the screen's shape.</summary>
public sealed class DiplomaSpacingFix : Component
{
    public static float Spacing(float width, float height) => width / height * 1000 - 400;

    protected override void OnStarted()
    {
        var diplomaLayout = (Grid)Node;
        diplomaLayout.Spacing = new(Spacing(Engine.Width, Engine.Height), 0);
    }
}
