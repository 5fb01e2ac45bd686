/*
 * Turns a graph of layouts and values into binary records by draining a queue. Write opens the
 * stream with a header and the root, and each object taken from the queue may add the objects its
 * members or items refer to. Strings and value types go straight into the record being written,
 * while other objects appear there only as a reference to an id, which can precede the record it
 * names. The id tables live for one Write call, so nothing carries over between streams.
 */
using System.Text;

namespace Vexmora.Game.Records.SaveFile;

/// <summary>
/// Writes an object graph as one MS-NRBF stream. Objects are written breadth first from the root; one id
/// counter numbers objects, libraries, strings and inline enumerations in the order they are first met,
/// so the same graph always gives the same bytes.
/// </summary>
internal sealed class NrbfWriter
{
    const byte ClassWithId = 1;
    const byte SystemClassWithMembersAndTypes = 4;
    const byte ClassWithMembersAndTypes = 5;
    const byte BinaryObjectString = 6;
    const byte BinaryArray = 7;
    const byte MemberReference = 9;
    const byte ObjectNull = 10;
    const byte MessageEnd = 11;
    const byte BinaryLibrary = 12;
    const byte ObjectNullMultiple256 = 13;
    const byte ObjectNullMultiple = 14;
    const byte ArraySinglePrimitive = 15;

    const byte TypePrimitive = 0, TypeString = 1, TypeSystemClass = 3, TypeClass = 4, TypePrimitiveArray = 7;

    readonly BinaryWriter output;
    readonly Queue<object> pending = new();
    readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Keyed by instance, so equal text held in two separate string objects gets two records, and
    /// only a repeat of the same object becomes a reference. Which strings share an instance
    /// therefore affects the bytes.
    /// </summary>
    readonly Dictionary<string, int> stringIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<string, int> libraryIds = new();
    /// <summary>
    /// Type name to the id of the first record that spelled out its members. The name alone is the
    /// key, so layouts sharing a TypeName must have the same members in the same order.
    /// </summary>
    readonly Dictionary<string, int> firstRecordOfType = new();
    int lastId;

