/*
 * Starts single move orders by hand and checks the tile each one picks and how long it lasts.
 * Place sets up the squads with the commander's own decisions switched off, Order runs the chosen
 * action up to its first wait, and Destination shows the move accepted by then. Measuring the
 * duration advances the battle, so destinations are read before it. Hooligans stand on the high
 * rows, which makes a higher row a retreat and a lower one an advance.
 */
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.AIControl;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Commander;

public class MoveOrderTests
{
    // Level 5: a long wait lasts 6 to 9 s, and every order ends with 1 s more.
    const float LongMin = 6f + 1f, LongMax = 9f + 1f + 0.1f;

    readonly CommanderBattle battle;

    public MoveOrderTests() => battle = new CommanderBattle();

    // The deputy under test; Dylan (move 2, attack 2) unless a test needs another reach.
    MoveBehaviour Deputy => battle.Hooligans[1];

    /// <summary>
    /// The other two cops stand in the far corners of row 0, away from the columns most tests use.
    /// Leaving moveRange null keeps the catalogue's range.
    /// </summary>
    void Place((int x, int y) deputy, (int x, int y)? copLeader = null, UnitName name = UnitName.Dylan, int? moveRange = null)
    {
        MoveBehaviour[] templates =
        [
            CommanderBattle.HooliganTemplate(UnitName.Deryk),
            moveRange is { } range ? CommanderBattle.HooliganTemplate(name, range) : CommanderBattle.HooliganTemplate(name),
            CommanderBattle.HooliganTemplate(UnitName.Dezod),
        ];
        battle.Place([copLeader ?? (4, 1), (0, 0), (8, 0)], [(4, 9), deputy, (8, 9)], templates);
        // Without leave to act the commander gives no orders of its own, so the order under test
        // is the one started by hand.
        battle.Grant(acting: false);
    }

