using System.Buffers.Binary;
using System.Text;

namespace Zulidance.Game;

/// <summary>The record kinds, member kinds and primitive kinds of an object stream, and the ids every one of ours starts with.</summary>
public static class RecordKinds
{
    public const byte Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        ObjectString = 6,
        BinaryArray = 7,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        Library = 12,
        NullMultiple256 = 13,
        NullMultiple = 14,
        ArrayOfPrimitives = 15,
        ArrayOfStrings = 17;
    public const byte Primitive = 0,
        StringMember = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7;
    public const byte BooleanType = 1,
        Int32Type = 8,
        SingleType = 11;
    public const int RootId = 1,
        LibraryId = 2;
}

/// <summary>The bytes of an object stream as its writers build them: numbers little-endian, texts behind their length.</summary>
public sealed class RecordStream
{
    readonly List<byte> bytes = [];

    public byte[] Bytes => [.. bytes];

    /// <summary>The stream's header, its root the first record, and the game's library as the second.</summary>
    public RecordStream Begin(string library) =>
        Byte(RecordKinds.Header)
            .Int(RecordKinds.RootId)
            .Int(-1)
            .Int(1)
            .Int(0)
            .Byte(RecordKinds.Library)
            .Int(RecordKinds.LibraryId)
            .Text(library);

    /// <summary>Empty places of an array, in as few records as they take.</summary>
    public RecordStream Nulls(int count)
    {
        if (count == 1)
            Byte(RecordKinds.ObjectNull);
        else if (count is > 1 and < 256)
            Byte(RecordKinds.NullMultiple256).Byte((byte)count);
        else if (count >= 256)
            Byte(RecordKinds.NullMultiple).Int(count);
        return this;
    }

    public RecordStream Byte(byte value)
    {
        bytes.Add(value);
        return this;
    }

    public RecordStream Int(int value)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(word, value);
        bytes.AddRange(word);
        return this;
    }

    /// <summary>UTF-8, behind its length in bytes, seven bits at a time.</summary>
    public RecordStream Text(string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        for (var length = (uint)utf8.Length; ; length >>= 7)
        {
            bytes.Add((byte)(length < 0x80 ? length : length & 0x7F | 0x80));
            if (length < 0x80)
                break;
        }
        bytes.AddRange(utf8);
        return this;
    }
}
