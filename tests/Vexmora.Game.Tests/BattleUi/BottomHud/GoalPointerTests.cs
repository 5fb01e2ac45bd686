/*
 * Checks how mission goals become numbers on the cops' slots and marks on the first robot slot,
 * and how reports of met targets count them down. Goals are set through the BottomHudBattle
 * callback, before the display is created; Sync then hands the cops over, and the badges are
 * filled from the goals. MissionGoalDone lowers the badge of the slot that carries the named cop
 * or its first robot, and posts a message on the warning line.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.BattleUi.BottomHud;

public sealed class GoalPointerTests
{
    /// <summary>
    /// Goals copies this into a new list for each battle, so removing tiles from one goal cannot
    /// change the shared list.
    /// </summary>
    static readonly List<Vector2> TwoTiles = [new(1, 5), new(2, 6)];

    // Maya's robots are Junior and Kanji, Billy's Felix and Kuba, Buck's Elka and Booki.
    static void Goals(BottomHudBattle battle)
    {
        // Expected badges: Maya 3 from her own bonus goal, with nothing for Junior's timed one.
        // Billy gets 1 from Felix, as Kuba is a second robot and the base goal has noIndicator.
        // Buck gets 2 tiles plus 1 crate. Kyle is on no slot.
        battle.Mission.missionGoals =
        [
            new MissionGoal { unitName = UnitName.Maya, consumeAnyBonus = 3, timeRestrictionOn = true },
            // A timed bonus goal counts on the cop itself only.
            new MissionGoal { unitName = UnitName.Junior, consumeAnyBonus = 2, timeRestrictionOn = true },
            new MissionGoal { unitName = UnitName.Felix, killRobot = 1 },
            new MissionGoal { unitName = UnitName.Kuba, killRobot = 1 },
            new MissionGoal { unitName = UnitName.Billy, reachBase = 1, noIndicator = true },
            new MissionGoal { unitName = UnitName.Buck, reachTile = [.. TwoTiles], sequentialReachTile = true },
            new MissionGoal { unitName = UnitName.Kyle, reachBase = 1 },
        ];
        // The first crate counts once, on the slot of Elka's cop, Buck; Maya, named after her,
        // gets nothing for it. The second names no killer and adds nothing.
        battle.Mission.hooliganCrates =
        [
            new MessengerControl.ValuableCrate { specificKiller = [UnitName.Elka, UnitName.Maya] },
            new MessengerControl.ValuableCrate(),
        ];
    }

    static int[] Badges(BottomHudBattle battle) => [.. Enumerable.Range(0, 3).Select(i => battle.CopSlot(i).goalAmount)];

    [Fact]
    public void Once_the_cops_arrive_each_goal_puts_its_targets_on_the_slot_of_the_cop_or_first_robot_it_names()
    {
        var battle = new BottomHudBattle(Goals);
        // Ten frames without cops must not fill the badges, even though the goals are already
        // known.
        battle.Host.Step(10);
        Assert.Equal([0, 0, 0], Badges(battle));
        Assert.All(Enumerable.Range(0, 3), i => Assert.False(battle.CopSlot(i).goalCounterBoard!.ActiveSelf));

        battle.Sync();

        Assert.Equal([3, 1, 3], Badges(battle));
        Assert.Equal(["3", "1", "3"], Enumerable.Range(0, 3).Select(i => battle.CopSlot(i).goalCounterText!.Content));
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(battle.CopSlot(i).goalCounterBoard!.ActiveSelf));
        // The small goal marks stay off on cop slots, where the badge carries the number.
        Assert.All(Enumerable.Range(0, 3), i => Assert.All(battle.CopSlot(i).gPointers, mark => Assert.False(mark!.ActiveSelf)));
    }

    [Fact]
    public void Each_target_met_counts_the_badge_down_says_so_and_at_zero_the_badge_fades_over_a_second()
    {
        var battle = new BottomHudBattle(Goals);
        battle.Sync();
        SlotManager leader = battle.CopSlot(0);

        battle.Hud.MissionGoalDone(UnitName.Maya);
        // The warning line capitalises what it was given on its next frame.
        battle.Host.Step(2);
        Assert.Equal(("2", "ONE GOAL ACHIEVED"), (leader.goalCounterText!.Content, battle.User.warningText!.Content));

        battle.User.warningText.Content = "";
        // With the whole mission complete the badge still counts down, from 2 to 0, but the
        // single-goal message is held back.
        battle.Game.missionGoalComplete = true;
        battle.Hud.MissionGoalDone(UnitName.Maya);
        // A report for Junior lowers Maya's badge because he is her first robot, even though his
        // own goal added nothing to it.
        battle.Hud.MissionGoalDone(UnitName.Junior);
        battle.Host.Step();
        Assert.Equal(("0", ""), (leader.goalCounterText.Content, battle.User.warningText.Content));

        battle.Host.Step(30);
        Image badge = leader.goalCounterBoard!.GetComponent<Image>()!;
        // About half a second into the fade, so the alpha is near 0.5; one decimal of precision
        // absorbs the odd frame.
        Assert.Equal(0.5f, badge.Color.A, 1);
        Assert.Equal(0.5f, leader.goalCounterText.Color.A, 1);
        battle.Host.Step(31);
        Assert.Equal((0f, 0f), (badge.Color.A, leader.goalCounterText.Color.A));

        // One report too many: the amount must stop at 0 and not go negative.
        battle.Hud.MissionGoalDone(UnitName.Maya);
        battle.Host.Step();
        Assert.Equal((0, "0"), (leader.goalAmount, leader.goalCounterText.Content));
    }

    [Fact]
    public void A_report_for_a_unit_on_no_slot_or_a_second_robot_changes_nothing_and_reports_wait_for_the_cops()
    {
        var battle = new BottomHudBattle(Goals);
        // Billy is reported before Sync, while the display has no cops to match him with.
        battle.Hud.MissionGoalDone(UnitName.Billy);
        battle.Host.Step(5);
        Assert.Equal("", battle.User.warningText!.Content);

        battle.Sync();
        // The early report took Billy's pointer as soon as the cops arrived.
        Assert.Equal([3, 0, 3], Badges(battle));
        Assert.Equal("ONE GOAL ACHIEVED", battle.User.warningText.Content);

        battle.User.warningText.Content = "";
        // Kuba is Billy's second robot and Kyle belongs to no slot, so neither report may touch a
        // badge or the warning line.
        battle.Hud.MissionGoalDone(UnitName.Kuba);
        battle.Hud.MissionGoalDone(UnitName.Kyle);
        battle.Host.Step();
        Assert.Equal([3, 0, 3], Badges(battle));
        Assert.Equal("", battle.User.warningText.Content);
    }

    [Fact]
    public void The_first_robot_slot_marks_the_open_goals_of_the_selected_cops_first_robot_up_to_three()
    {
        // Junior has two open goals and one completed, which gives two marks. Kanji's goal does
        // not count, as he is the second robot.
        var battle = new BottomHudBattle(b => b.Mission.missionGoals =
        [
            new MissionGoal { unitName = UnitName.Junior, killRobot = 1 },
            new MissionGoal { unitName = UnitName.Junior, killRobot = 2, completed = true },
            new MissionGoal { unitName = UnitName.Junior, pickUpBomb = 1 },
            new MissionGoal { unitName = UnitName.Kanji, pickUpBomb = 1 },
        ]);
        battle.Sync();
        SlotManager robotSlot = battle.RobotSlot(0);

        // No cop is selected yet, so there is no first robot whose goals could be marked.
        battle.Hud.RefreshRobotSlotGoalIndicators();
        Assert.All(robotSlot.gPointers, mark => Assert.False(mark!.ActiveSelf));

        battle.Hud.CharSlotButtonFunc(0);
        battle.Hud.RefreshRobotSlotGoalIndicators();
        Assert.Equal([true, true, false], robotSlot.gPointers.Select(mark => mark!.ActiveSelf));

        // Billy's first robot, Felix, has no goal here; the marks left by Junior have to be
        // cleared.
        battle.Hud.CharSlotButtonFunc(1);
        battle.Hud.RefreshRobotSlotGoalIndicators();
        Assert.All(robotSlot.gPointers, mark => Assert.False(mark!.ActiveSelf));
    }
}
