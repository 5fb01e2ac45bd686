/*
 * Calls the map and the units directly to pin down the rules that the commander's range tests,
 * move orders and threat search rest on. The constructor runs anew for each test case, so each
 * starts with hooligan 1 on (2, 7) and a commander that gives no orders of its own.
 */
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Commander;

/// <summary>What the commander takes for granted of the board and the units it orders.</summary>
public class UnitContractTests
{
    readonly CommanderBattle battle = new();

    public UnitContractTests()
    {
        battle.Place([(4, 1), (2, 1), (6, 1)], [(4, 9), (2, 7), (6, 8)]);
        battle.Grant(acting: false);
    }

    [Fact]
    public void The_board_gives_no_path_to_the_start_tile_and_counts_both_ends()
    {
        Assert.Null(battle.Battle.Map.GeneratePathTo(2, 7, 2, 7, false, true, []));
        // The path is (2, 7), (3, 6), (4, 5): three tiles but two steps, so a step count is the
        // path's length minus one.
        Assert.Equal(3, battle.Battle.Map.GeneratePathTo(2, 7, 4, 5, false, true, [])!.Count);
    }

    public enum Refusal { None, Busy, Uncharged, TooFar, Inactive }

    [Theory]
    [InlineData(Refusal.None, true)]
    [InlineData(Refusal.Busy, false)]
    [InlineData(Refusal.Uncharged, false)]
    [InlineData(Refusal.TooFar, false)]
    public void A_hooligan_refuses_a_move_quietly_when_busy_uncharged_or_out_of_range(Refusal refusal, bool moves)
    {
        MoveBehaviour dylan = battle.Hooligans[1];
        if (refusal == Refusal.Busy) dylan.state = charState.Summoning;
        if (refusal == Refusal.Uncharged) dylan.moveCharged = false;

        // From (2, 7), row 5 is two steps away and accepted, while row 4 is three and refused.
        dylan.MoveTo(2, refusal == Refusal.TooFar ? 4 : 5);

        Assert.Equal(moves, dylan.currentPath != null);
        // An accepted move reserves its target at once, before any frame is stepped; a refused one
        // leaves the tile clear.
        Assert.Equal(moves ? TileKinds.OccupiedByHLGN : TileKinds.Clear, battle.Battle.Kind(2, refusal == Refusal.TooFar ? 4 : 5));
    }

    [Theory]
    [InlineData(false, 8, true)]
    [InlineData(false, 9, true)]
    [InlineData(false, 7, false)]
    [InlineData(true, 5, true)]
    [InlineData(true, 8, false)]
    public void Hooligan_robots_appear_only_on_the_summon_rows(bool customRows, int row, bool allowed)
    {
        battle.Battle.Mission.useCustomSummonRow = customRows;
        // Filled in for every case, so the cases with customRows false also show that the list is
        // ignored until the switch is on.
        battle.Battle.Mission.hooliganCustomSummonRow = [5, 6];
        Assert.Equal(allowed, battle.Battle.Map.CanSummonOnTile(0, row, FlagID.Hooligaan));
    }

    [Fact]
    public void A_unit_that_fires_only_where_it_is_ordered_has_no_attack_target_and_is_no_threat()
    {
        battle.Battle.Seconds(1f);
        Assert.All(battle.Cops, c => Assert.Null(c.GetAttackTarget()));
        battle.Ai.SituationAnalysis(1);
        Assert.Null(battle.Ai.threatUnit[1]);
    }
}