    [Theory]
    [InlineData(AI_Action_List.MoveToSaferPosition)]
    [InlineData(AI_Action_List.RunAway)]
    [InlineData(AI_Action_List.Nothing)]
    public void A_hooligan_with_no_move_range_or_nothing_to_do_only_takes_the_closing_second(AI_Action_List action)
    {
        // No catalogue hooligan stands still; range 0 leaves the moves no tile at all.
        Place((2, 6), moveRange: action == AI_Action_List.Nothing ? null : 0);
        battle.Order(1, action);

        // The flag drops as soon as the order starts and is set again at its end, which is what
        // the duration is measured by.
        Assert.False(battle.Ai.order[1]);
        Assert.InRange(battle.SecondsUntilOrderEnds(1)!.Value, 0.95f, 1.05f);
        Assert.Null(CommanderBattle.Destination(Deputy));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Stepping_back_takes_the_farthest_row_with_a_safe_reachable_tile(int seed)
    {
        Place((2, 6));
        battle.Battle.Host.Seed(seed);
        // A cop robot covers column 3 up to row 8.
        battle.Robot(FlagID.Cop, 3, 6);
        battle.Ai.copRobots = battle.Battle.Game.copRobots;
        battle.Order(1, AI_Action_List.MoveToSaferPosition);

        (int x, int y) to = CommanderBattle.Destination(Deputy)!.Value;
        // Row 8 is the farthest that two steps back from row 6 can reach.
        Assert.Equal(8, to.y);
        // Two steps from column 2 reach columns 0 to 4, and the robot's cover rules out 3. Several
        // tiles remain, so the seeds may pick different ones.
        Assert.Contains(to.x, new[] { 0, 1, 2, 4 });
        Assert.InRange(battle.SecondsUntilOrderEnds(1)!.Value, 0.95f, 1.05f);
    }

    [Fact]
    public void Stepping_back_looks_at_the_nearer_row_only_when_the_farther_one_offers_nothing()
    {
        Place((2, 6));
        // These are all the tiles of row 8 that Dylan can reach from column 2, so row 7 is the
        // next to be searched.
        for (int x = 0; x <= 4; x++) battle.Block(x, 8);
        battle.Order(1, AI_Action_List.MoveToSaferPosition);
        Assert.Equal(7, CommanderBattle.Destination(Deputy)!.Value.y);
    }

    [Fact]
    public void Protecting_takes_the_tile_below_the_leader_and_a_second_deputy_finds_it_reserved()
    {
        // Both deputies stand two columns from (4, 8) and could reach it, so the order in which
        // they are started decides who gets it.
        battle.Place([(4, 1), (0, 0), (8, 0)], [(4, 9), (2, 8), (6, 8)]);
        battle.Grant(acting: false);
        battle.Order(1, AI_Action_List.ProtectMain);
        battle.Order(2, AI_Action_List.ProtectMain);

        Assert.Equal((4, 8), CommanderBattle.Destination(battle.Hooligans[1]));
        // The tile is marked as taken when the move is accepted, before the deputy arrives; this
        // is what turns the second one away.
        Assert.Equal(TileKinds.OccupiedByHLGN, battle.Battle.Kind(4, 8));
        Assert.Null(CommanderBattle.Destination(battle.Hooligans[2]));
        Assert.InRange(battle.SecondsUntilOrderEnds(2)!.Value, 0.95f, 1.05f);
        // Measuring the second order has already used up about 1 s of the first, so both limits
        // are lowered by about that much.
        Assert.InRange(battle.SecondsUntilOrderEnds(1)!.Value, LongMin - 1.1f, LongMax - 1f);
    }

    [Fact]
    public void Fighting_back_goes_as_far_above_the_threat_as_the_attack_reaches_and_says_so()
    {
        // Vimal moves 2 and attacks 3.
        Place((4, 6), name: UnitName.Vimal);
        // The threat is the cops' leader on (4, 1); an attack reach of 3 leads to row 1 + 3 = 4,
        // two steps from the deputy.
        battle.Ai.threatUnit[1] = battle.Cops[0].GameObject;
        using LogCapture log = Log.Capture();
        battle.Order(1, AI_Action_List.FightBack);

        Assert.Equal((4, 4), CommanderBattle.Destination(Deputy));
        Assert.Contains(log.Lines, l => l.Text == Deputy.GameObject.Name + "->Threat Unit Found!");
    }

    [Fact]
    public void Fighting_back_nearer_when_the_farthest_tile_is_taken()
    {
        // Barbarra moves 3 and attacks 3.
        Place((4, 6), name: UnitName.Barbarra);
        // With the tile three above the threat blocked, the next nearer one is (4, 3), which is
        // just within three steps of (4, 6).
        battle.Block(4, 4);
        battle.Ai.threatUnit[1] = battle.Cops[0].GameObject;
        battle.Order(1, AI_Action_List.FightBack);
        Assert.Equal((4, 3), CommanderBattle.Destination(Deputy));
    }

    [Theory]
    [InlineData(true, false, null)]
    [InlineData(false, false, "Running Away No Reason!")]
    [InlineData(false, true, null)]
    public void Without_a_tile_in_the_threats_column_a_hooligan_keeps_fighting_or_runs_away(
        bool alreadyFighting, bool threatGone, string? line)
    {
        // A single step is the only way out, whichever way it runs.
        Place((0, 8), copLeader: (7, 1), moveRange: 1);
        // A missing threat unit stands for a threat that has gone, and the order must then end
        // without a move or a log line.
        battle.Ai.threatUnit[1] = threatGone ? null : battle.Cops[0].GameObject;
        if (alreadyFighting) Deputy.attackTarget = battle.Cops[0].GameObject;
        using LogCapture log = Log.Capture();
        battle.Order(1, AI_Action_List.FightBack);

        if (line == null)
        {
            Assert.Null(CommanderBattle.Destination(Deputy));
            Assert.Empty(log.Lines);
        }
        else
        {
            Assert.Contains(log.Lines, l => l.Text == line);
            (int x, int y) to = CommanderBattle.Destination(Deputy)!.Value;
            // The larger of the column and row distances is compared, so a diagonal step counts as
            // one as well.
            Assert.Equal(1, Math.Max(Math.Abs(to.x - 0), Math.Abs(to.y - 8)));
        }
        Assert.InRange(battle.SecondsUntilOrderEnds(1)!.Value, 0.95f, 1.05f);
    }

    [Fact]
    public void Attacking_moves_at_once_into_range_of_the_cops_leader_then_waits_long()
    {
        Place((4, 5));
        battle.Order(1, AI_Action_List.AttackMain);
        // The leader is on (4, 1) and Dylan attacks two tiles away, so he stops on row 3, exactly
        // two steps from row 5.
        Assert.Equal((4, 3), CommanderBattle.Destination(Deputy));
        Assert.InRange(battle.SecondsUntilOrderEnds(1)!.Value, LongMin, LongMax);
    }

    [Fact]
    public void Attacking_a_leader_already_under_fire_takes_only_the_closing_second()
    {
        Place((4, 5));
        // With the leader already as its target the deputy has no reason to move, and the order
        // skips the long wait too.
        Deputy.attackTarget = battle.Cops[0].GameObject;
        battle.Order(1, AI_Action_List.AttackMain);
        Assert.Null(CommanderBattle.Destination(Deputy));
        Assert.InRange(battle.SecondsUntilOrderEnds(1)!.Value, 0.95f, 1.05f);
    }

    [Fact]
    public void The_attack_fallback_waits_first_and_goes_on_past_a_tile_taken_meanwhile()
    {
        // The tile in range of the leader would be (1, 3), four rows away and beyond two steps, so
        // the order has to fall back on a plain advance.
        Place((1, 7), copLeader: (1, 1));
        battle.Order(1, AI_Action_List.AttackMain);
        // Nothing is chosen at the start: the fallback begins with a wait, which gives the test
        // time to take the tiles.
        Assert.Null(CommanderBattle.Destination(Deputy));
        // Both columns the draw can give are taken on row 5 while the hooligan waits.
        battle.Battle.Map.tiles[0, 5] = TileKinds.OccupiedByHLGNIndex;
        battle.Battle.Map.tiles[1, 5] = TileKinds.OccupiedByHLGNIndex;

        Assert.True(battle.Battle.Host.RunUntil(() => CommanderBattle.Destination(Deputy) != null, 1200));
        (int x, int y) to = CommanderBattle.Destination(Deputy)!.Value;
        // Two steps forward would be row 5; with both its columns taken, the order goes on to row
        // 6 instead of giving up.
        Assert.Equal(6, to.y);
        Assert.Contains(to.x, new[] { 0, 1 });
        // Two long waits at their shortest make 12 s, the least the game clock may show when the
        // move to row 6 is accepted.
        Assert.True(Time.GameTime >= 2 * 6f);
    }

    [Fact]
    public void Next_to_the_left_edge_the_attack_fallback_moves_only_when_it_draws_column_zero()
    {
        var outcomes = new HashSet<(int x, int y)>();
        // The column is drawn at random, so ten seeded battles are run, and between them they must
        // show both outcomes.
        for (int seed = 1; seed <= 10; seed++)
        {
            var fresh = new CommanderBattle(seed);
            fresh.Place([(0, 1), (4, 0), (8, 0)], [(4, 9), (1, 6), (6, 9)]);
            fresh.Grant(acting: false);
            fresh.Order(1, AI_Action_List.AttackMain);
            float took = fresh.SecondsUntilOrderEnds(1)!.Value;
            // Three more seconds let an accepted move finish, so the tile read next is where the
            // deputy really stands.
            fresh.Battle.Seconds(3f);
            (int x, int y) at = (fresh.Hooligans[1].tileX, fresh.Hooligans[1].tileY);
            // Staying put goes with the closing second alone. The other outcome is column 0, two
            // rows forward: from (1, 6) to (0, 4).
            if (at == (1, 6)) Assert.InRange(took, 0.95f, 1.05f);
            else Assert.Equal((0, 4), at);
            outcomes.Add(at);
        }
        Assert.Equal(2, outcomes.Count);
    }
}
