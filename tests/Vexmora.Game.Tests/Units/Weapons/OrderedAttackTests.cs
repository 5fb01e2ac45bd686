/*
 * Checks attacks that a unit makes when ordered onto a tile, and those that bomb droppers and
 * automatic shooters start with no enemy unit on the board. Cop returns its battle settled and in
 * play, so a test can give an order at once, and BombDropper lays the bomb settings over it.
 * AttackOnTile changes state and load within the call, while shots, release and reload need host
 * steps. With Cop's attackDelay of 1, a unit is free about 1 s after its attack starts and loaded
 * again about 1 s later.
 */
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;
using Kind = Vexmora.Game.Units.HumanWeaponBehaviour.weaponType;
using State = Vexmora.Game.Units.MoveBehaviour.charState;

namespace Vexmora.Game.Tests.Units.Weapons;

public class OrderedAttackTests
{
    // A cop on (4, 2) with a range of 3 that attacks only when told, with the battle held until it has started.
    static (WeaponBattle, MoveBehaviour) Cop(GameObject shot, Action<MoveBehaviour>? setUp = null)
    {
        var battle = new WeaponBattle();
        battle.Game.playing = false;
        MoveBehaviour cop = battle.Attacker(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 2, shot, unit =>
        {
            unit.weaponDelay = 0.3f;
            unit.charType.Damage = 20;
            unit.charType.attackDelay = 1f;
            // Comes last so that a caller can replace the values set before it, as BombDropper
            // does with the range.
            setUp?.Invoke(unit);
        }, dataSlot: 0);
        // Settling while playing is still false finishes the start-up before a bomb dropper can
        // act, so its first attack falls in the first steps a test makes itself.
        battle.Settle();
        battle.Game.playing = true;
        return (battle, cop);
    }

    /// <summary>
    /// From row 2 with a range of 3 the unit takes rows 3 to 5 of column 4. Row 1 lies behind it,
    /// row 6 is 4 ahead, and (6, 4) is near enough by row but in another column.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false)]
    [InlineData(6, 4, false)]
    [InlineData(4, 6, false)]
    [InlineData(4, 3, true)]
    [InlineData(4, 5, true)]
    public void An_ordered_attack_takes_only_a_tile_within_range_ahead_in_the_own_column(int x, int y, bool accepted)
    {
        (WeaponBattle battle, MoveBehaviour cop) = Cop(WeaponBattle.ShotTemplate(FlagID.Cop, Kind.StraightShot));
        cop.AttackOnTile(x, y);

        Assert.Equal(accepted ? State.Attacking : State.Idle, cop.state);
        // Read without a host step in between: an accepted order empties the load within the call,
        // and a refused one leaves it full.
        Assert.Equal(!accepted, cop.GetWeaponLoad());
    }

    [Fact]
    public void An_ordered_attack_is_refused_while_the_unit_is_busy_but_does_not_test_the_load()
    {
        (WeaponBattle battle, MoveBehaviour cop) = Cop(WeaponBattle.ShotTemplate(FlagID.Cop, Kind.StraightShot));
        cop.weaponLoaded = false;
        cop.AttackOnTile(4, 4);
        Assert.Equal(State.Attacking, cop.state);

        cop.state = State.Summoning;
        // An accepted order would empty the load, so filling it first makes the refusal visible:
        // it is still full after the call.
        cop.weaponLoaded = true;
        cop.AttackOnTile(4, 4);
        Assert.True(cop.GetWeaponLoad());
    }

    [Fact]
    public void An_ordered_attack_with_fresh_shots_creates_one_shot_per_attack_that_flies_to_the_ordered_tile()
    {
        (WeaponBattle battle, MoveBehaviour cop) = Cop(
            WeaponBattle.ShotTemplate(FlagID.Cop, Kind.StraightShot, w => w.vanishAtStart = false),
            unit => unit.instantiateWeapon = true);
        MoveBehaviour hooligan = battle.Unit(UnitName.Dylan, FlagID.Hooligaan, UnitType.Human, 4, 4f);
        battle.Settle();

        cop.AttackOnTile(4, 4);
        battle.StepSeconds(1.5f);
        Assert.Equal(80f, hooligan.currentHealth);
        Assert.Equal(State.Idle, cop.state);
        // Fresh shots are not kept on the unit, unlike those of the automatic attack in
        // ColumnAttackTests, which are read from this array.
        Assert.Null(cop.weaponInstance);
        battle.StepSeconds(1f);
        Assert.True(cop.GetWeaponLoad());
    }

    [Fact]
    public void A_template_without_spawn_points_attacks_without_a_shot_instead_of_failing()
    {
        (WeaponBattle battle, MoveBehaviour cop) = Cop(WeaponBattle.ShotTemplate(FlagID.Cop, Kind.StraightShot),
            unit => unit.weaponSpawn = []);
        using LogCapture log = Log.Capture();
        // Switched on only after Cop has finished the start-up, so the order is what meets fresh
        // shots together with an empty spawn array. The 3 s that follow cover the whole attack and
        // its reload, which must still come although nothing was fired.
        cop.instantiateWeapon = true;
        cop.AttackOnTile(4, 4);
        battle.StepSeconds(3f);

        Assert.DoesNotContain(log.Lines, line => line.Level == LogLevel.Error);
        Assert.True(cop.GetWeaponLoad());
    }

