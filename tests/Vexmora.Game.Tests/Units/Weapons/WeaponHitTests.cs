/*
 * Checks what a launched weapon does on contact: how far it pierces, how often it hits one unit,
 * whom it passes, what a kill reports and how its blast is sorted. Each test builds its own battle
 * and keeps one order: place the units, call Settle, create the weapon, launch it, step time, then
 * read the results. Units have 100 health unless a test sets another value, so damage is read as
 * the distance from 100.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;
using Kind = Vexmora.Game.Units.HumanWeaponBehaviour.weaponType;

namespace Vexmora.Game.Tests.Units.Weapons;

public class WeaponHitTests
{
    // A cop shot from row 2 up a column of four hooligan robots on rows 4 to 7.
    static (WeaponBattle, HumanWeaponBehaviour, MoveBehaviour[]) ColumnOfRobots(int penetrationPower, int blockingRow = -1,
        float frameTime = HeadlessHost.DefaultFrameTime)
    {
        var battle = new WeaponBattle(frameTime);
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 1f, dataSlot: 0);
        // ToArray places the robots once, here; a lazy query would place a new set each time it
        // was enumerated. Index 0 is the robot on row 4.
        MoveBehaviour[] robots = Enumerable.Range(4, 4)
            .Select(row => battle.Unit(UnitName.Massarok, FlagID.Hooligaan, UnitType.Robot, 4, row)).ToArray();
        // Taking off 4 turns a row into an index, so row 5 marks robots[1]. A negative row marks
        // none; other values must lie from 4 to 7.
        if (blockingRow >= 0) robots[blockingRow - 4].blockPenetration = true;
        battle.Settle();
        HumanWeaponBehaviour shot = battle.Weapon(FlagID.Cop, Kind.StraightShot, 4f, 2f, w =>
        {
            w.penetrationPower = penetrationPower;
            w.penetrationDamageReduceTo = 0.5f;
        });
        battle.Launch(shot, 4, 9, cop, 10);
        return (battle, shot, robots);
    }

    /// <summary>
    /// Damage halves with each unit pierced and fractions are dropped: 10, 5, 2, 1. Power counts
    /// the units passed through, so power 2 hits three robots and power 0 one. With a blocker on
    /// row 5 the second robot still takes its 5, then the shot ends with power left over.
    /// </summary>
    [Theory]
    [InlineData(0, -1, new[] { 10, 0, 0, 0 })]
    [InlineData(2, -1, new[] { 10, 5, 2, 0 })]
    [InlineData(5, -1, new[] { 10, 5, 2, 1 })]
    [InlineData(5, 5, new[] { 10, 5, 0, 0 })]
    public void A_piercing_shot_hits_each_unit_once_with_falling_damage_until_its_power_or_a_blocker_stops_it(
        int penetrationPower, int blockingRow, int[] damageTaken)
    {
        (WeaponBattle battle, HumanWeaponBehaviour shot, MoveBehaviour[] robots) = ColumnOfRobots(penetrationPower, blockingRow);
        battle.StepSeconds(2f);

        Assert.Equal(damageTaken, robots.Select(r => (int)(100f - r.currentHealth)));
        // Row 7 untouched means the shot ended on the way. When all four are hit, power 5 is not
        // used up and the shot must still be active.
        bool stopped = damageTaken[^1] == 0;
        Assert.Equal(!stopped, shot.IsActive);
    }

    [Theory]
    // Slow motion leaves the physics step at 0.001 s: many steps a frame, each unit still hit once.
    [InlineData(1f / 60f, 0.02f)]
    [InlineData(1f / 30f, 0.02f)]
    [InlineData(1f / 60f, 0.001f)]
    [InlineData(1f / 30f, 0.001f)]
    public void Piercing_hits_stay_once_per_launch_whatever_the_frame_and_physics_step(float frameTime, float fixedStep)
    {
        (WeaponBattle battle, HumanWeaponBehaviour _, MoveBehaviour[] robots) = ColumnOfRobots(2, frameTime: frameTime);
        // The physics step is static state, set before the flight is stepped. At 0.001 s a frame
        // of 1/60 s holds about 17 steps and one of 1/30 s about 33, so one pass overlaps a robot
        // for many steps in a row.
        Time.FixedDeltaTime = fixedStep;
        battle.StepSeconds(2f);

        Assert.Equal([10, 5, 2, 0], robots.Select(r => (int)(100f - r.currentHealth)));
    }

    [Fact]
    public void A_unit_overlapping_a_resting_shot_is_hit_again_only_after_a_new_launch()
    {
        var battle = new WeaponBattle();
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 3, 1f, dataSlot: 0);
        MoveBehaviour robot = battle.Unit(UnitName.Massarok, FlagID.Hooligaan, UnitType.Robot, 3, 4f);
        battle.Settle();
        // The shot lies on the robot's own tile and is aimed there, so contact lasts. Power 3
        // matters: with power 0 the first hit would end the shot, and a single hit would prove
        // nothing about lasting contact.
        HumanWeaponBehaviour shot = battle.Weapon(FlagID.Cop, Kind.StraightShot, 3f, 4f, w => w.penetrationPower = 3);
        battle.Launch(shot, 3, 4, cop, 10);

        battle.StepSeconds(1f);
        Assert.Equal(90f, robot.currentHealth);
        battle.Launch(shot, 3, 4, cop, 10);
        battle.StepSeconds(1f);
        Assert.Equal(80f, robot.currentHealth);
    }

    public static TheoryData<FlagID, UnitName, UnitType, CharType.ID_List, FlagID, UnitType, float, bool> ContactFilters => new()
    {
        // weapon side, victim name, victim type, victim ID, launcher side, launcher type, victim y, hit
        { FlagID.Cop, UnitName.Deryk, UnitType.Human, CharType.ID_List.Hooligan, FlagID.Cop, UnitType.Human, 3f, true },
        { FlagID.Cop, UnitName.Vidiz, UnitType.Human, CharType.ID_List.Cop, FlagID.Cop, UnitType.Human, 3f, false },
        // Hooligan weapons reach half a tile below their target row, cop weapons have no such limit.
        { FlagID.Hooligaan, UnitName.Vidiz, UnitType.Human, CharType.ID_List.Cop, FlagID.Hooligaan, UnitType.Human, 2.5f, true },
        { FlagID.Hooligaan, UnitName.Vidiz, UnitType.Human, CharType.ID_List.Cop, FlagID.Hooligaan, UnitType.Human, 2.4f, false },
        { FlagID.Cop, UnitName.Deryk, UnitType.Human, CharType.ID_List.Hooligan, FlagID.Cop, UnitType.Human, 2.4f, true },
        // Crates: the cops' stand up to hooligan humans only, the hooligans' to cop robots only.
        { FlagID.Hooligaan, UnitName.None, UnitType.Human, CharType.ID_List.Cop_Crate, FlagID.Hooligaan, UnitType.Human, 3f, false },
        { FlagID.Hooligaan, UnitName.None, UnitType.Human, CharType.ID_List.Cop_Crate, FlagID.Hooligaan, UnitType.Robot, 3f, true },
        { FlagID.Cop, UnitName.None, UnitType.Human, CharType.ID_List.Hooligan_Crate, FlagID.Cop, UnitType.Robot, 3f, false },
        { FlagID.Cop, UnitName.None, UnitType.Human, CharType.ID_List.Hooligan_Crate, FlagID.Cop, UnitType.Human, 3f, true },
    };

    [Theory]
    [MemberData(nameof(ContactFilters))]
    public void Contact_hits_pass_own_side_units_below_a_hooligan_weapons_reach_and_protected_crates(FlagID weaponSide,
        UnitName victimName, UnitType victimType, CharType.ID_List victimID, FlagID launcherSide, UnitType launcherType,
        float victimY, bool hit)
    {
        var battle = new WeaponBattle();
        FlagID victimSide = victimID is CharType.ID_List.Cop or CharType.ID_List.Cop_Crate ? FlagID.Cop : FlagID.Hooligaan;
        MoveBehaviour victim = battle.Unit(victimName, victimSide, victimType, 2, victimY, id: victimID,
            dataSlot: victimSide == FlagID.Cop && victimName != UnitName.None ? 0 : -1);
        // The launcher stands far off in column 8, leaving the victim in column 2 as the unit to
        // touch. A cop launcher takes slot 1 because slot 0 may be the victim's.
        MoveBehaviour launcher = battle.Unit(UnitName.Dylan, launcherSide, launcherType, 8, 9f,
            dataSlot: launcherSide == FlagID.Cop ? 1 : -1);
        battle.Settle();
        // Speed 0 keeps the shot on the victim, so the contact rules decide, not the flight. The
        // aim is row 3 whatever victimY is: a hooligan weapon still hits at 3 - 0.5 = 2.5 and
        // passes at 2.4.
        HumanWeaponBehaviour shot = battle.Weapon(weaponSide, Kind.StraightShot, 2f, victimY, w => w.weaponSpeed = 0f);
        battle.Launch(shot, 2, 3, launcher, 10);
        battle.StepSeconds(0.2f);

        Assert.Equal(hit ? 90f : 100f, victim.currentHealth);
    }

    [Theory]
    // 125.9 cut to 125, over the divider of 5.
    [InlineData(UnitName.Deryk, CharType.ID_List.Hooligan, "KillHuman Vidiz,KillSpecific Vidiz Deryk", 25)]
    // A crate is no human: no kill of a human, no experience for one.
    [InlineData(UnitName.None, CharType.ID_List.Hooligan_Crate, "KillSpecific Vidiz None", 0)]
    public void A_kill_is_credited_to_the_launcher_with_the_victims_full_health(UnitName victim, CharType.ID_List id,
        string reports, int experience)
    {
        var battle = new WeaponBattle();
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 3, 1f, dataSlot: 0);
        battle.Unit(victim, FlagID.Hooligaan, UnitType.Human, 3, 4f, health: 125.9f, id: id);
        battle.Settle();
        cop.GetComponent<UnitIdentifier>()!.XP_killHumanDivider = 5;
        HumanWeaponBehaviour shot = battle.Weapon(FlagID.Cop, Kind.StraightShot, 3f, 4f);
        // Damage 500 kills at the first hit and tells the two possible sources of experience
        // apart: the blow would give 500 / 5 = 100, the victim's health gives 125 / 5 = 25.
        battle.Launch(shot, 3, 9, cop, 500);
        battle.StepSeconds(0.2f);

        // The whole list is compared in order, so an extra KillHuman for the crate would fail.
        // Experience is read at index 0, the cop's data slot.
        Assert.Equal(reports.Split(','), battle.Game.Calls);
        Assert.Equal(experience, battle.Game.unitXPCollected[0]);
    }

    [Fact]
    public void A_shot_stopped_by_the_boards_edge_blasts_sorted_by_its_own_height_and_one_stopped_by_a_unit_by_that_unit()
    {
        var battle = new WeaponBattle();
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 3, 1f, dataSlot: 0);
        MoveBehaviour robot = battle.Unit(UnitName.Massarok, FlagID.Hooligaan, UnitType.Robot, 3, 6f);
        var edge = new GameObject("Edge") { Tag = "Boundary" };
        edge.Transform.Position = new Vector3(5f, 9.5f, 0f);
        // The box covers x 4.5 to 5.5 and y 9.4 to 9.6, so it stops the shot in column 5 and stays
        // clear of the one in column 3.
        edge.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 0.2f);
        battle.Settle();

        (HumanWeaponBehaviour shot, ParticleSystem blast) WeaponWithBlast(float x, float y)
        {
            var blastObject = new GameObject("Blast");
            ParticleSystem particles = blastObject.AddComponent<ParticleSystem>();
            blastObject.AddComponent<BlastParticleSortingLayer>().allBlastParticles = [particles];
            HumanWeaponBehaviour w = battle.Weapon(FlagID.Cop, Kind.StraightShot, x, y, w => w.blastObject = [particles]);
            return (w, particles);
        }
        var (byUnit, unitBlast) = WeaponWithBlast(3f, 5f);
        var (byEdge, edgeBlast) = WeaponWithBlast(5f, 8f);
        battle.Host.Step();
        battle.Launch(byUnit, 3, 9, cop, 1);
        battle.Launch(byEdge, 5, 10, cop, 1);
        battle.StepSeconds(1f);

        Assert.False(byUnit.IsActive);
        Assert.False(byEdge.IsActive);
        Assert.Equal(DrawOrder.OverHitUnit(6f), unitBlast.SortingOrder);
        // The height is read after the run, because the expected order depends on where the shot
        // came to rest.
        Assert.Equal(DrawOrder.AttachedToRow(byEdge.Transform.Position.Y), edgeBlast.SortingOrder);
        Assert.True(unitBlast.IsPlaying && edgeBlast.IsPlaying);
    }
}
