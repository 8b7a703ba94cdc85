/*
 * Makes, checks or times levels, by the first argument. For make, a LevelGenerator fills a list
 * for each board size, the whole catalogue is checked, and only a catalogue without faults is
 * written out as JSON by Write. For check, a file is read back and put through the same Check, and
 * for time a single level is made and checked under a stopwatch. The exit code is 0 for success, 1
 * for faults and 2 for a command line that fits no case.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

// Makes the line puzzle's levels and checks them. The boards and colours are chosen here; the game reads the file.
const string Usage = """
    tools/linepuzzle/run make FILE [--seed N] [--levels N]   writes seven boards of levels, each checked
    tools/linepuzzle/run check FILE                          lists every fault of the levels in a file
    tools/linepuzzle/run time ROWS COLUMNS [--seed N] [--eight]
                                                             makes one level and says how long it took; with
                                                             --eight, one whose ways may step corner to corner
    """;

// Rows by columns, smallest first; the screen stands upright, so a board is never wider than tall.
(int Rows, int Columns)[] sizes = [(3, 3), (4, 4), (5, 4), (5, 5), (6, 5), (6, 6), (7, 7)];

// One colour a pair, as many as the biggest board can hold; neighbours in the list differ in hue and lightness.
string[] colours =
[
    "#ef5b8c",
    "#4aa3f0",
    "#f5b02e",
    "#56c26a",
    "#9b6ff2",
    "#f07a3a",
    "#39c6c0",
    "#e04a4a",
    "#b8d448",
    "#5d6fe0",
    "#f28ad0",
    "#2f9e6f",
    "#c98b4e",
    "#7fd6f5",
    "#a4479a",
    "#ffd75e",
    "#6a8f3a",
    "#ff9e9e",
    "#3a6fa8",
    "#d0a0ff",
    "#8a5a3a",
    "#9be3b5",
    "#c23c7a",
    "#7a7f8a",
];

var arguments = args.ToList();
int Option(string name, int fallback)
{
    // The value is the argument right after the name: in "make FILE --seed 5" the name is at 2 and
    // the value at 3. A name that comes last has no value and gives the fallback.
    var at = arguments.IndexOf(name);
    return at >= 0 && at + 1 < arguments.Count ? int.Parse(arguments[at + 1], CultureInfo.InvariantCulture) : fallback;
}

switch (args.FirstOrDefault())
{
    case "make" when args.Length >= 2:
        // One Random serves the generators of all the boards in turn, so asking for another number
        // of levels also shifts what the later boards draw. Without --seed it starts from 1 each
        // time.
        var random = new Random(Option("--seed", 1));
        var count = Option("--levels", 12);
        var boards = new List<BoardLevels>();
        for (var id = 0; id < sizes.Length; id++)
        {
            var (rows, columns) = sizes[id];
            var generator = new LevelGenerator(rows, columns, random);
            var levels = new List<Level>();
            // The loop ends only when count different layouts have been found, so count must not
            // exceed what the smallest board can yield.
            while (levels.Count < count)
            {
                var level = generator.Generate();
                // The same layout twice in a list would be met twice as often.
                if (!levels.Any(other => Same(other, level)))
                    levels.Add(level);
            }
            // Board numbers start at 1 while id starts at 0. The numbers flag is on from the 5x4
            // board upwards, that is for boards 3 to 7.
            boards.Add(new BoardLevels(id + 1, rows, columns, numbers: rows >= 5, [.. levels]));
            Console.WriteLine($"{rows}x{columns}: {count} levels, {generator.Restarts} begun again");
        }
        var catalogue = new BoardCatalogue([.. boards], colours);
        // Checking comes before writing, so a faulty run leaves any file already at that path as
        // it was.
        var faults = Check(catalogue);
        if (faults.Count > 0)
            return Fail(faults);
        File.WriteAllText(args[1], Write(catalogue));
        return 0;
    case "check" when args.Length >= 2:
        var file = args[1];
        var read = Json.ParseContent<BoardCatalogue>(Json.Document(File.ReadAllText(file), file), file);
        var found = Check(read);
        if (found.Count > 0)
            return Fail(found);
        Console.WriteLine(
            $"{file}: {read.boards.Sum(b => b.levels.Length)} levels on {read.boards.Length} boards, sound"
        );
        return 0;
    case "time" when args.Length >= 3:
        var (r, c) = (
            int.Parse(args[1], CultureInfo.InvariantCulture),
            int.Parse(args[2], CultureInfo.InvariantCulture)
        );
        // The same movements go to the generator and to the check, since a way that steps corner
        // to corner has to be judged by the rule it was made under.
        var movements = arguments.Contains("--eight") ? Movements.EIGHT_MOVEMENTS : Movements.FOUR_MOVEMENTS;
        var watch = Stopwatch.StartNew();
        var made = new LevelGenerator(r, c, new Random(Option("--seed", 1)), movements).Generate();
        // The check runs before the elapsed time is read below, so the time printed covers both
        // making and checking.
        var faultsMade = LevelCheck.Faults(made, r, c, movements);
        Console.WriteLine(
            $"{r}x{c}: {made.pairs.Length} pairs, made and checked in {watch.Elapsed.TotalMilliseconds:0.0} ms, {faultsMade.Count} faults"
        );
        return faultsMade.Count == 0 ? 0 : 1;
    // Also reached with no arguments at all, and by a known command with too few, because its when
    // clause then fails.
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

static int Fail(List<string> faults)
{
    foreach (var fault in faults)
        Console.Error.WriteLine(fault);
    return 1;
}

static List<string> Check(BoardCatalogue catalogue) => BoardCatalogueCheck.Faults(catalogue);

// The lengths are compared first because Zip stops at the shorter list. Pairs are matched by
// position, so the same ways listed in another order, or one walked from its other end, count as a
// different level.
static bool Same(Level a, Level b) =>
    a.pairs.Length == b.pairs.Length
    && a.pairs.Zip(b.pairs).All(p => p.First.helpPath.SequenceEqual(p.Second.helpPath));

// One level to a line, so that a change to the file reads as a change to levels.
static string Write(BoardCatalogue catalogue)
{
    // Line ends are written as "\n" throughout, so the file comes out the same on every platform.
    var text = new StringBuilder();
    // The output opens with a // line, which plain JSON does not allow, so whatever reads the file
    // has to accept comments.
    text.Append("// Made by tools/linepuzzle; every level is checked there and by the content lint.\n{\n");
    // Colours are put between quotes without escaping, so they must hold no quotes or backslashes.
    text.Append("  \"colours\": [").AppendJoin(", ", catalogue.colours.Select(c => $"\"{c}\"")).Append("],\n");
    text.Append("  \"boards\": [\n");
    for (var b = 0; b < catalogue.boards.Length; b++)
    {
        var board = catalogue.boards[b];
        text.Append(
            CultureInfo.InvariantCulture,
            $"    {{ \"id\": {board.ID}, \"rows\": {board.rows}, \"columns\": {board.columns}, \"numbers\": {(board.numbers ? "true" : "false")}, "
        );
        // Written only for boards with diagonal steps; for the others the reader has to supply its
        // own default.
        if (board.Diagonal)
            text.Append($"\"allowedMovements\": \"{board.allowedMovements}\", ");
        text.Append("\"levels\": [\n");
        for (var l = 0; l < board.levels.Length; l++)
        {
            var pairs = board
                .levels[l]
                .pairs.Select(p =>
                    $"{{ \"first\": {p.first}, \"second\": {p.second}, \"helpPath\": [{string.Join(", ", p.helpPath)}] }}"
                );
            text.Append("      { \"pairs\": [").AppendJoin(", ", pairs).Append(" ]");
            if (board.levels[l].Bombs.Length > 0)
                text.Append(", \"bombsIndexes\": [").AppendJoin(", ", board.levels[l].Bombs).Append(']');
            text.Append(" }");
            // No comma after the last level: with 12 levels, l = 11 gives 12 < 12, which is false.
            // The boards below follow the same rule.
            text.Append(l + 1 < board.levels.Length ? ",\n" : "\n");
        }
        text.Append("    ] }").Append(b + 1 < catalogue.boards.Length ? ",\n" : "\n");
    }
    text.Append("  ]\n}\n");
    return text.ToString();
}
