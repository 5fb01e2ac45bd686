/*
 * Checks what starts the Rush and what it changes, along with assault mode, the Runner alarm and
 * the battle music. LastFightCheck compares each side's live purse with its cheapest robot, and
 * the battle loop acts on the result in the next frame. Many tests therefore set the purse or the
 * clock just short of a threshold and then step once. A frame is 1/16 s, or 0.0625, so frame
 * counts and seconds can be converted exactly.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle;

public class RushTests
{
    /// <summary>
    /// The comparison is strict: 30 against a price of 30 is enough, 29 is not. A side whose
    /// mission purse was 0 is left out, a cheapest price of 0 can always be paid, and the tutorial
    /// has no Rush.
    /// </summary>
    [Theory]
    // Tutorial; mission's and live cop purse, cheapest cop robot; the same for the hooligans; Rush?
    [InlineData(false, 100, 30, 30, 100, 100, 30, false)]
    [InlineData(false, 100, 29, 30, 100, 100, 30, true)]
    [InlineData(false, 0, 0, 30, 100, 100, 30, false)]
    [InlineData(false, 100, 0, 0, 100, 100, 30, false)]
    [InlineData(false, 100, 100, 30, 100, 10, 30, true)]
    [InlineData(false, 100, 100, 30, 0, 10, 30, false)]
    [InlineData(true, 100, 0, 30, 100, 0, 30, false)]
    public void The_Rush_begins_when_a_side_that_began_with_crystals_cannot_pay_its_cheapest_robot(bool tutorial,
        int missionCop, int cop, int copMin, int missionHooligan, int hooligan, int hooliganMin, bool rush)
    {
        using var battle = new BattleTestScene();
        battle.Mission.isTutorial = tutorial;
        battle.Mission.copBadgeCoin = missionCop;
        battle.Mission.hooliganBadgeCoin = missionHooligan;
        // Loading fills the live purses and prices, so the values of the row have to be written
        // afterwards.
        GameControl game = battle.Load();
        (game.copBadgeCoin, game.copMinCrystalRequire, game.hooliganBadgeCoin, game.hooliganMinCrystalRequire) =
            (cop, copMin, hooligan, hooliganMin);
        Assert.Equal(rush, game.LastFightCheck());
    }

    /// <summary>
    /// Prepares a battle one step short of the Rush. The mission's settings must be in place before
    /// Play, and the caller has to step once more for the purse of 10 to take effect.
    /// </summary>
    static GameControl RushWithSound(BattleTestScene battle, bool sound)
    {
        battle.Data.soundFlag = sound;
        battle.Mission.noLoseBase = true;
        battle.Mission.copRowRestriction = [2];
        // Billy and Buck are among the cops here, Maya is not, so the Rush may free the second and
        // third cop but not the first.
        battle.Mission.activateMovabilityAR = [UnitName.Billy, UnitName.Buck, UnitName.Deryk];
        battle.Mission.copMovePermit = [false, false, false];
        GameControl game = battle.Play();
        battle.Seconds(0.5f);
        // Buck is named but switched off, which shows that the Rush passes over humans who are
        // out.
        game.cops[2]!.SetActive(false);
        Assert.All(game.cops, cop => Assert.False(cop!.GetComponent<MoveBehaviour>()!.movable));
        // The line must be visible first, or its hiding later would prove nothing.
        Assert.True(game.rowRestrictionLine!.ActiveSelf);
        game.copBadgeCoin = 10;
        return game;
    }

    [Fact]
    public void The_Rush_hides_the_lines_stops_the_clock_frees_the_named_humans_and_sounds_four_alarms_in_real_time()
    {
        using var battle = new BattleTestScene();
        using LogCapture log = Log.Capture();
        GameControl game = RushWithSound(battle, sound: true);
        battle.Host.Step();

        Assert.True(game.lastFight);
        Assert.True(log.Contains(LogLevel.Info, "Last Fight Start"));
        // The Rush swaps the countdown for a huge value, so it cannot run out.
        Assert.True(game.timeLeft > 999000f);
        Assert.False(game.runnerWarningLine!.ActiveSelf);
        Assert.False(game.rowRestrictionLine!.ActiveSelf);
        // Maya is not named, Billy is named and active, Buck is named but inactive; only Billy may
        // move.
        Assert.Equal([false, true, false], game.cops.Select(cop => cop!.GetComponent<MoveBehaviour>()!.movable));
        Assert.True(game.hooligans[0]!.GetComponent<MoveBehaviour>()!.movable);
        Assert.Equal("RUSH", game.countDownTimerText!.Content);
        Assert.True(game.countDownTimerText.GameObject.ActiveSelf);
        Assert.Equal(0.001f, Time.FixedDeltaTime, 6);

        // The scale climbs 0.5 a second of real time from 0.05, the first step in the Rush's own frame.
        int start = Time.FrameCount;
        // These are 29 frames, which with the first step make 30 steps of 0.03125: 0.05 + 0.9375 =
        // 0.9875, just below 1. The next frame would give 1.01875, and the scale stops at 1.
        battle.Seconds(1.8125f);
        Assert.True(Time.TimeScale < 1f);
        battle.Seconds(0.0625f);
        Assert.Equal(1f, Time.TimeScale);
        // About four seconds have now passed since the Rush began, and the banner is gone.
        battle.Seconds(2.1875f);
        Assert.False(game.countDownTimerText.GameObject.ActiveSelf);
        // The fixed step keeps its small value even though the time scale is back at 1.
        Assert.Equal(0.001f, Time.FixedDeltaTime, 6);
        // One alarm at 0, 1, 2 and 3 s of real time, 16 frames apart.
        SoundRecord[] alarms = battle.Host.Sound.Played.Where(s => s.Clip == "Rush_Alarm").ToArray();
        // The even spacing shows that the alarms follow real time: the first two fall within the
        // slow motion and would drift apart on the scaled clock.
        Assert.Equal([0, 16, 32, 48], alarms.Select(s => s.Frame - alarms[0].Frame));
        Assert.InRange(alarms[0].Frame, start - 1, start);
        Assert.All(alarms, s => Assert.Equal(0.3f, s.Volume, 3));
        Assert.True(game.redBorder!.ActiveSelf);
    }

    [Fact]
    public void With_sound_off_the_Rush_begins_without_banner_alarm_or_slow_motion()
    {
        using var battle = new BattleTestScene();
        GameControl game = RushWithSound(battle, sound: false);
        battle.Host.Step();
        Assert.True(game.lastFight);
        // The sound flag governs more than sound: the banner and the slow motion stay away as
        // well, while the Rush itself still begins.
        Assert.False(game.countDownTimerText!.GameObject.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.DoesNotContain(battle.Host.Sound.Played, s => s.Clip == "Rush_Alarm");
    }

    [Theory]
    [InlineData(true, false, 239.9f, false)]
    [InlineData(true, false, 240f, true)]
    [InlineData(false, false, 300f, false)]
    [InlineData(true, true, 300f, false)]
    public void Assault_mode_starts_at_four_minutes_where_the_mission_allows_it(bool allowed, bool tutorial, float at, bool assault)
    {
        using var battle = new BattleTestScene();
        battle.Mission.assaultMode = allowed;
        battle.Mission.isTutorial = tutorial;
        GameControl game = battle.Play();
        // One frame short of the time under test, so the single step lands on it. At 240 s assault
        // mode starts, at 239.9 s it does not.
        game.currentTime = at - 0.0625f;
        battle.Host.Step();
        Assert.Equal(assault, game.assaultMode);
    }

    [Fact]
    public void A_hooligan_Runner_in_the_cops_half_sounds_the_alarm_every_seven_seconds_and_its_leaving_fades_it()
    {
        using var battle = new BattleTestScene();
        battle.Mission.noLoseBase = true;
        // With a mission purse of 0 the hooligans cannot set off the Rush by running short.
        battle.Mission.hooliganBadgeCoin = 0;
        GameControl game = battle.Play();
        // Row 4 is the first row beyond the cops' half, so no alarm is due yet.
        GameObject runner = EngineObject.Instantiate(battle.Mission.hooliganRobotSet[0].robots[0]!, new Vector3(0f, 4f, 0f), 0f);
        // The runner holds its row: left to itself it reaches the base within the seven seconds the alarm needs.
        runner.GetComponent<RobotController>()!.Enabled = false;
        game.hooliganRobots.Add(runner);
        battle.Seconds(1f);
        MoveBehaviour unit = runner.GetComponent<MoveBehaviour>()!;
        Assert.Equal(4, unit.tileY);
        Assert.False(game.runnerWarning);

        // The row is written directly because the robot's controller is off and will not walk it
        // there.
        unit.tileY = 3;
        battle.Host.Step();
        Assert.True(game.runnerWarning);
        Assert.True(game.runnerWarningLine!.ActiveSelf);
        battle.Seconds(7f);
        // One alarm on entering and one seven seconds later.
        Assert.Equal(2, battle.Host.Sound.Played.Count(s => s.Clip == "Runner_Warning_Alarm"));

        // A clip of 5 s outlasts the wait of 1.25 s below, so the silence must come from the fade
        // and not from the clip's end.
        game.runnerWarningAlarm!.Clip = Presentation.TestClips.Seconds(5f);
        game.runnerWarningAlarm.Play();
        using LogCapture log = Log.Capture();
        // Switching the robot off counts as leaving the half.
        runner.SetActive(false);
        battle.Host.Step(2);
        Assert.False(game.runnerWarning);
        Assert.True(log.Contains(LogLevel.Info, "Fading Out Alarm"));
        battle.Seconds(1.25f);
        Assert.False(game.runnerWarningAlarm.IsPlaying);
    }

    [Fact]
    public void Music_moves_from_the_intro_to_the_middle_sections_by_turns_and_the_Rush_takes_over()
    {
        using var battle = new BattleTestScene();
        // Empty mission purses keep the Rush from starting by itself while the clock is moved
        // forward; the test switches it on further down.
        battle.Mission.copBadgeCoin = 0;
        battle.Mission.hooliganBadgeCoin = 0;
        GameControl game = battle.Play();
        AudioSource music = game.musicSources[0]!;
        float intro = music.Clip!.Length;
        // The first change is due 15 s after the intro's own length.
        Assert.Equal((0, intro + 15f), (game.musicIndex, game.nextBattleMusicTime));

        // Moving the clock to one frame before the change lets a single step trigger it.
        game.currentTime = game.nextBattleMusicTime - 0.0625f;
        battle.Host.Step();
        Assert.Equal(1, game.musicIndex);
        Assert.Equal("Music_Battle_Middle", music.Clip!.Name);
        game.currentTime = game.nextBattleMusicTime - 0.0625f;
        battle.Host.Step();
        Assert.Equal((2, "Music_Battle_Middle_2"), (game.musicIndex, music.Clip!.Name));
        game.currentTime = game.nextBattleMusicTime - 0.0625f;
        battle.Host.Step();
        // After the second middle section the first comes back; the intro at index 0 does not
        // return.
        Assert.Equal(1, game.musicIndex);

        game.lastFight = true;
        battle.Host.Step(3);
        Assert.Equal((3, "Music_Battle_Rush"), (game.musicIndex, music.Clip!.Name));
        // The Rush lasts through three frames here, yet its music may be started only once.
        Assert.Single(battle.Host.Sound.Played, s => s.Clip == "Music_Battle_Rush");
    }
}
