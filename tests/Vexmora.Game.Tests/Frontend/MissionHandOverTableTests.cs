using System.Collections;
using System.Numerics;
using System.Reflection;
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Frontend;

/// <summary>
/// Choosing a mission hands every setting of the menu's mission to the mission record as it is: values equal,
/// arrays, lists, goals and templates the very same objects. Each field of the mission is either handed over
/// under its own name or named below; a new field fails here until it is placed.
/// </summary>
public sealed class MissionHandOverTableTests
{
    readonly HeadlessHost host = new();

    static readonly Dictionary<string, string> Renamed = new() { ["cops"] = "copInstances", ["hooligans"] = "hooliganInstances" };

    // The button's own parts and the board's note: the menu keeps them.
    static readonly string[] MenuOnly = ["robotSlotCount", "missionBoardManager", "missionNote", "stars", "mainMenuControl"];

    [Fact]
    public void Every_setting_of_a_chosen_mission_reaches_the_record_as_it_is()
    {
        Mission mission = new GameObject("Mission").AddComponent<Mission>();
        MessengerControl record = new GameObject("Messenger").AddComponent<MessengerControl>();
        int n = 0;
        FieldInfo[] fields = typeof(Mission).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        foreach (FieldInfo field in fields) field.SetValue(mission, ValueFor(field.FieldType, ++n, field.Name));
        (record.isTutorial, record.hideHooligans, record.tutorialPart, record.allRobotFakeDamage) = (true, true, 4, true);
        (record.missionResultReason, record.crystalUsed, record.crystalGained) = ("reason", 7, 8);
        GameObject tower = Templates.Create("Tower");
        record.towerInstance = tower;

        mission.CopyTo(record);

        var handedOver = fields.Where(f => typeof(MessengerControl).GetField(Renamed.GetValueOrDefault(f.Name, f.Name)) != null).ToList();
        Assert.Equal(MenuOnly.Order(), fields.Except(handedOver).Select(f => f.Name).Order());
        foreach (FieldInfo field in handedOver)
        {
            object? given = field.GetValue(mission);
            object? taken = typeof(MessengerControl).GetField(Renamed.GetValueOrDefault(field.Name, field.Name))!.GetValue(record);
            if (field.FieldType.IsValueType || field.FieldType == typeof(string)) Assert.True(Equals(given, taken), field.Name);
            else Assert.True(ReferenceEquals(given, taken), $"{field.Name} should be the mission's own object");
        }
        Assert.Equal((false, false, mission.levelNum, 0f, mission.bombShiftInterval),
            (record.isTutorial, record.hideHooligans, record.gameLevel, record.nextBombDrop, record.nextBombShift));
        Assert.Equal((4, true, "reason", 7, 8), (record.tutorialPart, record.allRobotFakeDamage, record.missionResultReason,
            record.crystalUsed, record.crystalGained));
        Assert.Same(tower, record.towerInstance);
    }

    // A value no new mission has; reference fields get objects of their own.
    static object? ValueFor(Type type, int n, string name)
    {
        if (type == typeof(bool)) return true;
        if (type == typeof(int)) return 10 + n;
        if (type == typeof(float)) return 0.5f + n;
        if (type == typeof(string)) return "text " + name;
        if (type == typeof(GameObject)) return Templates.Create(name);
        if (type == typeof(Texture2D)) return Texture2D.FromRgba(name, 1, 1, new byte[4]);
        if (type == typeof(UnitIdentifier)) return Templates.Create(name).AddComponent<UnitIdentifier>();
        if (typeof(Component).IsAssignableFrom(type)) return null;
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, 2);
        if (typeof(IList).IsAssignableFrom(type)) return Activator.CreateInstance(type);
        throw new InvalidOperationException($"no test value for {name} of type {type}");
    }
}
