/*
 * Checks how weapons move, arm and come to rest, frame by frame. WeaponFlightTests places a weapon
 * in a WeaponBattle, launches it directly and steps the host, reading IsLaunched for a weapon in
 * flight and IsActive for one that is armed. The frame time is chosen so that distances come out
 * in whole or exact steps: at speed 60 a weapon moves one tile per default frame.
 * OlderProjectileTests needs no battle and drives a WeaponBehaviour on a bare host.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;
using Kind = Vexmora.Game.Units.HumanWeaponBehaviour.weaponType;

namespace Vexmora.Game.Tests.Units.Weapons;

public class WeaponFlightTests
{
    /// <summary>
    /// From row 5 the mine uses two frames to reach row 3 and arms in the third; on row 3 already,
    /// it arms in the first.
    /// </summary>
    [Theory]
    // Launched on its row it arrives at once; from two rows away at one tile a frame it arrives in the
    // frame after the one that brought it onto the row.
    [InlineData(3f, 1)]
    [InlineData(5f, 3)]
    public void A_thrown_mine_arms_and_lies_on_the_board_in_the_frame_after_reaching_its_row(float startY, int arrivalFrame)
    {
        var battle = new WeaponBattle();
        MoveBehaviour owner = battle.Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human, 0, 8f);
        HumanWeaponBehaviour mine = battle.Weapon(FlagID.Hooligaan, Kind.ActiveAtPoint, 4f, startY, w =>
        {
            w.isMine = true;
            w.tileBasedEffect = true;
            w.weaponSpeed = 60f;
        });
        using LogCapture log = Log.Capture();
        battle.Launch(mine, 4, 3, owner, 20);

        // Runs arrivalFrame - 1 times: not at all for a launch on the row, twice from row 5. In
        // these frames the mine must be flying and not yet armed, even in the one that ends on its
        // row.
        for (int frame = 1; frame < arrivalFrame; frame++)
        {
            battle.Host.Step();
            Assert.True(mine.IsLaunched);
            Assert.False(mine.IsActive);
        }
        battle.Host.Step();
        Assert.False(mine.IsLaunched);
        Assert.True(mine.IsActive);
        Assert.Same(mine.GameObject, battle.Map.bombMapping[4, 3]);
        Assert.True(log.Contains(LogLevel.Info, "Fire In The Hole => 4-3"));
        Assert.Equal(["BombDrop Deryk"], battle.Game.Calls);
    }

    /// <summary>
    /// Steps of 0.25 s add up without rounding, so eight of them are exactly 2 s. That is not yet
    /// more than two seconds, and the eagle turns in the ninth.
    /// </summary>
    [Fact]
    public void An_eagle_turns_only_once_more_than_two_seconds_have_passed()
    {
        var battle = new WeaponBattle(frameTime: 0.25f);
        MoveBehaviour owner = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 2, 0f);
        HumanWeaponBehaviour eagle = battle.Weapon(FlagID.Cop, Kind.EagleArtillary, 2f, 0f, w => w.weaponSpeed = 1f);
        battle.Launch(eagle, 2, 6, owner, 20);

        battle.Host.Step(8);
        Assert.False(eagle.IsActive);
        Assert.Equal(0f, eagle.Transform.Rotation);
        Assert.Equal(2f, eagle.Transform.Position.Y, 4);

        battle.Host.Step();
        Assert.True(eagle.IsActive);
        Assert.Equal(180f, eagle.Transform.Rotation);
        // It rose a last quarter tile in the frame it turned.
        battle.Host.Step(4);
        // It had risen to 9 x 0.25 = 2.25 when it turned; four steps down at speed 1 take off 1,
        // which leaves 1.25.
        Assert.Equal(1.25f, eagle.Transform.Position.Y, 4);
        Assert.Equal(2f, eagle.Transform.Position.X);
    }

    [Fact]
    public void A_lob_grows_over_the_first_half_and_shrinks_after_and_a_resting_shot_keeps_shrinking()
    {
        var battle = new WeaponBattle();
        MoveBehaviour owner = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 1, 0f);
        HumanWeaponBehaviour shot = battle.Weapon(FlagID.Cop, Kind.StraightShot, 1f, 0f, w =>
        {
            w.projectile = true;
            w.weaponSpeed = 60f;
        });
        battle.Launch(shot, 1, 4, owner, 10);

        var scales = new List<float>();
        for (int frame = 0; frame < 6; frame++)
        {
            battle.Host.Step();
            // The scale starts at 1 and changes by 0.3 a frame, up for two frames and then down
            // for four: 1 + 0.6 - 1.2 = 0.4. The sixth frame shows that arrival does not end the
            // shrinking.
            scales.Add(shot.Transform.LocalScale.X);
        }
        // Distances before each move: 4, 3, 2 (exactly half: shrinks), 1, 0 on the point, 0 resting.
        Assert.Equal([1.3f, 1.6f, 1.3f, 1.0f, 0.7f, 0.4f], scales.Select(s => MathF.Round(s, 4)));
        Assert.Equal(1f, shot.Transform.LocalScale.Z);
        Assert.True(shot.IsActive);
    }

    [Theory]
    // Created and launched in one frame: its start-up runs after the launch.
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_weapon_launched_before_its_start_up_keeps_the_launch_only_without_vanish_at_start(bool vanishAtStart, bool staysLaunched)
    {
        var battle = new WeaponBattle();
        MoveBehaviour owner = battle.Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human, 0, 8f);
        HumanWeaponBehaviour bomb = battle.Weapon(FlagID.Hooligaan, Kind.ActiveAtPoint, 5f, 5f, w =>
        {
            w.vanishAtStart = vanishAtStart;
            w.isMine = true;
            w.tileBasedEffect = true;
        });
        // No step comes between creation and launch, so the start-up runs inside the next step.
        // With vanishAtStart it switches the object off and undoes the launch, so the bomb never
        // gets onto the board; without it the bomb arrives and arms in that same step.
        battle.Launch(bomb, 5, 5, owner, 273);
        battle.Host.Step();

        Assert.Equal(staysLaunched, bomb.GameObject.ActiveSelf);
        Assert.Equal(staysLaunched, bomb.IsActive);
        Assert.Equal(staysLaunched, battle.Map.bombMapping[5, 5] == bomb.GameObject);
    }

    [Fact]
    public void A_thrown_charge_still_lying_armed_stays_armed_through_its_next_flight_and_hits_on_the_way()
    {
        var battle = new WeaponBattle();
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 3, 0f, dataSlot: 0);
        MoveBehaviour robot = battle.Unit(UnitName.Massarok, FlagID.Hooligaan, UnitType.Robot, 3, 3f);
        battle.Settle();
        HumanWeaponBehaviour charge = battle.Weapon(FlagID.Cop, Kind.ActiveAtPoint, 3f, 1f);
        // A launch onto its own tile arms the charge without any real flight.
        battle.Launch(charge, 3, 1, cop, 10);
        battle.Host.Step();
        Assert.True(charge.IsActive);

        // A new launch does not disarm the charge, so it is armed and flying at once, unlike a
        // fresh mine, which is unarmed until it lands.
        battle.Launch(charge, 3, 6, cop, 10);
        battle.Host.Step();
        Assert.True(charge.IsActive && charge.IsLaunched);
        // At speed 5 the charge covers the five rows from 1 to 6 in this second and passes the
        // robot on row 3, which loses the 10.
        battle.StepSeconds(1f);
        Assert.Equal(90f, robot.currentHealth);
    }

    [Fact]
    public void A_wave_vanishes_two_physics_steps_after_arriving()
    {
        // One physics step per frame.
        var battle = new WeaponBattle(frameTime: 0.02f);
        MoveBehaviour owner = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 6, 0f);
        HumanWeaponBehaviour wave = battle.Weapon(FlagID.Cop, Kind.RangedWave, 6f, 2f);
        battle.Launch(wave, 6, 2, owner, 10);

        // Launched on its target tile, the wave arrives in the first frame. It stays launched and
        // armed through the second and is switched off in the third, whereas a mine stops being
        // launched as soon as it arrives.
        battle.Host.Step(2);
        Assert.True(wave.IsLaunched);
        Assert.True(wave.IsActive);
        battle.Host.Step();
        Assert.False(wave.IsLaunched);
        Assert.False(wave.IsActive);
        Assert.False(wave.GameObject.ActiveSelf);
    }
}

/// <summary>
/// Checks WeaponBehaviour, which needs no launch: it starts to fly by itself once the host steps,
/// and it tells the sides apart by the tag of what it touches.
/// </summary>
public class OlderProjectileTests
{
    /// <summary>
    /// A cop's projectile stops at AI_CHAR and passes PC_CHAR, while a hooligan's stops at PC_CHAR.
    /// The boundary row shows that a tag belonging to neither side can stop it too.
    /// </summary>
    [Theory]
    [InlineData(CharType.ID_List.Cop, "AI_CHAR", false)]
    [InlineData(CharType.ID_List.Cop, "PC_CHAR", true)]
    [InlineData(CharType.ID_List.Hooligan, "PC_CHAR", false)]
    [InlineData(CharType.ID_List.Cop, "Boundary", false)]
    public void The_older_projectile_flies_a_distance_per_physics_step_and_stops_at_the_other_side_or_the_edge(
        CharType.ID_List side, string tag, bool flies)
    {
        var host = new HeadlessHost(frameTime: 0.02f);
        var projectile = new GameObject("Projectile");
        projectile.AddComponent<CircleCollider2D>().IsTrigger = true;
        WeaponBehaviour weapon = projectile.AddComponent<WeaponBehaviour>();
        weapon.weaponSpeed = 0.1f;
        weapon.weaponID = side;
        var other = new GameObject("Other") { Tag = tag };
        // One tile ahead is within the ten steps of 0.1, so the projectile surely meets the other
        // body before the check.
        other.Transform.Position = new Vector3(0f, 1f, 0f);
        other.AddComponent<BoxCollider2D>();

        // With a frame time of 0.02 each frame holds one physics step, so ten frames are ten
        // moves.
        host.Step(10);
        Assert.Equal(flies, projectile.ActiveSelf);
        // About ten steps of 0.1, where a speed per second would have gone 0.02.
        if (flies) Assert.InRange(projectile.Transform.Position.Y, 0.8f, 1.01f);
    }
}
