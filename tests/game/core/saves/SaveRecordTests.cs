/*
 * Checks the writer and the reader of save records against a stream put together by hand. Fixture
 * builds the bytes that Sample should give, using the small Bytes builder, so the writer is
 * compared with something that does not come from itself. The reading tests then vary that
 * fixture, either through its parameters or by swapping byte runs with Replace, and expect an
 * equal record or null. A change to Sample therefore has to be matched in Fixture, and often in
 * the byte patterns that tests search for.
 */
using System.Text;

namespace Zulidance.Tests;

/// <summary>The save record, byte for byte as slot files and cloud saves hold it, and what reading accepts.</summary>
public sealed class SaveRecordTests
{
    const string ListTail = ", mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";
    const string TextList = "System.Collections.Generic.List`1[[System.String" + ListTail,
        IntList = "System.Collections.Generic.List`1[[System.Int32" + ListTail,
        FloatList = "System.Collections.Generic.List`1[[System.Single" + ListTail;

    /// <summary>
    /// The counts are set by hand here instead of through Count, and must agree with the lists: 1
    /// text, 2 integers, 0 floats.
    /// </summary>
    static SaveLoadControll.PlayerPrefsData Sample() =>
        new()
        {
            DeviceID = "Computer",
            vremeFajla = "12:00:00",
            datumFajla = "March3rd, 2026",
            lvl_igraca = 2,
            brojKoina = 2500,
            brojDijamanata = 150,
            brojStringova = 1,
            brojIntova = 2,
            brojFloatova = 0,
            kljuceviString = ["Language"],
            vrednostiString = ["Engleski"],
            kljuceviInt = ["Coins", "Diamonds"],
            vrednostiInt = [2500, -1],
        };

    /// <summary>The sample's stream, written out record by record from the format's description.</summary>
    static byte[] Fixture(bool tailsAsSingleNulls = false, int idShift = 0)
    {
        var b = new Bytes();
        // Shifts definitions and references alike, so the links hold whatever the shift. Numbers
        // that are not object ids, such as lengths and counts, must not go through it.
        int Id(int id) => id + idShift;
        b.U8(0).I32(Id(1)).I32(-1).I32(1).I32(0);
        b.U8(12).I32(Id(2)).Str("Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");
        b.U8(5).I32(Id(1)).Str("SaveLoadControll+PlayerPrefsData").I32(15);
        foreach (var member in SaveRecordWriter.Members)
            b.Str(member);
        // One kind for each of the 15 members, in their order: three texts, six integers, six
        // lists. The next two lines give the details that the integers and the lists need, while
        // texts need none.
        b.U8(1, 1, 1, 0, 0, 0, 0, 0, 0, 3, 3, 3, 3, 3, 3);
        b.U8(8, 8, 8, 8, 8, 8);
        // Keys and values alternate, and keys are texts, so the integer and float lists stand only
        // fourth and sixth.
        b.Str(TextList).Str(TextList).Str(TextList).Str(IntList).Str(TextList).Str(FloatList);
        b.I32(Id(2));
        b.U8(6).I32(Id(3)).Str("Computer").U8(6).I32(Id(4)).Str("12:00:00").U8(6).I32(Id(5)).Str("March3rd, 2026");
        b.I32(2).I32(2500).I32(150).I32(1).I32(2).I32(0);
        // The record holds only references to its lists; the lists themselves follow later under
        // ids 6 to 11.
        for (var list = 6; list <= 11; list++)
            b.U8(9).I32(Id(list));
        // The lists: text, its copies by reference, integers, floats.
        b.U8(4).I32(Id(6)).Str(TextList).I32(3).Str("_items").Str("_size").Str("_version").U8(6, 0, 0, 8, 8);
        b.U8(9).I32(Id(12)).I32(1).I32(1);
        // Lists 7, 8 and 10 name list 6 as the pattern for their layout, so they give only their
        // array, size and version. Lists 9 and 11 hold another element type and must describe
        // themselves in full.
        b.U8(1).I32(Id(7)).I32(Id(6)).U8(9).I32(Id(13)).I32(1).I32(1);
        b.U8(1).I32(Id(8)).I32(Id(6)).U8(9).I32(Id(14)).I32(2).I32(2);
        b.U8(4).I32(Id(9)).Str(IntList).I32(3).Str("_items").Str("_size").Str("_version").U8(7, 0, 0, 8, 8, 8);
        b.U8(9).I32(Id(15)).I32(2).I32(2);
        b.U8(1).I32(Id(10)).I32(Id(6)).U8(9).I32(Id(16)).I32(0).I32(0);
        b.U8(4).I32(Id(11)).Str(FloatList).I32(3).Str("_items").Str("_size").Str("_version").U8(7, 0, 0, 11, 8, 8);
        b.U8(9).I32(Id(17)).I32(0).I32(0);
        // The item arrays, as long as a growing list's capacity.
        b.U8(17).I32(Id(12)).I32(4).U8(6).I32(Id(18)).Str("Language");
        Tail(3);
        b.U8(17).I32(Id(13)).I32(4).U8(6).I32(Id(19)).Str("Engleski");
        Tail(3);
        b.U8(17).I32(Id(14)).I32(4).U8(6).I32(Id(20)).Str("Coins").U8(6).I32(Id(21)).Str("Diamonds");
        Tail(2);
        // Integers have no null, so the unused places are plain zeros and no tail follows.
        b.U8(15).I32(Id(15)).I32(4).U8(8).I32(2500).I32(-1).I32(0).I32(0);
        b.U8(17).I32(Id(16)).I32(0);
        // The closing 11 is the element type of the empty float array; the 11 on the next line is
        // the record that ends the stream.
        b.U8(15).I32(Id(17)).I32(0).U8(11);
        b.U8(11);
        return b.ToArray();

        // Two ways to write the same nulls: a single record with a count, or one record for each
        // null. Readers have to take both.
        void Tail(int nulls)
        {
            if (tailsAsSingleNulls)
                for (var i = 0; i < nulls; i++)
                    b.U8(10);
            else
                b.U8(13, (byte)nulls);
        }
    }

