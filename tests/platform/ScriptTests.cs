/*
 * Checks how text in Thai, Japanese, Chinese, Arabic and Persian, with English for contrast, is
 * broken into lines, put in drawing order, joined and drawn. The break and direction tests call
 * LineBreaks and Bidi directly and compare strings or offsets. The others lay text out with
 * TextLayout and measure it, and the last one reads pixels back from a bitmap. Those layout tests
 * first set Fonts.Language, a static shared with the rest of the process, so Dispose puts the old
 * value back.
 */
namespace Zulidance.Tests;

/// <summary>Text in scripts that run right to left, join their letters, or write no spaces between words.</summary>
public sealed class ScriptTests : IDisposable
{
    /// <summary>
    /// Read as xUnit builds a new instance for each case, so before the test body can change the
    /// language.
    /// </summary>
    readonly string language = Fonts.Language;

    public void Dispose() => Fonts.Language = language;

    [Theory]
    [InlineData("en", "Zuli loves to dance", "Zuli |loves |to |dance")]
    [InlineData("th", "แมวน้อยชอบเต้นรำทุกวัน", "แมว|น้อย|ชอบ|เต้น|รำ|ทุก|วัน")]
    [InlineData("ja", "ズーリはおどるのがだいすきです。", "ズー|リ|は|お|ど|る|の|が|だ|い|す|き|で|す。")]
    [InlineData("ja", "おへやチェンジをしよう", "おへや|チェンジ|を|しよう")]
    public void A_line_breaks_only_between_words(string tag, string text, string words)
    {
        var pieces = LineBreaks.Pieces(text, tag);
        Assert.Equal(text, string.Concat(pieces));
        // A single uncut piece would pass the check of the ends below, because the end of the text
        // is an allowed place.
        Assert.True(pieces.Count > 2, $"{text} has no place to break.");
        // The bars mark where a break may fall: "Zuli |loves |to |dance" allows 5, 11, 14 and 19.
        // A piece may hold several words, but may not end inside one.
        var allowed = Ends(words.Split('|'));
        Assert.All(Ends(pieces), end => Assert.Contains(end, allowed));
        Assert.DoesNotContain(pieces, piece => piece.StartsWith('。'));
    }

    [Theory]
    [InlineData("ja", "ヘルプとルール", "ルール")]
    [InlineData("ja", "おうちでズーリのさいしょのレッスンをおえよう。", "レッスン")]
    [InlineData("ja", "こしから つまさきまでの 長い線が きれいだよ。", "つまさきまでの")]
    [InlineData("zh-cn", "帮助和规则", "规则")]
    public void A_chinese_or_japanese_word_is_never_cut(string tag, string text, string word)
    {
        var pieces = LineBreaks.Pieces(text, tag);
        Assert.Equal(text, string.Concat(pieces));
        var start = text.IndexOf(word, StringComparison.Ordinal);
        // Ends on the word's edges are fine, only those strictly inside cut it. In the first case
        // the word starts at 4 and is 3 long, so 4 and 7 pass while 5 and 6 fail.
        Assert.DoesNotContain(Ends(pieces), end => end > start && end < start + word.Length);
    }

    /// <summary>
    /// Turns pieces into the offsets where they end, as a running total of lengths: "ab" and "c"
    /// give 2 and 3.
    /// </summary>
    static HashSet<int> Ends(IEnumerable<string> pieces)
    {
        var ends = new HashSet<int>();
        var at = 0;
        foreach (var piece in pieces)
            ends.Add(at += piece.Length);
        return ends;
    }

    [Theory]
    [InlineData("th", "ซูลีแมวน้อยชอบเต้นบัลเลต์ทุกวันและอยากขึ้นเวทีใหญ่")]
    [InlineData("ja", "ズリはまいにちバレエのれんしゅうをして、おおきなぶたいにたちたいです。")]
    public void A_sentence_without_spaces_wraps_instead_of_shrinking(string tag, string text)
    {
        Fonts.Language = tag;
        using var layout = new TextLayout(text, SKRect.Create(0, 0, 300, 400), 40, TextAlign.Centre);
        // Several lines at the full size of 40 show that the text fitted by wrapping, and a width
        // of at least half the box rules out breaks after every few letters.
        Assert.InRange(layout.LineCount, 3, 8);
        Assert.Equal(40, layout.FontSize);
        Assert.InRange(layout.Extent.Width, 150, 300);
    }

