/*
 * Checks the state GameControl sets up when a battle loads, and how it writes times. Bonus
 * elements combine the scene's own values with the mission's, while goal timers and crates are
 * reset on the mission's own records. Goals are also saved as copies, so later changes to the live
 * ones do not reach them. The last tests set the clock fields by hand and call UpdateMatchTimer
 * directly, without running the battle.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Battle;

public class ResetTests
{
    // The scene's crystal element starts spawning at 20 s with 2 at once, its health element at 40 s with 1.
    [Theory]
    [InlineData(0, true, 30f, -1, -1, 30f, 2)]
    [InlineData(0, true, 40f, -1, -1, 0f, 2)]
    [InlineData(0, false, 40f, -1, -1, 20f, 2)]
    [InlineData(0, false, 40f, 0, 2, 20f, 2)]
    [InlineData(0, false, 40f, 0, -1, 20f, 0)]
    [InlineData(1, true, 50f, 0, 3, 0f, 3)]
    [InlineData(1, false, 12f, -1, -1, 12f, 1)]
    public void Bonus_kinds_take_their_start_and_cap_from_the_mission(int element, bool goal, float minDelay, int limit,
        int min, float start, int maxAtOnce)
    {
        using var battle = new BattleTestScene();
        MessengerControl mission = battle.Mission;
        if (element == 0)
        {
            // The goal sits at index 1, and for health at index 2, so a look at the first entry
            // alone would miss it.
            mission.consumeCrystal[1] = goal;
            (mission.crystalBonusMinDelay, mission.crystalBonusLimit, mission.crystalBonusMin) = (minDelay, limit, min);
            // The other kind gets a delay of 40 so that it does not bring a start time of its own.
            mission.healthBonusMinDelay = 40f;
        }
        else
        {
            mission.consumeHealth[2] = goal;
            (mission.healthBonusMinDelay, mission.healthBonusLimit, mission.healthBonusMin) = (minDelay, limit, min);
            mission.crystalBonusMinDelay = 40f;
        }
        GameControl.BonusElement bonus = battle.Load().bonusElements[element];
        // A delay below 40, such as 30 or 12, is taken as it is. From 40 up it gives way: to 0
        // when a goal consumes the bonus, otherwise to the scene's own start, 20 for crystals.
        Assert.Equal(start, bonus.startSpawnTime);
        // A limit of -1 keeps the scene's cap. A limit of 0 is raised to the minimum if that is
        // higher, so 0 with 2 gives 2 and 0 with -1 gives 0.
        Assert.Equal(maxAtOnce, bonus.maxAtOnce);
        // The first spawn comes one to two seconds after the start, not right on it.
        Assert.InRange(bonus.nextSpawnTime, start + 1f, start + 2f);
    }

    [Fact]
    public void Goal_timers_purses_and_crates_start_afresh_and_the_goals_are_kept_as_copies()
    {
        using var battle = new BattleTestScene();
        MessengerControl mission = battle.Mission;
        var timed = new MissionGoal { timeRestrictionOn = true, timeRestriction = 45f, killHuman = 2 };
        // A completed goal keeps the time it had left, so 3 must survive the load instead of
        // becoming 45.
        var done = new MissionGoal { timeRestrictionOn = true, timeRestriction = 45f, completed = true, timeLeft = 3f };
        mission.missionGoals = [new MissionGoal { surviveTime = 90f }, new MissionGoal { surviveTime = 60f }, timed, done];
        mission.missionGoalsFlagSide = [new MissionGoal_FlagSide { timeRestrictionOn = true, timeRestriction = 20f, completed = true }];
        // The crate carries leftovers of an earlier battle, which the load has to clear because
        // the record outlives it.
        mission.hooliganCrates =
        [
            new MessengerControl.ValuableCrate { rescueOnRush = true, timeLeft = 9f, rescued = true, totalInterval = 4, teleporting = true },
        ];
        mission.copCrates = [new MessengerControl.ValuableCrate { rescueDelay = 75f }];

        GameControl game = battle.Load();
        // The cops' crate writes the board last.
        Assert.True(game.missionGoalTimerBoard!.ActiveSelf);
        // 75 s reads as 01:15. Had the first survive goal written last, the board would show
        // 01:30.
        Assert.Equal("01:15", game.missionGoalTimerText!.Content);
        Assert.Equal(75f, mission.copCrates[0].timeLeft);
        Assert.Equal(45f, timed.timeLeft);
        Assert.Equal(3f, done.timeLeft);
        // Unlike the completed goal above, the flag goal gets its full time back although it is
        // marked completed.
        Assert.Equal(20f, mission.missionGoalsFlagSide[0].timeLeft);
        MessengerControl.ValuableCrate crate = mission.hooliganCrates[0];
        Assert.Equal((0f, false, 0, false), (crate.timeLeft, crate.rescued, crate.totalInterval, crate.teleporting));

        Assert.Equal((100, 100, 3, 3), (game.copBadgeCoin, game.hooliganBadgeCoin, game.maxCopRobot, game.maxHooliganRobot));
        Assert.Equal(180f, game.timeLeft);
        Assert.Equal(game.cameraZoomOutSize, Camera.Main!.OrthographicSize);
        // Changing the live goal after the load shows whether the saved one is a copy: it must
        // still ask for 2.
        timed.killHuman = 0;
        Assert.Equal(4, game.savedMissionGoals.Count);
        Assert.Equal(2, game.savedMissionGoals[2].killHuman);
        Assert.Single(game.savedMissionGoalsFlagSide);
    }

    [Fact]
    public void The_first_survive_goal_shows_its_time_on_the_goal_board()
    {
        using var battle = new BattleTestScene();
        battle.Mission.missionGoals = [new MissionGoal(), new MissionGoal { surviveTime = 90f }, new MissionGoal { surviveTime = 60f }];
        GameControl game = battle.Load();
        Assert.True(game.missionGoalTimerBoard!.ActiveSelf);
        // The goal without a survive time is passed over, and the later one of 60 s does not
        // replace the 90.
        Assert.Equal("01:30", game.missionGoalTimerText!.Content);
    }

    [Fact]
    public void Without_timed_goals_or_crates_the_goal_board_and_the_panels_stay_hidden()
    {
        using var battle = new BattleTestScene();
        GameControl game = battle.Load();
        Assert.False(game.missionGoalTimerBoard!.ActiveSelf);
        Assert.False(game.timerText!.GameObject.ActiveSelf);
        Assert.False(game.redBorder!.ActiveSelf);
        Assert.All(game.gameEndOffElements, element => Assert.False(element!.ActiveSelf));
    }

    [Theory]
    [InlineData(180f, "03:00", "3:00")]
    [InlineData(9.7f, "00:09", "0:09")]
    [InlineData(600f, "10:00", "10:00")]
    [InlineData(65.5f, "01:05", "1:05")]
    [InlineData(59.99f, "00:59", "0:59")]
    [InlineData(-5f, "00:00", "0:00")]
    public void Times_read_as_minutes_and_two_digit_seconds(float seconds, string goalTimer, string matchClock)
    {
        using var battle = new BattleTestScene();
        GameControl game = battle.Load();
        // Seconds are cut, not rounded: 9.7 gives 09 and 59.99 stays below the minute. Negative
        // times read as zero. The goal timer pads its minutes to two digits and the match clock
        // does not.
        Assert.Equal(goalTimer, GameControl.TimeFormat(seconds));
        // The match clock is given 0 for the negative row, so only TimeFormat meets a time below
        // zero.
        game.currentTime = Math.Max(seconds, 0f);
        game.UpdateMatchTimer();
        Assert.Equal(matchClock, game.timerText!.Content);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 200f)]
    [InlineData(true, 1000000f)]
    public void The_clock_shows_the_time_played_past_its_countdown_and_through_the_Rush(bool rush, float countdown)
    {
        using var battle = new BattleTestScene();
        GameControl game = battle.Load();
        // The clock is hidden after loading, so it is switched on here to see whether the update
        // leaves it visible.
        game.timerText!.GameObject.SetActive(true);
        game.lastFight = rush;
        game.timeLeft = countdown;
        game.currentTime = 200.5f;

        game.UpdateMatchTimer();

        Assert.True(game.timerText.GameObject.ActiveSelf);
        // 200.5 s played is 3 minutes and 20 seconds, whatever the countdown holds.
        Assert.Equal("3:20", game.timerText.Content);
    }
}
