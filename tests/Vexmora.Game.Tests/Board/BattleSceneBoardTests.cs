using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Tests.Battle;

namespace Vexmora.Game.Tests.Board;

public class BattleSceneBoardTests
{
    [Fact]
    public void The_battle_shows_the_missions_board_and_points_at_tapped_tiles()
    {
        using var battle = new BattleTestScene();
        battle.Mission.tileMapping = Texture2D.LoadPng(BattleScene.MapPath(7, 9));
        battle.Load();
        battle.Host.Step(2);

        TileMap map = GameObject.Find("Map")!.GetComponent<TileMap>()!;
        MapLayout layout = MapLayout.Load(Path.ChangeExtension(BattleScene.MapPath(7, 9), ".txt"));
        for (int x = 0; x < map.mapSizeX; x++)
            for (int y = 0; y < map.mapSizeY; y++)
                Assert.Equal(layout.IsObstacle(x, y), map.GetTileType(x, y).name == TileKinds.Obstacle);

        battle.Host.TapWorld(new Vector3(3f, 5f, 0f));
        battle.Host.Step(3);

        GameObject pointer = GameObject.Find("TargetPointer")!;
        Assert.Equal(new Vector3(3f, 5f, -5f), pointer.Transform.Position);
        Assert.True(pointer.GetComponent<ParticleSystem>()!.IsPlaying);
    }
}
