using Vexmora.Engine;
using Vexmora.Game.Battle;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>Mission 1-1 played by a player who taps at random, as one does on a first try.</summary>
public class RandomFirstMissionJourney
{
    /// <summary>Far past any end the rules allow: assault mode alone sends every hooligan at the leader from 240 s.</summary>
    const float Limit = 900f;

    // Seed 1 plays on well past three minutes before Maya falls.
    [Fact]
    public void A_battle_tapped_at_random_plays_past_three_minutes_with_a_true_clock_and_ends_on_its_result_panel()
    {
        using FirstMission mission = FirstMission.PastTheLessons(seed: 1);
        mission.IntoTheBattle();
        GameControl game = mission.Game;
        var tapper = new RandomTapper(mission.Player, seed: 1, "Pause Button");
        string? clockPastThreeMinutes = null, timePlayed = null;

        while (game.playing && game.currentTime < Limit)
        {
            tapper.Play(1f);
            if (clockPastThreeMinutes == null && game.currentTime >= 190f && game.playing)
            {
                clockPastThreeMinutes = ClockShown();
                timePlayed = $"3:{(int)game.currentTime - 180:00}";
            }
        }

        Assert.False(game.playing, $"still playing after {Limit} s");
        Assert.Equal(timePlayed, clockPastThreeMinutes);
        mission.WaitForResult();
        Assert.Null(mission.Player.WaysOn());
    }

    static string? ClockShown() =>
        GameObject.Find("Timer Text") is { ActiveInHierarchy: true } clock ? clock.GetComponent<Text>()!.Content : null;
}
