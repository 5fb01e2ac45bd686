/*
 * Checks how a unit that attacks on its own finds a target in its column, shoots at it and
 * reloads. Searcher builds a battle with play held off; a test then adds its enemies, calls Settle
 * so that their start-up finishes, and only then turns playing on, so that the search or attack
 * under test begins with the next host step. The outcome is read from the unit's state, load,
 * target or shots and from the health of the cop, which starts at 100.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;
using Kind = Vexmora.Game.Units.HumanWeaponBehaviour.weaponType;
using State = Vexmora.Game.Units.MoveBehaviour.charState;

namespace Vexmora.Game.Tests.Units.Weapons;

public class ColumnAttackTests
{
    /// <summary>
    /// Holds both kinds that WeaponBattle gives cop units by default, so a cop that the search
    /// passes over here is passed over for another reason than its kind.
    /// </summary>
    static readonly CharType.ID_List[] Cops = [CharType.ID_List.Cop, CharType.ID_List.Cop_Robot];

    // A hooligan robot on row 6 of column 4 that searches three rows down, with the battle held until the
    // units have started.
    static (WeaponBattle, MoveBehaviour) Searcher(Action<MoveBehaviour>? setUp = null, int penetrationPower = 0)
    {
        var battle = new WeaponBattle();
        battle.Game.playing = false;
        MoveBehaviour searcher = battle.Attacker(UnitName.Massarok, FlagID.Hooligaan, UnitType.Robot, 4, 6,
            WeaponBattle.ShotTemplate(FlagID.Hooligaan, Kind.StraightShot, w => w.penetrationPower = penetrationPower), unit =>
            {
                unit.attackable = false;
                unit.attackPermit = false;
                unit.charType.attackChoiceIDs = Cops;
                // Runs after the values above, so a test can override them: the attacking tests
                // turn attackPermit on, while the search tests leave it off and only read the
                // target.
                setUp?.Invoke(unit);
            });
        return (battle, searcher);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void The_search_looks_only_at_the_range_ahead_in_the_own_column(int enemyRow, bool found)
    {
        (WeaponBattle battle, MoveBehaviour searcher) = Searcher();
        // Row 2 is 4 rows from the searcher's row 6 and so outside the range of 3; row 3 is
        // exactly 3 away and still counts.
        battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, enemyRow, dataSlot: 0);
        // This cop is one row ahead but one column over. In the row 2 case a search that strayed
        // from its own column would find it and fail the test.
        battle.Unit(UnitName.Billy, FlagID.Cop, UnitType.Human, 5, 5f, dataSlot: 1);
        battle.Settle();
        battle.Game.playing = true;
        battle.Host.Step();

        Assert.Equal(found, searcher.GetAttackTarget() != null);
    }

    [Fact]
    public void A_flyer_an_unlisted_kind_and_a_unit_in_mid_step_hide_nothing_behind_them()
    {
        (WeaponBattle battle, MoveBehaviour searcher) = Searcher(unit => unit.sharpShooter = true);
        MoveBehaviour flyer = battle.Unit(UnitName.Junior, FlagID.Cop, UnitType.Robot, 4, 5f, dataSlot: 12);
        flyer.canFly = true;
        MoveBehaviour walker = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 4.5f, dataSlot: 0);
        MoveBehaviour standing = battle.Unit(UnitName.Billy, FlagID.Cop, UnitType.Human, 4, 3f, dataSlot: 1);
        battle.Settle();
        // The walker is recorded on row 4 while its body is at 4.5, as in mid step. Half a tile
        // off makes the search go past it to the cop on row 3; once the body is at 4.2, it becomes
        // the target.
        walker.tileY = 4;
        battle.Map.SetObjectOnTile(4, 4, walker.GameObject);
        battle.Game.playing = true;
        battle.Host.Step();
        Assert.Same(standing.GameObject, searcher.GetAttackTarget());

        walker.Transform.Position = new Vector3(4f, 4.2f, 0f);
        battle.Host.Step();
        Assert.Same(walker.GameObject, searcher.GetAttackTarget());
    }

    [Fact]
    public void An_automatic_attack_shares_its_damage_over_every_shot_then_frees_and_reloads_the_unit()
    {
        (WeaponBattle battle, MoveBehaviour attacker) = Searcher(unit =>
        {
            unit.attackPermit = true;
            unit.shotAmount = 3;
            unit.shotDelay = 0.2f;
            unit.weaponDelay = 0.3f;
            unit.charType.Damage = 10;
            unit.charType.attackDelay = 2f;
        });
        // Two spawn points with a shotAmount of 3 make the six shots over which the damage of 10
        // is shared.
        attacker.weaponSpawn = [attacker.weaponSpawn[0], new GameObject("Spawn1").Transform];
        attacker.weaponSpawn[1].SetParent(attacker.Transform, false);
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 4f, dataSlot: 0);
        battle.Settle();
        battle.Game.playing = true;

        battle.Host.Step();
        Assert.Equal(State.Attacking, attacker.state);
        Assert.False(attacker.GetWeaponLoad());
        battle.StepSeconds(1.5f);
        Assert.Equal(State.Attacking, attacker.state);
        // Six shots of 10 / 6 = 1 each, all at the far end of the range through the cop.
        Assert.Equal(94f, cop.currentHealth);
        // Free 1 s + 3 volleys x 0.2 s after the trigger (each wait ends on a frame), loaded 2 s later.
        battle.StepSeconds(0.3f);
        Assert.Equal(State.Idle, attacker.state);
        // This ends about 3.4 s after the trigger, with the unit free but not reloaded. The next
        // wait ends at about 3.9 s, past 1.6 + 2 = 3.6 s, and since the cop is still in range the
        // reloaded unit is already attacking again.
        battle.StepSeconds(1.6f);
        Assert.False(attacker.GetWeaponLoad());
        battle.StepSeconds(0.5f);
        Assert.Equal(State.Attacking, attacker.state);
    }

    [Fact]
    public void An_attack_whose_battle_stops_before_the_first_shot_ends_there_with_the_unit_attacking_and_unloaded()
    {
        (WeaponBattle battle, MoveBehaviour attacker) = Searcher(unit =>
        {
            unit.attackPermit = true;
            unit.weaponDelay = 0.3f;
            unit.charType.Damage = 10;
        });
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 4f, dataSlot: 0);
        battle.Settle();
        battle.Game.playing = true;
        battle.Host.Step();
        // The step above has started the attack and emptied the load, but no shot has hit yet.
        // With play stopped, the 4 s that follow bring neither the shots nor the release and
        // reload that end a full attack.
        battle.Game.playing = false;
        battle.StepSeconds(4f);

        Assert.Equal(100f, cop.currentHealth);
        Assert.Equal(State.Attacking, attacker.state);
        Assert.False(attacker.GetWeaponLoad());
    }

    [Theory]
    // A precision bomber aims at the target's row, others at the far end of their range.
    [InlineData(true, 4.7f, 4f)]
    [InlineData(false, 4.7f, 3f)]
    public void The_automatic_attack_aims_at_the_targets_row_only_for_a_precision_bomber(bool precisionBomber, float targetY, float aimedRow)
    {
        (WeaponBattle battle, MoveBehaviour attacker) = Searcher(unit =>
        {
            unit.attackPermit = true;
            unit.precisionBomber = precisionBomber;
        }, penetrationPower: 5);
        // The penetration power of 5 lets the shot pass the cop, so that it reaches its aim point
        // and can be measured there.
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 5f, dataSlot: 0);
        battle.Settle();
        // Moved only after the start-up. The expected row 4 is 4.7 cut to a whole number, where
        // rounding or the starting row would give 5. Without precision the aim is 6 - 3 = row 3,
        // wherever the cop stands.
        cop.Transform.Position = new Vector3(4f, targetY, 0f);
        battle.Game.playing = true;
        battle.StepSeconds(1f);

        // A shot that is not stopped rests on the point it was aimed at.
        Assert.Equal(new Vector3(4f, aimedRow, 0f), attacker.weaponInstance![0, 0]!.Transform.Position);
    }
}
