/*
 * Places both squads, grants the commander permission to act and lets the frame cycle choose the
 * orders itself. The tests then read the situations, actions, destinations and order flags it
 * produced. Robot sets must be filled before the squads are placed, and switches such as the
 * summon permission are set after the grant and before the first frame that is checked.
 */
using Vexmora.Engine;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.AIControl;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Commander;

/// <summary>The commander left to run a hand-built battle frame by frame.</summary>
public class FrameCycleScenarioTests
{
    readonly CommanderBattle battle = new();

    [Fact]
    public void A_threatened_leader_gets_a_deputy_in_front_of_it_and_the_squad_summons_one_robot_at_a_time()
    {
        // Each hooligan gets one robot to summon, in slot 0; the second slot stays empty.
        for (int h = 0; h < 3; h++)
            battle.Battle.Mission.hooliganRobotSet[h].robots =
                [UnitBattle.Catalogue(UnitName.Hakeem, FlagID.Hooligaan).GameObject, null];
        battle.Place([(4, 1), (2, 1), (6, 1)], [(4, 8), (3, 6), (8, 9)],
            // The leader holds his tile, so the tile in front of him stays the one to protect.
            [CommanderBattle.HooliganTemplate(UnitName.Deryk, moveRange: 0), CommanderBattle.HooliganTemplate(UnitName.Dylan),
             CommanderBattle.HooliganTemplate(UnitName.Dezod)]);
        battle.Grant(acting: true);
        // A cop aiming at the hooligans' leader is what makes his situation Threatened. The target
        // is set by hand, as nobody fires unless told to.
        battle.Cops[0].attackTarget = battle.Hooligans[0].GameObject;

        battle.Battle.Seconds(2f);

        Assert.Equal(AI_Situation_List.Threatened, battle.Ai.hooligansSituation[0]);
        Assert.Equal([AI_Action_List.ProtectMain, AI_Action_List.ProtectMain], battle.Ai.hooligansAction[1..]);
        // The leader stands on (4, 8) and the cops come from the low rows, so the tile in front of
        // him is (4, 7).
        Assert.Equal((4, 7), (battle.Hooligans[1].destinationTileX, battle.Hooligans[1].destinationTileY));

        battle.Battle.Seconds(20f);
        Assert.NotEmpty(battle.Battle.Game.hooliganRobots);
        // The delay between summons is 4 s, so 20 s allow 20 / 4 = 5 robots, plus one for a summon
        // begun in the first two seconds.
        Assert.True(battle.Battle.Game.hooliganRobots.Count <= 1 + (int)(20f / battle.Battle.Mission.summonBlockDelay));
    }

    [Fact]
    public void In_assault_mode_the_squad_closes_in_on_the_cops_leader()
    {
        // Dezod moves three tiles: from (7, 7) the leader's column is out of his reach, so (4, 3) stays free.
        battle.Place([(4, 1), (2, 1), (6, 1)], [(4, 9), (3, 5), (7, 7)]);
        battle.Grant(acting: true);
        // Summoning is switched off so that move orders alone are at work.
        battle.Ai.summonRobotPermit = false;
        battle.Battle.Game.assaultMode = true;

        battle.Battle.Host.Step(3);

        Assert.All(battle.Ai.hooligansAction, a => Assert.Equal(AI_Action_List.AttackMain, a));
        // Dylan attacks two tiles away, so against a leader on (4, 1) his place is (4, 3), which
        // he can reach from (3, 5) with his two steps.
        Assert.Equal((4, 3), (battle.Hooligans[1].destinationTileX, battle.Hooligans[1].destinationTileY));
    }

    /// <summary>
    /// Each failing row takes away exactly one condition from the first. A purse of 19 is short of
    /// the price, while 100 covers it.
    /// </summary>
    [Theory]
    [InlineData(true, true, 100, true)]
    [InlineData(false, true, 100, false)]
    [InlineData(true, false, 100, false)]
    [InlineData(true, true, 19, false)]
    public void A_summon_order_starts_only_with_permission_an_offered_slot_and_the_price_in_the_purse(
        bool permit, bool slotOffered, int purse, bool started)
    {
        for (int h = 0; h < 3; h++)
            battle.Battle.Mission.hooliganRobotSet[h].robots =
                [UnitBattle.Catalogue(UnitName.Hakeem, FlagID.Hooligaan).GameObject, null];
        battle.Place([(4, 1), (2, 1), (6, 1)], [(4, 9), (2, 8), (6, 8)]);
        battle.Grant(acting: true);
        battle.Ai.summonRobotPermit = permit;
        battle.Battle.Game.robotActive[0] = slotOffered;
        battle.Battle.Game.hooliganBadgeCoin = purse;

        battle.Battle.Host.Step(3);

        // The flag is true while a slot is free to take an order and turns false once a summon has
        // started, hence the negation.
        for (int h = 0; h < 3; h++) Assert.Equal(!started, battle.Ai.orderSummon[h, 0]);
    }
}
