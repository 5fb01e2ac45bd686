using Vexmora.Playtest;

namespace Vexmora.Game.Tests.Campaign;

public class CampaignCheckTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 6)]
    [InlineData(7, 10)]
    public void A_mission_chosen_in_the_menu_is_lost_by_a_player_who_never_taps(int level, int mission)
    {
        BattleOutcome idle = MissionRun.Play(level, mission, CampaignCheck.Seed(level, mission, 0), new IdlePlayer());

        Assert.False(idle.Won);
        Assert.NotEqual("undecided", idle.Reason);
    }

    [Fact]
    public void The_scripted_player_plays_a_mission_to_its_end_through_taps()
    {
        BattleOutcome outcome = MissionRun.Play(1, 4, CampaignCheck.Seed(1, 4, 0), new ScriptedPlayer());

        Assert.NotEqual("undecided", outcome.Reason);
        Assert.True(outcome.GameSeconds > 10f);
    }

    [Fact]
    public void The_economy_walk_covers_every_mission_in_order()
    {
        var steps = EconomyCheck.Run();

        Assert.Equal(CampaignCheck.Missions, steps.Count);
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.Equal(pair.First.BankAfter, pair.Second.BankBefore));
    }
}
