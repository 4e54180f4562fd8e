/*
 * Turns a binary stream into strings, arrays and NrbfObject graphs in two passes. After the
 * header, ReadRecord stores objects under their ids until the end record; references stay
 * placeholders until then, and ResolveReferences swaps in their targets. Class layouts are kept by
 * id, because later objects of a class give only that id. An instance serves a single stream, as
 * its tables and pending nulls belong to that stream.
 */
using System.Text;

namespace Lumo.Game;

/// <summary>
/// Reads MS-NRBF into plain values. It never creates a type that the stream names, and holds every claimed length against
/// the bytes that are left, so a damaged file costs no more than its own size.
/// </summary>
public sealed class NrbfReader
{
    /// <summary>
    /// Bounds the recursion through ReadObject and ReadArray: depths 0 to 15 pass and 16 is
    /// refused, so deep nesting ends in an exception and not in a stack overflow.
    /// </summary>
    const int MaxDepth = 16;
    /// <summary>
    /// Throws on invalid bytes, where the default decoder would put in replacement characters and
    /// let damaged text through.
    /// </summary>
    static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>
    /// Names and Primitives run in parallel; None marks a member that is stored as a record of its
    /// own.
    /// </summary>
    sealed record Layout(string ClassName, string[] Names, NrbfPrimitive[] Primitives);
    /// <summary>
    /// Holds the place of an object in a member or item, since a reference may come before the
    /// record it points to.
    /// </summary>
    sealed record Reference(int Id);

    readonly BinaryReader input;
    readonly Func<string, NrbfObject?>? sampleOf;
    readonly Dictionary<int, object> objects = [];
    readonly Dictionary<int, Layout> layouts = [];
    /// <summary>
    /// Nulls still to hand out from the last run record. A run of 3 returns one null at once and
    /// leaves 2, which the next two ReadValue calls return without touching the stream.
    /// </summary>
    int nullsOwed;

    NrbfReader(BinaryReader input, Func<string, NrbfObject?>? sampleOf) => (this.input, this.sampleOf) = (input, sampleOf);

    /// <summary>Returns the root and leaves the stream just behind the message end.</summary>
    /// <param name="sampleOf">Gives an object of a named class, to tell the member types where the stream leaves them out.</param>
    /// <exception cref="InvalidDataException">For any damage.</exception>
    public static object Read(Stream stream, Func<string, NrbfObject?>? sampleOf = null)
    {
        using var input = new BinaryReader(stream, StrictUtf8, leaveOpen: true);
        try
        {
            return new NrbfReader(input, sampleOf).ReadStream();
        }
        catch (Exception error) when (error is IOException or FormatException or ArgumentException or KeyNotFoundException)
        {
            // A truncated stream arrives here as an IOException, bad UTF-8 or a repeated id as an
            // ArgumentException, and an undefined id as a KeyNotFoundException.
            throw new InvalidDataException(error.Message, error);
        }
    }

    object ReadStream()
    {
        Require(NextRecord() == NrbfRecord.Header, "no header");
        int rootId = input.ReadInt32();
        input.ReadInt32();
        Require(input.ReadInt32() == 1 && input.ReadInt32() == 0, "unknown version");
        for (var record = NextRecord(); record != NrbfRecord.End; record = NextRecord()) ReadRecord(record, depth: 0);

        // Nested objects are in the table too, so this flat loop reaches them without recursion.
        // It changes the contents of the values, not the dictionary it walks.
        foreach (object value in objects.Values) ResolveReferences(value);
        return objects[rootId];
    }

    void ResolveReferences(object value)
    {
        if (value is NrbfObject { Members: var members })
            for (int i = 0; i < members.Count; i++) members.SetAt(i, Resolve(members.GetAt(i).Value));
        else if (value is NrbfArray { Items: var items })
            for (int i = 0; i < items.Length; i++) items[i] = Resolve(items[i]);
    }

    object? Resolve(object? value) => value is Reference reference ? objects[reference.Id] : value;

    /// <summary>Passes over library records: classes are matched by their names alone.</summary>
    NrbfRecord NextRecord()
    {
        while (true)
        {
            var record = (NrbfRecord)input.ReadByte();
            if (record != NrbfRecord.Library) return record;
            input.ReadInt32();
            input.ReadString();
        }
    }

    /// <summary>A member or an array item. One record can stand for a run of nulls.</summary>
    object? ReadValue(int depth)
    {
        if (nullsOwed <= 0)
        {
            var record = NextRecord();
            if (record is not (NrbfRecord.ShortNullRun or NrbfRecord.NullRun)) return ReadRecord(record, depth);
            nullsOwed = record == NrbfRecord.NullRun ? ReadCount() : input.ReadByte();
        }

        nullsOwed--;
        return null;
    }

    object? ReadRecord(NrbfRecord record, int depth)
    {
        Require(depth < MaxDepth, "nested too deeply");
        // Nulls and typed primitives carry no id, so they must be handled before the next four
        // bytes are taken as one.
        if (record == NrbfRecord.Null) return null;
        if (record == NrbfRecord.TypedPrimitive) return ReadPrimitive((NrbfPrimitive)input.ReadByte());

        int id = input.ReadInt32();
        if (record == NrbfRecord.Reference) return new Reference(id);

