/*
 * Shapes a line of text once into glyph runs that can then be measured and drawn at any size by
 * multiplying. The constructor has Bidi cut the text into one-way stretches in drawing order,
 * ByFace splits each of them by font, and Append shapes every piece and sets it down where the
 * last one ended. AddTo only scales the stored points, so one line can serve several sizes.
 */
using System.Text;
using HarfBuzzSharp;

namespace Zulidance.Platform;

/// <summary>One line of text as positioned glyphs, at a font size of 1.</summary>
sealed class ShapedLine
{
    const float ShapingSize = 100;

    readonly List<(Face Face, ushort[] Glyphs, SKPoint[] Points)> runs = [];

    public ShapedLine(string text, bool rightToLeft)
    {
        RightToLeft = rightToLeft;
        foreach (var (stretch, backwards) in Bidi.Runs(text, rightToLeft))
        {
            var pieces = ByFace(stretch);
            // Append lays pieces from left to right, so in a right-to-left stretch the piece that
            // is read last must come first.
            if (backwards)
                pieces.Reverse();
            foreach (var (piece, face) in pieces)
                Append(piece.ToString(), face, backwards);
        }
    }

    public bool RightToLeft { get; }
    public float Width { get; private set; }

    public void AddTo(SKTextBlobBuilder blob, float size, float x, float baseline)
    {
        foreach (var (face, glyphs, points) in runs)
        {
            using var font = new SKFont(face.Typeface, size)
            {
                Subpixel = true,
                Hinting = SKFontHinting.None,
                BaselineSnap = false,
            };
            blob.AddPositionedRun(
                glyphs,
                font,
                [.. points.Select(p => new SKPoint(x + p.X * size, baseline + p.Y * size))]
            );
        }
    }

    static List<(StringBuilder Text, Face Face)> ByFace(string text)
    {
        var pieces = new List<(StringBuilder Text, Face Face)>();
        foreach (var rune in text.EnumerateRunes())
        {
            // A space or mark keeps the font of the character before it where that font has it, so
            // a phrase isn't cut into more runs, each shaped on its own.
            var staysWithLast = pieces.Count > 0 && !Rune.IsLetterOrDigit(rune) && pieces[^1].Face.Has(rune.Value);
            var face = staysWithLast ? pieces[^1].Face : Fonts.For(rune.Value) ?? Fonts.Main;
            if (pieces.Count == 0 || pieces[^1].Face != face)
                pieces.Add((new(), face));
            pieces[^1].Text.Append(rune.ToString());
        }
        return pieces;
    }

    void Append(string text, Face face, bool backwards)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        using var font = new SKFont(face.Typeface, ShapingSize);
        buffer.AddUtf16(text);
        // Set before the guess, which fills in only what is still unset: the script is guessed,
        // the direction stands.
        buffer.Direction = backwards ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var shaped = face.Shaper.Shape(buffer, font);
        runs.Add(
            (
                face,
                [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
                [.. shaped.Points.Select(p => new SKPoint(Width + p.X / ShapingSize, p.Y / ShapingSize))]
            )
        );
        // Grows only after the points above are made, since they start from the old width. An
        // advance of 250 at the shaping size adds 2.5, or 100 when drawn at size 40.
        Width += shaped.Width / ShapingSize;
    }
}
