/*
 * Follows a unit's walk from the order to the recharge: MoveTo accepts or refuses the order and
 * reserves the target, and later frames carry the unit along its path. The tests read three things
 * that change at different moments: the kind of a tile, the object mapped to it and the unit's own
 * state. Several tests change the board between the order and the next frame, because the path is
 * fixed by the order and a blocked tile is noticed when the unit tries to step. A walk can thus
 * arrive, wait behind another unit or stop early, and how far it got decides whether the move
 * charge is given back.
 */
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.MoveBehaviourTests;

public class MovementTests
{
    readonly UnitBattle battle = new();

    float MoveDir(MoveBehaviour unit) => unit.anim!.GetFloat("MoveDir");

    /// <summary>Walls off columns 3 and 5 on rows 0 to 5, so that column 4 is the only way up.</summary>
    void Corridor()
    {
        // Units also step diagonally, so both neighbouring columns have to be closed on each of
        // these rows; otherwise a unit could slip around the one ahead instead of waiting.
        for (int y = 0; y <= 5; y++)
        {
            battle.Map.tiles[3, y] = TileKinds.ObstacleIndex;
            battle.Map.tiles[5, y] = TileKinds.ObstacleIndex;
        }
    }

    /// <summary>A catalogue cop; a move range or delay given here replaces the catalogue's, for the cases no cop has.</summary>
    MoveBehaviour Cop(int x, int y, UnitName name = UnitName.Maya, int? moveRange = null, float? moveDelay = null)
    {
        // The overrides are written to the template before the spawn, and a null leaves the
        // catalogue's value in place.
        MoveBehaviour template = UnitBattle.Catalogue(name, FlagID.Cop);
        if (moveRange is { } range) template.charType.moveRange = range;
        if (moveDelay is { } delay) template.charType.moveDelay = delay;
        return battle.Spawn(template, x, y);
    }

    [Fact]
    public void An_accepted_walk_reserves_its_target_steps_tile_by_tile_and_reports_its_arrival()
    {
        MoveBehaviour maya = Cop(4, 0);
        battle.Settle();

        maya.MoveTo(4, 2);
        // The order frees the start tile at once, but the unit stays mapped there until its first
        // step. The stored path counts the start tile, so two steps up give 3.
        Assert.Equal(TileKinds.Clear, battle.Kind(4, 0));
        Assert.Same(maya.GameObject, battle.Map.objectMapping[4, 0]);
        Assert.Equal(TileKinds.OccupiedByCOP, battle.Kind(4, 2));
        Assert.Equal(3, maya.storedFullPath);
        Assert.False(maya.GetMoveCharge());
        Assert.Equal(0f, maya.GetMoveChargePercantage());
        Assert.Equal(charState.Idle, maya.state);

        battle.Host.Step();
        Assert.Equal(charState.Walking, maya.state);
        Assert.True(maya.walking);
        // A step changes the unit's tile as it begins, ahead of the movement on screen. A tile in
        // the middle of the walk gets the mapping but stays clear, unlike the reserved target.
        Assert.Equal((4, 1), (maya.tileX, maya.tileY));
        Assert.Null(battle.Map.objectMapping[4, 0]);
        Assert.Same(maya.GameObject, battle.Map.objectMapping[4, 1]);
        Assert.Equal(TileKinds.Clear, battle.Kind(4, 1));
        Assert.Equal(1f, MoveDir(maya));

        // The last tile becomes occupied when the final step begins, yet the arrival checks wait
        // until the unit has come to rest, so the log is still empty here.
        Assert.True(battle.Host.RunUntil(() => maya.tileY == 2, 120));
        Assert.Null(maya.currentPath);
        Assert.Equal(TileKinds.Occupied, battle.Kind(4, 2));
        Assert.Empty(battle.Game.Calls);

        Assert.True(battle.Host.RunUntil(() => maya.state == charState.Idle, 120));
        Assert.Equal(new System.Numerics.Vector3(4, 2, 0), maya.Transform.Position);
        Assert.Equal(0f, MoveDir(maya));
        Assert.Equal(new[]
        {
            "GoalCheck_ReachTile Maya 4,2", "GoalCheck_ReachRow Maya 4,2", "FlagGoalCheck_ReachTile Cop 4,2",
            "InvisibleCloseUpdate",
        }, battle.Game.Calls);

        // The move charge refills over the move delay from the arrival on.
        battle.Seconds(maya.charType.moveDelay / 2f);
        // Half the delay after arrival the charge is near 0.5, with a margin for whole frames. The
        // extra tenth of a second below likewise lets the refill finish.
        Assert.InRange(maya.GetMoveChargePercantage(), 0.47f, 0.53f);
        Assert.False(maya.GetMoveCharge());
        battle.Seconds(maya.charType.moveDelay / 2f + 0.1f);
        Assert.True(maya.GetMoveCharge());
        Assert.Null(maya.moveChargeThread);
    }

    public enum Refusal { TooFar, RestrictedRow, NotCharged, NoPath, NotIdle }