    NrbfWriter(Stream stream) => output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);

    public static void Write(Stream stream, ClassValue root)
    {
        var writer = new NrbfWriter(stream);
        writer.WriteStream(root);
        writer.output.Flush();
    }

    void WriteStream(ClassValue root)
    {
        // Also queues the root, which gives the loop below its first object; as the counter starts
        // at zero, the root's id is 1.
        int rootId = IdOf(root);
        output.Write((byte)0);
        output.Write(rootId);
        output.Write(-1);
        output.Write(1);
        output.Write(0);
        while (pending.Count > 0)
        {
            switch (pending.Dequeue())
            {
                case ClassValue value: WriteClass(value, objectIds[value]); break;
                case ClassArray array: WriteClassArray(array); break;
                case PrimitiveArray array: WritePrimitiveArray(array); break;
            }
        }
        output.Write(MessageEnd);
    }

    // The id of a referenced object, queueing it the first time it is met.
    int IdOf(object referenced)
    {
        // The id is fixed on first meeting, before the object's record exists, so a graph that
        // loops back on itself still ends: the second meeting finds the id and queues nothing.
        if (objectIds.TryGetValue(referenced, out int id)) return id;
        id = ++lastId;
        objectIds.Add(referenced, id);
        pending.Enqueue(referenced);
        return id;
    }

    /// <summary>
    /// Writes a library record the first time a name is seen, so callers must run it before
    /// starting a record of their own; later calls only return the id.
    /// </summary>
    int LibraryId(string library)
    {
        if (libraryIds.TryGetValue(library, out int id)) return id;
        id = ++lastId;
        libraryIds.Add(library, id);
        output.Write(BinaryLibrary);
        output.Write(id);
        output.Write(library);
        return id;
    }

    void WriteClass(ClassValue value, int id)
    {
        ClassLayout layout = value.Layout;
        // Libraries come first because the full record looks their ids up in libraryIds and would
        // throw on a missing one.
        if (layout.Library != null) LibraryId(layout.Library);
        foreach (Member member in layout.Members)
            if (member.Type is ClassMember typed) LibraryId(typed.Library);

        // With the first object of a type at id 5, a later one at id 9 writes 1, 9, 5 and then its
        // values, without names or types.
        if (firstRecordOfType.TryGetValue(layout.TypeName, out int metadataId))
        {
            output.Write(ClassWithId);
            output.Write(id);
            output.Write(metadataId);
        }
        else
        {
            firstRecordOfType.Add(layout.TypeName, id);
            WriteFullRecord(layout, id);
        }

        for (int i = 0; i < layout.Members.Length; i++)
            WriteValue(layout.Members[i].Type, value.Values[i]);
    }

    void WriteFullRecord(ClassLayout layout, int id)
    {
        output.Write(layout.Library != null ? ClassWithMembersAndTypes : SystemClassWithMembersAndTypes);
        output.Write(id);
        output.Write(layout.TypeName);
        output.Write(layout.Members.Length);
        // Three passes, since the format groups all names, then all type bytes, then the extra
        // type details; one merged loop would interleave them.
        foreach (Member member in layout.Members) output.Write(member.Name);
        foreach (Member member in layout.Members) output.Write(TypeByte(member.Type));
        foreach (Member member in layout.Members) WriteAdditionalInfo(member.Type);
        if (layout.Library != null) output.Write(libraryIds[layout.Library]);
    }

    static byte TypeByte(MemberType type) => type switch
    {
        PrimitiveMember => TypePrimitive,
        StringMember => TypeString,
        SystemClassMember => TypeSystemClass,
        ClassMember => TypeClass,
        PrimitiveArrayMember => TypePrimitiveArray,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    void WriteAdditionalInfo(MemberType type)
    {
        switch (type)
        {
            case PrimitiveMember primitive: output.Write((byte)primitive.Code); break;
            case PrimitiveArrayMember array: output.Write((byte)array.Code); break;
            case SystemClassMember system: output.Write(system.TypeName); break;
            case ClassMember typed:
                output.Write(typed.TypeName);
                output.Write(libraryIds[typed.Library]);
                break;
        }
    }

    void WriteValue(MemberType type, object? value)
    {
        // Primitives carry no record byte of their own, as the class's type information already
        // tells a reader what follows.
        if (type is PrimitiveMember primitive)
        {
            WritePrimitive(primitive.Code, value!);
            return;
        }
        switch (value)
        {
            case null:
                output.Write(ObjectNull);
                break;
            case string text:
                WriteString(text);
                break;
            // Takes a fresh id without entering objectIds, so an instance met twice is written
            // twice, under two ids.
            case ClassValue { Layout.IsValueType: true } inline:
                WriteClass(inline, ++lastId);
                break;
            default:
                output.Write(MemberReference);
                output.Write(IdOf(value));
                break;
        }
    }

    void WriteString(string text)
    {
        if (stringIds.TryGetValue(text, out int id))
        {
            output.Write(MemberReference);
            output.Write(id);
            return;
        }
        id = ++lastId;
        stringIds.Add(text, id);
        output.Write(BinaryObjectString);
        output.Write(id);
        output.Write(text);
    }

    void WritePrimitive(PrimitiveCode code, object value)
    {
        switch (code)
        {
            // The casts unbox, so the boxed type must match the code: a boxed long under Int32
            // throws.
            case PrimitiveCode.Boolean: output.Write((bool)value); break;
            case PrimitiveCode.Int32: output.Write((int)value); break;
            case PrimitiveCode.Single: output.Write((float)value); break;
            // Ticks in the low 62 bits, the kind in the top two; ToBinary gives exactly that for UTC and
            // unspecified values, which are the only kinds the game stores.
            case PrimitiveCode.DateTime: output.Write(((DateTime)value).ToBinary()); break;
            default: throw new ArgumentOutOfRangeException(nameof(code));
        }
    }

    void WriteClassArray(ClassArray array)
    {
        int libraryId = LibraryId(array.Library);
        output.Write(BinaryArray);
        output.Write(objectIds[array]);
        output.Write((byte)0); // single
        output.Write(1);       // rank
        output.Write(array.Items.Length);
        output.Write(TypeClass);
        output.Write(array.ElementTypeName);
        output.Write(libraryId);

        // Nulls are counted until the next item or the end: items a, null, null, null, b give a
        // reference, one run of 3 and a reference.
        int nulls = 0;
        foreach (ClassValue? item in array.Items)
        {
            if (item == null) { nulls++; continue; }
            WriteNullRun(nulls);
            nulls = 0;
            output.Write(MemberReference);
            output.Write(IdOf(item));
        }
        WriteNullRun(nulls);
    }

    void WriteNullRun(int count)
    {
        if (count == 0) return;
        // One or two nulls cost a byte each, no more than the two-byte short form; 255 is the most
        // its count byte holds, and longer runs take a four-byte count.
        if (count <= 2)
        {
            for (int i = 0; i < count; i++) output.Write(ObjectNull);
        }
        else if (count <= 255)
        {
            output.Write(ObjectNullMultiple256);
            output.Write((byte)count);
        }
        else
        {
            output.Write(ObjectNullMultiple);
            output.Write(count);
        }
    }

    void WritePrimitiveArray(PrimitiveArray array)
    {
        output.Write(ArraySinglePrimitive);
        output.Write(objectIds[array]);
        output.Write(array.Items.Length);
        output.Write((byte)array.Code);
        foreach (object item in array.Items) WritePrimitive(array.Code, item);
    }
}
