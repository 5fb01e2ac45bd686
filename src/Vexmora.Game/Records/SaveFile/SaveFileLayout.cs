/*
 * Holds the type names, member names and member types that SaveFileGraph writes by and
 * SaveFileReader checks against. Layouts for lists, enums and record classes are built first, then
 * DataBankLayout from the fields in StoredField.All, and last the name arrays the reader uses as
 * its lists of allowed members. Static fields are initialised from top to bottom and the later
 * ones read the earlier, so a layout moved above something it uses would find null there.
 */
using Vexmora.Engine;

namespace Vexmora.Game.Records.SaveFile;

/// <summary>The names and shapes the save file uses for the record types.</summary>
internal static class SaveFileLayout
{
    public const string GameLibrary = "Assembly-Tarnel";
    public const string EngineLibrary = "OvraEngine.CoreModule";
    const string GameLibraryFullName = GameLibrary + ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string SystemLibraryFullName = "mscorlib, Version=2.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public const string DataBankType = "DataBank";
    public const string UnitDataType = "UnitData";
    public const string MissionDataType = "DataFactoryManager+MissionData";
    public const string PurchaseCardType = "DataFactoryManager+XPpurchaseCard";
    public const string UnitTypeType = "UnitIdentifier+UnitType";
    public const string LanguageType = "OvraEngine.SystemLanguage";
    public const string EnumValue = "value__";

    /// <summary>
    /// The reader accepts no other names on a list. The list nodes in SaveFileGraph give their
    /// values in this order: items, count, change counter.
    /// </summary>
    public static readonly string[] ListMembers = ["_items", "_size", "_version"];

    static string ListOf(string element, string libraryFullName) =>
        "System.Collections.Generic.List`1[[" + element + ", " + libraryFullName + "]]";

    /// <summary>
    /// These four come before the layouts because the list and enum helpers below put Int into what
    /// they build.
    /// </summary>
    internal static readonly PrimitiveMember Bool = new(PrimitiveCode.Boolean);
    internal static readonly PrimitiveMember Int = new(PrimitiveCode.Int32);
    internal static readonly PrimitiveMember Float = new(PrimitiveCode.Single);
    internal static readonly PrimitiveMember Date = new(PrimitiveCode.DateTime);

    /// <summary>
    /// Flags and numbers are system types, so their list names carry the system library, while the
    /// class lists below carry the game's.
    /// </summary>
    internal static readonly ClassLayout BoolList = PrimitiveList("System.Boolean", PrimitiveCode.Boolean);
    internal static readonly ClassLayout IntList = PrimitiveList("System.Int32", PrimitiveCode.Int32);
    internal static readonly ClassLayout UnitDataList = ClassList(UnitDataType);
    internal static readonly ClassLayout MissionDataList = ClassList(MissionDataType);
    internal static readonly ClassLayout PurchaseCardList = ClassList(PurchaseCardType);

    internal static readonly ClassLayout UnitTypeEnum = Enumeration(UnitTypeType, GameLibrary);
    internal static readonly ClassLayout LanguageEnum = Enumeration(LanguageType, EngineLibrary);

    /// <summary>
    /// Member order is the order of the values in UnitDataGraph; the reader goes by name, so its
    /// own order is free.
    /// </summary>
    internal static readonly ClassLayout UnitDataLayout = new(UnitDataType, GameLibrary,
    [
        new("unlocked", Bool), new("XP", Int), new("pendingXP", Int), new("introduced", Bool),
    ]);

    /// <summary>
    /// The three lists are typed by the full names of BoolList and IntList, so those must already
    /// be initialised here.
    /// </summary>
    internal static readonly ClassLayout MissionDataLayout = new(MissionDataType, GameLibrary,
    [
        new("levelName", new StringMember()),
        new("missionUnlocked", new SystemClassMember(BoolList.TypeName)),
        new("missionStars", new SystemClassMember(IntList.TypeName)),
        new("missionPlayCount", new SystemClassMember(IntList.TypeName)),
    ]);

    /// <summary>
    /// The unit type is a nested enum record and not a bare number, so the graph wraps it in a
    /// UnitTypeEnum node.
    /// </summary>
    internal static readonly ClassLayout PurchaseCardLayout = new(PurchaseCardType, GameLibrary,
    [
        new("available", Bool), new("unitType", new ClassMember(UnitTypeType, GameLibrary)),
        new("unitIndex", Int), new("XP", Int), new("price", Int), new("nextActivationTime", Date),
    ]);

    /// <summary>
    /// Follows the public fields of DataBank by itself: a field added there becomes a member here,
    /// provided MemberOf knows its type.
    /// </summary>
    public static readonly ClassLayout DataBankLayout = new(DataBankType, GameLibrary,
        StoredField.All.Select(field => new Member(field.Name, MemberOf(field.Type))).ToArray());

    /// <summary>
    /// A new kind of field needs a case here and in SaveFileReader.Read, and one in the graph's
    /// Node unless it is written as a plain value. An unknown type throws while the static fields
    /// are being set, so the whole class becomes unusable and not just that field.
    /// </summary>
    static MemberType MemberOf(Type type) =>
        type == typeof(bool) ? Bool
        : type == typeof(int) ? Int
        : type == typeof(float) ? Float
        : type == typeof(DateTime) ? Date
        : type == typeof(SystemLanguage) ? new ClassMember(LanguageType, EngineLibrary)
        : type == typeof(List<bool>) ? new SystemClassMember(BoolList.TypeName)
        : type == typeof(List<UnitData>) ? new SystemClassMember(UnitDataList.TypeName)
        : type == typeof(List<DataFactoryManager.MissionData>) ? new SystemClassMember(MissionDataList.TypeName)
        : type == typeof(List<DataFactoryManager.XPpurchaseCard>) ? new SystemClassMember(PurchaseCardList.TypeName)
        : throw new InvalidOperationException($"The save file has no way to store a {type.Name}");

    /// <summary>
    /// Taking the names from the layouts keeps what the reader allows equal to what the writer
    /// produces.
    /// </summary>
    static string[] MemberNames(ClassLayout layout) => layout.Members.Select(m => m.Name).ToArray();

    public static readonly string[] DataBankMembers = MemberNames(DataBankLayout);
    public static readonly string[] UnitDataMembers = MemberNames(UnitDataLayout);
    public static readonly string[] MissionDataMembers = MemberNames(MissionDataLayout);
    public static readonly string[] PurchaseCardMembers = MemberNames(PurchaseCardLayout);

    static ClassLayout PrimitiveList(string element, PrimitiveCode code) =>
        new(ListOf(element, SystemLibraryFullName), null,
            [new("_items", new PrimitiveArrayMember(code)), new("_size", Int), new("_version", Int)]);

    /// <summary>
    /// The items are an array of a game class, such as UnitData[] in the game library, although the
    /// list around them is a system type.
    /// </summary>
    static ClassLayout ClassList(string element) =>
        new(ListOf(element, GameLibraryFullName), null,
            [new("_items", new ClassMember(element + "[]", GameLibrary)), new("_size", Int), new("_version", Int)]);

    /// <summary>
    /// An enum is stored as a value type with one Int32 member, so its values must fit an int, as
    /// the casts in SaveFileGraph assume.
    /// </summary>
    static ClassLayout Enumeration(string typeName, string library) =>
        new(typeName, library, [new(EnumValue, Int)], IsValueType: true);
}