    [Theory]
    [InlineData(Refusal.TooFar)]
    [InlineData(Refusal.RestrictedRow)]
    [InlineData(Refusal.NotCharged)]
    [InlineData(Refusal.NoPath)]
    [InlineData(Refusal.NotIdle)]
    public void A_refused_order_changes_nothing_on_the_board_or_the_unit(Refusal refusal)
    {
        battle.Mission.copRowRestriction = refusal == Refusal.RestrictedRow ? [2] : [];
        // Range one makes the tile two rows up too far; every cop reaches it.
        MoveBehaviour maya = Cop(4, 0, moveRange: refusal == Refusal.TooFar ? 1 : null);
        battle.Settle();
        if (refusal == Refusal.NotCharged) maya.moveCharged = false;
        // The path is refused here because its target is occupied. The tile's kind is read after
        // this setup, so the later comparison holds for this case too.
        if (refusal == Refusal.NoPath) battle.Map.OccupyTile(4, 2);
        if (refusal == Refusal.NotIdle) maya.state = charState.Summoning;
        string targetKind = battle.Kind(4, 2);
        using LogCapture log = Log.Capture();

        maya.MoveTo(4, 2);
        battle.Host.Step();

        Assert.Null(maya.currentPath);
        // An accepted order would have cleared this tile straight away, so finding it still
        // occupied shows that the refusal came before any change to the board.
        Assert.Equal(TileKinds.Occupied, battle.Kind(4, 0));
        Assert.Equal(targetKind, battle.Kind(4, 2));
        Assert.Equal(refusal != Refusal.NotCharged, maya.moveCharged);
        // The two refusals that leave the destination at 0, a restricted row and a unit that is
        // not idle, are decided before the target is noted; the latter is also the one that logs a
        // message.
        Assert.Equal(refusal == Refusal.NotIdle, log.Contains(LogLevel.Info, "Maya is being stopped here"));
        // The destination is noted before the path is asked for.
        Assert.Equal(refusal is Refusal.TooFar or Refusal.NotCharged or Refusal.NoPath ? 2 : 0, maya.destinationTileY);
    }

    [Fact]
    public void A_hooligan_ignores_the_cops_row_restriction()
    {
        battle.Mission.copRowRestriction = [7];
        MoveBehaviour deryk = battle.Spawn(UnitBattle.Catalogue(UnitName.Deryk, FlagID.Hooligaan), 4, 9);
        battle.Settle();

        // The target lies on the very row closed to the cops, so an accepted order shows that the
        // restriction depends on the unit's side.
        deryk.MoveTo(4, 7);

        Assert.Equal(TileKinds.OccupiedByHLGN, battle.Kind(4, 7));
        Assert.NotNull(deryk.currentPath);
    }

    // from, to, direction code
    [Theory]
    [InlineData(4, 9, 4, 8, 5)]
    [InlineData(4, 0, 3, 1, 8)]
    [InlineData(4, 0, 5, 1, 2)]
    [InlineData(4, 5, 5, 5, 3)]
    [InlineData(4, 5, 3, 4, 6)]
    public void A_step_shows_its_direction_code(int fromX, int fromY, int toX, int toY, int code)
    {
        MoveBehaviour unit = Cop(fromX, fromY);
        battle.Settle();

        unit.MoveTo(toX, toY);
        battle.Host.Step();

        // The codes shown run clockwise, with 1 for straight up: from (4, 0) to (5, 1) is up and
        // right, code 2, and straight down is 5. Zero means standing still.
        Assert.Equal(code, unit.moveDir);
        Assert.Equal(code, MoveDir(unit));
    }

    [Fact]
    public void A_walk_blocked_before_its_first_step_gives_the_move_back_at_once_and_reports_the_start_tile()
    {
        MoveBehaviour maya = Cop(4, 0);
        battle.Settle();
        using LogCapture log = Log.Capture();

        maya.MoveTo(4, 2);
        // The tile is blocked after the order, since an earlier block would have been known when
        // the path was chosen.
        battle.Map.OccupyTile(4, 1);
        battle.Host.Step();

        // The charge returns because no step was taken: the remaining path still has 3 tiles, as
        // many as the full one. The unit takes its start tile back and releases the target.
        Assert.True(maya.GetMoveCharge());
        Assert.True(log.Contains(LogLevel.Info, "Maya->Permanent Stop"));
        Assert.True(log.Contains(LogLevel.Info, "Current Path : 3    FullPath : 3"));
        Assert.Equal(TileKinds.Occupied, battle.Kind(4, 0));
        Assert.Equal(TileKinds.Clear, battle.Kind(4, 2));

        battle.Host.Step();
        Assert.Equal(charState.Idle, maya.state);
        Assert.Contains("GoalCheck_ReachTile Maya 4,0", battle.Game.Calls);
    }

