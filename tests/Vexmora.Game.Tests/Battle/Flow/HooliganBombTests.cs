/*
 * Checks how hooligan bombs reach the board, in timed waves or as a constant number kept topped
 * up. The mission is given its bomb settings before the scene loads, and the tests then either let
 * the clock run or set currentTime and call the check by hand. Results are read by scanning the
 * tile map for tiles that hold a bomb, whoever laid it. Waves stop once lastFight is set, while
 * the constant amount is still refilled then.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Weapons;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Battle.Flow;

public class HooliganBombTests
{
    /// <summary>
    /// The settings go on the mission before Load, and the battle is returned before play has
    /// begun, so a test must still run the host until playing is true or call AfterSpawns.
    /// </summary>
    static GameControl Battle(BattleTestScene scene, int amount, float interval = 20f, bool constant = false)
    {
        scene.Mission.hooliganBomb = WeaponTemplates.Create(WeaponTemplates.HooliganBomb);
        scene.Mission.bombDropAmount = amount;
        scene.Mission.bombInterval = interval;
        scene.Mission.constantBombAmount = constant;
        GameControl game = scene.Load();
        return game;
    }

    /// <summary>
    /// Counts bombs of both sides, since it asks just whether a tile is bomb free. The scan goes
    /// column by column, so the first entry has the lowest x, then the lowest y.
    /// </summary>
    static List<(int x, int y)> Bombs(GameControl game)
    {
        var bombs = new List<(int x, int y)>();
        for (int x = 0; x < game.tileMap!.mapSizeX; x++)
            for (int y = 0; y < game.tileMap.mapSizeY; y++)
                if (!game.tileMap.IsTileBombFree(x, y)) bombs.Add((x, y));
        return bombs;
    }

    [Fact]
    public void Waves_fall_from_the_first_frame_of_play_at_the_interval_until_the_Rush()
    {
        using var scene = new BattleTestScene();
        GameControl game = Battle(scene, amount: 3);
        Assert.True(scene.Host.RunUntil(() => game.playing, 200));
        game.aiControl!.aIPermit = false;
        scene.Host.Step();
        Assert.Equal(3, Bombs(game).Count);
        Assert.All(Bombs(game), tile => Assert.InRange(tile.y, 3, 7));
        HumanWeaponBehaviour weapon = game.tileMap!.bombMapping[Bombs(game)[0].x, Bombs(game)[0].y]!.GetComponent<HumanWeaponBehaviour>()!;
        Assert.Equal((GameControl.HooliganBombDamage, game.hooliganUnits[0]!.unitName), (weapon.damage, weapon.weaponOwnerName));

        // The first wave fell as play began, so with a 20 second interval 19.5 seconds add nothing
        // and the next half second brings 3 + 3 = 6.
        scene.Seconds(19.5f);
        Assert.Equal(3, Bombs(game).Count);
        scene.Seconds(0.5f);
        Assert.Equal(6, Bombs(game).Count);

        game.lastFight = true;
        // Long enough for two more 20 second intervals, which would have made 12 bombs had the
        // Rush not stopped the waves.
        scene.Seconds(45f);
        Assert.Equal(6, Bombs(game).Count);
    }

    [Fact]
    public void No_wave_falls_in_the_tutorial()
    {
        using var scene = new BattleTestScene();
        scene.Mission.isTutorial = true;
        GameControl game = Battle(scene, amount: 3);
        Assert.True(scene.Host.RunUntil(() => game.playing, 200));
        scene.Seconds(5f);
        Assert.Empty(Bombs(game));
    }

    [Fact]
    public void The_first_two_bombs_of_a_wave_keep_off_obstacles_and_a_short_wave_keeps_the_next_time()
    {
        using var scene = new BattleTestScene();
        GameControl game = Battle(scene, amount: 4);
        scene.AfterSpawns();
        // Rows 3 to 7 are wall but for one tile over a wall and two over open ground.
        for (int y = 3; y <= 7; y++)
            for (int x = 0; x < game.tileMap!.mapSizeX; x++)
                game.tileMap.tiles[x, y] = TileKinds.ObstacleIndex;
        // Three open tiles for a wave of four, so the wave must come up one bomb short. The wall
        // is under (1, 5), at (1, 4); the two tiles in row 3 have row 2 beneath them.
        foreach ((int x, int y) in new[] { (1, 5), (4, 3), (6, 3) }) game.tileMap!.tiles[x, y] = TileKinds.ClearIndex;

        game.currentTime = 3f;
        game.HooliganBombTimeCheck();
        List<(int x, int y)> bombs = Bombs(game);
        Assert.Equal([(1, 5), (4, 3), (6, 3)], bombs.Order());
        // The next time is the current time plus the interval, 3 + 20 = 23, even though one bomb
        // found no place.
        Assert.Equal(23f, scene.Mission.nextBombDrop);
    }

    [Fact]
    public void A_constant_amount_counts_only_hooligan_bombs_and_replaces_one_that_goes_even_in_the_Rush()
    {
        using var scene = new BattleTestScene();
        GameControl game = Battle(scene, amount: 2, constant: true);
        Assert.True(scene.Host.RunUntil(() => game.playing, 200));
        game.aiControl!.aIPermit = false;
        // Play starts with the board topped up, once the goal markers are placed.
        Assert.Equal(2, game.HooliganBombsOnBoard());
        foreach ((int x, int y) in Bombs(game)) game.tileMap!.ClearBombFromTile(x, y);

        // The mine makes three bombs on the board but must not count towards the two hooligan
        // bombs, or the refresh would lay one too few.
        game.tileMap!.SetBombOnTile(0, 6, EngineObject.Instantiate(WeaponTemplates.Create(WeaponTemplates.CopMine), new System.Numerics.Vector3(0f, 6f, 0f), 0f));
        game.HooliganConstantBombAmountRefresh();
        Assert.Equal(2, game.HooliganBombsOnBoard());
        Assert.Equal(3, Bombs(game).Count);
        Assert.All(Bombs(game), tile => Assert.Equal(TileKinds.Clear, game.tileMap.GetTileType(tile.x, tile.y - 1).name));

        game.lastFight = true;
        (int x, int y) gone = Bombs(game).First(tile => tile != (0, 6));
        // The tile chosen is not the mine's at (0, 6), so a hooligan bomb goes and the refresh has
        // one to replace.
        game.tileMap.ClearBombFromTile(gone.x, gone.y);
        game.HooliganConstantBombAmountRefresh();
        Assert.Equal(2, game.HooliganBombsOnBoard());
    }
}
