/*
 * Packs arrays and colours into byte blocks and keeps them through PlayerPrefs as Base64 text,
 * while a single boolean goes in as an int. Integers and colours share WriteWords and ReadWords;
 * boolean arrays pack eight values to a byte. Reads pass through one check of text, length and
 * type byte, and a block that fails it is logged and comes back as an empty array or a default
 * colour.
 */
using System.Buffers.Binary;

namespace Zulidance.Game;

/// <summary>Booleans as 1 and 0; arrays and colours as Base64 of a type byte and little-endian elements.</summary>
public static class TypedPrefs
{
    /// <summary>
    /// These values are stored in the first byte of each block, so changing one makes the arrays
    /// already saved unreadable.
    /// </summary>
    const byte Floats = 0,
        Ints = 1,
        Bools = 2;
    /// <summary>
    /// The type byte and a four-byte count; the count is needed because the last byte of bits may
    /// be only partly used.
    /// </summary>
    const int BoolHeader = 5;

    public static bool SetBool(string key, bool value)
    {
        PlayerPrefs.SetInt(key, value ? 1 : 0);
        return true;
    }

    public static bool GetBool(string key, bool fallback = false) => PlayerPrefs.GetInt(key, fallback ? 1 : 0) == 1;

    public static bool SetBoolArray(string key, bool[] values)
    {
        // Rounds up to whole bytes: 10 values take 5 + 17 / 8 = 7 bytes, and value 9 is bit 1 of
        // byte 6.
        var block = new byte[BoolHeader + (values.Length + 7) / 8];
        block[0] = Bools;
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), values.Length);
        for (var i = 0; i < values.Length; i++)
            block[BoolHeader + i / 8] |= (byte)(values[i] ? 1 << (i % 8) : 0);
        return Write(key, block);
    }

    public static bool[] GetBoolArray(string key)
    {
        if (Read(key, Bools, "boolean", length => length >= BoolHeader) is not { } block)
            return [];
        var count = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1));
        // No array of the game comes near this; a damaged count must not take all the memory.
        if (count is < 0 or > 1 << 20)
            return [];
        // Bits beyond the end of a shortened block read as false, so the result still has the
        // stored count.
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => (block.ElementAtOrDefault(BoolHeader + i / 8) >> (i % 8) & 1) == 1),
        ];
    }

    /// <summary>
    /// The default serves only a missing key; a damaged entry gives an empty array, not one of
    /// defaultSize.
    /// </summary>
    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        PlayerPrefs.HasKey(key) ? GetBoolArray(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    public static bool SetIntArray(string key, int[] values) => WriteWords(key, Ints, values);

    public static int[] GetIntArray(string key) => ReadWords(key, Ints, "Int32");

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        PlayerPrefs.HasKey(key) ? GetIntArray(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    public static void SetColor(string key, SKColorF color) =>
        WriteWords(
            key,
            Floats,
            Array.ConvertAll([color.Red, color.Green, color.Blue, color.Alpha], BitConverter.SingleToInt32Bits)
        );

    /// <summary>
    /// A missing key gives the fallback, but a damaged entry or one with fewer than four elements
    /// gives the all-zero colour.
    /// </summary>
    public static SKColorF GetColor(string key, SKColorF fallback) =>
        !PlayerPrefs.HasKey(key) ? fallback
        : Array.ConvertAll(ReadWords(key, Floats, "Float"), BitConverter.Int32BitsToSingle)
            is [var r, var g, var b, var a, ..]
            ? new(r, g, b, a)
        : default;

    static bool WriteWords(string key, byte type, int[] words)
    {
        var block = new byte[1 + 4 * words.Length];
        block[0] = type;
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1 + 4 * i), words[i]);
        return Write(key, block);
    }

    /// <summary>
    /// A sound length is the type byte plus whole four-byte words, so 1, 5 and 17 pass.
    /// </summary>
    static int[] ReadWords(string key, byte type, string typeName) =>
        Read(key, type, typeName, length => length % 4 == 1) is { } block
            ? [.. block.Skip(1).Chunk(4).Select(word => BinaryPrimitives.ReadInt32LittleEndian(word))]
            : [];

    static bool Write(string key, byte[] block)
    {
        PlayerPrefs.SetString(key, Convert.ToBase64String(block));
        return true;
    }

    static byte[]? Read(string key, byte type, string typeName, Predicate<int> isSoundLength)
    {
        if (!PlayerPrefs.HasKey(key))
            return null;
        var text = PlayerPrefs.GetString(key);
        // Base64 decodes to fewer bytes than it has characters, so this buffer is large enough.
        var block = new byte[text.Length];
        // Both length rules refuse 0, so the type byte exists when it is compared below.
        if (!Convert.TryFromBase64String(text, block, out var length) || !isSoundLength(length))
            Log.Error("Corrupt preference file for " + key);
        else if (block[0] != type)
            Log.Error($"{key} is not a {typeName} array");
        else
            return block[..length];
        return null;
    }
}
