using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Zulidance.Platform;

/// <summary>
/// Where a line may break. Thai and Japanese write no spaces between words, so the system's text library finds the
/// breaks from its dictionaries and rules, and keeps a Chinese or Japanese word whole; where it is missing, spaces and
/// single Chinese or Japanese characters do.
/// </summary>
public static partial class LineBreaks
{
    /// <summary>
    /// The paragraph cut at every place where a line may end, each piece with its trailing spaces. The strict rules
    /// keep a small kana or a long-vowel mark with the character before it.
    /// </summary>
    public static List<string> Pieces(string paragraph, string language)
    {
        if (paragraph == "")
            return [""];
        // Japanese for children is often written with a space between phrases; there, and only there, it breaks.
        if (language.StartsWith("ja", StringComparison.Ordinal) && PhraseSpace().IsMatch(paragraph))
            return [.. Spaced().Matches(paragraph).Select(match => match.Value)];
        if (Library.Value is { } library && library.Breaks(paragraph, language + "@lb=strict") is { } breaks)
        {
            // Chinese and Japanese lines may break between any two characters; a word of several, such as a
            // katakana loan word, reads badly cut, so a line breaks there only where a word ends too.
            if (
                language.StartsWith("ja", StringComparison.Ordinal)
                || language.StartsWith("zh", StringComparison.Ordinal)
            )
                if (library.Breaks(paragraph, language, Icu.WordIterator) is { } words)
                    breaks = Phrases(paragraph, [.. breaks.Intersect(words)]);
            return [.. breaks.Zip(breaks.Skip(1), (from, to) => paragraph[from..to])];
        }
        return [.. Word().Matches(paragraph).Select(match => match.Value)];
    }

    static readonly Lazy<Icu?> Library = new(Icu.Find);

    /// <summary>
    /// The breaks less those before a piece of one kana, such as a particle: it stays with the word before it, as a
    /// phrase does in print.
    /// </summary>
    static List<int> Phrases(string paragraph, List<int> breaks) =>
        [
            .. breaks.Where(
                (at, i) =>
                    i == 0
                    || i == breaks.Count - 1
                    || paragraph[at..breaks[i + 1]].Trim(' ', '、', '。', '！', '？', '…', '\u200b')
                        is not [>= '\u3041' and <= '\u309f']
            ),
        ];

    /// <summary>What must stay on one line: a word, or one Chinese or Japanese character with its punctuation.</summary>
    [GeneratedRegex(
        @"(?:[\u3040-\u30ff\u4e00-\u9fff][、。！？）」ー…]*|[^ \u200b\u3040-\u30ff\u4e00-\u9fff]+)[ \u200b]*|[ \u200b]+"
    )]
    private static partial Regex Word();

    [GeneratedRegex(@"[^ ]+ *| +")]
    private static partial Regex Spaced();

    /// <summary>A space between two Japanese characters: one that parts phrases.</summary>
    [GeneratedRegex(@"[\u3040-\u30ff\u4e00-\u9fff、。！？] [\u3040-\u30ff\u4e00-\u9fff]")]
    private static partial Regex PhraseSpace();

    /// <summary>The line-break iterator of the system's Unicode library, whose names carry its version on Linux.</summary>
    sealed class Icu(Icu.Open open, Icu.Step first, Icu.Step next, Icu.Close close)
    {
        public const int WordIterator = 1,
            LineIterator = 2;
        const int Done = -1;

        public delegate nint Open(
            int kind,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string locale,
            nint text,
            int length,
            out int status
        );
        public delegate int Step(nint iterator);
        public delegate void Close(nint iterator);

        public static Icu? Find()
        {
            string[] names =
                OperatingSystem.IsWindows() ? ["icu.dll", "icuuc.dll"]
                : OperatingSystem.IsMacOS() ? ["libicucore.dylib"]
                : [.. Enumerable.Range(60, 40).Reverse().Select(version => $"libicuuc.so.{version}")];
            foreach (var name in names)
            {
                if (!NativeLibrary.TryLoad(name, out var library))
                    continue;
                var suffix = name.StartsWith("libicuuc.so.") ? "_" + name[12..] : "";
                T? Export<T>(string symbol)
                    where T : Delegate =>
                    NativeLibrary.TryGetExport(library, symbol + suffix, out var address)
                        ? Marshal.GetDelegateForFunctionPointer<T>(address)
                        : null;
                if (
                    Export<Open>("ubrk_open") is { } open
                    && Export<Step>("ubrk_first") is { } first
                    && Export<Step>("ubrk_next") is { } next
                    && Export<Close>("ubrk_close") is { } close
                )
                    return new(open, first, next, close);
            }
            return null;
        }

        /// <summary>The offsets of the places where a line may break, the start and the end included.</summary>
        public List<int>? Breaks(string text, string language, int kind = LineIterator)
        {
            var characters = Marshal.StringToHGlobalUni(text);
            try
            {
                var iterator = open(kind, language, characters, text.Length, out var status);
                if (status > 0 || iterator == 0)
                    return null;
                try
                {
                    var breaks = new List<int> { first(iterator) };
                    for (var at = next(iterator); at != Done; at = next(iterator))
                        breaks.Add(at);
                    return breaks[0] == 0 && breaks[^1] == text.Length ? breaks : null;
                }
                finally
                {
                    close(iterator);
                }
            }
            finally
            {
                Marshal.FreeHGlobal(characters);
            }
        }
    }
}
