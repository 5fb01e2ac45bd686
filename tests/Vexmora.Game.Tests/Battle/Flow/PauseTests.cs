/*
 * Checks pausing and resuming, the panels that open over a paused battle, and how a pause gives
 * way to the battle's end. Resuming works in two stages: time and sound return at once, while
 * gamePaused and the pause panel are released a little later. Several tests aim at that gap or at
 * an end in the same frame. Closing a board likewise clears its Show flag first and switches its
 * object off later, so the tests wait before checking it.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Tests.Battle.End;

namespace Vexmora.Game.Tests.Battle.Flow;

public class PauseTests
{
    [Fact]
    public void A_pause_holds_the_game_and_the_resume_frees_the_input_in_real_time()
    {
        using var scene = new BattleTestScene();
        GameControl game = scene.Play();
        game.DoSlowMotion();

        game.PauseButtonFunc();
        // The host goes on stepping frames at a time scale of 0, so this second shows that nothing
        // lifts the pause by itself.
        scene.Seconds(1f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(AudioListener.Pause);
        Assert.True(game.pausePanelContainer!.ActiveSelf);
        Assert.True(game.viewBlock!.GetComponent<Animator>()!.GetBool("Show"));

        game.ResumeButtonFunc();
        // Straight back to full speed, whatever the slow motion before the pause.
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(AudioListener.Pause);
        // The release falls between 0.5 and 0.625 seconds after the resume. Until then gamePaused
        // stays true although time already runs.
        scene.Seconds(0.5f);
        Assert.True(game.gamePaused);
        Assert.True(game.pausePanelContainer.ActiveSelf);
        scene.Seconds(0.125f);
        Assert.False(game.gamePaused);
        Assert.False(game.pausePanelContainer.ActiveSelf);
    }

    [Fact]
    public void A_pause_soon_after_a_resume_stays_paused_with_its_panel()
    {
        using var scene = new BattleTestScene();
        GameControl game = scene.Play();
        game.PauseButtonFunc();
        game.ResumeButtonFunc();
        scene.Seconds(0.25f);

        // The second pause comes 0.25 seconds after the resume, while the first release is still
        // pending. Waiting 2 seconds passes the moment it was due, so a stale release that still
        // fired would unpause the game here.
        game.PauseButtonFunc();
        scene.Seconds(2f);
        Assert.True(game.gamePaused);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(game.pausePanelContainer!.ActiveSelf);
        game.ResumeButtonFunc();
        scene.Seconds(1f);
        Assert.False(game.gamePaused);
    }

    [Fact]
    public void The_briefing_board_shows_the_goals_and_stays_open_for_a_tip()
    {
        using var scene = new BattleTestScene();
        scene.Mission.missionGoalDescription = "Reach the crate";
        GameControl game = scene.Play();
        game.PauseButtonFunc();
        game.MissionBoardOpen();
        Assert.Equal("Reach the crate", game.missionBoardManager!.missionNoteString);
        Assert.True(game.missionBoardAnim!.GetBool("Show"));

        // While tipHold is set, the ordinary close leaves the board as it is; the forced close
        // below works in spite of it.
        game.tipHold = true;
        game.MissionBoardClose();
        scene.Seconds(1f);
        Assert.True(game.missionBoard!.ActiveSelf);
        Assert.True(game.missionBoardAnim.GetBool("Show"));

        game.ForceMissionBoardClose();
        Assert.False(game.missionBoardAnim.GetBool("Show"));
        scene.Seconds(1f);
        Assert.False(game.missionBoard.ActiveSelf);
    }

    [Fact]
    public void The_shop_opens_over_the_not_enough_crystal_panel_and_each_closes_on_its_own()
    {
        using var scene = new BattleTestScene();
        GameControl game = scene.Play();
        game.PauseButtonFunc();
        game.OpenNoCrystalPanel();
        // Opens the shop from the panel's card and leaves the panel open beneath it, so closing
        // the shop returns the player to the panel.
        game.NoCrystalCardAction();
        Assert.True(game.noCrystalPanel!.ActiveSelf);
        Assert.True(game.crystalPurchaseBoardAnim!.GetBool("Show"));

        game.CloseCrystalPurchasePanel();
        scene.Seconds(1f);
        Assert.False(game.crystalPurchasePanel!.ActiveSelf);
        Assert.True(game.noCrystalPanel.ActiveSelf);
        game.CloseNoCrystalPanel();
        scene.Seconds(1f);
        Assert.False(game.noCrystalPanel.ActiveSelf);
    }

    [Fact]
    public void The_pause_button_is_there_only_during_play()
    {
        using var scene = new BattleTestScene();
        GameControl game = scene.Load();
        // The pause button is expected last in gameEndOffElements. The name check makes a change
        // of that order fail here, before the wrong object is tested.
        GameObject pause = game.gameEndOffElements[^1]!;
        Assert.Equal("Pause Button", pause.Name);
        Assert.False(pause.ActiveSelf);
        Assert.True(scene.Host.RunUntil(() => game.playing, 200));
        Assert.True(pause.ActiveSelf);
        game.Lose();
        scene.Host.Step();
        Assert.False(pause.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_in_the_deciding_frame_gives_way_to_the_end_and_none_is_taken_after(bool win)
    {
        // The end routine needs the squad in the catalogue.
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        // No frame is stepped between the pause and the end, so Win or Lose itself must undo the
        // pause. If time stayed at 0, the end could not be relied on to play out.
        game.PauseButtonFunc();
        if (win) game.Win();
        else game.Lose();

        Assert.False(game.gamePaused);
        Assert.False(game.pausePanelContainer!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(AudioListener.Pause);
        battle.Seconds(4.5f);
        Assert.True(game.gameOverPanel!.ActiveSelf);

        // Once the battle has ended, the button must not set the pause again or cover the result
        // panel.
        game.PauseButtonFunc();
        Assert.False(game.gamePaused);
        Assert.False(game.pausePanelContainer.ActiveSelf);
    }
}

