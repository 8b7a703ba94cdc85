/*
 * Compares each language's text files with English's file of the same folder, and checks that the
 * fonts can draw them. Files pairs each existing file with its English counterpart, and
 * Translations is the same without English. Because Files passes over absent files, a separate
 * test reports those. Elements are compared by Shape first and by position afterwards, since the
 * later checks mean something only when both files line up. Faults are gathered in lists and
 * asserted empty at the end, so one run shows them together.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zulidance.Tests;

/// <summary>Every language's texts: all of them there, at English's places, with their placeholders, all drawable.</summary>
public sealed partial class ContentLint
{
    /// <summary>
    /// A language's name is joined straight onto each of these, so an entry must bring its own
    /// closing slash, as the last one does. A new folder of texts is covered by these tests only
    /// once it is listed here.
    /// </summary>
    static readonly string[] Groups =
    [
        Texts.InterfaceFolder,
        Texts.ItemsFolder,
        Texts.MiniGamesFolder,
        Texts.MissionsFolder,
        Texts.NotificationsFolder,
        "HolidayNotifications/",
    ];

    /// <summary>Every file of every language that exists, English's included, beside English's file of its group.</summary>
    static IEnumerable<(string Group, Language Language, TextFile File, TextFile English)> Files =>
        from folder in Groups
        from language in Languages.All
        let file = TextFile.Load(folder + language.Name)
        where file is not null
        select (folder, language, file, TextFile.Load(folder + Languages.Default)!);

    /// <summary>
    /// English is left out because comparing it with itself would prove nothing; the font test uses
    /// Files instead, as English must be drawable too.
    /// </summary>
    static IEnumerable<(string Group, Language Language, TextFile File, TextFile English)> Translations =>
        Files.Where(file => file.Language.Name != Languages.Default);

    [Fact]
    public void Every_language_has_a_file_of_every_group() =>
        Assert.Empty(
            from language in Languages.All
            from folder in Groups
            where TextFile.Load(folder + language.Name) is null
            select folder + language.Name
        );

    [Fact]
    public void Every_translation_holds_English_elements_in_English_order_with_their_placeholders()
    {
        var faults = new List<string>();
        foreach (var (group, language, file, english) in Translations)
        {
            var where = group + language.Name;
            // Everything below pairs entries by position, so a file whose elements differ gets one
            // fault and is skipped. Going on would compare unrelated texts or run past the end of
            // a shorter file.
            if (!file.Entries.Select(Shape).SequenceEqual(english.Entries.Select(Shape)))
            {
                faults.Add($"{where}: its elements differ from English's ({FirstDifference(file, english)}).");
                continue;
            }
            foreach (var (position, entry) in english.Entries.Index())
            {
                // Only English needs asking whether there is a size, as equal shapes mean the
                // translation has one too. Both bounds are allowed: 0.5 and 1.5 pass, 1.6 is a
                // fault.
                if (entry.Attribute("size") is not null && file.SizeAt(position) is not (>= 0.5f and <= 1.5f))
                    faults.Add($"{where}: <{entry.Name}> has a size that is no scale of one half to one and a half.");
                var translated = file.Entries[position].Value;
                if (FreePlace().IsMatch(entry.Name.LocalName) && translated != "")
                    faults.Add($"{where}: <{entry.Name}> is a placeholder and stays empty.");
                // An element that is blank in English may be blank in the translation as well.
                if (entry.Value.Trim() != "" && translated.Trim() == "")
                    faults.Add($"{where}: <{entry.Name}> is not translated.");
                // This is a set difference: "{0} of {1}" translated as "{1}" loses {0}, while
                // order and repetition do not matter.
                var lost = Tokens(entry.Value, Languages.Default).Except(Tokens(translated, language.Name)).ToList();
                // An empty translation of a text with placeholders has already been reported as
                // not translated, so it is not reported twice.
                if (translated != "" && lost.Count > 0)
                    faults.Add($"{where}: <{entry.Name}> lost {string.Join(" ", lost)}.");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>Each character is looked up as the labels look it up, in the fonts that the language draws with.</summary>
    [Fact]
    public void Every_character_of_every_language_has_a_font_that_draws_it()
    {
        var missing = new List<string>();
        // The fonts' language is shared state outside this test, so it is remembered here and put
        // back in the finally block even if a lookup throws.
        var before = Fonts.Language;
        try
        {
            foreach (var (group, language, file, _) in Files)
            {
                // The language must be set before the query runs. AddRange runs it at once, so
                // each lookup sees this file's language and not a later one.
                Fonts.Language = language.Tag;
                // White space, control characters and the zero-width space U+200B need no glyph.
                // No font at all counts as missing, just like a font that lacks the character.
                missing.AddRange(
                    from entry in file.Entries
                    from rune in entry.Value.EnumerateRunes()
                    where !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune) && rune.Value != 0x200b
                    where Fonts.For(rune.Value)?.Has(rune.Value) != true
                    select $"{group}{language.Name} <{entry.Name}>: U+{rune.Value:X4} '{rune}'"
                );
            }
        }
        finally
        {
            Fonts.Language = before;
        }
        Assert.Empty(missing.Distinct());
    }

    /// <summary>An element's name and attributes; a size is each language's own, so only its presence counts.</summary>
    static string Shape(XElement entry) =>
        entry.Name.LocalName
        + string.Concat(
            entry
                .Attributes()
                .Select(attribute => attribute.Name == "size" ? " size" : $" {attribute.Name}={attribute.Value}")
        );

    /// <summary>
    /// Meant for files already known to differ. The number of leading pairs that match is the place
    /// of the first difference: English a, b, c against a, c gives 1. If all of English matches,
    /// the file must be longer, so 3 elements against 5 gives "it has 2 more".
    /// </summary>
    static string FirstDifference(TextFile file, TextFile english)
    {
        var at = file.Entries.Zip(english.Entries).TakeWhile(pair => Shape(pair.First) == Shape(pair.Second)).Count();
        return at < english.Entries.Count
            ? $"English has <{Shape(english.Entries[at])}> at {at}, it has {(at < file.Entries.Count ? "<" + Shape(file.Entries[at]) + ">" : "nothing")}"
            : $"it has {file.Entries.Count - at} more";
    }

    /// <summary>The placeholders of a text, each under English's name for it.</summary>
    static IEnumerable<string> Tokens(string text, string language) =>
        Placeholder()
            .Matches(text)
            .Select(match =>
                match.Value == ShareScreenDialog.IconMarker(language)
                    ? ShareScreenDialog.IconMarker(Languages.Default)
                    : match.Value
            );

    /// <summary>
    /// Matches square or curly brackets around at least one character, with no white space or
    /// nested bracket of the same kind: "[icon]" and "{0}" match, "[two words]" and "{}" do not.
    /// </summary>
    [GeneratedRegex(@"\[[^\[\]\s]+\]|\{[^{}\s]+\}")]
    private static partial Regex Placeholder();
}
