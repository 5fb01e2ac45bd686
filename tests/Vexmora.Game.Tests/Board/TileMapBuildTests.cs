/*
 * Checks what the board builds in its first frame and how it tracks objects on tiles. BoardScene
 * sets up the mission, runs that frame and exposes the map, whose tiles, markers and object grid
 * are then inspected.
 */
using Vexmora.Engine;
using Vexmora.Game.Board;

namespace Vexmora.Game.Tests.Board;

public class TileMapBuildTests
{
    [Fact]
    public void The_first_frame_builds_one_tile_and_two_switched_off_markers_per_tile()
    {
        var scene = new BoardScene(mission =>
        {
            // Picture and row restriction are set in the callback because the first frame reads
            // them.
            mission.tileMapping = Texture2D.LoadPng(Path.Combine(AppContext.BaseDirectory, "Board", "Pictures", "corners.png"));
            mission.copRowRestriction = new[] { 4 };
        });
        TileMap map = scene.Map;

        var tiles = map.allTile!.Children.Select(t => t.GameObject.GetComponent<Tile>()!).ToList();
        // 9 columns by 10 rows give 90 tiles, and one summon and one move marker for each give the
        // 180 below.
        Assert.Equal(90, tiles.Count);
        Assert.All(tiles, tile => Assert.Equal(new System.Numerics.Vector3(tile.tileX, tile.tileY, 0), tile.Transform.Position));
        Assert.All(tiles, tile => Assert.Same(map, tile.tileMap));
        Assert.Equal(new[] { (0, 0), (8, 9) },
            tiles.Where(t => t.GameObject.Name == "Tile_Obstacle").Select(t => (t.tileX, t.tileY)));

        Assert.Equal(180, map.allTileMarker!.ChildCount);
        Assert.All(map.allTileMarker.Children, marker => Assert.False(marker.GameObject.ActiveSelf));
        // Row 4 is the restricted one, so this marker carries the flag, while the move marker at
        // 3,5 does not.
        TileMarker summon = map.summonTileMarkerScripts[2, 4];
        Assert.True(summon.summonMarker);
        Assert.Equal((2, 4, true), (summon.tileX, summon.tileY, summon.isTileRestricted));
        Assert.Same(scene.User, map.moveTileMarkerScripts[3, 5].userControl);
        Assert.False(map.moveTileMarkerScripts[3, 5].isTileRestricted);
        Assert.True(map.IsTileObjectFree(3, 5));
    }

    [Fact]
    public void A_destroyed_object_frees_its_tile_without_being_cleared()
    {
        var scene = new BoardScene();
        GameObject unit = scene.Unit();
        scene.Map.SetObjectOnTile(3, 5, unit);
        Assert.False(scene.Map.IsTileObjectFree(3, 5));

        // The tile is not cleared by hand, so the map must itself treat a destroyed object as
        // absent. The step lets the destruction take effect.
        EngineObject.Destroy(unit);
        scene.Host.Step();

        Assert.True(scene.Map.IsTileObjectFree(3, 5));
    }
}
