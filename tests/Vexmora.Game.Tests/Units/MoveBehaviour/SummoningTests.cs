/*
 * Follows a robot summon from the order to the arrival and the recharge, and the cases where it is
 * refused or breaks off. SummonRobot takes the tile, the move charge and the slot charge at once;
 * the robot, the payment and the counters follow after the summoner's delay, a little over a
 * second for Maya, who is idle again after about two. The tests therefore move the clock with
 * Seconds and look on both sides of these points. Several start from Maya(), which gives a settled
 * cop with a robot in slot 0.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.MoveBehaviourTests;

public class SummoningTests
{
    /// <summary>
    /// Field initialisers run in written order, so the battle and its new host exist before
    /// junior's template is made.
    /// </summary>
    readonly UnitBattle battle = new();
    // A delay with a fraction, which the price drops; every catalogue delay is whole.
    readonly MoveBehaviour junior = UnitBattle.RobotTemplate(UnitName.Junior, FlagID.Cop, 45.9f);

    MoveBehaviour Maya()
    {
        // Slot 0 holds the robot with the 45.9 s delay; slot 1 stays null for the empty-slot
        // refusal.
        battle.Mission.copRobotSet[0].robots = [junior.GameObject, null];
        battle.Mission.copMovePermit = [true, true, true];
        MoveBehaviour maya = battle.Cops((UnitBattle.Catalogue(UnitName.Maya, FlagID.Cop), 4, 0))[0];
        // An order that reaches a unit before its first frame is dropped, so the unit has to
        // settle before a test may use it.
        battle.Settle();
        return maya;
    }

    /// <summary>
    /// Gives null both for a tile without an object and for one whose object is no longer alive.
    /// </summary>
    MoveBehaviour? Robot(int x, int y)
    {
        GameObject? onTile = battle.Map.objectMapping[x, y];
        return EngineObject.IsAlive(onTile) ? onTile!.GetComponent<MoveBehaviour>() : null;
    }

    [Fact]
    public void A_summon_pays_the_truncated_price_places_the_robot_and_recharges_the_slot_over_its_delay()
    {
        MoveBehaviour maya = Maya();
        // Exactly the truncated price, 45.9 to 45. A price rounded up to 46 would have the summon
        // refused.
        battle.Game.copBadgeCoin = 45;

        maya.SummonRobot(0, 3, 1);
        Assert.Equal(charState.Summoning, maya.state);
        Assert.Equal(TileKinds.Occupied, battle.Kind(3, 1));
        Assert.False(maya.GetMoveCharge());
        Assert.False(maya.GetRobotCharge(0));
        Assert.Equal(0f, maya.GetRobotChargePercentage(0));

        // 1.1 s is just before the arrival and 1.3 s just after it. The purse is still untouched
        // at the first point, so the payment belongs to the arrival and not to the order.
        battle.Seconds(1.1f);
        Assert.Empty(battle.Game.copRobots);
        Assert.Equal(45, battle.Game.copBadgeCoin);

        battle.Seconds(0.2f);
        MoveBehaviour robot = Assert.Single(battle.Game.copRobots).GetComponent<MoveBehaviour>()!;
        Assert.Equal(0, battle.Game.copBadgeCoin);
        Assert.Equal(45, battle.Mission.crystalUsed);
        Assert.Equal("-45", battle.CopNotice.Content);
        Assert.Equal(1, battle.Game.copSummonedRobot);
        Assert.Single(battle.Bars.healthBars);
        // The new robot needs a frame to start and enter itself in the map, where the order had
        // only marked the tile as occupied. It fades in, so its alpha is still close to 0.
        battle.Host.Step();
        Assert.Same(robot, Robot(3, 1));
        Assert.InRange(robot.spriteRenderer!.Color.A, 0f, 0.2f);

        battle.Seconds(0.8f);
        Assert.Equal(charState.Idle, maya.state);

        // 45.9 s in all from the start of the summon.
        battle.Seconds(43.5f);
        Assert.Equal(1f, robot.spriteRenderer.Color.A);
        // About 1.1 + 0.2 + 0.8 + 43.5 = 45.6 s have passed, which puts the slot at 45.6 / 45.9,
        // roughly 0.99, and still unusable. Another 0.5 s goes past the full delay.
        Assert.False(maya.GetRobotCharge(0));
        Assert.InRange(maya.GetRobotChargePercentage(0), 0.95f, 1f);
        battle.Seconds(0.5f);
        Assert.True(maya.GetRobotCharge(0));
        Assert.Equal(1f, maya.GetRobotChargePercentage(0));
    }

    /// <summary>
    /// Each value breaks one condition of a summon that Maya could otherwise make, so the refusal
    /// can be put down to that condition.
    /// </summary>
    public enum Refusal { RestrictedRow, ShortPurse, RobotLimit, MoveNotCharged, SlotNotCharged, NotIdle, EmptySlot }

    [Theory]
    [InlineData(Refusal.RestrictedRow)]
    [InlineData(Refusal.ShortPurse)]
    [InlineData(Refusal.RobotLimit)]
    [InlineData(Refusal.MoveNotCharged)]
    [InlineData(Refusal.SlotNotCharged)]
    [InlineData(Refusal.NotIdle)]
    [InlineData(Refusal.EmptySlot)]
    public void A_refused_summon_changes_nothing(Refusal refusal)
    {
        MoveBehaviour maya = Maya();
        // EmptySlot has no case here because it changes the order itself, which then asks for slot
        // 1.
        switch (refusal)
        {
            // The listed rows are the closed ones, and the order aims at row 1. The list is
            // replaced after Maya has started, so the check has to go by the mission's present
            // value.
            case Refusal.RestrictedRow: battle.Mission.copRowRestriction = [1]; break;
            // One less than the price of 45.
            case Refusal.ShortPurse: battle.Game.copBadgeCoin = 44; break;
            case Refusal.RobotLimit: battle.Game.maxCopRobot = 0; break;
            case Refusal.MoveNotCharged: maya.moveCharged = false; break;
            case Refusal.SlotNotCharged: maya.robotCharge[0] = false; break;
            case Refusal.NotIdle: maya.state = charState.Attacking; break;
        }
        // Read after the switch, because the ShortPurse case has changed the purse itself.
        int purse = battle.Game.copBadgeCoin;

        maya.SummonRobot(refusal == Refusal.EmptySlot ? 1 : 0, 3, 1);
        // Longer than a whole summon of about 2.1 s, so a robot that came late would still be
        // seen.
        battle.Seconds(2.5f);

        Assert.Empty(battle.Game.copRobots);
        Assert.Equal(purse, battle.Game.copBadgeCoin);
        Assert.Equal(TileKinds.Clear, battle.Kind(3, 1));
        // Not compared with Idle, as the NotIdle case has put the unit in Attacking.
        Assert.NotEqual(charState.Summoning, maya.state);
    }

    [Fact]
    public void The_summon_that_reaches_the_robot_limit_warns_and_the_next_is_refused()
    {
        MoveBehaviour maya = Maya();
        battle.Game.maxCopRobot = 2;
        // A bare object is enough to fill one of the two places, since the limit counts list
        // entries; Maya's robot then fills the second.
        battle.Game.copRobots.Add(new GameObject("Earlier robot"));

        maya.SummonRobot(0, 3, 1);
        battle.Seconds(2.1f);
        Assert.Equal(2, battle.Game.copRobots.Count);
        // The warning line shows whatever it is given in capitals.
        Assert.Equal("Max Active Robot Reached", battle.User.warningText!.Content, ignoreCase: true);

        // With both charges restored by hand and 200 - 45 = 155 left in the purse, only the limit
        // can refuse the second order.
        maya.moveCharged = true;
        maya.robotCharge[0] = true;
        maya.SummonRobot(0, 5, 1);
        Assert.Equal(charState.Idle, maya.state);
        Assert.Equal(TileKinds.Clear, battle.Kind(5, 1));
    }

    [Theory]
    [InlineData(FlagID.Cop)]
    [InlineData(FlagID.Hooligaan)]
    public void A_summon_under_way_counts_against_its_sides_robot_limit(FlagID side)
    {
        bool cop = side == FlagID.Cop;
        MoveBehaviour robot = UnitBattle.Catalogue(UnitName.Junior, side);
        (int x, int y) first = cop ? (3, 1) : (3, 8), second = cop ? (5, 1) : (5, 8);
        MoveBehaviour[] squad;
        if (cop)
        {
            // Squad members 0 and 1 read sets 0 and 1, so each summoner needs the robot in its own
            // set.
            battle.Mission.copRobotSet[0].robots = battle.Mission.copRobotSet[1].robots = [robot.GameObject, null];
            squad = battle.Cops((UnitBattle.Catalogue(UnitName.Maya, FlagID.Cop), 3, 0), (UnitBattle.Catalogue(UnitName.Billy, FlagID.Cop), 5, 0));
        }
        else
        {
            battle.Mission.hooliganRobotSet[0].robots = battle.Mission.hooliganRobotSet[1].robots = [robot.GameObject, null];
            squad = battle.Hooligans((UnitBattle.Catalogue(UnitName.Deryk, FlagID.Hooligaan), 3, 9),
                (UnitBattle.Catalogue(UnitName.Dylan, FlagID.Hooligaan), 5, 9));
        }
        battle.Game.maxCopRobot = battle.Game.maxHooliganRobot = 1;
        battle.Settle();

        squad[0].SummonRobot(0, first.x, first.y);
        // Until the first robot arrives the side's robot list is empty. A check of the list alone
        // would let the second order through and end with two robots against a limit of 1.
        battle.Seconds(0.5f);
        squad[1].SummonRobot(0, second.x, second.y);
        battle.Seconds(2f);

        Assert.Single(cop ? battle.Game.copRobots : battle.Game.hooliganRobots);
        Assert.Equal(charState.Idle, squad[1].state);
        Assert.Equal(TileKinds.Clear, battle.Kind(second.x, second.y));
    }

    [Fact]
    public void A_hooligan_Runner_counts_as_a_summoned_Runner_and_the_cops_row_restriction_does_not_apply()
    {
        MoveBehaviour bentae = UnitBattle.Catalogue(UnitName.Bentae, FlagID.Hooligaan);
        battle.Mission.hooliganRobotSet[0].robots = [bentae.GameObject, null];
        // Row 8 is closed to the cops and is the row the hooligan summons on.
        battle.Mission.copRowRestriction = [8];
        MoveBehaviour deryk = battle.Hooligans((UnitBattle.Catalogue(UnitName.Deryk, FlagID.Hooligaan), 4, 9))[0];
        battle.Settle();

        deryk.SummonRobot(0, 4, 8);
        // summonSync is the summoner's time from order to arrival, so the wait follows the
        // catalogue's value instead of a fixed number.
        battle.Seconds(deryk.summonSync + 0.1f);

        Assert.Single(battle.Game.hooliganRobots);
        Assert.Equal((1, 1), (battle.Game.hooliganSummonedRobot, battle.Game.hooliganSummonedRunner));
        Assert.Equal(200 - GameControl.RobotPrice(bentae.GameObject), battle.Game.hooliganBadgeCoin);
        // The hooligans' spending stays out of crystalUsed, whereas a cop's summon adds its price
        // there.
        Assert.Equal(0, battle.Mission.crystalUsed);
    }

    [Fact]
    public void In_the_tutorial_the_robot_stands_without_its_controller_and_the_summoner_stops_attacking_by_itself()
    {
        battle.Mission.isTutorial = true;
        MoveBehaviour maya = Maya();

        maya.SummonRobot(0, 3, 1);
        battle.Seconds(2.1f);

        // The component must still be found on the robot, only switched off.
        Assert.False(battle.Game.copRobots[0].GetComponent<RobotController>()!.Enabled);
        Assert.False(maya.attackPermit);
    }

    [Fact]
    public void When_the_battle_ends_before_the_robot_arrives_nothing_arrives_and_nothing_is_paid()
    {
        MoveBehaviour maya = Maya();

        maya.SummonRobot(0, 3, 1);
        battle.Seconds(0.5f);
        // Play stops before the arrival, which is when the price is taken, so the purse keeps its
        // full 200.
        battle.Game.playing = false;
        battle.Seconds(2f);

        Assert.Empty(battle.Game.copRobots);
        Assert.Equal(200, battle.Game.copBadgeCoin);
        // The summoner is not brought back to Idle once play has stopped.
        Assert.Equal(charState.Summoning, maya.state);
    }

    [Fact]
    public void A_summoner_that_dies_before_its_robot_arrives_frees_the_summon_tile_and_its_place_under_the_limit()
    {
        battle.Mission.copRobotSet[0].robots = battle.Mission.copRobotSet[1].robots = [junior.GameObject, null];
        MoveBehaviour[] cops = battle.Cops((UnitBattle.Catalogue(UnitName.Maya, FlagID.Cop), 4, 0), (UnitBattle.Catalogue(UnitName.Billy, FlagID.Cop), 6, 0));
        battle.Game.maxCopRobot = 1;
        battle.Settle();

        cops[0].SummonRobot(0, 3, 1);
        battle.Seconds(0.5f);
        // Zero health takes the summoner out in the middle of its summon. Settle has already
        // passed the health set-up at 0.1 s, so the zero stands.
        cops[0].currentHealth = 0f;
        battle.Seconds(2f);
        Assert.Empty(battle.Game.copRobots);
        // The order itself had occupied the tile, so the death must give it back, as no robot will
        // come to stand there.
        Assert.Equal(TileKinds.Clear, battle.Kind(3, 1));

        // With a limit of 1, a place still held for the dead summoner's robot would have this
        // order refused.
        cops[1].SummonRobot(0, 5, 1);
        battle.Seconds(2f);
        Assert.Single(battle.Game.copRobots);
    }
}
