/*
 * Checks the bottom display as its template builds it: that the slots find their parts, and that
 * screen taps reach the right buttons. The first test reads the freshly built display, while the
 * second hands over the cops first and then taps by screen position.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.BattleUiTemplates;

namespace Vexmora.Game.Tests.BattleUi.BottomHud;

public sealed class BottomHudTemplateTests
{
    [Fact]
    public void The_display_is_a_screen_canvas_whose_slots_bind_their_parts_and_keep_materials_of_their_own()
    {
        var battle = new BottomHudBattle();
        BottomHUDManager hud = battle.Hud;

        Assert.Same(hud, GameObject.Find(BottomHudTemplate.Name)!.GetComponent<BottomHUDManager>());
        Assert.Equal(CanvasRenderMode.ScreenSpace, hud.GetComponent<Canvas>()!.RenderMode);
        Assert.False(hud.bottomHUDAudio!.Loop);
        // Cop, robot and tower slots go through the same checks, since they share one layout of
        // parts.
        SlotManager[] slots = [.. hud.charSlotManagers.Concat(hud.robotSlotManagers).Select(slot => slot!),
            hud.towerSlot!.GetComponent<SlotManager>()!];
        foreach (SlotManager slot in slots)
        {
            Assert.Equal(["Unit", "Shield", "Frame", "Glow", "Selected"],
                new Component?[] { slot.unitImage, slot.shield, slot.border, slot.glowBorder, slot.selectedBorder?.Transform }
                    .Select(part => part?.Name));
            Assert.Equal(["GoalMark_0", "GoalMark_1", "GoalMark_2"], slot.gPointers.Select(mark => mark?.Name));
            Assert.False(slot.selectedBorder!.ActiveSelf);
        }
        // A shared material would spread one slot's not-ready amount to the others, so there must
        // be as many distinct materials as slots.
        Assert.Equal(slots.Length, slots.Select(slot => slot.unitImage!.Material).Distinct().Count());
        Assert.True(hud.robotBadgeCoins[1]!.Transform.IsChildOf(hud.robotSlots[1]!.Transform));
        Assert.Same(BottomHudPictures.Tower, hud.towerSlot.GetComponent<SlotManager>()!.unitImage!.Sprite);
    }

    [Fact]
    public void A_tap_on_a_robot_slot_reaches_its_button_and_a_fallen_cops_slot_takes_none()
    {
        var battle = new BottomHudBattle();
        battle.Sync();
        // Robot slots stay hidden until a cop is selected, so Maya is chosen before the tap.
        battle.Hud.CharSlotButtonFunc(0);
        battle.Host.Step();

        // Robot slot 1 stands 810 pixels from the left, 135 up from the bottom of the 1080 x 1920 screen.
        battle.Host.TapScreen(new Vector2(810f, 1920f - 135f));
        battle.Host.Step(3);
        Assert.Equal(1, battle.Hud.selectedRobotNum);

        // Buck is switched off and his slot tapped; the selection must stay on Maya, index 0,
        // where a working slot would move it to 2.
        battle.Cops[2].GameObject.SetActive(false);
        battle.Host.Step();
        battle.Host.TapScreen(new Vector2(465f, 1920f - 135f));
        battle.Host.Step(3);
        Assert.Equal(0, battle.Hud.selectedHumanNum);
    }
}
