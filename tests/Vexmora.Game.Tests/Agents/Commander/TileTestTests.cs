/*
 * Checks the questions the commander asks before it gives an order: whether a tile can be entered,
 * reached or is out of the cops' fire, who is weakest, who needs cover, where an offence is
 * possible and how long to wait. Each test places the squads, grants without letting the commander
 * act, and calls the query directly, so units move or change only when the test says so. Tiles are
 * (column, row); the cops start at the low rows and the hooligans at the high ones.
 */
using Vexmora.Game.Board;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.AIControl;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Commander;

public class TileTestTests
{
    readonly CommanderBattle battle = new();

    void Standard()
    {
        battle.Place([(4, 1), (2, 1), (6, 1)], [(4, 9), (2, 8), (6, 8)]);
        battle.Grant(acting: false);
    }

    [Theory]
    [InlineData(TileKinds.ClearIndex, 5, true)]
    [InlineData(TileKinds.OccupiedByCOPIndex, 5, true)]
    [InlineData(TileKinds.OccupiedByHLGNIndex, 5, false)]
    [InlineData(TileKinds.OccupiedIndex, 5, false)]
    [InlineData(TileKinds.ObstacleIndex, 5, false)]
    [InlineData(TileKinds.ClearIndex, 0, false)]
    public void A_hooligan_may_take_free_tiles_and_cop_reservations_but_never_the_cops_base_row(int kind, int row, bool movable)
    {
        Standard();
        // The kind is written straight into the map after the squads are placed, in column 3,
        // where no unit stands. The last case shows that row 0 is refused even when it is clear.
        battle.Battle.Map.tiles[3, row] = kind;
        Assert.Equal(movable, battle.Ai.TileIsMovableForHooligan(3, row));
    }

    [Fact]
    public void Move_range_counts_path_steps_and_never_takes_the_own_tile()
    {
        Standard();
        MoveBehaviour dylan = battle.Hooligans[1];
        Assert.False(battle.Ai.TileIsWithinMoveRange(2, 8, 2, 8, 2, false, true));
        // Two diagonal steps lead from (2, 8) to (4, 6). The last argument allows diagonals;
        // without them the same trip takes four steps and exceeds the range of 2.
        Assert.True(battle.Ai.TileIsWithinMoveRange(2, 8, 4, 6, 2, false, true));
        Assert.False(battle.Ai.TileIsWithinMoveRange(2, 8, 4, 6, 2, false, false));
        battle.Block(3, 7);
        battle.Block(2, 7);
        battle.Block(1, 7);
        // With the three tiles of row 7 blocked the way leads around them, for example (3, 8), (4,
        // 7), (3, 6), (2, 6). That is four steps, although the target is only two rows away.
        Assert.False(battle.Ai.TileIsWithinMoveRange(2, 8, 2, 6, 3, dylan.canFly, true));
        Assert.True(battle.Ai.TileIsWithinMoveRange(2, 8, 2, 6, 4, dylan.canFly, true));
    }

    [Fact]
    public void A_tile_is_unsafe_only_in_a_cops_column_within_its_range_ahead_of_it()
    {
        Standard();
        MoveBehaviour copRobot = battle.Robot(FlagID.Cop, 7, 4);
        // The rows below depend on this range. Cop 0 stands on (4, 1), so rows 2 and 3 are under
        // fire, row 4 is too far, and its own row and row 0 behind it are safe.
        Assert.Equal(2, battle.Cops[0].charType.attackRange);
        Assert.False(battle.Ai.IsTileSafeFromAllCop(4, 2));
        Assert.False(battle.Ai.IsTileSafeFromAllCop(4, 3));
        Assert.True(battle.Ai.IsTileSafeFromAllCop(4, 4));
        Assert.True(battle.Ai.IsTileSafeFromAllCop(4, 1));
        Assert.True(battle.Ai.IsTileSafeFromAllCop(4, 0));
        Assert.False(battle.Ai.IsTileSafeFromAllCop(7, 6));
        // An inactive robot no longer threatens its column, so the same tile turns safe.
        copRobot.GameObject.SetActive(false);
        Assert.True(battle.Ai.IsTileSafeFromAllCop(7, 6));
    }

