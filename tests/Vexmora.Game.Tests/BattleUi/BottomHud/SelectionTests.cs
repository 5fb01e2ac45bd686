/*
 * Presses the slot buttons of the bottom HUD and checks which cop and robot end up selected, which
 * slots look marked and how many clicks sound. Each test builds its own BottomHudBattle and calls
 * Sync before any press. Presses go straight to the HUD's button methods, apart from one real
 * screen tap. Selection and marks can be read right after a direct press, but sounds are counted
 * only once the host has stepped. A selected number of 10 means that nothing is chosen.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUiTemplates;
using static Vexmora.Game.Tests.BattleUi.BottomHud.BottomHudBattle;

namespace Vexmora.Game.Tests.BattleUi.BottomHud;

public sealed class SelectionTests
{
    /// <summary>
    /// Matches by clip name over all sounds played since the battle was built, so the counts add up
    /// across a whole test.
    /// </summary>
    static int Plays(BottomHudBattle battle, AudioClip clip) => battle.Host.Sound.Played.Count(sound => sound.Clip == clip.Name);

    [Fact]
    public void A_tap_on_a_cop_slot_selects_that_cop_marks_its_slot_alone_and_clicks()
    {
        var battle = new BottomHudBattle();
        battle.Sync();
        // Cop 0 and robot 0 are chosen first so that the tap has an earlier mark and an earlier
        // robot choice to clear.
        battle.Hud.CharSlotButtonFunc(0);
        battle.Hud.RobotSlotButtonFunc(0);

        // Billy's slot, 290 pixels from the left and 135 up from the bottom of the 1080 x 1920 screen.
        battle.Host.TapScreen(new Vector2(290f, 1920f - 135f));
        // A tap is screen input, so frames have to run before its outcome can be read.
        battle.Host.Step(3);

        // The robot number goes from 0 back to 10: choosing a cop drops the robot choice.
        Assert.Equal((1, 10), (battle.Hud.selectedHumanNum, battle.Hud.selectedRobotNum));
        Assert.Same(battle.Cops[1].GameObject, battle.User.selectedCharacter);
        Assert.Same(battle.Cops[1], battle.User.selectedMoveBehaviour);
        Assert.Equal((1.1f, true), (Look(battle.CopSlot(1)).scale, Look(battle.CopSlot(1)).marked));
        foreach (int other in new[] { 0, 2 }) Assert.Equal((1f, false), (Look(battle.CopSlot(other)).scale, Look(battle.CopSlot(other)).marked));
        Assert.Equal((1f, false), (Look(battle.RobotSlot(0)).scale, Look(battle.RobotSlot(0)).marked));
        // One click is from the direct press on slot 0, the other from the tap on slot 1.
        Assert.Equal(2, Plays(battle, BottomHudSounds.HumanSlotClip));
    }

    [Fact]
    public void Tapping_one_robot_slot_then_the_other_leaves_only_the_second_marked_and_the_cop_still_selected()
    {
        var battle = new BottomHudBattle();
        battle.Sync();
        battle.Hud.CharSlotButtonFunc(2);

        battle.Hud.RobotSlotButtonFunc(0);
        battle.Hud.RobotSlotButtonFunc(1);

        Assert.Equal((2, 1), (battle.Hud.selectedHumanNum, battle.Hud.selectedRobotNum));
        Assert.Equal(1, battle.User.selectedRobotIndex);
        Assert.Equal((1f, false), (Look(battle.RobotSlot(0)).scale, Look(battle.RobotSlot(0)).marked));
        Assert.Equal((1.1f, true), (Look(battle.RobotSlot(1)).scale, Look(battle.RobotSlot(1)).marked));
        // The cop is still selected as number 2, yet its slot gives up the mark once a robot slot
        // is pressed.
        Assert.False(Look(battle.CopSlot(2)).marked);
        battle.Host.Step();
        Assert.Equal(2, Plays(battle, BottomHudSounds.RobotSlotClip));
    }

    [Fact]
    public void A_robot_slot_the_battle_does_not_offer_or_a_fallen_cop_only_records_the_choice_and_clicks()
    {
        var battle = new BottomHudBattle();
        battle.Sync();
        battle.Game.robotActive[0] = false;
        battle.Hud.CharSlotButtonFunc(0);
        // Preset to 1 so that a press on slot 0 would show here if it were accepted.
        battle.User.selectedRobotIndex = 1;

        battle.Hud.RobotSlotButtonFunc(0);
        // Only the HUD's own number moves to 0; the user's index keeps the preset 1.
        Assert.Equal((0, 1), (battle.Hud.selectedRobotNum, battle.User.selectedRobotIndex));
        Assert.False(Look(battle.RobotSlot(0)).marked);

        // Cop 0 is the selected one, so from here the refusal comes from the fallen cop.
        battle.Cops[0].GameObject.SetActive(false);
        battle.Hud.RobotSlotButtonFunc(1);
        Assert.Equal((1, 1), (battle.Hud.selectedRobotNum, battle.User.selectedRobotIndex));
        // The user's index was 1 beforehand, so the missing mark is what shows that this press was
        // refused.
        Assert.False(Look(battle.RobotSlot(1)).marked);
        battle.Host.Step();
        Assert.Equal(2, Plays(battle, BottomHudSounds.RobotSlotClip));
    }

    /// <summary>
    /// One case is playing but paused, the other unpaused but not playing, so either condition has
    /// to block the taps by itself.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Taps_while_paused_or_outside_play_do_nothing(bool playing, bool paused)
    {
        var battle = new BottomHudBattle();
        battle.Sync();
        (battle.Game.playing, battle.Game.gamePaused) = (playing, paused);

        battle.Hud.CharSlotButtonFunc(1);
        battle.Hud.RobotSlotButtonFunc(1);
        battle.Hud.RefreshAfterSummon();
        battle.Host.Step();

        Assert.Equal((10, 10), (battle.Hud.selectedHumanNum, battle.Hud.selectedRobotNum));
        Assert.Null(battle.User.selectedCharacter);
        Assert.False(Look(battle.CopSlot(1)).marked);
        Assert.Empty(battle.Host.Sound.Played);
    }

    [Fact]
    public void After_a_summon_the_cop_slot_is_marked_anew_the_robot_choice_cleared_and_the_cop_clicks()
    {
        var battle = new BottomHudBattle();
        battle.Sync();
        // With no cop chosen yet, the refresh has nothing to select and stays silent.
        battle.Hud.RefreshAfterSummon();
        battle.Host.Step();
        Assert.Empty(battle.Host.Sound.Played);

        battle.Hud.CharSlotButtonFunc(1);
        battle.Hud.RobotSlotButtonFunc(0);
        // Cleared by hand so that the later check proves the refresh sets the character again from
        // the HUD's number.
        battle.User.selectedCharacter = null;
        battle.Hud.RefreshAfterSummon();
        battle.Host.Step();

        Assert.Equal((1, 10), (battle.Hud.selectedHumanNum, battle.Hud.selectedRobotNum));
        Assert.Same(battle.Cops[1].GameObject, battle.User.selectedCharacter);
        Assert.True(Look(battle.CopSlot(1)).marked);
        Assert.Equal((1f, false), (Look(battle.RobotSlot(0)).scale, Look(battle.RobotSlot(0)).marked));
        // The press on slot 1 gives one click and the refresh after the summon gives the second.
        Assert.Equal(2, Plays(battle, BottomHudSounds.HumanSlotClip));
    }
}
