using System.Text;

namespace Zulidance.Platform;

/// <summary>Enough of two-way text for a game's labels: right-to-left sentences with numbers and Latin words in them.</summary>
public static class Bidi
{
    /// <summary>A paragraph runs the way of its first letter.</summary>
    public static bool IsRightToLeft(string paragraph) =>
        IsRightToLeft(paragraph.EnumerateRunes().FirstOrDefault(Rune.IsLetter));

    /// <summary>
    /// In a language written from right to left, a paragraph with any right-to-left letter runs that way, even one
    /// that opens with a name or a number; elsewhere it runs the way of its first letter.
    /// </summary>
    public static bool IsRightToLeft(string paragraph, string language) =>
        IsRightToLeft(paragraph) || (WritesRightToLeft(language) && paragraph.EnumerateRunes().Any(IsRightToLeft));

    /// <summary>Whether a language, by its tag, is written from right to left.</summary>
    public static bool WritesRightToLeft(string language) =>
        language.Split('-')[0] is "ar" or "fa" or "he" or "ur" or "ps" or "yi";

    /// <summary>The stretches of a line that each run one way, from left to right as they are to be drawn.</summary>
    public static List<(string Text, bool RightToLeft)> Runs(string line, bool rightToLeft)
    {
        var ways = line.Select((_, i) => WayAt(line, i)).ToArray();
        var runs = new List<(string Text, bool RightToLeft)>();
        for (var i = 0; i < line.Length; i++)
        {
            // Spaces and marks go with their neighbours where those agree, and else with the paragraph.
            var before = ways[..i].LastOrDefault(way => way is not null) ?? rightToLeft;
            var after = ways[i..].FirstOrDefault(way => way is not null) ?? rightToLeft;
            var way = ways[i] ?? (before == after ? before : rightToLeft);
            if (runs.Count > 0 && runs[^1].RightToLeft == way)
                runs[^1] = (runs[^1].Text + line[i], way);
            else
                runs.Add((line[i].ToString(), way));
        }
        if (rightToLeft)
            runs.Reverse();
        return runs;
    }

    static bool IsRightToLeft(Rune rune) => rune.Value is (>= 0x590 and <= 0x8ff) or (>= 0xfb1d and <= 0xfefc);

    static bool? WayAt(string line, int i) =>
        char.IsDigit(line[i]) || char.IsSurrogate(line[i]) ? false
        : line[i] is '%' or '+' && (IsDigitAt(line, i - 1) || IsDigitAt(line, i + 1)) ? false
        : IsRightToLeft(new Rune(line[i])) ? true
        : char.IsLetter(line[i]) ? false
        : null;

    static bool IsDigitAt(string line, int i) => i >= 0 && i < line.Length && char.IsDigit(line[i]);
}
