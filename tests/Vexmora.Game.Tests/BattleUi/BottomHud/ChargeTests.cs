/*
 * Checks what the bottom display shows about summoning: the cover on the robot slots, which of
 * them appear, and the counter lights. Each test sets charges, purse, robots and limits directly
 * on a BottomHudBattle, steps one frame and reads the slots, as the display works these out from
 * the current state while frames run.
 */
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using static Vexmora.Game.Tests.BattleUi.BottomHud.BottomHudBattle;

namespace Vexmora.Game.Tests.BattleUi.BottomHud;

public sealed class ChargeTests
{
    // Maya's first robot costs 40 (its summon delay is 40.7); the limit is 3 robots.
    // Purse, robots on the board, the cop's move charge, the slot's charge -> shield cover, not-ready amount.
    [Theory]
    [InlineData(40, 0, 1f, 1f, 0f, 0f)]
    [InlineData(40, 2, 1f, 0.25f, 0.75f, 1f)]
    [InlineData(39, 0, 1f, 1f, 1f, 1f)]
    [InlineData(100, 3, 1f, 1f, 1f, 1f)]
    [InlineData(100, 0, 0.5f, 1f, 1f, 1f)]
    public void A_robot_slot_shows_its_charge_only_when_the_cop_is_charged_the_purse_pays_and_the_limit_allows(
        int purse, int robots, float move, float slotCharge, float shield, float effect)
    {
        var battle = new BottomHudBattle();
        // Runs the countdown's shields out first; their cover would otherwise mix with the charge
        // cover measured below.
        battle.Sync();
        battle.Game.copBadgeCoin = purse;
        // Bare objects are enough, because the limit depends on how many entries the list has.
        for (int i = 0; i < robots; i++) battle.Game.copRobots.Add(new GameObject("robot"));
        Charge(battle.Cops[0], move, slotCharge);

        battle.Hud.CharSlotButtonFunc(0);
        battle.Host.Step();

        SlotManager slot = battle.RobotSlot(0);
        Assert.True(slot.GameObject.ActiveSelf);
        // A ready slot has no cover. With a slot charge of 0.25 the cover is 1 - 0.25 = 0.75. When
        // the purse, the limit or the cop's own charge forbids a summon, the cover is full even if
        // the slot itself is charged.
        Assert.Equal((shield, effect), (slot.shield!.FillAmount, EffectAmount(slot)));
        Assert.Same(battle.Cops[0].robotInstances[0]!.GetComponent<Vexmora.Game.Units.MoveBehaviour>()!.SlotSprite, slot.unitImage!.Sprite);
        // The badge keeps the decimals, although a purse of 40 already pays for the robot marked
        // 40.7.
        Assert.Equal(["40.7", "12.5"], battle.Hud.robotBadgeCoins.Select(badge => badge!.Content));
    }

    [Fact]
    public void The_robot_slots_hide_without_a_summoning_cop_and_an_unoffered_slot_keeps_its_last_state()
    {
        var battle = new BottomHudBattle();
        battle.Sync();
        Charge(battle.Cops[0], 1f);
        battle.Host.Step();
        Assert.All(battle.Hud.robotSlots, slot => Assert.False(slot!.GameObject.ActiveSelf));

        // An inactive robot is skipped and not hidden: its slot is dark here because it was dark
        // before.
        battle.Game.robotActive[1] = false;
        battle.Hud.CharSlotButtonFunc(0);
        battle.Host.Step();
        Assert.Equal([true, false], battle.Hud.robotSlots.Select(slot => slot!.GameObject.ActiveSelf));

        battle.Cops[0].summonable = false;
        battle.Host.Step();
        Assert.All(battle.Hud.robotSlots, slot => Assert.False(slot!.GameObject.ActiveSelf));

        // A cop with no robot in a slot has nothing to show there.
        battle.Cops[0].summonable = true;
        battle.Game.robotActive[1] = true;
        battle.Cops[0].robotInstances[1] = null;
        battle.Host.Step();
        Assert.Equal([true, false], battle.Hud.robotSlots.Select(slot => slot!.GameObject.ActiveSelf));
    }

    // The mission's robot limit, robots on the board -> lights lit; the display carries six lights.
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, 1, 2)]
    [InlineData(3, 3, 0)]
    [InlineData(6, 2, 4)]
    [InlineData(2, 3, 0)]
    public void The_counter_lights_count_the_robots_the_cops_may_still_summon_also_before_the_cops_arrive(
        int limit, int robots, int lit)
    {
        var battle = new BottomHudBattle();
        // Overrides the limit of 3 set by the battle's constructor. The match controller keeps its
        // own 3, so the lights must follow the mission's value.
        battle.Mission.maxCopRobot = limit;
        for (int i = 0; i < robots; i++) battle.Game.copRobots.Add(new GameObject("robot"));

        battle.Host.Step();

        Assert.Equal(6, battle.Hud.robotCounters.Length);
        // Lit lights are the limit minus the robots on the board, and never fewer than none: 3 - 1
        // leaves 2, while 2 - 3 leaves 0.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i < lit),
            battle.Hud.robotCounters.Select(light => light!.ActiveSelf));
    }
}
