/*
 * Runs the full battle scene through BattleTestScene, with the board picture of level 7, mission 9
 * placed on the mission record. One test compares the built map with its layout and taps a tile;
 * the other launches a weapon up a column to see what stops it.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Units;
using Vexmora.Game.Weapons;

namespace Vexmora.Game.Tests.Board;

public class BattleSceneBoardTests
{
    [Fact]
    public void The_battle_shows_the_missions_board_and_points_at_tapped_tiles()
    {
        using var battle = new BattleTestScene();
        // The picture goes on the mission before loading, because the map takes its tile kinds
        // from it while it is being built.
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

    [Fact]
    public void A_shot_flies_over_obstacles_and_stops_at_the_boards_edge()
    {
        using var battle = new BattleTestScene();
        battle.Mission.tileMapping = Texture2D.LoadPng(BattleScene.MapPath(7, 9));
        GameControl game = battle.Play();
        TileMap map = GameObject.Find("Map")!.GetComponent<TileMap>()!;
        // Picks a column with an obstacle strictly between the bottom and top rows and no object
        // standing on any row, so that no unit can stop the shot before the edge does.
        int column = Enumerable.Range(0, map.mapSizeX).First(x =>
            Enumerable.Range(1, map.mapSizeY - 2).Any(y => map.GetTileType(x, y).name == TileKinds.Obstacle)
            && Enumerable.Range(0, map.mapSizeY).All(y => map.IsTileObjectFree(x, y)));
        Assert.NotEmpty(GameObject.FindAllWithTag(BoardTemplates.ObstacleTag));
        HumanWeaponBehaviour shot = EngineObject.Instantiate(WeaponTemplates.Create(WeaponTemplates.CopBolt),
            new Vector3(column, 0f, 0f), 0f).GetComponent<HumanWeaponBehaviour>()!;
        battle.Host.Step();
        // A prepared shot parks itself when it starts; the unit puts it on its spawn point and launches it.
        shot.GameObject.SetActive(true);
        // The target row lies beyond the board, row 13 when there are ten rows, so the shot cannot
        // end just by reaching its target. It must then come to rest between 9 and 10.5.
        shot.Launch(column, map.mapSizeY + 3, game.copUnits[0]!, 10, [UnitIdentifier.UnitType.Human], false, false);
        battle.Seconds(2f);

        Assert.False(shot.IsActive);
        Assert.InRange(shot.Transform.Position.Y, map.mapSizeY - 1f, map.mapSizeY + 0.5f);
    }
}
