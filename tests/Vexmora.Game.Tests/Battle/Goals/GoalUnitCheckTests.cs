/*
 * Checks that a battle is lost when a unit needed by an unfinished goal is gone, and that the
 * reason left names that unit. Words in goalKind shape one goal, which is set beside a second,
 * open goal in a GoalsBattle. The chosen unit is then switched off and frames are stepped, so the
 * match controller has to find the loss by itself. The expected reason grows out of the short row
 * text by swapping in display names and colour tags.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Goals;

public class GoalUnitCheckTests
{
    const string Open = "<color=#24e7e5><b>", Close = "</b></color>";

    // The goal, who falls, and the reason the lost battle leaves ("" when the battle goes on).
    [Theory]
    [InlineData("cop", "Billy", "cop 1 was eliminated.")]
    [InlineData("robot", "Billy", "cop 1 who is robot of cop 1's handler was eliminated.")]
    [InlineData("kill list", "Dylan", "hooligan 1 was eliminated by a unit other than Maya.")]
    [InlineData("kill list robot", "Dylan", "hooligan 1 who is robot of hooligan 1's handler was eliminated.")]
    [InlineData("kill list, keep alive", "Dylan", "")]
    [InlineData("completed cop", "Billy", "")]
    [InlineData("robot, empty first slot", "Billy", "")]
    public void A_unit_an_open_goal_needs_lost_loses_the_battle_with_its_reason(string goalKind, string falls, string reason)
    {
        using var battle = new GoalsBattle();
        var goal = new MissionGoal { unitName = UnitName.Maya, killHuman = 1 };
        if (goalKind.Contains("cop")) goal.unitName = UnitName.Billy;
        if (goalKind.StartsWith("robot")) goal.unitName = UnitName.Junior;
        if (goalKind.StartsWith("kill list")) goal.killSpecific = [goalKind.Contains("robot") ? UnitName.Bentae : UnitName.Dylan];
        goal.keepHooligansAlive = goalKind.Contains("keep alive");
        goal.completed = goalKind.StartsWith("completed");
        battle.Mission.missionGoals = [goal, new MissionGoal { unitName = UnitName.Maya, killHuman = 1 }];
        GameControl game = battle.Play();

        UnitIdentifier fallen = falls == "Billy" ? battle.Cop(1) : battle.Hooligan(1);
        GameObject?[] slots = fallen.GetComponent<MoveBehaviour>()!.robotInstances;
        // Read before the slot may be emptied below, since the lookup through slots[0] would throw
        // on an empty slot.
        string robotName = slots[0]!.GetComponent<UnitIdentifier>()!.displayName;
        if (goalKind.Contains("empty first slot")) slots[0] = null;
        fallen.GameObject.SetActive(false);
        battle.Host.Step();

        // The robot phrases have to be replaced first: they contain "cop 1" or "hooligan 1", so
        // the later replacements would break them up and the robot's name would never go in.
        string expected = reason
            .Replace("robot of cop 1", Open + robotName + Close).Replace("robot of hooligan 1", Open + robotName + Close)
            .Replace("cop 1", Open + fallen.displayName + Close).Replace("hooligan 1", Open + fallen.displayName + Close)
            .Replace("than Maya", "than " + Open + "Maya" + Close);
        Assert.Equal(reason != "", game.missionUnitUnavailable);
        Assert.Equal(reason == "", game.playing);
        if (reason != "") Assert.Equal(expected, battle.Mission.missionResultReason);
    }
}
