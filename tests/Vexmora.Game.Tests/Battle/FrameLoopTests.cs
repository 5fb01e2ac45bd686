/*
 * Checks the work the battle does as frames pass: clearing robots that are switched off, easing
 * the time scale back, running goal time limits, shifting summon rows and refreshing the purses.
 * The tests start play, change the state directly and step the host, then read the result. Some
 * move currentTime forward so as not to wait for a distant moment. Time limits differ by goal:
 * running out fails a bonus goal but completes a side goal.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;

namespace Vexmora.Game.Tests.Battle;

public class FrameLoopTests
{
    [Fact]
    public void Switched_off_robots_leave_their_list_one_per_place_and_pass()
    {
        using var battle = new BattleTestScene();
        GameControl game = battle.Play();
        GameObject a = new("A"), b = new("B"), c = new("C");
        game.copRobots.AddRange([a, b, c]);
        a.SetActive(false);
        b.SetActive(false);

        battle.Host.Step();
        // B moved into A's place after A left, so it waits for the next pass and still counts meanwhile.
        Assert.Equal([b, c], game.copRobots);
        battle.Host.Step();
        Assert.Equal([c], game.copRobots);
    }

    [Fact]
    public void After_slow_motion_the_time_scale_climbs_back_in_real_time_unless_paused()
    {
        using var battle = new BattleTestScene();
        GameControl game = battle.Play();
        // The flag is set directly, without the pause button, which would change the time scale
        // itself.
        game.gamePaused = true;
        Time.TimeScale = 0.05f;
        battle.Seconds(1f);
        Assert.Equal(0.05f, Time.TimeScale);

        game.gamePaused = false;
        // The climb from 0.05 to 1 takes just over 1.875 seconds, and the next frame must land on
        // exactly 1 and not overshoot.
        battle.Seconds(1.875f);
        Assert.True(Time.TimeScale < 1f);
        battle.Host.Step();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_bonus_goals_time_limit_runs_only_while_a_bonus_lies_on_the_board_and_fails_the_mission_when_out()
    {
        using var battle = new BattleTestScene();
        var goal = new MissionGoal { timeRestrictionOn = true, timeRestriction = 1f, consumeAnyBonus = 1 };
        battle.Mission.missionGoals = [goal];
        GameControl game = battle.Play();
        // Three seconds are well past the 1 second limit, yet timeLeft stays at 1 because no bonus
        // lies on the board.
        battle.Seconds(3f);
        Assert.Equal(1f, goal.timeLeft);
        Assert.Equal("00:01", game.missionGoalTimerText!.Content);

        // Listing a spawned bonus is what starts the countdown: half a second leaves 0.5 and
        // another half uses it up.
        game.bonusElements[0].spawnedBonusObjects.Add(new GameObject("Crystal Bonus"));
        battle.Seconds(0.5f);
        Assert.Equal(0.5f, goal.timeLeft, 3);
        Assert.False(game.missionRestrictionFailed);
        battle.Seconds(0.5f);
        Assert.True(game.missionRestrictionFailed);
        Assert.Equal("You did not complete the Mission's goals.", battle.Mission.missionResultReason);
    }

    [Fact]
    public void The_hooligans_summon_rows_shift_on_time_with_one_suspense_sound_and_the_last_rows_stay()
    {
        using var battle = new BattleTestScene();
        int[] first = [8, 9], second = [6, 7];
        battle.Mission.useCustomSummonRow = true;
        battle.Mission.hooliganSummonRowShift =
        [
            new SummonRowShift { duration = 30f, summonRow = first, showIndicator = true },
            new SummonRowShift { duration = 60f, summonRow = second, showIndicator = false },
        ];
        GameControl game = battle.Play();
        // The first shift applies as play starts, and the row array itself is handed over, not a
        // copy.
        Assert.Same(first, battle.Mission.hooliganCustomSummonRow);
        Assert.True(game.hooliganSummonRowIndicator!.ActiveSelf);
        // The indicator stands at y 8, the lower of the first rows 8 and 9.
        Assert.Equal(new Vector3(4f, 8f, 0f), game.hooliganSummonRowIndicator.Transform.Position);

        // A quarter of a second from 29.9 crosses the first duration of 30, which brings in the
        // second rows. Their showIndicator is false, so the indicator goes off.
        game.currentTime = 29.9f;
        battle.Seconds(0.25f);
        Assert.Same(second, battle.Mission.hooliganCustomSummonRow);
        Assert.False(game.hooliganSummonRowIndicator.ActiveSelf);
        // Past the second duration of 60 there is no third entry, so the rows must stay. The sound
        // is counted over the whole test: one real shift, one play.
        game.currentTime = 75f;
        battle.Seconds(1f);
        Assert.Same(second, battle.Mission.hooliganCustomSummonRow);
        Assert.Single(battle.Host.Sound.Played, s => s.Clip == "Star_Chime_2");
    }

    [Fact]
    public void Purses_show_every_frame_and_their_boards_blink_at_forty_or_less()
    {
        using var battle = new BattleTestScene();
        GameControl game = battle.Play();
        // 41 and 40 sit on either side of the blink limit, so one step shows that 40 itself
        // blinks.
        game.copBadgeCoin = 41;
        game.hooliganBadgeCoin = 40;
        battle.Host.Step();
        Assert.Equal(("41", "40"), (game.copBadgeCoinText!.Content, game.hooliganBadgeCoinText!.Content));
        Assert.False(game.copBadgeCoinBoardAnim!.GetBool("Blink"));
        Assert.True(game.hooliganBadgeCoinBoardAnim!.GetBool("Blink"));
    }

    [Fact]
    public void A_side_goals_time_limit_ends_it_taking_its_markers_and_cheering()
    {
        using var battle = new BattleTestScene();
        var flagGoal = new MissionGoal_FlagSide { timeRestrictionOn = true, timeRestriction = 0.5f };
        battle.Mission.missionGoalsFlagSide = [flagGoal];
        GameControl game = battle.Play();
        GameObject marker = new("Marker");
        flagGoal.tileMarkers.Add(marker);
        // Slightly more than the 0.5 second limit, so that the goal has just ended.
        battle.Seconds(0.625f);

        Assert.True(flagGoal.completed);
        // The list is emptied at once, while the marker object stays until its blinking ends, so
        // an empty list does not mean the marker is gone from view.
        Assert.Empty(flagGoal.tileMarkers);
        Assert.True(game.missionGoalTimerBoard!.GetComponent<Animator>()!.GetBool(BattleAnimators.FadeOut));
        battle.Seconds(1.6f);
        // The marker blinks out rather than vanishing at once.
        Assert.False(marker.ActiveSelf);
        Assert.Contains(battle.Host.Sound.Played, s => s.Clip == "Mission_Cheer");
        Assert.Contains(battle.Host.Sound.Played, s => s.Clip == "Goals_Complete");
        // This is the sole side goal, so its end plays the full cheer and not the one for part of
        // the goals.
        Assert.DoesNotContain(battle.Host.Sound.Played, s => s.Clip == "Part_Mission_Cheer");
    }

    [Fact]
    public void Escape_closes_the_accomplishments_panel_even_after_the_battle()
    {
        using var battle = new BattleTestScene();
        GameControl game = battle.Play();
        // The battle is marked as over before the key is pressed, so closing the panel must not
        // depend on playing.
        game.playing = false;
        game.accPanel = new GameObject("Accomplishments");
        battle.Host.PressKey(Key.Escape);
        battle.Host.Step(2);
        Assert.False(game.accPanel.ActiveSelf);
    }
}
