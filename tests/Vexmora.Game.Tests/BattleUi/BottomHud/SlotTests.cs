/*
 * Checks how the bottom HUD's slots look as a battle runs: the shields draining before the cops
 * arrive, the shield following a cop's move charge, the red look of a fallen cop, the reset at the
 * end and the glow frame. Tests change the battle's state directly, step the host so that the HUD
 * redraws, then read the slot's images. Sync stands for the arrival of the cops, and charge only
 * reaches the slots while the battle plays. The last two values of a Look tuple are the scale and
 * the mark.
 */
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using static Vexmora.Game.Tests.BattleUi.BottomHud.BottomHudBattle;

namespace Vexmora.Game.Tests.BattleUi.BottomHud;

public sealed class SlotTests
{
    [Fact]
    public void Before_the_cops_arrive_the_shields_empty_over_four_seconds_in_the_not_ready_look_and_the_robot_slots_hide()
    {
        var battle = new BottomHudBattle();
        // At 60 frames a second this is just under two of the four seconds: 1 - 119/240 is about
        // 0.504, which rounds to 0.5 at one decimal.
        battle.Host.Step(119);

        Assert.Equal(0.5f, battle.CopSlot(0).shield!.FillAmount, 1);
        Assert.Equal(1f, EffectAmount(battle.CopSlot(2)));
        Assert.All(battle.Hud.robotSlots, slot => Assert.False(slot!.GameObject.ActiveSelf));
        Assert.Null(battle.CopSlot(0).unitImage!.Sprite);

        // 244 frames in all, just past the 240 of the drain, so the fill has to stop at exactly 0.
        battle.Host.Step(125);
        Assert.Equal(0f, battle.CopSlot(0).shield!.FillAmount);
        // An empty shield does not permit operation; that comes only after Sync.
        Assert.False(battle.Hud.operatePermit);

        battle.Sync();
        Assert.Same(battle.Cops[1].SlotSprite, battle.CopSlot(1).unitImage!.Sprite);
        Assert.True(battle.Hud.operatePermit);
    }

    [Fact]
    public void A_standing_cops_slot_follows_its_move_charge_only_while_the_battle_plays()
    {
        var battle = new BottomHudBattle();
        battle.Sync();

        Charge(battle.Cops[0], 0.25f);
        battle.Host.Step();
        // The shield shows what is still missing, 1 - 0.25 = 0.75, while the not-ready effect
        // stays full until the charge is complete.
        Assert.Equal((0.75f, 1f), (battle.CopSlot(0).shield!.FillAmount, EffectAmount(battle.CopSlot(0))));

        Charge(battle.Cops[0], 1f);
        battle.Host.Step();
        Assert.Equal((0f, 0f), (battle.CopSlot(0).shield!.FillAmount, EffectAmount(battle.CopSlot(0))));

        battle.Game.playing = false;
        // A charge of 0.5 would give a shield of 0.5 if slots were still refreshed; the unchanged
        // zeros show they are not.
        Charge(battle.Cops[0], 0.5f);
        battle.Host.Step();
        Assert.Equal((0f, 0f), (battle.CopSlot(0).shield!.FillAmount, EffectAmount(battle.CopSlot(0))));
    }

    [Fact]
    public void When_the_selected_cop_falls_its_robot_slots_go_and_its_slot_turns_red_once_and_takes_no_taps()
    {
        var battle = new BottomHudBattle();
        battle.Sync();
        // Half a charge leaves a shield on the slot, so the zeros after the fall come from the
        // reset and not from a full charge.
        Charge(battle.Cops[1], 0.5f);
        battle.Hud.CharSlotButtonFunc(1);
        battle.Host.Step();
        Assert.True(battle.Hud.robotSlots[0]!.GameObject.ActiveSelf);

        battle.Cops[1].GameObject.SetActive(false);
        battle.Host.Step();

        SlotManager slot = battle.CopSlot(1);
        Assert.All(battle.Hud.robotSlots, robot => Assert.False(robot!.GameObject.ActiveSelf));
        Assert.Equal((0f, 0f, 1f, false), Look(slot));
        Assert.Same(battle.Cops[1].SlotSprite_Red, slot.unitImage!.Sprite);
        Assert.False(slot.border!.GameObject.ActiveSelf);
        Assert.False(battle.Hud.charSlots[1]!.Interactable);
        // The fall does not clear the selection: the number still points at the fallen cop.
        Assert.Equal(1, battle.Hud.selectedHumanNum);

        // Redrawn later, the slot stays red: the refresh no longer touches it.
        slot.SetUnitImage(null);
        // If the refresh still handled this slot, this frame would put the red picture back.
        battle.Host.Step();
        Assert.Null(slot.unitImage.Sprite);
    }

