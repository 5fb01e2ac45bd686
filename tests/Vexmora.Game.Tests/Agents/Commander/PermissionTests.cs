/*
 * Checks that a single GrantPermission call makes the commander ready to act. The test fills the
 * mission, the active robot slots and both squads first, then reads the commander's fields
 * straight after the call. No frame is stepped in between, so the asserted values must be in place
 * when the call returns.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Tests.Units;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Commander;

public sealed class PermissionTests
{
    readonly IdentityBattle battle = new();

    [Fact]
    public void Permission_takes_the_missions_settings_notes_the_robot_types_and_lets_the_commander_act()
    {
        battle.Mission.AILevel = 3;
        battle.Mission.summonBlockDelay = 4.5f;
        battle.Mission.serialSummon.AddRange([UnitName.Kuba, UnitName.Elka]);
        // Only slot 0 is active. The BTU there gives hasBTU, and hasHTU is false because neither
        // template is an HTU.
        battle.Game.robotActive = [true, false];
        GameObject runner = IdentityBattle.Template(UnitName.Bentae, FlagID.Hooligaan, UnitType.Robot, robotType: RobotType.BTU);
        GameObject defender = IdentityBattle.Template(UnitName.Kanji, FlagID.Hooligaan, UnitType.Robot, robotType: RobotType.RTU);
        UnitIdentifier leader = battle.Unit(UnitName.Penelope, FlagID.Hooligaan, UnitType.Human);
        leader.GetComponent<MoveBehaviour>()!.robotInstances = [runner, defender];
        AIControl ai = new GameObject("AI").AddComponent<AIControl>();
        // Both squads have two empty slots, so the call has to cope with null members on either
        // side.
        ai.hooligans = [leader.GameObject, null, null];
        ai.cops = [battle.Cop(UnitName.Maya, 6).GameObject, null, null];

        using LogCapture log = Log.Capture();
        ai.GrantPermission();

        Assert.True(ai.aIPermit);
        Assert.Equal((3, 4.5f), (ai.AILevel, ai.summonBlockDelay));
        Assert.Equal(new[] { UnitName.Kuba, UnitName.Elka }, ai.serialSummon);
        Assert.True(log.Contains(LogLevel.Info, "Kuba"));
        // Slot 1 is not in use in this battle, so its Defender does not count.
        Assert.Equal((true, false, false), (ai.hasBTU, ai.hasRTU, ai.hasHTU));
        Assert.Equal(new[] { true, true, true }, ai.order);
        Assert.True(ai.orderSummon[2, 1]);
        // The commander must hold the battle's own controller and the leader's own behaviour, not
        // equal copies, hence the identity checks.
        Assert.Same(battle.Game, ai.gameControl);
        Assert.Same(leader.GetComponent<MoveBehaviour>(), ai.hooliganBehaviour[0]);
    }
}
