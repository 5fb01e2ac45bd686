/*
 * Checks how a unit's starting numbers and experience rewards are worked out when a battle starts.
 * The constructor fixes the level multipliers and experience thresholds, each test sets up the
 * mission, saved experience and units it needs, and battle.Start then runs the start-up whose
 * results are read. Cops and their robots normally take their level from the experience in their
 * save slot, and hooligans from the mission's gameLevel. Inputs must be in place before Start,
 * since results are read right after it.
 */
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Engine.EngineObject;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units;

public sealed class UnitStatsTests
{
    readonly IdentityBattle battle = new();

    public UnitStatsTests()
    {
        battle.World.healthMultiplier = 1.1f;
        battle.World.damageMultiplier = 1.5f;
        battle.World.moveDelayMultiplier = 0.9f;
        battle.World.attackDelayMultiplier = 0.8f;
        // An experience total reaches a level on its exact threshold: 104 is still level 1, 105 is
        // level 2 and 300 is level 3.
        battle.World.xpLevelPoints = [0, 105, 300, 600];
    }

    static MoveBehaviour UnitOf(UnitIdentifier identity) => identity.GetComponent<MoveBehaviour>()!;

    [Fact]
    public void Units_made_from_templates_start_at_their_levels_and_leave_the_templates_as_they_were()
    {
        battle.Mission.gameLevel = 3;
        // Slot 13 belongs to the robot, so 105 points put it on level 2: health 160 x 1.1 = 176
        // and damage 16 x 1.5 = 24. The hooligan follows mission level 3 instead, and its 95
        // becomes 114.95, rounded to 115.
        battle.Data.unitData[13].XP = 105;
        GameObject copTemplate = IdentityBattle.Template(UnitName.Maya, FlagID.Cop, UnitType.Human, 6,
            stats: IdentityBattle.Stats(health: 95.5f));
        GameObject hooliganTemplate = IdentityBattle.Template(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human,
            stats: IdentityBattle.Stats(health: 95f));
        GameObject robotTemplate = IdentityBattle.Template(UnitName.Kanji, FlagID.Cop, UnitType.Robot, 13,
            RobotType.RTU, IdentityBattle.Stats(health: 160f, damage: 16));

        MoveBehaviour cop = Instantiate(copTemplate).GetComponent<MoveBehaviour>()!;
        MoveBehaviour hooligan = Instantiate(hooliganTemplate).GetComponent<MoveBehaviour>()!;
        MoveBehaviour robot = Instantiate(robotTemplate).GetComponent<MoveBehaviour>()!;
        // A second copy of the same template shows that stats are not shared: if the first copy's
        // scaling reached this one, its health would pass 176.
        MoveBehaviour secondRobot = Instantiate(robotTemplate).GetComponent<MoveBehaviour>()!;
        battle.Start();

        Assert.Equal((1, 95.5f), (cop.unitLevel, cop.charType.health));
        Assert.Equal((3, 115f), (hooligan.unitLevel, hooligan.charType.health));
        Assert.Equal((2, 176f, 24), (robot.unitLevel, robot.charType.health, robot.charType.Damage));
        Assert.Equal((176f, 24), (secondRobot.charType.health, secondRobot.charType.Damage));
        Assert.Equal((160f, 16), (robotTemplate.GetComponent<MoveBehaviour>()!.charType.health,
            robotTemplate.GetComponent<MoveBehaviour>()!.charType.Damage));
    }

    [Fact]
    public void A_level_one_unit_keeps_its_template_numbers_exactly()
    {
        // One point below the second threshold. The half point of health must survive, so a level
        // one unit may not be rounded either.
        battle.Data.unitData[6].XP = 104;
        MoveBehaviour cop = UnitOf(battle.Cop(UnitName.Maya, 6, IdentityBattle.Stats(health: 95.5f, damage: 3, moveDelay: 4.3f)));

        battle.Start();

        Assert.Equal(1, cop.unitLevel);
        Assert.Equal((95.5f, 3, 4.3f, 2f), (cop.charType.health, cop.charType.Damage, cop.charType.moveDelay, cop.charType.attackDelay));
    }

