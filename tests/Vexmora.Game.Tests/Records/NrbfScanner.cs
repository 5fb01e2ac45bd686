/*
 * Decodes a serialized object stream in one forward pass. Scan calls ReadRecord until the end
 * record, and class and array records call back into it for the records nested in them, so the
 * list comes out in stream order with a parent ahead of its contents. Nothing is skipped by
 * length: each branch must consume exactly the bytes of its record, or what follows is misread.
 * Class layouts are remembered by object id, because later records may name an earlier class
 * instead of repeating its members.
 */
using System.Text;

namespace Vexmora.Game.Tests.Records;

/// <summary>
/// Walks an object stream record by record and lists each one as "kind id detail", so a test can check
/// the order, ids and encodings the writer produced without trusting the writer's own reader.
/// </summary>
internal sealed class NrbfScanner
{
    readonly BinaryReader input;
    /// <summary>
    /// Per class id, one type byte and one primitive code for each member, index by index. A code
    /// stays 0 for a member whose type carries none.
    /// </summary>
    readonly Dictionary<int, (byte[] Types, byte[] Codes)> layouts = new();
    public List<string> Records { get; } = new();
    public Dictionary<int, byte[]> TypeBytes { get; } = new();

    NrbfScanner(byte[] bytes) => input = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);

    public static NrbfScanner Scan(byte[] bytes)
    {
        var scanner = new NrbfScanner(bytes);
        // Kind 11 ends the walk and bytes after it are not looked at. A stream without it runs
        // into EndOfStreamException at the next ReadByte.
        while (scanner.ReadRecord() != 11) { }
        return scanner;
    }

    byte ReadRecord()
    {
        byte kind = input.ReadByte();
        switch (kind)
        {
            case 0:
                // Interpolation holes are evaluated left to right, so the reads follow the stream
                // order; rearranging the text would swap the numbers.
                Records.Add($"Header root {input.ReadInt32()} header {input.ReadInt32()} v{input.ReadInt32()}.{input.ReadInt32()}");
                break;
            case 12:
                Records.Add($"Library {input.ReadInt32()} {input.ReadString()}");
                break;
            case 4 or 5:
                ReadFullClass(kind);
                break;
            case 1:
            {
                int id = input.ReadInt32(), metadata = input.ReadInt32();
                Records.Add($"ClassWithId {id} of {metadata}");
                ReadValues(layouts[metadata]);
                // Registered under its own id as well, so a later record may name this object as
                // its layout source.
                layouts[id] = layouts[metadata];
                break;
            }
            case 6:
                Records.Add($"String {input.ReadInt32()} {input.ReadString()}");
                break;
            case 7:
                ReadClassArray();
                break;
            case 9:
                Records.Add($"Ref {input.ReadInt32()}");
                break;
            case 10:
                Records.Add("Null");
                break;
            case 13:
                Records.Add($"Nulls256 {input.ReadByte()}");
                break;
            case 14:
                Records.Add($"Nulls {input.ReadInt32()}");
                break;
            case 15:
            {
                int id = input.ReadInt32(), length = input.ReadInt32();
                byte code = input.ReadByte();
                Records.Add($"PrimitiveArray {id} length {length} code {code}");
                // The elements are consumed but not listed: length 3 with code 8 moves the stream
                // on by 12 bytes.
                for (int i = 0; i < length; i++) ReadPrimitive(code);
                break;
            }
            case 11:
                Records.Add("End");
                break;
            default:
                throw new InvalidDataException($"unexpected record {kind}");
        }
        return kind;
    }

    void ReadFullClass(byte kind)
    {
        int id = input.ReadInt32();
        string name = input.ReadString();
        int count = input.ReadInt32();
        for (int i = 0; i < count; i++) input.ReadString();
        // The type bytes of the members come first as a block; the extra data of each follows in
        // the same order, which is why two loops are needed.
        byte[] types = input.ReadBytes(count);
        var codes = new byte[count];
        for (int i = 0; i < count; i++)
        {
            // Types not listed here have no extra data, so nothing may be read for them.
            switch (types[i])
            {
                case 0 or 7: codes[i] = input.ReadByte(); break;
                case 3: input.ReadString(); break;
                case 4: input.ReadString(); input.ReadInt32(); break;
            }
        }
        string library = kind == 5 ? $" library {input.ReadInt32()}" : "";
        Records.Add($"{(kind == 5 ? "Class" : "SystemClass")} {id} {name}{library}");
        TypeBytes[id] = types;
        // Stored before the values are read, so a nested record can already refer to this class.
        layouts[id] = (types, codes);
        ReadValues(layouts[id]);
    }

    void ReadValues((byte[] Types, byte[] Codes) layout)
    {
        for (int i = 0; i < layout.Types.Length; i++)
        {
            // Type 0 values lie bare in the stream without a kind byte; any other member is a
            // complete record, which may itself contain more.
            if (layout.Types[i] == 0) ReadPrimitive(layout.Codes[i]);
            else ReadRecord();
        }
    }

    void ReadClassArray()
    {
        int id = input.ReadInt32();
        input.ReadByte();
        input.ReadInt32();
        int length = input.ReadInt32();
        input.ReadByte();
        string element = input.ReadString();
        input.ReadInt32();
        Records.Add($"ClassArray {id} {element} length {length}");
        // Counts slots, not records, since one null run fills several: for length 4, "Ref 15"
        // fills 1 and "Nulls256 3" fills the other 3.
        for (int filled = 0; filled < length;)
        {
            byte kind = ReadRecord();
            // A null run adds exactly one line, so the last line is its own and its second word is
            // the count. For other kinds the line may belong to a nested record and is not used.
            string last = Records[^1];
            filled += kind switch
            {
                13 or 14 => int.Parse(last.Split(' ')[1]),
                _ => 1,
            };
        }
    }

    /// <summary>
    /// Maps a code to its width in bytes and discards the value. An unknown code throws, because
    /// guessing a width would misalign the rest.
    /// </summary>
    void ReadPrimitive(byte code) => input.ReadBytes(code switch { 1 => 1, 8 or 11 => 4, 13 => 8, _ => throw new InvalidDataException($"code {code}") });
}