        // For a described class the layout is stored before its members are read, so a nested
        // object of the same class can already refer to it.
        object value = record switch
        {
            NrbfRecord.String => input.ReadString(),
            NrbfRecord.PrimitiveArray => ReadPrimitives(ReadCount(), (NrbfPrimitive)input.ReadByte()),
            NrbfRecord.Array => ReadArray(depth),
            NrbfRecord.ClassWithId => ReadObject(layouts[input.ReadInt32()], depth),
            NrbfRecord.ClassWithMembers => ReadObject(layouts[id] = ReadLayout(typed: false), depth),
            NrbfRecord.ClassWithMembersAndTypes => ReadObject(layouts[id] = ReadLayout(typed: true), depth),
            _ => throw Damaged($"record type {record}"),
        };
        // Reached only after the content is read, so nested objects are added before the one that
        // holds them. A repeated id throws.
        objects.Add(id, value);
        return value;
    }

    Layout ReadLayout(bool typed)
    {
        string className = input.ReadString();
        var names = new string[ReadCount()];
        for (int i = 0; i < names.Length; i++) names[i] = input.ReadString();

        NrbfPrimitive[] primitives;
        if (typed)
        {
            // The type bytes of all members come first, then their details in the same order.
            // ReadBytes therefore takes the whole block before ReadMemberType reads any detail.
            primitives = Array.ConvertAll(input.ReadBytes(names.Length), type => ReadMemberType((NrbfMemberType)type));
        }
        else
        {
            // This record kind leaves the member types out, so they are inferred from the values
            // of a sample object. A member name the sample lacks counts as damage.
            var sample = sampleOf?.Invoke(className) ?? throw Damaged($"unknown class {className}");
            primitives = Array.ConvertAll(names, name => PrimitiveOf(sample[name]));
        }

        input.ReadInt32(); // The library.
        return new Layout(className, names, primitives);
    }

    /// <summary>
    /// A null, string, array or object in the sample gives None, so that member is read as a
    /// record.
    /// </summary>
    static NrbfPrimitive PrimitiveOf(object? value) =>
        value switch { int => NrbfPrimitive.Int32, bool => NrbfPrimitive.Boolean, _ => NrbfPrimitive.None };

    /// <summary>Only bare primitives need their type; every other value is a record that describes itself.</summary>
    NrbfPrimitive ReadMemberType(NrbfMemberType type)
    {
        Require(type <= NrbfMemberType.PrimitiveArray, "unknown member type");
        if (type == NrbfMemberType.Primitive) return (NrbfPrimitive)input.ReadByte();
        // The element type is dropped, because the array's own record states it again.
        if (type == NrbfMemberType.PrimitiveArray) input.ReadByte();
        if (type is NrbfMemberType.SystemClass or NrbfMemberType.Class) input.ReadString();
        if (type == NrbfMemberType.Class) input.ReadInt32();
        return NrbfPrimitive.None;
    }

    NrbfObject ReadObject(Layout layout, int depth)
    {
        var value = new NrbfObject(layout.ClassName);
        // A bare primitive has no record byte in front of it. Taking one for a record, or the
        // reverse, would shift everything read after it.
        foreach (var (name, primitive) in layout.Names.Zip(layout.Primitives))
            value[name] = primitive == NrbfPrimitive.None ? ReadValue(depth + 1) : ReadPrimitive(primitive);
        return value;
    }

    object ReadArray(int depth)
    {
        // Zero is the code for a plain single-dimension array, and the number after it is the
        // rank.
        Require(input.ReadByte() == 0 && input.ReadInt32() == 1, "not a single-dimension array");
        int length = ReadCount();
        var type = (NrbfMemberType)input.ReadByte();
        if (type == NrbfMemberType.Primitive) return ReadPrimitives(length, (NrbfPrimitive)input.ReadByte());

        Require(type == NrbfMemberType.Class, "not an array of records");
        var array = new NrbfArray(input.ReadString(), new object?[length]);
        input.ReadInt32(); // The library.
        for (int i = 0; i < length; i++) array.Items[i] = ReadValue(depth + 1);
        return array;
    }

    Array ReadPrimitives(int length, NrbfPrimitive type)
    {
        // ReadBytes returns a shorter array at the end of the stream and does not throw; the
        // search for the next record then fails.
        if (type == NrbfPrimitive.Byte) return input.ReadBytes(length);

        Require(type == NrbfPrimitive.Int32, "unknown array type");
        var numbers = new int[length];
        for (int i = 0; i < length; i++) numbers[i] = input.ReadInt32();
        return numbers;
    }

    object ReadPrimitive(NrbfPrimitive type) => type switch
    {
        NrbfPrimitive.Boolean => input.ReadBoolean(),
        NrbfPrimitive.Int32 => input.ReadInt32(),
        _ => throw Damaged($"primitive type {type}"),
    };

    int ReadCount()
    {
        int count = input.ReadInt32();
        // Checked before anything is allocated: with 10 bytes left, a count of 11 is refused. The
        // stream must be able to tell its length and position.
        Require(count >= 0 && count <= input.BaseStream.Length - input.BaseStream.Position, "a length beyond the end");
        return count;
    }

    static void Require(bool condition, string problem)
    {
        if (!condition) throw Damaged(problem);
    }

    static InvalidDataException Damaged(string problem) => new($"The binary record is damaged: {problem}.");
}
