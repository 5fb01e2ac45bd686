/*
 * Copies a whole DataBank by walking StoredField.All and passing each value through CopyOf, which
 * picks by runtime type. The list types it names are rebuilt, with class entries copied by the Of
 * overloads; any other value is handed over as it stands.
 */
namespace Vexmora.Game.Records;

/// <summary>Deep copies of save records, so the live record never shares entries with its starting values.</summary>
internal static class RecordCopies
{
    public static UnitData Of(UnitData unit) => new()
    {
        unlocked = unit.unlocked, XP = unit.XP, pendingXP = unit.pendingXP, introduced = unit.introduced,
    };

    /// <summary>
    /// Missing inner lists become empty ones, so the copy always holds three lists.
    /// </summary>
    public static DataFactoryManager.MissionData Of(DataFactoryManager.MissionData level) => new()
    {
        levelName = level.levelName,
        missionUnlocked = new List<bool>(level.missionUnlocked ?? []),
        missionStars = new List<int>(level.missionStars ?? []),
        missionPlayCount = new List<int>(level.missionPlayCount ?? []),
    };

    public static DataFactoryManager.XPpurchaseCard Of(DataFactoryManager.XPpurchaseCard card) => new()
    {
        available = card.available, unitType = card.unitType, unitIndex = card.unitIndex, XP = card.XP,
        price = card.price, nextActivationTime = card.nextActivationTime,
    };

    public static DataBank Of(DataBank bank)
    {
        var copy = new DataBank();
        // The declared type goes along because a null value has no type of its own from which to
        // create the empty list.
        foreach (StoredField field in StoredField.All) field.Set(copy, CopyOf(field.Of(bank), field.Type));
        return copy;
    }

    // An absent list copies as an empty one.
    static object? CopyOf(object? value, Type type) => value switch
    {
        List<UnitData> units => units.Select(Of).ToList(),
        List<bool> flags => CopyOf(flags),
        List<DataFactoryManager.MissionData> levels => levels.Select(Of).ToList(),
        List<DataFactoryManager.XPpurchaseCard> cards => cards.Select(Of).ToList(),
        null when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) => Activator.CreateInstance(type),
        _ => value,
    };

    /// <summary>
    /// More specific than the object overload, so the call in the switch lands here instead of
    /// recursing.
    /// </summary>
    static List<bool> CopyOf(List<bool> flags) => [.. flags];
}
