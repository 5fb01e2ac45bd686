/*
 * Checks what a unit takes from its template and the mission record as it starts: robot slots,
 * permits, tile, health, shots and looks. Each test fills the mission first, spawns units into a
 * UnitBattle, lets frames run through Step, Seconds or Settle, then reads the unit's fields and
 * the board. The mission comes before the spawn so that its values are there when the unit starts.
 * Some of the work comes after the first frame: health is written again at 0.1 s and a human takes
 * its tile at 0.4 s, and Settle's half second covers both.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.MoveBehaviourTests;

public class StartupTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a mission or board changed by
    /// one row of a theory does not reach the next.
    /// </summary>
    readonly UnitBattle battle = new();

    // slot 0 and 1: whether the battle uses the slot, whether the mission's robot set holds a robot there.
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, true, true, true)]
    public void A_cops_robot_slots_fill_only_where_the_battle_uses_the_slot_and_the_mission_has_a_robot(
        bool active0, bool active1, bool entry0, bool entry1)
    {
        MoveBehaviour junior = UnitBattle.Catalogue(UnitName.Junior, FlagID.Cop);
        MoveBehaviour kanji = UnitBattle.Catalogue(UnitName.Kanji, FlagID.Cop);
        // Set 1 belongs to the cop with serial 1, here Billy in second place of the squad. A
        // missing robot is a null entry, so the array keeps both places.
        battle.Mission.copRobotSet[1].robots = [entry0 ? junior.GameObject : null, entry1 ? kanji.GameObject : null];
        // Only entry 1 is false, so the two permit checks below hold only if Billy reads the
        // permits by his own serial.
        battle.Mission.copMovePermit = [true, false, true];
        battle.Mission.copSummonPermit = [true, false, true];
        battle.Game.robotActive = [active0, active1];
        MoveBehaviour billy = battle.Cops((UnitBattle.Catalogue(UnitName.Vidiz, FlagID.Cop), 0, 0),
            (UnitBattle.Catalogue(UnitName.Billy, FlagID.Cop), 2, 0))[1];
        battle.Settle();

        // A slot needs both conditions. In the row true, false, true, true the mission has a robot
        // for slot 1 but the battle does not use the slot, so it must look like one without a
        // robot: null, uncharged, zero delay and zero percentage.
        bool filled0 = active0 && entry0, filled1 = active1 && entry1;
        Assert.Equal(1, billy.serial);
        Assert.False(billy.movable);
        Assert.False(billy.summonable);
        Assert.Equal(filled0 ? junior.GameObject : null, billy.robotInstances[0]);
        Assert.Equal(filled1 ? kanji.GameObject : null, billy.robotInstances[1]);
        Assert.Equal(new[] { filled0, filled1 }, billy.robotCharge);
        Assert.Equal(new[] { filled0 ? junior.charType.summonDelay : 0f, filled1 ? kanji.charType.summonDelay : 0f }, billy.robotChargeDelay);
        Assert.Equal(new[] { filled0 ? 1f : 0f, filled1 ? 1f : 0f }, billy.robotChargePercentage);
        // Unlike the arrays above, which keep a place for each slot, this list holds the filled
        // slots only: with slot 0 off it has one entry, Kanji's data slot, at index 0.
        Assert.Equal(new[] { junior.GetComponent<UnitIdentifier>()!.dataSlot, kanji.GetComponent<UnitIdentifier>()!.dataSlot }.Where((_, slot) => slot == 0 ? filled0 : filled1),
            billy.GetComponent<UnitIdentifier>()!.robotDataSlots);
    }

    [Fact]
    public void A_hooligans_empty_robot_entry_stays_empty_and_its_other_slot_works()
    {
        MoveBehaviour bentae = UnitBattle.Catalogue(UnitName.Bentae, FlagID.Hooligaan);
        // The null stands ahead of the robot, so a unit that stopped at the first empty entry, or
        // moved the robot down to slot 0, would fail.
        battle.Mission.hooliganRobotSet[0].robots = [null, bentae.GameObject];
        MoveBehaviour deryk = battle.Hooligans((UnitBattle.Catalogue(UnitName.Deryk, FlagID.Hooligaan), 4, 9))[0];
        battle.Settle();

        Assert.Equal(new[] { null, bentae.GameObject }, deryk.robotInstances);
        Assert.Equal(new[] { false, true }, deryk.robotCharge);
        Assert.Equal(bentae.charType.summonDelay, deryk.robotChargeDelay[1]);
        // Hooligans start at row 9 and idle with direction -1; a cop at the low rows has 1.
        Assert.Equal(-1, deryk.charType.idleDirection);
        Assert.Empty(deryk.rowRestriction);
    }

    [Theory]
    [InlineData(FlagID.Cop)]
    [InlineData(FlagID.Hooligaan)]
    public void A_crate_takes_no_robot_slots_and_no_permits_from_the_mission(FlagID side)
    {
        MoveBehaviour junior = UnitBattle.Catalogue(UnitName.Junior, FlagID.Cop);
        // Both sides' sets offer a robot and the cops' move permits are all false, so a crate that
        // read the mission like squad member 0 would show a robot or, as a cop, lose its movable
        // flag.
        battle.Mission.copRobotSet[0].robots = [junior.GameObject, null];
        battle.Mission.hooliganRobotSet[0].robots = [junior.GameObject, null];
        battle.Mission.copMovePermit = [false, false, false];
        // Spawn puts the crate on the board without entering it in the match controller's squads,
        // which Cops and Hooligans do.
        MoveBehaviour crate = battle.Spawn(UnitBattle.Catalogue(UnitName.None, side), 3, 5);
        battle.Settle();

        Assert.Equal(new GameObject?[] { null, null }, crate.robotInstances);
        Assert.Equal(new[] { false, false }, crate.robotCharge);
        Assert.True(crate.movable);
        Assert.Equal(TileKinds.Occupied, battle.Kind(3, 5));
    }

    [Fact]
    public void A_robot_takes_its_tile_at_once_and_a_human_only_after_four_tenths_of_a_second()
    {
        battle.Mission.copRowRestriction = [5, 6];
        MoveBehaviour robot = battle.Spawn(UnitBattle.Catalogue(UnitName.Junior, FlagID.Cop), 2, 3);
        MoveBehaviour maya = battle.Cops((UnitBattle.Catalogue(UnitName.Maya, FlagID.Cop), 6, 1))[0];
        // After a single frame both units have started, but only the robot has entered itself in
        // the map.
        battle.Host.Step();

        Assert.Equal(TileKinds.Occupied, battle.Kind(2, 3));
        Assert.Same(robot.GameObject, battle.Map.objectMapping[2, 3]);
        Assert.Equal(TileKinds.Clear, battle.Kind(6, 1));
        Assert.Null(battle.Map.objectMapping[6, 1]);

        // One frame plus 0.35 s is still short of 0.4 s, and the next 0.1 s goes past it, so the
        // two checks close in on the delay from both sides.
        battle.Seconds(0.35f);
        Assert.Equal(TileKinds.Clear, battle.Kind(6, 1));
        battle.Seconds(0.1f);
        Assert.Equal(TileKinds.Occupied, battle.Kind(6, 1));
        Assert.Same(maya.GameObject, battle.Map.objectMapping[6, 1]);
        Assert.Equal((6, 1), (maya.tileX, maya.tileY));
        Assert.Equal(1, maya.charType.idleDirection);
        Assert.Equal(new[] { 5, 6 }, maya.rowRestriction);
        Assert.Equal(new Vector3(6, 1, 0), maya.nextTilePosition);
        Assert.True(maya.moveCharged);
        Assert.True(maya.weaponLoaded);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("summon")]
    public void An_order_reaching_a_unit_before_its_first_frame_is_dropped(string order)
    {
        battle.Mission.copRobotSet[0].robots = [UnitTemplateBuilder.Create(UnitName.Junior, FlagID.Cop), null];
        MoveBehaviour maya = battle.Cops((UnitTemplateBuilder.Create(UnitName.Maya, FlagID.Cop).GetComponent<MoveBehaviour>()!, 4, 0))[0];

        // No frame has run since the spawn, so the unit has not started. The order must be
        // dropped, not kept for later: after Settle there is no path, the state is Idle and tile
        // (3, 1) is free.
        if (order == "move") maya.MoveTo(4, 2);
        else maya.SummonRobot(0, 3, 1);
        battle.Settle();

        Assert.Equal(charState.Idle, maya.state);
        Assert.Null(maya.currentPath);
        Assert.Equal(TileKinds.Clear, battle.Kind(3, 1));
    }

    [Fact]
    public void Health_is_set_again_a_tenth_of_a_second_after_start_up()
    {
        MoveBehaviour maya = battle.Cops((UnitBattle.Catalogue(UnitName.Maya, FlagID.Cop), 4, 0))[0];
        battle.Host.Step();
        float full = maya.charType.health;
        Assert.Equal(full, maya.currentHealth);
        // Written after the first frame but before 0.1 s has passed, so the second set-up
        // overwrites it. A test that wounds a unit by hand has to Settle first, or its value is
        // lost in the same way.
        maya.currentHealth = 120f;

        battle.Seconds(0.15f);

        Assert.Equal(full, maya.currentHealth);
    }

    // spawn points, volleys, damage, fake robot damage, robot? -> shots, damage of each shot
    [Theory]
    [InlineData(3, 2, 10, false, false, 6, 1)]
    [InlineData(3, 2, 5, false, false, 6, 0)]
    [InlineData(1, 1, 30, false, false, 1, 30)]
    // The fake damage comes after the shots are made: the attack itself shares out the 100.
    [InlineData(3, 2, 10, true, true, 6, 1)]
    [InlineData(3, 2, 10, true, false, 6, 1)]
    public void Shots_are_prepared_once_with_an_even_share_of_the_damage(int points, int volleys, int damage,
        bool fakeDamage, bool robot, int shots, int shotDamage)
    {
        battle.Mission.allRobotFakeDamage = fakeDamage;
        GameObject shotTemplate = Templates.Create("Shot");
        shotTemplate.AddComponent<HumanWeaponBehaviour>();
        // Its own shot, spawn points, volleys and damage: the share rule over the table's cases, not one unit's.
        MoveBehaviour template = UnitBattle.Template(UnitName.Kuba, FlagID.Cop, robot ? UnitType.Robot : UnitType.Human,
            UnitBattle.Stats(damage: damage), dataSlot: robot ? 15 : 7);
        // These fields go on the template before Spawn, because the unit makes its shots in its
        // first frame.
        template.weapon = shotTemplate;
        template.shotAmount = volleys;
        template.weaponSpawn = Enumerable.Range(0, points)
            .Select(i => Templates.Create("Spawn" + i, template.Transform).Transform).ToArray();
        MoveBehaviour unit = battle.Spawn(template, 4, 2);
        battle.Host.Step();

        // The number of shots is points times volleys, 3 x 2 = 6, and each carries a whole-number
        // share of the damage: 10 / 6 gives 1, 5 / 6 gives 0 and 30 / 1 gives 30.
        Assert.Equal(shots, unit.totalShotCount);
        GameObject?[,] prepared = unit.weaponInstance!;
        Assert.Equal((points, volleys), (prepared.GetLength(0), prepared.GetLength(1)));
        Assert.All(prepared.Cast<GameObject>(), shot => Assert.Equal(shotDamage, shot.GetComponent<HumanWeaponBehaviour>()!.damage));
        // Count sees living root objects of the active scene, so a second set of shots, or shots
        // placed under the unit, would change the number.
        Assert.Equal(shots, battle.Count("Shot"));
        // The mission's flag raises a robot's damage to 100, while a human under the same flag
        // keeps its 10.
        Assert.Equal(fakeDamage && robot ? 100 : damage, unit.charType.Damage);
    }

    [Fact]
    public void A_unit_dies_even_in_a_frame_where_it_has_a_target_and_is_busy()
    {
        MoveBehaviour hooligan = battle.Hooligans((UnitBattle.Catalogue(UnitName.Deryk, FlagID.Hooligaan), 4, 9))[0];
        MoveBehaviour maya = battle.Cops((UnitBattle.Catalogue(UnitName.Maya, FlagID.Cop), 4, 0))[0];
        // This runs past the second health set-up at 0.1 s, which would otherwise lift the zero
        // written below.
        battle.Settle();
        maya.state = MoveBehaviour.charState.Attacking;
        maya.attackTarget = hooligan.GameObject;
        maya.currentHealth = 0f;

        battle.Host.Step();

        Assert.False(maya.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_hooligan_in_a_tutorial_that_hides_hooligans_turns_invisible()
    {
        battle.Mission.isTutorial = true;
        battle.Mission.hideHooligans = true;
        MoveBehaviour hooligan = battle.Hooligans((UnitBattle.Catalogue(UnitName.Deryk, FlagID.Hooligaan), 4, 9))[0];
        MoveBehaviour maya = battle.Cops((UnitBattle.Catalogue(UnitName.Maya, FlagID.Cop), 4, 0))[0];
        battle.Host.Step();

        Assert.Equal(0f, hooligan.spriteRenderer!.Color.A);
        // The cop is the counter-check: under the same mission it stays opaque. Its animator must
        // hold the very controller that Catalogue linked, as the unit hands it over when it
        // starts.
        Assert.Equal(1f, maya.spriteRenderer!.Color.A);
        Assert.Same(maya.animatorController, maya.anim!.Controller);
    }
}
