/*
 * Checks the timed visual effects of a unit (hit flash, burn, shake and the fade of a rescued
 * crate) by advancing the headless clock and looking at the sprite's material and colour. An
 * effect swaps the unit's own material for another and must put the same one back when it ends.
 * End times are tested from both sides: the effect is still on shortly before the limit, and gone
 * within a few frames after it.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.MoveBehaviourTests;

public class EffectsTests
{
    readonly UnitBattle battle = new();

    /// <summary>
    /// The materials go on the template before spawning. Burn and shake are supplied in both
    /// variants, so the shield material is the one thing that decides which effects the unit can
    /// show.
    /// </summary>
    MoveBehaviour Unit(bool shieldMaterial)
    {
        MoveBehaviour template = UnitBattle.RobotTemplate(UnitName.Kuba, FlagID.Cop);
        if (shieldMaterial) template.shieldMaterial = new Material("Shield");
        template.burnMaterial = new Material("Burn");
        template.shakeMaterial = new Material("Shake");
        MoveBehaviour unit = battle.Spawn(template, 4, 4);
        battle.Settle();
        return unit;
    }

    /// <summary>
    /// Reads whichever material the sprite wears at that moment, so it is meaningful while a flash
    /// or burn is on.
    /// </summary>
    float Light(MoveBehaviour unit) => unit.spriteRenderer!.Material.GetFloat("_ShadowLight_Intensity_1");

    [Fact]
    public void A_hit_flashes_by_the_health_left_fades_in_ten_steps_and_gives_the_own_material_back_at_two_seconds()
    {
        MoveBehaviour unit = Unit(shieldMaterial: true);
        Material own = unit.spriteDefault!;

        unit.RecieveDamage(50, UnitName.Deryk, 9);
        Assert.NotSame(own, unit.spriteRenderer!.Material);
        Assert.Equal(2f, Light(unit));

        // The flash holds its full strength for the first second and fades during the next, so at
        // 1.05 s it is still 2 and at 1.95 s it is weaker but not yet over.
        battle.Seconds(1.05f);
        Assert.Equal(2f, Light(unit), 4);
        battle.Seconds(0.9f);
        Assert.InRange(Light(unit), 0.01f, 1.9f);
        Assert.NotSame(own, unit.spriteRenderer.Material);
        // Each tenth of a second ends on the first frame past it, so the end lands within a few frames of 2 s.
        Assert.True(battle.Host.RunUntil(() => unit.spriteRenderer.Material == own, 30));
        Assert.Null(unit.shieldEffectThread);
    }

    [Fact]
    public void A_unit_with_a_hit_flash_never_burns_or_shakes()
    {
        MoveBehaviour unit = Unit(shieldMaterial: true);

        unit.Burn();
        unit.ShakeEffect();

        // Both calls are ignored because the unit has a shield material: no material is swapped
        // and no effect thread is left running.
        Assert.Same(unit.spriteDefault, unit.spriteRenderer!.Material);
        Assert.Null(unit.burnEffectThread);
        Assert.Null(unit.shakenEffectThread);
    }

    [Fact]
    public void A_burn_lasts_two_seconds_and_a_shake_one_and_four_tenths()
    {
        MoveBehaviour unit = Unit(shieldMaterial: false);

        // Without a shield material a hit costs health but changes no material, so the burn that
        // follows starts from the unit's own one.
        unit.RecieveDamage(10, UnitName.Deryk, 9);
        Assert.Same(unit.spriteDefault, unit.spriteRenderer!.Material);
        unit.Burn();
        Assert.Equal(1.1f, Light(unit));
        battle.Seconds(1.95f);
        Assert.NotSame(unit.spriteDefault, unit.spriteRenderer.Material);
        Assert.True(battle.Host.RunUntil(() => unit.spriteRenderer.Material == unit.spriteDefault, 30));

        unit.ShakeEffect();
        Assert.Equal(0.02f, unit.spriteRenderer.Material.GetFloat("DistortionUV_DistanceX_1"));
        Assert.Equal(0.02f, unit.spriteRenderer.Material.GetFloat("DistortionUV_DistanceY_1"));
        battle.Seconds(1.35f);
        Assert.NotSame(unit.spriteDefault, unit.spriteRenderer.Material);
        Assert.True(battle.Host.RunUntil(() => unit.spriteRenderer.Material == unit.spriteDefault, 20));
        Assert.Null(unit.shakenEffectThread);
    }

    [Fact]
    public void A_rescued_crate_takes_no_damage_while_it_fades_and_leaves_about_a_second_later()
    {
        GameObject teleport = Templates.Create("Teleport");
        MoveBehaviour template = UnitBattle.Catalogue(UnitName.None, FlagID.Cop);
        // A named effect, so the board can be searched for it.
        template.GetComponent<RobotController>()!.teleportEffect = teleport;
        MoveBehaviour crate = battle.Spawn(template, 2, 3);
        battle.Settle();

        // The rescue frees the tile at once, while the crate stays visible for its fade. From then
        // on a hit is refused, even one of 500 that would otherwise destroy it.
        crate.Rescue();
        Assert.Equal(TileKinds.Clear, battle.Kind(2, 3));
        Assert.Null(battle.Map.objectMapping[2, 3]);
        Assert.Equal(1, battle.Count("Teleport"));
        Assert.False(crate.RecieveDamage(500, UnitName.Deryk, 9));
        Assert.Equal(crate.charType.health, crate.currentHealth);

        battle.Seconds(0.5f);
        // The fade runs over about one second, so half a second in the alpha is near 0.5.
        Assert.InRange(crate.spriteRenderer!.Color.A, 0.4f, 0.6f);
        Assert.True(crate.GameObject.ActiveSelf);
        battle.Seconds(0.6f);
        Assert.False(crate.GameObject.ActiveSelf);
        Assert.Equal(0f, crate.spriteRenderer.Color.A);
    }

    [Fact]
    public void Only_a_crate_is_rescued()
    {
        MoveBehaviour robot = Unit(shieldMaterial: false);

        robot.Rescue();
        // The wait is longer than a crate's fade, so a robot wrongly rescued would be gone by now.
        battle.Seconds(1.5f);

        Assert.True(robot.GameObject.ActiveSelf);
        Assert.False(robot.shield);
        Assert.Equal(TileKinds.Occupied, battle.Kind(4, 4));
    }
}
