/*
 * Plays the first mission without input for up to 16 * 120 frames and keeps the highest number of
 * living hooligan robots seen after a frame, which must stay within maxHooliganRobot.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;

namespace Vexmora.Game.Tests.Battle;

public class FirstMissionRobotLimitTests
{
    [Fact]
    public void An_idle_player_never_sees_more_hooligan_robots_than_the_first_missions_limit()
    {
        using var run = new FirstMissionRun();
        GameControl game = run.Game;
        int most = 0;

        for (int frame = 0; frame < 16 * 120 && game.playing; frame++)
        {
            run.Host.Step();
            most = Math.Max(most, game.hooliganRobots.Count(EngineObject.IsAlive));
        }

        // The lower bound of 1 stops the test from passing on a battle where no robot appeared.
        Assert.InRange(most, 1, game.maxHooliganRobot);
    }
}