    [Fact]
    public void Each_level_above_one_scales_once_and_health_is_rounded_only_at_the_end()
    {
        // Exactly on the third threshold, which gives level 3 and so two rounds of scaling.
        battle.Data.unitData[1].XP = 300;
        MoveBehaviour cop = UnitOf(battle.Cop(UnitName.Billy, 1, IdentityBattle.Stats(health: 95f, damage: 3)));

        battle.Start();

        Assert.Equal(3, cop.unitLevel);
        // 95 x 1.1 x 1.1 = 114.95: rounding every step would give 114.
        Assert.Equal(115f, cop.charType.health);
        // 3 x 1.5 = 4.5 rounds to the even 4, then 4 x 1.5 = 6.
        Assert.Equal(6, cop.charType.Damage);
        // The expected values multiply level by level from the starting 4 and 2; the comparison is
        // exact, and grouping the factors differently could change the last bit.
        Assert.Equal(4f * 0.9f * 0.9f, cop.charType.moveDelay);
        Assert.Equal(2f * 0.8f * 0.8f, cop.charType.attackDelay);
    }

    [Fact]
    public void Hooligans_fight_at_the_mission_level_and_crates_at_level_zero()
    {
        // Level 2 scales the hooligan once, 100 x 1.1 = 110, while the crate ignores the mission
        // level and keeps even its half point.
        battle.Mission.gameLevel = 2;
        MoveBehaviour hooligan = UnitOf(battle.Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human,
            stats: IdentityBattle.Stats(health: 100f)));
        MoveBehaviour crate = UnitOf(battle.Unit(UnitName.None, FlagID.Cop, UnitType.Human,
            stats: IdentityBattle.Stats(health: 150.5f)));

        battle.Start();

