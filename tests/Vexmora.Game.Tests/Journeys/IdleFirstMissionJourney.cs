using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>A player who starts mission 1-1 from the menu and then does nothing at all.</summary>
public class IdleFirstMissionJourney
{
    [Fact]
    public void An_idle_player_never_sees_more_hooligan_robots_than_the_first_missions_limit()
    {
        using Player player = Player.StartFresh(frameTime: 1f / 16f);
        NewPlayerJourney.ThroughIntroductions(player);
        player.Press("PLAY 1-1");
        player.WaitUntil(() => player.Finds("Play Battle Button"), 3, "the mission's briefing");
        // The welcome tips would hold the battle and send a fresh player to lesson 1.
        MessengerControl.messenger!.tipEnabled = false;
        player.Press("Play Battle Button");
        player.WaitUntil(() => GameObject.Find("GAME")?.GetComponent<GameControl>() is { playing: true }, 30, "the battle");
        GameControl game = GameObject.Find("GAME")!.GetComponent<GameControl>()!;
        int most = 0;

        for (int frame = 0; frame < 16 * 120 && game.playing; frame++)
        {
            player.Host.Step();
            most = Math.Max(most, game.hooliganRobots.Count(EngineObject.IsAlive));
        }

        Assert.InRange(most, 1, game.maxHooliganRobot);
    }
}
