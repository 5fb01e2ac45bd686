/*
 * Checks when the move and summon markers of a tile light up, and when a move marker asks the user
 * for a new move range. A test sets up the tile and switches a marker on through the map. Where
 * the outcome depends on the marker's own update, it then steps the host, because the visuals and
 * the refresh request are read after a frame. Move and summon markers sit in separate arrays
 * indexed by column and row, and the last test checks that switching off one kind leaves the other
 * alone.
 */
using Vexmora.Game.Board;

namespace Vexmora.Game.Tests.Board;

public class TileMarkerTests
{
    /// <summary>
    /// A move marker needs a reachable, open row with nobody standing there, while a summon marker
    /// lights up in spite of all three. A tile reserved for HLGN shows the same visual as a clear
    /// one. One reserved for COP shows the ally sign instead, but on closed row 4 a move marker
    /// shows neither.
    /// </summary>
    public static TheoryData<bool, int, int, bool, bool, bool, bool> Cases => new()
    {
        // summon marker, kind, row (4 is closed to cops), reachable, someone standing -> visual, ally
        { false, TileKinds.ClearIndex, 5, true, false, true, false },
        { false, TileKinds.ClearIndex, 5, false, false, false, false },
        { false, TileKinds.ClearIndex, 4, true, false, false, false },
        { false, TileKinds.OccupiedByCOPIndex, 4, true, false, false, false },
        { false, TileKinds.ClearIndex, 9, true, false, false, false },
        { true, TileKinds.ClearIndex, 9, false, false, true, false },
        { false, TileKinds.ClearIndex, 5, true, true, false, false },
        { true, TileKinds.ClearIndex, 5, false, true, true, false },
        { false, TileKinds.OccupiedByHLGNIndex, 5, true, false, true, false },
        { true, TileKinds.OccupiedByHLGNIndex, 5, false, false, true, false },
        { false, TileKinds.OccupiedByCOPIndex, 5, true, false, false, true },
        { true, TileKinds.OccupiedByCOPIndex, 5, false, false, false, true },
        { false, TileKinds.OccupiedIndex, 5, true, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_switched_on_marker_shows_what_its_tile_allows(bool summon, int kind, int row, bool reachable,
        bool standing, bool visual, bool ally)
    {
        var scene = new BoardScene(mission => mission.copRowRestriction = new[] { 4 });
        TileMap map = scene.Map;
        map.tiles[3, row] = kind;
        if (standing) map.SetObjectOnTile(3, row, scene.Unit());

        // Summon markers take no reachable flag, so that column has no effect in their rows.
        if (summon) map.ActivateSummonTileMarker(3, row);
        else map.ActivateTileMarker(3, row, reachable);
        scene.Host.Step();

        TileMarker marker = summon ? map.summonTileMarkerScripts[3, row] : map.moveTileMarkerScripts[3, row];
        Assert.Equal((visual, ally), (marker.markerVisual!.ActiveSelf, marker.markerAlly!.ActiveSelf));
    }

    [Fact]
    public void Stepping_on_and_off_a_marked_tile_each_ask_for_one_range_refresh()
    {
        var scene = new BoardScene();
        TileMap map = scene.Map;
        map.ActivateTileMarker(3, 5, true);
        var requests = new List<bool>();
        void Frame()
        {
            scene.Host.Step();
            // A request shows as a non-null thread after the step that raised it and is gone after
            // the next, so sampling once per frame counts the requests.
            requests.Add(scene.User.refreshMoveRangeThread != null);
        }

        Frame();
        map.SetObjectOnTile(3, 5, scene.Unit());
        Frame();
        Frame();
        Frame();
        map.SetNullOnTile(3, 5);
        Frame();
        Frame();

        // Nothing in the empty first frame, one request when the unit arrives, silence for two
        // frames while it stands, one when it leaves, then silence again.
        Assert.Equal(new[] { false, true, false, false, true, false }, requests);
    }

    [Fact]
    public void A_marker_switched_on_over_a_standing_unit_waits_for_it_to_leave()
    {
        var scene = new BoardScene();
        TileMap map = scene.Map;
        map.SetObjectOnTile(3, 5, scene.Unit());
        map.ActivateTileMarker(3, 5, true);

        scene.Host.Step(3);
        // Sampled before the unit leaves, since leaving raises the request that the last assertion
        // expects.
        bool askedWhileStanding = scene.User.refreshMoveRangeThread != null;
        map.SetNullOnTile(3, 5);
        scene.Host.Step();

        Assert.False(askedWhileStanding);
        Assert.NotNull(scene.User.refreshMoveRangeThread);
    }

    [Fact]
    public void Deactivating_switches_every_marker_of_its_kind_off()
    {
        var scene = new BoardScene();
        TileMap map = scene.Map;
        // The two far corners, one reachable and one not, show that the sweep covers the whole
        // board whatever the flag was.
        map.ActivateTileMarker(0, 0, true);
        map.ActivateTileMarker(8, 9, false);
        map.ActivateSummonTileMarker(4, 1);

        map.DeactivateAllTileMarker();

        Assert.False(map.moveTileMarkerInstances[0, 0].ActiveSelf || map.moveTileMarkerInstances[8, 9].ActiveSelf);
        Assert.True(map.summonTileMarkerInstances[4, 1].ActiveSelf);
        map.DeactivateAllSummonTileMarker();
        Assert.False(map.summonTileMarkerInstances[4, 1].ActiveSelf);
    }
}
