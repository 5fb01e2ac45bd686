using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Goals;

// Whole battles: the units' own reports drive the goals, and the game-over check turns them into the outcome.
public class GoalBattleTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_cop_walking_onto_its_target_lets_the_battle_be_won_once_the_hooligan_leader_falls(bool walks, bool won)
    {
        using var battle = new GoalsBattle();
        battle.Mission.missionGoals = [new MissionGoal { unitName = UnitName.Maya, reachTile = [new(4f, 2f)] }];
        GameControl game = battle.Play();
        MoveBehaviour maya = game.cops[0]!.GetComponent<MoveBehaviour>()!;
        maya.Enabled = true;
        // The cop's move has charged during the countdown.
        battle.Seconds(8f);

        if (walks) maya.MoveTo(4, 2);
        Assert.True(battle.Host.RunUntil(() => !walks || game.missionGoalComplete, 400));
        game.hooligans[0]!.SetActive(false);
        battle.Host.Step();

        Assert.False(game.playing);
        Assert.Equal(won ? "You eliminated their <color=#24e7e5>Leader</color>." : "You did not complete the Mission's goals.",
            battle.Mission.missionResultReason);
    }
}
