/*
 * Fires the registered weapon templates in a battle and checks damage, blast sorting and clean-up.
 * Cop weapons go through the whole attack: a unit is given a template, AttackOnTile orders the
 * shot, and stepping time lets it fire and land. The hooligan bomb is instantiated and launched
 * directly instead. Each test starts from BattleWithTemplates, since WeaponTemplates.Get is used
 * only after registration.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Effects;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Units;
using Vexmora.Game.Weapons;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.Weapons;

public class WeaponTemplateTests
{
    static WeaponBattle BattleWithTemplates()
    {
        var battle = new WeaponBattle();
        // Forget and the Register calls act on static state that outlives one battle, so they run
        // again for each test.
        DamageEffects.Forget();
        EffectTemplates.Register();
        WeaponTemplates.Register();
        return battle;
    }

    [Theory]
    [InlineData(WeaponTemplates.CopBolt)]
    [InlineData(WeaponTemplates.CopPiercingBolt)]
    [InlineData(WeaponTemplates.CopWave)]
    [InlineData(WeaponTemplates.CopGrenade)]
    public void Each_cop_weapon_fired_by_order_damages_the_enemy_on_the_aimed_tile(string name)
    {
        WeaponBattle battle = BattleWithTemplates();
        using LogCapture log = Log.Capture();
        MoveBehaviour cop = battle.Attacker(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 2, WeaponTemplates.Get(name)!,
            unit =>
            {
                unit.weaponDelay = 0.3f;
                unit.charType.Damage = 30;
            }, dataSlot: 0);
        MoveBehaviour hooligan = battle.Unit(UnitName.Dylan, FlagID.Hooligaan, UnitType.Human, 4, 4f);
        battle.Settle();
        cop.AttackOnTile(4, 4);
        battle.StepSeconds(2f);

        // 100 - 30 = 70 holds for one hit exactly; a weapon that struck twice would leave 40. The
        // 0.3 s delay fits well inside the two seconds stepped.
        Assert.Equal(70f, hooligan.currentHealth);
        Assert.DoesNotContain(log.Lines, line => line.Level is LogLevel.Error or LogLevel.Warning);
    }

    [Fact]
    public void A_bolts_blast_is_drawn_just_over_the_unit_it_hit()
    {
        WeaponBattle battle = BattleWithTemplates();
        MoveBehaviour cop = battle.Attacker(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 4, 2,
            WeaponTemplates.Get(WeaponTemplates.CopBolt)!, unit => unit.charType.Damage = 5, dataSlot: 0);
        battle.Unit(UnitName.Dylan, FlagID.Hooligaan, UnitType.Human, 4, 5f);
        battle.Settle();
        cop.AttackOnTile(4, 5);
        battle.StepSeconds(1f);

        // The bolt is reached through the cop's own weapon instances, because the attack order,
        // not the test, launches it.
        HumanWeaponBehaviour bolt = cop.weaponInstance![0, 0]!.GetComponent<HumanWeaponBehaviour>()!;
        Assert.All(bolt.blastObject, particles => Assert.Equal(DrawOrder.OverHitUnit(5f), particles.SortingOrder));
        Assert.False(bolt.mainObject!.ActiveSelf);
    }

    [Fact]
    public void The_hooligan_bomb_lies_armed_where_it_is_launched_and_its_blast_removes_itself()
    {
        WeaponBattle battle = BattleWithTemplates();
        MoveBehaviour leader = battle.Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human, 0, 9f);
        // With 300 health the cop survives the blast of 273, so the exact damage can be read: 300
        // - 273 = 27.
        MoveBehaviour cop = battle.Unit(UnitName.Vidiz, FlagID.Cop, UnitType.Human, 6, 3f, health: 300f, dataSlot: 0);
        battle.Settle();
        GameObject bomb = EngineObject.Instantiate(WeaponTemplates.Get(WeaponTemplates.HooliganBomb)!, new Vector3(6f, 5f, 0f), 0f);
        bomb.GetComponent<HumanWeaponBehaviour>()!.Launch(6, 5, leader.GetComponent<UnitIdentifier>()!, 273,
            WeaponBattle.HumansAndRobots, false, false);
        battle.Host.Step();
        Assert.Same(bomb, battle.Map.bombMapping[6, 5]);

        // The cop steps onto the bomb.
        battle.Map.SetNullOnTile(6, 3);
        // The move is made by hand: the old tile is freed, the position is set, and only then does
        // SetTileProperties run.
        cop.Transform.Position = new Vector3(6f, 5f, 0f);
        cop.SetTileProperties();
        battle.StepSeconds(0.6f);
        Assert.Equal(27f, cop.currentHealth);
        Assert.False(bomb.ActiveSelf);
        Assert.Null(battle.Map.bombMapping[6, 5]);
        // The blast's objects outlast the bomb, which is already inactive and off the map; two
        // more seconds must remove them.
        Assert.NotEmpty(EngineObject.FindAllOfType<DestroyDelayed>());

        battle.StepSeconds(2f);
        Assert.Empty(EngineObject.FindAllOfType<DestroyDelayed>());
    }
}
