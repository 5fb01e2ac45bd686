/*
 * Plays the rush defeat through the full battle scene instead of the hand-built one, from a
 * hooligan runner two rows above the cops' base to the mission's result text. It covers the link
 * between the robot's escape and GameControl ending play.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.RobotControllerTests;

public class RealBattleTests
{
    [Fact]
    public void A_hooligan_runner_reaching_the_cops_base_in_the_rush_loses_the_battle()
    {
        using var battle = new BattleTestScene();
        GameControl game = battle.Play();
        TileMap map = GameObject.Find("Map")!.GetComponent<TileMap>()!;
        // The runner needs a free lane from row 2 down to row 0, so the first column clear on all
        // three rows is taken. First throws if there is none.
        int column = Enumerable.Range(0, map.mapSizeX)
            .First(x => Enumerable.Range(0, 3).All(y => map.GetTileType(x, y).name == TileKinds.Clear));
        GameObject template = BattleTestScene.Robot(UnitName.Bentae, FlagID.Hooligaan);
        GameObject runner = EngineObject.Instantiate(template, new Vector3(column, 2, 0), 0f);
        // The runner is instantiated directly, so it has to be added to the side's list by hand.
        game.hooliganRobots.Add(runner);
        // The goals are marked as met and the rush is switched on directly, without playing the
        // battle up to that point.
        game.missionGoalComplete = true;
        game.lastFight = true;
        int purse = game.hooliganBadgeCoin;

        Assert.True(battle.Host.RunUntil(() => !game.playing, 200));

        Assert.True(game.hooliganEscaped);
        Assert.Equal(0, runner.GetComponent<MoveBehaviour>()!.tileY);
        Assert.Equal("They reached your base during the <color=#24e7e5>Rush</color>.", battle.Mission.missionResultReason);
        // An escape in the rush earns no runner's reward, so the purse must match the amount read
        // before the run.
        Assert.Equal(purse, game.hooliganBadgeCoin);
    }
}
