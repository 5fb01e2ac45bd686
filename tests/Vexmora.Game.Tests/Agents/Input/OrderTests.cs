/*
 * Covers how taps become orders: one tap moves, two quick taps fire, and in tower mode each goes
 * to the match controller as a deployment. Each test builds its own battle, places and selects a
 * unit, taps, then reads the unit's state and the board. A cop that is busy when tapped keeps the
 * order pending, and the order is judged again when the cop becomes idle. Several tests therefore
 * start with a double tap, just to make the cop busy with an attack.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.PlayerInput;

public sealed class OrderTests
{
    readonly InputBattle battle = new();

    // Something put on (4, 4) before the tap; the cop stands on (4, 2) with move range 2.
    [Theory]
    [InlineData("clear", true)]
    [InlineData("reserved by a cop", true)]
    [InlineData("reserved by a hooligan", true)]
    [InlineData("obstacle", false)]
    [InlineData("standing unit", false)]
    [InlineData("mountable tower", true)]
    [InlineData("tower not mountable", false)]
    public void A_single_tap_moves_onto_free_or_reserved_tiles_and_onto_the_cops_mountable_tower_only(string onTile, bool moves)
    {
        // The target (4, 4) is exactly two steps from (4, 2), so range does not decide the
        // outcome; what lies on the tile does.
        MoveBehaviour cop = battle.SelectedCop();
        // Walkable here so that a path to the tower exists; the input's choice is what is under test.
        battle.Map.tileTypes[TileKinds.OccupiedIndex].isWalkable = onTile.Contains("tower");
        switch (onTile)
        {
            case "reserved by a cop": battle.Map.OccupyTileByCOP(4, 4); break;
            case "reserved by a hooligan": battle.Map.OccupyTileByHLGN(4, 4); break;
            case "obstacle": battle.Map.tiles[4, 4] = TileKinds.ObstacleIndex; break;
            // Cops replaces the match's squad list with this unit alone, then steps half a second
            // so that it takes its tile before the tap.
            case "standing unit": battle.Cops((InputBattle.CopTemplate(UnitName.Buck), 4, 4)); break;
            case "mountable tower": PlaceTower(mountable: true); break;
            case "tower not mountable": PlaceTower(mountable: false); break;
        }

        battle.SingleTap(4, 4);

        Assert.Equal(moves, InputBattle.Walks(cop));
    }

    /// <summary>
    /// The tile is occupied and holds the tower in both cases, so the mountable flag is the one
    /// difference between the two outcomes.
    /// </summary>
    void PlaceTower(bool mountable)
    {
        GameObject tower = Templates.Create("Tower");
        tower.Tag = "PC_TOWER";
        tower.AddComponent<TowerBehaviour>().mountable = mountable;
        battle.Map.OccupyTile(4, 4);
        battle.Map.SetObjectOnTile(4, 4, tower);
    }

    [Fact]
    public void A_cop_never_moves_onto_the_hooligans_base_row_nor_when_immovable_walking_or_uncharged()
    {
        // Row 9 is the top of the 9 x 10 board and one step from (4, 8), well within range, so the
        // refusal comes from the row itself.
        MoveBehaviour top = battle.SelectedCop(4, 8);
        battle.SingleTap(4, 9);
        Assert.False(InputBattle.Walks(top));

        battle.SingleTap(3, 8);
        Assert.True(InputBattle.Walks(top));
        // Still walking, then standing without its move charge.
        battle.SingleTap(5, 8);
        // An accepted move would reserve its destination, so a tile that is still clear shows the
        // order was not taken.
        Assert.Equal(TileKinds.Clear, battle.Kind(5, 8));
        // The wait has to outlast the one-tile walk but end before the move charge returns, or the
        // next refusal would not test the charge.
        battle.Seconds(1.5f);
        Assert.False(InputBattle.Walks(top));
        battle.SingleTap(5, 8);
        Assert.False(InputBattle.Walks(top));

        // Permits go by serial order, so the false in second place applies to squad[1].
        battle.Mission.copMovePermit = [true, false, true];
        MoveBehaviour[] squad = battle.Cops((InputBattle.CopTemplate(), 1, 1), (InputBattle.CopTemplate(UnitName.Buck), 7, 1));
        battle.User.SelectHuman(squad[1].GameObject);
        battle.SingleTap(7, 2);
        Assert.False(InputBattle.Walks(squad[1]));
    }

    // What lies on (4, 3) ahead of the cop on (4, 2) when it is tapped twice.
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("bonus", false)]
    [InlineData("bomb", false)]
    [InlineData("obstacle", false)]
    [InlineData("no manual attack", false)]
    public void A_double_tap_fires_only_on_an_open_tile_without_bonus_or_bomb_and_only_for_a_manual_shooter(string setup, bool fires)
    {
        MoveBehaviour cop = battle.SelectedCop();
        switch (setup)
        {
            case "bonus": battle.Game.BonusTiles.Add((4, 3)); break;
            case "bomb": battle.Map.SetBombOnTile(4, 3, new GameObject("Bomb")); break;
            case "obstacle": battle.Map.tiles[4, 3] = TileKinds.ObstacleIndex; break;
            // CopTemplate switches manual fire on for each cop it makes, so this case has to
            // switch it off on the placed one.
            case "no manual attack": cop.attackable = false; break;
        }

        battle.DoubleTap(4, 3);

        Assert.Equal(fires, cop.state == charState.Attacking);
        // The tapped tile is one step away, so a double tap also read as a single tap would show
        // up here as a walk.
        Assert.False(InputBattle.Walks(cop));
    }

    [Fact]
    public void An_unloaded_weapon_refuses_a_second_attack()
    {
        MoveBehaviour cop = battle.SelectedCop();
        battle.DoubleTap(4, 3);
        // Long enough for the attack to end but not for the weapon to load, which leaves an idle
        // cop that still cannot fire.
        battle.Seconds(1.2f);
        Assert.Equal(charState.Idle, cop.state);
        Assert.False(cop.GetWeaponLoad());

        battle.DoubleTap(4, 4);
        Assert.Equal(charState.Idle, cop.state);
    }

    [Fact]
    public void A_busy_cops_move_waits_until_it_is_idle_and_a_newer_order_replaces_it()
    {
        MoveBehaviour cop = battle.SelectedCop();
        // The attack has to outlast both single taps, each stepped for about 0.3 seconds, or the
        // second would not find the cop busy.
        battle.DoubleTap(4, 3);
        using (LogCapture log = Log.Capture())
        {
            battle.SingleTap(3, 4);
            battle.SingleTap(5, 4);
            Assert.Equal(2, log.Lines.Count(line => line.Text == "Move Order Registered"));
        }
        Assert.False(InputBattle.Walks(cop));

        battle.Seconds(1f);
        Assert.True(InputBattle.Walks(cop));
        Assert.Equal((5, 4), (cop.destinationTileX, cop.destinationTileY));
        // The replaced order leaves no trace: its tile was never reserved, and the register is
        // empty once the newer order has been carried out.
        Assert.Equal(TileKinds.Clear, battle.Kind(3, 4));
        Assert.Null(battle.User.orderRegister);
    }

    [Fact]
    public void A_pending_move_stays_with_its_cop_after_another_is_selected_and_lapses_on_a_tile_reserved_meanwhile()
    {
        MoveBehaviour[] squad = battle.Cops((InputBattle.CopTemplate(), 4, 2), (InputBattle.CopTemplate(UnitName.Buck), 1, 2));
        battle.User.SelectHuman(squad[0].GameObject);
        battle.DoubleTap(4, 3);
        battle.SingleTap(3, 4);
        // Selecting another cop must neither drop the pending order nor pass it on, hence the
        // checks on both cops.
        battle.User.SelectHuman(squad[1].GameObject);
        battle.Seconds(1f);
        Assert.Equal((3, 4), (squad[0].destinationTileX, squad[0].destinationTileY));
        Assert.True(InputBattle.Walks(squad[0]));
        Assert.False(InputBattle.Walks(squad[1]));

        battle.User.SelectHuman(squad[1].GameObject);
        battle.DoubleTap(1, 3);
        battle.SingleTap(2, 4);
        // A tap on a tile already reserved by a cop is accepted, but here the reservation comes
        // after the order was registered, and the order lapses when it falls due.
        battle.Map.OccupyTileByCOP(2, 4);
        battle.Seconds(1f);
        Assert.Equal(charState.Idle, squad[1].state);
        Assert.False(InputBattle.Walks(squad[1]));
    }

    [Fact]
    public void A_pending_order_of_a_cop_that_falls_meanwhile_lapses_without_reserving_its_tile()
    {
        MoveBehaviour cop = battle.SelectedCop();
        battle.DoubleTap(4, 3);
        battle.SingleTap(3, 4);
        // Stands in for a fall. The state is set to idle by hand so that being busy cannot be what
        // holds the order back.
        cop.GameObject.SetActive(false);
        cop.state = charState.Idle;
        battle.Seconds(0.5f);

        Assert.Equal(TileKinds.Clear, battle.Kind(3, 4));
        Assert.False(InputBattle.Walks(cop));
    }

    [Fact]
    public void A_hooligan_on_the_input_moves_on_one_tap_onto_clear_or_cop_reserved_tiles_only()
    {
        // Instantiated directly, because the Cops helper would enter the hooligan in the match's
        // list of cops.
        MoveBehaviour hooligan = EngineObject.Instantiate(UnitBattle.Catalogue(UnitName.Deryk, FlagID.Hooligaan).GameObject, new Vector3(4, 7, 0), 0f)
            .GetComponent<MoveBehaviour>()!;
        battle.Seconds(0.5f);
        battle.User.SelectHuman(hooligan.GameObject);
        // A reservation by its own side stops a hooligan, while one by a cop does not; a cop may
        // move onto either kind.
        battle.Map.OccupyTileByHLGN(4, 6);
        battle.SingleTap(4, 6);
        Assert.False(InputBattle.Walks(hooligan));

        battle.Map.OccupyTileByCOP(3, 6);
        battle.SingleTap(3, 6);
        Assert.True(InputBattle.Walks(hooligan));
    }

    [Fact]
    public void Tower_mode_hands_every_tap_to_the_match_controller_and_keeps_the_earlier_marks()
    {
        battle.SelectedCop();
        int marked = battle.MoveMarkersOn;
        battle.User.SelectTower();
        battle.Host.Step();
        Assert.Equal("DEPLOY TOWER", battle.Line);
        Assert.Null(battle.User.selectedCharacter);
        Assert.Equal(marked, battle.MoveMarkersOn);

        battle.SingleTap(2, 3);
        // The double tap counts as one deployment: (6, 1) appears once in the expected list.
        battle.DoubleTap(6, 1);
        Assert.Equal(new[] { (2, 3), (6, 1) }, battle.Game.TowerDeploys);
    }
}
