using System.Runtime.CompilerServices;

namespace Vexmora.Game.Records.SaveFile;

/// <summary>The names and shapes the save file uses for the record types, and the record as a graph.</summary>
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

    public static readonly string[] ListMembers = ["_items", "_size", "_version"];

    static string ListOf(string element, string libraryFullName) =>
        "System.Collections.Generic.List`1[[" + element + ", " + libraryFullName + "]]";

    static readonly PrimitiveMember Bool = new(PrimitiveCode.Boolean);
    static readonly PrimitiveMember Int = new(PrimitiveCode.Int32);
    static readonly PrimitiveMember Float = new(PrimitiveCode.Single);
    static readonly PrimitiveMember Date = new(PrimitiveCode.DateTime);

    static readonly ClassLayout BoolList = PrimitiveList("System.Boolean", PrimitiveCode.Boolean);
    static readonly ClassLayout IntList = PrimitiveList("System.Int32", PrimitiveCode.Int32);
    static readonly ClassLayout UnitDataList = ClassList(UnitDataType);
    static readonly ClassLayout MissionDataList = ClassList(MissionDataType);
    static readonly ClassLayout PurchaseCardList = ClassList(PurchaseCardType);

    static readonly ClassLayout UnitTypeEnum = Enumeration(UnitTypeType, GameLibrary);
    static readonly ClassLayout LanguageEnum = Enumeration(LanguageType, EngineLibrary);

    static readonly ClassLayout UnitDataLayout = new(UnitDataType, GameLibrary,
    [
        new("unlocked", Bool), new("XP", Int), new("pendingXP", Int), new("introduced", Bool),
    ]);

    static readonly ClassLayout MissionDataLayout = new(MissionDataType, GameLibrary,
    [
        new("levelName", new StringMember()),
        new("missionUnlocked", new SystemClassMember(BoolList.TypeName)),
        new("missionStars", new SystemClassMember(IntList.TypeName)),
        new("missionPlayCount", new SystemClassMember(IntList.TypeName)),
    ]);

    static readonly ClassLayout PurchaseCardLayout = new(PurchaseCardType, GameLibrary,
    [
        new("available", Bool), new("unitType", new ClassMember(UnitTypeType, GameLibrary)),
        new("unitIndex", Int), new("XP", Int), new("price", Int), new("nextActivationTime", Date),
    ]);

    public static readonly ClassLayout DataBankLayout = new(DataBankType, GameLibrary,
    [
        new("alphaSetup", Bool),
        new("playerXP", Int),
        new("gameLevel", Int),
        new("unitData", new SystemClassMember(UnitDataList.TypeName)),
        new("unitIntroduced", new SystemClassMember(BoolList.TypeName)),
        new("crystalCoin", Int),
        new("goldCoin", Int),
        new("playCount", Int),
        new("soundFlag", Bool),
        new("soundVolume", Float),
        new("musicFlag", Bool),
        new("musicVolume", Float),
        new("tutorialStar", new SystemClassMember(BoolList.TypeName)),
        new("missionData", new SystemClassMember(MissionDataList.TypeName)),
        new("pushTime", Date),
        new("nextCardRefreshTime", Date),
        new("xpPurchaseCards", new SystemClassMember(PurchaseCardList.TypeName)),
        new("language", new ClassMember(LanguageType, EngineLibrary)),
        new("removeAds", Bool),
    ]);

    public static string[] MemberNames(ClassLayout layout) => layout.Members.Select(m => m.Name).ToArray();

    public static readonly string[] DataBankMembers = MemberNames(DataBankLayout);
    public static readonly string[] UnitDataMembers = MemberNames(UnitDataLayout);
    public static readonly string[] MissionDataMembers = MemberNames(MissionDataLayout);
    public static readonly string[] PurchaseCardMembers = MemberNames(PurchaseCardLayout);

    static ClassLayout PrimitiveList(string element, PrimitiveCode code) =>
        new(ListOf(element, SystemLibraryFullName), null,
            [new("_items", new PrimitiveArrayMember(code)), new("_size", Int), new("_version", Int)]);

    static ClassLayout ClassList(string element) =>
        new(ListOf(element, GameLibraryFullName), null,
            [new("_items", new ClassMember(element + "[]", GameLibrary)), new("_size", Int), new("_version", Int)]);

    static ClassLayout Enumeration(string typeName, string library) =>
        new(typeName, library, [new(EnumValue, Int)], IsValueType: true);

    /// <summary>
    /// The record as the graph the writer walks. Lists keep their capacity and change counter; an object
    /// reached twice becomes one node, so it is written once and referenced after.
    /// </summary>
    public static ClassValue Graph(DataBank bank) => new GraphBuilder().Build(bank);

    sealed class GraphBuilder
    {
        readonly Dictionary<object, ClassValue> built = new(ReferenceEqualityComparer.Instance);

        public ClassValue Build(DataBank bank) => new(DataBankLayout,
        [
            bank.alphaSetup,
            bank.playerXP,
            bank.gameLevel,
            List(bank.unitData, UnitDataList, UnitDataType, UnitDataGraph),
            List(bank.unitIntroduced, BoolList, PrimitiveCode.Boolean),
            bank.crystalCoin,
            bank.goldCoin,
            bank.playCount,
            bank.soundFlag,
            bank.soundVolume,
            bank.musicFlag,
            bank.musicVolume,
            List(bank.tutorialStar, BoolList, PrimitiveCode.Boolean),
            List(bank.missionData, MissionDataList, MissionDataType, MissionDataGraph),
            bank.pushTime,
            bank.nextCardRefreshTime,
            List(bank.xpPurchaseCards, PurchaseCardList, PurchaseCardType, PurchaseCardGraph),
            new ClassValue(LanguageEnum, [(int)bank.language]),
            bank.removeAds,
        ]);

        static ClassValue UnitDataGraph(UnitData unit) =>
            new(UnitDataLayout, [unit.unlocked, unit.XP, unit.pendingXP, unit.introduced]);

        ClassValue MissionDataGraph(DataFactoryManager.MissionData level) => new(MissionDataLayout,
        [
            level.levelName,
            List(level.missionUnlocked, BoolList, PrimitiveCode.Boolean),
            List(level.missionStars, IntList, PrimitiveCode.Int32),
            List(level.missionPlayCount, IntList, PrimitiveCode.Int32),
        ]);

        static ClassValue PurchaseCardGraph(DataFactoryManager.XPpurchaseCard card) => new(PurchaseCardLayout,
        [
            card.available, new ClassValue(UnitTypeEnum, [(int)card.unitType]), card.unitIndex, card.XP, card.price,
            card.nextActivationTime,
        ]);

        ClassValue Once(object source, Func<ClassValue> build)
        {
            if (!built.TryGetValue(source, out ClassValue? node))
                built.Add(source, node = build());
            return node;
        }

        ClassValue? List<T>(List<T>? list, ClassLayout layout, PrimitiveCode code) where T : struct =>
            list == null ? null : Once(list, () =>
            {
                var items = new T[list.Capacity];
                list.CopyTo(items);
                return new ClassValue(layout, [new PrimitiveArray(code, items), list.Count, ListVersion<T>.Of(list)]);
            });

        ClassValue? List<T>(List<T>? list, ClassLayout layout, string element, Func<T, ClassValue> graph)
            where T : class =>
            list == null ? null : Once(list, () =>
            {
                var items = new ClassValue?[list.Capacity];
                for (int i = 0; i < list.Count; i++)
                    items[i] = list[i] is { } entry ? Once(entry, () => graph(entry)) : null;
                return new ClassValue(layout,
                    [new ClassArray(element, GameLibrary, items), list.Count, ListVersion<T>.Of(list)]);
            });
    }

    // The list's own change counter, so a list reads back as it was written.
    static class ListVersion<T>
    {
        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
        public static extern ref int Of(List<T> list);
    }
}
