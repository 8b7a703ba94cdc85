using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Zulidance.Platform;

/// <summary>
/// Where a line may break. Thai and Japanese write no spaces between words, so the system's text library finds the
/// breaks from its dictionaries and rules; where it is missing, spaces and single Chinese or Japanese characters do.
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
        if (Library.Value is { } library && library.Breaks(paragraph, language + "@lb=strict") is { } breaks)
            return [.. breaks.Zip(breaks.Skip(1), (from, to) => paragraph[from..to])];
        return [.. Word().Matches(paragraph).Select(match => match.Value)];
    }

    static readonly Lazy<Icu?> Library = new(Icu.Find);

    /// <summary>What must stay on one line: a word, or one Chinese or Japanese character with its punctuation.</summary>
    [GeneratedRegex(
        @"(?:[\u3040-\u30ff\u4e00-\u9fff][、。！？）」ー…]*|[^ \u200b\u3040-\u30ff\u4e00-\u9fff]+)[ \u200b]*|[ \u200b]+"
    )]
    private static partial Regex Word();

    /// <summary>The line-break iterator of the system's Unicode library, whose names carry its version on Linux.</summary>
    sealed class Icu(Icu.Open open, Icu.Step first, Icu.Step next, Icu.Close close)
    {
        const int LineIterator = 2,
            Done = -1;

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
        public List<int>? Breaks(string text, string language)
        {
            var characters = Marshal.StringToHGlobalUni(text);
            try
            {
                var iterator = open(LineIterator, language, characters, text.Length, out var status);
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
