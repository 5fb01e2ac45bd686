/*
 * Runs battles in BattleTestScene to check how GameControl spends the cops' crystals: automatic
 * summons with their waits and limits, and the cheapest price that decides when the Rush begins.
 * Hit warnings, name look-ups and the tallies of robot deeds are covered too. Mission values set
 * before Play or Load feed the live game; later the tests change the live purse directly. A cop's
 * entry in summonWhenChargedThreads holds its pending summon, and null there means the cop is not
 * armed. Time moves in frames of 1/16 s, hence the tolerance of 0.07 s.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle;

public class PurseTests
{
    /// <summary>
    /// The casts drop fractions, so a robot part of the way from row 1 to row 2 still reads as row
    /// 1.
    /// </summary>
    static (int X, int Y) TileOf(GameObject robot) => ((int)robot.Transform.Position.X, (int)robot.Transform.Position.Y);

    /// <summary>Steps until the cops have that many robots; the battle time at which the last arrived.</summary>
    static float SummonedAt(BattleTestScene battle, GameControl game, int count)
    {
        // The clock is read in the frame that satisfies the condition, so the result can be up to
        // a frame late. Running out of the allowance of 400 fails the test here.
        Assert.True(battle.Host.RunUntil(() => game.copRobots.Count >= count, 400));
        return game.currentTime;
    }

    [Fact]
    public void Automatic_summons_come_by_serial_on_each_cops_own_tile_and_pay_from_the_purse()
    {
        using var battle = new BattleTestScene();
        battle.Mission.autoSummon = true;
        battle.Mission.copBadgeCoin = 200;
        GameControl game = battle.Play();

        // Each robot's tile is read as it lands: robots set off on their own three seconds later.
        List<(int X, int Y)> tiles = [];
        float[] times = new float[3];
        for (int i = 0; i < 3; i++)
        {
            times[i] = SummonedAt(battle, game, i + 1);
            tiles.Add(TileOf(game.copRobots[i]));
        }
        // The summons are due at 1, 4 and 7 s, three seconds apart in the order of the cops'
        // serials.
        for (int i = 0; i < 3; i++) Assert.InRange(times[i], 3 * i + 1f - 0.07f, 3 * i + 1f + 0.07f);
        // By default the cops stand on columns 4, 6 and 2 of row 0, so each robot lands one row
        // ahead of its own cop.
        Assert.Equal([(4, 1), (6, 1), (2, 1)], tiles);
        Assert.All(game.copRobots, robot => Assert.Equal(UnitName.Junior, robot.GetComponent<UnitIdentifier>()!.unitName));
        int paid = 3 * BattleTestScene.Price(UnitName.Junior);
        // The same sum must leave the live purse and be booked on the mission as crystal used.
        Assert.Equal((200 - paid, paid, 3), (game.copBadgeCoin, battle.Mission.crystalUsed, game.copSummonedRobot));
        Assert.All(game.summonWhenChargedThreads, Assert.Null);
        Assert.Equal(3, battle.Host.Sound.Played.Count(s => s.Clip == "Star_Chime_1" && s.Source == game.summonSound!.Name));
    }

    [Fact]
    public void With_a_robot_already_out_the_wait_is_nine_seconds_longer_and_a_blocked_tile_draws_one_of_the_first_two_rows()
    {
        using var battle = new BattleTestScene();
        battle.Mission.autoSummon = true;
        battle.Mission.copBadgeCoin = 200;
        // With one robot already out, a limit of 2 leaves room for one more.
        battle.Mission.maxCopRobot = 2;
        // Load instead of Play leaves time to add the robot and block the tile before the battle
        // starts and the first summon is timed.
        GameControl game = battle.Load();
        battle.AfterSpawns();
        game.copRobots.Add(new GameObject("Robot already out"));
        // This is the first cop's own summoning tile, so its robot has to be placed elsewhere.
        GameObject.Find("Map")!.GetComponent<TileMap>()!.OccupyTile(4, 1);
        Assert.True(battle.Host.RunUntil(() => game.playing, 100));

        float at = SummonedAt(battle, game, 2);
        // The usual first second plus the nine extra ones gives 10 s.
        Assert.InRange(at, 10f - 0.07f, 10f + 0.07f);
        (int x, int y) = TileOf(game.copRobots[1]);
        Assert.InRange(y, 0, 1);
        Assert.NotEqual((4, 1), (x, y));
    }

    [Fact]
    public void A_purse_short_of_the_price_summons_nothing_and_only_a_robots_death_arms_the_cop_again()
    {
        using var battle = new BattleTestScene();
        battle.Mission.autoSummon = true;
        battle.Mission.copBadgeCoin = 200;
        GameControl game = battle.Play();
        // A short purse starts the Rush, in which the hooligans run home and end the battle; a record without purses has none.
        battle.Mission.copBadgeCoin = battle.Mission.hooliganBadgeCoin = 0;
        game.copBadgeCoin = 20;
        // Twelve seconds outlast both the short wait of 1 s and the long one of 10 s, so a summon
        // still pending would have shown itself.
        battle.Seconds(12f);
        Assert.Empty(game.copRobots);
        Assert.All(game.summonWhenChargedThreads, Assert.Null);

        // Filling the purse does not arm a cop again, so another twelve seconds pass without a
        // robot.
        game.copBadgeCoin = 200;
        battle.Seconds(12f);
        Assert.Empty(game.copRobots);
        float died = game.currentTime;
        using (LogCapture log = Log.Capture())
        {
            // The report alone arms the cops; no robot has to exist. With none out, the short wait
            // of one second applies from this moment.
            game.RobotDied();
            Assert.True(log.Contains(LogLevel.Info, "Auto Summon Update"));
        }
        Assert.InRange(SummonedAt(battle, game, 1) - died, 1f - 0.07f, 1f + 0.07f);
    }

    /// <summary>
    /// A Runner is held back by one of its kind even at a limit of 3, while an Assassin is not. At
    /// a limit of 1 an Assassin is held back by its own kind, but not by the robot from the second
    /// slot.
    /// </summary>
    [Theory]
    // First robot a Runner or not, a robot of its kind already out, other cop robots out, limit: armed?
    [InlineData(true, false, 0, 3, true)]
    [InlineData(true, true, 0, 3, false)]
    [InlineData(true, false, 1, 3, true)]
    [InlineData(false, true, 0, 3, true)]
    [InlineData(false, true, 0, 1, false)]
    [InlineData(false, false, 1, 1, true)]
    public void A_cop_is_armed_by_its_first_robots_kind_and_the_robot_limit(bool runner, bool sameKindOut, int othersOut,
        int limit, bool armed)
    {
        using var battle = new BattleTestScene();
        battle.Mission.autoSummon = true;
        battle.Mission.maxCopRobot = limit;
        // Junior is a Runner, Elka an Assassin.
        battle.Mission.copRobotSet[0].robots[0] = BattleTestScene.Robot(runner ? UnitName.Junior : UnitName.Elka, FlagID.Cop);
        // Only the first cop takes part, so entry 0 of the pending summons is the one to watch.
        battle.Mission.copInstances = [battle.Mission.copInstances[0], null, null];
        GameControl game = battle.Load();
        // Lets the cop arrive before its arming is tried.
        battle.Seconds(1f);
        // A real copy of the template is needed, not an empty object, because arming depends on
        // the robot's kind.
        if (sameKindOut) game.copRobots.Add(EngineObject.Instantiate(battle.Mission.copRobotSet[0].robots[0]!, new Vector3(0f, 5f, 0f), 0f));
        for (int i = 0; i < othersOut; i++) game.copRobots.Add(EngineObject.Instantiate(battle.Mission.copRobotSet[0].robots[1]!, new Vector3(i, 6f, 0f), 0f));

        game.AutoSummonUpdate();
        Assert.Equal(armed, game.summonWhenChargedThreads[0] != null);
        Routine? pending = game.summonWhenChargedThreads[0];
        // The second call must change nothing: starting another routine would leave two summons
        // waiting for one cop.
        game.AutoSummonUpdate();
        // An armed cop keeps its one pending summon; an unarmed one stays unarmed.
        if (armed) Assert.Same(pending, game.summonWhenChargedThreads[0]);
        else Assert.Null(game.summonWhenChargedThreads[0]);
    }

    [Fact]
    public void A_cop_whose_first_slot_is_switched_off_is_never_armed()
    {
        using var battle = new BattleTestScene();
        battle.Mission.autoSummon = true;
        battle.Mission.copBadgeCoin = 200;
        GameControl game = battle.Load();
        // As the first lesson of the tutorial leaves only the second slot in use.
        game.robotActive = [false, true];
        Assert.True(battle.Host.RunUntil(() => game.playing, 100));
        // The purse is full and the first summon would be due after 1 s, so only the switched-off
        // slot holds the cops back.
        battle.Seconds(10f);
        Assert.Empty(game.copRobots);
        Assert.All(game.summonWhenChargedThreads, Assert.Null);
    }

    [Fact]
    public void Once_a_human_is_gone_its_robots_stop_setting_the_cheapest_price_and_the_Rush_can_begin()
    {
        using var battle = new BattleTestScene();
        int junior = BattleTestScene.Price(UnitName.Junior), elka = BattleTestScene.Price(UnitName.Elka);
        // The sums below rely on Junior being the cheapest robot in the sets.
        Assert.True(junior < elka && junior < BattleTestScene.Price(UnitName.Kanji));
        // Enough for the cheapest robot, short of the dearer one.
        battle.Mission.copBadgeCoin = (junior + elka) / 2;
        // Only the second cop keeps Junior, so the cheapest price hangs on that cop alone.
        foreach (int serial in new[] { 0, 2 })
            battle.Mission.copRobotSet[serial].robots = [BattleTestScene.Robot(UnitName.Elka, FlagID.Cop), BattleTestScene.Robot(UnitName.Elka, FlagID.Cop)];
        GameControl game = battle.Play();
        Assert.Equal(junior, game.copMinCrystalRequire);

        // The dying unit reports before it is switched off.
        game.HumanDied();
        game.cops[1]!.SetActive(false);
        // One frame after the report the old price still stands; the new one comes within the next
        // two frames. Reading it at once would still count the dying cop, which is active when it
        // reports.
        battle.Host.Step();
        Assert.Equal(junior, game.copMinCrystalRequire);
        battle.Seconds(0.125f);
        Assert.Equal(elka, game.copMinCrystalRequire);
        // The purse has not changed, but it is now below the cheapest price, and that starts the
        // Rush.
        Assert.True(game.lastFight);
    }

    [Fact]
    public void Hit_warnings_keep_their_distance()
    {
        using var battle = new BattleTestScene();
        GameControl game = battle.Play();
        game.humanHitWarningDelay = 2f;
        battle.Host.Step();
        // The hits fall at 0, 0.5 and 2.5 s. The second comes inside the 2 s delay and stays
        // silent, so two sounds are heard.
        game.HumanHit();
        battle.Seconds(0.5f);
        game.HumanHit();
        battle.Seconds(2f);
        game.HumanHit();
        Assert.Equal(2, battle.Host.Sound.Played.Count(s => s.Clip == "Hit_Human"));
    }

    [Fact]
    public void Names_find_cops_before_hooligans_and_robot_deeds_go_to_the_first_slot_that_holds_the_robot()
    {
        using var battle = new BattleTestScene();
        // A hooligan bearing a cop's name, which the catalogue never fields.
        battle.Mission.hooliganInstances[0] = UnitBattle.HooliganTemplate(UnitName.Maya).GameObject;
        GameControl game = battle.Play();
        // Both sides now field a Maya, so this passes only if the cops are searched first.
        Assert.Same(game.cops[0], game.GetHumanByName(UnitName.Maya));
        Assert.Same(game.hooligans[2], game.GetHumanByName(UnitName.Snake));
        Assert.Null(game.GetHumanByName(UnitName.Vidiz));

        game.RobotKilledHuman(UnitName.Kanji);
        game.RobotKilledRobot(UnitName.Junior);
        game.RobotReachedBase(UnitName.Felix);
        // Kanji sits in the second slot and Junior in the first, so each deed raises a different
        // place in the first cop's tally.
        Assert.Equal([0, 1], game.robotKilledHumanCount[0].robot);
        Assert.Equal([1, 0], game.robotKilledRobotCount[0].robot);
        Assert.Equal([0, 0], game.robotKilledHumanCount[1].robot);
        // Felix is in none of the slots, so the report is dropped without an error.
        Assert.All(game.robotReachedBaseCount, set => Assert.Equal([0, 0], set.robot));
        // The comparison binds tighter than the equality: the cops count as low exactly when their
        // purse is 40 or less.
        Assert.True(game.CopLowCrystal() == game.copBadgeCoin <= 40 && !game.HooliganLowCrystal());
    }
}
