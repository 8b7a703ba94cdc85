/*
 * Turns the line puzzle's boards and their levels into indented XML and back. Write builds the
 * whole tree in memory and serialises it to bytes; Read parses such bytes, checks the root's name
 * and rebuilds the records through the helpers Text, Int and Stars. A missing or malformed member
 * makes a helper or XmlConvert throw, which Read turns into a logged warning and null, so a caller
 * gets the full list or nothing. Both methods spell out the element names, which have to stay in
 * step.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Zulidance.Game.LinePuzzle;

/// <summary>The progress as XML text: a list of board records, each member an element in field order.</summary>
public static class ProgressXml
{
    const string Root = "ArrayOfMissionData";

    public static byte[] Write(IReadOnlyList<MissionData> boards)
    {
        // Booleans and scores go through XmlConvert because Read parses them with it: it writes
        // "true", where bool.ToString would give "True", which XmlConvert.ToBoolean rejects, and
        // an infinite score becomes "INF" in any culture.
        var document = new XDocument(
            new XElement(
                Root,
                new XAttribute(XNamespace.Xmlns + "xsi", "http://www.w3.org/2001/XMLSchema-instance"),
                new XAttribute(XNamespace.Xmlns + "xsd", "http://www.w3.org/2001/XMLSchema"),
                boards.Select(board => new XElement(
                    "MissionData",
                    new XElement("ID", board.ID),
                    new XElement("isLocked", XmlConvert.ToString(board.isLocked)),
                    new XElement(
                        "levelsData",
                        board.levelsData.Select(level => new XElement(
                            "LevelData",
                            new XElement("ID", level.ID),
                            new XElement("isLocked", XmlConvert.ToString(level.isLocked)),
                            new XElement("starsNumber", level.starsNumber.ToString()),
                            new XElement("bestScore", XmlConvert.ToString(level.bestScore))
                        ))
                    )
                ))
            )
        );
        using var bytes = new MemoryStream();
        // The writer buffers its output, so it has to be disposed before ToArray runs; the
        // encoding leaves out the byte order mark.
        using (
            var writer = XmlWriter.Create(
                bytes,
                new XmlWriterSettings { Indent = true, Encoding = new System.Text.UTF8Encoding(false) }
            )
        )
            document.Save(writer);
        return bytes.ToArray();
    }

    /// <summary>The boards, or nothing when the text is not a progress list. A document type is refused outright.</summary>
    public static List<MissionData>? Read(byte[] bytes)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes, writable: false), settings);
            var root = XDocument.Load(reader).Root;
            if (root?.Name.LocalName != Root)
                return null;
            // The spreads run the queries here, inside the try; a lazy query handed back would
            // throw in the caller instead. A board without levelsData gets an empty list, while
            // one without an ID or isLocked throws.
            return
            [
                .. root.Elements("MissionData")
                    .Select(board => new MissionData
                    {
                        ID = Int(board, "ID"),
                        isLocked = XmlConvert.ToBoolean(Text(board, "isLocked")),
                        levelsData =
                        [
                            .. (board.Element("levelsData")?.Elements("LevelData") ?? []).Select(level => new LevelData
                            {
                                ID = Int(level, "ID"),
                                isLocked = XmlConvert.ToBoolean(Text(level, "isLocked")),
                                starsNumber = Stars(Text(level, "starsNumber")),
                                bestScore = XmlConvert.ToSingle(Text(level, "bestScore")),
                            }),
                        ],
                    }),
            ];
        }
        catch (Exception problem)
            when (problem is XmlException or FormatException or ArgumentException or OverflowException)
        {
            // One bad member costs the whole list: broken markup or a document type arrives as
            // XmlException, an ID of 3000000000 as OverflowException.
            Log.Warning("Not the line puzzle's progress: " + problem.Message);
            return null;
        }
    }

    /// <summary>A member's name only, as the list writes it; a number in its place is no star count.</summary>
    static StarsNumber Stars(string name) =>
        Enum.GetNames<StarsNumber>().Contains(name)
            ? Enum.Parse<StarsNumber>(name)
            : throw new FormatException(name + " is no star count");

    static string Text(XElement parent, string name) =>
        parent.Element(name)?.Value ?? throw new FormatException($"{parent.Name} has no {name}");

    static int Int(XElement parent, string name) => int.Parse(Text(parent, name), CultureInfo.InvariantCulture);
}
