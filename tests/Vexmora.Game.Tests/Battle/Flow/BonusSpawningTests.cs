/*
 * Checks when, where and how many bonuses a battle places. Each test sets limits and delays on
 * scene.Mission first, then calls Battle, which loads the scene, installs the templates and waits
 * for play. From there a test lets seconds pass, or forces a spawn by setting nextSpawnTime to 0
 * and calling BonusTimeCheck. For each kind, spawnedBonusObjects lists the bonuses on the board
 * and totalSpawned counts those placed in the battle, while currentMaxBonus caps both kinds
 * together.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Units;
using Vexmora.Game.UnitTemplates;

namespace Vexmora.Game.Tests.Battle.Flow;

public class BonusSpawningTests
{
    const int Crystal = 0, Health = 1;

    /// <summary>A battle in play whose two bonus kinds have their real templates.</summary>
    static GameControl Battle(BattleTestScene scene)
    {
        GameControl game = scene.Load();
        // The templates go in after Load, which yields the game, and before play begins, so that
        // the first bonus is already made from them.
        game.bonusElements[Crystal].bonusObject = BonusTemplates.Create(Bonus.BonusType.BadgeCoin);
        game.bonusElements[Health].bonusObject = BonusTemplates.Create(Bonus.BonusType.Health);
        Assert.True(scene.Host.RunUntil(() => game.playing, 200));
        return game;
    }

    /// <summary>
    /// This is the game's own list, which changes as bonuses come and go; a test that compares over
    /// time must copy it first.
    /// </summary>
    static List<GameObject> Listed(GameControl game, int kind) => game.bonusElements[kind].spawnedBonusObjects;

    [Fact]
    public void The_board_holds_no_more_bonuses_than_the_mission_allows_at_once()
    {
        using var scene = new BattleTestScene();
        scene.Mission.currentMaxBonus = 2;
        (scene.Mission.crystalBonusMinDelay, scene.Mission.crystalBonusMaxDelay) = (1f, 1f);
        (scene.Mission.healthBonusMinDelay, scene.Mission.healthBonusMaxDelay) = (1f, 1f);
        GameControl game = Battle(scene);

        // With delays of one second, twelve seconds would bring far more than two bonuses, so it
        // is the shared cap of 2 that holds them at one of each kind.
        scene.Seconds(12f);
        Assert.Equal((1, 1), (Listed(game, Crystal).Count, Listed(game, Health).Count));
        Assert.Equal((1, 1), (game.bonusElements[Crystal].totalSpawned, game.bonusElements[Health].totalSpawned));
        foreach (GameObject bonus in Listed(game, Crystal).Concat(Listed(game, Health)))
        {
            Bonus pickUp = bonus.GetComponent<Bonus>()!;
            Assert.Equal(bonus.Transform.Position, new System.Numerics.Vector3(pickUp.tileX, pickUp.tileY, 0f));
            // A bonus holds its tile while it is on the board, so the tile no longer counts as
            // clear.
            Assert.False(game.TileClearedOfBonus(pickUp.tileX, pickUp.tileY));
            Assert.InRange(pickUp.tileY, 2, 5);
        }
    }

    // The limit counts every bonus placed, picked up or not; a negative one never stops the kind.
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void A_kind_stops_at_its_battle_limit_even_after_pick_ups(int limit, int minimumPlaced)
    {
        using var scene = new BattleTestScene();
        // Room for five at once, so that the battle limit and not this cap is what stops the
        // crystals.
        scene.Mission.currentMaxBonus = 5;
        scene.Mission.crystalBonusLimit = limit;
        scene.Mission.healthBonusLimit = 0;
        (scene.Mission.crystalBonusMinDelay, scene.Mission.crystalBonusMaxDelay) = (1f, 1f);
        GameControl game = Battle(scene);

        for (int second = 0; second < 30; second++)
        {
            scene.Seconds(1f);
            // Marking each bonus as picked up keeps emptying the board, so that placed and listed
            // bonuses drift apart and the limit is tested on the former.
            foreach (GameObject bonus in Listed(game, Crystal)) bonus.GetComponent<Bonus>()!.consumed = true;
        }
        // Enough time for the pass that drops picked-up bonuses, and short beside the one-second
        // delay.
        scene.Seconds(0.25f);
        int placed = game.bonusElements[Crystal].totalSpawned;
        // Without a limit the exact number depends on timing, so 30 seconds must bring at least
        // 10.
        if (limit < 0) Assert.True(placed >= minimumPlaced);
        else Assert.Equal(limit, placed);
        Assert.Equal(0, game.bonusElements[Health].totalSpawned);
        // Picked-up bonuses, two or more in one frame, all leave their list in the next pass.
        Assert.Empty(Listed(game, Crystal));

        // A direct call is not held back by the battle limit: even at 0 it places a bonus, here in
        // column 6, row 4, and still adds to totalSpawned.
        game.CreateBonusElement(Crystal, 6, 4);
        Assert.Equal(4, Listed(game, Crystal)[0].GetComponent<Bonus>()!.tileY);
        Assert.Equal(placed + 1, game.bonusElements[Crystal].totalSpawned);
    }

    [Fact]
    public void Rows_follow_the_draw_unless_a_crystal_less_mission_runs_low()
    {
        using var scene = new BattleTestScene();
        scene.Mission.copBadgeCoin = 0;
        scene.Mission.currentMaxBonus = 1;
        GameControl game = Battle(scene);
        // One crystal above the point where a mission that started with none counts as low, so
        // rows are still drawn.
        game.copBadgeCoin = 21;
        var rows = new int[10];
        for (int i = 0; i < 2000; i++) rows[SpawnOne(game)]++;
        Assert.Equal(0, rows[0] + rows[1] + rows[6] + rows[7] + rows[8] + rows[9]);
        // Rows 2 and 3 each come up about 30 times in 100 and rows 4 and 5 about 20, so 2000 draws
        // give some 600 and 400; the margins leave room for chance.
        Assert.InRange(rows[2], 520, 680);
        Assert.InRange(rows[3], 520, 680);
        Assert.InRange(rows[4], 330, 470);
        Assert.InRange(rows[5], 330, 470);

        game.copBadgeCoin = 20;
        // At 20 crystals the draw no longer decides, and each bonus lands in row 2.
        for (int i = 0; i < 50; i++) Assert.Equal(2, SpawnOne(game));
    }

    // Places one crystal bonus at once and takes it off the list again; returns its row.
    static int SpawnOne(GameControl game)
    {
        GameControl.BonusElement crystal = game.bonusElements[Crystal];
        // Spawn times are points on the battle clock, so 0 has already passed and the kind is due
        // at once.
        crystal.nextSpawnTime = 0f;
        game.BonusTimeCheck();
        GameObject bonus = Assert.Single(crystal.spawnedBonusObjects);
        // The board allows one bonus here, so the list must be emptied or the next call would
        // place nothing.
        crystal.spawnedBonusObjects.Clear();
        EngineObject.Destroy(bonus);
        return bonus.GetComponent<Bonus>()!.tileY;
    }

    [Fact]
    public void A_row_with_no_free_tile_keeps_the_kind_due_until_a_drawn_row_has_one()
    {
        using var scene = new BattleTestScene();
        scene.Mission.currentMaxBonus = 1;
        scene.Mission.healthBonusLimit = 0;
        GameControl game = Battle(scene);
        for (int y = 2; y <= 5; y++)
            for (int x = 0; x < game.tileMap!.mapSizeX; x++)
                if (y != 4 || x != 7) game.tileMap.OccupyTile(x, y);

        float due = game.bonusElements[Crystal].nextSpawnTime;
        // The 400 frames cover the wait until the kind is due and then the tries that follow; row
        // 4 is drawn about once in five, so many tries may miss.
        for (int frame = 0; frame < 400 && Listed(game, Crystal).Count == 0; frame++)
        {
            // A try that finds no free tile leaves the due time alone, so the kind stays due. The
            // check stands before the step because a successful spawn moves the time on.
            Assert.Equal(due, game.bonusElements[Crystal].nextSpawnTime);
            scene.Host.Step();
        }
        Bonus bonus = Assert.Single(Listed(game, Crystal)).GetComponent<Bonus>()!;
        Assert.Equal((7, 4), (bonus.tileX, bonus.tileY));
    }

    // start 0, goals met, health reset: the range the health bonus's next time falls in after a spawn
    [Theory]
    [InlineData(0f, false, false, 5f, 10f)]
    [InlineData(0f, true, true, 40f, 100f)]
    [InlineData(0f, true, false, 11f, 12f)]
    [InlineData(3f, false, true, 11f, 12f)]
    public void The_next_spawn_waits_by_the_goals_and_the_missions_delays(float start, bool goalsMet, bool reset, float low, float high)
    {
        using var scene = new BattleTestScene();
        scene.Mission.currentMaxBonus = 10;
        // No crystals, so the board and its cap are left to the health bonus.
        scene.Mission.crystalBonusLimit = 0;
        (scene.Mission.healthBonusMinDelay, scene.Mission.healthBonusMaxDelay) = (11f, 12f);
        scene.Mission.healthBonusReset = reset;
        GameControl game = Battle(scene);
        GameControl.BonusElement health = game.bonusElements[Health];

        // The wait is drawn at random, so one spawn could fall in range by luck; twenty make a
        // wrong range likely to show.
        for (int i = 0; i < 20; i++)
        {
            // A start of 0 gives a wait of 5 to 10 while the goals are open, and 40 to 100 once
            // they are met in a mission with healthBonusReset. The other two rows fall back on the
            // mission's own delays, 11 to 12.
            health.startSpawnTime = start;
            health.nextSpawnTime = 0f;
            // Twenty spawns would run into the cap of 10, so the list is emptied before each one.
            health.spawnedBonusObjects.Clear();
            game.missionGoalComplete = goalsMet;
            game.BonusTimeCheck();
            Assert.InRange(health.nextSpawnTime - game.currentTime, low, high);
        }
    }

    [Fact]
    public void The_Rush_hides_every_bonus_which_still_holds_its_tile_and_none_comes_after()
    {
        using var scene = new BattleTestScene();
        scene.Mission.currentMaxBonus = 3;
        (scene.Mission.crystalBonusMinDelay, scene.Mission.crystalBonusMaxDelay) = (1f, 1f);
        GameControl game = Battle(scene);
        scene.Seconds(6f);
        // ToList takes a copy, so that the comparison after the Rush is with the bonuses as they
        // were before it.
        List<GameObject> before = Listed(game, Crystal).Concat(Listed(game, Health)).ToList();
        Assert.Equal(3, before.Count);

        game.lastFight = true;
        scene.Seconds(30f);
        // The same objects in the same order: over 30 seconds none was added and none left the
        // lists.
        Assert.Equal(before, Listed(game, Crystal).Concat(Listed(game, Health)));
        Assert.All(before, bonus => Assert.False(bonus.ActiveSelf));
        Bonus first = before[0].GetComponent<Bonus>()!;
        Assert.False(game.TileClearedOfBonus(first.tileX, first.tileY));
        // Hidden bonuses still count towards the total on the board.
        Assert.Equal(3, game.CurrentTotalBonus());
    }
}
