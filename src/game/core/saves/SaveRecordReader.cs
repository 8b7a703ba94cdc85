using System.Formats.Nrbf;

namespace Zulidance.Game;

/// <summary>Reads a save back. It knows this one record and its lists, and refuses anything else.</summary>
public static class SaveRecordReader
{
    /// <summary>Far more than any save holds; a longer file is not one of ours.</summary>
    public const int MaxLength = 8 << 20;

    const int SpareLength = 1024;

    /// <summary>The record, or nothing when the bytes are not a whole save.</summary>
    public static SaveLoadControll.PlayerPrefsData? Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length is 0 or > MaxLength)
            return null;
        try
        {
            // Every item that counts takes at least a byte of the file: a list that claims more is not a save.
            var most = bytes.Length;
            using var stream = new MemoryStream(bytes.ToArray(), writable: false);
            if (NrbfDecoder.Decode(stream) is not ClassRecord root || !Is(root, SaveRecordWriter.RecordName))
                return null;
            var record = new SaveLoadControll.PlayerPrefsData
            {
                DeviceID = Text(root, "DeviceID"),
                vremeFajla = Text(root, "vremeFajla"),
                datumFajla = Text(root, "datumFajla"),
                lvl_igraca = root.GetInt32("lvl_igraca"),
                brojKoina = root.GetInt32("brojKoina"),
                brojDijamanata = root.GetInt32("brojDijamanata"),
                brojStringova = root.GetInt32("brojStringova"),
                brojIntova = root.GetInt32("brojIntova"),
                brojFloatova = root.GetInt32("brojFloatova"),
                kljuceviString = Texts(root, "kljuceviString", most),
                vrednostiString = Texts(root, "vrednostiString", most),
                kljuceviInt = Texts(root, "kljuceviInt", most),
                vrednostiInt = Numbers<int>(root, "vrednostiInt", SaveRecordWriter.IntListName, most),
                kljuceviFloat = Texts(root, "kljuceviFloat", most),
                vrednostiFloat = Numbers<float>(root, "vrednostiFloat", SaveRecordWriter.FloatListName, most),
            };
            return record;
        }
        catch (Exception problem) when (IsRefusal(problem))
        {
            Log.Warning("Not a save: " + problem.Message);
            return null;
        }
    }

    /// <summary>What the decoder and the record's accessors throw at bytes that are not this record.</summary>
    public static bool IsRefusal(Exception problem) =>
        problem
            is System.Runtime.Serialization.SerializationException
                or NotSupportedException
                or InvalidCastException
                or InvalidOperationException
                or InvalidDataException
                or FormatException
                or ArgumentException
                or KeyNotFoundException
                or EndOfStreamException
                or OverflowException
                or System.Text.DecoderFallbackException
                or NotASave;

    static bool Is(SerializationRecord record, string name) => record.TypeName.FullName == name;

    static string? Text(ClassRecord record, string member) =>
        record.GetRawValue(member) switch
        {
            null => null,
            string text => text,
            _ => throw new NotASave(member + " is not a text"),
        };

    static List<string> Texts(ClassRecord root, string member, int most)
    {
        var (items, size) = List(root, member, SaveRecordWriter.TextListName, most);
        if (items is not SZArrayRecord<string> array)
            throw new NotASave(member + " does not hold texts");
        var values = array.GetArray();
        return [.. values.Take(size).Select(value => value ?? throw new NotASave(member + " holds a null"))];
    }

    static List<T> Numbers<T>(ClassRecord root, string member, string listName, int most)
        where T : unmanaged
    {
        var (items, size) = List(root, member, listName, most);
        if (items is not SZArrayRecord<T> array)
            throw new NotASave(member + " does not hold " + typeof(T).Name);
        return [.. array.GetArray().Take(size)];
    }

    /// <summary>A list's item array and the number of its items that count.</summary>
    static (SerializationRecord Items, int Size) List(ClassRecord root, string member, string listName, int most)
    {
        if (root.GetClassRecord(member) is not { } list || !Is(list, listName))
            throw new NotASave(member + " is not the expected list");
        var size = list.GetInt32("_size");
        if (list.GetArrayRecord("_items") is not { } items || size < 0 || size > items.Lengths[0] || size > most)
            throw new NotASave(member + " has a wrong size");
        // A growing list is at most twice as long as its items; a longer run of nulls costs little to write
        // but would take all the memory to read.
        if (items.Lengths[0] > 2 * size + SpareLength)
            throw new NotASave(member + " is far longer than its items");
        return (items, size);
    }

    sealed class NotASave(string message) : Exception(message);
}
