/*
 * Turns the text of a level into the fields that play reads: mode, limits, star thresholds,
 * targets and a flat array of board cells. ProcessGameDataFromString hands each non-empty line to
 * ReadLine, which picks a branch by the line's prefix and treats whatever matches none as the next
 * board row. The row counter travels through ReadLine's argument and return value, while
 * everything else is written straight to the fields. Block and cage totals are counted from the
 * finished cells at the end.
 */
using System.Globalization;

namespace Zulidance.Game.GemChain;

/// <summary>
/// The values a level file sets. One instance lives for a whole visit: a keyword that a level leaves out keeps the
/// value the previous level gave it.
/// </summary>
public class LevelFile
{
    public Target target;
    public int maxCols = 7,
        maxRows = 8;
    public LIMIT limitType;
    public int Limit = 30;
    public int colorLimit;
    public int star1,
        star2,
        star3;
    public CollectStars starsTargetCount;
    public List<CollectedIngredients> ingrTarget = [];
    /// <summary>
    /// Reading a level overwrites only the positions it lists, so older entries stay unless the
    /// caller clears the array.
    /// </summary>
    public CollectItems[] collectItems = new CollectItems[6];
    public int cageHP;
    public int bombsCollect,
        bombTimer;
    public SquareBlocks[] levelSquaresFile = Enumerable.Repeat(new SquareBlocks(), 81).ToArray();
    public int targetBlocks;
    public int TargetCages;
    public bool levelLoaded;

    /// <summary>The ingredients a collect level can ask for, by index.</summary>
    public IReadOnlyList<CollectedIngredients> catalogue = IngredientCatalogue.All;

    /// <summary>
    /// Cells lie row by row: with seven columns, column 2 of row 3 is index 23. Neither argument is
    /// checked, and a column past the edge can land in a neighbouring row.
    /// </summary>
    public SquareBlocks Cell(int col, int row) => levelSquaresFile[col + row * maxCols];

