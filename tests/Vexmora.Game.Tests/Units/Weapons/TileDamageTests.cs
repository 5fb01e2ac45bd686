/*
 * Checks the damage weapons do by tile: mines on the board, an eagle's blast, a thrown charge, and
 * the pictures that spread damage over an area. ArmedBomb lays a hooligan mine of 60 damage on (4,
 * 3) and clears the reports its arming made, so a test sees just what happens afterwards. The
 * tests then place units around the weapon, step the host, and compare health, the board's bomb
 * grid and the order of the reports in Game.Calls.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;
using Kind = Vexmora.Game.Units.HumanWeaponBehaviour.weaponType;

namespace Vexmora.Game.Tests.Units.Weapons;

public class TileDamageTests
{
    [Theory]
    // Several columns with a black pixel: the last wins; none: the bottom-left pixel.
    [InlineData(new[] { "0 0 0", "B 0 B", "0 0 0" }, 2, 1)]
    [InlineData(new[] { "0 B 0", "0 0 0", "0 B 0" }, 1, 0)]
    [InlineData(new[] { "0.5 0.5", "0.5 0.5" }, 0, 0)]
    public void The_impact_pixel_is_the_first_black_pixel_of_the_last_column_holding_one(string[] rows, int column, int row)
    {
        // Rows count from the bottom: the second picture has black pixels at the top and bottom of
        // column 1, and row 0 is expected. Pattern paints each cell other than B white, even at
        // alpha 0, so an empty cell cannot pass for the impact pixel.
        Assert.Equal((column, row), DamagePattern.FindImpactPixel(WeaponBattle.Pattern(rows)));
    }

    // A hooligan bomb lying armed on (4, 3), owned by the hooligans' leader.
    static (WeaponBattle, HumanWeaponBehaviour) ArmedBomb(MoveBehaviour? victimOn43, Action<HumanWeaponBehaviour>? setUp = null)
    {
        var battle = new WeaponBattle();
        MoveBehaviour leader = battle.Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human, 0, 9f);
        battle.Settle();
        HumanWeaponBehaviour bomb = battle.Weapon(FlagID.Hooligaan, Kind.ActiveAtPoint, 4f, 3f, w =>
        {
            w.isMine = true;
            w.tileBasedEffect = true;
            w.effectDelay = 0.5f;
            setUp?.Invoke(w);
        });
        // Launched onto the tile it already lies on, the bomb arrives and arms in the single step
        // that follows.
        battle.Launch(bomb, 4, 3, leader, 60);
        battle.Host.Step();
        // Arming reports a BombDrop; without this it would head each list the tests compare.
        battle.Game.Calls.Clear();
        return (battle, bomb);
    }

    [Fact]
    public void A_mine_waits_until_its_occupant_has_settled_fires_once_and_leaves_the_board()
    {
        (WeaponBattle battle, HumanWeaponBehaviour bomb) = ArmedBomb(null);
        // At 3.15 the cop is 0.15 off the tile's centre, which keeps the mine waiting through the
        // whole Settle. Moving it to 3.1 below sets the mine off in the next step.
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 3.15f, dataSlot: 0);
        battle.Settle();
        cop.tileY = 3;
        Assert.True(bomb.IsActive);

        using LogCapture log = Log.Capture();
        cop.Transform.Position = new Vector3(4f, 3.1f, 0f);
        battle.Host.Step();
        Assert.False(bomb.IsActive);
        battle.StepSeconds(1f);

        // One hit of 60 from 100. The damage comes after the effectDelay of 0.5 s, so the mine has
        // already stopped being active while the cop is still unhurt.
        Assert.Equal(40f, cop.currentHealth);
        Assert.Null(battle.Map.bombMapping[4, 3]);
        Assert.True(log.Contains(LogLevel.Info, "Bomb Defused => 4-3"));
        Assert.Equal(["BombExploded", "BombRefresh"], battle.Game.Calls);
    }

    [Fact]
    public void A_hooligan_bomb_that_kills_reports_the_explosion_then_counts_the_kill()
    {
        (WeaponBattle battle, HumanWeaponBehaviour bomb) = ArmedBomb(null);
        // The health of 50 is below the bomb's 60. No Settle is needed: the start-up sets the
        // health again at 0.1 s, well before the effect at 0.5 s.
        battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 3f, health: 50f, dataSlot: 0);
        battle.StepSeconds(1.5f);

        Assert.Equal(1, battle.Game.hooliganBombKill);
        // The recorder writes the value of hooliganBombKill at the time of the call, so "BombKill
        // 1" shows that the count is raised before the report is made.
        Assert.Equal(["BombExploded", "KillSpecific Deryk Vidiz", "BombKill 1", "BombRefresh"], battle.Game.Calls);
    }

    [Fact]
    public void A_patterned_mine_damages_the_area_one_effect_delay_per_target_and_makes_no_bomb_reports()
    {
        // Centre 1, the ring 0.5; the tile above the centre holds 0.
        (WeaponBattle battle, HumanWeaponBehaviour bomb) = ArmedBomb(null,
            w => w.damageMapping = WeaponBattle.Pattern("0.5 0 0.5", "0.5 B 0.5", "0.5 0.5 0.5"));
        MoveBehaviour centre = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 3f, dataSlot: 0);
        MoveBehaviour left = battle.Unit(UnitName.Billy, FlagID.Cop, UnitType.Human, 3, 3f, dataSlot: 1);
        MoveBehaviour above = battle.Unit(UnitName.Buck, FlagID.Cop, UnitType.Human, 4, 4f, dataSlot: 2);
        // Stands on the lower right tile, where the picture holds 0.5, so it is its side and not
        // the pattern that spares it.
        MoveBehaviour hooligan = battle.Unit(UnitName.Dylan, FlagID.Hooligaan, UnitType.Human, 5, 2f);
        battle.Settle();
        // The scan ran column by column: left (3,3) at 0.5 s, then centre, then above at 1.5 s, after the start.
        battle.StepSeconds(1.2f);
        // The 0.5 is stored as the byte 128, so the share is 60 x 128 / 255 = 30.1, cut to 30. The
        // centre, at full alpha, takes all 60.
        Assert.Equal(70f, left.currentHealth);
        Assert.Equal(40f, centre.currentHealth);
        Assert.Equal(100f, above.currentHealth);
        battle.StepSeconds(1f);

        Assert.Equal(100f, above.currentHealth);
        Assert.Equal(100f, hooligan.currentHealth);
        Assert.Equal(["BombRefresh"], battle.Game.Calls);
    }

    [Fact]
    public void An_eagle_blast_leaves_a_real_bomb_on_its_tile_registered()
    {
        var battle = new WeaponBattle();
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 2, 0f, dataSlot: 0);
        MoveBehaviour hooligan = battle.Unit(UnitName.Dylan, FlagID.Hooligaan, UnitType.Human, 2, 6f);
        var realBomb = new GameObject("Bomb");
        battle.Map.SetBombOnTile(2, 6, realBomb);
        battle.Settle();
        HumanWeaponBehaviour eagle = battle.Weapon(FlagID.Cop, Kind.EagleArtillary, 2f, 0f, w =>
        {
            w.isMine = true;
            w.tileBasedEffect = true;
            w.weaponSpeed = 1f;
        });
        battle.Launch(eagle, 2, 6, cop, 30);
        // At one tile per second the eagle cannot get near row 6 within 3 s, so the 30 damage
        // there is dealt by tile and not by touch.
        battle.StepSeconds(3f);

        Assert.Equal(70f, hooligan.currentHealth);
        Assert.Same(realBomb, battle.Map.bombMapping[2, 6]);
        // The eagle turns to 180 degrees in its flight, so 0 here means that it was turned back
        // afterwards.
        Assert.Equal(0f, eagle.Transform.Rotation);
    }

    [Fact]
    public void A_thrown_charge_with_a_pattern_hits_its_tile_on_arrival_and_the_area_around_by_tile()
    {
        var battle = new WeaponBattle();
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 1f, dataSlot: 0);
        MoveBehaviour target = battle.Unit(UnitName.Dylan, FlagID.Hooligaan, UnitType.Human, 4, 5f);
        MoveBehaviour beside = battle.Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human, 5, 5f);
        battle.Settle();
        HumanWeaponBehaviour grenade = battle.Weapon(FlagID.Cop, Kind.ActiveAtPoint, 4f, 2f, w =>
        {
            w.tileBasedEffect = true;
            w.effectDelay = 0.1f;
            w.weaponSpeed = 10f;
            w.damageMapping = WeaponBattle.Pattern("0 0 0", "0.5 B 0.5", "0 0 0");
        });
        battle.Launch(grenade, 4, 5, cop, 25);
        // The flight of 3 rows at speed 10 takes about 0.3 s, which leaves ample time for the area
        // effect with its delay of 0.1 s.
        battle.StepSeconds(1.5f);

        // The target stands both where the charge lands and under the picture's centre, yet it
        // loses the 25 only once.
        Assert.Equal(75f, target.currentHealth);
        // 25 x 0.5 cut to 12.
        Assert.Equal(88f, beside.currentHealth);
    }
}
