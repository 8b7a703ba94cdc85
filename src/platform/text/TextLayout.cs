/*
 * Breaks text into lines for a box and, while they don't fit, makes the font smaller and breaks it
 * again; the last attempt becomes one blob, placed in the box's coordinates. The constructor does
 * all of this. Wrap and Shape keep pieces and shaped lines between attempts, as neither depends on
 * the font size, and both stores are emptied at the end.
 */
namespace Zulidance.Platform;

public enum TextAlign
{
    Centre,

    /// <summary>The side where reading begins: left, or right in a right-to-left paragraph.</summary>
    Start,
    End,
}

/// <summary>Text wrapped, and if need be shrunk, until it fits a box.</summary>
public sealed class TextLayout : IDisposable
{
    const float LineHeight = 1.22f,
        Baseline = 0.95f,
        ShrinkStep = 0.94f,
        SmallestSize = 8;

    readonly Dictionary<(string, bool), ShapedLine> shaped = [];
    readonly Dictionary<string, List<string>> pieces = [];

    /// <param name="box">Where the text is centred. One without height lets it run down as far as it needs.</param>
    public TextLayout(string text, SKRect box, float size, TextAlign align)
    {
        var lines = Wrap(text, box.Width / size);
        // Lines are measured at size 1, so the box's width is divided by the size: 480 at 48
        // allows 10, and the next try at 45.12 allows 10.64. The size is checked before it
        // shrinks, so 8.2 can still become 7.7; after that the text stays, even if it runs over.
        while (size > SmallestSize && !Fits())
            lines = Wrap(text, box.Width / (size *= ShrinkStep));

        FontSize = size;
        LineCount = lines.Count;
        var height = lines.Count * size * LineHeight;
        var top = box.Height > 0 ? box.MidY - height / 2 : box.Top;
        using var blob = new SKTextBlobBuilder();
        foreach (var (index, line) in lines.Index())
        {
            var width = line.Width * size;
            // Start in a left-to-right line and End in a right-to-left one both mean the left
            // edge; the other two mean the right.
            var left =
                align == TextAlign.Centre ? box.MidX - width / 2
                : align == TextAlign.Start != line.RightToLeft ? box.Left
                : box.Right - width;
            line.AddTo(blob, size, left, top + (index * LineHeight + Baseline) * size);
            var area = SKRect.Create(left, top, width, height);
            Extent = index == 0 ? area : SKRect.Union(Extent, area);
        }
        Blob = blob.Build();
        shaped.Clear();
        pieces.Clear();

        // The last line counts without its spacing: two lines at 48 need 106.56, though 117.12 is
        // used to centre them.
        bool Fits() =>
            lines.All(line => line.Width * size <= box.Width)
            && (box.Height <= 0 || (lines.Count - 1) * size * LineHeight + size <= box.Height);
    }

    public SKTextBlob? Blob { get; }
    public SKRect Extent { get; }
    public float FontSize { get; }
    public int LineCount { get; }

    public void Dispose() => Blob?.Dispose();

    List<ShapedLine> Wrap(string text, float width)
    {
        var lines = new List<ShapedLine>();
        foreach (var paragraph in text.Split('\n'))
        {
            var rightToLeft = Bidi.IsRightToLeft(paragraph, Fonts.Language);
            var line = "";
            if (!pieces.TryGetValue(paragraph, out var words))
                pieces[paragraph] = words = LineBreaks.Pieces(paragraph, Fonts.Language);
            foreach (var word in words)
            {
                // Shape drops trailing spaces, so a space alone never forces a break. A first word
                // that is too wide stays whole, and Fits then asks for a smaller size.
                if (line != "" && Shape(line + word, rightToLeft).Width > width)
                {
                    lines.Add(Shape(line, rightToLeft));
                    line = "";
                }
                line += word;
            }
            lines.Add(Shape(line, rightToLeft));
        }
        return lines;
    }

    ShapedLine Shape(string text, bool rightToLeft)
    {
        if (!shaped.TryGetValue((text, rightToLeft), out var line))
            shaped[(text, rightToLeft)] = line = new(text.TrimEnd().Replace("\u200b", ""), rightToLeft);
        return line;
    }
}