    [Fact]
    public void A_walk_blocked_after_two_steps_ends_there_and_recharges_over_the_move_delay()
    {
        // Four tiles of reach, one more than any cop, so the walk still has a step to go once it is blocked.
        MoveBehaviour maya = Cop(4, 0, moveRange: 4);
        battle.Settle();
        using LogCapture log = Log.Capture();

        maya.MoveTo(4, 4);
        Assert.True(battle.Host.RunUntil(() => maya.tileY == 2, 200));
        // Two steps of the walk are done when row 3 is blocked, so the path left is shorter than
        // the full one. The move therefore counts as spent: the unit keeps row 2, the reservation
        // on row 4 is dropped and the charge refills over the normal delay.
        battle.Map.OccupyTile(4, 3);
        Assert.True(battle.Host.RunUntil(() => maya.state == charState.Idle, 200));

        Assert.Equal((4, 2), (maya.tileX, maya.tileY));
        Assert.Equal(TileKinds.Occupied, battle.Kind(4, 2));
        Assert.Equal(TileKinds.Clear, battle.Kind(4, 4));
        Assert.True(log.Contains(LogLevel.Info, "Maya->Permanent Stop"));
        Assert.False(log.Contains(LogLevel.Info, "Current Path"));
        Assert.False(maya.GetMoveCharge());
        battle.Seconds(maya.charType.moveDelay + 0.1f);
        Assert.True(maya.GetMoveCharge());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_unit_waits_behind_a_walking_unit_and_goes_on_once_the_tile_is_free(bool keepAnimation, int waitingMoveDir)
    {
        Corridor();
        MoveBehaviour first = Cop(4, 0, UnitName.Vidiz), ahead = Cop(4, 1);
        first.NoAnimChangeWhileWait = keepAnimation;
        // Slowing the unit ahead makes the follower catch up and wait a second time, on row 1.
        ahead.moveSpeed = 0.5f;
        battle.Settle();

        // The unit ahead is ordered first, because its order clears row 1; while that tile is
        // occupied, the follower in the corridor would have no path through it.
        ahead.MoveTo(4, 3);
        first.MoveTo(4, 2);
        battle.Host.Step();
        Assert.True(first.waiting);
        Assert.Equal(TileKinds.Occupied, battle.Kind(4, 0));

        // A waiting unit marks its tile as occupied, so others treat it as standing there. Its
        // animation drops to 0 unless it is set to keep the walking direction, which is 1 here.
        // Once it moves on, the mark on row 1 must be gone again.
        Assert.True(battle.Host.RunUntil(() => first.waiting && first.tileY == 1, 200));
        Assert.Equal(waitingMoveDir, MoveDir(first));
        Assert.Equal(TileKinds.Occupied, battle.Kind(4, 1));

        Assert.True(battle.Host.RunUntil(() => first.state == charState.Idle && ahead.state == charState.Idle, 600));
        Assert.Equal((4, 2), (first.tileX, first.tileY));
        Assert.Equal((4, 3), (ahead.tileX, ahead.tileY));
        Assert.Equal((TileKinds.Clear, TileKinds.Occupied, TileKinds.Occupied),
            (battle.Kind(4, 1), battle.Kind(4, 2), battle.Kind(4, 3)));
    }

    [Fact]
    public void A_waiting_unit_gives_up_once_the_unit_ahead_has_stopped_on_its_tile()
    {
        MoveBehaviour first = Cop(4, 0, UnitName.Vidiz), ahead = Cop(4, 1);
        battle.Settle();
        using LogCapture log = Log.Capture();

        ahead.MoveTo(5, 2);
        first.MoveTo(4, 2);
        // Blocking the target after both orders stops the unit ahead before its first step. In
        // that frame the follower still waits for it; in the next it finds the tile held for good
        // and gives up too, with its charge returned since it never moved.
        battle.Map.OccupyTile(5, 2);
        battle.Host.Step();
        Assert.True(first.waiting);
        Assert.Null(ahead.currentPath);

        battle.Host.Step();
        Assert.False(first.waiting);
        Assert.Null(first.currentPath);
        Assert.True(first.GetMoveCharge());
        Assert.Equal((TileKinds.Occupied, TileKinds.Occupied, TileKinds.Clear),
            (battle.Kind(4, 0), battle.Kind(4, 1), battle.Kind(4, 2)));
        Assert.True(log.Contains(LogLevel.Info, "Vidiz->Permanent Stop"));
        Assert.True(log.Contains(LogLevel.Info, "Maya->Permanent Stop"));
        battle.Host.Step();
        Assert.Equal((charState.Idle, charState.Idle), (first.state, ahead.state));
    }

    [Fact]
    public void A_negative_move_delay_becomes_zero_and_the_charge_completes_on_arrival()
    {
        // A negative delay, which no catalogue unit has.
        MoveBehaviour maya = Cop(4, 0, moveDelay: -1f);
        battle.Settle();

        maya.MoveTo(4, 1);
        battle.Host.Step();
        Assert.True(battle.Host.RunUntil(() => maya.state == charState.Idle, 120));

        // The delay of -1 is raised to 0, so no refill time remains and the charge is already
        // complete when the unit comes to rest.
        Assert.True(maya.GetMoveCharge());
        Assert.Equal(0f, maya.charType.moveDelay);
    }
}
