/*
 * Decodes a save stream into records and copies them into a new DataBank, field by field in the
 * order of StoredField.All. Read picks a helper by the field's type; the helpers check type and
 * member names against SaveFileLayout before they take values. Members missing from the stream are
 * tolerated and unknown ones are refused. The result is not ready for play: lists may be null or
 * short and numbers out of range until SaveRecordDomain.Accept has padded and checked it.
 */
using System.Formats.Nrbf;
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Records.SaveFile.SaveFileLayout;

namespace Vexmora.Game.Records.SaveFile;

/// <summary>A save stream that is not a readable <see cref="DataBank"/>.</summary>
public sealed class SaveFileException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>
/// Reads a save stream with the safe decoder: the file only ever fills our own record types, matched by
/// type and member name; nothing named in the file is looked up or created.
/// </summary>
internal static class SaveFileReader
{
    /// <summary>
    /// The stream stays open and belongs to the caller. Failures come out as SaveFileException,
    /// which SaveFileStore.Decode reports as damage; running out of memory passes through as
    /// itself, since it says nothing about the file.
    /// </summary>
    public static DataBank Read(Stream stream)
    {
        try
        {
            if (NrbfDecoder.Decode(stream, leaveOpen: true) is not ClassRecord root)
                throw new SaveFileException("the root object is not a class record");
            return ReadDataBank(root);
        }
        catch (SaveFileException)
        {
            // Without this clause the next one would catch our own exception too and wrap it in a
            // second one.
            throw;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder reports damage with several exception types; to the game they all mean one thing.
            throw new SaveFileException(e.Message, e);
        }
    }

    static DataBank ReadDataBank(ClassRecord record)
    {
        // Comes first, so a root of another type or with an unknown member is refused before any
        // field is filled.
        Expect(record, DataBankType, DataBankMembers);
        var bank = new DataBank();
        // Every stored field is set, absent ones too, so a starting value that DataBank gives such
        // a field does not survive the read.
        foreach (StoredField field in StoredField.All) field.Set(bank, Read(record, field.Name, field.Type));
        return bank;
    }

    /// <summary>
    /// The cases mirror MemberOf in SaveFileLayout; a type handled there but not here could be
    /// written but not read back.
    /// </summary>
    static object? Read(ClassRecord record, string member, Type type) =>
        type == typeof(bool) ? Bool(record, member)
        : type == typeof(int) ? Int(record, member)
        : type == typeof(float) ? Float(record, member)
        : type == typeof(DateTime) ? Date(record, member)
        : type == typeof(SystemLanguage) ? (SystemLanguage)Enumeration(record, member, LanguageType)
        : type == typeof(List<bool>) ? PrimitiveList<bool>(record, member)
        : type == typeof(List<UnitData>) ? ClassList(record, member, UnitDataType, UnitDataMembers, ReadUnitData)
        : type == typeof(List<DataFactoryManager.MissionData>)
            ? ClassList(record, member, MissionDataType, MissionDataMembers, ReadMissionData)
        : type == typeof(List<DataFactoryManager.XPpurchaseCard>)
            ? ClassList(record, member, PurchaseCardType, PurchaseCardMembers, ReadPurchaseCard)
        : throw new InvalidOperationException($"The save file has no way to read a {type.Name}");

    /// <summary>
    /// ClassList has already run Expect on the record, so what remains is to take the values by
    /// name.
    /// </summary>
    static UnitData ReadUnitData(ClassRecord record) => new()
    {
        unlocked = Bool(record, "unlocked"),
        XP = Int(record, "XP"),
        pendingXP = Int(record, "pendingXP"),
        introduced = Bool(record, "introduced"),
    };

    // Absent lists stay empty (null) here; the record pads them after the load.
    static DataFactoryManager.MissionData ReadMissionData(ClassRecord record) => new()
    {
        levelName = Text(record, "levelName"),
        missionUnlocked = PrimitiveList<bool>(record, "missionUnlocked")!,
        missionStars = PrimitiveList<int>(record, "missionStars")!,
        missionPlayCount = PrimitiveList<int>(record, "missionPlayCount")!,
    };

    /// <summary>
    /// The unit type and index are taken as they stand; SaveRecordDomain later holds them to the
    /// catalogue.
    /// </summary>
    static DataFactoryManager.XPpurchaseCard ReadPurchaseCard(ClassRecord record) => new()
    {
        available = Bool(record, "available"),
        unitType = (UnitIdentifier.UnitType)Enumeration(record, "unitType", UnitTypeType),
        unitIndex = Int(record, "unitIndex"),
        XP = Int(record, "XP"),
        price = Int(record, "price"),
        nextActivationTime = Date(record, "nextActivationTime"),
    };

    // A member absent from the stream leaves its field at 0, false or null.
    static bool Bool(ClassRecord r, string member) => r.HasMember(member) && r.GetBoolean(member);
    /// <summary>
    /// HasMember is asked first because GetInt32 throws for a missing name. It also throws when the
    /// member holds another type, and Read turns that into a SaveFileException.
    /// </summary>
    static int Int(ClassRecord r, string member) => r.HasMember(member) ? r.GetInt32(member) : 0;
    static float Float(ClassRecord r, string member) => r.HasMember(member) ? r.GetSingle(member) : 0f;
    /// <summary>
    /// An absent name and a stored null both come back as null.
    /// </summary>
    static string? Text(ClassRecord r, string member) => r.HasMember(member) ? r.GetString(member) : null;

