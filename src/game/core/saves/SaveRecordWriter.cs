/*
 * Turns a save record into the bytes of a .NET binary object stream, which SaveRecordReader
 * decodes again. Write lays down the root class and its values, with the six lists only as
 * references, then the list objects, then their item arrays. The local functions share the stream,
 * the ids set aside for lists and arrays, and the running nextId, so the order of their calls is
 * part of the format.
 */
using static Zulidance.Game.RecordKinds;

namespace Zulidance.Game;

/// <summary>
/// Writes a save as the object stream that the game's slot files and cloud saves have always held: the same
/// records, names and kinds, so that any installation reads any other's saves.
/// </summary>
public static class SaveRecordWriter
{
    /// <summary>
    /// SaveRecordReader compares the root's type name with RecordName, so after a change to it
    /// alone the reader would still agree with new files but refuse the existing ones.
    /// </summary>
    public const string LibraryName = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
        RecordName = "SaveLoadControll+PlayerPrefsData";

    const string ListName =
        "System.Collections.Generic.List`1[[System.{0}, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    /// <summary>
    /// The reader compares each list's type name with these whole strings, so even a changed space
    /// makes it refuse the save.
    /// </summary>
    public static readonly string TextListName = string.Format(ListName, "String"),
        IntListName = string.Format(ListName, "Int32"),
        FloatListName = string.Format(ListName, "Single");

    /// <summary>The members of the record, in the order in which the stream holds them.</summary>
    public static readonly string[] Members =
    [
        "DeviceID",
        "vremeFajla",
        "datumFajla",
        "lvl_igraca",
        "brojKoina",
        "brojDijamanata",
        "brojStringova",
        "brojIntova",
        "brojFloatova",
        "kljuceviString",
        "vrednostiString",
        "kljuceviInt",
        "vrednostiInt",
        "kljuceviFloat",
        "vrednostiFloat",
    ];

    public static byte[] Write(SaveLoadControll.PlayerPrefsData record)
    {
        var stream = new RecordStream();
        stream.Begin(LibraryName);

        stream.Byte(ClassWithMembersAndTypes).Int(RootId).Text(RecordName).Int(Members.Length);
        foreach (var member in Members)
            stream.Text(member);
        // Kinds go by position in Members: 3 texts, 6 whole numbers and 6 lists make the 15. A new
        // member needs its name, kind, type detail and value at the same place in each run.
        stream.Byte(StringMember).Byte(StringMember).Byte(StringMember);
        for (var i = 0; i < 6; i++)
            stream.Byte(Primitive);
        for (var i = 0; i < 6; i++)
            stream.Byte(SystemClass);
        // Type details follow for the kinds that need them. Texts need none, so the first one here
        // belongs to lvl_igraca.
        for (var i = 0; i < 6; i++)
            stream.Byte(Int32Type);
        // Keys are texts whatever their values are, hence the text lists in third and fifth place.
        foreach (
            var list in new[] { TextListName, TextListName, TextListName, IntListName, TextListName, FloatListName }
        )
            stream.Text(list);
        stream.Int(LibraryId);

        // No id may occur twice. With all three header texts present they take 3 to 5, the lists 6
        // to 11, the arrays 12 to 17, and the first item text 18; a null text uses no id, and the
        // rest move down.
        var nextId = 3;
        foreach (var text in new[] { record.DeviceID, record.vremeFajla, record.datumFajla })
            if (text is null)
                stream.Byte(ObjectNull);
            else
                stream.Byte(ObjectString).Int(nextId++).Text(text);
        stream.Int(record.lvl_igraca).Int(record.brojKoina).Int(record.brojDijamanata);
        stream.Int(record.brojStringova).Int(record.brojIntova).Int(record.brojFloatova);

        // Six lists, then their six item arrays, each given its id here.
        var listIds = Enumerable.Range(nextId, 6).ToArray();
        var arrayIds = Enumerable.Range(nextId + 6, 6).ToArray();
        nextId += 12;
        foreach (var id in listIds)
            stream.Byte(MemberReference).Int(id);

        // Index 0 must come first and carry the text list's description, because lists 1, 2 and 4
        // refer to its id for theirs.
        List(0, record.kljuceviString.Count, TextListName, StringArray, null);
        List(1, record.vrednostiString.Count, null, 0, null);
        List(2, record.kljuceviInt.Count, null, 0, null);
        List(3, record.vrednostiInt.Count, IntListName, PrimitiveArray, Int32Type);
        List(4, record.kljuceviFloat.Count, null, 0, null);
        List(5, record.vrednostiFloat.Count, FloatListName, PrimitiveArray, SingleType);

        Strings(0, record.kljuceviString);
        Strings(1, record.vrednostiString);
        Strings(2, record.kljuceviInt);
        Numbers(3, Int32Type, record.vrednostiInt, (s, v) => s.Int(v));
        Strings(4, record.kljuceviFloat);
        // A float goes out as its unchanged 32 bits: 1.0 is written as the integer 1065353216.
        Numbers(5, SingleType, record.vrednostiFloat, (s, v) => s.Int(BitConverter.SingleToInt32Bits(v)));
        stream.Byte(MessageEnd);
        return stream.Bytes;

        // The first list of a class describes it; later ones of the same class point back to it.
        void List(int index, int count, string? className, byte itemsKind, byte? itemType)
        {
            if (className is null)
                stream.Byte(ClassWithId).Int(listIds[index]).Int(listIds[0]);
            else
            {
                stream.Byte(SystemClassWithMembersAndTypes).Int(listIds[index]).Text(className).Int(3);
                stream.Text("_items").Text("_size").Text("_version");
                stream.Byte(itemsKind).Byte(Primitive).Byte(Primitive);
                // Details keep member order, so the item type of _items precedes the two for _size
                // and _version. An array of texts has no such detail.
                if (itemType is { } type)
                    stream.Byte(type);
                stream.Byte(Int32Type).Byte(Int32Type);
            }
            // The values are the array's id, _size and _version. The reader takes only the first
            // _size items; the version equals the count, as after adding the items one by one.
            stream.Byte(MemberReference).Int(arrayIds[index]).Int(count).Int(count);
        }

        void Strings(int index, List<string> items)
        {
            // The array is as long as the list's capacity, not its count: 5 texts give a length of
            // 8 with 3 nulls after them, and an empty list gives 0. This stays within the spare
            // length that the reader accepts.
            stream.Byte(ArrayOfStrings).Int(arrayIds[index]).Int(Capacity(items.Count));
            foreach (var item in items)
                stream.Byte(ObjectString).Int(nextId++).Text(item);
            stream.Nulls(Capacity(items.Count) - items.Count);
        }

        void Numbers<T>(int index, byte type, List<T> items, Action<RecordStream, T> write)
        {
            stream.Byte(ArrayOfPrimitives).Int(arrayIds[index]).Int(Capacity(items.Count)).Byte(type);
            foreach (var item in items)
                write(stream, item);
            // An array of primitives cannot hold nulls, so spare places are zeros. Four zero bytes
            // fit both int and float; a type of another width would need its own filling.
            for (var i = items.Count; i < Capacity(items.Count); i++)
                stream.Int(0);
        }
    }

    /// <summary>The length that a growing list has reached: none, then 4, 8, 16 and so on.</summary>
    public static int Capacity(int count) =>
        count == 0 ? 0 : (int)Math.Max(4, System.Numerics.BitOperations.RoundUpToPowerOf2((uint)count));
}
