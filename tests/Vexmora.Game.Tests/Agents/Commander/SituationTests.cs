/*
 * Follows the commander from analysis to orders. SituationAnalysis looks for a unit whose
 * attackTarget is the given hooligan and fills threatUnit and hooligansSituation, ActionDicision
 * turns the situations into hooligansAction, and a move order shows as a false entry in order.
 * Tests that grant with acting false call one of these steps by hand, while those with acting true
 * step frames and let the commander run them. In the squad arrays index 0 is the leader and 1 and
 * 2 are the deputies. The helpers place the squads before the grant, and tests change the
 * commander's fields only after it.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.AIControl;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Commander;

public class SituationTests
{
    readonly CommanderBattle battle = new();

    /// <summary>
    /// With acting false nothing but the test's own calls drives the commander; with true it works
    /// by itself on each stepped frame.
    /// </summary>
    void Standard(bool acting)
    {
        battle.Place([(4, 1), (2, 1), (6, 1)], [(4, 9), (2, 8), (6, 8)]);
        battle.Grant(acting);
    }

    /// <summary>
    /// Without a summon permit or a charged move the hooligans stay where they are, so stepped
    /// frames change only the analysis. It has to follow Standard, which places the hooligans it
    /// changes.
    /// </summary>
    void Quiet()
    {
        battle.Ai.summonRobotPermit = false;
        foreach (MoveBehaviour h in battle.Hooligans) h.moveCharged = false;
    }

    [Fact]
    public void Without_permission_no_hooligan_is_analysed_or_ordered()
    {
        // The grant is left out here. Cop 0 does target hooligan 1, so the Safe result comes from
        // the missing permission and not from a lack of threats.
        battle.Place([(4, 1), (2, 1), (6, 1)], [(4, 9), (2, 8), (6, 8)]);
        battle.Cops[0].attackTarget = battle.Hooligans[1].GameObject;
        battle.Battle.Seconds(3f);

        Assert.All(battle.Ai.hooligansSituation, s => Assert.Equal(AI_Situation_List.Safe, s));
        Assert.All(battle.Ai.order, o => Assert.False(o));
        Assert.Equal((2, 8), (battle.Hooligans[1].tileX, battle.Hooligans[1].tileY));
    }

    [Fact]
    public void Each_frame_analyses_only_the_hooligan_of_the_frame_count_modulo_three()
    {
        Standard(acting: true);
        Quiet();
        for (int h = 0; h < 3; h++) battle.Cops[h].attackTarget = battle.Hooligans[h].GameObject;

        for (int frame = 0; frame < 3; frame++)
        {
            battle.Battle.Host.Step();
            int turn = Time.FrameCount % 3;
            // A hooligan differs from Safe if this frame is its turn or an earlier frame has
            // already found its threat; the others must still be Safe. Three frames in a row give
            // each remainder once, for example counts 7, 8 and 9 give turns 1, 2 and 0, so all
            // three are Threatened after the loop.
            for (int h = 0; h < 3; h++)
                Assert.Equal(h == turn || battle.Ai.threatUnit[h] != null, battle.Ai.hooligansSituation[h] != AI_Situation_List.Safe);
            Assert.Same(battle.Cops[turn].GameObject, battle.Ai.threatUnit[turn]);
        }
        Assert.All(battle.Ai.hooligansSituation, s => Assert.Equal(AI_Situation_List.Threatened, s));
    }

    [Theory]
    // Health is given as a share of the hooligan's full health.
    [InlineData(true, true, false, 1f, "cop0", AI_Situation_List.Threatened)]
    [InlineData(false, true, true, 1f, "cop1", AI_Situation_List.Threatened)]
    [InlineData(false, false, true, 0.5f, "robot", AI_Situation_List.Critical)]
    [InlineData(false, false, false, 0.5f, null, AI_Situation_List.Safe)]
    [InlineData(true, false, false, 0.51f, "cop0", AI_Situation_List.Threatened)]
    public void The_threat_is_the_first_cop_in_squad_order_then_the_first_cop_robot(
        bool cop0, bool cop1, bool robot, float health, string? threat, AI_Situation_List expected)
    {
        Standard(acting: false);
        MoveBehaviour copRobot = battle.Robot(FlagID.Cop, 5, 3);
        GameObject target = battle.Hooligans[0].GameObject;
        if (cop0) battle.Cops[0].attackTarget = target;
        if (cop1) battle.Cops[1].attackTarget = target;
        if (robot) copRobot.attackTarget = target;
        // The limit for Critical includes one half: a threatened hooligan at 0.5 is Critical and
        // at 0.51 only Threatened. Low health without a threat stays Safe, as the case with 0.5
        // and no attacker shows.
        battle.Hooligans[0].currentHealth = health * battle.Hooligans[0].charType.health;

        battle.Ai.SituationAnalysis(0);

        GameObject? expectedThreat = threat switch
        {
            "cop0" => battle.Cops[0].GameObject,
            "cop1" => battle.Cops[1].GameObject,
            "robot" => copRobot.GameObject,
            _ => null,
        };
        if (expectedThreat == null) Assert.Null(battle.Ai.threatUnit[0]);
        else Assert.Same(expectedThreat, battle.Ai.threatUnit[0]);
        Assert.Equal(expected, battle.Ai.hooligansSituation[0]);
    }

    [Fact]
    public void A_threat_that_leaves_the_board_is_cleared_for_every_hooligan_at_once()
    {
        Standard(acting: false);
        MoveBehaviour copRobot = battle.Robot(FlagID.Cop, 5, 3);
        copRobot.attackTarget = battle.Hooligans[1].GameObject;
        battle.Ai.SituationAnalysis(1);
        // Slot 2 is filled by hand, without an analysis of hooligan 2. The later analysis of
        // hooligan 0 must therefore clear slots that are not its own.
        battle.Ai.threatUnit[2] = copRobot.GameObject;

        copRobot.GameObject.SetActive(false);
        battle.Ai.SituationAnalysis(0);

        Assert.All(battle.Ai.threatUnit, t => Assert.Null(t));
        // Only the threat is cleared for the whole squad. Hooligan 1 keeps its old situation,
        // because the second analysis was for hooligan 0.
        Assert.Equal(AI_Situation_List.Threatened, battle.Ai.hooligansSituation[1]);
    }

    /// <summary>
    /// Each row holds the assault flag, the three situations, the rows the hooligans stand on, and
    /// the expected actions, leader first. In the last case all are Safe, so the row alone decides:
    /// 7 and 3 give a move to a safer position, while 8 gives Nothing.
    /// </summary>
    public static TheoryData<bool, AI_Situation_List[], int[], AI_Action_List[]> DecisionCases => new()
    {
        // Assault mode: all three close in, a critical leader too.
        { true, [AI_Situation_List.Critical, AI_Situation_List.Safe, AI_Situation_List.Threatened], [5, 5, 5],
          [AI_Action_List.AttackMain, AI_Action_List.AttackMain, AI_Action_List.AttackMain] },
        { false, [AI_Situation_List.Critical, AI_Situation_List.Threatened, AI_Situation_List.Safe], [5, 5, 5],
          [AI_Action_List.RunAway, AI_Action_List.ProtectMain, AI_Action_List.ProtectMain] },
        // A safe leader on the second row from the top stays; deputies follow their own situations.
        { false, [AI_Situation_List.Safe, AI_Situation_List.Threatened, AI_Situation_List.Critical], [8, 5, 5],
          [AI_Action_List.Nothing, AI_Action_List.FightBack, AI_Action_List.RunAway] },
        { false, [AI_Situation_List.Safe, AI_Situation_List.Safe, AI_Situation_List.Safe], [7, 8, 3],
          [AI_Action_List.MoveToSaferPosition, AI_Action_List.Nothing, AI_Action_List.MoveToSaferPosition] },
    };

    [Theory]
    [MemberData(nameof(DecisionCases))]
    public void The_decision_table_sets_the_whole_squad(bool assault, AI_Situation_List[] situations, int[] rows,
        AI_Action_List[] expected)
    {
        battle.Place([(4, 1), (2, 1), (6, 1)], [(4, rows[0]), (2, rows[1]), (6, rows[2])]);
        battle.Grant(acting: false);
        battle.Battle.Game.assaultMode = assault;
        // Written after the grant and with no analysis in between, so the decision works on
        // exactly these situations.
        situations.CopyTo(battle.Ai.hooligansSituation, 0);

        battle.Ai.ActionDicision();

        Assert.Equal(expected, battle.Ai.hooligansAction);
    }

    [Fact]
    public void A_threatened_leader_fights_back_or_runs_away_by_a_draw_and_the_deputies_protect_it()
    {
        Standard(acting: false);
        var seen = new HashSet<AI_Action_List>();
        for (int i = 0; i < 40; i++)
        {
            // Set again in each round so that every draw starts from the same input. The deputies'
            // own situations, Critical and Safe, do not matter while the leader is Threatened.
            battle.Ai.hooligansSituation = [AI_Situation_List.Threatened, AI_Situation_List.Critical, AI_Situation_List.Safe];
            battle.Ai.ActionDicision();
            seen.Add(battle.Ai.hooligansAction[0]);
            Assert.Equal([AI_Action_List.ProtectMain, AI_Action_List.ProtectMain], battle.Ai.hooligansAction[1..]);
        }
        // Order sorts by enum value, which puts RunAway first. Both outcomes must turn up within
        // the 40 rounds, and no third one may.
        Assert.Equal([AI_Action_List.RunAway, AI_Action_List.FightBack], seen.Order());
    }

    /// <summary>
    /// At a purse of 30 a robot priced 20 or 0 is affordable, so no move is ordered and the money
    /// is kept for it; at price 50 the robot is out of reach and the hooligan moves. A purse of 41
    /// is above the low mark of 40, so the price of 20 no longer holds the order back.
    /// </summary>
    [Theory]
    [InlineData(30, 20, false)]
    [InlineData(30, 0, false)]
    [InlineData(30, 50, true)]
    [InlineData(41, 20, true)]
    public void With_a_low_purse_a_hooligan_gets_a_move_order_only_while_its_first_robot_is_beyond_reach(
        int purse, int slotPrice, bool ordered)
    {
        Standard(acting: true);
        battle.Ai.summonRobotPermit = false;
        foreach (MoveBehaviour h in battle.Hooligans) h.robotChargeDelay[0] = slotPrice;
        battle.Battle.Game.hooliganBadgeCoin = purse;

        // Three frames give each hooligan one turn.
        battle.Battle.Host.Step(3);

        // The flag is true while a hooligan is free to take an order and false once one has been
        // given, hence the negation.
        Assert.All(battle.Ai.order, o => Assert.Equal(!ordered, o));
    }

    [Fact]
    public void A_fallen_hooligan_gets_no_orders_while_the_others_still_do()
    {
        Standard(acting: true);
        battle.Ai.summonRobotPermit = false;
        battle.Hooligans[2].GameObject.SetActive(false);

        battle.Battle.Host.Step(3);

        // The two standing hooligans have received orders; the fallen one keeps its free flag
        // because it was passed over.
        Assert.Equal([false, false, true], battle.Ai.order);
        // Hooligan 2 stood on (6, 8), so a move order for it could have reserved this tile just
        // below.
        Assert.Equal(Vexmora.Game.Board.TileKinds.Clear, battle.Battle.Kind(6, 7));
    }

    [Fact]
    public void The_first_frame_of_the_Rush_stops_every_order_and_hands_the_hooligans_to_their_controllers()
    {
        MoveBehaviour bentae = UnitBattle.Catalogue(UnitName.Bentae, FlagID.Hooligaan);
        battle.Battle.Mission.hooliganRobotSet[1].robots = [bentae.GameObject, null];
        Standard(acting: true);
        battle.Battle.Host.Step(3);
        // These two checks make sure that a move order and hooligan 1's summon order are really
        // pending; otherwise the Rush would have nothing to stop.
        Assert.Contains(false, battle.Ai.order);
        Assert.False(battle.Ai.orderSummon[1, 0]);

        battle.Battle.Game.lastFight = true;
        battle.Battle.Host.Step();
        // Longer than either wait at level 5, at most 9 s for a move and 7 s for a summon, so an
        // order that had survived the Rush would show its effect by now.
        battle.Battle.Seconds(20f);

        Assert.False(battle.Ai.aIPermit);
        Assert.All(battle.Hooligans, h => Assert.True(h.GetComponent<RobotController>()!.Enabled));
        Assert.Empty(battle.Battle.Game.hooliganRobots);
        // Stopping an order does not give its flag back.
        Assert.Contains(false, battle.Ai.order);
    }
}