        Assert.Equal((2, 110f), (hooligan.unitLevel, hooligan.charType.health));
        Assert.Equal((0, 150.5f), (crate.unitLevel, crate.charType.health));
    }

    [Fact]
    public void The_mission_level_switch_puts_cops_on_the_mission_level()
    {
        // The test gives slot 2 no experience, so level 3 has to come from the mission.
        battle.World.unitsGetMissionLevelSpec = true;
        battle.Mission.gameLevel = 3;
        MoveBehaviour cop = UnitOf(battle.Cop(UnitName.Buck, 2));

        battle.Start();

        Assert.Equal(3, cop.unitLevel);
    }

    [Fact]
    public void A_tutorial_cop_fights_at_level_one_with_half_its_move_delay_whatever_its_experience()
    {
        battle.Mission.isTutorial = true;
        battle.Mission.gameLevel = 1;
        // 600 points would otherwise mean level 4, so an unscaled health of 220 shows that the
        // tutorial overrides experience. The cop's move delay is halved from 5 to 2.5, while the
        // hooligan beside it keeps its 5.
        battle.Data.unitData[6].XP = 600;
        MoveBehaviour cop = UnitOf(battle.Cop(UnitName.Maya, 6, IdentityBattle.Stats(health: 220f, moveDelay: 5f)));
        MoveBehaviour hooligan = UnitOf(battle.Unit(UnitName.Penelope, FlagID.Hooligaan, UnitType.Human,
            stats: IdentityBattle.Stats(moveDelay: 5f)));

        battle.Start();

        Assert.Equal((1, 220f, 2.5f), (cop.unitLevel, cop.charType.health, cop.charType.moveDelay));
        Assert.Equal(5f, hooligan.charType.moveDelay);
    }

    // Rewards by campaign level: cop human attack / summon / bonus, Runner attack / base, Defender and Assassin attack.
    [Theory]
    [InlineData(0, 7, 12, 50, 4, 40, 4, 10)]
    [InlineData(1, 7, 12, 50, 4, 40, 4, 10)]
    [InlineData(2, 8, 14, 60, 5, 48, 5, 12)]
    [InlineData(3, 9, 16, 65, 5, 52, 5, 13)]
    [InlineData(4, 10, 17, 70, 6, 56, 6, 14)]
    [InlineData(5, 10, 18, 75, 6, 60, 6, 15)]
    [InlineData(6, 11, 19, 80, 6, 64, 6, 16)]
    [InlineData(7, 12, 20, 85, 7, 68, 7, 17)]
    public void Cop_rewards_follow_the_mission_level(int level, int attack, int summon, int bonus,
        int runnerAttack, int runnerBase, int defenderAttack, int assassinAttack)
    {
        // Rewards follow levelNum, not the gameLevel that sets unit levels. The rows fit a base
        // value times 1 + level / 10 from level 2 on, rounded to nearest with halves going to the
        // even number; levels 0 and 1 both use the plain base. At level 5 the human attack reward
        // is 7 x 1.5 = 10.5, giving 10, and the summon reward is 12 x 1.5 = 18.
        battle.Mission.levelNum = level;
        UnitIdentifier cop = battle.Cop(UnitName.Maya, 6);
        UnitIdentifier runner = battle.CopRobot(UnitName.Junior, 12, RobotType.BTU);
        UnitIdentifier defender = battle.CopRobot(UnitName.Kanji, 13, RobotType.RTU);
        UnitIdentifier assassin = battle.CopRobot(UnitName.Elka, 10, RobotType.HTU);

        battle.Start();

        Assert.Equal((attack, summon, bonus, 12, 4),
            (cop.XP_attack, cop.XP_summonRobot, cop.XP_grabBonus, cop.XP_killRobotDivider, cop.XP_killHumanDivider));
        Assert.Equal((runnerAttack, runnerBase, 8, 4),
            (runner.XP_attack, runner.XP_reachBase, runner.XP_killRobotDivider, runner.XP_killHumanDivider));
        Assert.Equal((defenderAttack, 0, 12, 8),
            (defender.XP_attack, defender.XP_reachBase, defender.XP_killRobotDivider, defender.XP_killHumanDivider));
        Assert.Equal((assassinAttack, 0, 4, 2),
            (assassin.XP_attack, assassin.XP_reachBase, assassin.XP_killRobotDivider, assassin.XP_killHumanDivider));
    }

    [Fact]
    public void Hooligans_towers_and_other_robot_types_keep_their_template_rewards()
    {
        // At level 5 a cop's computed rewards would differ from the template numbers set below, so
        // unchanged numbers show that nothing was recalculated.
        battle.Mission.levelNum = 5;
        UnitIdentifier hooligan = battle.Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human);
        UnitIdentifier tower = battle.Unit(UnitName.None, FlagID.Cop, UnitType.Tower);
        UnitIdentifier odd = battle.CopRobot(UnitName.Kuba, 15, RobotType.Leader);
        UnitIdentifier cop = battle.Cop(UnitName.Vidiz, 0);
        foreach (UnitIdentifier u in new[] { hooligan, tower, odd, cop })
            (u.XP_attack, u.XP_reachBase, u.XP_summonRobot, u.XP_grabBonus) = (3, 9, 1, 2);

        battle.Start();

        foreach (UnitIdentifier u in new[] { hooligan, tower, odd })
            Assert.Equal((3, 9, 1, 2), (u.XP_attack, u.XP_reachBase, u.XP_summonRobot, u.XP_grabBonus));
        // A cop human's base reward is its template's too.
        Assert.Equal(9, cop.XP_reachBase);
    }

    [Fact]
    public void The_identity_takes_its_neighbours_and_empties_its_robot_slots_when_it_starts()
    {
        UnitIdentifier cop = battle.Cop(UnitName.Maya, 6);
        // A leftover slot is planted so that an empty list afterwards shows it was cleared, not
        // just never filled.
        cop.robotDataSlots.Add(12);

        battle.Start();

        Assert.Empty(cop.robotDataSlots);
        Assert.Same(battle.Game, cop.gameControl);
        Assert.Same(cop.GetComponent<MoveBehaviour>(), cop.moveBehaviour);
    }
}
