/*
 * Checks how an attack visual places its end point, scales itself and reveals its electric line
 * when it is switched on. The Visual helper hangs one on a unit in column 3 and lets start-up hide
 * it; each test then sets what it needs, such as a target or a pause, activates the object and
 * reads the result. A target must be set before activation, because placement happens at that
 * moment.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.Weapons;

public class AttackVisualTests
{
    // A visual on a unit, hidden by its start-up, with its end point and the unit's target set by hand.
    static (WeaponBattle, MoveBehaviour, DummyWeaponBehaviour) Visual(FlagID side, int row, int range,
        Action<DummyWeaponBehaviour> setUp)
    {
        var battle = new WeaponBattle();
        battle.Game.playing = false;
        MoveBehaviour unit = battle.Unit(side == FlagID.Cop ? UnitName.Vidiz : UnitName.Dylan, side, UnitType.Human,
            3, row, dataSlot: side == FlagID.Cop ? 0 : -1);
        unit.charType.attackRange = range;
        var visualObject = new GameObject("Laser");
        visualObject.Transform.SetParent(unit.Transform, false);
        var end = new GameObject("End");
        end.Transform.SetParent(visualObject.Transform, false);
        end.Transform.Position = new Vector3(3f, row, 2f);
        DummyWeaponBehaviour visual = visualObject.AddComponent<DummyWeaponBehaviour>();
        visual.endObject = end;
        // Options are set before the battle settles, so the visual's start-up already sees them.
        setUp(visual);
        battle.Settle();
        Assert.False(visualObject.ActiveSelf);
        unit.dummyWeapon = [visualObject];
        return (battle, unit, visual);
    }

    [Theory]
    [InlineData(FlagID.Cop, 6, 5, 9f)]
    [InlineData(FlagID.Hooligaan, 2, 4, 0f)]
    [InlineData(FlagID.Cop, 2, 3, 5f)]
    public void A_full_range_visual_ends_at_the_range_kept_on_the_board(FlagID side, int row, int range, float endY)
    {
        (WeaponBattle battle, MoveBehaviour unit, DummyWeaponBehaviour visual) = Visual(side, row, range, v => v.goFullRange = true);
        // The target on row 9 does not set the end point: a cop adds its range to its row and a
        // hooligan subtracts it, kept within rows 0 to 9. So 6 + 5 = 11 ends at 9, 2 - 4 = -2 at
        // 0, and 2 + 3 at 5.
        unit.attackTarget = battle.Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human, 3, 9f).GameObject;
        visual.GameObject.SetActive(true);

        Assert.Equal(new Vector3(3f, endY, 2f), visual.endObject!.Transform.Position);
    }

    [Theory]
    [InlineData(3, 0.7f)]
    [InlineData(0, 1f)]
    [InlineData(5, 1f)]
    public void The_x_scale_follows_the_row_distance_to_the_target_within_the_table(int rowsAway, float scaleX)
    {
        (WeaponBattle battle, MoveBehaviour unit, DummyWeaponBehaviour visual) = Visual(FlagID.Cop, 2, 5,
            v => v.scaleXShift = [0.3f, 0.5f, 0.7f]);
        // The table starts at distance 1: three rows away reads the third entry, 0.7. Distances 0
        // and 5 have no entry, so the scale stays 1.
        MoveBehaviour target = battle.Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Robot, 3, 2 + rowsAway);
        battle.Settle();
        unit.attackTarget = target.GameObject;
        visual.GameObject.SetActive(true);

        Assert.Equal(scaleX, visual.Transform.LocalScale.X);
        Assert.Equal(new Vector3(3f, 2 + rowsAway, 2f), visual.endObject!.Transform.Position);
    }

    [Fact]
    public void Without_a_target_the_end_point_and_scale_stay_as_they_were()
    {
        (WeaponBattle battle, MoveBehaviour unit, DummyWeaponBehaviour visual) = Visual(FlagID.Cop, 2, 5, v =>
        {
            v.goFullRange = true;
            v.scaleXShift = [0.3f];
        });
        // Full range would put the end on row 7 and the table could shrink the scale, but with no
        // target neither option acts.
        visual.GameObject.SetActive(true);

        Assert.Equal(new Vector3(3f, 2f, 2f), visual.endObject!.Transform.Position);
        Assert.Equal(1f, visual.Transform.LocalScale.X);
    }

    [Fact]
    public void The_electric_line_shows_after_its_delay_only_while_the_game_is_not_paused()
    {
        LineRenderer? line = null;
        (WeaponBattle battle, MoveBehaviour unit, DummyWeaponBehaviour visual) = Visual(FlagID.Cop, 2, 5, v =>
        {
            line = v.GameObject.AddComponent<LineRenderer>();
            v.electricLine = line;
            v.startDelay = 0.5f;
        });
        battle.Game.gamePaused = true;
        visual.GameObject.SetActive(true);
        Assert.Equal(5 - 10 * 2, line!.SortingOrder);
        // The pause outlasts the 0.5 s delay, and the line then shows on the first step after it,
        // so the delay keeps counting while paused.
        battle.StepSeconds(1f);
        Assert.False(line.Enabled);

        battle.Game.gamePaused = false;
        battle.Host.Step();
        Assert.True(line.Enabled);
    }
}
