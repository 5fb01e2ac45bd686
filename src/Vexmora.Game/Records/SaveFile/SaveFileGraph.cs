/*
 * Turns a DataBank into the tree of ClassValue nodes that NrbfWriter puts in the stream. Of makes
 * a new GraphBuilder for each call; Build takes the fields in the order of StoredField.All, and
 * Node turns lists and the language into nodes while plain values pass through. Lists and their
 * entries go through Once, which remembers finished nodes for the length of that one build. Values
 * carry no names and are matched to a layout in SaveFileLayout by position, so a layout and the
 * method that fills it must change together.
 */
using Vexmora.Engine;
using System.Runtime.CompilerServices;
using static Vexmora.Game.Records.SaveFile.SaveFileLayout;

namespace Vexmora.Game.Records.SaveFile;

/// <summary>Turns the save record into stream objects.</summary>
internal static class SaveFileGraph
{
    /// <summary>
    /// The record as the graph the writer walks. Lists keep their capacity and change counter; an object
    /// reached twice becomes one node, so it is written once and referenced after.
    /// </summary>
    public static ClassValue Of(DataBank bank) => new GraphBuilder().Build(bank);

    sealed class GraphBuilder
    {
        /// <summary>
        /// Compares keys by reference, so two lists with equal contents stay two nodes, while one
        /// list held in two places gives one.
        /// </summary>
        readonly Dictionary<object, ClassValue> built = new(ReferenceEqualityComparer.Instance);

        /// <summary>
        /// DataBankLayout is built from the same StoredField.All, which is what puts value i under
        /// member i.
        /// </summary>
        public ClassValue Build(DataBank bank) =>
            new(DataBankLayout, StoredField.All.Select(field => Node(field.Of(bank))).ToArray());

        // Plain values (flags, numbers, times) are written as they are.
        object? Node(object? value) => value switch
        {
            List<UnitData> units => List(units, UnitDataList, UnitDataType, UnitDataGraph),
            List<bool> flags => List(flags, BoolList, PrimitiveCode.Boolean),
            List<DataFactoryManager.MissionData> levels => List(levels, MissionDataList, MissionDataType, MissionDataGraph),
            List<DataFactoryManager.XPpurchaseCard> cards => List(cards, PurchaseCardList, PurchaseCardType, PurchaseCardGraph),
            SystemLanguage language => new ClassValue(LanguageEnum, [(int)language]),
            _ => value,
        };

        /// <summary>
        /// The order must follow UnitDataLayout; swapping XP and pendingXP here would still write a
        /// valid stream, with the numbers exchanged.
        /// </summary>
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
            // The node is stored after build returns, by which time nested calls have stored the
            // nodes of the entries inside it.
            if (!built.TryGetValue(source, out ClassValue? node))
                built.Add(source, node = build());
            return node;
        }

        ClassValue? List<T>(List<T>? list, ClassLayout layout, PrimitiveCode code) where T : struct =>
            list == null ? null : Once(list, () =>
            {
                // Sized by Capacity, not Count: 3 stars in a list with room for 4 give four slots,
                // the last left at 0, and a stored size of 3.
                var items = new T[list.Capacity];
                list.CopyTo(items);
                return new ClassValue(layout, [new PrimitiveArray(code, items), list.Count, ListVersion<T>.Of(list)]);
            });

        ClassValue? List<T>(List<T>? list, ClassLayout layout, string element, Func<T, ClassValue> graph)
            where T : class =>
            list == null ? null : Once(list, () =>
            {
                var items = new ClassValue?[list.Capacity];
                // Slots from Count up to Capacity stay null, as does an empty entry; the stored
                // count tells the two apart.
                for (int i = 0; i < list.Count; i++)
                    items[i] = list[i] is { } entry ? Once(entry, () => graph(entry)) : null;
                return new ClassValue(layout,
                    [new ClassArray(element, GameLibrary, items), list.Count, ListVersion<T>.Of(list)]);
            });
    }

    // The list's own change counter, so a list reads back as it was written.
    static class ListVersion<T>
    {
        /// <summary>
        /// Bound at run time to the private field of exactly this name; if the runtime's List had
        /// no such field, the call would throw.
        /// </summary>
        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
        public static extern ref int Of(List<T> list);
    }
}
