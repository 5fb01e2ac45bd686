/*
 * Checks the move range refresh of the input on a small board whose markers are made by hand. The
 * test selects a unit directly, asks for the refresh twice and steps one frame, then reads which
 * markers are on and which are flagged reachable. The two readings differ: a tile can be marked
 * and still be too far to walk to.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.Tests.Board;
using Vexmora.Game.Tests.Units;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.PlayerInput;

public sealed class MoveRangeRefreshTests
{
    readonly IdentityBattle battle = new();

    // The battle's board without its tile objects: kinds, graph and one move marker per tile.
    static TileMap BoardWithMarkers(string[] drawing)
    {
        TileMap map = TestBoards.Build(drawing);
        map.Enabled = false;
        map.moveTileMarkerInstances = new GameObject[map.mapSizeX, map.mapSizeY];
        map.moveTileMarkerScripts = new TileMarker[map.mapSizeX, map.mapSizeY];
        for (int x = 0; x < map.mapSizeX; x++)
            for (int y = 0; y < map.mapSizeY; y++)
            {
                var marker = new GameObject("marker");
                new GameObject("visual").Transform.SetParent(marker.Transform);
                new GameObject("ally").Transform.SetParent(marker.Transform);
                map.moveTileMarkerScripts[x, y] = marker.AddComponent<TileMarker>();
                map.moveTileMarkerInstances[x, y] = marker;
                // Markers start switched off, so one found on later was switched on by the
                // refresh.
                marker.SetActive(false);
            }
        return map;
    }

    [Fact]
    public void The_move_range_refresh_runs_once_a_frame_later_and_marks_tiles_by_path_length()
    {
        // The drawing's first string is the top row: the wall in the eighth of ten strings lies on
        // y = 2, from x = 2 to 6.
        TileMap map = BoardWithMarkers([
            ".........", ".........", ".........", ".........", ".........",
            ".........", ".........", "..#####..", ".........", ".........",
        ]);
        map.OccupyTileByHLGN(2, 0);
        map.OccupyTile(5, 0);
        UserControl user = new GameObject("USER").AddComponent<UserControl>();
        MoveBehaviour unit = battle.Cop(UnitName.Maya, 6).GetComponent<MoveBehaviour>()!;
        // Range 2 around (4, 1) spans x 2 to 6 and y 0 to 3, so (1, 1) and (7, 1) fall just
        // outside.
        unit.charType.moveRange = 2;
        (unit.tileX, unit.tileY) = (4, 1);
        user.selectedMoveBehaviour = unit;
        battle.Start();

        user.RefreshMoveRange();
        Routine? pending = user.refreshMoveRangeThread;
        // A request made while one is pending keeps the same routine, and no marker changes until
        // the next frame.
        user.RefreshMoveRange();
        Assert.Same(pending, user.refreshMoveRangeThread);
        Assert.False(map.moveTileMarkerInstances[3, 0].ActiveSelf);

        battle.Host.Step();

        bool On(int x, int y) => map.moveTileMarkerInstances[x, y].ActiveSelf;
        bool Reachable(int x, int y) => map.moveTileMarkerScripts[x, y].reachable;
        Assert.Null(user.refreshMoveRangeThread);
        Assert.True(On(3, 0) && Reachable(3, 0));
        Assert.True(On(2, 0) && Reachable(2, 0));
        // Behind the wall the way round is longer than the range; the wall and the occupied tile get no marker.
        Assert.True(On(4, 3) && !Reachable(4, 3));
        Assert.False(On(4, 2));
        Assert.False(On(5, 0));
        Assert.False(On(1, 1) || On(7, 1));
    }
}
