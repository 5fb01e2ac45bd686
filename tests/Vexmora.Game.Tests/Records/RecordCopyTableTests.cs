/*
 * Uses reflection to hold the two goal copy constructors to a table of rules. Filled creates a
 * source and asks ValueFor for a value for each public instance field; the test copies that
 * source, and PinCopy compares source, copy and a newly created record field by field according to
 * the rule. Whoever adds a field that is not copied by value must also enter it in the matching
 * table.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Records;

/// <summary>
/// Every field of the goal records, filled with a value of its own, through the copy constructors: each field is
/// named once below as reset, shared or given a list of its own; every other field must be copied by value. A
/// field added to a record fails here until it is placed.
/// </summary>
public sealed class RecordCopyTableTests
{
    readonly HeadlessHost host = new();

    /// <summary>
    /// Copied is the fallback for names missing from a table. OwnList means a different object with
    /// equal entries, Shared the very same object, and Reset the value a newly constructed record
    /// has.
    /// </summary>
    enum Rule { Copied, OwnList, Shared, Reset }

    /// <summary>
    /// Keys are plain strings, so the compiler does not notice a renamed field; PinCopy does.
    /// </summary>
    static readonly Dictionary<string, Rule> GoalRules = new()
    {
        ["unitShared"] = Rule.Reset, ["reachTileMarkers"] = Rule.Reset, ["dummyTileMarkers"] = Rule.Reset,
        ["reachRowMarkers"] = Rule.Reset, ["bombDropMarkers"] = Rule.Reset, ["lastDestinationX"] = Rule.Reset,
        ["nextMoveTime"] = Rule.Reset, ["nextRefreshTime"] = Rule.Reset, ["timeLeft"] = Rule.Reset, ["completed"] = Rule.Reset,
        ["sharedFlags"] = Rule.OwnList, ["sharedTypes"] = Rule.OwnList, ["sharedNames"] = Rule.OwnList,
        ["killSpecific"] = Rule.OwnList, ["reachTile"] = Rule.OwnList, ["reachRow"] = Rule.OwnList,
        ["bombDropTile"] = Rule.OwnList, ["activateMovabilitySpecific"] = Rule.OwnList,
        ["activateSummonabilitySpecific"] = Rule.OwnList,
        ["prerequisiteMissions"] = Rule.Shared, ["reachTileMarker"] = Rule.Shared, ["reachRowMarker"] = Rule.Shared,
        ["bombDropMarker"] = Rule.Shared,
    };

    /// <summary>
    /// The side goal needs its own table because its field names differ and a key unknown to the
    /// type fails the test.
    /// </summary>
    static readonly Dictionary<string, Rule> FlagGoalRules = new()
    {
        ["tileMarkers"] = Rule.Reset, ["timeLeft"] = Rule.Reset, ["disabled"] = Rule.Reset, ["completed"] = Rule.Reset,
        ["reachTile"] = Rule.OwnList, ["loseRobotType"] = Rule.OwnList,
        ["tileMarkerPrefab"] = Rule.Shared, ["canFlagShiftMarker"] = Rule.Shared, ["canTypeShiftMarker"] = Rule.Shared,
        ["canNameShiftMarker"] = Rule.Shared, ["disableFlagSideMissionGoal"] = Rule.Shared,
    };

    [Fact]
    public void Every_field_of_a_goal_copy_is_copied_shared_given_its_own_list_or_reset()
    {
        var source = Filled<MissionGoal>();
        PinCopy(source, new MissionGoal(source), GoalRules);
    }

    [Fact]
    public void Every_field_of_a_side_goal_copy_is_copied_shared_given_its_own_list_or_reset()
    {
        var source = Filled<MissionGoal_FlagSide>();
        PinCopy(source, new MissionGoal_FlagSide(source), FlagGoalRules);
    }

    static void PinCopy<T>(T source, T copy, Dictionary<string, Rule> rules)
    {
        // Inherited public fields are included; private fields, static fields and properties are
        // not examined.
        FieldInfo[] fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);
        // Catches stale entries: a rule for a field that was removed or renamed fails here rather
        // than being ignored.
        Assert.Empty(rules.Keys.Except(fields.Select(f => f.Name)));
        // Reset is measured against a real new record, not against zero or null, so initial values
        // set by the constructor count as well.
        var fresh = Activator.CreateInstance<T>();
        foreach (FieldInfo field in fields)
        {
            object? from = field.GetValue(source), to = field.GetValue(copy);
            Rule rule = rules.GetValueOrDefault(field.Name, Rule.Copied);
            switch (rule)
            {
                case Rule.Reset:
                    Assert.True(Same(field.GetValue(fresh), to), $"{field.Name} should start as in a new record");
                    // Guards the test itself: if the source already held the initial value,
                    // resetting and copying would look the same.
                    Assert.False(Same(from, to), $"{field.Name}: the filled source does not tell a reset from a copy");
                    break;
                case Rule.OwnList:
                    // Both checks are needed: the first alone would accept an empty list, the
                    // second alone a shared one.
                    Assert.NotSame(from, to);
                    Assert.True(Same(from, to), $"{field.Name} should hold the source's entries");
                    break;
                case Rule.Shared:
                    Assert.Same(from, to);
                    break;
                default:
                    // A reference field without a rule fails even if it was copied, since sharing
                    // an object has to be a stated choice. Strings pass because they cannot be
                    // changed in place.
                    Assert.True(field.FieldType.IsValueType || field.FieldType == typeof(string),
                        $"{field.Name} is a reference: name how the copy treats it");
                    Assert.True(Equals(from, to), $"{field.Name} should be copied");
                    break;
            }
        }
    }

    /// <summary>
    /// Sequences match when their entries are equal in the same order. Strings are kept out of that
    /// branch, and null falls through to Equals, so null and an empty list differ.
    /// </summary>
    static bool Same(object? a, object? b) =>
        a is IEnumerable x && a is not string && b is IEnumerable y ? x.Cast<object>().SequenceEqual(y.Cast<object>()) : Equals(a, b);

    // Every field gets a value no new record has: flags on, numbers, one-entry lists, templates of their own.
    static T Filled<T>()
    {
        var record = Activator.CreateInstance<T>();
        // Numbers the fields from 1 so that equal types get different values: an int in third
        // place gets 13, a float there 3.5. A constructor that mixes up two int fields is thereby
        // caught.
        int n = 0;
        foreach (FieldInfo field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(record, ValueFor(field.FieldType, ++n, field.Name));
        return record;
    }

    static object ValueFor(Type type, int n, string name)
    {
        if (type == typeof(bool)) return true;
        if (type == typeof(int)) return 10 + n;
        if (type == typeof(float)) return 0.5f + n;
        if (type == typeof(string)) return "text " + name;
        // The components are both zero only when n is a multiple of 90: n = 9 gives (0, 9) and n =
        // 10 gives (1, 0).
        if (type == typeof(Vector2)) return new Vector2(n % 9, n % 10);
        // Takes the second value in numeric order, so an enum needs at least two members to be
        // used in a record.
        if (type.IsEnum) return Enum.GetValues(type).GetValue(1)!;
        if (type == typeof(GameObject)) return Templates.Create(name);
        if (type.IsArray)
        {
            // Arrays and lists get one entry, built by calling this method again with the element
            // type, so nested collections work too.
            Array array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(ValueFor(type.GetElementType()!, n, name), 0);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            list.Add(ValueFor(type.GetGenericArguments()[0], n, name));
            return list;
        }
        // A field of a type not handled above stops the test with its name instead of being left
        // at its default unnoticed.
        throw new InvalidOperationException($"no test value for {name} of type {type}");
    }
}