    [Fact]
    public void A_fallen_cops_slot_the_tutorial_has_switched_off_turns_red_once_it_is_switched_on_again()
    {
        var battle = new BottomHudBattle();
        battle.Sync();
        battle.Hud.charSlots[2]!.Interactable = false;
        battle.Cops[2].GameObject.SetActive(false);
        // Three frames pass and the normal picture stays, because the refresh passes over a slot
        // that is not interactable.
        battle.Host.Step(3);
        Assert.Same(battle.Cops[2].SlotSprite, battle.CopSlot(2).unitImage!.Sprite);

        battle.Hud.charSlots[2]!.Interactable = true;
        battle.Host.Step();

        // Turning red also switches the slot off again, and that same flag keeps later frames from
        // repeating the change.
        Assert.Same(battle.Cops[2].SlotSprite_Red, battle.CopSlot(2).unitImage!.Sprite);
        Assert.False(battle.Hud.charSlots[2]!.Interactable);
    }

    [Fact]
    public void At_the_end_the_cop_slots_and_the_first_robot_slot_return_to_their_plain_look()
    {
        var battle = new BottomHudBattle();
        battle.Sync();
        Charge(battle.Cops[0], 1f, robot: 0.5f);
        battle.Hud.CharSlotButtonFunc(0);
        battle.Host.Step();
        battle.Hud.RobotSlotButtonFunc(1);
        // The cop's charge drops from full to 0.2 so that its slot is no longer in the plain look
        // when the reset comes.
        Charge(battle.Cops[0], 0.2f, robot: 0.5f);
        battle.Host.Step();
        // Stopped before the reset, otherwise the next frame would draw the charge of 0.2 back
        // onto the slot.
        battle.Game.playing = false;

        battle.Hud.ResetAllSlots();
        battle.Host.Step();

        for (int i = 0; i < 3; i++) Assert.Equal((0f, 0f, 1f, false), Look(battle.CopSlot(i)));
        Assert.Equal((0f, 0f, 1f, false), Look(battle.RobotSlot(0)));
        // The second robot slot keeps its marked, not-ready look.
        Assert.Equal((1f, 1f, 1.1f, true), Look(battle.RobotSlot(1)));
    }

    [Fact]
    public void The_glow_frame_pulses_on_request_and_stops_only_while_shown_and_red_marks_a_slot_off()
    {
        var battle = new BottomHudBattle();
        SlotManager slot = battle.CopSlot(0);
        using (LogCapture log = Log.Capture())
        {
            // The glow frame is not shown yet, so this stop has to pass without writing to the
            // log.
            slot.StopGlowBorder();
            Assert.Empty(log.Lines);
        }
        slot.StartGlowBorder();
        battle.Host.Step();
        Assert.True(slot.glowBorder!.GameObject.ActiveSelf);
        Assert.True(slot.glowBorder.GetBool("Glow"));

        // Shown by hand, so that TurnRed has both a mark and a running pulse to take away.
        slot.selectedBorder!.SetActive(true);
        slot.TurnRed();

        Assert.False(slot.glowBorder.GetBool("Glow"));
        Assert.False(slot.selectedBorder.ActiveSelf);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), slot.unitImage!.Color);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), slot.border!.Color);
    }
}
