using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zulidance.Platform;

/// <summary>
/// Reads the SVG files of content/art. Two things keep them short: any id of art/palette.svg can be used without
/// defining it, and <c>&lt;image href="art:ui/coin" …/&gt;</c> places another picture.
/// </summary>
public sealed partial class SvgSource(ContentFolder content)
{
    public static string FileOf(string picture) => $"art/{picture}.svg";

    /// <summary>The size that the picture was drawn at; zero if it is missing.</summary>
    public Vector2 SizeOf(string picture) => content.Load(FileOf(picture), Measure)?.Size ?? default;

    /// <summary>The picture as a self-contained document. Throws if it names something that does not exist.</summary>
    public string Expand(string picture)
    {
        var svg = content.ReadText(FileOf(picture)) ?? throw new FileNotFoundException($"No picture \"{picture}\".");
        var palette = content.Load(FileOf("palette"), ReadPalette) ?? [];
        var known = Definition().Matches(svg).Select(match => match.Groups[1].Value).ToHashSet();
        var borrowed = new StringBuilder();
        Borrow(svg);
        svg = svg.Insert(svg.IndexOf('>', svg.IndexOf("<svg")) + 1, $"<defs>{borrowed}</defs>");
        return Inclusion().Replace(svg, match => $"href=\"data:image/svg+xml;base64,{Packed(match.Groups[1].Value)}\"");

        void Borrow(string text)
        {
            foreach (var id in Reference().Matches(text).Select(match => match.Groups[1].Value).Where(known.Add))
            {
                var definition = palette.GetValueOrDefault(id) ?? throw new FormatException($"{picture}: no #{id}.");
                borrowed.Append(definition);
                Borrow(definition);
            }
        }
    }

    string Packed(string picture) => Convert.ToBase64String(Encoding.UTF8.GetBytes(Expand(picture)));

    static Dictionary<string, string> ReadPalette(string text) =>
        XElement.Parse(text).Elements().Elements().ToDictionary(e => e.Attribute("id")!.Value, e => e.ToString());

    static Measured Measure(string svg)
    {
        var box = ViewBox().Match(svg).Groups;
        return new(new(Number(box[1].Value), Number(box[2].Value)));

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""viewBox="\S+ \S+ (\S+) ([^"]+)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""\sid="([^"]+)""")]
    private static partial Regex Definition();

    [GeneratedRegex("""(?:url\(|href=")#([\w-]+)""")]
    private static partial Regex Reference();

    [GeneratedRegex("href=\"art:([^\"]+)\"")]
    private static partial Regex Inclusion();

    sealed record Measured(Vector2 Size);
}
