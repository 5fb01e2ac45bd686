/*
 * Runs the commander's OrderSummon routine for one hooligan at a time and checks when it starts a
 * summon, where the robot lands and which flags it leaves. Place puts the robots into the mission,
 * sets up the squads, grants without letting the commander act and sets the purse; Summon then
 * starts the routine by hand. orderSummon is false while a slot's order is pending, summonBlock
 * holds back the whole squad after a summon, and serialSummon is the forced order, whose head
 * alone may be summoned. Log lines tell defensive, offensive and random placements apart.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.AIControl;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.MoveBehaviour;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Commander;

public class SummonOrderTests
{
    readonly CommanderBattle battle = new();

    /// <summary>
    /// Both squads, each hooligan with one catalogue robot of the type in slot 0, and a purse of the robot's
    /// price but at least the low mark, at or under which an order has no delay.
    /// </summary>
    void Place(RobotType type = RobotType.BTU, UnitName[]? robots = null, int? purse = null,
        (int x, int y)[]? cops = null)
    {
        robots ??= [UnitBattle.RobotOf(type), UnitBattle.RobotOf(type), UnitBattle.RobotOf(type)];
        // Slot 1 stays empty, so slot 0 is the only one that can be summoned from. The sets are
        // filled before the squads are placed.
        for (int h = 0; h < 3; h++)
            battle.Battle.Mission.hooliganRobotSet[h].robots = [UnitBattle.Catalogue(robots[h], FlagID.Hooligaan).GameObject, null];
        battle.Place(cops ?? [(4, 1), (2, 1), (6, 1)], [(4, 9), (1, 6), (7, 6)]);
        battle.Grant(acting: false);
        // Set after the grant. Without an explicit purse the larger of the two amounts wins: a
        // price of 30 gives 40 and a price of 70 gives 70. Only hooligan 0's robot is priced,
        // which matters when the line-up is mixed.
        battle.Battle.Game.hooliganBadgeCoin = purse ?? Math.Max(LowPurse, GameControl.RobotPrice(battle.Battle.Mission.hooliganRobotSet[0].robots[0]!));
    }

    const int LowPurse = 40;
    // Above the low mark an order first waits 6 to 7 s at level 5.
    const float LongestOrderDelay = 7f;

    /// <summary>Orders the summon and steps until it has started, within the longest order delay.</summary>
    void SummonStarted(int h)
    {
        Summon(h);
        // The extra 0.2 s leaves room for the frames around the wait itself. At a frame time of
        // 0.02 s the limit comes to about 360 frames.
        battle.Battle.Host.RunUntil(() => Summoning(h), (int)((LongestOrderDelay + 0.2f) / battle.Battle.Host.FrameTime));
    }

    /// <summary>
    /// The routine runs up to its first wait at once, so the pending flag can be read right after
    /// this call without stepping a frame.
    /// </summary>
    void Summon(int h) => battle.Ai.StartRoutine(battle.Ai.OrderSummon(h, 0));

    bool Summoning(int h) => battle.Hooligans[h].state == charState.Summoning;

    [Fact]
    public void Without_cop_crystals_no_hooligan_summons_before_ten_seconds_on_the_clock()
    {
        battle.Battle.Mission.copBadgeCoin = 0;
        Place();
        Summon(1);
        battle.Battle.Seconds(2f);
        Assert.False(Summoning(1));
        Assert.False(battle.Ai.orderSummon[1, 0]);

        // Moving the clock to 10 s releases the order that is already waiting; no second Summon is
        // needed. Its slot flag then returns to true.
        battle.Battle.Game.currentTime = 10f;
        battle.Battle.Host.Step(2);

        Assert.True(Summoning(1));
        Assert.True(battle.Ai.orderSummon[1, 0]);
    }

    [Fact]
    public void A_full_purse_waits_the_summon_delay_of_the_level()
    {
        Place(purse: 200);
        Summon(1);
        // A purse of 200 is above the low mark, so the 6 to 7 s wait applies: nothing may start by
        // 5.9 s, and by 7.1 s the summon must be running.
        battle.Battle.Seconds(5.9f);
        Assert.False(Summoning(1));
        battle.Battle.Seconds(1.2f);
        Assert.True(Summoning(1));
    }

    [Fact]
    public void The_forced_order_lets_only_its_head_be_summoned_and_drops_it_even_when_the_unit_refuses()
    {
        // Kanji is the head, and only hooligan 2 carries it. Hooligan 1 holds Junior, the second
        // entry, so its order ends without a summon and its slot is free again about half a second
        // later.
        battle.Battle.Mission.serialSummon = [UnitName.Kanji, UnitName.Junior];
        Place(robots: [UnitName.Junior, UnitName.Junior, UnitName.Kanji]);
        // An uncharged hooligan refuses the summon, which lets the test see what an accepted order
        // does when the unit then does nothing.
        battle.Hooligans[2].moveCharged = false;

        Summon(1);
        Assert.False(battle.Ai.orderSummon[1, 0]);
        battle.Battle.Seconds(0.55f);
        Assert.True(battle.Ai.orderSummon[1, 0]);
        Assert.False(Summoning(1));

        Summon(2);
        battle.Battle.Host.Step(2);
        Assert.False(Summoning(2));
        // Kanji has left the list and the whole squad is blocked although no robot appeared: both
        // follow from the order, not from the unit's success.
        Assert.Equal([UnitName.Junior], battle.Ai.serialSummon);
        Assert.All(battle.Ai.summonBlock, Assert.True);
    }

    [Fact]
    public void After_a_summon_every_hooligan_is_blocked_for_the_block_delay_and_a_blocked_order_changes_nothing()
    {
        Place();
        Summon(1);
        battle.Battle.Host.Step(2);
        Assert.True(Summoning(1));
        // Added after the first summon, so it is the blocked order that meets it. The entry must
        // survive that order and go only with the later, successful one.
        battle.Ai.serialSummon.Add(UnitName.Junior);

        battle.Battle.Seconds(1f);
        Summon(2);
        battle.Battle.Host.Step(2);
        Assert.False(Summoning(2));
        Assert.Single(battle.Ai.serialSummon);
        Assert.True(battle.Ai.orderSummon[2, 0]);

        // Together with the second before it this makes a little over 4 s since the summon, enough
        // for the block to end.
        battle.Battle.Seconds(3.1f);
        Assert.All(battle.Ai.summonBlock, Assert.False);
        // The first robot took the whole low purse; it has come back meanwhile.
        battle.Battle.Game.hooliganBadgeCoin = LowPurse;
        Summon(2);
        battle.Battle.Host.Step(2);
        Assert.True(Summoning(2));
        Assert.Empty(battle.Ai.serialSummon);
    }

    [Theory]
    [InlineData(RobotType.BTU, 1)]
    [InlineData(RobotType.BTU, 2)]
    [InlineData(RobotType.RTU, 3)]
    [InlineData(RobotType.RTU, 4)]
    public void A_Runner_or_Defender_covers_a_threatened_hooligan_on_the_top_row_whatever_the_draw(RobotType type, int seed)
    {
        Place(type);
        battle.Battle.Host.Seed(seed);
        // The leader stands on the top row at (4, 9) with a free tile below, which is what makes
        // it a candidate for cover. Hooligan 2 places the robot, so the cover is for another
        // member of the squad.
        battle.Ai.hooligansSituation[0] = AI_Situation_List.Threatened;
        using LogCapture log = Log.Capture();
        SummonStarted(2);

        Assert.True(Summoning(2));
        Assert.Equal(TileKinds.Occupied, battle.Battle.Kind(4, 8));
        Assert.Contains(log.Lines, l => l.Text == "Deffensive Summon For->" + battle.Hooligans[0].GameObject.Name);
    }

    /// <summary>
    /// The cases are both ends of each band: 1 to 60 picks the leader, 61 to 80 cop 1 and 81 to 100
    /// cop 2, a split of 60, 20 and 20.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(60, 0)]
    [InlineData(61, 1)]
    [InlineData(80, 1)]
    [InlineData(81, 2)]
    [InlineData(100, 2)]
    public void With_all_cops_open_the_draw_gives_the_leader_sixty_in_a_hundred(int draw, int cop) =>
        Assert.Equal(cop, AIControl.OffensiveCopByDraw(draw));

    [Fact]
    public void Runners_go_offensive_at_the_last_open_cop_two_times_in_three_and_otherwise_to_a_random_row()
    {
        int offensive = 0;
        for (int seed = 1; seed <= 12; seed++)
        {
            // A new battle for each seed keeps the block, the purse and the occupied tiles of one
            // summon from affecting the next.
            var fresh = new CommanderBattle(seed);
            for (int h = 0; h < 3; h++)
                fresh.Battle.Mission.hooliganRobotSet[h].robots =
                    [UnitBattle.Catalogue(UnitName.Junior, FlagID.Hooligaan).GameObject, null];
            // Cop 0 in column 0 and cop 2 in column 6 stay open once column 2 is blocked, and the
            // offensive robot must go to cop 2, the last of them.
            fresh.Place([(0, 1), (2, 1), (6, 1)], [(4, 9), (1, 6), (7, 6)]);
            fresh.Grant(acting: false);
            // At the low mark there is no order delay, so two frames are enough to see the summon
            // start.
            fresh.Battle.Game.hooliganBadgeCoin = 40;
            // Cop 1's column has no summon tile.
            fresh.Block(2, 8);
            fresh.Block(2, 9);
            using LogCapture log = Log.Capture();
            fresh.Ai.StartRoutine(fresh.Ai.OrderSummon(1, 0));
            fresh.Battle.Host.Step(2);

            Assert.Equal(charState.Summoning, fresh.Hooligans[1].state);
            if (log.Lines.Any(l => l.Text == "Offensive Summon For->" + fresh.Cops[2].GameObject.Name))
            {
                offensive++;
                Assert.Equal(TileKinds.Occupied, fresh.Battle.Kind(6, 8));
            }
            else Assert.DoesNotContain(log.Lines, l => l.Text.StartsWith("Offensive", StringComparison.Ordinal));
        }
        // Two in three of 12 seeds is 8. The upper limit of 11 also demands at least one summon to
        // a random row.
        Assert.InRange(offensive, 4, 11);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_Assassin_always_goes_to_a_random_clear_tile_of_the_two_top_rows(int seed)
    {
        Place(RobotType.HTU);
        battle.Battle.Host.Seed(seed);
        // This would draw a Runner or Defender to cover the leader; an Assassin must ignore it, so
        // no placement line may be logged.
        battle.Ai.hooligansSituation[0] = AI_Situation_List.Critical;
        using LogCapture log = Log.Capture();
        SummonStarted(1);

        Assert.True(Summoning(1));
        Assert.DoesNotContain(log.Lines, l => l.Text.Contains("Summon For->", StringComparison.Ordinal));
        int summonTiles = Enumerable.Range(0, 9).Sum(x => (battle.Battle.Kind(x, 8) == TileKinds.Occupied ? 1 : 0)
            + (battle.Battle.Kind(x, 9) == TileKinds.Occupied ? 1 : 0));
        // One occupied tile is the leader's own at (4, 9), the other is the new robot's. The
        // deputies stand on row 6 and are not counted.
        Assert.Equal(2, summonTiles);
    }

    [Fact]
    public void A_random_row_without_a_clear_tile_gives_no_summon_and_the_slot_is_free_again()
    {
        battle.Battle.Mission.useCustomSummonRow = true;
        battle.Battle.Mission.hooliganCustomSummonRow = [5];
        Place();
        // Row 5 is the only custom summon row, so blocking its nine tiles leaves no place for a
        // robot. Unlike a refusal by the unit, this ends the order without blocking the squad.
        for (int x = 0; x < 9; x++) battle.Block(x, 5);
        Summon(1);
        battle.Battle.Host.Step(2);

        Assert.False(Summoning(1));
        Assert.True(battle.Ai.orderSummon[1, 0]);
        Assert.All(battle.Ai.summonBlock, Assert.False);
    }
}
