/*
 * Checks how presses on the board become a move, an attack or nothing at all. Most tests select a
 * cop in an InputBattle, send taps, let frames or seconds pass, and then read the cop's walking,
 * the tile kinds, the log or the played sounds. A lone tap is acted on only once the TapDelay
 * window has run out, while a second press inside it acts at once, so the waits between the calls
 * matter as much as the taps. Time.TimeScale is static and outlives a test, so the pause test sets
 * it back to 1 itself.
 */
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;

namespace Vexmora.Game.Tests.PlayerInput;

public sealed class TapTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for every case, so no battle state carries over
    /// between tests.
    /// </summary>
    readonly InputBattle battle = new();

    [Fact]
    public void A_single_tap_moves_once_the_window_has_closed_and_a_double_tap_fires_without_moving()
    {
        MoveBehaviour cop = battle.SelectedCop();

        battle.Tap(4, 4);
        // Stops 0.05 s short of the window's end; the next 0.1 s carries the clock 0.05 s past it.
        battle.Seconds(InputBattle.TapDelay - 0.05f);
        Assert.False(InputBattle.Walks(cop));
        battle.Seconds(0.1f);
        Assert.True(InputBattle.Walks(cop));
        // The destination is marked for the cop while it is still on its way, not only on arrival.
        Assert.Equal(TileKinds.OccupiedByCOP, battle.Kind(4, 4));

        // This cop stands on (2, 2), so the double tap on (2, 3) falls on the tile straight ahead
        // of it.
        MoveBehaviour shooter = battle.Cops((InputBattle.CopTemplate(), 2, 2))[0];
        battle.User.SelectHuman(shooter.GameObject);
        battle.Tap(2, 3);
        battle.Tap(2, 3);
        battle.Host.Step(3);
        // Acted on in the frame of the second press, as an attack on the tile ahead.
        Assert.Equal(charState.Attacking, shooter.state);
        Assert.False(InputBattle.Walks(shooter));
        Assert.Equal(TileKinds.Clear, battle.Kind(2, 3));
        // Waiting out a whole window shows that the first press does not come through late as a
        // move.
        battle.Seconds(InputBattle.TapDelay + 0.1f);
        Assert.False(InputBattle.Walks(shooter));
    }

    [Fact]
    public void A_double_tap_acts_on_the_second_presses_tile_or_on_the_first_when_the_second_misses_the_board()
    {
        MoveBehaviour cop = battle.SelectedCop(2, 2);
        battle.Tap(3, 3);
        // The two presses name different tiles, so the target shows which one counted: (3, 3)
        // would mean the first.
        battle.Tap(2, 3);
        battle.Host.Step(4);
        Assert.Equal((2, 3), (battle.User.targetTileX, battle.User.targetTileY));
        Assert.Equal(charState.Attacking, cop.state);

        battle.Seconds(2.5f);
        battle.Tap(2, 4);
        // World x 20 is beyond the board, so the second press finds no tile and the pair falls
        // back on (2, 4).
        battle.Host.TapWorld(new System.Numerics.Vector3(20f, 4f, 0f));
        battle.Host.Step(4);
        Assert.Equal((2, 4), (battle.User.targetTileX, battle.User.targetTileY));
        Assert.Equal((2, 4), (battle.User.targetTileX, battle.User.targetTileY));
    }

    [Fact]
    public void A_press_off_the_board_acts_again_on_the_earlier_tile_until_a_selection_clears_it()
    {
        MoveBehaviour cop = battle.SelectedCop();
        battle.SingleTap(4, 4);
        battle.Seconds(5f);
        Assert.Equal((4, 4), (cop.tileX, cop.tileY));
        battle.Seconds(4f);

        // A miss leaves the last tile hit in place, so this press is handled as another tap on (4,
        // 4).
        battle.Host.TapWorld(new System.Numerics.Vector3(-6f, 4f, 0f));
        battle.Seconds(InputBattle.TapDelay + 0.05f);
        // The move onto its own tile finds no path, but the tap was acted on the old tile.
        using (LogCapture log = Log.Capture())
        {
            // The capture opens just before this press, so the logged line cannot come from the
            // tap that made the move.
            battle.Host.TapWorld(new System.Numerics.Vector3(-6f, 4f, 0f));
            battle.Seconds(InputBattle.TapDelay + 0.05f);
            Assert.True(log.Contains(LogLevel.Info, "4-4->Occupied"));
        }

        battle.User.SelectHuman(cop.GameObject);
        // With the remembered object gone, the next miss has no tile to fall back on and logs no
        // tile line.
        Assert.Null(battle.User.rayHitObject);
        using (LogCapture log = Log.Capture())
        {
            battle.Host.TapWorld(new System.Numerics.Vector3(-6f, 4f, 0f));
            battle.Seconds(InputBattle.TapDelay + 0.05f);
            Assert.DoesNotContain(log.Lines, line => line.Text.Contains("->"));
        }
    }

    [Fact]
    public void Presses_while_paused_are_ignored_and_a_window_open_at_the_pause_closes_after_play_resumes()
    {
        MoveBehaviour cop = battle.SelectedCop();
        battle.Game.gamePaused = true;
        Time.TimeScale = 0f;
        // SingleTap also waits out the window, so a press that had been counted would have been
        // acted on by now.
        battle.SingleTap(4, 4);
        battle.Seconds(1f);
        Assert.False(battle.User.isTapping);
        Assert.Equal(0, battle.User.tapCount);

        battle.Game.gamePaused = false;
        Time.TimeScale = 1f;
        battle.Tap(4, 4);
        // Two frames register the press but leave its window open when the pause begins.
        battle.Host.Step(2);
        battle.Game.gamePaused = true;
        Time.TimeScale = 0f;
        // Frames run at time scale 0 do not use up the window, so the tap stays pending and no
        // move starts.
        battle.Seconds(1f);
        Assert.True(battle.User.isTapping);
        Assert.False(InputBattle.Walks(cop));

        battle.Game.gamePaused = false;
        Time.TimeScale = 1f;
        battle.Seconds(InputBattle.TapDelay + 0.1f);
        Assert.True(InputBattle.Walks(cop));
    }

    [Fact]
    public void Presses_count_only_while_the_input_is_permitted_and_act_only_while_the_battle_plays()
    {
        MoveBehaviour cop = battle.SelectedCop();
        battle.User.userPermit = false;
        battle.SingleTap(4, 4);
        Assert.Equal(0, battle.User.tapCount);

        battle.User.userPermit = true;
        // Unlike userPermit, this flag does not stop a press from being counted; it only holds
        // back the action.
        battle.Game.playing = false;
        battle.SingleTap(4, 4);
        Assert.Equal(1, battle.User.tapCount);
        Assert.False(InputBattle.Walks(cop));

        battle.Game.playing = true;
        // The window has already run out, so one frame of play is enough to act on the waiting tap
        // and reset the count.
        battle.Host.Step();
        Assert.Equal(0, battle.User.tapCount);
        Assert.True(InputBattle.Walks(cop));
    }

    // Fence tile, whether every tile passes, the tapped tile, whether it is acted on (and sounds).
    [Theory]
    [InlineData(4, 4, false, 4, 4, true)]
    [InlineData(4, 4, false, 3, 4, false)]
    [InlineData(-1, -1, false, 4, 4, false)]
    [InlineData(-1, -1, true, 3, 4, true)]
    public void The_tutorials_fence_lets_through_only_its_tile_and_blocks_the_sound_too(int fenceX, int fenceY, bool all,
        int x, int y, bool acted)
    {
        MoveBehaviour cop = battle.SelectedCop();
        battle.Mission.isTutorial = true;
        // The fence (-1, -1) matches no tile, so it blocks the tap on (4, 4) unless
        // tutorialPermitAll is set, as in the last row.
        battle.User.SetTutorialPermittedTile(fenceX, fenceY);
        battle.User.tutorialPermitAll = all;
        battle.Host.Sound.Clear();

        battle.SingleTap(x, y);

        // One expected value serves both checks, so a blocked tap that still clicked would fail.
        Assert.Equal(acted, InputBattle.Walks(cop));
        Assert.Equal(acted, battle.Host.Sound.Played.Any(p => p.Clip == InputBattle.TapClip));
    }

    [Fact]
    public void The_tips_fence_the_board_as_the_tutorial_does_and_the_sound_follows_the_saved_flag()
    {
        MoveBehaviour cop = battle.SelectedCop();
        battle.Mission.tipEnabled = true;
        // The fence is on (1, 1) and stays there; the second tap on (4, 4) passes only because
        // tipEnabled is off by then.
        battle.User.SetTutorialPermittedTile(1, 1);
        battle.SingleTap(4, 4);
        Assert.False(InputBattle.Walks(cop));

        battle.Mission.tipEnabled = false;
        // Only the click depends on this flag; the move must still start.
        battle.Data.soundFlag = false;
        battle.Host.Sound.Clear();
        battle.SingleTap(4, 4);
        Assert.True(InputBattle.Walks(cop));
        Assert.DoesNotContain(battle.Host.Sound.Played, p => p.Clip == InputBattle.TapClip);
    }

    [Fact]
    public void A_tap_in_no_mode_only_sounds_and_logs_its_tile()
    {
        // The cop is placed but not selected, so the tap has no unit to order and tile (3, 1) must
        // stay clear.
        battle.Cop();
        battle.Host.Sound.Clear();
        using LogCapture log = Log.Capture();

        battle.SingleTap(3, 1);

        Assert.True(log.Contains(LogLevel.Info, "3-1->Clear"));
        Assert.Contains(battle.Host.Sound.Played, p => p.Clip == InputBattle.TapClip);
        Assert.Equal(TileKinds.Clear, battle.Kind(3, 1));
    }
}