    // A cop bomb dropper with a range of 2: its drop tile is (4, 4).
    static (WeaponBattle, MoveBehaviour) BombDropper() => Cop(
        WeaponBattle.ShotTemplate(FlagID.Cop, Kind.ActiveAtPoint, w =>
        {
            w.vanishAtStart = false;
            w.isMine = true;
            w.tileBasedEffect = true;
        }),
        unit =>
        {
            unit.automaticBombDrop = true;
            unit.instantiateWeapon = true;
            unit.charType.attackRange = 2;
        });

    [Fact]
    public void A_bomb_dropper_drops_a_bomb_on_a_free_drop_tile_and_then_leaves_it_lying()
    {
        (WeaponBattle battle, MoveBehaviour dropper) = BombDropper();
        // The drop starts at once, and the unit is loaded again after about 2 s. That leaves about
        // a second in which it could drop a second bomb, so the single report and the single
        // weapon below show that its own bomb holds it back.
        battle.StepSeconds(3f);

        GameObject? bomb = battle.Map.bombMapping[4, 4];
        Assert.NotNull(bomb);
        Assert.Equal(FlagID.Cop, bomb!.GetComponent<HumanWeaponBehaviour>()!.weaponID);
        Assert.Equal(["BombDrop Vidiz"], battle.Game.Calls);
        Assert.Equal(State.Idle, dropper.state);
        Assert.Single(EngineObject.FindAllOfType<HumanWeaponBehaviour>());
    }

    [Fact]
    public void A_bomb_dropper_defuses_a_hooligans_bomb_and_reports_it_after_the_reload()
    {
        (WeaponBattle battle, MoveBehaviour dropper) = BombDropper();
        HumanWeaponBehaviour bomb = battle.Weapon(FlagID.Hooligaan, Kind.ActiveAtPoint, 4f, 4f, w => w.isMine = true);
        // A bomb made by Weapon is not on the board until it is launched or, as here, entered by
        // hand. It must be there before the first step, or the dropper would find a free tile and
        // drop its own.
        battle.Map.SetBombOnTile(4, 4, bomb.GameObject);
        using LogCapture log = Log.Capture();
        battle.Host.Step();
        Assert.Equal(State.Attacking, dropper.state);
        // The bomb's component is switched off in the very frame the defusing starts, while its
        // object stays until the later removal.
        Assert.False(bomb.Enabled);

        // The bomb goes 1 - weaponDelay later, the unit is free after 1 s and reloaded 1 s after that.
        battle.StepSeconds(1.1f);
        Assert.False(EngineObject.IsAlive(bomb.GameObject));
        Assert.True(log.Contains(LogLevel.Info, "Bomb Defused => 4-4"));
        Assert.Equal(State.Idle, dropper.state);
        Assert.Empty(battle.Game.Calls);
        battle.StepSeconds(1f);
        // Just the first two reports are compared, because the tile is free again and the reloaded
        // dropper may go on to drop a bomb of its own.
        Assert.Equal(["PickUpBomb Vidiz", "BombRefresh"], battle.Game.Calls.Take(2));
    }

    [Fact]
    public void A_bomb_dropper_facing_a_cops_bomb_neither_drops_nor_defuses()
    {
        (WeaponBattle battle, MoveBehaviour dropper) = BombDropper();
        HumanWeaponBehaviour bomb = battle.Weapon(FlagID.Cop, Kind.ActiveAtPoint, 4f, 4f, w => w.isMine = true);
        battle.Map.SetBombOnTile(4, 4, bomb.GameObject);
        battle.StepSeconds(2f);

        Assert.Equal(State.Idle, dropper.state);
        // Idle alone could also mean an attack that is already over; the same bomb still in the
        // grid rules out both a defusal and a replacement.
        Assert.Same(bomb.GameObject, battle.Map.bombMapping[4, 4]);
    }

    [Theory]
    // Row 0 lies 3 rows ahead of row 3 but 4 ahead of row 4, beyond the range of 3.
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void An_automatic_shooter_fires_at_the_cops_base_row_only_within_its_range_once_loaded_after_play_begins(int row, bool fires)
    {
        var battle = new WeaponBattle();
        battle.Game.playing = false;
        MoveBehaviour shooter = battle.Attacker(UnitName.Dylan, FlagID.Hooligaan, UnitType.Human, 2, row,
            WeaponBattle.ShotTemplate(FlagID.Hooligaan, Kind.StraightShot), unit =>
            {
                unit.automaticShooter = true;
                unit.charType.attackDelay = 1.5f;
            });
        // Two seconds is longer than the attackDelay of 1.5, yet the unit stays unloaded, so its
        // loading time counts only from the start of play. The checks that follow fall at 1.4 s
        // and 1.6 s of play, on either side of that delay.
        battle.StepSeconds(2f);
        Assert.False(shooter.GetWeaponLoad());

        battle.Game.playing = true;
        battle.StepSeconds(1.4f);
        Assert.Equal(State.Idle, shooter.state);
        battle.StepSeconds(0.2f);
        Assert.Equal(fires ? State.Attacking : State.Idle, shooter.state);
    }
}