    /// <summary>
    /// Checks one way: names in the record must be known, but known names may be missing. A
    /// UnitData record with just XP passes and its other fields stay at their defaults, while one
    /// with an extra member "xp" is refused, as the comparison is case-sensitive.
    /// </summary>
    static void Expect(ClassRecord record, string typeName, string[] members)
    {
        if (record.TypeName.FullName != typeName)
            throw new SaveFileException($"expected a {typeName} record, found {record.TypeName.FullName}");
        foreach (string name in record.MemberNames)
            if (Array.IndexOf(members, name) < 0)
                throw new SaveFileException($"{typeName} has no member named \"{name}\"");
    }

    /// <summary>
    /// Looks at member names alone; the kind of items is checked where PrimitiveList and ClassList
    /// open the array.
    /// </summary>
    static void ExpectList(ClassRecord list, string member)
    {
        foreach (string name in list.MemberNames)
            if (Array.IndexOf(ListMembers, name) < 0)
                throw new SaveFileException($"the list {member} has no member named \"{name}\"");
    }

    /// <summary>
    /// Gives the stored number without asking whether the enum defines it; SaveRecordDomain refuses
    /// undefined languages and unit types afterwards. An absent or null member gives 0.
    /// </summary>
    static int Enumeration(ClassRecord owner, string member, string typeName)
    {
        if (!owner.HasMember(member) || owner.GetClassRecord(member) is not { } value) return 0;
        Expect(value, typeName, [EnumValue]);
        return value.GetInt32(EnumValue);
    }

    // The decoder reads a kind-2 (local) value's UTC ticks as local ticks; put the zone offset back.
    static DateTime Date(ClassRecord record, string member)
    {
        // For the local case below: ticks for 12:00 UTC arrive marked as local 12:00, and on a
        // machine two hours ahead the result is 14:00 local. Other kinds are returned unchanged.
        if (!record.HasMember(member)) return default;
        DateTime value = record.GetDateTime(member);
        return value.Kind == DateTimeKind.Local
            ? new DateTime(value.Ticks, DateTimeKind.Utc).ToLocalTime()
            : value;
    }

    static List<T>? PrimitiveList<T>(ClassRecord owner, string member) where T : unmanaged
    {
        if (ListRecord(owner, member) is not { } list) return null;
        // A null array fails this test as well, so a list without items is damage, whereas an
        // absent list is null.
        T[] items = list.GetArrayRecord("_items") is SZArrayRecord<T> array
            ? array.GetArray()
            : throw new SaveFileException($"the list {member} does not hold {typeof(T).Name} items");
        int size = Size(list, member, items.Length);
        // The array length becomes the capacity, as the writer stored it: 8 slots with a size of 5
        // give 5 entries and room for 8. Slots past the size are ignored.
        var result = new List<T>(items.Length);
        for (int i = 0; i < size; i++) result.Add(items[i]);
        return result;
    }

    // An empty entry reads back empty, as the writer writes it; the padding fills it from the starting values.
    static List<T>? ClassList<T>(ClassRecord owner, string member, string elementType, string[] elementMembers,
        Func<ClassRecord, T> read) where T : class
    {
        if (ListRecord(owner, member) is not { } list) return null;
        // These are still undecoded records, and null slots come through as null. The element type
        // is not known yet, so it is checked entry by entry below.
        SerializationRecord?[] items = list.GetArrayRecord("_items") is SZArrayRecord<SerializationRecord> array
            ? array.GetArray()
            : throw new SaveFileException($"the list {member} does not hold {elementType} items");
        int size = Size(list, member, items.Length);
        var result = new List<T>(items.Length);
        // A record referenced from two slots is read once for each, giving two separate objects.
        for (int i = 0; i < size; i++)
        {
            switch (items[i])
            {
                case null:
                    result.Add(null!);
                    break;
                case ClassRecord entry:
                    // Must precede read, which takes absent members as defaults and so would turn
                    // a record of the wrong type into an empty entry.
                    Expect(entry, elementType, elementMembers);
                    result.Add(read(entry));
                    break;
                default:
                    throw new SaveFileException($"entry {i} of {member} is not a {elementType} record");
            }
        }
        return result;
    }

    /// <summary>
    /// Absent and stored null give the same answer, null, which the padding later replaces with a
    /// list.
    /// </summary>
    static ClassRecord? ListRecord(ClassRecord owner, string member)
    {
        if (!owner.HasMember(member) || owner.GetClassRecord(member) is not { } list) return null;
        ExpectList(list, member);
        return list;
    }

    /// <summary>
    /// Keeps the callers' loops inside the array: with room for 4, sizes 0 to 4 pass, while -1 and
    /// 5 throw.
    /// </summary>
    static int Size(ClassRecord list, string member, int capacity)
    {
        int size = list.GetInt32("_size");
        if (size < 0 || size > capacity)
            throw new SaveFileException($"the list {member} claims {size} entries in room for {capacity}");
        return size;
    }
}
