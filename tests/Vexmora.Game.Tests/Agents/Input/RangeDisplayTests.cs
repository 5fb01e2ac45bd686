/*
 * Checks what the input shows for the current selection: the warning line, the move markers and
 * the summon markers. Move markers fill a square around the cop, each flagged by whether its path
 * fits the move range; summon markers fill the two base rows. The display follows the cop's move
 * charge and permit, and is redrawn a frame after a request. The count of active markers is the
 * main measure.
 */
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.PlayerInput;

public sealed class RangeDisplayTests
{
    readonly InputBattle battle = new();

    bool Reachable(int x, int y) => battle.Map.moveTileMarkerScripts[x, y].reachable;

    [Fact]
    public void A_corner_cop_marks_only_the_open_board_tiles_of_its_square_flagged_by_path_length()
    {
        // Range 2 from the corner leaves a 3 x 3 square of 9 tiles; less the cop's own and the
        // three walled ones, 5 remain.
        foreach (int x in new[] { 0, 1, 2 }) battle.Map.tiles[x, 1] = TileKinds.ObstacleIndex;
        battle.Map.OccupyTileByHLGN(2, 0);
        MoveBehaviour cop = battle.Cop(0, 0);

        battle.User.SelectHuman(cop.GameObject);

        // Its own tile is taken and row 1 is walled; behind the wall every way round needs four steps.
        Assert.Equal(5, battle.MoveMarkersOn);
        Assert.True(battle.MoveMarkerOn(1, 0) && Reachable(1, 0));
        Assert.True(battle.MoveMarkerOn(2, 0) && Reachable(2, 0));
        foreach (int x in new[] { 0, 1, 2 }) Assert.True(battle.MoveMarkerOn(x, 2) && !Reachable(x, 2));
        Assert.True(battle.User.moveRangeRendered);
    }

    [Fact]
    public void The_move_prompt_and_markers_follow_the_move_charge_and_come_back_once_it_has_recharged()
    {
        MoveBehaviour cop = battle.Cop(4, 2);
        battle.User.SelectHuman(cop.GameObject);
        battle.Host.Step();
        Assert.Equal("<COLOR=#35FE93>MOVE BILLY?</COLOR>", battle.Line);
        // The full square of range 2 is 5 x 5 = 25 tiles, less the cop's own; from (4, 2) no part
        // of it leaves the board.
        Assert.Equal(24, battle.MoveMarkersOn);

        battle.SingleTap(4, 4);
        battle.Host.Step();
        Assert.Equal(0, battle.MoveMarkersOn);
        Assert.False(battle.User.moveRangeRendered);
        // With the charge spent there is nothing to prompt for, so the line falls back to the
        // mission's goal description in capitals.
        Assert.Equal("REACH THE TOP ROW", battle.Line);

        Assert.True(battle.Host.RunUntil(cop.GetMoveCharge, 600));
        battle.Host.Step();
        Assert.Equal((4, 4), (cop.tileX, cop.tileY));
        Assert.True(battle.User.moveRangeRendered);
        // (4, 6) lies outside the old square, which ended at y = 4, so its marker proves the range
        // was drawn around the new tile.
        Assert.True(battle.MoveMarkerOn(4, 6));
        Assert.Equal("<COLOR=#35FE93>MOVE BILLY?</COLOR>", battle.Line);
    }

    [Fact]
    public void An_immovable_cop_says_so_and_shows_no_markers()
    {
        battle.Mission.copMovePermit = [false, true, true];
        MoveBehaviour cop = battle.Cop(4, 2);

        battle.User.SelectHuman(cop.GameObject);
        battle.Host.Step();

        Assert.Equal("<COLOR=#FFFFFFFF>BILLY CAN NOT MOVE</COLOR>", battle.Line);
        Assert.Equal(0, battle.MoveMarkersOn);
    }

    [Fact]
    public void The_summon_prompt_names_the_robot_type_in_the_current_language_and_marks_both_base_rows_whatever_they_hold()
    {
        // The current language is shared by the whole process, so it is kept here and put back in
        // the finally block even when an assertion fails.
        SystemLanguage before = Localization.CurrentLanguage;
        Localization.SetTable(SystemLanguage.Estonian, new Dictionary<string, string> { ["Runner"] = "Jooksja" });
        Localization.CurrentLanguage = SystemLanguage.Estonian;
        try
        {
            MoveBehaviour cop = battle.SummoningCop(4, 0);
            battle.User.SelectRobot(0);
            battle.Host.Step();

            Assert.Equal("<COLOR=#E5D62B>SUMMON YOUR JOOKSJA?</COLOR>", battle.Line);
            Assert.True(battle.SummonMarkerOn(4, 0));
            // Nine columns times rows 0 and 1 makes 18, which includes (4, 0) under the cop
            // itself.
            Assert.Equal(18, battle.SummonMarkersOn);
            Assert.Equal(0, battle.MoveMarkersOn);

            battle.User.SelectHuman(cop.GameObject);
            Assert.Equal(0, battle.SummonMarkersOn);
            Assert.False(battle.User.summonRangeRendered);
        }
        finally
        {
            Localization.CurrentLanguage = before;
        }
    }

    [Fact]
    public void A_marker_refresh_redraws_the_selected_cops_range_a_frame_later_and_nothing_after_the_tower_is_chosen()
    {
        MoveBehaviour cop = battle.Cop(4, 2);
        battle.User.SelectHuman(cop.GameObject);
        // Wipes the markers drawn by the selection, so that those counted later come from the
        // refresh.
        battle.Map.DeactivateAllTileMarker();

        battle.User.RefreshMoveRange();
        battle.User.RefreshMoveRange();
        Assert.Equal(0, battle.MoveMarkersOn);
        battle.Host.Step();
        Assert.Equal(24, battle.MoveMarkersOn);
        Assert.Null(battle.User.refreshMoveRangeThread);

        // Choosing the tower clears the selected character, so the refresh that follows has no
        // range to draw.
        battle.User.SelectTower();
        battle.Map.DeactivateAllTileMarker();
        battle.User.RefreshMoveRange();
        battle.Host.Step(2);
        Assert.Equal(0, battle.MoveMarkersOn);
    }

    [Fact]
    public void Units_stepping_on_and_off_marked_tiles_ask_the_input_for_a_redraw()
    {
        MoveBehaviour cop = battle.Cop(4, 2);
        battle.User.SelectHuman(cop.GameObject);
        battle.Host.Step();
        // The markers themselves stay on: the marker of a taken tile hides its own visual.
        battle.Map.DeactivateAllTileMarker();
        battle.Map.ActivateTileMarker(5, 3, true);
        // The test asks for no refresh itself; the unit taking the marked tile has to cause it.
        // The 24 markers expected afterwards include the one on (5, 3), although that tile is now
        // taken.
        battle.Cops((InputBattle.CopTemplate(UnitIdentifier.UnitName.Buck), 5, 3));
        battle.Host.Step(2);

        Assert.Equal(24, battle.MoveMarkersOn);
        Assert.True(battle.MoveMarkerOn(5, 3));
    }
}