    /// <summary>Each run is in reading order: the shaper turns a right-to-left one round as it draws it.</summary>
    [Theory]
    [InlineData("ar", "المستوى 12", "12|المستوى ")]
    [InlineData("ar", "زولي تحب Zuli Dance كثيرا", " كثيرا|Zuli Dance|زولي تحب ")]
    [InlineData("fa", "سطح ۱۲ باز شد!", " باز شد!|۱۲|سطح ")]
    [InlineData("en", "Level 12", "Level 12")]
    public void Numbers_and_Latin_words_keep_their_own_order_inside_right_to_left_text(
        string tag,
        string text,
        string drawnLeftToRight
    ) =>
        Assert.Equal(
            drawnLeftToRight,
            string.Join("|", Bidi.Runs(text, Bidi.IsRightToLeft(text, tag)).Select(run => run.Text))
        );

    [Fact]
    public void A_right_to_left_sentence_that_opens_with_a_name_still_runs_right_to_left()
    {
        // The same mixed sentence takes its direction from the language tag, yet the tag alone is
        // not enough: the last case has only Latin letters and stays left to right under "ar".
        Assert.False(Bidi.IsRightToLeft("Zuli تحب الرقص", "en"));
        Assert.True(Bidi.IsRightToLeft("Zuli تحب الرقص", "ar"));
        Assert.True(Bidi.IsRightToLeft("12 نجمة", "fa"));
        Assert.False(Bidi.IsRightToLeft("Zuli Dance", "ar"));
    }

    [Theory]
    [InlineData("ar", "سلام")]
    [InlineData("fa", "پیشرفت")]
    public void Arabic_letters_join_into_one_word(string tag, string word)
    {
        Fonts.Language = tag;
        float WidthOf(string text)
        {
            using var layout = new TextLayout(text, SKRect.Create(0, 0, 4000, 0), 40, TextAlign.Start);
            return layout.Extent.Width;
        }
        // A letter laid out alone takes its unjoined form, which is wider. If the letters add up
        // to 100, the joined word must stay under 85.
        var apart = word.Select(letter => WidthOf(letter.ToString())).Sum();
        Assert.True(WidthOf(word) < apart * 0.85f, $"{word} is drawn as separate letters.");
    }

    /// <summary>A short word and a long one, drawn: the first word read stands where reading begins.</summary>
    [Theory]
    [InlineData("ar", "لا مممممممممم", true)]
    [InlineData("fa", "نه مممممممممم", true)]
    [InlineData("en", "no mmmmmmmmmm", false)]
    public void The_first_word_stands_where_reading_begins(string tag, string text, bool onTheRight)
    {
        Fonts.Language = tag;
        using var layout = new TextLayout(text, SKRect.Create(0, 0, 1000, 100), 60, TextAlign.Centre);
        using var bitmap = new SKBitmap(1000, 100);
        // The canvas is closed before the pixels are read, so that the drawing is complete.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawText(layout.Blob, 0, 0, new SKPaint { Color = SKColors.Black });
        }
        // The columns with ink in them, from left to right.
        var inked = Enumerable
            .Range(0, 1000)
            .Where(x => Enumerable.Range(0, 100).Any(y => bitmap.GetPixel(x, y).Alpha > 0))
            .ToList();
        // The widest jump between neighbouring inked columns is the space between the words:
        // columns 10, 11, 40, 41 give the pair 11 and 40. With no ink at all this throws.
        var gap = inked.Zip(inked.Skip(1)).MaxBy(pair => pair.Second - pair.First);
        var middle = (inked[0] + inked[^1]) / 2;
        // The short word is read first. If it stands on the right, the long one fills the left and
        // pushes the gap past the middle: with ink from 100 to 900, a gap at 750 means right to
        // left.
        Assert.Equal(onTheRight, gap.First > middle);
    }
}
