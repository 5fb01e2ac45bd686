/*
 * Loads the board scene for level 7, mission 9 on a headless host and compares the map it builds
 * with the layout text, tile by tile. It then taps a tile and looks for the playing pointer there.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;

namespace Vexmora.Game.Tests.Board;

public class BattleBoardSceneTests
{
    [Fact]
    public void The_stand_in_battle_shows_the_chosen_mission_and_points_at_tapped_tiles()
    {
        var host = new HeadlessHost();
        // The messenger is static, so one left by another test is dropped before the scene loads.
        MessengerControl.messenger = null;
        BattleBoardScene.Register(7, 9);
        SceneManager.LoadScene(BattleBoardScene.BuildIndex);
        host.Step(2);

        TileMap map = GameObject.Find("Map")!.GetComponent<TileMap>()!;
        MapLayout layout = MapLayout.Load(Path.ChangeExtension(BattleBoardScene.MapPath(7, 9), ".txt"));
        for (int x = 0; x < map.mapSizeX; x++)
            for (int y = 0; y < map.mapSizeY; y++)
                Assert.Equal(layout.IsObstacle(x, y), map.GetTileType(x, y).name == TileKinds.Obstacle);

        host.TapWorld(new Vector3(3f, 5f, 0f));
        host.Step(3);

        GameObject pointer = GameObject.Find("TargetPointer")!;
        Assert.Equal(new Vector3(3f, 5f, -5f), pointer.Transform.Position);
        Assert.True(pointer.GetComponent<ParticleSystem>()!.IsPlaying);
    }
}