    [Fact]
    public void The_ring_runs_column_by_column_from_the_left_and_keeps_only_safe_movable_tiles()
    {
        battle.Place([(3, 1), (2, 0), (6, 0)], [(4, 9), (4, 5), (6, 8)]);
        battle.Grant(acting: false);
        battle.Block(5, 6);

        List<(int x, int y)> ring = battle.Ai.GetAllTilesAtRange(1, 4, 5);

        // The centre (4, 5) has eight neighbours; only the blocked (5, 6) is missing, and the
        // centre itself is not part of the ring.
        Assert.Equal([(3, 4), (3, 5), (3, 6), (4, 4), (4, 6), (5, 4), (5, 5)], ring);
        // (3, 3) lies on the ring of range 2 but is two rows ahead of the cop on (3, 1), and so
        // within its fire.
        Assert.DoesNotContain((3, 3), battle.Ai.GetAllTilesAtRange(2, 4, 5));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void Only_a_flying_enemy_can_be_out_of_reach(bool enemyFlies, bool attacksFlying, bool canAttack)
    {
        Standard();
        // A ground enemy can be attacked even without attackFlying; the flag matters only once the
        // enemy flies.
        battle.Cops[0].canFly = enemyFlies;
        battle.Hooligans[0].attackFlying = attacksFlying;
        Assert.Equal(canAttack, battle.Ai.CanAttack(battle.Hooligans[0].GameObject, battle.Cops[0].GameObject));
    }

    /// <summary>
    /// Rank 1 asks for the weaker deputy and rank 2 for the stronger. In the last case the leader
    /// has the lowest health of all, 10, and must still be left out.
    /// </summary>
    [Theory]
    [InlineData(100f, 50f, 70f, 1, 2)]
    [InlineData(100f, 80f, 20f, 2, 1)]
    [InlineData(10f, 60f, 60f, 1, 2)]
    public void The_deputies_are_ranked_by_health_weaker_first_index_order_on_a_tie(
        float leader, float first, float second, int weaker, int stronger)
    {
        Standard();
        battle.Hooligans[0].currentHealth = leader;
        battle.Hooligans[1].currentHealth = first;
        battle.Hooligans[2].currentHealth = second;
        Assert.Equal((weaker, stronger), (battle.Ai.GetHooliganByPower(1), battle.Ai.GetHooliganByPower(2)));
    }

    [Fact]
    public void A_hooligan_needs_summon_cover_only_when_not_safe_on_the_top_row_with_the_tile_below_free()
    {
        Standard();
        // Each hooligan tests one condition: 0 is threatened on the top row, 1 is critical but
        // stands on row 8, and 2 is safe.
        battle.Ai.hooligansSituation = [AI_Situation_List.Threatened, AI_Situation_List.Critical, AI_Situation_List.Safe];
        Assert.True(battle.Ai.HooliganNeedSummonDeffense(0));
        Assert.False(battle.Ai.HooliganNeedSummonDeffense(1));
        Assert.False(battle.Ai.HooliganNeedSummonDeffense(2));
        // A mere reservation by a hooligan already counts as not free.
        battle.Battle.Map.tiles[4, 8] = TileKinds.OccupiedByHLGNIndex;
        Assert.False(battle.Ai.HooliganNeedSummonDeffense(0));
    }

    [Fact]
    public void An_offence_needs_a_summon_row_tile_in_the_cops_column_custom_rows_first()
    {
        Standard();
        Assert.True(battle.Ai.OffensePossible(0));
        // The hooligans' leader stands on (4, 9).
        battle.Block(4, 8);
        Assert.False(battle.Ai.OffensePossible(0));

        battle.Battle.Mission.useCustomSummonRow = true;
        // Custom rows replace the standard ones, so the blocked (4, 8) no longer matters and
        // column 4 is open until both (4, 5) and (4, 6) are blocked. Cop 1 is in column 2 and is
        // unaffected.
        battle.Battle.Mission.hooliganCustomSummonRow = [5, 6];
        Assert.True(battle.Ai.OffensePossible(0));
        battle.Block(4, 5);
        battle.Block(4, 6);
        Assert.False(battle.Ai.OffensePossible(0));
        Assert.True(battle.Ai.OffensePossible(1));
    }

    /// <summary>
    /// The lower bound is 11 s minus the level: 6 at level 5 and 11 at level 0. The move order wait
    /// spreads over 3 s and the summon wait over 1 s. A purse of 40 removes only the summon wait.
    /// </summary>
    [Theory]
    [InlineData(5, 200, 6f, 9f, 6f, 7f)]
    [InlineData(0, 200, 11f, 14f, 11f, 12f)]
    [InlineData(5, 40, 6f, 9f, 0f, 0f)]
    public void The_waits_drop_a_second_per_level_and_a_low_purse_summons_without_delay(
        int level, int purse, float orderMin, float orderMax, float summonMin, float summonMax)
    {
        Standard();
        battle.Ai.AILevel = level;
        battle.Battle.Game.hooliganBadgeCoin = purse;
        // The waits are random, so the range is sampled 50 times.
        for (int i = 0; i < 50; i++)
        {
            Assert.InRange(battle.Ai.GenerateOrderDelay(), orderMin, orderMax);
            Assert.InRange(battle.Ai.GenerateOrderSummonDelay(), summonMin, summonMax);
        }
    }
}