    [Fact]
    public void The_record_is_written_byte_for_byte_as_the_format_describes()
    {
        var written = SaveRecordWriter.Write(Sample());
        Assert.Equal(Convert.ToHexString(Fixture()), Convert.ToHexString(written));
        // Compares the start with a literal as well, so a mistake shared by the fixture's helpers
        // cannot hide. The last byte, 46 in hexadecimal, is the length of the 70-character library
        // name.
        Assert.Equal("0001000000FFFFFFFF01000000000000000C0200000046", Convert.ToHexString(written[..23]));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 40)]
    [InlineData(true, 1000)]
    public void Any_numbering_and_any_form_of_the_null_tails_reads_as_the_same_record(bool singleNulls, int idShift)
    {
        var read = SaveRecordReader.Read(Fixture(singleNulls, idShift));
        Assert.Equivalent(Sample(), read, strict: true);
    }

    [Fact]
    public void A_text_met_twice_and_an_array_shared_by_two_lists_read_as_written()
    {
        // The value list shares the key list's array; a second array element points back to the first text.
        var bytes = Fixture();
        // Points list 7 at array 12 instead of 13. The size and version are part of the pattern to
        // make sure that the bytes belong to a list.
        var shared = Replace(bytes, [9, .. Le(13), 1, 0, 0, 0, 1, 0, 0, 0], [9, .. Le(12), 1, 0, 0, 0, 1, 0, 0, 0]);
        var read = SaveRecordReader.Read(shared)!;
        Assert.Equal(["Language"], read.vrednostiString);

        // Puts a reference to text 20, Coins, in place of the definition of text 21, so the second
        // key reads as Coins too.
        var twice = Replace(bytes, [6, .. Le(21), 8, .. "Diamonds"u8], [9, .. Le(20)]);
        Assert.Equal(["Coins", "Coins"], SaveRecordReader.Read(twice)!.kljuceviInt);
    }

    // Lengths that take one, two and three bytes of length prefix; tails of one null, of under 256 and of more.
    public static TheoryData<string, int> Contents() =>
        new()
        {
            { "", 0 },
            { "one", 3 },
            { "ćirilica ћирилица, 中文, العربية", 5 },
            { new string('x', 300), 600 },
            { new string('ж', 20000), 2 },
        };

    /// <summary>
    /// The 20,000 Cyrillic letters take 40,000 bytes in UTF-8, more than the 16,383 that two length
    /// bytes can state, so they need a third.
    /// </summary>
    [Theory]
    [MemberData(nameof(Contents))]
    public void Every_type_survives_the_round_trip(string text, int count)
    {
        var record = new SaveLoadControll.PlayerPrefsData
        {
            DeviceID = text,
            lvl_igraca = int.MinValue,
            brojKoina = int.MaxValue,
            kljuceviString = [.. Enumerable.Range(0, count).Select(i => text + i)],
            vrednostiString = [.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? text : "")],
            kljuceviInt = ["a", "b", "c"],
            vrednostiInt = [0, -7, int.MaxValue],
            kljuceviFloat = [.. Enumerable.Range(0, 5).Select(i => "f" + i)],
            vrednostiFloat = [0.1f, -0f, float.MaxValue, float.Epsilon, float.NaN],
        };
        record.Count();
        var read = SaveRecordReader.Read(SaveRecordWriter.Write(record))!;
        Assert.Equivalent(record, read, strict: true);
        // Compares the bits, because comparing values would not tell -0 from 0 or one NaN from
        // another.
        Assert.Equal(
            record.vrednostiFloat.Select(BitConverter.SingleToInt32Bits),
            read.vrednostiFloat.Select(BitConverter.SingleToInt32Bits)
        );
    }

    [Fact]
    public void Counts_longer_than_their_lists_stop_at_the_shorter_list()
    {
        // Two keys, one value and a stored count of 9: only Coins has a partner, so one pair comes
        // out.
        var record = Sample();
        record.vrednostiInt = [2500];
        record.brojIntova = 9;
        Assert.Equal(
            [("Coins", 2500)],
            SaveLoadControll.PlayerPrefsData.Pairs(record.kljuceviInt, record.vrednostiInt)
        );
    }

    [Fact]
    public void Streams_of_another_shape_are_refused()
    {
        var fixture = Fixture();
        // Most replacements keep the length of the run they replace, so the rest of the stream
        // stays in step and the reader meets just the one fault meant for it.
        byte[][] refused =
        [
            [],
            fixture[..^1],
            fixture[..100],
            Replace(fixture, "PlayerPrefsData"u8.ToArray(), "PlayerPrefsDatb"u8.ToArray()),
            // The float list's array holds integers.
            Replace(fixture, [15, .. Le(17), 0, 0, 0, 0, 11], [15, .. Le(17), 0, 0, 0, 0, 8]),
            // A list says it holds more than its array.
            Replace(fixture, [9, .. Le(15), 2, 0, 0, 0], [9, .. Le(15), 5, 0, 0, 0]),
            Encoding.UTF8.GetBytes("{\"ints\":{}}"),
            // A few bytes that ask for an array of a quarter of a billion nulls.
            Replace(
                Replace(fixture, [17, .. Le(12), .. Le(4)], [17, .. Le(12), .. Le(1 << 28)]),
                [.. "Language"u8, 13, 3],
                [.. "Language"u8, 14, .. Le((1 << 28) - 1)]
            ),
        ];
        Assert.All(refused, bytes => Assert.Null(SaveRecordReader.Read(bytes)));
    }

    [Fact]
    public void A_list_that_claims_a_quarter_of_a_billion_texts_is_refused_without_taking_the_memory()
    {
        // A few kilobytes whose first list says it holds 2^28 texts, in an array of as many nulls.
        var hostile = Replace(
            Replace(
                Replace(Fixture(), [9, .. Le(12), .. Le(1), .. Le(1)], [9, .. Le(12), .. Le(1 << 28), .. Le(1)]),
                [17, .. Le(12), .. Le(4)],
                [17, .. Le(12), .. Le(1 << 28)]
            ),
            [.. "Language"u8, 13, 3],
            [.. "Language"u8, 14, .. Le((1 << 28) - 1)]
        );
        // An array of 2^28 references would take 2 GiB on a 64-bit system, so staying within 64
        // MiB shows that the claimed length was not allocated. The claimed size, array length and
        // null count agree with one another, so a check for contradictions would not refuse it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(SaveRecordReader.Read(hostile));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 20);
    }

    /// <summary>
    /// Gives the four bytes in the machine's order, which has to be little-endian to match the
    /// stream.
    /// </summary>
    static byte[] Le(int value) => BitConverter.GetBytes(value);

    /// <summary>
    /// Changes the first match only, so a pattern needs enough bytes around it to be unique. The
    /// assertion stops a test from passing on an unchanged fixture.
    /// </summary>
    static byte[] Replace(byte[] bytes, byte[] from, byte[] to)
    {
        var at = bytes.AsSpan().IndexOf(from);
        Assert.True(at >= 0, "the fixture holds the bytes to replace");
        return [.. bytes[..at], .. to, .. bytes[(at + from.Length)..]];
    }

    sealed class Bytes
    {
        readonly List<byte> bytes = [];

        public Bytes U8(params byte[] values)
        {
            bytes.AddRange(values);
            return this;
        }

        public Bytes I32(int value) => U8(BitConverter.GetBytes(value));

        public Bytes Str(string text)
        {
            var utf8 = Encoding.UTF8.GetBytes(text);
            // Below 128 the length fits in one prefix byte, the only form this builder writes.
            // TextList comes to 127 bytes, so a longer type name would need more prefix bytes.
            Assert.True(utf8.Length < 128);
            return U8((byte)utf8.Length).U8(utf8);
        }

        public byte[] ToArray() => [.. bytes];
    }
}
