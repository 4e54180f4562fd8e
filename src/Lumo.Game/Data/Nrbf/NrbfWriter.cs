/*
 * Serialises a value graph breadth first into a byte array. WriteStream writes the header, then
 * empties a queue that starts with the root; WriteValue puts simple members in line and queues
 * larger ones behind a reference. Ids come from one rising counter, and a class is described in
 * full only at its first object. An instance writes a single stream, since the counter, queue and
 * class table carry over from record to record.
 */
namespace Lumo.Game;

/// <summary>Writes a string, a byte array, an <see cref="NrbfObject"/> or an <see cref="NrbfArray"/> as MS-NRBF.</summary>
public sealed class NrbfWriter
{
    const string LibraryName = "Lumo.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const int RootId = 1;
    const int LibraryId = 2;

    readonly BinaryWriter output;
    /// <summary>
    /// Values whose reference is already written but whose record is still to come.
    /// </summary>
    readonly Queue<(int Id, object Value)> referenced = new();
    /// <summary>
    /// Class name to the id of the object that first described it.
    /// </summary>
    readonly Dictionary<string, int> describedClasses = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first value below the root gets 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    void WriteStream(object root)
    {
        Begin(NrbfRecord.Header, RootId);
        output.Write(-1); // No header array.
        output.Write(1); // Format version 1.0.
        output.Write(0);
        // Only class records and class arrays name a library, so a string or primitive array goes
        // without one.
        if (root is NrbfObject or NrbfArray)
        {
            Begin(NrbfRecord.Library, LibraryId);
            output.Write(LibraryName);
        }

        // WriteRecord may add to the queue while it is being emptied. For a root holding an
        // enumeration value and then an int array, the value is written in line as -3, the array
        // is referenced as 4, and its record follows the root's.
        referenced.Enqueue((RootId, root));
        while (referenced.TryDequeue(out var next)) WriteRecord(next.Id, next.Value);
        output.Write((byte)NrbfRecord.End);
    }

    void Begin(NrbfRecord record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    void WriteRecord(int id, object value)
    {
        switch (value)
        {
            case string text:
                Begin(NrbfRecord.String, id);
                output.Write(text);
                break;
            case byte[] bytes:
                BeginPrimitives(id, bytes.Length, NrbfPrimitive.Byte);
                output.Write(bytes);
                break;
            case int[] numbers:
                BeginPrimitives(id, numbers.Length, NrbfPrimitive.Int32);
                foreach (int number in numbers) output.Write(number);
                break;
            case NrbfArray array:
                WriteArray(id, array);
                break;
            case NrbfObject record:
                WriteClass(id, record);
                // Values follow in member order without names, so the order must match the one in
                // the class description.
                foreach (object? member in record.Members.Values) WriteValue(member);
                break;
            default:
                throw new ArgumentException($"A {value.GetType()} has no binary record.", nameof(value));
        }
    }

    void BeginPrimitives(int id, int length, NrbfPrimitive type)
    {
        Begin(NrbfRecord.PrimitiveArray, id);
        output.Write(length);
        output.Write((byte)type);
    }

    void WriteArray(int id, NrbfArray array)
    {
        Begin(NrbfRecord.Array, id);
        output.Write((byte)0); // Single dimension, counted from zero.
        output.Write(1);
        output.Write(array.Items.Length);
        output.Write((byte)NrbfMemberType.Class);
        output.Write(array.ClassName);
        output.Write(LibraryId);
        foreach (object? item in array.Items) WriteValue(item);
    }

    void WriteClass(int id, NrbfObject record)
    {
        // Later objects of a class point to the first description. They need the same members in
        // the same order and of the same kinds, or a reader would misread their bytes.
        if (!describedClasses.TryAdd(record.ClassName, id))
        {
            Begin(NrbfRecord.ClassWithId, id);
            output.Write(describedClasses[record.ClassName]);
            return;
        }

        Begin(NrbfRecord.ClassWithMembersAndTypes, id);
        output.Write(record.ClassName);
        output.Write(record.Members.Count);
        foreach (string name in record.Members.Keys) output.Write(name);
        // Type bytes and type details are two separate blocks in the format, so these loops cannot
        // be merged.
        foreach (object? member in record.Members.Values) output.Write((byte)TypeOf(member));
        foreach (object? member in record.Members.Values) WriteTypeDetail(member);
        output.Write(LibraryId);
    }

    /// <summary>
    /// A null counts as a string here, since it carries no type of its own; WriteValue then writes
    /// a null record for it.
    /// </summary>
    static NrbfMemberType TypeOf(object? member) => member switch
    {
        int or bool => NrbfMemberType.Primitive,
        int[] => NrbfMemberType.PrimitiveArray,
        NrbfObject => NrbfMemberType.Class,
        _ => NrbfMemberType.String,
    };

    /// <summary>
    /// Strings need no detail and write nothing. An int and an int array both give the element code
    /// Int32.
    /// </summary>
    void WriteTypeDetail(object? member)
    {
        switch (member)
        {
            case int or int[]:
                output.Write((byte)NrbfPrimitive.Int32);
                break;
            case bool:
                output.Write((byte)NrbfPrimitive.Boolean);
                break;
            case NrbfObject record:
                output.Write(record.ClassName);
                output.Write(LibraryId);
                break;
        }
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)NrbfRecord.Null);
                break;
            case int number:
                // Ints and bools go out bare, without a record byte, because the class description
                // has already given their type.
                output.Write(number);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case string:
                // A string is written where it stands, with an id of its own, and is not queued.
                WriteRecord(++lastId, value);
                break;
            case NrbfObject record when record.Members.ContainsKey(NrbfObject.EnumMember):
                WriteRecord(-++lastId, value); // Value types stand in line, under a negative id.
                break;
            default:
                // The id is fixed now and travels with the queued value, so the later record
                // matches this reference. A value held in two places gets two ids and is written
                // twice.
                Begin(NrbfRecord.Reference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }
}
