/*
 * Loads the battle scene and follows the commander's permission: withheld during the countdown,
 * granted once play begins, and withdrawn when the hooligans' purse drop starts the last fight.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Tests.Battle;

namespace Vexmora.Game.Tests.Commander;

/// <summary>The commander on the real battle scene, from the countdown to the Rush.</summary>
public class BattleSceneCommanderTests
{
    [Fact]
    public void From_the_countdown_the_commander_summons_and_moves_until_a_purse_drop_starts_the_Rush()
    {
        using var scene = new BattleTestScene();
        scene.Mission.AILevel = 6;
        scene.Mission.summonBlockDelay = 3f;
        using LogCapture log = Log.Capture();
        GameControl game = scene.Load();
        AIControl ai = GameObject.Find("AI")!.GetComponent<AIControl>()!;
        scene.Seconds(2f);
        Assert.False(ai.aIPermit);

        Assert.True(scene.Host.RunUntil(() => game.playing, 200));
        // The permission is checked one frame after play begins, which gives the commander a step
        // to pick up its level and squad.
        scene.Host.Step();
        Assert.True(ai.aIPermit);
        Assert.Equal(6, ai.AILevel);
        Assert.Same(game.hooligans[0], ai.hooligans[0]);
        Assert.True(ai.hasBTU);

        Assert.True(scene.Host.RunUntil(() => game.hooliganRobots.Count > 0, 16 * 20));
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);

        // A purse of 10 is low enough to start the last fight within two frames.
        game.hooliganBadgeCoin = 10;
        scene.Host.Step(2);
        Assert.True(game.lastFight);
        Assert.False(ai.aIPermit);
        int robots = game.hooliganSummonedRobot;
        // The purse is filled again so that a lack of coins cannot explain why no further robot is
        // summoned in the next 20 seconds.
        game.hooliganBadgeCoin = 100;
        scene.Seconds(20f);
        Assert.Equal(robots, game.hooliganSummonedRobot);
    }
}