    /// <summary>
    /// Reads a level's text. Lines are separated by line feeds alone; the mode comes before the targets and the size
    /// before the rows. Text that breaks the format is refused with the line that broke it.
    /// </summary>
    public void ProcessGameDataFromString(string text)
    {
        // Stays false when a line is refused, though fields set by earlier lines keep their new
        // values.
        levelLoaded = false;
        ingrTarget = [];
        var row = 0;
        var number = 0;
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            // Blank lines are dropped by the split, so they do not count towards this number.
            number++;
            try
            {
                row = ReadLine(line, row);
            }
            catch (Exception fault) when (fault is FormatException or OverflowException or IndexOutOfRangeException)
            {
                // A list with too few numbers, such as SIZE 7, arrives here as an index failure
                // and leaves as a format error.
                throw new FormatException($"line {number} (\"{line.Trim()}\"): {fault.Message}", fault);
            }
        }
        targetBlocks = 0;
        TargetCages = 0;
        foreach (var cell in levelSquaresFile)
        {
            // A double block counts twice: cells 20, 60 and 13 give targetBlocks 3 and TargetCages
            // 1.
            targetBlocks += cell.block switch
            {
                SquareTypes.BLOCK => 1,
                SquareTypes.DOUBLEBLOCK => 2,
                _ => 0,
            };
            if (cell.obstacle == SquareTypes.WIREBLOCK)
                TargetCages++;
        }
        levelLoaded = true;
    }

    int ReadLine(string line, int row)
    {
        if (line.StartsWith("MODE"))
            target = (Target)Number(Value(line, "MODE"));
        else if (line.StartsWith("SIZE "))
        {
            var size = List(Value(line, "SIZE"));
            maxCols = size[0];
            maxRows = size[1];
            // Each cell restarts as plain, so rows read before this point are lost, and cells that
            // no later row covers stay plain.
            levelSquaresFile = Enumerable.Repeat(SquareBlocks.Plain, maxCols * maxRows).ToArray();
        }
        else if (line.StartsWith("LIMIT"))
        {
            var limit = List(Value(line, "LIMIT"));
            limitType = (LIMIT)limit[0];
            Limit = limit[1];
        }
        else if (line.StartsWith("COLOR LIMIT "))
            colorLimit = Number(Value(line, "COLOR LIMIT"));
        else if (line.StartsWith("STARS"))
            (star1, star2, star3) = List(Value(line, "STARS")) switch
            {
                [var a, var b, var c, ..] => (a, b, c),
                _ => throw new FormatException("three thresholds are needed"),
            };
        else if (line.StartsWith("COLLECT COUNT "))
            ReadCounts(List(Value(line, "COLLECT COUNT")));
        else if (line.StartsWith("COLLECT ITEMS "))
            ReadItems(List(Value(line, "COLLECT ITEMS")));
        else if (line.StartsWith("CAGE "))
            cageHP = Number(Value(line, "CAGE "));
        else if (line.StartsWith("BOMBS "))
            (bombsCollect, bombTimer) = List(Value(line, "BOMBS ")) switch
            {
                [var count, var timer, ..] => (count, timer),
                _ => throw new FormatException("a count and a timer are needed"),
            };
        else if (line.StartsWith("GETSTARS "))
            starsTargetCount = (CollectStars)Number(Value(line, "GETSTARS "));
        else
        {
            ReadRow(line, row);
            return row + 1;
        }
        return row;
    }

    /// <summary>
    /// Adds one record per count. In collect mode, counts beyond the catalogue are dropped; other
    /// modes get blank records. With two catalogue entries, 3/2/4 gives two records when collecting
    /// and three otherwise.
    /// </summary>
    void ReadCounts(int[] counts)
    {
        for (var k = 0; k < counts.Length; k++)
        {
            CollectedIngredients record;
            if (k < catalogue.Count)
                // A collect level works on its own copy, so that naming its targets leaves the catalogue alone.
                record = target == Target.COLLECT ? catalogue[k].Copy() : new();
            else if (target == Target.COLLECT)
                break;
            else
                record = new();
            record.count = counts[k];
            ingrTarget.Add(record);
        }
    }

    /// <summary>
    /// When collecting, this only names records that ReadCounts has already added, so the counts
    /// line must come first; surplus indexes are ignored.
    /// </summary>
    void ReadItems(int[] indexes)
    {
        for (var j = 0; j < indexes.Length; j++)
        {
            // File indexes start at 0 but None holds 0, so index 0 is stored as Item1.
            if (target == Target.ITEMS && j < collectItems.Length)
                collectItems[j] = (CollectItems)(indexes[j] + 1);
            else if (target == Target.COLLECT && j < ingrTarget.Count)
            {
                var source = catalogue[indexes[j]];
                ingrTarget[j].check = true;
                ingrTarget[j].name = source.name;
                ingrTarget[j].sprite = source.sprite;
            }
        }
    }

    void ReadRow(string line, int row)
    {
        var cells = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Without the width check, a long row would spill into the cells of the next one.
        if (row >= maxRows || cells.Length > maxCols)
            throw new FormatException($"the board is {maxCols} x {maxRows}");
        for (var j = 0; j < cells.Length; j++)
        {
            if (cells[j].Length < 2 || !char.IsAsciiDigit(cells[j][0]) || !char.IsAsciiDigit(cells[j][1]))
                throw new FormatException($"\"{cells[j]}\" is no cell of two digits");
            // Cell 23 becomes a BLOCK layer under a WIREBLOCK obstacle; characters after the
            // second, such as a carriage return, are ignored.
            levelSquaresFile[j + maxCols * row] = new()
            {
                block = (SquareTypes)(cells[j][0] - '0'),
                obstacle = (SquareTypes)(cells[j][1] - '0'),
            };
        }
    }

    /// <summary>
    /// The trim also removes a trailing carriage return, and lets keywords be passed with or
    /// without their final space.
    /// </summary>
    static string Value(string line, string keyword) => line.Replace(keyword, "").Trim();

    static int Number(string text) => int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>
    /// Empty parts vanish, so 3//2 gives two numbers and a bare keyword gives an empty array.
    /// </summary>
    static int[] List(string text) => text.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Number).ToArray();
}
